/*
 * Builds the list of sent challenges from the records kept in PlayerChallengeHistory or, when
 * there are none, from the backend. A fetch replaces the kept records with those it reads, each
 * joined into one string with the field separator so that the next opening can split it again.
 * Both ways clear the old rows first and hold IsRefreshing, which the level page's lists also use,
 * until the new rows are in.
 */
using System.Globalization;

namespace Korvel_Brackle;

// The history page: the challenges the player sent, as the backend records them, kept for the run once read.
public sealed partial class ChallengeFriendsMainMenu
{
    public Func<Node, ChallengeHistoryListItem> ChallengeHistoryListItemPrefab = null!;
    public Node ChallengesHistoryListContent = null!, NoChallengeHistoryText = null!;

    private readonly List<ChallengeHistoryListItem> _historyRows = [];

    public void SetChallengesHistoryList()
    {
        if (User.PlayerID.Length == 0)
        {
            NoChallengeHistoryText.SetActive(true);
            return;
        }
        // No kept records leads to a fetch, so a player without challenges asks the backend again
        // at each opening.
        if (Data.ZenuUserProfileData.PlayerChallengeHistory.Count == 0)
        {
            FetchChallengesHistoryList();
            return;
        }
        IsRefreshing = true;
        ShowLoadingAnimation();
        NoChallengeHistoryText.SetActive(false);
        ClearHistory();
        foreach (var record in Data.ZenuUserProfileData.PlayerChallengeHistory)
            AddHistoryRow(BackendReply.Fields(record));
        IsRefreshing = false;
        HideLoadingAnimation();
    }

    public void FetchChallengesHistoryList()
    {
        if (IsRefreshing)
            return;
        IsRefreshing = true;
        ShowLoadingAnimation();
        NoChallengeHistoryText.SetActive(false);
        ClearHistory();
        StartRoutine(FetchHistory());
    }

    private IEnumerable<Wait> FetchHistory()
    {
        using var request = BackendReply.Post(DatabaseLink.URLGetChallengesFromDB, new() { ["PlayerID"] = User.PlayerID });
        yield return Wait.For(request);
        var reply = BackendReply.TextOf(request.Result, "Challenge history");
        // Emptied whatever the reply was, so after a failed or empty one the next opening fetches
        // again.
        Data.ZenuUserProfileData.PlayerChallengeHistory.Clear();
        if (reply is null or "No Challenge Records")
            NoChallengeHistoryText.SetActive(true);
        else
        {
            foreach (var fields in BackendReply.Records(reply))
            {
                AddHistoryRow(fields);
                Data.ZenuUserProfileData.PlayerChallengeHistory.Add(string.Join(BackendReply.FieldSeparator, fields));
            }
        }
        IsRefreshing = false;
        HideLoadingAnimation();
    }

    private void AddHistoryRow(string[] fields)
    {
        // The row reads four fields, so a shorter record is left out of the list.
        if (fields.Length < 4)
            return;
        var row = ChallengeHistoryListItemPrefab(ChallengesHistoryListContent);
        // A time that is not a whole number is passed on as 0 seconds.
        row.Initialize(fields[0], fields[1], int.TryParse(fields[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0, fields[3], this);
        CheckChallengerImage(fields[0], row);
        _historyRows.Add(row);
    }

    private void ClearHistory()
    {
        foreach (var row in _historyRows)
            row.Node.Destroy();
        _historyRows.Clear();
    }
}
