namespace Korvel_Brackle;

/// <summary>
/// The walkthrough pages of the story levels, as tables of links per chapter: a standard table and a regional one, chosen by
/// the saved regional flag. Entry k of a chapter's table is the page of its walkthrough level k + 1.
/// </summary>
public static class WalkthroughLink
{
    public const string Folder = "/walkthrough";

    /// <summary>The links of each table: standard and regional. Chapters 2 and 3 share Zenu2, chapters 4 and 5 share Zenu4.</summary>
    private static readonly Dictionary<string, (int Standard, int Regional)> Sizes = BuildSizes();

    public static string[] Table(string name, bool regional)
    {
        if (!Sizes.TryGetValue(name, out var size))
            return [];
        var count = regional ? size.Regional : size.Standard;
        var root = regional ? Device.Settings.RegionalBase + "/korvelstudio" : Device.Settings.WebBase;
        return [.. Enumerable.Range(1, count).Select(number => $"{root}{Folder}/{name.ToLowerInvariant()}/{number}")];
    }

    public static string? GetLink(int level, EnumLevelCategory category)
    {
        if (level < 1)
        {
            Log.Error("Level must be greater than 0.");
            return null;
        }

        var regional = DataManager.Instance?.gameData.isInRussia == true;
        if (TableOf(category) is not { } name)
        {
            Log.Error(string.Format(null, "Invalid category: {0}", category));
            return null;
        }

        var links = Table(name, regional);
        if (links.Length >= level)
            return links[level - 1];
        Log.Warning(string.Format(null, "Level {0} exceeds links length for category {1}", level, category));
        return null;
    }

    private static string? TableOf(EnumLevelCategory category) => (int)category switch
    {
        0 => "Zenu1",
        1 or 2 => "Zenu2",
        3 or 4 => "Zenu4",
        >= 5 and <= 38 and var index => $"Zenu{index + 1}",
        _ => null,
    };

    private static Dictionary<string, (int, int)> BuildSizes()
    {
        var sizes = new Dictionary<string, (int, int)> { ["Zenu1"] = (25, 25), ["Zenu2"] = (50, 50), ["Zenu4"] = (35, 35) };
        void Set(int size, params int[] chapters)
        {
            foreach (var chapter in chapters)
                sizes[$"Zenu{chapter}"] = (size, size);
        }
        Set(25, 6, 8, 10, 11);
        Set(20, 7, 9, 13, 16, 18, 20, 21, 22, 23, 24, 25, 26, 28, 29, 31, 32, 35, 36, 37, 38);
        Set(10, 12, 14, 19, 30);
        Set(15, 17);
        Set(0, 34, 39, 43);
        foreach (var (chapter, standard) in new[] { (15, 20), (33, 20), (27, 4), (40, 13), (41, 9), (42, 15), (44, 4) })
            sizes[$"Zenu{chapter}"] = (standard, 0);
        return sizes;
    }
}
