namespace Zenu.Kit.Tests.Levels;

/// <summary>Places in the Star Lantern where a newcomer was told the wrong thing or nothing: a key too early, a bag called empty, alike prisms asked for in an order.</summary>
public sealed class Level264KitAnswerTests
{
    /// <summary>Plays the walkthrough's moves up to the first that fits, and returns its runner.</summary>
    private static WalkthroughRunner PlayUntil(GameDriver game, Func<WalkMove, bool> stop)
    {
        var runner = new WalkthroughRunner(game, Level264Walk.BeforeLaser, Level264Game.LoadTexts);
        foreach (var move in Level264Walk.BeforeLaser.Moves.TakeWhile(move => !stop(move)))
            Level264Walk.Play(game, runner, move, skipping: false);
        runner.Settle();
        return runner;
    }

    [Fact]
    public void The_wind_up_key_on_the_magician_before_his_wand_says_not_yet_and_then_goes_there()
    {
        using var game = Level264Game.Start();
        var runner = PlayUntil(game, move => move is { What: WalkMove.Kind.Use, Target: "magician-hand" });
        runner.GoTo("ip02");
        runner.Settle();
        game.Drag(runner.BagSlot("wind-up-key"), game.Find("ip02/magician-key"));
        Assert.True(game.SeesText("A winding hole in the brass plate on the magician's side. He won't do his trick with an empty hand, though."));
        Assert.False(game.SeesText("That doesn't go there."));
        game.Wait(.6f);
        Assert.True(game.Sees("Bag/wind-up-key"));
    }

    /// <summary>The three prisms are alike: one dropped on any window of the lamp room goes in, and the windows fill from the left.</summary>
    [Fact]
    public void A_prism_dropped_on_any_window_of_the_lamp_room_goes_in_and_the_windows_fill_from_the_left()
    {
        using var game = Level264Game.Start();
        var runner = PlayUntil(game, move => move is { What: WalkMove.Kind.Use, Target: "lamp-room" });
        runner.GoTo("zs13");
        runner.Settle();
        game.Drag(runner.BagSlot("glass-prism"), game.Find("zs13/window-2"));
        game.Until(() => game.Sees("zs13/prism-0"), 3, "the prism dropped on the right-hand window to go in");
        Assert.False(game.SeesText("That doesn't go there."));
        Assert.False(game.Sees("zs13/prism-2"));
        runner.Settle();
        game.Drag(runner.BagSlot("glass-prism"), game.Find("zs13/window-1"));
        game.Until(() => game.Sees("zs13/prism-1"), 3, "the second prism to fill the middle window");
    }

    [Fact]
    public void An_odd_thing_found_makes_the_special_bag_button_swell_and_the_shut_bag_opens_for_a_look_at_it_but_not_for_use()
    {
        using var game = Level264Game.Start();
        var runner = PlayUntil(game, move => move.Target == "special-net");
        var button = game.Find("Special Bag Button");
        var rest = button.Scale;
        var swelled = false;
        game.AfterFrame = () => swelled |= button.Scale.X > rest.X * 1.05f;
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg0", "special-net"));
        game.Wait(2.6f);
        game.AfterFrame = null;
        Assert.True(swelled, "the special bag's button did not show where the net went");
        Assert.Equal(rest, button.Scale);

        runner.Settle();
        game.Click(button);
        game.Wait(.6f);
        Assert.False(game.SeesText("The special bag is empty for now."));
        Assert.True(game.SeesText("My odd things wait in here until I have found all five of them. Then one may reach where I can't."));
        var bags = game.Find<Zenu_Common.Zenu_Level_264.LevelManager_264>().hiddenObjectBagManager!;
        Assert.True(bags is { IsOpen: true, IsLooking: true }, "the shut bag did not open for a look at what it holds");
        var net = game.Find("Special Bag/special-net");

        // A look is not a use: the net stays in its cell when dragged out, and the bag goes as it came.
        var home = game.CenterOf(net);
        game.Drag(home, home + new Vector2(300, 0), home + new Vector2(600, -100));
        game.Wait(.4f);
        Assert.True(Vector2.Distance(home, game.CenterOf(net)) < 1, "the net was carried out of a bag opened only for a look");
        Assert.True(game.SeesText("My odd things wait in here until I have found all five of them. Then one may reach where I can't."));
        game.Click(button);
        game.Wait(.6f);
        Assert.False(bags.IsOpen || bags.IsLooking, "the bag stayed out after its button was pressed again");
    }
}
