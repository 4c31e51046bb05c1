/*
 * Moves the story on during play: a typical handler saves its flag, changes the scene and plays or
 * arms a sequence step. Where several things must come together, handlers fill slots of a bool
 * array in any order, and a check opens the next part once the needed slots are set. Some checks
 * are called by a handler here, while others wait for a call of their own. Replay repeats the
 * lasting effects from the saved flags, so a new lasting change here needs a matching entry there.
 */
namespace Zenu_Common.Zenu_Level_277;

// The handlers, in the story's order.
public sealed partial class LevelManager_277
{
    public void BG1_OrderClickSolving()
    {
        MushroomSolvingManagerObj?.SetActive(false);
        Play(MushroomSequence, 0);
    }

    public void OnTreeProcessSkipped()
    {
        Save(Flags.TreeSkipped);
        TreeDone();
        ApplyPieces();
        foreach (var clue in new[] { EyeClue, ThornClue, MouthClue, CoinClue })
            BaseHintManager.CompleteGivenHints(clue);
        Select(TreeClues);
        // Steps 0 and 1 belong to parts the player passed over, so they are armed without being
        // played; only step 2, the one the coin also plays, is seen.
        Arm(TreeSequence, 0);
        Arm(TreeSequence, 1);
        Play(TreeSequence, 2);
    }

    /// <summary>
    /// Only records the flag; on a load the finished tree comes back from the coin's or the skip's
    /// entry.
    /// </summary>
    public void OnTreeProcessComplete() => Save(Flags.TreeDone);

    public void BG1_OnEyeDragged()
    {
        Save(Flags.Eye);
        Play(TreeSequence, 0);
    }

    /// <summary>
    /// Ends in the same TreeDone as the skip, but leaves the pieces and the clues alone, since here
    /// the tree was worked by hand.
    /// </summary>
    public void BG1_OnCoinDragged()
    {
        Play(TreeSequence, 2);
        Save(Flags.Coin);
        TreeDone();
    }

    public void BG1_OnKeyDragged()
    {
        Save(Flags.Key);
        Play(KeySequence, 0);
        CloseZoom();
    }

    /// <summary>The cart rolls in its close-up, the close-up goes, and the cart rolls on the background; no press meanwhile.</summary>
    public void BG1_OnClickCart() => StartRoutine(Cart());

    /// <summary>
    /// Only fills slot 0; BG2_HammerSolving must be called afterwards for the solving to open.
    /// </summary>
    public void OnHammerDragged()
    {
        Save(Flags.Hammer);
        canHammerSolvingActive[0] = true;
    }

    public void OnLeverDragged()
    {
        Save(Flags.Lever);
        canHammerSolvingActive[1] = true;
    }

    /// <summary>
    /// Does nothing until both hammer and lever are placed, whichever came first. It saves no flag,
    /// because Replay works out the same result from the two placing flags.
    /// </summary>
    public void BG2_HammerSolving()
    {
        if (canHammerSolvingActive.All(static placed => placed))
            ShowHammerSolving();
    }

    public void BG2_OnBoxSolvingCompleted()
    {
        Save(Flags.Box);
        Arm(BoxSequence, 0);
        CloseZoom();
        // The panel opens only during play; a load just arms the sequence.
        BaseLevelManager.InnerPanelManager.OpenNewInnerPanel(BoxPanel);
    }

    public void BG2_OnEagleSolvingComplete()
    {
        Save(Flags.Eagle);
        ArmEye();
        CloseZoom();
    }

    public void EaglePieceDragged(int index)
    {
        // The check comes before the save, so an index outside the array leaves neither an
        // exception nor a flag that Replay would not look for.
        if (index < 0 || index >= isEaglePieceDragged.Length)
            return;
        Save(Flags.EaglePiece(index));
        isEaglePieceDragged[index] = true;
        CheckEaglePieceDragged();
    }

    public void CheckEaglePieceDragged()
    {
        if (!isEaglePieceDragged.All(static placed => placed))
            return;
        // Replay shows the eagle solving from this flag, not by counting the pieces, so it must be
        // saved whenever the solving opens.
        Save(Flags.AllEaglePieces);
        ShowEagleSolving();
    }

    public void OnPencilSolvingClueViewed()
    {
        Save(Flags.PencilClue);
        // Slot 0 is the clue read, slot 1 the pencil placed and slot 2 the eraser placed.
        canPlayPencilSolving[0] = true;
    }

    public void OnPencilDragged()
    {
        Save(Flags.PencilFound);
        Select(PencilClue);
        // Moved without a test, while Replay first checks whether the item is already collected.
        BaseLevelManager.InventoryObjectManager.MoveInventoryObjectToSlot(PencilItem, 0);
    }

    public void ColorNumberSolvingClue()
    {
        Save(Flags.ColourClue);
        ColorNumberSolvingManager?.ClueViewed(0);
    }

    public void OnColorSolvingComplete()
    {
        Save(Flags.Colour);
        ZoomShots.RemoveClickToZoomShot(ColourZoom);
        Arm(ColourSequence, 0);
        CloseZoom();
    }

    /// <summary>
    /// The index goes unchanged into both the flag and the lock. Replay puts back clues 0 and 1, so
    /// another index would need its own entry.
    /// </summary>
    public void OnTriangleSolvingClueViewed(int index)
    {
        Save(Flags.TriangleClue(index));
        TriangleNumberSolvingManager?.ClueViewed(index);
    }

    public void OnTriangleSolvingComplete()
    {
        Save(Flags.Triangle);
        ZoomShots.RemoveClickToZoomShot(TriangleZooms);
        ZoomShots.RemoveClickToZoomShot(TriangleInnerZoom);
        Select(TriangleClue);
        Arm(TriangleSequence, 0);
        BaseLevelManager.InnerPanelManager.OpenNewInnerPanel(TrianglePanel);
        CloseZoom();
    }

    public void On4DrawerSolvingComplete()
    {
        Save(Flags.FourDrawer);
        ZoomShots.RemoveClickToZoomShot(FourDrawerZoom);
        Select(DrawerClue);
        Arm(FourDrawerSequence, 0);
        CloseZoom();
    }

    public void OnPencilDraggedForSolving()
    {
        Save(Flags.PencilPlaced);
        Select(PencilClue);
        canPlayPencilSolving[1] = true;
    }

    public void OnEraserDraggedForSolving()
    {
        Save(Flags.EraserPlaced);
        Select(PencilClue);
        canPlayPencilSolving[2] = true;
    }

    /// <summary>
    /// Looks at the two tools only, not at the clue. ObjectsDragged lets the board wipe itself when
    /// it is left unsolved; until then enabling or disabling it resets nothing.
    /// </summary>
    public void CheckObjectsDraggedforPencilSolving()
    {
        if (!canPlayPencilSolving[1] || !canPlayPencilSolving[2])
            return;
        Save(Flags.ToolsPlaced);
        PencilSolvingCustomManager?.ObjectsDragged = true;
    }

    /// <summary>
    /// Needs all three slots, so tools placed before the clue is read do not open the board yet.
    /// </summary>
    public void CheckPencilSolving()
    {
        if (canPlayPencilSolving.All(static ready => ready))
            ShowPencilSolving();
    }

    /// <summary>The pencil solving saves its own flag as it is won.</summary>
    public void OnPencilSolvingComplete() => PencilSolved();

    public void OnBallDrag(int value)
    {
        // Tested before the save, so no flag is written for a ball that has no slot.
        if (value < 0 || value >= BallPuzzle.Length)
            return;
        Save(Flags.Ball(value));
        BallPuzzle[value] = true;
    }

    /// <summary>
    /// With every ball placed, the button appears and the puzzle also opens at once; after a load
    /// the player gets only the button.
    /// </summary>
    public void CheckBallDrag()
    {
        if (!BallPuzzle.All(static placed => placed))
            return;
        BallPuzzleOpenButton?.SetActive(true);
        BallPuzzleManager.PuzzleOpen();
    }

    public void BallPuzzleSkipped()
    {
        BaseHintManager.CompleteGivenHints(BallClue);
        // Raises the puzzle's own completion event, so whatever listens for a win also runs after
        // a skip.
        BallPuzzleManager.OnPuzzleCompleted.Invoke();
    }

    /// <summary>The ball ring saves its own flag as it is won.</summary>
    public void OnBaLLPuzzleComplete()
    {
        Play(BallSequence, 0);
        CloseZoom();
    }

    /// <summary>The circus saves its own flag as it is won.</summary>
    public void OnCircusPuzzleCompleted()
    {
        Play(CircusSequence, 0);
        CloseZoom();
    }

    public void OnBoxMoved()
    {
        Save(Flags.BoxMoved);
        Play(PowerSequence, 0);
    }

    public void OnElectricPuzzleSkipped()
    {
        BaseHintManager.CompleteGivenHints(ElectricClue);
        // The power clue is closed and then selected before the completion event, so the event's
        // listeners find the hints already moved on.
        BaseHintManager.GetHintClueObject(PowerClue)?.IsClose = true;
        Select(PowerClue);
        ElectricPuzzleManager.OnPuzzleCompleted.Invoke();
    }

    /// <summary>The electric line saves its own flag as it is whole.</summary>
    public void OnElectricPuzzleComplete()
    {
        Play(PowerSequence, 0);
        CloseZoom();
        // PowerOn sets slot 1, which CheckProjector reads on the next line; the other way round
        // the button would stay hidden.
        PowerOn();
        CheckProjector();
    }

    public void CheckProjector()
    {
        if (!ForProjectorOn.All(static ready => ready))
            return;
        ProjectorText?.CanShowText = false;
        ProjectorOnButton?.SetActive(true);
    }

    /// <summary>
    /// Records the rake without testing for the power, so when the rake comes last the button needs
    /// a call of CheckProjector after this.
    /// </summary>
    public void OnRakeDragged()
    {
        Save(Flags.Rake);
        RakeAlphaText?.CanShowText = false;
        ForProjectorOn[0] = true;
    }

    public void ProjectorOn()
    {
        Save(Flags.Projector);
        BaseHintManager.CompleteGivenHints(ProjectorClue);
        Play(ProjectorSequence, 2);
        CloseZoom();
    }

    /// <summary>
    /// Used by Resumed as well; the field keeps the opening from returning once it has been seen.
    /// </summary>
    public void ShowStartingCutScene()
    {
        if (!isStartingCutSceneShown)
            StartingCutSceneObj?.SetActive(true);
    }

    public void OnFirstCutSceneComplete()
    {
        Save(Flags.OpeningSeen);
        StartingCutSceneObj?.SetActive(false);
        isStartingCutSceneShown = true;
        BaseLevelManager.TaskManager.JustShowTask();
    }

    public void FirstTaskComplete() => TaskDone(0, Flags.FirstTask);

    public void SecondTaskComplete() => TaskDone(1, Flags.SecondTask);

    public void ThirdTaskComplete()
    {
        Save(Flags.ThirdTask);
        // One call for each progress step. This is done only in play, and Replay does not repeat
        // it.
        for (var step = 0; step < EndProgressSteps; step++)
            BaseLevelManager.ProgressManager.SetProgressPercent();
        BaseLevelManager.TaskManager.ShowTaskCompleted(2, -1);
    }

    /// <summary>
    /// The ending is a step of its own in play, while a load shows it as soon as the third task is
    /// saved.
    /// </summary>
    public void ShowEndingCutScene()
    {
        Save(Flags.Ending);
        ShowEnding();
    }

    private IEnumerable<Wait> Cart()
    {
        // The panel stays up for the whole .85 seconds: the close-up shuts at .4, the background
        // cart starts at .6, and the panel goes at .85.
        AnimationBlockPanel?.SetActive(true);
        CartAnimatorZS?.SetTrigger("0");
        yield return Wait.Seconds(.4f);
        CloseZoom();
        yield return Wait.Seconds(.2f);
        CartAnimatorBG?.SetTrigger("0");
        yield return Wait.Seconds(.25f);
        AnimationBlockPanel?.SetActive(false);
    }

    private void TaskDone(int task, string flag)
    {
        Save(flag);
        // The second argument is the next task, or -1 after the last: with a TaskCount of 3, task
        // 1 gives 2 and task 2 gives -1.
        BaseLevelManager.TaskManager.ShowTaskCompleted(task, task + 1 < TaskCount ? task + 1 : -1);
    }
}
