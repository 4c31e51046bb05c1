namespace Zenu.Walkthroughs;

/// <summary>
/// Rounds of the shell's pages from the main menu, past the first visit, each calling a look with the page's name once it has
/// settled: to picture it, or to read its texts. A round may leave the game anywhere; the next begins at the menu of a fresh game.
/// </summary>
public static class ShellTour
{
    /// <summary>The rounds by name, each from the main menu.</summary>
    public static readonly (string Name, Action<GameDriver, Action<string>> Round)[] Rounds =
    [
        ("menu pages", MenuPages), ("social pages", SocialPages), ("map", Map), ("store", Store), ("gifts and chat", FriendsTour.Round), ("pop-ups", PopUps), ("level", Level), ("game services", ServicesPages), ("coin games", CoinGamesTour.Round),
    ];

    /// <summary>Every pop-up panel of the menu's pop-up page, and the panels that ask for gold, each shown and closed.</summary>
    public static void PopUps(GameDriver game, Action<string> look)
    {
        var page = SceneLoader.Find<MainMenuPage>()!.popPopPage;
        foreach (var id in Enum.GetValues<POPUPID>())
        {
            page.ShowPopup(id);
            game.Step(20);
            look($"popup-{(int)id:00}-{id}");
            page.Close();
            game.Step();
        }

        foreach (var id in new[] { PopUpPageID.SHOW_OFFER_PACK_BEGINNER, PopUpPageID.SHOW_OFFER_PACK_EXPERT, PopUpPageID.LEVELGLITTERPOP, PopUpPageID.PUZZLE_SKIP_NEED_COIN })
        {
            page.OpenPopUpPage();
            page.CustomShowGoldPopUp(id);
            game.Step(20);
            look($"popup-gold-{(int)id:00}-{id}");
            page.Close();
            game.Step();
        }

        // The notice that progress cannot be saved, for each reason it gives, closed by its button; then the disk takes saves again.
        foreach (var refusal in new[] { DiskRefusal.Full, DiskRefusal.ReadOnly, DiskRefusal.None })
        {
            game.Platform.Storage.Refusal = refusal;
            DataManager.Instance.AddGoldCoinCount(1, -1);
            game.Step(20);
            if (refusal == DiskRefusal.None)
                break;
            look($"save-notice-{refusal}");
            game.Click("Cannot Save/Body/Buttons/Ok");
            game.Until(() => !game.Sees("Cannot Save"), 5);
        }
    }

    /// <summary>The settings and each of their pages, the profile, the credits, the leaderboard and the store, by their buttons.</summary>
    public static void MenuPages(GameDriver game, Action<string> look)
    {
        (string? Button, string Page, string? Close)[] pages =
        [
            ("Menu Buttons/Settings", "Settings Page", null), ("Settings Page/Language", "Language Panel", "Language Panel/Close"),
            ("Settings Page/Restore", "Restore Progress Waiting", "Restore Progress Waiting/Close"), ("Settings Page/Privacy", "Privacy Page", "Privacy Page/Close"),
            ("Settings Page/Restore Purchases", "Service Unavailable", "Service Unavailable/Ok"), (null, "Settings Page", "Settings Page/Close"),
            ("Menu Buttons/Credits", "Credits Page", "Credits Page/Close"),
            ("Current Chapter/Leaderboard", "LeaderboardPanel", "LeaderboardPanel/Later"), ("Menu Buttons/Store", "Store Page", "Store Page/Close"),
        ];
        foreach (var (button, shown, close) in pages)
        {
            if (button is not null)
            {
                game.Click(button);
                game.Settled(shown, $"page-{shown.Replace(' ', '-')}", look);
            }

            if (close is not null)
            {
                game.Click(close);
                game.Until(() => !game.Sees(shown), 5, $"{shown} to close");
            }
        }

        SceneLoader.FindNode("Restore Progress")!.SetActive(true);
        game.Step(20);
        look("page-Restore-Progress");
    }

    /// <summary>The profile with its editor and the deletion's question, the friends page's tabs, the pop-up that asks by id, and the ranks.</summary>
    public static void SocialPages(GameDriver game, Action<string> look)
    {
        game.Click("Social Strip/Profile");
        game.Until(() => DataManager.Instance.userData.IsPlayerDeviceRegistered && game.TextOf("Profile Page/Id/Value").Length > 0);
        game.Settled("Profile Page/Buttons/Delete", "profile", look);
        game.Click("Profile Page/Name Shown/Edit");
        game.Settled("Profile Page/Name Editor/Accept", "profile-name-editor", look);
        game.Click("Profile Page/Name Editor/Reject");
        game.Click("Profile Page/Buttons/Delete");
        game.Settled("Delete Confirmation/Buttons/Keep", "profile-delete", look);
        game.Click("Delete Confirmation/Buttons/Keep");
        game.Click("Profile Page/Close");

        game.Click("Social Strip/Friends");
        game.Settled("Friends Page/Tabs/Add By Id", "friends", look);
        foreach (var (tab, page) in new[] { ("Find Tab", "friends-find"), ("Requests Tab", "friends-requests") })
        {
            game.Click($"Friends Page/Tabs/{tab}");
            game.Step(30);
            look(page);
        }
        game.Click("Friends Page/Tabs/Add By Id");
        game.Click("Add Friend Pop Up/Friend Id");
        game.Type(DataManager.Instance.userData.PlayerID);
        game.Click("Add Friend Pop Up/Send");
        game.Settled("Add Friend Pop Up/Result/Text", "friends-add-by-id", look);
        game.Click("Add Friend Pop Up/Close");
        game.Click("Friends Page/Close");

        game.Click("Social Strip/Rank");
        game.Until(() => game.Sees("Rank Page/List/Content/Player"));
        game.Settled("Rank Page/Own/Rank", "rank", look);
        game.Click("Rank Page/Close");
    }

    /// <summary>The live chapter's card, its story preview and its map of levels.</summary>
    public static void Map(GameDriver game, Action<string> look)
    {
        game.ScrollTo("Mystery/Chapter 13");
        game.Click("Mystery/Chapter 13");
        game.Settled("Story Telling/Play", "preview", look);
        game.Click("Story Telling/Play");
        game.Settled("Level Selection/Level 1", "levels", look);
    }

    /// <summary>Every tab and panel of the store, the wheels and the piggy bank, with a wallet that has some of everything.</summary>
    public static void Store(GameDriver game, Action<string> look)
    {
        var wallet = DataManager.Instance.gameData;
        (wallet.GoldCoinCount, wallet.SilverCoinCount, wallet.KeyCount, wallet.SilverKeyCount, wallet.TotalStarCount) = (40, 650, 6, 35, 50);
        game.Click("Menu Buttons/Store");
        game.Find("Store Page/Tabs");
        game.Step(2);
        look("store-gold");
        foreach (var tab in new[] { "Hint", "Skip", "Video", "Earned" })
        {
            game.Click($"Store Page/{tab} Tab");
            game.Step(2);
            look($"store-{tab.ToLowerInvariant()}");
        }

        game.Click("Store Page/Donate");
        game.Wait(.3f);
        look("store-sharing");
        game.Click("Sharing Panel/Close");

        game.Click("Store Page/Gold Tab");
        DataManager.Instance.OnSilverCoinAdWatched();
        game.Wait(.5f);
        look("store-silver-reward");
        game.Click("Silver Coin Reward Panel/Collect");
        game.Until(() => !game.Sees("Silver Coin Reward Panel"), 10);

        Opens("Store Page/Converter", "Converter Page/Stepper", "store-converter");
        game.Click("Converter Page/Close");
        Opens("Store Page/Free Spin", "Free Spin Wheel/Spin", "wheel-free");
        wallet.FreeSpinCount = 0;
        DataManager.Instance.InvokeUIUpdate();
        game.Find("Free Spin Wheel/Countdown");
        game.Wait(1.5f);
        look("wheel-free-countdown");
        game.Click("Free Spin Wheel/Close");
        Opens("Store Page/Spin Wheel", "Spin Wheel/Side", "wheel-store");
        game.Click("Spin Wheel/Close");
        Opens("Store Page/Piggy Bank", "Piggy Bank/Tiers", "piggy");
        game.Click("Piggy Bank/Close");
        game.Click("Store Page/Close");
        game.Click("Menu Buttons/Spin Wheel");
        Opens("Spin Wheel/Counters/Keys", "Store Page/Key Panel", "store-keys", .3f);

        void Opens(string button, string shown, string name, float seconds = .5f)
        {
            game.Click(button);
            game.Find(shown);
            game.Wait(seconds);
            look(name);
        }
    }

    /// <summary>
    /// The game services' pages: the sign-in sheet and its refusal, the board and achievement screens, the best-times pop-up
    /// of a level's first play and the results page's board of best times.
    /// </summary>
    public static void ServicesPages(GameDriver game, Action<string> look)
    {
        game.Click("Small Buttons/Leaderboard");
        game.Click("LeaderboardPanel/Sign In");
        game.Settled("Sign In Sheet/Sign In", "services-sign-in", look);
        game.Click("Sign In Sheet/Name");
        game.Type("Tour");
        game.Click("Sign In Sheet/Password");
        game.Type("tour");
        game.Click("Sign In Sheet/Sign In");
        game.Until(() => game.Sees("Board Screen/Row 1"));
        game.Settled("Board Screen/Own", "services-board", look);
        game.Click("Board Screen/Close");
        game.Click("Small Buttons/Achievements");
        game.Settled("Achievements Screen/Summary", "services-achievements", look);
        game.Click("Achievements Screen/Close");

        game.Click("Current Chapter/Levels");
        game.Click("Level Selection/Level 1");
        game.Settled("Achievement Pop Up/Strip", "services-achievement-ribbon", look);
        game.UntilScene("Zenu_261", 20);
        game.Until(() => game.Sees("Top Times"));
        game.Settled("Top Times/Ok", "services-top-times", look);
        game.Click("Top Times/Ok");

        var data = DataManager.Instance.gameData;
        (data.CurrentLevel, data.lastLevelCompletedTime, data.congratulationPageId) = (261, 75, 0);
        data.bestTimeCompletions[260] = new BestTimeCompletion { initialCheck = true, bestTimeCompletion = 75, lastTimeCompletion = 75 };
        SceneLoader.Load(UTF.UtilityData.congratulationPage);
        game.UntilScene(UTF.UtilityData.congratulationPage);
        game.Click("Reward Chest/Chest 3");
        game.Until(() => !game.Sees("Reward Chest"), 10);
        game.Until(() => game.Sees("Side Buttons/Chapter Board"));
        game.Click("Side Buttons/Chapter Board");
        game.Settled("Chapter Board/Signed In/Own", "services-results-board", look);
        game.Click("Chapter Board/Close");

        game.Until(() => game.Sees("Review/Buttons/Yes"), 10);
        game.Click("Review/Buttons/Yes");
        game.Click("Review Sheet/Stars/Star 5");
        game.Settled("Review Sheet/Send", "services-review-sheet", look);
        game.Click("Review Sheet/Send");
        game.Settled("Review Sheet/Thanks", "services-review-thanks", look);
    }

    /// <summary>From the map into the built-in level: its HUD, and its settings by the HUD's button.</summary>
    public static void Level(GameDriver game, Action<string> look)
    {
        game.Click("Current Chapter/Levels");
        game.Click("Level Selection/Level 1");
        game.UntilScene("Zenu_261", 20);
        game.Find("Shell HUD/Counters/Gold Coins");
        game.Wait(1);
        look("level-hud");
        game.Click("HUD/Settings");
        game.Settled("Level Settings Page/Body", "level-settings", look);
        game.Click("Level Settings Page/Close");
    }
}
