using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The catalogue that comes with the game: each key and the bundles it needs. It lists the downloadable levels whose scenes this
/// build has, the built-in level with no bundle at all, and the common bundle that every downloadable level needs.
/// </summary>
public sealed class ContentCatalog
{
    public const string CommonKey = "Assets/Zenu/All Common/Sprites/Inventory UI/Inventory UI.png";
    public const string CommonBundle = "zenucommon_assets_all.bundle";
    public const string CommonFolder = "84a32368c62eb0283f0e33080e9802c6";

    private const int ChapterNumber = 13;
    private const long BytesPerMegabyte = 1024 * 1024;

    private static readonly WorldLocal<ContentCatalog?> Built = new();

    private readonly Dictionary<string, IReadOnlyList<ContentLocation>> _keys = [];

    /// <summary>The catalogue of the current world, made when first asked for, once the game's scenes are known.</summary>
    public static ContentCatalog Current => Built.Value ??= Build();

    public IEnumerable<string> Keys => _keys.Keys;

    /// <summary>The common bundle, at the address of the shipped game's first server.</summary>
    public ContentLocation Common { get; private set; } = null!;

    public static ContentCatalog Build()
    {
        var catalog = new ContentCatalog();
        var (first, last) = UtilityClass.GetChapterStartEndIndex(ChapterNumber);
        var levelSize = AddressableDownloadProgress.GetLevelBundleSize(ChapterNumber) * BytesPerMegabyte / (last - first + 1);
        catalog.Common = new ContentLocation(UtilityData.RUCommonShaderAlternativePath + CommonBundle, ContentResourceType.AssetBundle, levelSize / 4, CommonFolder);
        catalog._keys[CommonKey] = [catalog.Common];
        foreach (var level in UtilityData.offlineLevels)
            catalog._keys[UtilityClass.GetZenuAddressableKeyForLevel(level)] = [];
        // The coin-earning games that this build holds come with it, like the built-in level.
        foreach (var game in EarnedCoinsGame.All.Where(game => !game.IsDownloadable && SceneLoader.Exists(game.SceneName)))
            catalog._keys[UtilityClass.GetTheAddressableKeyForMiniGame(game.Id)] = [];
        for (var level = first; level <= last; level++)
        {
            if (UtilityData.offlineLevels.Contains(level) || !SceneLoader.Exists(UtilityClass.GetCurrentSceneName(level)))
                continue;
            var id = AddressableLink.HelperRUAlternateServer(ChapterNumber - 1) + UtilityClass.GetZenuAddressableBundleName(level);
            catalog._keys[UtilityClass.GetZenuAddressableKeyForLevel(level)] =
                [new ContentLocation(id, ContentResourceType.AssetBundle, levelSize, AddressableBundleName.BundleName[level]), catalog.Common];
        }
        return catalog;
    }

    /// <summary>Forgets the current world's catalogue, so that the next use builds it again.</summary>
    public static void Reset() => Built.Value = null;

    public bool Contains(string key) => _keys.ContainsKey(key);

    /// <summary>A level of this build's chapter whose scene the build does not have yet: its slot shows it as coming soon.</summary>
    public static bool IsComingSoon(int level) =>
        Chapter.All[ChapterNumber - 1].Holds(level) && !Current.Contains(UtilityClass.GetZenuAddressableKeyForLevel(level));

    /// <summary>Null for an unknown key.</summary>
    public IReadOnlyList<ContentLocation>? Locate(string key) => _keys.GetValueOrDefault(key);
}
