/*
 * Checks the server's own decisions through posts whose replies Ids cuts into player ids, to be
 * compared with an expected order. Each test has an empty server of its own, so only the players
 * it adds can show up in a table. Ask returns the reply text alone, where a refusal is a word such
 * as Error. The deletion test also reaches the document collections of the same server, through
 * Documents.
 */
using static Zenu.Server.Online.Replies;

namespace Zenu.Server.Tests;

/// <summary>The rules the server chooses: the order of ranks, the places and friends that a list takes in, finding by name, and what a deletion takes along.</summary>
public sealed class BackendRuleTests : IDisposable
{
    private readonly BackendServer _server = new();

    private string Ask(string script, string? secret, params (string, string)[] fields) => _server.Post(script, secret, fields).Result.Text;

    /// <summary>
    /// The three words that stand for no rows become an empty list, so a case without players can
    /// be compared with []. Other text is split into rows, and one field is taken from each.
    /// </summary>
    private static string[] Ids(string reply, int idField = 0) =>
        reply is Error or NoSuchPlayer or NoFriends ? [] : [.. reply.Split(RecordSeparator).Select(row => row.Split(FieldSeparator)[idField])];

    [Fact]
    public async Task Ranks_go_by_stars_then_levels_then_id_from_1_within_the_place_and_the_friends()
    {
        // Ann and Ben tie at 30 stars, so their levels, 3 and 5, put Ben first. Dan has the most
        // levels but the fewest stars and comes last.
        var ann = await _server.Join("Ann", stars: 30, levels: 3, country: "France", state: "Brittany", city: "Brest");
        var ben = await _server.Join("Ben", stars: 30, levels: 5, country: "France", state: "Brittany", city: "Rennes");
        var cat = await _server.Join("Cat", stars: 40, levels: 1, country: "Spain", state: "Galicia", city: "Vigo");
        var dan = await _server.Join("Dan", stars: 10, levels: 9, country: "France", state: "Normandy", city: "Caen");
        await _server.Post("addfriend", ann.Secret, ("PlayerID", ann.Id), ("FriendPlayerID", dan.Id));

        // The first digit of SearchBy sets the place: 0 everywhere, 1 country, 2 state, 3 city. A
        // second digit of 1 keeps only the asker and her friends, here Dan. So 21 leaves Ann
        // alone, as Dan is in Normandy, and 31 is empty, as Cat, the one player in Vigo, is no
        // friend.
        var cases = new (string SearchBy, string Country, string State, string City, string[] Order)[]
        {
            ("00", "", "", "", [cat.Id, ben.Id, ann.Id, dan.Id]),
            ("10", "France", "", "", [ben.Id, ann.Id, dan.Id]),
            ("20", "France", "Brittany", "", [ben.Id, ann.Id]),
            ("30", "France", "Brittany", "Brest", [ann.Id]),
            ("01", "", "", "", [ann.Id, dan.Id]),
            ("11", "France", "", "", [ann.Id, dan.Id]),
            ("21", "France", "Brittany", "", [ann.Id]),
            ("31", "Spain", "Galicia", "Vigo", []),
        };
        foreach (var (searchBy, country, state, city, order) in cases)
        {
            var fields = new[] { ("PlayerID", ann.Id), ("SearchBy", searchBy), ("PlayerCountry", country), ("PlayerState", state), ("PlayerCity", city) };
            var table = Ask("getallplayersfriendsrank", null, fields);
            Assert.True(order.SequenceEqual(Ids(table)), $"{searchBy}: {table}");
            if (order.Length > 0)
                Assert.Equal(Enumerable.Range(1, order.Length).Select(rank => $"{rank}"), table.Split(RecordSeparator).Select(row => row.Split(FieldSeparator)[6]));
            // The single rank must agree with the table: for 00 Ann is at index 2, so her rank is
            // 3; for 31 the index is -1 and the answer is Error.
            var own = Array.IndexOf(order, ann.Id);
            Assert.Equal(own < 0 ? Error : $"{own + 1}", Ask("getplayerfriendrank", null, fields));
        }
        Assert.Equal(Error, Ask("getplayerfriendrank", null, ("PlayerID", "NOBODY1"), ("SearchBy", "00"), ("PlayerCountry", ""), ("PlayerState", ""), ("PlayerCity", "")));
    }

    [Fact]
    public async Task A_rank_table_holds_at_most_100_rows()
    {
        for (var count = 0; count < 103; count++)
            await _server.Post("addplayer", null, ("PlayerUserID", ""), ("PlayerUserName", $"P{count}"));
        // An id that belongs to nobody still gets the table of all places, though it has no rank
        // of its own. The 103 players are cut to 100 rows.
        var table = Ask("getallplayersfriendsrank", null, ("PlayerID", "NOBODY1"), ("SearchBy", "00"), ("PlayerCountry", ""), ("PlayerState", ""), ("PlayerCity", ""));
        Assert.Equal(100, table.Split(RecordSeparator).Length);
    }

    [Fact]
    public async Task Findplayer_matches_part_of_a_name_in_any_case_within_the_place()
    {
        var ann = await _server.Join("Annabel", stars: 3, country: "France");
        var han = await _server.Join("JOHANNA", stars: 9, country: "Spain");
        await _server.Join("Ben", country: "France");

        string Find(string name, int tab, string country) => Ask("findplayer", null, ("PlayerUserName", name), ("SearchIndex", $"{tab}"),
            ("PlayerCountry", country), ("PlayerState", ""), ("PlayerCity", ""));
        // The letters are inside both Annabel and JOHANNA, and 9 stars against 3 put JOHANNA
        // first.
        Assert.Equal([han.Id, ann.Id], Ids(Find("aNn", 0, "")));
        Assert.Equal([ann.Id], Ids(Find("ann", 1, "France")));
        Assert.Equal(NoSuchPlayer, Find("zed", 0, ""));
        // An empty name is an Error and does not match everybody, while a name that fits nobody
        // gives NoSuchPlayer.
        Assert.Equal(Error, Find("", 0, ""));
        // Three rows for three players, so the asker is listed too.
        Assert.Equal(3, Ids(Ask("findfriends", ann.Secret, ("PlayerID", ann.Id), ("SearchIndex", "0"), ("PlayerCountry", ""), ("PlayerState", ""), ("PlayerCity", ""))).Length);
    }

    [Fact]
    public async Task Deleting_a_player_takes_their_device_token_friendships_requests_and_inbox()
    {
        var ann = await _server.Join("Ann");
        var ben = await _server.Join("Ben");
        const string device = "00112233445566778899aabbccddeeff";
        await _server.Post("addplayerdeviceid", ann.Secret, ("PlayerID", ann.Id), ("DeviceID", device));
        await _server.Post("adduser", ann.Secret, ("PlayerID", ann.Id), ("TokenID", "token-of-ann"));
        await _server.Post("addfriend", ann.Secret, ("PlayerID", ann.Id), ("FriendPlayerID", ben.Id));
        // This request goes from Ben to Ann, so the deletion has to reach what other players sent
        // as well.
        await _server.Post("addfriendrequest", ben.Secret, ("FriendRequestID", "R1"), ("PlayerID", ben.Id), ("FriendPlayerID", ann.Id), ("RequestStatus", "Pending"));
        var inbox = new Documents(_server);
        // The document lies in Ben's collection and names Ann only as its sender, so it shows that
        // the deletion reaches past her own data. With $$ a single brace is plain JSON and a
        // double one holds a value.
        await inbox.Add(ann.Secret, $"ZenuFriendRequest/{ben.Id}/Requests", $$"""{"SenderPlayerID":"{{ann.Id}}","RequestStatus":"Pending"}""");

        Assert.Equal(Successful, Ask("deleteplayer", ann.Secret, ("PlayerID", ann.Id)));

        Assert.Equal(NoSuchPlayer, Ask("getplayer", null, ("PlayerID", ann.Id)));
        Assert.Equal(NoSuchDevice, Ask("checkplayerdeviceid", null, ("DeviceID", device)));
        Assert.Equal("", Ask("getplayertokenid", ben.Secret, ("PlayerID", ann.Id)));
        Assert.Equal(NoFriends, Ask("getfriends", ben.Secret, ("PlayerID", ben.Id)));
        Assert.Equal(Error, Ask("getfriendrequest", ben.Secret, ("PlayerID", ben.Id)));
        Assert.Equal("[]", await inbox.List(ben.Secret, $"ZenuFriendRequest/{ben.Id}/Requests"));
        // The old secret is worth nothing now.
        Assert.Equal(System.Net.HttpStatusCode.Unauthorized, (await _server.Post("updateplayergoldcoincount", ann.Secret, ("PlayerID", ann.Id), ("PlayerGoldCoinCount", "5"))).Status);
    }

    public void Dispose() => _server.Dispose();
}
