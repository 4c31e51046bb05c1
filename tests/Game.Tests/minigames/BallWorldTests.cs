/*
 * Steps BallWorld by hand, one Advance at a time, and checks where the balls end up. World sets up
 * one moving ball among given solids, and Plank makes those solids as flat boxes that can be
 * tilted. No real time enters, so the number of steps fixes how long a case runs and the same
 * start can be expected to give the same end.
 */
using Zenu_Common.Zenu_Extra_3;

namespace Zenu.Game.Tests.MiniGames;

/// <summary>The ball game's physics: nothing passes through a thin wall, a turning solid carries a ball at rest, contacts begin once.</summary>
public sealed class BallWorldTests
{
    /// <summary>
    /// The speed is given after Drop, so the ball starts with it whatever Drop does to its motion.
    /// </summary>
    private static (BallWorld World, Marble Ball) World(Vector2 at, Vector2 velocity, params Solid[] solids)
    {
        var world = new BallWorld();
        world.Solids.AddRange(solids);
        var ball = new Marble(.22f);
        ball.Drop(at);
        ball.Velocity = velocity;
        world.Marbles.Add(ball);
        return (world, ball);
    }

    /// <summary>
    /// The plank is centred on the given point and turned about it by degrees; at 90 it stands as a
    /// wall.
    /// </summary>
    private static Solid Plank(Vector2 at, float angle = 0, float thickness = .06f, float length = 3)
    {
        var solid = new Solid("Wall", null, SolidPart.Box(default, new Vector2(length, thickness)));
        solid.Place(at, angle);
        return solid;
    }

    /// <summary>
    /// The sideways speed is written in tenths: 15 means 1.5. The plank is 40 long so that a ball
    /// cannot get below it by running off an end.
    /// </summary>
    [Theory]
    [InlineData(0, -24)]
    [InlineData(15, -20)]
    [InlineData(-8, -23)]
    public void A_fast_ball_never_passes_through_a_thin_plank(float across, float down)
    {
        var (world, ball) = World(new Vector2(0, 1), new Vector2(across / 10, down), Plank(default, length: 40));
        for (var step = 0; step < 240; step++)
            world.Advance();
        Assert.True(ball.Position.Y > 0, $"the ball went through to {ball.Position}");
    }

    [Fact]
    public void A_ball_at_rest_on_a_plank_is_moved_when_the_plank_turns_and_rolls_off()
    {
        var plank = Plank(default, thickness: .12f);
        var (world, ball) = World(new Vector2(.5f, .3f), default, plank);
        for (var step = 0; step < 240; step++)
            world.Advance();
        var rest = ball.Position;
        Assert.True(ball.Velocity.Length() < .2f && Math.Abs(rest.X - .5f) < .05f, $"the ball did not settle: {rest}, {ball.Velocity}");
        for (var step = 1; step <= 60; step++)
        {
            // Turns half a degree a step, down to -30, with an Advance after each, so the ball
            // meets a moving plank and not one that has jumped.
            plank.MoveTo(default, -30f * step / 60);
            world.Advance();
        }
        for (var step = 0; step < 120; step++)
            world.Advance();
        // Tilted by 30 degrees, the half-length of 1.5 reaches 1.5 × cos 30, about 1.3, so the
        // ball has to be at the plank's end or beyond.
        Assert.True(ball.Position.X > 1.3f && ball.Position.Y < rest.Y - .5f, $"the ball stayed on the plank at {ball.Position}");
    }

    [Fact]
    public void A_ball_on_a_slope_rolls_and_spins_its_own_way_and_each_touch_begins_once()
    {
        var slope = Plank(default, angle: -20, thickness: .12f);
        var (world, ball) = World(new Vector2(-.8f, .6f), default, slope);
        var began = 0;
        for (var step = 0; step < 60; step++)
        {
            world.Advance();
            // Summed over all steps: a contact reported anew while it lasts would bring the total
            // above 1.
            began += world.Began.Count;
        }
        Assert.Equal(1, began);
        Assert.True(ball.Velocity.X > .5f, $"the ball does not roll down: {ball.Velocity}");
        Assert.True(ball.Spin < 0, "a ball rolling to the right turns clockwise");
    }

    [Fact]
    public void Two_balls_dropped_one_on_the_other_stand_apart_and_the_same_drop_runs_alike()
    {
        string Drop()
        {
            // A floor and two upright planks at 1.4 to either side keep both balls in.
            var (world, first) = World(new Vector2(0, .5f), default, Plank(new Vector2(0, 0), thickness: .12f), Plank(new Vector2(-1.4f, 1), 90), Plank(new Vector2(1.4f, 1), 90));
            var second = new Marble(.22f);
            second.Drop(new Vector2(.05f, 1.5f));
            world.Marbles.Add(second);
            for (var step = 0; step < 600; step++)
                world.Advance();
            // Two radii of .22 make .44, so the balls may overlap by .01 at most.
            Assert.True(Vector2.Distance(first.Position, second.Position) >= .43f, "the balls sank into each other");
            return $"{first.Position} {second.Position}";
        }
        Assert.Equal(Drop(), Drop());
    }
}
