using Korvel_Brackle;

namespace Zenu.Game.Tests.Levels;

/// <summary>A key written twice in a level's sheet gives one of the two texts to both places that name it, and nothing says so.</summary>
public sealed class TextSheetKeyTests
{
    public static TheoryData<string> Sheets => [.. Directory.GetFiles(Path.Combine(Assets(), "levels"), "text.csv", SearchOption.AllDirectories)
        .Select(sheet => Path.GetRelativePath(Assets(), sheet)).Order(StringComparer.Ordinal)];

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Each_key_of_a_level_sheet_is_written_once(string sheet)
    {
        var keys = new TextSheet(File.ReadAllText(Path.Combine(Assets(), sheet))).Rows.Select(static row => row[0]);
        Assert.Empty(keys.GroupBy(static key => key).Where(static group => group.Count() > 1).Select(static group => group.Key));
    }

    private static string Assets()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, "assets", "levels")))
                return Path.Combine(folder.FullName, "assets");
        }

        throw new DirectoryNotFoundException("The game's assets were not found above the test's folder.");
    }
}
