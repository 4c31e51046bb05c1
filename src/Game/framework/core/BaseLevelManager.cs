/*
 * Sets a level scene up in three steps. OnCreated loads the record, fills in the manager
 * references and lets four managers set themselves up; OnEnabled shows the saved background and
 * has the managers restore their state; OnStart takes the covering canvases away and allows hints.
 * The later steps rely on the earlier ones, so the record must be in memory before anything is
 * restored. OnDisabled detaches the zoom handlers, and OnDestroyed clears the shared record if the
 * level began as a challenge.
 */
using Korvel_Brackle;
using UTF;

namespace Zenu_Common;

/// <summary>The hub of a level scene: loads its record, introduces its managers to each other and has them restore their state.</summary>
public partial class BaseLevelManager : Component
{
    /// <summary>
    /// Applied to both creation and enabling, so that the record is loaded and the restore begun
    /// ahead of the other managers' own turns.
    /// </summary>
    private const int BeforeTheOtherManagers = -100;
    private const int LevelFrameRate = 90;

    public string CurrentLevelName = "";
    public EnumLevelCategory FolderName;

    public ZoomShotManager ZoomShotManager = null!;
    public InventoryObjectManager InventoryObjectManager = null!;
    public AnimationManager AnimationManager = null!;
    public InnerPanelManager InnerPanelManager = null!;
    public TaskManager TaskManager = null!;
    public TimerManager TimerManager = null!;
    public ProgressManager ProgressManager = null!;
    public AlphaTextManager AlphaTextManager = null!;
    public MainContainerLevelManager MainContainerLevelManager = null!;
    public BaseHintManager? BaseHintManager;
    public InventoryManager InventoryManager = null!;
    public BaseHiddenObjectManager? BaseHiddenObjectManager;
    public SolvingHintPanelManager SolvingHintPanelManager = null!;

    /// <summary>Raised by the managers of close-ups and inner panels alike.</summary>
    public Action? OnZoomShotFullyOpened;

    /// <summary>Raised by whoever ends the story, or skips it.</summary>
    public Action? OnLevelCompleted;

    /// <summary>
    /// Remembered from creation, so that the clean-up in OnDestroyed does not depend on whether the
    /// challenge is still active by then.
    /// </summary>
    private bool _beganAsChallenge;

    public BaseLevelManager() => CreationOrder = EnableOrder = BeforeTheOtherManagers;

    protected override void OnCreated()
    {
        var game = DataManager.Instance!.gameData;
        FolderName = game.CurrentLevelCategory;
        UtilityClass.AnalyticsLevelCategoryLevelStateEventStart(
            (int)FolderName, UtilityClass.GetCurrentLevelNumberFromCategory(FolderName, game.CurrentLevel));

        // FolderName, set above, must come before the load, as it names the chapter folder that
        // the record is read from.
        SaveManager.IsChallengeScene = _beganAsChallenge = CurrentActiveChallenge.IsInChallenge;
        LoadCurrentLevelSaveData();
        SetClassReferences();

        // These calls go through the references that SetClassReferences has just filled in, so
        // they cannot move above it.
        ZoomShotManager.SetUpZoomShotManager();
        AnimationManager.SetUpAnimationManager();
        InnerPanelManager.SetUpInnerPanelManager();
        InventoryObjectManager.SetUpInventoryObjectManager();
    }

    protected override void OnEnabled()
    {
        // A saved index that does not fit BGs falls back to 0, since ActivateBG indexes the list
        // directly.
        var savedBackground = SaveManager.LevelData.currentBGIndex;
        CurrentBGIndex = BGs.HasIndex(savedBackground) ? savedBackground : 0;
        ChangeToBG(CurrentBGIndex, useEffect: false);

        BaseHintManager?.LoadFromSaveData();
        ZoomShotManager.LoadZoomShotSaveData();
        InnerPanelManager.LoadInnerShotSaveData();
        AnimationManager.LoadAnimationSaveData();
        InventoryObjectManager.LoadInventoryObjectSaveData();
        ProgressManager.InitLevelProgress();
        TaskManager.LoadTaskSaveData();
        // Attached last, so zoom events raised during the restore above do not scale the
        // background.
        FollowZooming();
    }

    protected override void OnStart()
    {
        SetFullScreenCanvasState(false);
        SetAnimationCanvasState(false);
        SetInventoryCanvasState(false);
        CanShowHint = true;
        Debug_SetGameFrameRate();
    }

    /// <summary>
    /// Pairs with FollowZooming in OnEnabled; without it, enabling the component again would attach
    /// the handlers twice.
    /// </summary>
    protected override void OnDisabled() => StopFollowingZooming();

    protected override void OnDestroyed()
    {
        if (!_beganAsChallenge)
            return;

        // The challenge's record carries this level's name, so the next real visit would take it for its own.
        SaveManager.ResetAllStaticData();
        SaveManager.IsChallengeScene = false;
    }

    /// <summary>
    /// A reference that is already set is kept, and its introduction is then skipped. The hint and
    /// hidden object managers may be absent from a scene, while a manager fetched through Required
    /// may not.
    /// </summary>
    private void SetClassReferences()
    {
        ZoomShotManager ??= Required<ZoomShotManager>(found => found.BaseLevelManager = this);
        InventoryObjectManager ??= Required<InventoryObjectManager>(found => found.BaseLevelManager = this);
        AnimationManager ??= Required<AnimationManager>(found => found.BaseLevelManager = this);
        InnerPanelManager ??= Required<InnerPanelManager>(found => found.BaseLevelManager = this);
        TaskManager ??= Required<TaskManager>(found => found.BaseLevelManager = this);
        TimerManager ??= Required<TimerManager>(found => found.BaseLevelManager = this);
        ProgressManager ??= Required<ProgressManager>(found => found.BaseLevelManager = this);
        AlphaTextManager ??= Find<AlphaTextManager>()!;
        MainContainerLevelManager ??= Required<MainContainerLevelManager>(found => found.BaseLevelManager = this);
        BaseHintManager ??= Find<BaseHintManager>(found => found.BaseLevelManager = this);
        InventoryManager ??= Find<InventoryManager>()!;
        BaseHiddenObjectManager ??= Find<BaseHiddenObjectManager>(found => found.BaseLevelManager = this);
        SolvingHintPanelManager ??= Find<SolvingHintPanelManager>()!;
    }

    /// <summary>
    /// Stops the set-up with the level's and the manager's names in the message, instead of letting
    /// a null surface later.
    /// </summary>
    private T Required<T>(Action<T> introduce) where T : Component =>
        Find(introduce) ?? throw new InvalidOperationException($"{CurrentLevelName} has no {typeof(T).Name}.");

    private static T? Find<T>(Action<T>? introduce = null) where T : Component
    {
        // The introduction runs only on a component that was found; otherwise null goes back to
        // the caller, which decides whether that matters.
        var found = SceneLoader.Find<T>();
        if (found is not null)
            introduce?.Invoke(found);
        return found;
    }
}
