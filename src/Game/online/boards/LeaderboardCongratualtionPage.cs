/*
 * Puts the finished level's time on its chapter board and lists the standings on the
 * level-complete panel. OnStart picks the path: signed in, AddScore submits the time and its
 * callback AddedScore loads the first page and the player's own row; signed out, LoadNotSignedIn
 * only reads. Both paths store LeaderboardId before any request goes out and end in Fill, which
 * also brings up the button that opens the lists.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The level-complete panel of the chapters' boards. Signed in, it adds the level's time and shows the first page and
/// the player's place; signed out, it shows the first page through an anonymous player and adds nothing.
/// </summary>
public sealed class LeaderboardCongratualtionPage : Component
{
    /// <summary>The page that holds both lists, opened by the list button.</summary>
    public Node Panel = null!;
    public Node leaderboardObj = null!, leaderboardObjNotLoggedIn = null!;
    public BoardRow[] players = [], playersNotLoggedIn = [];
    public Text? playerNameText, playerScoreText, playerRankText;
    public Button VendorLeaderboardBtn = null!, LoginBtn = null!;

    /// <summary>
    /// Stays empty until a level with a chapter board is found; AddedScore reads it from a
    /// callback, so it must be set before AddScore runs.
    /// </summary>
    public string LeaderboardId { get; private set; } = "";

    private static DataManager Data => DataManager.Instance;

    public void AddScore(string id)
    {
        // Taken once and kept, since a skipped level draws a new random time on each call. A time
        // not above the report limit is not sent, and no callback is passed on to load the lists.
        var score = LeaderboardScore.Of(Data.gameData.CurrentLevel);
        Log.Info($"milliseconds: {score}");
        if (LeaderboardScore.IsReported(score))
            Data.AddScore(score, id, AddedScore);
    }

    public void AddedScore()
    {
        LoadPlayers(LeaderboardId);
        LoadCurrentPlayer();
    }

    public void LoadPlayers(string id)
    {
        Log.Info(id);
        Data.GetScoresPlayers(id, page =>
        {
            leaderboardObj.SetActive(true);
            Fill(players, page);
        });
    }

    public void LoadCurrentPlayer() => Data.GetPlayerScore(LeaderboardId, own =>
    {
        if (own is null)
            return;
        playerNameText?.Value = own.PlayerName;
        playerScoreText?.Value = UtilityClass.MillisecondsToHoursFormat((int)own.Score);
        // Ranks count from 0, so rank 0 is written as "1"; Fill does the same.
        playerRankText?.Value = $"{own.Rank + 1}";
    });

    public void LoadNotSignedIn()
    {
        if (!UsesChapterBoards(out var id))
            return;
        LeaderboardId = id;
        Data.AnonymousSignInGetScore(id, page =>
        {
            if (page is null)
                return;
            leaderboardObjNotLoggedIn.SetActive(true);
            Fill(playersNotLoggedIn, page);
        });
    }

    public void EnableLeaderboard()
    {
        Panel.SetActive(true);
        // The list is chosen by the sign-in state at the click, not by the path OnStart took.
        leaderboardObj.SetActive(GameServices.IsSignedIn);
        leaderboardObjNotLoggedIn.SetActive(!GameServices.IsSignedIn);
    }

    public void LoignBtnFunc() => Data.StartSignIn();

    public void LoignCheck() => LoginBtn.Node.SetActive(!GameServices.IsSignedIn);

    protected override void OnStart()
    {
        if (CurrentActiveChallenge.IsInChallenge)
            return;
        if (GameServices.IsSignedIn || UtilityData.LeaderboardTesting)
        {
            if (UsesChapterBoards(out var id))
            {
                LeaderboardId = id;
                AddScore(id);
            }
        }
        else
            LoadNotSignedIn();
        VendorLeaderboardBtn.OnClick.AddListener(EnableLeaderboard);
        LoginBtn.OnClick.AddListener(LoignBtnFunc);
    }

    protected override void OnEnabled()
    {
        LoignCheck();
        Data.SignInCompleted += LoignCheck;
    }

    protected override void OnDisabled()
    {
        if (DataManager.Instance is { } data)
            data.SignInCompleted -= LoignCheck;
    }

    /// <summary>
    /// The id is filled in even when the answer is false, so callers must test the result first.
    /// Number 3 of a chapter titled "Old Town" gives "Old_Town_Level_3".
    /// </summary>
    private static bool UsesChapterBoards(out string id)
    {
        var (chapter, level) = (Data.gameData.CurrentLevelCategory, Data.gameData.CurrentLevel);
        id = LeaderboardScore.ChapterBoardId(chapter, level);
        return UtilityClass.IsVendorLeaderboardChapter(chapter, UtilityClass.GetCurrentLevelNumberFromCategory(chapter, level));
    }

    private void Fill(BoardRow[] rows, ScoresResponse? page)
    {
        // A null page counts as an empty one. The shorter of results and rows sets the limit, and
        // rows past the last result are left untouched.
        var results = page?.Results ?? [];
        for (var index = 0; index < results.Count && index < rows.Length; index++)
            rows[index].Write(results[index].PlayerName, UtilityClass.MillisecondsToHoursFormat((int)results[index].Score), $"{results[index].Rank + 1}");
        if (results.Count > 0)
            VendorLeaderboardBtn.Node.SetActive(true);
    }
}
