using Zenu.Scenes.Levels.Level264;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Starts the game straight into level 264 with its texts, as the loading page would.</summary>
internal static class Level264Game
{
    public static GameDriver Start() => new(new GameOptions
    {
        Start = _ =>
        {
            // The level is not offered by the menu yet; its scene is registered here, as the game will.
            StarLantern.Register();
            LevelGame.Launch(StarLantern.Setup, LoadTexts, game => game.GoldCoinCount = 2000);
        },
    });

    /// <summary>The level's table in its asset form, as the loading page merges it from the downloaded sheet.</summary>
    public static void LoadTexts() => LevelGame.LoadAssetTexts(StarLantern.Setup.Number);
}
