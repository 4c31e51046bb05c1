namespace Zenu.Kit.Tests.Levels;

/// <summary>The game ended as by a crash while an item of level 261 is on its way to the bag.</summary>
public sealed class Level261CrashTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(60)]
    [InlineData(90)]
    public void An_item_picked_up_just_before_a_crash_is_in_the_bag_or_still_in_the_scene(int frames)
    {
        using var game = RuinGame.Start();
        var runner = RuinGame.Runner(game);
        var moves = RuinGame.Walk.Moves;
        foreach (var move in moves.Take(3))
            runner.Play(move);

        var before = runner.State.Progress;
        game.Click("zs00/item-ball");
        game.Step(frames);
        runner.Relaunch(kill: true);
        runner.Settle();

        if (!runner.State.Bag.ContainsKey("ball"))
            runner.Play(moves[3]);
        Assert.Equal(1, runner.State.Bag.GetValueOrDefault("ball"));
        Assert.Equal(before + 100f / 130, runner.State.Progress, 0.01f);
    }
}
