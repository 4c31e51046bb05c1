/*
 * Lets befriended games write to each other and checks the bubbles, the unread badge, the date
 * badge and the history file each game keeps. Say sends a line as a player would, Bubbles reads
 * back what a game shows, and OnServer counts the messages the server still holds. Tests that need
 * an older conversation write its history file into the game's storage before opening the chat,
 * because the chat reads it then. Where a static instance is used, the game it should belong to is
 * stepped first.
 */
using System.Text;
using static Zenu.Shell.Tests.TwoGames;

namespace Zenu.Shell.Tests;

/// <summary>Friends chatting, each a game with its own data folder, through one server, by clicks and typing.</summary>
public sealed class ChatTests
{
    private const string Line = "Chat/Body/Send Area/Line";

    /// <summary>
    /// The click gives the input line the focus, without which the typing and Enter would not reach
    /// it. The final step lets the game handle the key before the caller looks at the result.
    /// </summary>
    private static void Say(GameDriver game, string text)
    {
        game.Click(Line);
        game.Type(text);
        game.Press(Key.Enter);
        game.Step();
    }

    /// <summary>
    /// Returns the shown lines in list order, each marked as own or the friend's by the name of its
    /// row. Inactive rows and rows without a message presenter are left out, so they do not disturb
    /// the counts.
    /// </summary>
    private static string[] Bubbles(GameDriver game) =>
        [.. game.Visible("Chat/Body/Messages/List/Content").SelectMany(content => content.Children)
            .Where(row => row.IsActive && row.Get<MessagePresenter>() is not null)
            .Select(row => (row.Name == "Own Message" ? "me: " : "them: ") + row.Get<MessagePresenter>()!.Content!.Value)];

    /// <summary>
    /// Counts the chat's documents in the server's database, which tells whether delivered messages
    /// were let go there, whatever the games display.
    /// </summary>
    private static int OnServer(GameDriver game, string chat) =>
        game.Platform.Server.Backend.Database.Run(sql => Zenu.Server.Online.DocumentStore.List(sql, ChatManager.Collection(chat)).Count);

    [Fact]
    public void Lines_appear_live_in_both_games_are_gone_from_the_server_once_both_saw_them_and_outlive_a_relaunch_in_the_history()
    {
        using var a = ShellGame.AtMenu();
        using var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        var (aId, bId) = (a.JoinOnline(), b.JoinOnline());
        Befriend(a, aId, bId);
        // Makes B the current game, so the listener added below is attached to B's live connection
        // and collects B's pushes.
        b.Step();
        var pushes = new List<(string Type, string? Body)>();
        ZenuLive.Instance!.PushArrived.AddListener(pushes.Add);
        // A becomes current again, so the name read next is A's; B's push is expected to begin
        // with it.
        a.Step();
        var aName = DataManager.Instance.userData.PlayerUserName;
        var chat = ChatManager.GetChatId(aId, bId);

        a.OpenChat();
        b.OpenChat();
        Assert.True(a.Find("Chat/Body/Friends").Get<ChatSearchFriends>()!.selectedTab == 1, "with no recent friend the all tab opens");
        Say(a, "Hello B, shall we play?");
        // A line that was sent leaves the input empty; the failed send further down is recognised
        // by the text coming back.
        Assert.Equal("", a.Find(Line).Get<InputField>()!.Value);
        Until(b, a, () => Bubbles(b).SequenceEqual(["them: Hello B, shall we play?"]), "B's bubble");
        Until(a, b, () => Bubbles(a).SequenceEqual(["me: Hello B, shall we play?"]), "A's own bubble");
        var time = a.TextOf("Chat/Body/Messages/List/Content/Own Message/Bubble/Time");
        // The time must be two digits, a colon and two digits, then a space and one more word.
        Assert.Matches(@"^\d\d:\d\d \S+$", time);

        Say(b, "Yes! Level 261?");
        Until(a, b, () => Bubbles(a).Length == 2, "A's second bubble");
        Assert.Equal(["me: Hello B, shall we play?", "them: Yes! Level 261?"], Bubbles(a));
        Until(b, a, () => pushes.Count > 0, "B's push");
        Assert.Equal(("Chat", aName + " Sent a message"), pushes[0]);

        // Both have seen both lines: the server keeps neither.
        Until(a, b, () => OnServer(a, chat) == 0, "the server let go of the seen messages");
        a.Picture("chat-two-friends");

        // A failed send puts the typed text back.
        a.Platform.Server.Faults.Fail("/documents/ZenuChat/");
        Say(a, "lost?");
        a.Until(() => a.Find(Line).Get<InputField>()!.Value == "lost?");
        a.Platform.Server.Faults.Clear();
        // The text is already back in the line, so Enter alone sends it again without retyping.
        a.Press(Key.Enter);
        Until(b, a, () => Bubbles(b).Length == 3, "the resent line");

        // The server has let go of the first two lines, so after the relaunch they can come from
        // each game's own history alone.
        b.Relaunch();
        b.UntilScene("NewMainMenu");
        a.Relaunch();
        a.UntilScene("NewMainMenu");
        foreach (var game in new[] { a, b })
        {
            game.OpenChat();
            game.Until(() => Bubbles(game).Length == 3);
            Assert.True(game.Platform.Storage.Exists(NewContainer.PathOf(chat)));
        }
        Assert.Equal(["me: Hello B, shall we play?", "them: Yes! Level 261?", "me: lost?"], Bubbles(a));
        Until(a, b, () => OnServer(a, chat) == 0, "the server let go of the resent line");
        Assert.True(a.Find("Chat/Body/Friends").Get<ChatSearchFriends>()!.selectedTab == 0, "the recent tab opens once there is a recent friend");
        b.Picture("chat-after-relaunch");
    }

    [Fact]
    public void Three_unread_lines_from_a_friend_not_selected_show_a_green_three_and_an_unreadable_history_is_set_aside()
    {
        using var a = ShellGame.AtMenu();
        using var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        using var c = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        var (aId, bId, cId) = (a.JoinOnline(), b.JoinOnline(), c.JoinOnline());
        Befriend(a, bId, aId);
        Befriend(a, bId, cId);
        // B's first friend is selected when the chat opens; the other one writes.
        var (writer, writerId) = string.CompareOrdinal(aId, cId) < 0 ? (c, cId) : (a, aId);
        var chat = ChatManager.GetChatId(bId, writerId);
        // This is broken JSON on purpose, written before the chat opens so that the first read of
        // the history meets it.
        b.Platform.Storage.Write(NewContainer.PathOf(chat), Encoding.UTF8.GetBytes("{\"messages\": [ not json"));

        b.OpenChat();
        writer.OpenChat();
        Assert.True(b.Platform.Storage.Exists(NewContainer.PathOf(chat) + ".bad"), "the unreadable history is kept aside");
        foreach (var text in new[] { "one", "two", "three" })
            Say(writer, text);
        var badge = b.Visible("Chat/Body/Friends/List/Content/Friend").Single(row => row.Get<FriendsButtonCreator>()!.playerID == writerId);
        var button = badge.Get<FriendsButtonCreator>()!;
        Until(b, writer, () => button.messageObj.IsActive && button.messgaeCount.Value == "3", "the green three");
        // The components are red, green, blue and alpha, so this is a full, opaque green.
        Assert.Equal(new Color(0, 1, 0, 1), button.messageImg.Color);
        // Index 0 is the top of the list: the friend who wrote has moved above the selected one.
        Assert.Equal(0, badge.SiblingIndex);
        b.Picture("chat-unread-three");

        b.Click(badge);
        b.Until(() => Bubbles(b).SequenceEqual(["them: one", "them: two", "them: three"]));
        b.Until(() => !button.messageObj.IsActive);
        // The copy set aside must still hold the broken text unchanged after new messages were
        // stored for the same chat.
        var kept = Encoding.UTF8.GetString(b.Platform.Storage.Read(NewContainer.PathOf(chat) + ".bad"));
        Assert.Equal("{\"messages\": [ not json", kept);

        // The recent tab outlives a relaunch: it opens first and holds the friend who wrote, alone.
        b.Relaunch();
        b.UntilScene("NewMainMenu");
        b.OpenChat();
        Assert.Equal(0, b.Find("Chat/Body/Friends").Get<ChatSearchFriends>()!.selectedTab);
        // Of B's two friends, the recent tab lists the one who wrote; the All tab below lists
        // both.
        Assert.Equal([writerId], b.Visible("Chat/Body/Friends/List/Content/Friend").Select(row => row.Get<FriendsButtonCreator>()!.playerID));
        b.Click("Chat/Body/Friends/Tabs/All");
        Assert.Equal(2, b.Visible("Chat/Body/Friends/List/Content/Friend").Count());
    }

    [Fact]
    public void Scrolling_back_through_a_long_history_shows_the_day_of_the_last_line_in_sight_for_a_second()
    {
        using var a = ShellGame.AtMenu();
        using var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        var (aId, bId) = (a.JoinOnline(), b.JoinOnline());
        Befriend(a, aId, bId);
        var chat = ChatManager.GetChatId(aId, bId);
        var history = new MessageList();
        for (var line = 0; line < 30; line++)
        {
            var day = line < 15 ? new DateTime(2026, 12, 1, 9, line, 0) : new DateTime(2026, 12, 18, 20, line, 0);
            history.messages.Add(new Message { MessageId = $"M{line}", Sender = line % 3 == 0 ? bId : aId, Content = $"Line {line}", SendTime = ChatTime.Write(day) });
        }
        // The serializer skips public fields by default; IncludeFields brings them into the file.
        b.Platform.Storage.Write(NewContainer.PathOf(chat), System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(history, new System.Text.Json.JsonSerializerOptions { IncludeFields = true }));

        b.OpenChat();
        b.Until(() => Bubbles(b).Length == 30);
        // The list that filled itself at the opening may have shown the day already; it goes within a second.
        b.Until(() => !b.Sees("Chat/Body/Date"), 3);
        var list = b.Find("Chat/Body/Messages/List");
        var view = list.Get<ScrollView>()!;
        // Scrolls up until the badge shows or the top, near position 1, is reached. The limit on
        // turns ends the loop if the wheel has no effect.
        for (var turn = 0; turn < 40 && view.VerticalNormalizedPosition < .99f; turn++)
        {
            b.Wheel(b.CenterOf(list), 3);
            if (b.Sees("Chat/Body/Date"))
                break;
        }
        b.Until(() => b.Sees("Chat/Body/Date"), 2);
        Assert.Equal("2026-12-01", b.TextOf("Chat/Body/Date/Day"));
        b.Picture("chat-date-badge");
        // It goes a second after the last change of day, once the list comes to rest.
        b.Until(() => !b.Sees("Chat/Body/Date"), 3);

        // All the way up the last line in sight is of the first day.
        for (var turn = 0; turn < 60 && view.VerticalNormalizedPosition < .99f; turn++)
            b.Wheel(b.CenterOf(list), 3);
        b.Wait(.5f);
        Assert.Equal("2026-12-01", b.Find<MessageVisibilityChecker>().GetLastVisibleMessageDate());
    }

    [Fact]
    public void In_delete_mode_a_bubble_leaves_the_view_its_neighbour_takes_the_tail_and_the_history_keeps_it()
    {
        using var a = ShellGame.AtMenu();
        using var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        var (aId, bId) = (a.JoinOnline(), b.JoinOnline());
        Befriend(a, aId, bId);
        var history = new MessageList();
        // Index gives each text its position, so the ids run from M0 to M2 and the times from
        // 10:00 to 10:02. All three come from A and form one run of bubbles.
        foreach (var (line, text) in new[] { "one", "two", "three" }.Index())
            history.messages.Add(new Message { MessageId = $"M{line}", Sender = aId, Content = text, SendTime = ChatTime.Write(new DateTime(2026, 12, 18, 10, line, 0)) });
        var chat = ChatManager.GetChatId(aId, bId);
        b.Platform.Storage.Write(NewContainer.PathOf(chat), System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(history, new System.Text.Json.JsonSerializerOptions { IncludeFields = true }));

        b.OpenChat();
        b.Until(() => Bubbles(b).Length == 3);
        // Looks the bubbles up anew at each call, which matters because the rows change once one
        // is deleted.
        MessagePresenter[] Shown() => [.. b.Visible("Chat/Body/Messages/List/Content/Message").Select(row => row.Get<MessagePresenter>()!)];
        // In a run from one sender the last bubble carries the tail and the portrait, here the
        // third.
        Assert.Equal([false, false, true], Shown().Select(bubble => bubble.Tail.ActiveSelf && bubble.PortraitObject.ActiveSelf));
        Assert.False(b.CanReach("Chat/Body/Messages/List/Content/Message/Delete"));

        b.Click("Chat/Body/Header/Delete Mode");
        b.Wait(.5f);
        Assert.True(b.Sees("Chat/Body/Delete Area") && !b.Sees("Chat/Body/Send Area"));
        // Index 2 is "three", the bubble with the tail. With it gone, "two" is last in the run and
        // must take over tail and portrait.
        b.Click(Shown()[2].DeleteButton);
        b.Until(() => Bubbles(b).SequenceEqual(["them: one", "them: two"]));
        Assert.Equal([false, true], Shown().Select(bubble => bubble.Tail.ActiveSelf && bubble.PortraitObject.ActiveSelf));
        b.Picture("chat-deleted-bubble");
        b.Click("Chat/Body/Delete Area/Done");
        b.Wait(.5f);
        Assert.True(b.Sees("Chat/Body/Send Area"));

        // The history and the server are untouched: the next showing of the chat has all three again.
        b.Click("Chat/Body/Friends/List/Content/Friend");
        b.Until(() => Bubbles(b).Length == 3);
        // Reads the stored file and not the view, to show that all three messages were kept.
        Assert.Equal(3, NewContainer.Read(NewContainer.PathOf(chat), keepAsideWhenUnreadable: false).Count);
    }
}
