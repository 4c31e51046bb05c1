/*
 * Walks the game's panels and pages in several languages and fails when a text problem turns up.
 * The tests start their own game, and all but the settings test hand a ShellTour walk the callback
 * built by Look. That callback takes a picture under the name it is given and adds the text
 * problems to the test's list. The list is asserted only after the walk, so one run reports the
 * problems of all its stops instead of ending at the first.
 */
namespace Zenu.Shell.Tests;

/// <summary>Opens every panel and page once, takes its picture and looks for raw keys and captions that do not fit.</summary>
public sealed class GalleryTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(24)]
    [InlineData(26)]
    public void Every_pop_up_panel_reads_well(int languageId)
    {
        using var game = ShellGame.Start();
        game.FirstRun(languageId);
        game.PassFirstVisit();
        var problems = new List<string>();
        // The language id leads the picture names, so the cases of this theory do not write over
        // each other's pictures.
        ShellTour.PopUps(game, Look(game, $"{languageId}-", problems));
        Assert.Empty(problems);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(25)]
    public void The_settings_page_reads_well_in_the_languages_of_its_longest_gift_captions(int languageId)
    {
        using var game = ShellGame.Start();
        game.FirstRun(languageId);
        game.PassFirstVisit();
        game.Click("Menu Buttons/Settings");
        game.Until(() => game.Sees("Settings Page/Body/Gifts/Borrow"));
        game.Picture($"settings-{languageId}");
        // With a single page to check, the game's own assertion is enough and no list is needed.
        game.NoTextProblems();
    }

    [Fact]
    public void The_menu_pages_read_well_in_English()
    {
        using var game = ShellGame.AtMenu();
        var problems = new List<string>();
        ShellTour.MenuPages(game, Look(game, "", problems));
        Assert.Empty(problems);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(24)]
    [InlineData(26)]
    public void The_profile_and_friends_pages_read_well(int languageId)
    {
        using var game = ShellGame.Start();
        game.FirstRun(languageId);
        game.PassFirstVisit();
        var problems = new List<string>();
        ShellTour.SocialPages(game, Look(game, $"social-{languageId}-", problems));
        Assert.Empty(problems);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(11)]
    [InlineData(14)]
    [InlineData(22)]
    [InlineData(24)]
    [InlineData(26)]
    public void The_menu_the_preview_and_the_map_read_well_in_other_scripts(int languageId)
    {
        using var game = ShellGame.Start();
        game.FirstRun(languageId);
        game.PassFirstVisit();
        var problems = new List<string>();
        // The callback is kept because it serves twice: for the menu, pictured as
        // "language-9-menu" in language 9, and then for the map walk.
        var look = Look(game, $"language-{languageId}-", problems);
        look("menu");
        ShellTour.Map(game, look);
        Assert.Empty(problems);
    }

    /// <summary>Pictures each page under its name and keeps its text problems.</summary>
    private static Action<string> Look(GameDriver game, string prefix, List<string> problems) => name =>
    {
        game.Picture(prefix + name);
        // The stop's name is put before the problem because the list is read only once the walk
        // has moved on.
        problems.AddRange(game.TextProblems().Select(problem => $"{name}: {problem}"));
    };
}
