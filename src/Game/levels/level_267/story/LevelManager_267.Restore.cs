/*
 * Rebuilds the scene, the clues and the tasks of a saved level from its flags. Replay pairs flags
 * with steps that mostly set the end state directly, leaving out the saving and the animations of
 * the live handlers. The order of the table matters, because later steps read fields or override
 * nodes that earlier ones set. OnWithout takes a saved flag and a missing one, which is how a
 * dialogue that was started but not ended plays again. Resumed covers the last gap, an ending that
 * was heard but not completed.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_267;

// The saved flags put back as a table in the story's order. Only the ball game's reward, when its game was finished and the
// reward never reached the bag, is collected live with its flags.
public sealed partial class LevelManager_267 : IRestoredStory
{
    public void Replay(FlagReplay replay)
    {
        // The groups are restored under no flag of the table's own; each one gets HasFlag and
        // looks up its sub-steps itself.
        foreach (var group in multipleDragCheck)
            replay.When(static _ => true, () => group.Restore(BaseLevelManager.HasFlag));
        for (var id = 0; id < SpecialObjects; id++)
        {
            // The step captures this copy, which is new on each turn. Capturing id would make the
            // seven steps share one variable, and that stands at 7 once the loop is over, outside
            // specialObjects.
            var found = id;
            replay.On(SpecialBag.Found(id), () =>
            {
                hiddenObjectManager?.AddHiddenObjectToUI(found);
                // Mirrors the live collect, since ShowBagBack relies on the count: six saved finds
                // give 6 again, enough to open the bag unless the right object was dragged.
                bagOpenCount++;
                specialObjects[found].SetInteractionState();
            });
        }

        for (var id = 0; id < SpecialObjects; id++)
        {
            var used = id;
            replay.On(SpecialBag.Used(id), () => hiddenObjectManager?.RemoveHiddenObjectFromUI(used));
        }

        replay
            .On(SpecialBag.RightObjectDragged, () =>
            {
                canStopBag = true;
                afterCorrectSpecialObjectDragged.SetInteractionState();
            })
            .On(Flags.MiniGame, () => minib?.SetActive(false))
            .On(Flags.Res, () => res?.SetActive(false))
            .On(Flags.BallObject, () => isBallObjectCollected = true)
            .OnWithout(Flags.CoinGame, Flags.BallGame, () =>
            {
                // With clue 4 done and 39 open the ball game's node stays off and ShowTextHG turns
                // the text on; with both done the node shows and the text is left alone.
                HGBallB?.SetActive(IsDone(CoinOpenerClue) && IsDone(BallOpenerClue));
                ShowTextHG();
            });
        foreach (var (index, name) in Flags.CoinObjects.Index())
        {
            replay.On(name, () =>
            {
                // The place in CoinObjects serves both as the object's index and as its clue's
                // index in the coin game, so "Tshirt" restores object 3 and clue 3. Reordering
                // that array would restore the wrong things.
                hiddenGameManager?.LoadOnObjectCollected(index);
                hiddenGameManager?.BaseHiddenGameHintManager?.GetHintClueObject(index)?.IsCompleted = true;
            });
        }

        replay
            .On(Flags.CoinGame, () =>
            {
                HGcoinB?.SetActive(false);
                Complete(CoinGameClue);
                ShowTextHG();
                // The pattern also matches null, so the reward is given when the bag finds no such
                // object as well as when it is not fully collected. One collected in full is not
                // given twice.
                if (Bag.FindInventoryObject(CoinReward) is not { IsAllCollected: true })
                    Bag.CollectInventoryObject(CoinReward, 0);
            })
            .On(Flags.BallClues[0], () => CompleteBallClue(0))
            .On(Flags.BallClues[2], () => CompleteBallClue(2))
            .On(Flags.BallClues[4], () => CompleteBallClue(4))
            .On(Flags.BallClues[1], () => Placed(Eagle, Eagle1, 1))
            .On(Flags.BallClues[3], () => Placed(Teddy, Teddy1, 3))
            .On(Flags.BallClues[5], () => Placed(Monkey, Monkey1, 5))
            .On(Flags.BallClues[6], () => Placed(Dog, Dog1, 6))
            .On(Flags.BallClues[7], () =>
            {
                // ShowHGAnim reads this bool to put the gear's drop area back in its end state, so
                // hiding the loose gear alone would not be enough.
                GearDropped = true;
                Gear?.SetActive(false);
                CompleteBallClue(7);
            })
            .On(Flags.ShowKey, () => Key?.SetActive(true))
            .On(Flags.ShowAxe, () => Axe?.SetActive(true))
            .On(Flags.BallClues[8], () =>
            {
                // The key's node is left to the ShowKey step before this one and the KeyGone step
                // after it. With both flags saved the later step wins and the key ends hidden; the
                // axe works the same way.
                KeyDropped = true;
                CompleteBallClue(8);
            })
            .On(Flags.KeyGone, () => Key?.SetActive(false))
            .On(Flags.BallClues[9], () =>
            {
                AxeDropped = true;
                CompleteBallClue(9);
            })
            .On(Flags.AxeGone, () => Axe?.SetActive(false))
            .On(Flags.BallGame, RestoreBallGame)
            .On(Flags.BoxOpen, () =>
            {
                Boxopen?.SetActive(true);
                NewBox?.SetActive(true);
            })
            .On(Flags.ShopGame, () =>
            {
                if (Bag.FindInventoryObject(ShopReward) is not { IsAllCollected: true })
                    Bag.CollectInventoryObject(ShopReward, 0);
                minib?.SetActive(false);
            })
            .On(Flags.StartingCut, () => StartCut?.SetActive(false))
            .OnWithout(Flags.CharText, Flags.Ended(CharEntry), () => CharText.PlayDialogue(CharEntry))
            .On(Flags.CycleText, () => Cycle = true)
            .OnWithout(Flags.CycleText, Flags.Ended(CycleEntry), () => Reopen(CycleEntry, 52, CycleZoom))
            .OnWithout(Flags.End, Flags.Ended(EndEntry), PlayEndScene)
            .On(Flags.MedicineText, () => Medi = true)
            .OnWithout(Flags.MedicineText, Flags.Ended(MedicineEntry), () => Reopen(MedicineEntry, 31, MedicineZoom))
            .OnWithout(Flags.HandText, Flags.Ended(HandEntry), () => Reopen(HandEntry, 3, HandZoom))
            .OnWithout(Flags.BoatPlay, Flags.Ended(BoatEntry), () => CharText.PlayDialogue(BoatEntry))
            .OnWithout(Flags.Started(ShopEntry), Flags.Ended(ShopEntry), () => CharText.PlayDialogue(ShopEntry))
            .OnWithout(Flags.IssueBoat, Flags.Ended(IssueEntry), () => CharText.PlayDialogue(IssueEntry))
            .On(Flags.FirstTask, () => Tasks.ShowTaskCompleted(0, 1))
            .On(Flags.SecondTask, () =>
            {
                // The earlier task is marked as shown before the second one is completed; the
                // third task's step does this for both tasks before it.
                MarkShown(0);
                Tasks.ShowTaskCompleted(1, 2);
            })
            .On(Flags.ThirdTask, () =>
            {
                MarkShown(0);
                MarkShown(1);
                Tasks.ShowTaskCompleted(2, -1);
            });
        foreach (var (index, flag) in Flags.FirstTaskObjects.Index())
            replay.On(flag, () => firstTaskCount[index] = true);

        // The first task's check runs once every found thing is back, so that a ball found last still completes it.
        replay.When(static _ => true, CheckAllObject)
            .On(Flags.MonkeyGame, () =>
            {
                // The live handler also opens the MonkeyZoom view; the replay restores only the
                // lasting state.
                Animations.SetCanPlay(MonkeySequence, 1, true);
                Complete(MonkeyClue);
            })
            .On(Flags.CoinRepeat, () =>
            {
                Complete(CoinRepeatClue);
                Animations.SetCanDragDrop(CoinSequence, 1, true);
            })
            .On(Flags.FishrodOff, () => Animations.SetCanDragDrop(FishrodSequence, 0, false))
            .On(Flags.FishrodOn, () => Animations.SetCanDragDrop(FishrodSequence, 0, true));
    }

    /// <summary>
    /// The end cut-scene's dialogue was heard but the level never ended (a quit in between): the end comes at once, as soon
    /// as the level's container listens.
    /// </summary>
    public void Resumed()
    {
        // Needs both flags. With End saved but its dialogue not ended, the table plays the end
        // scene again instead, so the two ways exclude each other.
        if (BaseLevelManager.HasFlag(Flags.End) && BaseLevelManager.HasFlag(Flags.Ended(EndEntry)))
            EndingResume.Complete(this, BaseLevelManager);
    }

    /// <summary>
    /// Sets a toy on its shelf and takes away the loose one: clue 3 shows Teddy, hides Teddy1 and
    /// completes clue 3 of the ball game. A node that is null is passed over and the clue still
    /// completes.
    /// </summary>
    private void Placed(Node? placed, Node? loose, int clue)
    {
        placed?.SetActive(true);
        loose?.SetActive(false);
        CompleteBallClue(clue);
    }

    private void RestoreBallGame()
    {
        HGBallB?.SetActive(false);
        Complete(BallGameClue);
        // Relies on the BallObject step standing earlier in the table, which sets this bool if the
        // reward was taken. Without that order special object 5 would be collected again and
        // counted twice.
        if (isBallObjectCollected)
            return;
        BG1_OnSpecialObjectCollect(BallSpecialObject);
        OnBallObjectObject();

        // Its find is counted for the first task here; the check follows once the other five are back.
        Save(Flags.FirstTaskObjects[0]);
        firstTaskCount[0] = true;
    }

    /// <summary>
    /// Plays an unfinished dialogue with its clue selected and its view open. The cycle's call, for
    /// example, gives dialogue 7, clue 52 and zoom shot 10.
    /// </summary>
    private void Reopen(int entry, int hint, int zoomShot)
    {
        CharText.PlayDialogue(entry);
        BaseHintManager.SelectedHint = BaseHintManager.GetHintClueObject(hint);
        BaseLevelManager.ZoomShotManager.OpenNewZoomShot(zoomShot, true);
    }

    private void MarkShown(int task)
    {
        // An index past the end of the list is skipped instead of throwing.
        if (task < Tasks.IsTaskShown.Count)
            Tasks.IsTaskShown[task] = true;
    }
}
