/*
 * Checks level 272's sliding-piece puzzle on two levels: the bare rules in JoystickBoard, and the
 * scene with its arrows, pieces and simulated time. The scene tests take their board from one
 * helper, which wires six pieces and four arrows over the stored grid, and then press arrows and
 * let time run. A search that shares only the node graph with the board finds a solution, and
 * replaying it in the scene shows that both follow the same rules. The remaining tests cover
 * closing, skipping, the paid hint and the reset.
 */
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Game.Tests.Levels.Level272;

public sealed class JoystickTests
{
    /// <summary>
    /// The order matters: a direction's index here is also the `side` of its arrow in the scene, so
    /// index 1 is the right arrow both here and in the array the board helper returns.
    /// </summary>
    private static readonly SwipeDirection[] Arrows = [SwipeDirection.Up, SwipeDirection.Right, SwipeDirection.Down, SwipeDirection.Left];

    /// <summary>
    /// A breadth-first search over the board's own rules, written apart from the board: every piece moves the pressed way
    /// into a node free at the press, and after a move every piece on its goal locks.
    /// </summary>
    private static List<SwipeDirection>? Solve(GraphNode[] nodes, int[] starts, int[] goals)
    {
        // A state is the nodes of the pieces plus a bit mask of locked ones. The mask starts at 0
        // even for a piece already on its goal, because locks come only from the goal test after a
        // move.
        var start = (string.Join(',', starts), 0);
        var from = new Dictionary<(string, int), ((string, int) State, SwipeDirection Arrow)?> { [start] = null };
        var queue = new Queue<(string At, int Locked)>([start]);
        // One bit for each piece: six goals give 63, the mask of a solved board.
        var all = (1 << goals.Length) - 1;
        while (queue.TryDequeue(out var state))
        {
            if (state.Locked == all)
            {
                List<SwipeDirection> path = [];
                // Walks back from the solved state to the start, whose entry is null and ends the
                // loop. Inserting at the front turns the backward walk into press order.
                for (var step = state; from[step] is { } previous; step = previous.State)
                    path.Insert(0, previous.Arrow);
                return path;
            }

            var at = state.At.Split(',').Select(int.Parse).ToArray();
            foreach (var arrow in Arrows)
            {
                var next = at.ToArray();
                for (var piece = 0; piece < at.Length; piece++)
                {
                    // Occupancy is read from `at`, the positions before the press, so a piece
                    // can't follow another into a node that is only being vacated by the same
                    // press.
                    var to = nodes[at[piece]].Toward(arrow);
                    if ((state.Locked & 1 << piece) == 0 && to != GraphNode.None && !at.Contains(to))
                        next[piece] = to;
                }

                // A press that moves nothing leads to no new state, so it can't lock a piece
                // either.
                if (next.SequenceEqual(at))
                    continue;
                // Locks are only ever added, and pieces that stayed put are tested too. A piece
                // resting on its goal therefore locks as soon as any other piece moves.
                var locked = state.Locked;
                for (var piece = 0; piece < at.Length; piece++)
                    locked |= next[piece] == goals[piece] ? 1 << piece : 0;
                var key = (string.Join(',', next), locked);
                // The first path to reach a state is kept. As the queue goes by number of presses,
                // that makes the returned solution a shortest one.
                if (from.TryAdd(key, (state, arrow)))
                    queue.Enqueue(key);
            }
        }

        // The queue ran dry: no state that can be reached has all pieces locked.
        return null;
    }

    private static (PuzzleWinManager Board, ClickfunDown[] Arrows) Board(Bench272 bench)
    {
        var host = bench.Puzzle("joystick");
        // Nodes are numbered row by row, 100 apart, with rows going down. The division truncates,
        // so the first node of the second row lands at (0, -100).
        var places = Enumerable.Range(0, Boards.JoystickRows * Boards.JoystickColumns)
            .Select(node => host.Node.AddChild($"node {node}").At(node % Boards.JoystickColumns * 100, -node / Boards.JoystickColumns * 100)).ToArray();
        var board = host.Node.Add(new PuzzleWinManager { PuzzleManager = host, BaseLevelManager = bench.Level });
        board.wincheck = [.. Enumerable.Range(0, 6).Select(piece => host.Node.Add(new L104_JoysticGame
        {
            Index = piece,
            place = places,
            img = host.Node.AddChild($"piece {piece}"),
            puzzleWinManager = board,
        }))];
        var arrows = Enumerable.Range(0, 4).Select(side => host.Node.Add(new ClickfunDown { side = side, moves = board.wincheck })).ToArray();
        // Stepped only after pieces and arrows are wired, so the first frame meets a complete
        // board.
        bench.Game.Step();
        return (board, arrows);
    }

    /// <summary>
    /// Waits .6 seconds so the move is over before the next press, since an arrow does nothing
    /// while one of its pieces is still moving.
    /// </summary>
    private static void Press(Bench272 bench, ClickfunDown arrow)
    {
        arrow.OnPress(null!);
        bench.Run(.6f);
    }

    [Fact]
    public void The_stored_board_is_solvable_and_its_solution_locks_every_piece_and_completes_a_second_later()
    {
        var solution = Solve(Boards.JoystickNodes(), Boards.JoystickStarts, Boards.JoystickGoals);
        Assert.NotNull(solution);
        // The solution is a shortest one, so the lower bound also says that the stored board can't
        // be solved in fewer than 8 presses.
        Assert.InRange(solution.Count, 8, 30);
        Assert.All(Boards.JoystickStarts.Zip(Boards.JoystickGoals), pair => Assert.NotEqual(pair.First, pair.Second));

        using var bench = new Bench272();
        var (board, arrows) = Board(bench);
        foreach (var arrow in solution[..^1])
            Press(bench, arrows[Array.IndexOf(Arrows, arrow)]);
        Assert.False(board.win);
        // Pressed without the helper's wait, so that the time is measured from the press itself:
        // the completion must fall between 1.4 and 1.6 seconds later, which is the move and then
        // the second's delay.
        arrows[Array.IndexOf(Arrows, solution[^1])].OnPress(null!);
        Assert.Equal(0, bench.CompletionsAfter(1.4f));
        Assert.True(board.win);
        Assert.Equal(1, bench.CompletionsAfter(.2f));
        Assert.Equal(Boards.JoystickGoals, board.wincheck.Select(static piece => piece.currentPlace));
        // The logical node and the picture's parent are kept separately, so both are checked.
        Assert.All(board.wincheck, piece => Assert.Same(piece.place[piece.currentPlace], piece.img.Parent));
    }

    [Fact]
    public void An_arrow_waits_for_its_pieces_and_a_piece_into_a_taken_node_or_a_wall_stays()
    {
        // Node 1's right is a wall; piece 5 on node 0 goes right to node 1 only.
        var board = new JoystickBoard(Boards.JoystickNodes(), [10, 11, 2, 3, 4, 0], Boards.JoystickGoals);
        var moves = board.Press([0, 1, 2, 3, 4, 5], SwipeDirection.Right);
        // Piece 0 on 10 would go to 11, where piece 1 still stands at the press; 2, 3 go on into 3 and 4, taken; 4 to 5.
        Assert.Equal([(1, 12), (4, 5), (5, 1)], moves);
        // Piece 1 has not arrived yet, so a press that names it moves nothing, and piece 0 has to
        // wait along with it.
        Assert.Empty(board.Press([0, 1], SwipeDirection.Right));
        Assert.Empty(board.Press([1], SwipeDirection.Up));
        board.Arrive(1);
        // Pieces 4 and 5 have still not arrived, yet they don't hold back a press that names only
        // piece 0.
        Assert.NotEmpty(board.Press([0], SwipeDirection.Right));
    }

    [Fact]
    public void A_piece_locks_on_its_goal_at_the_first_goal_test_even_when_it_started_there()
    {
        // Piece 0 is put on node 7, its own goal, and stays unlocked until another piece's arrival
        // runs the goal test.
        int[] starts = [7, 11, 2, 3, 4, 0];
        var board = new JoystickBoard(Boards.JoystickNodes(), starts, Boards.JoystickGoals);
        Assert.False(board.IsLocked(0));
        board.Press([1], SwipeDirection.Left);
        board.Arrive(1);
        Assert.True(board.IsLocked(0));
        Assert.Empty(board.Press([0], SwipeDirection.Left));
    }

    [Fact]
    public void Closing_the_board_in_the_middle_of_a_move_leaves_it_playable_and_a_solved_one_locked()
    {
        using var bench = new Bench272();
        var (board, arrows) = Board(bench);
        arrows[1].OnPress(null!);
        // Short enough to stop inside the move, which the next assertion confirms before the board
        // is closed.
        bench.Run(.2f);
        Assert.Contains(board.wincheck, static piece => piece.ismoving);

        board.PuzzleManager.Node.SetActive(false);
        board.PuzzleManager.Node.SetActive(true);
        Assert.DoesNotContain(board.wincheck, static piece => piece.ismoving);
        Assert.Equal(Boards.JoystickStarts, board.wincheck.Select(static piece => piece.currentPlace));
        Assert.All(board.wincheck, piece => Assert.Same(piece.place[piece.currentPlace], piece.img.Parent));
        // A piece left marked as moving would block this press, so a change of layout shows that
        // the arrows answer again.
        Press(bench, arrows[1]);
        Assert.NotEqual(Boards.JoystickStarts, board.wincheck.Select(static piece => piece.currentPlace));

        board.Skipfun();
        board.PuzzleManager.Node.SetActive(false);
        board.PuzzleManager.Node.SetActive(true);
        Assert.True(board.win);
        Assert.All(board.wincheck, static piece => Assert.True(piece.iswin));
        // Closing and reopening after the skip neither cancels the pending completion nor adds a
        // second one.
        Assert.Equal(1, bench.CompletionsAfter(1.1f));
    }

    [Fact]
    public void The_paid_hint_pauses_the_board_and_the_reset_returns_the_layout_it_opened_on()
    {
        using var bench = new Bench272();
        var (board, arrows) = Board(bench);
        board.Paidhintopen();
        Press(bench, arrows[1]);
        Assert.Equal(Boards.JoystickStarts, board.wincheck.Select(static piece => piece.currentPlace));
        board.Paidhintclose();
        Press(bench, arrows[1]);
        Press(bench, arrows[0]);
        // Two moves were made after the hint closed, so the reset has something to undo.
        board.Resetfun();
        Assert.Equal(Boards.JoystickStarts, board.wincheck.Select(static piece => piece.currentPlace));
        Assert.DoesNotContain(board.wincheck, static piece => piece.iswin);
    }
}
