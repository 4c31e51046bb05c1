namespace Korvel_Brackle;

public sealed partial class DataManager
{
    /// <summary>No custom game has been published yet, so the download fails.</summary>
    public void DownloadCustomGamesAssetBundle(string bundleName, int gameIndex)
    {
        Log.Error($"There is no custom game \"{bundleName}\".");
        DownloadCompleted?.Invoke(gameIndex, false);
    }
}
