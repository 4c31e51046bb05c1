namespace Zenu_Common.Zenu_Level_262.Puzzle_1;

// Refills, the win, the skip and the reset.
public sealed partial class Manager
{
    public void winCheck() => CheckWin();

    /// <summary>A new coin of a random kind in the slot of each dropped coin, in chain order.</summary>
    public void SpwanCoins(IEnumerable<Coin> dropped)
    {
        foreach (var coin in dropped)
        {
            if (coin.CurrentTransform is { } emptyTransform)
                CloneCoin(coin.Slot, emptyTransform);
        }
    }

    public void CloneCoin(int slot, Node emptyTransform)
    {
        var kind = Rng.Range(1, Coinprefaps.Length + 1);
        Core.Refill(slot, kind);
        var coin = Coinprefaps[kind - 1].Instantiate(parent);
        coin.Node.Position = emptyTransform.Position;
        coin.Node.Rotation = 0;
        SpwanedCoins.Add(coin);
        coin.setMangeranEmptyTransfrom(this, emptyTransform);
        (coin.isFromSpwan, coin.Slot) = (true, slot);
        Stands(coin);
    }

    public void skipGame() => SkipGame();

    /// <summary>Back to the first board. Only refill coins go; a chain being drawn is dropped with its line.</summary>
    public void resetGame()
    {
        foreach (var coin in SpwanedCoins)
            coin.Node.Destroy();
        SpwanedCoins.Clear();
        resetLine();
        foreach (var coin in startingCoins)
        {
            coin.resetCoin();
            Stands(coin);
        }

        foreach (var coin in startingCoins)
            coin.getNeighbours(false);
        ResetGame();
    }
}
