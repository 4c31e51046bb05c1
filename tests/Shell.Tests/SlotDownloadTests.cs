/*
 * Clicks through the map's slots and the chapter preview, and checks what the widgets show against
 * what the content cache holds. Each test owns a DownloadedLevelGame: its Game takes the clicks,
 * its Faults change what the level server answers, and IsCached tells whether a level is really
 * stored. A widget offers Get before a download and Remove after it, and both act only through the
 * Yes of a confirmation page. Slots count from the chapter's first level, so slot 2 is level 262
 * and slot 18 is level 278.
 */
namespace Zenu.Shell.Tests;

/// <summary>The download widget on the map's slots and its confirmations, clicked as a player would.</summary>
public sealed class SlotDownloadTests
{
    [Fact]
    public void A_slot_downloads_and_removes_its_level_after_asking()
    {
        using var content = new DownloadedLevelGame(lacks: 278);
        var game = content.Game;
        game.Picture("map-slot-widgets");
        Assert.False(game.Sees("Level Selection/Level 1/Download"));
        // Slot 18 is level 278, the one this game was told it lacks, so there is nothing to offer
        // for download.
        Assert.False(game.Sees("Level Selection/Level 18/Download"));

        game.Click("Level Selection/Level 2/Download/Get");
        game.Find("Download Level/Yes");
        game.Picture("confirm-download-level");
        game.NoTextProblems();
        var levels = $"/regional/korvelstudio/tidewatch/androidassets/{AddressableLink.FolderOf(13)}/version46Bundle/";
        // While the server answers that it is only half packed, the download cannot finish, which
        // holds the progress bar on the slot long enough to be checked and pictured.
        content.Faults.Reply(levels, PackingReply.Status, System.Text.Encoding.UTF8.GetBytes(PackingReply.Write(.5f)));
        content.Faults.Lag(levels, TimeSpan.FromMilliseconds(20));
        // The download stays unfinished as long as the faked reply stands, so the driver must not
        // wait for background work between steps.
        game.WaitsForBackgroundWork = false;
        game.Click("Download Level/Yes");
        var bar = game.Find("Level Selection/Level 2/Download/Progress/Bar/Fill").Get<Image>()!;
        game.Until(() => bar.FillAmount > 0);
        Assert.False(game.Sees("Level Selection/Level 2/Download/Get"));
        game.Picture("map-slot-downloading");
        // From here the server's own replies come through again; without this the slot would never
        // reach Remove.
        content.Faults.Clear();
        game.Until(() => game.Sees("Level Selection/Level 2/Download/Remove"), 60);
        Assert.True(game.Sees("Level Selection/Level 2/Download/Downloaded"));
        Assert.False(game.Sees("Level Selection/Level 2/Download/Get"));
        Assert.True(content.IsCached(262));
        game.Picture("map-slot-downloaded");
        // The tick and the bin say what they are while the pointer rests on them: the bin keeps the player's progress.
        foreach (var (piece, caption) in new[] { ("Downloaded", "Downloaded"), ("Remove", "Remove the download (progress is kept)") })
        {
            game.Hover(game.Reach($"Level Selection/Level 2/Download/{piece}"));
            game.Step(2);
            Assert.Equal(caption, game.TextOf($"Level Selection/Level 2/Download/{piece}/Caption/Words"));
        }
        game.Picture("map-slot-caption");

        game.Click("Level Selection/Level 2/Download/Remove");
        game.Find("Delete Level/Yes");
        game.Picture("confirm-delete-level");
        game.Click("Delete Level/Yes");
        game.Until(() => game.Sees("Level Selection/Level 2/Download/Get"));
        Assert.False(content.IsCached(262));
        Assert.Equal("", DataManager.Instance.RetrieveDeleteFolderData(262));
    }

    [Fact]
    public void A_slot_of_a_level_this_build_lacks_says_coming_soon()
    {
        using var content = new DownloadedLevelGame(lacks: 278);
        var game = content.Game;

        game.ScrollTo("Level Selection/Level 18");
        game.Click("Level Selection/Level 18");
        // The pop-up has to be up first: checked any earlier, the missing loading page would prove
        // nothing about what the click led to.
        game.Until(() => PopUpPage.isPopuP);
        Assert.False(game.Sees("Loading Page"));
        game.Picture("map-coming-soon");
    }

    [Fact]
    public void The_chapter_preview_downloads_the_whole_chapter_after_asking_and_shows_its_size()
    {
        // No level is lacking here, so the whole chapter can be fetched.
        using var content = new DownloadedLevelGame();
        var game = content.Game;
        game.Click("Level Selection/Home");
        game.ScrollTo("Mystery/Chapter 13");
        game.Click("Mystery/Chapter 13");
        game.Picture("preview-chapter-download");

        game.Click("Story Telling/Chapter Download/Get");
        game.Find("Download Chapter/Yes");
        game.Picture("confirm-download-chapter");
        game.Click("Download Chapter/Yes");
        game.Until(() => game.Sees("Story Telling/Chapter Download/Remove"), 60);
        Assert.Equal("472 MB", game.TextOf("Story Telling/Chapter Download/Size"));
        // Two levels are looked up because one alone would also be cached after a single slot's
        // download.
        Assert.True(content.IsCached(262) && content.IsCached(263));
        game.Picture("preview-chapter-downloaded");

        game.Click("Story Telling/Chapter Download/Remove");
        game.Find("Delete Chapter/Yes");
        game.Picture("confirm-delete-chapter");
        game.Click("Delete Chapter/Yes");
        game.Until(() => game.Sees("Story Telling/Chapter Download/Get"));
        Assert.False(content.IsCached(262));
    }
}
