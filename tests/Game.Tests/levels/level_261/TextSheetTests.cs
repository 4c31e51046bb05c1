/*
 * Holds the level's CSV text sheet on disk against the keys the level asks for. SheetPath finds
 * the real asset, TextSheet parses it, and the test then looks for duplicate keys, blank English
 * cells and missing keys. Since the file is not embedded, the tests must run from somewhere below
 * the folder that contains assets.
 */
using Korvel_Brackle;
using Zenu_Common.Zenu_Level_261;

namespace Zenu.Game.Tests.Levels.Level261;

public class TextSheetTests
{
    [Fact]
    public void EveryTextTheLevelShowsIsInItsSheetOnceAndInEnglish()
    {
        var sheet = new TextSheet(File.ReadAllText(SheetPath()));
        Assert.Equal(["Key", "ENGLISH"], sheet.Header);
        var keys = sheet.Rows.Select(row => row[0]).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        // A row holding just a key yields null here, so it fails with a message naming the key
        // instead of an index exception.
        Assert.All(sheet.Rows, row => Assert.False(string.IsNullOrWhiteSpace(row.ElementAtOrDefault(1)), $"{row[0]} has no English text"));

        string[] wanted =
        [
            LevelManager_261.GateStuckText, "Zenu_L261_Starting", "Zenu_L261_Snake", "Zenu_L261_Rat", "Zenu_L261_Quillock",
            .. Enumerable.Range(0, 3).Select(task => $"Zenu_L261_Task_{task}"),
            .. Enumerable.Range(0, 26).Select(item => $"Zenu_L261_Item_{item}"),
        ];
        // The comparison goes one way: extra keys in the sheet pass, absent ones are listed.
        Assert.Empty(wanted.Except(keys));
        // A parser that split on the comma inside this cell would lose the ", coiled" part.
        Assert.Contains(sheet.Rows, row => row[0] == "Zenu_L261_Snake" && row[1].Contains(", coiled", StringComparison.Ordinal));
    }

    private static string SheetPath()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var sheet = Path.Combine(folder.FullName, "assets", "levels", "level_261", "text.csv");
            if (File.Exists(sheet))
                return sheet;
        }

        throw new FileNotFoundException("The level's text sheet was not found above the test's folder.");
    }
}
