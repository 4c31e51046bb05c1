/*
 * Drives a LeaderBoardEffect on a node of its own and checks which times it reports and what its
 * rows then show. Each test signs a player in, builds the view, sets the finished level and its
 * best time, and only then loads the board, because the load works from that state. The answer
 * comes in later frames, so the tests wait for CanShowLeaderBoard before they read rows or scores.
 */
namespace Zenu.Shell.Tests;

/// <summary>
/// The results page's view of the account's per-level boards, which serve levels 1 to 219: no level of this chapter has
/// one, so the view is tried here on its own, against the real server.
/// </summary>
public sealed class LevelBoardViewTests
{
    private static LeaderBoardEffect View(int rows)
    {
        // The view and its rows start inactive, so a row found active later was switched on by the
        // view.
        var node = SceneLoader.PersistentRoot.AddChild("Level Board View", active: false);
        var view = node.Add(new LeaderBoardEffect());
        for (var row = 0; row < rows; row++)
        {
            var line = node.AddChild($"Row {row}", active: false);
            view.scoreBoardObjects.Add(new BoardRow(line, line.AddChild("Name").Add(new Text()), line.AddChild("Time").Add(new Text()), line.AddChild("Rank").Add(new Text())));
        }
        return view;
    }

    private static void SignIn(GameDriver game, string name)
    {
        // A null answer means success, so the wait needs a starting value that is neither null nor
        // a likely refusal.
        string? refused = "waiting";
        GameServices.Instance!.SignInWith(name, "lantern", answer => refused = answer);
        game.Until(() => refused != "waiting");
        Assert.Null(refused);
    }

    private static void Finished(int level, int seconds)
    {
        DataManager.Instance.gameData.CurrentLevel = level;
        // Levels count from 1 and the array from 0: level 100 is entry 99.
        DataManager.Instance.gameData.bestTimeCompletions[level - 1] = new BestTimeCompletion { initialCheck = true, bestTimeCompletion = seconds };
    }

    /// <summary>
    /// At level 100, 61 seconds is listed and 60 is not, so the limit itself is excluded. The 75
    /// seconds of the last two cases would pass that limit, so there it is the level that keeps the
    /// time off a board.
    /// </summary>
    [Theory]
    [InlineData(100, 61, true)]
    [InlineData(100, 60, false)]
    [InlineData(181, 75, false)]
    [InlineData(220, 75, false)]
    public void A_best_time_above_a_minute_is_reported_to_the_levels_board_and_listed_with_the_players_rank(int level, int seconds, bool listed)
    {
        using var game = ShellGame.AtMenu();
        SignIn(game, "Ann");
        var view = View(rows: 12);
        var fetched = 0;
        DataManager.Instance.LeaderBoardDataFetched += _ => fetched++;
        Finished(level, seconds);
        view.LoadLeaderBoardData();
        // The refused cases wait out the full three seconds, which gives a wrong listing time to
        // appear before the asserts.
        game.TryUntil(() => view.CanShowLeaderBoard() && view.scoreBoardObjects[0].Row.ActiveSelf, 3);

        Assert.Equal(listed, view.CanShowLeaderBoard());
        Assert.Equal(listed ? 1 : 0, fetched);
        if (!listed)
            return;
        Assert.Equal(("Ann", "00:01:01", "1."), (view.scoreBoardObjects[0].Name!.Value, view.scoreBoardObjects[0].Time!.Value, view.scoreBoardObjects[0].Rank!.Value));
        // Ann shows twice: the first row is the player's own, with the rank, and the next begins
        // the board's list. She is its sole entry, so the third row stays hidden.
        Assert.Equal(("Ann", "00:01:01"), (view.scoreBoardObjects[1].Name!.Value, view.scoreBoardObjects[1].Time!.Value));
        Assert.False(view.scoreBoardObjects[2].Row.ActiveSelf);

        view.ShowLeaderBoardCurrentLevel();
        game.Until(() => game.Sees("Board Screen/Row 1"));
        Assert.Equal(("Ann", "00:01:01"), (game.TextOf("Board Screen/Row 1/Name"), game.TextOf("Board Screen/Row 1/Score")));
    }

    [Fact]
    public void A_skipped_level_reports_fifteen_to_twenty_minutes_and_closing_the_view_forgets_the_skip()
    {
        using var game = ShellGame.AtMenu();
        SignIn(game, "Ann");
        var view = View(rows: 3);
        Finished(100, 61);
        UTF.UtilityData.LEVEL_SKIPED = 1;
        view.Node.SetActive(true);
        view.LoadLeaderBoardData();
        game.Until(() => view.CanShowLeaderBoard());
        // Scores are in milliseconds: 900,000 is 15 minutes and 1,199,000 is 19 minutes 59
        // seconds, in whole seconds. The 61 seconds set above is not what gets reported.
        Assert.InRange(view.scores[0], 900_000, 1_199_000);
        Assert.Equal(0, view.scores[0] % 1000);
        view.CloseObj();
        Assert.Equal(0, UTF.UtilityData.LEVEL_SKIPED);
    }
}
