/*
 * Holds the game keys by category and turns them into page addresses. A row is a position shared
 * with the picture names: "TrendingGame7.png" goes with trendingGameName[7], "nightorchard".
 * Reordering or inserting a key therefore pairs later pictures with the wrong link and name.
 */
namespace Korvel_Brackle;

// Our games as the pause overlay knows them, built in: a key and a page per row. Trending row 20 is this game.
public sealed partial class DataManager
{
    /// <summary>
    /// Keys may repeat, as rows are positions and not unique games: "lanternvale" stands on rows 0
    /// and 15.
    /// </summary>
    public readonly IReadOnlyList<string> latestGameName =
    [
        "lanternvale", "emberwick", "saltmoor", "quillhaven", "frostgate", "ravenmere", "copperkey", "duskhollow", "orrery", "moonlace",
        "tinderbell", "mirrowood", "stormcairn", "vellumtide", "nightorchard", "lanternvale",
    ];

    public readonly IReadOnlyList<string> newReleaseGameName = ["frostgate", "moonlace", "stormcairn", "vellumtide", "nightorchard"];

    public readonly IReadOnlyList<string> recommendedGameName =
    [
        "quillhaven", "frostgate", "ravenmere", "copperkey", "duskhollow", "orrery", "moonlace", "tinderbell", "mirrowood", "stormcairn",
        "vellumtide", "nightorchard", "lanternvale", "emberwick", "saltmoor", "quillhaven", "frostgate", "ravenmere", "copperkey",
        "duskhollow", "orrery", "moonlace", "tinderbell",
    ];

    public readonly IReadOnlyList<string> trendingGameName =
    [
        "duskhollow", "orrery", "moonlace", "tinderbell", "mirrowood", "stormcairn", "vellumtide", "nightorchard", "lanternvale",
        "emberwick", "saltmoor", "quillhaven", "frostgate", "ravenmere", "copperkey", "duskhollow", "orrery", "moonlace", "tinderbell",
        "mirrowood", "tidewatch", "vellumtide", "nightorchard", "lanternvale", "emberwick", "saltmoor", "quillhaven", "frostgate",
    ];

    /// <summary>
    /// Builds a new list on each read, so keep the result when using it in a loop.
    /// </summary>
    public IReadOnlyList<string> latestGame => PagesOf(latestGameName);
    public IReadOnlyList<string> newReleaseGame => PagesOf(newReleaseGameName);
    public IReadOnlyList<string> recommendedGame => PagesOf(recommendedGameName);
    public IReadOnlyList<string> trendingGame => PagesOf(trendingGameName);

    /// <summary>
    /// Localization keys indexed by the numeric value of FullPromotionType; their order must follow
    /// that enum.
    /// </summary>
    public readonly IReadOnlyList<string> locaticationGameText = ["Zenu_C_B400", "Zenu_C_B401", "Zenu_C_B402", "Zenu_C_B403"];

    /// <summary>
    /// An unknown category gives an empty list, which sends link and name lookups to their fallback
    /// values.
    /// </summary>
    private IReadOnlyList<string> NamesOf(FullPromotionType category) => category switch
    {
        FullPromotionType.LatestGame => latestGameName,
        FullPromotionType.NewReleaseGame => newReleaseGameName,
        FullPromotionType.RecommendedGame => recommendedGameName,
        FullPromotionType.TrendingGame => trendingGameName,
        _ => [],
    };

    private static IReadOnlyList<string> PagesOf(IReadOnlyList<string> keys) => [.. keys.Select(UTF.UtilityData.PromotionGamePage)];
}
