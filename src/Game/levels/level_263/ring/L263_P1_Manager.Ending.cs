namespace Zenu_Common.Zenu_Level_263.Puzzle_1;

// How the ring ends: won by the sixth check or by the host's skip, or put back by a wrong check and the host's reset.
public sealed partial class L263_P1_Manager
{
    public const string Flag = "Bg4_handcuboardopen";

    /// <summary>The host's skip: every mark lit, then the same end as a win.</summary>
    public void SkipPuzzle()
    {
        IsRotating = true;
        IsPlayable = false;
        SkipGame();
    }

    /// <summary>Back to the start: marks out, the ring on 8, ring and lens upright; presses count again a second later.</summary>
    public void ResetPuzzle()
    {
        if (!Node.IsActive)
            return;
        IsRotating = IsPlayable = false;
        canTouch = true;
        ResetGame();
        CircleNumbers.RotateTo(0, ResetSeconds);
        EyePiece.RotateTo(0, ResetSeconds);
        After(ResetSeconds, Play);
    }

    /// <summary>Puts the ring, the lens and the marks where a save left them, the lens up and the buttons free.</summary>
    public void Resume(int position, int count)
    {
        Core.Resume(position, count);
        CircleNumbers.Rotation = Core.Angle;
        EyePiece.Rotation = 0;
        IsRotating = false;
        IsPlayable = canTouch = true;
        SetBlock(false);
        Show();
    }

    public void OnCompleted()
    {
        if (PuzzleManager.OnPuzzleCompleted.HasListeners)
            PuzzleManager.OnPuzzleCompleted.Invoke();
    }

    /// <summary>The marks follow the right checks.</summary>
    protected override void Show()
    {
        for (var mark = 0; mark < LoaderObject.Count; mark++)
            LoaderObject[mark].FadeTo(mark < Core.Count || Core.IsSolved ? 1 : 0, MarkSeconds);
    }

    /// <summary>The cabinet's clue moves the hint on to the hand.</summary>
    protected override void OnWon()
    {
        IsPlayable = false;
        hintManager?.CompleteGivenHints(SolvedClue);
    }

    protected override void OnStart()
    {
        BaseLevelManager ??= PuzzleManager.BaseLevelManager;
        SaveFlag = Flag;
        WinDelay = CompleteDelay;
        BindsHost = false;
        PuzzleManager.OnPuzzleSkipped.AddListener(SkipPuzzle);
        PuzzleManager.OnPuzzleReset.AddListener(ResetPuzzle);
        base.OnStart();
    }
}
