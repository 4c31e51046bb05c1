using UTF;

namespace Korvel_Brackle;

/// <summary>One line of a board view: its node and its name, time and rank texts.</summary>
public sealed record BoardRow(Node Row, Text? Name, Text? Time, Text? Rank = null)
{
    /// <summary>Shows the row with its texts; a rank left null keeps what the row shows.</summary>
    public void Write(string name, string time, string? rank = null)
    {
        Row.SetActive(true);
        Name?.Value = name;
        Time?.Value = time;
        if (rank is not null)
            Rank?.Value = rank;
    }
}

/// <summary>
/// The finished level's board on the account's boards, for the levels that have one (1 to 219; the chapters' boards serve
/// the rest): reports the best time, then shows the player's place and the best twelve.
/// </summary>
public sealed class LeaderBoardEffect : Component
{
    public readonly List<string> userNames = [];
    public readonly List<int> scores = [];
    public readonly List<int> ranks = [];

    /// <summary>Row 0 is the player's own.</summary>
    public List<BoardRow> scoreBoardObjects = [];
    public int myRank = 3;
    public long myScore;
    public Text? myRankText, PlayerNameText, PlayerScoreText, PlayerRankText;
    public bool isRefreshing;
    public Button? exitBtn, RefreshBtn, ShowLeaderboardBtn;

    private static DataManager Data => DataManager.Instance;

    public bool CanShowLeaderBoard() => userNames.Count > 0;

    public void LoadLeaderBoardData()
    {
        var level = Data.gameData.CurrentLevel;
        if (level - 1 < 0 || level - 1 >= UtilityData.allLeaderBoard.Count)
            return;
        LoadOurScore(level);
    }

    /// <summary>Reports the level's score (the skipped level's random time when it was skipped); on success loads the place and the list.</summary>
    public void LoadOurScore(int currentLevel)
    {
        if (!GameServices.IsSignedIn)
            return;
        var index = Math.Max(currentLevel - 1, 0);
        var score = LeaderboardScore.Of(currentLevel);
        if (!LeaderboardScore.IsReported(score))
            return;
        var board = UtilityData.allLeaderBoard[index];
        GameServices.Instance!.ReportScore(score, board, reported =>
        {
            if (!reported)
                return;
            GetUserRank(board);
            LoadTopInLeaderboardScores(board, UtilityData.LEADERBOARD_FETCH_DATA_PEOPLE, raise: true);
        });
    }

    public void GetUserRank(string leaderboardId)
    {
        if (leaderboardId.Length == 0)
        {
            Log.Warning("Leaderboard ID is invalid or empty.");
            return;
        }

        GameServices.Instance?.LoadScores(leaderboardId, aroundPlayer: true, 1, board =>
        {
            if (!board.Valid || board.Own is not { } own)
            {
                Log.Warning("Failed to load user's leaderboard score or user has no score.");
                return;
            }

            (myRank, myScore) = (own.Rank, own.Value);
            UpdateRank();
        });
    }

    public void UpdateRank()
    {
        myRankText?.Node.SetActive(myRank >= 1);
        myRankText?.Value = $"{myRank}.";
        var time = UtilityClass.MillisecondsToHoursFormat(myScore);
        if (scoreBoardObjects is [var own, ..])
        {
            own.Row.SetActive(true);
            own.Write(GameServices.UserName, time, $"{myRank}.");
        }
        PlayerNameText?.Value = GameServices.UserName;
        PlayerRankText?.Value = $"{myRank}";
        PlayerScoreText?.Value = time;
    }

    /// <summary>The best of the board with their names, listed once every name has come.</summary>
    public void LoadTopInLeaderboardScores(string leaderboardID, int numberOfPlayers, bool raise = true, Action? ended = null)
    {
        userNames.Clear();
        scores.Clear();
        ranks.Clear();
        TopScores.Load(leaderboardID, numberOfPlayers, rows =>
        {
            rows.Fill(userNames, scores, ranks);
            AllDataLoadedCallback(raise);
            ended?.Invoke();
        }, _ => ended?.Invoke());
    }

    /// <summary>Lists the loaded entries above one minute in the rows after the player's own.</summary>
    public void AllDataLoadedCallback(bool raise = true)
    {
        Node.SetActive(true);
        var next = 1;
        for (var index = 0; index < userNames.Count && next < scoreBoardObjects.Count; index++)
        {
            if (!LeaderboardScore.IsReported(scores[index]))
                continue;
            var row = scoreBoardObjects[next++];
            row.Row.SetActive(true);
            row.Write(userNames[index], UtilityClass.MillisecondsToHoursFormat(scores[index]));
        }

        if (raise && userNames.Count > 0)
            Data.LeaderBoardDataFetched?.Invoke(true);
    }

    public void Refresh()
    {
        var level = Data.gameData.CurrentLevel;
        if (isRefreshing || level - 1 < 0 || level - 1 >= UtilityData.allLeaderBoard.Count)
            return;
        isRefreshing = true;
        LoadTopInLeaderboardScores(UtilityData.allLeaderBoard[level - 1], UtilityData.LEADERBOARD_FETCH_DATA_PEOPLE, raise: false, ended: () => isRefreshing = false);
    }

    /// <summary>The game services' screen of the current level's board, for a level that has one.</summary>
    public void ShowLeaderBoardCurrentLevel() => ShowLevelBoard(Data.gameData.CurrentLevel);

    public static void ShowLevelBoard(int level)
    {
        if (level - 1 < 0 || level - 1 >= UtilityData.allLeaderBoard.Count)
            return;
        Log.Info($"Showing the board of level {level}.");
        ServicesBoardScreen.Instance?.Show(UtilityData.allLeaderBoard[level - 1], times: true);
    }

    public void CloseObj() => Node.SetActive(false);

    protected override void OnStart()
    {
        exitBtn?.OnClick.AddListener(CloseObj);
        RefreshBtn?.OnClick.AddListener(Refresh);
        ShowLeaderboardBtn?.OnClick.AddListener(ShowLeaderBoardCurrentLevel);
    }

    protected override void OnDisabled() => UtilityData.LEVEL_SKIPED = 0;
}
