/*
 * Plays level 267's games as a player would, with clicks, drags and key positions taken from the
 * level's own Games layout. MonkeyShot, BallGame and Road each build a stage with colliders, start
 * it and open the host; the last test builds its tile puzzle in place. Tests then wait with Until
 * for a state of the game before they point at anything, since the monkey, the markers and the
 * bike move on their own. Results are read from the bench's Completions and from the positions and
 * indexes of the pieces.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_267;
using Zenu_Common.Zenu_Level_267.Puzzle1;

namespace Zenu.Game.Tests.Levels.Level267;

/// <summary>The shop's games laid out as the level lays them, played with the pointer through hit-testing.</summary>
public sealed class ActionPlayTests
{
    /// <summary>
    /// Builds the monkey game with the level's waypoints, start, speed and ring size, plus a button
    /// wired to the ring's Shoot, so a test can fire by clicking. The game is open on return but
    /// may still be in its opening pause.
    /// </summary>
    private static (GameBench Bench, MiniGameManager Host, CheckMonkey Ring, RandomWaypointMovement Monkey, Node Shoot) MonkeyShot(int seed)
    {
        var bench = new GameBench();
        var host = bench.MiniGame("Monkey Shot");
        var stage = host.MiniGameGameObject;
        var monkey = stage.AddChild("monkey").Sized(90, 90);
        monkey.Tag = CheckMonkey.Target;
        monkey.Add(new Body { IsDynamic = false });
        monkey.Add(new CircleCollider());
        // The mover's draws come from a seeded generator, so a given seed walks the monkey along
        // the same waypoints on each run.
        var random = new Random(seed);
        var mover = monkey.Add(new RandomWaypointMovement
        {
            waypoints = Games.MonkeyWaypoints,
            startPoint = Games.MonkeyStart,
            moveDuration = Games.MonkeyMoveSeconds,
            Draw = count => random.Next(count),
        });
        var ring = stage.AddChild("ring").Sized(Games.RingSize.X, Games.RingSize.Y);
        ring.Add(new BoxCollider { IsTrigger = true });
        var check = ring.Add(new CheckMonkey { minigameManager = host, miniGameController = mover, greenObj = ring.AddChild("green"), redObj = ring.AddChild("red") });
        var shoot = stage.AddChild("shoot").At(600, -380).Sized(160, 160);
        shoot.Add<Button>().OnClick.AddListener(check.Shoot);
        bench.Game.Step();
        host.MiniGameOpen();
        return (bench, host, check, mover, shoot);
    }

    [Fact]
    public void The_monkey_is_shot_by_a_click_once_it_is_in_the_ring()
    {
        var (bench, _, ring, monkey, shoot) = MonkeyShot(7);
        using var _ = bench;
        // A click straight after opening must not win, wherever the monkey is.
        bench.Game.Click(shoot);
        Assert.Equal(0, bench.Completions);
        // Both conditions are needed: the ring can already be green while the game is still
        // paused, and a shot then does not count.
        bench.Game.Until(() => ring.canShot && !monkey.isGamePause, 10);
        bench.Game.Click(shoot);
        bench.Game.Step();
        Assert.Equal(1, bench.Completions);
    }

    [Fact]
    public void On_every_first_try_the_monkey_comes_into_the_ring_within_a_few_seconds_and_stays_long_enough_to_aim()
    {
        var (waits, stays) = (new List<float>(), new List<float>());
        for (var seed = 0; seed < 12; seed++)
        {
            var (bench, _, ring, monkey, _) = MonkeyShot(seed);
            using var _ = bench;
            // The wait is measured from the end of the opening pause, so the limits below concern
            // the monkey's walk alone.
            bench.Game.Until(() => !monkey.isGamePause);
            var waited = 0f;
            // One frame is a sixtieth of a second. The cap of 20 s keeps a monkey that never
            // arrives from hanging the test: its wait of about 20 then fails the limit of 4.
            for (; !ring.canShot && waited < 20; waited += 1 / 60f)
                bench.Game.Step();
            var stayed = 0f;
            // Counting stops at about 5 s, so the upper limit of 10 below cannot be reached. The
            // lower one matters: .35 s is 21 frames in which to aim.
            for (; ring.canShot && stayed < 5; stayed += 1 / 60f)
                bench.Game.Step();
            (waits, stays) = ([.. waits, waited], [.. stays, stayed]);
        }

        Assert.All(waits, static wait => Assert.InRange(wait, 0, 4));
        Assert.All(stays, static stay => Assert.InRange(stay, .35f, 10));
    }

    /// <summary>
    /// Builds the ball game on the level's grid with two moving markers, one for the column and one
    /// for the row. The game object is made first because markers and balls point back to it, and
    /// its lists are filled before Start runs the first frame.
    /// </summary>
    private static (GameBench Bench, BallHitManager Game, BallHolder Columns, BallHolder Rows, Node[] Targets) BallGame()
    {
        var bench = new GameBench();
        var host = bench.MiniGame("Ball Game");
        var stage = host.MiniGameGameObject;
        var points = Enumerable.Range(0, 18).Select(point => stage.AddChild($"point {point}").At(Games.GridPoint(point).X, Games.GridPoint(point).Y)).ToArray();
        var targets = Games.Targets.Select(point =>
        {
            var target = stage.AddChild($"target {point}").At(Games.GridPoint(point).X, Games.GridPoint(point).Y).Sized(80, 80);
            target.Add(new BoxCollider { IsTrigger = true });
            target.AddChild("standing");
            target.AddChild("struck").Hidden();
            return target;
        }).ToArray();
        var game = new BallHitManager { allPoints = points, threeTarget = targets, minigame = host };
        BallHolder Marker(string name, Vector2 from, Vector2 to, Vector2[] stops, float seconds)
        {
            // The clickable track spans the marker's whole path with 50 units to spare on each
            // side. The column track from (-540, 330) to (540, 330) is centred on (0, 330) and
            // measures 1180 by 100.
            var track = stage.AddChild(name).At((from.X + to.X) / 2, (from.Y + to.Y) / 2).Sized(MathF.Abs(to.X - from.X) + 100, MathF.Abs(to.Y - from.Y) + 100);
            track.Add(new BoxCollider());
            return track.Add(new BallHolder
            {
                ball = stage.AddChild($"{name} marker").At(from.X, from.Y),
                starting = stage.AddChild($"{name} start").At(from.X, from.Y),
                ending = stage.AddChild($"{name} end").At(to.X, to.Y),
                poinList = [.. stops.Select((stop, index) => stage.AddChild($"{name} stop {index}").At(stop.X, stop.Y))],
                duration = seconds,
                ballHitManager = game,
            });
        }

        var columns = Marker("columns", new(-540, 330), new(540, 330), [.. Enumerable.Range(0, 6).Select(static column => new Vector2(Games.GridPoint(column).X, 330))], Games.ColumnMarkerSeconds);
        // Point 6 * row is the first of its row (0, 6 and 12), so each stop stands level with its
        // row of the grid, at x 700 beside it.
        var rows = Marker("rows", new(700, 240), new(700, -390), [.. Enumerable.Range(0, 3).Select(static row => new Vector2(700, Games.GridPoint(6 * row).Y))], Games.RowMarkerSeconds);
        game.ballList = [columns, rows];
        game.threeBalls = [.. Enumerable.Range(0, 3).Select(ball => stage.AddChild($"ball {ball}").At(-750, -300 + 70 * ball).Add(new BallCheck { ballHitManager = game }))];
        bench.Start(host, game);
        host.MiniGameOpen();
        return (bench, game, columns, rows, targets);
    }

    /// <summary>Waits until the marker has passed the stop, then clicks its track.</summary>
    private static void StopAt(GameBench bench, BallHolder marker, int stop)
    {
        // lastLocation is the stop the marker passed most recently, so the moment of the click
        // chooses the cell. The click goes to the middle of the track, not to the moving marker,
        // as the whole track takes it.
        bench.Game.Until(() => marker.canInteract && marker.lastLocation == marker.poinList[stop], 15);
        bench.Game.Click(bench.Game.CenterOf(marker.Node));
    }

    [Fact]
    public void Three_balls_sent_by_clicks_to_the_three_targets_win_the_ball_game()
    {
        var (bench, game, columns, rows, _) = BallGame();
        using var _ = bench;
        foreach (var target in Games.Targets)
        {
            // Remainder and quotient turn a point into its column and row: with six columns, point
            // 8 gives column 2 and row 1. The column must be picked first, as a click on the rows
            // does nothing before that.
            StopAt(bench, columns, target % BallHitManager.Columns);
            StopAt(bench, rows, target / BallHitManager.Columns);
            // Waits for the ball to land before aiming the next one.
            bench.Game.Until(() => !game.isBallHitting, 5);
        }

        Assert.Equal(1, bench.Completions);
    }

    [Fact]
    public void A_click_on_the_row_marker_before_the_column_is_picked_does_nothing()
    {
        var (bench, game, _, rows, _) = BallGame();
        using var _ = bench;
        // By now the row marker has passed a stop, so the click has a row it could take. The -1 in
        // both numbers shows that it was refused, not that there was nothing to pick.
        bench.Game.Until(() => rows.lastLocation is not null, 5);
        bench.Game.Click(bench.Game.CenterOf(rows.Node));
        Assert.Equal((-1, -1), (game.rowNumber, game.colNumber));
        Assert.False(game.isBallHitting);
    }

    /// <summary>
    /// Builds the road with its tiles, a strip below that catches a falling bike, and a finish at
    /// the right. Without a bike nothing can fall and restart the road, so the drag tests are
    /// undisturbed.
    /// </summary>
    private static (GameBench Bench, MotorBikeMiniGameManager Road, Node? Bike) Road(bool withBike = true)
    {
        var bench = new GameBench();
        var host = bench.MiniGame("Road");
        var stage = host.MiniGameGameObject;
        var road = new MotorBikeMiniGameManager { miniGameManager = host, canDrag = true };
        road.AllPoints = [.. Games.RoadSlots.Select((slot, index) => stage.AddChild($"slot {index}").At(slot.X, slot.Y))];
        road.AllTiles = [.. Games.RoadSlots.Select((slot, index) =>
        {
            var tile = stage.AddChild($"tile {index}").At(slot.X, slot.Y).Sized(Games.RoadTileSize.X, Games.RoadTileSize.Y);
            // The tile of a broken slot gets a trigger, which does not hold the bike up, so the
            // bike drops through it. Whole tiles are solid. The collider belongs to the tile and
            // travels with it in a swap.
            tile.Add(new BoxCollider { IsTrigger = !Games.RoadWhole[index] });
            return tile.Add(new RoadTile { miniGameManager = road, CurrentIndex = index });
        })];
        road.dragableTile = road.AllTiles;
        var fall = stage.AddChild("fall").At(0, -520).Sized(2400, 80);
        // The strip reaches from y -560 to -480 and is 2400 wide, so a bike that drops anywhere
        // along the road meets it.
        fall.Tag = MotorBike.Fall;
        fall.Add(new BoxCollider { IsTrigger = true });
        var finish = stage.AddChild("finish").At(580, 60).Sized(40, 120);
        finish.Tag = MotorBike.Finish;
        finish.Add(new BoxCollider { IsTrigger = true });
        Node? bikeNode = null;
        if (withBike)
        {
            bikeNode = stage.AddChild("bike").At(-500, 60).Sized(70, 40);
            // Locked rotation keeps the bike level as it rides over the joints between tiles.
            bikeNode.Add(new Body { LockRotation = true });
            bikeNode.Add(new BoxCollider());
            road.allBikes = [bikeNode.Add(new MotorBike { motorBike = bikeNode, manager = road })];
        }

        bench.Start(host, road);
        host.MiniGameOpen();
        return (bench, road, bikeNode);
    }

    [Fact]
    public void The_bike_falls_through_the_broken_road_starts_again_and_one_dragged_swap_takes_it_to_the_finish()
    {
        var (bench, road, bikeNode) = Road();
        using var _ = bench;
        bench.Game.Until(() => bikeNode!.LocalPosition.Y < -200, 10);
        // Being back on the left and above -100 shows that the bike was returned to its start,
        // which is at (-500, 60). Drags are allowed only some time later, hence the separate wait.
        bench.Game.Until(() => bikeNode!.LocalPosition.X < -300 && bikeNode.LocalPosition.Y > -100, 3);
        bench.Game.Until(() => road.canDrag, 3);
        // Tile 4 is dropped on tile 2 and the two exchange indexes. The sound tile now fills the
        // gap, so the bike can ride through.
        bench.Game.Drag(road.AllTiles[4].Node, road.AllTiles[2].Node);
        Assert.Equal((2, 4), (road.AllTiles[4].CurrentIndex, road.AllTiles[2].CurrentIndex));
        bench.Game.Until(() => bench.Completions == 1, 10);
        // The bike is still at road height when the game completes, so it reached the finish over
        // the tiles.
        Assert.True(bikeNode!.LocalPosition.Y > -100);
    }

    [Fact]
    public void A_swap_made_while_the_bike_is_falling_is_kept_when_it_starts_again_and_the_reset_lays_the_road_anew()
    {
        var (bench, road, bikeNode) = Road();
        using var _ = bench;
        var (spare, broken) = (road.AllTiles[4], road.AllTiles[2]);
        // At -100 the bike has left the road but not yet met the strip at -480, so the swap is
        // made before the restart that the fall brings.
        bench.Game.Until(() => bikeNode!.LocalPosition.Y < -100, 10);
        bench.Game.Drag(spare.Node, broken.Node);
        Assert.Equal((2, 4), (spare.CurrentIndex, broken.CurrentIndex));
        // Completion is possible only if the restart after the fall kept the swapped tiles;
        // otherwise the bike would drop through the same gap.
        bench.Game.Until(() => bench.Completions == 1, 15);

        road.RestartMiniGame();
        bench.Run(MotorBikeMiniGameManager.RestartHoldSeconds + .1f);
        // The second restart waits until the first one's hold is over, so that it is not merely
        // noted for later. The tiles must then have their starting indexes, 4 and 2.
        road.RestartMiniGame();
        Assert.Equal((4, 2), (spare.CurrentIndex, broken.CurrentIndex));
    }

    [Fact]
    public void A_tile_pressed_while_drags_wait_and_held_on_is_taken_up_once_they_are_allowed_and_swaps_where_it_is_dropped()
    {
        var (bench, road, _) = Road(withBike: false);
        using var _ = bench;
        var (spare, broken) = (road.AllTiles[4], road.AllTiles[2]);
        // Turns drags off for a moment, so the press below lands while the tile may not yet be
        // taken up.
        road.ReleaseBike();
        bench.Game.Press(bench.Game.CenterOf(spare.Node));
        Assert.False(road.canDrag);
        bench.Game.Until(() => road.canDrag, 2);
        // The button has been held since the press, so no new press happens. The tile must follow
        // the pointer from here because drags are now allowed.
        bench.Game.Glide(bench.Game.CenterOf(broken.Node));
        bench.Game.Release();
        Assert.Equal((2, 4), (spare.CurrentIndex, broken.CurrentIndex));
    }

    [Fact]
    public void A_tile_dropped_on_nothing_stays_a_second_drag_within_a_second_only_snaps_it_and_one_dropped_by_the_finish_goes_home()
    {
        var (bench, road, _) = Road(withBike: false);
        using var _ = bench;
        var tile = road.AllTiles[3];
        var stage = tile.Node.Parent!;
        var empty = stage.AddChild("empty spot").At(200, 350).Sized(40, 40);
        bench.Game.Drag(tile.Node, empty);
        // A drop on an empty place leaves the tile where it was let go, give or take 12 units, but
        // it keeps index 3 because it swapped with none.
        Assert.InRange(Vector2.Distance(tile.Node.LocalPosition, empty.LocalPosition), 0, 12);
        Assert.Equal(3, tile.CurrentIndex);

        // This press follows the drop at once, while a new drag is not yet allowed. It sends the
        // tile back to its slot instead of taking it up.
        bench.Game.Press(bench.Game.CenterOf(tile.Node));
        bench.Game.Release();
        Assert.InRange(Vector2.Distance(tile.Node.LocalPosition, Games.RoadSlots[3]), 0, 1);

        bench.Game.Until(() => road.canDrag, 2);
        // The spot (590, 100) lies inside the finish, which covers x 560 to 600 and y 0 to 120. A
        // tile dropped there goes back to its slot, unlike the one left on the empty spot.
        var byTheFinish = stage.AddChild("by the finish").At(590, 100).Sized(10, 10);
        bench.Game.Drag(tile.Node, byTheFinish);
        Assert.InRange(Vector2.Distance(tile.Node.LocalPosition, Games.RoadSlots[3]), 0, 1);
        Assert.Equal(3, tile.CurrentIndex);
    }

    [Fact]
    public void The_tile_picture_laid_out_by_its_shuffle_is_won_by_clicking_its_tiles_in_order()
    {
        using var bench = new GameBench();
        var host = bench.Puzzle("Tile Picture");
        // Places stand five to a row, 200 apart: place 7 is in column 2 of row 1, at (0, 200).
        var places = Enumerable.Range(0, L7_P1_Manager.Tiles).Select(place => bench.Node($"place {place}", -400 + 200 * (place % 5), 400 - 200 * (place / 5))).ToArray();
        Node[] Row(string kind, bool shown) => [.. Enumerable.Range(0, L7_P1_Manager.Tiles).Select(tile => shown ? bench.Node($"{kind} {tile}") : bench.Node($"{kind} {tile}").Hidden())];
        var tiles = Enumerable.Range(0, L7_P1_Manager.Tiles).Select(tile => bench.Node($"tile {tile}").Sized(180, 180)).ToArray();
        // RandValue is a copy of the level's layout, so nothing the puzzle does to it can reach
        // the shared one. The pieces start hidden and their covers shown.
        var puzzle = new L7_P1_Manager
        {
            TilesObj = tiles,
            PiecesObj = Row("piece", false),
            YellowPieces = Row("cover", true),
            DummtPieces = places,
            RandValue = [.. Games.TileLayout],
            puzzleManager = host,
        };
        foreach (var (index, tile) in tiles.Index())
        {
            // Gives the tile an area for the pointer to hit; the clicks below go through
            // hit-testing.
            tile.Add(new HitArea());
            tile.Add(new L7_P1_Tile { PuzzleManager = puzzle, Index = index });
        }

        bench.Start(host, puzzle);
        // The opening event is raised by hand, and the tiles are laid out once it has run: tile 0
        // must stand on the place that the first layout entry names.
        host.OnPuzzleOpened.Invoke();
        Assert.Equal(places[Games.TileLayout[0]].Position, tiles[0].Position);
        // Clicks go by tile index, not by place, so the pointer jumps about the shuffled board.
        // The .15 s after each lets the puzzle take it before the next.
        foreach (var tile in tiles)
        {
            bench.Game.Click(tile);
            bench.Run(.15f);
        }

        Assert.Equal(1, bench.CompletionsAfter(1.6f));
    }
}
