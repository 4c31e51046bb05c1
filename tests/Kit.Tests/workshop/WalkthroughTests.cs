namespace Zenu.Kit.Tests.Workshop;

public sealed class WalkthroughTests
{
    [Fact]
    public void Straight_play_finishes_the_level_at_full_progress()
    {
        using var game = WorkshopGame.Start();
        var runner = WorkshopGame.Runner(game);
        game.Screenshot("/tmp/kit-shots/start.png");
        Assert.Empty(game.TextProblems());
        runner.Straight();
        game.Until(() => runner.Ended, 30, "the level to end");
        Assert.Equal(100, runner.ProgressAtEnd);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_relaunch_after_every_move_loses_and_doubles_nothing(bool midway)
    {
        List<string> straight;
        using (var game = WorkshopGame.Start())
            straight = WorkshopGame.Runner(game).Straight();

        using var relaunched = WorkshopGame.Start();
        var runner = WorkshopGame.Runner(relaunched);
        var states = runner.Relaunching(midway);
        runner.Settle();
        relaunched.Until(() => runner.Ended, 30, "the level to end");
        Assert.Equal(straight.SkipLast(1), states.Take(straight.Count - 1));
    }

    [Fact]
    public void The_hint_button_alone_leads_to_the_end()
    {
        using var game = WorkshopGame.Start();
        var runner = WorkshopGame.Runner(game);
        runner.LedByHints();
        Assert.Equal(100, runner.ProgressAtEnd);
    }
}
