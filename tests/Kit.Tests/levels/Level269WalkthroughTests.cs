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
}
