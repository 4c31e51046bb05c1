/*
 * Tests the monkey, ball and road games of level 267 by calling their methods directly on small
 * hand-made stages. Balls and Road each build a bench, a host and a game, start the game and open
 * the host, so a test receives it already running. Time moves only when the bench runs or steps,
 * and the tests use the games' own duration constants plus a tenth of a second to land just past
 * an event.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_267;

namespace Zenu.Game.Tests.Levels.Level267;

public sealed class ActionGameTests
{
    [Fact]
    public void A_shot_in_the_first_one_and_a_half_seconds_only_sounds_and_one_with_the_monkey_in_the_ring_wins()
    {
        using var bench = new GameBench();
        var host = bench.MiniGame("Monkey Shot");
        var stage = host.MiniGameGameObject;
        var monkey = stage.AddChild("monkey").Sized(60, 60);
        monkey.Tag = CheckMonkey.Target;
        monkey.Add(new Body { IsDynamic = false });
        monkey.Add(new BoxCollider());
        // The start and the single waypoint are the same point, so the monkey stays put inside the
        // ring and only the time of the shot decides the result.
        var mover = monkey.Add(new RandomWaypointMovement { waypoints = [new(0, 0)], startPoint = new(0, 0) });
        var ring = stage.AddChild("ring").Sized(200, 200);
        ring.Add(new BoxCollider { IsTrigger = true });
        var shot = stage.AddChild("shot sound").Add(new AudioManager { AudioClips = [new SoundClip("shot", .2f, static () => [])] });
        var check = ring.Add(new CheckMonkey { minigameManager = host, miniGameController = mover, audioManager = shot, greenObj = ring.AddChild("green"), redObj = ring.AddChild("red") });
        bench.Game.Step();
        host.MiniGameOpen();
        bench.Run(.2f);
        Assert.True(check.canShot);
        Assert.True(check.greenObj!.IsActive);

        // This shot comes about 0.2 s after opening. The ring is already green, yet the shot only
        // plays its sound. The next comes at about 1.6 s, past the opening second and a half, and
        // wins.
        check.Shoot();
        bench.Run(.1f);
        Assert.Equal(0, bench.Completions);
        Assert.Equal("shot", shot.audioSource.Clip?.Name);

        bench.Run(1.3f);
        check.Shoot();
        Assert.Equal(1, bench.Completions);
    }

    /// <summary>
    /// Lays 18 points out as six columns by three rows, counted along the rows. Point 8 is column
    /// 2, row 1, at (-100, 0), and point 17 is column 5, row 2, at (500, -200). The targets stand
    /// on points 0, 8 and 17.
    /// </summary>
    private static (GameBench Bench, BallHitManager Game, Node[] Targets) Balls()
    {
        var bench = new GameBench();
        var host = bench.MiniGame("Ball Game");
        var stage = host.MiniGameGameObject;
        var points = Enumerable.Range(0, 18).Select(point => stage.AddChild($"point {point}").At(-500 + 200 * (point % 6), 200 - 200 * (point / 6))).ToArray();
        var targets = new[] { 0, 8, 17 }.Select(point =>
        {
            var target = stage.AddChild($"target at {point}").At(points[point].LocalPosition.X, points[point].LocalPosition.Y).Sized(60, 60);
            target.Add(new BoxCollider { IsTrigger = true });
            // The standing picture is added before the struck one, and only the struck one starts
            // hidden, so a target begins as not struck.
            target.AddChild("standing");
            target.AddChild("struck").Hidden();
            return target;
        }).ToArray();
        var game = new BallHitManager { allPoints = points, threeTarget = targets, minigame = host };
        game.threeBalls = [.. Enumerable.Range(0, 3).Select(ball => stage.AddChild($"ball {ball}").At(-700, -300 + 60 * ball).Add(new BallCheck { ballHitManager = game }))];
        bench.Start(host, game);
        host.MiniGameOpen();
        return (bench, game, targets);
    }

    /// <summary>
    /// The column is given first and the row second, through the same method, so the order of the
    /// calls decides which is which. The run then covers the shrink and the flight, so the ball has
    /// landed on return.
    /// </summary>
    private static void Shoot(GameBench bench, BallHitManager game, int column, int row)
    {
        game.CheckRowandColom(column);
        game.CheckRowandColom(row);
        bench.Run(BallHitManager.ShrinkSeconds + BallHitManager.FlightSeconds + .1f);
    }

    [Fact]
    public void Picks_cross_on_the_grid_and_a_second_ball_on_a_struck_target_is_a_miss_that_stands_all_three_up_again()
    {
        var (bench, game, targets) = Balls();
        using var _ = bench;
        Shoot(bench, game, 2, 1);
        Assert.Equal(1, game.cuurentBallCount);
        Assert.True(BallHitManager.IsStruck(targets[1]));

        // The same cell again, point 8, now holds a struck target. The count drops from 1 to 0,
        // the target stands up and the three balls come back.
        Shoot(bench, game, 2, 1);
        Assert.Equal(0, game.cuurentBallCount);
        Assert.All(targets, static target => Assert.False(BallHitManager.IsStruck(target)));
        Assert.All(game.threeBalls, static ball => Assert.True(ball.Node.IsActive));

        // After the reset all three targets must be struck anew: (0, 0), (2, 1) and (5, 2) are
        // points 0, 8 and 17.
        Shoot(bench, game, 0, 0);
        Shoot(bench, game, 2, 1);
        Assert.Equal(0, bench.Completions);
        Shoot(bench, game, 5, 2);
        Assert.Equal(1, bench.Completions);
    }

    [Fact]
    public void A_miss_on_the_third_ball_stands_every_target_up_again_and_the_count_starts_over()
    {
        var (bench, game, targets) = Balls();
        using var _ = bench;
        Shoot(bench, game, 0, 0);
        Shoot(bench, game, 5, 2);
        // Column 3, row 0 is point 3, where no target stands, so the two hits before it are lost.
        Shoot(bench, game, 3, 0);
        Assert.Equal(0, game.cuurentBallCount);
        Assert.All(targets, static target => Assert.False(BallHitManager.IsStruck(target)));
        Assert.Equal(0, bench.Completions);
    }

    /// <summary>
    /// The bike gets no Body or collider here and there are no tiles, so a test places the bike by
    /// hand and calls the road's methods itself.
    /// </summary>
    private static (GameBench Bench, MotorBikeMiniGameManager Road, MiniGameManager Host) Road()
    {
        var bench = new GameBench();
        var host = bench.MiniGame("Road");
        var stage = host.MiniGameGameObject;
        var bikeNode = stage.AddChild("bike").Sized(80, 50);
        var road = new MotorBikeMiniGameManager { miniGameManager = host, canDrag = true, canStopMotorBike = true };
        var bike = bikeNode.Add(new MotorBike { motorBike = bikeNode, manager = road });
        road.allBikes = [bike];
        bench.Start(host, road);
        host.MiniGameOpen();
        return (bench, road, host);
    }

    [Fact]
    public void A_fall_while_drags_wait_restarts_the_road_as_soon_as_they_are_allowed_again()
    {
        var (bench, road, _) = Road();
        using var _ = bench;
        var bike = road.allBikes[0];
        bike.Node.LocalPosition = new(300, -400);
        // ReleaseBike holds drags back for a while. A restart asked for in that time is only noted
        // in RestartPending, and the bike stays where it fell.
        road.ReleaseBike();
        road.RestartMiniGame();
        Assert.True(road.RestartPending);
        Assert.Equal(new(300, -400), bike.Node.LocalPosition);

        bench.Run(MotorBikeMiniGameManager.DropHoldSeconds + .1f);
        Assert.False(road.RestartPending);
        // The 30 units leave room for the bike to move in the tenth of a second after it is put
        // back. Drags are off again because the restart has a hold of its own.
        Assert.InRange(Vector2.Distance(bike.startPos, bike.Node.LocalPosition), 0, 30);
        Assert.False(road.canDrag);
        bench.Run(MotorBikeMiniGameManager.RestartHoldSeconds + .1f);
        Assert.True(road.canDrag);
    }

    [Fact]
    public void The_finish_completes_the_road_once_0_7_s_later()
    {
        var (bench, road, _) = Road();
        using var _ = bench;
        road.FinishHit();
        // Completion falls between 0.6 s and 0.8 s after the hit. A second hit must not start
        // another one, even with a full second to wait.
        Assert.Equal(0, bench.CompletionsAfter(.6f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
        road.FinishHit();
        Assert.Equal(0, bench.CompletionsAfter(1));
    }
}
