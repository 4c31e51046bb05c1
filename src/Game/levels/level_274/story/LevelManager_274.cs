namespace Zenu_Common.Zenu_Level_274;

/// <summary>
/// The story of level 274, the clock-maker's yard: a cut-scene opens it and another ends it; five places hold two number
/// locks, a fuse box and its lights, a panel of buttons, a torn paper, a ring of four tiles, butterflies on their tracks, two
/// white statues and a hidden-object game. Each handler with a flag saves it before its step. The scene wires pickups, drops,
/// finds, locks and the hosts' completions to these handlers; the replay in <c>LevelManager_274.Restore.cs</c> puts the saved
/// flags back.
/// </summary>
public sealed partial class LevelManager_274 : Component
{
    public const int LeverItem = 1, StickItem = 5, BagItem = 14, PaperItem = 29, GearItem = 4, HammerItem = 9, RopeItem = 11, RewardItem = 3;
    public const int GearPickup = 2, HammerPickup = 1, RopePickup = 1, RewardPickup = 3;
    public const int FirstLockSequence = 2, FuseSequence = 7, FuseStep = 1, OrderSequence = 13, OrderStep = 1, SecondLockSequence = 15;
    public const int SwapSequence = 16, StatueSequence = 18, StatueStep = 2, ButterflySequence = 20, FirstDoorSequence = 26, ThirdDoorSequence = 27;
    public const int FirstLockZoom = 4, FuseZoom = 11, OrderZoom = 17, SecondLockZoom = 22, SwapZoom = 23;
    public const int FirstLockClue = 137, FirstLockOpened = 14, FuseClue = 43, FuseBoxClue = 44, OrderClue = 57, SecondClueSelected = 76;
    public const int SwapClue = 89, SecondLockOpened = 94, HiddenGameClue = 107, ButterflyClue = 127;
    public const string KnifeTrigger = "1";
    public const float FuseSeconds = .5f, TaskSeconds = .7f;

    public BaseLevelManager BaseLevelManager = null!;
    public BaseHintManager BaseHintManager = null!;
    public Animator? KnifeMove;
    public Node? BG1BaseNumberSolvingBtn, SolvingBtn, SwapSolvingBtn, OrderClickBtn, Bg5PuzzleBtn, Bg2PuzzleBtn, HiddenBtn, PuzzlePieceDragZSBtn;
    public PuzzleManager BG2puzzleManager = null!;

    /// <summary>[0], [1], [2]: fuse 1, 2, 3 dropped into the box.</summary>
    public bool[] FuseDrag = new bool[3];

    /// <summary>The fuse box with its fuses in, and the empty one it replaces.</summary>
    public Node? OnFuseObg, Dubfuse;

    /// <summary>The answer paper, the first lock's clue, and the picture in its place until the paper is whole.</summary>
    public Node? AnsPaper, SolvingIamge;

    public bool BG2PuzzleComplete;
    public BaseNumberSolving Bg1Solving = null!, Bg4Solving = null!;
    public SolvingManager OrderSolving = null!, SwapSolving1 = null!, PaperSolving = null!;
    public Node? StartingCutscene;

    /// <summary>[0] the first white statue is in its place, [1] the second.</summary>
    public bool[] WhiteStatueDrag = new bool[2];

    public HiddenGameManager? HiddenGameManager;
    public BaseHiddenGameHintManager? HiddenGameHintManager;
    public bool isTaskShowned, StartingCutsceneFinish;
    public Node? EndingCutscene;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private InventoryObjectManager Bag => BaseLevelManager.InventoryObjectManager;

    private TaskManager Tasks => BaseLevelManager.TaskManager;

    private ZoomShotManager ZoomShots => BaseLevelManager.ZoomShotManager;

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    /// <summary>Lets the scene save a flag of its own: the hidden-object finds.</summary>
    public void Save(string value) => BaseLevelManager.AddCustomStringToSaveData(value);

    /// <summary>The end relay: the scene calls it when the ending cut-scene is over.</summary>
    public void OnLevelCompleted() => BaseLevelManager.OnLevelCompleted?.Invoke();

    private void Flag(string flag) => BaseLevelManager.AddCustomStringToSaveData(flag);
}
