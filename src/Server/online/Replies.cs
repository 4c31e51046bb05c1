/*
 * Builds the text that request handlers send back and the exception they throw to turn a request
 * away. A handler either returns one of the fixed words or turns values into records with Record
 * and strings those together with List. A Refusal leaves by throw instead, carrying an HTTP status
 * and the reason as its message.
 */
namespace Zenu.Server.Online;

/// <summary>The backend's reply grammar and its fixed words, which the game compares whole and case-sensitively.</summary>
public static class Replies
{
    public const string RecordSeparator = "|---|---|";
    public const string FieldSeparator = "|--|--|";

    public const string Error = "ERROR";
    public const string NoSuchPlayer = "Player does not exist";
    public const string NoSuchDevice = "ID Does Not Exist";
    public const string Successful = "Successful";
    public const string AddedFriend = "Added Friend";
    public const string AlreadyFriends = "Already Friends";
    public const string InvalidFriend = "Enter valid Friend Player ID";
    public const string AddedFriendRequest = "Added Friend Request";
    public const string NoFriends = "You Have No Friends";
    public const string NoChallenges = "No Challenge Records";
    public const string NoTally = "No Data";

    /// <summary>
    /// Formats with the invariant culture, so numbers read the same whatever the server's locale. A
    /// null field becomes empty text but keeps its place: "a", null, 7 gives a|--|--||--|--|7.
    /// </summary>
    public static string Record(params object[] fields) =>
        string.Join(FieldSeparator, fields.Select(field => Convert.ToString(field, System.Globalization.CultureInfo.InvariantCulture)));

    public static string List(IEnumerable<string> records) => string.Join(RecordSeparator, records);
}

/// <summary>A request refused before anything was changed, answered with its status and a line saying why.</summary>
public sealed class Refusal(int status, string reason) : Exception(reason)
{
    public int Status { get; } = status;

    public static Refusal Malformed(string reason) => new(StatusCodes.Status400BadRequest, reason);

    /// <summary>
    /// The argument finishes the sentence, so "move" gives "Only its own player may move."
    /// </summary>
    public static Refusal NotYours(string what) => new(StatusCodes.Status403Forbidden, $"Only its own player may {what}.");

    public static readonly Refusal NoSecret = new(StatusCodes.Status401Unauthorized, "The request names no player's secret.");
}
