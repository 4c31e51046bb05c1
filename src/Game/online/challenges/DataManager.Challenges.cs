using System.Globalization;

namespace Korvel_Brackle;

// The backend's record of every challenge (history, tallies, the challengers' claim counts), the challenge pushes, and the
// end of a challenge whose level the player leaves.
public sealed partial class DataManager
{
    /// <summary>Records a challenge just written to the receiver's inbox, under that document's id.</summary>
    public void AddChallengeToDB(string receiver, ChallengeFriends record) => StartRoutine(Post("Add challenge", DatabaseLink.URLAddChallengeLink, new()
    {
        ["ChallengeID"] = record.ChallengeID ?? "",
        ["PlayerID"] = receiver,
        ["ChallengerID"] = record.ChallengerID,
        ["LevelNo"] = record.LevelNo.ToString(CultureInfo.InvariantCulture),
        ["TargetName"] = record.TargetName,
        ["TargetTimer"] = ((int)record.TargetTimer).ToString(CultureInfo.InvariantCulture),
        ["TargetType"] = record.TargetType,
        ["ChallengeDescription"] = record.ChallengeDescription,
        ["ChallengeStatus"] = record.ChallengeStatus,
    }));

    /// <summary>Tells the backend how the challenge ended, by the record's status now.</summary>
    public void UpdateChallengeStatus(string receiver, ChallengeFriends record) => StartRoutine(Post("Update challenge", DatabaseLink.URLUpdateChallengeLink, new()
    {
        ["ChallengeID"] = record.ChallengeID ?? "",
        ["PlayerID"] = receiver,
        ["ChallengerID"] = record.ChallengerID,
        ["LevelNo"] = record.LevelNo.ToString(CultureInfo.InvariantCulture),
        ["ChallengeStatus"] = record.ChallengeStatus,
    }));

    /// <summary>Gives the challenger one more friend's reward to collect; a retry's second loss gives none.</summary>
    public void UpdatePlayerChallengeClaimCount(string challenger)
    {
        if (!CurrentActiveChallenge.IsRetry)
            StartRoutine(Post("Challenge claim count", DatabaseLink.URLUpdatePlayerChallengeClaimCountInDB, new() { ["PlayerID"] = challenger, ["SetCount"] = "Add" }));
    }

    /// <summary>A push with the player's own name followed by the suffix: every challenge push names its level so.</summary>
    public void SendNotification(string receiver, NotificationRequestType kind, string suffix)
    {
        if (ZenuCloudManager.Instance is not { } cloud)
        {
            Log.Warning("No push manager: the push is dropped.");
            return;
        }
        cloud.SendNotification(new NotificationData { ReceiverPlayerID = receiver, SenderPlayerName = userData.PlayerUserName + suffix, RequestType = kind });
    }

    /// <summary>The suffix of a challenge's pushes: its level's name in brackets.</summary>
    public static string LevelSuffix(ChallengeFriends challenge) => $" ({challenge.TargetName})";

    /// <summary>
    /// The player leaves a challenge's level: the challenge is lost as quit, the challenger told and given a claim (not on a
    /// retry), and the inbox document removed, which ends the challenge. The caller goes on at once.
    /// </summary>
    public void OnChallengeLeftAsync()
    {
        if (!CurrentActiveChallenge.IsInChallenge || CurrentActiveChallenge.CurrentChallenge is not { } challenge)
            return;
        challenge.ChallengeStatus = ChallengeFriends.Quit;
        var inbox = new ChallengeFriendsManager();
        UpdateChallengeStatus(userData.PlayerID, challenge);
        UpdatePlayerChallengeClaimCount(challenge.ChallengerID);
        SendNotification(challenge.ChallengerID, NotificationRequestType.ChallengeFriendsQuit, LevelSuffix(challenge));
        inbox.RemoveChallenge(userData.PlayerID, challenge.ChallengeID);
    }

    private static IEnumerable<Wait> Post(string what, string address, Dictionary<string, string> form)
    {
        using var request = BackendReply.Post(address, form);
        yield return Wait.For(request);
        BackendReply.Succeeded(request.Result, what);
    }
}
