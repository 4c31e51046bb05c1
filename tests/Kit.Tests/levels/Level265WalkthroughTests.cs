namespace Zenu.Kit.Tests.Levels;

public sealed class Level265WalkthroughTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLongWeekendPlaysStraightToItsEnd(bool skipping)
    {
        using var game = Level265Game.Start();
        if (skipping)
            DataManager.Instance.AddGoldCoinCount(500, 0);
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        var runner = new WalkthroughRunner(game, Level265Game.BeforeFuses, Level265Game.LoadTexts) { Skipping = skipping };
        WalkthroughRunner? last = null;
        try
        {
            Assert.Empty(game.TextProblems());
            runner.Straight();
            Level265Game.PlayFuses(game, runner, skipping);
            var middle = new WalkthroughRunner(game, Level265Game.BeforeHook, Level265Game.LoadTexts);
            middle.Straight();
            Level265Game.DragHook(game, middle);
            last = new WalkthroughRunner(game, Level265Game.AfterHook, Level265Game.LoadTexts);
            last.Straight();
            Assert.True(game.TryUntil(() => last.Ended, 40), string.Join("\n", last.Story.TakeLast(12)));
        }
        catch (Exception failure)
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), $"zenu-level-265-straight-{skipping}-failed.png"));
            throw new InvalidOperationException(string.Join(" | ", (last ?? runner).Story.TakeLast(14)), failure);
        }

        Assert.Equal(100, last.ProgressAtEnd, 1);
        if (skipping)
            Assert.True(DataManager.Instance.gameData.GoldCoinCount < coins, "the fuse board's skip cost nothing");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLongWeekendCanBeFinishedWithARelaunchAfterEveryMove(bool midway)
    {
        using var game = Level265Game.Start();
        var runner = new WalkthroughRunner(game, Level265Game.BeforeFuses, Level265Game.LoadTexts);
        var states = new List<string>();
        WalkthroughRunner last = runner;
        try
        {
            states.AddRange(runner.Relaunching(midway));
            runner.Relaunch(kill: midway);
            Level265Game.PlayFuses(game, runner, skipping: false);
            runner.Relaunch(kill: midway);
            last = new WalkthroughRunner(game, Level265Game.BeforeHook, Level265Game.LoadTexts);
            states.AddRange(last.Relaunching(midway));
            Level265Game.DragHook(game, last);
            last.Relaunch(kill: midway);
            last = new WalkthroughRunner(game, Level265Game.AfterHook, Level265Game.LoadTexts);
            states.AddRange(last.Relaunching(midway));
            last.Settle();
            Assert.True(game.TryUntil(() => last.Ended, 40), string.Join("\n", last.Story.TakeLast(12)));
        }
        catch (Exception failure)
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), $"zenu-level-265-relaunch-{midway}-failed.png"));
            throw new InvalidOperationException(string.Join(" | ", last.Story.TakeLast(14)), failure);
        }

        Assert.DoesNotContain(states, state => state.Contains(" x2", StringComparison.Ordinal));
        Assert.Equal(100, last.ProgressAtEnd, 1);
    }

    [Fact]
    public void TheHintButtonAloneLeadsThroughTheLongWeekend()
    {
        // The symbol lock's hint sells its answer.
        using var game = Level265Game.Start(player => player.GoldCoinCount = 500);
        var runner = new WalkthroughRunner(game, Level265Game.All(), Level265Game.LoadTexts);
        Assert.IsType<Zenu_Common.Zenu_Level_265.HintManager_265>(runner.State.Level!.BaseHintManager);
        int requests;
        try
        {
            requests = runner.LedByHints(mostRequests: 400, solve: _ => Level265Game.FusesIfOpen(game));
        }
        catch
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-265-hints-failed.png"));
            throw;
        }

        Assert.True(runner.Ended);
        // In the toolbox with both clues read, the hint sells the symbols' picture, and the player sets them.
        Assert.Contains("hint: solution picture hint-2 Picture in zs20", runner.Story);
        Assert.Equal(100, runner.ProgressAtEnd, 1);
        Assert.InRange(requests, 40, 250);
    }
}
