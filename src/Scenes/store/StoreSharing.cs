/*
 * Builds the friends tab on one of the store's panels, together with two overlays that are
 * parented to the content node. Add puts a SecondaryStorePage on the panel and fills in the nodes,
 * buttons and texts that the page works with; the store keeps a reference to the same component.
 * Views then makes the overlay with four views and four headings, which SharingViews.Fill receives
 * to work on, and LoginPanel makes the sign-in prompt. Both overlays start hidden.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Store;

/// <summary>The earned-coins tab: the gifting page with its donate, borrow, claim and request views, the sign-in, and the gold-coin advert's panel.</summary>
internal static class StoreSharing
{
    public static void Add(Node content, StorePage store)
    {
        // The list must already hold six entries when Add runs, and reordering it would put this
        // tab's content on another panel.
        var panel = store.StateObjects[5];
        panel.Label("Heading", "Zenu_Store_Friends", 1100, 70, TextStyle.Heading).Anchored(Anchors.Top).At(0, -40);
        panel.Label("Explained", "Zenu_Store_FriendsText", 1000, 110, TextStyle.Body).At(0, 150);
        var sharing = panel.Add(new SecondaryStorePage());
        store.secondaryStorePage = sharing;

        var buttons = panel.Row("Buttons", 40).At(0, 0);
        sharing.DonateBtn = WithMarker(buttons.TextButton("Donate", "Zenu_Store_Donate", Tone.Green, 320, 100, Icon.Gift), "Requests Waiting", out var asked);
        sharing.BorrowBtn = WithMarker(buttons.TextButton("Borrow", "Zenu_Store_Borrow", Tone.Blue, 320, 100, Icon.Friends), "Gifts Waiting", out var gifts);
        // The counter receives the badge's text and its parent, the marker that WithMarker hid.
        // Requests are counted on Donate and gifts on Borrow, so swapping the two would put the
        // numbers on the wrong buttons.
        panel.Add(new getShareAnRequestCount
        {
            ClaimCountObject = [gifts.Node.Parent!],
            ClaimCountText = [gifts],
            RequestCountObject = [asked.Node.Parent!],
            RequestCountText = [asked],
        });
        sharing.LoginBtn = buttons.TextButton("Sign In", "Zenu_C_SignIn", Tone.Wood, 320, 100, Icon.Profile);

        var purse = panel.Row("Purse", 30).At(0, -150);
        sharing.silverCoinText = purse.AddChild("Silver Coins").Sized(260, 70);
        sharing.silverCoinText.Label("Caption", "Zenu_Store_SilverToGoldHint", 260, 70, TextStyle.Small);
        sharing.keyObj = purse.AddChild("Keys").Sized(260, 70);
        sharing.keyObj.Label("Caption", "Zenu_Store_KeysToGoldHint", 260, 70, TextStyle.Small);

        sharing.PackTimer = panel.Panel("Pack Timer", 380, 70, Skin.Pill).Anchored(Anchors.Bottom).At(0, 60).Node;
        sharing.PackTimer.Icon(Icon.Timer, 60).Anchored(Anchors.Left).At(40, 0);
        sharing.PackTimerText = sharing.PackTimer.Value("Time", "", 260, 56).Anchored(Anchors.Right).At(-150, 0);

        // The page's own gold tile, which the page hides at its set-up: the whole card is its button.
        var ownTile = panel.Panel("Own Gold Tile", 200, 200, Skin.Card).Anchored(Anchors.BottomRight).At(-130, 130).Node;
        ownTile.Icon(Icon.Gold, 100).At(0, 30);
        ownTile.Value("Amount", "+5", 160, 60, TextStyle.Title with { Color = Palette.Gold }).At(0, -55);
        sharing.FreeGoldCoinWatchAdButton = ownTile.AsButton();

        Views(content, sharing);
        // Views assigns these four nodes through its setters, so it has to run first; the null
        // checks are waived on that ground.
        SharingViews.Fill(store, sharing.DonateObj!, sharing.BorrowObj!, sharing.RequestObj!, sharing.ClaimObj!, store.Node);
        sharing.loginpanel = LoginPanel(content, sharing);
    }

    /// <summary>The button's first child, which the page reads to choose a view: hidden until something is waiting.</summary>
    private static Button WithMarker(Button button, string name, out Text count)
    {
        // Badge hands back the number's text, and the text's parent is the marker to show or hide.
        count = button.Node.Badge(name);
        var marker = count.Node.Parent!;
        // TextButton has already added the icon and the caption, so the marker must be moved ahead
        // of them to become the first child.
        marker.SiblingIndex = 0;
        marker.SetActive(false);
        return button;
    }

    private static void Views(Node content, SecondaryStorePage sharing)
    {
        sharing.BackPanel = content.AddChild("Back Panel").Stretched().Hidden().Add(new Image { Color = Palette.Dim, TakesHits = true }).Node;
        var views = content.Panel("Sharing Panel", 1240, 800, Skin.Parchment).Hidden().Node;
        sharing.SharingPanel = views;
        var heading = views.AddChild("Headings").Anchored(Anchors.Top).At(0, -60).Sized(1000, 70);
        (string Name, string Key, Action<Node> Set)[] headings =
        [
            ("Donate Heading", "Zenu_Store_Donate", node => sharing.DonateTextObj = node), ("Borrow Heading", "Zenu_Store_Borrow", node => sharing.BorrowTextObj = node),
            // The page shows the claim heading over the request list and the request heading over the gifts to claim.
            ("Request Heading", "Zenu_Store_Claims", node => sharing.RequestTextObj = node), ("Claim Heading", "Zenu_Store_Requests", node => sharing.ClaimTextObj = node),
        ];
        foreach (var (index, (name, key, set)) in headings.Index())
        {
            var style = index < 2 ? TextStyle.Heading with { Color = Palette.Ink, Shadowed = false } : TextStyle.Body with { Color = Palette.Ink, Shadowed = false };
            set(heading.Label(name, key, 1000, 60, style).At(0, index < 2 ? 0 : -60).Hidden().Node);
        }

        (string Name, string Key, Icon Icon, Action<Node> Set)[] shown =
        [
            ("Donate View", "Zenu_Store_DonateView", Icon.Gift, node => sharing.DonateObj = node),
            ("Borrow View", "Zenu_Store_BorrowView", Icon.Friends, node => sharing.BorrowObj = node),
            ("Request View", "Zenu_Store_RequestView", Icon.Mail, node => sharing.RequestObj = node),
            ("Claim View", "Zenu_Store_ClaimView", Icon.Chest, node => sharing.ClaimObj = node),
        ];
        foreach (var (name, key, icon, set) in shown)
        {
            // The margins leave 1240 - 120 = 1120 by 800 - 280 = 520 units. The four views fill
            // this same area, so they would overlap if shown together.
            var view = views.AddChild(name).Stretched(new Insets(60, 170, 60, 110)).Hidden();
            view.Icon(icon, 64).Anchored(Anchors.TopLeft).At(40, -24);
            view.Label("Text", key, 940, 50, TextStyle.Small with { Color = Palette.Ink, Shadowed = false }).Anchored(Anchors.Top).At(20, -24);
            set(view);
        }
        views.CloseButton().Does(() =>
        {
            // The fields are read at the click, and those still null are skipped. Views and
            // headings carry their own active state, so hiding only the panel would leave the last
            // view switched on inside it, ready to overlap the next one.
            foreach (var node in new[] { sharing.BackPanel, views, sharing.DonateObj, sharing.BorrowObj, sharing.RequestObj, sharing.ClaimObj,
                         sharing.DonateTextObj, sharing.BorrowTextObj, sharing.RequestTextObj, sharing.ClaimTextObj })
                node?.SetActive(false);
        });
    }

    private static Node LoginPanel(Node content, SecondaryStorePage sharing)
    {
        var login = content.Panel("Login Panel", 900, 460, Skin.Parchment).Hidden().Node;
        login.Icon(Icon.Profile, 110).At(0, 110);
        login.Label("Text", "Zenu_Store_SignInNeeded", 780, 120, TextStyle.Ink).At(0, -20);
        login.TextButton("Sign In", "Zenu_C_SignIn", Tone.Green, 300, 90, Icon.Profile).Anchored(Anchors.Bottom).At(0, 80).Does(sharing.Login);
        login.CloseButton().Does(sharing.CloseLoginPanel);
        return login;
    }
}
