/*
 * Opens the results page without playing a level: Finish writes into DataManager what a finished
 * level would leave there and loads the page's scene. The tests then follow the page in the order
 * a player meets it, from the reward chest to the stars, the review prompt and the buttons that
 * lead on. Stars, gold and earlier completions stay in the running game's records, so calling
 * Finish twice in one test stands for a second visit or a replay.
 */
namespace Zenu.Shell.Tests;

/// <summary>The page that a finished level hands over to, as the level leaves it.</summary>
public sealed class CongratulationTests
{
    /// <summary>
    /// Values for congratulationPageId, by which the page tells a solved level from a skipped one.
    /// </summary>
    private const int Completed = 0, Skipped = 1;

    /// <summary>
    /// The fields are set before the scene is loaded, because the page takes its results from them.
    /// HintSpent counts from zero within the chapter, so level 261 writes entry 0 and level 280
    /// entry 19.
    /// </summary>
    private static void Finish(GameDriver game, int level, int seconds, int how = Completed, int hintsSpent = 0)
    {
        var data = DataManager.Instance;
        data.gameData.CurrentLevelCategory = EnumLevelCategory.Zenu13;
        data.gameData.CurrentLevel = level;
        data.gameData.lastLevelCompletedTime = seconds;
        data.gameData.congratulationPageId = how;
        data.levelData[EnumLevelCategory.Zenu13].HintSpent[level - 261] = hintsSpent;
        SceneLoader.Load(UTF.UtilityData.congratulationPage);
        game.UntilScene(UTF.UtilityData.congratulationPage);
    }

    /// <summary>
    /// The limits are inclusive: 1200 seconds, exactly 20 minutes, still earns three stars, and one
    /// second more earns two. At 1801 seconds, just over 30 minutes, one star is left. A skipped
    /// level gets no score and no stars, whatever its time.
    /// </summary>
    [Theory]
    [InlineData(1200, Completed, "00:20:00", "20000", 3)]
    [InlineData(1201, Completed, "00:20:01", "10000", 2)]
    [InlineData(1801, Completed, "00:30:01", "5000", 1)]
    [InlineData(1801, Skipped, "00:30:01", "0", 0)]
    public void Time_score_and_stars(int seconds, int how, string time, string score, int stars)
    {
        using var game = ShellGame.AtMenu();
        Finish(game, 261, seconds, how);
        Assert.Equal(time, game.TextOf("Results/Time/Value"));
        Assert.Equal(score, game.TextOf("Results/Score/Value"));
        Assert.Equal("1", game.TextOf("Results/Level/Number"));
        // Only a completed level offers the chest, and the stars are waited for after it has been
        // opened.
        if (how == Completed)
            game.Click("Reward Chest/Chest 3");
        game.Until(() => game.Sees("Results/Stars"), 10);
        game.Wait(3);
        // Counts the active children by name, so stars that were not earned and other parts of the
        // row are left out.
        Assert.Equal(stars, game.Visible("Results/Stars").Single().Children.Count(star => star.Name.StartsWith("Star", StringComparison.Ordinal) && star.IsActive));
        // The game is fresh and this is its only finished level, so the total equals the level's
        // own stars.
        Assert.Equal(stars, DataManager.Instance.gameData.TotalStarCount);
        Assert.Equal($"{stars}", game.TextOf("Star Total/Count"));
        game.Click("Review/No");
        game.Picture($"congratulation-{seconds}-{how}");
        game.NoTextProblems();
    }

    /// <summary>
    /// With no hints spent the chest pays 5 coins as a level reward; with 75 spent it pays 8 under
    /// the refund title.
    /// </summary>
    [Theory]
    [InlineData(0, 5, "Level Reward")]
    [InlineData(75, 8, "Hint Refund")]
    public void The_first_completion_offers_the_third_chest_which_pays_once_and_a_second_visit_none(int hintsSpent, int coins, string title)
    {
        using var game = ShellGame.AtMenu();
        var before = DataManager.Instance.gameData.GoldCoinCount;
        Finish(game, 261, 600, hintsSpent: hintsSpent);
        game.Find("Reward Chest/Chest 3");
        Assert.Equal(title, game.TextOf("Reward Chest/Ribbon/Title"));
        Assert.False(game.Sees("Reward Chest/Chest 1") || game.Sees("Reward Chest/Chest 2") || game.Sees("Key Claim"));
        Assert.Equal($"{coins}", game.TextOf("Reward Chest/Reward/Amount"));
        game.Picture($"congratulation-chest-{hintsSpent}");
        game.Click("Reward Chest/Chest 3");
        // Clicks the same spot a second time by position, to show that an opened chest does not
        // pay again.
        game.Click(game.CenterOf(game.Find("Reward Chest/Chest 3")));
        game.Until(() => DataManager.Instance.gameData.GoldCoinCount == before + coins, 5);
        // The gold has already arrived; the further wait gives a second payment time to show up
        // before the same sum is checked again.
        game.Wait(5);
        Assert.Equal(before + coins, DataManager.Instance.gameData.GoldCoinCount);
        Assert.False(game.Sees("Reward Chest"));

        // The level now counts as completed, so the page goes to its results with no chest in
        // between.
        Finish(game, 261, 600);
        game.Wait(1);
        Assert.False(game.Sees("Reward Chest"));
        Assert.True(game.Sees("Results/Stars"));
    }

    [Fact]
    public void The_review_prompt_stands_beside_the_results_and_leaves_their_buttons_within_reach()
    {
        using var game = ShellGame.AtMenu();
        Finish(game, 262, 600);
        game.Click("Reward Chest/Chest 3");
        game.Until(() => game.Sees("Review/Buttons/No"), 10, "the review prompt");
        game.Wait(1);
        var card = game.Find("Review/Body").WorldRect;
        foreach (var part in (string[])["Results/Level", "Results/Stars", "Results/Facts", "Results/Buttons"])
        {
            var rect = game.Find(part).WorldRect;
            // Two rectangles overlap only if their ranges cross on both axes. The comparisons are
            // strict, so touching edges pass: a part from 0 to 100 beside a card from 100 to 200
            // fails 100 < 100 and does not overlap.
            var overlaps = rect.Min.X < card.Max.X && card.Min.X < rect.Max.X && rect.Min.Y < card.Max.Y && card.Min.Y < rect.Max.Y;
            Assert.False(overlaps, $"the review prompt covers {part}");
        }
        // Tested apart from the rectangles, since a button can lie outside the card and still be
        // blocked from clicks.
        Assert.True(game.CanReach("Results/Next"), "the review prompt keeps the results' Next out of reach");
        game.Picture("congratulation-review");
        game.NoTextProblems();
    }

    [Fact]
    public void A_worse_replay_leaves_the_star_total_alone()
    {
        using var game = ShellGame.AtMenu();
        Finish(game, 261, 600);
        game.Click("Reward Chest/Chest 3");
        game.Wait(6);
        // 1900 seconds is worth one star against the three of the first run; the total must stay
        // 3, neither falling to 1 nor growing to 4.
        Finish(game, 261, 1900);
        game.Wait(4);
        Assert.Equal(3, DataManager.Instance.gameData.TotalStarCount);
    }

    [Fact]
    public void Replay_of_the_built_in_level_uses_id_3_and_Next_uses_id_2_and_both_leave_a_way_home()
    {
        using var game = ShellGame.AtMenu();
        // Skipped, so that no chest stands before the buttons.
        Finish(game, 261, 600, Skipped);
        game.Click("Results/Replay");
        // Waits only until the loading page shows; the next Finish then leaves it for a new
        // results page.
        game.Find("Loading Page/Percent");
        Assert.Equal(UTF.UtilityData.LOADLEVELOFFLINEID, DataManager.Instance.gameData.loadingPageId);

        Finish(game, 261, 600, Skipped);
        game.Click("Results/Next");
        // The next level is downloaded: its bundle is packed and served, and its scene opens.
        game.UntilScene(UTF.UtilityData.sceneName + 262, 120);
        Assert.Equal(UTF.UtilityData.LOADLEVELONLINEID, DataManager.Instance.gameData.loadingPageId);
        Assert.Equal(262, DataManager.Instance.gameData.CurrentLevel);
        game.Find("Shell HUD/Counters/Gold Coins");
        game.Wait(1);
        game.Click("HUD/Settings");
        game.Click("Level Settings Page/Body/Leave/Home");
        game.UntilScene("NewMainMenu");
    }

    [Fact]
    public void After_the_last_level_Next_is_hidden_and_the_final_level_note_comes_after_a_second()
    {
        using var game = ShellGame.AtMenu();
        // Level 280 is slot 20, the last of the chapter, so there is no level for Next to open.
        Finish(game, 280, 600, Skipped);
        Assert.False(game.Sees("Results/Next"));
        // Checked as soon as the page opens, so that together with the wait of 1.1 seconds it
        // shows the note is delayed.
        Assert.False(game.Sees("Final Level"));
        game.Wait(1.1f);
        game.Find("Final Level/Close");
        game.Picture("congratulation-final");
        game.NoTextProblems();
        game.Click("Final Level/Close");
        game.Click("Results/Home");
        game.UntilScene("NewMainMenu");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(24)]
    public void The_final_level_note_asks_for_stars_which_thank_the_player_and_go(int language)
    {
        using var game = ShellGame.Start();
        // The language is chosen in the first run, so this test starts the game from there instead
        // of at the menu.
        game.FirstRun(language);
        game.PassFirstVisit();
        Finish(game, 280, 600, Skipped);
        game.Wait(1.1f);
        game.NoTextProblems();
        game.Picture($"congratulation-final-{language}");
        game.Click("Final Level/Buttons/Rate");
        Assert.False(game.Sees("Final Level"));
        // Submit stays hidden until a star has been chosen.
        Assert.False(game.Sees("Rate Us/Buttons/Submit"));
        game.Click("Rate Us/Stars/Star 4");
        // Choosing star 4 also marks the ones before it, and leaves the fifth unmarked.
        Assert.Equal([true, true, true, true, false], Enumerable.Range(1, 5).Select(star => game.Sees($"Rate Us/Stars/Star {star}/Chosen")));
        game.Picture($"congratulation-rate-{language}");
        game.NoTextProblems();
        game.Click("Rate Us/Buttons/Submit");
        game.Find("Rate Us/Thanks");
        game.Wait(1.1f);
        Assert.False(game.Sees("Rate Us/Stars"));
        // The review prompt is still open once the thanks have gone, and is answered before Home
        // is clicked.
        game.Click("Review/Buttons/No");
        game.Click("Results/Home");
        game.UntilScene("NewMainMenu");
    }
}
