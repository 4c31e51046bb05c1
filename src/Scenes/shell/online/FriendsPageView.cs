/*
 * Builds the friends page and hands its controls to ZenuUserProfileManager, which holds the state
 * and the actions; nothing here keeps a reference of its own. Add lays out the tab buttons, then
 * three lists in the same spot, each made by Tab and inactive at first, and then the two dialogs
 * that open over the page. Presses go straight to the manager's methods, except that the tab
 * buttons pass through Reopen, which clears the active index first. Player rows are made later,
 * when the manager calls the RowFactory given to it.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>
/// The friends page of the main menu: three tabs (friends, players to ask, requests received), a name search, and the
/// pop-up that asks a player by id. Every list is built from rows of one template.
/// </summary>
internal static class FriendsPageView
{
    /// <summary>
    /// ListWidth and ListHeight are the size of a whole tab, from which the inset, the place strip,
    /// the search fields and the rows are measured.
    /// </summary>
    private const float Width = 1560, Height = 940, ListWidth = 1380, ListHeight = 540;

    public static void Add(Node menu, ZenuUserProfileManager manager)
    {
        var page = Dialog.Build(menu, "Friends Page", "Zenu_C_Friends", Width, Height);
        page.Root.OnLayer(Layers.PopUp);
        page.Closable(manager.CloseFriendsPage);
        manager.UserFriendsPage = page.Root;
        // The builder itself is handed over, so the manager can add a row to whichever of the
        // three list contents it is filling.
        manager.RowFactory = Row;

        // Index 0 is the plain look, the same wood tone the tabs are built with, and index 1 the
        // highlighted one; swapping them would turn the marking round.
        manager.ButtonTabSprite = [Theme.ButtonSprite(Tone.Wood), Theme.ButtonSprite(Tone.Amber)];
        var own = page.Body.AddChild("Own").Anchored(Anchors.BottomLeft).At(200, 75);
        manager.FriendsPageUserNameText = own.Value("Name", "", 300, 44, TextStyle.Small with { Size = 28 }).At(0, 20);
        manager.FriendsPageUserIDText = own.Value("Id", "", 300, 40, TextStyle.Small).At(0, -20);
        var tabs = page.Body.Row("Tabs", 24).At(0, 300);
        var friendsTab = tabs.TextButton("Friends Tab", "Zenu_C_Friends", Tone.Wood, 330, 84, Icon.Friends).Does(() => Reopen(manager, manager.OpenFriendsTabPanel));
        // The count stands beside the word, so a change of language leaves it alone.
        friendsTab.Node.Children.Single(child => child.Name == "Caption").Stretched(new Insets(84 * .9f, 10, 96, 12));
        // The count is 90 wide and centred 52 from the right edge, so it takes the outer 97, which
        // the caption's right inset of 96 leaves free. The caption is looked up by name with
        // Single, which throws unless exactly one child is called "Caption".
        manager.UserFriendsCountText = friendsTab.Node.Value("Count", "(0)", 90, 50, TextStyle.Button).Anchored(Anchors.Right).At(-52, 0);
        var findTab = tabs.TextButton("Find Tab", "Zenu_C_FindFriends", Tone.Wood, 330, 84, Icon.Eye).Does(() => Reopen(manager, manager.OpenFindFriendsTabPanel));
        var requests = tabs.TextButton("Requests Tab", "Zenu_C_Requests", Tone.Wood, 330, 84, Icon.Mail).Does(() => Reopen(manager, manager.OpenRequestFriendsTabPanel));
        var badge = requests.Node.Badge("Badge");
        tabs.TextButton("Add By Id", "Zenu_C_AddById", Tone.Green, 300, 84, Icon.Plus).Does(manager.ShowAddUserFriendPopUp);
        tabs.IconButton("Refresh", Icon.Replay, 78, Tone.Blue).Does(manager.ClickFriendsPageRefresh);
        // Friends, find, requests: the position is the tab's index. Add By Id and Refresh are left
        // out, since they open no tab and must not be marked as one.
        manager.FriendsTabButtons = [.. new[] { friendsTab, findTab, requests }.Select(tab => tab.Node.Get<Image>()!)];

        // The list content comes back through an out argument, which C# allows for a field but not
        // for a property, so these content members of the manager have to stay fields.
        manager.FriendsTab = Tab(page.Body, "Friends", out manager.UserFriendsListContent, placed: true);
        (manager.FriendsPlaceButtons, manager.OpenFriendsCountryTabText, manager.OpenFriendsStateTabText, manager.OpenFriendsCityTabText) = Places(manager.FriendsTab,
            manager.OpenFriendsWorldTabPanel, manager.OpenFriendsCountryTabPanel, manager.OpenFriendsStateTabPanel, manager.OpenFriendsCityTabPanel);
        manager.UserFriendsNoFriendsText = Notice(manager.FriendsTab, "No Friends", "Zenu_C_NoFriends");
        // The content node lies inside the scroll view, so the view is found by looking upwards
        // from it.
        manager.UserFriendsScrollRect = manager.UserFriendsListContent.GetAbove<ScrollView>();
        // The field is centred at -270 - 56 = -326, below the tab's own lower edge, so it covers
        // no rows. As a child of the tab it comes and goes with it.
        var search = manager.FriendsTab.InputField("Search", "Zenu_C_SearchName", 700, 72).At(0, -ListHeight / 2 - 56);
        var clear = search.Node.IconButton("Clear", Icon.Cross, 54, Tone.Red).Anchored(Anchors.Right).At(-38, 0);
        clear.Node.SetActive(false);
        // This search filters at every change of the text. The clear button passes the field
        // along, because the manager's method takes the field to empty as its argument.
        search.OnValueChanged.AddListener(manager.SearchOurFriendsList);
        clear.Does(() => manager.RemoveSearchFriendsList(search));
        (manager.SearchOurFriendsSearchInputField, manager.SearchOurFriendsSearchClearButton) = (search, clear.Node);
        manager.FindFriendsTab = Tab(page.Body, "Find", out manager.FindFriendsListContent, placed: true);
        (manager.FindFriendsPlaceButtons, manager.OpenFindFriendsCountryTabText, manager.OpenFindFriendsStateTabText, manager.OpenFindFriendsCityTabText) = Places(manager.FindFriendsTab,
            manager.OpenFindFriendsWorldTabPanel, manager.OpenFindFriendsCountryTabPanel, manager.OpenFindFriendsStateTabPanel, manager.OpenFindFriendsCityTabPanel);
        // Unlike the friends' search, this field gets no change listener here; the manager only
        // receives the field.
        manager.SearchFriendsSearchInputField = manager.FindFriendsTab.InputField("Search", "Zenu_C_SearchName", 700, 72).At(0, -ListHeight / 2 - 56);
        manager.SearchUserNotFoundText = Notice(manager.FindFriendsTab, "Not Found", "Zenu_C_NoPlayersFound");
        // Not placed, so the list takes the full 540 and has no strip of places.
        manager.RequestFriendsTab = Tab(page.Body, "Requests", out manager.FriendRequestListContent);
        manager.FriendRequestNoRequestText = Notice(manager.RequestFriendsTab, "No Requests", "Zenu_C_NoRequests");
        // Belongs to the body and not to a tab, at the tabs' common centre, so one label serves
        // all three lists.
        manager.FriendsPageLoadingAnimation = page.Body.Label("Loading", "Zenu_C_Loading", 400, 60, TextStyle.Small).At(0, -50).Node;
        manager.FriendsPageLoadingAnimation.SetActive(false);

        // Both dialogs are children of the page's root, so they vanish with the page, and both use
        // a layer 5 above it to be drawn over it.
        AddByIdPopUp(page.Root, manager);
        OtherPlayerPage(page.Root, manager);
        // The requests badge goes to the front of both collections, which keeps object and text at
        // the same index; a change to one needs the same change to the other. The existing entries
        // are spread in, so both must be set before this runs, and a second call would add a
        // second pair.
        manager.CountObject = [badge.Node.Parent!, .. manager.CountObject];
        manager.CountText = [badge, .. manager.CountText];
    }

    /// <summary>A tab's button opens it again: the friends tab from the friends at hand, the others asking afresh.</summary>
    private static void Reopen(ZenuUserProfileManager manager, Action open)
    {
        // The index is cleared before the call, so the opening method finds -1 and not the tab on
        // show; after the call it would wipe out the index just set.
        manager.FriendsPageActiveIndex = -1;
        open();
    }

    /// <summary>A tab's list; a list by place keeps a strip at its top for the four places.</summary>
    private static Node Tab(Node body, string name, out Node content, bool placed = false)
    {
        // With places the list is 540 - 90 = 450 high and moved down by 45, so it spans -270 to
        // 180 and leaves 180 to 270 for the strip. Without them it fills the tab around 0. The
        // scroll list is 30 smaller each way, a border of 15 inside the inset. The tab starts
        // inactive, so it shows only once the manager turns it on.
        var tab = body.AddChild(name + " List", active: false).Sized(ListWidth, ListHeight).At(0, -50);
        var height = placed ? ListHeight - PlacesHeight : ListHeight;
        var y = placed ? -PlacesHeight / 2 : 0;
        tab.Panel("Inset", ListWidth, height, Skin.Inset).At(0, y);
        var list = tab.ScrollList("List", ListWidth - 30, height - 30, spacing: 12).At(0, y);
        content = list.Content;
        return tab;
    }

    /// <summary>
    /// Shared by Tab, which shortens the list by it, and Places, which centres the strip in the
    /// room gained: 270 - 45 + 6 = 231, so buttons 72 high span 195 to 267.
    /// </summary>
    private const float PlacesHeight = 90;

    /// <summary>The whole world, then the player's own country, state and city; the page writes the place names in.</summary>
    private static (Image[] Buttons, Text Country, Text State, Text City) Places(Node tab, Action world, Action country, Action state, Action city) =>
        PlaceButtons(tab.Row("Places", 18).At(0, ListHeight / 2 - PlacesHeight / 2 + 6), world, country, state, city);

    /// <summary>The four place buttons in a strip; the three own places' captions are the page's to write.</summary>
    internal static (Image[] Buttons, Text Country, Text State, Text City) PlaceButtons(Node strip, Action world, Action country, Action state, Action city, float width = 280)
    {
        // The order of world, country, state, city is fixed by the indexes used below. ToArray
        // matters: Select is lazy, and without it every later pass over the buttons would build a
        // new set in the strip.
        var buttons = new[] { ("World", "Zenu_C_World", world), ("Country", "Zenu_C_B335", country), ("State", "Zenu_C_B364", state), ("City", "Zenu_C_B365", city) }
            .Select(place => strip.TextButton(place.Item1, place.Item2, Tone.Wood, width, 72).Does(place.Item3))
            .ToArray();
        // Buttons 1 to 3 lose their localization key, since their captions will be place names and
        // not translated words. World, at 0, keeps its key.
        foreach (var button in buttons[1..])
            button.Localized().localizationKey = "";
        Text Label(int index) => buttons[index].Node.GetBelow<Text>()!;
        // The images include World, so there are four of them against three texts: country's image
        // is at index 1, while its text comes first.
        return ([.. buttons.Select(button => button.Node.Get<Image>()!)], Label(1), Label(2), Label(3));
    }

    private static Node Notice(Node tab, string name, string key)
    {
        // Hidden at first and returned as a node, because the manager only has to show or hide it;
        // the wording is fixed by the key.
        var notice = tab.Label(name, key, 900, 80).Node;
        notice.SetActive(false);
        return notice;
    }

    /// <summary>
    /// One template serves all three tabs, so it carries the controls of every case: an action, a
    /// decline and a "sent" mark. What a given row shows is settled by whoever fills it.
    /// </summary>
    private static ZenuPlayerRow Row(Node list)
    {
        var row = list.Panel("Player", ListWidth - 60, 110, Skin.Card).Node;
        var click = row.AsButton();
        var avatar = Avatars.Picture(row, "Avatar", 88).Anchored(Anchors.Left).At(64, 0);
        var name = row.Value("Name", "", 380, 50, TextStyle.Heading with { Size = 34 }).Anchored(Anchors.Left).At(320, 18);
        var id = row.Value("Id", "", 380, 40, TextStyle.Small).Anchored(Anchors.Left).At(320, -26);
        row.Icon(Icon.Star, 48).Anchored(Anchors.Left).At(545, 0);
        var stars = row.Value("Stars", "0", 100, 50).Anchored(Anchors.Left).At(620, 0);
        var flag = Avatars.Flag(row, "Flag", 54).Anchored(Anchors.Left).At(710, 0);
        var place = row.Value("Place", "", 200, 50, TextStyle.Body with { Size = 28 }).Anchored(Anchors.Left).At(840, 0);
        // The two buttons take 200 + 16 + 170 = 386 around -215, so they reach from 408 to 22
        // before the right edge. The "sent" label covers 235 to 25, the same ground, so it and the
        // buttons are not meant to be seen together.
        var buttons = row.Row("Buttons", 16).Anchored(Anchors.Right).At(-215, 0);
        var action = buttons.TextButton("Action", "Zenu_C_AddFriend", Tone.Green, 200, 76);
        var decline = buttons.TextButton("Decline", "Zenu_C_Decline", Tone.Red, 170, 76);
        var sent = row.Label("Sent", "Zenu_C_Sent", 210, 60, TextStyle.Small).Anchored(Anchors.Right).At(-130, 0).Node;
        // ActionLabel is the localizer of the button and not its text, so a new caption is set by
        // key and stays translated.
        return row.Add(new ZenuPlayerRow
        {
            PlayerProfileNameText = name,
            PlayerProfilePlayerIDText = id,
            PlayerProfileStarCountText = stars,
            PlayerProfileCountryText = place,
            PlayerProfileImage = avatar,
            CountryImage = flag,
            ActionButton = action,
            ActionLabel = action.Localized(),
            DeclineButton = decline,
            SentRequestImageObject = sent,
            RowButton = click,
        });
    }

    /// <summary>
    /// Builds the profile of another player once, with empty texts and dashes; the manager refills
    /// the same controls for each player it shows.
    /// </summary>
    private static void OtherPlayerPage(Node page, ZenuUserProfileManager manager)
    {
        var other = Dialog.Build(page, "Other Player Page", "Zenu_C_Profile", 1100, 840);
        other.Root.OnLayer(Layers.PopUp + 5);
        other.Closable(manager.HideOtherUserProfilePage);
        var body = other.Body;
        manager.OtherUserProfileUserImage = Avatars.Picture(body.Panel("Portrait", 200, 200, Skin.Inset).At(-330, 110).Node, "Avatar", 176);
        manager.OtherUserProfileUserNameText = body.Value("Name", "", 560, 70, TextStyle.Heading with { Size = 46 }).At(100, 160);
        manager.OtherUserProfileUserIDText = body.Value("Id", "", 400, 50, TextStyle.Small).At(100, 90);
        manager.OtherUserProfileUserCountryText = body.Value("Place", "-", 400, 56).At(100, 30);
        manager.OtherUserCountryImage = Avatars.Flag(body, "Flag", 66).At(-140, 30);
        body.Icon(Icon.Trophy, 56, "Rank Cup").At(-385, -12);
        manager.OtherUserProfileUserRankText = body.Value("Rank", "-", 160, 56, TextStyle.Heading.Left with { Size = 40 }).At(-270, -12);
        var counts = body.Row("Counts", 30).At(0, -100);
        manager.OtherUserProfileUserStarCountText = ProfileFigures.Count(counts, "Stars", Icon.Star);
        manager.OtherUserProfileUserLevelCompletedText = ProfileFigures.Count(counts, "Levels", Icon.Book);
        manager.OtherUserProfileFriendsCountText = ProfileFigures.Count(counts, "Friends", Icon.Friends);
        // Count starts its figure at "0", which would read as a player without friends, so a dash
        // stands there until the number is written.
        manager.OtherUserProfileFriendsCountText.Value = "-";
        (manager.OtherUserProfileChallengeWinText, manager.OtherUserProfileChallengeLostText, manager.OtherUserProfileChallengeWinRateText) = ProfileFigures.Challenges(body, -205);
        var buttons = other.ButtonRow();
        manager.OtherUserAddFriendButton = buttons.TextButton("Add", "Zenu_C_AddFriend", Tone.Green, 320, 92, Icon.Friends).Does(manager.OtherUserProfilePageAddFriend);
        manager.OtherUserRemoveFriendButton = buttons.TextButton("Remove", "Zenu_C_Remove", Tone.Red, 320, 92, Icon.Bin).Does(manager.OtherUserProfilePageRemoveFriend);
        // A label and not a button, since a request already sent leaves nothing to press. It
        // shares the row with Add and Remove, and the manager holds all three to choose between
        // them.
        manager.OtherUserRequestedButton = buttons.Label("Requested", "Zenu_C_Sent", 320, 92, TextStyle.Heading).Node;
        manager.OtherUserProfilePage = other.Root;
    }

    private static void AddByIdPopUp(Node page, ZenuUserProfileManager manager)
    {
        var popUp = Dialog.Build(page, "Add Friend Pop Up", "Zenu_C_AddById", 960, 600);
        popUp.Root.OnLayer(Layers.PopUp + 5);
        popUp.Closable(manager.HideAddUserFriendPopUp);
        popUp.Body.Label("Hint", "Zenu_C_AddByIdHint", 800, 90).At(0, 120);
        manager.UserAddFriendIDInputField = popUp.Body.InputField("Friend Id", "Zenu_C_FriendId", 620, 80).At(0, 20);
        manager.UserAddFriendIDInputField.CharacterLimit = 16;
        // The outcome line starts hidden. The manager gets both the node, to show it, and the text
        // inside, to word it, so one line serves success and refusal alike.
        var result = popUp.Body.AddChild("Result", active: false).At(0, -70);
        manager.UserAddFriendResultAlphaObject = result;
        manager.UserAddFriendResultText = result.Value("Text", "", 820, 60, TextStyle.Body with { Size = 30, Color = Palette.Gold });
        popUp.ButtonRow().TextButton("Send", "Zenu_C_SendRequest", Tone.Green, 320, 92, Icon.Friends).Does(manager.UserAddFriendID);
        manager.UserAddFriendPopUp = popUp.Root;
    }
}
