/*
 * Carries the level forward as its events come in: handlers unlock or play animation steps, open
 * or close zoom shots, hide openers that are done with and move the hint along. Levers and puzzle
 * pieces go through PullLever and LayPiece, which hold back the shared step until the last part is
 * in. The arrays and bools used here are refilled from the flags by Replay. A handler that gains a
 * lasting effect needs it in Replay's entry for its flag too, or the effect is missing after
 * loading.
 */
namespace Zenu_Common.Zenu_Level_280;

// The handlers, in the story's order: each saves its flag, then moves the scene on.
public sealed partial class LevelManager_280
{
    public void CutterCollect()
    {
        Save(Flags.Cutter);
        Bag.MoveInventoryObjectToSlot(CutterItem, 0);
    }

    public void BG1SolvingCompleted()
    {
        Save(Flags.BG1Solved);
        Animations.SetCanPlay(BG1SolvingSequence, 0, true);
        ZoomShots.OpenNewZoomShot(BG1Zoom);
        BG1SolBtn?.SetActive(false);
        BaseHintManager.OnHintObjectSolved(15);
        SelectWithNext(12, 16);
    }

    public void BG3RotateSolvingCompleted()
    {
        Save(Flags.RotateSolved);
        Animations.SetCanPlay(RotateSequence, 0, true);
        ZoomShots.OpenNewZoomShot(RotateZoom, false);
        BG3RotateSolBtn?.SetActive(false);
        BaseHintManager.CompleteGivenHints(52);
        SelectWithNext(50, 53);
    }

    /// <summary>A piece has been laid in the third background's rotate solving: the hint goes on from there.</summary>
    public void BG3RotateSolPieceDrag() => Select(52);

    public void BG3NumberSolvingCompleted()
    {
        Save(Flags.NumberSolved);
        Animations.SetCanPlay(BG3DoneSequence, NumberStep, true);
        ZoomShots.OpenNewZoomShot(BG3DoneZoom, false);
        Bag.RemoveInventoryObject(NumberItem);
        BG3NumberSolBtn?.SetActive(false);
        BaseHintManager.CompleteGivenHints(58);
        SelectWithNext(56, 59);
    }

    /// <summary>
    /// The drag and number solvings unlock steps 2 and 0 of one sequence and share clue 56. Each
    /// sets that clue's next, 62 here and 59 there, so the handler that ran last decides where the
    /// hint goes on.
    /// </summary>
    public void BG3DragSolvingCompleted()
    {
        Save(Flags.DragSolved);
        Animations.SetCanPlay(BG3DoneSequence, DragStep, true);
        ZoomShots.OpenNewZoomShot(BG3DoneZoom, false);
        BG3DragSolBtn?.SetActive(false);
        BG3Solving1?.SetActive(false);
        BaseHintManager.OnHintObjectSolved(61);
        SelectWithNext(56, 62);
    }

    public void BG6LatchSolvingCompleted()
    {
        Save(Flags.LatchSolved);
        Animations.SetCanPlay(LatchSequence, 0, true);
        ZoomShots.OpenNewZoomShot(LatchZoom);
        BG6latchSolBtn?.SetActive(false);
        BaseHintManager.CompleteGivenHints(106);
        SelectWithNext(103, 107);
    }

    /// <summary>The gears turn: back to the fifth background, where the lever comes to life a second later.</summary>
    public void BG6SolvingCompleted()
    {
        Save(Flags.GearsSolved);
        // GearsDone closes all zoom shots, so it has to run before ClickLever opens the lever's.
        // It also shows LiverON, so a game left during the wait still comes back with it shown.
        GearsDone();
        Select(88);
        BaseLevelManager.ChangeToBG(BG5);
        After(LeverSeconds, ClickLever);
    }

    public void GateOpen() => PlayAndClose(Flags.Gate, GateSequence, all: true);

    public void BG3DoorOpen() => PlayAndClose(Flags.BG3Door, BG3DoorSequence, all: true);

    public void BG5DoorOpen() => PlayAndClose(Flags.BG5Door, BG5DoorSequence, all: false);

    public void BridgeOpen() => PlayAndClose(Flags.Bridge, BridgeSequence, all: false);

    public void HiddenBoxDoorOpen() => PlayAndClose(Flags.HiddenBox, HiddenBoxSequence, all: false);

    public void BG4HiddenGameCompleted()
    {
        Save(Flags.BG4Search);
        Bag.MoveInventoryObjectToSlot(BG4SearchItem, 0);
        BG4HiddenBtn?.SetActive(false);
        BaseHintManager.OnHintObjectSolved(75);
    }

    public void BG6HiddenGameCompleted()
    {
        Save(Flags.BG6Search);
        // Replay looks this find up by the same item and pickup, 19 and 4, so the pair must stay
        // the same in both places.
        Bag.MoveInventoryObjectToSlot(BG6SearchItem, BG6SearchPickup);
        BG6HiddenBtn?.SetActive(false);
        BaseHintManager.OnHintObjectSolved(111);
    }

    public void BG2PuzzleCompleted()
    {
        Save(Flags.BG2Puzzle);
        Animations.SetCanPlay(BG2PuzzleSequence, 0, true);
        ZoomShots.OpenNewZoomShot(BG2PuzzleZoom);
        BG2PuzzleBtn?.SetActive(false);
        BaseHintManager.OnHintObjectSolved(27);
        SelectWithNext(26, 28);
    }

    public void BG5PuzzleCompleted()
    {
        Save(Flags.BG5Puzzle);
        Animations.SetCanPlay(BG5PuzzleSequence, 0, true);
        ZoomShots.OpenNewZoomShot(BG5PuzzleZoom);
        BG5PuzzleBtn?.SetActive(false);
        BaseHintManager.OnHintObjectSolved(85);
        SelectWithNext(81, 86);
    }

    public void Lever1Click() => PullLever(0);

    public void Lever2Click() => PullLever(1);

    public void Lever3Click() => PullLever(2);

    /// <summary>The levers no longer have to go in their drawn order.</summary>
    public void LeverAllDrag()
    {
        Save(Flags.LeversFree);
        Animations.SetFollowOrder(LeverSequence, false);
    }

    /// <summary>
    /// The car's back door: the second background, and its close-up half a second later. The close-up's flag is saved at
    /// once, so a game left in that half second still lets the door's step play.
    /// </summary>
    public void CarBackDoorOpen()
    {
        Save(Flags.CarBackDoor);
        BaseLevelManager.ChangeToBG(BG2);
        After(CarBackDoorSeconds, PlayAni);
    }

    public void PlayAni()
    {
        Save(Flags.CarBackDoor);
        Animations.SetCanPlay(CarBackDoorSequence, 0, true);
        ZoomShots.OpenNewZoomShot(CarBackZoom);
    }

    public void BG5PuzzlePieceDrag1() => LayPiece(0);

    public void BG5PuzzlePieceDrag2() => LayPiece(1);

    public void NumberClueViewed()
    {
        Save(Flags.NumberClue);
        BG3NumberSolving.CanShowSolvingCanvas = true;
    }

    public void PaperClueViewed()
    {
        Save(Flags.PaperClue);
        ArmGears();
    }

    public void ClickLever()
    {
        Save(Flags.Lever);
        LiverON?.SetActive(true);
        ZoomShots.OpenNewZoomShot(LeverZoom);
    }

    /// <summary>The task phone, the first time only.</summary>
    public void taskshowfun()
    {
        if (isTaskShowned)
            return;
        Save(Flags.TaskShown);
        isTaskShowned = true;
        BaseLevelManager.TaskManager.JustShowTask();
    }

    public void Task1Completed() => TaskDone(0);

    public void Task2Completed() => TaskDone(1);

    public void Task3Completed() => TaskDone(2);

    public void Task4Completed()
    {
        // Saved already with the fourth task, so loading from here on shows the end cut-scene even
        // if ShowEndCutscene has not run yet.
        Save(Flags.EndCutscene);
        TaskDone(3);
    }

    public void ShowEndCutscene()
    {
        // The last task's flag is saved here too, so a cut-scene reached without Task4Completed
        // still loads with that task completed.
        Save(Flags.Tasks[^1]);
        Save(Flags.EndCutscene);
        EndCutScene?.SetActive(true);
    }

    /// <summary>The opening words, once a game.</summary>
    public void Starttxt()
    {
        Save(Flags.Opening);
        StartingTextCompleted = true;
        dialoguemanager.PlayDialogue(OpeningDialogue);
    }

    private void PullLever(int lever)
    {
        Save(Flags.Levers[lever]);
        LeverClick[lever] = true;
        // Each lever has its own element, so pulling one twice counts once and the order doesn't
        // matter: levers 3 and 1 leave true, false, true, and the door waits for lever 2.
        if (!Array.TrueForAll(LeverClick, static pulled => pulled))
            return;
        // The door needs a flag of its own because replaying the lever flags only refills the
        // array and plays nothing.
        Save(Flags.SteelDoor);
        Animations.PlayAnimation(SteelDoorSequence, 0, true);
        BaseHintManager.OnHintObjectSolved(112);
        ZoomShots.CloseCurrentZoomShot();
    }

    private void LayPiece(int piece)
    {
        Save(Flags.Pieces[piece]);
        PuzzlePieceDrag[piece] = true;
        if (!Array.TrueForAll(PuzzlePieceDrag, static laid => laid))
            return;
        // A loaded game gets the opener back from this flag, while PuzzleOpen runs only here, as
        // the last piece is laid.
        Save(Flags.PiecesPlaced);
        ShowPuzzleOpener();
        ZoomShots.CloseCurrentZoomShot();
        puzzleManager.PuzzleOpen();
    }

    /// <summary>
    /// Replay plays the same sequence at step 0 for each flag passed here, so a changed sequence
    /// must be changed there as well.
    /// </summary>
    private void PlayAndClose(string flag, int sequence, bool all)
    {
        Save(flag);
        Animations.PlayAnimation(sequence, 0, true);
        if (all)
            ZoomShots.CloseAllZoomShots();
        else
            ZoomShots.CloseCurrentZoomShot();
    }

    private void TaskDone(int task)
    {
        Save(Flags.Tasks[task]);
        // Tasks count from 0, and -1 means that none follows: task 0 passes 1, while task 3 passes
        // -1 because 3 + 1 is not below 4.
        BaseLevelManager.TaskManager.ShowTaskCompleted(task, task + 1 < Flags.Tasks.Length ? task + 1 : -1);
    }

    /// <summary>
    /// Called by BG6SolvingCompleted and by Replay, so it neither saves nor starts the lever's
    /// delay; either would happen again on loading.
    /// </summary>
    private void GearsDone()
    {
        ZoomShots.CloseAllZoomShots();
        Bag.RemoveInventoryObject(GearItem);
        BG6SolvingBtn?.SetActive(false);
        GearZS?.SetActive(false);
        Txtimage?.SetActive(false);
        LiverON?.SetActive(true);
        BaseHintManager.CompleteGivenHints(125);
        BaseHintManager.CompleteGivenHints(87);
    }

    /// <summary>
    /// The gears are made with Isbool false, so a loaded level has them unarmed again until Replay
    /// calls this for a saved paper clue.
    /// </summary>
    private void ArmGears()
    {
        rotationCheckManager_280.Isbool = true;
        BG3LeverSolving.CanShowSolvingCanvas = true;
    }

    private void ShowPuzzleOpener()
    {
        PuzzlepieceZS?.SetActive(false);
        PuzzleClick?.SetActive(true);
    }

    private void Select(int clue) => BaseHintManager.SelectedHint = BaseHintManager.GetHintClueObject(clue);

    /// <summary>
    /// SelectWithNext(12, 16) selects clue 12 and makes 16 the one after it. If the lookup gives
    /// null, the link is skipped and the selected hint becomes null.
    /// </summary>
    private void SelectWithNext(int clue, int next)
    {
        Select(clue);
        BaseHintManager.GetHintClueObject(clue)?.NextHintID = next;
    }
}
