namespace Zenu.Shell.Tests;

/// <summary>The game from its first scene, as a new player starts it.</summary>
internal static class ShellGame
{
    public static string PictureFolder => Path.Combine(AppContext.BaseDirectory, "pictures");

    public static GameDriver Start(Action<TestPlatform>? prepare = null, int seed = 1) => new(new GameOptions { Prepare = prepare, Seed = seed });

    /// <summary>A returning player in the main menu, past the first visit's panels, with nothing on the screen.</summary>
    public static GameDriver AtMenu(Action<TestPlatform>? prepare = null) => AtMenu(new GameOptions { Prepare = prepare });

    /// <inheritdoc cref="AtMenu(Action{TestPlatform}?)"/>
    public static GameDriver AtMenu(GameOptions options)
    {
        var game = new GameDriver(options);
        game.FirstRun();
        game.PassFirstVisit();
        return game;
    }

    public static void Picture(this GameDriver game, string name) => game.Screenshot(Path.Combine(PictureFolder, name + ".png"));

    public static void NoTextProblems(this GameDriver game) => Assert.Empty(game.TextProblems());

    /// <summary>On the level-completion page: opens the third chest when it is offered and waits for it to close.</summary>
    public static void ClaimChest(this GameDriver game)
    {
        game.Wait(3);
        if (!game.Sees("Reward Chest/Chest 3"))
            return;
        game.Click("Reward Chest/Chest 3");
        game.Until(() => !game.Sees("Reward Chest"), 15, "the chest to close");
    }
}
