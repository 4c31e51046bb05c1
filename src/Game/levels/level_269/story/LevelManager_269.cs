namespace Zenu_Common.Zenu_Level_269;

/// <summary>
/// The story of level 269, the breakdown: smoke pours from the car, the back door, the search, the wings and the axe, three
/// solvings, two puzzles and the filled can. Each handler with a flag saves it before its step; on the first frame the
/// flags rebuild the scene. The hosts, the hidden-object game and the cut-scene never call it directly: the scene wires
/// their events to its handlers.
/// </summary>
public sealed partial class LevelManager_269 : Component
{
    public const int CarSequence = 17, Bg1SolvingSequence = 3, Bg2SolvingSequence = 7, Bg2PuzzleSequence = 9;
    public const int Bg3SolvingSequence = 11, Bg4PuzzleSequence = 14, FillSequence = 15;
    public const int HiddenGameReward = 2, WingsItem = 4, AxeItem = 11, KeypadItem = 1;
    public const int HiddenGameClue = 7, Bg1SolvingClue = 13, Bg2SolvingClue = 25, Bg2PuzzleClue = 30, Bg3SolvingClue = 44;
    public const int Bg4PuzzleClue = 56, Bg2SolvingZoom = 7, Bg3SolvingZoom = 13;
    public const int StoryDialogue = 2, TalkDialogue = 3, Spots = 3;

    public BaseLevelManager BaseLevelManager = null!;
    public BaseHintManager BaseHintManager = null!;

    /// <summary>Which of the three smoke spots has been cleared.</summary>
    public readonly bool[] SmokeClick = new bool[Spots];

    public HiddenGameManager? hidenGameManager;
    public BaseHiddenGameHintManager? HiddenGameHintManager;
    public Node? HiddenBtn;

    /// <summary>Shown once the smoke is gone, the back door with them unless it has been opened.</summary>
    public Node? ButtonsTrue, Seattable, CarBackDoor, Smoke;

    public SolvingManager BG1Solving = null!, BG2Solving = null!, BG3Solving = null!;
    public bool isTaskShowned;

    /// <summary>Dialogue 2 has ended: the opening is over for good.</summary>
    public bool CutsceneOn;

    public Node? CutsceneEnable;
    public Dialoguemanager dialoguemanager = null!;

    /// <summary>The back door has been opened in an earlier visit.</summary>
    public bool CarBackDoor2;

    public Node? Puzzle1, Puzzle2, Solving3btn;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private InventoryObjectManager Bag => BaseLevelManager.InventoryObjectManager;

    private TaskManager Tasks => BaseLevelManager.TaskManager;

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    public void Save(string value) => BaseLevelManager.AddCustomStringToSaveData(value);

    public void movecar() => Animations.PlayAnimation(CarSequence, 1, true);

    public void StartingCutscene() => CutsceneEnable?.SetActive(true);

    public void BG3_charactertext() => dialoguemanager.PlayDialogue(TalkDialogue);

    public void SmokeClick1() => SmokeSpot(0);

    public void SmokeClick2() => SmokeSpot(1);

    public void SmokeClick3() => SmokeSpot(2);

    /// <summary>The smoke goes on the click that clears the last of its three spots, in any order.</summary>
    public void SmokeRemove()
    {
        if (!Array.TrueForAll(SmokeClick, static cleared => cleared))
            return;
        Save(Flags.SmokeRemove);
        SmokeGone();
    }

    public void CarBackDoor1()
    {
        Save(Flags.CarBackDoor1);
        CarBackDoor2 = false;
    }

    public void HiddenGameCompleted()
    {
        Bag.MoveInventoryObjectToSlot(HiddenGameReward, 0);
        HiddenBtn?.SetActive(false);
        BaseHintManager.CompleteGivenHints(HiddenGameClue);
    }

    public void Bg1SolvingCompleted()
    {
        Animations.PlayAnimation(Bg1SolvingSequence, 0, true);
        BaseLevelManager.ZoomShotManager.CloseAllZoomShots();
        BaseHintManager.CompleteGivenHints(Bg1SolvingClue);
    }

    public void WingsZS() => Bag.MoveInventoryObjectToSlot(WingsItem, 0);

    public void BG2SolvingClue()
    {
        Save(Flags.BG2SolvingClue);
        BG2Solving.CanShowSolvingCanvas = true;
    }

    public void Bg2SolvingCompleted()
    {
        Save(Flags.Bg2SolvingCompleted);
        Animations.SetCanPlay(Bg2SolvingSequence, 0, true);
        BaseLevelManager.ZoomShotManager.OpenNewZoomShot(Bg2SolvingZoom);
        Bag.RemoveInventoryObject(KeypadItem);
        BaseHintManager.CompleteGivenHints(Bg2SolvingClue);
    }

    public void Bg2PuzzleCompleted()
    {
        Save(Flags.BG2PuzzleCompleted);
        Animations.PlayAnimation(Bg2PuzzleSequence, 0, true);
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
        BaseHintManager.CompleteGivenHints(Bg2PuzzleClue);
        Puzzle1?.SetActive(false);
    }

    public void Bg3SolvingCompleted()
    {
        Save(Flags.Bg3SolvingCompleted);
        Animations.SetCanPlay(Bg3SolvingSequence, 0, true);
        BaseLevelManager.ZoomShotManager.OpenNewZoomShot(Bg3SolvingZoom, true);
        BaseHintManager.CompleteGivenHints(Bg3SolvingClue);
        Solving3btn?.SetActive(false);
    }

    public void AxeZS() => Bag.MoveInventoryObjectToSlot(AxeItem, 0);

    public void Bg4PuzzleCompleted()
    {
        Save(Flags.Bg4PuzzleCompleted);
        Animations.PlayAnimation(Bg4PuzzleSequence, 0, true);
        BaseHintManager.CompleteGivenHints(Bg4PuzzleClue);
        Puzzle2?.SetActive(false);
    }

    public void CanFillCollect()
    {
        Save(Flags.CanFillCollect);
        AllowFilling();
    }

    public void taskshowfun()
    {
        if (isTaskShowned)
            return;
        Save(Flags.TaskShown);
        isTaskShowned = true;
        Tasks.JustShowTask();
    }

    public void Task1Completed()
    {
        Save(Flags.Task1);
        Tasks.ShowTaskCompleted(0, 1);
    }

    public void Task2Completed()
    {
        Save(Flags.Task2);
        Tasks.ShowTaskCompleted(1, 2);
    }

    public void Task3Completed()
    {
        Save(Flags.Task3);
        Tasks.ShowTaskCompleted(2, -1);
    }

    /// <summary>The end relay: the scene calls it when the last dialogue is over.</summary>
    public void OnLevelCompleted() => BaseLevelManager.OnLevelCompleted?.Invoke();

    private void SmokeSpot(int spot)
    {
        Save(Flags.Smoke(spot));
        SmokeClick[spot] = true;
        SmokeRemove();
    }

    private void SmokeGone()
    {
        ButtonsTrue?.SetActive(true);
        Seattable?.SetActive(true);
        Smoke?.SetActive(false);
        if (!CarBackDoor2)
            CarBackDoor?.SetActive(true);
    }

    /// <summary>
    /// The can's two drops and its click that fills it. The drops come in their turn; the handle pumps only once the funnel is in
    /// the can under the spout (the funnel's step arms it when it comes later), or the can would fill with the cover still locked.
    /// </summary>
    private void AllowFilling()
    {
        Animations.SetCanDragDrop(FillSequence, 3, true);
        Animations.SetCanDragDrop(FillSequence, 4, true);
        if (Animations.FindAnimationTypes(FillSequence, 4) is { IsDone: true })
            Animations.SetCanClick(FillSequence, 5, true);
    }
}
