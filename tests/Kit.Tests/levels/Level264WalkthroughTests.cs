namespace Zenu.Kit.Tests.Levels;

public class Level264WalkthroughTests
{
    [Fact]
    public void TheStarLanternIsLitStraightToTheEnd() => Straight(skipping: false);

    [Fact]
    public void EveryBoardOfTheStarLanternCanBeSkipped() => Straight(skipping: true);

    private static void Straight(bool skipping)
    {
        using var game = Level264Game.Start();
        var before = new WalkthroughRunner(game, Level264Walk.BeforeLaser, Level264Game.LoadTexts) { Skipping = skipping };
        var skipped = 0;
        try
        {
            skipped += Level264Walk.Play(game, before, Level264Walk.BeforeLaser, skipping);
        }
        catch
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-264-failed.png"));
            File.WriteAllLines(Path.Combine(Path.GetTempPath(), "zenu-level-264-story.txt"), before.Story);
            throw;
        }

        Level264Walk.PlayLaser(game, before, skipping);
        var after = new WalkthroughRunner(game, Level264Walk.AfterLaser, Level264Game.LoadTexts) { Skipping = skipping };
        skipped += Level264Walk.Play(game, after, Level264Walk.AfterLaser, skipping);
        Level264Walk.UseCrook(game, after);
        var rest = new WalkthroughRunner(game, Level264Walk.AfterCrook, Level264Game.LoadTexts) { Skipping = skipping };
        skipped += Level264Walk.Play(game, rest, Level264Walk.AfterCrook, skipping);
        Assert.True(game.TryUntil(() => rest.Ended, 60), string.Join("\n", rest.Story.TakeLast(12)));
        Assert.Equal(100, rest.ProgressAtEnd, 1);
        // The six solvings; the laser board's skip is paid by its own play.
        Assert.Equal(skipping ? 6 : 0, skipped);
    }
}
