namespace Zenu.Kit.Tests.Levels;

public sealed class Level269WalkthroughTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBreakdownPlaysStraightToItsEnd(bool skipping)
    {
        using var game = Level269Game.Start();
        if (skipping)
            DataManager.Instance.AddGoldCoinCount(500, 0);
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        WalkthroughRunner? last = null;
        try
        {
            Assert.Empty(game.TextProblems());
            last = Level269Game.PlayToLast(game, skipping);
            last.Straight();
            Assert.True(game.TryUntil(() => last.Ended, 40), string.Join("\n", last.Story.TakeLast(12)));
        }
        catch (Exception failure)
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), $"zenu-level-269-straight-{skipping}-failed.png"));
            throw new InvalidOperationException(string.Join(" | ", last?.Story.TakeLast(14) ?? []), failure);
        }

        Assert.Equal(100, last.ProgressAtEnd, 1);
        if (skipping)
            Assert.True(DataManager.Instance.gameData.GoldCoinCount < coins, "the skips cost nothing");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBreakdownCanBeFinishedWithARelaunchAfterEveryMove(bool midway)
    {
        using var game = Level269Game.Start();
        var states = new List<string>();
        var last = new WalkthroughRunner(game, Level269Game.BeforePhoto, Level269Game.LoadTexts);
        try
        {
            states.AddRange(last.Relaunching(midway));
            last.Relaunch(kill: midway);
            Level269Game.PlayPhoto(game, last, skipping: false);
            last.Relaunch(kill: midway);
            last = new WalkthroughRunner(game, Level269Game.BeforePump, Level269Game.LoadTexts);
            states.AddRange(last.Relaunching(midway));
            Level269Game.PlayPairs(game, last, skipping: false);
            last.Relaunch(kill: midway);
            last = new WalkthroughRunner(game, Level269Game.AfterPump, Level269Game.LoadTexts);
            states.AddRange(last.Relaunching(midway));
            last.Settle();
            Assert.True(game.TryUntil(() => last.Ended, 40), string.Join("\n", last.Story.TakeLast(12)));
        }
        catch (Exception failure)
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), $"zenu-level-269-relaunch-{midway}-failed.png"));
            throw new InvalidOperationException(string.Join(" | ", last.Story.TakeLast(14)), failure);
        }

        Assert.DoesNotContain(states, state => state.Contains(" x2", StringComparison.Ordinal));
        Assert.Equal(100, last.ProgressAtEnd, 1);
    }

    [Fact]
    public void TheHintButtonAloneLeadsThroughTheBreakdown()
    {
        using var game = Level269Game.Start(player => player.GoldCoinCount = 500);
        var runner = new WalkthroughRunner(game, Level269Game.All(), Level269Game.LoadTexts);
        Assert.IsType<Zenu_Common.Zenu_Level_269.HintManager_269>(runner.State.Level!.BaseHintManager);
        int requests;
        try
        {
            requests = runner.LedByHints(mostRequests: 400, solve: _ => Level269Game.PuzzleIfOpen(game));
        }
        catch
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-269-hints-failed.png"));
            throw;
        }

        Assert.True(runner.Ended);
        Assert.Equal(100, runner.ProgressAtEnd, 1);
        Assert.InRange(requests, 30, 250);
    }
}
