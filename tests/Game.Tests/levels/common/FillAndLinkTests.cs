/*
 * Checks two board rules and the swipe reading without a scene. A grid piece slides until
 * something stops it and leaves stars that block the way back, while linked pieces step along a
 * ring and may take a partner with them. The last test covers how a drag vector becomes one of
 * four directions.
 */
using Zenu_Common.Families;

namespace Zenu.Game.Tests.Levels.Common;

public sealed class FillAndLinkTests
{
    private const int None = GraphNode.None;

    /// <summary>A row of four points, 0 to 3 from the left.</summary>
    private static GraphNode[] Row() => [new(None, 1, None, None), new(0, 2, None, None), new(1, 3, None, None), new(2, None, None, None)];

    [Fact]
    public void A_piece_slides_to_the_last_free_point_leaving_stars_behind_and_blocking_where_it_stops()
    {
        var grid = new GridFill(Row(), starts: [0], targets: [3]);
        // The returned path leaves out the starting point and ends where the piece stops.
        Assert.Equal([1, 2, 3], grid.Slide(0, SwipeDirection.Right));
        Assert.Equal(3, grid.PointOf(0));
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(grid.IsStarred));
        Assert.True(grid.IsSolved);
        // Point 2 now carries a star, so the piece on 3 cannot go back.
        Assert.Empty(grid.Slide(0, SwipeDirection.Left));
    }

    [Theory]
    [InlineData(SwipeDirection.Left, new[] { 1, 0 })]
    [InlineData(SwipeDirection.Up, new int[0])]
    [InlineData(SwipeDirection.Right, new int[0])]
    public void A_piece_stops_at_the_edge_or_before_a_blocked_point(SwipeDirection way, int[] path)
    {
        var grid = new GridFill(Row(), starts: [2], targets: [0], blocked: [false, false, false, true]);
        Assert.Equal(path, grid.Slide(0, way));
    }

    [Fact]
    public void A_reset_keeps_the_points_blocked_from_the_start_and_a_point_that_takes_no_star_stays_open_when_left()
    {
        var grid = new GridFill(Row(), starts: [0], targets: [2], blocked: [false, false, false, true], takesStar: [false, true, true, true]);
        grid.Slide(0, SwipeDirection.Right);
        Assert.False(grid.IsBlocked(0));
        // The piece slid from 0 to 2 and stands on its target, yet the board is not solved:
        // reaching the target alone is not enough.
        Assert.False(grid.IsSolved);
        grid.Reset();
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(grid.IsBlocked));
        grid.SolveAll();
        Assert.True(grid.IsSolved);
        Assert.Equal(2, grid.PointOf(0));
    }

    [Fact]
    public void A_move_carries_the_partner_along_its_own_link_read_before_either_moves()
    {
        // The list names the next point for each point, 0 to 1 to 2 to 3 and back to 0. Each piece
        // gives its start, target and partner; piece 1 names itself and so moves alone.
        var wheel = new LinkedMoves([1, 2, 3, 0], (0, 2, 1), (1, 3, 1));
        Assert.Equal([(0, 1), (1, 2)], wheel.Move(0));
        Assert.Equal([(1, 3)], wheel.Move(1));
        // Piece 1 is on its target 3, but piece 0 is on 1 and wants 2.
        Assert.False(wheel.IsSolved);
        wheel.Move(0);
        Assert.Equal((2, 0), (wheel.PointOf(0), wheel.PointOf(1)));
        wheel.Reset();
        Assert.Equal((0, 1), (wheel.PointOf(0), wheel.PointOf(1)));
        // There is no piece 5, so nothing moves.
        Assert.Empty(wheel.Move(5));
    }

    /// <summary>
    /// The minimum of 50 is not tested per axis: (40, 40) counts, being about 56.6 long, and its
    /// tie goes to the vertical. At (41, 40) the horizontal axis wins.
    /// </summary>
    [Theory]
    [InlineData(0, 49, SwipeDirection.None)]
    [InlineData(0, 50, SwipeDirection.Up)]
    [InlineData(0, -50, SwipeDirection.Down)]
    [InlineData(40, 40, SwipeDirection.Up)]
    [InlineData(-40, -40, SwipeDirection.Down)]
    [InlineData(41, 40, SwipeDirection.Right)]
    [InlineData(-60, 10, SwipeDirection.Left)]
    public void A_swipe_read_by_its_longer_axis_goes_up_or_down_on_an_even_diagonal(float x, float y, SwipeDirection way) =>
        Assert.Equal(way, Swipe.Axis(new Vector2(x, y), 50));
}
