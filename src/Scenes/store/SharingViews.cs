/*
 * Fills the four views of the gifting page with lists and connects them to one shared amount
 * panel. Fill calls Picker twice, for giving and for asking, and List twice, for gifts and for
 * requests. Rows are not built here: each list component receives a factory method and the node to
 * put rows in, and creates them when it has data. Each list also gets a status label and a loading
 * label, both hidden at first.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Store;

/// <summary>
/// What the gifting page's four views hold: the friend picker to give to, the one to ask, the gifts waiting to be claimed and
/// the friends' requests; and the amount panel with its message pop-up, which all of them open.
/// </summary>
internal static class SharingViews
{
    private const float ListWidth = 1000, ListHeight = 360, RowHeight = 100;

    /// <summary>
    /// The four views are all plain Nodes, so the compiler won't notice a wrong order; note that
    /// requests comes before claims.
    /// </summary>
    public static void Fill(StorePage store, Node donate, Node borrow, Node requests, Node claims, Node root)
    {
        // One panel serves both pickers and the request list, so its state is shared between them.
        var panel = AmountPanelView.Build(root);
        Picker(donate, panel, giving: true);
        Picker(borrow, panel, giving: false);

        var gifts = List(claims, "Zenu_Gift_NoGifts", out var giftStatus, out var giftLoading);
        claims.Add(new SharedItemList { RowFactory = GiftRow, RowParent = gifts, LodingStatus = giftStatus, LoadingAnimation = giftLoading, storePage = store });

        var asked = List(requests, "Zenu_Gift_NoRequests", out var askedStatus, out var askedLoading);
        var requestList = requests.Add(new RequestItemList { RowFactory = RequestRow, RowParent = asked, LodingStatus = askedStatus, LoadingAnimation = askedLoading, valuePanel = panel });
        // The link runs both ways, so the list has to exist before the panel can be given it.
        panel.requestItemList = requestList;
    }

    private static void Picker(Node view, ValuePanel panel, bool giving)
    {
        var search = view.InputField("Search", "Zenu_Gift_Search", 560, 64).Anchored(Anchors.Top).At(0, -84);
        // The button is a child of the search field, so its offset counts from the field's right
        // edge and it moves with it.
        var clear = search.Node.IconButton("Clear", Icon.Cross, 56, Tone.Red).Anchored(Anchors.Right).At(-36, 0);
        clear.Node.SetActive(false);
        // The inset and the list share an anchor and an offset of 360 / 2 + 10 = 190; being 20
        // larger each way, the inset shows as a margin of 10 all round.
        view.Panel("Inset", ListWidth + 20, ListHeight + 20, Skin.Inset).Anchored(Anchors.Bottom).At(0, ListHeight / 2 + 10);
        var scroll = view.ScrollList("List", ListWidth, ListHeight, spacing: 10).Anchored(Anchors.Bottom).At(0, ListHeight / 2 + 10);
        // Only the pickers reverse their stacking; the lists made by List keep the layout's
        // default order.
        scroll.Content.Get<StackLayout>()!.Reversed = true;
        // This label and the loading one below share the same spot, so they would overlap if both
        // were shown.
        var status = view.Label("No Friends", "Zenu_Gift_NoFriends", 900, 120, TextStyle.Ink).At(0, -60).Node;
        status.SetActive(false);
        var loading = view.Label("Loading", "Zenu_C_Loading", 400, 60, TextStyle.Ink).At(0, -60).Node;
        loading.SetActive(false);
        var picker = view.Add(new FriendsListForSharing
        {
            FriendItemForSharingPrefap = parent => FriendRow(parent, giving),
            FriendItemParent = scroll.Content,
            scrollView = scroll,
            valuePanel = panel,
            LoadingStatus = status,
            LoadingAnimation = loading,
            SearchfieldClearButton = clear.Node,
            SearchField = search,
        });
        // Wired last because the handler needs the finished picker.
        clear.Does(() => picker.removeField(search));
    }

    /// <summary>
    /// Returns the scroll list's content node, since rows must go there and not on the view itself.
    /// </summary>
    private static Node List(Node view, string emptyKey, out Node status, out Node loading)
    {
        view.Panel("Inset", ListWidth + 20, ListHeight + 20, Skin.Inset).Anchored(Anchors.Bottom).At(0, ListHeight / 2 + 10);
        var scroll = view.ScrollList("List", ListWidth, ListHeight, spacing: 10).Anchored(Anchors.Bottom).At(0, ListHeight / 2 + 10);
        status = view.Label("Empty", emptyKey, 900, 120, TextStyle.Ink).At(0, -60).Node;
        status.SetActive(false);
        loading = view.Label("Loading", "Zenu_C_Loading", 400, 60, TextStyle.Ink).At(0, -60).Node;
        loading.SetActive(false);
        return scroll.Content;
    }

    private static FriendItemForSharing FriendRow(Node parent, bool giving)
    {
        var row = parent.Panel("Friend", ListWidth - 40, RowHeight, Skin.Card).Node;
        var avatar = shellAvatar(row);
        var name = row.Value("Name", "", 460, 56, TextStyle.Heading.Left with { Size = 34 }).Anchored(Anchors.Left).At(360, 0);
        var give = row.TextButton("Give", "Zenu_Store_Donate", Tone.Green, 220, 76, Icon.Gift).Anchored(Anchors.Right).At(-130, 0);
        // Give and Ask sit in the same spot and exactly one is hidden: with giving true it is Ask.
        // The row's component still gets both.
        var ask = row.TextButton("Ask", "Zenu_Gift_Ask", Tone.Blue, 220, 76, Icon.Friends).Anchored(Anchors.Right).At(-130, 0);
        (giving ? ask : give).Node.SetActive(false);
        return row.Add(new FriendItemForSharing { usernameText = name, profilePicture = avatar, GiveButton = give, AskButton = ask });
    }

    private static Image shellAvatar(Node row)
    {
        var avatar = Shell.Avatars.Picture(row, "Avatar", 80);
        avatar.Node.Anchored(Anchors.Left).At(60, 0);
        return avatar;
    }

    /// <summary>
    /// The gold and key icons take the same spot and both start visible, so whatever fills the row
    /// has to leave just one showing.
    /// </summary>
    private static (Text Sender, Text Amount, Node Gold, Node Key) Reading(Node row)
    {
        var sender = row.Value("Sender", "", 300, 56, TextStyle.Heading.Left with { Size = 32 }).Anchored(Anchors.Left).At(280, 0);
        var gold = row.Icon(Icon.Gold, 60, "Gold").Anchored(Anchors.Left).At(470, 0).Node;
        var key = row.Icon(Icon.Key, 60, "Key").Anchored(Anchors.Left).At(470, 0).Node;
        var amount = row.Value("Amount", "", 100, 56, TextStyle.Heading.Left with { Size = 32 }).Anchored(Anchors.Left).At(555, 0);
        return (sender, amount, gold, key);
    }

    private static SharedItem GiftRow(Node parent)
    {
        var row = parent.Panel("Gift", ListWidth - 40, RowHeight, Skin.Card).Node;
        row.Icon(Icon.Gift, 70).Anchored(Anchors.Left).At(60, 0);
        var (sender, amount, gold, key) = Reading(row);
        var claim = row.TextButton("Claim", "Zenu_Gift_Claim", Tone.Green, 220, 76, Icon.Chest).Anchored(Anchors.Right).At(-130, 0);
        return row.Add(new SharedItem { senderNameText = sender, TypeanValueText = amount, GoldText = gold, KeyText = key, ClaimButton = claim });
    }

    private static RequestItem RequestRow(Node parent)
    {
        var row = parent.Panel("Request", ListWidth - 40, RowHeight, Skin.Card).Node;
        row.Icon(Icon.Mail, 70).Anchored(Anchors.Left).At(60, 0);
        var (sender, amount, gold, key) = Reading(row);
        // Two buttons of 170 and a gap of 16 take 356, against 220 for a gift row's single button,
        // so the centre lies further in, at -190 instead of -130.
        var buttons = row.Row("Buttons", 16).Anchored(Anchors.Right).At(-190, 0);
        var accept = buttons.TextButton("Give", "Zenu_Store_Donate", Tone.Green, 170, 76);
        var decline = buttons.TextButton("Decline", "Zenu_C_Decline", Tone.Red, 170, 76);
        return row.Add(new RequestItem { username = sender, typeAnValue = amount, GoldCoinText = gold, KeyText = key, AcceptButton = accept, DeclineButton = decline });
    }
}
