/*
 * Builds the chat dialog in code and wires it to one DocStoreChatManager, which is made first
 * because the section builders write their lists, fields and row factories into it. Build then
 * runs them in the order their results are needed: the bubbles give the container that delete mode
 * works on, and delete mode has to exist before the header can hold the button that toggles it.
 * Friend rows and bubbles are not built here but handed over as factories, to be called once for
 * each row or message. Closing the dialog goes through the controller's UnloadChat.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>
/// "ChatSystem", over the main menu: the friends on the left with a recent and an all tab and a search, the chat with the
/// selected friend on the right, its bubbles growing with their text, and the line to write in.
/// </summary>
internal static class ChatScene
{
    /// <summary>
    /// The slide of delete mode, shared by two places that must agree. Line passes it negated as
    /// Shift, and ChatBubbleView adds it to the friend's left margins, so the bubble starts at 110
    /// + 100 = 210. The row's delete button is 64 wide and centred 62 past the right edge, covering
    /// 30 to 94, which a slide of 100 uncovers.
    /// </summary>
    public const float DeleteSlide = 100;
    /// <summary>
    /// Centres and sizes of the two columns. The friends pane is 520 + 40 = 560 wide around -610,
    /// so it ends at -330; the chat is 1160 wide around 300, so it starts at -280 and leaves a gap
    /// of 50.
    /// </summary>
    private const float LeftX = -610, RightX = 300, PaneY = -50, PaneHeight = 820, ListWidth = 520, ChatWidth = 1160;

    public static void Build(Node root)
    {
        var dialog = Dialog.Build(root, "Chat", "Zenu_Chat_Title", 1860, 1000);
        dialog.Root.SetActive(true);
        dialog.Root.OnLayer(Layers.PopUp + 20);
        var body = dialog.Body;
        var controller = dialog.Root.Add(new DocStoreChatManager());
        dialog.Closable(controller.UnloadChat);

        // Each call also stores its own controls in the controller, so these are more than layout
        // steps; leaving one out leaves those members unset.
        var search = Friends(body, controller);
        var (container, bubbles) = Bubbles(body, controller);
        var (send, delete) = Line(body, controller, container);
        controller.chatSearchFriends = search;
        controller.chatUIManager = Header(body, controller, delete);
        controller.chatNotificationManager = dialog.Root.Add(new ChatNotificationManager());
        // The checker gets the same scroll view and content node that the container fills, so the
        // date badge follows the bubbles on show.
        dialog.Root.Add(new MessageVisibilityChecker
        {
            ScrollView = bubbles,
            ContainerObject = container.ContainerObject,
            targetObject = DateBadge(body, out var day),
            Datetext = day,
        });
        _ = send;
    }

    private static ChatSearchFriends Friends(Node body, DocStoreChatManager controller)
    {
        var pane = body.Panel("Friends", ListWidth + 40, PaneHeight, Skin.Inset).At(LeftX, PaneY).Node;
        var tabs = pane.Row("Tabs", 20).Anchored(Anchors.Top).At(0, -56);
        var recent = tabs.TextButton("Recent", "Zenu_Chat_Recent", Tone.Wood, 240, 76, Icon.Timer);
        var all = tabs.TextButton("All", "Zenu_Chat_All", Tone.Wood, 240, 76, Icon.Friends);
        var field = pane.InputField("Search", "Zenu_Gift_Search", ListWidth, 64).Anchored(Anchors.Top).At(0, -140);
        var clear = field.Node.IconButton("Clear", Icon.Cross, 52, Tone.Red).Anchored(Anchors.Right).At(-34, 0);
        clear.Node.SetActive(false);
        // The list is 820 - 200 = 620 high with its centre 310 + 14 above the pane's bottom, so it
        // ends 634 up. The 186 left above it hold the tabs and the search field, whose lower edge
        // is 172 from the top.
        var list = pane.ScrollList("List", ListWidth, PaneHeight - 200, spacing: 10).Anchored(Anchors.Bottom).At(0, (PaneHeight - 200) / 2 + 14);
        controller.friendsButtonCreatorObj = list.Content;
        controller.friendsButtonCreator = FriendButton;
        return pane.Add(new ChatSearchFriends
        {
            cloudChatManager = controller,
            clearButtonObj = clear.Node,
            scrollRect = list,
            inputField = field,
            clearButton = clear,
            RecentBtn = recent,
            AllPeople = all,
            recentImg = recent.Node.Get<Image>()!,
            allPeopleImg = all.Node.Get<Image>()!,
            selectedSprite = Theme.ButtonSprite(Tone.Amber),
            defaultSprite = Theme.ButtonSprite(Tone.Wood),
        });
    }

    private static FriendsButtonCreator FriendButton(Node list)
    {
        var row = list.Panel("Friend", ListWidth - 20, 110, Skin.Card);
        var button = row.Node.AsButton();
        var avatar = Avatars.Picture(row.Node, "Avatar", 80);
        avatar.Node.Anchored(Anchors.Left).At(56, 0);
        var name = row.Node.Value("Name", "", 300, 50, TextStyle.Heading.Left with { Size = 32 }).Anchored(Anchors.Left).At(262, 16);
        var time = row.Node.Value("Time", "", 300, 40, TextStyle.Small.Left).Anchored(Anchors.Left).At(262, -26);
        var count = row.Node.Badge("Unseen", 52);
        // The badge call returns its text, so the disc behind it is the text's parent. The disc is
        // what gets hidden and handed over, which takes the number along with it.
        var disc = count.Node.Parent!;
        disc.Anchored(Anchors.Right).At(-50, 0);
        disc.Get<Image>()!.Sprite = Theme.Sprite(Skin.Knob);
        count.Color = Color.White;
        disc.SetActive(false);
        return row.Node.Add(new FriendsButtonCreator
        {
            currentButton = button,
            FriendName = name,
            messgaeCount = count,
            lastMessageTimeText = time,
            messageObj = disc,
            messageImg = disc.Get<Image>()!,
            SelectedImg = row,
            ProfileImg = avatar,
            selectedSprite = Theme.ButtonSprite(Tone.Amber),
            defaultSprite = Theme.Sprite(Skin.Card),
        });
    }

    private static ChatUIManager Header(Node body, DocStoreChatManager controller, DeleteMessageMode delete)
    {
        var header = body.Panel("Header", ChatWidth, 110, Skin.Pill).At(RightX, PaneY + PaneHeight / 2 - 40).Node;
        var avatar = Avatars.Picture(header, "Avatar", 84);
        avatar.Node.Anchored(Anchors.Left).At(70, 0);
        var name = header.Value("Name", "", 700, 60, TextStyle.Heading.Left).Anchored(Anchors.Left).At(480, 0);
        // IsOn is read at each press, so the one button both enters and leaves delete mode.
        header.IconButton("Delete Mode", Icon.Bin, 80, Tone.Wood).Anchored(Anchors.Right).At(-60, 0).Does(() => delete.SetActive(!delete.IsOn));
        return header.Add(new ChatUIManager { SelectedPlayerText = name, SelectedPlayerImg = avatar, docStoreChatManager = controller });
    }

    private static (MessageContainer Container, ScrollView View) Bubbles(Node body, DocStoreChatManager controller)
    {
        // The pane is 570 high around -45, from -330 to 240, which fits between the line to write
        // in, ending at -360, and the header, starting at 265.
        var pane = body.Panel("Messages", ChatWidth, PaneHeight - 250, Skin.Inset).At(RightX, PaneY + 5).Node;
        var view = pane.ScrollList("List", ChatWidth - 40, PaneHeight - 280, spacing: 6);
        view.Content.Get<StackLayout>()!.Padding = new Insets(8, 16, 8, 16);
        var container = pane.Add(new MessageContainer
        {
            ContainerObject = view.Content,
            ScrollView = view,
            MessagePrefab = parent => ChatBubbleView.Build(parent, own: false),
            ChatOwnerMessagePrefab = parent => ChatBubbleView.Build(parent, own: true),
        });
        controller.messageContainer = container;
        return (container, view);
    }

    private static (Node Send, DeleteMessageMode Delete) Line(Node body, DocStoreChatManager controller, MessageContainer container)
    {
        var send = body.AddChild("Send Area").Sized(ChatWidth, 100).At(RightX, PaneY - PaneHeight / 2 + 50);
        var field = send.InputField("Line", "Zenu_Chat_Write", ChatWidth - 260, 84).Anchored(Anchors.Left).At((ChatWidth - 260) / 2, 0);
        field.KeepsFocusOnSubmit = true;
        field.CharacterLimit = 500;
        controller.InputField = field;
        controller.sendButton = send.TextButton("Send", "Zenu_Chat_Send", Tone.Green, 230, 84, Icon.Chat).Anchored(Anchors.Right).At(-115, 0);

        // Same size and place as the send area, and inactive at first, so that the two can take
        // turns in one spot.
        var deleting = body.AddChild("Delete Area", active: false).Sized(ChatWidth, 100).At(RightX, PaneY - PaneHeight / 2 + 50);
        deleting.Label("Hint", "Zenu_Chat_DeleteHint", ChatWidth - 300, 80).Anchored(Anchors.Left).At((ChatWidth - 300) / 2, 0);
        // The mode sits on the body and not on either area, so hiding an area does not switch off
        // the node that carries it.
        var mode = body.Add(new DeleteMessageMode { Container = container, DeleteMessageArea = deleting, SendMessageArea = send, Shift = -DeleteSlide });
        deleting.TextButton("Done", "Zenu_Chat_Done", Tone.Wood, 230, 84, Icon.Tick).Anchored(Anchors.Right).At(-115, 0).Does(() => mode.SetActive(false));
        return (send, mode);
    }

    private static Node DateBadge(Node body, out Text day)
    {
        // Centred at -50 + 410 - 140 = 220, so the badge lies across the top edge of the messages
        // pane; it stays hidden until a date is to be shown.
        var badge = body.Panel("Date", 260, 64, Skin.Pill).At(RightX, PaneY + PaneHeight / 2 - 140).Node;
        day = badge.Value("Day", "", 230, 44, TextStyle.Small);
        badge.SetActive(false);
        return badge;
    }
}
