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
}
