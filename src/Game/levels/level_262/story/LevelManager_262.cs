namespace Zenu_Common.Zenu_Level_262;

/// <summary>
/// The story of level 262. Each handler records its step as a flag before it plays it; on a start the level's replay runs
/// the story's lines, which rebuild the scene from the flags. Puzzles never call it: the scene wires their hosts' completion
/// to its handlers.
/// </summary>
public sealed partial class LevelManager_262 : Component
{
    public BaseLevelManager BaseLevelManager = null!;
    public BaseHintManager BaseHintManager = null!;
    public AnimationManager? AnimationManager;
    public BaseNumberSolving BaseNumberSolving = null!;
    public HiddenGameManager? hiddenGameManager;
    public BaseHiddenGameHintManager? hiddenGameHintManager;
    public SolvingManager? SolvingManager, SolvingManager3;
    public DialogueManager_262 DialogueManager = null!;
    public bool BGtwo;
    public Node? cutseenon;
    public bool cuton;
    public bool BG2enterdiaon;
    public bool BG1conversation;
    public Node? EndCutsceneOn, shot1, Shot8, skipTwoButton, skiponeButton;

    public const int ShutterClue = 18, LockClue = 20, BaubleClue = 72, GearClue = 73, HiddenGameClue = 69;
    public const int ShutterSequence = 2, DrawerSequence = 5, PrizeSequence = 6, DrainSequence = 13, PendulumSequence = 16, TowerDoorSequence = 20;
    public const int PendulumBobItem = 22;
    public const int EndingTalk = 8, SquareTalk = 9, YardTalk = 10, LoftTalk = 11;
    public const float SquareTalkDelay = 1;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private InventoryObjectManager Bag => BaseLevelManager.InventoryObjectManager;

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    public void startcutsean() => NodeSwitches.Show(cutseenon, shot1);

    public void EndCutscene()
    {
        save(Flags.Ending);
        NodeSwitches.Show(EndCutsceneOn, Shot8);
    }

    /// <summary>Lets the scene save a flag of its own: the paid hints and the hidden objects.</summary>
    public void save(string Value) => BaseLevelManager.AddCustomStringToSaveData(Value);

    public void BG2enterdia()
    {
        if (!BG2enterdiaon)
            PlayTalk(YardTalk);
    }

    public void BG2enterdiaoff()
    {
        save(Flags.YardTalkDone);
        BG2enterdiaon = true;
    }

    /// <summary>The end of the opening; the skip buttons are the scene's to change.</summary>
    public void cutotrue()
    {
        save(Flags.OpeningSeen);
        cuton = true;
    }

    public void lockopen1stBG()
    {
        BaseHintManager.CompleteGivenHints(LockClue);
        Allow(ShutterSequence, 0);
    }

    public void bgdooropen2nd() => Animations.PlayAnimation(TowerDoorSequence, 0, true);

    public void waterdrain2ndBG() => Animations.PlayAnimation(DrainSequence, 0, true);

    public void clueviewedfun1stBG()
    {
        save(Flags.NoteRead);
        BaseNumberSolving.ClueViewed(0);
    }

    public void taskshowfun()
    {
        save(Flags.TaskShown);
        BaseLevelManager.TaskManager.JustShowTask();
    }

    public void Task1Completed() => CompleteTask(Flags.FirstTask, 0, 1);

    public void Task2Completed() => CompleteTask(Flags.SecondTask, 1, 2);

    public void Task3Completed() => CompleteTask(Flags.ThirdTask, 2, -1);

    public void OnLevelCompleted()
    {
        save(Flags.LevelComplete);
        BaseLevelManager.OnLevelCompleted?.Invoke();
    }

    public void hiddenobjcollect()
    {
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
        save(Flags.HiddenGameDone);
        Bag.MoveInventoryObjectToSlot(PendulumBobItem, 0);
        BaseHintManager.OnHintObjectSolved(HiddenGameClue);
    }

    public void BG2_OnPuzzleCompleted() => Animations.PlayAnimation(PrizeSequence, 0, true);

    public void BG2_OnColorSolvingCompleted()
    {
        Allow(DrawerSequence, 0);
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
    }

    public void BG3_OnGearSolvingCompleted()
    {
        BaseHintManager.OnHintObjectSolved(GearClue);
        Allow(PendulumSequence, 0);
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
    }

    public void Starttext() => After(SquareTalkDelay, Starttext1);

    public void Starttext1()
    {
        if (!BG1conversation)
            PlayTalk(SquareTalk);
    }

    public void BG1conversationoff() => BG1conversation = true;

    public void secondBGtext()
    {
        if (BGtwo)
            return;
        BGtwo = true;
        PlayTalk(YardTalk);
    }

    /// <summary>
    /// Lets a step that waits on a solve go: an automatic one may play, a click or a drop is taken. A step already done
    /// is left alone.
    /// </summary>
    private void Allow(int sequence, int step)
    {
        if (Animations.FindAnimationTypes(sequence, step) is { IsDone: false } waiting)
            waiting.Arm();
    }

    private void CompleteTask(string flag, int task, int next)
    {
        save(flag);
        BaseLevelManager.TaskManager.ShowTaskCompleted(task, next);
    }

    private void PlayTalk(int entry)
    {
        DialogueManager.currentCount = entry;
        DialogueManager.EnableDialogue();
    }
}
