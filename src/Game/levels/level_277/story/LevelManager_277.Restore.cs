/*
 * Rebuilds the level from a saved game. Replay ties each flag to the scene changes and array slots
 * it stands for, and Resumed then shows the opening if no entry marked it as seen. Where the live
 * handlers play a sequence step, the entries arm it. The private helpers below are shared with
 * those handlers, so a change in one alters both live play and loading.
 */
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_277.EagleSolving;

namespace Zenu_Common.Zenu_Level_277;

// The saved flags put back as a table in the story's order, saving nothing, playing no step and moving no view; the
// opening cut-scene follows unless it was seen.
public sealed partial class LevelManager_277 : IRestoredStory
{
    public void Replay(FlagReplay replay)
    {
        // The order follows the story, since later entries build on what earlier ones have set up.
        replay
            .On(Flags.OpeningSeen, () =>
            {
                StartingCutSceneObj?.SetActive(false);
                // Resumed tests this through ShowStartingCutScene; without it a loaded game would
                // show the opening again.
                isStartingCutSceneShown = true;
            })
            .On(Flags.Mushrooms, () =>
            {
                MushroomSolvingManagerObj?.SetActive(false);
                Arm(MushroomSequence, 0);
            })
            .On(Flags.Eye, () => Arm(TreeSequence, 0))
            .When(saved => EyeDragScript is { SaveString.Length: > 0 } eye && saved.Contains(eye.SaveString), () => EyeDragScript!.InteractionState?.SetInteractionState())
            .When(saved => ThornDragScript is { SaveString.Length: > 0 } thorn && saved.Contains(thorn.SaveString), () => ThornDragScript!.InteractionState?.SetInteractionState())
            .On(Flags.MouthOpen, () => MouthOpeningObj?.SetActive(false))
            .On(Flags.Coin, () =>
            {
                Arm(TreeSequence, 2);
                TreeDone();
            })
            .On(Flags.TreeSkipped, () =>
            {
                TreeDone();
                ApplyPieces();
                foreach (var clue in new[] { EyeClue, ThornClue, MouthClue, CoinClue })
                    BaseHintManager.CompleteGivenHints(clue);
                // Arms steps 0, 1 and 2. The live skip arms only 0 and 1 and plays 2, which a load
                // must not do.
                for (var step = 0; step < 3; step++)
                    Arm(TreeSequence, step);
            })
            .On(Flags.Key, () => Arm(KeySequence, 0))
            .On(Flags.Hammer, () => canHammerSolvingActive[0] = true)
            .On(Flags.Lever, () => canHammerSolvingActive[1] = true)
            .OnAll([Flags.Lever, Flags.Hammer], ShowHammerSolving);
        for (var clue = 0; clue < L277_HammerSolvingManager.Replays; clue++)
        {
            // A for loop has one variable for all its lambdas, so each needs its own copy; run
            // after the loop, they would otherwise all see 3. RestoreClue keeps the highest count:
            // lamps 0 and 1 saved give a ClueIndex of 2, leaving one replay of three.
            var lamp = clue;
            replay.On(Flags.HammerClue(lamp), () => HammerSolvingCustomManager?.RestoreClue(lamp));
        }

        replay.On(Flags.Box, () => Arm(BoxSequence, 0));
        for (var piece = 0; piece < isEaglePieceDragged.Length; piece++)
        {
            // Copied for the same reason: the shared variable would end one past the last slot.
            var placed = piece;
            replay.On(Flags.EaglePiece(placed), () => isEaglePieceDragged[placed] = true);
        }

        replay
            .On(Flags.AllEaglePieces, ShowEagleSolving)
            .On(Flags.Eagle, ArmEye)
            .On(Flags.PencilClue, () => canPlayPencilSolving[0] = true)
            .On(Flags.PencilFound, () =>
            {
                // The pencil goes to slot 0 unless its item is already fully collected. A null
                // result also passes this test, because null never matches the property pattern.
                if (BaseLevelManager.InventoryObjectManager.FindInventoryObject(PencilItem) is not { IsAllCollected: true })
                    BaseLevelManager.InventoryObjectManager.MoveInventoryObjectToSlot(PencilItem, 0);
            })
            .On(Flags.ColourClue, () => ColorNumberSolvingManager?.ClueViewed(0))
            .On(Flags.Colour, () => Arm(ColourSequence, 0))
            .On(Flags.TriangleClue(0), () => TriangleNumberSolvingManager?.ClueViewed(0))
            .On(Flags.TriangleClue(1), () => TriangleNumberSolvingManager?.ClueViewed(1))
            .On(Flags.Triangle, () => Arm(TriangleSequence, 0))
            .On(Flags.PencilPlaced, () => canPlayPencilSolving[1] = true)
            .On(Flags.EraserPlaced, () => canPlayPencilSolving[2] = true)
            .On(Flags.ToolsPlaced, () => PencilSolvingCustomManager?.ObjectsDragged = true)
            .OnAll([Flags.PencilClue, Flags.PencilPlaced, Flags.EraserPlaced], ShowPencilSolving)
            .On(Flags.Pencil, () =>
            {
                // During play the win itself has drawn the finished pattern and PencilSolved is
                // enough; on a load the board must also be told to show it.
                PencilSolved();
                PencilSolvingCustomManager?.ShowSolved();
            })
            .On(Flags.FourDrawer, () => Arm(FourDrawerSequence, 0));
        for (var ball = 0; ball < BallPuzzle.Length; ball++)
        {
            var placed = ball;
            replay.On(Flags.Ball(placed), () => BallPuzzle[placed] = true);
        }

        // The button entry names balls 0, 1 and 2 by hand, so it must change together with the
        // length of BallPuzzle. Unlike CheckBallDrag, it only shows the button and does not open
        // the puzzle.
        replay
            .OnAll([Flags.Ball(0), Flags.Ball(1), Flags.Ball(2)], () => BallPuzzleOpenButton?.SetActive(true))
            .On(Flags.BallRing, () => Arm(BallSequence, 0))
            .On(Flags.Circus, () => Arm(CircusSequence, 0))
            .On(Flags.BoxMoved, () => Arm(PowerSequence, 0))
            .On(Flags.Rake, () =>
            {
                // Slot 0 of ForProjectorOn is the rake and slot 1 the power, which PowerOn sets.
                ForProjectorOn[0] = true;
                RakeAlphaText?.CanShowText = false;
            })
            .On(Flags.Electric, PowerOn)
            .OnAll([Flags.Rake, Flags.Electric], () =>
            {
                // Does the work of CheckProjector, which is not called on a load; the two flags
                // together replace its test of the array.
                ProjectorOnButton?.SetActive(true);
                ProjectorText?.CanShowText = false;
            })
            .On(Flags.Projector, () =>
            {
                BaseHintManager.CompleteGivenHints(ProjectorClue);
                Arm(ProjectorSequence, 2);
            });
        // Zip pairs by position, so the hosts must stand in the order of Flags.SolvingHints, and
        // an entry without a partner is silently dropped. The foreach variables are new in each
        // round and need no copy.
        SolvingManager[] hosts = [MushroomSolvingManager, EagleSolvingManager, HammerSolvingManager, PencilSolvingManager];
        foreach (var (flag, host) in Flags.SolvingHints.Zip(hosts))
            replay.On(flag, () => host?.ShowSolvingSideHint());
        // Same pairing by position, here with Flags.LockHints: four drawers, colours, triangles.
        BaseNumberSolving?[] locks = [FourDrawerNumberSolvingManager, ColorNumberSolvingManager, TriangleNumberSolvingManager];
        foreach (var (flag, numberLock) in Flags.LockHints.Zip(locks))
            replay.On(flag, () => numberLock?.ShowSideHintClue());
        replay
            .On(Flags.FirstTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(0, 1))
            .On(Flags.SecondTask, () => BaseLevelManager.TaskManager.ShowTaskCompleted(1, 2))
            .On(Flags.ThirdTask, () =>
            {
                BaseLevelManager.TaskManager.ShowTaskCompleted(2, -1);
                // A game saved after the third task but before the ending resumes in the ending.
                // With both flags saved ShowEnding runs twice, which leaves the same state.
                ShowEnding();
            })
            .On(Flags.Ending, ShowEnding);
    }

    /// <summary>
    /// Relies on the OpeningSeen entry having run first, as that sets the field tested here.
    /// </summary>
    public void Resumed() => ShowStartingCutScene();

    private void TreeDone()
    {
        TreeSolvingManagerObj?.SetActive(false);
        DraggableCoin?.SetActive(false);
        TopCoinObj?.SetActive(true);
    }

    /// <summary>
    /// Puts the thorn and the eye in their placed state when the tree was skipped; pieces placed by
    /// hand come back through their own save strings in Replay.
    /// </summary>
    private void ApplyPieces()
    {
        ThornDragScript?.InteractionState?.SetInteractionState();
        EyeDragScript?.InteractionState?.SetInteractionState();
    }

    /// <summary>
    /// Strikes and the clue button are both refused while canClick is false, so showing the objects
    /// alone would not make the solving playable.
    /// </summary>
    private void ShowHammerSolving()
    {
        HammerSolvingCustomManager?.canClick = true;
        HammerSolvingManagerObj?.SetActive(true);
        HammerSolvingClueButton?.SetActive(true);
    }

    private void ShowEagleSolving()
    {
        EagleSolvingObj?.SetActive(true);
        EagleSolvingCustomManager?.canClick = true;
    }

    private void ShowPencilSolving()
    {
        PencilSolvingText?.CanShowText = false;
        PencilSolvingCustomManager?.canClick = true;
        PencilSolvingManagerObj?.SetActive(true);
    }

    /// <summary>
    /// Closes the board for good: the zoom shot goes, the tools are refused and hidden, and the
    /// four-drawer lock gets its clue 0 marked as viewed.
    /// </summary>
    private void PencilSolved()
    {
        ZoomShots.RemoveClickToZoomShot(PencilZoom);
        if (PencilSolvingCustomManager is { } pencil)
        {
            pencil.canClick = false;
            pencil.HidePieces();
        }

        PencilSolvingManagerObj?.SetActive(false);
        FourDrawerNumberSolvingManager?.ClueViewed(0);
    }

    /// <summary>
    /// Fills the power slot, so a live caller must run this before CheckProjector.
    /// </summary>
    private void PowerOn()
    {
        GreenButton?.SetActive(true);
        RedButton?.SetActive(false);
        ForProjectorOn[1] = true;
        ElectricPuzzleOpeningButton?.SetActive(false);
    }

    /// <summary>
    /// The opening is hidden too, so the two cut-scenes are not up together.
    /// </summary>
    private void ShowEnding()
    {
        StartingCutSceneObj?.SetActive(false);
        EndingCutSceneObj?.SetActive(true);
    }
}
