/*
 * Rebuilds the level from its saved flags by registering, for each flag, the state it stands for:
 * booleans, side hints, unlocked animation steps, finished clues. Entries avoid the story handlers
 * that save a flag and call what lies behind them, so StatuesReady, VolumeReady, PiecesReady and
 * KeypadReady serve both live play and replay. Order matters where two entries touch the same node
 * or array.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_271;

// The saved flags put back as a table in the story's order, saving nothing. An empty save leaves the scene as loaded.
public sealed partial class LevelManager_271 : IRestoredStory
{
    public void Replay(FlagReplay replay)
    {
        for (var step = 0; step < 2; step++)
        {
            // A for loop shares one variable among its lambdas; read after the loop it would be 2,
            // past the end of the two-element array, hence the copy. The check is registered once,
            // behind both flags, and one saved step leaves the button shown.
            var each = step;
            replay.On(Flags.Glitter(1, each), () => isBG1GlitterOff[each] = true);
            if (each == 1)
                replay.When(Any, BG1_CheckGlitterOff);
        }

        for (var step = 0; step < 2; step++)
        {
            var each = step;
            replay.On(Flags.Glitter(2, each), () => isBG2GlitterOff[each] = true);
            if (each == 1)
                replay.When(Any, BG2_CheckGlitterOff);
        }

        replay
            .On(Flags.FirstTask, () => Tasks.ShowTaskCompleted(0, 1))
            .On(Flags.SecondTask, () => Tasks.ShowTaskCompleted(1, -1));
        // Only fills the array: CheckAllObject could save the second task and advance progress.
        // With five finds saved, the three still missing complete the task in play.
        foreach (var (find, flag) in Flags.Objects.Index())
            replay.On(flag, () => LastTaskCount[find] = true);

        replay
            .On(Flags.StartEnd, () => StartEnd?.SetActive(false))
            .On(Flags.PFClueView, StatuesReady)
            .On(Flags.swapsolving, () => solvingManager.ShowSolvingSideHint())
            .On(Flags.DigitalSol, () => DigitalSolving.ShowSolvingSideHint())
            .On(Flags.Solving1, () => solving1.IsSideHintViewed = true)
            .On(Flags.ClueViewBG2, () => solving1.ClueViewed(0))
            .On(Flags.BG2Piecesolving, () => solving1.ClueViewed(0))
            .On(Flags.ClueViewBG3, () => solving2.ClueViewed(0))
            .On(Flags.Solving2, () => solving2.IsSideHintViewed = true)
            .Play(Flags.Lever, GateSequence, GateStep)
            .On(Flags.PiecesolvingBG3, () => PiecesolvingManager.ShowSolvingSideHint())
            .On(Flags.VolumeSol, () => VolumeManager.ShowSolvingSideHint())
            .On(Flags.SwipeSolvingBG4, () => SwipeSolvingManager.ShowSolvingSideHint());
        foreach (var (find, flag) in Flags.Finds.Index())
        {
            replay.On(flag, () =>
            {
                // The position in Flags.Finds, 0 for Bag up to 6 for Solpiece, doubles as object
                // number and hint id, so reordering that array would restore the wrong finds.
                hiddenGameManager?.LoadOnObjectCollected(find);
                hiddenGameManager?.BaseHiddenGameHintManager?.GetHintClueObject(find)?.IsCompleted = true;
            });
        }

        replay
            .On(Flags.HiddenCompleted, () =>
            {
                // Either reward in the bag counts as the handover done; HGCompleted runs only when
                // both are absent, so it does not move them in twice.
                HGbutton?.SetActive(false);
                if (!InBag(HiddenRewardA) && !InBag(HiddenRewardB))
                    HGCompleted();
            })
            .Allow(Flags.WoodSolvingCompleted, WoodSequence, 0)
            .On(Flags.WoodSolvingCompleted, () => BaseHintManager.CompleteGivenHints(WoodClue))
            .Allow(Flags.NumberSolCompletedBG2, NumberLockSequence, 0)
            .Allow(Flags.MetalCubSolBG4, MetalCubeSequence, 0)
            .Allow(Flags.MetalBoxSolBG4, MetalBoxSequence, 0)
            .Allow(Flags.SolPieceCompleteBG3, PieceSwapSequence, 0)
            .On(Flags.SolPieceCompleteBG3, () => BaseHintManager.CompleteGivenHints(PieceSwapClue))
            .On(Flags.DragtruepuzBG3, () => Animations.SetCanDragDrop(DragSequence, 0, true))
            .On(Flags.VolumeSolClue, VolumeReady)
            .Allow(Flags.BG3Puzzlecomplete, Bg3PuzzleSequence, 0)
            .On(Flags.BG3Puzzlecomplete, () => BaseHintManager.CompleteGivenHints(Bg3PuzzleClue))
            .Allow(Flags.GateOpenBG3, GateSequence, GateStep)
            .On(Flags.BG3PieceWork, PiecesReady);
        for (var piece = 0; piece < piecedrag.Length; piece++)
        {
            // PiecesReady hangs on its own flag, so three saved pieces leave the swap closed until
            // the fourth drop.
            var each = piece;
            replay.On(Flags.PieceDrag(each), () => piecedrag[each] = true);
        }

        replay
            .On(Flags.ClueViewdigi, () => ClueDigi = true)
            .On(Flags.PieceDragBool, () => EnterBtn = true)
            .On(Flags.hintShowDigi, KeypadReady)
            .OnWithout(Flags.GameComplete, Flags.Dialogue9Ended, () =>
            {
                // Must follow the StartEnd entry, which hides this same node.
                StartEnd?.SetActive(true);
                StartCut?.SetActive(false);
                endCut?.SetActive(true);
            })
            // The end sequence was seen to its last talk but the level was left before its end was raised: raise it now.
            .OnAll([Flags.GameComplete, Flags.Dialogue9Ended], () => EndingResume.Complete(this, BaseLevelManager));
    }

    /// <summary>The level has no opening of its own: the start sequence is a scene object, hidden once seen.</summary>
    public void Resumed() { }

    private static bool Any(IReadOnlySet<string> saved) => saved.Count > 0;

    /// <summary>
    /// An item that is not found gives null, fails the pattern and counts as absent, like one only
    /// partly collected.
    /// </summary>
    private bool InBag(int item) => Bag.FindInventoryObject(item) is { IsAllCollected: true };
}
