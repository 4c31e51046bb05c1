using Zenu_Common.Zenu_Level_277.EagleSolving;
using Zenu_Common.Zenu_Level_277.L277_Drag;
using Zenu_Common.Zenu_Level_277.PencilSolvingManager;

namespace Zenu_Common.Zenu_Level_277;

/// <summary>
/// The story of level 277 over four backgrounds: the opening cut-scene, the mushrooms, the tree with its eye, thorn and
/// coin, the cart, the hammer, the eagle and the pencil solvings, three number locks, the ball ring, the circus, the rake
/// and the electric line that light the projector, three tasks and the ending cut-scene. Each handler with a flag saves it
/// before its step; the gates (hammer, eagle, pencil, balls, projector) are checks the scene runs after each part. The
/// level's dialogue player and its cut-scene relay save their own flags; the relay ends the level through
/// <see cref="LevelComplete"/>.
/// </summary>
public sealed partial class LevelManager_277 : Component
{
    public const int MushroomSequence = 0, TreeSequence = 4, KeySequence = 5, BoxSequence = 8, ColourSequence = 15;
    public const int FourDrawerSequence = 16, TriangleSequence = 17, BallSequence = 20, EagleSequence = 22, ProjectorSequence = 26;
    public const int CircusSequence = 27, PowerSequence = 28;
    public const int TreeClues = 11, EyeClue = 12, ThornClue = 13, MouthClue = 14, CoinClue = 15, DrawerClue = 85;
    public const int TriangleClue = 62, PencilClue = 74, BallClue = 93, PowerClue = 104, ElectricClue = 107, ProjectorClue = 111;
    public const int ColourZoom = 17, PencilZoom = 13, FourDrawerZoom = 20, TriangleZooms = 23, TriangleInnerZoom = 24;
    public const int BoxPanel = 0, TrianglePanel = 3, PencilItem = 21;
    public const int TaskCount = 3, EndProgressSteps = 10;

    public BaseLevelManager BaseLevelManager = null!;
    public BaseHintManager BaseHintManager = null!;
    public Node? AnimationBlockPanel;
    public Animator? CartAnimatorZS, CartAnimatorBG;
    public Node? MushroomSolvingManagerObj;
    public L277_DragAndDrop? EyeDragScript, CoinDragScript, ThornDragScript;
    public Node? MouthOpeningObj, DraggableCoin, TopCoinObj;
    public SolvingManager MushroomSolvingManager = null!;
    public Node? TreeSolvingManagerObj;
    public readonly bool[] isEaglePieceDragged = new bool[3];
    public Node? EagleSolvingObj;
    public SolvingManager EagleSolvingManager = null!, HammerSolvingManager = null!;
    public L277_EagleSolvingManager? EagleSolvingCustomManager;

    /// <summary>[0] the hammer is in place, [1] the lever.</summary>
    public readonly bool[] canHammerSolvingActive = new bool[2];

    public Node? HammerSolvingManagerObj, HammerSolvingClueButton;
    public L277_HammerSolvingManager? HammerSolvingCustomManager;
    public BaseNumberSolving? ColorNumberSolvingManager, TriangleNumberSolvingManager, FourDrawerNumberSolvingManager;
    public L277_PencilSolvingManager? PencilSolvingCustomManager;
    public SolvingManager PencilSolvingManager = null!;
    public OnClickShowMultipleTexts? PencilSolvingText;
    public Node? PencilSolvingManagerObj;
    public PuzzleManager BallPuzzleManager = null!;
    public Node? BallPuzzleOpenButton;

    /// <summary>[0] the pencil's clue is read, [1] the pencil is in place, [2] the eraser.</summary>
    public readonly bool[] canPlayPencilSolving = new bool[3];

    /// <summary>Which of the three balls are in the ring.</summary>
    public readonly bool[] BallPuzzle = new bool[3];

    public OnClickShowMultipleTexts? RakeAlphaText;
    public Node? GreenButton, RedButton, ProjectorOnButton, ElectricPuzzleOpeningButton;
    public PuzzleManager ElectricPuzzleManager = null!;

    /// <summary>[0] the rake is in place, [1] the electric line is whole.</summary>
    public readonly bool[] ForProjectorOn = new bool[2];

    public OnClickShowMultipleTexts? ProjectorText;
    public Node? StartingCutSceneObj;
    public bool isStartingCutSceneShown;
    public Node? EndingCutSceneObj;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private ZoomShotManager ZoomShots => BaseLevelManager.ZoomShotManager;

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    /// <summary>Lets the scene save a flag of its own, such as the tree's open mouth.</summary>
    public void Save(string value) => BaseLevelManager.AddCustomStringToSaveData(value);

    /// <summary>The cut-scene relay's end of the level.</summary>
    public void LevelComplete() => BaseLevelManager.OnLevelCompleted?.Invoke();

    private void Arm(int sequence, int step) => Animations.SetCanPlay(sequence, step, true);

    // The mended eagle's eye is pressed by the player: armed to play, it would play by itself the next time its close-up opens.
    private void ArmEye() => Animations.SetCanClick(EagleSequence, 0, true);

    private void Play(int sequence, int step) => Animations.PlayAnimation(sequence, step, true);

    private void Select(int clue) => BaseHintManager.SelectedHint = BaseHintManager.GetHintClueObject(clue);

    private void CloseZoom() => ZoomShots.CloseCurrentZoomShot();
}
