using Zenu_Common.Families;

namespace Zenu.Game.Tests.Levels.Common;

public sealed class GraphTests
{
    private const int X = GraphNode.None;

    /// <summary>
    /// 0 - 1 - 2 in a row, 3 above 1, 4 below 1, and 5 left of 0. Pieces start on 3 and 4; win nodes 2 and 5.
    /// </summary>
    private static GraphSlide Gears() => new(
        [new(5, 1, X, X), new(0, 2, 3, 4), new(1, X, X, X), new(X, X, X, 1), new(X, X, 1, X), new(X, 0, X, X)],
        [3, 4], 2, 5);

    [Theory]
    [InlineData(0, 1, SwipeDirection.Up)]
    [InlineData(0, -1, SwipeDirection.Down)]
    [InlineData(-1, 1, SwipeDirection.Left)]
    [InlineData(-1, -1, SwipeDirection.None)]
    [InlineData(1, 1, SwipeDirection.None)]
    [InlineData(-1, -1.0001f, SwipeDirection.Down)]
    [InlineData(1, -1, SwipeDirection.Right)]
    [InlineData(1, 0, SwipeDirection.Right)]
    [InlineData(0, 0, SwipeDirection.None)]
    public void A_drag_reads_as_a_direction_by_its_angle(float x, float y, SwipeDirection direction) =>
        Assert.Equal(direction, Swipe.Of(new Vector2(x, y)));

    [Fact]
    public void A_held_swipe_slides_on_node_by_node_until_blocked()
    {
        var gears = Gears();
        var left = new Vector2(-30, 0);
        Assert.Equal(1, gears.Slide(0, new Vector2(0, -30)));
        Assert.Null(gears.Slide(1, new Vector2(0, 30)));
        gears.Arrive();
        Assert.Equal(0, gears.Slide(0, left));
        gears.Arrive();
        Assert.Equal(5, gears.Slide(0, left));
        gears.Arrive();
        Assert.Null(gears.Slide(0, left));
        Assert.Equal(5, gears.NodeOf(0));
    }

    [Fact]
    public void An_occupied_node_stops_a_slide_and_the_win_wants_every_win_node_held()
    {
        var gears = Gears();
        gears.Slide(1, new Vector2(0, 30));
        gears.Arrive();
        Assert.Null(gears.Slide(0, new Vector2(0, -30)));
        gears.Slide(1, new Vector2(30, 0));
        Assert.False(gears.Arrive());
        gears.Slide(0, new Vector2(0, -30));
        gears.Arrive();
        gears.Slide(0, new Vector2(-30, 0));
        gears.Arrive();
        gears.Slide(0, new Vector2(-30, 0));
        Assert.True(gears.Arrive());
    }

    [Fact]
    public void A_reset_mid_slide_ends_it_and_a_skip_puts_pieces_on_the_win_nodes()
    {
        var gears = Gears();
        gears.Slide(0, new Vector2(0, -1));
        gears.Reset();
        Assert.False(gears.IsMoving);
        Assert.Equal(3, gears.NodeOf(0));
        Assert.Equal(1, gears.Slide(0, new Vector2(0, -1)));
        gears.SolveAll();
        Assert.True(gears.IsSolved);
        Assert.False(gears.IsMoving);
    }
}
