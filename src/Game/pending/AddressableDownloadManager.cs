/*
 * Level downloads, level deletion and progress reports return at once without effect, and Instance
 * is null, so callers must check it before use.
 */
namespace Korvel_Brackle;

public sealed class AddressableDownloadManager : Component
{
    public static AddressableDownloadManager? Instance => null;

    public void OnStartDownloadZenuLevel(int chapter, int level, bool log) { }
    public void DeleteZenuLevel(int chapter, int level) { }
}

public sealed class AddressableDownloadProgress : Component
{
    public void SetCurrentLevelCategory(EnumLevelCategory category) { }
    public void SetCurrentLevelNumber(int level) { }
}

public static class ContentSystem
{
    public const string CacheFolder = "Cache";
}
