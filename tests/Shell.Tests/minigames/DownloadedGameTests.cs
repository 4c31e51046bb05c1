/*
 * Plays the path of a downloadable game from its menu card to its page and back, with faults set
 * on the test server to stand for a dead host, a slow one or a wrong reply. A bundle can be
 * fetched by playing the card or by its download button; both end in one file under CustomGames in
 * the data folder, and the tests check that file, the card's buttons and the log against each
 * other. Failures show on the loading page in the first case and in a menu panel in the second.
 * The last test reads those texts in each language without downloading anything.
 */
using System.Text;

namespace Zenu.Shell.Tests;

/// <summary>The downloadable coin-earning games' road: a bundle fetched into the data folder, an upright page, and home.</summary>
public sealed class DownloadedGameTests
{
    private const string Card = "Relax/Game Card 9";

    [Fact]
    public void With_the_first_host_down_the_bundle_comes_from_the_second_opens_upright_and_home_turns_back_to_landscape()
    {
        // Only paths under "/content" fail here, so the bundle has to come from the other host,
        // which answers under "/web".
        using var game = ShellGame.AtMenu(platform => platform.Server.Faults.Fail("/content"));
        game.ScrollTo(Card);
        Assert.Equal("Not available", game.TextOf(Card + "/Soon"));
        var completions = new List<(int Game, bool Downloaded)>();
        // Subscribed before the first press so that no completion is missed. The single expected
        // entry, (14, true), also shows that the failed first host is not reported as a finished
        // download.
        game.Find<DataManager>().DownloadCompleted += (id, downloaded) => completions.Add((id, downloaded));
        game.Click(Card);
        game.Click("Current Chapter/Play Game");
        game.Find("Downloaded Game/Plate/Home", 60);

        var file = Path.Combine(game.DataFolder, "CustomGames", "earnedcoins_p14");
        Assert.True(File.Exists(file));
        // A leftover .tmp beside the bundle would mean the download was not finished off properly.
        Assert.False(File.Exists(file + ".tmp"));
        Assert.Equal([(14, true)], completions);
        Assert.Equal(Orientation.Portrait, Screen.Orientation);
        Assert.Equal("Dots", game.TextOf("Downloaded Game/Plate/Ribbon/Title"));
        Assert.Equal(UTF.UtilityData.LOADEARNEDCOINSCUSTOMGAME, game.Find<DataManager>().gameData.loadingPageId);
        game.Picture("downloaded-game");

        game.Click("Downloaded Game/Plate/Home");
        game.UntilScene("NewMainMenu");
        // The menu scene being up does not prove that the game's scene has gone, so its unloading
        // is awaited separately before the orientation is checked.
        game.Until(() => !SceneLoader.IsLoaded("Zenu_EarnedCoins_P14"));
        Assert.Equal(Orientation.LandscapeLeft, Screen.Orientation);
        game.NoTextProblems();
    }

    [Fact]
    public void A_reply_that_is_not_a_bundle_leaves_no_file_and_the_page_says_it_failed()
    {
        using var game = ShellGame.AtMenu(platform =>
        {
            // Both hosts must send the wrong reply; with "/content" alone replaced, the second
            // host could still deliver a good bundle.
            platform.Server.Faults.Replace("/content", Encoding.UTF8.GetBytes("<html>gone</html>"));
            platform.Server.Faults.Replace("/web", Encoding.UTF8.GetBytes("<html>gone</html>"));
        });
        game.ScrollTo(Card);
        game.Click(Card);
        game.Click("Current Chapter/Play Game");
        game.Find("Loading Page/Refresh", 60);
        Assert.True(game.Sees("Loading Page/Offline"));
        var folder = Path.Combine(game.DataFolder, "CustomGames");
        // Directory.GetFiles throws on a missing folder, so a folder that was never created counts
        // as empty. Listing all files also catches a leftover .tmp.
        Assert.Empty(Directory.Exists(folder) ? Directory.GetFiles(folder) : []);
        Assert.Contains(game.Log, entry => entry.Message == "Failed to download AssetBundle: earnedcoins_p14");
        Assert.Equal(CustomGameFailures.Damaged, game.Find("Loading Page/Offline/Caption").Get<LocalizeText>()!.LocalizationKey);
        game.Picture("downloaded-game-damaged");
        Assert.Equal(Orientation.LandscapeLeft, Screen.Orientation);
    }

    [Fact]
    public void The_menus_download_button_fetches_the_bundle_with_its_bar_keeps_it_and_the_card_can_delete_it_again()
    {
        // Five seconds of lag keep the first download running while the second press and the
        // progress bar are checked.
        using var game = ShellGame.AtMenu(platform => platform.Server.Faults.Lag("/content", TimeSpan.FromSeconds(5)));
        var file = Path.Combine(game.DataFolder, "CustomGames", "earnedcoins_p14");
        game.ScrollTo(Card);
        Assert.False(game.Sees(Card + "/Delete"));
        Assert.False(game.Sees(Card + "/Stored"));

        // Switched off so that the clicks do not wait for the download to end, and switched on
        // again once the Delete button shows that it has.
        game.WaitsForBackgroundWork = false;
        game.Click(Card + "/Download");
        game.Click("Offline Games/Download");
        // A second press while the first download runs asks for nothing more.
        game.Click(Card + "/Download");
        game.Click("Offline Games/Download");
        Assert.True(game.Sees(Card + "/Download Bar"));
        game.Until(() => game.Sees(Card + "/Delete"));
        game.WaitsForBackgroundWork = true;

        Assert.True(File.Exists(file));
        Assert.False(File.Exists(file + ".tmp"));
        Assert.False(game.Sees(Card + "/Download Bar"));
        Assert.True(game.Sees(Card + "/Stored"));
        Assert.False(game.Sees(Card + "/Download"));
        Assert.Contains(game.Log, entry => entry.Message == "Download already in progress for earnedcoins_p14");
        // Searching under "/" covers both hosts, so a second request to either one would break the
        // single match. The log entry above shows that the second press arrived and was turned
        // down.
        Assert.Single(game.Platform.Server.Requests.Under("/"), path => path.EndsWith("/earnedcoins_p14", StringComparison.Ordinal));

        // The stored game opens from its file without asking the server again.
        game.Click(Card);
        game.Click("Current Chapter/Play Game");
        game.Find("Downloaded Game/Plate/Home", 60);
        game.Click("Downloaded Game/Plate/Home");
        game.UntilScene("NewMainMenu");

        game.ScrollTo(Card);
        game.Wheel(game.CenterOf(game.Find("Main Menu/Chapters")), -1);
        game.Wait(.5f);
        game.Picture("downloaded-game-stored");
        game.Click(Card + "/Delete");
        game.Picture("downloaded-game-delete");
        game.Click("Offline Games/Delete");
        game.Until(() => game.Sees(Card + "/Download"));
        Assert.False(File.Exists(file));
        Assert.False(game.Sees(Card + "/Stored"));
        game.NoTextProblems();
    }

    [Fact]
    public void A_game_the_server_does_not_have_says_so_and_leaves_nothing_behind()
    {
        // No fault is set for this card: its bundle, earnedcoins_p13, is simply not on the test
        // server, which must give a different reason from a damaged reply.
        const string screw = "Brain Challenge/Game Card 8";
        using var game = ShellGame.AtMenu();
        game.ScrollTo(screw);
        game.Click(screw + "/Download");
        game.Click("Offline Games/Download");
        game.Find("Game Download Failed/Ok");

        Assert.Equal(CustomGameFailures.NotOnServer, game.Find("Game Download Failed/Text").Get<LocalizeText>()!.LocalizationKey);
        Assert.Contains(game.Log, entry => entry.Message == "Failed to download AssetBundle: earnedcoins_p13");
        var folder = Path.Combine(game.DataFolder, "CustomGames");
        Assert.Empty(Directory.Exists(folder) ? Directory.GetFiles(folder) : []);
        Assert.True(game.Sees(screw + "/Download"));
        game.Picture("downloaded-game-failed");
        game.Click("Game Download Failed/Ok");
        Assert.False(game.Sees("Game Download Failed"));
    }

    [Fact]
    public void The_download_question_and_every_reason_a_download_failed_read_whole_in_every_language()
    {
        using var game = ShellGame.AtMenu();
        var menu = game.Find<MainMenuUpdated>();
        // The loading page is not showing while the menu is up, so the search has to include
        // inactive objects.
        var loading = SceneLoader.Find<LoadingPage>(includeInactive: true)!;
        var table = LocalizationScriptableObject.Read(World.Current.Assets.TryBytes(LocalizationScriptableObject.PathOf(UTF.UtilityData.maincontainerCsv)))!;
        string[] reasons = [CustomGameFailures.NoConnection, CustomGameFailures.NotOnServer, CustomGameFailures.Damaged, CustomGameFailures.NotStored];
        var problems = new List<string>();
        foreach (var language in Enum.GetValues<Languages>())
        {
            // Language columns are numbered from 1 while the enum value is used as it stands, so
            // value 0 reads column "1" and value 3 reads column "4".
            LocalizationManager.MergeDictionaries(table.GetLanguageData($"{(int)language + 1}"));
            LocalizationManager.Language = language.ToString();
            foreach (var reason in reasons)
            {
                // One reason goes to both labels because the menu panel and the loading page each
                // have their own room for the text, and it must fit in both.
                menu.MiniGameDownloadFailedText!.LocalizationKey = loading.failureCaption!.LocalizationKey = reason;
                Text[] shown = [menu.MiniGameDownloadFailedText.TextUI!, loading.failureCaption.TextUI!];
                var panel = menu.offlinePanel.GetAllBelow<LocalizeText>(includeInactive: true).ToList();
                // These labels keep their keys from one language to the next, so they are told to
                // read their text again.
                panel.ForEach(label => label.SetLocalizationText());
                shown = [.. shown, .. panel.Select(label => label.TextUI!)];
                // A text fails if it overflows, lacks a glyph, or still begins with "Zenu_", which
                // means a key is showing instead of words. Problems are gathered over all
                // languages so that one run lists them all.
                problems.AddRange(shown.Where(text => text.Overflows || text.HasMissingGlyphs || text.Value.StartsWith("Zenu_", StringComparison.Ordinal)).Select(text => $"{language} {reason}: \"{text.Value}\""));
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
