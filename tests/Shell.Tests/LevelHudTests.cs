namespace Zenu.Shell.Tests;

/// <summary>The shell's HUD over the built-in level, reached from the map as a player reaches it.</summary>
public sealed class LevelHudTests
{
    /// <summary>From the menu into level 261, with its opening text read away.</summary>
    internal static GameDriver InLevel(Action<TestPlatform>? prepare = null)
    {
        var game = ShellGame.AtMenu(platform =>
        {
            platform.Offline = true;
            prepare?.Invoke(platform);
        });
        game.Click("Current Chapter/Levels");
        game.Click("Level Selection/Level 1");
        game.UntilScene("Zenu_261", 20);
        game.Find("Shell HUD/Counters/Gold Coins");
        return game;
    }

    [Fact]
    public void Look()
    {
        using var game = InLevel();
        game.Wait(3);
        game.Picture("hud-261");
        game.Click("HUD/Settings");
        game.Find("Level Settings Page/Body");
        game.Wait(.6f);
        game.Picture("level-settings");
        game.Click("Level Settings Page/Close");
        game.Click("Shell HUD/Glitter");
        game.Wait(.6f);
        game.Picture("glitter");
    }
}
