/*
 * Carries the story's state and the handlers that move it forward, from the opening through the
 * repairs and tasks to the ending. A typical handler saves its flag, then changes the scene
 * through the managers of BaseLevelManager. Where a change must also be rebuilt from a save, it
 * sits in a private helper that does not save, and both the handler and the replay call it. The
 * public booleans keep texts and cut-scenes from starting twice, and LevelEnd gathers the two
 * repairs that open the way to the bonnet.
 */
namespace Zenu_Common.Zenu_Level_265;

/// <summary>
/// The story of level 265: servicing the old van in the garage. Each handler records its step as a flag before it plays
/// it; on the first frame the flags rebuild the scene. The puzzle, the lock and the cut-scenes never call it directly:
/// the scene wires their events to its handlers.
/// </summary>
public sealed partial class LevelManager_265 : Component
{
    public BaseLevelManager BaseLevelManager = null!;
    public HiddenGameManager? HiddenGameManager;
    public Node? HiddenGameButton;
    /// <summary>
    /// Index 0 is the filter change and index 1 the oil change; both must be true before the bonnet
    /// opener appears.
    /// </summary>
    public readonly bool[] LevelEnd = new bool[2];
    public InteractionState RampInteractionState = new();
    public Animator? KnobAnimator;
    public Node[] KnobButtons = [];
    public Node? BonetOpeningAnimButton, BonetInteractionAlpha, GasOnButton;
    public OnClickShowMultipleTexts? GasAlphaText;
    public Node? AnimatioBlockPanel;
    public BaseNumberSolving SymbolNumberSolving = null!;
    public Node? DogBoot1stTextObj, DogBoot2ndTextObj;
    public Dialoguemanager? DogDialogueManager;
    public bool isDogBootTextShown;
    public Node? AfterFoodTextObj;
    public bool isAfterFoodTextShown;
    public Node? AfterGivingBallObj;
    public bool isAfterGivingBallTextShown;
    public Node? SpecialObjectTextObj;
    public bool isSpecialObjectTextObjShown;
    public Node? StartingCutsceneObj;
    /// <summary>
    /// Set when the opening completes or its flag is replayed; ShowStartingCutScene reads it.
    /// </summary>
    public bool isStartingCutSceneShown;
    public Node? EndingCutSceneObj, EndingText;
    /// <summary>
    /// While true, ShowEndingText shows its text but neither saves EndingShown nor goes on to the
    /// ending cut-scene.
    /// </summary>
    public bool isEndingText;
    /// <summary>
    /// Makes OnStartingCutSceneEnd work once; a repeated call returns before it shows the task
    /// again.
    /// </summary>
    public bool isStartingText;

    /// <summary>
    /// SymbolRouteClue and SymbolRouteNext must agree with the ids 62 and 65 that HintManager_265
    /// uses when it loads.
    /// </summary>
    public const int HiddenGameClue = 99, SpecialObjectClue = 72, SymbolRouteClue = 62, SymbolRouteNext = 65;
    public const int ZoomedOut = 1, KnobSequence = 7, CorrectKnobStep = 1, PuzzleSequence = 14, BonnetSequence = 8;
    public const int ServiceSequence = 4, BatterySequence = 12, HiddenGamePicture = 0, PuzzlePanel = 1;
    /// <summary>
    /// CorrectKnob is the index BG1_OnClickKnob compares with, whereas CorrectKnobStep is the step
    /// played in the knob sequence.
    /// </summary>
    public const int CorrectKnob = 5, ExtraProgress = 10;
    /// <summary>
    /// The close-ups that can no longer be entered by a click once the symbol lock is solved.
    /// </summary>
    public static readonly int[] ClosedZoomShots = [13, 20];

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private TaskManager Tasks => BaseLevelManager.TaskManager;

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    /// <summary>
    /// Handlers call this when a step is played. The replay's actions must not, since they run from
    /// flags already saved.
    /// </summary>
    public void Save(string saveString) => BaseLevelManager.AddCustomStringToSaveData(saveString);

    public void ShowStartingCutScene()
    {
        if (!isStartingCutSceneShown)
            StartingCutsceneObj?.SetActive(true);
    }

    public void OnStartingCutSceneComplete()
    {
        Save(Flags.OpeningComplete);
        StartingCutsceneObj?.SetActive(false);
        isStartingCutSceneShown = true;
        Tasks.JustShowTask();
    }

    public void OnStartingCutSceneEnd()
    {
        if (isStartingText)
            return;
        isStartingText = true;
        StartingCutsceneObj?.SetActive(false);
        Tasks.JustShowTask();
        Save(Flags.OpeningEnd);
    }

    public void OnHiddenGameComplete()
    {
        BaseLevelManager.BaseHintManager?.CompleteGivenHints(HiddenGameClue);
        BaseLevelManager.InventoryObjectManager.MoveInventoryObjectToSlot(0, 0);
        HiddenGameButton?.SetActive(false);
    }

    /// <summary>
    /// The flag comes first, so the step is already recorded when the view changes. A replay sets
    /// the interaction state and leaves the view alone.
    /// </summary>
    public void BG1_CheckRampPlacement()
    {
        Save(Flags.RampsPlaced);
        BaseLevelManager.ZoomShotManager.OpenNewZoomShot(ZoomedOut);
        RampInteractionState.SetInteractionState();
    }

    /// <summary>
    /// The gloves open two steps at once, 1 and 3; the filter then opens 2, the tub 4 and the oil
    /// 5, all within ServiceSequence.
    /// </summary>
    public void OnGlovesDragged() => SaveAndAllowDrops(Flags.GlovesDragged, 1, 3);

    public void OnFilterOut() => SaveAndAllowDrops(Flags.FilterOut, 2);

    public void OnTubDragged() => SaveAndAllowDrops(Flags.TubDragged, 4);

    public void OnOilOut() => SaveAndAllowDrops(Flags.OilOut, 5);

    public void OnCollectBattery()
    {
        Save(Flags.BatteryCollected);
        Animations.SetCanShowText(BatterySequence, 1, true);
    }

    public void OnCollectLighter()
    {
        Save(Flags.LighterCollected);
        LighterCollected();
    }

    /// <summary>
    /// Saves nothing itself: L5_P1_Drag names PuzzleComplete as its own SaveFlag. A replay plays
    /// the animation step but does not open the panel.
    /// </summary>
    public void OnPuzzleCompleted()
    {
        Animations.PlayAnimation(PuzzleSequence, 0, true);
        BaseLevelManager.InnerPanelManager.OpenNewInnerPanel(PuzzlePanel);
    }

    /// <summary>
    /// Clue 0 is the first and clue 1 the second; the hint manager leads towards them until the
    /// lock reports both as viewed.
    /// </summary>
    public void OnSymbolSolving_1st_ClueViewed()
    {
        Save(Flags.FirstClueViewed);
        SymbolNumberSolving.ClueViewed(0);
    }

    public void OnSymbolSolving_2nd_ClueViewed()
    {
        Save(Flags.SecondClueViewed);
        SymbolNumberSolving.ClueViewed(1);
    }

    public void OnSymbolSolvingComplete()
    {
        Save(Flags.SymbolSolved);
        if (BaseLevelManager.BaseHintManager is { } hints)
        {
            // Puts the hint on clue 62 and makes 65 its follower, so the route continues past the
            // lock. With no hint manager this is skipped and the rest still runs.
            hints.SelectedHint = hints.GetHintClueObject(SymbolRouteClue);
            hints.GetHintClueObject(SymbolRouteClue)?.NextHintID = SymbolRouteNext;
        }

        // Both close-ups lose their click before the current one is closed, so neither can be
        // opened again from the wider view.
        foreach (var zoomShot in ClosedZoomShots)
            BaseLevelManager.ZoomShotManager.RemoveClickToZoomShot(zoomShot);
        Animations.SetCanPlay(BonnetSequence, 0, true);
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
    }

    public void CheckFilterChange()
    {
        Save(Flags.FilterChanged);
        LevelEnd[0] = true;
    }

    public void CheckOilChange()
    {
        Save(Flags.OilChanged);
        LevelEnd[1] = true;
    }

    /// <summary>
    /// Does nothing until both repairs are done, so it may be called after either one. With the
    /// filter alone, LevelEnd is true and false, and the close-up stays open.
    /// </summary>
    public void CheckVehichle()
    {
        if (!LevelEnd[0] || !LevelEnd[1])
            return;
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
        ShowBonnetOpener();
    }

    public void FirstTaskComplete() => CompleteTask(Flags.FirstTask, 0, 1);

    public void SecondTaskComplete() => CompleteTask(Flags.SecondTask, 1, 2);

    /// <summary>
    /// Passes -1 because no task follows the third, where the first two pass the index of the next
    /// task.
    /// </summary>
    public void ThirdTaskComplete()
    {
        CompleteTask(Flags.ThirdTask, 2, -1);
        // Adds ten progress steps in play; the replay of this flag shows the completed task
        // without them.
        for (var step = 0; step < ExtraProgress; step++)
            BaseLevelManager.ProgressManager.SetProgressPercent();
    }

    /// <summary>
    /// ShowEndingText has saved the same flag before its wait; saving here also covers a direct
    /// call.
    /// </summary>
    public void ShowEndCutScene()
    {
        Save(Flags.EndingShown);
        StartingCutsceneObj?.SetActive(false);
        EndingCutSceneObj?.SetActive(true);
    }

    /// <summary>
    /// Does nothing when nobody has subscribed.
    /// </summary>
    public void OnLevelComplete() => BaseLevelManager.OnLevelCompleted?.Invoke();

    private void SaveAndAllowDrops(string flag, params int[] steps)
    {
        Save(flag);
        AllowDrops(steps);
    }

    /// <summary>
    /// Kept free of saving so that the replay can open the same steps from a flag.
    /// </summary>
    private void AllowDrops(params int[] steps)
    {
        foreach (var step in steps)
            Animations.SetCanDragDrop(ServiceSequence, step, true);
    }

    /// <summary>
    /// The gas button becomes usable, and the text that stood in for it is turned off.
    /// </summary>
    private void LighterCollected()
    {
        GasOnButton?.SetActive(true);
        GasAlphaText?.CanShowText = false;
    }

    /// <summary>
    /// Swaps the plain interaction area for the button that opens the bonnet. CheckVehichle calls
    /// it in play and OnAll on a replay.
    /// </summary>
    private void ShowBonnetOpener()
    {
        BonetOpeningAnimButton?.SetActive(true);
        BonetInteractionAlpha?.SetActive(false);
    }

    /// <summary>
    /// Pass the index of the finished task, then that of the next; the first task passes 0 and 1.
    /// </summary>
    private void CompleteTask(string flag, int task, int next)
    {
        Save(flag);
        Tasks.ShowTaskCompleted(task, next);
    }
}
