/*
 * Drives the pipe puzzle through its scene objects and checks what taps, arrows, resets, closing
 * and skipping do to the pieces, the coin and the host's completion. Open builds a bench with the
 * stored board and an arrow per side; Press and Tap act on it and run the bench's clock; the
 * asserts then hold board.Core, the state of the rules, against node positions and rotations.
 * Waiting matters: a test either runs long enough for a movement to end or stops short on purpose
 * to catch it midway.
 */
using Zenu_Common.Zenu_Level_275;
using Zenu_Common.Zenu_Level_275.Puzzle2;

namespace Zenu.Game.Tests.Levels.Level275;

/// <summary>The stored pipe board in its puzzle host, its pieces and coin as pictures a hundred units apart.</summary>
public sealed class PipeBoardTests
{
    private static (Bench275 Bench, Manager Board, Dictionary<PipeSide, MovingButton> Arrows) Open()
    {
        var bench = new Bench275();
        var host = bench.Puzzle("pipes");
        var board = new Manager { PuzzleManager = host, BaseLevelManager = bench.Level, gameFrame = host.Node.AddChild("board"), skipFrame = host.Node.AddChild("joined").Hidden() };
        var cells = Boards.PipeRows.SelectMany(static row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        // A square other than R gets a piece that carries its square number in Cell, so the tests
        // find pieces with PipeAt and not by list position. Rows run downwards, and integer
        // division drops the fraction towards zero: with five columns, square 7 would lie at x
        // 200, y -100.
        board.allPipes = [.. Enumerable.Range(0, cells.Length).Where(cell => cells[cell] != "R").Select(cell =>
            host.Node.AddChild($"pipe {cell}").At(cell % Boards.PipeColumns * 100, -cell / Boards.PipeColumns * 100).Add(new Pipe { manager = board, Cell = cell }))];
        board.coin = host.Node.AddChild("coin").At(0, -300).Add(new Coin { manager = board });
        // The button takes its side as a lower-case name, "up" for PipeSide.Up.
        var arrows = Enum.GetValues<PipeSide>().ToDictionary(static side => side, side =>
            host.Node.AddChild($"arrow {side}").Add(new MovingButton { manager = board, dir = side.ToString().ToLowerInvariant() }));
        // Started last, when pieces, coin and arrows are all wired to the board.
        bench.Start(host, board);
        return (bench, board, arrows);
    }

    private static void Press(Bench275 bench, MovingButton arrow, float seconds = 1)
    {
        // Press and release come in the same instant; the clock then runs, a second by default, so
        // that the roll can finish.
        arrow.OnPress(null!);
        arrow.OnRelease(null!);
        bench.Run(seconds);
    }

    private static void Tap(Bench275 bench, Manager board, int cell)
    {
        // Goes straight to the manager, past any pointer handling, then waits long enough for the
        // turn to end so that a following tap counts.
        board.Tap(board.PipeAt(cell)!);
        bench.Run(.4f);
    }

    [Fact]
    public void An_arrow_rolls_the_coin_one_piece_and_the_piece_under_it_does_not_turn()
    {
        var (bench, board, arrows) = Open();
        // The underscore is a real variable here: it disposes the bench when the test ends, also
        // after a failed assert.
        using var _ = bench;
        var under = board.PipeAt(Boards.PipeStart)!;
        var angle = under.Node.Rotation;
        Tap(bench, board, Boards.PipeStart);
        Assert.Equal(angle, under.Node.Rotation);

        // The bend at the start opens up and right; the straight above it stands upright.
        Press(bench, arrows[PipeSide.Up]);
        Assert.Equal(10, board.Core.Coin);
        Assert.True(Vector2.Distance(board.PipeAt(10)!.Node.Position, board.coin.Node.Position) < 1e-3f);
        // The upright straight has no opening to the left, so the coin has to stay on 10.
        Press(bench, arrows[PipeSide.Left]);
        Assert.Equal(10, board.Core.Coin);
    }

    [Fact]
    public void A_page_over_the_board_holds_it_until_it_closes()
    {
        var (bench, board, arrows) = Open();
        using var _ = bench;
        board.PuzzleManager.PuzzleStop();
        Press(bench, arrows[PipeSide.Up]);
        Tap(bench, board, 10);
        // The expected turn is read from a fresh Boards.Pipes(), so the check holds whatever turn
        // the board stores for piece 10.
        Assert.Equal((Boards.PipeStart, Boards.Pipes().TurnOf(10)), (board.Core.Coin, board.Core.TurnOf(10)));
        board.PuzzleManager.PuzzleContinue();
        Press(bench, arrows[PipeSide.Up]);
        Assert.Equal(10, board.Core.Coin);
    }

    [Fact]
    public void A_reset_during_a_roll_puts_the_coin_back_home_and_the_board_takes_moves_again()
    {
        var (bench, board, arrows) = Open();
        using var _ = bench;
        arrows[PipeSide.Up].OnPress(null!);
        arrows[PipeSide.Up].OnRelease(null!);
        // Too short for the roll to end, so the reset arrives with one object still moving.
        bench.Run(.05f);
        Assert.Equal(1, board.movingObjects);
        board.PuzzleManager.OnPuzzleReset.Invoke();
        // Checked before the clock runs again: the reset has to take effect at once.
        Assert.Equal((Boards.PipeStart, 0), (board.Core.Coin, board.movingObjects));
        Assert.True(Vector2.Distance(board.PipeAt(Boards.PipeStart)!.Node.Position, board.coin.Node.Position) < 1e-3f);
        Press(bench, arrows[PipeSide.Up]);
        Assert.Equal(10, board.Core.Coin);
    }

    [Fact]
    public void Closing_the_board_while_a_piece_turns_leaves_it_playable_when_it_opens_again()
    {
        var (bench, board, _) = Open();
        using var _ = bench;
        var pipe = board.PipeAt(11 - 1)!;
        board.Tap(pipe);
        bench.Run(.1f);
        // Hiding and showing the host drops the turn under way, so the piece counts as never
        // tapped.
        board.PuzzleManager.Node.SetActive(false);
        board.PuzzleManager.Node.SetActive(true);
        Assert.Equal(0, board.movingObjects);
        Assert.Equal(Boards.Pipes().TurnOf(10), board.Core.TurnOf(10));
        Tap(bench, board, 10);
        // A stored turn of 0 becomes 1, and the picture must then stand one rotateAngle from
        // startRot; any remainder of the broken-off turn would show here.
        Assert.Equal((Boards.Pipes().TurnOf(10) + 1) % 4, board.Core.TurnOf(10));
        Assert.Equal(pipe.startRot + board.rotateAngle * board.Core.TurnOf(10), pipe.Node.Rotation, 3);
    }

    [Fact]
    public void The_coin_on_the_tap_stops_all_input_and_completes_the_host_half_a_second_later_once()
    {
        var (bench, board, arrows) = Open();
        using var _ = bench;
        var before = bench.Completions;
        // Each entry names a piece, the turn it needs and the side the coin rolls to enter it, so
        // the piece is turned before the arrow is pressed. The inner loop ends only if the taps
        // really turn the piece, which is why earlier movements must be over.
        foreach (var (cell, turn, side) in Boards.PipeSolution)
        {
            while (board.Core.TurnOf(cell) != turn)
                Tap(bench, board, cell);
            arrows[side].OnPress(null!);
            arrows[side].OnRelease(null!);
            // The last roll gets .3 seconds: enough to put the coin on the goal, too little for
            // the completion, which must follow within the next .6.
            bench.Run(cell == Boards.PipeGoal ? .3f : .6f);
        }

        Assert.Equal(Boards.PipeGoal, board.Core.Coin);
        Assert.False(board.CanPlay);
        Assert.Equal(before, bench.Completions);
        Assert.Equal(1, bench.CompletionsAfter(.6f));
        Press(bench, arrows[PipeSide.Down]);
        Assert.Equal(0, bench.CompletionsAfter(1));
    }

    [Fact]
    public void The_skip_shows_the_joined_pipes_in_place_of_the_board_and_completes_half_a_second_later()
    {
        var (bench, board, _) = Open();
        using var _ = bench;
        board.PuzzleManager.OnPuzzleSkipped.Invoke();
        Assert.True(board.skipFrame!.IsActive);
        Assert.False(board.gameFrame!.IsActive);
        // Brackets the delay: nothing by .4 seconds, one completion by .6.
        Assert.Equal(0, bench.CompletionsAfter(.4f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
    }
}
