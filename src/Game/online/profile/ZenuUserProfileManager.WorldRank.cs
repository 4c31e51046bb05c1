namespace Korvel_Brackle;

// The player's place in the whole world, which the profile shows: asked once a visit, and again with the rank page's world list.
public sealed partial class ZenuUserProfileManager
{
    /// <summary>The world rank of the last answer, -1 until one came.</summary>
    public int PlayerRank = -1;

    public void GetPlayerRank()
    {
        if (User.PlayerID.Length == 0)
            return;
        if (PlayerWorldRank == -1)
            StartRoutine(GetPlayerRankFromDB());
        else
            UpdatePlayerRank();
    }

    private IEnumerable<Wait> GetPlayerRankFromDB()
    {
        using var request = BackendReply.Post(DatabaseLink.URLGetPlayerRankFromDBLink, new()
        {
            ["PlayerID"] = User.PlayerID,
            ["SearchBy"] = "00",
            ["PlayerCountry"] = "",
            ["PlayerState"] = "",
            ["PlayerCity"] = "",
        });
        yield return Wait.For(request);
        if (!int.TryParse(BackendReply.TextOf(request.Result, "World rank"), out var rank))
            yield break;
        PlayerRank = PlayerWorldRank = rank;
        UpdatePlayerRank();
    }

    public void UpdatePlayerRank()
    {
        ProfileUserRankText?.Value = RankText();
        MainMenuUserRankText?.Value = RankText();
    }

    private string RankText() => PlayerWorldRank < 0 ? "-" : $"#{PlayerWorldRank}";
}
