using UTF;

namespace Zenu.Shell.Tests;

/// <summary>The reload scene throws a level's downloads away and opens it again, by the road that level needs.</summary>
public sealed class ReloadTests
{
    [Theory]
    [InlineData(261, UtilityData.LOADLEVELOFFLINEID)]
    [InlineData(262, UtilityData.LOADLEVELONLINEID)]
    public void Reloading_opens_the_level_again_by_its_own_road(int level, int loadingId)
    {
        using var content = new DownloadedLevelGame();
        var game = content.Game;
        if (level != 261)
        {
            game.Click($"Level Selection/Level {level - 260}");
            content.PercentsUntilOpen(level);
            Assert.True(content.IsCached(level));
        }
        DataManager.Instance.gameData.CurrentLevel = level;
        game.Platform.Server.Requests.Clear();

        // The level's settings page opens this scene; here it is opened straight away.
        SceneLoader.Load("ReloadAssets");
        game.UntilScene("ReloadAssets");
        game.Until(() => DataManager.Instance.gameData.loadingPageId == loadingId);
        if (level == 261)
            game.Wait(2);
        else
            game.UntilScene(UtilityData.sceneName + level, 60);

        Assert.Equal(loadingId, DataManager.Instance.gameData.loadingPageId);
        var asked = game.Platform.Server.Requests.Under("/").Where(path => path.Contains($"level{level}", StringComparison.Ordinal) || path.EndsWith($"_{level}", StringComparison.Ordinal));
        if (level == 261)
            Assert.Empty(asked);
        else
            Assert.Contains(asked, path => path.EndsWith($"zenu1level{level}_scenes_all.bundle", StringComparison.Ordinal));
    }
}
