using UTF;

namespace Korvel_Brackle;

// Custom mini-games: a plain bundle file in the data folder, played in portrait.
public sealed partial class LoadingPage
{
    public const string CustomGamesFolder = DataManager.CustomGamesFolder;

    public string assetBundleName = "earnedcoins_p";

    public void LoadCustomEarnedCoinsGame() => StartRoad(DownloadAndLoadCustomGame(UtilityData.miniGameSceneName));

    private string CustomBundleName => assetBundleName + UtilityData.dailyPuzzleState;

    private string CustomBundleFile => $"{CustomGamesFolder}/{CustomBundleName}";

    private IEnumerable<Wait> DownloadAndLoadCustomGame(string sceneName)
    {
        if (!Device.Storage.Exists(CustomBundleFile))
        {
            if (!UtilityClass.IsConnectedToInternet())
            {
                GiveUp();
                yield break;
            }

            HttpResult? reply = null;
            foreach (var url in (string[])[UtilityData.customLoadMiniGameAlternative + CustomBundleName, UtilityData.customLoadMiniGameKorvel + CustomBundleName])
            {
                yield return Wait.For(ContentRequests.GetBundle(url, result => reply = result));
                if (reply!.IsSuccess)
                    break;
            }
            // Only a reply that opens as a bundle becomes the game's file, written whole beside it first: the file's presence
            // is what tells that the game is downloaded.
            if (reply is not { IsSuccess: true } fetched || !KeepBundle(fetched.Body))
            {
                Log.Error("Failed to download AssetBundle.");
                ShowRefresh(true);
                Log.Error("AssetBundle file not found even after download.");
                yield break;
            }
        }

        Data.SetPortrait();
        UtilityData.SetPortrait = true;
        Data.EnableMiniGameLoading();
        yield return Wait.For(LoadAssetBundleAndScene(sceneName));
    }

    private bool KeepBundle(byte[] body)
    {
        var temporary = CustomBundleFile + ".tmp";
        try
        {
            Device.Storage.CreateFolder(CustomGamesFolder);
            Device.Storage.Write(temporary, body);
            Device.Storage.Move(temporary, CustomBundleFile);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The game's download could not be kept: {failure.Message}");
            if (Device.Storage.Exists(temporary))
                Device.Storage.Delete(temporary);
            return false;
        }
    }

    /// <summary>A bundle that does not open or lacks the game is deleted, and the player is back in landscape with Refresh.</summary>
    private IEnumerable<Wait> LoadAssetBundleAndScene(string sceneName)
    {
        if (BundleArchive.TryRead(Device.Storage.Read(CustomBundleFile)) is null)
        {
            Log.Error("Failed to load AssetBundle!");
            DropCustomBundle();
            yield break;
        }
        Log.Info("AssetBundle Loaded Successfully!");
        if (!SceneLoader.Exists(sceneName))
        {
            Log.Error("No scenes found in AssetBundle!");
            DropCustomBundle();
            yield break;
        }

        Log.Info("Loading scene: " + sceneName);
        var load = SceneLoader.Load(sceneName, LoadMode.Single);
        yield return Wait.For(load);
        Log.Info("Scene has fully loaded!");
        Data.DisbleMiniGameLoading();
        Data.CloseGamePause();
    }

    private void DropCustomBundle()
    {
        Device.Storage.Delete(CustomBundleFile);
        Data.DisbleMiniGameLoading();
        Data.SetLandscape();
        UtilityData.SetPortrait = false;
        ShowRefresh(true);
    }

    private void UpdateProgress(int id, float progress)
    {
        if (!UtilityData.InMinigame || id != UtilityData.dailyPuzzleState)
            return;
        progressText.Value = Math.Round(progress * 100, 2, MidpointRounding.ToEven).ToString(System.Globalization.CultureInfo.InvariantCulture) + " %";
        progressBarFill.FillAmount = progress;
    }
}
