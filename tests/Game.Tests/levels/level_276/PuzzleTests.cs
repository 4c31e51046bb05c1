/*
 * Plays the two puzzles as a player would and checks both the logical board and the nodes on
 * screen. Grid and Tiles each build a bench, lay the pieces out from the board data and start the
 * puzzle only after its lists are filled. Swipe and Press send the input and then let time pass,
 * so a slide is over before the next step. Tests about input or resets during a move call OnPress
 * directly instead. The bench counts completions, which shows that a win is reported once.
 */
using Zenu_Common.Zenu_Level_276;
using TileManager = Zenu_Common.Zenu_Level_276.Puzzle2.Manager;

namespace Zenu.Game.Tests.Levels.Level276;

/// <summary>The star grid and the tile picture in their puzzle hosts, played by swipes and arrow presses.</summary>
public sealed class PuzzleTests
{
    /// <summary>The lantern's recorded way over the grid.</summary>
    private static readonly Vector2[] LanternWay = [Down, Right, Up, Left, Down, Right, Down, Left];

    /// <summary>
    /// The y axis points up, so a swipe down is negative. A length of 80 is well over the fifty
    /// units a swipe needs.
    /// </summary>
    private static Vector2 Up => new(0, 80);

    private static Vector2 Down => new(0, -80);

    private static Vector2 Left => new(-80, 0);

    private static Vector2 Right => new(80, 0);

    /// <summary>
    /// Places the points 120 units apart in the shape of StarGrid, with rows going down the screen.
    /// Points and lantern must be in the grid before Start, which sets the board up from them.
    /// </summary>
    private static (Bench276 Bench, Manager Grid) Grid()
    {
        var bench = new Bench276();
        var host = bench.Puzzle("stars");
        var grid = new Manager { PuzzleManager = host, BaseLevelManager = bench.Level, movingSpeed = 40 };
        var board = Zenu_Common.Zenu_Level_276.Boards.StarBoard();
        grid.allPoints = [.. Enumerable.Range(0, board.Points).Select(point =>
        {
            // Point numbers count the # marks from the top row down and from left to right in a
            // row; gaps take a column but no number.
            var (column, row) = Cell(point);
            var node = bench.Node($"point {point}", 120 * column, -120 * row);
            return node.Add(new Zenu_Common.Zenu_Level_276.Point { star = node.AddChild("star").Hidden() });
        })];
        grid.allMasks = [bench.Node("lantern").Add(new Mask { manager = grid })];
        // A swipe is a real drag from the lantern's place on screen, so its node must accept hits.
        grid.allMasks[0].Node.EnsureTakesHits();
        bench.Start(host, grid);
        return (bench, grid);
    }

    /// <summary>Where a point of the grid lies: its column and its row from the top.</summary>
    private static (int Column, int Row) Cell(int point) =>
        Zenu_Common.Zenu_Level_276.Boards.StarGrid.SelectMany((line, row) => line.Select((mark, column) => (mark, column, row)))
            .Where(static cell => cell.mark == '#').Select(static cell => (cell.column, cell.row)).ElementAt(point);

    private static void Swipe(Bench276 bench, Mask mask, Vector2 drag)
    {
        var from = bench.Game.Reach(mask.Node);
        bench.Game.Drag(from, from + drag);
        // One second is enough for a slide at this speed to reach its end.
        bench.Run(1);
    }

    /// <summary>
    /// 49 units fall short and 50 are enough. The diagonal (-40, -40) is about 56.6 units long, so
    /// it passes and goes down; (40, 40) is just as long, but taken as up it leaves the lantern on
    /// its start point.
    /// </summary>
    [Theory]
    [InlineData(0, -49, false)]
    [InlineData(0, -50, true)]
    [InlineData(-40, -40, true)]
    [InlineData(40, 40, false)]
    public void A_swipe_under_fifty_units_does_nothing_and_an_even_diagonal_goes_up_or_down(float x, float y, bool moves)
    {
        var (bench, grid) = Grid();
        using var _ = bench;
        var start = grid.Core.PointOf(0);
        Swipe(bench, grid.allMasks[0], new Vector2(x, y));
        Assert.Equal(moves, grid.Core.PointOf(0) != start);
    }

    [Fact]
    public void The_recorded_way_fills_the_grid_with_stars_behind_the_lantern_and_completes_once()
    {
        var (bench, grid) = Grid();
        using var _ = bench;
        // Leaves out the last swipe, so the state is checked after every stop before the win.
        foreach (var drag in LanternWay[..^1])
        {
            Swipe(bench, grid.allMasks[0], drag);
            var at = grid.Core.PointOf(0);
            Assert.True(Vector2.Distance(grid.allPoints[at].Node.Position, grid.allMasks[0].Node.Position) < .01f, $"{grid.allPoints[at].Node.Position} {grid.allMasks[0].Node.Position} {at}");
            // Blocked points are those the lantern has passed, plus the one it stands on; a star
            // must show on the former and not on the latter.
            Assert.Equal(grid.allPoints.Select((_, point) => grid.Core.IsBlocked(point) && point != at), grid.allPoints.Select(static point => point.star!.IsActive));
        }

        Assert.Equal(0, bench.Completions);
        Swipe(bench, grid.allMasks[0], LanternWay[^1]);
        Assert.Equal(1, bench.Completions);
        // One more swipe on the finished grid must not report a second win.
        Swipe(bench, grid.allMasks[0], Up);
        Assert.Equal(1, bench.Completions);
    }

    [Fact]
    public void A_reset_in_the_middle_of_a_slide_puts_the_lantern_back_with_no_stars()
    {
        var (bench, grid) = Grid();
        using var _ = bench;
        Swipe(bench, grid.allMasks[0], Down);
        // The press has no release, so a gesture is still open when the reset arrives; the reset
        // has to clear it along with the stars and the position.
        grid.allMasks[0].OnPress(new PointerEvent());
        grid.PuzzleManager.OnPuzzleReset.Invoke();
        bench.Run(1);
        Assert.All(grid.allPoints, static point => Assert.False(point.star!.IsActive));
        Assert.Equal(grid.allPoints[grid.Core.PointOf(0)].Node.Position, grid.allMasks[0].Node.Position);
        Assert.False(grid.isMoving);
    }

    /// <summary>
    /// Returns the tile manager with twelve arrows in a fixed order, which the tests use as plain
    /// indices. An arrow's index is twice its line, plus 1 if backward, plus 6 for columns: 5 is
    /// row 2 backward and 8 is column 1 forward.
    /// </summary>
    private static (Bench276 Bench, TileManager Tiles, Zenu_Common.Zenu_Level_276.Puzzle2.Arrow[] Arrows) Tiles()
    {
        var bench = new Bench276();
        var host = bench.Puzzle("tiles");
        var tiles = new TileManager { PuzzleManager = host, BaseLevelManager = bench.Level, movingSpeed = 40 };
        var starts = Zenu_Common.Zenu_Level_276.Boards.TileStarts;
        tiles.tempAllBoxes = [.. Enumerable.Range(0, 9).Select(tile =>
        {
            // The list is ordered by tile number, but a tile is placed at the cell where it
            // starts. A tile starting in cell 5 lies in column 2 of row 1, at (200, -100).
            var cell = Array.IndexOf(starts, tile);
            return bench.Node($"tile {tile}", 100 * (cell % 3), -100 * (cell / 3)).Add<Zenu_Common.Zenu_Level_276.Puzzle2.Box>();
        })];
        bench.Start(host, tiles);

        // Rows 0 to 2 then columns 0 to 2, each forward (towards its start) and backward.
        var arrows = new List<Zenu_Common.Zenu_Level_276.Puzzle2.Arrow>();
        foreach (var row in new[] { true, false })
        {
            for (var line = 0; line < 3; line++)
            {
                // isColumn is true for the arrows that shift a row and false for those that shift
                // a column.
                foreach (var anti in new[] { false, true })
                    arrows.Add(bench.Node($"arrow {arrows.Count}").Add(new Zenu_Common.Zenu_Level_276.Puzzle2.Arrow { manager = tiles, isColumn = row, index = line, isAnti = anti }));
            }
        }

        return (bench, tiles, [.. arrows]);
    }

    /// <summary>
    /// Lists the tile in each cell, so the finished picture reads 0 to 8 in order.
    /// </summary>
    private static int[] Cells(TileManager tiles) => [.. Enumerable.Range(0, 9).Select(tiles.Core.PieceAt)];

    private static void Press(Bench276 bench, IPressHandler arrow)
    {
        arrow.OnPress(new PointerEvent());
        bench.Run(.5f);
    }

    /// <summary>
    /// Even indices are forward arrows, so arrow + 1 is the same line's backward one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(10)]
    public void Three_shifts_of_a_line_or_one_each_way_restore_it(int arrow)
    {
        var (bench, tiles, arrows) = Tiles();
        using var _ = bench;
        var start = Cells(tiles);
        // A line has three cells, so three shifts bring it round to where it was. The fourth press
        // must change it again, and one press back must undo that.
        for (var shift = 0; shift < 3; shift++)
            Press(bench, arrows[arrow]);
        Assert.Equal(start, Cells(tiles));
        Press(bench, arrows[arrow]);
        Assert.NotEqual(start, Cells(tiles));
        Press(bench, arrows[arrow + 1]);
        Assert.Equal(start, Cells(tiles));
        // No tile may stay faded after it has wrapped round the edge of the board.
        Assert.All(tiles.tempAllBoxes, box => Assert.Equal(1, box.Node.Opacity));
    }

    [Fact]
    public void The_recorded_shifts_complete_the_picture_once_only_when_the_last_slide_ends()
    {
        var (bench, tiles, arrows) = Tiles();
        using var _ = bench;

        // Column 0 forward, row 2 backward, column 1 forward, row 0 forward; the second press comes while the tiles slide.
        foreach (var arrow in new[] { 6, 5, 8 })
            Press(bench, arrows[arrow]);
        arrows[0].OnPress(new PointerEvent());
        // Were this press taken, row 0 would shift twice and the cells would not read 0 to 8.
        arrows[0].OnPress(new PointerEvent());
        // The board is already solved here, but the tiles are still sliding; completion waits for
        // the slide to end.
        Assert.Equal(0, bench.Completions);
        Assert.Equal(Enumerable.Range(0, 9), Cells(tiles));
        bench.Run(.5f);
        Assert.Equal(1, bench.Completions);
    }

    [Fact]
    public void A_reset_during_a_shift_returns_every_tile_to_its_start_and_a_second_reset_too()
    {
        var (bench, tiles, arrows) = Tiles();
        using var _ = bench;
        var start = Cells(tiles);
        var places = tiles.tempAllBoxes.Select(static box => box.Node.Position).ToArray();
        arrows[0].OnPress(new PointerEvent());
        // One frame lets the slide begin, so the resets meet tiles that have left their places.
        bench.Game.Step();
        tiles.PuzzleManager.OnPuzzleReset.Invoke();
        tiles.PuzzleManager.OnPuzzleReset.Invoke();
        bench.Run(.5f);
        Assert.Equal(start, Cells(tiles));
        Assert.Equal(places, tiles.tempAllBoxes.Select(static box => box.Node.Position));
        // A count left above zero would mean the manager still waits for a slide that was
        // cancelled; the press after it shows that the row shifts again.
        Assert.Equal(0, tiles.movingObjects);
        Press(bench, arrows[0]);
        Assert.NotEqual(start, Cells(tiles));
    }
}
