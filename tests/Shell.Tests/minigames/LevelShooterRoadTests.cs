/*
 * Plays the level shooter through the shell's pointer and reads the outcome from on-screen text,
 * the live manager and the star total. Each test opens a new shell at the menu and keeps one
 * manager, so it has to wait for Rules.Ready before relying on a newly laid-out level. The first
 * test wins a level by its stored solution. The other two put small boards from Column into
 * manager.Levels and call LoadLevel, so one shot at 90 settles a level.
 */
using Zenu_Common.Zenu_Extra_4;

namespace Zenu.Shell.Tests;

/// <summary>The level shooter played by clicks from the store's page of games: a won level, its payout, the next level, a loss and a relaunch.</summary>
public sealed class LevelShooterRoadTests
{
    private const string Side = "Level Shooter Game/Side";

    /// <summary>A column of one colour hanging from the bar: one straight shot of that colour clears it.</summary>
    private static ShooterLevel Column(int maxBall) =>
        new(maxBall, 2, 5, [2], [.. Enumerable.Range(0, 6).Select(_ => ".....2.....")], [90]);

    [Fact]
    public void The_first_level_teaches_itself_is_won_by_clicks_pays_five_and_the_next_level_outlasts_a_relaunch()
    {
        using var game = ShellGame.AtMenu();
        game.OpenLevelShooter();
        var manager = game.LevelShooter();
        Assert.Equal(("1", $"{manager.Rules.maxBall}"), (game.TextOf($"{Side}/Level Plate/Value"), game.TextOf($"{Side}/Shots/Value")));
        Assert.True(game.Sees("Level Shooter Game/First Tip"));
        Assert.All(manager.view.Clips, clip => Assert.True(clip.Value is not null, $"no sound for {clip.Key}"));
        game.Picture("level-shooter-first");

        // A click below the cannon's line neither shoots nor turns away the next ball.
        game.Click(manager.view.ToScreen(new Vector2(0, -4.2f)));
        game.Step(3);
        Assert.Null(manager.Rules.Flying);
        // The first angle of the stored solution becomes a board point and then a screen point, so
        // the hover aims just where the winning shot would go.
        game.Hover(manager.view.ToScreen(manager.Rules.PointerFor(manager.Levels[0].Solution[0])));
        game.Step(2);
        Assert.True(game.Sees("Level Shooter Game/Board/Aim/Dot 5"));
        game.Picture("level-shooter-aim");

        // The total is read before the win because the payout is checked as a difference, whatever
        // the wallet held at the start.
        var stars = game.Find<DataManager>().gameData.TotalStarCount;
        game.SolveLevelShooter();
        Assert.False(game.Sees(MemoryWalk.Canvas + "/Reset Panel"));
        Assert.Equal("5", game.TextOf(MemoryWalk.Canvas + "/Win Panel/Body/Reward/Amount"));
        game.Wait(1.5f);
        // Behind the win panel the won board stays as it was won, down to the shots left, until the player goes on.
        var shotsUsed = manager.Levels[0].Solution.Length;
        Assert.Equal((0, $"{manager.Rules.maxBall - shotsUsed}"), (manager.Rules.Board.Count, game.TextOf($"{Side}/Shots/Value")));
        game.Picture("level-shooter-win");
        game.Click(MemoryWalk.Canvas + "/Win Panel/Body/Buttons/Collect");
        // The panel has to close and level index 1 has to be ready before the star total and the
        // plate are read; checked earlier, they could still belong to the won level.
        game.Until(() => !game.Sees(MemoryWalk.Canvas + "/Win Panel"), 15);
        game.Until(() => manager.levelIndex == 1 && manager.Rules.Ready, 10);
        Assert.Equal(stars + 5, game.Find<DataManager>().gameData.TotalStarCount);
        Assert.Equal("2", game.TextOf($"{Side}/Level Plate/Value"));
        Assert.False(game.Sees("Level Shooter Game/First Tip"));
        game.Picture("level-shooter-second");
        // The button toggles the tip: this click shows it and the next one hides it.
        game.Click($"{Side}/Rules");
        Assert.True(game.Sees("Level Shooter Game/First Tip"));
        game.Picture("level-shooter-rules");
        game.Click($"{Side}/Rules");
        Assert.False(game.Sees("Level Shooter Game/First Tip"));

        game.LeaveGame();
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.OpenLevelShooter();
        // The manager is fetched again since the earlier reference belongs to the run before the
        // relaunch. The index counts from 0 and the plate from 1, so index 1 reads "2".
        Assert.Equal(1, game.LevelShooter().levelIndex);
        Assert.Equal("2", game.TextOf($"{Side}/Level Plate/Value"));
        game.NoTextProblems();
    }

    [Fact]
    public void The_ten_levels_pay_by_the_table_a_clearing_last_shot_shows_only_the_win_and_after_the_tenth_comes_the_first()
    {
        using var game = ShellGame.AtMenu();
        game.OpenLevelShooter();
        var manager = game.LevelShooter();
        // With one ball to a level, the winning shot is also the last one, which is the case where
        // a win and a loss could both be announced.
        manager.Levels = [.. Enumerable.Range(0, 10).Select(_ => Column(maxBall: 1))];
        manager.levelIndex = 0;
        manager.LoadLevel();
        var paid = new List<string>();
        for (var level = 0; level < 10; level++)
        {
            game.ShootAt(manager.view, 90);
            game.Find(MemoryWalk.Canvas + "/Win Panel", 10);
            // The half second gives a late reset panel time to show; without it the next check
            // could pass too early.
            game.Wait(.5f);
            Assert.False(game.Sees(MemoryWalk.Canvas + "/Reset Panel"), $"level {level + 1}'s last shot also lost");
            paid.Add(game.TextOf(MemoryWalk.Canvas + "/Win Panel/Body/Reward/Amount"));
            game.Click(MemoryWalk.Canvas + "/Win Panel/Body/Buttons/Collect");
            game.Until(() => !game.Sees(MemoryWalk.Canvas + "/Win Panel") && manager.Rules.Ready, 15);
        }
        // Levels 1 to 3 pay 5, levels 4 to 6 pay 10, levels 7 and 8 pay 15, then come 20 and 25.
        Assert.Equal(["5", "5", "5", "10", "10", "10", "15", "15", "20", "25"], paid);
        Assert.Equal(0, manager.levelIndex);
        Assert.Equal("1", game.TextOf($"{Side}/Level Plate/Value"));
    }

    [Fact]
    public void A_lost_last_shot_opens_the_reset_panel_whose_button_lays_the_level_out_again_and_skip_moves_on_for_nothing()
    {
        using var game = ShellGame.AtMenu();
        game.OpenLevelShooter();
        var manager = game.LevelShooter();
        // The first board's only shot ends in a loss. The second allows three shots, so "3" on the
        // counter proves that the skip reached it.
        manager.Levels = [Column(maxBall: 1) with { Start = 4 }, Column(maxBall: 3)];
        manager.levelIndex = 0;
        manager.LoadLevel();
        game.ShootAt(manager.view, 90);
        game.Find(MemoryWalk.Canvas + "/Reset Panel", 5);
        Assert.Equal("0", game.TextOf($"{Side}/Shots/Value"));
        game.Picture("level-shooter-lost");
        game.Click(MemoryWalk.Canvas + "/Reset Panel/Body/Buttons/Again");
        game.Until(() => manager.Rules.Ready, 5);
        Assert.Equal((6, "1"), (manager.Rules.Board.Count, game.TextOf($"{Side}/Shots/Value")));

        // Read after the reset, so only the skip lies between the two readings.
        var stars = game.Find<DataManager>().gameData.TotalStarCount;
        game.Click($"{Side}/Skip");
        game.Until(() => manager.levelIndex == 1 && manager.Rules.Ready, 5);
        Assert.Equal(("2", "3"), (game.TextOf($"{Side}/Level Plate/Value"), game.TextOf($"{Side}/Shots/Value")));
        Assert.Equal(stars, game.Find<DataManager>().gameData.TotalStarCount);
    }
}
