/*
 * Builds the rank page and leaves the running of it to ZenuUserProfileManager. Add creates the
 * dialog and stores the parts that change later, such as the tabs, the list's content and the own
 * line, in the manager's fields, so the manager can use them only once Add has run. It also hands
 * over Row as RankRowFactory, which makes one card in the list node it is given. Row and the own
 * line use the same width and left offsets, so a column moved in one has to move in the other.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>The rank page: four places, a friends-only switch, the list with cups for the first three, and the player's own line.</summary>
internal static class RankPageView
{
    private const float ListWidth = 1380, ListHeight = 470;
    /// <summary>
    /// Row makes one cup per entry, in this order: index 0 becomes "Cup 1" and index 2 "Cup 3". A
    /// further colour would add a further cup to each row.
    /// </summary>
    private static readonly Color[] CupColours = [new(1f, .84f, .3f), new(.86f, .88f, .92f), new(.85f, .55f, .32f)];

    public static void Add(Node menu, ZenuUserProfileManager manager)
    {
        var page = Dialog.Build(menu, "Rank Page", "Zenu_C_Rank", 1560, 940);
        page.Root.OnLayer(Layers.PopUp);
        page.Closable(manager.HideUserRankPage);
        manager.UserRankPage = page.Root;
        manager.RankRowFactory = Row;

        var tabs = page.Body.Row("Tabs", 18).At(0, 300);
        manager.OpenRankWorldTabButton = tabs.TextButton("World", "Zenu_C_World", Tone.Wood, 250, 84);
        // The out argument writes the label straight into the manager, so the three tab texts have
        // to stay fields; C# does not accept a property there.
        manager.OpenRankCountryTabButton = PlaceTab(tabs, "Country", "Zenu_C_B335", out manager.OpenRankCountryTabText);
        manager.OpenRankStateTabButton = PlaceTab(tabs, "State", "Zenu_C_B364", out manager.OpenRankStateTabText);
        manager.OpenRankCityTabButton = PlaceTab(tabs, "City", "Zenu_C_B365", out manager.OpenRankCityTabText);
        manager.OpenRankFriendsTabButton = tabs.TextButton("Friends Only", "Zenu_C_Friends", Tone.Blue, 300, 84, Icon.Friends);
        // The tick hangs on the friends button, so that button has to be assigned first. The
        // manager gets the tick's node, which can be switched on and off without touching the
        // button.
        manager.RankPageFriendsOnMark = manager.OpenRankFriendsTabButton.Node.Icon(Icon.Tick, 48, "On").Anchored(Anchors.TopRight).At(-6, -6).Node;
        tabs.IconButton("Refresh", Icon.Replay, 78, Tone.Blue).Does(manager.ClickRankPageRefresh);

        page.Body.Panel("Inset", ListWidth, ListHeight, Skin.Inset).At(0, 0);
        // The widths step down by 30 so that nothing touches the frame: the inset is 1380 wide,
        // the list 1350 and a card 1320.
        manager.UserRankAllListContent = page.Body.ScrollList("List", ListWidth - 30, ListHeight - 30, spacing: 12).At(0, 0).Content;
        manager.UserRankLoadingAnimation = page.Body.Label("Loading", "Zenu_C_Loading", 400, 60, TextStyle.Small).At(0, 0).Node;
        manager.UserRankLoadingAnimation.SetActive(false);

        var own = page.Body.Panel("Own", ListWidth - 60, 110, Skin.Card).At(0, -320).Node;
        manager.RankPagePlayerRankText = own.Value("Rank", "-", 160, 60, TextStyle.Heading).Anchored(Anchors.Left).At(100, 0);
        manager.RankPagePlayerImage = Avatars.Picture(own, "Avatar", 80).Anchored(Anchors.Left).At(250, 0);
        manager.RankPagePlayerCountryImage = Avatars.Flag(own, "Flag", 48).Anchored(Anchors.Left).At(1135, 0);
        manager.RankPagePlayerNameText = own.Value("Name", "", 440, 60, TextStyle.Heading with { Size = 34 }).Anchored(Anchors.Left).At(520, 0);
        own.Icon(Icon.Star, 48).Anchored(Anchors.Left).At(800, 0);
        manager.RankPagePlayerStarCountText = own.Value("Stars", "0", 110, 50).Anchored(Anchors.Left).At(880, 0);
        own.Icon(Icon.Book, 48).Anchored(Anchors.Left).At(990, 0);
        manager.RankPagePlayerLevelCompletedText = own.Value("Levels", "0", 110, 50).Anchored(Anchors.Left).At(1070, 0);
    }

    /// <summary>A place's tab; the page writes the player's own place on it, or the word for it when it is unknown.</summary>
    private static Button PlaceTab(Node tabs, string name, string unknownKey, out Text label)
    {
        var tab = tabs.TextButton(name, unknownKey, Tone.Wood, 250, 84);
        // The button must hold a Text below its node. The "!" only silences the compiler: a null
        // would pass unnoticed here and fail where the manager first writes the label.
        label = tab.Node.GetBelow<Text>()!;
        tab.Localized().localizationKey = "";
        return tab;
    }

    private static ZenuRankRow Row(Node list)
    {
        var row = list.Panel("Player", ListWidth - 60, 100, Skin.Card).Node;
        // Select is lazy, so ToArray is what builds the cups here, exactly once. Without it they
        // would be created whenever Cups is enumerated, and again on each later pass. The three
        // share the rank number's spot and none is hidden here, so what fills the row has to
        // choose between them.
        var cups = CupColours.Select((colour, index) =>
        {
            var cup = row.Icon(Icon.Trophy, 76, $"Cup {index + 1}").Anchored(Anchors.Left).At(100, 0);
            cup.Color = colour;
            return cup.Node;
        }).ToArray();
        var rank = row.Value("Rank", "", 160, 56, TextStyle.Heading).Anchored(Anchors.Left).At(100, 0);
        var avatar = Avatars.Picture(row, "Avatar", 80).Anchored(Anchors.Left).At(250, 0);
        var name = row.Value("Name", "", 440, 56, TextStyle.Heading with { Size = 34 }).Anchored(Anchors.Left).At(520, 0);
        row.Icon(Icon.Star, 48).Anchored(Anchors.Left).At(800, 0);
        var stars = row.Value("Stars", "0", 110, 50).Anchored(Anchors.Left).At(880, 0);
        row.Icon(Icon.Book, 48).Anchored(Anchors.Left).At(990, 0);
        var levels = row.Value("Levels", "0", 110, 50).Anchored(Anchors.Left).At(1070, 0);
        var flag = Avatars.Flag(row, "Flag", 48).Anchored(Anchors.Left).At(1135, 0);
        var place = row.Value("Place", "", 150, 50, TextStyle.Body with { Size = 28 }).Anchored(Anchors.Left).At(1240, 0);
        return row.Add(new ZenuRankRow
        {
            PlayerProfileNameText = name,
            PlayerProfileStarCountText = stars,
            PlayerProfileLevelCompletedText = levels,
            PlayerProfileCountryText = place,
            PlayerProfileImage = avatar,
            CountryImage = flag,
            PlayerRankText = rank,
            Cups = cups,
        });
    }
}
