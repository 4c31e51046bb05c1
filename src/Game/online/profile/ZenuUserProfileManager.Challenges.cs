/*
 * Fetches a player's challenge tally, friend count and world rank from the backend and writes them
 * into text fields. The own profile takes only the tally here, through GetPlayerChallengeInfo; the
 * other player's page runs three routines at once, started by FetchOtherPlayerFigures. Both
 * tallies share Tally and ChallengeFigures. The three routine fields hold what is in flight, so
 * that StopOtherPlayerFigures can end it before another player's figures are fetched into the same
 * texts.
 */
using System.Globalization;

namespace Korvel_Brackle;

// What the challenges say of a player: won, lost and the share won, on the own profile and on another player's page, with
// the other player's friend count and world rank beside them.
public sealed partial class ZenuUserProfileManager
{
    private const string NoTally = "No Data";

    public Text ProfileUserChallengeWinText = null!, ProfileUserChallengeLostText = null!, ProfileUserChallengeWinRateText = null!;
    public Text ProfileUserFriendsCountText = null!;
    public Text OtherUserProfileChallengeWinText = null!, OtherUserProfileChallengeLostText = null!, OtherUserProfileChallengeWinRateText = null!;
    public Text OtherUserProfileFriendsCountText = null!, OtherUserProfileUserRankText = null!;

    /// <summary>The three fetches of the other player's page, stopped when it closes or shows someone else.</summary>
    public Routine? OtherUserProfileChallengeInfo, OtherUserProfileFriendsCount, OtherUserProfileGlobalRank;

    /// <summary>Wins, losses and the whole share won, from a tally "wins|---|losses"; "No Data" or no answer counts none.</summary>
    public static (int Won, int Lost, string Rate) ChallengeFigures(string? tally)
    {
        if (tally is null or NoTally)
            return (0, 0, "0%");
        // Split gives at least one part, so parts[0] exists even for an empty reply; a tally
        // without a separator counts as wins with no losses.
        var parts = tally.Split(BackendReply.RecordSeparator);
        var won = Count(parts[0]);
        var lost = parts.Length > 1 ? Count(parts[1]) : 0;
        // Integer division drops the fraction: 2 wins and 1 loss give 200 / 3, shown as 66%. The
        // zero test keeps a player without challenges from dividing by zero.
        return (won, lost, won + lost == 0 ? "0%" : $"{won * 100 / (won + lost)}%");
    }

    /// <summary>
    /// NumberStyles.None takes digits alone, so a sign, a space, empty text or a number too big for
    /// an int counts as 0, and no count is negative.
    /// </summary>
    private static int Count(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) ? count : 0;

    public void GetPlayerChallengeInfo()
    {
        if (User.PlayerID.Length > 0)
            StartRoutine(Tally(User.PlayerID, (ProfileUserChallengeWinText, ProfileUserChallengeLostText, ProfileUserChallengeWinRateText), writesNothingWithoutText: false));
    }

    private static IEnumerable<Wait> Tally(string player, (Text Won, Text Lost, Text Rate) texts, bool writesNothingWithoutText)
    {
        using var request = BackendReply.Post(DatabaseLink.URLGetPlayerChallengeInfoFromDB, new() { ["PlayerID"] = player });
        yield return Wait.For(request);
        var reply = BackendReply.TextOf(request.Result, "Challenge record");
        // Only a request that succeeded with empty text leaves the texts as they were; a null
        // reply from a failed one goes on and is written as 0, 0 and 0%.
        if (writesNothingWithoutText && request.Result.IsSuccess && string.IsNullOrEmpty(reply))
            yield break;
        var (won, lost, rate) = ChallengeFigures(reply);
        (texts.Won.Value, texts.Lost.Value, texts.Rate.Value) = ($"{won}", $"{lost}", rate);
    }

    /// <summary>The other player's challenge record, friend count and world rank, fetched side by side as the page opens.</summary>
    private void FetchOtherPlayerFigures(string player)
    {
        // Stopping first keeps a slower reply about the previous player from overwriting the new
        // one's figures.
        StopOtherPlayerFigures();
        OtherUserProfileChallengeInfo = StartRoutine(Tally(player,
            (OtherUserProfileChallengeWinText, OtherUserProfileChallengeLostText, OtherUserProfileChallengeWinRateText), writesNothingWithoutText: true));
        OtherUserProfileFriendsCount = StartRoutine(GetOtherPlayerFriendsListFromDB(player));
        OtherUserProfileGlobalRank = StartRoutine(GetOtherPlayerRankFromDB(player));
    }

    private void StopOtherPlayerFigures()
    {
        foreach (var routine in new[] { OtherUserProfileChallengeInfo, OtherUserProfileFriendsCount, OtherUserProfileGlobalRank })
            routine?.Stop();
        (OtherUserProfileChallengeInfo, OtherUserProfileFriendsCount, OtherUserProfileGlobalRank) = (null, null, null);
    }

    /// <summary>
    /// These starting values matter because an empty tally or a refused rank writes nothing, which
    /// would leave the last player's figures standing.
    /// </summary>
    private void ResetOtherPlayerFigures()
    {
        (OtherUserProfileChallengeWinText.Value, OtherUserProfileChallengeLostText.Value, OtherUserProfileChallengeWinRateText.Value) = ("0", "0", "0%");
        (OtherUserProfileFriendsCountText.Value, OtherUserProfileUserRankText.Value) = ("-", "-");
    }

    private IEnumerable<Wait> GetOtherPlayerFriendsListFromDB(string player)
    {
        using var request = BackendReply.Post(DatabaseLink.URLGetFriendsListFromDBLink, new() { ["PlayerID"] = player });
        yield return Wait.For(request);
        var reply = BackendReply.TextOf(request.Result, "Other player's friends");
        // Counts every record as it comes, without the length, id and duplicate checks that
        // FetchFriends makes for the own list.
        OtherUserProfileFriendsCountText.Value = reply is null or "You Have No Friends" ? "0" : $"{BackendReply.Records(reply).Count()}";
    }

    private IEnumerable<Wait> GetOtherPlayerRankFromDB(string player)
    {
        // "00" is the world scope without the friends filter, as in ZenuUserProfileData.Ranks, so
        // the place fields go empty.
        using var request = BackendReply.Post(DatabaseLink.URLGetPlayerRankFromDBLink, new()
        {
            ["PlayerID"] = player,
            ["SearchBy"] = "00",
            ["PlayerCountry"] = "",
            ["PlayerState"] = "",
            ["PlayerCity"] = "",
        });
        yield return Wait.For(request);
        // Without a usable rank the text keeps what it showed before.
        if (BackendReply.TextOf(request.Result, "Other player's rank") is { } rank && rank != "ERROR")
            OtherUserProfileUserRankText.Value = rank;
    }
}
