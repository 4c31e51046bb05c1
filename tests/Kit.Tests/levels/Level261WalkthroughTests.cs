namespace Zenu.Kit.Tests.Levels;

public sealed class Level261WalkthroughTests
{
    [Fact]
    public void Straight_play_finishes_the_level_at_full_progress()
    {
        using var game = RuinGame.Start();
        var runner = RuinGame.Runner(game);
        Assert.Empty(game.TextProblems());
        try
        {
            runner.Straight();
        }
        catch
        {
            game.Screenshot("/tmp/l261-shots/fail.png");
            throw;
        }
        game.Until(() => runner.Ended, 60, "the level to end");
        Assert.Equal(100, runner.ProgressAtEnd);
    }
}
