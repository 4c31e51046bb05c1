using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_261.DiffNumberSolvingCustom;

namespace Zenu_Common.Zenu_Level_261;

/// <summary>
/// The story of level 261. Each handler records its step as a flag before it plays it; on the first frame of a start the
/// level runs its <see cref="Replay"/> table on the saved flags. Puzzles never call it: the scene wires their hosts'
/// completion to its handlers.
/// </summary>
public sealed partial class LevelManager_261 : Component
{
    public BaseLevelManager BaseLevelManager = null!;
    public HintManager_261 BaseHintManager = null!;
    public Node? AnimationBlockCanvas;
    public SwordPiece.SwordPiece_L261 SwordPieceScript = null!;
    public Animator? BookAnimator, LeverAnimator, MainDoorAnimator;
    public List<Node?> PageButtons = [];
    public Node? DiffNumberSolvingObj, RotatingSolvingObj;
    public InteractionState GearInteractionState = new(), SwordHandles = new();
    public Node? HeightClueSolvingAlphaPanel, HeightClickSolvingPanel;
    public HiddenGameManager? HiddenGameManager;
    public InteractionState HiddenBgInteractionState = new();
    public Animator? ScaryMouseAnimator;
    public AudioManager? PlugAudioManager;
    public InteractionState[] PlugInteractionState = [];
    public InteractionState BG4_MainDorInteraction = new();
    public BaseNumberSolving BG1_ColorSolving = null!, BG1_BoxSolving = null!;
    public SolvingManager BG1_DiffNumberSolving = null!, BG1_RotateSolving = null!, BG3_SymbolRotateSolving = null!;
    public SolvingManager BG4_HeightOrderSolving = null!, BG4_OrderClickingSolving = null!;
    public DiffNumberSolving DiffSolvingCustomManager = null!;
    public List<Node?> PlugsInGround = [], AttachingPlugs = [], ShadowOfPlugs = [];
    public Node? AttachedPlugs;
    public Node? cutscene, StartingText, RatInteractionTxt, QuillockInteractionTxt, SnakeScaringText;
    public List<AudioManager?> BgAudioManagers = [];

    public bool isFirstTaskShown;
    public bool[] canOpenSkull = new bool[2];
    public bool isBookClueViewed;
    public bool[] isGearFixed = new bool[3];
    public bool isSolvingBallDragged;
    public bool[] SwordFix = new bool[4];
    public bool[] EyeFixed = new bool[3];
    public bool[] HeighthSolvingClue = new bool[3];
    public bool isHeightClickSolvingClueViewed;
    public bool[] isKeyUsed = new bool[3];

    /// <summary>The switchboard's plugs, taken in their order; one out of turn flies back and leaves the order as it was.</summary>
    public PressOrder Plugs { get; } = new(0, 1, 2, 3);

    /// <summary>How many plugs are in: the plug expected next, 0 to 4.</summary>
    public int PlugClickIndex => Plugs.Index;
    public bool isStartingTextShown, isRatInteractionTxtShown, isQuillockInteractionTxtShown, isSnakeScaringTextShown;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    /// <summary>Lets the scene save a flag of its own: the sword shards and the hidden objects.</summary>
    public void Save(string value) => BaseLevelManager.AddCustomStringToSaveData(value);

    public void LevelComplete() => BaseLevelManager.OnLevelCompleted?.Invoke();

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    private void Play(int sequence, int step) => Animations.PlayAnimation(sequence, step, true);

    private void AllowPlay(int sequence, int step) => Animations.SetCanPlay(sequence, step, true);

    private void AllowClick(int sequence, int step) => Animations.SetCanClick(sequence, step, true);

    private void CloseZoom() => BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();

    private void RemoveItem(int item) => BaseLevelManager.InventoryObjectManager.RemoveInventoryObject(item);
}
