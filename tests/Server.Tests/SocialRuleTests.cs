/*
 * Checks who may write, read and delete in the social collections, and who may use a push address
 * or a device id. Players sets up the usual cast: Ann and Ben are friends, Cat is a friend of
 * neither. Requests go over HTTP with a player's secret, so the server's rules apply to them,
 * while friendships are made and some results inspected directly in the server's database. Tests
 * usually pair a refusal with a permitted action, which shows that the rule, not a broken request,
 * caused the refusal.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Zenu.Server.Tests;

/// <summary>Gifts, requests, challenges and chat pass only between friends, signed by their sender, and a push goes by address.</summary>
public sealed class SocialRuleTests : IDisposable
{
    private readonly BackendServer _server = new();
    private Documents Store => new(_server);

    private async Task<(BackendServer.Member Ann, BackendServer.Member Ben, BackendServer.Member Cat)> Players()
    {
        var (ann, ben, cat) = (await _server.Join("Ann"), await _server.Join("Ben"), await _server.Join("Cat"));
        // Writes the friendship straight to the database, with no friend request involved. The
        // returned true only gives Run a result to hand back.
        _server.Server.Backend.Database.Run(sql =>
        {
            Online.FriendStore.Befriend(sql, ann.Id, ben.Id);
            return true;
        });
        return (ann, ben, cat);
    }

    /// <summary>
    /// Returns the status rather than expecting success, so refused writes can be checked too.
    /// </summary>
    private async Task<HttpStatusCode> Add(string secret, string collection, string json)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, $"{_server.Address}/documents/{collection}") { Content = new StringContent(json, System.Text.Encoding.UTF8, "application/json") };
        return (await Store.Send(request, secret)).Status;
    }

    /// <summary>
    /// Reads the database directly, so the count does not depend on what any player is allowed to
    /// see.
    /// </summary>
    private int Count(string collection) => _server.Server.Backend.Database.Run(sql => Online.DocumentStore.List(sql, collection).Count);

    /// <summary>
    /// Puts the ordinally smaller id first, so both players arrive at the same chat: "A" and "B"
    /// give "A_B" whichever comes first.
    /// </summary>
    private static string Chat(string one, string other) => string.CompareOrdinal(one, other) < 0 ? $"{one}_{other}" : $"{other}_{one}";

    [Fact]
    public async Task A_player_who_is_no_friend_or_signs_as_another_cannot_leave_gifts_requests_challenges_or_messages_nor_read_a_chat()
    {
        var (ann, ben, cat) = await Players();
        var chat = $"ZenuChat/{Chat(ann.Id, ben.Id)}/messages";
        // Cat, a stranger, is refused in four collections. Then Ben signs as Cat, Ann writes to
        // herself, and Ben names a receiver outside the chat, which is a bad request rather than a
        // forbidden one. The last two succeed: a gift between friends, and a friend request, which
        // needs no friendship.
        var cases = new (BackendServer.Member Writer, string Collection, string Json, HttpStatusCode Expected)[]
        {
            (cat, $"ZenuPlayers/{ann.Id}/Sharing", $$"""{"value":"20","type":"Gold Coin","senderId":"{{cat.Id}}"}""", HttpStatusCode.Forbidden),
            (cat, $"ZenuPlayers/{ann.Id}/Requests", $$"""{"value":"4","type":"Key","senderId":"{{cat.Id}}"}""", HttpStatusCode.Forbidden),
            (cat, $"ZenuPlayerChallenges/{ann.Id}/Challenges", $$"""{"ChallengerID":"{{cat.Id}}","LevelNo":"261"}""", HttpStatusCode.Forbidden),
            (cat, chat, $$"""{"message":"hi","senderId":"{{cat.Id}}"}""", HttpStatusCode.Forbidden),
            (ben, $"ZenuPlayers/{ann.Id}/Sharing", $$"""{"value":"20","type":"Gold Coin","senderId":"{{cat.Id}}"}""", HttpStatusCode.Forbidden),
            (ann, $"ZenuPlayers/{ann.Id}/Sharing", $$"""{"value":"20","type":"Gold Coin","senderId":"{{ann.Id}}"}""", HttpStatusCode.Forbidden),
            (ben, chat, $$"""{"message":"hi","senderId":"{{ben.Id}}","receiverId":"{{cat.Id}}"}""", HttpStatusCode.BadRequest),
            (ben, $"ZenuPlayers/{ann.Id}/Sharing", $$"""{"value":"20","type":"Gold Coin","senderId":"{{ben.Id}}"}""", HttpStatusCode.OK),
            (ben, $"ZenuFriendRequest/{cat.Id}/Requests", $$"""{"SenderPlayerID":"{{ben.Id}}","RequestStatus":"Pending"}""", HttpStatusCode.OK),
        };
        foreach (var (writer, collection, json, expected) in cases)
        {
            // Counted anew for each case, since several cases share a collection and an accepted
            // one leaves its document behind.
            var before = Count(collection);
            var status = await Add(writer.Secret, collection, json);
            Assert.True(expected == status, $"{collection} by {writer.Id}: {status}");
            // A refused write must leave the count as it was; an accepted one adds exactly one.
            Assert.Equal(before + (expected == HttpStatusCode.OK ? 1 : 0), Count(collection));
        }

        var read = await Store.Send(new HttpRequestMessage(HttpMethod.Get, $"{_server.Address}/documents/{chat}"), cat.Secret);
        Assert.Equal(HttpStatusCode.Forbidden, read.Status);
    }

    [Fact]
    public async Task A_chat_message_is_stamped_by_the_server_each_of_its_two_players_marks_it_seen_and_no_one_else_and_it_goes_once_both_have()
    {
        var (ann, ben, cat) = await Players();
        var chat = $"ZenuChat/{Chat(ann.Id, ben.Id)}/messages";
        // One second of slack on either side keeps the range check from failing on rounding.
        var before = DateTime.UtcNow.AddSeconds(-1);
        // Ben sends a false time and claims that Ann has already seen the message. The three
        // dollar signs make interpolation take three braces, so the JSON's own closing pair stays
        // plain text.
        Assert.Equal(HttpStatusCode.OK, await Add(ben.Secret, chat, $$$"""{"message":"  hello  ","senderId":"{{{ben.Id}}}","timestamp":"2001-01-01T00:00:00Z","seenBy":{"{{{ann.Id}}}":true}}"""));
        var message = JsonNode.Parse(await Store.List(ann.Secret, chat))!.AsArray().Single()!;
        var fields = message["fields"]!;
        // The text keeps its outer spaces, and the receiver is filled in although Ben did not send
        // one.
        Assert.Equal(("  hello  ", ben.Id, ann.Id), (fields["message"]!.GetValue<string>(), fields["senderId"]!.GetValue<string>(), fields["receiverId"]!.GetValue<string>()));
        Assert.InRange(DateTime.Parse(fields["timestamp"]!.GetValue<string>(), null, System.Globalization.DateTimeStyles.RoundtripKind), before, DateTime.UtcNow.AddSeconds(1));
        // The claimed seen mark is dropped.
        Assert.Empty(fields["seenBy"]!.AsObject());

        async Task<HttpStatusCode> Seen(BackendServer.Member by, string id) =>
            (await Store.Send(new HttpRequestMessage(HttpMethod.Put, $"{_server.Address}/documents/{chat}/{id}/seen"), by.Secret)).Status;
        var id = message["id"]!.GetValue<string>();
        // Cat is refused on a message that exists, whereas Ann, who belongs to the chat, gets
        // NotFound for an unknown id.
        Assert.Equal(HttpStatusCode.Forbidden, await Seen(cat, id));
        Assert.Equal(HttpStatusCode.OK, await Seen(ann, id));
        Assert.Equal(HttpStatusCode.NotFound, await Seen(ann, "NOSUCHMESSAGE"));
        var seen = JsonNode.Parse(await Store.List(ben.Secret, chat))!.AsArray().Single()!["fields"]!["seenBy"]!.AsObject();
        // One mark so far, Ann's, so the message is still listed.
        Assert.Equal([ann.Id], seen.Select(entry => entry.Key));
        Assert.Equal(HttpStatusCode.Forbidden, (await Store.Delete(cat.Secret, chat, id)).Status);
        // The sender has to mark it as well. Ben's is the second of the two marks, and with it the
        // message is removed.
        Assert.Equal(HttpStatusCode.OK, await Seen(ben, id));
        Assert.Equal("[]", await Store.List(ann.Secret, chat));
    }

    [Fact]
    public async Task Another_player_is_told_an_address_to_push_to_that_reaches_the_token_but_never_the_token()
    {
        var (ann, ben, _) = await Players();
        Assert.Equal("", (await _server.Post("getplayertokenid", ann.Secret, ("PlayerID", ben.Id))).Text);
        // Registers the token; only from here on does Ann get an address for Ben.
        await _server.Post("adduser", ben.Secret, ("PlayerID", ben.Id), ("TokenID", "ben-device"));
        var address = (await _server.Post("getplayertokenid", ann.Secret, ("PlayerID", ben.Id))).Text;
        Assert.DoesNotContain("ben-device", address, StringComparison.Ordinal);
        Assert.Equal(HttpStatusCode.OK, (await _server.Post("fcmnot", ann.Secret, ("TokenID", address), ("Body", "Ann Sent a message"), ("Type", "Chat"))).Status);
        // No device is connected, so the push is still waiting. Looking it up by the real token
        // shows that the server turned the address into it.
        var waiting = _server.Server.Backend.Database.Run(sql => Online.PushStore.Waiting(sql, "ben-device"));
        Assert.Equal(("Chat", "Ann Sent a message"), (waiting.Single().Type, waiting.Single().Body));

        // A new token keeps the address; a made-up address reaches nobody.
        await _server.Post("adduser", ben.Secret, ("PlayerID", ben.Id), ("TokenID", "ben-new-device"));
        Assert.Equal(address, (await _server.Post("getplayertokenid", ann.Secret, ("PlayerID", ben.Id))).Text);
        await _server.Post("fcmnot", ann.Secret, ("TokenID", address), ("Type", "Chat"));
        // Only the second push waits under the new token; the first one was stored for the old
        // token.
        Assert.Single(_server.Server.Backend.Database.Run(sql => Online.PushStore.Waiting(sql, "ben-new-device")));
        Assert.Equal(HttpStatusCode.BadRequest, (await _server.Post("fcmnot", ann.Secret, ("TokenID", "push-0000"), ("Type", "Chat"))).Status);
    }

    [Fact]
    public async Task A_device_bound_to_one_player_cannot_be_bound_to_another_so_its_referral_coins_stay_its_own()
    {
        var (ann, ben, _) = await Players();
        // The first binding holds: Ben's attempt conflicts, while Ann may repeat hers and still
        // gets "Successful".
        Assert.Equal("Successful", (await _server.Post("addplayerdeviceid", ann.Secret, ("PlayerID", ann.Id), ("DeviceID", "anndevice1"))).Text);
        Assert.Equal(HttpStatusCode.Conflict, (await _server.Post("addplayerdeviceid", ben.Secret, ("PlayerID", ben.Id), ("DeviceID", "anndevice1"))).Status);
        Assert.Equal("Successful", (await _server.Post("addplayerdeviceid", ann.Secret, ("PlayerID", ann.Id), ("DeviceID", "anndevice1"))).Text);
        // Asked without a secret, the server names the player the device is bound to, still Ann
        // after Ben's attempt.
        Assert.Equal(ann.Id, (await _server.Post("checkplayerdeviceid", null, ("DeviceID", "anndevice1"))).Text);

        var request = new HttpRequestMessage(HttpMethod.Get, $"{_server.Address}/realtime/referrals/anndevice1/Coins");
        // Ben names the right device in the header, yet his secret does not match the player it is
        // bound to, so he is refused.
        request.Headers.Add(Online.Backend.DeviceHeader, "anndevice1");
        Assert.Equal(HttpStatusCode.Forbidden, (await Store.Send(request, ben.Secret)).Status);
    }

    [Fact]
    public async Task A_challenger_reads_only_the_challenges_they_left_in_a_friends_inbox_and_no_other_of_the_friends_collections()
    {
        var (ann, ben, cat) = await Players();
        // Makes Cat a friend of Ann's too, so that the inbox can hold challenges from two senders.
        _server.Server.Backend.Database.Run(sql =>
        {
            Online.FriendStore.Befriend(sql, cat.Id, ann.Id);
            return true;
        });
        var inbox = $"ZenuPlayerChallenges/{ann.Id}/Challenges";
        Assert.Equal(HttpStatusCode.OK, await Add(ben.Secret, inbox, $$"""{"ChallengerID":"{{ben.Id}}","LevelNo":"261"}"""));
        Assert.Equal(HttpStatusCode.OK, await Add(cat.Secret, inbox, $$"""{"ChallengerID":"{{cat.Id}}","LevelNo":"262"}"""));

        async Task<BackendServer.Reply> Read(string collection, string secret) =>
            await Store.Send(new HttpRequestMessage(HttpMethod.Get, $"{_server.Address}/documents/{collection}"), secret);
        var bens = JsonNode.Parse((await Read(inbox, ben.Secret)).Text)!.AsArray();
        // Ben's read succeeds but is narrowed to his own challenge: level 261, without Cat's 262.
        Assert.Equal("261", Assert.Single(bens)!["fields"]!["LevelNo"]!.ToString());
        // Ann owns the inbox and sees both.
        Assert.Equal(2, JsonNode.Parse((await Read(inbox, ann.Secret)).Text)!.AsArray().Count);
        // Friendship alone does not open Ann's other collections to Ben.
        Assert.Equal(HttpStatusCode.Forbidden, (await Read($"ZenuPlayers/{ann.Id}/Sharing", ben.Secret)).Status);
        var stranger = await _server.Join("Dan");
        // Dan is no friend and left no challenge; he gets a refusal, not an empty list.
        Assert.Equal(HttpStatusCode.Forbidden, (await Read(inbox, stranger.Secret)).Status);
    }

    public void Dispose() => _server.Dispose();
}
