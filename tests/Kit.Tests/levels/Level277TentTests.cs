/*
 * Checks the tent's ball cabinet in two stages: filling it, with a relaunch halfway, and working
 * its ring. Both tests first play the earlier parts of the level with Straight, because the balls
 * come from the caravan. The runner puts the balls in, and the GameDriver reads the pictures, the
 * remarks and the opacity of the ring's buttons.
 */
using Zenu.Scenes.Levels.Level277;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 277's projection tent played with the pointer: the ball cabinet filled ball by ball, its ring worked.</summary>
public sealed class Level277TentTests
{
    [Fact]
    public void The_ball_cabinet_draws_each_ball_put_in_and_says_how_many_are_still_wanted_also_after_a_relaunch()
    {
        using var game = Level277Clicks.Started();
        foreach (var stage in new[] { Level277Game.Glade, Level277Game.Cart, Level277Game.Yard, Level277Game.Eagle, Level277Game.Slate })
            new WalkthroughRunner(game, stage, Level277Game.LoadTexts).Straight();
        var tent = new WalkthroughRunner(game, Level277Game.Tent, Level277Game.LoadTexts);
        tent.GoTo("bg3");
        tent.Settle();
        Assert.True(game.Sees("bg3/cabinet-balls"), "the cabinet's own three balls are not drawn");
        game.Answers("bg3/ball-cabinet", "Cabinet_Balls");
        // Three balls are wanted beside the cabinet's own three: after ball 4 two are still
        // missing, after ball 5 one. Each is checked as not drawn, then put in, then checked as
        // drawn.
        foreach (var (ball, wanted) in new[] { (4, "Cabinet_Balls_Two"), (5, "Cabinet_Balls_One") })
        {
            Assert.False(game.Sees($"bg3/cabinet-ball-{ball}"), $"ball {ball} is drawn before it is put in");
            tent.Play(new WalkMove(WalkMove.Kind.Use, "bg3", "ball-cabinet", $"ball-{ball}"));
            Assert.True(game.Sees($"bg3/cabinet-ball-{ball}"), $"ball {ball} was put in but is not drawn");
            game.Answers("bg3/ball-cabinet", wanted);
        }

        // Relaunched with two of the three balls in, so a restore that draws all of them or none
        // fails.
        tent.Relaunch(kill: false);
        tent.GoTo("bg3");
        tent.Settle();
        Assert.True(game.Sees("bg3/cabinet-ball-4") && game.Sees("bg3/cabinet-ball-5") && !game.Sees("bg3/cabinet-ball-6"), "the relaunch lost the balls' pictures");
        game.Answers("bg3/ball-cabinet", "Cabinet_Balls_One");

        tent.Play(new WalkMove(WalkMove.Kind.Use, "bg3", "ball-cabinet", "ball-6"));
        Level277Game.PlayRing(game);
        tent.Settle();
        // Once the ring is won, the cabinet's own balls and the three added ones are no longer
        // drawn there.
        Assert.DoesNotContain(new[] { "cabinet-balls", "cabinet-ball-4", "cabinet-ball-5", "cabinet-ball-6" }, piece => game.Sees($"bg3/{piece}"));
        game.Answers("bg3/ball-cabinet", "Cabinet_Done");
    }

    [Fact]
    public void The_rings_buttons_dim_while_a_pushed_ball_rolls_and_light_again_once_it_rests()
    {
        using var game = Level277Clicks.Started();
        foreach (var stage in new[] { Level277Game.Glade, Level277Game.Cart, Level277Game.Yard, Level277Game.Eagle, Level277Game.Slate, Level277Game.Tent })
            new WalkthroughRunner(game, stage, Level277Game.LoadTexts).Straight();
        var tent = new WalkthroughRunner(game, Level277Game.Tent, Level277Game.LoadTexts);
        tent.GoTo("bg3");
        tent.Settle();
        var host = TravellingCircus.RingHost;
        // The ring may already be open after the tent's script, so its opener is clicked only when
        // the Back button is out of reach.
        if (!game.CanReach($"{host}/Back"))
            game.Click("bg3/ball-opener");
        game.Until(() => game.CanReach($"{host}/Back"), 5, "the ball ring to open");
        float Light(string button) => game.Find($"{host}/{button}").Opacity;
        Assert.Equal(1, Light("turn-left"));
        // Plays the presses before the first push and leaves that push for the click below, where
        // the dimming is watched. If the list began turn-left, turn-left, push, two presses would
        // be made here.
        foreach (var press in Level277Game.RingPresses().TakeWhile(static press => press != "push"))
        {
            game.Click($"{host}/{press}");
            game.Wait(.3f);
        }

        game.Click($"{host}/push");
        // The dimming is brief, so it is polled for; Light finds the button anew at each call and
        // so reads its present opacity.
        game.Until(() => Light("turn-left") < 1 && Light("turn-right") < 1, 1, "the turn buttons to dim as the ball rolls");
        game.Until(() => Light("turn-left") == 1 && Light("turn-right") == 1 && Light("push") == 1, 5, "the buttons to light again");
    }
}
