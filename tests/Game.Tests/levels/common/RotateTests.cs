/*
 * Tests ClickRotate and its TurnDial parts, which turn in whole steps and wrap at the full circle.
 * A dial's angle is measured from its start position, not from position 0. Turn reports whether
 * the board is solved after the call, not whether anything moved. TurnDial.ToAngle builds a dial
 * from a target angle by finding the step that lies close enough to it.
 */
using Zenu_Common.Families;

namespace Zenu.Game.Tests.Levels.Common;

public sealed class RotateTests
{
    private static ClickRotate Clock() => new(new TurnDial(12, 30, target: 11), new TurnDial(12, 30, target: 1));

    /// <summary>
    /// Eleven steps forward from 0 give 11, or 330 degrees; eleven back give 12 - 11 = 1, or 30
    /// degrees. Ten back stop at 2. With 23 presses a hand makes one whole round more and ends on
    /// the same step.
    /// </summary>
    [Theory]
    [InlineData(11, 11, true)]
    [InlineData(11, 10, false)]
    [InlineData(23, 11, true)]
    [InlineData(11, 23, true)]
    public void Clock_hands_turn_opposite_ways_and_stand_right_at_330_and_30(int firstPresses, int secondPresses, bool right)
    {
        var clock = Clock();
        for (var press = 0; press < firstPresses; press++)
            clock.Turn(0, +1);
        var solved = false;
        for (var press = 0; press < secondPresses; press++)
            solved = clock.Turn(1, -1);

        Assert.Equal(right, clock.IsSolved);
        Assert.Equal(right, solved);
        if (right)
            Assert.Equal((330f, 30f), (clock.Dials[0].Angle, clock.Dials[1].Angle));
    }

    /// <summary>
    /// From 7, two steps on reach 9, which wraps to 0, and eight steps back reach -1, which wraps
    /// to 8.
    /// </summary>
    [Theory]
    [InlineData(+1, 8)]
    [InlineData(+2, 0)]
    [InlineData(-8, 8)]
    public void A_ring_of_nine_wraps_both_ways(int by, int position)
    {
        var ring = new ClickRotate(new TurnDial(9, 40, start: 7));
        ring.Turn(0, by);
        Assert.Equal(position, ring.Dials[0].Position);
    }

    [Fact]
    public void A_ring_reads_its_angle_from_where_it_is_drawn_and_resets_there()
    {
        var ring = new ClickRotate(new TurnDial(9, 40, start: 7, target: 3));
        ring.Turn(0, -1);
        // One step back from the start is -40 degrees, read as 320; the start itself reads 0
        // although its position is 7.
        Assert.Equal(320f, ring.Dials[0].Angle, 3);
        ring.SolveAll();
        Assert.True(ring.IsSolved);
        ring.Reset();
        Assert.Equal(0f, ring.Dials[0].Angle);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void Rings_that_lock_when_solved_turn_no_further(bool locks, int position)
    {
        var rings = new ClickRotate(new TurnDial(6, 60, start: 0, target: 1)) { LocksWhenSolved = locks };
        Assert.True(rings.Turn(0));
        // The locked ring stays on its target and still answers true. The free one moves on to 2
        // and answers false.
        Assert.Equal(locks, rings.Turn(0));
        Assert.Equal(position, rings.Dials[0].Position);
    }

    /// <summary>
    /// The angle 35 is one degree from step 1 at 36, and -144 is the same direction as 216, which
    /// is 6 times 36.
    /// </summary>
    [Theory]
    [InlineData(36, 35, 1)]
    [InlineData(36, -144, 6)]
    [InlineData(36, 216, 6)]
    [InlineData(90, 270, 3)]
    [InlineData(90, -90, 3)]
    [InlineData(36, 4.9f, 0)]
    public void A_target_given_as_an_angle_is_the_step_within_five_degrees_of_it(float step, float angle, int position) =>
        Assert.Equal(position, TurnDial.ToAngle((int)(360 / step), step, angle).Target);

    /// <summary>
    /// With steps of 36, the angle 18 lies halfway between two of them. In the second row 5 is
    /// exactly five degrees from step 0 and is still refused, so the limit itself is outside.
    /// </summary>
    [Theory]
    [InlineData(36, 18)]
    [InlineData(90, 5)]
    public void A_target_no_step_comes_within_five_degrees_of_is_refused(float step, float angle) =>
        Assert.Throws<ArgumentException>(() => TurnDial.ToAngle((int)(360 / step), step, angle));
}
