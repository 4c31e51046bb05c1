/*
 * Checks PressOrder, which follows a fixed order of presses, and ClickCycle, a board of dials that
 * move one step a click. A wrong press sends an order back to its start, or back by one when
 * WrongStepsBack is set. Dials come in three kinds: plain ones that wrap, meters that have an
 * extra dark state, and steppers that stop at their end. Options set on the board decide whether
 * it locks once solved and how many dials must be right.
 */
using Zenu_Common.Families;

namespace Zenu.Game.Tests.Levels.Common;

public sealed class OrderAndCycleTests
{
    /// <summary>
    /// After 0, 2, 4 the lock wants 3, so pin 1 is wrong and clears the index; the 0 after it
    /// counts as a first right press. Once all five are in, a further press is ignored and the
    /// index stays 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2, 4, 3, 1 }, PressResult.Finished, 5)]
    [InlineData(new[] { 0, 2, 4, 1 }, PressResult.Wrong, 0)]
    [InlineData(new[] { 0, 2, 4, 1, 0 }, PressResult.Right, 1)]
    [InlineData(new[] { 0, 2, 4, 3, 1, 0 }, PressResult.Ignored, 5)]
    public void A_lock_of_pins_wants_its_order_and_starts_again_at_a_wrong_pin(int[] presses, PressResult last, int index)
    {
        var pins = new PressOrder(0, 2, 4, 3, 1);
        var result = PressResult.Ignored;
        foreach (var pin in presses)
            result = pins.Press(pin);

        Assert.Equal(last, result);
        Assert.Equal(index, pins.Index);
        Assert.Equal(index == 5, pins.IsSolved);
    }

    /// <summary>
    /// Tile 9 is not in the order, so it is wrong at any point. In the third row the index goes 2,
    /// 1, 0 and then stays at 0 instead of turning negative.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9 }, 0)]
    [InlineData(new[] { 0, 1, 2, 9 }, 2)]
    [InlineData(new[] { 0, 1, 9, 9, 9 }, 0)]
    [InlineData(new[] { 0, 1, 9, 1 }, 2)]
    public void An_order_that_steps_back_takes_one_right_press_back_for_each_wrong_one(int[] presses, int index)
    {
        var tiles = new PressOrder(0, 1, 2, 3) { WrongStepsBack = true };
        foreach (var tile in presses)
            tiles.Press(tile);
        Assert.Equal(index, tiles.Index);
    }

    [Fact]
    public void A_skip_solves_the_order_and_a_reset_starts_it_over()
    {
        var pins = new PressOrder(3, 1);
        pins.SolveAll();
        Assert.True(pins.IsSolved);
        // A finished order expects no pin at all, hence null and not the last pin.
        Assert.Null(pins.Expected);
        pins.Reset();
        Assert.Equal(3, pins.Expected);
    }

    /// <summary>
    /// Three lamps give four states: dark, written -1, and highest lamp 0, 1 or 2. The fourth press
    /// goes from 2 back to -1.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0, false)]
    [InlineData(3, 2, 1, true)]
    [InlineData(3, 3, 2, false)]
    [InlineData(3, 4, -1, false)]
    public void A_meter_lights_one_more_lamp_a_press_and_goes_dark_past_the_last(int lamps, int presses, int lit, bool right)
    {
        var meter = new ClickCycle(CycleDial.Meter(lamps, litTarget: 1));
        for (var press = 0; press < presses; press++)
            meter.Click(0);

        Assert.Equal(lit, meter.Dials[0].HighestLit);
        Assert.Equal(right, meter.IsSolved);
    }

    [Fact]
    public void A_meter_whose_target_is_dark_is_right_while_dark()
    {
        // The first meter starts dark and so is right already; one click on the second lights its
        // lamp 0 and completes the board.
        var meters = new ClickCycle(CycleDial.Meter(3, litTarget: -1), CycleDial.Meter(2, litTarget: 0));
        Assert.False(meters.IsSolved);
        meters.Click(1);
        Assert.True(meters.IsSolved);
    }

    [Fact]
    public void A_locked_path_takes_no_clicks_once_solved_and_a_reset_puts_markers_on_their_start()
    {
        var paths = new ClickCycle(new CycleDial(6, start: 5, target: 0), new CycleDial(6, start: 2, target: 3)) { LocksWhenSolved = true };
        // Position 5 is the last of six, so this click wraps round to 0, the target.
        paths.Click(0);
        Assert.Equal(0, paths.Position(0));
        paths.Click(1);
        Assert.True(paths.IsSolved);
        Assert.False(paths.Click(1));
        Assert.Equal(3, paths.Position(1));

        paths.Reset();
        Assert.Equal((5, 2), (paths.Position(0), paths.Position(1)));
        // The reset lifts the lock as well, or this click would be refused like the one after
        // solving.
        Assert.True(paths.Click(0));
    }

    [Fact]
    public void Steppers_stay_at_their_end_and_the_board_wants_enough_of_them_there()
    {
        var tails = new ClickCycle(CycleDial.Steps(2), CycleDial.Steps(1), CycleDial.Steps(1)) { DialsNeeded = 2 };
        Assert.True(tails.Click(0));
        Assert.True(tails.Click(0));
        Assert.False(tails.Click(0));
        Assert.Equal(2, tails.Position(0));
        Assert.False(tails.IsSolved);
        // The first stepper is at its end and this one needs a single click, which makes the two
        // dials wanted; the middle one never moves.
        tails.Click(2);
        Assert.True(tails.IsSolved);
    }
}
