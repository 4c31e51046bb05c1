/*
 * Rebuilds the level from its saved flags in two calls. Replay describes one row per flag, and the
 * rows reuse the helpers behind the live handlers, such as ArmCircle and TakeStatueClue, so a
 * restored step ends in the same state as a played one. Resumed must follow it, because it reads
 * chartext, which the row for the opening flag sets.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_276;

// The saved flags put back as a table in the story's order, saving nothing; the opening runs after it unless seen.
public sealed partial class LevelManager_276 : IRestoredStory
{
    public void Replay(FlagReplay replay)
    {
        replay.Reading(saved =>
        {
            // The counted parts come back here, since sidecanViewBg3 later reads them to decide
            // whether the statue can be armed.
            foreach (var entry in multipleDragCheck)
                entry.Restore(saved.Contains);
        });
        // An Allow row repeats the sequence and number its handler gives SetCanPlay, and a Play
        // row those given to PlayAnimation; change both together.
        replay
            .On(Flags.Complete, () => Cut?.SetActive(true))
            .Allow(Flags.DoorSolving, DoorSequence, 0);
        foreach (var (set, finds) in Flags.Finds.Index())
        {
            foreach (var (index, find) in finds.Index())
                replay.On(find, () => RestoreFind(index, set));
        }

        replay
            .Allow(Flags.Barrow, BarrowSequence, 0)
            .On(Flags.LockOneClue, () => Solving1?.ClueViewed(0));
        foreach (var (clue, flag) in Flags.LockTwoClues.Index())
            replay.On(flag, () => Solving2?.ClueViewed(clue));
        // The third task's row only shows the task as completed; the progress steps that
        // ThirdTaskCompleted adds are not repeated on a reload.
        replay
            .Allow(Flags.CageSolving, CageSequence, 0)
            .On(Flags.LockOneHint, () => Solving1?.IsSideHintViewed = true)
            .On(Flags.LockTwoHint, () => Solving2?.IsSideHintViewed = true)
            .On(Flags.HiddenGame, () =>
            {
                // The reward moves to the bag only when it is not already fully collected, so a
                // reload does not hand it out a second time.
                BaseHintManager.CompleteGivenHints(HiddenGameClue);
                if (Bag.FindInventoryObject(HiddenGameReward) is not { IsAllCollected: true })
                    Bag.MoveInventoryObjectToSlot(HiddenGameReward, 0);
            })
            .On(Flags.CircleArmed, ArmCircle)
            .On(Flags.Opening, () => chartext = true)
            .Allow(Flags.CupboardSolving, CupboardSequence, 0)
            .On(Flags.FirstTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(0, 1))
            .On(Flags.SecondTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(1, 2))
            .On(Flags.ThirdTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(2, -1))
            .OnWithout(Flags.Started(OpeningDialogue), Flags.Ended(OpeningDialogue), () => DialogueManager.PlayDialogue(OpeningDialogue))
            .On(Flags.FourthText, () => Fouth = true)
            .OnWithout(Flags.FourthText, Flags.Ended(FourthDialogue), () => DialogueManager.PlayDialogue(FourthDialogue))
            .OnWithout(Flags.Started(ZoomDialogue), Flags.Ended(ZoomDialogue), () =>
            {
                // A dialogue started but not ended plays again from its beginning, so its clue and
                // close-up are put back first.
                BaseHintManager.SelectedHint = BaseHintManager.GetHintClueObject(DialogueClue);
                BaseLevelManager.ZoomShotManager.OpenNewZoomShot(DialogueZoom, true);
                DialogueManager.PlayDialogue(ZoomDialogue);
            })
            .On(Flags.InnerPuzzle, () => puzButton?.SetActive(true))
            .On(Flags.StatueClue, TakeStatueClue)
            .On(Flags.StatueArmed, () => StatueSolving.CanShowSolvingCanvas = true)

            // The armed statue's opener comes back with it, or the solving could not be reached again after a relaunch.
            .OnWithout(Flags.StatueArmed, Flags.StatueComplete, () => SolvingMana?.SetActive(true))
            .OnWithout(Flags.Statue, Flags.StatueComplete, () => ShowStatue(finished: false))
            .On(Flags.StatueComplete, () => ShowStatue(finished: true))
            .On(Flags.RotateHint, RotateSolvingManager.ShowSolvingSideHint)
            .On(Flags.StatueHint, StatueSolving.ShowSolvingSideHint)
            .On(Flags.CircleHint, CirclerotateBG4.ShowSolvingSideHint)
            .Play(Flags.Pillow, PillowSequence, 1)
            .OnAll([Flags.TurtleOne, Flags.TurtleTwo], () => replay.PlayUnlessDone(TurtleSequence, 2));
    }

    /// <summary>The opening dialogue, unless it has been started before.</summary>
    public void Resumed()
    {
        // An opening that was cut off is not lost by this return: Replay has a row for a dialogue
        // started but not ended.
        if (chartext)
            return;
        chartext = true;
        Save(Flags.Opening);
        DialogueManager.PlayDialogue(OpeningDialogue);
    }

    private void RestoreFind(int index, int set)
    {
        hiddenGameManager?.LoadOnSplitObjectCollected(index, set);
        // Hints are numbered straight through the sets, three to each: the second find of the
        // second set (set 1, index 1) is hint 1 * 3 + 1 = 4.
        hiddenGameHintManager?.GetHintClueObject(set * Flags.Finds[0].Length + index)?.IsCompleted = true;
    }

    /// <summary>
    /// Shows one of the two statues and hides the other, so both can never be left visible
    /// together.
    /// </summary>
    private void ShowStatue(bool finished)
    {
        Statue1?.SetActive(!finished);
        Statue2?.SetActive(finished);
    }
}
