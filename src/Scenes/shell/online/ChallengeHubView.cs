/*
 * Builds the challenge hub's dialogs and gives their parts to one ChallengeFriendsMainMenu, which
 * holds the behaviour. Build makes the hub first, because the tabs, search fields and buttons bind
 * straight to its methods, then adds the five pages, the versus page, the reward page and the
 * update pop-up. The lists start without rows: the page builders give the hub functions that make
 * one row at a time. Tabs and pages are matched by index, so their order must stay the same. At
 * the end the hub hooks into the arrival of the player's id to start listening.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>
/// The challenge hub of the main menu: five pages behind tabs (received, my levels, friends, add a friend, history), the
/// versus page before a challenge's level, the pop-up for a level this version lacks, and the page that pays out the
/// rewards of friends who lost the player's challenges.
/// </summary>
internal static class ChallengeHubView
{
    /// <summary>
    /// The list width leaves 100 free on each side of the dialog, and the rows of the received and
    /// history pages are 60 narrower than the list, at 1380.
    /// </summary>
    private const float Width = 1640, Height = 960, ListWidth = 1440, ListHeight = 560, RowHeight = 110;

    /// <summary>
    /// The browser must already have its profile manager and its page with the loading page, and
    /// the manager's PlayerIdArrived must hold its earlier handler, since it is wrapped at the end.
    /// </summary>
    public static ChallengeFriendsMainMenu Build(Node menu, MainMenuUpdated browser, Button stripButton)
    {
        // The hub sits on a node of its own beside the dialog, so switching the dialog off does
        // not switch the hub off with it.
        var hub = menu.AddChild("Challenge Hub").Add(new ChallengeFriendsMainMenu
        {
            ZenuUserProfileManager = browser.UserProfileManager,
            LoadingPage = browser.mainMenuPage.loadingPage,
            ButtonTabSprite = [Theme.ButtonSprite(Tone.Wood), Theme.ButtonSprite(Tone.Amber)],
        });
        var page = Dialog.Build(menu, "Challenges", "Zenu_C_Challenges", Width, Height);
        page.Root.OnLayer(Layers.PopUp);
        // Closing goes through the hub instead of only hiding the dialog, so the hub takes part in
        // it.
        page.Closable(hub.ClickClose);
        hub.ChallengesPage = page.Root;
        var body = page.Body;

        var tabs = body.Row("Tabs", 18).At(-40, 330);
        // Tabs start in wood, the look at index 0 of ButtonTabSprite. Five of 262 with four gaps
        // of 18 make 1382, which centred on -40 ends at 651, just short of the refresh button's
        // left edge at 661.
        Button Tab(string name, string key, Icon icon, Action open) => tabs.TextButton(name, key, Tone.Wood, 262, 80, icon).Does(open);
        var received = Tab("Received", "Zenu_C_Received", Icon.Mail, hub.OpenChallengesList);
        var levels = Tab("Levels", "Zenu_C_MyLevels", Icon.Book, hub.OpenChallengeLevelList);
        var friends = Tab("Friends", "Zenu_C_Friends", Icon.Friends, hub.OpenChallengeFriendsList);
        var add = Tab("Add Friend", "Zenu_C_AddById", Icon.Plus, hub.OpenChallengeAddFriendList);
        var history = Tab("History", "Zenu_C_History", Icon.Trophy, hub.OpenChallengesHistoryList);
        // The order here is the order of ChallengesPanel below: index 0 is received and index 4 is
        // history. A new tab needs its page at the same index.
        hub.PageTabs = [.. new[] { received, levels, friends, add, history }.Select(tab => tab.Node.Get<Image>()!)];
        body.IconButton("Refresh", Icon.Replay, 78, Tone.Blue).At(700, 330).Does(hub.ClickRefresh);

        // The number of challenges waiting shows on the received tab and on the menu's challenge button.
        var tabBadge = received.Node.Badge("Waiting");
        var stripBadge = stripButton.Node.Badge("Waiting");
        // Both arrays list the tab's badge first and the strip's second, so one index names the
        // node and the text of the same badge.
        hub.CountObject = [tabBadge.Node.Parent!, stripBadge.Node.Parent!];
        hub.CountText = [tabBadge, stripBadge];
        foreach (var badge in hub.CountObject)
            badge.SetActive(false);

        // Each builder returns its page switched off, and those for received, levels and history
        // also store their list and row function in the hub on the way.
        hub.ChallengesPanel = [InboxPage(body, hub), LevelsPage(body, hub), FriendsPage(body, browser), AddFriendPage(body, browser), HistoryPage(body, hub)];
        // One label serves the whole hub, so it hangs on the body: placed on a page, it would
        // vanish whenever that page is switched off.
        hub.LoadingAnimation = body.Label("Loading", "Zenu_C_Loading", 400, 60, TextStyle.Small).At(0, 268).Node;
        hub.LoadingAnimation.SetActive(false);

        Versus(menu, hub);
        ClaimPage(menu, hub);
        var update = Dialog.Build(menu, "Update Game", "Zenu_C_Update", 900, 560);
        update.Root.OnLayer(Layers.PopUp + 8);
        update.Closable();
        update.Body.Label("Text", "Zenu_C_UpdateText", 760, 200).At(0, 40);
        update.ButtonRow().TextButton("Update", "Zenu_C_Update", Tone.Green, 300, 92, Icon.Download).Does(hub.UpdateGame);
        hub.UpdateGamePopUp = update.Root;

        // The earlier handler is copied to a local first. If the lambda read the property itself,
        // it would find itself there and call itself without end.
        var arrived = browser.UserProfileManager.PlayerIdArrived;
        browser.UserProfileManager.PlayerIdArrived = () =>
        {
            // The earlier handler runs before the hub listens, and having none is allowed.
            arrived?.Invoke();
            hub.StartListening();
        };
        return hub;
    }

    /// <summary>
    /// Makes the shell shared by the received and history pages: a page that starts switched off,
    /// an inset and a scrolling list. The page is 640 high and the inset 560, set 30 lower, which
    /// leaves 70 free above it and 10 below. Rows go into the content node, not into the page.
    /// </summary>
    private static Node Panel(Node body, string name, out Node content, out ScrollView list, float width = ListWidth, float x = 0)
    {
        var panel = body.AddChild(name, active: false).Sized(width, ListHeight + 80).At(x, -70);
        panel.Panel("Inset", width, ListHeight, Skin.Inset).At(0, -30);
        list = panel.ScrollList("List", width - 30, ListHeight - 30, spacing: 12).At(0, -30);
        content = list.Content;
        return panel;
    }

    /// <summary>
    /// The notice hangs on the page, not on the list's content, so it is not laid out as a row and
    /// stays when the rows are removed. It starts hidden.
    /// </summary>
    private static Node Notice(Node panel, string name, string key)
    {
        var notice = panel.Label(name, key, 1000, 100, TextStyle.Ink).At(0, 20).Node;
        notice.SetActive(false);
        return notice;
    }

    private static Node InboxPage(Node body, ChallengeFriendsMainMenu hub)
    {
        var panel = Panel(body, "Received Page", out var content, out _);
        hub.ChallengesListContent = content;
        hub.NoChallengesText = Notice(panel, "No Challenges", "Zenu_C_NoChallenges");
        // A row is made by calling this function with the parent it should go under. Each call
        // builds a fresh set of nodes, so changing one row leaves the others alone.
        hub.ChallengeListItemPrefab = parent =>
        {
            var row = parent.Panel("Challenge", ListWidth - 60, RowHeight, Skin.Card).Node;
            var (avatar, profile) = Portrait(row);
            var flag = Avatars.Flag(row, "Flag", 50).Anchored(Anchors.Left).At(175, -30);
            var name = row.Value("Name", "", 360, 50, TextStyle.Heading.Left with { Size = 34 }).Anchored(Anchors.Left).At(390, 20);
            var level = row.Value("Level", "", 360, 40, TextStyle.Small.Left).Anchored(Anchors.Left).At(390, -26);
            row.Icon(Icon.Timer, 50).Anchored(Anchors.Left).At(620, 0);
            var target = row.Value("Target", "", 180, 50, TextStyle.Number with { Size = 36 }).Anchored(Anchors.Left).At(740, 0);
            var buttons = row.Row("Buttons", 14).Anchored(Anchors.Right).At(-300, 0);
            var win = buttons.TextButton("Win", "Zenu_C_Win", Tone.Amber, 120, 70);
            var lose = buttons.TextButton("Lose", "Zenu_C_Lose", Tone.Amber, 120, 70);
            // The answer buttons and the result buttons share one row, and there is no room for
            // both pairs. All four take 682, which centred at 1080 would reach from 739 to 1421,
            // past the row's 1380 and over the target time. Accept and decline alone take 414.
            win.Node.SetActive(false);
            lose.Node.SetActive(false);
            var accept = buttons.TextButton("Accept", "Zenu_C_Accept", Tone.Green, 200, 76, Icon.Play);
            var decline = buttons.TextButton("Decline", "Zenu_C_Decline", Tone.Red, 200, 76);
            // The item gets the parts only; no button of this row has a click handler yet.
            return row.Add(new ChallengeListItem
            {
                ChallengerName = name,
                LevelName = level,
                ChallengeTarget = target,
                UserImage = avatar,
                CountryImage = flag,
                AcceptButton = accept,
                DeclineButton = decline,
                WinButton = win,
                LoseButton = lose,
                FriendUserProfileButton = profile,
            });
        };
        return panel;
    }

    /// <summary>
    /// The button is the holder around the picture, so the whole portrait can be pressed. The
    /// picture shows the first avatar, or the profile icon if there are none, until the row is
    /// filled.
    /// </summary>
    private static (Image Avatar, Button Profile) Portrait(Node row)
    {
        var holder = row.AddChild("Portrait").Sized(92, 92).Anchored(Anchors.Left).At(70, 0);
        var profile = holder.AsButton();
        var avatar = Avatars.Picture(holder, "Avatar", 88);
        return (avatar, profile);
    }

    /// <summary>
    /// Two columns share the page: levels 560 wide, centred on -440, and friends 850 wide, centred
    /// on 295. They end at -160 and begin at -130, which leaves a gap of 30. Each column has its
    /// own search field, list and notice, and its rows are made by its own function.
    /// </summary>
    private static Node LevelsPage(Node body, ChallengeFriendsMainMenu hub)
    {
        const float LevelsWidth = 560, FriendsWidth = 850;
        var panel = body.AddChild("Levels Page", active: false).Sized(ListWidth, ListHeight + 80).At(0, -70);
        panel.Label("Hint", "Zenu_C_ChooseLevel", 1200, 50, TextStyle.Small).At(0, ListHeight / 2 + 20);

        var levelSearch = panel.InputField("Level Search", "Zenu_C_SearchName", LevelsWidth - 20, 64).At(-ListWidth / 2 + LevelsWidth / 2, ListHeight / 2 - 40);
        // The clear button is a child of the field, so it moves with it. It starts hidden, and the
        // hub receives its node to switch it.
        var levelClear = levelSearch.Node.IconButton("Clear", Icon.Cross, 50, Tone.Red).Anchored(Anchors.Right).At(-32, 0);
        levelClear.Node.SetActive(false);
        // The hub gets the new text at each change, while the clear button below passes the field
        // itself, so that the hub can reset it.
        levelSearch.OnValueChanged.AddListener(hub.SearchLevelCompletedList);
        levelClear.Does(() => hub.RemoveSearchLevelCompletedList(levelSearch));
        // Inset, list and empty notice share this point, so moving the column's lower part takes
        // one change.
        var levelsAt = new Vector2(-ListWidth / 2 + LevelsWidth / 2, -50);
        panel.Panel("Levels Inset", LevelsWidth, ListHeight - 90, Skin.Inset).At(levelsAt.X, levelsAt.Y);
        var levelList = panel.ScrollList("Level List", LevelsWidth - 30, ListHeight - 120, spacing: 10).At(levelsAt.X, levelsAt.Y);
        (hub.ChallengeLevelListContent, hub.ChallengeLevelScrollView) = (levelList.Content, levelList);
        (hub.ChallengeLevelSearchInputField, hub.ChallengeLevelSearchClearButton) = (levelSearch, levelClear.Node);
        hub.ChallengesLevelFriendsNoLevelText = panel.Label("No Levels", "Zenu_C_NoLevels", LevelsWidth - 60, 160, TextStyle.Ink).At(levelsAt.X, levelsAt.Y).Node;
        hub.ChallengesLevelFriendsNoLevelText.SetActive(false);
        // Rows are 500 wide in a list of 530. The choose button has no handler here; the item
        // carries it to the hub's side.
        hub.ChallengeLevelListItemPrefab = parent =>
        {
            var row = parent.Panel("Level", LevelsWidth - 60, 96, Skin.Card).Node;
            var name = row.Value("Name", "", 300, 44, TextStyle.Heading.Left with { Size = 28 }).Anchored(Anchors.Left).At(170, 16);
            row.Icon(Icon.Timer, 36).Anchored(Anchors.Left).At(40, -24);
            var time = row.Value("Time", "", 200, 40, TextStyle.Number.Left with { Size = 28 }).Anchored(Anchors.Left).At(165, -24);
            var choose = row.TextButton("Choose", "Zenu_C_Choose", Tone.Green, 150, 66).Anchored(Anchors.Right).At(-90, 0);
            return row.Add(new ChallengeLevelItem { LevelName = name, LevelTime = time, ChallengeLevelButton = choose });
        };

        var friendsX = ListWidth / 2 - FriendsWidth / 2;
        (hub.ScopeTabs, hub.OpenFriendsCountryTabText, hub.OpenFriendsStateTabText, hub.OpenFriendsCityTabText) = FriendsPageView.PlaceButtons(
            panel.Row("Places", 12).At(friendsX, ListHeight / 2 - 40), hub.OpenFriendsWorldTabPanel, hub.OpenFriendsCountryTabPanel,
            hub.OpenFriendsStateTabPanel, hub.OpenFriendsCityTabPanel, width: 196);
        // The field reaches from -115 to 405 and the send button from 465 to 705, so both stay
        // inside the friends column, which ends at 720.
        var friendSearch = panel.InputField("Friend Search", "Zenu_C_SearchName", 520, 60).At(friendsX - 150, ListHeight / 2 - 110);
        var friendClear = friendSearch.Node.IconButton("Clear", Icon.Cross, 48, Tone.Red).Anchored(Anchors.Right).At(-30, 0);
        friendClear.Node.SetActive(false);
        friendSearch.OnValueChanged.AddListener(hub.SearchLevelFriendsCompletedList);
        friendClear.Does(() => hub.RemoveSearchLevelFriendsCompletedList(friendSearch));
        // Unlike the buttons in the rows, this one is bound at once, because there is a single one
        // for the list. It stays hidden until it is switched on.
        hub.ChallengeFriendsSendAllButton = panel.TextButton("Send All", "Zenu_C_SendAll", Tone.Amber, 240, 62).At(friendsX + 290, ListHeight / 2 - 110).Does(hub.SendChallengeToAllButton);
        hub.ChallengeFriendsSendAllButton.Node.SetActive(false);
        var friendsAt = new Vector2(friendsX, -85);
        panel.Panel("Friends Inset", FriendsWidth, ListHeight - 160, Skin.Inset).At(friendsAt.X, friendsAt.Y);
        var friendList = panel.ScrollList("Friend List", FriendsWidth - 30, ListHeight - 190, spacing: 10).At(friendsAt.X, friendsAt.Y);
        // The other lists of the hub keep the normal order. Here the order of the child nodes and
        // the order on screen differ, which matters to code that sorts or inserts rows.
        friendList.Content.Get<StackLayout>()!.Reversed = true;
        (hub.ChallengeFriendsListContent, hub.ChallengeLevelFriendsScrollView) = (friendList.Content, friendList);
        (hub.ChallengeLevelFriendsSearchInputField, hub.ChallengeLevelFriendsSearchClearButton) = (friendSearch, friendClear.Node);
        hub.ChallengesLevelFriendsNoFriendsText = panel.Label("No Friends", "Zenu_C_NoFriends", FriendsWidth - 80, 140, TextStyle.Ink).At(friendsAt.X, friendsAt.Y).Node;
        hub.ChallengesLevelFriendsNoFriendsText.SetActive(false);
        hub.ChallengeLevelFriendsItemPrefab = parent =>
        {
            var row = parent.Panel("Friend", FriendsWidth - 60, 96, Skin.Card).Node;
            var (avatar, profile) = Portrait(row);
            var name = row.Value("Name", "", 260, 48, TextStyle.Heading.Left with { Size = 30 }).Anchored(Anchors.Left).At(250, 16);
            // The flag gets a holder of its own, and the item receives both, so the place can be
            // switched apart from the picture. The flag itself starts hidden.
            var holder = row.AddChild("Flag Holder").Sized(56, 38).Anchored(Anchors.Left).At(150, -26);
            var flag = Avatars.Flag(holder, "Flag", 50);
            row.Icon(Icon.Star, 36).Anchored(Anchors.Left).At(215, -26);
            var stars = row.Value("Stars", "0", 60, 40).Anchored(Anchors.Left).At(265, -26);
            row.Icon(Icon.Book, 36).Anchored(Anchors.Left).At(320, -26);
            var levels = row.Value("Levels", "0", 60, 40).Anchored(Anchors.Left).At(370, -26);
            var challenge = row.TextButton("Challenge", "Zenu_C_Challenge", Tone.Green, 210, 70, Icon.Friends).Anchored(Anchors.Right).At(-120, 0);
            // Status is the localized caption of the challenge button, so the item can change the
            // button's words without replacing it.
            return row.Add(new ChallengeLevelFriendsItem
            {
                UserNameText = name,
                StarCountText = stars,
                LevelCountText = levels,
                UserImage = avatar,
                CountryImage = flag,
                CountryImageParent = holder,
                ChallengeButton = challenge,
                Status = challenge.Localized(),
                FriendUserProfileButton = profile,
            });
        };
        return panel;
    }

    /// <summary>
    /// This tab holds no list: it only leads to the friends page of the profile manager.
    /// </summary>
    private static Node FriendsPage(Node body, MainMenuUpdated browser)
    {
        var panel = body.AddChild("Friends Page", active: false).Sized(ListWidth, ListHeight + 80).At(0, -70);
        panel.Icon(Icon.Friends, 140).At(0, 120);
        panel.Label("Text", "Zenu_C_FriendsText", 1000, 100).At(0, -10);
        // The method is bound to the manager the browser holds now, so a manager assigned later
        // would not be reached.
        panel.TextButton("Open", "Zenu_C_Friends", Tone.Green, 320, 92, Icon.Friends).At(0, -140).Does(browser.UserProfileManager.ShowUserFriendsPage);
        return panel;
    }

    /// <summary>
    /// Works like the friends page, but its button opens the manager's pop-up for adding a friend.
    /// The hub is not needed, hence the browser as the parameter.
    /// </summary>
    private static Node AddFriendPage(Node body, MainMenuUpdated browser)
    {
        var panel = body.AddChild("Add Friend Page", active: false).Sized(ListWidth, ListHeight + 80).At(0, -70);
        panel.Icon(Icon.Plus, 140).At(0, 120);
        panel.Label("Text", "Zenu_C_AddFriendText", 1000, 100).At(0, -10);
        panel.TextButton("Add", "Zenu_C_AddById", Tone.Green, 320, 92, Icon.Plus).At(0, -140).Does(browser.UserProfileManager.ShowAddUserFriendPopUp);
        return panel;
    }

    /// <summary>
    /// Uses the same shell as the received page, for challenges the player has sent.
    /// </summary>
    private static Node HistoryPage(Node body, ChallengeFriendsMainMenu hub)
    {
        var panel = Panel(body, "History Page", out var content, out _);
        hub.ChallengesHistoryListContent = content;
        hub.NoChallengeHistoryText = Notice(panel, "No History", "Zenu_C_NoHistory");
        // The left side repeats the measures of the received row, so a change there is needed here
        // too if the two lists should keep matching. A result text takes the place of the buttons.
        hub.ChallengeHistoryListItemPrefab = parent =>
        {
            var row = parent.Panel("Sent Challenge", ListWidth - 60, RowHeight, Skin.Card).Node;
            var (avatar, profile) = Portrait(row);
            var flag = Avatars.Flag(row, "Flag", 50).Anchored(Anchors.Left).At(175, -30);
            var name = row.Value("Name", "", 360, 50, TextStyle.Heading.Left with { Size = 34 }).Anchored(Anchors.Left).At(390, 20);
            var level = row.Value("Level", "", 360, 40, TextStyle.Small.Left).Anchored(Anchors.Left).At(390, -26);
            row.Icon(Icon.Timer, 50).Anchored(Anchors.Left).At(620, 0);
            var target = row.Value("Target", "", 180, 50, TextStyle.Number with { Size = 36 }).Anchored(Anchors.Left).At(740, 0);
            var result = row.Value("Result", "", 320, 60, TextStyle.Heading with { Size = 38 }).Anchored(Anchors.Right).At(-200, 0);
            return row.Add(new ChallengeHistoryListItem
            {
                ChallengerNameText = name,
                LevelNameText = level,
                ChallengeTargetText = target,
                ResultTextText = result,
                UserImage = avatar,
                CountryImage = flag,
                FriendUserProfileButton = profile,
            });
        };
        return panel;
    }

    /// <summary>
    /// Lays out both players around the time to beat, one layer step group above the hub's own page
    /// at PopUp, so it can open over the list.
    /// </summary>
    private static void Versus(Node menu, ChallengeFriendsMainMenu hub)
    {
        var versus = Dialog.Build(menu, "Versus", "Zenu_C_ChallengeResult", 1300, 760);
        versus.Root.OnLayer(Layers.PopUp + 5);
        versus.Closable();
        var body = versus.Body;
        hub.VersusPage = versus.Root;
        hub.TargetName = body.Value("Level", "", 700, 64, TextStyle.Heading with { Size = 44 }).At(0, 250);
        (hub.OurImage, hub.OurName) = Side(body, "Us", -330);
        (hub.ChallengerImage, hub.ChallengerName) = Side(body, "Challenger", 330);
        body.Label("Versus", "Zenu_C_Versus", 160, 100, TextStyle.Title with { Size = 64 }).At(0, 60);
        body.Label("Target Caption", "Zenu_C_TimeToBeat", 400, 44, TextStyle.Small).At(0, -120);
        hub.TargetTimer = body.Value("Target", "", 400, 64, TextStyle.Number with { Size = 52 }).At(0, -175);
        // The hub receives Play without a handler, since what it starts depends on the challenge
        // being shown.
        hub.PlayButton = versus.ButtonRow().TextButton("Play", "Zenu_C_Play", Tone.Green, 320, 96, Icon.Play);
    }

    /// <summary>
    /// Makes one player's half. At 330 from the middle and 400 wide, a half begins at 130, which
    /// leaves 50 beside the versus label that ends at 80.
    /// </summary>
    private static (Image Avatar, Text Name) Side(Node body, string name, float x)
    {
        var side = body.Panel(name, 400, 300, Skin.Inset).At(x, 60).Node;
        var avatar = Avatars.Picture(side, "Avatar", 160);
        avatar.Node.At(0, 40);
        var player = side.Value("Name", "", 380, 56, TextStyle.Heading with { Size = 36 }).At(0, -100);
        return (avatar, player);
    }

    /// <summary>
    /// Sits at PopUp + 6, between the versus page and the update pop-up. It is not made closable as
    /// the other dialogs are, and Claim is the one button added to it.
    /// </summary>
    private static void ClaimPage(Node menu, ChallengeFriendsMainMenu hub)
    {
        var claim = Dialog.Build(menu, "Challenge Rewards", "Zenu_C_ClaimTitle", 1000, 720);
        claim.Root.OnLayer(Layers.PopUp + 6);
        var body = claim.Body;
        hub.ChallengesVictoryClaimPage = claim.Root;
        hub.ChallengeVictoryPlayerImage = Avatars.Picture(body, "Avatar", 130);
        hub.ChallengeVictoryPlayerImage.Node.At(-300, 170);
        hub.ChallengeVictoryPlayerNameText = body.Value("Name", "", 480, 60, TextStyle.Heading.Left with { Size = 40 }).At(60, 190);
        var lost = body.Row("Count", 14).At(0, 50);
        hub.ChallengesVictoryCountText = lost.Value("Number", "0", 90, 70, TextStyle.Title with { Size = 60 });
        lost.Label("Text", "Zenu_C_ClaimText", 640, 70);
        var reward = body.Row("Reward", 20).At(0, -60);
        reward.Icon(Icon.Gold, 64);
        // The amounts come from the hub's own constants, so the page follows when they change. The
        // row reads as a product: gold and stars for one defeat, times the number in the last
        // text.
        reward.Value("Gold", $"{ChallengeFriendsMainMenu.DefeatGold} x", 110, 56);
        reward.Icon(Icon.Star, 64);
        reward.Value("Stars", $"{ChallengeFriendsMainMenu.DefeatStars} x", 110, 56);
        // This is a second text beside the count in the row above, so the hub has to set both for
        // them to agree.
        hub.ChallengesVictoryCountText2 = reward.Value("Times", "0", 90, 56);
        var wallet = body.Row("Wallet", 30).At(0, -160);
        wallet.Icon(Icon.Gold, 54);
        hub.ChallengeVictoryGoldCoinText = wallet.Value("Gold", "0", 130, 50);
        wallet.Icon(Icon.Star, 54);
        hub.ChallengeVictoryStarText = wallet.Value("Stars", "0", 130, 50);
        hub.ChallengeVictoryClaimButton = claim.ButtonRow().TextButton("Claim", "Zenu_C_Claim", Tone.Green, 320, 96, Icon.Chest);
        // The effects take the wallet's number nodes, so they can only be built after the wallet.
        // They hang on this dialog's root and are switched off with it.
        hub.ChallengesVictoryClaimEffect = CollectEffectBuilder.Build(claim.Root, Reward.Gold, hub.ChallengeVictoryGoldCoinText.Node);
        hub.ChallengesVictoryStarClaimEffect = CollectEffectBuilder.Build(claim.Root, Reward.Star, hub.ChallengeVictoryStarText.Node);
    }
}
