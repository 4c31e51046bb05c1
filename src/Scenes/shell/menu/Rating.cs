/*
 * Builds the panel with two progress rows, levels and achievements, above a strip of stars, and
 * stores the parts in the level page's manager. Progress makes one row and returns its two numbers
 * and its bar. The strip exists twice, once as buttons to choose a rating and once as icons that
 * show it.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The level page's corner with the chapter's progress, its achievements and the player's rating of it.</summary>
internal static class Rating
{
    public static void Add(Node page, LevelSelectionManager manager)
    {
        var panel = page.Panel("Chapter Rating", 560, 300, Skin.Panel).Anchored(Anchors.TopRight).At(-320, -300).Node;
        (manager.CompletedLevelsText, manager.TotalLevelsText, manager.CurrentProgressFiller) = Progress(panel, "Levels", Icon.Book, 90);
        (manager.CompletedAchievementsText, manager.totalAchievementsText, manager.AchievementFiller) = Progress(panel, "Achievements", Icon.Trophy, 20);

        // This holder and the one for the given rating share the same place and size, so they
        // overlap if both are active.
        manager.ChooseYourRating = panel.AddChild("Choose").At(0, -80).Sized(480, 80);
        var choose = manager.ChooseYourRating.Row("Stars", 10);
        Button Star(int stars) => choose.IconButton($"Rate {stars}", Icon.StarEmpty, 70, Tone.Wood);
        (manager.OneStarRateUS, manager.TwoStarRateUS, manager.ThreeStarRateUS, manager.FourStarRateUs, manager.FiveStarRateUs) =
            (Star(1), Star(2), Star(3), Star(4), Star(5));

        manager.YourRating = panel.AddChild("Yours").At(0, -80).Sized(480, 80);
        var shown = manager.YourRating.Row("Stars", 10);
        // The array follows the star order: index 0 holds Star 1 and index 4 holds Star 5.
        manager.allStars = [.. Enumerable.Range(1, 5).Select(i => shown.Icon(Icon.Star, 66, $"Star {i}").Node)];
        manager.EditStar = manager.YourRating.IconButton("Edit", Icon.Replay, 60).Anchored(Anchors.Right).At(-10, 0);
    }

    /// <summary>
    /// The done count is aligned right and the total left, so both numbers stay close to the slash
    /// whatever their length.
    /// </summary>
    private static (Text Done, Text Total, Image Bar) Progress(Node panel, string name, Icon icon, float y)
    {
        var row = panel.AddChild(name).At(0, y).Sized(500, 60);
        row.Icon(icon, 56).Anchored(Anchors.Left).At(30, 0);
        var bar = row.ProgressBar("Bar", new Vector2(-10, 0), 250, 30);
        var done = row.Value("Done", "0", 60, 50, TextStyle.Number.Right).Anchored(Anchors.Right).At(-118, 0);
        row.Value("Slash", "/", 20, 50, TextStyle.Number).Anchored(Anchors.Right).At(-76, 0);
        var total = row.Value("Total", "0", 60, 50, TextStyle.Number.Left).Anchored(Anchors.Right).At(-34, 0);
        return (done, total, bar);
    }
}
