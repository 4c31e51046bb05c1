namespace Zenu.Kit.Tests.Levels;

/// <summary>Two places in the Star Lantern where a newcomer was told the wrong thing: a key too early, and a bag called empty.</summary>
public sealed class Level264FairPlayTests
{
    private const string NotYet = "Not yet. Something has to happen here first.";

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
        Assert.True(game.SeesText(NotYet));
        Assert.False(game.SeesText("That doesn't go there."));
        game.Wait(.6f);
        Assert.True(game.Sees("Bag/wind-up-key"));
    }

    [Fact]
    public void An_odd_thing_found_shows_in_the_special_bag_which_shows_it_but_keeps_it_until_the_story_wants_it()
    {
        using var game = Level264Game.Start();
        var runner = PlayUntil(game, move => move.Target == "special-rod");
        Assert.False(game.Sees("bg0/special-net"), "the net was not taken");
        var button = game.Find("Special Bag Button");
        game.Click(button);
        Assert.False(game.SeesText("The special bag is empty for now."));
        game.Until(() => game.CanReach("Special Bag/special-net"), 3, "the net to show in the special bag");
        game.Wait(.6f);
        game.Screenshot(Path.Combine(Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "zenu-fair-play")).FullName, "264-special-bag.png"));

        var net = game.CenterOf(game.Find("Special Bag/special-net"));
        game.Drag(net, net + new Vector2(300, 0), net + new Vector2(600, -100));
        Assert.True(game.SeesText("Not yet. It stays in the bag until it is wanted."), "no remark for the net dragged too early");
        game.Wait(.6f);
        Assert.True(game.CanReach("Special Bag/special-net"), "the net left the bag");

        game.Click(button);
        game.Until(() => game.CanReach("Bag/Cells"), 3, "the bag to come back");
        runner.Settle();
    }
}
