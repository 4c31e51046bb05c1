using UTF;

namespace Korvel_Brackle;

// Custom mini-games: a plain bundle file in the data folder, played in portrait.
public sealed partial class LoadingPage
{
    public const string CustomGamesFolder = DataManager.CustomGamesFolder;

    public string assetBundleName = EarnedCoinsGame.BundlePrefix;

    /// <summary>Why the open game's bundle did not come, as the text key that says so.</summary>
    private string? _customGameFailure;

    public void LoadCustomEarnedCoinsGame() => StartRoad(DownloadAndLoadCustomGame(UtilityData.miniGameSceneName));

    private string CustomBundleName => assetBundleName + UtilityData.dailyPuzzleState;

    private string CustomBundleFile => DataManager.CustomGamePath(CustomBundleName);

    private IEnumerable<Wait> DownloadAndLoadCustomGame(string sceneName)
    {
        // The main menu's download may be fetching this very bundle: it is waited for, not fetched a second time.
        yield return Wait.Until(() => !Data.downloadingBundles.Contains(CustomBundleName));
        if (!Device.Storage.Exists(CustomBundleFile))
        {
            if (!UtilityClass.IsConnectedToInternet())
            {
                GiveUp();
                yield break;
            }

            _customGameFailure = null;
            Data.DownloadCustomGamesAssetBundle(CustomBundleName, UtilityData.dailyPuzzleState);
            yield return Wait.Until(() => !Data.downloadingBundles.Contains(CustomBundleName));
            if (!Device.Storage.Exists(CustomBundleFile))
            {
                ShowRefresh(true, _customGameFailure);
                Log.Error("AssetBundle file not found even after download.");
                yield break;
            }
        }

        Data.SetPortrait();
        UtilityData.SetPortrait = true;
        Data.EnableMiniGameLoading();
        yield return Wait.For(LoadAssetBundleAndScene(sceneName));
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

    private void HearCustomGameFailure(int id, string why)
    {
        if (id == UtilityData.dailyPuzzleState)
            _customGameFailure = why;
    }

    private void UpdateProgress(int id, float progress)
    {
        if (!UtilityData.InMinigame || id != UtilityData.dailyPuzzleState)
            return;
        progressText.Value = Math.Round(progress * 100, 2, MidpointRounding.ToEven).ToString(System.Globalization.CultureInfo.InvariantCulture) + " %";
        progressBarFill.FillAmount = progress;
    }
}
