/*
 * Brings the level back to the state its saved flags describe, without calling the handlers that
 * first saved them. Replay pairs flags with steps that redo a handler's lasting results, such as
 * the unlocked sequence, the hidden opener and the bag item. GearsDone, ArmGears and
 * ShowPuzzleOpener are shared with the handlers, so they must not save anything themselves.
 * Resumed reads StartingTextCompleted, which Replay sets, so it has to come after Replay.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_280;

// The saved flags put back as a table in the story's order, saving nothing; the opening runs after it unless seen.
public sealed partial class LevelManager_280 : IRestoredStory
{
    public void Replay(FlagReplay replay)
    {
        // Task4Completed saves this flag as well as ShowEndCutscene, so a game left between the
        // two still comes back to the end cut-scene.
        replay.On(Flags.EndCutscene, () => EndCutScene?.SetActive(true));
        // A flag's place in PaidHints picks the solving at the same place in Solvings, such as
        // BG3NumberSolving at 2, so the two arrays must change together.
        foreach (var (solving, flag) in Flags.PaidHints.Index())
            replay.On(flag, () => Solvings[solving].ShowSolvingSideHint());
        replay
            .On(Flags.Cutter, () => PutBack(CutterItem, 0, fly: false))
            .On(Flags.BG1Solved, () =>
            {
                replay.PlayUnlessDone(BG1SolvingSequence, 0);
                BG1SolBtn?.SetActive(false);
            })
            .On(Flags.RotateSolved, () => Solved(RotateSequence, 0, BG3RotateSolBtn, 52))
            .On(Flags.NumberSolved, () =>
            {
                Solved(BG3DoneSequence, NumberStep, BG3NumberSolBtn, 58);
                Bag.RemoveInventoryObject(NumberItem);
            })
            .On(Flags.DragSolved, () =>
            {
                Solved(BG3DoneSequence, DragStep, BG3DragSolBtn, 61);
                BG3Solving1?.SetActive(false);
            })
            .On(Flags.LatchSolved, () => Solved(LatchSequence, 0, BG6latchSolBtn, 106))
            .On(Flags.GearsSolved, GearsDone)
            .Play(Flags.Gate, GateSequence, 0)
            .Play(Flags.BG3Door, BG3DoorSequence, 0)
            .On(Flags.BG4Search, () =>
            {
                PutBack(BG4SearchItem, 0, fly: true);
                BG4HiddenBtn?.SetActive(false);
                BaseHintManager.OnHintObjectSolved(75);
            })
            .On(Flags.BG6Search, () =>
            {
                PutBack(BG6SearchItem, BG6SearchPickup, fly: false);
                BG6HiddenBtn?.SetActive(false);
            })
            .On(Flags.BG2Puzzle, () => Solved(BG2PuzzleSequence, 0, BG2PuzzleBtn, 27))
            .On(Flags.BG5Puzzle, () => Solved(BG5PuzzleSequence, 0, BG5PuzzleBtn, clue: null))
            .Play(Flags.BG5Door, BG5DoorSequence, 0)
            .Play(Flags.Bridge, BridgeSequence, 0);
        // Only refills LeverClick so that PullLever can go on from there: with levers 1 and 3
        // saved, pulling lever 2 opens the door.
        foreach (var (lever, flag) in Flags.Levers.Index())
            replay.On(flag, () => LeverClick[lever] = true);
        replay
            .On(Flags.SteelDoor, () =>
            {
                replay.PlayUnlessDone(SteelDoorSequence, 0);
                BaseHintManager.OnHintObjectSolved(112);
            })
            .On(Flags.LeversFree, () => Animations.SetFollowOrder(LeverSequence, false))
            .Play(Flags.HiddenBox, HiddenBoxSequence, 0)
            .Allow(Flags.CarBackDoor, CarBackDoorSequence, 0);
        foreach (var (piece, flag) in Flags.Pieces.Index())
            replay.On(flag, () => PuzzlePieceDrag[piece] = true);
        replay
            .On(Flags.PiecesPlaced, ShowPuzzleOpener)
            .On(Flags.NumberClue, () => BG3NumberSolving.CanShowSolvingCanvas = true)
            .On(Flags.PaperClue, ArmGears)
            .On(Flags.Lever, () => LiverON?.SetActive(true));
        RestoreFinds(replay, Flags.FirstSearch, HiddenGameManager, HiddenGameHintManager);
        RestoreFinds(replay, Flags.SecondSearch, HiddenGameManager1, HiddenGameHintManager1);
        replay.On(Flags.TaskShown, () => isTaskShowned = true);
        foreach (var (task, flag) in Flags.Tasks.Index())
            replay.On(flag, () => BaseLevelManager.TaskManager.ShowTaskCompleted(task, task + 1 < Flags.Tasks.Length ? task + 1 : -1));
        // An opening with its started flag but no ended one plays again here. Starttxt saved the
        // Opening flag before playing it, so the next entry keeps Resumed from starting the
        // dialogue a second time.
        replay
            .OnWithout(Flags.Started(OpeningDialogue), Flags.Ended(OpeningDialogue), () => dialoguemanager.PlayDialogue(OpeningDialogue))
            .On(Flags.Opening, () => StartingTextCompleted = true);
    }

    /// <summary>The opening words, unless they have been started before.</summary>
    public void Resumed()
    {
        if (!StartingTextCompleted)
            Starttxt();
    }

    /// <summary>
    /// A null clue leaves the hints alone, as for the fifth background's puzzle.
    /// </summary>
    private void Solved(int sequence, int step, Node? opener, int? clue)
    {
        Animations.SetCanPlay(sequence, step, true);
        opener?.SetActive(false);
        if (clue is { } done)
            BaseHintManager.CompleteGivenHints(done);
    }

    /// <summary>A bag item the step gave, back in the bag unless it is there or used up already.</summary>
    private void PutBack(int item, int pickup, bool fly)
    {
        // The pattern also fails on null, so an item that isn't found is passed over like a
        // collected one.
        if (Bag.FindInventoryObjectCollectable(item, pickup) is not { IsCollected: false })
            return;
        if (fly)
            Bag.MoveInventoryObjectToSlot(item, pickup);
        else
            Bag.AddInventoryObjectToSlot(item, pickup);
    }

    private static void RestoreFinds(FlagReplay replay, string[][] sets, HiddenGameManager? game, BaseHiddenGameHintManager? hints)
    {
        foreach (var (set, finds) in sets.Index())
        {
            foreach (var (index, find) in finds.Index())
            {
                replay.On(find, () =>
                {
                    game?.LoadOnSplitObjectCollected(index, set);
                    // Clues run through the sets in one row: find 2 of set 1 in the first search
                    // is clue 1 * 5 + 2 = 7. The first set's length is used for both, so a
                    // search's sets must be equally long.
                    hints?.GetHintClueObject(set * sets[0].Length + index)?.IsCompleted = true;
                });
            }
        }
    }
}
