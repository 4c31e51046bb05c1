using UTF;

namespace Zenu.Shell.Tests;

/// <summary>
/// A kept level whose scene will not open, as one kept from an older game whose server could not be asked what is current: its
/// load has taken the menu down with it, and the player must never be left with an empty screen.
/// </summary>
public sealed class UnopenedLevelTests
{
    private const int Level = 262;

    [Fact]
    public void A_kept_level_that_will_not_open_is_fetched_again_and_opens_and_one_that_never_opens_leaves_refresh_and_home_on_the_menu()
    {
        using var content = new DownloadedLevelGame();
        var game = content.Game;
        game.Expects = entry => entry.Message.Contains($"The level {Level} is not built right", StringComparison.Ordinal);
        game.Click("Level Selection/Level 2");
        content.PercentsUntilOpen(Level);

        // The kept copy fails once; fetched afresh, it opens.
        var builds = 0;
        content.Opens = level => level != Level || builds++ > 0;
        OpenFromTheMap(game);
        content.PercentsUntilOpen(Level, 90);
        Assert.Equal(2, builds);
        Assert.Contains(game.Log, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("did not open, so its bundle is fetched again", StringComparison.Ordinal));
        Assert.True(content.IsCached(Level), "the level was not fetched again");

        // One that never opens is fetched again once, then the menu keeps the loading page up with its way out.
        builds = 0;
        content.Opens = level => level != Level;
        OpenFromTheMap(game);
        game.Find("Loading Page/Refresh", 90);
        Assert.True(SceneLoader.IsLoaded(UtilityData.newMainMenuSceneName), "the menu did not come back");
        game.Wait(7);
        game.Picture("level-not-opened");
        game.Click("Loading Page/Home");
        game.UntilScene(UtilityData.newMainMenuSceneName);
        game.Until(() => !game.Sees("Loading Page"), 10);
    }

    private static void OpenFromTheMap(GameDriver game)
    {
        game.Relaunch();
        game.UntilScene(UtilityData.newMainMenuSceneName);
        game.Click("Current Chapter/Levels");
        game.Click("Level Selection/Level 2");
    }
}
