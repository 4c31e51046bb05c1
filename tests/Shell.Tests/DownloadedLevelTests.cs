/*
 * Drives level 262's download through the loading page, from a click on the map slot to the open
 * scene or to the page's Refresh and Home. A DownloadedLevelGame has already played up to the map
 * when its constructor returns, so faults and a lost network are set after it and spare the first
 * run. The outcome is read from the page's percent and buttons, the loaded scenes, the data folder
 * and its records, and the server's request list.
 */
namespace Zenu.Shell.Tests;

/// <summary>Level 262 opened from its slot on the map, with the servers well, failing or out of reach.</summary>
public sealed class DownloadedLevelTests
{
    /// <summary>
    /// Path prefix of chapter 13's bundles on the first server; a fault set on it leaves the second
    /// server's /bucket paths working.
    /// </summary>
    private static readonly string Levels = $"/regional/korvelstudio/tidewatch/androidassets/{AddressableLink.FolderOf(13)}/version46Bundle/";

    [Fact]
    public void Slot_2_downloads_its_level_with_the_bar_moving_opens_it_and_keeps_its_texts()
    {
        using var content = new DownloadedLevelGame();
        var game = content.Game;
        content.Faults.Reply(Levels, PackingReply.Status, System.Text.Encoding.UTF8.GetBytes(PackingReply.Write(.5f)));
        content.Faults.Lag(Levels, TimeSpan.FromMilliseconds(20));
        // Off before the click, since the test has to look at the page while the download is still
        // under way.
        game.WaitsForBackgroundWork = false;

        game.Click("Level Selection/Level 2");
        var packing = 0;
        // The out variable keeps the percent that ended the wait, say 40; text that is not a
        // number sets it to 0 and the wait goes on.
        game.Until(() => game.Sees("Loading Page/Percent") && int.TryParse(game.TextOf("Loading Page/Percent").TrimEnd('%'), out packing) && packing is > 0 and < 80);
        game.Picture("loading-downloading");
        content.Faults.Clear();
        var percents = content.PercentsUntilOpen(262);

        // With 40 caught above, a bar that stood still would leave a list without any larger
        // number.
        Assert.Contains(percents, percent => percent > packing);
        Assert.True(content.HasTextFile(262));
        Assert.True(content.IsCached(262));
        Assert.Contains(262, DataManager.Instance.gameData.DownloadedZenuLevels);
        Assert.Equal(AddressableBundleName.BundleName[262], DataManager.Instance.RetrieveDeleteFolderData(262));
        Assert.Equal("The door of level 262", LocalizationManager.Localize("Zenu_262_Door"));
        Assert.False(game.Sees("Loading Page"));
    }

    /// <summary>
    /// The served sheet has the columns Key and ENGLISH alone, so under either language id the
    /// lookup has to fall back on English.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(2)]
    public void In_another_language_a_level_whose_sheet_has_only_English_opens_with_its_English_texts(int language)
    {
        using var content = new DownloadedLevelGame(language: language);
        content.Game.Click("Level Selection/Level 2");
        content.PercentsUntilOpen(262);

        Assert.Equal("The door of level 262", LocalizationManager.Localize("Zenu_262_Door"));
        Assert.True(content.HasTextFile(262));
        Assert.False(content.Game.Sees("Loading Page"));
    }

    [Fact]
    public void With_the_first_server_failing_the_bar_goes_on_from_30_percent_and_the_level_opens()
    {
        using var content = new DownloadedLevelGame();
        content.Faults.Fail("/regional");

        content.Game.Click("Level Selection/Level 2");
        var percents = content.PercentsUntilOpen(262);

        // Drops what the first server's attempt showed. With 0, 12, 30, 60, 100 the rest is 30,
        // 60, 100 and passes; a jump from 12 to 35, or a fall back to 10 after 30, fails.
        var retry = percents.SkipWhile(percent => percent < 30).ToList();
        Assert.Equal(30, retry[0]);
        Assert.All(retry, percent => Assert.InRange(percent, 30, 100));
        Assert.Contains(content.Game.Platform.Server.Requests.Under("/bucket"), path => path.EndsWith("zenu1level262_scenes_all.bundle", StringComparison.Ordinal));
    }

    [Fact]
    public void Offline_with_nothing_cached_Refresh_waits_for_the_network_and_then_opens_the_level()
    {
        using var content = new DownloadedLevelGame();
        var game = content.Game;
        game.Platform.Offline = true;

        game.Click("Level Selection/Level 2");
        game.Find("Loading Page/Refresh");
        Assert.True(game.Sees("Loading Page/Offline"));
        game.Picture("loading-offline");
        game.Click("Loading Page/Refresh");
        // Time for a Refresh that ignored the missing network to open the level.
        game.Wait(2);
        Assert.True(game.Sees("Loading Page/Refresh"));
        Assert.False(SceneLoader.IsLoaded("Zenu_262"));

        game.Platform.Offline = false;
        game.Click("Loading Page/Refresh");
        content.PercentsUntilOpen(262);
        Assert.True(content.IsCached(262));
    }

    [Fact]
    public void Offline_Home_goes_back_to_the_main_menu()
    {
        using var content = new DownloadedLevelGame();
        var game = content.Game;
        game.Platform.Offline = true;

        game.Click("Level Selection/Level 2");
        game.Find("Loading Page/Refresh");
        game.Click("Loading Page/Home");
        game.UntilScene("NewMainMenu");
        game.Until(() => !game.Sees("Loading Page"));
    }

    /// <summary>
    /// The first pair cuts off both servers whole; the second fails just the chapter's bundle
    /// folders, so a download that gets its other files is tested too.
    /// </summary>
    public static TheoryData<string, string> BothServersDown => new()
    {
        { "/regional", "/bucket" },
        { Levels, $"/bucket/androidassets/{AddressableLink.FolderOf(13)}/version46Bundle/" },
    };

    [Theory]
    [MemberData(nameof(BothServersDown))]
    public void With_both_servers_failing_the_overlay_stays_with_Refresh_and_fetches_nothing_ahead(string first, string second)
    {
        using var content = new DownloadedLevelGame();
        var game = content.Game;
        content.Faults.Fail(first);
        content.Faults.Fail(second);

        game.Click("Level Selection/Level 2");
        game.Find("Loading Page/Refresh", 60);
        // Leaves time for a mistaken fetch of 263 to reach the request list checked below.
        game.Wait(3);
        game.Picture("loading-both-failed" + (first == "/regional" ? "" : "-bundles"));

        Assert.True(game.Sees("Loading Page/Offline"));
        Assert.True(game.Sees("Loading Page/Percent"));
        Assert.False(SceneLoader.IsLoaded("Zenu_262"));
        Assert.False(content.IsCached(262));
        Assert.DoesNotContain(263, DataManager.Instance.gameData.DownloadingZenuLevels);
        Assert.DoesNotContain(game.Platform.Server.Requests.Under("/"), path => path.Contains("level263", StringComparison.Ordinal));
        game.Click("Loading Page/Home");
        game.UntilScene("NewMainMenu");
    }

    [Fact]
    public void A_download_given_up_when_the_network_went_cannot_start_a_retry_beside_Refresh()
    {
        using var content = new DownloadedLevelGame();
        var game = content.Game;
        content.Faults.Reply(Levels, PackingReply.Status, System.Text.Encoding.UTF8.GetBytes(PackingReply.Write(.5f)));
        content.Faults.Lag(Levels, TimeSpan.FromSeconds(2));
        game.WaitsForBackgroundWork = false;
        game.Click("Level Selection/Level 2");

        // The level's own bundle is on its way (its reply lags): the texts and the common bundle before it have come.
        game.Until(() => game.Find<LoadingPage>().isProcessing && game.Platform.Server.Requests.Under(Levels).Any(path => path.Contains("level262_scenes_all.bundle", StringComparison.Ordinal)));

        // Gone for one frame only, so that the download itself lives on and fails later, beside Refresh.
        game.Platform.Offline = true;
        // Without a frame between the two assignments the game would not notice the outage.
        game.Step();
        game.Platform.Offline = false;
        Assert.True(game.Sees("Loading Page/Refresh"));
        content.Faults.Fail(Levels);
        // This entry shows that the abandoned download has now failed; checked earlier, the
        // asserts below would hold without having tested anything.
        game.Until(() => game.Log.Any(entry => entry.Message.Contains("level262_scenes_all.bundle: HTTP/1.1 503", StringComparison.Ordinal)), 120);
        game.Step(30);

        Assert.True(game.Sees("Loading Page/Refresh"));
        // The same failure with no outage sends the game to /bucket, as the 30 percent test shows;
        // here that road has to stay closed.
        Assert.DoesNotContain(game.Platform.Server.Requests.Under("/bucket"), path => path.Contains("level262", StringComparison.Ordinal));
        content.Faults.Clear();
        game.Click("Loading Page/Refresh");
        content.PercentsUntilOpen(262);
    }
}
