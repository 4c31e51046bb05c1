using Korvel_Brackle;

namespace Zenu.Scenes.MiniGames;

/// <summary>
/// "Zenu_EarnedCoins_P14": what a downloaded game's bundle opens, upright. The only bundle there is holds data alone, so the
/// page names the game it stands for, says plainly that the game is not available, and leads home.
/// </summary>
public static class DownloadedGameScene
{
    public static void Register() => SceneLoader.Register(EarnedCoinsGame.Find(14)!.SceneKey!, Build);

    private static void Build(Node root)
    {
        var page = root.AddChild("Downloaded Game").Stretched().OnLayer(EarnCoinTemplate.Layer - 10);
        page.Add(new Image { Sprite = Assets.Art("minigames/memory/table").Backdrop, TakesHits = true, PreserveAspect = false });
        var bridge = page.Add(new EarnedCoinsPuzzleManager { CurrentPuzzleName = EarnedCoinsGame.Find(14)!.MenuName! });
        var game = BundleGame();
        var plate = page.Panel("Plate", 900, 700, Skin.Panel).At(0, 40).Node;
        Dialog.TitleRibbon(plate, game is { } id ? $"Zenu_MG_Game{id}" : "Zenu_MG_Unavailable", 700);
        plate.Icon(Icon.Download, 150).At(0, 110);
        plate.Label("Message", "Zenu_MG_Unavailable_Text", 780, 200, TextStyle.Body).At(0, -60);
        plate.TextButton("Home", "Zenu_C_Home", Tone.Green, 320, 96, Icon.Home).Anchored(Anchors.Bottom).At(0, 110).Does(bridge.GoHome);
    }

    /// <summary>The game that the downloaded bundle names, read from it as data.</summary>
    private static int? BundleGame()
    {
        var file = DataManager.CustomGamePath(EarnedCoinsGame.Find(14)!.BundleName);
        if (!Device.Storage.Exists(file) || BundleArchive.TryRead(Device.Storage.Read(file)) is not { } files
            || !files.TryGetValue("game.txt", out var text) || !int.TryParse(System.Text.Encoding.UTF8.GetString(text).Trim(), out var id))
            return null;
        return EarnedCoinsGame.Find(id)?.Id;
    }
}
