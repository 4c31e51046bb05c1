/*
 * Puts a saved game back by registering, in Replay, an action for a flag or for a condition over
 * the flags. Most actions set the same marks and interaction states as the live handlers but go
 * round their saves, dialogues and delays. Entries that read a mark, such as the one for the fish
 * cut-scene, stand after the entry that sets it, so their order matters. Where a flag shows a step
 * begun but not ended, the step is started again. Resumed deals separately with an ending that was
 * cut off.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_270;

// The saved flags put back as a table in the story's order, saving nothing, except where a quit cut a step short.
public sealed partial class LevelManager_270 : IRestoredStory
{
    /// <summary>
    /// Five images fill set 0 with finds 0 to 2 and set 1 with finds 3 and 4, which makes two sets.
    /// </summary>
    public const int FindsInSet = 3, ImageSets = 2;

    public void Replay(FlagReplay replay)
    {
        // The last entry's condition holds for any save, because the drag records look up their
        // own step flags through HasFlag.
        replay
            .On(Flags.TentOpen, () => TentPart(0))
            .On(Flags.Stone, () => TentPart(1))
            .When(static _ => true, () => multipleDragCheck.ForEach(record => record.Restore(BaseLevelManager.HasFlag)));
        for (var piece = 0; piece < woodPieces.Length; piece++)
        {
            // A for loop has one shared variable, so an action run after the loop would read its
            // end value and index past the array; the copy keeps this piece's number.
            var each = piece;
            replay.On(Flags.WoodPiece(piece), () => woodPieces[each] = true);
        }

        // The wood drag depends on its own flag, not on a count of restored pieces. FishCutscene
        // stands before the fish condition, which reads the mark it sets: a save with both flags
        // does not show the cut-scene again.
        replay
            .On(Flags.StarsDragged, afterStarAllDrag.SetInteractionState)
            .On(Flags.WoodDrag, () => Animations.SetCanDragDrop(WoodSequence, 0, true))
            .On(Flags.TentRoom, TentRoomShown)
            .On(Flags.FourthRoom, () => bg3startingcutseen1 = true)
            .On(Flags.FishCutscene, () => cutseenTrigger_270.FishCutsceneEnd = true)
            .When(saved => saved.Contains(Flags.Fish) && !saved.Contains(Flags.FishEnded) && !cutseenTrigger_270.FishCutsceneEnd, ShowFishCutscene)
            .On(Flags.NumberSolving1, () => numberlock1?.IsSideHintViewed = true)
            .On(Flags.NumberSolving2, () => numberlock2?.IsSideHintViewed = true)
            .On(Flags.StarSolvingCompleted, startSolving.SetInteractionState)
            .On(Flags.Clue, () => BaseNumberSolving?.ClueViewed(0))
            .On(Flags.ClueViewed1, () => BaseNumberSolving2?.ClueViewed(0))
            .On(Flags.ClueViewed2, () => BaseNumberSolving2?.ClueViewed(1));
        for (var gun = 0; gun < Flags.Guns.Length; gun++)
        {
            // The mark is set directly, since Gun would save again and could start the delayed
            // cut-scene.
            var each = gun;
            replay.On(Flags.Guns[gun], () => bomb[each] = true);
        }

        replay
            .On(Flags.StarSolvingComplete, starSolvingComplete.SetInteractionState)
            // The live handler lets the suitcase's step play; a quit after the stars must leave it playable too.
            .Allow(Flags.StarSolvingComplete, StarSequence, 0)
            .On(Flags.HiddenObject, () => RestoreHiddenObject(HiddenObjectItem, 1, HiddenObjectClue, hiddenbtn))
            .On(Flags.HiddenObject2, () => RestoreHiddenObject(HiddenObject2Item, 0, HiddenObject2Clue, hiddenbtn2));
        RestoreFinds(replay, Flags.Finds, HiddenGameManager, HiddenGameHintManager);
        RestoreFinds(replay, Flags.Images, HiddenGameManager1, HiddenGameHintManager1);
        replay.On(Flags.EndCut, () => StartCutscene?.SetActive(false));
        // A dialogue whose start was saved without its end is played again. A foreach variable is
        // new on each pass, so the action needs no copy here.
        foreach (var (entry, start, end) in Flags.Dialogues)
            replay.OnWithout(start, end, () => DialogueManager.PlayDialogue(entry));

        replay
            .On(Flags.CutsceneEnded, () =>
            {
                // This mark must be set before the two conditions on the guns further down: both
                // ShowMiniGameCutscene and allbombcollcted1 depend on it to leave an ended
                // cut-scene alone.
                cutseenTrigger_270.onCutsceneEnd1 = true;
                RemoveGuns();
            })
            .On(Flags.PuzzleOne, adterPuzzlOneCompleted.SetInteractionState)
            .On(Flags.PuzzleTwo, () =>
            {
                // The same state and step as in flowerPuzzle2Completed, without opening the
                // flower's zoom shot.
                afterPuzzleTwoCompleted.SetInteractionState();
                Animations.SetCanPlay(FlowerSequence, 0, true);
            })
            .When(saved => saved.Contains(Flags.AllGuns) && !saved.Contains(Flags.AllGunsEnded) && !cutseenTrigger_270.onCutsceneEnd1,
                ShowMiniGameCutscene)
            // A quit in the second between the third gun and its cut-scene: the cut-scene starts now.
            .When(saved => Array.TrueForAll(Flags.Guns, saved.Contains) && !saved.Contains(Flags.AllGuns), allbombcollcted1)
            .On(Flags.MinigameCompleted, () =>
            {
                // The next entry reads this mark, so a save with both flags does not open the
                // finished mini-game again.
                MinigameComplete = true;
                charcter?.SetActive(false);
            })
            .When(saved => saved.Contains(Flags.MiniGameOpen) && !MinigameComplete, () =>
            {
                miniGame?.MiniGameOpen();
                BaseLevelManager.ChangeToBG(MiniGameBackground);
            });
        for (var thing = 0; thing < Flags.BagThings.Length; thing++)
        {
            var each = thing;
            replay.On(Flags.BagThings[thing], () => bagobj[each] = true);
        }

        replay
            .On(Flags.BagObjects, () => Bag.RemoveInventoryObject(HiddenObject2Item, 0, true))
            .On(Flags.NetDrag, () => fishCatchProcess[0] = true)
            .On(Flags.WormDrag, () => fishCatchProcess[1] = true)
            .On(Flags.AllFish, () => fishUsingBtn?.SetActive(true))
            .On(Flags.FishingButton, FishCatchProcess.SetInteractionState)
            .On(Flags.MiniGameCompleted, miniGameCompleted.SetInteractionState)
            .On(Flags.Task1, () => Tasks.ShowTaskCompleted(0, 1))
            .On(Flags.Task2, () => Tasks.ShowTaskCompleted(1, 2))
            .On(Flags.Task3, () => Tasks.ShowTaskCompleted(2, -1));
    }

    /// <summary>
    /// The scene shows its opening until "2endcut" is saved; a quit after the level's end was raised but before the level was
    /// wiped raises it again, once the container listens.
    /// </summary>
    public void Resumed() => EndingResume.Resume(this, BaseLevelManager, Flags.LevelComplete);

    private void TentPart(int part)
    {
        // The mark comes first because BG2navigation needs both marks; whichever part is restored
        // second shows the way on.
        tent[part] = true;
        BG2navigation();
    }

    private void RestoreHiddenObject(int item, int collectable, int clue, Node? button)
    {
        // The object is added only if the bag does not already hold it as collected, which avoids
        // a second copy. A lookup that finds nothing also leads to adding it.
        if (Bag.FindInventoryObjectCollectable(item, collectable) is not { IsCollected: true })
            Bag.AddInventoryObjectToSlot(item, collectable);
        button?.SetActive(false);
        Complete(clue);
    }

    /// <summary>The finds of a game of split sets, three to a set: find n is object n mod 3 of set n div 3.</summary>
    private static void RestoreFinds(FlagReplay replay, string[] finds, HiddenGameManager? game, BaseHiddenGameHintManager? hints)
    {
        for (var find = 0; find < finds.Length; find++)
        {
            // Find 7 gives index 1 in set 2, while the hints take the flat number 7. These locals
            // are new on each pass, so the action keeps its own values.
            var (index, set, each) = (find % FindsInSet, find / FindsInSet, find);
            replay.On(finds[find], () =>
            {
                game?.LoadOnSplitObjectCollected(index, set);
                hints?.GetHintClueObject(each)?.IsCompleted = true;
            });
        }
    }
}
