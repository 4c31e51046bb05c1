using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_267;

/// <summary>
/// The story of level 267, the toy shop: two searches, the toys set back on their shelves, a fishing rod, a monkey with a boat,
/// the shop's own games and three tasks. Each handler with a flag saves it before its step; the scene wires buttons, drops,
/// the searches and the hosts' completions to these handlers, and the replay rebuilds the scene from the flags.
/// </summary>
public sealed partial class LevelManager_267 : Component
{
    public const int CoinGameClue = 7, BallGameClue = 8, BallOpenerClue = 39, CoinOpenerClue = 4, BagClue = 13;
    public const int PuzzleClue = 26, CoinRepeatClue = 32, ShopGameClue = 98, LockClue = 105, MonkeyClue = 107, RoadClue = 55;
    public const int CoinReward = 17, ShopReward = 33, Tube = 28;
    public const int BoxSequence = 25, PuzzleSequence = 9, CoinSequence = 4, BoatSequence = 23, LockSequence = 14;
    public const int MonkeySequence = 22, RunSequence = 26, FishrodSequence = 2;
    public const int MonkeyZoom = 16, CycleZoom = 10, MedicineZoom = 7, HandZoom = 1;
    public const int CharEntry = 2, HandEntry = 3, MedicineEntry = 4, BoatEntry = 6, CycleEntry = 7, ShopEntry = 8, IssueEntry = 9, EndEntry = 10;
    public const int BallSpecialObject = 5, ThirdTaskProgress = 15;
    public const float ChartextDelay = .2f, HGAnimDelay = .25f;
    public const string CoinTrigger = "0", EndTrigger = "1";

    public BaseLevelManager BaseLevelManager = null!;
    public BaseHintManager BaseHintManager = null!;
    public Animator? coinAnimator;
    public HiddenGameManager? hiddenGameManager, HiddenGameBall;

    /// <summary>The toys on their shelves, and where they lay before.</summary>
    public Node? Eagle, Teddy, Monkey, Dog, Eagle1, Teddy1, Monkey1, Dog1;

    public Node? WoodBox, Gear, Key, Axe, Boxopen, NewBox, res, TextHG, minib, HGcoinB, HGBallB, StartCut, EndScene;
    public Animator? EndCut;
    public bool ballHG;
    public List<MultipleDragCheck> multipleDragCheck = [];
    public bool GearDropped, KeyDropped, AxeDropped;
    public HiddenObjectItemDropArea? GearDra, KeyDra, AxeDra;
    public DialogueManager_267 CharText = null!;

    /// <summary>The six things of the first task, found or not.</summary>
    public readonly bool[] firstTaskCount = new bool[6];

    public bool isBallObjectCollected, Medi, Cycle;

    /// <summary>A group of sub-steps of the level, saved one by one under its name.</summary>
    public sealed class MultipleDragCheck : StepGroup;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private InventoryObjectManager Bag => BaseLevelManager.InventoryObjectManager;

    private TaskManager Tasks => BaseLevelManager.TaskManager;

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    /// <summary>Lets the scene save a flag of its own: the opening seen, a view looked at, a dialogue asked for.</summary>
    public void Save(string value) => BaseLevelManager.AddCustomStringToSaveData(value);

    private void Complete(int clue) => BaseHintManager.CompleteGivenHints(clue);

    private bool IsDone(int clue) => BaseHintManager.IsDone(clue);

    private void CompleteBallClue(int clue) =>
        HiddenGameBall?.BaseHiddenGameHintManager?.GetHintClueObject(clue)?.IsCompleted = true;
}
