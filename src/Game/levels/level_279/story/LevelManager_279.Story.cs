/*
 * Carries out the story's steps as the scene reports them: tasks, option choices, hidden-object
 * games, solvings, puzzles and the end of the level. A handler that must survive a quit saves a
 * flag from Flags, which Replay and Resumed read on a later start to rebuild the same state.
 * Handlers that save nothing only drive animations, zoom shots, the bag and hints. The private
 * helpers at the end hold the shared steps, and Replay calls ShowOptionB and ShowCutscene
 * directly, so those two must not save.
 */
namespace Zenu_Common.Zenu_Level_279;

// The handlers, in the story's order.
public sealed partial class LevelManager_279
{
    /// <summary>What each hidden-object game gives (bag item, piece) and the clue its opener stands for.</summary>
    public static readonly ((int Item, int Piece)[] Rewards, int Clue)[] GameRewards =
    [
        ([(0, 3)], 14),
        ([(6, 3), (7, 1)], 42),
        ([(35, 0)], 60),
        ([(34, 0)], 110),
    ];

    /// <summary>
    /// The lock, drag and pairs sequences are only enabled through SetCanPlay; the door and puzzle
    /// sequences are started at once through PlayAnimation.
    /// </summary>
    public const int OpeningDoorSequence = 6, ThirdDoorSequence = 16, LockSequence = 22, DragSequence = 19, PairsSequence = 24;
    public const int FirstPuzzleSequence = 11, SecondPuzzleSequence = 14, ThirdPuzzleSequence = 23;
    /// <summary>
    /// LockKey equals LockSequence by number only: one is a bag item, the other an animation
    /// sequence.
    /// </summary>
    public const int LockZoom = 29, PairsZoom = 31, LockKey = 22;
    public const int LockClue = 166, DragClue = 100, PairsClue = 132, PairsFollowClue = 167;
    public const int FirstPuzzleClue = 76, SecondPuzzleClue = 65, ThirdPuzzleClue = 128;

    /// <summary>
    /// Clue 76 is also FirstPuzzleClue, so taking option A completes that puzzle's clue too.
    /// </summary>
    public static readonly int[] OptionAClues = [70, 71, 72, 74, 75, 76, 77, 78, 79, 80, 82, 83, 84, 85, 86];
    public static readonly int[] FourthAClues = [105, 106, 107, 108, 109, 110, 111, 112];
    /// <summary>
    /// The range gives 87 to 104, then 113 and 114 follow; the gap, 105 to 112, is exactly
    /// FourthAClues, so the two branches share no clue.
    /// </summary>
    public static readonly int[] FourthBClues = [.. Enumerable.Range(87, 18), 113, 114];

    public const string SecondTaskText = "Zenu_L279_Task_2";

    public void taskshowfun()
    {
        // On a later start this flag makes Replay hide the starting cut-scene.
        save(Flags.StartTask);
        BaseLevelManager.TaskManager.JustShowTask();
    }

    public void Task1Completed()
    {
        save(Flags.FirstTask);
        BaseLevelManager.TaskManager.ShowTaskCompleted(0, 1);
    }

    public void Task2Completed()
    {
        save(Flags.KeroseneTask);
        BaseLevelManager.TaskManager.ShowTaskCompleted(1, -1);
        Advance(TaskProgressSteps);
        // The cut-scene's own flag is saved only when it starts, 2.5 seconds on. Until then the
        // task flag stands alone, which is how Replay knows it must still start the cut-scene.
        After(CutsceneDelay, kerosenlcutsence);
    }

    public void Task3Completed()
    {
        save(Flags.FuelTask);
        BaseLevelManager.TaskManager.ShowTaskCompleted(1, -1);
        // The second task counts as much by either way, so that neither fills the bar before the river run.
        Advance(TaskProgressSteps);
        After(CutsceneDelay, fuelcutseance);
    }

    public void kerosenlcutsence()
    {
        save(Flags.KeroseneCutscene);
        ShowCutscene(cutseenmanager3, animator3, "1");
    }

    public void fuelcutseance()
    {
        save(Flags.FuelCutscene);
        ShowCutscene(cutseenmanager, animator, "0");
    }

    public void HiddenObjectTrue1() => HiddenGameDone(0);

    public void HiddenObjectTrue2() => HiddenGameDone(1);

    public void HiddenObjectTrue3() => HiddenGameDone(2);

    public void HiddenObjectTrue4() => HiddenGameDone(3);

    public void nuberlockclueviwed()
    {
        save(Flags.LockClue);
        BaseNumberSolving?.ClueViewed(0);
    }

    public void OptionA3rdBG()
    {
        save(Flags.OptionA);
        isDynamicOptionSelected = true;
        optionA3rdBG?.SetActive(true);
        // Replay restores the choice and its background but neither these clues nor the progress,
        // so both happen only here.
        Complete(OptionAClues);
        Advance(OptionProgressSteps);
    }

    public void OptionB3rdBG()
    {
        save(Flags.OptionB);
        ShowOptionB();
    }

    public void BG4optionA()
    {
        save(Flags.FourthA);
        optionA4thBG?.SetActive(true);
        Complete(FourthAClues);
    }

    public void BG4optionB()
    {
        save(Flags.FourthB);
        optionB4thBG?.SetActive(true);
        Complete(FourthBClues);
    }

    public void cupboardonbtn()
    {
        save(Flags.Cupboard);
        cupboard?.SetActive(true);
    }

    public void MiniGameCompleted()
    {
        // Saved apart from the level's end: this flag without LevelComplete lets Resumed play the
        // closing scene again when EndingReplay is set.
        save(Flags.MiniGameEnd);
        Bgfalse?.SetActive(true);
        OnLevelCompleted();
    }

    public void OnLevelCompleted()
    {
        save(Flags.LevelComplete);
        BaseLevelManager.OnLevelCompleted?.Invoke();
    }

    public void dooropenBG1() => PlayAndClose(OpeningDoorSequence);

    public void dooropenBG3() => PlayAndClose(ThirdDoorSequence);

    public void numberlocksolving1()
    {
        Animations.SetCanPlay(LockSequence, 0, true);
        BaseLevelManager.ZoomShotManager.OpenNewZoomShot(LockZoom, false);
        Bag.RemoveInventoryObject(LockKey);
        BaseHintManager.CompleteGivenHints(LockClue);
    }

    /// <summary>
    /// Saves nothing itself; Replay arms the solving again only if the scene has saved
    /// Flags.DragArmed.
    /// </summary>
    public void dragsolvingclueviwed() => dragsolvingManager.CanShowSolvingCanvas = true;

    public void DragSolvingPieceCompleted()
    {
        Animations.SetCanPlay(DragSequence, 0, true);
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
        BaseHintManager.CompleteGivenHints(DragClue);
    }

    public void Matchingsolving()
    {
        Animations.SetCanPlay(PairsSequence, 0, true);
        BaseLevelManager.ZoomShotManager.OpenNewZoomShot(PairsZoom, false);
        Complete([PairsClue, PairsFollowClue]);
    }

    /// <summary>The fork's pop-up, as long as no option has been taken.</summary>
    public void OpenDynamicgGameplay()
    {
        // Both options set this, and so does Replay, so a choice made before a quit keeps the
        // pop-up shut.
        if (!isDynamicOptionSelected)
            DynamicGameplayManager.ShowDynamicGameplayPopUp();
    }

    public void puzzlecompleted1stBG() => PlayPuzzleEnd(FirstPuzzleSequence, FirstPuzzleClue);

    public void puzzlecompleted3rdstBG() => PlayPuzzleEnd(SecondPuzzleSequence, SecondPuzzleClue);

    public void puzzle3completed() => PlayPuzzleEnd(ThirdPuzzleSequence, ThirdPuzzleClue);

    /// <summary>
    /// The index, 0 to 3, picks from parallel tables. Game 1 saves HiddenObjectTrue2, moves items
    /// (6, 3) and (7, 1) to the bag, completes clue 42 and hides hidden2openBtn. RestoreGame
    /// mirrors this, so change both together.
    /// </summary>
    private void HiddenGameDone(int game)
    {
        save(Flags.HiddenGames[game]);
        var (rewards, clue) = GameRewards[game];
        foreach (var (item, piece) in rewards)
            Bag.MoveInventoryObjectToSlot(item, piece);
        BaseHintManager.CompleteGivenHints(clue);
        GameOpeners[game]?.SetActive(false);
    }

    /// <summary>Option B: both the B and the A states of the third background, and the second task asks for fuel.</summary>
    private void ShowOptionB()
    {
        isDynamicOptionSelected = true;
        optionB3rdBG?.SetActive(true);
        optionA3rdBG?.SetActive(true);
        var tasks = BaseLevelManager.TaskManager;
        // Index 1 is the second task; a shorter list is left untouched, as is the sprite when no
        // option B image is set.
        if (tasks.TaskTexts.Count > 1)
            tasks.TaskTexts[1] = SecondTaskText;
        if (tasks.TaskStartSprites.Count > 1 && optionBImage is not null)
            tasks.TaskStartSprites[1] = optionBImage;
    }

    private static void ShowCutscene(Node? cutscene, Animator? player, string trigger)
    {
        cutscene?.SetActive(true);
        player?.SetTrigger(trigger);
    }

    private void PlayAndClose(int sequence)
    {
        Animations.PlayAnimation(sequence, 0, true);
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
    }

    private void PlayPuzzleEnd(int sequence, int clue)
    {
        Animations.PlayAnimation(sequence, 0, true);
        BaseHintManager.CompleteGivenHints(clue);
    }

    private void Advance(int steps)
    {
        // One call is one step, so a count of 10 makes ten calls.
        for (var step = 0; step < steps; step++)
            BaseLevelManager.ProgressManager.SetProgressPercent();
    }

    private void Complete(IEnumerable<int> clues)
    {
        foreach (var clue in clues)
            BaseHintManager.CompleteGivenHints(clue);
    }
}
