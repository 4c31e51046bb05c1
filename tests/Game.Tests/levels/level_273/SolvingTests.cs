/*
 * Plays four solvings of level 273, the rings, number slots, sticks and colour pieces, each on its
 * own bench and host. A test starts the component on its host, drives it through the calls a
 * player's clicks, taps and drops would make, and runs the clock where a turn needs time.
 * Completions are then counted in short windows, which pins down both the delay and that the
 * solving completes.
 */
using Zenu_Common.Zenu_Level_273;

namespace Zenu.Game.Tests.Levels.Level273;

public sealed class SolvingTests
{
    [Fact]
    public void Rings_ignore_clicks_while_one_turns_and_complete_a_second_after_the_last_one_comes_right()
    {
        using var bench = new Bench273();
        var host = bench.Solving("Rings");
        // The lid's mud and rust gone: its host is awake, as the level makes it once the rings are free to turn.
        host.CanShowSolvingCanvas = true;
        var rings = bench.Start(host, new CircleRotateSolving { SolvingManager = host, BaseLevelManager = bench.Level });
        rings.OnClickButon(0);
        // Ring 0 is still turning, so this click must be lost and leave ring 1 at its start.
        rings.OnClickButon(1);
        Assert.Equal(Boards.Rings[1].Start, rings.Core.Dials[1].Position);
        bench.Run(.6f);

        for (var ring = 0; ring < Boards.Rings.Length; ring++)
        {
            // Reads the position instead of counting clicks, because ring 0 has already been
            // turned once above.
            while (rings.Core.Dials[ring].Position != Boards.Rings[ring].Target)
            {
                rings.OnClickButon(ring);
                bench.Run(.6f);
            }
        }

        Assert.False(rings.canInteract);
        // Comes after the last ring is right but before the completion; a turn taken here would
        // spoil the check on ring 0 at the end.
        rings.OnClickButon(0);

        // The last turn ended 0.1 s ago.
        Assert.Equal(0, bench.CompletionsAfter(.8f));
        // The two windows reach from 0.9 to 1.1 s after the last turn, on either side of the
        // one-second delay.
        Assert.Equal(1, bench.CompletionsAfter(.2f));
        Assert.Equal(Boards.Rings[0].Target, rings.Core.Dials[0].Position);
    }

    [Fact]
    public void Number_slots_wrap_round_and_complete_a_second_after_the_last_one_shows_its_number()
    {
        using var bench = new Bench273();
        var host = bench.Solving("Numbers");
        var slots = bench.Start(host, new MathSolving { SolvingManager = host, BaseLevelManager = bench.Level });
        // One full round of clicks must end at 0 again. From there a slot's target is also the
        // number of clicks it needs, as the loop below relies on.
        for (var click = 0; click < Boards.Slots[0].Numbers; click++)
            slots.OnClickButon(0);
        Assert.Equal(0, slots.Core.Dials[0].Position);

        foreach (var (slot, (_, target)) in Boards.Slots.Index())
        {
            for (var click = 0; click < target; click++)
                slots.OnClickButon(slot);
        }

        Assert.Equal(0, bench.CompletionsAfter(.8f));
        Assert.Equal(1, bench.CompletionsAfter(.4f));
    }

    [Fact]
    public void The_eighth_stick_completes_at_once_and_a_lifted_one_leaves_the_count()
    {
        using var bench = new Bench273();
        var host = bench.Solving("Sticks");
        var sticks = bench.Start(host, new WoodSolvingManager { SolvingManager = host, BaseLevelManager = bench.Level });
        // Stick 0 on place 1 is refused, so it must not enter the count.
        Assert.False(sticks.Dropped(0, 1));
        for (var stick = 0; stick < Boards.Sticks - 1; stick++)
            Assert.True(sticks.Dropped(stick, stick));
        sticks.Lifted(0);
        // Seven sticks were in and one was lifted, which leaves six. The count is read here
        // because the later drops alone would not show that it fell.
        Assert.Equal(Boards.Sticks - 2, sticks.winCount);
        sticks.Dropped(0, 0);
        sticks.Dropped(Boards.Sticks - 1, Boards.Sticks - 1);
        Assert.Equal(1, bench.CompletionsAfter(.05f));
    }

    [Fact]
    public void A_colour_piece_on_its_hole_in_a_wrong_turn_fits_when_a_tap_brings_it_round()
    {
        using var bench = new Bench273();
        var host = bench.Solving("Colours");
        var colours = bench.Start(host, new ColorSolvingManager { SolvingManager = host, BaseLevelManager = bench.Level });
        // The hole is right but the turn is wrong, so the piece does not fit yet.
        Assert.False(colours.Dropped(0, 0));
        // The second argument is the hole the piece lies on, which lets the end of the turn place
        // it without another drop; null means it lies on none.
        colours.Tapped(0, 0);
        colours.Tapped(1, null);
        Assert.True(colours.isRotating);
        bench.Run(.4f);
        Assert.True(colours.Core.IsPlaced(0));
        Assert.True(colours.Dropped(1, 1));

        foreach (var piece in new[] { 2, 3 })
        {
            // ColourFits gives the taps a piece needs from its starting turn, and each turn must
            // finish before the next tap.
            for (var tap = 0; tap < Boards.ColourFits[piece]; tap++)
            {
                colours.Tapped(piece, null);
                bench.Run(.4f);
            }

            colours.Dropped(piece, piece);
        }

        Assert.Equal(0, bench.CompletionsAfter(.3f));
        Assert.Equal(1, bench.CompletionsAfter(.3f));
    }
}
