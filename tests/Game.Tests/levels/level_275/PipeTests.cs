/*
 * Tests the pipe board's rules alone, without scene or clock. Solve is a separate breadth-first
 * search over the stored rows; the way it finds is played through the real board with Turn,
 * TurnEnded, Move and Arrive, so a disagreement between the two fails the test. The other tests
 * ask the board directly which squares the coin reaches unturned, where a side leads and which
 * pieces a tap may turn. Both sides read the same notation, a letter for the shape and a digit for
 * its quarter turns, so a new shape needs an entry in Solve's helpers too.
 */
using Zenu_Common.Zenu_Level_275;
using Zenu_Common.Zenu_Level_275.Puzzle2;

namespace Zenu.Game.Tests.Levels.Level275;

public sealed class PipeTests
{
    /// <summary>
    /// One bit per side, clockwise from up. Opposite sides lie two bits apart, and the shifts in
    /// Solve rely on this order.
    /// </summary>
    private const int Up = 1, Right = 2, Down = 4, Left = 8;

    /// <summary>
    /// A search written apart from the board, over the coin's piece and that piece's turn: a piece the coin is not on can be
    /// turned to any of its turns before the coin rolls in, the one under it cannot, and the coin rolls to the nearest piece
    /// along a line when both are open towards each other. Returns the pieces the coin passes and the turn each must have.
    /// </summary>
    private static List<(int Cell, int Turn, int Side)>? Solve(string[] rows, int columns, int start, int goal)
    {
        var cells = rows.SelectMany(static row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        // A straight looks the same after two quarter turns, so S and F have 2 distinct turns, C
        // and T have 4 and the rest 1.
        int Turns(int cell) => cells[cell][0] switch { 'S' or 'F' => 2, 'C' or 'T' => 4, _ => 1 };
        // A piece written without a digit, such as X, starts at turn 0.
        int StartTurn(int cell) => cells[cell].Length > 1 ? cells[cell][1] - '0' : 0;
        bool Turnable(int cell) => cells[cell][0] is 'S' or 'C' or 'T';
        int Open(int cell, int turn)
        {
            var sides = cells[cell][0] switch { 'S' or 'F' => Up | Down, 'C' => Up | Right, 'T' => Right | Down | Left, 'X' => 15, _ => 0 };
            // Each quarter goes counter-clockwise: up moves to left, the other three sides one bit
            // down. C starts open up and right, 1 + 2 = 3; one quarter later it is 8 + 1 = 9, left
            // and up.
            for (var quarter = 0; quarter < turn; quarter++)
                sides = (sides & Up) << 3 | (sides & Left) >> 1 | (sides & Down) >> 1 | (sides & Right) >> 1;
            return sides;
        }

        int? Along(int cell, int side)
        {
            var (dx, dy) = side switch { Up => (0, -1), Down => (0, 1), Left => (-1, 0), _ => (1, 0) };
            // Walks square by square towards the edge. An empty square is passed over, while an R
            // ends the walk with null, as running off the board does.
            for (var (x, y) = (cell % columns + dx, cell / columns + dy); x >= 0 && x < columns && y >= 0 && y < cells.Length / columns; x += dx, y += dy)
            {
                var next = y * columns + x;
                if (cells[next] != ".")
                    return cells[next] == "R" ? null : next;
            }

            return null;
        }

        // The coin already sits on the start piece, so its stored turn is the one state to search
        // from.
        var first = (start, StartTurn(start));
        // Serves as visited set and as way back: a state maps to the one it was first reached from
        // and the side rolled. The start maps to null, which ends the walk back.
        var from = new Dictionary<(int, int), ((int, int) State, int Side)?> { [first] = null };
        var queue = new Queue<(int Cell, int Turn)>([first]);
        while (queue.TryDequeue(out var state))
        {
            if (state.Cell == goal)
            {
                List<(int, int, int)> path = [];
                // Inserting at the front puts the steps in playing order. The start itself is not
                // listed, so a start equal to the goal gives an empty list, not null.
                for (var at = state; from[at] is { } back; at = back.State)
                    path.Insert(0, (at.Item1, at.Item2, back.Side));
                return path;
            }

            foreach (var side in new[] { Up, Down, Left, Right })
            {
                // The side of the next piece that has to be open: up, 1, becomes down, 4, and
                // left, 8, becomes right, 2.
                var facing = side is Up or Right ? side << 2 : side >> 2;
                if ((Open(state.Cell, state.Turn) & side) == 0 || Along(state.Cell, side) is not { } next)
                    continue;
                // The coin has not entered yet, so a turnable piece may be brought to any turn
                // that opens towards it. Each turn is a state of its own, because it is locked
                // once the coin is on the piece.
                var turns = Turnable(next) ? Enumerable.Range(0, Turns(next)) : [StartTurn(next)];
                foreach (var turn in turns.Where(turn => (Open(next, turn) & facing) != 0))
                {
                    if (from.TryAdd((next, turn), (state, side)))
                        queue.Enqueue((next, turn));
                }
            }
        }

        return null;
    }

    private static PipeSide SideOf(int side) => side switch { Up => PipeSide.Up, Down => PipeSide.Down, Left => PipeSide.Left, _ => PipeSide.Right };

    [Fact]
    public void The_stored_board_is_solvable_and_the_found_way_played_through_its_rules_brings_the_coin_to_the_tap()
    {
        var path = Solve(Boards.PipeRows, Boards.PipeColumns, Boards.PipeStart, Boards.PipeGoal);
        Assert.NotNull(path);
        var board = Boards.Pipes();
        foreach (var (cell, turn, side) in path)
        {
            // Turn refuses while another movement is open, so each one is closed with TurnEnded
            // before the next; Arrive closes the roll in the same way.
            while (board.TurnOf(cell) != turn)
            {
                Assert.True(board.Turn(cell));
                board.TurnEnded();
            }

            Assert.Equal(cell, board.Move(SideOf(side)));
            board.Arrive();
        }

        Assert.True(board.IsSolved);
    }

    [Fact]
    public void The_board_as_it_starts_does_not_let_the_coin_reach_the_tap_without_turning_a_piece()
    {
        var board = Boards.Pipes();
        // Squares alone make up the state here, since no piece is turned; seen keeps the search
        // from going round in circles.
        var seen = new HashSet<int> { board.Coin };
        var queue = new Queue<int>([board.Coin]);
        while (queue.TryDequeue(out var cell))
        {
            foreach (var side in RayDirection.Sides)
            {
                if (board.Neighbour(cell, side) is { } next && seen.Add(next))
                    queue.Enqueue(next);
            }
        }

        Assert.DoesNotContain(Boards.PipeGoal, seen);
    }

    /// <summary>Three squares in a row; the coin on the left one.</summary>
    [Theory]
    [InlineData("S1 S1 S1", PipeSide.Right, 1)]
    [InlineData("S1 S0 S1", PipeSide.Right, null)]
    [InlineData("S0 S1 S1", PipeSide.Right, null)]
    [InlineData("S1 R  S1", PipeSide.Right, null)]
    [InlineData("S1 .  S1", PipeSide.Right, 2)]
    [InlineData("S1 .  .", PipeSide.Right, null)]
    [InlineData("C0 C2 S1", PipeSide.Right, 1)]
    [InlineData("C0 C3 S1", PipeSide.Right, null)]
    [InlineData("X  T0 S1", PipeSide.Right, 1)]
    [InlineData("X  T0 S1", PipeSide.Left, null)]
    [InlineData("X  T0 S1", PipeSide.Up, null)]
    public void The_coin_passes_only_into_the_nearest_piece_along_its_line_and_only_when_both_are_open_towards_each_other(string row, PipeSide side, int? reached)
    {
        // S1 is a straight lying left to right, S0 an upright one. C2 opens down and left and
        // takes a coin from the left; C3 opens down and right and does not. Null stands for a coin
        // that cannot move that way.
        var board = new PipeBoard(3, PipeCell.Parse(row), 0, 0);
        Assert.Equal(reached, board.Neighbour(0, side));
    }

    [Fact]
    public void A_tap_turns_a_piece_one_turn_on_but_never_the_coins_piece_a_fixed_one_or_one_while_something_moves()
    {
        // The coin is on piece 0 and F0 is the fixed one, which leaves pieces 1 and 3 free to
        // turn.
        var board = new PipeBoard(4, PipeCell.Parse("C0 C0 F0 X"), 0, 3);
        Assert.False(board.Turn(0));
        Assert.False(board.Turn(2));
        Assert.True(board.Turn(1));
        // Piece 1 is still turning, so the free piece 3 refuses until TurnEnded.
        Assert.False(board.Turn(3));
        board.TurnEnded();
        Assert.Equal(1, board.TurnOf(1));
        // One counter-clockwise quarter takes the bend from up and right to up and left.
        Assert.Equal(new RayDirection(up: true, down: false, left: true, right: false), board.SidesOf(1));

        // A cross accepts the tap although its four openings stay the same.
        Assert.True(board.Turn(3));
        board.TurnEnded();
        Assert.Equal(new RayDirection(true, true, true, true), board.SidesOf(3));
    }
}
