namespace Zenu.Shell.Tests;

/// <summary>The game from its first scene, as a new player starts it.</summary>
internal static class ShellGame
{
    public static string PictureFolder => Path.Combine(AppContext.BaseDirectory, "pictures");

    public static GameDriver Start(Action<TestPlatform>? prepare = null, int seed = 1) => new(new GameOptions { Prepare = prepare, Seed = seed });

    /// <summary>A returning player in the main menu, past the first visit's panels, with nothing on the screen.</summary>
    public static GameDriver AtMenu(Action<TestPlatform>? prepare = null)
    {
        var game = Start(prepare);
        game.FirstRun();
        game.PassFirstVisit();
        return game;
    }

    /// <summary>Accept, then the picker's slot of that language id and Continue, then waits for the menu.</summary>
    public static void FirstRun(this GameDriver game, int languageId = 1)
    {
        game.Click("Title Page/Accept");
        game.Click($"Language Panel/Language {languageId}");
        game.Click("Language Panel/Continue");
        game.UntilScene("NewMainMenu");
    }

    /// <summary>Past the difficulty, the welcome bonus and the daily gift of a first visit.</summary>
    public static void PassFirstVisit(this GameDriver game)
    {
        game.Click("Welcome Bonus/Collect");
        game.Until(() => !game.Sees("Welcome Bonus") && !game.Sees("Gold Collect Effect"), 10);
        game.Click("Difficulty Panel/Beginner");
        game.Until(() => !game.Sees("Difficulty Panel"));
        game.Click("Daily Gift/Close");
        game.Until(() => !game.Sees("Daily Gift"));
    }

    /// <summary>Turns the wheel over the chapter browser until the node can be clicked, as a player scrolls down to a card.</summary>
    public static void ScrollTo(this GameDriver game, string name)
    {
        var list = game.CenterOf(game.Find("Main Menu/Chapters"));
        for (var turn = 0; turn < 40 && !game.CanReach(name); turn++)
        {
            game.Wheel(list, -1);
            game.Wait(.1f);
        }
    }

    public static void Picture(this GameDriver game, string name) => game.Screenshot(Path.Combine(PictureFolder, name + ".png"));

    public static void NoTextProblems(this GameDriver game) => Assert.Empty(game.TextProblems());
}
