/*
 * Plays the river run on a RiverBench by holding steering buttons and pressing the sea, and checks
 * wins, losses, lanes, pausing and the time marker. Plan works out a list of timed presses from
 * the River constants, and the main test carries them out against the run's own clock. Open comes
 * first in every test; its leadIn and setOff arguments tell whether the bench also gets past the
 * lead-in and the first press. Host calls close, stop, continue and reset the run.
 */
using Zenu_Common.Zenu_Level_19.MiniGame_1.BoatRun;

namespace Zenu.Game.Tests.Levels.Level279;

/// <summary>The river run, played by the pointer on its steering buttons.</summary>
public sealed class BoatRunTests
{
    /// <summary>
    /// Lane indexes in the order the rocks use them, over and over. A first run starts at the
    /// second entry, so its rocks come down lanes 0, 2, 3, 1; a later run gives 1, 0, 2, 3.
    /// </summary>
    private static readonly int[] Order = [1, 0, 2, 3];

    /// <summary>The lane each rock of a run comes down: a visit's first run starts one step into the order.</summary>
    private static int LaneOf(int rock, bool firstRun) => Order[(rock + (firstRun ? 1 : 0)) % Order.Length];

    /// <summary>
    /// A player's steering worked out from the river's numbers alone: before each rock reaches the boat's row, the boat leaves
    /// its lane for the nearest one that neither that rock nor the next uses. Each move is a press held for the time the
    /// crossing takes, started late by a reaction time drawn from the seed.
    /// </summary>
    private static List<(float At, int Way, float Hold)> Plan(bool firstRun, int seed)
    {
        // A fixed seed gives the same reaction times on every test run, so a failing row can be
        // repeated.
        var random = new Random(seed);
        var lanes = River.SpawnPoints.Select(static point => point.X).ToArray();
        // The distance a rock falls before it can touch the boat: from the spawn row down to the
        // boat's row, less the largest rock radius and half the boat's height. Using the largest
        // radius puts the contact early and not late.
        var reach = River.SpawnPoints[0].Y - River.BoatStart.Y - (River.Rocks.Max(static kind => kind.Radius) + River.BoatSize.Y / 2);
        var x = River.BoatStart.X;
        var plan = new List<(float, int, float)>();
        for (var rock = 0; rock * River.SpawnGap < River.RunSeconds; rock++)
        {
            var lane = lanes[LaneOf(rock, firstRun)];
            // The rock's spawn time plus its fall, at the speed of the first kind. Rock 2, for
            // example, gets two spawn gaps plus the fall.
            var opens = rock * River.SpawnGap + reach / River.Rocks[0].Speed;
            // More than 140 units from the rock's lane the boat needs no move and stays where it
            // is.
            if (MathF.Abs(x - lane) > 140)
                continue;
            var next = lanes[LaneOf(rock + 1, firstRun)];
            // The next rock's lane costs one unit more, which settles a tie between two equally
            // near lanes. A lane that is nearer by more than that is still taken, even if the next
            // rock uses it.
            var to = lanes.Where(other => other != lane).OrderBy(other => MathF.Abs(other - x) + (other == next ? 1 : 0)).First();
            // The press starts .45 seconds before the rock gets there, plus a delay of up to .12,
            // so between .45 and .33 seconds ahead.
            var leave = opens - .45f + (float)random.NextDouble() * .12f;
            // The hold is distance over boat speed. A distance of zero has no direction, so 1 is
            // used, with a hold of zero.
            plan.Add((leave, MathF.Sign(to - x) is var way and not 0 ? way : 1, MathF.Abs(to - x) / River.BoatSpeed));
            x = to;
        }

        return plan;
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, 2)]
    [InlineData(true, 3)]
    [InlineData(false, 4)]
    [InlineData(false, 5)]
    [InlineData(false, 6)]
    public void A_player_steering_by_the_rocks_they_see_always_finds_a_way_through_and_the_run_ends_after_ten_seconds(bool firstRun, int seed)
    {
        using var bench = new RiverBench();
        bench.Open();
        // Resetting once after opening makes this a later run, which starts the lane order at its
        // first entry; Plan is given the same firstRun so that both agree.
        if (!firstRun)
            bench.Host.MiniGameReset();
        foreach (var (at, way, hold) in Plan(firstRun, seed))
        {
            bench.UntilRunTime(at);
            var button = way < 0 ? bench.Stage.Left : bench.Stage.Right;
            bench.Hold(button);
            // The hold is measured from the clock's present value and not from the planned start,
            // so a press that begins a frame late still lasts for the whole crossing.
            bench.UntilRunTime(bench.River.currentTime + hold);
            bench.LetGo();
        }

        bench.UntilRunTime(River.RunSeconds + 1);
        bench.Run(.5f);
        Assert.Equal(0, bench.Losses);
        Assert.Equal(1, bench.Wins);
        Assert.True(bench.River.isWin);
        // The wait above asks for a second beyond the end, yet the clock stands within a tenth of
        // RunSeconds, so it stops with the win.
        Assert.InRange(bench.River.currentTime, River.RunSeconds, River.RunSeconds + .1f);
        Assert.InRange(bench.BoatX, River.MaxLeft - 15, River.MaxRight + 15);
    }

    [Fact]
    public void Sitting_still_in_a_lane_is_a_hit_that_shakes_the_view_briefly_and_holds_the_clock_behind_the_lose_panel()
    {
        using var bench = new RiverBench();
        bench.Open();
        // Nobody steers, so a rock must hit the boat at its starting place within six seconds.
        bench.Game.Until(() => bench.Losses > 0, 6);
        var stoppedAt = bench.River.currentTime;
        Assert.True(bench.Host.MiniGameLoseCanvas.IsActive);
        var view = bench.Host.MiniGameGameObject;
        bench.Game.Step();
        // One frame after the hit the view is off its resting place, and a quarter of a second
        // later it has to be exactly back.
        Assert.NotEqual(bench.Stage.Shaker.originalPos, view.LocalPosition);
        bench.Run(.25f);
        Assert.Equal(bench.Stage.Shaker.originalPos, view.LocalPosition);
        // The positions are copied into an array now; a lazy query would read the later positions
        // and compare them with themselves.
        var rocks = bench.River.SpwanedObstacles.Keys.Select(static rock => rock.Node.LocalPosition).ToArray();
        bench.Run(2);
        Assert.Equal(stoppedAt, bench.River.currentTime);
        Assert.Equal(rocks, bench.River.SpwanedObstacles.Keys.Select(static rock => rock.Node.LocalPosition));
        Assert.Equal(1, bench.Losses);
        Assert.Equal(0, bench.Wins);
    }

    [Fact]
    public void Continue_blinks_the_untouchable_boat_for_a_second_and_keeps_the_rocks_while_reset_clears_them()
    {
        using var bench = new RiverBench();
        bench.Open();
        bench.Game.Until(() => bench.Losses > 0, 6);
        var alive = bench.River.SpwanedObstacles.Count;
        Assert.True(alive > 0);
        var stoppedAt = bench.River.currentTime;

        bench.Host.MiniGameOutOfMovesUseHint();
        Assert.False(bench.Host.MiniGameLoseCanvas.IsActive);
        Assert.Equal(River.BoatStart, bench.Stage.Boat.Node.LocalPosition);
        // Collects the collider states seen over fifty frames. A set of just false means that it
        // was not switched on in any of them, which a single look at the end could miss.
        var looks = new HashSet<bool>();
        for (var frame = 0; frame < 50; frame++)
        {
            bench.Game.Step();
            looks.Add(bench.River.boatCollider!.Enabled);
        }

        Assert.Equal([false], looks);
        // The fifty frames have to end within the second of protection, and this wait has to
        // outlast it.
        bench.Run(.6f);
        Assert.True(bench.River.boatCollider!.Enabled);
        Assert.True(bench.River.currentTime > stoppedAt);
        // One rock fewer is allowed, since a rock may leave the river while the run goes on.
        Assert.True(bench.River.SpwanedObstacles.Count >= alive - 1);

        bench.Host.MiniGameReset();
        bench.Game.Step();
        // A single rock is accepted, because the new run may bring its first one in the frame just
        // stepped.
        Assert.InRange(bench.River.SpwanedObstacles.Count, 0, 1);
        Assert.True(bench.River.currentTime < .1f);
    }

    [Fact]
    public void The_run_waits_for_a_first_press_then_leads_in_without_rocks_while_a_press_on_the_sea_rows_the_boat_to_the_pointer()
    {
        using var bench = new RiverBench();
        bench.Open(leadIn: false, setOff: false);
        // Nothing comes while the player is still reading the rule.
        bench.Run(River.LeadIn + 3);
        Assert.True(bench.River.IsLeadingIn);
        Assert.Empty(bench.River.SpwanedObstacles);
        // This first press does two things: it starts the lead-in and sends the boat to -330.
        bench.PressSea(-330, 0);
        bench.LetGo();
        bench.Run(River.LeadIn - .3f);
        Assert.Empty(bench.River.SpwanedObstacles);
        Assert.Equal(0, bench.River.currentTime);
        Assert.Equal(-330, bench.BoatX, 1f);
        // The wait before stopped .3 seconds short of the lead-in's end, so this one goes .3
        // seconds past it.
        bench.Run(.6f);
        Assert.NotEmpty(bench.River.SpwanedObstacles);
        Assert.True(bench.River.currentTime > 0);

        // Held and moved along, the press drags the boat with it; a steering button takes over from it.
        bench.PressSea(400, -200);
        bench.Run(1.1f);
        // The pointer is at 400, but the boat stops at MaxRight.
        Assert.Equal(River.MaxRight, bench.BoatX, 1f);
        bench.LetGo();
        bench.Hold(bench.Stage.Left);
        bench.Run(.2f);
        bench.LetGo();
        bench.Run(.5f);
        // The button was held for just .2 seconds, and after its release the boat still goes on to
        // the middle of lane 2.
        Assert.Equal(River.SpawnPoints[2].X, bench.BoatX, 1f);
    }

    /// <summary>
    /// From lane 2 a tap goes to 1 or 3; from the outer lanes 0 and 3 a tap outwards leaves the
    /// boat where it is.
    /// </summary>
    [Theory]
    [InlineData(2, -1, 1)]
    [InlineData(2, 1, 3)]
    [InlineData(0, -1, 0)]
    [InlineData(3, 1, 3)]
    public void A_tap_on_an_arrow_rows_the_boat_one_whole_lane_and_no_further_than_the_outer_lanes(int from, int way, int to)
    {
        using var bench = new RiverBench();
        bench.Open(leadIn: false);
        // A press on the sea brings the boat to the starting lane first, with a second to arrive
        // before the tap.
        bench.PressSea(River.SpawnPoints[from].X, 0);
        bench.LetGo();
        bench.Run(1);
        bench.Hold(way < 0 ? bench.Stage.Left : bench.Stage.Right);
        // Released without a frame run in between, so the whole lane has to come from the tap
        // itself and not from the time held.
        bench.LetGo();
        bench.Run(.6f);
        Assert.Equal(River.SpawnPoints[to].X, bench.BoatX, 1f);
    }

    [Fact]
    public void Pausing_and_continuing_again_and_again_leaves_the_rocks_at_their_own_speed()
    {
        using var bench = new RiverBench();
        bench.Open();
        bench.Run(.5f);
        // Several rounds make an error that adds up visible: a continue that started a second
        // movement beside the first would speed the rock up with each pause.
        for (var pause = 0; pause < 4; pause++)
        {
            bench.Host.MiniGameStop();
            bench.Game.Step();
            bench.Host.MiniGameContinue();
            bench.Game.Step();
        }

        var rock = bench.River.SpwanedObstacles.Keys.First();
        var from = rock.Node.LocalPosition.Y;
        bench.Run(.5f);
        // In half a second the rock must fall half its speed, with 4 units allowed for frame
        // steps.
        Assert.Equal(River.Rocks[0].Speed * .5f, from - rock.Node.LocalPosition.Y, 4f);
    }

    [Fact]
    public void The_time_marker_slides_across_its_track_and_slides_again_when_the_run_is_opened_a_second_time()
    {
        using var bench = new RiverBench();
        bench.Open();
        var marker = bench.Stage.Marker;
        // The track runs from -700 to 700, evenly over the run, and waits for its lead-in.
        static float At(float seconds) => -700 + 1400 * seconds / River.RunSeconds;
        bench.Run(3);
        // With a run of ten seconds the marker should be near -280 after three, with 40 units
        // allowed either way.
        Assert.InRange(marker.MovingObject.LocalPosition.X, At(3) - 40, At(3) + 40);
        bench.Host.MiniGameClose(false);
        bench.Game.Step();
        bench.Open(leadIn: false);
        // One second into the second visit the marker should be near -560, so a marker that went
        // on from where the first visit left it would fail.
        bench.Run(River.LeadIn + 1);
        Assert.InRange(marker.MovingObject.LocalPosition.X, At(1) - 40, At(1) + 40);
    }
}
