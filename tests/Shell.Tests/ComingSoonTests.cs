/*
 * Opens a level slot and a chapter card that have no content yet and reads the message of the
 * panel they share. Level 278 is left out of the downloaded game and sits in slot 18, since slot
 * numbers are level numbers less 260.
 */
namespace Zenu.Shell.Tests;

/// <summary>The coming-soon panel names what is still to come: a whole chapter, or one level of it.</summary>
public sealed class ComingSoonTests
{
    private const string Message = "Pop Up Page/ComingSoonPanel/Message";

    [Fact]
    public void A_level_that_is_not_out_yet_is_called_a_level_and_a_chapter_card_a_chapter()
    {
        // The block disposes of the first game before the second one starts.
        using (var content = new DownloadedLevelGame(lacks: 278))
        {
            var game = content.Game;
            game.ScrollTo("Level Selection/Level 18");
            game.Click("Level Selection/Level 18");
            game.Find("ComingSoonPanel/Ok");
            Assert.Equal("This level is on its way. Stay tuned!", game.TextOf(Message));
            game.Picture("coming-soon-level");
            game.NoTextProblems();
        }

        using var menu = ShellGame.AtMenu();
        menu.ScrollTo("Mystery/Chapter 3");
        menu.Click("Mystery/Chapter 3");
        menu.Find("ComingSoonPanel/Ok");
        Assert.Equal("This chapter is on its way. Stay tuned!", menu.TextOf(Message));
    }

    /// <summary>
    /// Arabic runs from right to left and Thai puts no spaces between words, so these cases check
    /// the text's layout and take a picture instead of comparing the wording.
    /// </summary>
    [Theory]
    [InlineData(2, "arabic")]
    [InlineData(24, "thai")]
    public void The_level_wording_reads_well_in_other_scripts(int language, string name)
    {
        using var content = new DownloadedLevelGame(language: language, lacks: 278);
        content.Game.ScrollTo("Level Selection/Level 18");
        content.Game.Click("Level Selection/Level 18");
        content.Game.Find("ComingSoonPanel/Ok");
        content.Game.Wait(.5f);
        content.Game.Picture($"coming-soon-level-{name}");
        content.Game.NoTextProblems();
    }
}
