/*
 * Builds the challenge part of the level-completion page and fills the fields of one
 * ChallengeFriendsCongratulationsPage. Build creates the page first, because FriendsList binds its
 * methods as handlers and both helpers write into it. FriendsList makes the searchable list and
 * hands over Row as the maker of its entries; Result makes the comparison of the two players and
 * the pop-ups for victory and defeat. The layers stack the result lowest, the list above it and
 * the two pop-ups on top.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>
/// The level-completion page's challenge: the friends list to challenge with the level just finished, and, after a level
/// played as a friend's challenge, the two times side by side with the pop-ups of a win and of a loss.
/// </summary>
internal static class ChallengeFriendsView
{
    /// <summary>
    /// With a spacing of 10, three rows take 332 of the 420 height, so part of a fourth shows and
    /// hints that the list scrolls.
    /// </summary>
    private const float ListWidth = 1180, ListHeight = 420, RowHeight = 104;

    /// <summary>
    /// The starTotal node is where the stars of a victory fly to; it belongs to the caller and must
    /// exist already.
    /// </summary>
    public static ChallengeFriendsCongratulationsPage Build(Node root, CongratulationPage congratulation, Node starTotal)
    {
        var page = root.AddChild("Challenge Friends").Add(new ChallengeFriendsCongratulationsPage { CongratulationPage = congratulation });
        FriendsList(root, page);
        Result(root, page, starTotal);
        return page;
    }

    private static void FriendsList(Node root, ChallengeFriendsCongratulationsPage page)
    {
        var dialog = Dialog.Build(root, "Challenge Friends List", "Zenu_C_ChallengeFriends", 1320, 900);
        // Two above the result panel, so the list covers it when both are open.
        dialog.Root.OnLayer(Layers.PopUp - 10);
        dialog.Closable(page.HideChallengeFriendsList);
        var body = dialog.Body;
        page.ChallengeFriendsListPanel = dialog.Root;
        body.Label("Text", "Zenu_C_ChallengeText", 1000, 56, TextStyle.Body).At(0, 300);

        // Index 0 is the wood sprite and index 1 the amber one; the page receives them as a pair,
        // so their order matters.
        page.ButtonTabSprite = [Theme.ButtonSprite(Tone.Wood), Theme.ButtonSprite(Tone.Amber)];
        (page.TabButtons, page.OpenFriendsCountryTabText, page.OpenFriendsStateTabText, page.OpenFriendsCityTabText) = FriendsPageView.PlaceButtons(
            body.Row("Places", 18).At(0, 220), page.OpenFriendsWorldTabPanel, page.OpenFriendsCountryTabPanel, page.OpenFriendsStateTabPanel,
            page.OpenFriendsCityTabPanel, width: 260);

        var search = body.InputField("Search", "Zenu_C_SearchName", 620, 66).At(-120, 140);
        var clear = search.Node.IconButton("Clear", Icon.Cross, 54, Tone.Red).Anchored(Anchors.Right).At(-34, 0);
        // The clear button starts hidden, and the page gets its node together with the search
        // field.
        clear.Node.SetActive(false);
        // The search runs on each change of the text, not on a separate confirm.
        search.OnValueChanged.AddListener(page.SearchOurFriendsList);
        clear.Does(() => page.RemoveSearchFriendsList(search));
        body.IconButton("Refresh", Icon.Replay, 72, Tone.Blue).At(300, 140).Does(page.ClickRefreshChallengeFriends);
        (page.SearchOurFriendsSearchInputField, page.SearchOurFriendsSearchClearButton) = (search, clear.Node);

        // The inset is 20 larger than the list both ways, which leaves a rim of 10 on each side.
        body.Panel("Inset", ListWidth + 20, ListHeight + 20, Skin.Inset).At(0, -140);
        var list = body.ScrollList("List", ListWidth, ListHeight, spacing: 10).At(0, -140);
        // The list's content must carry a StackLayout, or this line fails on null.
        list.Content.Get<StackLayout>()!.Reversed = true;
        (page.ChallengeFriendsListContent, page.UserFriendsScrollRect) = (list.Content, list);
        // The method itself serves as the prefab: each call with a parent builds a new row there.
        page.ChallengeFriendsItemPrefab = Row;
        // This notice and the loading text share one place and both start hidden; showing both at
        // once would overlap them.
        page.NoFriendsText = body.Label("No Friends", "Zenu_C_NoFriends", 900, 120, TextStyle.Ink).At(0, -120).Node;
        page.NoFriendsText.SetActive(false);
        page.LoadingAnimation = body.Label("Loading", "Zenu_C_Loading", 400, 60, TextStyle.Ink).At(0, -120).Node;
        page.LoadingAnimation.SetActive(false);
    }

    /// <summary>
    /// Builds one entry with placeholder values and passes its parts to a ChallengeFriendsItem,
    /// which is returned. No click handler is set here.
    /// </summary>
    private static ChallengeFriendsItem Row(Node parent)
    {
        // At 1140 wide, the row is 40 narrower than the list.
        var row = parent.Panel("Friend", ListWidth - 40, RowHeight, Skin.Card).Node;
        var avatar = Avatars.Picture(row, "Avatar", 80);
        avatar.Node.Anchored(Anchors.Left).At(60, 0);
        var name = row.Value("Name", "", 330, 56, TextStyle.Heading.Left with { Size = 34 }).Anchored(Anchors.Left).At(280, 0);
        row.Icon(Icon.Star, 46).Anchored(Anchors.Left).At(480, 0);
        var stars = row.Value("Stars", "0", 80, 50).Anchored(Anchors.Left).At(540, 0);
        row.Icon(Icon.Book, 46).Anchored(Anchors.Left).At(610, 0);
        var levels = row.Value("Levels", "0", 80, 50).Anchored(Anchors.Left).At(670, 0);
        // The flag has a holder of its own, and the item gets both, so the place can be hidden or
        // moved apart from the picture.
        var flagHolder = row.AddChild("Flag Holder").Sized(60, 40).Anchored(Anchors.Left).At(750, 0);
        var flag = Avatars.Flag(flagHolder, "Flag", 54);
        var place = row.Value("Place", "", 170, 50, TextStyle.Body with { Size = 26 }).Anchored(Anchors.Left).At(870, 0);
        var challenge = row.TextButton("Challenge", "Zenu_C_Challenge", Tone.Green, 210, 76, Icon.Friends).Anchored(Anchors.Right).At(-125, 0);
        // Status is the button's own localized text, so the item can change what the button says.
        return row.Add(new ChallengeFriendsItem
        {
            UserNameText = name,
            StarCountText = stars,
            LevelCountText = levels,
            CountryText = place,
            CountryImage = flag,
            CountryImageParent = flagHolder,
            UserImage = avatar,
            ChallengeButton = challenge,
            Status = challenge.Localized(),
        });
    }

    /// <summary>The two players side by side, the level, the result; a win's reward and a loss's retry come as pop-ups.</summary>
    private static void Result(Node root, ChallengeFriendsCongratulationsPage page, Node starTotal)
    {
        var dialog = Dialog.Build(root, "Challenge Result", "Zenu_C_ChallengeResult", 1400, 860);
        dialog.Root.OnLayer(Layers.PopUp - 12);
        var body = dialog.Body;
        page.ChallengeFriendsCongratsPanel = dialog.Root;
        page.LevelNumberText = body.Value("Level", "", 900, 64, TextStyle.Heading with { Size = 44 }).At(0, 200);

        (page.OurImage, page.OurNameText, page.OurTimerText) = Player(body, "Us", -340, "Zenu_C_YourTime");
        (page.ChallengerImage, page.ChallengerNameText, page.ChallengeTargetText) = Player(body, "Challenger", 340, "Zenu_C_TimeToBeat");
        body.Label("Versus", "Zenu_C_Versus", 160, 100, TextStyle.Title with { Size = 64 }).At(0, 60);

        // The icon is built as a trophy; the page also gets a trophy and a cross sprite to choose
        // between once the result is known.
        page.ChallengeResultImage = body.Icon(Icon.Trophy, 120, "Result Picture");
        page.ChallengeResultImage.Node.At(0, -80);
        page.VictorySprite = Theme.Sprite(Icon.Trophy);
        page.DefeatSprite = Theme.Sprite(Icon.Cross);
        page.ChallengeResultText = body.Value("Result", "", 520, 80, TextStyle.Title with { Size = 58 }).At(0, -220);
        // The crown rises over the winner, the grey cross over the other.
        page.VictoryEffect = body.Icon(Icon.Trophy, 90, "Winner").Node;
        page.DefeatEffect = body.Icon(Icon.Cross, 70, "Loser").Node;
        // Neither mark is given a position here, because which side won is not known while the
        // page is built.
        page.VictoryEffect.Scale = page.DefeatEffect.Scale = Vector2.One;

        // Must be built before the victory pop-up, whose gold effect flies to this row's gold
        // text.
        var wallet = body.Row("Wallet", 30).At(0, 265);
        wallet.Icon(Icon.Gold, 54);
        var gold = wallet.Value("Gold", "0", 120, 50);
        wallet.Icon(Icon.Star, 54);
        var stars = wallet.Value("Stars", "0", 120, 50);
        (page.GoldCoinText, page.StarText) = ([gold], [stars]);

        var buttons = dialog.ButtonRow();
        page.HomeButton = buttons.TextButton("Home", "Zenu_C_Home", Tone.Wood, 260, 92, Icon.Home);
        page.MoreChallengesButton = buttons.TextButton("More", "Zenu_C_MoreChallenges", Tone.Blue, 260, 92, Icon.Friends);
        page.RetryChallengeButton = buttons.TextButton("Retry", "Zenu_C_Retry", Tone.Green, 260, 92, Icon.Replay);

        var victory = Dialog.Build(root, "Victory", "Zenu_C_B10", 900, 600);
        victory.Root.OnLayer(Layers.PopUp - 8);
        victory.Body.Icon(Icon.Trophy, 130).At(0, 120);
        // Makes three texts with the keys Zenu_C_Victory1 to Zenu_C_Victory3, stacked on the same
        // spot. Nothing here hides them, so the page has to show one at a time to keep them
        // readable.
        page.VictoryTexts = [.. Enumerable.Range(1, 3).Select(index =>
            victory.Body.Label($"Text {index}", $"Zenu_C_Victory{index}", 780, 80).At(0, 10).Node)];
        var reward = victory.Body.Row("Reward", 20).At(0, -80);
        reward.Icon(Icon.Gold, 60);
        // The amounts come from the page's constants, so the text follows when those change.
        reward.Value("Gold", $"+{ChallengeFriendsCongratulationsPage.VictoryGold}", 110, 56);
        reward.Icon(Icon.Star, 60);
        reward.Value("Stars", $"+{ChallengeFriendsCongratulationsPage.VictoryStars}", 110, 56);
        // The victory dialog gets no Closable call, unlike the defeat one; the claim button is the
        // control built for leaving it.
        page.ClaimVictoryRewardButton = victory.ButtonRow().TextButton("Claim", "Zenu_C_Claim", Tone.Green, 300, 96, Icon.Chest);
        page.VictoryPopUp = victory.Root;
        // Both effects are children of the pop-up, so they cannot be seen while it is inactive.
        // The gold flies to the wallet on the result panel, the stars to the caller's starTotal.
        page.VictoryRewardEffect = CollectEffectBuilder.Build(victory.Root, Reward.Gold, gold.Node);
        page.VictoryStarRewardEffect = CollectEffectBuilder.Build(victory.Root, Reward.Star, starTotal);

        var defeat = Dialog.Build(root, "Defeat", "Zenu_C_B50", 900, 520);
        defeat.Root.OnLayer(Layers.PopUp - 8);
        defeat.Closable();
        defeat.Body.Label("Text", "Zenu_C_DefeatText", 780, 120).At(0, 40);
        // A second retry button with its own field, separate from the one on the result panel.
        page.RetryDefeatChallengeButton = defeat.ButtonRow().TextButton("Retry", "Zenu_C_Retry", Tone.Green, 300, 96, Icon.Replay);
        page.DefeatPopUp = defeat.Root;
    }

    /// <summary>
    /// Builds one side of the comparison. Name and Time are both Text, so swapping them in the
    /// tuple would still compile and mix up the fields. For the challenger, Time is the time to
    /// beat.
    /// </summary>
    private static (Image Avatar, Text Name, Text Time) Player(Node body, string name, float x, string timeKey)
    {
        // With x at -340 and 340 and a width of 440, the sides leave 240 free in the middle,
        // enough for the 160 wide versus label.
        var side = body.Panel(name, 440, 330, Skin.Inset).At(x, 0).Node;
        var avatar = Avatars.Picture(side, "Avatar", 140);
        avatar.Node.At(0, 80);
        var player = side.Value("Name", "", 400, 56, TextStyle.Heading with { Size = 36 }).At(0, -25);
        side.Label("Caption", timeKey, 400, 40, TextStyle.Small).At(0, -78);
        var time = side.Value("Time", "", 400, 60, TextStyle.Number with { Size = 46 }).At(0, -122);
        return (avatar, player, time);
    }
}
