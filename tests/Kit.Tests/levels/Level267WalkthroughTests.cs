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
}
