/*
 * Turns scene events into saved progress and visible changes. A typical handler saves its flag,
 * marks an element of a progress array and calls a check that acts only once the array is full;
 * others go straight to the animation, zoom, hint and inventory managers, which are reached
 * through BaseLevelManager. The arrays and bools are shared with the suitcase handlers and with
 * Replay, which refills them from the flags on loading. The checks therefore work the same whether
 * the steps were done in one visit or several.
 */
namespace Zenu_Common.Zenu_Level_268;

/// <summary>
/// The story of level 268, the largest of the chapter: the laptop, the lab, the kitchen, the television room and the store
/// room, three suitcases searched item by item, the eye panel and its tile puzzle, the snacks, the door, a search in two
/// sets, two tasks and four conversations. Each handler with a flag saves it before its step; on the first frame the flags
/// rebuild the scene behind a short input block, and the first conversation opens the level. The hosts never call it
/// directly: the scene wires their events to its handlers.
/// </summary>
public sealed partial class LevelManage_268r_ : Component
{
    /// <summary>
    /// Sequence numbers handed to the animation manager. Replay uses the same constants, so live
    /// play and loading address the same sequences.
    /// </summary>
    public const int LaptopSequence = 11, Solving1Sequence = 7, Solving2Sequence = 13, Solving3Sequence = 18, PuzzleSequence = 5;
    public const int SnackSequence = 28, InnerSolvingSequence = 29, OrangeSequence = 31, BlueSequence = 32;
    /// <summary>
    /// The last step, counted from 1, that AcceptDrops opens in the snack, orange and blue
    /// sequences.
    /// </summary>
    public const int SnackDrops = 19, OrangeDropSteps = 10, BlueDropSteps = 4;
    public const int LaptopZoom = 16, Solving2Zoom = 14, Solving3Zoom = 27, EyeZoom = 33;
    public const int HiddenItem = 50, BlueBallItem = 2, DoorItem = 55;
    /// <summary>
    /// Entry numbers of the dialogue player. They also form the flags: entry 3 gives "3 Started"
    /// and "3 ended", so changing a number changes which saved flags are looked up.
    /// </summary>
    public const int OpeningDialogue = 2, SecondDialogue = 3, ThirdDialogue = 4, FourthDialogue = 5;
    /// <summary>
    /// Both are in seconds: the input block when the level opens, and the wait between the first
    /// task's completion and the second conversation.
    /// </summary>
    public const float BlockSeconds = .1f, SecondDialogueDelay = 7.5f;

    /// <summary>
    /// These two, like the dialogue player below, are used without a null check and must be
    /// assigned before any handler runs. The nullable fields may stay empty, and their steps are
    /// then skipped.
    /// </summary>
    public BaseLevelManager BaseLevelManager = null!;
    public BaseHintManager BaseHintManager = null!;

    public PuzzleManager? PuzzleManager;
    public SolvingManager? Ballsolving, humansolving, selection, booking, swapSolving, SolvingOpeningButton;
    public HiddenGameManager? hidenGameManager;
    public BaseHiddenGameHintManager? HiddenGameHintManager;
    public Swapsolving_268? SwapSolving;
    public Dialogemanager_268 Dialogemanager_268 = null!;

    /// <summary>Hidden and shown again after the second inner solving, on replay.</summary>
    public InteractionState? BookingSolving;

    public Node? solving1button, solving2buttonn, solving3buttonn, PuzzleOpeningButton, Hiddenbutton, Songbutton;
    public Node? GreensuitcaseButton, bluesuitcaseButton, orangesuitcaseButton, Nextbutton, puzz1, puzz2, Cluesolve;
    public Node? blueball, blueballone, StartCutscene, laptopBlockText;

    /// <summary>
    /// Progress by step, indexed from 0. The lengths matter beyond this class's checks: Replay
    /// derives the flags of the three-clue, suitcase and task arrays from them, so a longer array
    /// asks for more flags before its check passes.
    /// </summary>
    public readonly bool[] canInteractLaptop = new bool[2], EyePanell = new bool[2], panel2 = new bool[3], song1 = new bool[2];
    public readonly bool[] Green = new bool[18], blue = new bool[4], orange = new bool[9], BGdoor = new bool[2], tasss = new bool[4];

    public bool isTaskShowned, isFirstDialoguPlayed, isSecondDialoguEnded, isThirdDiaEnded, isFouthDiaEnded;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private ZoomShotManager Zooms => BaseLevelManager.ZoomShotManager;

    private InventoryObjectManager Bag => BaseLevelManager.InventoryObjectManager;

    private void Save(string flag) => BaseLevelManager.AddCustomStringToSaveData(flag);

    private void Select(int clue) => BaseHintManager.SelectedHint = BaseHintManager.GetHintClueObject(clue);

    /// <summary>
    /// The next id is written to the clue just selected, so Select must run first; if no clue was
    /// found, nothing is written.
    /// </summary>
    private void SelectWithNext(int clue, int next)
    {
        Select(clue);
        BaseHintManager.SelectedHint?.NextHintID = next;
    }

    public void cutsceneon()
    {
        Save(Flags.Cutscene);
        StartCutscene?.SetActive(true);
    }

    /// <summary>
    /// Allows step 0 of the laptop sequence and brings up its zoom shot. Only the permission
    /// returns on loading, not the open view.
    /// </summary>
    public void BG3_LapProcess()
    {
        Save(Flags.LapProcess);
        Animations.SetCanPlay(LaptopSequence, 0, true);
        Zooms.OpenNewZoomShot(LaptopZoom);
    }

    public void BG2_solving1open()
    {
        BaseHintManager.OnHintObjectSolved(44);
        Save(Flags.Solving1Open);
        Animations.SetCanPlay(Solving1Sequence, 0, true);
        Zooms.CloseCurrentZoomShot();
        solving1button?.SetActive(false);
    }

    /// <summary>
    /// Each part but the zoom and the hint choice has its twin in Replay's Solving2Open entries;
    /// change them together.
    /// </summary>
    public void BG3_solving2open()
    {
        Save(Flags.Solving2Open);
        Animations.SetCanPlay(Solving2Sequence, 0, true);
        Zooms.OpenNewZoomShot(Solving2Zoom);
        solving2buttonn?.SetActive(false);
        BaseHintManager.CompleteGivenHints(88);
        Select(84);
    }

    public void BG4_solving3open()
    {
        Save(Flags.Solving3Open);
        Animations.SetCanPlay(Solving3Sequence, 0, true);
        Zooms.OpenNewZoomShot(Solving3Zoom);
        solving3buttonn?.SetActive(false);
        BaseHintManager.CompleteGivenHints(151);
        // Selects hint 149 and makes 152 the one after it.
        SelectWithNext(149, 152);
    }

    /// <summary>
    /// Raises the puzzle's own completion event, so its listeners react as they would to that event
    /// after a solved board.
    /// </summary>
    public void PuzzleSkip() => PuzzleManager?.OnPuzzleCompleted.Invoke();

    public void BG2_puzzle1open()
    {
        SelectWithNext(47, 53);
        Save(Flags.Puzzle1Open);
        Animations.PlayAnimation(PuzzleSequence, 0, true);
        NodeSwitches.Hide(puzz1, puzz2);
        BaseHintManager.CompleteGivenHints(51);
    }

    public void puzzlepiece1drag() => EyePiece(0, Flags.Piece1Drag);

    public void puzzlepiece2drag() => EyePiece(1, Flags.Piece2Drag);

    /// <summary>Both pieces on the eye panel: the panel's view closes for good and the tile puzzle opens.</summary>
    public void EyePanel()
    {
        // Called after each piece, so the first one stops here and the second goes on, in
        // whichever order they were placed.
        if (!EyePanell[0] || !EyePanell[1])
            return;
        BaseHintManager.CompleteGivenHints(48);
        Select(47);
        // The view is closed while still open to the player, and only then is the click that leads
        // back to it removed.
        Zooms.CloseCurrentZoomShot();
        Zooms.RemoveClickToZoomShot(EyeZoom);
        PuzzleOpeningButton?.SetActive(true);
        PuzzleManager?.PuzzleOpen();
    }

    public void BG3_clueviewed()
    {
        Save(Flags.ClueViewed);
        // Lifts the gate in the swap solving, whose board answers a click with the "not yet" text
        // while this is false.
        SwapSolving?.bIsClueViewed = true;
    }

    public void hiddenobject()
    {
        Save(Flags.HiddenObject);
        Hiddenbutton?.SetActive(false);
        // Live play collects the reward here; Replay adds it to the bag only if it is not already
        // there complete.
        Bag.CollectInventoryObject(HiddenItem, 0);
        BaseHintManager.CompleteGivenHints(126);
    }

    /// <summary>
    /// A check without a flag of its own: it reads the state of seven hints and completes the
    /// room's hint 26 when all are done. Calls made too early have no effect.
    /// </summary>
    public void kitchenobject()
    {
        if (AllDone(28, 30, 31, 52, 34, 60, 68))
            BaseHintManager.CompleteGivenHints(26);
    }

    /// <summary>
    /// Needs the same seven hints as kitchenobject and also 23. Keep the two lists in step when a
    /// kitchen hint changes.
    /// </summary>
    public void Tvroom()
    {
        if (!AllDone(28, 30, 31, 52, 34, 60, 68, 23))
            return;
        BaseHintManager.CompleteGivenHints(27);
        BaseHintManager.CompleteGivenHints(222);
    }

    /// <summary>
    /// Eight hints must be done before the two that stand over them, 131 and 103, are completed.
    /// </summary>
    public void STOREROOM()
    {
        if (!AllDone(104, 105, 106, 108, 111, 114, 122, 127))
            return;
        BaseHintManager.CompleteGivenHints(131);
        BaseHintManager.CompleteGivenHints(103);
    }

    public void Piececollect()
    {
        if (AllDone(30, 31))
            BaseHintManager.CompleteGivenHints(132);
    }

    public void sclueview1() => SwapClue(0);

    public void sclueview2() => SwapClue(1);

    public void sclueview3() => SwapClue(2);

    /// <summary>All three clues of the swap read: its opener shows, and the flag says so once.</summary>
    public void cluePanel()
    {
        if (!Array.TrueForAll(panel2, static read => read))
            return;
        Save(Flags.SwapEnable);
        ShowSwapOpener();
    }

    public void BG3_innersnack()
    {
        Save(Flags.InnerSnack);
        AcceptDrops(SnackSequence, SnackDrops);
    }

    public void ChengeSelectedHint(int id) => Select(id);

    public void Innerlab1()
    {
        Save(Flags.InnerLab1);
        song1[0] = true;
        Songdownloaded();
    }

    /// <summary>
    /// Both lab handlers call this after setting their own element, so the button appears with the
    /// second, whichever that is.
    /// </summary>
    public void Songdownloaded()
    {
        if (song1[0] && song1[1])
            Songbutton?.SetActive(true);
    }

    public void Innerlab2()
    {
        Save(Flags.InnerLab2);
        song1[1] = true;
        Songdownloaded();
    }

    public void Orangesuitcase()
    {
        Save(Flags.OrangeDrops);
        AcceptDrops(OrangeSequence, OrangeDropSteps);
    }

    public void bluesuitcase()
    {
        Save(Flags.BlueDrops);
        AcceptDrops(BlueSequence, BlueDropSteps);
    }

    /// <summary>
    /// Plays step 3 and swaps the ball nodes for the next button. Replay's Play and On entries for
    /// this flag repeat the same result without saving.
    /// </summary>
    public void BG3_innersolving1()
    {
        Save(Flags.InnerSolving1);
        Animations.PlayAnimation(InnerSolvingSequence, 3, true);
        Nextbutton?.SetActive(true);
        NodeSwitches.Hide(blueball, blueballone);
        BaseHintManager.CompleteGivenHints(163);
    }

    public void BG3_innersolving2()
    {
        Save(Flags.InnerSolving2);
        Animations.PlayAnimation(InnerSolvingSequence, 4, true);
        Nextbutton?.SetActive(true);
        BaseHintManager.CompleteGivenHints(165);
        // The ball leaves the bag only in live play; Replay has no matching removal in its entry
        // for this flag.
        Bag.RemoveInventoryObject(BlueBallItem, 0, true);
    }

    /// <summary>
    /// Shows the tasks once per saved game: the bool stops a second call, and Replay sets it again
    /// from the flag.
    /// </summary>
    public void taskshowfun()
    {
        if (isTaskShowned)
            return;
        isTaskShowned = true;
        Save(Flags.TaskShown);
        BaseLevelManager.TaskManager.JustShowTask();
    }

    public void Task1Completed()
    {
        BaseLevelManager.TaskManager.ShowTaskCompleted(0, 1);
        // Charactettext2 runs 7.5 s later and tests isSecondDialoguEnded at that moment, not now.
        After(SecondDialogueDelay, Charactettext2);
    }

    /// <summary>
    /// Has no guard of its own, unlike the other three; Resumed tests isFirstDialoguPlayed before
    /// calling it.
    /// </summary>
    public void Charactettext1() => Dialogemanager_268.PlayDialogue(OpeningDialogue);

    public void Charactettext2()
    {
        if (!isSecondDialoguEnded)
            Dialogemanager_268.PlayDialogue(SecondDialogue);
    }

    public void Charactettext3()
    {
        if (!isThirdDiaEnded)
            Dialogemanager_268.PlayDialogue(ThirdDialogue);
    }

    public void Charactettext4()
    {
        if (!isFouthDiaEnded)
            Dialogemanager_268.PlayDialogue(FourthDialogue);
    }

    public void Task2Completed() => BaseLevelManager.TaskManager.ShowTaskCompleted(1, -1);

    /// <summary>The end relay: the scene calls it when the last conversation is over.</summary>
    public void OnLevelCompleted() => BaseLevelManager.OnLevelCompleted?.Invoke();

    public void BG3open1() => DoorStep(0, Flags.Door1);

    /// <summary>
    /// Reached after either door step; the item is taken from the bag only when both elements of
    /// BGdoor are set.
    /// </summary>
    public void Dooropn()
    {
        if (Array.TrueForAll(BGdoor, static done => done))
            Bag.RemoveInventoryObject(DoorItem);
    }

    public void BG3open2() => DoorStep(1, Flags.Door2);

    public void taskshow1() => TaskShow(0);

    /// <summary>
    /// With the fourth note in, this asks for the last conversation, and Charactettext4 still
    /// refuses if that has already ended.
    /// </summary>
    public void taskk()
    {
        if (Array.TrueForAll(tasss, static shown => shown))
            Charactettext4();
    }

    public void taskshow2() => TaskShow(1);

    public void taskshow3() => TaskShow(2);

    public void taskshow4() => TaskShow(3);

    public void LaptopFirstClueViewed() => LaptopClue(0, Flags.LaptopClue1);

    /// <summary>Both of the laptop's clues read: the note that held it back goes.</summary>
    public void CheckCanInteracLaptop()
    {
        // One clue alone leaves the blocking note in place and saves nothing more than that clue's
        // own flag.
        if (!canInteractLaptop[0] || !canInteractLaptop[1])
            return;
        Save(Flags.LaptopReady);
        laptopBlockText?.SetActive(false);
    }

    public void LaptopSecondClueViewed() => LaptopClue(1, Flags.LaptopClue2);

    /// <summary>
    /// Asks the hint manager about each id and is true only when every one is done. An empty list
    /// would also count as done.
    /// </summary>
    private bool AllDone(params int[] clues) => Array.TrueForAll(clues, BaseHintManager.IsDone);

    /// <summary>
    /// The element must be set before EyePanel looks at it, or the second piece would not open the
    /// puzzle.
    /// </summary>
    private void EyePiece(int piece, string flag)
    {
        Save(flag);
        EyePanell[piece] = true;
        EyePanel();
    }

    /// <summary>
    /// Index 1 saves "sclueview2" and sets panel2[1]; the flag name is one higher than the index.
    /// </summary>
    private void SwapClue(int clue)
    {
        Save(Flags.SwapClue(clue));
        panel2[clue] = true;
        cluePanel();
    }

    /// <summary>
    /// Shared by cluePanel and Replay, and kept free of saving so that loading can use it.
    /// </summary>
    private void ShowSwapOpener()
    {
        SolvingOpeningButton?.Node.SetActive(true);
        Cluesolve?.SetActive(true);
    }

    private void DoorStep(int step, string flag)
    {
        Save(flag);
        BGdoor[step] = true;
        Dooropn();
    }

    /// <summary>
    /// Index 3 saves "taskshow4", marks the last element and lets taskk test the full set.
    /// </summary>
    private void TaskShow(int part)
    {
        Save(Flags.TaskShow(part));
        tasss[part] = true;
        taskk();
    }

    private void LaptopClue(int clue, string flag)
    {
        Save(flag);
        canInteractLaptop[clue] = true;
        CheckCanInteracLaptop();
    }

    /// <summary>Steps 1 to <paramref name="steps"/> of a sequence take drops.</summary>
    private void AcceptDrops(int sequence, int steps)
    {
        // Starts at 1 and includes the last step: with 4, steps 1, 2, 3 and 4 are opened and step
        // 0 is left alone. Nothing is saved, so live handlers and Replay can both call it.
        for (var step = 1; step <= steps; step++)
            Animations.SetCanDragDrop(sequence, step, true);
    }
}
