using Zenu.Scenes.Levels.Level264;

namespace Zenu.Walkthroughs;

/// <summary>Starts the game straight into level 264 with its texts, as the loading page would.</summary>
public static class Level264Game
{
    public static GameDriver Start() => new(new GameOptions
    {
        Start = _ => LevelGame.Launch(StarLantern.Setup, LoadTexts, game => game.GoldCoinCount = 2000),
    });

    /// <summary>The level's table in its asset form, as the loading page merges it from the downloaded sheet.</summary>
    public static void LoadTexts() => LevelGame.LoadAssetTexts(StarLantern.Setup.Number);
}
