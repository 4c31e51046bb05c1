/*
 * Plays the endless shooter without a screen, by feeding it simulated frames and reading its
 * board, cannon and event list. Most tests start a seeded game, lay out balls or recolour the
 * holder, pick an angle whose landing cell is known from a sweep of aims, shoot, and run frames
 * until the game is ready again or lost. The order matters: a shot is refused until the start
 * button has been pressed and the cannon has had time to load. Wall bounces and the aim's limits
 * are tested directly on the flight and the cannon.
 */
using Zenu_Common.HexBalls;
using Zenu_Common.Zenu_Extra_9;

namespace Zenu.Game.Tests.MiniGames;

/// <summary>The endless ball shooter's rules: its rows, its coins, the board coming down, the loss, and a cannon never empty.</summary>
public sealed class EndlessShooterRulesTests
{
    /// <summary>
    /// Simulated seconds per update; no real time passes, so a run depends on its seed and its
    /// shots alone.
    /// </summary>
    private const float Frame = 1f / 60;

    /// <summary>
    /// Returns a game that will take a shot. The .6 seconds are needed because the cannon still
    /// refuses .4 seconds after the start button.
    /// </summary>
    private static EndlessShooterBoard Started(ulong seed = 7)
    {
        var game = new EndlessShooterBoard(seed) { canPlay = true };
        game.StartButton();
        Run(game, .6f);
        return game;
    }

    /// <summary>
    /// A remainder shorter than a frame still costs a whole frame, so the time run can be slightly
    /// longer than asked.
    /// </summary>
    private static void Run(EndlessShooterBoard game, float seconds)
    {
        for (var left = seconds; left > 0; left -= Frame)
            game.Update(Frame);
    }

    /// <summary>
    /// Gives up silently after 20 simulated seconds and also stops on a loss, so a caller that
    /// needs a ready cannon has to check for it.
    /// </summary>
    private static void UntilReady(EndlessShooterBoard game)
    {
        for (var left = 20f; left > 0 && !game.Ready && !game.Lost; left -= Frame)
            game.Update(Frame);
    }

    /// <summary>A board set by hand: pool balls of the given colours in the given cells, those of the top row held.</summary>
    private static void Lay(EndlessShooterBoard game, params (int Col, int Row, int Color)[] balls)
    {
        game.Board.Clear();
        foreach (var (col, row, color) in balls)
        {
            // A pool ball arrives with a colour and a held mark of its own, so both are set here
            // before it is placed.
            var ball = game.GetBallFromPool();
            ball.Color = color;
            ball.isTopConnected = row == 0;
            game.Board.Place(ball, new BallCell(col, row));
        }
    }

    /// <summary>
    /// True means that the shot was taken; the ball is then in flight and frames must run before it
    /// lands.
    /// </summary>
    private static bool Shoot(EndlessShooterBoard game, float angle) => game.Release(game.PointerFor(angle));

    /// <summary>An aim whose ball lands where it pops nothing.</summary>
    private static float Miss(EndlessShooterBoard game)
    {
        // The target cell must be empty, have no neighbour of the holder's colour, and lie more
        // than 2 above the bottom limit so that the miss does not also end the run. First throws
        // if no aim fits.
        var color = game.Holder!.Color;
        return AimSweep.Targets(game).First(target =>
            game.Board.At(target.Cell) is null
            && game.Board.Grid.CenterOf(target.Cell).Y > EndlessShooterBoard.BottomLimit + 2
            && target.Cell.Neighbours().Count(cell => game.Board.At(cell)?.Color == color) == 0).Angle;
    }

    [Fact]
    public void A_run_starts_with_six_rows_of_nineteen_its_top_row_held_and_waits_for_the_start_button()
    {
        var game = new EndlessShooterBoard(3) { canPlay = true };
        Assert.Equal(6 * 19, game.Board.Count);
        Assert.Equal(Enumerable.Range(0, 6).Select(_ => 19), game.Board.Balls.GroupBy(ball => ball.Cell.Row).OrderBy(row => row.Key).Select(row => row.Count()));
        Run(game, .2f);
        Assert.All(game.Board.Balls, ball => Assert.Equal(ball.Cell.Row == 0, ball.isTopConnected));
        Assert.False(Shoot(game, 90));
        game.StartButton();
        Run(game, .4f);
        // Pressing start is not enough by itself: .4 seconds later the shot is still refused, and
        // .2 seconds after that it is taken.
        Assert.False(Shoot(game, 90));
        Run(game, .2f);
        Assert.NotNull(game.Spare);
        Assert.True(Shoot(game, 90));
    }

    /// <summary>
    /// A pop sets the count of misses back to nought. In the second case it runs 1, 2, 0, 1, 2 and
    /// never reaches three; in the third it runs 1, 0, 1, 2, 3 and the board comes down.
    /// </summary>
    [Theory]
    [InlineData("miss miss miss", true)]
    [InlineData("miss miss pop miss miss", false)]
    [InlineData("miss pop miss miss miss", true)]
    public void Three_shots_in_a_row_that_pop_nothing_lower_the_board_by_one_and_add_two_rows(string shots, bool lowered)
    {
        var game = Started();
        var first = game.Board.Balls.ToList();
        // The rows are noted before the first shot, because a ball's Cell changes when the board
        // comes down.
        var rowsOf = first.ToDictionary(ball => ball, ball => ball.Cell.Row);
        foreach (var shot in shots.Split(' '))
        {
            UntilReady(game);
            if (shot == "pop")
            {
                // A pop made sure of: the holder takes the colour of a ball of the bottom row, and flies to the cell beneath it.
                var target = AimSweep.Targets(game).First(target => game.Board.At(target.Cell) is null
                    && target.Cell.Neighbours().Select(game.Board.At).OfType<BallColor>().GroupBy(ball => ball.Color).Any(group => group.Count() >= 1
                        && game.Board.CheckBubbleSequence(group.First()).Count >= 2));
                var near = target.Cell.Neighbours().Select(game.Board.At).OfType<BallColor>().First(ball => game.Board.CheckBubbleSequence(ball).Count >= 2);
                // Two touching balls of this colour and the one shot make the three that pop.
                game.Holder!.Color = near.Color;
                Assert.True(Shoot(game, target.Angle));
            }
            else
                Assert.True(Shoot(game, Miss(game)));
            Run(game, .05f);
        }
        UntilReady(game);
        // Popped and dropped balls go back to the pool and may come again in a new row: only the others are followed.
        var gone = game.Events.Where(news => news.Kind is ShotEventKind.Popped or ShotEventKind.Dropped).Select(news => news.Ball).ToHashSet();
        var stayed = first.Where(ball => game.Board.Balls.Contains(ball) && !gone.Contains(ball)).ToList();
        Assert.NotEmpty(stayed);
        // The two new rows push the older balls two row numbers on, so a ball from row 0 ends in
        // row 2 and row 0 holds 19 newcomers.
        Assert.All(stayed, ball => Assert.Equal(rowsOf[ball] + (lowered ? 2 : 0), ball.Cell.Row));
        Assert.Equal(lowered ? 19 : 0, game.Board.Balls.Count(ball => ball.Cell.Row is 0 && !stayed.Contains(ball)));
    }

    /// <summary>
    /// With the hanging balls, three pop and four drop, seven in all, yet only two coins are paid:
    /// one for the pop and one for the whole drop.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_pop_pays_one_coin_and_a_drop_of_any_size_one_more(bool hanging, int coins)
    {
        var game = Started();
        (int, int, int)[] top = [(3, 0, 1), (4, 0, 1), (12, 0, 5), (13, 0, 5)];
        (int, int, int)[] below = [(3, 1, 2), (3, 2, 3), (4, 2, 4), (3, 3, 2)];
        // The shot lands at column 5 beside the two balls of colour 1. The balls below hang from
        // that pair alone and share no colour with it, so they drop rather than pop. The pair of
        // colour 5 stays on the board.
        Lay(game, [.. top, .. hanging ? below : []]);
        game.Holder!.Color = 1;
        var target = AimSweep.Targets(game).First(target => target.Cell == new BallCell(5, 0));
        Assert.True(Shoot(game, target.Angle));
        UntilReady(game);
        Assert.Equal(coins, game.damagedBallCount);
        Assert.Equal(coins, game.Events.Count(news => news.Kind == ShotEventKind.Coin));
        Assert.Equal(hanging ? 4 : 0, game.Events.Count(news => news.Kind == ShotEventKind.Dropped));
        Assert.Equal(3, game.Events.Count(news => news.Kind == ShotEventKind.Popped));
    }

    /// <summary>
    /// The two balls in row 6 touch nothing that is held, yet they stay: the search for loose balls
    /// follows a pop, not a mere landing.
    /// </summary>
    [Fact]
    public void A_shot_that_pops_nothing_drops_nothing_even_where_balls_hang_free()
    {
        var game = Started();
        Lay(game, (3, 0, 1), (8, 6, 2), (9, 6, 2));
        var hanging = game.Board.At(new BallCell(8, 6))!;
        game.Holder!.Color = 4;
        Assert.True(Shoot(game, AimSweep.Targets(game).First(target => target.Cell == new BallCell(5, 0)).Angle));
        UntilReady(game);
        Assert.Equal(0, game.damagedBallCount);
        Assert.Contains(hanging, game.Board.Balls);
    }

    [Theory]
    [InlineData(31f)]
    [InlineData(45f)]
    [InlineData(50f)]
    [InlineData(130f)]
    [InlineData(140f)]
    [InlineData(149.5f)]
    public void A_wall_always_sends_the_ball_on_at_thirty_degrees_from_the_vertical(float angle)
    {
        var game = new EndlessShooterBoard(1);
        game.Board.Clear();
        // The angle is measured from the horizontal, so 31 and 149.5 are nearly flat shots to
        // either side, and these are sure to meet a wall on an empty board.
        var flight = new BallFlight(new BallColor(-1, 0), game.Cannon, angle);
        var headings = new List<Vector2>();
        // A heading is noted only when it changes, so the first is the launch and the later ones
        // follow a wall. The 2000 steps keep a ball that never stops from hanging the test.
        for (var step = 0; step < 2000 && flight.Step(ShooterCore.Step, game.Field, game.Board) == FlightStop.None; step++)
            if (headings.Count == 0 || headings[^1] != flight.Heading)
                headings.Add(flight.Heading);
        Assert.True(headings.Count >= 2, "the ball never met a wall");
        Assert.All(headings.Skip(1), heading =>
        {
            // Thirty degrees from the vertical is sine .5 across and cosine .866 up. The sign of X
            // depends on the wall, but Y has to stay positive so that the ball keeps climbing.
            Assert.Equal(.5f, MathF.Abs(heading.X), 4);
            Assert.Equal(MathF.Sqrt(3) / 2, heading.Y, 4);
        });
    }

    /// <summary>
    /// A pointer straight left is at 180 degrees and is held to 150. One slightly lower, at (-1,
    /// -.1), is at about -174 and is held to 30, so the aim swings to the right side.
    /// </summary>
    [Theory]
    [InlineData(-1f, -.1f, 30f)]
    [InlineData(0f, 0f, 30f)]
    [InlineData(-3f, 0f, 150f)]
    [InlineData(0f, 3f, 90f)]
    [InlineData(3f, 3f, 45f)]
    public void The_aim_follows_the_pointer_between_thirty_and_a_hundred_and_fifty_degrees(float dx, float dy, float angle) =>
        Assert.Equal(angle, CannonAim.Angle(Vector2.Zero, new Vector2(dx, dy)), 3);

    [Fact]
    public void A_ball_on_the_bottom_line_ends_the_run_and_then_the_board_no_longer_comes_down()
    {
        var game = Started();
        // A chain held by one ball of the top row reaches down to the row above the line; the top row is far below ten.
        Lay(game, [.. Enumerable.Range(0, 15).Select(row => (9, row, row % 2))]);
        // The chain uses colours 0 and 1 in turn, so a ball of colour 3 pops nothing and comes to
        // rest beneath it, on the line.
        game.Holder!.Color = 3;
        Assert.True(Shoot(game, 90));
        // Runs a fixed time instead of waiting for readiness, so that a board still coming down
        // after the loss would show in the events.
        Run(game, 3);
        Assert.True(game.Lost);
        Assert.False(game.isPlayable);
        Assert.DoesNotContain(game.Events, news => news.Kind == ShotEventKind.Advancing);
        Assert.Equal(0, game.BoardDrop);
        Assert.Equal(1, game.Events.Count(news => news.Kind == ShotEventKind.Lost));

        Assert.True(game.RestartBallShooter());
        Assert.Equal(6 * 19, game.Board.Count);
        Assert.True(game.isPlayable && !game.Lost);
        Assert.Equal(0, game.damagedBallCount);
    }

    [Fact]
    public void A_pool_with_every_ball_in_use_makes_a_new_one_rather_than_none()
    {
        var game = new EndlessShooterBoard(9);
        var taken = Enumerable.Range(0, 300).Select(_ => game.GetBallFromPool()).ToList();
        Assert.Equal(taken.Count, taken.Distinct().Count());
        Assert.DoesNotContain(taken, ball => game.Board.Balls.Contains(ball) || ball == game.Holder || ball == game.Spare);
        // The 300 taken here, the 114 on the board, the holder and the spare make 416. A ball
        // counts as in use once it is handed out, even if it is not placed.
        Assert.Equal(300 + 6 * 19 + 2, game.Pool.Count);
        Assert.All(taken, ball => Assert.InRange(ball.Color, 0, EndlessShooterBoard.Colors - 1));
    }

    [Fact]
    public void Over_a_thousand_shots_the_cannon_always_has_a_ball_and_no_reused_ball_comes_back_held()
    {
        var game = Started(11);
        // Both seeds are fixed, so the thousand shots and their losses repeat exactly from run to
        // run.
        var random = new Random(5);
        var (shots, losses) = (0, 0);
        while (shots < 1000)
        {
            UntilReady(game);
            // A lost run is restarted without counting a shot, and a restart is accepted here
            // though it is refused while a ball is flying.
            if (game.Lost)
            {
                losses++;
                Assert.True(game.RestartBallShooter());
                continue;
            }
            Assert.NotNull(game.Holder);
            Assert.NotNull(game.Spare);
            // A ball that once hung in the top row must lose its held mark on its way through the
            // pool, or it would later hold up balls that hang from nothing.
            Assert.False(game.Holder!.isTopConnected || game.Spare!.isTopConnected, $"a held ball in the cannon at shot {shots}");
            Assert.DoesNotContain(game.Board.Balls, ball => ball == game.Holder || ball == game.Spare);
            Assert.True(Shoot(game, 30 + (float)random.NextDouble() * 120));
            shots++;
            Assert.False(game.RestartBallShooter(), "a restart was taken in mid-shot");
            while (game.Flying is not null)
                game.Update(Frame);
            // The holder is full again as the ball lands, but until the shot has been dealt with it cannot be swapped.
            Assert.NotNull(game.Holder);
            Assert.False(game.Swap(), "a swap was taken while a shot was dealt with");
        }
        Assert.True(losses > 0, "no run was lost in a thousand random shots");
    }
}
