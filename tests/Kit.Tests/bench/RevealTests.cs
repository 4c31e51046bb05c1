namespace Zenu.Kit.Tests.Bench;

/// <summary>Pieces that a step uncovers: they end in full view, and once taken they stay taken.</summary>
public sealed class RevealTests
{
    /// <summary>
    /// The moon is hidden until the step after the chest's shows it and fades it in. Shown by that clip, the moon must not put the
    /// chest's end pose back over the clip, which would leave it shown but see-through.
    /// </summary>
    [Fact]
    public void A_piece_faded_in_by_the_step_after_another_ends_in_full_view()
    {
        using var game = Bench.Start("reveal", level =>
        {
            var yard = level.Background("yard");
            yard.Later("moon");
            yard.Click("chest", sequence: 3, step: 0).Hides("chest");
            yard.Auto("moon", sequence: 3, step: 1).Shows("moon").Fades("moon", inward: true);
        });
        var runner = Bench.Runner(game);
        game.Click("yard/chest");
        runner.Settle();
        game.Wait(1);
        Assert.Equal(1, game.Find("yard/moon").Opacity, 2);
    }

    /// <summary>The chest's step shows the key; taken, the key must not come back with the step's replay on the next start.</summary>
    [Fact]
    public void A_pickup_that_a_step_shows_stays_taken_after_a_relaunch()
    {
        using var game = Bench.Start("reveal", level =>
        {
            var yard = level.Background("yard");
            yard.Pickup("key", item: 1, textKey: "waits_key").Hidden();
            yard.Click("chest", sequence: 3, step: 0).Hides("chest").Shows(yard, "key");
        });
        var runner = Bench.Runner(game);
        foreach (var piece in (string[])["chest", "key"])
        {
            game.Click($"yard/{piece}");
            runner.Settle();
        }
        runner.Relaunch(kill: true);
        game.Wait(1);
        Assert.False(game.Sees("yard/key"), "the taken key lies in the yard again");
        Assert.Equal(1, runner.State.Bag.GetValueOrDefault("key"));
    }
}
