/*
 * Drives the shell through its menus to check when achievements show, when they are recorded as
 * earned and where their thresholds lie. The first test repeats one round, menu to level and back,
 * under changing sign-in and server conditions, and compares the ribbon with the saved flag each
 * time. The second skips the screens and calls AchievementManager directly, watching DataManager's
 * unlock event. Achievements are held by zero-based index, so the screen's entry 101 is index 100.
 */
using UTF;

namespace Zenu.Shell.Tests;

/// <summary>The achievement of a chapter whose every level is open, earned by opening a level from its map slot.</summary>
public sealed class AchievementTests
{
    /// <summary>
    /// Index into allAchievements. The ribbon shows this same number, while the achievements screen
    /// lists the entry as 101.
    /// </summary>
    private const int ChapterOpen = 100;

    private static bool Earned(int index) => DataManager.Instance.gameData.achievementData.allAchievements[index];

    /// <summary>Opens the first level from its slot; reports whether the achievement ribbon showed the number it shows.</summary>
    private static string? OpenFirstLevel(GameDriver game)
    {
        // Expects the main menu and ends there again, so calls can follow one another.
        game.ScrollTo("Mystery/Chapter 13");
        game.Click("Mystery/Chapter 13");
        game.Click("Story Telling/Play");
        game.Click("Level Selection/Level 1");
        // Read before waiting for the level, because the ribbon goes away by itself. Null means
        // that it did not show.
        var shown = game.Sees("Achievement Pop Up") ? game.TextOf("Achievement Pop Up/Strip/Index") : null;
        game.UntilScene(UtilityData.sceneName + 261, 120);
        game.Until(() => !game.Sees("Achievement Pop Up"));
        // The level's buttons answer once its game manager is in, a few frames after the scene shows.
        game.Until(() => SceneLoader.Find<Zenu_Common.MainContainerLevelManager>() is { IsWired: true });
        game.Click("HUD/Settings");
        game.Click("Level Settings Page/Body/Leave/Home");
        game.UntilScene("NewMainMenu");
        return shown;
    }

    [Fact]
    public void Signed_out_it_shows_at_every_opening_signed_in_a_rejected_report_leaves_it_to_come_again_and_an_accepted_one_ends_it()
    {
        using var game = ShellGame.AtMenu();
        // Two rounds while signed out: the ribbon comes both times and nothing is recorded as
        // earned.
        Assert.Equal("100", OpenFirstLevel(game));
        Assert.Equal("100", OpenFirstLevel(game));
        Assert.False(Earned(ChapterOpen));

        game.Click("Small Buttons/Achievements");
        game.Click("LeaderboardPanel/Sign In");
        GameServicesTests.SignIn(game, "Ann", "lantern");
        game.Until(() => game.Sees("Achievements Screen"));
        game.Click("Achievements Screen/Close");

        // Makes the server reject the report, so the ribbon shows but the flag must stay unset.
        game.Platform.Server.Faults.Fail("/services/achievements");
        Assert.Equal("100", OpenFirstLevel(game));
        Assert.False(Earned(ChapterOpen));

        game.Platform.Server.Faults.Clear();
        Assert.Equal("100", OpenFirstLevel(game));
        // The flag is set only once the accepted report has come back, which may be some frames
        // after the ribbon.
        game.Until(() => Earned(ChapterOpen));
        // Once it is earned, opening the level brings no ribbon.
        Assert.Null(OpenFirstLevel(game));

        game.Click("Small Buttons/Achievements");
        game.Until(() => game.Sees("Achievements Screen/Achievement 101/Earned"));
        Assert.False(game.Sees("Achievements Screen/Achievement 101/Locked"));
        Assert.True(game.Sees("Achievements Screen/Achievement 46/Locked"));
        Assert.Equal("1 / 115", game.TextOf("Achievements Screen/Summary"));
        game.Picture("achievements-earned");
    }

    /// <summary>
    /// Each rule is tried one step short of its threshold and exactly on it.
    /// </summary>
    [Theory]
    [InlineData("spins", 9, false)]
    [InlineData("spins", 10, true)]
    [InlineData("silver", 990, false)]
    [InlineData("silver", 1000, true)]
    [InlineData("invites", 9, false)]
    [InlineData("invites", 10, true)]
    public void The_tenth_free_spin_the_thousandth_silver_coin_traded_and_the_tenth_friend_invited_unlock_their_achievements(string rule, int count, bool unlocks)
    {
        using var game = ShellGame.AtMenu();
        var record = DataManager.Instance.gameData.achievementData;
        var unlocked = new List<int>();
        DataManager.Instance.AchievementUnlocked += unlocked.Add;
        var achievements = AchievementManager.Instance!;
        // Runs the one action the case names and yields the index it should unlock, one below the
        // number in the called method's name.
        var index = rule switch
        {
            // The wheel counts its spin before it asks.
            "spins" => Spin(),
            "silver" => Trade(),
            _ => Invite(),
        };
        // Looks for this index alone, so other unlocks would not disturb the case.
        Assert.Equal(unlocks, unlocked.Contains(index));

        int Spin()
        {
            // Sets the count outright and asks once, since the call judges the stored count.
            record.FreeSpinWheelCount = count;
            achievements.CommonAchievements_47();
            return 46;
        }

        int Trade()
        {
            // Trades in tens, so 990 takes 99 calls and 1000 takes 100; the running total has to
            // build up across them.
            for (var traded = 0; traded < count; traded += 10)
                achievements.CommonAchievements_46(10);
            Assert.Equal(count, record.SilverCoinCount);
            return 45;
        }

        int Invite()
        {
            // One call per friend, so the tenth call is the one that unlocks.
            for (var invited = 0; invited < count; invited++)
                achievements.CommonAchievements_51();
            return 50;
        }
    }
}
