using System.Globalization;
using System.Text.Json.Nodes;

namespace Korvel_Brackle;

/// <summary>
/// One player's challenge to one friend: finish a level faster than the challenger did. It waits in the friend's inbox, a
/// document of eight fields under <see cref="ChallengeID"/>, until the friend has played, declined or left it.
/// </summary>
public sealed class ChallengeFriends
{
    public const string LevelType = "Level", Description = "Level Challenge";
    public const string Pending = "Pending", Victory = "Victory", Defeat = "Defeat", Quit = "Quit", Declined = "Declined";

    /// <summary>The inbox document's id; null until the challenge is saved.</summary>
    public string? ChallengeID;

    /// <summary>The challenger's time in whole seconds, the one to beat.</summary>
    public float TargetTimer;

    public string TargetType = LevelType;

    /// <summary>The chapter's title, " Level " and the level's number within its chapter.</summary>
    public string TargetName = "";

    public string ChallengeDescription = Description;
    public string ChallengerID = "";
    public string ChallengerName = "";

    /// <summary>The level's number across all chapters.</summary>
    public int LevelNo;

    public string ChallengeStatus = Pending;

    /// <summary>The challenger's picture, once a page has looked it up; never stored.</summary>
    public Sprite? ChallengerImage;

    public ChallengeFriends()
    {
    }

    public ChallengeFriends(string? challengeId, string targetType, string targetName, string description, string challengerId,
        string challengerName, int levelNo, float targetTimer, string status)
    {
        (ChallengeID, TargetType, TargetName, ChallengeDescription, ChallengerID) = (challengeId, targetType, targetName, description, challengerId);
        (ChallengerName, LevelNo, TargetTimer, ChallengeStatus) = (challengerName, levelNo, targetTimer, status);
    }

    /// <summary>A copy for one send, so that each send's document id stays its own.</summary>
    public ChallengeFriends Copy() => (ChallengeFriends)MemberwiseClone();

    /// <summary>The inbox document's fields, in their order; the id is the document's own and not among them.</summary>
    public Dictionary<string, string> Fields() => new()
    {
        ["TargetTimer"] = TargetTimer.ToString(CultureInfo.InvariantCulture),
        ["TargetType"] = TargetType,
        ["TargetName"] = TargetName,
        ["ChallengeDescription"] = ChallengeDescription,
        ["ChallengerID"] = ChallengerID,
        ["ChallengerName"] = ChallengerName,
        ["LevelNo"] = LevelNo.ToString(CultureInfo.InvariantCulture),
        ["ChallengeStatus"] = ChallengeStatus,
    };

    /// <summary>A record from an inbox document; a field missing or of the wrong kind makes the whole read fail.</summary>
    public static ChallengeFriends Read(LiveDocument document)
    {
        var fields = document.Fields;
        return new ChallengeFriends(document.Id, Text(fields, "TargetType"), Text(fields, "TargetName"), Text(fields, "ChallengeDescription"),
            Text(fields, "ChallengerID"), Text(fields, "ChallengerName"), Number<int>(fields, "LevelNo"), Number<float>(fields, "TargetTimer"),
            Text(fields, "ChallengeStatus"));
    }

    private static string Text(JsonObject fields, string key) =>
        fields[key]?.ToString() ?? throw new FormatException($"A challenge has no \"{key}\".");

    private static T Number<T>(JsonObject fields, string key) where T : IParsable<T> =>
        T.TryParse(Text(fields, key), CultureInfo.InvariantCulture, out var number) ? number : throw new FormatException($"A challenge's \"{key}\" is no number.");
}
