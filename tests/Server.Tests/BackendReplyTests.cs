/*
 * Posts forms to a running server and compares the exact text that comes back, either a fixed word
 * from Replies or a row built with Record. xUnit makes a new instance of the class for each test,
 * so each starts with a fresh server that Dispose takes away. Players come from Join, whose id
 * then goes into the form and whose secret goes beside it. The order of posts within a test
 * matters, since later answers depend on what earlier posts stored.
 */
using static Zenu.Server.Online.Replies;

namespace Zenu.Server.Tests;

/// <summary>What each post answers, in the words and records that the game compares and splits.</summary>
public sealed class BackendReplyTests : IDisposable
{
    private readonly BackendServer _server = new((Backend.AdministratorsName, ""));

    [Fact]
    public async Task A_new_player_gets_an_id_of_capitals_and_digits_a_secret_and_a_record_of_eight_fields()
    {
        var added = await _server.Post("addplayer", null, ("PlayerUserID", "user-7"), ("PlayerUserName", "Player 123456"));
        Assert.Matches("^[A-Z0-9]{8}$", added.Text);
        Assert.NotNull(added.Secret);
        var other = await _server.Post("addplayer", null, ("PlayerUserID", ""), ("PlayerUserName", "Player 654321"));
        Assert.NotEqual(added.Text, other.Text);
        Assert.NotEqual(added.Secret, other.Secret);

        // Before any update the numbers are 0, and the fourth field gives back the PlayerUserID
        // that was posted. Reading a player needs no secret.
        Assert.Equal(Record(added.Text, "Player 123456", 0, "user-7", 0, 0, 0, ""), (await _server.Post("getplayer", null, ("PlayerID", added.Text))).Text);
        Assert.Equal(NoSuchPlayer, (await _server.Post("getplayer", null, ("PlayerID", "NOBODY1"))).Text);
    }

    [Fact]
    public async Task The_administrator_flag_comes_from_the_servers_setting()
    {
        // Two servers use this folder in turn, so the test names and deletes it itself;
        // BackendServer.Dispose deletes only the folder it made.
        var folder = Path.Combine(Path.GetTempPath(), "zenu-backend-" + Guid.NewGuid().ToString("N"));
        BackendServer.Member ann, ben;
        // Ids are known only after joining, so the setting that lists Ann can go only to a second
        // server. The first is disposed before the second opens the same folder and finds both
        // players there.
        using (var first = new BackendServer((Backend.DataFolderName, folder)))
            (ann, ben) = (await first.Join("Ann"), await first.Join("Ben"));
        // The list is split at commas, and neither the space after one nor an entry that is no
        // player's id does harm.
        using var again = new BackendServer((Backend.DataFolderName, folder), (Backend.AdministratorsName, $"SOMEONE, {ann.Id}"));
        // The seventh field is the flag: 1 for Ann, who is listed, and 0 for Ben. The 2 is the
        // avatar that Join sets.
        Assert.Equal(Record(ann.Id, "Ann", 2, "", 0, 0, 1, ""), (await again.Post("getplayer", null, ("PlayerID", ann.Id))).Text);
        Assert.Equal(Record(ben.Id, "Ben", 2, "", 0, 0, 0, ""), (await again.Post("getplayer", null, ("PlayerID", ben.Id))).Text);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task The_device_finds_its_player_and_secret_again()
    {
        var ann = await _server.Join("Ann");
        const string device = "0f1e2d3c4b5a69788796a5b4c3d2e1f0";
        // The lookup takes no secret, since its answer is how a device gets one: the id comes as
        // text and the secret in a response header.
        Assert.Equal(NoSuchDevice, (await _server.Post("checkplayerdeviceid", null, ("DeviceID", device))).Text);
        Assert.Equal(Successful, (await _server.Post("addplayerdeviceid", ann.Secret, ("PlayerID", ann.Id), ("DeviceID", device))).Text);
        var found = await _server.Post("checkplayerdeviceid", null, ("DeviceID", device));
        Assert.Equal((ann.Id, ann.Secret), (found.Text, found.Secret));
    }

    [Fact]
    public async Task Friends_requests_tokens_and_challenges_answer_with_their_words()
    {
        var ann = await _server.Join("Ann", stars: 5, levels: 2, country: "France", state: "Brittany", city: "Brest");
        var ben = await _server.Join("Ben");
        string Ask(string script, string secret, params (string, string)[] fields) => _server.Post(script, secret, fields).Result.Text;

        Assert.Equal(NoFriends, Ask("getfriends", ann.Secret, ("PlayerID", ann.Id)));
        Assert.Equal(Error, Ask("getfriendrequest", ann.Secret, ("PlayerID", ann.Id)));
        // PlayerID is the sender and FriendPlayerID the receiver. getfriendrequest lists what the
        // player has sent, so Ann's row names Ben.
        Assert.Equal(AddedFriendRequest, Ask("addfriendrequest", ann.Secret, ("FriendRequestID", "DOC1"), ("PlayerID", ann.Id), ("FriendPlayerID", ben.Id), ("RequestStatus", "Pending")));
        Assert.Equal(Record(ben.Id, "Pending"), Ask("getfriendrequest", ann.Secret, ("PlayerID", ann.Id)));
        // Ben answers with his own secret while PlayerID stays Ann's, so the receiver can change
        // the status that the sender reads.
        Assert.Equal(Successful, Ask("updatefriendrequest", ben.Secret, ("FriendRequestID", "DOC1"), ("PlayerID", ann.Id), ("FriendPlayerID", ben.Id), ("RequestStatus", "Accepted")));
        Assert.Equal(Record(ben.Id, "Accepted"), Ask("getfriendrequest", ann.Secret, ("PlayerID", ann.Id)));

        // One addfriend makes the friendship in both directions: after Ben's post, Ann's own gets
        // AlreadyFriends.
        Assert.Equal(AddedFriend, Ask("addfriend", ben.Secret, ("PlayerID", ben.Id), ("FriendPlayerID", ann.Id)));
        Assert.Equal(AlreadyFriends, Ask("addfriend", ann.Secret, ("PlayerID", ann.Id), ("FriendPlayerID", ben.Id)));
        foreach (var invalid in new[] { "", ann.Id, "NOBODY1", "bad id" })
            Assert.Equal(InvalidFriend, Ask("addfriend", ann.Secret, ("PlayerID", ann.Id), ("FriendPlayerID", invalid)));
        // A friend's row has nine fields and ends in country, state and city, where the getplayer
        // record has eight.
        Assert.Equal(Record(ann.Id, "Ann", 2, "", 5, 2, "France", "Brittany", "Brest"), Ask("getfriends", ben.Secret, ("PlayerID", ben.Id)));

        Assert.Equal("", Ask("getplayertokenid", ann.Secret, ("PlayerID", ben.Id)));
        Ask("adduser", ben.Secret, ("PlayerID", ben.Id), ("TokenID", "token-of-ben"));
        // Where to push to Ben, but never Ben's token itself.
        var address = Ask("getplayertokenid", ann.Secret, ("PlayerID", ben.Id));
        Assert.NotEqual("token-of-ben", address);
        Assert.NotEmpty(address);
        Assert.Equal(address, Ask("getplayertokenid", ben.Secret, ("PlayerID", ben.Id)));

        Assert.Equal(NoChallenges, Ask("getchallenges", ann.Secret, ("PlayerID", ann.Id)));
        Assert.Equal(NoTally, Ask("getchallengestatus", ann.Secret, ("PlayerID", ann.Id)));
        Assert.Equal("0", Ask("getplayerchallengeclaimcount", ann.Secret, ("PlayerID", ann.Id)));
        // PlayerID is the one challenged and ChallengerID the one who challenges. TargetType goes
        // out twice, and the challenge must still be stored and read back by Ann.
        Ask("addchallenge", ann.Secret, ("ChallengeID", "CH1"), ("PlayerID", ben.Id), ("ChallengerID", ann.Id), ("LevelNo", "261"),
            ("TargetName", "Ann"), ("TargetTimer", "95"), ("TargetType", "time"), ("ChallengeDescription", "Beat me"), ("ChallengeStatus", "Pending"), ("TargetType", "time"));
        Assert.Equal(Record(ben.Id, "Ann", 95, "Pending"), Ask("getchallenges", ann.Secret, ("PlayerID", ann.Id)));
        // Ben reports his own defeat, and both tallies move: Ann reads 1 then 0 and Ben 0 then 1,
        // so wins come first and losses second.
        Ask("updatechallenge", ben.Secret, ("ChallengeID", "CH1"), ("PlayerID", ben.Id), ("ChallengerID", ann.Id), ("LevelNo", "261"), ("ChallengeStatus", "Defeat"));
        Ask("updateplayerchallengeclaimcount", ben.Secret, ("PlayerID", ann.Id), ("SetCount", "Add"));
        Assert.Equal("1" + RecordSeparator + "0", Ask("getchallengestatus", ann.Secret, ("PlayerID", ann.Id)));
        Assert.Equal("0" + RecordSeparator + "1", Ask("getchallengestatus", ben.Secret, ("PlayerID", ben.Id)));
        Assert.Equal("1", Ask("getplayerchallengeclaimcount", ann.Secret, ("PlayerID", ann.Id)));
        Ask("updateplayerchallengeclaimcount", ann.Secret, ("PlayerID", ann.Id), ("SetCount", "Reset"));
        Assert.Equal("0", Ask("getplayerchallengeclaimcount", ann.Secret, ("PlayerID", ann.Id)));

        // One removal by Ann ends the friendship for both and takes the accepted request with it,
        // so getfriendrequest is back to Error.
        Assert.Equal(Successful, Ask("removefriend", ann.Secret, ("PlayerID", ann.Id), ("FriendPlayerID", ben.Id)));
        Assert.Equal(NoFriends, Ask("getfriends", ann.Secret, ("PlayerID", ann.Id)));
        Assert.Equal(NoFriends, Ask("getfriends", ben.Secret, ("PlayerID", ben.Id)));
        Assert.Equal(Error, Ask("getfriendrequest", ann.Secret, ("PlayerID", ann.Id)));
        Assert.Equal(Error, Ask("getfriendsrank", ann.Secret));
    }

    [Fact]
    public async Task A_hidden_place_leaves_the_place_fields_empty_in_every_row()
    {
        var ann = await _server.Join("Ann", country: "France", state: "Brittany", city: "Brest");
        var ben = await _server.Join("Ben");
        await _server.Post("addfriend", ben.Secret, ("PlayerID", ben.Id), ("FriendPlayerID", ann.Id));
        await _server.Post("updateplayerlocation", ann.Secret, ("PlayerID", ann.Id), ("PlayerCountry", "France"), ("PlayerState", "Brittany"),
            ("PlayerCity", "Brest"), ("PlayerCountryVisibility", "0"));

        // After the administrator flag 0 the last field is empty, although France was posted.
        Assert.EndsWith(FieldSeparator + "0" + FieldSeparator, (await _server.Post("getplayer", null, ("PlayerID", ann.Id))).Text);
        Assert.EndsWith(string.Concat(Enumerable.Repeat(FieldSeparator, 3)), (await _server.Post("getfriends", null, ("PlayerID", ben.Id))).Text);
        // A search for France still finds Ann, so hiding blanks the place in her row but does not
        // take her out of that country's ranks. The 1 is her rank.
        var rank = (await _server.Post("getallplayersfriendsrank", null, ("PlayerID", ann.Id), ("SearchBy", "10"), ("PlayerCountry", "France"),
            ("PlayerState", ""), ("PlayerCity", ""))).Text;
        Assert.Equal(Record(ann.Id, "Ann", 2, "", 0, 0, 1, "", "", ""), rank);
    }

    public void Dispose() => _server.Dispose();
}
