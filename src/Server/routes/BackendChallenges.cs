/*
 * Serves the challenge scripts and the push relay. Scripts pairs each script name with a handler
 * that reads the form from its Exchange, calls a store and returns reply text; bad input or a
 * wrong caller ends in a thrown Refusal. Pushes.Send is not in that table: it turns an address
 * into a token, stores the message and then lists the token in the exchange's Pushed.
 */
using Zenu.Server.Online;

namespace Zenu.Server;

/// <summary>The friend challenges' history, tallies and claim counts, and the push relay.</summary>
internal static class Challenges
{
    private static readonly string[] Statuses = ["Pending", "Victory", "Defeat", "Quit", "Declined"];

    public static readonly (string, Exchange.Handler)[] Scripts =
    [
        ("addchallenge", Add),
        ("updatechallenge", Update),
        ("getchallenges", History),
        ("getchallengestatus", Tally),
        ("getplayerchallengeclaimcount", ClaimCount),
        ("updateplayerchallengeclaimcount", Claim),
    ];

    private static string Add(Exchange exchange)
    {
        var form = exchange.Form;
        // The challenger is the acting player here and PlayerID names the receiver; in Update the
        // receiver acts, so the two fields change roles.
        var challenger = exchange.Own("ChallengerID", "send their challenges");
        ChallengeStore.Add(exchange.Sql, form.Id("ChallengeID"), form.Id("PlayerID"), challenger, form.Number("LevelNo"),
            form.Name("TargetName"), form.Number("TargetTimer"), form.Name("TargetType"), form.Name("ChallengeDescription"), Status(form));
        return Replies.Successful;
    }

    /// <summary>Answered by the player who was challenged.</summary>
    private static string Update(Exchange exchange)
    {
        var form = exchange.Form;
        var receiver = exchange.Own("PlayerID", "answer the challenges made to them");
        return ChallengeStore.SetStatus(exchange.Sql, form.Id("ChallengeID"), receiver, form.Id("ChallengerID"), Status(form))
            ? Replies.Successful
            : Replies.Error;
    }

    private static string History(Exchange exchange)
    {
        var id = exchange.Own("PlayerID", "see the challenges they sent");
        return ChallengeStore.SentBy(exchange.Sql, id) is { Count: > 0 } rows ? Replies.List(rows) : Replies.NoChallenges;
    }

    /// <summary>
    /// Both counts must be zero or more, otherwise the reply is "No Data". Three won and one lost
    /// gives 3|---|---|1, and none of either still gives a tally of zeros.
    /// </summary>
    private static string Tally(Exchange exchange) =>
        ChallengeStore.Tally(exchange.Sql, exchange.Form.Id("PlayerID")) is ( >= 0, >= 0) and var (won, lost)
            ? $"{won}{Replies.RecordSeparator}{lost}"
            : Replies.NoTally;

    private static string ClaimCount(Exchange exchange)
    {
        var id = exchange.Form.Id("PlayerID");
        // The lookup comes first so that an unknown id is answered in words and not with a number.
        return PlayerStore.Find(exchange.Sql, id) is null ? Replies.NoSuchPlayer : $"{PlayerStore.Number(exchange.Sql, id, "claims")}";
    }

    /// <summary>A friend who lost adds a claim to the challenger's count; only the challenger resets it, having collected.</summary>
    private static string Claim(Exchange exchange)
    {
        var form = exchange.Form;
        var id = form.Id("PlayerID");
        switch (form.Text("SetCount"))
        {
            case "Add":
                if (exchange.Caller == id)
                    throw Refusal.NotYours("add claims to another player's count");
                // Raised inside the statement, not read and written back, so two claims arriving
                // together both count.
                exchange.Sql.Exec("UPDATE players SET claims = claims + 1 WHERE id = @p0", id);
                return Replies.Successful;
            case "Reset":
                // Has to come before the write, so that a refused reset leaves the count
                // untouched.
                Backend.MustBe(exchange.Context, exchange.Sql, id, "reset their claims");
                PlayerStore.Set(exchange.Sql, id, "claims", 0);
                return Replies.Successful;
            default:
                throw Refusal.Malformed("\"SetCount\" is \"Add\" or \"Reset\".");
        }
    }

    /// <summary>
    /// The match is exact and case-sensitive: "Victory" passes, "victory" is refused with status
    /// 400.
    /// </summary>
    private static string Status(Form form) =>
        Statuses.Contains(form.Text("ChallengeStatus")) ? form.Text("ChallengeStatus") : throw Refusal.Malformed("\"ChallengeStatus\" is no status.");
}

/// <summary>The push relay: a message for a device, kept until that device is connected.</summary>
internal static class Pushes
{
    public static string Send(Exchange exchange)
    {
        // Read for its effect alone, as in Players.TokenOf, where it keeps out anyone who is not a
        // player.
        _ = exchange.Caller;
        var token = PushAddresses.TokenOf(exchange.Sql, exchange.Form.Text("TokenID"));
        // Catches both a blank field and an address that belongs to no player, as TokenOf returns
        // empty text for each.
        if (token.Length == 0)
            throw Refusal.Malformed("A push names its device's token.");
        var type = exchange.Form.Text("Type");
        var body = exchange.Form.Text("Body", 2000);
        PushStore.Add(exchange.Sql, token, type, body.Length == 0 ? null : body);
        // Follows the insert, so the message is already stored when its token is listed.
        exchange.Pushed.Add(token);
        return Replies.Successful;
    }
}
