namespace Korvel_Brackle;

/// <summary>The news page's two built-in tables of our games: a key for the page it opens and a title for what is logged.</summary>
public static class NewsTables
{
    private static readonly (string Key, string Title)[] Games =
    [
        ("lanternvale", "Lanternvale Mysteries"), ("emberwick", "Emberwick Manor"), ("saltmoor", "Saltmoor Harbour"),
        ("quillhaven", "Quillhaven Library"), ("frostgate", "Frostgate Express"), ("ravenmere", "Ravenmere Abbey"),
        ("copperkey", "The Copper Key"), ("duskhollow", "Dusk Hollow"), ("orrery", "The Gilded Orrery"),
        ("moonlace", "Moonlace Gardens"), ("tinderbell", "Tinderbell Fair"), ("mirrowood", "Mirrowood Masks"),
        ("stormcairn", "Stormcairn Keep"), ("vellumtide", "Vellum Tide"), ("nightorchard", "Night Orchard"),
    ];

    // The first tab's tables hold 22 links and 20 titles, the second's 15 links and 16 titles: rows past the end come round again.
    public static IEnumerable<string> FirstTabKeys => Rows(22, 0).Select(game => game.Key);
    public static IEnumerable<string> FirstTabNames => Rows(20, 0).Select(game => game.Title);
    public static IEnumerable<string> SecondTabKeys => Rows(15, 7).Select(game => game.Key);
    public static IEnumerable<string> SecondTabNames => Rows(16, 7).Select(game => game.Title);

    public static string TitleOf(string key) => Games.FirstOrDefault(game => game.Key == key).Title ?? key;

    private static IEnumerable<(string Key, string Title)> Rows(int count, int first) =>
        Enumerable.Range(first, count).Select(row => Games[row % Games.Length]);
}
