/*
 * Stores mini-games on the device and deletes them again from their menu cards. A click on a
 * card's button goes to SetOfflineCurrentGame, which keeps the card in _currentGame and either
 * asks in offlinePanel or goes straight on to DownloadOrDeleteBtn. Whether a game is stored is
 * looked up on the device and not kept in a field, so a card shows a change only once
 * StartOfflineMiniGamewStatus runs again.
 */
using System.Globalization;
using UTF;

namespace Korvel_Brackle;

/// <summary>A mini-game's card as far as storing the game on the device goes.</summary>
/// <param name="bundleName">The game's bundle file if it is a custom game, else its folder in the download cache.</param>
/// <param name="Size">In megabytes.</param>
public sealed record OfflineGameStatus(int gameIndex, string bundleName, bool isCustomGames, float Size, Node offlineObj, Button DownloadBtn, Button DeleteBtn)
{
    public string Path => $"{(isCustomGames ? LoadingPage.CustomGamesFolder : ContentSystem.CacheFolder)}/{bundleName}";

    /// <summary>
    /// A custom game is a single file and any other game a folder, so each kind needs its own
    /// check, and its own way of deleting below.
    /// </summary>
    public bool IsStored => isCustomGames ? Device.Storage.Exists(Path) : Device.Storage.FolderExists(Path);
}

public sealed partial class MainMenuUpdated
{
    public List<OfflineGameStatus> offlineGameStatuses = [];
    public Dictionary<MenuMiniGame, Text> MiniGameCompletedTexts = [];
    public Node offlinePanel = null!;
    public Text SizeText = null!, DownloadText = null!;
    public Button CommonDownloadBtn = null!, CommonDeleteBtn = null!;
    public Toggle miniGameToggle = null!;

    /// <summary>The notice that says why a game asked for here did not download, and its message.</summary>
    public Node? MiniGameDownloadFailedObj;
    public LocalizeText? MiniGameDownloadFailedText;

    /// <summary>
    /// The card last asked about. The common buttons serve all cards and find their game only
    /// through this field.
    /// </summary>
    private OfflineGameStatus? _currentGame;

    private static void MiniGameToggle(bool skipConfirmation)
    {
        Game.DontShowMiniGame = skipConfirmation;
        Data.SaveGameData();
    }

    private void RefreshMiniGames()
    {
        SetLevelCompleted();
        StartOfflineMiniGamewStatus();
    }

    private void SetLevelCompleted()
    {
        foreach (var (game, text) in MiniGameCompletedTexts)
            text.Value = $"{game.CompletedLevels}";
    }

    private void StartOfflineMiniGamewStatus()
    {
        foreach (var card in offlineGameStatuses)
        {
            // Looked up once per card, so that the marker and both buttons agree: a stored game
            // offers deletion, any other a download.
            var isStored = card.IsStored;
            card.offlineObj.SetActive(isStored);
            card.DeleteBtn.Node.SetActive(isStored);
            card.DownloadBtn.Node.SetActive(!isStored);
        }
    }

    private void AddListerMiniGmaeStatus()
    {
        foreach (var card in offlineGameStatuses)
        {
            card.DownloadBtn.OnClick.AddListener(() => SetOfflineCurrentGame(card, delete: false));
            card.DeleteBtn.OnClick.AddListener(() => SetOfflineCurrentGame(card, delete: true));
        }

        CommonDownloadBtn.OnClick.AddListener(() => DownloadOrDeleteBtn(delete: false));
        CommonDeleteBtn.OnClick.AddListener(() => DownloadOrDeleteBtn(delete: true));
        miniGameToggle.OnValueChanged.AddListener(MiniGameToggle);
    }

    private void SetOfflineCurrentGame(OfflineGameStatus card, bool delete)
    {
        // Only a download needs the network. Returning here leaves _currentGame as it was.
        if (!delete && !UtilityClass.IsConnectedToInternet())
        {
            OpenNoInternetPopUp();
            return;
        }

        _currentGame = card;
        // The player has switched the confirmation off, so the action runs at once without the
        // panel.
        if (Game.DontShowMiniGame)
        {
            DownloadOrDeleteBtn(delete);
            return;
        }

        offlinePanel.SetActive(true);
        // The invariant culture keeps the decimal point in every language, as in "12.5".
        SizeText.Value = card.Size.ToString("G7", CultureInfo.InvariantCulture);
        DownloadText.Value = LocalizationManager.Localize(delete ? "Zenu_C_B429" : "Zenu_C_B428");
        // Just one common button shows, matching the request; each passes its own fixed delete
        // value.
        CommonDownloadBtn.Node.SetActive(!delete);
        CommonDeleteBtn.Node.SetActive(delete);
    }

    /// <summary>Does what the player asked for, unless that has come about meanwhile.</summary>
    private void DownloadOrDeleteBtn(bool delete)
    {
        offlinePanel.SetActive(false);
        // Deleting needs a stored game and downloading one that is not stored. If a download was
        // asked for and the game is stored by now, true differs from false and nothing happens.
        if (_currentGame is not { } card || card.IsStored != delete)
            return;

        switch (delete, card.isCustomGames)
        {
            case (false, true): Data.DownloadCustomGamesAssetBundle(card.bundleName, card.gameIndex); return;
            case (false, false): Data.DownloadSpecificLevel(card.gameIndex); return;
            case (true, true): Device.Storage.Delete(card.Path); break;
            case (true, false): Device.Storage.DeleteFolder(card.Path); break;
        }

        // Reached only after a deletion, as both download cases return above.
        Data.MiniGamesDownloadStatusChecker?.Invoke();
    }

    /// <summary>While the loading page is up, it tells of the failure itself.</summary>
    private void ShowMiniGameDownloadFailed(int gameIndex, string why)
    {
        // The loading page listens for the same failure while it is enabled, so the notice would
        // be a second report.
        if (LoadingPage.isLoading)
            return;
        MiniGameDownloadFailedText?.LocalizationKey = why;
        MiniGameDownloadFailedObj?.SetActive(true);
    }
}
