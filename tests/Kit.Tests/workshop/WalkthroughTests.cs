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
}
