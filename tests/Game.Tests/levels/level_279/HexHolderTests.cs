/*
 * Plays the hex board in two ways: through clicks on holder nodes in a host, and directly on the
 * core that Board.Make returns, where routes are checked against the link table without any scene.
 * The Board method builds holders and cards around one manager, starts it and steps a frame so
 * that the first click finds a laid-out board. A move takes two taps, first the holder with the
 * tile and then an empty one, and the tile travels over several frames, so tests wait on isMoving
 * or cut the travel short with a host event.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common.Stillmarsh.Level_19.Puzzle_1;

namespace Zenu.Game.Tests.Levels.Level279;

/// <summary>The hex holders of level 279 in their puzzle host, played by clicks on the holders.</summary>
public sealed class HexHolderTests
{
    private sealed class Bench() : HostBench(279);

    private static (Bench Bench, Manager Board) Board()
    {
        var bench = new Bench();
        var host = bench.Puzzle("hex");
        // The manager comes before its holders and cards because each of them is handed it, and
        // bench.Start has to wait until both arrays are filled.
        var board = new Manager { PuzzleManager = host, BaseLevelManager = bench.Level };
        // The type is written with its namespace because the simple name Board means this method
        // inside the class.
        board.allHolders = [.. Zenu_Common.Stillmarsh.Level_19.Puzzle_1.Board.Holders.Select((at, index) =>
        {
            var node = bench.Node($"holder {index}", at.X, at.Y).Sized(150, 150);
            node.Add(new BoxCollider());
            var preview = node.AddChild("preview").Sized(120, 120).Add(new Image());
            preview.Node.SetActive(false);
            return node.Add(new Holder { manager = board, Index = index, preview = preview });
        })];
        board.AllCards = [.. Zenu_Common.Stillmarsh.Level_19.Puzzle_1.Board.CardArt.Select((art, index) =>
            bench.Node(art).Add(new Card { manager = board, Index = index, picture = bench.Node($"{art} picture").Add(new Image { Sprite = new Sprite(art, new Vector2(100, 100), static () => null) }) }))];
        bench.Start(host, board);
        bench.Game.Step();
        return (bench, board);
    }

    private static void Tap(Bench bench, Manager board, int holder) => bench.Game.Click(board.allHolders[holder].Node);

    /// <summary>The lantern steps aside into the middle, the leaf takes its corner, then the fish, the shell and the lantern reach theirs.</summary>
    private static readonly (int From, int To)[] Solution = [(0, 4), (2, 0), (7, 2), (9, 7), (4, 9)];

    /// <summary>
    /// Each destination is empty when its turn comes: 4 is free at the start, and 0, 2, 7 and 9 are
    /// each vacated by an earlier move. Waiting for isMoving to clear matters, since taps during
    /// travel are ignored and the next pair would be lost.
    /// </summary>
    [Fact]
    public void Five_moves_through_the_empty_middle_put_every_tile_on_its_sign_and_complete_once()
    {
        var (bench, board) = Board();
        using var _ = bench;
        foreach (var (from, to) in Solution)
        {
            Assert.Equal(0, bench.Completions);
            Tap(bench, board, from);
            Tap(bench, board, to);
            bench.Game.Until(() => !board.isMoving, 5);
        }

        // Targets is indexed by card and holds holders, so Index() yields the card first.
        // StartCards, used in the reset test, runs the other way.
        foreach (var (card, holder) in Zenu_Common.Stillmarsh.Level_19.Puzzle_1.Board.Targets.Index())
            Assert.Equal(board.allHolders[holder].Node.LocalPosition, board.AllCards[card].Node.LocalPosition);
        Assert.Equal(1, bench.CompletionsAfter(2));
    }

    [Theory]
    [InlineData(0, 8)]
    [InlineData(2, 3)]
    [InlineData(7, 6)]
    [InlineData(9, 1)]
    public void A_route_goes_from_holder_to_neighbouring_holder_over_empty_ones_and_ends_on_the_chosen_one(int from, int to)
    {
        var core = Zenu_Common.Stillmarsh.Level_19.Puzzle_1.Board.Make();
        var links = Zenu_Common.Stillmarsh.Level_19.Puzzle_1.Board.Links();
        var route = core.Route(from, to);
        Assert.Equal(to, route[^1]);
        Assert.All(route, holder => Assert.True(core.IsEmpty(holder)));
        // A route leaves out its starting holder, so that is put in front before pairing. For a
        // route [a, b] the pairs are (from, a) and (a, b), and each must be a link.
        Assert.All(route.Prepend(from).Zip(route), step => Assert.Contains(step.Second, links[step.First]));
        Assert.Equal(route.Count, route.Distinct().Count());
    }

    [Fact]
    public void Every_route_from_every_tile_along_the_solution_steps_from_neighbour_to_neighbour()
    {
        var core = Zenu_Common.Stillmarsh.Level_19.Puzzle_1.Board.Make();
        var links = Zenu_Common.Stillmarsh.Level_19.Puzzle_1.Board.Links();
        // The extra (0, 0) makes no move, so the starting layout is checked as well as the layout
        // after each of the five moves.
        foreach (var (from, to) in Solution.Prepend((0, 0)))
        {
            if (from != to)
                core.Move(from, to);
            foreach (var start in Enumerable.Range(0, core.Holders).Where(holder => !core.IsEmpty(holder)))
            {
                foreach (var goal in core.Region(start))
                {
                    var route = core.Route(start, goal);
                    Assert.Equal(goal, route[^1]);
                    Assert.All(route.Prepend(start).Zip(route), step => Assert.Contains(step.Second, links[step.First]));
                }
            }
        }
    }

    [Fact]
    public void Selecting_a_tile_previews_it_on_every_reachable_empty_holder_and_a_tap_outside_keeps_the_selection()
    {
        var (bench, board) = Board();
        using var _ = bench;
        Tap(bench, board, 0);
        var shown = board.allHolders.Where(static holder => holder.IsShowingPreview).Select(static holder => holder.Index);
        // From holder 0 these six empty holders can be reached; 2, 7 and 9 hold tiles and show no
        // preview.
        Assert.Equal([1, 3, 4, 5, 6, 8], shown.Order());
        // Tapping another tile moves the selection to it, and tapping the selected tile again
        // clears it together with the previews.
        Tap(bench, board, 2);
        Assert.Equal(2, board.ClikedHolder);
        Tap(bench, board, 2);
        Assert.Null(board.ClikedHolder);
        Assert.DoesNotContain(board.allHolders, static holder => holder.IsShowingPreview);

        board.PuzzleManager.OnPuzzleStop.Invoke();
        Tap(bench, board, 0);
        Assert.Null(board.ClikedHolder);
        board.PuzzleManager.OnPuzzleContinue.Invoke();
        Tap(bench, board, 0);
        Assert.Equal(0, board.ClikedHolder);
    }

    [Fact]
    public void Taps_while_a_tile_travels_are_ignored_and_a_skip_then_lays_every_tile_on_its_sign()
    {
        var (bench, board) = Board();
        using var _ = bench;
        // The speed is set so that the tile is still on its way when the next tap comes, which the
        // isMoving check confirms.
        board.movingSpeed = 200;
        Tap(bench, board, 0);
        Tap(bench, board, 8);
        Assert.True(board.isMoving);
        Tap(bench, board, 2);
        // Starting the move has cleared the selection; had the tap on holder 2 been taken, this
        // would read 2.
        Assert.Null(board.ClikedHolder);
        board.PuzzleManager.OnPuzzleSkipped.Invoke();
        bench.Game.Step();
        foreach (var (card, holder) in Zenu_Common.Stillmarsh.Level_19.Puzzle_1.Board.Targets.Index())
            Assert.Equal(board.allHolders[holder].Node.LocalPosition, board.AllCards[card].Node.LocalPosition);
        Assert.Equal(1, bench.CompletionsAfter(2));
    }

    [Fact]
    public void A_reset_while_a_tile_travels_puts_every_tile_back_where_it_started()
    {
        var (bench, board) = Board();
        using var _ = bench;
        board.movingSpeed = 200;
        Tap(bench, board, 0);
        Tap(bench, board, 8);
        bench.Game.Step(5);
        board.PuzzleManager.OnPuzzleReset.Invoke();
        // Two seconds are enough for a travel that survived the reset to carry its tile away from
        // its start.
        bench.Run(2);
        // A negative entry marks a holder that starts empty and has no card to compare.
        foreach (var (holder, card) in Zenu_Common.Stillmarsh.Level_19.Puzzle_1.Board.StartCards.Index().Where(static start => start.Item >= 0))
            Assert.Equal(board.allHolders[holder].Node.LocalPosition, board.AllCards[card].Node.LocalPosition);
        Assert.False(board.isMoving);
        Tap(bench, board, 0);
        Assert.Equal(0, board.ClikedHolder);
    }
}
