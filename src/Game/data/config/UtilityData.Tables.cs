/*
 * Builds the lookup tables for leaderboards, achievements and chapter cards once, when the class
 * is initialised. Position is the only key, so inserting or removing an entry shifts the meaning
 * of all that follow it. For example, global level 7 reads index 6 of allLeaderBoard, and
 * "The_Ninth_Bell_1" has achievement id 7 because seven names stand before it.
 */
using Korvel_Brackle;

namespace UTF;

public static partial class UtilityData
{
    /// <summary>Board ids by global level - 1. Chapter 9 has none here: its boards live on the second service.</summary>
    public static readonly IReadOnlyList<string> allLeaderBoard =
        [.. Enumerable.Range(1, 219)
            .Select(level => Chapter.All[(int)EnumLevelCategory.Zenu9].Holds(level) ? "" : $"zenu_best_time_{level:000}")];

    /// <summary>By achievement id.</summary>
    public static readonly IReadOnlyList<string> AchievementsNames =
    [
        .. Numbered("Glass_Harbour", 7), .. Numbered("The_Ninth_Bell", 6), .. Numbered("Hollow_Orchard_1", 5),
        .. Numbered("Hollow_Orchard_2", 5), .. Numbered("Lantern_Vale", 8), .. Numbered("The_Ember_Road_1", 7),
        .. Numbered("The_Ember_Road_2", 5), .. Numbered("Common_Achievement", 10),
    ];

    // The figures on a chapter's card, by chapter index.
    public static readonly IReadOnlyList<string> ratingText =
        ["4.6", "4.7", "4.7", "4.1", "4.1", "4.5", "4.3", "4.5", "4.6", "4.2", "4.5", .. Enumerable.Repeat("4.6", 45)];

    /// <summary>
    /// Holds 12 entries, for chapter indexes 0 to 11; an index beyond them throws.
    /// </summary>
    public static readonly IReadOnlyList<string> viewersText =
        ["234,972", "133,633", "130,268", "121902", "79566", "362,013", "80,804", "6,424", "3361", "5060", "5295", "2002"];

    /// <summary>
    /// Has 17 written figures and 40 zeros, so indexes 0 to 56 can be read.
    /// </summary>
    public static readonly IReadOnlyList<int> totalAchievementsText =
        [8, 7, 5, 5, 5, 7, 6, 11, 12, 11, 5, 4, 5, 0, 0, 0, 4, .. Enumerable.Repeat(0, 40)];

    /// <summary>
    /// Ordinals start at 1 while ids start at 0: ("Glass_Harbour", 7) gives Glass_Harbour_1 to
    /// Glass_Harbour_7 at ids 0 to 6.
    /// </summary>
    private static IEnumerable<string> Numbered(string title, int count) =>
        Enumerable.Range(1, count).Select(ordinal => $"{title}_{ordinal}");
}
