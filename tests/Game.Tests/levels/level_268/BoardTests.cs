/*
 * Checks the level's puzzle rules directly on their board objects, with no scene, clock or save.
 * Small factories build a fresh tile board or maze for each test, so no test inherits moves or
 * ball positions from another. The tests then replay the recorded answers from the shared board
 * data move by move, or make deliberate mistakes, and compare the result codes, the moves left and
 * the cells taken. A tile must be lifted before it is dropped, and a slide is followed by its
 * arrival before the next move.
 */
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_268;
using Zenu_Common.Zenu_Level_268.Puzzle_1;
using MazeGraph = Zenu_Common.Zenu_Level_268.Solving_2.Maze;

namespace Zenu.Game.Tests.Levels.Level268;

/// <summary>The level's boards as rules: the eye panel's tiles, the ring maze and the booking codes.</summary>
public sealed class BoardTests
{
    private static TwoCellBoard Tiles() => new(Boards.TileCells, Boards.TileSolution);

    /// <summary>
    /// The lift is asserted first, so a refused lift fails here and is not mistaken for a bad drop.
    /// </summary>
    private static TileDrop Drop(TwoCellBoard board, int tile, int? first, int? second)
    {
        Assert.True(board.Lift(tile));
        return board.Drop(first, second);
    }

    [Fact]
    public void The_eye_is_covered_by_its_recorded_tiles_in_six_of_its_twelve_moves()
    {
        var board = Tiles();
        Assert.Equal(12, board.Moves);
        foreach (var (tile, (first, second)) in Boards.TileSolution.Index())
            Assert.Equal(TileDrop.Placed, Drop(board, tile, first, second));
        Assert.True(board.IsSolved);
        Assert.Equal(6, board.Moves);
        // The answer names as many different cells as the board has, so it leaves none bare.
        Assert.Equal(Boards.TileCells, Boards.TileSolution.SelectMany(static tile => new[] { tile.First, tile.Second }).Distinct().Count());
    }

    [Fact]
    public void A_bad_drop_goes_home_and_costs_a_move_and_the_twelfth_without_a_win_starts_the_board_again()
    {
        var board = Tiles();
        Assert.Equal(TileDrop.Placed, Drop(board, 0, 4, 5));
        // Cell 5 already lies under tile 0, so tile 1 goes home although cell 6 is free. With the
        // half-placed drop below, three drops have been spent and 12 falls to 9.
        Assert.Equal(TileDrop.Home, Drop(board, 1, 5, 6));
        Assert.Null(board.CellsOf(1));
        Assert.Equal(TileDrop.Home, Drop(board, 1, 9, null));
        Assert.Equal(9, board.Moves);
        // Only one tile can be in hand: with tile 2 lifted, lifting tile 3 is refused. The empty
        // drop that follows puts tile 2 down again so the loop can lift it.
        Assert.False(board.Lift(2) && board.Lift(3));
        board.Drop(null, null);
        // Counting from the board's own number leaves exactly one move for the drop after the
        // loop, which must report the end of the moves instead of a plain return home.
        for (var move = board.Moves; move > 1; move--)
            Assert.Equal(TileDrop.Home, Drop(board, 2, null, null));
        Assert.Equal(TileDrop.OutOfMoves, Drop(board, 2, null, null));
        board.Reset();
        Assert.Equal(12, board.Moves);
        Assert.All(Enumerable.Range(0, board.Tiles), tile => Assert.Null(board.CellsOf(tile)));
    }

    [Fact]
    public void After_a_reset_a_tile_lifted_again_frees_no_cell_under_another_tile()
    {
        var board = Tiles();
        Drop(board, 0, 4, 5);
        board.Reset();
        Assert.Equal(TileDrop.Placed, Drop(board, 2, 4, 5));
        // The tile that lay on 4 and 5 before the reset has nothing under it now: lifting it leaves tile 2's cells taken.
        Assert.True(board.Lift(0));
        Assert.False(board.IsFree(4) || board.IsFree(5));
        Assert.Equal(TileDrop.Home, board.Drop(4, 5));
    }

    [Fact]
    public void The_last_drop_that_covers_the_eye_wins_even_on_the_twelfth_move()
    {
        var board = Tiles();
        // Six misses and the six tiles of the answer spend all twelve moves, so the win has to be
        // judged before running out of moves is.
        for (var miss = 0; miss < 6; miss++)
            Drop(board, 0, null, null);
        foreach (var (tile, (first, second)) in Boards.TileSolution.Index())
            Drop(board, tile, first, second);
        Assert.Equal(0, board.Moves);
        Assert.True(board.IsSolved);
    }

    private static GraphSlide Maze() => new(MazeGraph.Graph(), [0], 27);

    [Fact]
    public void The_recorded_swipes_and_turns_roll_the_ball_from_the_start_to_node_27()
    {
        var maze = Maze();
        var state = 0;
        MazeGraph.SetState(maze, state);
        foreach (var move in MazeGraph.Answer)
        {
            if (move == 'T')
            {
                // The answer must never turn the ring while the ball rests on node 1, where the
                // played maze refuses to turn.
                Assert.NotEqual(1, maze.NodeOf(0));
                // The state runs 0, 1, 2, 3 and back to 0, and the new links apply to the next
                // swipe.
                MazeGraph.SetState(maze, state = (state + 1) % 4);
                continue;
            }

            Assert.False(maze.IsSolved);
            var way = move switch { 'U' => SwipeDirection.Up, 'D' => SwipeDirection.Down, 'L' => SwipeDirection.Left, _ => SwipeDirection.Right };
            Assert.NotNull(maze.Slide(0, way));
            maze.Arrive();
        }

        Assert.True(maze.IsSolved);
    }

    [Fact]
    public void Node_0_leads_right_only_in_the_first_state_and_four_turns_leave_the_links_of_the_last()
    {
        var maze = Maze();
        MazeGraph.SetState(maze, 0);
        Assert.Equal(1, maze.LinkOf(0, SwipeDirection.Right));
        Assert.Equal(GraphNode.None, maze.LinkOf(10, SwipeDirection.Left));
        // One maze object passes through states 1 to 3 and then back to 0, so the checks after the
        // loop see the links that a full round leaves behind, not those of a fresh graph.
        for (var state = 1; state < 4; state++)
        {
            MazeGraph.SetState(maze, state);
            Assert.Equal(GraphNode.None, maze.LinkOf(0, SwipeDirection.Right));
            Assert.Equal(3, maze.LinkOf(2, SwipeDirection.Right));
        }

        MazeGraph.SetState(maze, 0);
        Assert.Equal(1, maze.LinkOf(0, SwipeDirection.Right));
        Assert.Equal(3, maze.LinkOf(2, SwipeDirection.Down));
        Assert.Equal(12, maze.LinkOf(11, SwipeDirection.Up));
        Assert.Equal(GraphNode.None, maze.LinkOf(10, SwipeDirection.Left));
    }

    [Theory]
    [InlineData(0, 1, SwipeDirection.Up)]
    [InlineData(0, -1, SwipeDirection.Down)]
    [InlineData(0, 0, SwipeDirection.None)]
    public void A_drag_straight_up_or_down_is_a_swipe_and_one_of_no_length_is_none(float x, float y, SwipeDirection way) =>
        Assert.Equal(way, Swipe.Of(new Vector2(x, y)));

    /// <summary>
    /// In the last row 1907 fails against the first code and the position stays at 0, then 2604
    /// opens it and the position becomes 1. A right code in the wrong place therefore counts for
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("2604", "1907", true, 2)]
    [InlineData("2604", "1970", false, 1)]
    [InlineData("1907", "2604", false, 1)]
    public void The_booking_codes_open_in_their_order_each_checked_on_its_fourth_digit(string first, string second, bool solved, int current)
    {
        var codes = new KeypadSeries([.. Boards.BookingCodes.Select(static code => new KeypadCode(code) { EntersOnLastDigit = true, KeepsWrongCode = true })]);
        foreach (var code in new[] { first, second })
        {
            foreach (var key in code)
                codes.Press(key - '0');
            // A wrong code is kept on show until this call, so without it the next code's digits
            // would not start from an empty entry. It is also made after a right code, where it
            // must change nothing.
            codes.WrongCodeShown();
        }

        Assert.Equal(solved, codes.IsSolved);
        Assert.Equal(current, codes.Current);
    }
}
