namespace Zenu_Common.Zenu_Level_272;

/// <summary>
/// The story of level 272, the old manor: a cut-scene opens it and another ends it; six rooms hold three number locks, a
/// light panel, a coin line, three wheels, a picture box, a joystick board and a ladder game. Each handler with a flag
/// saves it before its step. The scene wires buttons, drops, finds, locks, dialogue ends and the hosts' completions to
/// these handlers; the replay in <c>LevelManager_272.Restore.cs</c> puts the saved flags back.
/// </summary>
public sealed partial class LevelManager_272 : Component
{
    public const int CrowBarItem = 2, AxeItem = 3, BoxItem = 7, HiddenGameReward = 32;
    public const int Bg1DoorSequence = 3, Bg2DoorSequence = 4, WindowSequence = 13, SkullSequence = 14, SkullStep = 3;
    public const int ToySequence = 20, ToyStep = 3, DrawSequence = 22, WheelSequence = 26, WheelStep = 2;
    public const int PuzzleSequence = 28, PuzzleStep = 2, MinigameSequence = 30, MinigameStep = 1;
    public const int CoinSequence = 33, CoinOpenStep = 5, CoinDragStep = 6;
    public const int HiddenGameClue = 23, LightsClue = 63, SwapClue = 85, WheelClue = 118, PlaceBoxClue = 134, PuzzleClue = 139, MinigameClue = 146;
    public const int WindowPanel = 4, WheelPanel = 8, PuzzleZoom = 26;
    public const int Toys = 3, Coins = 5, BoxUses = 3, PuzzlePieces = 2;
    public const string AxeTrigger = "0", FinalCutsceneTrigger = "1", AllLightsOffTrigger = "9";
    public const float InnerOffSeconds = .4f, AxeSeconds = 1, DoorSeconds = 1, SecretDoorSeconds = 5, LightResetSeconds = .5f;

    /// <summary>The seven lights' hint clues, in the order the story reopens them after a wrong light.</summary>
    public static readonly int[] LightClues = [63, 57, 58, 59, 60, 61, 62];

    /// <summary>Which of the three toys and the five coins has been dragged in.</summary>
    public bool[] ToyDragCount = new bool[Toys], CoinDragCount = new bool[Coins];

    public BaseLevelManager BaseLevelManager = null!;
    public BaseHintManager BaseHintManager = null!;
    public Animator? BG1_AxeShake;
    public BaseNumberSolving BG3_IwSolving = null!, BG3_ZoomSolving = null!;
    public bool axeshake;

    /// <summary>The light panel: triggers "0" to "6" light one lamp each, "9" puts all out.</summary>
    public Animator? BG4_LightProcess;

    /// <summary>The lights on so far, in the order pressed.</summary>
    public readonly List<int> LightsOn = [];

    public int[] orderclick = [.. Boards.LightOrder];
    public Node?[] Lightsoff = [];
    public bool orderclickwin;
    public int ToyCount;
    public BaseNumberSolving BG5_DrawSolving = null!;
    public int puzzlepiece;
    public Node? puzzleopen;
    public HiddenGameManager? hiddenGameManager;
    public BaseHiddenGameHintManager? hinthiddenmanager;
    public Node? BG6_ScrewDc;
    public bool ScreweNotCollect;
    public Node? hiddenopenbutton;
    public Node?[] Bg4ButtonsOn = [];
    public Node? BG4_SolvingOpen;
    public ScrollingObject_11[] ScrollNumbersolving = [];

    /// <summary>The wheels' clue has been seen; the router reads it.</summary>
    public bool scrollnumber;

    public int BG3_IwObjectDcCount;
    public SolvingManager SwapSolving = null!;
    public Node? BG5_ScrollNumberSolvingSidepanel;
    public SolvingManager BG5_ScrollNumberSolving = null!;
    public Node? BG5_scrooltext;
    public Node? CutSceneobj;
    public Animator? cutscne;
    public DialogScript? BG3_EnterText, BG4_EnterText, Bg4_SecretDoor, BookFoundText;
    public bool bg3_textend, BG4_textend, SecretDoor, BookText;
    public CheckWriteObjectPlace? objectplace;
    public bool tasktwoonetime;
    public Node? BG4_FreeHint, hidebutton, blockpanel, BG4_InnerObj1, BG4_InnerObj2, BG4_Innerzoom;

    /// <summary>The last light press kept the order.</summary>
    public bool itorder;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private InventoryObjectManager Bag => BaseLevelManager.InventoryObjectManager;

    private TaskManager Tasks => BaseLevelManager.TaskManager;

    private ZoomShotManager ZoomShots => BaseLevelManager.ZoomShotManager;

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    /// <summary>Lets the scene save a flag of its own: the pickups, the side hints, the hidden objects.</summary>
    public void Save(string value) => BaseLevelManager.AddCustomStringToSaveData(value);

    private static void Start(DialogScript? text)
    {
        text?.Setup();
        text?.EnableDialogue();
    }
}
