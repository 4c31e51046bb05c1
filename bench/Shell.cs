namespace Zenu.Bench;

/// <summary>The way a returning player goes, by clicks: into the menu, into the built-in level and home again.</summary>
internal static class Shell
{
    public const string Level = "Zenu_261", Menu = "NewMainMenu";

    /// <summary>A new player past the first visit's panels, in the main menu, offline.</summary>
    public static GameDriver AtMenu()
    {
        var game = new GameDriver(new GameOptions { Prepare = platform => platform.Offline = true });
        game.Click("Title Page/Accept");
        game.Click("Language Panel/Language 1");
        game.Click("Language Panel/Continue");
        game.UntilScene(Menu);
        game.Click("Welcome Bonus/Collect");
        game.Until(() => !game.Sees("Welcome Bonus") && !game.Sees("Gold Collect Effect"), 10);
        game.Click("Difficulty Panel/Beginner");
        game.Until(() => !game.Sees("Difficulty Panel"));
        game.Click("Daily Gift/Close");
        game.Until(() => !game.Sees("Daily Gift"));
        return game;
    }

    public static GameDriver InLevel()
    {
        var game = AtMenu();
        OpenLevelList(game);
        game.Click(FirstSlot);
        UntilInLevel(game);
        return game;
    }

    public const string FirstSlot = "Level Selection/Level 1";

    public static void OpenLevelList(GameDriver game) => game.Click("Current Chapter/Levels");

    public static void UntilInLevel(GameDriver game)
    {
        game.UntilScene(Level, 30);
        game.Find("Shell HUD/Counters/Gold Coins");
    }

    /// <summary>Home from the level's settings page.</summary>
    public static void Leave(GameDriver game)
    {
        game.Click("HUD/Settings");
        game.Click("Level Settings Page/Body/Leave/Home");
        game.UntilScene(Menu);
        game.Find("Current Chapter/Levels");
    }

    /// <summary>Whether the level shows, its loading page gone.</summary>
    public static bool LevelShows(GameDriver game) => SceneLoader.IsLoaded(Level) && !game.Sees("Loading Page");
}
