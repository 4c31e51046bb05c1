/*
 * Covers three solving boards, the memory tiles, the hoist weights and the fuel line, each with
 * its own builder that creates the nodes, fills the board's arrays and starts it in a solving
 * host. Tests then act by clicks or drags and read both the board's state and the node positions.
 * Completions are counted by the bench, and bench time has to be run explicitly for delayed
 * effects such as tiles turning back, parts sliding home and the pause before a completion.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common.Zenu_Level_279;
using Zenu_Common_279;

namespace Zenu.Game.Tests.Levels.Level279;

/// <summary>Level 279's memory tiles and hoist weights in their solving hosts, played by clicks.</summary>
public sealed class SolvingTests
{
    private sealed class Bench() : HostBench(279);

    private static (Bench Bench, Swipe Board) Tiles()
    {
        var bench = new Bench();
        var host = bench.Solving("tiles");
        var board = new Swipe { SolvingManager = host, BaseLevelManager = bench.Level };
        board.Tiles = [.. Swipe.TileIds.Select((_, index) =>
        {
            // Seven tiles to a row, 180 apart and 150 wide, so that no two colliders overlap and a
            // click hits one tile. Tile 8 stands at -600 + 1 * 180 = -420 in the lower row.
            var node = bench.Node($"tile {index}", -600 + index % 7 * 180, index < 7 ? 100 : -100).Sized(150, 150);
            node.Add(new BoxCollider());
            // The back and each face have their own sprite names, which lets a test tell by name
            // which side is showing.
            return node.Add(new SwapTile { image = node.Add(new Image { Sprite = new Sprite("back", new Vector2(150), static () => null) }), answerFrame = new Sprite($"face {index}", new Vector2(150), static () => null) });
        })];
        bench.Start(host, board);
        return (bench, board);
    }

    /// <summary>The tiles of each pair, by pair.</summary>
    private static int[][] Pairs => [.. Enumerable.Range(0, Swipe.PairArt.Length).Select(static pair => Swipe.TileIds.Index().Where(tile => tile.Item == pair).Select(static tile => tile.Index).ToArray())];

    private static void Tap(Bench bench, Swipe board, int tile) => bench.Game.Click(board.Tiles[tile].Node);

    /// <summary>
    /// A miss costs the matched pairs too. Five pairs and two unmatched tiles make 12 selected,
    /// still so after 0.4 seconds, and by 0.7 seconds none is left. The second pass has to start
    /// from nothing and taps all pairs without a pause.
    /// </summary>
    [Fact]
    public void A_miss_after_five_pairs_turns_every_tile_down_after_the_pause_and_seven_pairs_in_a_row_solve_at_once()
    {
        var (bench, board) = Tiles();
        using var _ = bench;
        foreach (var pair in Pairs[..5])
        {
            Tap(bench, board, pair[0]);
            Tap(bench, board, pair[1]);
        }

        Tap(bench, board, Pairs[5][0]);
        Tap(bench, board, Pairs[6][0]);
        bench.Run(.4f);
        Assert.Equal(12, board.Tiles.Count(static tile => tile.isSelected));
        bench.Run(.3f);
        Assert.DoesNotContain(board.Tiles, static tile => tile.isSelected);
        Assert.All(board.Tiles, static tile => Assert.Equal("back", tile.image!.Sprite!.Name));

        foreach (var pair in Pairs)
        {
            // Checked before each pair, so a completion counted too early, for instance from pairs
            // of the first pass, would show.
            Assert.Equal(0, bench.Completions);
            Tap(bench, board, pair[0]);
            Tap(bench, board, pair[1]);
        }

        bench.Run(1);
        Assert.Equal(1, bench.Completions);
    }

    /// <summary>
    /// The second tap comes while the tile may still be turning, the third after half a second when
    /// it lies face up. Both must leave tile 0 as the held one and the only entry in swapTiles;
    /// taken as a partner, it would be paired with itself.
    /// </summary>
    [Fact]
    public void A_tile_face_up_or_turning_takes_no_second_tap()
    {
        var (bench, board) = Tiles();
        using var _ = bench;
        Tap(bench, board, 0);
        Tap(bench, board, 0);
        Assert.Equal(0, board.Core.Held);
        Assert.Single(board.swapTiles);
        bench.Run(.5f);
        Tap(bench, board, 0);
        Assert.Single(board.swapTiles);
        Assert.Equal(Vector2.One, board.Tiles[0].Node.Scale);
    }

    private static (Bench Bench, clickmovepoints_279 Hoist) Hoist()
    {
        var bench = new Bench();
        var host = bench.Solving("hoist");
        var hoist = new clickmovepoints_279 { SolvingManager = host, BaseLevelManager = bench.Level };
        // Rails stand at x -300, 0 and 300, with their notches at y 200, 80, -40 and -160. A
        // weight's id is the index of its rail, which the position checks rely on.
        hoist.pathpoints = [.. Enumerable.Range(0, 3).Select(rail => new PathwayPoints { points = [.. Enumerable.Range(0, 4).Select(stop => bench.Node($"rail {rail} notch {stop}", -300 + rail * 300, 200 - stop * 120))] })];
        hoist.moveObjects = [.. Enumerable.Range(0, 3).Select(rail => new MoveObjects { id = rail, myButton = bench.Node($"weight {rail}").Sized(80, 80).Add<Button>() })];
        bench.Start(host, hoist);
        return (bench, hoist);
    }

    private static void Weigh(Bench bench, clickmovepoints_279 hoist, int weight) => bench.Game.Click(hoist.moveObjects[weight].myButton.Node);

    /// <summary>
    /// The weights start on notches 0, 1 and 0, and notch 3 is followed by 0. Three taps take
    /// weight 1 through 2 and 3 to 0, and four taps bring weight 2 full circle back to 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, new[] { 1, 1, 0 })]
    [InlineData(new[] { 1, 1, 1 }, new[] { 0, 0, 0 })]
    [InlineData(new[] { 2, 2, 2, 2 }, new[] { 0, 1, 0 })]
    public void Each_tap_moves_a_weight_to_its_next_notch_and_round_from_the_last(int[] taps, int[] stops)
    {
        var (bench, hoist) = Hoist();
        using var _ = bench;
        foreach (var weight in taps)
            Weigh(bench, hoist, weight);
        Assert.Equal(stops, hoist.moveObjects.Select(static piece => piece.currentIndex));
        foreach (var piece in hoist.moveObjects)
            Assert.Equal(hoist.pathpoints[piece.id].points[piece.currentIndex].LocalPosition, piece.myButton.Node.LocalPosition);
    }

    /// <summary>
    /// From the start at 0, 1, 0 these taps give 2 for weight 0, 0 for weight 1 by way of 2 and 3,
    /// and 3 for weight 2. No completion has come after half a second, and exactly one by 1.5
    /// seconds.
    /// </summary>
    [Fact]
    public void Balancing_the_hoist_completes_once_a_second_later_and_the_weights_then_take_no_taps()
    {
        var (bench, hoist) = Hoist();
        using var _ = bench;
        foreach (var (weight, count) in new[] { (0, 2), (1, 3), (2, 3) })
        {
            for (var tap = 0; tap < count; tap++)
                Weigh(bench, hoist, weight);
        }

        Assert.Equal(0, bench.CompletionsAfter(.5f));
        Assert.Equal(1, bench.CompletionsAfter(1));
        // Were this tap accepted, weight 0 would go from notch 2 to 3 and no longer match
        // WinStops.
        Weigh(bench, hoist, 0);
        Assert.Equal(clickmovepoints_279.WinStops, hoist.moveObjects.Select(static piece => piece.currentIndex));
    }

    /// <summary>
    /// Two taps take weight 1 from notch 1 to 3 and the reset returns it to 1, not 0. The tap after
    /// that must reach notch 2 in both index and position, so the two cannot drift apart.
    /// </summary>
    [Fact]
    public void A_reset_puts_each_weight_on_its_own_first_notch_so_the_next_tap_moves_on_from_there()
    {
        var (bench, hoist) = Hoist();
        using var _ = bench;
        Weigh(bench, hoist, 1);
        Weigh(bench, hoist, 1);
        hoist.SolvingManager.OnSolvingReset.Invoke();
        Assert.Equal(clickmovepoints_279.InitialStops, hoist.moveObjects.Select(static piece => piece.currentIndex));
        Weigh(bench, hoist, 1);
        Assert.Equal(clickmovepoints_279.InitialStops[1] + 1, hoist.moveObjects[1].currentIndex);
        Assert.Equal(hoist.pathpoints[1].points[2].LocalPosition, hoist.moveObjects[1].myButton.Node.LocalPosition);
    }

    private static (Bench Bench, DragSolving_279 Line) FuelLine()
    {
        var bench = new Bench();
        var host = bench.Solving("fuel line");
        var line = new DragSolving_279 { SolvingManager = host, BaseLevelManager = bench.Level };
        // Couplings, homes and pieces share one index: part n belongs on coupling n and returns to
        // home n. The pieces are given no position of their own here.
        line.couplings = [.. Enumerable.Range(0, DragSolving_279.Parts).Select(part => bench.Node($"coupling {part}", -300 + part * 300, 200))];
        line.homes = [.. Enumerable.Range(0, DragSolving_279.Parts).Select(part => bench.Node($"home {part}", -300 + part * 300, -250))];
        line.pieces = [.. Enumerable.Range(0, DragSolving_279.Parts).Select(part =>
        {
            var node = bench.Node($"part {part}").Sized(120, 120);
            node.Add(new BoxCollider());
            return node.Add<DragPiece_279>();
        })];
        bench.Start(host, line);
        return (bench, line);
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(2, 0, false)]
    [InlineData(1, 1, true)]
    public void A_part_snaps_onto_its_own_coupling_only_and_slides_home_from_any_other(int part, int coupling, bool snaps)
    {
        var (bench, line) = FuelLine();
        using var _ = bench;
        bench.Game.Drag(line.pieces[part].Node, line.couplings[coupling]);
        // Half a second lets a refused part finish sliding home before its position is compared.
        bench.Run(.5f);
        Assert.Equal(snaps, line.Core.IsPlaced(part));
        Assert.Equal((snaps ? line.couplings : line.homes)[part].LocalPosition, line.pieces[part].Node.LocalPosition);
        if (snaps)
        {
            // A placed part is locked: dragging it towards its home must leave it on the coupling.
            bench.Game.Drag(line.pieces[part].Node, line.homes[part]);
            Assert.Equal(line.couplings[part].LocalPosition, line.pieces[part].Node.LocalPosition);
        }
    }

    [Fact]
    public void The_third_part_on_completes_the_fuel_line_once_a_second_later()
    {
        var (bench, line) = FuelLine();
        using var _ = bench;
        for (var part = 0; part < DragSolving_279.Parts; part++)
        {
            Assert.Equal(0, bench.Completions);
            bench.Game.Drag(line.pieces[part].Node, line.couplings[part]);
        }

        // The two waits add up, so the completion is still missing at half a second and has been
        // counted exactly once by two seconds.
        Assert.Equal(0, bench.CompletionsAfter(.5f));
        Assert.Equal(1, bench.CompletionsAfter(1.5f));
    }
}
