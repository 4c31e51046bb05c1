namespace Zenu_Common.Zenu_Level_275;

/// <summary>
/// The story of level 275, the keeper's hollow: a hurt deer, found in the opening cut-scene, is treated with cotton and a wrap
/// once the shutter, the hidden compartment, the stones, the logs, the carved animals, the cellar lock and the pipes have
/// given up what they hold; five things gathered in the special bag open the door with the wheel, and the final cut-scene
/// ends the level. Each handler with a flag saves it before its step. The scene wires the hosts' completions, the hidden
/// games', the drops and the cut-scene ends to these handlers; the finds and the hand's use it saves itself.
/// </summary>
public sealed partial class LevelManager_275 : Component
{
    public const int HiddenGameClue = 12, HiddenGameOneClue = 42, HiddenGameTwoClue = 114;
    public const int StonesClue = 23, StonesSelect = 21, StonesNext = 24, LogsClue = 79, LogsSelect = 77, LogsNext = 80;
    public const int LockClue = 119, StatuesClue = 63, PipesClue = 143, PipesSelect = 131, PipesNext = 133;
    public const int HiddenGameReward = 7, HiddenGameOneReward = 20, HiddenGameTwoReward = 38, DeerDressing = 40;
    public const int ShutterSequence = 7, CompartmentSequence = 24, DeerSequence = 30, DeerStep = 8, StandSequence = 17;
    public const int StonesSequence = 0, LogsSequence = 14, LockSequence = 27, StatuesSequence = 12, PipesSequence = 19;
    public const int DeerZoom = 24, LockPanel = 8, StatuesPanel = 2;
    public const string OpeningTrigger = "3", FinalTrigger = "0";

    public BaseLevelManager BaseLevelManager = null!;
    public BaseHintManager BaseHintManager = null!;
    public Animator? animationn, animationnnnn;
    public Node? Hiddenbutton, Hiddenbuttonone, clueeeBUTTON, solving3buttonn, solving4buttonn, woodButton, Hiddenbuttontwo;
    public Node? BG1BaseNumberSolvingBtn, deercutsene, BG2swapSolvingBtn, DoorZS, puzz1, doorimage, doorimageBtn, bgBtn, bgwheel;
    public Node? deercutsenefinalll;

    /// <summary>The stones' host (allowed once their slate is read) and the logs' (once the axe handle is).</summary>
    public SolvingManager clueee = null!, wood = null!;

    public BaseNumberSolving baseNumberSolving1 = null!;

    /// <summary>The same hosts and lock, for their side hints.</summary>
    public SolvingManager nubersolving = null!, Woodsolving = null!, swapsolving = null!;

    public BaseNumberSolving BG1BaseNumberSolving = null!;

    public bool isTaskShowned;

    /// <summary>[0] the cotton is on the deer's leg, [1] the wrap is.</summary>
    public readonly bool[] box = new bool[2];

    public HiddenGameManager? hidenGameManager, hidenGameManager1, hidenGameManager2;
    public BaseHiddenGameHintManager? HiddenGameHintManager, HiddenGameHintManager1, HiddenGameHintManager2;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private InventoryObjectManager Bag => BaseLevelManager.InventoryObjectManager;

    private TaskManager Tasks => BaseLevelManager.TaskManager;

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    private void Save(string flag) => BaseLevelManager.AddCustomStringToSaveData(flag);

    private bool HasFlag(string flag) => BaseLevelManager.HasFlag(flag);

    private void Select(int clue, int next)
    {
        BaseHintManager.SelectedHint = BaseHintManager.GetHintClueObject(clue);
        BaseHintManager.SelectedHint?.NextHintID = next;
    }
}
