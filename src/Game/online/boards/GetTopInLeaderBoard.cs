using UTF;
using Zenu_Common;

namespace Korvel_Brackle;

/// <summary>
/// The pop-up of a level's three best times, asked for once per play by the level manager. The account's board serves the
/// levels that have one; for the others the chapters' board fills the rows, for a signed-in player.
/// </summary>
public sealed class GetTopInLeaderBoard : Component
{
    public readonly List<string> userNames = [];
    public readonly List<int> scores = [];
    public readonly List<int> ranks = [];

    public Node LeaderboardObjs = null!;
    public Button? exitBtn, leaderBoardBtn;
    public Text[] userNamesTexts = [], scoreNamesTexts = [];
    public BaseLevelManager? baseLevelManager;

    private static DataManager Data => DataManager.Instance;

    public void Loadtop3Player()
    {
        Log.Info("SHOW POPUP LEADERBOARD");
        var index = Data.gameData.CurrentLevel - 1;
        // Only the older levels have an account board; the chapters' board below serves the rest.
        if (index < 0 || index >= UtilityData.allLeaderBoard.Count)
            Log.Info($"Level {index + 1} has no account board of best times; the chapters' board serves it");
        else
            LoadTopInLeaderboardScores(UtilityData.allLeaderBoard[index], UtilityData.LEADERBOARD_FETCH_DATA_PEOPLE);

        if (!GameServices.IsSignedIn && !UtilityData.LeaderboardTesting)
            return;
        var (chapter, level) = (Data.gameData.CurrentLevelCategory, Data.gameData.CurrentLevel);
        if (!UtilityClass.IsVendorLeaderboardChapter(chapter, UtilityClass.GetCurrentLevelNumberFromCategory(chapter, level)))
            return;
        if (UtilityData.Token.Length == 0)
            Data.ServerCodeCallBack(CodeCollected);
        else
            LoadPlayers(Data.GetLeaderboardID() + UtilityClass.GetCurrentLevelNumberFromCategory(chapter, level));
    }

    public void CodeCollected(bool status)
    {
        var (chapter, level) = (Data.gameData.CurrentLevelCategory, Data.gameData.CurrentLevel);
        if (status)
            LoadPlayers(Data.GetLeaderboardID() + UtilityClass.GetCurrentLevelNumberFromCategory(chapter, level));
    }

    /// <summary>The account's board, top first with names, then the three rows.</summary>
    public void LoadTopInLeaderboardScores(string leaderboardID, int numberOfPlayers)
    {
        userNames.Clear();
        scores.Clear();
        ranks.Clear();
        TopScores.Load(leaderboardID, numberOfPlayers, rows =>
        {
            rows.Fill(userNames, scores, ranks);
            AllDataLoadedCallback();
        }, _ => { });
    }

    public void AllDataLoadedCallback()
    {
        LeaderboardObjs.SetActive(true);
        Log.Info($"All data loaded. {userNames.Count}");
        for (var index = 0; index < 3; index++)
            UpdateLeaderBoard(index);
    }

    public void UpdateLeaderBoard(int index)
    {
        if (index < userNamesTexts.Length && index < scoreNamesTexts.Length && index < userNames.Count && index < scores.Count)
            Write(index, userNames[index], scores[index]);
        else
            Log.Info($"Index out of range: {index}");
    }

    /// <summary>The chapters' board: the first three of its first page.</summary>
    public void LoadPlayers(string LeaderboardId)
    {
        Log.Info(LeaderboardId);
        Data.GetScoresPlayers(LeaderboardId, page =>
        {
            LeaderboardObjs.SetActive(true);
            var results = page?.Results ?? [];
            for (var index = 0; index < Math.Min(results.Count, 3) && index < userNamesTexts.Length && index < scoreNamesTexts.Length; index++)
                Write(index, results[index].PlayerName, (int)results[index].Score);
        });
    }

    public void ExitObj()
    {
        Data.ResumeGame();
        LeaderboardObjs.SetActive(false);
    }

    protected override void OnCreated()
    {
        baseLevelManager = SceneLoader.Find<BaseLevelManager>();
        if (baseLevelManager is null)
            return;
        baseLevelManager.getTopInLeaderBoard = this;
        baseLevelManager.TaskManager?.getTopInLeaderBoard = this;
    }

    /// <summary>The game services' screen of the level's board; only the levels that have an account board have one.</summary>
    public void ShowLeaderBoardCurrentLevel() => LeaderBoardEffect.ShowLevelBoard(Data.gameData.CurrentLevel);

    protected override void OnStart()
    {
        exitBtn?.OnClick.AddListener(ExitObj);
        leaderBoardBtn?.OnClick.AddListener(ShowLeaderBoardCurrentLevel);
    }

    protected override void OnDisabled() => DataManager.Instance?.ResumeGame();

    private void Write(int index, string name, int milliseconds)
    {
        userNamesTexts[index].Node.SetActive(true);
        scoreNamesTexts[index].Node.SetActive(true);
        userNamesTexts[index].Value = name;
        scoreNamesTexts[index].Value = UtilityClass.MillisecondsToHoursFormat(milliseconds);
    }
}
