using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_270;

/// <summary>A multi-step drag: its sub-steps saved one by one as its name, the step and "is Done".</summary>
public sealed class MultipleDragCheck : StepGroup;

/// <summary>
/// The story of level 270: wood gathered and dragged, the tent and its stone, three guns that start the path game, fishing
/// with a net and a worm, two drawers, stars in a suitcase, a door puzzle and a flower puzzle, three number locks and two
/// hidden-object games of split sets, under three tasks. Each handler with a flag saves it before its live effect; the
/// scene wires the hosts' completions, drops, finds and cut-scene ends to these handlers, and the flags rebuild the scene
/// on the first frame (<see cref="Replay"/>).
/// </summary>
public sealed partial class LevelManager_270 : Component
{
    public const int ZoomLockSequence = 5, InnerLockSequence = 14, ThirdLockSequence = 27, StarSequence = 10, WoodSequence = 33;
    public const int FlowerSequence = 26, DrawerSequence = 28;
    public const int FirstLockPanel = 2, SecondLockPanel = 4, ThirdLockZoom = 26, FlowerZoom = 25, MiniGameBackground = 3;
    public const int FirstLockClue = 31, SecondLockClue = 95, ThirdLockClue = 167, HiddenObjectClue = 46, HiddenObject2Clue = 7;
    public const int TentRoomClue = 39, DoorClue = 120, StarClue = 65;
    public const int HiddenObjectItem = 16, HiddenObject2Item = 35, GunsItem = 19, WoodBranchesItem = 2, WoodPiecesItem = 7;
    public const int TentRoomDialogue = 4, MiniGameDialogue = 7;
    public const float GunsDelay = 1, DrawerSeconds = 1, WoodRemovalGap = .3f;
    public const string MiniGameTrigger = "2", FishTrigger = "3";

    /// <summary>The drawers' triggers and the tags of their open states.</summary>
    public const string FirstOpen = "0", FirstClose = "4", SecondOpen = "2", SecondClose = "5", CloseAllDrawers = "CloseAllDrawer";

    public BaseLevelManager BaseLevelManager = null!;
    public BaseHintManager BaseHintManager = null!;
    public HiddenGameManager? HiddenGameManager, HiddenGameManager1;
    public BaseHiddenGameHintManager? HiddenGameHintManager, HiddenGameHintManager1;
    public MiniGameManager? miniGame;
    public DialogueManager_270 DialogueManager = null!;
    public cutseenTrigger_270 cutseenTrigger_270 = null!;
    public BaseNumberSolving? BaseNumberSolving, BaseNumberSolving2, numberlock1, numberlock2;
    public Animator? minigamecutseenon, fishcollctedcuton, drawerAnimator;

    public Node? hiddenbtn, hiddenbtn2, StartCutscene, minigamestartcut, fishcollctedcut, dooropen, doorclose, tentroom;
    public Node? BG2navigationtrue, bg2movebtn, dublicate2bgmovebtn, charcter, fishUsingBtn;

    public InteractionState startSolving = new(), firstDrawerOpen = new(), secondDrawerOpen = new(), firstDrawerClose = new();
    public InteractionState SecondDrawerClose = new(), FishCatchProcess = new(), adterPuzzlOneCompleted = new();
    public InteractionState afterPuzzleTwoCompleted = new(), afterStarAllDrag = new(), starSolvingComplete = new(), miniGameCompleted = new();

    /// <summary>The three guns, "gun1" to "gun3".</summary>
    public bool[] bomb = new bool[3];

    /// <summary>[0] the tent opened, [1] the stone moved.</summary>
    public bool[] tent = new bool[2];

    /// <summary>The tent's five things: carpet, green cover, nail, pipe, the tent folded.</summary>
    public bool[] bagobj = new bool[5];

    /// <summary>[0] the net dragged, [1] the worm.</summary>
    public bool[] fishCatchProcess = new bool[2];

    /// <summary>One entry per wood piece; the scene sizes it.</summary>
    public bool[] woodPieces = [];

    public List<MultipleDragCheck> multipleDragCheck = [];
    public bool bg3startingcutseen1, MinigameComplete;

    /// <summary>The drawers' busy time: a second drawer click within it is ignored.</summary>
    public bool isDrawerOpen;

    public bool isFirstDrawerOpened, isSecondDrawerOpened;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private InventoryObjectManager Bag => BaseLevelManager.InventoryObjectManager;

    private TaskManager Tasks => BaseLevelManager.TaskManager;

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    /// <summary>The scene's way of saving a flag of its own.</summary>
    public void save(string value) => BaseLevelManager.AddCustomStringToSaveData(value);

    public void ChangeSelectedHint(int id) => BaseHintManager.SelectedHint = BaseHintManager.GetHintClueObject(id);

    private bool Done(int clue) => BaseHintManager.IsDone(clue);

    private void Complete(params int[] clues)
    {
        foreach (var clue in clues)
            BaseHintManager.CompleteGivenHints(clue);
    }

    private void RemoveGuns()
    {
        for (var gun = 0; gun < bomb.Length; gun++)
            Bag.RemoveInventoryObject(GunsItem, gun, true);
    }
}
