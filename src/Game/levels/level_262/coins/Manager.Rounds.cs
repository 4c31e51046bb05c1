namespace Zenu_Common.Zenu_Level_262.Puzzle_1;

// Refills, the win, the skip and the reset.
public sealed partial class Manager
{
    public void winCheck()
    {
        // The fill is clamped to 1, so the hundred-and-first coin is the one that makes it exactly full.
        if (slider.FillAmount == 1)
            win();
    }

    public void SpwanCoins()
    {
        foreach (var slot in EmptyTransforms)
            CloneCoin(slot);
        EmptyTransforms.Clear();
    }

    public void CloneCoin(Node emptyTransform)
    {
        var coin = Rng.Pick(Coinprefaps).Instantiate(parent);
        coin.Node.Position = emptyTransform.Position;
        coin.Node.Rotation = 0;
        SpwanedCoins.Add(coin);
        coin.setMangeranEmptyTransfrom(this, emptyTransform);
        coin.isFromSpwan = true;
    }

    public void win()
    {
        DebugText.Info("win");
        canplay = false;
        After(WinDelay, DelayWon);
    }

    public void DelayWon() => puzzleManager?.OnPuzzleCompleted.Invoke();

    public void skipGame()
    {
        After(WinDelay, DelayWon);
        slider.FillAmount = 1;
        (TreeCount, FireCount, YsantaCount, RsantaCount) = (0, 0, 0, 0);
        updateText();
        canplay = false;
    }

    /// <summary>Back to the first board. Only refill coins go; a chain being drawn is dropped with its line.</summary>
    public void resetGame()
    {
        slider.FillAmount = 0;
        foreach (var coin in SpwanedCoins)
            coin.Node.Destroy();
        SpwanedCoins.Clear();
        EmptyTransforms.Clear();
        DetectedCoins.Clear();
        resetLine();
        foreach (var coin in startingCoins)
            coin.resetCoin();
        foreach (var coin in startingCoins)
            coin.getNeighbours(false);
        (TreeCount, FireCount, YsantaCount, RsantaCount) = (startTreeCount, startFireCount, startYsantaCount, startRsantaCount);
        updateText();
        canplay = true;
    }
}
