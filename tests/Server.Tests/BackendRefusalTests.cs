/*
 * Sends requests that the server must turn down and then reads its state back to show that nothing
 * changed. One test tries another player's secret, a bad one and none; one sends malformed or
 * oversized input; one tries document collections that belong to someone else. The first two take
 * Ann's record before the refusals and compare it afterwards, so nothing between the two reads may
 * legitimately alter her. Each test has its own BackendServer, since xUnit makes a new instance of
 * the class for each.
 */
using System.Net;
using System.Text;
using static Zenu.Server.Online.Replies;

namespace Zenu.Server.Tests;

/// <summary>Posts that must be refused with a 4xx and change nothing.</summary>
public sealed class BackendRefusalTests : IDisposable
{
    private readonly BackendServer _server = new();

    [Fact]
    public async Task Writes_and_private_reads_for_another_player_or_without_a_secret_are_refused_and_change_nothing()
    {
        var ann = await _server.Join("Ann", stars: 4);
        var ben = await _server.Join("Ben");
        // getplayer answers without a secret, so this snapshot can be taken and compared again
        // without signing in as Ann.
        var before = (await _server.Post("getplayer", null, ("PlayerID", ann.Id))).Text;

        // Each row names Ann as the PlayerID, so none of the secrets tried below is entitled to
        // it. Deleting her comes last, after the smaller changes have been tried.
        var posts = new (string Script, (string, string)[] Fields)[]
        {
            ("updateplayer", [("PlayerID", ann.Id), ("PlayerUserID", ""), ("PlayerUserName", "Mallory"), ("PlayerAvatar", "1"), ("PlayerStarCount", "99"), ("PlayerLevelCount", "9")]),
            ("updateplayergoldcoincount", [("PlayerID", ann.Id), ("PlayerGoldCoinCount", "5")]),
            ("updateplayerlocation", [("PlayerID", ann.Id), ("PlayerCountry", "X"), ("PlayerState", ""), ("PlayerCity", ""), ("PlayerCountryVisibility", "1")]),
            ("addplayerdeviceid", [("PlayerID", ann.Id), ("DeviceID", "abc")]),
            ("addfriend", [("PlayerID", ann.Id), ("FriendPlayerID", ben.Id)]),
            ("addfriendrequest", [("FriendRequestID", "R1"), ("PlayerID", ann.Id), ("FriendPlayerID", ben.Id), ("RequestStatus", "Pending")]),
            ("getfriendrequest", [("PlayerID", ann.Id)]),
            ("getchallenges", [("PlayerID", ann.Id)]),
            ("adduser", [("PlayerID", ann.Id), ("TokenID", "stolen")]),
            ("deleteplayer", [("PlayerID", ann.Id)]),
        };
        foreach (var (script, fields) in posts)
        {
            // No secret, the valid secret of another player, and one that was given to nobody in
            // this test: ten scripts by three secrets make 30 refusals.
            foreach (var secret in new[] { null, ben.Secret, "0000" })
            {
                var reply = await _server.Post(script, secret, fields);
                // Either 401 or 403 will do, as the cases mix missing, unknown and wrong secrets;
                // the message says which script and secret got through.
                Assert.True(reply.Status is HttpStatusCode.Unauthorized or HttpStatusCode.Forbidden, $"{script} with {secret}: {reply.Status}");
            }
        }
        // An equal record shows that Ann was neither renamed, moved up to 99 stars nor deleted.
        Assert.Equal(before, (await _server.Post("getplayer", null, ("PlayerID", ann.Id))).Text);
        Assert.Equal(NoFriends, (await _server.Post("getfriends", null, ("PlayerID", ann.Id))).Text);
        // Asked with her own secret, Ann gets the Error text because she has no friend requests:
        // the refused "R1" was not stored.
        Assert.Equal(Error, (await _server.Post("getfriendrequest", ann.Secret, ("PlayerID", ann.Id))).Text);
        // An empty token shows that "stolen" was not registered for Ann.
        Assert.Equal("", (await _server.Post("getplayertokenid", ben.Secret, ("PlayerID", ann.Id))).Text);
    }

    [Fact]
    public async Task Separators_in_names_ids_of_other_characters_oversized_and_malformed_requests_are_refused()
    {
        var ann = await _server.Join("Ann");
        var before = (await _server.Post("getplayer", null, ("PlayerID", ann.Id))).Text;
        // Fills in the whole updateplayer form with plain values, so that the name is the one
        // field that can cause a refusal.
        var rename = (string name) => new[] { ("PlayerID", ann.Id), ("PlayerUserID", ""), ("PlayerUserName", name), ("PlayerAvatar", "0"), ("PlayerStarCount", "0"), ("PlayerLevelCount", "0") };

        // Each case pairs its request with a reason that is printed on failure. Writes to Ann's
        // own record carry her secret, so that they are refused for their content and not for a
        // missing secret. An HttpRequestMessage can be sent just once, so each case builds its
        // own.
        var cases = new (string Why, HttpRequestMessage Request)[]
        {
            ("field separator in a new name", _server.Form("/web/tidewatch/new/addplayer.php", null, ("PlayerUserID", ""), ("PlayerUserName", "A|--|--|1"))),
            ("record separator in a new name", _server.Form("/web/tidewatch/new/addplayer.php", null, ("PlayerUserID", ""), ("PlayerUserName", "A|---|---|B"))),
            ("field separator in a changed name", _server.Form("/web/tidewatch/new/updateplayer.php", ann.Secret, rename("x|--|--|0|--|--|1"))),
            ("separator in a place", _server.Form("/web/tidewatch/new/updateplayerlocation.php", ann.Secret, ("PlayerID", ann.Id), ("PlayerCountry", "F|--|--|"),
                ("PlayerState", ""), ("PlayerCity", ""), ("PlayerCountryVisibility", "1"))),
            ("path in an id", _server.Form("/web/tidewatch/new/getplayer.php", null, ("PlayerID", "../ABC"))),
            ("space in a device id", _server.Form("/web/tidewatch/new/checkplayerdeviceid.php", null, ("DeviceID", "a b"))),
            ("empty id", _server.Form("/web/tidewatch/new/getfriends.php", null, ("PlayerID", ""))),
            ("not a number", _server.Form("/web/tidewatch/new/updateplayergoldcoincount.php", ann.Secret, ("PlayerID", ann.Id), ("PlayerGoldCoinCount", "lots"))),
            ("unknown tab", _server.Form("/web/tidewatch/new/getplayerfriendrank.php", null, ("PlayerID", ann.Id), ("SearchBy", "40"), ("PlayerCountry", ""), ("PlayerState", ""), ("PlayerCity", ""))),
            ("a long name", _server.Form("/web/tidewatch/new/addplayer.php", null, ("PlayerUserID", ""), ("PlayerUserName", new string('a', 500)))),
            ("not a form", new HttpRequestMessage(HttpMethod.Post, _server.Address + "/web/tidewatch/new/getplayer.php") { Content = new StringContent("{}", Encoding.UTF8, "application/json") }),
            ("a 10 MB body", new HttpRequestMessage(HttpMethod.Post, _server.Address + "/web/tidewatch/new/addplayer.php")
            {
                Content = new FormUrlEncodedContent([new("PlayerUserID", ""), new("PlayerUserName", new string('a', 10 * 1024 * 1024))]),
                // The server answers before the body; without waiting for that, the client would still be writing when it hangs up.
                Headers = { ExpectContinue = true },
            }),
            ("a path outside the routes", _server.Form("/web/tidewatch/new/dropall.php", ann.Secret, ("PlayerID", ann.Id))),
            ("a path above the routes", _server.Form("/web/tidewatch/new/../../../backend.db", null)),
            ("a collection outside the four", new HttpRequestMessage(HttpMethod.Get, $"{_server.Address}/documents/Secrets/{ann.Id}/All")),
        };
        foreach (var (why, request) in cases)
        {
            var reply = await _server.Send(request);
            // A 4xx of whatever kind passes, but a 5xx does not: "lots" as a coin count must be
            // rejected as bad input, not end in a server error.
            Assert.True((int)reply.Status is >= 400 and < 500, $"{why}: {reply.Status} {reply.Text}");
        }
        Assert.Equal(before, (await _server.Post("getplayer", null, ("PlayerID", ann.Id))).Text);
        // Several cases post to addplayer, which Ann's record would not reveal. A player stored in
        // spite of the refusal would add a second record to this list, and the split would no
        // longer give a single one.
        var everyone = (await _server.Post("getallplayersfriendsrank", null, ("PlayerID", ann.Id), ("SearchBy", "00"), ("PlayerCountry", ""), ("PlayerState", ""), ("PlayerCity", ""))).Text;
        Assert.Single(everyone.Split(RecordSeparator));
    }

    [Fact]
    public async Task A_collection_is_read_and_emptied_only_by_its_own_players_and_documents_are_signed_by_their_sender()
    {
        var ann = await _server.Join("Ann");
        var ben = await _server.Join("Ben");
        var documents = new Documents(_server);
        // The inbox belongs to the player named in its path, here Ben, although Ann is the one who
        // writes to it.
        var inbox = $"ZenuFriendRequest/{ben.Id}/Requests";
        // Accepted because SenderPlayerID is Ann's own id, matching the secret; the returned id is
        // needed for the deletes below.
        var id = await documents.Add(ann.Secret, inbox, $$"""{"SenderPlayerID":"{{ann.Id}}","RequestStatus":"Pending"}""");

        // Having sent a document gives Ann no right to read the inbox or to take her document back
        // out of it.
        Assert.Equal(HttpStatusCode.Forbidden, (await documents.Send(new HttpRequestMessage(HttpMethod.Get, $"{_server.Address}/documents/{inbox}"), ann.Secret)).Status);
        Assert.Equal(HttpStatusCode.Forbidden, (await documents.Delete(ann.Secret, inbox, id)).Status);
        // The same inbox accepted Ann's document above; the sender, which is not Ann, is what gets
        // this one refused.
        var forged = new HttpRequestMessage(HttpMethod.Post, $"{_server.Address}/documents/{inbox}")
        {
            Content = new StringContent($$"""{"SenderPlayerID":"SOMEONE"}""", Encoding.UTF8, "application/json"),
        };
        Assert.Equal(HttpStatusCode.Forbidden, (await documents.Send(forged, ann.Secret)).Status);
        // The chat's path joins the ids of its two players, and Ann is neither Ben nor SOMEONE.
        var chat = new HttpRequestMessage(HttpMethod.Post, $"{_server.Address}/documents/ZenuChat/{ben.Id}_SOMEONE/messages") { Content = new StringContent("{}") };
        Assert.Equal(HttpStatusCode.Forbidden, (await documents.Send(chat, ann.Secret)).Status);

        // Exactly one document, with its first id: the refused delete left it there and the forged
        // one was not added. The string takes three dollar signs because the JSON itself contains
        // two closing braces in a row.
        Assert.Equal($$$"""[{"id":"{{{id}}}","fields":{"SenderPlayerID":"{{{ann.Id}}}","RequestStatus":"Pending"}}]""", await documents.List(ben.Secret, inbox));
        // The same delete that gave Ann 403 succeeds with Ben's secret, and the inbox then lists
        // as an empty array.
        Assert.Equal(HttpStatusCode.OK, (await documents.Delete(ben.Secret, inbox, id)).Status);
        Assert.Equal("[]", await documents.List(ben.Secret, inbox));
    }

    public void Dispose() => _server.Dispose();
}
