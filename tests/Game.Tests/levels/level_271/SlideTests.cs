/*
 * Checks the sliding-piece puzzle of level 271 twice over: its rules alone on GraphSlide, and the
 * scene board with its piece views on SlideBench. On the bare rules a move takes two calls, Slide
 * and then Arrive, and Played makes both for each move of a list. On the bench a move goes through
 * Move and needs run time to finish, so those tests alternate moves with waits. A budget of 0
 * still allows one move; only GraphSlide.Spent allows none.
 */
using Zenu_Common;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_271;
using static Zenu_Common.Families.SwipeDirection;

namespace Zenu.Game.Tests.Levels.Level271;

public sealed class SlideTests
{
    /// <summary>The recorded answer: the first piece pushes the spent one onto node 5, then goes up; the last piece goes up.</summary>
    private static readonly (int Piece, SwipeDirection Way)[] Answer = [(0, Right), (0, Up), (2, Up)];

    /// <summary>
    /// Begins with a new board on each call, so no caller sees another's moves. A move the board
    /// refuses returns null and fails the test here, so callers may pass only legal sequences.
    /// </summary>
    private static GraphSlide Played(params (int Piece, SwipeDirection Way)[] moves)
    {
        var board = Boards.Slide();
        foreach (var (piece, way) in moves)
        {
            Assert.NotNull(board.Slide(piece, way));
            board.Arrive();
        }

        return board;
    }

    [Fact]
    public void The_recorded_answer_solves_the_board_and_a_search_finds_no_shorter_one()
    {
        Assert.True(Played(Answer).IsSolved);
        // The first piece starts with budget 1: two moves, then it is spent.
        var two = Played(Answer[..2]);
        Assert.False(two.IsSolved);
        Assert.Equal(GraphSlide.Spent, two.BudgetOf(0));
        Assert.Null(two.Slide(0, Down));

        // Breadth first over every reachable board, by its pieces' nodes and budgets.
        var ways = new[] { Left, Right, Up, Down };
        var seen = new HashSet<string>();
        // Entries are move lists, not boards, because sliding changes the board it is called on
        // and each trial needs its own. The empty list stands for the start, which depth 0 tests.
        var frontier = new List<(int, SwipeDirection)[]> { Array.Empty<(int, SwipeDirection)>() };
        var shortest = -1;
        // Depth equals the number of moves in the lists being tested. If depth 4 ends without a
        // win, shortest stays -1 and the last comparison fails.
        for (var depth = 0; depth <= 4 && shortest < 0; depth++)
        {
            var next = new List<(int, SwipeDirection)[]>();
            foreach (var moves in frontier)
            {
                var board = Played(moves);
                if (board.IsSolved)
                {
                    shortest = depth;
                    // Leaves only the walk over this depth; the loop condition then ends the
                    // search, since shortest is no longer negative.
                    break;
                }

                foreach (var piece in Enumerable.Range(0, board.Pieces))
                {
                    foreach (var way in ways)
                    {
                        var trial = Played(moves);
                        if (trial.Slide(piece, way) is null)
                            continue;
                        trial.Arrive();
                        // The budgets belong in the key because the same nodes with other budgets
                        // allow other moves. A key is first met on a path no longer than any later
                        // one, so dropping repeats cannot hide a shorter answer.
                        var key = string.Join(",", Enumerable.Range(0, trial.Pieces).Select(p => $"{trial.NodeOf(p)}:{trial.BudgetOf(p)}"));
                        if (seen.Add(key))
                            next.Add([.. moves, (piece, way)]);
                    }
                }
            }

            frontier = next;
        }

        Assert.Equal(Answer.Length, shortest);
    }

    [Fact]
    public void Every_target_filled_is_no_win_while_a_piece_on_one_has_moves_left()
    {
        // The trap: the first piece, pushed up by the last, stands on node 1 with a move still to make.
        var board = Played((0, Right), (2, Up));
        // Piece 0 went right to node 4 and pushed piece 1 to node 5; piece 2 then took node 4 and
        // pushed piece 0 to node 1. Being pushed cost piece 0 nothing: its own move took its
        // budget from 1 to 0, one short of spent.
        Assert.Equal([1, 5, 4], Enumerable.Range(0, board.Pieces).Select(board.NodeOf));
        Assert.Equal(0, board.BudgetOf(0));
        Assert.False(board.IsSolved);
        Assert.Equal(GraphSlide.Spent, board.BudgetOf(1));
    }

    [Fact]
    public void The_reset_shows_only_the_start_numbers_and_marks_only_the_piece_that_starts_spent()
    {
        using var bench = new SlideBench();
        bench.Move(0, Right);
        bench.Run(.6f);
        Assert.Equal(new[] { true, false, true }, bench.Views.Select(static view => view.Numbers[0]!.IsActive));

        bench.Board.ResetPuzzle();
        Assert.Equal(new[] { false, true, false }, bench.Views.Select(static view => view.isClickCountZero));
        // The index of the visible number equals the budget shown, so piece 0 is back at 1 and
        // piece 2 at 0. The -1 means that the spent piece shows no number.
        Assert.Equal(new[] { 1, -1, 0 }, bench.Views.Select(static view => Array.FindIndex(view.Numbers, static number => number!.IsActive)));
        Assert.True(Vector2.Distance(bench.Points[3].Position, bench.Views[0].Node.Position) < 1e-3f);
    }

    [Fact]
    public void Closing_the_board_in_the_middle_of_a_slide_leaves_it_playable_when_reopened()
    {
        using var bench = new SlideBench();
        bench.Move(0, Right);
        bench.Run(.2f);
        bench.Board.Node.SetActive(false);
        bench.Board.Node.SetActive(true);
        Assert.False(bench.Block.IsActive);
        // The interrupted move counts as made: the pieces stand on nodes 4 and 5, not between
        // nodes or back at the start.
        Assert.True(Vector2.Distance(bench.Points[4].Position, bench.Views[0].Node.Position) < 1e-3f);
        Assert.True(Vector2.Distance(bench.Points[5].Position, bench.Views[1].Node.Position) < 1e-3f);

        bench.Move(0, Up);
        bench.Run(.6f);
        bench.Move(2, Up);
        // The win is reported late, between 1.3 and 1.7 seconds after the last move begins.
        Assert.Equal(0, bench.CompletionsAfter(1.3f));
        Assert.Equal(1, bench.CompletionsAfter(.4f));
    }

    private sealed class SlideBench : Common.LevelBench
    {
        public SlideBench()
            : base(271, sizedCanvases: true)
        {
            var host = Node("board").Sized(1600, 900).Add(new PuzzleManager { BaseLevelManager = Level });
            host.OnPuzzleCompleted.AddListener(() => Completions++);
            Points = [.. Enumerable.Range(0, Boards.SlideNodes.Length).Select(node => Node($"node {node}", 100 * node, 50 * node))];
            Block = Node("block").Hidden();
            Board = host.Node.Add(new L11_P1_Manager { PuzzleManager = host, BaseLevelManager = Level, PointsObj = Points, PuzzleBlockPanel = Block });
            Views = [.. Enumerable.Range(0, Boards.SlideStarts.Length).Select(piece => Node($"piece {piece}").Add(new L11_P1_Piece
            {
                PuzzleManager = Board,
                Index = piece,
                Numbers = [Node("0").Hidden(), Node("1").Hidden()],
            }))];
            // Each view takes the board when it is created, so the board can get its views only
            // afterwards, and must have them before the first step.
            Board.PieceScript = Views;
            Game.Step();
        }

        public Node[] Points { get; }

        public Node Block { get; }

        public L11_P1_Manager Board { get; }

        public L11_P1_Piece[] Views { get; }

        public int Completions { get; private set; }

        /// <summary>A swipe of the piece, as its release calls the board: the move of that direction from where it stands.</summary>
        public void Move(int piece, SwipeDirection direction)
        {
            var view = Views[piece];
            Action<int, Node?, L11_P1_Piece> move = direction switch
            {
                SwipeDirection.Up => Board.MoveUp,
                SwipeDirection.Down => Board.MoveDown,
                SwipeDirection.Left => Board.MoveLeft,
                _ => Board.MoveRight,
            };
            move(view.CurrentPlace, view.Node, view);
        }

        /// <summary>
        /// Counts only what completes inside this stretch of time, so two calls in a row bracket
        /// the moment of a delayed completion.
        /// </summary>
        public int CompletionsAfter(float seconds)
        {
            var before = Completions;
            Run(seconds);
            return Completions - before;
        }
    }
}
