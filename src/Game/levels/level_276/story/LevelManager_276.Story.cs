/*
 * Turns scene events into story steps. A handler with a flag saves it and then changes the scene,
 * and Replay later reads the same flag to bring the step back. Helpers that change state without
 * saving, ArmCircle and TakeStatueClue, are shared with Replay; setcanres and Fouth carry state
 * between the two.
 */
namespace Zenu_Common.Zenu_Level_276;

// The handlers, in the story's order.
public sealed partial class LevelManager_276
{
    /// <summary>Marks the next part of the step of that name; the last part raises the step's event. Unknown names do nothing.</summary>
    public void MultipleProcess(string id)
    {
        // Find stops at the first match, so entry names must be unique or a later namesake is
        // never advanced.
        multipleDragCheck.Find(entry => entry.name == id)?.Next(BaseLevelManager);
    }

    public void SolvingDoor()
    {
        Save(Flags.DoorSolving);
        OpensAndCloses(DoorSequence);
        BaseHintManager.OnHintObjectSolved(DoorClue);
    }

    /// <summary>
    /// The barrow's sequence is only allowed here, not played; other handlers start theirs at once
    /// with PlayAnimation.
    /// </summary>
    public void woodBerow()
    {
        Save(Flags.Barrow);
        Animations.SetCanPlay(BarrowSequence, 0, true);
    }

    public void ClueViewBG2()
    {
        Save(Flags.LockOneClue);
        Solving1?.ClueViewed(0);
    }

    /// <summary>
    /// The number is the clue's index in Flags.LockTwoClues, counted from 0, and Replay passes the
    /// same index back to the lock.
    /// </summary>
    public void Clueview0() => LockTwoClue(0);

    public void Clueview1() => LockTwoClue(1);

    public void Clueview2() => LockTwoClue(2);

    public void Clueview3() => LockTwoClue(3);

    public void CageSolvingBG3()
    {
        Save(Flags.CageSolving);
        OpensAndCloses(CageSequence);
    }

    public void HGCompleted()
    {
        Save(Flags.HiddenGame);
        BaseHintManager.CompleteGivenHints(HiddenGameClue);
        Bag.MoveInventoryObjectToSlot(HiddenGameReward, 0);
    }

    public void rotatesolBG4()
    {
        Save(Flags.CircleArmed);
        ArmCircle();
    }

    public void CubboardSolvingBG4()
    {
        Save(Flags.CupboardSolving);
        OpensAndCloses(CupboardSequence);
        BaseHintManager.OnHintObjectSolved(CupboardClue);
    }

    public void FirstTaskCompleted() => TaskDone(0, Flags.FirstTask);

    public void SecondTaskCompleted() => TaskDone(1, Flags.SecondTask);

    /// <summary>
    /// Besides closing the last task, this moves the progress on by EndProgressSteps calls, fifteen
    /// in all.
    /// </summary>
    public void ThirdTaskCompleted()
    {
        TaskDone(2, Flags.ThirdTask);
        for (var step = 0; step < EndProgressSteps; step++)
            BaseLevelManager.ProgressManager.SetProgressPercent();
    }

    /// <summary>The fourth background's words, once a visit and once a game.</summary>
    public void FouthBGtext()
    {
        // Fouth is also set by Replay from the saved flag, which is what keeps the words from
        // starting again on a later visit.
        if (Fouth)
            return;
        Fouth = true;
        Save(Flags.FourthText);
        DialogueManager.PlayDialogue(FourthDialogue);
    }

    public void InerPuz()
    {
        Save(Flags.InnerPuzzle);
        puzButton?.SetActive(true);
    }

    /// <summary>
    /// The clue may be taken after the parts are done, so the arming test runs again here;
    /// TakeStatueClue must come first because it sets the setcanres that the test needs.
    /// </summary>
    public void ClueresBG3()
    {
        Save(Flags.StatueClue);
        TakeStatueClue();
        sidecanViewBg3();
    }

    /// <summary>With the clue taken and the first four parts of the statue's step done, in either order, the statue solving is armed.</summary>
    public void sidecanViewBg3()
    {
        // The length is checked because All over a shorter list would pass with too few parts:
        // three done parts out of three are refused, four done out of six are enough. A missing
        // entry also ends the call.
        if (!setcanres || multipleDragCheck.ElementAtOrDefault(StatueEntry) is not { } entry
            || entry.processList.Length < StatueParts || !entry.processList.Take(StatueParts).All(static done => done))
            return;
        Save(Flags.StatueArmed);
        StatueSolving.CanShowSolvingCanvas = true;
        SolvingMana?.SetActive(true);
    }

    public void innerhint() => BaseHintManager.SelectedHint = BaseHintManager.GetHintClueObject(InnerBoxClue);

    /// <summary>
    /// Plays the sequence, then bars the solved puzzle from being opened again and marks its clue
    /// as solved.
    /// </summary>
    public void SolvingGB1()
    {
        Animations.PlayAnimation(RotateSequence, 0, true);
        RotateSolvingManager.CanShowSolvingCanvas = false;
        BaseHintManager.OnHintObjectSolved(RotateClue);
    }

    public void PillowBG2() => Animations.PlayAnimation(PillowSequence, 1, true);

    public void ToutleBG3() => Animations.PlayAnimation(TurtleSequence, 2, true);

    public void PuzzlecompleteBG3()
    {
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
        Animations.PlayAnimation(PuzzleSequence, 0, true);
        BaseHintManager.OnHintObjectSolved(PuzzleClue);
    }

    public void StatueFinisg()
    {
        Animations.PlayAnimation(StatueSequence, 4, true);
        BaseHintManager.OnHintObjectSolved(StatueClue);
    }

    /// <summary>
    /// The close-up is closed before the inner panel opens, and the box's own sequence is then
    /// allowed but not started.
    /// </summary>
    public void InerBoxopen()
    {
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
        BaseLevelManager.InnerPanelManager.OpenNewInnerPanel(InnerBoxPanel, true);
        Animations.SetCanPlay(InnerBoxSequence, 0, true);
    }

    public void taskshowfun() => BaseLevelManager.TaskManager.JustShowTask();

    private void LockTwoClue(int clue)
    {
        Save(Flags.LockTwoClues[clue]);
        Solving2?.ClueViewed(clue);
    }

    /// <summary>
    /// Shared ending of the door, cage and cupboard solvings: the sequence is allowed before the
    /// close-up closes over it.
    /// </summary>
    private void OpensAndCloses(int sequence)
    {
        Animations.SetCanPlay(sequence, 0, true);
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
    }

    /// <summary>
    /// The second number is the task to show next, or -1 after the last: task 0 gives 1, task 1
    /// gives 2, task 2 gives -1.
    /// </summary>
    private void TaskDone(int task, string flag)
    {
        Save(flag);
        BaseLevelManager.TaskManager.ShowTaskCompleted(task, task + 1 < TaskCount ? task + 1 : -1);
    }

    /// <summary>
    /// Saves nothing, so Replay can call it without writing the flag again.
    /// </summary>
    private void ArmCircle()
    {
        CirclerotateBG4.CanShowSolvingCanvas = true;
        ClueImage?.SetActive(false);
    }

    /// <summary>
    /// Sets only the clue's half of the statue's condition; the caller decides whether to test the
    /// parts.
    /// </summary>
    private void TakeStatueClue()
    {
        ClueResBG3?.SetActive(false);
        setcanres = true;
    }
}
