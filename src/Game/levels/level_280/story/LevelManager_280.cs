namespace Zenu_Common.Zenu_Level_280;

/// <summary>
/// The story of level 280, the chapter's last, over six backgrounds: the opening words, four tasks, two searches, six
/// solvings, two puzzles, the three levers of the steel door and the end cut-scene. Each handler with a flag saves it
/// before its step; the steel door and the fifth background's puzzle pieces are steps of several parts, counted in
/// <see cref="LeverClick"/> and <see cref="PuzzlePieceDrag"/>. The scene wires the hosts' completions, the searches, the
/// clue views and the cut-scenes' events to these handlers.
/// </summary>
public sealed partial class LevelManager_280 : Component
{
    public const int BG1SolvingSequence = 2, GateSequence = 4, BG2PuzzleSequence = 7, BG3DoorSequence = 9;
    public const int CarBackDoorSequence = 11, RotateSequence = 13, BG3DoneSequence = 14, NumberStep = 0, DragStep = 2;
    public const int BG5PuzzleSequence = 21, BG5DoorSequence = 22, BridgeSequence = 24, LatchSequence = 26;
    public const int LeverSequence = 28, SteelDoorSequence = 29, HiddenBoxSequence = 32;

    public const int BG1Zoom = 3, BG2PuzzleZoom = 8, CarBackZoom = 11, RotateZoom = 14, BG3DoneZoom = 15;
    public const int BG5PuzzleZoom = 22, LeverZoom = 23, LatchZoom = 26;

    public const int CutterItem = 5, NumberItem = 14, BG6SearchItem = 19, BG6SearchPickup = 4, BG4SearchItem = 21, GearItem = 26;
    public const int BG2 = 1, BG5 = 4;
    public const int OpeningDialogue = 0;
    public const float CarBackDoorSeconds = .5f, LeverSeconds = 1;

    public BaseLevelManager BaseLevelManager = null!;
    public BaseHintManager BaseHintManager = null!;
    public HiddenGameManager? HiddenGameManager, HiddenGameManager1;
    public BaseHiddenGameHintManager? HiddenGameHintManager, HiddenGameHintManager1;
    public Node? BG1SolBtn, BG3RotateSolBtn, BG3NumberSolBtn, BG3DragSolBtn, BG4HiddenBtn, BG6HiddenBtn, BG5PuzzleBtn;

    /// <summary>One element per lever pulled.</summary>
    public bool[] LeverClick = new bool[3];

    public Node? BG6SolvingBtn, BG6latchSolBtn, LiverON, BG2PuzzleBtn, PuzzlepieceZS, PuzzleClick, BG3Solving1, GearZS, Txtimage;
    public SolvingManager BG1Solving = null!, BG3Solving = null!, BG3NumberSolving = null!, BG3DragSolving = null!;
    public SolvingManager BG6LatchSolving = null!, BG3LeverSolving = null!;

    /// <summary>One element per piece of the fifth background's puzzle laid in its place.</summary>
    public bool[] PuzzlePieceDrag = new bool[2];

    public PuzzleManager puzzleManager = null!;
    public RotationCheckManager_280 rotationCheckManager_280 = null!;
    public bool isTaskShowned, StartingTextCompleted;
    public Dialoguemanager dialoguemanager = null!;
    public Node? EndCutScene;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private InventoryObjectManager Bag => BaseLevelManager.InventoryObjectManager;

    private ZoomShotManager ZoomShots => BaseLevelManager.ZoomShotManager;

    /// <summary>The six solvings in the order of their hint ids, which is the order of <see cref="Flags.PaidHints"/>.</summary>
    public SolvingManager[] Solvings => [BG1Solving, BG3Solving, BG3NumberSolving, BG3DragSolving, BG6LatchSolving, BG3LeverSolving];

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    /// <summary>Lets the scene save a flag of its own: the searches' finds and any step of the scene's.</summary>
    public void Save(string value) => BaseLevelManager.AddCustomStringToSaveData(value);

    /// <summary>The end relay: the end cut-scene is over.</summary>
    public void OnLevelCompleted() => BaseLevelManager.OnLevelCompleted?.Invoke();
}
