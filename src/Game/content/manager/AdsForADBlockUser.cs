using UTF;
using Zenu_Common;

namespace Korvel_Brackle;

/// <summary>
/// A maintenance tool bound to a button: downloads the 25 levels of the first chapter one after the other, logs their sizes and
/// records the cache folder of each level that arrives. Nothing in the game starts it.
/// </summary>
public sealed class AdsForADBlockUser : Component
{
    private const int Levels = 25;
    private const float BytesPerMegabyte = 1024f * 1024f;

    public readonly List<string> zenu1path = [];

    public static float BToKb(long bytes) => bytes / BytesPerMegabyte;

    /// <summary>The newest folder in a cache folder, leaving out the two of the common content; "" when there is none.</summary>
    public static string RecentAddedFiles(string parent)
    {
        var storage = Device.Storage;
        if (!storage.FolderExists(parent))
            return "";
        return storage.FoldersIn(parent)
            .Where(name => name != ContentCatalog.CommonFolder && !name.StartsWith("ZenuCommonShader", StringComparison.Ordinal))
            .Select((name, index) => (name, index, time: storage.CreatedAt($"{parent}/{name}")))
            .OrderByDescending(folder => folder.time).ThenBy(folder => folder.index)
            .Select(folder => folder.name).FirstOrDefault("");
    }

    public void Download()
    {
        Log.Info("AAAAAAAAAAAAAAAA");
        DataManager.Instance.gameData.CurrentLevelCategory = EnumLevelCategory.Zenu1;
        StartRoutine(CheckDownloadSize());
    }

    public void SaveDownloadFolderName(ContentHandle operation, int level)
    {
        if (operation.Status != ContentStatus.Succeeded)
            return;
        var folder = RecentAddedFiles(ContentSystem.CacheFolder);
        Log.Info("FOLDER NAME : " + folder);
        BaseZenuCommonClass.ShowDebugText($"NEW LEVEL FOLDER ADDED {level} {folder}", "#FF0000");
        DataManager.Instance.AddLevelFolderName(level, folder);
    }

    protected override void OnStart()
    {
        for (var level = 1; level <= Levels; level++)
            zenu1path.Add(UtilityClass.GetZenuAddressableKeyForLevel(level));
    }

    private IEnumerable<Wait> CheckDownloadSize()
    {
        DataManager.ChangeAddressableLoadMethod(false);
        var total = ContentSystem.GetDownloadSizeAsync(zenu1path);
        yield return Wait.For(total);
        Log.Info("AAAAAAAAAAAAAAAAAAAAAAAAA : TOTAL SIZE : " + BToKb(total.Result));

        foreach (var (index, key) in zenu1path.Index())
        {
            var size = ContentSystem.GetDownloadSizeAsync(key);
            yield return Wait.For(size);
            Log.Info($"AAAAAAAAAAAAAAAAAAAAAAAAA : {key} : {BToKb(size.Result)}");
            var download = ContentSystem.DownloadDependenciesAsync(key);
            yield return Wait.For(download);
            var level = index + 1;
            download.Completed += operation => SaveDownloadFolderName(operation, level);
            download.Release();
            if (size.IsValid)
                size.Release();
        }
    }
}
