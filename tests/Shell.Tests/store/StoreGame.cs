namespace Zenu.Shell.Tests.Store;

/// <summary>A returning player in the main menu with a wallet set for the case at hand.</summary>
internal static class StoreGame
{
    public static GameData Wallet => DataManager.Instance.gameData;

    /// <param name="languageId">The language picked at the first run: 1 English, 2 Arabic, 24 Thai.</param>
    /// <param name="settings">How the stand-in advert networks answer, by their settings.</param>
    public static GameDriver AtMenu(Action<GameData>? wallet = null, Action<TestPlatform>? prepare = null, int languageId = 1, Dictionary<string, string>? settings = null)
    {
        var game = settings is null ? ShellGame.Start(prepare) : new GameDriver(new GameOptions { Prepare = prepare, Settings = settings });
        game.FirstRun(languageId);
        game.PassFirstVisit();
        if (wallet is not null)
        {
            game.Step();
            wallet(Wallet);
            DataManager.Instance.SaveGameData();
            DataManager.Instance.InvokeUIUpdate();
        }
        return game;
    }

    /// <summary>Opens the store by the menu's store button and waits for its set-up.</summary>
    public static void OpenStore(this GameDriver game)
    {
        game.Click("Menu Buttons/Store");
        game.Find("Store Page/Tabs");
        game.Step(2);
    }

    /// <summary>Waits for the stand-in advert to come up, then watches it to its end or closes it early with a click.</summary>
    /// <returns>The network that served it.</returns>
    public static AdvertNetwork WatchAdvert(this GameDriver game, bool toTheEnd = true)
    {
        game.Until(() => Shown is not null, 20);
        var network = Shown!.Showing!.Advert.Network;
        if (toTheEnd)
            game.Until(() => Shown is null, 20);
        else
            game.Click("Close Early");
        game.Step(3);
        return network;
    }

    public static bool AdvertUp => Shown is not null;

    private static AdvertPlaceholder? Shown => AdvertLayer.Instance?.Current is { IsDestroyed: false } shown ? shown : null;

    public static string Count(this GameDriver game, string counter) => game.TextOf($"Store Page/Counters/{counter}/Count");
}
