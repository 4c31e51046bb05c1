using Zenu.Scenes.Levels.Level262;

namespace Zenu.Walkthroughs;

/// <summary>Starts the game straight into level 262 with its texts, as the loading page would.</summary>
public static class Level262Game
{
    public static GameDriver Start() => LevelGame.Start(FrostFair.Setup, LoadTexts, game => game.GoldCoinCount = 500);

    /// <summary>The level's table in its asset form, as the loading page merges it from the downloaded sheet.</summary>
    public static void LoadTexts() => LevelGame.LoadAssetTexts(FrostFair.Setup.Number);
}
