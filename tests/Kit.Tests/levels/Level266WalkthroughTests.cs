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
}
