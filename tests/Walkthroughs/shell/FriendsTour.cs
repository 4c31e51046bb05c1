namespace Zenu.Walkthroughs;

/// <summary>
/// The tour's round of what passes between friends: a friend is made on the server with a gift, a request and a few chat
/// lines waiting, then the store's gifting views, the amount panel and its message, and the chat with its modes are visited.
/// </summary>
public static class FriendsTour
{
    public static void Round(GameDriver game, Action<string> look)
    {
        var own = game.JoinOnline();
        Arrange(game, own);
        DataManager.Instance.gameData.GoldCoinCount = 60;
        DataManager.Instance.SaveGameData();
        // What the server was given behind the game's back reaches it at its next start.
        game.Relaunch();
        game.UntilScene("NewMainMenu");

        // Once a run the menu opens what friends have sent: here the gift to claim, in the store.
        game.Until(() => game.Sees("Claim View/List/Content/Gift"));
        game.Settled("Claim View/List/Content/Gift/Claim", "gifts-claim", look);
        game.Click("Sharing Panel/Close");
        game.Click("Store Page/Donate");
        game.Until(() => game.Sees("Request View/List/Content/Request"));
        game.Settled("Request View/List/Content/Request/Buttons/Give", "gifts-requests", look);
        game.Click("Sharing Panel/Close");
        // With the request declined, the give button opens the friend picker.
        game.Click("Store Page/Donate");
        game.Click("Request View/List/Content/Request/Buttons/Decline");
        game.Until(() => game.Sees("Request View/Empty"));
        look("gifts-no-requests");
        game.Click("Sharing Panel/Close");
        game.Until(() => !game.Sees("Store Page/Donate/Requests Waiting"));
        game.Click("Store Page/Donate");
        game.Until(() => game.Sees("Donate View/List/Content/Friend"));
        game.Settled("Donate View/List/Content/Friend/Give", "gifts-give", look);
        game.Click("Donate View/List/Content/Friend/Give");
        game.Click("Value Panel/Body/Amount/Plus");
        game.Settled("Value Panel/Body/Buttons/Give", "gifts-amount", look);
        game.Click("Value Panel/Body/Types/Type");
        game.Settled("Value Panel/Body/Types/Type/List", "gifts-types", look);
        game.Click("Value Panel/Body/Types/Type/List/Option 2");
        game.Click("Value Panel/Body/Amount/Plus");
        game.Click("Value Panel/Body/Buttons/Give");
        game.Settled("Message/Body/Buttons/Ok", "gifts-not-enough", look);
        game.Click("Message/Body/Buttons/Ok");
        game.Click("Value Panel/Body/Close");
        game.Click("Sharing Panel/Close");
        game.Click("Store Page/Close");

        game.OpenChat();
        game.Until(() => game.Sees("Chat/Body/Messages/List/Content/Message"));
        game.Settled("Chat/Body/Send Area/Send", "chat", look);
        game.Click("Chat/Body/Send Area/Line");
        game.Type("See you at the lighthouse!");
        game.Press(Key.Left);
        game.Press(Key.Left, shift: true);
        game.Press(Key.Left, shift: true);
        game.Settled("Chat/Body/Send Area/Send", "chat-typing", look);
        game.Click("Chat/Body/Header/Delete Mode");
        game.Settled("Chat/Body/Delete Area/Done", "chat-delete-mode", look);
        game.Click("Chat/Body/Delete Area/Done");
        game.Click("Chat/Body/Friends/Search");
        game.Type("zz");
        game.Settled("Chat/Body/Friends/Search/Clear", "chat-search", look);
        game.Click("Chat/Body/Close");
    }

    /// <summary>A friend named Rowan, who has sent a gift, asked for keys and written; and the player's answer.</summary>
    private static void Arrange(GameDriver game, string own)
    {
        var backend = game.Platform.Server.Backend;
        backend.Database.Run(sql =>
        {
            var (friend, _) = Zenu.Server.Online.PlayerStore.Add(sql, "", "Rowan");
            Zenu.Server.Online.PlayerStore.Set(sql, friend, "avatar", 3);
            Zenu.Server.Online.FriendStore.Befriend(sql, own, friend);
            var now = game.Platform.Clock.UtcNow;
            Document(sql, $"ZenuPlayers/{own}/Sharing", ("value", "25"), ("type", "Gold Coin"), ("senderId", friend), ("senderName", "Rowan"), ("SharingId", ""), ("timestamp", now.ToString("o")));
            Document(sql, $"ZenuPlayers/{own}/Requests", ("value", "4"), ("type", "Key"), ("senderId", friend), ("senderName", "Rowan"), ("SharingId", ""), ("timestamp", now.ToString("o")));
            var chat = ChatManager.Collection(ChatManager.GetChatId(own, friend));
            foreach (var (minutes, sender, text) in new[]
            {
                (-9, friend, "Did you find the brass key in the courtyard?"),
                (-8, own, "Not yet. The fountain hides something, I am sure of it."),
                (-7, friend, "Look under the third lantern. And bring the gold you owe me!"),
            })
            {
                Document(sql, chat, ("message", text), ("senderId", sender), ("receiverId", sender == own ? friend : own), ("timestamp", now.AddMinutes(minutes).ToString("o")));
            }
            return true;
        });
    }

    private static void Document(Zenu.Server.Online.Sql sql, string collection, params (string Key, string Value)[] fields) =>
        Zenu.Server.Online.DocumentStore.Add(sql, collection, new System.Text.Json.Nodes.JsonObject(fields.Select(field => KeyValuePair.Create(field.Key, (System.Text.Json.Nodes.JsonNode?)field.Value))));
}
