using Zenu.Scenes.Levels.Level262;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Starts the game straight into level 262 with its texts, as the loading page would.</summary>
internal static class Level262Game
{
    public static GameDriver Start() => new(new GameOptions { Start = _ => Launch() });

    public static void Launch()
    {
        var data = SceneLoader.PersistentRoot.AddChild("Data Manager").Add<DataManager>();
        foreach (var _ in data.LoadLocalizationFromResources("1"))
            break;
        LoadTexts();
        DataManager.Instance.gameData.CurrentLevelCategory = FrostFair.Setup.Chapter;
        DataManager.Instance.gameData.CurrentLevel = FrostFair.Setup.Number;
        DataManager.Instance.gameData.GoldCoinCount = 500;
        SceneLoader.Register(BaseZenuCommonClass.ZenuMainMenuSceneName, root => root.AddChild("Menu"));
        SceneLoader.Load(FrostFair.Scene);
    }

    /// <summary>The level's table in its asset form, as the loading page merges it from the downloaded sheet.</summary>
    public static void LoadTexts() =>
        LocalizationScriptableObject.Read(World.Current.Assets.TryBytes(LocalizationScriptableObject.PathOf("Localization_Level_262")))?.MergeIntoActiveTable("1");
}
