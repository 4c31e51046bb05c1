namespace Zenu.Kit.Tests.Levels;

public sealed class Level266WalkthroughTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterTheFloodPlaysStraightToItsEnd(bool skipping)
    {
        using var game = Level266Game.Start();
        if (skipping)
            DataManager.Instance.AddGoldCoinCount(500, 0);
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        WalkthroughRunner? last = null, current = null;
        try
        {
            Assert.Empty(game.TextProblems());
            Level266Game.PlayToLast(game, skipping, runner => current = runner);
            last = new WalkthroughRunner(game, Level266Game.AfterCoins, Level266Game.LoadTexts) { Skipping = skipping };
            current = last;
            last.Straight();
            Assert.True(game.TryUntil(() => last.Ended, 60), string.Join("\n", last.Story.TakeLast(12)));
        }
        catch (Exception failure)
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), $"zenu-level-266-straight-{skipping}-failed.png"));
            throw new InvalidOperationException(string.Join(" | ", current?.Story.TakeLast(14) ?? []), failure);
        }

        Assert.Equal(100, last.ProgressAtEnd, 1);
        if (skipping)
            Assert.True(DataManager.Instance.gameData.GoldCoinCount < coins, "the skips cost nothing");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterTheFloodCanBeFinishedWithARelaunchAfterEveryMove(bool midway)
    {
        using var game = Level266Game.Start();
        var states = new List<string>();
        var last = new WalkthroughRunner(game, Level266Game.BeforeLaser, Level266Game.LoadTexts);
        try
        {
            states.AddRange(last.Relaunching(midway));
            last.Relaunch(kill: midway);
            Level266Game.DragLaser(game, last);
            last.Relaunch(kill: midway);
            last = new WalkthroughRunner(game, Level266Game.Boxes, Level266Game.LoadTexts);
            states.AddRange(last.Relaunching(midway));
            Level266Game.PhoneDown(game, last);
            last.Relaunch(kill: midway);
            last = new WalkthroughRunner(game, Level266Game.BeforeCoins, Level266Game.LoadTexts);
            states.AddRange(last.Relaunching(midway));
            Level266Game.PlayCoins(game, last, skipping: false);
            last.Relaunch(kill: midway);
            last = new WalkthroughRunner(game, Level266Game.AfterCoins, Level266Game.LoadTexts);
            states.AddRange(last.Relaunching(midway));
            last.Settle();
            Assert.True(game.TryUntil(() => last.Ended, 60), string.Join("\n", last.Story.TakeLast(12)));
        }
        catch (Exception failure)
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), $"zenu-level-266-relaunch-{midway}-failed.png"));
            throw new InvalidOperationException(string.Join(" | ", last.Story.TakeLast(14)), failure);
        }

        Assert.DoesNotContain(states, state => state.Contains(" x2", StringComparison.Ordinal));
        Assert.Equal(100, last.ProgressAtEnd, 1);
    }

    [Fact]
    public void TheHintButtonAloneLeadsThroughAfterTheFlood()
    {
        using var game = Level266Game.Start(player => player.GoldCoinCount = 500);
        var runner = new WalkthroughRunner(game, Level266Game.All(), Level266Game.LoadTexts);
        int requests;
        try
        {
            requests = runner.LedByHints(mostRequests: 400, solve: _ => Level266Game.CoinsIfOpen(game));
        }
        catch
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-266-hints-failed.png"));
            throw;
        }

        Assert.True(runner.Ended);
        Assert.Equal(100, runner.ProgressAtEnd, 1);
        Assert.InRange(requests, 40, 300);
    }
}
