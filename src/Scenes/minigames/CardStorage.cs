using Korvel_Brackle;

namespace Zenu.Scenes.MiniGames;

/// <summary>
/// What a downloadable game's card in the rows shows of the game on the device: a download or a delete button in its corner, a
/// tick while the game is stored, and a bar while it comes.
/// </summary>
internal static class CardStorage
{
    /// <summary>Only the dot game's bundle is on the server; the others' downloads say that it has none.</summary>
    private const float TestBundleMegabytes = .01f;

    public static void Add(Node card, EarnedCoinsGame game, MainMenuUpdated browser)
    {
        var stored = card.Icon(Icon.Tick, 54, "Stored").Anchored(Anchors.TopLeft).At(36, -36).Node;
        var download = card.IconButton("Download", Icon.Download, 72, Tone.Blue).Anchored(Anchors.TopRight).At(-36, -36);
        var delete = card.IconButton("Delete", Icon.Bin, 72, Tone.Red).Anchored(Anchors.TopRight).At(-36, -36);
        var fill = card.ProgressBar("Download Bar", new Vector2(0, 30), 260, 26);
        var bar = fill.Node.Parent!;
        bar.SetActive(false);
        card.Add(new EarnedCoinsDownloadProgressUpdater { gameIndex = game.Id, progressImg = fill, gameObj = bar });
        browser.offlineGameStatuses.Add(new OfflineGameStatus(game.Id, game.BundleName, isCustomGames: true, TestBundleMegabytes,
            stored, download, delete));
    }
}
