namespace Zenu.Scenes;

/// <summary>The catalogue of the game's scenes and templates, and the way in. The window and the tests both start here.</summary>
public static class ZenuGame
{
    public const string FirstScene = "BrackleAnimation";

    /// <summary>Makes every scene and built-in template known to the current world.</summary>
    public static void RegisterContent()
    {
        Shell.ShellScenes.Register();
        Promotion.PromotionScenes.Register();
        Kit.KitScenes.Register();
        Store.MysteryBoxScene.Register();
        MiniGames.MiniGameScenes.Register();
        Levels.Level261.Ruin.Register();
        Levels.Level262.FrostFair.Register();
        Levels.Level263.House.Register();
        Levels.Level264.StarLantern.Register();
        Levels.Level265.Garage.Register();
        Levels.Level266.AfterTheFlood.Register();
        Levels.Level267.ToyShop.Register();
        Levels.Level268.HolidayFlat.Register();
        Levels.Level269.Breakdown.Register();
        Levels.Level270.ForestCamp.Register();
        Levels.Level271.LakeCabin.Register();
        Levels.Level272.OldManor.Register();
        Levels.Level273.WellSide.Register();
        Levels.Level274.ClockYard.Register();
        Levels.Level275.KeepersHollow.Register();
        Levels.Level276.ClockYard.Register();
        Levels.Level277.TravellingCircus.Register();
        Levels.Level278.LighthouseCliff.Register();
        Levels.Level279.Boathouse.Register();
        Levels.Level280.EnginePass.Register();
    }

    public static void Start() => SceneLoader.Load(FirstScene);
}
