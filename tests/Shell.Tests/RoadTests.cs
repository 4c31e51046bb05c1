/*
 * Walks a new player in one go from the first launch to the loading page of the first level,
 * taking pictures on the way. It begins with ShellGame.Start and not at the menu, so the title
 * page, the language picker and the panels of the first visit all have to be passed. The steps
 * depend on each other: a page is reached by leaving the one before it, so they cannot be
 * reordered.
 */
namespace Zenu.Shell.Tests;

public sealed class RoadTests
{
    [Fact]
    public void A_new_player_reaches_the_map_through_the_title_page_the_picker_and_the_first_visit()
    {
        using var game = ShellGame.Start();
        game.Find("Title Page/Accept");
        game.Picture("01-title");
        game.NoTextProblems();

        game.Click("Title Page/Accept");
        // Waits for the entry numbered 26, so that the list is filled before one is picked.
        game.Find("Language Panel/Language 26");
        game.Click("Language Panel/Language 3");
        // The picker's own labels turn French on the choice itself, before Continue is clicked.
        Assert.Equal("Langue", game.TextOf("Language Panel/Ribbon"));
        Assert.Equal("Continuer", game.TextOf("Language Panel/Continue"));
        game.Picture("02-picker");
        game.Click("Language Panel/Continue");
        game.UntilScene("NewMainMenu");
        game.Wait(1);
        game.Picture("03-menu");

        game.Find("Welcome Bonus/Collect", 6);
        game.Picture("04-welcome");
        game.NoTextProblems();
        game.Click("Welcome Bonus/Collect");
        // A short wait that catches the coins in flight; the panel is only expected to close
        // afterwards, within ten seconds.
        game.Wait(1.2f);
        game.Picture("05-coins-fly");
        game.Until(() => !game.Sees("Welcome Bonus"), 10);
        game.Picture("05-difficulty");
        game.Click("Difficulty Panel/Beginner");
        game.Find("Daily Gift/Gold Track");
        game.Picture("05-daily-gift");
        game.Click("Daily Gift/Close");
        game.Until(() => !game.Sees("Daily Gift"));
        game.KeepProposedName();

        Assert.Equal("10", game.TextOf("Counters/Hints/Count"));
        game.ScrollTo("Mystery/Chapter 13");
        game.Picture("06-browser");
        game.Click("Mystery/Chapter 13");
        game.Find("Story Telling/Play");
        game.Picture("07-preview");
        game.NoTextProblems();
        game.Click("Story Telling/Play");
        game.Find("Level Selection/Level 20");
        game.Picture("08-map");
        // The chapter's map ends at 20, so there must be no level 21 on it.
        Assert.False(game.Sees("Level Selection/Level 21"));
        game.Click("Level Selection/Level 1");
        game.Find("Loading Page");
        game.Picture("09-loading");
        // From here on only a picture is taken; the test makes no claim about what follows the
        // loading page.
        game.Wait(3);
        game.Picture("10-after-loading");
    }
}
