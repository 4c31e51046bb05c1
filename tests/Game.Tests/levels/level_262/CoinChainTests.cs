/*
 * Plays the coin board through the pointer and checks chains, counters, the progress bar, refilled
 * slots, skipping and resetting. Each test creates its own Bench and then a CoinBoard on it, so no
 * state passes between tests. Time moves only as the bench runs, which is how the tests pin down
 * growth and the delayed completion event.
 */
using Zenu_Common.Zenu_Level_262;

namespace Zenu.Game.Tests.Levels.Level262;

public class CoinChainTests
{
    /// <summary>
    /// A path of seven coins of one kind in which each step touches the one before, straight or
    /// diagonally.
    /// </summary>
    private static readonly (int, int)[] SevenTrees = [(0, 0), (0, 1), (1, 1), (2, 2), (3, 3), (4, 4), (5, 4)];

    [Fact]
    public void EachCoinKnowsItsEightNeighboursAndNoneFurther()
    {
        using var bench = new Bench();
        var board = new CoinBoard(bench);
        // An inner coin has eight neighbours, a corner three and a top-edge coin five.
        Assert.Equal(8, board.At(2, 2).ConnectedCoins.Count);
        Assert.Equal(3, board.At(0, 0).ConnectedCoins.Count);
        Assert.Equal(5, board.At(0, 3).ConnectedCoins.Count);
        Assert.Contains(board.At(1, 1), board.At(0, 0).ConnectedCoins);
        // Two slots along the same row is the nearest coin that must stay out of reach.
        Assert.DoesNotContain(board.At(0, 2), board.At(0, 0).ConnectedCoins);
    }

    [Fact]
    public void AChainOfTwoDoesNothing()
    {
        using var bench = new Bench();
        var board = new CoinBoard(bench);
        // Two coins are one short of the shortest chain the other tests clear, so nothing may be
        // counted or hidden.
        board.Drag((0, 4), (0, 5));
        Assert.Equal(0, board.Manager.slider.FillAmount);
        Assert.Equal(Codes.CoinStartCount, board.Manager.RsantaCount);
        Assert.True(board.At(0, 4).Node.ActiveSelf && board.At(0, 5).Node.ActiveSelf);
        Assert.Empty(board.Manager.DetectedCoins);
        // A dropped chain leaves the line with two points at zero, not with an empty list.
        Assert.Equal([Vector2.Zero, Vector2.Zero], board.Manager.lineRenderer.Points);
    }

    [Fact]
    public void ALongChainOfTreesDropsAndItsSlotsFillWithNewCoinsThatGrowIn()
    {
        using var bench = new Bench();
        var board = new CoinBoard(bench);
        var chain = SevenTrees.Select(step => board.At(step.Item1, step.Item2)).ToList();
        // The drag strays over (0, 2) and glides back over (0, 1). The count still falls by seven,
        // so neither the odd coin nor the second visit adds to the chain.
        board.Drag([(0, 0), (0, 1), (0, 2), (1, 1), (0, 1), (2, 2), (3, 3), (4, 4), (5, 4)]);
        Assert.All(chain, coin => Assert.False(coin.Node.ActiveSelf));
        Assert.Equal(Codes.CoinStartCount - 7, board.Manager.TreeCount);
        Assert.Equal(Codes.CoinStartCount, board.Manager.FireCount);
        // The counters start at 25, and 25 - 7 = 18.
        Assert.Equal("18", board.Manager.treeCount!.Value);
        // Each coin is worth a hundredth of the bar.
        Assert.Equal(.07f, board.Manager.slider.FillAmount, 1e-5f);
        Assert.Equal(7, board.Manager.SpwanedCoins.Count);
        // New coins take over the slots of the dropped ones, matched here by slot name.
        Assert.All(board.Manager.SpwanedCoins, coin => Assert.Contains(coin.CurrentTransform!.Name, chain.Select(old => old.CurrentTransform!.Name)));
        bench.Run(.5f);
        Assert.All(board.Manager.SpwanedCoins, coin => Assert.True(coin.IsGrown && coin.ConnectedCoins.Count >= 3));
        // Coins that stayed must also link to the newcomers: (1, 0) borders three of the refilled
        // slots.
        Assert.Contains(board.Manager.SpwanedCoins[0], board.At(1, 0).ConnectedCoins);
    }

    [Fact]
    public void TheHundredAndFirstCoinFillsTheBarAndThePuzzleCompletesASecondLater()
    {
        using var bench = new Bench();
        var board = new CoinBoard(bench);
        var completed = 0;
        board.Manager.puzzleManager!.OnPuzzleCompleted.AddListener(() => completed++);
        // Counts 97 coins without touching the board. The next chain makes 100, which must leave
        // the bar short, and the one after it brings the 101st.
        for (var coin = 0; coin < 97; coin++)
            board.Manager.ChangeCounts(0);
        board.Drag((0, 0), (0, 1), (1, 1));
        Assert.True(board.Manager.slider.FillAmount < 1);
        Assert.True(board.Manager.canplay);

        board.Drag((0, 4), (0, 5), (1, 4));
        Assert.Equal(1, board.Manager.slider.FillAmount);
        Assert.False(board.Manager.canplay);
        // Two chains of three were refilled; the direct ChangeCounts calls spawned nothing.
        Assert.Equal(6, board.Manager.SpwanedCoins.Count);
        // Checks at 0.9 and 1.1 seconds bracket the one-second delay.
        bench.Run(.9f);
        Assert.Equal(0, completed);
        bench.Run(.2f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void ASkipFillsTheBarEmptiesTheCountersAndStopsInput()
    {
        using var bench = new Bench();
        var board = new CoinBoard(bench);
        var completed = 0;
        board.Manager.puzzleManager!.OnPuzzleCompleted.AddListener(() => completed++);
        board.Manager.skipGame();
        // A chain that would normally clear, dragged after the skip to show that input is ignored.
        board.Drag((0, 0), (0, 1), (1, 1));
        Assert.True(board.At(0, 0).Node.ActiveSelf);
        Assert.Equal((1f, 0, 0, 0, 0), (board.Manager.slider.FillAmount, board.Manager.TreeCount, board.Manager.FireCount, board.Manager.YsantaCount, board.Manager.RsantaCount));
        Assert.Equal("0", board.Manager.treeCount!.Value);
        bench.Run(1.1f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void AResetInTheMiddleOfADragKeepsEveryStartingCoinAndDropsTheChain()
    {
        using var bench = new Bench();
        var board = new CoinBoard(bench);
        // Leaves spawned coins and a part-filled bar, so the reset has something to undo.
        board.Drag((0, 0), (0, 1), (1, 1));
        var game = bench.Game;
        game.Press(game.CenterOf(board.At(2, 2).Node));
        game.Glide(game.CenterOf(board.At(3, 3).Node));
        game.Glide(game.CenterOf(board.At(4, 4).Node));
        Assert.Equal(3, board.Manager.DetectedCoins.Count);
        board.Manager.resetGame();
        // The pointer is still down after the reset, and gliding on must not revive the old chain.
        game.Glide(game.CenterOf(board.At(5, 4).Node));
        game.Release();

        Assert.Empty(board.Manager.SpwanedCoins);
        Assert.Empty(board.Manager.DetectedCoins);
        Assert.Equal(36, board.Manager.startingCoins.Count);
        Assert.All(board.Manager.startingCoins, coin => Assert.True(coin.Node.ActiveSelf && !coin.Node.IsDestroyed));
        Assert.Equal((0f, Codes.CoinStartCount), (board.Manager.slider.FillAmount, board.Manager.TreeCount));
        // The corner has its three links again, so neighbours are found anew after the reset.
        Assert.Equal(3, board.At(0, 0).ConnectedCoins.Count);
    }
}
