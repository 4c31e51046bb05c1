/*
 * Serves the scripts for friendships, friend requests, player searches and ranks. Scripts maps
 * each name to a handler, which reads the form, asks FriendStore, PlayerStore or Ranks, and
 * returns fixed words or a list of records. Searches and ranks first build a Scope, which limits
 * the rows to a place and, for ranks, to friends if asked. An empty result is answered in words,
 * which differ from script to script.
 */
using Zenu.Server.Online;

namespace Zenu.Server;

/// <summary>Friendships, friend requests, the find lists and the ranks.</summary>
internal static class Friends
{
    /// <summary>
    /// The last entry, "getfriendsrank", looks at nothing in its request and answers "ERROR" every
    /// time.
    /// </summary>
    public static readonly (string, Exchange.Handler)[] Scripts =
    [
        ("addfriend", AddFriend),
        ("removefriend", RemoveFriend),
        ("getfriends", GetFriends),
        ("findplayer", FindPlayer),
        ("findfriends", FindFriends),
        ("addfriendrequest", AddRequest),
        ("updatefriendrequest", AnswerRequest),
        ("getfriendrequest", SentRequests),
        ("getplayerfriendrank", RankOf),
        ("getallplayersfriendsrank", RankTable),
        ("getfriendsrank", _ => Replies.Error),
    ];

    /// <summary>Friends both ways at once. An empty, unknown or own id is no friend to add.</summary>
    private static string AddFriend(Exchange exchange)
    {
        var id = exchange.Own("PlayerID", "add friends to themselves");
        // Taken as text and tested with IsId below, so that a malformed id gets the same worded
        // reply as an unknown one.
        var friend = exchange.Form.Text("FriendPlayerID");
        if (!Form.IsId(friend) || friend == id || PlayerStore.Find(exchange.Sql, friend) is null)
            return Replies.InvalidFriend;
        // Asked before Befriend, so a repeated request writes nothing and gets its own reply.
        if (FriendStore.AreFriends(exchange.Sql, id, friend))
            return Replies.AlreadyFriends;
        FriendStore.Befriend(exchange.Sql, id, friend);
        return Replies.AddedFriend;
    }

    private static string RemoveFriend(Exchange exchange)
    {
        var id = exchange.Own("PlayerID", "remove their friends");
        // Nothing is read back from Part, so the reply is the same whether or not the two were
        // friends.
        FriendStore.Part(exchange.Sql, id, exchange.Form.Id("FriendPlayerID"));
        return Replies.Successful;
    }

    private static string GetFriends(Exchange exchange) =>
        FriendStore.FriendsOf(exchange.Sql, exchange.Form.Id("PlayerID")) is { Count: > 0 } friends
            ? Replies.List(friends.Select(PlaceRow))
            : Replies.NoFriends;

    private static string FindPlayer(Exchange exchange)
    {
        var form = exchange.Form;
        var name = form.Text("PlayerUserName");
        // Find looks for the name as a part of each player's name, and empty text is part of every
        // name, so without this test a blank search would list everyone in the place.
        if (name.Length == 0)
            return Replies.Error;
        var scope = Scope.FromIndex(form.Number("SearchIndex"), form.Text("PlayerCountry"), form.Text("PlayerState"), form.Text("PlayerCity"));
        return Ranks.Find(exchange.Sql, scope, name) is { Count: > 0 } found ? Replies.List(found.Select(PlaceRow)) : Replies.NoSuchPlayer;
    }

    private static string FindFriends(Exchange exchange)
    {
        var form = exchange.Form;
        // The id is not passed on, since Find takes no asking player; the list may therefore
        // include the one who asks.
        form.Id("PlayerID");
        var scope = Scope.FromIndex(form.Number("SearchIndex"), form.Text("PlayerCountry"), form.Text("PlayerState"), form.Text("PlayerCity"));
        // A null name turns the name filter off, giving the best-ranked players of the place, up
        // to Scope.MostRows.
        return Ranks.Find(exchange.Sql, scope, null) is { Count: > 0 } found ? Replies.List(found.Select(PlaceRow)) : Replies.Error;
    }

    private static string AddRequest(Exchange exchange)
    {
        var sender = exchange.Own("PlayerID", "send their friend requests");
        var receiver = exchange.Form.Id("FriendPlayerID");
        // The receiver column of friend_requests has no foreign key, so the database would accept
        // an unknown id; this lookup is what stops it.
        if (receiver == sender || PlayerStore.Find(exchange.Sql, receiver) is null)
            return Replies.InvalidFriend;
        FriendStore.AddRequest(exchange.Sql, exchange.Form.Id("FriendRequestID"), sender, receiver, Status(exchange.Form));
        return Replies.AddedFriendRequest;
    }

    /// <summary>Answered by the player who was asked.</summary>
    private static string AnswerRequest(Exchange exchange)
    {
        // The fields keep the meaning they had when the request was sent: PlayerID is the one who
        // asked, FriendPlayerID the one now answering.
        var receiver = exchange.Own("FriendPlayerID", "answer the requests made to them");
        return FriendStore.Answer(exchange.Sql, exchange.Form.Id("FriendRequestID"), exchange.Form.Id("PlayerID"), receiver, Status(exchange.Form))
            ? Replies.Successful
            : Replies.Error;
    }

    /// <summary>Whom the player has asked, and how each answered; only the player may see it.</summary>
    private static string SentRequests(Exchange exchange)
    {
        var id = exchange.Own("PlayerID", "see the requests they sent");
        return FriendStore.SentBy(exchange.Sql, id) is { Count: > 0 } sent
            ? Replies.List(sent.Select(request => Replies.Record(request.Receiver, request.Status)))
            : Replies.Error;
    }

    private static string RankOf(Exchange exchange)
    {
        var (id, scope) = Ranked(exchange);
        // The rank is counted within the scope, so the 40th in the world can be 1st among friends.
        // It is null when the scope leaves the player out, for example when the form names a
        // country other than theirs.
        return Ranks.RankOf(exchange.Sql, id, scope) is { } rank ? $"{rank}" : Replies.Error;
    }

    private static string RankTable(Exchange exchange)
    {
        var (id, scope) = Ranked(exchange);
        // The table stops at Scope.MostRows, 100 rows, while RankOf has no such limit, so a player
        // ranked 250th gets a rank but no row here. The rank is the seventh field, between the
        // levels and the country.
        return Ranks.Table(exchange.Sql, id, scope) is { Count: > 0 } rows
            ? Replies.List(rows.Select(row => Replies.Record(
                row.Player.Id, row.Player.Name, row.Player.Avatar, row.Player.UserId, row.Player.Stars, row.Player.Levels, row.Rank,
                row.Player.Place.Country, row.Player.Place.State, row.Player.Place.City)))
            : Replies.Error;
    }

    private static (string, Scope) Ranked(Exchange exchange)
    {
        var form = exchange.Form;
        var id = form.Id("PlayerID");
        // "SearchBy" is exactly two characters: "21" means the state tab with friends only, "00"
        // the whole world; "4" or "40" is refused.
        return (id, Scope.FromSearchBy(form.Text("SearchBy"), form.Text("PlayerCountry"), form.Text("PlayerState"), form.Text("PlayerCity")));
    }

    private static string Status(Form form) =>
        form.Text("RequestStatus") is "Pending" or "Accepted" or "Rejected" ? form.Text("RequestStatus") : throw Refusal.Malformed("\"RequestStatus\" is no status.");

    /// <summary>
    /// Shared by the friend list and both searches, so a change to the fields or their order alters
    /// all three replies. Unlike a row of RankTable it holds no rank.
    /// </summary>
    private static string PlaceRow(Player player) => Replies.Record(player.Id, player.Name, player.Avatar, player.UserId, player.Stars,
        player.Levels, player.Place.Country, player.Place.State, player.Place.City);
}
