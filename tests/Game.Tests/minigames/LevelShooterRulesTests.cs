/*
 * Drives LevelShooterBoard frame by frame on tiny levels where the result of each shot is known
 * beforehand. Column builds most of them: one column of a single colour, which a straight shot of
 * that colour clears and a shot of another colour makes longer. Shoot turns an angle into a
 * pointer position and releases the ball, and LevelShooterPlay then lets time pass. The moment of
 * each check matters, since several rules hold only between a shot and the arrival of the next
 * ball.
 */
using Zenu_Common.HexBalls;
using Zenu_Common.Zenu_Extra_4;

namespace Zenu.Game.Tests.MiniGames;

/// <summary>The level shooter's rules on small levels made by hand: the next ball's wait, the order, the end of a level.</summary>
public sealed class LevelShooterRulesTests
{
    /// <summary>A column of one colour held by the bar, reaching down to the given row, in a level of so many shots.</summary>
    private static ShooterLevel Column(int rows, int maxBall, int color = 2, int[]? sequence = null) =>
        new(maxBall, color, 5, sequence ?? [color], [.. Enumerable.Range(0, rows).Select(_ => $"{new string('.', 5)}{color}{new string('.', 5)}")], []);

    private static bool Shoot(LevelShooterBoard game, float angle = 90) => game.Release(game.PointerFor(angle));

    [Fact]
    public void The_next_ball_comes_seven_tenths_of_a_second_after_a_shot_in_the_levels_order_which_repeats()
    {
        // The level starts with colour 0 in the cannon, 1 as the spare and 3, 4, 6 to follow. Five
        // shots need more balls than the list holds, so it starts again at 3.
        var game = new LevelShooterBoard(new ShooterLevel(9, 0, 1, [3, 4, 6], ["0.........0"], []));
        var handed = new List<int>();
        for (var shot = 0; shot < 5; shot++)
        {
            Assert.True(Shoot(game, 60));
            Assert.Null(game.Holder);
            // Run rounds up to whole frames: .68 seconds takes 41 frames and the later .04 takes 3
            // more. The 42 frames that make up .7 seconds lie between the two checks.
            LevelShooterPlay.Run(game, .68f);
            Assert.Null(game.Holder);
            Assert.False(Shoot(game, 60));
            LevelShooterPlay.Run(game, .04f);
            handed.Add(game.Holder!.Color);
        }
        Assert.Equal([3, 4, 6, 3, 4], handed);
        Assert.True(game.Swap());
        // The shots took balls from the list only and left the spare at 1, so the swap brings out
        // that 1, and a second swap puts both back.
        Assert.Equal((1, 4), (game.Holder!.Color, game.Spare!.Color));
        Assert.True(game.Swap());
        Assert.Equal((4, 1), (game.Holder!.Color, game.Spare!.Color));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(5, false)]
    public void A_last_shot_that_clears_the_board_wins_and_only_wins(int shotColor, bool wins)
    {
        // The level has a single shot. Colour 2 matches the column and clears it, which must count
        // as a win although no shots are left. Colour 5 sticks to it and the level is lost.
        var game = new LevelShooterBoard(Column(12, maxBall: 1) with { Start = shotColor });
        Assert.True(Shoot(game));
        LevelShooterPlay.Run(game, 2);
        Assert.Equal((wins, !wins), (game.Won, game.Lost));
        // Counting the events shows that the ending is reported once and that the opposite ending
        // is not reported at all.
        Assert.Equal(wins ? 0 : 1, game.Events.Count(news => news.Kind == ShotEventKind.Lost));
        Assert.Equal(wins ? 1 : 0, game.Events.Count(news => news.Kind == ShotEventKind.Won));
        Assert.False(game.CanPlay);
    }

    [Fact]
    public void A_quick_win_while_the_next_ball_is_on_its_way_keeps_the_won_board_and_the_next_load_lays_the_level_out_whole()
    {
        var game = new LevelShooterBoard(Column(12, maxBall: 4));
        Assert.True(Shoot(game));
        // Stops at the very frame of the win, before the next ball can arrive. The limit of one
        // second keeps the loop from running on if the win never comes.
        for (var left = 1f; left > 0 && !game.Won; left -= LevelShooterPlay.Frame)
            game.Update(LevelShooterPlay.Frame);
        Assert.True(game.Won);
        Assert.False(game.isballSpawned, "the win came after the next ball: the fixture does not show the fault");
        // Passes the moment when the next ball would have come. The board must stay empty and won,
        // with three of the four shots left.
        LevelShooterPlay.Run(game, LevelShooterBoard.NextBallSeconds);
        Assert.Equal((0, 3, true), (game.Board.Count, game.ShotsShown, game.Won));
        game.LoadLevel(game.Level);
        Assert.Equal((12, 4, false), (game.Board.Count, game.ShotsShown, game.Won));
        Assert.True(game.CanPlay && game.Ready);
    }

    [Fact]
    public void A_ball_that_lands_on_the_limit_line_loses_the_level_as_it_lands()
    {
        // Colour 3 does not match the column of 1s, so the ball comes to rest under its fourteen
        // rows, where it reaches the limit line.
        var game = new LevelShooterBoard(Column(14, maxBall: 5, color: 1) with { Start = 3 });
        Assert.True(Shoot(game));
        game.Update(LevelShooterPlay.Frame);
        while (game.Flying is not null)
            game.Update(LevelShooterPlay.Frame);
        // Read in the frame of the landing, with no further time run, so the loss cannot depend on
        // the wait for the next ball.
        Assert.True(game.Lost);
        // The two flags part here: isPlayable falls with the loss while CanPlay is still true, so
        // one cannot stand in for the other.
        Assert.False(game.isPlayable);
        Assert.True(game.CanPlay);
        Assert.Equal(4, game.ShotsShown);
        game.StageReset();
        Assert.Equal((14, 5, false), (game.Board.Count, game.ballCount, game.Lost));
    }

    [Fact]
    public void Restart_and_skip_are_ignored_while_the_next_ball_is_on_its_way()
    {
        var game = new LevelShooterBoard(Column(3, maxBall: 5, color: 1) with { Start = 3 });
        Assert.True(Shoot(game));
        var skipped = false;
        // Both calls have to report false and do nothing. The callback given to the refused skip
        // must not run later either, which the check of skipped further down would show.
        Assert.False(game.RestartBalls());
        Assert.False(game.SkipBalls(() => skipped = true));
        LevelShooterPlay.Run(game, 1);
        Assert.True(game.SkipBalls(() => skipped = true));
        Assert.Equal(0, game.Board.Count);
        // An accepted skip empties the board at once but holds its callback back: it has not run
        // after .45 seconds and has run about a tenth of a second later.
        LevelShooterPlay.Run(game, .45f);
        Assert.False(skipped);
        LevelShooterPlay.Run(game, .1f);
        Assert.True(skipped);
    }
}
