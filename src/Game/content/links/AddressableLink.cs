using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The bases of the chapters' level bundles: four sets of 47, one per kind of host, each entry the chapter's folder and its
/// versioned bundle folder. The getters take a chapter index and end in a separator.
/// </summary>
public static class AddressableLink
{
    public const int ChapterCount = 47;

    private static readonly int[] Web41 = [6, 10, 11, 12, 17, 18, 21, 22, 25, 26, 31, 32, 33];
    private static readonly int[] Web42 = [14, 19, 24, 28];
    private static readonly int[] Web43 = [15, 16];
    private static readonly int[] Content41 = [6, 10, 11, 12, 15, 16, 17, 18, 19, 21, 22, 25, 26, 31, 32, 33];
    private static readonly int[] Content42 = [14, 24, 28];

    /// <summary>Whether content comes from the two cloud storages of the regional mode.</summary>
    public static bool IsRegional => UtilityData.isInRussia || DataManager.Instance?.gameData.isInRussia == true;

    /// <inheritdoc cref="ContentNames.FolderOf"/>
    public static string FolderOf(int chapter) => ContentNames.FolderOf(chapter);

    /// <summary>"version" + NN + "Bundle".</summary>
    public static string VersionFolder(int chapter, bool makerWebOrBucket) => $"version{VersionOf(chapter, makerWebOrBucket)}Bundle";

    public static string ZenuKorvelServer(int chapter) => $"{Web}/plumcrest/tidewatch/androidassets/{Tail(chapter, true)}";

    public static string ZenuAlternateServer(int chapter) => $"{Content}/tidewatch/androidassets/{Tail(chapter, false)}";

    public static string ZenuRUKorvelServer(int chapter) =>
        chapter <= 9 ? $"{Bucket}/tidewatch/androidassets/{Tail(chapter, true)}" : $"{Bucket}/androidassets/{Tail(chapter, true)}";

    public static string ZenuRUAlternateServer(int chapter) => $"{Regional}/korvelstudio/tidewatch/androidassets/{Tail(chapter, false)}";

    public static string HelperKorvelServer(int chapterIndex) => ZenuKorvelServer(EntryOf(chapterIndex)) + "/";

    public static string HelperAlternateServer(int chapterIndex) => ZenuAlternateServer(EntryOf(chapterIndex)) + "/";

    public static string HelperRUKorvelServer(int chapterIndex) => ZenuRUKorvelServer(EntryOf(chapterIndex)) + "/";

    public static string HelperRUAlternateServer(int chapterIndex) => ZenuRUAlternateServer(EntryOf(chapterIndex)) + "/";

    /// <summary>The retry server's base: the public bucket in the regional mode, else the maker's web host.</summary>
    public static string GetZenuKorvelServer(int chapterIndex) => Shown(IsRegional ? HelperRUKorvelServer(chapterIndex) : HelperKorvelServer(chapterIndex));

    /// <summary>The first server's base: the regional storage in the regional mode, else the maker's content host.</summary>
    public static string GetZenuAlternateServer(int chapterIndex) =>
        Shown(IsRegional ? HelperRUAlternateServer(chapterIndex) : HelperAlternateServer(chapterIndex));

    private static string Web => Device.Settings.WebBase;
    private static string Content => Device.Settings.ContentBase;
    private static string Bucket => Device.Settings.BucketBase;
    private static string Regional => Device.Settings.RegionalBase;

    /// <summary>Chapter indexes 1 to 46 have their own entry; any other value falls back to the first chapter's.</summary>
    private static int EntryOf(int chapterIndex) => chapterIndex is >= 1 and <= 46 ? chapterIndex + 1 : 1;

    private static string Tail(int chapter, bool makerWebOrBucket) => $"{FolderOf(chapter)}/{VersionFolder(chapter, makerWebOrBucket)}";

    private static int VersionOf(int chapter, bool makerWebOrBucket) => (chapter, makerWebOrBucket) switch
    {
        (13, _) => 46,
        (_, true) when Web41.Contains(chapter) => 41,
        (_, true) when Web42.Contains(chapter) => 42,
        (_, true) when Web43.Contains(chapter) => 43,
        (_, false) when Content41.Contains(chapter) => 41,
        (_, false) when Content42.Contains(chapter) => 42,
        _ => 40,
    };

    private static string Shown(string link)
    {
        DataManager.Instance?.UrlShow?.Invoke(link);
        return link;
    }
}
