/*
 * Tests the coin board of level 262's fortune machine by dragging chains over it, skipping it and
 * resetting it. Open walks to the machine and waits until the coins have grown in, At finds a
 * starting coin by row and column, and Drag draws a chain through such coins. Coins that replace
 * taken ones are kept in SpwanedCoins, apart from startingCoins, so the tests look in one list or
 * the other. The counters, the bar and the core's kinds are compared with the coins on screen, as
 * they must change together.
 */
using Zenu_Common.Zenu_Level_262;
using Zenu_Common.Zenu_Level_262.Puzzle_1;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The Frost Fortune as the level builds it, played with the pointer on its own board.</summary>
public class Level262FortuneTests
{
    /// <summary>
    /// A path of row and column in which each step goes to a neighbour, straight or diagonal, so
    /// that it can be drawn as one chain.
    /// </summary>
    private static readonly (int, int)[] SevenTrees = [(0, 0), (0, 1), (1, 1), (2, 2), (3, 3), (4, 4), (5, 4)];

    [Fact]
    public void EachCoinKnowsItsEightNeighboursAndNoneFurther()
    {
        using var game = Level262Game.Start();
        var board = Open(game);
        // A coin inside the board has 8 neighbours, one in the corner 3 and one on an edge 5.
        Assert.Equal(8, At(board, 2, 2).ConnectedCoins.Count);
        Assert.Equal(3, At(board, 0, 0).ConnectedCoins.Count);
        Assert.Equal(5, At(board, 0, 3).ConnectedCoins.Count);
        Assert.Contains(At(board, 1, 1), At(board, 0, 0).ConnectedCoins);
        Assert.DoesNotContain(At(board, 0, 2), At(board, 0, 0).ConnectedCoins);
    }

    [Fact]
    public void ALongChainOfTreesDropsSkippingWhatItMayNotTakeAndItsSlotsFillWithNewCoinsThatGrowIn()
    {
        using var game = Level262Game.Start();
        var board = Open(game);
        // ToList fixes the seven coins before the drag, so the checks below look at the coins that
        // were taken and not at what fills their slots later.
        var chain = SevenTrees.Select(step => At(board, step.Item1, step.Item2)).ToList();
        // Over a fire, and back over a tree already taken: neither joins the chain.
        Drag(game, board, (0, 0), (0, 1), (0, 2), (1, 1), (0, 1), (2, 2), (3, 3), (4, 4), (5, 4));
        Assert.All(chain, coin => Assert.False(coin.Node.ActiveSelf));
        Assert.True(At(board, 0, 2).Node.ActiveSelf);
        // The counter runs down by one for each taken tree: 25 - 7 leaves the 18 shown below. The
        // fire that was crossed leaves its own counter unchanged.
        Assert.Equal(Codes.CoinStartCount - 7, board.TreeCount);
        Assert.Equal(Codes.CoinStartCount, board.FireCount);
        Assert.Equal("18", board.treeCount!.Value);
        // Seven coins fill .07 of the bar, so a coin is worth .01; the tolerance is for float
        // rounding.
        Assert.Equal(.07f, board.slider.FillAmount, 1e-5f);
        Assert.Equal(7, board.SpwanedCoins.Count);
        // The new coins may come in a different order, so the names of their places are sorted
        // before comparing.
        Assert.Equal(chain.Select(coin => coin.CurrentTransform!.Name).Order(), board.SpwanedCoins.Select(coin => coin.CurrentTransform!.Name).Order());
        Assert.All(board.SpwanedCoins, coin => Assert.Equal(coin.code, board.Core.KindAt(coin.Slot)));
        game.Wait(.5f);
        // Links are checked after growth: even in a corner a coin has 3 neighbours, so fewer would
        // mean that a new coin wasn't joined to the board.
        Assert.All(board.SpwanedCoins, coin => Assert.True(coin.IsGrown && coin.ConnectedCoins.Count >= 3));
        // Links must hold from the old coin's side too: the one at (1, 0) stayed, and must now
        // know the new coin in slot 0.
        Assert.Contains(board.SpwanedCoins.Single(coin => coin.Slot == 0), At(board, 1, 0).ConnectedCoins);
        Assert.Equal([Vector2.Zero, Vector2.Zero], board.lineRenderer.Points);
    }

    [Fact]
    public void ThePaidSkipFillsTheBarEmptiesTheCountersStopsInputAndOpensTheTrayASecondLater()
    {
        using var game = Level262Game.Start();
        var board = Open(game);
        var completed = 0;
        board.PuzzleManager.OnPuzzleCompleted.AddListener(() => completed++);
        game.Click("Frost Fortune/Skip");
        game.Step(2);
        // No time passes after the confirmation, so the bar, counters and input lock are seen as
        // set at once, while the completion has its second still to run.
        game.Confirm("PuzzleSkip", seconds: 0);
        Assert.Equal((1f, 0, 0, 0, 0), (board.slider.FillAmount, board.TreeCount, board.FireCount, board.YsantaCount, board.RsantaCount));
        Assert.Equal("0", board.treeCount!.Value);
        Assert.False(board.canplay);
        game.Wait(1.1f);
        Assert.Equal(1, completed);
        Assert.Contains("Zenu_L262_fortune_won", SaveManager.LevelData.customSave);
    }

    [Fact]
    public void TheResetButtonBringsBackTheFirstBoardAndAResetInTheMiddleOfADragDropsTheChain()
    {
        using var game = Level262Game.Start();
        var board = Open(game);
        Drag(game, board, (0, 0), (0, 1), (1, 1));
        Assert.Equal(3, board.SpwanedCoins.Count);
        game.Click("Frost Fortune/Reset");
        // The host holds the pointer back a moment after a reset.
        game.Until(() => !board.PuzzleManager.FullBlockCanvas.ActiveSelf, 3, "the reset's block to lift");
        Assert.Empty(board.SpwanedCoins);
        Assert.Equal((0f, Codes.CoinStartCount), (board.slider.FillAmount, board.TreeCount));
        // The first coins are brought back, not replaced: the same objects must be active again
        // and not destroyed.
        Assert.All(board.startingCoins, coin => Assert.True(coin.Node.ActiveSelf && !coin.Node.IsDestroyed));
        Assert.Equal(Codes.CoinBoard, Enumerable.Range(0, Codes.CoinBoard.Length).Select(board.Core.KindAt));

        // The pointer stays down, so three coins are in the chain but none has been taken when the
        // reset comes.
        game.Press(game.CenterOf(At(board, 2, 2).Node));
        game.Glide(game.CenterOf(At(board, 3, 3).Node));
        game.Glide(game.CenterOf(At(board, 4, 4).Node));
        Assert.Equal(3, board.DetectedCoins.Count());
        // As from a second finger on the reset button while the first still draws.
        board.PuzzleManager.OnPuzzleReset.Invoke();
        // The drag goes on over a fourth coin and is then released. If the old chain had outlived
        // the reset, this release could still take its coins.
        game.Glide(game.CenterOf(At(board, 5, 4).Node));
        game.Release();
        Assert.Empty(board.SpwanedCoins);
        Assert.Empty(board.DetectedCoins);
        Assert.Equal(36, board.startingCoins.Count);
        Assert.All(board.startingCoins, coin => Assert.True(coin.Node.ActiveSelf && !coin.Node.IsDestroyed));
        Assert.Equal((0f, Codes.CoinStartCount), (board.slider.FillAmount, board.TreeCount));
        // The corner coin must again have exactly 3 links: more would mean links doubled by the
        // reset, fewer that some were lost.
        Assert.Equal(3, At(board, 0, 0).ConnectedCoins.Count);
    }

    /// <summary>Walks to the yard and opens the machine, then waits for its coins to grow in.</summary>
    private static Manager Open(GameDriver game)
    {
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts);
        runner.GoTo("bg1");
        game.Click("bg1/fortune-machine");
        var board = game.Find<Manager>();
        // Coins still growing could miss the pointer, so the board is handed over only when all of
        // them are grown.
        game.Until(() => Level262Walk.Coins(board).All(coin => coin.IsGrown), 5, "the coins to grow in");
        return board;
    }

    /// <summary>
    /// Slots count along the rows, so (2, 3) is slot 2 * CoinColumns + 3. Only the starting coins
    /// are searched; a coin that came later has to be looked up in SpwanedCoins.
    /// </summary>
    private static Coin At(Manager board, int row, int column) => board.startingCoins.Single(coin => coin.Slot == row * Codes.CoinColumns + column);

    private static void Drag(GameDriver game, Manager board, params (int Row, int Column)[] path)
    {
        // The centres are worked out before the pointer goes down, so the path doesn't depend on
        // coins that change during the drag.
        game.Drag([.. path.Select(step => game.CenterOf(At(board, step.Row, step.Column).Node))]);
        game.Step(2);
    }
}
