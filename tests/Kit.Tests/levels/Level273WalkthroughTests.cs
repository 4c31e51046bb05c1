namespace Zenu.Kit.Tests.Levels;

public sealed class Level273WalkthroughTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWellSidePlaysStraightToItsEnd(bool skipping)
    {
        using var game = Level273Game.Start();
        if (skipping)
            DataManager.Instance.AddGoldCoinCount(500, 0);
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        var runner = new WalkthroughRunner(game, Level273Game.BeforeTiles, Level273Game.LoadTexts) { Skipping = skipping };
        WalkthroughRunner? last = null;
        try
        {
            Assert.Empty(game.TextProblems());
            runner.Straight();
            Level273Game.PlayTiles(game, runner, skipping);
            last = new WalkthroughRunner(game, Level273Game.AfterTiles, Level273Game.LoadTexts) { Skipping = skipping };
            last.Straight();
            Assert.True(game.TryUntil(() => last.Ended, 40), string.Join("\n", last.Story.TakeLast(12)));
        }
        catch (Exception failure)
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), $"zenu-level-273-straight-{skipping}-failed.png"));
            throw new InvalidOperationException(string.Join(" | ", (last ?? runner).Story.TakeLast(14)), failure);
        }

        Assert.Equal(100, last.ProgressAtEnd, 1);
        if (skipping)
            Assert.True(DataManager.Instance.gameData.GoldCoinCount < coins, "the skips cost nothing");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWellSideCanBeFinishedWithARelaunchAfterEveryMove(bool midway)
    {
        using var game = Level273Game.Start();
        var runner = new WalkthroughRunner(game, Level273Game.BeforeTiles, Level273Game.LoadTexts);
        var states = new List<string>();
        WalkthroughRunner last = runner;
        try
        {
            states.AddRange(runner.Relaunching(midway));
            runner.Relaunch(kill: midway);
            Level273Game.PlayTiles(game, runner, skipping: false);
            runner.Relaunch(kill: midway);
            last = new WalkthroughRunner(game, Level273Game.AfterTiles, Level273Game.LoadTexts);
            states.AddRange(last.Relaunching(midway));
            last.Settle();
            Assert.True(game.TryUntil(() => last.Ended, 40), string.Join("\n", last.Story.TakeLast(12)));
        }
        catch (Exception failure)
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), $"zenu-level-273-relaunch-{midway}-failed.png"));
            throw new InvalidOperationException(string.Join(" | ", last.Story.TakeLast(14)), failure);
        }

        Assert.DoesNotContain(states, state => state.Contains(" x2", StringComparison.Ordinal));
        Assert.Equal(100, last.ProgressAtEnd, 1);
    }

    [Fact]
    public void TheHintButtonAloneLeadsThroughTheWellSide()
    {
        using var game = Level273Game.Start(player => player.GoldCoinCount = 500);
        var runner = new WalkthroughRunner(game, Level273Game.All(), Level273Game.LoadTexts);
        Assert.IsType<Zenu_Common.Zenu_Level_273.HintManager_273>(runner.State.Level!.BaseHintManager);
        int requests;
        try
        {
            requests = runner.LedByHints(mostRequests: 300, solve: _ => Level273Game.TilesIfOpen(game));
        }
        catch
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-273-hints-failed.png"));
            throw;
        }

        Assert.True(runner.Ended);
        Assert.Equal(100, runner.ProgressAtEnd, 1);
        Assert.InRange(requests, 15, 80);
    }
}
