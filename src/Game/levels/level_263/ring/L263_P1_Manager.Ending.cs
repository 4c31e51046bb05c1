namespace Zenu_Common.Zenu_Level_263.Puzzle_1;

// How the ring ends: won by the sixth check or by the host's skip, or put back by a wrong check and the host's reset.
public sealed partial class L263_P1_Manager
{
    public const string SaveFlag = "Bg4_handcuboardopen";

    public void Won()
    {
        IsPlayable = false;
        puzzleManager.BaseLevelManager.AddCustomStringToSaveData(SaveFlag);
        hintManager?.CompleteGivenHints(SolvedClue);
        After(WinDelay, OnCompleted);
    }

    public void OnCompleted()
    {
        if (puzzleManager.OnPuzzleCompleted.HasListeners)
            puzzleManager.OnPuzzleCompleted.Invoke();
    }

    public void SkipPuzzle()
    {
        IsRotating = true;
        IsPlayable = false;
        foreach (var mark in LoaderObject)
            mark.FadeTo(1, MarkSeconds);
        Won();
    }

    /// <summary>Back to the start: marks out, the ring on 8, ring and lens upright; presses count again a second later.</summary>
    public void ResetPuzzle()
    {
        if (!Node.IsActive)
            return;
        IsRotating = IsPlayable = false;
        canTouch = true;
        foreach (var mark in LoaderObject)
            mark.FadeTo(0, MarkSeconds);
        Ring.Reset();
        CircleNumbers.RotateTo(0, ResetSeconds);
        EyePiece.RotateTo(0, ResetSeconds);
        After(ResetSeconds, Play);
    }
}
