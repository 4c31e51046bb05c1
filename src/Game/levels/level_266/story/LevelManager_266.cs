namespace Zenu_Common.Zenu_Level_266;

/// <summary>
/// The story of level 266, a rescue after the flood: the people first, then the cat, then the boxes that the truck brings,
/// then the last four things and the bag. Each handler saves its flags before its step; on the first frame the flags
/// rebuild the scene. The locks, solvings, puzzle and cut-scenes never call it: the scene wires their events to it.
/// </summary>
public sealed partial class LevelManager_266 : Component
{
    public BaseLevelManager BaseLevelManager = null!;
    public BaseHintManager BaseHintManager = null!;
    public BaseNumberSolving? Bg2_Solving1, Bg3_Solving1;
    public SolvingManager? matchsolving, DragSolving;
    public HiddenGameManager? hiddenGameManager;
    public BaseHiddenGameHintManager? hinthiddenmanager;

    public Node? Truck, Boxess, bagdc, CutScene, CutScene1;
    public Node?[] ThirdTaskZooms = [], FourthTaskZooms = [], cat = [], savehuman = [], saveCat = [], savebox = [];

    /// <summary>0 the cut-scene root, 1 and 2 the opening's two texts, 3 the final cut-scene, 4 the level-end one, 5 after the second text.</summary>
    public Node?[] startCutscene = new Node?[6];

    /// <summary>The texts between the tasks and at the end.</summary>
    public DilogueScript? aftercatsave, aftertruccame, afterfouthtask;

    /// <summary>Plays the lines over the opening and closing cut-scenes; its eighth entry ends the level.</summary>
    public CutsceneDilogue? cutsceneDialogue;

    public bool aftercattext, aftertruck, iscollectd;
    public int thirdTaskCount, fouthtaskCount, FirstaidCound;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private TaskManager Tasks => BaseLevelManager.TaskManager;

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    public void Save(string value) => BaseLevelManager.AddCustomStringToSaveData(value);

    /// <summary>The opening's end relay: the cut-scene goes and the first task shows.</summary>
    public void StartDialogueCompleted()
    {
        Save(Flags.StartText);
        NodeSwitches.Hide(CutScene, CutScene1);
        ShowTask();
    }

    public void StartingTextOneCompleted()
    {
        Save(Flags.TextOne);
        OpeningTextOne();
    }

    public void StartingTexttwoCompleted()
    {
        Save(Flags.TextTwo);
        OpeningTextTwo();
    }

    public void ShowTask() => Tasks.JustShowTask();

    public void FirstTaskCompleted()
    {
        Save(Flags.FirstTask);
        FirstTaskShown();
    }

    public void SecondTaskCompleted()
    {
        Save(Flags.SecondTask);
        Save(Flags.AfterCatText);
        SecondTaskShown();
        After(Story.AfterCatSeconds, aftercatsavetextfun);
    }

    public void ThirdTaskCompleted() => ThirdTaskShown();

    public void FourthTaskCompleted()
    {
        Save(Flags.FourthTask);
        Tasks.ShowTaskCompleted(3, -1);
    }

    /// <summary>Every task is done: the last text, after which the scene runs the closing cut-scene.</summary>
    public void afterFourthTaskCompleted()
    {
        Save(Flags.FinalText);
        Start(afterfouthtask);
    }

    public void FinalCutsceneShow()
    {
        Save(Flags.FinalShow);
        FinalCutsceneShown();
    }

    public void FinalCutScneShow2fun()
    {
        Save(Flags.LevelEndShow);
        LevelEndCutsceneShown();
    }

    public void aftercatsavetextfun() => Start(aftercatsave);

    public void aftertruckcamefun() => Start(aftertruccame);

    public void TruckTextCompleted()
    {
        Save(Flags.TruckTextEnd);
        aftertruck = true;
    }

    public void Bg2_Solving1ClueViewed()
    {
        Save(Flags.LockTwoClue);
        Bg2_Solving1?.IsAllCluesViewed = true;
    }

    public void Bg3_Solving1ClueViewed()
    {
        Save(Flags.LockThreeClue);
        Bg3_Solving1?.IsAllCluesViewed = true;
    }

    public void Bg2_Solving1Completed() => Opens(Flags.LockTwo, Story.LockTwoSequence);

    public void Bg3_Solving1Completed() => Opens(Flags.LockThree, Story.LockThreeSequence);

    public void Bg2_MatchingSolvingCompleted()
    {
        BaseHintManager.CompleteGivenHints(Story.BubbleClue);
        // The pond stays open: what the reeds give up rises in front of the player.
        Opens(Flags.Bubbles, Story.BubbleSequence, closeView: false);
    }

    public void Bg3_ColorDragSolvingCompleted()
    {
        BaseHintManager.CompleteGivenHints(Story.DragClue);
        Opens(Flags.ColourDrag, Story.DragSequence);
    }

    public void Bg4_PuzzleCompleted()
    {
        Save(Flags.Coins);
        BaseHintManager.CompleteGivenHints(Story.CoinClue);
        Animations.SetCanPlay(Story.CoinSequence, 1, true);
        BaseLevelManager.ZoomShotManager.OpenNewZoomShot(Story.CoinView, false);
    }

    public void OnhiddengameCompleted()
    {
        Save(Flags.HiddenGame);
        BaseHintManager.CompleteGivenHints(Story.HiddenGameClue);
        BaseLevelManager.InventoryObjectManager.MoveInventoryObjectToSlot(Story.HiddenGameReward, 0);
    }

    /// <summary>A relay the scene may call instead of the cut-scene player's eighth entry.</summary>
    public void LevelCompleted_6() => BaseLevelManager.OnLevelCompleted?.Invoke();

    public void ChangeHint(int id) => BaseHintManager.SelectedHint = BaseHintManager.GetHintClueObject(id);

    private void Opens(string flag, int sequence, bool closeView = true)
    {
        Save(flag);
        if (closeView)
            BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
        Animations.PlayAnimation(sequence, 0, true);
    }

    private static void Start(DilogueScript? text)
    {
        text?.Setup();
        text?.EnableDialogue();
    }

    private void OpeningTextOne()
    {
        Show(startCutscene, 0);
        Hide(startCutscene, 1);
        Show(startCutscene, 2);
    }

    private void OpeningTextTwo()
    {
        Hide(startCutscene, 0, 1, 2);
        Show(startCutscene, 5);
    }

    private void FinalCutsceneShown() => Show(startCutscene, 0, 3);

    private void LevelEndCutsceneShown()
    {
        Show(startCutscene, 0, 4);
        Hide(startCutscene, 3);
    }

    private void FirstTaskShown()
    {
        Tasks.ShowTaskCompleted(0, 1);
        NodeSwitches.Hide(savehuman);
        NodeSwitches.Show(saveCat);
    }

    private void SecondTaskShown()
    {
        Tasks.ShowTaskCompleted(1, 2);
        NodeSwitches.Hide(saveCat);
        NodeSwitches.Show(savebox);
    }

    private void ThirdTaskShown()
    {
        Tasks.ShowTaskCompleted(2, 3);
        NodeSwitches.Show(FourthTaskZooms);
    }

    private static void Show(Node?[] nodes, params int[] at)
    {
        foreach (var index in at)
            nodes.ElementAtOrDefault(index)?.SetActive(true);
    }

    private static void Hide(Node?[] nodes, params int[] at)
    {
        foreach (var index in at)
            nodes.ElementAtOrDefault(index)?.SetActive(false);
    }
}
