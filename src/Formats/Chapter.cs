/*
 * Holds the fixed table of chapters and places global level numbers in it. Number runs once, when
 * All is initialised, and derives each record's category and first level from the rows before it,
 * so inserting a row or changing a level count moves all later chapters. Callers take a record
 * from All or through Find, whose unsigned cast makes a negative value fail the same bound as one
 * that is too large, and then ask that record about a level.
 */
namespace Korvel_Brackle;

/// <summary>What the build knows of a chapter. Global level numbers run through all chapters without a gap.</summary>
/// <param name="ComingSoon">How many of its levels are released; those after them show as coming soon.</param>
public sealed record Chapter(EnumLevelCategory Category, int FirstLevel, int NumTotalLevels, int ComingSoon, string Title)
{
    /// <summary>By chapter index.</summary>
    public static readonly IReadOnlyList<Chapter> All = Number(
    [
        (Levels: 25, Released: 25, "Lantern Vale"),
        (Levels: 26, Released: 26, "The Ember Road"),
        (Levels: 24, Released: 24, "The Ember Road 2"),
        (Levels: 19, Released: 19, "Hollow Orchard"),
        (Levels: 16, Released: 16, "Hollow Orchard 2"),
        (Levels: 25, Released: 25, "Glass Harbour"),
        (Levels: 20, Released: 20, "The Ninth Bell"),
        (Levels: 25, Released: 25, "Saltwind Manor"),
        (Levels: 20, Released: 20, "Foxglove Inn"),
        (Levels: 25, Released: 25, "The Paper Moon"),
        (Levels: 25, Released: 25, "Winter Archive"),
        (Levels: 10, Released: 10, "Copper Hollow"),
        (Levels: 20, Released: 20, "Still Marshing"),
        (Levels: 10, Released: 10, "Little Lighthouse"),
        (Levels: 20, Released: 20, "The Amber Line"),
        (Levels: 20, Released: 20, "Rookery Lane"),
        (Levels: 15, Released: 15, "Mill of Whispers"),
        (Levels: 20, Released: 20, "Mill of Whispers 2"),
        (Levels: 10, Released: 10, "Ashen Carnival"),
        (Levels: 20, Released: 20, "The Drowned Clock"),
        (Levels: 20, Released: 20, "Thistle Abbey"),
        (Levels: 20, Released: 20, "Sunday Island"),
        (Levels: 20, Released: 20, "The Velvet Mine"),
        (Levels: 20, Released: 20, "Cinder Station"),
        (Levels: 20, Released: 20, "Owl and Anchor"),
        (Levels: 20, Released: 20, "The Long Eclipse"),
        (Levels: 20, Released: 0, "Marble Tides"),
        (Levels: 20, Released: 20, "Juniper Keep"),
        (Levels: 20, Released: 20, "The Quiet Comet"),
        (Levels: 10, Released: 10, "The Quiet Comet 2"),
        (Levels: 20, Released: 20, "Bramble Court"),
        (Levels: 20, Released: 16, "Sleeping Ferry"),
        (Levels: 25, Released: 2, "The Tin Garden"),
        (Levels: 25, Released: 0, "Heron Heights"),
        (Levels: 20, Released: 7, "Midnight Bazaar"),
        (Levels: 20, Released: 5, "The Last Almanac"),
        (Levels: 20, Released: 4, "Frostmere Hall"),
        (Levels: 20, Released: 0, "Clockwork Shore"),
        (Levels: 25, Released: 25, "The Sunken Choir"),
        (Levels: 20, Released: 20, "Pepper Street"),
        (Levels: 20, Released: 20, "Moth Lantern"),
        (Levels: 20, Released: 20, "The Ivory Kite"),
        (Levels: 20, Released: 0, "Dune Observatory"),
        (Levels: 20, Released: 13, "Willow Crossing"),
        (Levels: 20, Released: 5, "The Painted Door"),
        (Levels: 20, Released: 0, "Starling Tower"),
        (Levels: 20, Released: 0, "Fogbound Express"),
        (Levels: 20, Released: 0, "The Coral Vault"),
        (Levels: 20, Released: 0, "Nettle Farm"),
        (Levels: 20, Released: 0, "Echo Canyon"),
        (Levels: 15, Released: 0, "The Final Tide"),
    ]);

    /// <summary>
    /// Inclusive: the second chapter starts at 26 and has 26 levels, so it ends at 26 + 26 - 1 =
    /// 51.
    /// </summary>
    public int LastLevel => FirstLevel + NumTotalLevels - 1;

    /// <summary>Null for a value that names no chapter.</summary>
    public static Chapter? Find(EnumLevelCategory category) => (uint)category < All.Count ? All[(int)category] : null;

    /// <summary>
    /// Both ends count. Since each chapter starts right after the one before, a level is held by
    /// one chapter at most.
    /// </summary>
    public bool Holds(int level) => level >= FirstLevel && level <= LastLevel;

    /// <summary>A global level's number in this chapter, from 1; the level need not lie inside it.</summary>
    public int NumberOf(int level) => level - FirstLevel + 1;

    /// <summary>
    /// Compares the number within the chapter, not the global one: with 16 of 20 released, number
    /// 16 passes and 17 does not. Only the upper end is checked, so a level before FirstLevel also
    /// passes; Holds answers whether the level lies inside.
    /// </summary>
    public bool IsReleased(int level) => NumberOf(level) <= ComingSoon;

    /// <summary>
    /// The order of the rows is the order of EnumLevelCategory, because the position alone gives
    /// the category.
    /// </summary>
    private static List<Chapter> Number((int Levels, int Released, string Title)[] rows)
    {
        var chapters = new List<Chapter>();
        foreach (var (levels, released, title) in rows)
        {
            // The list pattern fails only on the empty list, so the first chapter starts at 1.
            // With 25, 26 and 24 levels, the first three start at 1, 26 and 52.
            var firstLevel = chapters is [.., var previous] ? previous.LastLevel + 1 : 1;
            // Count is read before the add, so it is this row's own index.
            chapters.Add(new Chapter((EnumLevelCategory)chapters.Count, firstLevel, levels, released, title));
        }
        return chapters;
    }
}
