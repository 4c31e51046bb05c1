namespace Zenu_Common.Zenu_Level_278;

/// <summary>
/// The story of level 278 over its four backgrounds: an opening cut-scene, a question whose right answer shortens the level,
/// two split hidden-object games, three ladders, the box sliders, the cupboard's wheels, the arrow puzzle, the radio, the
/// flip picture, a talk on the third background and the closing cut-scene. Each handler with a flag saves it before its
/// step; the scene wires the hosts' completions, finds, clue views and cut-scene events to these handlers.
/// </summary>
public sealed partial class LevelManager_278 : Component
{
    /// <summary>The level's length after the right and after the wrong answer, in progress steps.</summary>
    public const int ShortTotal = 60, LongTotal = 79;

    public const int BoxSequence = 5, RopeLadderSequence = 11, HookRopeSequence = 12, BambooSequence = 13, DoorSequence = 14;
    public const int CupboardSequence = 15, PuzzleSequence = 16, RadioSequence = 18, RadioDropSequence = 20;
    public const int FirstHiddenClue = 33, SecondHiddenClue = 14, BoxClue = 61, CupboardClue = 76, PuzzleClue = 80, RadioClue = 90;
    public const int FirstHiddenReward = 13, SecondHiddenReward = 14, RopeItem = 15, RopeUses = 2;
    public const int BoxPanel = 0, PuzzleZoom = 12;
    public const string CutsceneTrigger = "0";

    /// <summary>The clues that the right answer makes needless, completed in this order.</summary>
    public static readonly int[] SkippedByRightAnswer = [0, 1, 2, 3, 23, 24, 28, 29, 30, 31, 32, 38, 39, 40, 41, 42, 43, 46, 49, 50, 51];

    /// <summary>The second game's finds that also take a covering object away, with that object's index.</summary>
    public static readonly (int Find, int Cover)[] CoveredFinds = [(0, 0), (3, 1), (4, 2)];

    public BaseLevelManager BaseLevelManager = null!;
    public BaseHintManager BaseHintManager = null!;
    public Node?[] BG2_clueobjects = [], BG2_ObjesEnables = [];
    public HiddenGameManager? BG1_hiddenGameManager, BG2_hiddenGameManager;
    public BaseHiddenGameHintManager? BG1_hinthiddenmanager, BG2_hinthiddenmanager;

    /// <summary>The rope ladder, the rope with its hook and the bamboo ladder.</summary>
    public Node?[] BGLaddersDrag = [];

    public Node? BG1_Hidden, BG2_Hidden, OptionPanel, finalzoom, sidepanel, cutsceneobj, radiosolvingCompleted;
    public Node?[] CurrectOption = [], WrongOption = [], BG2_Rope2Enable = [], hiidenobjfalse = [];
    public ObjectFlipManager objectFlipManager = null!;
    public SolvingManager BoxSolving = null!, WheelSolving = null!, RadioSolving = null!;
    public OnClickShowMultipleTexts? testshowbg, BoxSolvingtext, RadioSolvingtext;
    public DilogScript BG3_Text = null!;
    public Animator? cutseneanim;
    public Button?[] BG1_hiidenbut = [];

    public bool offzoom1, offzoom2, currectoptionA, BG3_Textcompleted, taskonetime;
    public bool[] lasktaskcount = new bool[3];
    public int bghiddencount;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private InventoryObjectManager Bag => BaseLevelManager.InventoryObjectManager;

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    /// <summary>Lets the scene save a flag of its own: the finds, the ladders' ends, the side hints seen.</summary>
    public void Save(string value) => BaseLevelManager.AddCustomStringToSaveData(value);

    /// <summary>The closing cut-scene is over.</summary>
    public void Level18Completed() => BaseLevelManager.OnLevelCompleted?.Invoke();

    public void showtask() => BaseLevelManager.TaskManager.JustShowTask();
}
