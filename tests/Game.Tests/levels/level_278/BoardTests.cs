/*
 * Plays the slider box and the wheel door with a simulated pointer and checks where the pieces end
 * up and how often the host is told of a win. A test lays out a board with Boards278, drags with
 * HoldDrag, lets time run and releases. One move lasts SlideSolving.GlideSeconds, and a drag still
 * held after it moves on, so the moment of release decides how many moves are made. Core.NodeOf
 * gives the index in places where a piece stands.
 */
using Zenu_Common.Zenu_Level_278;

namespace Zenu.Game.Tests.Levels.Level278;

/// <summary>Level 278's boards in their hosts, played by the pointer on their pieces.</summary>
public sealed class BoardTests
{
    /// <summary>Presses on a piece and drags the pointer by an offset in canvas units, holding it there.</summary>
    private static void HoldDrag(Bench278 bench, Node piece, Vector2 by)
    {
        // The offset is in canvas units but the pointer needs a screen point, so a helper node is
        // put at the target and its centre used. The pointer is still down on return, and the
        // caller must release it.
        var aim = bench.Node("aim").At(piece.AnchoredPosition + by);
        bench.Game.Press(bench.Game.CenterOf(piece));
        bench.Game.Glide(bench.Game.CenterOf(aim), frames: 3);
        aim.SetActive(false);
    }

    /// <summary>
    /// Each case is the drag's x and y, then the starting and the expected notch. A slanted drag
    /// still counts as up, a level one does nothing, and notch 3 is the top.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 1, 2)]
    [InlineData(0, -100, 1, 0)]
    [InlineData(30, 100, 1, 2)]
    [InlineData(100, 0, 1, 1)]
    [InlineData(-100, 0, 1, 1)]
    [InlineData(0, 100, 3, 3)]
    public void A_slider_moves_a_notch_up_or_down_also_on_a_drag_straight_along_its_groove_and_never_sideways(float x, float y, int from, int to)
    {
        using var bench = new Bench278();
        var (board, _) = Boards278.Sliders(bench);
        // Looks the slider up by its starting notch and throws if none starts there.
        var slider = Enumerable.Range(0, 4).First(slider => Boards.SliderStarts[slider] == from);
        HoldDrag(bench, board.objs[slider]!, new Vector2(x, y));
        // Letting go halfway through the glide allows the one move to finish but no second to
        // begin.
        bench.Run(SlideSolving.GlideSeconds / 2);
        bench.Game.Release();
        bench.Run(SlideSolving.GlideSeconds);
        Assert.Equal(slider * Boards.Notches + to, board.Core.NodeOf(slider));
        Assert.True(Vector2.Distance(board.places[board.Core.NodeOf(slider)]!.Position, board.objs[slider]!.Position) < 1e-4f);
    }

    [Fact]
    public void A_drag_held_straight_up_moves_a_slider_a_notch_every_half_second_until_the_top()
    {
        using var bench = new Bench278();
        var (board, _) = Boards278.Sliders(bench);
        HoldDrag(bench, board.objs[0]!, new Vector2(0, 60));
        var notches = new List<int>();
        for (var wait = 0; wait < 5; wait++)
        {
            bench.Run(SlideSolving.GlideSeconds);
            notches.Add(board.Core.NodeOf(0) % Boards.Notches);
        }

        // The drag is only 60 units, half the distance between notches, yet the slider climbs to
        // the top because the held direction counts again after each glide. The last two waits
        // show it staying there.
        Assert.Equal([1, 2, 3, 3, 3], notches);
    }

    [Fact]
    public void The_sliders_on_the_drawings_notches_open_the_box_once_and_a_paid_hint_holds_them_meanwhile()
    {
        using var bench = new Bench278();
        var (board, host) = Boards278.Sliders(bench);
        host.OnSolvingStop.Invoke();
        HoldDrag(bench, board.objs[0]!, new Vector2(0, 100));
        bench.Run(SlideSolving.GlideSeconds + .1f);
        bench.Game.Release();
        Assert.Equal(Boards.SliderStarts[0], board.Core.NodeOf(0));
        // True although no slider has moved: while a hint holds the board, this flag blocks play.
        // Core.IsSolved tells whether the puzzle is really done.
        Assert.True(board.win);
        host.OnSolvingContinue.Invoke();
        foreach (var slider in Enumerable.Range(0, 4))
        {
            // The sign gives the direction and the size the number of drags: from notch 3 to notch
            // 1 is -2, two drags down.
            var steps = Boards.SliderWins[slider] - Boards.SliderStarts[slider];
            for (var step = 0; step < Math.Abs(steps); step++)
            {
                HoldDrag(bench, board.objs[slider]!, new Vector2(0, Math.Sign(steps) * 100));
                bench.Run(.05f);
                bench.Game.Release();
                bench.Run(SlideSolving.GlideSeconds + .05f);
            }
        }

        Assert.True(board.Core.IsSolved);
        Assert.Equal(1, bench.CompletionsAfter(1));
        // The second call expects none, so the win must not be reported again as time goes on.
        Assert.Equal(0, bench.CompletionsAfter(1));
        Assert.True(board.win);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reset_or_a_skip_during_a_glide_stops_it_before_it_can_move_the_piece_again(bool skip)
    {
        using var bench = new Bench278();
        var (board, host) = Boards278.Wheels(bench);
        HoldDrag(bench, board.objs[8]!, new Vector2(Boards278.Pitch, 0));
        bench.Game.Release();
        // The glide is still under way here, so the reset or skip below interrupts a real move.
        Assert.True(board.ismoving);
        (skip ? host.OnSolvingSkipped : host.OnSolvingReset).Invoke();
        // Long enough for a glide that was not stopped to finish and put the wheel on the wrong
        // peg.
        bench.Run(1);
        Assert.False(board.ismoving);
        Assert.Equal(skip, board.Core.IsSolved);
        if (!skip)
            Assert.Equal(Boards.WheelStarts, Enumerable.Range(0, 9).Select(board.Core.NodeOf));
        // Nine different pegs for nine wheels: no two may share one.
        Assert.Equal(9, Enumerable.Range(0, 9).Select(board.Core.NodeOf).Distinct().Count());
        Assert.True(Vector2.Distance(board.places[board.Core.NodeOf(8)]!.Position, board.objs[8]!.Position) < 1e-4f);
        Assert.Equal(skip ? 1 : 0, bench.Completions);
    }

    [Fact]
    public void A_wheel_refuses_a_peg_that_another_wheel_is_gliding_to_and_one_it_stands_on()
    {
        using var bench = new Bench278();
        var (board, _) = Boards278.Wheels(bench);

        // Peg 1 is free; wheel 8 on peg 0 glides there while wheel 2 on peg 2 is dragged towards it too.
        HoldDrag(bench, board.objs[8]!, new Vector2(Boards278.Pitch, 0));
        bench.Game.Release();
        HoldDrag(bench, board.objs[2]!, new Vector2(-Boards278.Pitch, 0));
        // Wheel 2 is held for three glides, so it is refused both while wheel 8 is on its way and
        // after it has arrived.
        bench.Run(SlideSolving.GlideSeconds * 3);
        bench.Game.Release();
        Assert.Equal(1, board.Core.NodeOf(8));
        Assert.Equal(2, board.Core.NodeOf(2));
    }

    [Fact]
    public void The_wheels_dragged_to_the_sketch_turn_and_open_the_cupboard_once()
    {
        using var bench = new Bench278();
        var (board, _) = Boards278.Wheels(bench);
        // The moves must be played in order, as each depends on where the earlier ones left the
        // wheels. The wheel is therefore looked up by the peg it stands on now, not by a fixed
        // number.
        foreach (var (from, to) in Boards.WheelMoves)
        {
            Assert.False(board.Core.IsSolved);
            var wheel = Enumerable.Range(0, 9).Single(wheel => board.Core.NodeOf(wheel) == from);
            HoldDrag(bench, board.objs[wheel]!, board.places[to]!.AnchoredPosition - board.places[from]!.AnchoredPosition);
            bench.Game.Release();
            bench.Run(SlideSolving.GlideSeconds + .05f);
            Assert.Equal(to, board.Core.NodeOf(wheel));
        }

        Assert.Equal(1, bench.CompletionsAfter(1));
    }
}
