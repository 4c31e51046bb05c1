using UTF;

namespace Korvel_Brackle;

// A downloaded level's own texts: a small bundle kept in the data folder and merged into the active table.
public sealed partial class LoadingPage
{
    /// <summary>
    /// Merges the language's table from the text bundle kept on the device; when the device lacks it, or the kept one gives no
    /// table, fetches it from the first address and then the second. A file that gives no table is deleted, so that it is never
    /// read twice.
    /// </summary>
    public IEnumerable<Wait> DownloadAndLoadAssetBundle(string primaryBundleURL, string fallbackBundleURL, string fileName, string languageCode, Action<bool> callback)
    {
        Device.Storage.CreateFolder(UtilityData.LOCALIZATION_FOLDER);
        var path = $"{UtilityData.LOCALIZATION_FOLDER}/{fileName}";
        Log.Info(path);

        if (Device.Storage.Exists(path))
        {
            Log.Info("AssetBundle already exists locally. Loading from local file...");
            if (MergeLevelTexts(path, languageCode) is not { } kept)
            {
                callback(true);
                yield break;
            }
            Log.Warning($"{path} {kept}, so it is fetched again.");
            Device.Storage.Delete(path);
        }

        HttpResult? reply = null;
        yield return Wait.For(ContentRequests.GetBundle(primaryBundleURL, result => reply = result));
        if (!reply!.IsSuccess)
        {
            Log.Error("Failed to download AssetBundle from primary URL: " + reply.Error);
            Log.Info("Attempting to download from fallback URL...");
            yield return Wait.For(ContentRequests.GetBundle(fallbackBundleURL, result => reply = result));
        }
        if (!reply.IsSuccess)
        {
            Log.Error("Failed to download AssetBundle from fallback URL as well: " + reply.Error);
            callback(false);
            yield break;
        }
        try
        {
            Device.Storage.Write(path, reply.Body);
            Log.Info("AssetBundle saved successfully to: " + path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error("Failed to save AssetBundle: " + failure.Message);
            Device.Storage.Delete(path);
            callback(false);
            yield break;
        }

        var fetched = MergeLevelTexts(path, languageCode);
        if (fetched is not null)
        {
            Log.Warning($"{path} as fetched {fetched}, and is deleted.");
            Device.Storage.Delete(path);
        }
        callback(fetched is null);
    }

    /// <summary>Null when the file's texts are merged; else why they are not.</summary>
    private static string? MergeLevelTexts(string path, string languageCode)
    {
        var bytes = Device.Storage.Read(path);
        if (ListedVersions.HashOf(Path.GetFileName(path)) is { } listed && ContentVersion.HashOf(bytes) != listed)
            return "is not the text bundle that the level's content version lists";
        if (BundleArchive.TryRead(bytes) is not { } bundle)
        {
            Log.Error("Failed to load AssetBundle.");
            return "gives no texts";
        }
        Log.Info("AssetBundle loaded successfully!");
        foreach (var name in bundle.Keys)
            Log.Info("- " + name);

        // The file is named by its level, which the road has read once; the level's table in it is named the same way.
        var asset = LocalizationScriptableObject.PathOf("Localization_Level_" + ContentVersion.LevelOf(Path.GetFileName(path)));
        if (LocalizationScriptableObject.Read(bundle.GetValueOrDefault(asset)) is not { } texts)
        {
            Log.Error("Failed to load LocalizationScriptableObject from AssetBundle.");
            return "gives no texts";
        }
        Log.Info("LocalizationScriptableObject loaded successfully!");
        return texts.MergeIntoActiveTable(languageCode) ? null : "gives no texts";
    }
}
