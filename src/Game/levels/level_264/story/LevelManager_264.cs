namespace Zenu_Common.Zenu_Level_264;

/// <summary>
/// The story of level 264, the Star Lantern: Pip is stuck on a beam in his grandfather's attic observatory, and the way up
/// runs from the nursery through the study. Each handler that has a flag saves it before it plays its step; on the first
/// frame the saved flags rebuild the rooms. The solvings, the number lock and the laser board never call it: the scene wires
/// their hosts' completion, the clicks, drops, animation ends and dialogue events to its handlers.
/// </summary>
public sealed partial class LevelManager_264 : Component
{
    public const int StudyDoorSequence = 5, CatToyDoorSequence = 11, BookDoorSequence = 13, SecretDrawerSequence = 14, CupboardSequence = 15;
    public const int KeyBoxSequence = 19, AtticDoorSequence = 24, ClockSequence = 25, WoodenBoxSequence = 27, GlobeSequence = 30;
    public const int LanternSequence = 32, DomeSequence = 36;
    public const int CupboardStep = 1, ClockStep = 2;
    public const int StudyDoorClue = 50, CatToyDoorClue = 68, GlobeClue = 72, BookDoorClue = 78, HiddenGameClue = 82, LaserClue = 89;
    public const int CupboardClue = 96, WoodenBoxClue = 114, KeyBoxClue = 119, ClockSolvedClue = 146;
    public const int CupboardZoom = 16, GlobeZoom = 9, KeyBoxPanel = 6, WoodenBoxPanel = 9;
    public const int PrismItem = 27, ChandelierPrism = 0, CabinetPrism = 2, CatCardItem = 24, WindingKeyItem = 23;
    public const string ClimbTrigger = "2", GlobeTrigger = "8", GlobeBackTrigger = "0";
    public const float GlobeBackSeconds = 1;

    public BaseLevelManager BaseLevelManager = null!;
    public BaseHintManager BaseHintManager = null!;

    /// <summary>The corner cupboard's number lock; its clue 0 is the rag doll's name tag.</summary>
    public BaseNumberSolving Solving1 = null!;

    /// <summary>
    /// The hosts of the key box's cards, the wooden box's paths, the cat night-light's lamps, the bookcase's books, the floor
    /// trapdoor's pins and the attic clock.
    /// </summary>
    public SolvingManager AnimalSolving = null!, OrderSolving = null!, CatSolving = null!, BookSolving = null!, LockPinSolving = null!, ClockClue = null!;

    public Node? DoorZS, BookSolImage, SplObjZS, HiddenBtn;
    public Animator? ClimbingAni;
    public bool Climbing;
    public bool isTaskShowned;

    /// <summary>[0] the dancing doll's note was taken, [1] the clock was set; with both the Winding Key has done its work and leaves the bag.</summary>
    public readonly bool[] LockCuboardClueInerHide = new bool[2];

    public HiddenGameManager? HiddenGameManager;
    public BaseHiddenGameHintManager? HiddenGameHintManager;

    /// <summary>[0] the fallen rag doll was taken, [1] the trapdoor's pins were solved; with both the place under the beam has no more to show.</summary>
    public readonly bool[] GroundZS = new bool[2];

    public Node? GGroundZS;
    public Animator? Globeani;
    public Node? ClockSol, Clockimage;
    public Node? AnimalSolClickBtn, OrderSol, BookSol;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private ZoomShotManager Zooms => BaseLevelManager.ZoomShotManager;

    private InventoryObjectManager Bag => BaseLevelManager.InventoryObjectManager;

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    /// <summary>Lets the scene save a flag of its own.</summary>
    public void Save(string value) => BaseLevelManager.AddCustomStringToSaveData(value);

    /// <summary>The hint router's selected clue becomes the one given.</summary>
    public void ChangeSelectedHint(int id) => BaseHintManager.SelectedHint = BaseHintManager.GetHintClueObject(id);

    private void Play(int sequence, int step) => Animations.PlayAnimation(sequence, step, true);

    private void AllowPlay(int sequence, int step) => Animations.SetCanPlay(sequence, step, true);

    private void CompleteHint(int clue) => BaseHintManager.CompleteGivenHints(clue);
}
