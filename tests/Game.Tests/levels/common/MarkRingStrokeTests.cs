/*
 * Drives three puzzle boards through their public calls and reads their state back: MarkPattern,
 * RingExit and StrokeNetwork. The ring moves in two phases: Push or Rotate starts a move, and
 * Arrive or Settle has to end it before another is accepted. The network's stroke grows by Touch
 * and is cleared by Lift, while Turn moves its switch. Boards are built afresh inside each test,
 * so no state passes from one test to another.
 */
using Zenu_Common.Families;

namespace Zenu.Game.Tests.Levels.Common;

/// <summary>The pattern of marks, the ring that balls leave in turn, and the one stroke through a switched network.</summary>
public sealed class MarkRingStrokeTests
{
    /// <summary>
    /// Of five points, 0, 2 and 4 are wanted. Marking 0, 1, 2 and 4 fails because of the extra 1,
    /// and rubbing 1 out again makes the pattern right.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2, 4 }, new int[0], true)]
    [InlineData(new[] { 0, 2 }, new int[0], false)]
    [InlineData(new[] { 0, 1, 2, 4 }, new int[0], false)]
    [InlineData(new[] { 0, 1, 2, 4 }, new[] { 1 }, true)]
    [InlineData(new[] { 0, 2, 4 }, new[] { 4 }, false)]
    public void A_pattern_wants_exactly_its_marks_drawn_and_every_other_point_clean(int[] marks, int[] rubs, bool solved)
    {
        var pattern = new MarkPattern(5, 0, 2, 4);
        foreach (var point in marks)
            Assert.True(pattern.Mark(point));
        foreach (var point in rubs)
            Assert.True(pattern.Rub(point));
        Assert.Equal(solved, pattern.IsSolved);
    }

    [Fact]
    public void A_marked_point_takes_no_second_mark_a_clean_one_no_rubbing_and_points_off_the_board_nothing()
    {
        // With three points the valid ones are 0 to 2, so the 3 and the -1 tried below fall just
        // outside either end.
        var pattern = new MarkPattern(3, 1);
        Assert.False(pattern.Rub(1));
        Assert.True(pattern.Mark(1));
        Assert.False(pattern.Mark(1));
        Assert.False(pattern.Mark(3));
        Assert.False(pattern.Rub(-1));
        Assert.True(pattern.IsSolved);
        pattern.Reset();
        Assert.False(pattern.IsMarked(1));
        // Wanted points are checked when the pattern is built: 3 is one past the last of three
        // points.
        Assert.Throws<ArgumentException>(() => new MarkPattern(3, 3));
    }

    /// <summary>Four places, the push place 0; a left turn takes a ball from place p to p - 1. Ball i starts on place i.</summary>
    private static RingExit Ring(params int[] turns) => new([3, 0, 1, 2], [1, 2, 3, 0], 0, [0, 1, 2, 3], turns);

    /// <summary>
    /// A left turn after a push brings the next ball to place 0, which gives the winning row. After
    /// P R ball 3 stands there, after a lone L ball 1, and after P L L ball 2, so the final push of
    /// those rows sends out a ball whose turn it is not.
    /// </summary>
    [Theory]
    [InlineData("P L P L P L P", true, false)]
    [InlineData("P R P", false, true)]
    [InlineData("L P", false, true)]
    [InlineData("P L L P", false, true)]
    public void Balls_leave_in_their_turns_and_one_pushed_out_of_turn_is_lost_for_good(string moves, bool solved, bool lost)
    {
        var ring = Ring(0, 1, 2, 3);
        foreach (var move in moves.Split(' '))
        {
            if (move == "P")
            {
                // A wrong ball is still accepted here; the loss shows only in IsLost, which is
                // read after the moves.
                Assert.NotNull(ring.Push());
                ring.Arrive();
            }
            else
            {
                Assert.NotEmpty(ring.Rotate(left: move == "L"));
                ring.Settle();
            }
        }

        Assert.Equal(solved, ring.IsSolved);
        Assert.Equal(lost, ring.IsLost);
        ring.Reset();
        Assert.Equal([0, 1, 2, 3], Enumerable.Range(0, 4).Select(ring.PlaceOf));
        Assert.False(ring.IsLost);
    }

    [Fact]
    public void A_push_takes_the_turns_path_and_does_not_move_the_turn_on_for_a_wrong_ball_nor_while_anything_moves()
    {
        var ring = Ring(1, 0, 2, 3);
        // Ball 0 stands on the push place while ball 1 is wanted first, so the push goes ahead but
        // its last value is false.
        Assert.Equal((0, 0, false), ring.Push());
        Assert.Null(ring.Push());
        Assert.Empty(ring.Rotate(left: true));
        ring.Arrive();
        Assert.False(ring.IsOnRing(0));
        Assert.Equal(0, ring.Turn);
        ring.Rotate(left: true);
        Assert.Null(ring.Push());
        ring.Settle();
        Assert.Equal((1, 0, true), ring.Push());
        ring.Arrive();
        Assert.Equal(1, ring.Turn);
        // Ball 1 has just left place 0 and nothing has turned since, so there is no ball to push.
        Assert.Null(ring.Push());
    }

    /// <summary>Nodes 0-1-2 and 3-4, the switch's slots on 2, 4, 3 and 0: position 0 wires 2 to 4, 1 wires 4 to 3, 2 wires 3 to 0.</summary>
    private static StrokeNetwork Network(int position) => new([[1], [0, 2], [1], [4], [3]], start: 0, [2, 4, 3, 0], position);

    /// <summary>
    /// In position 1 the wire from 4 to 3 is no help, as the stroke ends on 2 and cannot reach 4.
    /// In the last row 1 is refused because it is not the start, 2 because 0 has no wire to it, and
    /// the second 0 because it is already in the stroke.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 1, 2, 4, 3 }, new[] { 0, 1, 2, 4, 3 })]
    [InlineData(1, new[] { 0, 1, 2, 4, 3 }, new[] { 0, 1, 2 })]
    [InlineData(2, new[] { 0, 3, 4, 1 }, new[] { 0, 3, 4 })]
    [InlineData(0, new[] { 1, 0, 2, 1, 0 }, new[] { 0, 1 })]
    public void A_stroke_goes_only_along_wires_and_through_the_switch_as_it_stands(int position, int[] touched, int[] stroke)
    {
        var network = Network(position);
        foreach (var node in touched)
            network.Touch(node);
        Assert.Equal(stroke, network.Stroke);
        Assert.Equal(stroke.Length == 5, network.IsSolved);
    }

    [Fact]
    public void The_switch_goes_round_its_four_positions_and_a_reset_puts_it_back_and_lifting_clears_the_stroke_but_keeps_a_win()
    {
        var network = Network(3);
        // Position 3 closes the round: it wires the last slot to the first, nodes 0 and 2, so
        // slots 0 and 3 are linked.
        Assert.Equal([true, false, false, true], Enumerable.Range(0, 4).Select(network.IsLinked));
        network.Turn();
        Assert.Equal(0, network.Position);
        Assert.True(network.Touch(0));
        Assert.False(network.Touch(0));
        // With the switch at 0 and the stroke on node 0, node 1 is the one neighbour left to go
        // to.
        Assert.Equal([false, true, false, false, false], Enumerable.Range(0, 5).Select(network.IsOffered));
        network.Lift();
        Assert.Empty(network.Stroke);
        Assert.True(network.IsOffered(0));
        foreach (var node in new[] { 0, 1, 2, 4, 3 })
            network.Touch(node);
        network.Lift();
        Assert.True(network.IsSolved);
        network.Reset();
        Assert.Equal(3, network.Position);
        Assert.False(network.IsSolved);
    }
}
