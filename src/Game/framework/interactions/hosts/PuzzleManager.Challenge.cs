/*
 * Handles the two panels that interrupt a puzzle: out of moves and the timed challenge. Opening
 * either one stops the puzzle, and its close method lets it continue, so each answer must end in
 * that close method. The answers raise their signal first and close after a short delay. Accepting
 * also marks the challenge reward as winnable, until PuzzleChallengeScript's clock runs out.
 */
using UTF;

namespace Zenu_Common;

public sealed partial class PuzzleManager
{
    private const float PanelCloseDelay = .5f, AcceptCloseDelay = .05f, ChallengeRewardDelay = 1;
    private const float ButtonRow = -37, ButtonSpacing = 400;

    /// <summary>An accepted timed challenge can still be won.</summary>
    public bool GiveRewardForChallenge { get; set; }

    public void PuzzleOutOfMoves()
    {
        Trace("On Puzzle {0} Out Of Moves");
        PuzzleStop();
        OutOfMovesPanel?.SetActive(true);
    }

    public void PuzzleOutOfMovesReset()
    {
        // The reset happens while the panel still covers the puzzle; play resumes half a second
        // later.
        PuzzleReset();
        After(PanelCloseDelay, ClosePuzzleOutOfMoves);
    }

    public void PuzzleOutOfMovesUseHint()
    {
        Announce("On Puzzle {0} Out Of Moves Use Hint", OnPuzzleOutOfMovesUseHint);
        After(PanelCloseDelay, ClosePuzzleOutOfMoves);
        UtilityClass.AnalyticsPuzzleMovesBuyMovesUseCoins(LevelName, PuzzleUniqueID);
    }

    public void PuzzleOutOfMovesWatchAd()
    {
        Announce("On Puzzle {0} Out Of Moves Watch Ad", OnPuzzleOutOfMovesWatchAd);
        After(PanelCloseDelay, ClosePuzzleOutOfMoves);
        UtilityClass.AnalyticsPuzzleMovesBuyMovesWatchAD(LevelName, PuzzleUniqueID);
    }

    public void ClosePuzzleOutOfMoves()
    {
        // Pairs with the PuzzleStop in PuzzleOutOfMoves; hiding the panel by other means would
        // leave the puzzle stopped.
        PuzzleContinue();
        OutOfMovesPanel?.SetActive(false);
    }

    public void PuzzleChallengeShowPanel()
    {
        Trace("On Puzzle {0} Show Challenge Panel");
        ChallengePuzzlePanel?.SetActive(true);
        PuzzleStop();
    }

    public void OnPuzzleChallengeAccept()
    {
        // This signal starts the clock in PuzzleChallengeScript, so the panel closes after .05
        // seconds, where declining takes .5, and little of the player's time is lost behind it.
        Announce("On Puzzle {0} Challenge Accepted", OnPuzzleChallengeAccepted);
        After(AcceptCloseDelay, ClosePuzzleChallengePanel);
        GiveRewardForChallenge = true;
        UtilityClass.AnalyticsPuzzleTimerChallengeAccepted(LevelName, PuzzleUniqueID);
    }

    public void OnPuzzleChallengeDecline()
    {
        Announce("On Puzzle {0} Challenge Declined", OnPuzzleChallengeDeclined);
        After(PanelCloseDelay, ClosePuzzleChallengePanel);
        UtilityClass.AnalyticsPuzzleTimerChallengeDecline(LevelName, PuzzleUniqueID);
    }

    public void ClosePuzzleChallengePanel()
    {
        ChallengePuzzlePanel?.SetActive(false);
        PuzzleContinue();
    }

    /// <summary>
    /// Does nothing while the level container has no GameManager yet.
    /// </summary>
    public void OnPuzzleChallengeCompleted() => GameManager?.OnPuzzleChallengeCompleted();

    /// <summary>Moves are not offered for an advert; the other three buttons share the row.</summary>
    private void SetCanShowAd()
    {
        // With the advert button hidden, hint, reset and skip stand at x = -400, 0 and 400 in one
        // row. Any of the buttons may be missing; the others keep their places.
        OutOfMovesBuyWithAdsButton?.Node.SetActive(false);
        OutOfMovesBuyWithHintButton?.Node.LocalPosition = new Vector2(-ButtonSpacing, ButtonRow);
        OutOfMovesResetButton?.Node.LocalPosition = new Vector2(0, ButtonRow);
        OutOfMovesSkipButton?.Node.LocalPosition = new Vector2(ButtonSpacing, ButtonRow);
    }
}
