namespace Korvel_Brackle;

public sealed partial class LoadingPage
{
    /// <summary>Whether the path of any bundle cache, of which the game has one, holds the key.</summary>
    public static bool DoesKeyExist(string key) =>
        new[] { Path.Combine(Device.Storage.Root, ContentSystem.CacheFolder) }.Any(cache => cache.Contains(key, StringComparison.Ordinal));

    public static void SaveDownloadTextFolderName(int level) =>
        Data.AddTextFolderName(level, AdsForADBlockUser.RecentAddedFiles(ContentSystem.CacheFolder));
}
