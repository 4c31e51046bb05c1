/*
 * Rebuilds the level's scene, counters and texts from the saved flags, then picks up a cut-scene
 * that a quit broke off. Replay registers an action for each flag with the FlagReplay it is given,
 * and its helpers add the bag, special cut-scenes, tasks and texts. The order of registration
 * carries meaning: later actions override or read what earlier ones set. Phase leaves the dialogue
 * entry in ResumedEntry, which Resumed reads, so Resumed belongs after the replay.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_266;

// The saved flags put back as a table in the story's order. Only the umbrella's line saves anything.
public sealed partial class LevelManager_266 : IRestoredStory
{
    public const int FindsInSet = 3;

    /// <summary>The cut-scene player's entry to go on from, set by the phase last seen; null while no phase has ended.</summary>
    public int? ResumedEntry { get; private set; }

    public void Replay(FlagReplay replay)
    {
        replay
            .On(Flags.LockTwoClue, () => Bg2_Solving1?.IsAllCluesViewed = true)
            .Play(Flags.LockTwo, Story.LockTwoSequence, 0)
            .Play(Flags.Bubbles, Story.BubbleSequence, 0)
            .Play(Flags.ColourDrag, Story.DragSequence, 0)
            .On(Flags.Coins, () =>
            {
                BaseHintManager.CompleteGivenHints(Story.CoinClue);
                // Bg4_PuzzleCompleted only allows this step and opens the coin view; here the step
                // itself is played unless done, and no view opens.
                replay.PlayUnlessDone(Story.CoinSequence, 1);
            })
            .On(Flags.LockTwoSideHint, () => Bg2_Solving1?.ShowSideHintClue())
            .On(Flags.BubblesSideHint, () => matchsolving?.ShowSolvingSideHint())
            .On(Flags.DragSideHint, () => DragSolving?.ShowSolvingSideHint())
            .On(Flags.LockThreeSideHint, () => Bg3_Solving1?.ShowSideHintClue());
        ReplayBag(replay);
        replay
            .On(Flags.Tray1, () => Tray = 1)
            .On(Flags.Tray2, () => Tray = 2)
            .On(Flags.LockThreeClue, () => Bg3_Solving1?.IsAllCluesViewed = true)
            .Play(Flags.LockThree, Story.LockThreeSequence, 0);
        for (var find = 0; find < FindsInSet * 2; find++)
        {
            // Six finds split into two sets of three, while the clue keeps the running number:
            // find 4 gives index 1, set 1, clue 4. The locals also give each closure its own
            // values, since a for variable is shared by all closures of the loop.
            var (index, set, clue) = (find % FindsInSet, find / FindsInSet, find);
            replay.On(Flags.Chocolate(find), () =>
            {
                hiddenGameManager?.LoadOnSplitObjectCollected(index, set);
                hinthiddenmanager?.GetHintClueObject(clue)?.IsCompleted = true;
            });
        }

        // The reward goes to the bag unless it is found there fully collected; a lookup that
        // returns null also counts as not collected, so the move still runs.
        replay.On(Flags.HiddenGame, () =>
        {
            BaseHintManager.CompleteGivenHints(Story.HiddenGameClue);
            if (BaseLevelManager.InventoryObjectManager.FindInventoryObject(Story.HiddenGameReward) is not { IsAllCollected: true })
                BaseLevelManager.InventoryObjectManager.MoveInventoryObjectToSlot(Story.HiddenGameReward, 0);
        });
        ReplaySpecials(replay);
        // Must come before ReplayTexts: the TruckShow action sets aftercattext, which the text
        // after the cat's rescue tests so as not to start again.
        ReplayTasks(replay);
        ReplayTexts(replay);
        for (var count = 1; count <= Story.FirstAids; count++)
        {
            // Every use saved its own flag, so flags 1 and 2 together set the counter to 1 and
            // then 2. Rising order leaves the highest count standing.
            var reached = count;
            replay.On(Flags.FirstAid(count), () => FirstaidCound = reached);
        }

        replay
            .On(Flags.FirstAid(Story.FirstAids), () => BaseLevelManager.InventoryObjectManager.RemoveInventoryObject(Story.FirstAidItem))
            .On(Flags.StarBg1Tray, () => BG1_Treay?.SetActive(false))
            .On(Flags.StarBg3Tray, () => BG3_Treay?.SetActive(false))
            .On(Flags.StarBg4Chair, () => BG4_Chiar?.SetActive(false))
            .On(Flags.StarBg4Tray, () => BG4_Treay?.SetActive(false));
    }

    /// <summary>
    /// Goes on with a cut-scene that a quit broke off: the opening's second text, the opening's end once both texts were
    /// heard, or the closing cut-scene's lines from the start of the phase last begun, so its eighth entry still ends the level.
    /// </summary>
    public void Resumed()
    {
        var level = BaseLevelManager;
        // With StartText saved but neither closing flag, no branch runs, although ResumedEntry
        // already holds the first closing entry: the player is then between the two cut-scenes.
        if (level.HasFlag(Flags.LevelEndShow) || level.HasFlag(Flags.FinalShow) || level.HasFlag(Flags.TextOne) && !level.HasFlag(Flags.TextTwo))
        {
            if (ResumedEntry is { } entry)
                cutsceneDialogue?.PlayDialogue(entry);
        }
        else if (level.HasFlag(Flags.TextTwo) && !level.HasFlag(Flags.StartText))
        {
            // This saves StartText as well as hiding the opening and showing the task, so the next
            // start does not come here again.
            StartDialogueCompleted();
        }
    }

    private void ReplayBag(FlagReplay replay)
    {
        for (var id = 0; id < Story.SpecialObjects; id++)
        {
            var each = id;
            replay.On(SpecialBag.Found(id), () =>
            {
                hiddenObjectManager?.AddHiddenObjectToUI(each);
                // Raised rather than set, one for each thing found, so a second replay on the same
                // component would count them twice.
                bagOpenCount++;
                specialObjects[each].SetInteractionState();
            });
        }

        // A separate loop after the finds, because a used thing has both flags: it is first added
        // to the UI and then taken out.
        for (var id = 0; id < Story.SpecialObjects; id++)
        {
            var each = id;
            replay.On(SpecialBag.Used(id), () => hiddenObjectManager?.RemoveHiddenObjectFromUI(each));
        }

        replay.On(SpecialBag.RightObjectDragged, () =>
        {
            canStopBag = true;
            // A cat array with fewer than two nodes is allowed; a missing index yields null and
            // the call is skipped.
            cat.ElementAtOrDefault(0)?.SetActive(false);
            cat.ElementAtOrDefault(1)?.SetActive(false);
            afterCorrectSpecialObjectDragged.SetInteractionState();
        });
    }

    /// <summary>A special cut-scene begun and not ended plays again and ends after its length, as it would have.</summary>
    private void ReplaySpecials(FlagReplay replay) => replay
        .OnWithout(Flags.Sling, Flags.SlingEnd, () => PlaySpecial(Story.SlingTrigger, Story.CutsceneSeconds, SlingAnimationCompleted))
        .On(Flags.SlingEnd, () => SpecialCutsecene?.SetActive(false))
        .OnWithout(Flags.Laser, Flags.LaserEnd, () => PlaySpecial(Story.LaserTrigger, Story.CutsceneSeconds, Laseranimationend))
        .On(Flags.LaserEnd, () =>
        {
            SpecialCutsecene?.SetActive(false);
            // The second task is not completed here: Laseranimationend saved its flag through
            // SecondTaskCompleted, and ReplayTasks shows it from that.
            BG2_OnCorrectSpecialObjectDragged();
        })
        .OnWithout(Flags.Tray, Flags.TrayEnd, () => PlaySpecial(Story.TrayTrigger, Story.CutsceneSeconds, Trayanimationend))
        .On(Flags.TrayEnd, () => SpecialCutsecene?.SetActive(false))
        .OnWithout(Flags.Chair, Flags.ChairEnd, () => PlaySpecial(Story.ChairTrigger, Story.ChairSeconds, Chairaniationend))
        .On(Flags.ChairEnd, () => SpecialCutsecene?.SetActive(false));

    private void ReplayTasks(FlagReplay replay)
    {
        replay
            .On(Flags.TruckShow, () =>
            {
                Truck?.SetActive(true);
                aftercattext = true;
                replay.PlayUnlessDone(Story.TruckSequence, 0);
            })
            .On(Flags.TruckBoxes, () =>
            {
                // Undoes the TruckShow action above, which switched the truck on, so the two must
                // keep this order.
                Truck?.SetActive(false);
                Animations.SetCanPlay(Story.BoxSequence, 0, true);
                Boxess?.SetActive(true);
                NodeSwitches.Show(ThirdTaskZooms);
            });
        for (var count = 1; count <= Story.ThirdTaskSteps; count++)
        {
            // ThirdTaskCountfun goes on from this number; left at 0, it would save step 1 again
            // and reach the last step late.
            var reached = count;
            replay.On(Flags.ThirdTaskCount(count), () => thirdTaskCount = reached);
        }

        replay
            .On(Flags.ThirdTaskCount(Story.ThirdTaskSteps), () => Tasks.ShowTaskCompleted(2, 3))
            .On(Flags.FirstTask, FirstTaskShown)
            .On(Flags.SecondTask, SecondTaskShown)
            .On(Flags.ThirdTask, () =>
            {
                ThirdTaskShown();
                // SecondTaskShown, replayed just before, shows these nodes again, so they have to
                // be hidden after it.
                NodeSwitches.Hide(savebox);
            })
            .On(Flags.FourthTask, () => Tasks.ShowTaskCompleted(3, -1))
            .On(Flags.FollowOrder, () => Animations.SetFollowOrder(Story.BagSequence, false));
        for (var count = 1; count <= Story.FourthTaskSteps; count++)
        {
            var reached = count;
            replay.On(Flags.FourthTaskCount(count), () => fouthtaskCount = reached);
        }

        replay.On(Flags.FourthTaskCount(Story.FourthTaskSteps), () =>
        {
            // FourthTaskCountfun only shows bagdc at the last count; the replay also brings up the
            // bag sequence's step unless it is done.
            replay.PlayUnlessDone(Story.BagSequence, Story.BagStep);
            bagdc?.SetActive(true);
        });
        replay
            .On(Flags.Bg1Trays, () => NodeSwitches.Hide(tray1))
            .On(Flags.Bg3Trays, () => NodeSwitches.Hide(tray2))
            .On(Flags.Bg4Trays, () => NodeSwitches.Hide(tray3));
    }

    /// <summary>
    /// Flags that mark a text as over stand before the condition that reads their field:
    /// TruckTextEnd sets aftertruck, so a finished truck text stays silent, while TruckText alone
    /// starts it again.
    /// </summary>
    private void ReplayTexts(FlagReplay replay) => replay
        .When(flags => flags.Contains(Flags.AfterCatText) && !aftercattext, aftercatsavetextfun)
        .On(Flags.TruckTextEnd, () => aftertruck = true)
        .When(flags => flags.Contains(Flags.TruckText) && !aftertruck, aftertruckcamefun)
        .OnWithout(Flags.FinalText, Flags.FinalShow, () => Start(afterfouthtask))
        .On(Flags.Umbrella, () => iscollectd = true)
        .When(flags => flags.Contains(Flags.UmbrellaPicked) && !iscollectd, UmbrallaNotCollected)
        .On(Flags.TextOne, () => Phase(Story.OpeningSecond, OpeningTextOne))
        .On(Flags.TextTwo, () => Phase(Story.ClosingFirst, OpeningTextTwo))
        .On(Flags.StartText, () => Phase(Story.ClosingFirst, () => NodeSwitches.Hide(CutScene, CutScene1)))
        .On(Flags.FinalShow, () => Phase(Story.ClosingFirst, FinalCutsceneShown))
        .On(Flags.LevelEndShow, () => Phase(Story.ClosingSecond, LevelEndCutsceneShown));

    private void Phase(int firstEntry, Action show)
    {
        // Each later phase overwrites the entry, so the last one reached wins: FinalShow leaves
        // ClosingFirst, and LevelEndShow after it leaves ClosingSecond. The player is only
        // positioned here; Resumed starts the lines.
        ResumedEntry = firstEntry;
        if (cutsceneDialogue is { } player)
            player.currentCount = firstEntry;
        show();
    }
}
