namespace Zenu.Kit.Tests.Levels;

public sealed class Level267WalkthroughTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheToyShopPlaysStraightToItsEnd(bool skipping)
    {
        using var game = Level267Game.Start();
        if (skipping)
            DataManager.Instance.AddGoldCoinCount(500, 0);
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        WalkthroughRunner? last = null;
        try
        {
            Assert.Empty(game.TextProblems());
            last = Level267Game.PlayToEnd(game, skipping);
            Assert.True(game.TryUntil(() => last.Ended, 40), string.Join("\n", last.Story.TakeLast(12)));
        }
        catch (Exception failure)
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), $"zenu-level-267-straight-{skipping}-failed.png"));
            throw new InvalidOperationException(string.Join(" | ", last?.Story.TakeLast(14) ?? []), failure);
        }

        Assert.Equal(100, last.ProgressAtEnd, 1);
        if (skipping)
            Assert.True(DataManager.Instance.gameData.GoldCoinCount < coins, "the skips cost nothing");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheToyShopCanBeFinishedWithARelaunchAfterEveryMove(bool midway)
    {
        using var game = Level267Game.Start();
        var runner = new WalkthroughRunner(game, Level267Game.First, Level267Game.LoadTexts);
        var states = new List<string>();
        WalkthroughRunner last = runner;
        try
        {
            states.AddRange(runner.Relaunching(midway));
            runner.Relaunch(kill: midway);
            Level267Game.PlayPicture(game, runner, skipping: false);
            runner.Relaunch(kill: midway);
            last = Level267Game.PlayGames(game, skipping: false, relaunch: midway);
            last = new WalkthroughRunner(game, Level267Game.Treasures, Level267Game.LoadTexts);
            states.AddRange(last.Relaunching(midway));
            Level267Game.GiveBanana(game, last);
            last.Relaunch(kill: midway);
            foreach (var part in new[] { Level267Game.AfterMonkey, Level267Game.Window })
            {
                last = new WalkthroughRunner(game, part, Level267Game.LoadTexts);
                states.AddRange(last.Relaunching(midway));
            }

            last.Settle();
            Assert.True(game.TryUntil(() => last.Ended, 40), string.Join("\n", last.Story.TakeLast(12)));
        }
        catch (Exception failure)
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), $"zenu-level-267-relaunch-{midway}-failed.png"));
            throw new InvalidOperationException(string.Join(" | ", last.Story.TakeLast(14)), failure);
        }

        Assert.DoesNotContain(states, state => state.Contains(" x2", StringComparison.Ordinal));
        Assert.True(Math.Abs(100 - last.ProgressAtEnd) < .1, string.Join("\n", states));
    }

    [Fact]
    public void AQuitInTheMiddleOfTheBallGameLeavesItToBePlayedAgain()
    {
        using var game = Level267Game.Start();
        var runner = new WalkthroughRunner(game, Level267Game.First, Level267Game.LoadTexts);
        runner.Straight();
        Level267Game.PlayPicture(game, runner, skipping: false);
        runner = new WalkthroughRunner(game, Level267Game.AfterPicture, Level267Game.LoadTexts);
        runner.Straight();
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg1", "ball-stall"));
        game.Until(() => game.CanReach($"{Level267Game.Balls}/Close"), 5);
        Level267Game.KnockSkittles(game, skittles: 2);
        runner.Relaunch(kill: true);

        // Nothing of the game was won: the boat is not in the bag, and the stall plays from three skittles standing.
        Assert.DoesNotContain("boat", runner.State.Bag.Keys);
        Level267Game.PlayBalls(game, runner, skipping: false);
        runner.Settle();
        Assert.Contains("boat", runner.State.Bag.Keys);
    }

    [Fact]
    public void TheHintButtonAloneLeadsThroughTheToyShop()
    {
        using var game = Level267Game.Start(player => player.GoldCoinCount = 500);
        var runner = new WalkthroughRunner(game, Level267Game.All(), Level267Game.LoadTexts);
        Assert.IsType<Zenu_Common.Zenu_Level_267.HintManager_267>(runner.State.Level!.BaseHintManager);
        int requests;
        try
        {
            requests = runner.LedByHints(mostRequests: 300, solve: _ => Level267Game.PlayIfOpen(game));
        }
        catch
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-267-hints-failed.png"));
            throw;
        }

        Assert.True(runner.Ended);
        Assert.Equal(100, runner.ProgressAtEnd, 1);
        Assert.InRange(requests, 10, 80);
    }
}
