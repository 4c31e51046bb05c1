/*
 * Runs a puzzle from opening to closing: it enters and leaves the stage, passes the game's stop
 * and continue on to the puzzle, shows hints and reports the outcome to analytics. PuzzleOpen and
 * PuzzleClose are a pair, since the second undoes the subscriptions of the first. Hints go through
 * ShowHint, and resets and mode changes through Rearrange. IsSkipped and GiveRewardForChallenge,
 * set by PuzzleSkip, change how a later completion plays out.
 */
using UTF;

namespace Zenu_Common;

/// <summary>The frame of a full-screen puzzle. It talks to the puzzle's logic only through its signals.</summary>
public sealed partial class PuzzleManager : FullScreenHost, IPuzzleManager
{
    private string LevelName => BaseLevelManager.CurrentLevelName;

    public void PuzzleOpen()
    {
        Announce("Open Puzzle {0}", OnPuzzleOpened);
        EnterStage();
        // Taken back in PuzzleClose, so each opening needs its own close; otherwise the puzzle
        // would keep answering the game's stops after it is gone.
        GameManager?.OnPuzzleContinue += PuzzleContinue;
        GameManager?.OnPuzzleStop += PuzzleStop;
        UtilityClass.AnalyticsPuzzleOpened(LevelName, PuzzleUniqueID);
    }

    public void PuzzleClose(bool IsCompleted)
    {
        Trace("Close Puzzle {0}");
        if (IsCompleted && GiveRewardForChallenge)
            After(ChallengeRewardDelay, OnPuzzleChallengeCompleted);
        // Every close raises the reset signal, solved or not, and before the closed signal, so the
        // logic's reset listeners run on leaving as well. Unlike PuzzleReset, this does not go
        // through BlockBriefly.
        OnPuzzleReset.Invoke();
        OnPuzzleClosed.Invoke();
        LeaveStage(IsCompleted);
        GameManager?.OnPuzzleContinue -= PuzzleContinue;
        GameManager?.OnPuzzleStop -= PuzzleStop;
        if (IsCompleted)
            UtilityClass.AnalyticsPuzzleCompleted(LevelName, PuzzleUniqueID);
        else
            UtilityClass.AnalyticsPuzzleClosed(LevelName, PuzzleUniqueID);
    }

    public void PuzzleStop() => Announce("On Puzzle {0} Stop", OnPuzzleStop);

    public void PuzzleContinue() => Announce("On Puzzle {0} Continue", OnPuzzleContinue);

    /// <summary>
    /// Both flags are set before the announcement because a listener may complete the puzzle
    /// straight away. The completion then omits the animation, and PuzzleClose(true) schedules no
    /// challenge reward.
    /// </summary>
    public void PuzzleSkip()
    {
        (IsSkipped, GiveRewardForChallenge) = (true, false);
        Announce("Puzzle {0} Skipped", OnPuzzleSkipped);
        RemoveAllListeners();
        FullBlockCanvas.SetActive(true);
        OutOfMovesPanel?.SetActive(false);
    }

    public void PuzzlePaidHint() => ShowHint("Show Puzzle {0} Paid Hint", OnPuzzleHint, PaidHintPanel);

    public void PuzzleFreeHint() => ShowHint("Show Puzzle {0} Free Hint", OnPuzzleFreeHint, FreeHintPanel);

    public void PuzzleCloseHintPanel()
    {
        Trace("Close Puzzle {0} Hint Panel");
        PuzzleContinue();
        ShowHintPanel(null);
    }

    /// <summary>
    /// A null, relative or non-web link opens nothing, as WebLink checks it first.
    /// </summary>
    public void PuzzleWalkthrough() => WebLink.Open(PuzzleWalkthroughLink);

    public void PuzzleEasyMode() => Rearrange("Change Puzzle {0} to Easy Mode", OnPuzzleEasyMode);

    public void PuzzleMediumMode() => Rearrange("Change Puzzle {0} to Medium Mode", OnPuzzleMediumMode);

    public void PuzzleHardMode() => Rearrange("Change Puzzle {0} to Hard Mode", OnPuzzleHardMode);

    public void PuzzleReset() => Rearrange("Reset Puzzle {0}", OnPuzzleReset);

    public void PlayCongratsAnimationInPuzzleCompletedState()
    {
        // A skipped puzzle has nothing to celebrate, so completion follows at once instead of
        // after CelebrationSeconds.
        if (IsSkipped)
        {
            OnPuzzleCompleted.Invoke();
            return;
        }

        PuzzleCompletionAnimation?.SetActive(true);
        // The wait runs even when no animation node is set, so completion comes equally late with
        // or without one.
        After(CelebrationSeconds, OnCompleteShowAfterAnimation);
    }

    public void OnCompleteShowAfterAnimation()
    {
        PuzzleCompletionAnimation?.SetActive(false);
        OnPuzzleCompleted.Invoke();
    }

    public void PuzzleCompleted() => GiveCompletionReward(BaseZenuCommonClass.PUZZLE_COMPLETE_REWARD_VALUE);

    public void Debug_OpenPuzzleForTesting() => DebugStage(true, "Open Puzzle {0}");

    public void Debug_ClosePuzzleForTesting() => DebugStage(false, "Close Puzzle {0}");

    public void Debug_ShowFreeHint() => DebugHint(FreeHintPanel, "Show Puzzle {0} Free Hint");

    public void Debug_ShowPaidHint() => DebugHint(PaidHintPanel, "Show Puzzle {0} Paid Hint");

    public void Debug_HideHint() => DebugHint(null, "Close Puzzle {0} Hint Panel");

    /// <summary>
    /// The puzzle is stopped before the hint is announced and its panel shown; PuzzleCloseHintPanel
    /// sets it going again.
    /// </summary>
    private void ShowHint(string trace, Signal shown, Node panel)
    {
        PuzzleStop();
        Announce(trace, shown);
        ShowHintPanel(panel);
    }

    private void Rearrange(string trace, Signal change)
    {
        Announce(trace, change);
        BlockBriefly();
    }
}
