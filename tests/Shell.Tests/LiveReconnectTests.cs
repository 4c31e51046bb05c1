using System.Text.Json.Nodes;
using static Zenu.Shell.Tests.TwoGames;

namespace Zenu.Shell.Tests;

/// <summary>Two games whose server goes down and comes back while they run: the live badges and chat pick up again.</summary>
public sealed class LiveReconnectTests
{
    private const string Line = "Chat/Body/Send Area/Line";

    /// <summary>A document written straight into the server's database, which tells no listener of it.</summary>
    private static void Leave(GameDriver game, string collection, params (string Name, string Value)[] fields) =>
        game.Platform.Server.Backend.Database.Run(sql => Zenu.Server.Online.DocumentStore.Add(sql, collection,
            new JsonObject(fields.Select(field => KeyValuePair.Create(field.Name, (JsonNode?)JsonValue.Create(field.Value))))));

    /// <summary>Takes the server down until both games have seen the connection go, does what happens meanwhile, and brings it back.</summary>
    private static void Outage(GameDriver a, GameDriver b, Action? meanwhile = null)
    {
        a.Platform.Server.Halt();
        Until(a, b, () => !Connected(a), "A saw the connection go");
        Until(b, a, () => !Connected(b), "B saw the connection go");
        a.Wait(3);
        b.Wait(3);
        meanwhile?.Invoke();
        a.Platform.Server.Serve();
        Until(a, b, () => Connected(a), "A connected again");
        Until(b, a, () => Connected(b), "B connected again");
    }

    private static bool Connected(GameDriver game)
    {
        game.Step();
        return ZenuLive.Instance!.IsConnected;
    }

    [Fact]
    public void After_the_server_comes_back_requests_gifts_challenges_chat_lines_and_pushes_arrive_live_with_what_waited_before()
    {
        using var a = ShellGame.AtMenu();
        using var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        var (aId, bId) = (a.JoinOnline(), b.JoinOnline());

        // B asks A by id: A's badge counts it live.
        b.Click("Social Strip/Friends");
        b.Click("Friends Page/Add By Id");
        b.Click("Add Friend Pop Up/Friend Id");
        b.Type(aId);
        b.Click("Add Friend Pop Up/Send");
        Until(b, a, () => b.Sees("Add Friend Pop Up/Result"), "B's notice");
        b.Click("Add Friend Pop Up/Close");
        b.Click("Friends Page/Close");
        Until(a, b, () => a.Sees("Social Strip/Friends/Requests"), "A's request badge");
        Assert.False(a.Sees("Social Strip/Borrow/Waiting"));
        Assert.False(a.Sees("Social Strip/Buttons/Challenges/Waiting"));

        // What lands while the games are cut off shows once they are back, beside what they had.
        Outage(a, b, () =>
        {
            Leave(a, $"ZenuPlayers/{aId}/Sharing", ("value", "20"), ("type", "Gold Coin"), ("senderId", bId), ("senderName", "B"), ("SharingId", "x"));
            Leave(a, $"ZenuPlayerChallenges/{aId}/Challenges", ("SenderID", bId), ("LevelNumber", "261"), ("TargetTime", "95000"));
        });
        Until(a, b, () => a.Sees("Social Strip/Borrow/Waiting") && a.Sees("Social Strip/Buttons/Challenges/Waiting"), "A's gift and challenge badges");
        Assert.Equal("1", a.TextOf("Social Strip/Borrow/Waiting/Count"));
        Assert.Equal("1", a.TextOf("Social Strip/Buttons/Challenges/Waiting/Count"));
        Assert.Equal("1", a.TextOf("Social Strip/Friends/Requests/Count"));

        // Changes after the outage still arrive: A accepts and the request badge goes.
        a.Click("Social Strip/Friends");
        a.Click("Friends Page/Tabs/Requests Tab");
        a.Until(() => a.Sees("Friends Page/Requests List/List/Content/Player"));
        a.Click("Friends Page/Requests List/List/Content/Player/Buttons/Action");
        Until(a, b, () => !a.Sees("Social Strip/Friends/Requests"), "A's request badge gone");
        a.Click("Friends Page/Close");

        // The chat's listeners come back under open chats.
        a.OpenChat();
        b.OpenChat();
        a.Step();
        var pushes = new List<(string Type, string? Body)>();
        ZenuLive.Instance!.PushArrived.AddListener(pushes.Add);
        Outage(a, b);
        b.Click(Line);
        b.Type("Back again?");
        b.Press(Key.Enter);
        Until(a, b, () => a.Sees("Chat/Body/Messages/List/Content/Message"), "A's bubble after the outage");
        Assert.Equal("Back again?", a.TextOf("Chat/Body/Messages/List/Content/Message/Bubble/Content"));
        Until(a, b, () => pushes.Any(push => push.Type == "Chat"), "A's push after the outage");
    }
}
