/*
 * Turns the scene's events into saved progress and visible change: a typical handler records a
 * flag, then collects an item, opens a zoom shot, plays a sequence or starts a delay, often
 * through a small shared helper. WhiteStatueDrag and FuseDrag carry state between drops: each drop
 * sets its own slot, then a check asks whether the set is complete. FirstLockDone and its
 * siblings, ShowAnswerPaper and ShowFilledBox hold only lasting results, such as hidden openers
 * and finished hints, so they can run again without playing an animation or saving a flag.
 */
namespace Zenu_Common.Zenu_Level_274;

// The handlers, in the story's order.
public sealed partial class LevelManager_274
{
    /// <summary>
    /// Saves nothing; the opening is recorded only when taskshowfun sets its flag.
    /// </summary>
    public void StartingCutscene_fun() => StartingCutscene?.SetActive(true);

    public void EndingCutscene_fun()
    {
        Flag(Flags.Ending);
        EndingCutscene?.SetActive(true);
    }

    public void LeverCollect() => Collect(Flags.Lever, LeverItem, 0);

    public void StickCollect() => Collect(Flags.Stick, StickItem, 0);

    public void BagCollect() => Collect(Flags.Bag, BagItem, 0);

    public void PaperCollect() => Collect(Flags.Paper, PaperItem, 0);

    public void Gear3Collect() => Collect(Flags.Gear3, GearItem, GearPickup);

    public void HammerCollect() => Collect(Flags.Hammer, HammerItem, HammerPickup);

    public void RopeCollect() => Collect(Flags.Rope, RopeItem, RopePickup);

    public void KnifeClick() => KnifeMove?.SetTrigger(KnifeTrigger);

    /// <summary>The paper is whole: its numbers are the first lock's clue.</summary>
    public void BG1BaseNumberSolvingClue()
    {
        Flag(Flags.FirstLockClue);
        ShowAnswerPaper();
    }

    public void BG1BaseNumberSolving()
    {
        Flag(Flags.FirstLock);
        Opens(FirstLockSequence, 0, FirstLockZoom);
        FirstLockDone();
    }

    public void BG4BaseNumberSolvingClue1()
    {
        Flag(Flags.SecondLockClue1);
        Bg4Solving.ClueViewed(0);
    }

    public void BG4BaseNumberSolvingClue2()
    {
        Flag(Flags.SecondLockClue2);
        Bg4Solving.ClueViewed(1);
        // Unlike the first clue, this one also replaces the selected hint, with clue 76.
        BaseHintManager.SelectedHint = BaseHintManager.GetHintClueObject(SecondClueSelected);
    }

    public void BG4BaseNumberSolving()
    {
        Flag(Flags.SecondLock);
        Opens(SecondLockSequence, 0, SecondLockZoom);
        SecondLockDone();
    }

    public void SwapSolving()
    {
        Flag(Flags.Swap);
        Opens(SwapSequence, 0, SwapZoom);
        SwapDone();
    }

    public void OrderClickSolving()
    {
        Flag(Flags.Order);
        Opens(OrderSequence, OrderStep, OrderZoom);
        OrderDone();
    }

    public void DragWhiteStatue() => StatueIn(0, Flags.WhiteStatue);

    public void DragWhiteStatue2() => StatueIn(1, Flags.WhiteStatue2);

    /// <summary>With both statues in their places the pair moves; before that, nothing.</summary>
    public void DragTwoStatue()
    {
        // StatueIn calls this after each drop: the first leaves one slot false and returns, the
        // second finds both true. The flag keeps a repeated drop from moving the pair again.
        if (!Array.TrueForAll(WhiteStatueDrag, static placed => placed) || BaseLevelManager.HasFlag(Flags.TwoStatues))
            return;
        Flag(Flags.TwoStatues);
        Animations.PlayAnimation(StatueSequence, StatueStep, true);
    }

    public void BG5PuzzleCompleted()
    {
        Flag(Flags.Butterflies);
        Animations.PlayAnimation(ButterflySequence, 0, true);
        ButterfliesDone();
    }

    public void HiddenGameCompleted()
    {
        Flag(Flags.HiddenGame);
        Bag.MoveInventoryObjectToSlot(RewardItem, RewardPickup);
        HiddenGameDone();
    }

    public void BG1DoorOpen() => Door(Flags.FirstDoor, FirstDoorSequence);

    public void BG3DoorOpen() => Door(Flags.ThirdDoor, ThirdDoorSequence);

    public void BG2PuzzleCompleted()
    {
        Flag(Flags.Fuses);
        Opens(FuseSequence, FuseStep, FuseZoom);
        // ShowFilledBox reads this to decide whether Bg2PuzzleBtn is shown; left false, a later
        // call there would bring back the button that FusesDone hides.
        BG2PuzzleComplete = true;
        FusesDone();
    }

    public void Fuse1Drag() => FuseIn(0);

    public void Fuse2Drag() => FuseIn(1);

    public void Fuse3Drag() => FuseIn(2);

    /// <summary>
    /// Each drop starts its own delayed check. With drops at 0, 0.2 and 0.4 seconds, the check at
    /// 0.5 finds all three in and goes on, while those at 0.7 and 0.9 stop at the AllFuses flag.
    /// </summary>
    public void AllFuseDrag() => After(FuseSeconds, AllFuseDrag1);

    /// <summary>Half a second after a fuse goes in: with all three in, the box closes on them and the lights' puzzle opens, once.</summary>
    public void AllFuseDrag1()
    {
        if (!AllFusesIn || BaseLevelManager.HasFlag(Flags.AllFuses))
            return;
        Flag(Flags.AllFuses);
        ZoomShots.CloseCurrentZoomShot();
        ShowFilledBox();
        BG2puzzleManager.PuzzleOpen();
    }

    /// <summary>The opening is over for good once the first task has been shown.</summary>
    public void taskshowfun()
    {
        // A repeated call ends here, so the task is not shown again and the flag is not saved
        // twice.
        if (isTaskShowned)
            return;
        Flag(Flags.TaskShown);
        (isTaskShowned, StartingCutsceneFinish) = (true, true);
        Tasks.JustShowTask();
    }

    public void Task1Completed() => TaskDone(Flags.Task1, Task1Completed1);

    public void Task1Completed1() => Tasks.ShowTaskCompleted(0, 1);

    public void Task2Completed() => TaskDone(Flags.Task2, Task2Completed1);

    public void Task2Completed1() => Tasks.ShowTaskCompleted(1, 2);

    public void Task3Completed() => TaskDone(Flags.Task3, Task3Completed1);

    /// <summary>
    /// The earlier tasks pass their own index and the next one, (0, 1) and (1, 2); the last has no
    /// follower and passes -1.
    /// </summary>
    public void Task3Completed1() => Tasks.ShowTaskCompleted(2, -1);

    private bool AllFusesIn => Array.TrueForAll(FuseDrag, static inside => inside);

    private void Collect(string flag, int item, int pickup)
    {
        Flag(flag);
        Bag.MoveInventoryObjectToSlot(item, pickup);
    }

    /// <summary>
    /// Only permits the sequence step and does not call PlayAnimation, unlike the doors, statues
    /// and butterflies. The permission is given before the zoom shot opens, so it already holds
    /// when the view appears.
    /// </summary>
    private void Opens(int sequence, int step, int zoom)
    {
        Animations.SetCanPlay(sequence, step, true);
        ZoomShots.OpenNewZoomShot(zoom, false);
    }

    private void Door(string flag, int sequence)
    {
        Flag(flag);
        Animations.PlayAnimation(sequence, 0, true);
        ZoomShots.CloseAllZoomShots();
    }

    /// <summary>
    /// The slot must be set before DragTwoStatue runs, or the second drop would still find the pair
    /// incomplete.
    /// </summary>
    private void StatueIn(int statue, string flag)
    {
        Flag(flag);
        WhiteStatueDrag[statue] = true;
        DragTwoStatue();
    }

    /// <summary>
    /// One index serves both arrays, so the order of Flags.Fuse must match the slots of FuseDrag.
    /// </summary>
    private void FuseIn(int fuse)
    {
        Flag(Flags.Fuse[fuse]);
        FuseDrag[fuse] = true;
        AllFuseDrag();
    }

    /// <summary>
    /// The flag is saved at once and only the message waits 0.7 seconds, so leaving during the
    /// delay does not lose the finished task.
    /// </summary>
    private void TaskDone(string flag, Action shown)
    {
        Flag(flag);
        After(TaskSeconds, shown);
    }

    // What a step leaves behind, shared by its handler and its replay.
    private void ShowAnswerPaper()
    {
        BaseHintManager.CompleteGivenHints(FirstLockClue);
        // Set directly, as one paper is the whole clue here; the second lock reports its two clues
        // one by one through ClueViewed.
        Bg1Solving.IsAllCluesViewed = true;
        SolvingIamge?.SetActive(false);
        AnsPaper?.SetActive(true);
    }

    private void FirstLockDone() => Done(BG1BaseNumberSolvingBtn, FirstLockOpened);

    private void SecondLockDone() => Done(SolvingBtn, SecondLockOpened);

    private void SwapDone() => Done(SwapSolvingBtn, SwapClue);

    private void OrderDone() => Done(OrderClickBtn, OrderClue);

    private void ButterfliesDone() => Done(Bg5PuzzleBtn, ButterflyClue);

    private void HiddenGameDone() => Done(HiddenBtn, HiddenGameClue);

    private void FusesDone() => Done(Bg2PuzzleBtn, FuseClue, FuseBoxClue);

    /// <summary>A board done: its opener goes, and so do its hints.</summary>
    private void Done(Node? opener, params int[] clues)
    {
        opener?.SetActive(false);
        foreach (var clue in clues)
            BaseHintManager.CompleteGivenHints(clue);
    }

    private void ShowFilledBox()
    {
        PuzzlePieceDragZSBtn?.SetActive(false);
        OnFuseObg?.SetActive(true);
        Dubfuse?.SetActive(false);
        // The opener appears only while the lights are unsolved, so filling the box again after a
        // finished puzzle keeps it hidden.
        Bg2PuzzleBtn?.SetActive(!BG2PuzzleComplete);
    }
}
