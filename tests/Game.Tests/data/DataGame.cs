/*
 * Starts a GameDriver that holds only a DataManager and gives tests short ways to its state. The
 * accessors go through DataManager.Instance on every use, so after Restart they follow the current
 * manager, while a reference kept from before does not.
 */
using Korvel_Brackle;

namespace Zenu.Game.Tests.Data;

/// <summary>A game that is nothing but its data manager.</summary>
internal static class DataGame
{
    public static DataManager Manager => DataManager.Instance;

    public static GameData Saved => DataManager.Instance.gameData;

    public static ChapterProgress Chapter13 => DataManager.Instance.levelData[EnumLevelCategory.Zenu13];

    public static GameDriver Start(Action<TestPlatform>? prepare = null, Dictionary<string, string>? settings = null)
    {
        var game = new GameDriver(new GameOptions { Prepare = prepare, Settings = settings ?? [], Start = _ => AddManager() });
        game.Step(3);
        return game;
    }

    /// <summary>
    /// Tests use whileClosed to change stored files between two runs.
    /// </summary>
    public static void Restart(this GameDriver game, Action? whileClosed = null, bool kill = true)
    {
        game.Relaunch(kill, whileClosed);
        game.Step(3);
    }

    public static void AddManager() => SceneLoader.PersistentRoot.AddChild("Data Manager").Add<DataManager>();

    public static int TimesLogged(this GameDriver game, string text) => game.Log.Count(entry => entry.Message.Contains(text));
}
