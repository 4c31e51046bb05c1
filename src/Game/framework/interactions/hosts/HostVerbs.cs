namespace Zenu_Common;

/// <summary>What the paid-action chain asks of a puzzle once it has been paid.</summary>
public interface IPuzzleManager
{
    void PuzzleSkip();

    void PuzzlePaidHint();

    void PuzzleWalkthrough();

    void PuzzleEasyMode();

    void PuzzleMediumMode();

    void PuzzleContinue();

    void PuzzleOutOfMovesUseHint();

    void PuzzleOutOfMovesWatchAd();
}

public interface ISolvingManager
{
    void SolvingSkip();

    void SolvingContinue();
}

public interface IMiniGameManager
{
    void MiniGamePaidHint();

    void MiniGameSkip();

    void MiniGameBuyObject();

    void MiniGameContinue();
}
