using UTF;

namespace Korvel_Brackle;

// Which server a bundle request reaches. Each installer replaces the one transform of the process; callers install theirs
// right before they ask for a size or start a download, false for the first attempt and true for the retry.
public sealed partial class DataManager
{
    private const string LevelMarker = "zenu1level";

    private static readonly WorldLocal<ContentHandle?> SharedDownload = new();

    /// <summary>The one dependency download that the loading pages run; whoever starts a new one releases this first.</summary>
    public static ContentHandle? downloadDependenciesAddressables
    {
        get => SharedDownload.Value;
        set => SharedDownload.Value = value;
    }

    /// <summary>Level bundles: the first server for false, the retry server for true.</summary>
    public static void ChangeAddressableLoadMethod(bool useRetryServer) =>
        ContentSystem.InternalIdTransformFunc = useRetryServer ? UseAlternateServerURL : UseKorvelServerURL;

    public static void ChangeAddressableCommonLoadMethod(bool useRetryServer) =>
        ContentSystem.InternalIdTransformFunc = useRetryServer ? UseKorvelServerCommonURL : UseAlternativeServerCommonURL;

    public static void ChangeAddressableEarndedCoinsLoadMethod(bool useRetryServer) =>
        ContentSystem.InternalIdTransformFunc = useRetryServer ? UseKorvelServerEarnedCoinsURL : UseAlternativeServerEarnedCoinsURL;

    /// <summary>The first attempt of a level bundle, which is paired with the other set's getter.</summary>
    public static string UseKorvelServerURL(ContentLocation location) => Level(location, AddressableLink.GetZenuAlternateServer);

    public static string UseAlternateServerURL(ContentLocation location) => Level(location, AddressableLink.GetZenuKorvelServer);

    public static string UseAlternativeServerCommonURL(ContentLocation location) => Based(location, UtilityData.CommonShaderAlternativePath);

    public static string UseKorvelServerCommonURL(ContentLocation location) => Based(location, UtilityData.CommonShaderKorvelPath);

    public static string UseAlternativeServerEarnedCoinsURL(ContentLocation location) => Based(location, UtilityData.EaredCoinsPuzzleAlternativePath);

    public static string UseKorvelServerEarnedCoinsURL(ContentLocation location) => Based(location, UtilityData.EaredCoinsPuzzleShaderKorvelPath);

    private static string Level(ContentLocation location, Func<int, string> getter)
    {
        var id = location.InternalId;
        if (location.ResourceType != ContentResourceType.AssetBundle || !id.Contains(LevelMarker, StringComparison.Ordinal))
            return id;
        var digits = id.Split(LevelMarker)[1].Split('_')[0];
        // The catalogue always writes the level's number after the marker; anything else is left as it stands.
        if (!int.TryParse(digits, out var level))
            return id;
        return getter((int)UtilityClass.GetCategoryFromLevelNumber(level)) + location.FileName;
    }

    /// <summary>The base is read at each request, so that a switch to the regional bases takes effect at once.</summary>
    private static string Based(ContentLocation location, string basePath) =>
        location.ResourceType == ContentResourceType.AssetBundle && location.IsRemote ? basePath + location.FileName : location.InternalId;
}
