namespace Zenu_Common.Zenu_Level_276;

/// <summary>
/// The story of level 276 over its four backgrounds: the opening dialogue, three tasks, a hidden-object game, two number
/// locks, the rotate, cage, door, cupboard, statue and circle solvings, two puzzles and the end cut-scene. Each handler
/// with a flag saves it before its step; steps of several parts are counted by name in <see cref="multipleDragCheck"/>.
/// The scene wires the hosts' completions, finds, clue views and cut-scene events to these handlers.
/// </summary>
public sealed partial class LevelManager_276 : Component
{
    public const int BarrowSequence = 3, PillowSequence = 7, DoorSequence = 8, CageSequence = 10, TurtleSequence = 13;
    public const int StatueSequence = 14, PuzzleSequence = 15, CupboardSequence = 16, InnerBoxSequence = 18, RotateSequence = 19;
    public const int RotateClue = 16, DoorClue = 34, HiddenGameClue = 36, DialogueClue = 37, PuzzleClue = 55, StatueClue = 66;
    public const int CupboardClue = 79, InnerBoxClue = 82;
    public const int DialogueZoom = 14, InnerBoxPanel = 0, HiddenGameReward = 14;
    public const int OpeningDialogue = 0, ZoomDialogue = 1, FourthDialogue = 2;
    public const int TaskCount = 3, EndProgressSteps = 15;

    /// <summary>The entry of <see cref="multipleDragCheck"/> whose first parts, with the clue taken, arm the statue.</summary>
    public const int StatueEntry = 1, StatueParts = 4;

    public BaseLevelManager BaseLevelManager = null!;
    public BaseHintManager BaseHintManager = null!;
    public BaseNumberSolving? Solving1, Solving2;
    public HiddenGameManager? hiddenGameManager;
    public BaseHiddenGameHintManager? hiddenGameHintManager;
    public DialogueManager_276 DialogueManager = null!;
    public List<MultipleDragCheck> multipleDragCheck = [];
    public SolvingManager RotateSolvingManager = null!, CirclerotateBG4 = null!, StatueSolving = null!;
    public Node? ClueImage, puzButton, ClueResBG3, Statue1, Statue2, Cut, SolvingMana;

    public bool chartext, setcanres, Fouth;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private InventoryObjectManager Bag => BaseLevelManager.InventoryObjectManager;

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    /// <summary>Lets the scene save a flag of its own: the finds, the statue's looks, the end.</summary>
    public void Save(string value) => BaseLevelManager.AddCustomStringToSaveData(value);

    /// <summary>The end relay: the end cut-scene is over.</summary>
    public void OnLevelCompleted() => BaseLevelManager.OnLevelCompleted?.Invoke();
}
