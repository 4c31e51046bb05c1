namespace Zenu.Kit.Tests.Levels;

public sealed class Level263WalkthroughTests
{
    [Fact]
    public void Straight_play_finishes_the_house_at_full_progress()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        Assert.Empty(game.TextProblems());
        try
        {
            runner.Straight();
        }
        catch
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-263-failed.png"));
            throw;
        }

        game.Until(() => runner.Ended, 60, "the level to end");
        Assert.Equal(100, runner.ProgressAtEnd);
    }
}
