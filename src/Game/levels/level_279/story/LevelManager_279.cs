namespace Zenu_Common.Zenu_Level_279;

/// <summary>
/// The story of level 279 over its five backgrounds: a boat to get going, by kerosene for the lamp or by fuel for the
/// motor, chosen in a pop-up on the third background; four hidden-object games, a number lock, the fuel line, the memory
/// tiles, the hoist weights, three puzzles and the river run that ends the level. Each handler with a flag saves it before
/// its step. The scene wires the hosts' completions, finds, clue views and cut-scene events to these handlers.
/// </summary>
public sealed partial class LevelManager_279 : Component
{
    public const float CutsceneDelay = 2.5f;
    public const int TaskProgressSteps = 10, OptionProgressSteps = 10;

    public BaseLevelManager BaseLevelManager = null!;
    public BaseHintManager BaseHintManager = null!;
    public HiddenGameManager? HiddenGameManager, HiddenGameManager2, HiddenGameManager3, HiddenGameManager4;
    public BaseHiddenGameHintManager? HiddenGameHintManager, HiddenGameHintManager2, HiddenGameHintManager3, HiddenGameHintManager4;
    public DynamicGameplayManager DynamicGameplayManager = null!;
    public DialogueManager_279? DialogueManager;
    public bool isDynamicOptionSelected;
    public BaseNumberSolving? BaseNumberSolving;
    public SolvingManager dragsolvingManager = null!, matchingSolvingManager = null!, clickandmovesolvingManager = null!;
    public Node? hidden1openBtn, hidden2openBtn, hidden3openBtn, hidden4openBtn;

    /// <summary>The fuel and the kerosene cut-scenes, with their animators.</summary>
    public Node? cutseenmanager, cutseenmanager3;

    public Animator? animator, animator3;
    public Node? optionA3rdBG, optionB3rdBG, optionA4thBG, optionB4thBG;
    public Node? startingcutseen, cupboard, Bgfalse;

    /// <summary>The scene's closing scene after the river run, shown again on a start after a quit during it.</summary>
    public Action? EndingReplay;
    public Sprite? optionBImage;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private InventoryObjectManager Bag => BaseLevelManager.InventoryObjectManager;

    private HiddenGameManager?[] Games => [HiddenGameManager, HiddenGameManager2, HiddenGameManager3, HiddenGameManager4];

    private BaseHiddenGameHintManager?[] GameHints => [HiddenGameHintManager, HiddenGameHintManager2, HiddenGameHintManager3, HiddenGameHintManager4];

    private Node?[] GameOpeners => [hidden1openBtn, hidden2openBtn, hidden3openBtn, hidden4openBtn];

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    /// <summary>Lets the scene save a flag of its own: the finds, the solvings' armed states, the lock's side hint.</summary>
    public void save(string value) => BaseLevelManager.AddCustomStringToSaveData(value);
}
