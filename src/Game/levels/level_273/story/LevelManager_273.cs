namespace Zenu_Common.Zenu_Level_273;

/// <summary>
/// The story of level 273, the well-side: a cut-scene and the first dialogue open it; the half-tile picture, four solvings, a
/// hidden-object game and two colour pieces lead to the end cut-scene. Each handler with a flag saves it before its step; the
/// puzzle's and solvings' completions save none, as the framework keeps their hints, steps and views. The scene wires the
/// hosts' completions, drops, finds and cut-scene ends to these handlers.
/// </summary>
public sealed partial class LevelManager_273 : Component
{
    public const int PuzzleClue = 8, NumberClue = 12, HiddenGameClue = 13, ColourClue = 16, CircleClue = 56, StickClue = 60;
    public const int BowlItem = 10, HiddenGameReward = 9;
    public const int PuzzleSequence = 2, NumberSequence = 0, ColourSequence = 1, CircleSequence = 11, StickSequence = 16;
    public const int NumberZoom = 1, ColourZoom = 3, CircleZoom = 15, StickZoom = 17;
    public const string EndTrigger = "0";

    public BaseLevelManager BaseLevelManager = null!;
    public BaseHintManager BaseHintManager = null!;
    public Node? hiddenGameObject;
    public HiddenGameManager? HiddenGameManager;
    public BaseHiddenGameHintManager? HiddenGameHintManager;
    public SolvingManager NumberSolving = null!, ColorSolving = null!, StickSolving = null!, CirclerSolving = null!;

    /// <summary>[0] the green piece is in, [1] the blue one; with both the colour solving's panel opens.</summary>
    public readonly bool[] ColorPiece = new bool[2];

    public InteractionState ColorSolvingPanel = new();
    public Node? startingCutscene, endCutscne;
    public Animator? endAnim;
    public DialogueManager_273 dialogueManager = null!;
    public bool isFisrtDialogueEnded;

    /// <summary>The two halves of the first task.</summary>
    public readonly bool[] taskCompleteBoolen = new bool[2];

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private InventoryObjectManager Bag => BaseLevelManager.InventoryObjectManager;

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    /// <summary>Lets the scene save a flag of its own (the finds).</summary>
    public void Save(string value) => BaseLevelManager.AddCustomStringToSaveData(value);

    public void ChangeSelectedHint(int index) => BaseHintManager.SelectedHint = BaseHintManager.GetHintClueObject(index);

    private void Flag(string flag) => BaseLevelManager.AddCustomStringToSaveData(flag);
}
