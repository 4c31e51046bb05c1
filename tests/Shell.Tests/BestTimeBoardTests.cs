/*
 * Drives the shell by clicks to check how a finished time reaches the chapter's board and who sees
 * it. A test brings a game to the menu, signs a player in where it needs one, and has Finish265
 * write the result into the game's data and load the results page in place of playing the level.
 * It then opens the board from that page and compares what is shown with what ServerBoard reads
 * straight from the server. Signing in comes before finishing, because the tests expect the
 * results page to post the time for the player signed in at that moment.
 */
using System.Text.Json.Nodes;

namespace Zenu.Shell.Tests;

/// <summary>The chapter's board of best times on the level-complete page, for a signed-in and a signed-out player.</summary>
public sealed class BestTimeBoardTests
{
    /// <summary>
    /// This key ends the address ServerBoard asks for, so it has to name the board that a finish of
    /// level 265 posts to; otherwise the counts below would be taken from another list.
    /// </summary>
    private const string Board = "Still_Marshing_Level_5";

    /// <summary>
    /// Signs in through the leaderboard panel with a fixed password, closes the board that opens
    /// afterwards, and waits until the services platform reports the player signed in. Without that
    /// last wait a level could be finished while the sign-in is still under way.
    /// </summary>
    private static void SignIn(GameDriver game, string name)
    {
        game.Click("Small Buttons/Leaderboard");
        game.Click("LeaderboardPanel/Sign In");
        GameServicesTests.SignIn(game, name, "lantern");
        game.Until(() => game.Sees("Board Screen"));
        game.Click("Board Screen/Close");
        game.Until(() => ServicesPlatform.Instance!.IsSignedIn);
    }

    /// <summary>Level 265 finished with that best time, and its results page open.</summary>
    private static void Finish265(GameDriver game, int seconds)
    {
        var data = DataManager.Instance;
        data.gameData.CurrentLevelCategory = EnumLevelCategory.Zenu13;
        data.gameData.CurrentLevel = 265;
        data.gameData.lastLevelCompletedTime = seconds;
        data.gameData.congratulationPageId = 0;
        // Best times are kept by a zero-based index, so level 265 is entry 264. Best and last time
        // are set to the same value, as for a level finished with its best time.
        data.gameData.bestTimeCompletions[264] = new BestTimeCompletion { initialCheck = true, bestTimeCompletion = seconds, lastTimeCompletion = seconds };
        SceneLoader.Load(UTF.UtilityData.congratulationPage);
        game.UntilScene(UTF.UtilityData.congratulationPage);
        game.Click("Reward Chest/Chest 3");
        game.Until(() => !game.Sees("Reward Chest"), 10);
    }

    /// <summary>
    /// Asks the server over HTTP instead of reading the page, so a test can tell a time that was
    /// stored from one that is merely displayed. The call blocks until the answer is there.
    /// </summary>
    private static JsonNode ServerBoard(GameDriver game)
    {
        using var http = new HttpClient();
        return JsonNode.Parse(http.GetStringAsync($"{game.Platform.Server.Address}/services/chapter-boards/{Board}").GetAwaiter().GetResult())!;
    }

    [Fact]
    public void The_boards_share_offers_a_picture_of_the_board_without_its_button_and_the_players_referral_link()
    {
        using var a = ShellGame.AtMenu();
        SignIn(a, "Ann");
        Finish265(a, 61);
        a.Click("Side Buttons/Chapter Board");
        a.Until(() => a.TextOf("Chapter Board/Signed In/Own/Rank") == "1");
        // Analytics start with the run's first level, which this page stands for.
        UTF.UtilityData.cloudInstantiated = 1;
        // Emptying the recorded events here leaves the later checks with what the share itself
        // reports.
        a.Platform.Events.Clear();
        a.Click("Chapter Board/Signed In/Share");
        a.Step();
        // Found once and kept, so the same button can be examined while the picture is taken and
        // again afterwards, when its image and children must be back.
        var button = a.Find("Chapter Board/Signed In/Share");
        Assert.False(button.Get<Image>()!.Enabled || button.Children.Any(child => child.ActiveSelf), "the button is out of the picture");
        a.Until(() => a.Platform.Shared.Count > 0, 5);
        var shared = Assert.Single(a.Platform.Shared);
        Assert.Equal("Milestone alert!", shared.Subject);
        Assert.StartsWith("Lets Join with us: " + UTF.UtilityData.ReferralLink, shared.Text);
        // What follows the fixed words and the referral link is the player's token; reading it
        // back must give this device's id as the referral's name.
        var token = shared.Text[("Lets Join with us: " + UTF.UtilityData.ReferralLink).Length..];
        Assert.Equal(Device.Info.DeviceId, DataManager.Instance.ReadToken<ReferralData>(token)?.name);
        Assert.True(File.Exists(shared.File));
        Assert.True(button.Get<Image>()!.Enabled && button.Children.All(child => child.ActiveSelf));
        Assert.True(DataManager.Instance.gameData.IsUserShareThroughLink);
        var events = a.Platform.Events.Select(each => $"{each}").ToList();
        Assert.Contains(events, each => each.Contains("LEADERBOARD_SHARE", StringComparison.Ordinal));
        Assert.DoesNotContain(events, each => each.Contains("REFERRAL", StringComparison.Ordinal));
    }

    [Fact]
    public void A_time_of_61_seconds_is_ranked_first_and_shown_a_signed_out_copy_sees_it_and_adds_nothing()
    {
        using var a = ShellGame.AtMenu();
        SignIn(a, "Ann");
        Finish265(a, 61);
        a.Until(() => a.Sees("Side Buttons/Chapter Board"));
        a.Click("Side Buttons/Chapter Board");
        a.Until(() => a.TextOf("Chapter Board/Signed In/Own/Rank") == "1");
        // 61 seconds are 0 hours, 1 minute and 1 second, hence 00:01:01.
        Assert.Equal(("Ann", "00:01:01"), (a.TextOf("Chapter Board/Signed In/Row 1/Name"), a.TextOf("Chapter Board/Signed In/Row 1/Time")));
        Assert.Equal("00:01:01", a.TextOf("Chapter Board/Signed In/Own/Time"));
        Assert.False(a.Sees("Chapter Board/Signed In/Row 2"));
        a.Picture("board-level-complete");
        var stored = Assert.Single(ServerBoard(a)["results"]!.AsArray())!;
        // The server keeps scores in milliseconds: 61 seconds are stored as 61 × 1000 = 61000.
        Assert.Equal(61000, stored["score"]!.GetValue<double>());

        // The second game shares the server but has nobody signed in. Its 75 seconds are over the
        // one-minute limit, so the single result left at the end shows that being signed out is
        // what kept the time off the board.
        using var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        Finish265(b, 75);
        b.Until(() => b.Sees("Side Buttons/Chapter Board"));
        b.Click("Side Buttons/Chapter Board");
        Assert.True(b.Sees("Chapter Board/Signed Out/Sign In"));
        Assert.Equal(("Ann", "00:01:01"), (b.TextOf("Chapter Board/Signed Out/Row 1/Name"), b.TextOf("Chapter Board/Signed Out/Row 1/Time")));
        b.Picture("board-level-complete-signed-out");
        Assert.Single(ServerBoard(b)["results"]!.AsArray());
    }

    [Fact]
    public void A_time_of_one_minute_or_less_posts_nothing_and_shows_no_list()
    {
        using var game = ShellGame.AtMenu();
        SignIn(game, "Ann");
        // 60 is the highest time that is still refused; 61 in the test above is accepted.
        Finish265(game, 60);
        // Nothing signals that a post was withheld, so the test gives one two seconds to turn up
        // before checking for its absence.
        game.Wait(2);
        Assert.False(game.Sees("Side Buttons/Chapter Board"));
        Assert.Empty(ServerBoard(game)["results"]!.AsArray());
    }
}
