/*
 * Plays three puzzles of Level 277, the ball ring, the circus and the electric line, through
 * simulated clicks and drags. For each one a builder lays out nodes from the Boards tables, wires
 * up the manager and its pieces, and returns them with the bench. The tests press or drag, run the
 * game for a chosen time, and compare the puzzle's core state with what the nodes show. Those run
 * times matter, since a short one leaves a movement under way and a long one lets it end. Resets
 * are triggered through the puzzle host's event, and completions are counted over a stretch of
 * time.
 */
using Zenu_Common.Zenu_Level_277;
using Zenu_Common.Zenu_Level_277.BallPuzzle;
using Zenu_Common.Zenu_Level_277.ElectricPuizzle;
using Zenu_Common.Zenu_Level_277.Puzzle1;

namespace Zenu.Game.Tests.Levels.Level277;

/// <summary>The ball ring, the circus and the electric line in their puzzle hosts, played by real clicks and drags.</summary>
public sealed class PuzzleTests
{
    /// <summary>
    /// Turns canvas coordinates, which are measured from the centre, into screen ones by adding
    /// (960, 540). The post at (-600, 100) is thus touched at (360, 640).
    /// </summary>
    private static Vector2 Screen(Vector2 canvas) => new Vector2(960, 540) + canvas;

    private sealed record Ring(Bench277 Bench, L17_P3_Manager Manager, L17_P3_Click Left, L17_P3_Click Right, L17_P3_Click Push);

    /// <summary>
    /// Lays the places on a circle of radius 300, with place 0 at (0, -300), and puts the three
    /// clickable controls in a row at y 450, clear of the ring. The PushButton node at (0, -450) is
    /// a separate node from the control that is clicked to push.
    /// </summary>
    private static Ring BallRing()
    {
        var bench = new Bench277([Flags.OpeningSeen]);
        var host = bench.Puzzle("ring");
        var places = Enumerable.Range(0, Boards.RingPlaces)
            .Select(place => bench.Node($"ring place {place}", 300 * MathF.Sin(place * MathF.Tau / Boards.RingPlaces), -300 * MathF.Cos(place * MathF.Tau / Boards.RingPlaces)))
            .ToArray();
        var manager = new L17_P3_Manager
        {
            PuzzleManager = host,
            BaseLevelManager = bench.Level,
            CirclePointsObj = places,
            Points = [.. Enumerable.Range(0, Boards.Balls.Length).Select(turn => new Movement { midPoints = [bench.Node($"exit {turn}", -500 + 150 * turn, -450)] })],
            PushButton = bench.Node("push button", 0, -450),
            PuzzleBlockPanel = bench.Node("ring blocker").Hidden(),
            WinBalls = [.. Enumerable.Range(0, Boards.Balls.Length).Select(ball => bench.Node($"ball in slot {ball}").Hidden())],
        };
        // Pieces are made in the order of Boards.Balls, so a ball's number in the core is also its
        // index in this list. The tests rely on that when they look up the piece for a ball.
        manager.OriginalPieceScript = [.. Boards.Balls.Select((ball, index) => places[ball.Start].Parent!.AddChild($"ball {index}").At(places[ball.Start].Position).Add<L17_P3_Piece>())];
        bench.Start(host, manager);
        return new Ring(bench, manager, Button("left", -450, manager.RotateLeft), Button("right", 450, manager.RotateRight), Button("push", 0, manager.PushBall));

        // The node must take hits or the simulated click would not reach it. The action is
        // attached as a click listener, so the tests go through the button rather than call the
        // manager directly.
        L17_P3_Click Button(string name, float x, Action action)
        {
            var node = bench.Node($"{name} button", x, 450);
            node.EnsureTakesHits();
            var button = node.Add(new L17_P3_Click { Manager = manager });
            button.OnClick.AddListener(action);
            return button;
        }
    }

    /// <summary>
    /// Clicks and then lets time pass. The default .6 seconds is used for a turn of the ring and 5
    /// seconds for a full push; shorter waits are passed on purpose to catch the ring in
    /// mid-movement.
    /// </summary>
    private static void Press(Ring ring, L17_P3_Click button, float seconds = .6f)
    {
        ring.Bench.Game.Click(button);
        ring.Bench.Run(seconds);
    }

    /// <summary>The ball whose turn it is, brought round to the push place by left turns and pushed out, until every ball is out.</summary>
    private static void PlayInTurns(Ring ring)
    {
        var core = ring.Manager.Core;
        for (var turn = 0; turn < core.Balls; turn++)
        {
            // Single throws unless exactly one ball has this turn, so a faulty table fails here
            // instead of sending the wrong ball out.
            var ball = Enumerable.Range(0, core.Balls).Single(each => core.TurnOf(each) == turn);
            // The loop ends only because repeated left turns carry the ball to the push place. If
            // left turns stopped moving the balls, it would run without end.
            while (core.PlaceOf(ball) != core.PushPlace)
                Press(ring, ring.Left);
            Press(ring, ring.Push, 5);
        }
    }

    [Fact]
    public void Balls_pushed_in_their_turns_stay_in_their_slots_and_the_ring_completes_once()
    {
        var ring = BallRing();
        using var _ = ring.Bench;
        PlayInTurns(ring);
        // A ball pushed in its own turn must stay visible, in contrast to one pushed out of turn,
        // which is hidden.
        Assert.All(ring.Manager.OriginalPieceScript, ball => Assert.True(ball.Node.IsActive));
        Assert.Equal(1, ring.Bench.CompletionsAfter(2.5f));
        Assert.Contains(Flags.BallRing, ring.Bench.Flags);
        Assert.Equal(L17_P3_Manager.RestingScale, ring.Manager.PushButton!.Scale.X, .01f);
    }

    [Fact]
    public void A_ball_pushed_out_of_turn_vanishes_the_turn_stays_and_the_reset_brings_it_back_at_its_start()
    {
        var ring = BallRing();
        using var _ = ring.Bench;
        // Picks the ball that already lies at the push place, so that a push without any turning
        // sends it out. The next line makes sure its turn is not 0, since otherwise the push would
        // be correct and the test would prove nothing.
        var wrong = Enumerable.Range(0, Boards.Balls.Length).Single(ball => Boards.Balls[ball].Start == Boards.PushPlace);
        Assert.NotEqual(0, Boards.Balls[wrong].Turn);
        Press(ring, ring.Push, 5);
        Assert.False(ring.Manager.OriginalPieceScript[wrong].Node.IsActive);
        // The turn counter must still be 0 after the wrong push, while the core records the game
        // as lost.
        Assert.Equal(0, ring.Manager.ClikcIndex);
        Assert.True(ring.Manager.Core.IsLost);

        ring.Manager.PuzzleManager.OnPuzzleReset.Invoke();
        ring.Bench.Run(.5f);
        foreach (var (ball, piece) in ring.Manager.OriginalPieceScript.Index())
        {
            Assert.True(piece.Node.IsActive);
            Assert.Equal(1, piece.Node.Scale.X, .01f);
            Assert.True(Vector2.Distance(ring.Manager.CirclePointsObj[Boards.Balls[ball].Start]!.Position, piece.Node.Position) < .01f);
        }

        // Playing the ring through to completion after the reset shows that the core's places and
        // turns were restored too, and not only the pictures checked above.
        PlayInTurns(ring);
        Assert.Equal(1, ring.Bench.CompletionsAfter(2.5f));
    }

    [Fact]
    public void A_reset_in_the_middle_of_a_roll_stops_it_so_that_the_ball_stays_on_its_start()
    {
        var ring = BallRing();
        using var _ = ring.Bench;
        Press(ring, ring.Left);
        Press(ring, ring.Push, .5f);
        // Read before the reset, half a second after the push. Value throws if no ball is rolling,
        // so this also proves that the reset below comes in the middle of a roll.
        var rolling = ring.Manager.Core.Rolling!.Value.Ball;
        ring.Manager.PuzzleManager.OnPuzzleReset.Invoke();
        // Five seconds is the time the other tests allow for a whole push, so a roll that survived
        // the reset would have carried the ball off its start by now.
        ring.Bench.Run(5);
        var piece = ring.Manager.OriginalPieceScript[rolling].Node;
        Assert.True(piece.IsActive);
        Assert.True(Vector2.Distance(ring.Manager.CirclePointsObj[Boards.Balls[rolling].Start]!.Position, piece.Position) < .01f);
        Assert.False(ring.Manager.PuzzleBlockPanel!.IsActive);
    }

    [Fact]
    public void A_push_with_no_ball_in_front_of_the_button_only_presses_it_and_nothing_moves_while_a_ball_rolls()
    {
        var ring = BallRing();
        using var _ = ring.Bench;
        // The first push sends out the ball that starts at the push place and leaves that place
        // empty for the second push.
        Press(ring, ring.Push, 5);
        var before = Enumerable.Range(0, Boards.Balls.Length).Select(ring.Manager.Core.PlaceOf).ToArray();
        Press(ring, ring.Push);
        Assert.Equal(before, Enumerable.Range(0, Boards.Balls.Length).Select(ring.Manager.Core.PlaceOf));
        // Left and push are clicked with no run between them, and right follows .3 seconds later
        // while things are still moving. The places are read from the core before and after that
        // last click and must not differ.
        Press(ring, ring.Left, 0);
        Press(ring, ring.Push, .3f);
        var turning = Enumerable.Range(0, Boards.Balls.Length).Select(ring.Manager.Core.PlaceOf).ToArray();
        Press(ring, ring.Right, 1);
        Assert.Equal(turning, Enumerable.Range(0, Boards.Balls.Length).Select(ring.Manager.Core.PlaceOf));
    }

    private static (Bench277 Bench, L17_P1_Manager Circus) Circus()
    {
        var bench = new Bench277([Flags.OpeningSeen]);
        var host = bench.Puzzle("circus");
        // Stands 0 to 5 lie 60 degrees apart on a circle of radius 300, with stand 0 at (0, 300).
        // Stand 6 is not on the circle and is made without coordinates.
        var stands = Enumerable.Range(0, Boards.CircusPaths.Length)
            .Select(stand => stand == 6 ? bench.Node("stand 6") : bench.Node($"stand {stand}", 300 * MathF.Sin(stand * MathF.Tau / 6), 300 * MathF.Cos(stand * MathF.Tau / 6)))
            .ToArray();
        var circus = new L17_P1_Manager
        {
            PuzzleManager = host,
            BaseLevelManager = bench.Level,
            PointsObj = stands,
            Points = [.. Boards.CircusPaths.Select(paths => new MovabelPonts { MovePoints = [.. paths.Select(to => new PointsData { MovePoint = to })] })],
            PuzzleBlockPanel = bench.Node("circus blocker").Hidden(),
        };
        // Animals keep their order from Boards.CircusAnimals, so one number names the same animal
        // in the recorded taps, in the core and in this list. Each starts on the stand given in
        // the table and takes hits so that it can be clicked.
        circus.PieceScript = [.. Boards.CircusAnimals.Select((animal, index) =>
        {
            var node = bench.Node($"animal {index}", stands[animal.Start].Position.X * 96, stands[animal.Start].Position.Y * 96);
            node.EnsureTakesHits();
            return node.Add(new L17_P1_Piece { PuzzleManager = circus, CurrentPlace = animal.Start });
        })];
        bench.Start(host, circus);
        return (bench, circus);
    }

    /// <summary>The animals tapped, in turn, on the shortest way that brings each to its own stand.</summary>
    private static readonly int[] CircusWay = [2, 4, 0, 1, 3, 2, 3, 0, 4, 0];

    [Fact]
    public void The_circus_recorded_taps_bring_every_animal_to_its_stand_and_complete_once()
    {
        var (bench, circus) = Circus();
        using var _ = bench;
        // Each tap is given 1.2 seconds, enough for the walk to end, before the piece's position
        // is compared with the stand the core gives for it. A tap that failed to move the picture
        // would show up at that very step.
        foreach (var animal in CircusWay)
        {
            bench.Game.Click(circus.PieceScript[animal]);
            bench.Run(1.2f);
            Assert.True(Vector2.Distance(circus.PointsObj[circus.Core.PlaceOf(animal)]!.Position, circus.PieceScript[animal].Node.Position) < .01f);
        }

        Assert.Equal(1, bench.CompletionsAfter(2.5f));
        Assert.Contains(Flags.Circus, bench.Flags);
        // A tap after the win must not complete the puzzle again. The expected 0 also shows that
        // CompletionsAfter counts only what happens in its own stretch of time.
        bench.Game.Click(circus.PieceScript[0]);
        Assert.Equal(0, bench.CompletionsAfter(3));
    }

    [Fact]
    public void A_circus_animal_takes_its_first_free_path_and_a_reset_mid_walk_leaves_every_animal_on_its_start()
    {
        var (bench, circus) = Circus();
        using var _ = bench;
        bench.Game.Click(circus.PieceScript[4]);
        // Checked straight after the click, before any run: the core moves the animal at once and
        // the picture follows. The expected stand is the first one in stand 6's path list on which
        // no animal starts, so the order of that list decides the move.
        Assert.Equal(Boards.CircusPaths[6].First(stand => !Boards.CircusAnimals.Any(animal => animal.Start == stand)), circus.Core.PlaceOf(4));
        // Half a second is less than the 1.2 seconds allowed for a walk elsewhere, so the reset
        // falls in mid-walk. The later wait of 1.5 seconds would let a walk that was not stopped
        // show itself.
        bench.Run(.5f);
        circus.PuzzleManager.OnPuzzleReset.Invoke();
        bench.Run(1.5f);
        foreach (var (index, piece) in circus.PieceScript.Index())
            Assert.True(Vector2.Distance(circus.PointsObj[Boards.CircusAnimals[index].Start]!.Position, piece.Node.Position) < .01f);
        Assert.False(circus.PuzzleBlockPanel!.IsActive);
    }

    private sealed record Electric(Bench277 Bench, L17_P2_Drag Line, L17_P2_Fuse Fuse);

    /// <summary>The posts of the network, in canvas units: the first cluster at the left, the second at the right.</summary>
    private static readonly Vector2[] Posts =
    [
        new(-600, 100), new(-400, 100), new(-200, 100), new(-200, -100), new(-400, -100),
        new(0, -100), new(200, -100), new(400, -100), new(400, 100), new(200, 100),
    ];

    /// <summary>
    /// The board is 1900 by 1000 and takes the drags, and the posts and the fuse are its children.
    /// The start node, the fuse node and Degree are all set to -180 so that turn and picture agree
    /// from the beginning. Line and fuse refer to each other, so the line gets its fuse once both
    /// exist and joins the board last, before the game is stepped.
    /// </summary>
    private static Electric ElectricLine()
    {
        var bench = new Bench277([Flags.OpeningSeen]);
        var host = bench.Puzzle("electric");
        var surface = bench.Node("electric board").Sized(1900, 1000);
        surface.EnsureTakesHits();
        var line = new L17_P2_Drag
        {
            PuzzleManager = host,
            BaseLevelManager = bench.Level,
            lineRenderer = bench.Node("wire").Add<Line>(),
            ColliderObjs = [.. Posts.Select((post, id) => surface.AddChild($"post {id}").At(post).Sized(40, 40))],
        };
        var fuseNode = surface.AddChild("fuse").At(0, 300).Sized(80, 80);
        fuseNode.EnsureTakesHits();
        var start = bench.Node("fuse start");
        start.Rotation = -180;
        var fuse = fuseNode.Add(new L17_P2_Fuse { Manager = line, Degree = -180, InitialPosition = start });
        fuseNode.Rotation = -180;
        // Only the posts listed in Boards.FuseSlots get a collider for the fuse, and its ID is the
        // post's own index.
        fuse.Colliders = [.. Boards.FuseSlots.Select(post => line.ColliderObjs[post]!.Add(new L17_P2_Collider { ID = post, FuseScript = fuse }))];
        line.FuseScript = fuse;
        surface.Add(line);
        bench.Game.Step(2);
        return new Electric(bench, line, fuse);
    }

    /// <summary>
    /// Draws one unbroken drag through the posts in the order given; the finger is not lifted
    /// between them.
    /// </summary>
    private static void Stroke(Electric electric, params int[] posts) =>
        electric.Bench.Game.Drag([.. posts.Select(post => Screen(Posts[post]))]);

    /// <summary>
    /// The wait after each tap lets the fuse finish its turn, because a tap during a turn is
    /// ignored and would be lost from the count.
    /// </summary>
    private static void TapFuse(Electric electric, int taps)
    {
        for (var tap = 0; tap < taps; tap++)
        {
            electric.Bench.Game.Click(electric.Fuse);
            electric.Bench.Run(.6f);
        }
    }

    [Fact]
    public void One_stroke_through_every_post_with_the_fuse_turned_right_lights_the_line_and_completes_once()
    {
        var electric = ElectricLine();
        using var _ = electric.Bench;
        // A stroke through only six of the ten posts must not complete anything. It also leaves
        // nothing behind, as the full stroke below starts again from post 0.
        Stroke(electric, 0, 1, 2, 3, 4, 5);
        Assert.Equal(0, electric.Bench.CompletionsAfter(1));
        // Each tap adds one to the fuse's position, modulo 4. It starts at 2, so three taps give 5
        // modulo 4, which is the 1 expected on the next line.
        TapFuse(electric, 3);
        Assert.Equal(1, electric.Line.Core.Position);
        Stroke(electric, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9);
        Assert.Equal(1, electric.Bench.CompletionsAfter(1));
        Assert.Contains(Flags.Electric, electric.Bench.Flags);
        // Completing the line also reaches the hint router: the electric clue is done, and the
        // power clue is closed and selected.
        Assert.True(electric.Bench.Router.IsDone(LevelManager_277.ElectricClue));
        Assert.True(electric.Bench.Router.GetHintClueObject(LevelManager_277.PowerClue)!.IsClose);
        Assert.Equal(LevelManager_277.PowerClue, electric.Bench.Router.SelectedHint?.UniqueID);
        Assert.Empty(electric.Line.lineRenderer!.Points);
    }

    [Fact]
    public void Lifting_the_finger_clears_the_line_and_only_the_start_post_shows_again()
    {
        var electric = ElectricLine();
        using var _ = electric.Bench;
        var game = electric.Bench.Game;
        game.Press(Screen(Posts[0]));
        game.Glide(Screen(Posts[1]));
        game.Glide(Screen(Posts[2]));
        game.Glide(Screen(new Vector2(-100, 300)));
        Assert.Equal([0, 1, 2], electric.Line.Core.Stroke);
        // Four points for three posts: the last one follows the finger, which is held at (-100,
        // 300), away from every post.
        Assert.Equal(4, electric.Line.lineRenderer!.Points.Count);
        game.Release();
        electric.Bench.Game.Step();
        Assert.Empty(electric.Line.lineRenderer.Points);
        Assert.Equal(Posts.Select((_, post) => post == 0), electric.Line.ColliderObjs.Select(static post => post!.IsActive));
    }

    [Fact]
    public void After_the_fuse_is_turned_and_the_puzzle_reset_its_turn_picture_and_wiring_agree_again()
    {
        var electric = ElectricLine();
        using var _ = electric.Bench;
        // Copied into an array because a bare Select would be evaluated only at the comparison,
        // and would then read the wiring as it is after the tap.
        var start = electric.Fuse.Colliders.Select(static slot => slot!.canAttachable).ToArray();
        TapFuse(electric, 1);
        Assert.NotEqual(start, electric.Fuse.Colliders.Select(static slot => slot!.canAttachable));
        electric.Line.PuzzleManager.OnPuzzleReset.Invoke();
        electric.Bench.Run(.1f);
        Assert.Equal(-180, electric.Fuse.Degree);
        Assert.Equal(electric.Fuse.InitialPosition!.Rotation, electric.Fuse.Node.Rotation, .01f);
        Assert.Equal(Boards.FuseStart, electric.Fuse.CurrentAngle);
        Assert.Equal(start, electric.Fuse.Colliders.Select(static slot => slot!.canAttachable));
        // Two taps from the restored start go from -180 to -270 and then to -360, which is kept as
        // 0. The position goes from 2 through 3 to 0, so degree, position and picture meet at
        // zero.
        TapFuse(electric, 2);
        Assert.Equal(0, electric.Fuse.Degree);
        Assert.Equal(0, electric.Fuse.CurrentAngle);
        Assert.Equal(0, electric.Fuse.Node.Rotation, .01f);
    }

    [Fact]
    public void A_tap_on_the_fuse_while_it_turns_does_nothing()
    {
        var electric = ElectricLine();
        using var _ = electric.Bench;
        electric.Bench.Game.Click(electric.Fuse);
        // The second click comes with no run after the first, while the fuse is still turning.
        // After a second only one quarter turn may have been made, from -180 to -270; two would
        // have given 0.
        electric.Bench.Game.Click(electric.Fuse);
        electric.Bench.Run(1);
        Assert.Equal(-270, electric.Fuse.Degree);
        Assert.Equal((Boards.FuseStart + 1) % 4, electric.Fuse.CurrentAngle);
    }
}
