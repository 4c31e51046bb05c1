using UTF;

namespace Korvel_Brackle;

// The downloadable coin-earning games: one bundle file each, fetched from two hosts in turn into the data folder. The main
// menu's download button and the loading page both come this way, so one game is never fetched twice at once.
public sealed partial class DataManager
{
    /// <summary>The bundles being fetched now, by name.</summary>
    public readonly HashSet<string> downloadingBundles = [];

    /// <summary>Why a downloadable game did not arrive, as the text key that says so; raised before its failed completion.</summary>
    public Action<int, string>? MiniGameDownloadFailed;

    public static string CustomGamePath(string bundleName) => $"{CustomGamesFolder}/{bundleName}";

    public void DownloadCustomGamesAssetBundle(string bundleName, int gameIndex)
    {
        if (!downloadingBundles.Add(bundleName))
        {
            Log.Info("Download already in progress for " + bundleName);
            return;
        }
        var primary = UtilityData.customLoadMiniGameAlternative + bundleName;
        var backup = UtilityData.customLoadMiniGameKorvel + bundleName;
        StartRoutine(DownloadAssetBundle(primary, backup, gameIndex, CustomGamePath(bundleName), downloaded =>
        {
            downloadingBundles.Remove(bundleName);
            if (!downloaded)
                Log.Error("Failed to download AssetBundle: " + bundleName);
        }));
    }

    /// <summary>
    /// Fetches one bundle, from the backup when the primary fails. Only a reply that opens as a bundle is kept, written beside
    /// the file first and then moved onto it, so the file's presence always means a whole download.
    /// </summary>
    public IEnumerable<Wait> DownloadAssetBundle(string primaryUrl, string backupUrl, int gameIndex, string savePath, Action<bool> callback)
    {
        var tempPath = savePath + ".tmp";
        string? failure = null;
        yield return Wait.For(TryDownloadAssetBundle(primaryUrl, tempPath, gameIndex, why => failure = why));
        if (failure is not null)
            yield return Wait.For(TryDownloadAssetBundle(backupUrl, tempPath, gameIndex, why => failure = why));

        failure ??= MoveInto(tempPath, savePath);
        if (failure is not null)
        {
            Device.Storage.Delete(tempPath);
            MiniGameDownloadFailed?.Invoke(gameIndex, failure);
        }
        callback(failure is null);
        MiniGamesDownloadStatusChecker?.Invoke();
        DownloadCompleted?.Invoke(gameIndex, failure is null);
    }

    /// <summary>
    /// One request into the temporary file; its progress goes out once a frame under the game's id. The callback hears null when
    /// the bundle came, else the text key that says why not.
    /// </summary>
    public IEnumerable<Wait> TryDownloadAssetBundle(string url, string tempPath, int gameIndex, Action<string?> callback)
    {
        HttpResult? reply = null;
        yield return Wait.For(ContentRequests.GetBundle(url, result => reply = result, progress => MiniGamesProgressUpdater?.Invoke(gameIndex, progress)));
        var failure = reply!.IsSuccess ? WriteFile(tempPath, reply.Body) : CustomGameFailures.Of(reply);
        if (failure is null)
        {
            Log.Info("AssetBundle downloaded successfully!");
        }
        else
        {
            Log.Error("Download failed: " + (reply.IsSuccess ? $"{tempPath} could not be written" : reply.Error));
            Device.Storage.Delete(tempPath);
        }
        callback(failure);
    }

    private static string? WriteFile(string path, byte[] body) => Stored($"{path} could not be written", () =>
    {
        Device.Storage.CreateFolder(CustomGamesFolder);
        Device.Storage.Write(path, body);
    });

    private static string? MoveInto(string tempPath, string savePath) => Stored("The game's download could not be kept", () =>
    {
        Device.Storage.Delete(savePath);
        Device.Storage.Move(tempPath, savePath);
    });

    /// <returns>Null when stored, else the text key that says it could not be.</returns>
    private static string? Stored(string what, Action store)
    {
        try
        {
            store();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{what}: {failure.Message}");
            return CustomGameFailures.NotStored;
        }
    }
}
