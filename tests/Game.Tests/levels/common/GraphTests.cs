/*
 * Checks sliding pieces on a graph of linked nodes, with and without move budgets and pushing. A
 * slide claims the neighbouring node and returns it, or null when it cannot go; Arrive must end
 * that slide before the next, and tells whether the win nodes are all held. The helpers build a
 * fresh board for each case, so no state passes between tests.
 */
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

    /// <summary>
    /// Exact diagonals are not treated alike: up-left reads as left and down-right as right, while
    /// up-right and down-left give no direction. A hair past the down-left diagonal, at (-1,
    /// -1.0001), the drag reads as down.
    /// </summary>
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
        // Piece 0 is still on its way to node 1, which is also where piece 1 would go.
        Assert.Null(gears.Slide(1, new Vector2(0, 30)));
        gears.Arrive();
        Assert.Equal(0, gears.Slide(0, left));
        gears.Arrive();
        Assert.Equal(5, gears.Slide(0, left));
        gears.Arrive();
        // Node 5 has no link to the left, so the held swipe ends there.
        Assert.Null(gears.Slide(0, left));
        Assert.Equal(5, gears.NodeOf(0));
    }

    [Fact]
    public void An_occupied_node_stops_a_slide_and_the_win_wants_every_win_node_held()
    {
        var gears = Gears();
        gears.Slide(1, new Vector2(0, 30));
        gears.Arrive();
        // Piece 1 has stopped on node 1, the only way out for piece 0.
        Assert.Null(gears.Slide(0, new Vector2(0, -30)));
        gears.Slide(1, new Vector2(30, 0));
        // Piece 1 holds win node 2, but node 5 is still empty. Piece 0 then goes 3, 1, 0, 5, and
        // its last arrival wins.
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
        // Called while the repeated slide is still under way, so the skip must end the movement as
        // well as place the pieces.
        gears.SolveAll();
        Assert.True(gears.IsSolved);
        Assert.False(gears.IsMoving);
    }

    /// <summary>Four nodes in a row; pieces on 0, 1 and 2 with one, no and spent moves left; win nodes 2 and 3.</summary>
    private static GraphSlide Pushing() =>
        new([new(X, 1, X, X), new(0, 2, X, X), new(1, 3, X, X), new(2, X, X, X)], [0, 1, 2], 2, 3) { Budgets = [1, 0, GraphSlide.Spent], Pushes = true };

    [Theory]
    [InlineData(0, SwipeDirection.Right)]   // the piece in the way has another beyond it
    [InlineData(1, SwipeDirection.Left)]    // the piece in the way is on the edge
    [InlineData(2, SwipeDirection.Right)]   // a spent piece moves only when pushed
    [InlineData(0, SwipeDirection.Up)]      // no link that way
    public void A_swipe_that_cannot_go_moves_nothing_and_spends_nothing(int piece, SwipeDirection way)
    {
        var board = Pushing();
        Assert.Null(board.Slide(piece, way));
        Assert.False(board.IsMoving);
        Assert.Equal([0, 1, 2], Enumerable.Range(0, board.Pieces).Select(board.NodeOf));
        Assert.Equal([1, 0, GraphSlide.Spent], Enumerable.Range(0, board.Pieces).Select(board.BudgetOf));
    }

    [Fact]
    public void A_push_carries_the_piece_in_the_way_on_without_spending_it_and_the_reset_gives_back_every_budget()
    {
        var board = Pushing();
        // A budget of 0 still allows this move and becomes Spent on arrival; only a spent piece
        // cannot start one.
        Assert.Equal(2, board.Slide(1, SwipeDirection.Right));
        // Piece 2 is pushed from node 2 to node 3, though it is spent itself.
        Assert.Equal((2, 3), board.Pushed);
        // The pushed piece's destination is taken before Arrive is called.
        Assert.False(board.IsFree(3));
        Assert.True(board.Arrive());
        Assert.Equal(GraphSlide.Spent, board.BudgetOf(1));

        // Piece 1 is now spent, and piece 2 stands on the edge with nowhere to be pushed.
        Assert.Null(board.Slide(1, SwipeDirection.Right));

        board.Reset();
        Assert.Equal([0, 1, 2], Enumerable.Range(0, board.Pieces).Select(board.NodeOf));
        Assert.Equal([1, 0, GraphSlide.Spent], Enumerable.Range(0, board.Pieces).Select(board.BudgetOf));
    }
}
