/*
 * Plays both sides of a challenge between two games on one server, from sending it to winning,
 * losing, declining or quitting it. Friends makes the pair, Finish puts a game on the results page
 * with a chosen time, and Challenge uses that page to leave a document in B's inbox, which B then
 * answers from the hub. Outcomes are checked on the pages and also in the server's database and
 * request log. Statics such as DataManager.Instance and SceneLoader serve whichever game was
 * driven last, so a game is stepped or clicked before they are used for it.
 */
using static Zenu.Shell.Tests.TwoGames;

namespace Zenu.Shell.Tests;

/// <summary>Two friends, each a game with its own data folder, challenging each other to beat their times through one server.</summary>
public sealed class ChallengeTests
{
    private const string List = "Challenge Friends List/Body";

    /// <summary>
    /// Starts A, then B on A's server, registers both and makes them friends. B's name is read
    /// right after B joined, while DataManager.Instance is still B's, and gives the name of B's row
    /// in A's lists. The caller has to dispose of both games.
    /// </summary>
    private static (GameDriver A, GameDriver B, string AId, string BId, string BRow) Friends()
    {
        var a = ShellGame.AtMenu();
        var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        var aId = a.JoinOnline();
        var bId = b.JoinOnline();
        var bName = DataManager.Instance.userData.PlayerUserName;
        Befriend(a, aId, bId);
        return (a, b, aId, bId, "Friend " + bName);
    }

    /// <summary>The level-completion page of a level finished in so many seconds.</summary>
    private static void Finish(GameDriver game, int level, int seconds)
    {
        // The step makes this game the current one, so the static data read next is its own and
        // not the other player's.
        game.Step();
        var data = DataManager.Instance;
        data.gameData.CurrentLevelCategory = EnumLevelCategory.Zenu13;
        data.gameData.CurrentLevel = level;
        data.gameData.lastLevelCompletedTime = seconds;
        SceneLoader.Load(UTF.UtilityData.congratulationPage);
        game.UntilScene(UTF.UtilityData.congratulationPage);
        game.ClaimChest();
        game.Until(() => game.Sees("Results/Stars"), 10);
        // The review question may or may not come up, and it does so after a delay. The wait lets
        // it appear, and the check then closes it so that it does not cover the buttons the tests
        // click.
        game.Wait(3);
        if (game.Sees("Review/No"))
            game.Click("Review/No");
    }

    /// <summary>
    /// Reads the player's inbox from the server's database, so it shows what was delivered whatever
    /// the pages say. Either game can be passed, since both share the server; the player id decides
    /// whose inbox is read.
    /// </summary>
    private static List<LiveDocumentRow> Inbox(GameDriver any, string player) => any.Platform.Server.Backend.Database.Run(sql =>
        Zenu.Server.Online.DocumentStore.List(sql, ChallengeFriendsManager.Inbox(player)).Select(document => new LiveDocumentRow(document.Id, document.Fields)).ToList());

    private sealed record LiveDocumentRow(string Id, System.Text.Json.Nodes.JsonObject Fields);

    [Fact]
    public void A_challenges_B_from_the_level_just_finished_once_and_the_inbox_holds_the_time_to_beat()
    {
        var (a, b, aId, bId, bRow) = Friends();
        using var _a = a;
        using var _b = b;
        Finish(a, 263, 95);
        a.Click("Side Buttons/Challenge");
        a.Until(() => a.Sees($"{List}/List/Content/{bRow}"), 20);
        a.Picture("challenge-friends-list");
        // Earlier steps may have sent pushes too, so the test counts from here and expects one
        // more.
        var pushes = a.Platform.Server.Requests.Under("/web/tidewatch/fcmnot.php").Count;
        a.Click($"{List}/List/Content/{bRow}/Challenge");
        // The inbox document and the addchallenge request are separate calls, so both are awaited
        // before either is examined.
        a.Until(() => Inbox(a, bId).Count == 1 && a.Platform.Server.Requests.Under("/web/tidewatch/new/addchallenge.php").Count == 1, 10);
        var document = Inbox(a, bId).Single();
        Assert.Equal("95", document.Fields["TargetTimer"]!.ToString());
        Assert.Equal("263", document.Fields["LevelNo"]!.ToString());
        Assert.Equal(aId, document.Fields["ChallengerID"]!.ToString());
        // Levels are named by their place in the chapter, which starts at 261: level 263 is 263 -
        // 260 = 3.
        Assert.EndsWith(" Level 3", document.Fields["TargetName"]!.ToString(), StringComparison.Ordinal);
        a.Until(() => a.Platform.Server.Requests.Under("/web/tidewatch/fcmnot.php").Count == pushes + 1, 5, "the challenge's push");
        Assert.Equal(LocalizationManager.Localize("Zenu_C_Sent"), a.TextOf($"{List}/List/Content/{bRow}/Challenge/Caption"));

        // A second click, and the list built again by its tabs, send nothing more.
        a.Click($"{List}/List/Content/{bRow}/Challenge");
        // Changing the tab away and back rebuilds the rows, so the caption checked next has to
        // come from remembered state and not from the row that was clicked.
        a.Click($"{List}/Places/Country");
        a.Click($"{List}/Places/World");
        a.Until(() => a.Sees($"{List}/List/Content/{bRow}"));
        Assert.Equal(LocalizationManager.Localize("Zenu_C_Sent"), a.TextOf($"{List}/List/Content/{bRow}/Challenge/Caption"));
        // Thirty steps give a wrongly repeated challenge time to reach the inbox before it is
        // counted.
        a.Step(30);
        Assert.Single(Inbox(a, bId));
        a.Picture("challenge-friends-sent");
        a.NoTextProblems();
    }

    private const string Hub = "Challenges/Body";

    /// <summary>A level's first completion offers its chest over the page; the player opens it first.</summary>
    /// <summary>Opens the hub from the menu's button, unless a challenge's push that came meanwhile has opened it already.</summary>
    private static void OpenHub(GameDriver game)
    {
        // A push may open the hub by itself. Waiting first and then looking avoids clicking a menu
        // button that the hub already covers.
        game.Wait(2);
        if (!game.Sees(Hub))
            game.Click("Social Strip/Buttons/Challenges");
        game.Until(() => game.Sees(Hub), 10, "the challenge hub");
    }

    /// <summary>A leaves a challenge of a level finished in so many seconds in B's inbox, from the level-completion page.</summary>
    private static void Challenge(GameDriver a, string bId, string bRow, int level, int seconds)
    {
        Finish(a, level, seconds);
        a.Click("Side Buttons/Challenge");
        a.Until(() => a.Sees($"{List}/List/Content/{bRow}"), 20);
        a.Click($"{List}/List/Content/{bRow}/Challenge");
        // Waits for exactly one document, so B's inbox must be empty when this helper is called;
        // with an older challenge still there the count would go to 2 and the wait would fail.
        a.Until(() => Inbox(a, bId).Count == 1, 10, "the challenge in B's inbox");
        a.Click($"{List}/Close");
        // Going home leaves A on the main menu, where the callers go on to open the hub or reload
        // the menu.
        a.Click("Results/Buttons/Home");
        a.UntilScene(UTF.UtilityData.newMainMenuSceneName, 60);
    }

    [Fact]
    public void B_accepts_from_the_hub_beats_the_time_claims_the_win_once_and_A_reads_the_loss_in_its_history()
    {
        var (a, b, aId, bId, bRow) = Friends();
        using var _a = a;
        using var _b = b;
        // 20000 seconds leave B ample time to win by playing the level through. They are 5 hours
        // (18000), 33 minutes (1980) and 20 seconds, which the hub must show as 05:33:20.
        Challenge(a, bId, bRow, 261, 20000);

        Until(b, a, () => b.Sees("Social Strip/Buttons/Challenges/Waiting"), "B's challenge badge");
        Assert.Equal("1", b.TextOf("Social Strip/Buttons/Challenges/Waiting/Count"));
        OpenHub(b);
        b.Until(() => b.Sees($"{Hub}/Received Page/List/Content/Challenge"), 10);
        Assert.Equal("05:33:20", b.TextOf($"{Hub}/Received Page/List/Content/Challenge/Target"));
        // A challenge that has not been played yet must not offer its win for claiming.
        Assert.False(b.Sees($"{Hub}/Received Page/List/Content/Challenge/Buttons/Win"));
        b.Picture("challenge-hub-received");
        b.Click($"{Hub}/Received Page/List/Content/Challenge/Buttons/Accept");
        b.Until(() => b.Sees("Versus/Body"));
        Assert.Equal($"{LocalizationManager.Localize("Zenu_C_B6")} 1", b.TextOf("Versus/Body/Level"));
        b.Picture("challenge-versus");
        b.Click("Versus/Body/Buttons/Play");
        // Picks the scripted play-through of level 261, which carries B from the opened level to
        // its end.
        var play = LevelPlay.All.Single(level => level.Number == 261);
        b.UntilScene("Zenu_261", 120);
        Assert.True(CurrentActiveChallenge.IsInChallenge);
        play.PlayToEnd(b);
        b.UntilScene(UTF.UtilityData.congratulationPage, 60);
        b.ClaimChest();
        b.Until(() => b.Sees("Challenge Result/Body"), 20, "the challenge's result");
        Assert.Equal(LocalizationManager.Localize("Zenu_C_B10"), b.TextOf("Challenge Result/Body/Result"));
        Assert.False(b.Sees("Challenge Result/Body/Buttons/Retry"));
        b.Until(() => b.Sees("Victory/Body/Buttons/Claim"), 5, "the victory pop-up");
        b.Picture("challenge-victory");
        // The balance is read just before the claim, so the later comparison holds the reward
        // alone: 10 gold and 3 stars.
        var (gold, stars) = (DataManager.Instance.gameData.GoldCoinCount, DataManager.Instance.gameData.TotalStarCount);
        b.Click("Victory/Body/Buttons/Claim");
        b.Until(() => !b.Sees("Victory"), 15, "the victory pop-up to close");
        b.Picture("challenge-result");
        Assert.Equal((gold + 10, stars + 3), (DataManager.Instance.gameData.GoldCoinCount, DataManager.Instance.gameData.TotalStarCount));
        b.Click("Challenge Result/Body/Buttons/Home");
        b.UntilScene(UTF.UtilityData.newMainMenuSceneName, 60);
        // Ending the challenge has a local part and a server part; both must be done before A
        // looks for the result in its history.
        b.Until(() => !CurrentActiveChallenge.IsInChallenge && Inbox(b, bId).Count == 0, 10, "the challenge to end");

        OpenHub(a);
        a.Click($"{Hub}/Tabs/History");
        a.Until(() => a.Sees($"{Hub}/History Page/List/Content/Sent Challenge"), 10);
        Assert.Equal(LocalizationManager.Localize("Zenu_C_B50"), a.TextOf($"{Hub}/History Page/List/Content/Sent Challenge/Result"));
        a.Picture("challenge-history");
        a.NoTextProblems();

        // The menu's next visit reads the challenge record: A lost one; B's page, from A's friends, shows B's win.
        a.Click($"Challenges/Body/Close");
        SceneLoader.Load(UTF.UtilityData.newMainMenuSceneName);
        a.UntilScene(UTF.UtilityData.newMainMenuSceneName, 60);
        a.Click("Social Strip/Profile");
        a.Until(() => a.TextOf("Profile Page/Body/Challenges/Lost/Value") == "1", 10, "A's challenge record");
        // No win in one challenge gives a rate of 0%, and the friend count is 1 because B is A's
        // one friend.
        Assert.Equal(("0", "0%", "1"), (a.TextOf("Profile Page/Body/Challenges/Won/Value"), a.TextOf("Profile Page/Body/Challenges/Rate/Value"),
            a.TextOf("Profile Page/Body/Counts/Friends/Value")));
        a.Picture("profile-challenges");
        a.Click("Profile Page/Close");
        a.Click("Social Strip/Friends");
        a.Until(() => a.Sees("Friends Page/Friends List/List/Content/Player"), 10);
        a.Click("Friends Page/Friends List/List/Content/Player");
        // B's rank is awaited along with the wins, as the page shows a dash until the figure has
        // arrived.
        a.Until(() => a.TextOf("Other Player Page/Body/Challenges/Won/Value") == "1" && a.TextOf("Other Player Page/Body/Rank") != "-", 10, "B's figures");
        Assert.Equal(("0", "100%", "1"), (a.TextOf("Other Player Page/Body/Challenges/Lost/Value"), a.TextOf("Other Player Page/Body/Challenges/Rate/Value"),
            a.TextOf("Other Player Page/Body/Counts/Friends/Value")));
        a.Picture("other-player-challenges");
        a.NoTextProblems();
        _ = aId;
    }

    [Fact]
    public void Past_As_time_B_loses_A_collects_five_gold_and_a_star_once_and_a_declined_challenge_leaves_Bs_inbox_with_a_push()
    {
        var (a, b, aId, bId, bRow) = Friends();
        using var _a = a;
        using var _b = b;
        // With 30 seconds to beat, B loses simply by letting the time run.
        Challenge(a, bId, bRow, 261, 30);
        OpenHub(b);
        b.Until(() => b.Sees($"{Hub}/Received Page/List/Content/Challenge"), 10);
        b.Click($"{Hub}/Received Page/List/Content/Challenge/Buttons/Accept");
        b.Click("Versus/Body/Buttons/Play");
        b.UntilScene("Zenu_261", 120);
        // Nothing is played here: the level is left alone until it ends by itself and brings up
        // the results page, which must happen within the 120 allowed.
        b.UntilScene(UTF.UtilityData.congratulationPage, 120);
        b.ClaimChest();
        b.Until(() => b.Sees("Defeat/Body"), 20, "the defeat pop-up");
        Assert.Equal(LocalizationManager.Localize("Zenu_C_B50"), b.TextOf("Challenge Result/Body/Result"));
        b.Picture("challenge-defeat");
        b.Click("Defeat/Body/Close");
        b.Click("Challenge Result/Body/Buttons/Home");
        b.UntilScene(UTF.UtilityData.newMainMenuSceneName, 60);
        // The loss is credited to A on the server as one claim, before A's game has done anything
        // about it.
        Assert.Equal(1, a.Platform.Server.Backend.Database.Run(sql => Zenu.Server.Online.PlayerStore.Number(sql, aId, "claims")));

        // A's next menu pays the friend's loss once and resets the count.
        a.Step();
        // Read after A's step, so these are A's coins and stars. The claim must then add 5 gold
        // and 1 star.
        var (gold, stars) = (DataManager.Instance.gameData.GoldCoinCount, DataManager.Instance.gameData.TotalStarCount);
        // Reloading the menu makes A's game look for claims again; the claim page is expected as a
        // result.
        SceneLoader.Load(UTF.UtilityData.newMainMenuSceneName);
        a.UntilScene(UTF.UtilityData.newMainMenuSceneName, 60);
        a.Until(() => a.Sees("Challenge Rewards/Body/Buttons/Claim"), 20, "the claim page");
        Assert.Equal("1", a.TextOf("Challenge Rewards/Body/Count/Number"));
        a.Picture("challenge-claim");
        a.Click("Challenge Rewards/Body/Buttons/Claim");
        a.Until(() => !a.Sees("Challenge Rewards"), 15, "the claim page to close");
        Assert.Equal((gold + 5, stars + 1), (DataManager.Instance.gameData.GoldCoinCount, DataManager.Instance.gameData.TotalStarCount));
        // The count on the server must return to 0, or the next menu would pay the same loss
        // again.
        a.Until(() => a.Platform.Server.Backend.Database.Run(sql => Zenu.Server.Online.PlayerStore.Number(sql, aId, "claims")) == 0, 5, "the claims reset");

        // A declined challenge goes from the inbox, the page says so, and A hears of it.
        Challenge(a, bId, bRow, 262, 400);
        // Taken after A's challenge was left, so the one further push expected below is the one
        // for the decline.
        var pushes = a.Platform.Server.Requests.Under("/web/tidewatch/fcmnot.php").Count;
        // Makes B the current game, so that the static scene load below reloads B's menu and not
        // A's.
        b.Step();
        SceneLoader.Load(UTF.UtilityData.newMainMenuSceneName);
        b.UntilScene(UTF.UtilityData.newMainMenuSceneName, 60);
        OpenHub(b);
        b.Until(() => b.Sees($"{Hub}/Received Page/List/Content/Challenge"), 10);
        b.Click($"{Hub}/Received Page/List/Content/Challenge/Buttons/Decline");
        b.Until(() => b.Sees($"{Hub}/Received Page/No Challenges"), 10, "the empty inbox");
        Assert.Empty(Inbox(b, bId));
        b.Until(() => b.Platform.Server.Requests.Under("/web/tidewatch/fcmnot.php").Count == pushes + 1, 5, "the decline's push");
        b.NoTextProblems();
    }

    [Fact]
    public void The_hubs_level_page_lists_finished_levels_newest_first_and_a_friend_is_challenged_once_per_level_also_across_the_inbox()
    {
        var (a, b, aId, bId, bRow) = Friends();
        using var _a = a;
        using var _b = b;
        // A challenge of level 265 from A already waits in B's inbox.
        Challenge(a, bId, bRow, 265, 700);
        // A was driven last, inside Challenge, so this is A's data.
        var game = DataManager.Instance.gameData;
        // The end of this list counts as newest: 261 stands last and is expected first on the
        // page. Level 265 is missing here and is known from its best time alone, so it comes after
        // the other two.
        game.AllCompletedLevels = [new() { LevelNo = 262, LevelTime = 300 }, new() { LevelNo = 261, LevelTime = 200 }];
        // The indexes are zero-based: 260, 261 and 264 stand for levels 261, 262 and 265. The best
        // times differ from the list above for 261 and 262, which lets the test tell which of the
        // two a challenge uses.
        foreach (var (index, seconds) in new[] { (260, 210), (261, 310), (264, 700) })
            game.bestTimeCompletions[index] = new() { initialCheck = true, bestTimeCompletion = seconds };

        OpenHub(a);
        a.Click($"{Hub}/Tabs/Levels");
        a.Until(() => a.Sees($"{Hub}/Levels Page/Friend List/Content/{bRow}"), 10);
        var levels = a.Find($"{Hub}/Levels Page/Level List/Content").Children.Select(row => row.Children.Single(child => child.Name == "Name").Get<Text>()!.Value).ToList();
        // The last character of each name is the level's place in the chapter, so 1, 2, 5 means
        // levels 261, 262 and 265.
        Assert.Equal(["1", "2", "5"], levels.Select(name => name[^1..]));
        // Until a level has been chosen there is nothing to challenge the friend with, so the
        // button must not react.
        Assert.False(a.Find($"{Hub}/Levels Page/Friend List/Content/{bRow}/Challenge").Get<Button>()!.Interactable);

        var rows = a.Find($"{Hub}/Levels Page/Level List/Content").Children.ToList();
        // Row 2 is level 265. The rows' buttons share one name, so the click goes to the position
        // of the button found inside this row.
        a.Click(a.CenterOf(rows[2].Children.Single(child => child.Name == "Choose")));
        a.Until(() => a.TextOf($"{Hub}/Levels Page/Friend List/Content/{bRow}/Challenge/Caption") == LocalizationManager.Localize("Zenu_C_Sent"), 10, "the waiting challenge found");
        a.Picture("challenge-hub-levels");

        var adds = a.Platform.Server.Requests.Under("/web/tidewatch/new/addchallenge.php").Count;
        // Row 1 is level 262, for which B has no challenge waiting, so the button must become
        // usable again.
        a.Click(a.CenterOf(rows[1].Children.Single(child => child.Name == "Choose")));
        a.Until(() => a.Find($"{Hub}/Levels Page/Friend List/Content/{bRow}/Challenge").Get<Button>()!.Interactable, 10, "B free for level 262");
        a.Click($"{Hub}/Levels Page/Friend List/Content/{bRow}/Challenge");
        a.Until(() => Inbox(a, bId).Count == 2 && a.Platform.Server.Requests.Under("/web/tidewatch/new/addchallenge.php").Count == adds + 1, 10, "the second challenge");
        // The time sent is 300, from the list of completed levels, and not the best time of 310.
        Assert.Contains(Inbox(a, bId), document => document.Fields["LevelNo"]!.ToString() == "262" && document.Fields["TargetTimer"]!.ToString() == "300");
        a.Click($"{Hub}/Levels Page/Friend List/Content/{bRow}/Challenge");
        // A second click must send nothing, and thirty steps give a wrong third document time to
        // arrive.
        a.Step(30);
        Assert.Equal(2, Inbox(a, bId).Count);
        a.NoTextProblems();
        _ = aId;
    }

    [Fact]
    public void Leaving_a_challenges_level_ends_it_as_quit_A_is_told_and_gains_a_claim_and_Bs_inbox_empties()
    {
        var (a, b, aId, bId, bRow) = Friends();
        using var _a = a;
        using var _b = b;
        Challenge(a, bId, bRow, 261, 900);
        OpenHub(b);
        b.Until(() => b.Sees($"{Hub}/Received Page/List/Content/Challenge"), 10);
        b.Click($"{Hub}/Received Page/List/Content/Challenge/Buttons/Accept");
        b.Click("Versus/Body/Buttons/Play");
        b.UntilScene("Zenu_261", 120);
        // Both counts are taken inside the level, before B leaves, so that what follows is due to
        // quitting.
        var (updates, pushes) = (b.Platform.Server.Requests.Under("/web/tidewatch/new/updatechallenge.php").Count, b.Platform.Server.Requests.Under("/web/tidewatch/fcmnot.php").Count);
        // B spends two seconds in the level, far below the 900 to beat, so the outcome comes from
        // leaving and not from the time.
        b.Wait(2);
        b.Click("HUD/Settings");
        b.Click("Level Settings Page/Body/Leave/Home");
        b.UntilScene(UTF.UtilityData.newMainMenuSceneName, 60);
        b.Until(() => !CurrentActiveChallenge.IsInChallenge && Inbox(b, bId).Count == 0, 10, "the challenge to end");
        b.Until(() => b.Platform.Server.Requests.Under("/web/tidewatch/fcmnot.php").Count > pushes, 5, "the quit's push");
        Assert.Equal(updates + 1, b.Platform.Server.Requests.Under("/web/tidewatch/new/updatechallenge.php").Count);
        Assert.Equal(1, b.Platform.Server.Backend.Database.Run(sql => Zenu.Server.Online.PlayerStore.Number(sql, aId, "claims")));
        // A has made a single challenge in this test, so looking it up by challenger finds that
        // one.
        Assert.Equal("Quit", b.Platform.Server.Backend.Database.Run(sql => sql.Scalar<string>("SELECT status FROM challenges WHERE challenger = @p0", aId)));
    }
}
