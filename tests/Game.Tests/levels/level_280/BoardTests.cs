/*
 * Tests level 280's boards one at a time, without the level script. Each test makes a plain
 * Bench280, asks it for a solving or puzzle host, starts the board in that host and then plays it
 * by presses, drags or the host's skip event. Results are read from the board's nodes and from
 * CompletionsAfter, which lets the given seconds pass and does not report again what an earlier
 * call reported. That is why a later 0 proves that a board did not complete twice. Helpers that
 * return a bench leave its disposal to the test.
 */
using Zenu_Common.Zenu_Level_280;

namespace Zenu.Game.Tests.Levels.Level280;

/// <summary>Level 280's solvings and puzzles in their hosts, played by presses, drags and the hosts' own skips.</summary>
public sealed class BoardTests
{
    /// <summary>
    /// Buttons are numbered from 1 but stored from 0, so number n is at index n - 1; the tests
    /// below rely on that.
    /// </summary>
    private static (Bench280 Bench, NumberClickSolving_280 Panel) Panel()
    {
        var bench = new Bench280();
        var host = bench.Solving("numbers");
        var panel = bench.Start(host, new NumberClickSolving_280
        {
            SolvingManager = host,
            BaseLevelManager = bench.Level,
            buttons = [.. Enumerable.Range(1, 9).Select(number => bench.Node($"button {number}").Add<Button>())],
            glowImages = [.. Enumerable.Range(0, 4).Select(glow => bench.Node($"glow {glow}").Add<Image>())],
        });
        return (bench, panel);
    }

    /// <summary>
    /// A glow counts as lit only in exactly this opaque green; any other colour reads as unlit.
    /// </summary>
    private static bool[] Lit(NumberClickSolving_280 panel) => [.. panel.glowImages.Select(static glow => glow!.Color == new Color(0, 1, 0, 1))];

    [Fact]
    public void Two_nine_four_three_light_four_green_glows_and_complete_a_second_later()
    {
        var (bench, panel) = Panel();
        using var _ = bench;
        // Pairs each press with the number of glows expected after it: 2 gives one, 9 gives two, 4
        // gives three. The glows must fill from the left.
        foreach (var (number, lit) in new[] { 2, 9, 4 }.Select((number, index) => (number, index + 1)))
        {
            panel.buttons[number - 1]!.OnClick.Invoke();
            Assert.Equal(Enumerable.Range(0, 4).Select(glow => glow < lit), Lit(panel));
        }

        // Index 2 is button 3, the last number of the order.
        panel.buttons[2]!.OnClick.Invoke();
        Assert.All(Lit(panel), Assert.True);
        // The two calls bracket the delay: nothing within 0.9 seconds, then one completion by 1.1
        // seconds.
        Assert.Equal(0, bench.CompletionsAfter(.9f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
        panel.buttons[1]!.OnClick.Invoke();
        Assert.Equal(0, bench.CompletionsAfter(1.5f));
    }

    [Fact]
    public void Two_twice_clears_the_glows_and_the_order_must_start_again_with_two()
    {
        var (bench, panel) = Panel();
        using var _ = bench;
        panel.OnButtonClick(2);
        // The second 2 arrives where 9 is due, so it clears the progress and does not count as a
        // fresh first press.
        panel.OnButtonClick(2);
        Assert.All(Lit(panel), Assert.False);
        panel.OnButtonClick(9);
        // An index still at 0 after 9 shows that the order was really reset; had the second 2 been
        // taken as a new start, 9 would have moved it on to 2.
        Assert.Equal(0, panel.currentSequenceIndex);
        panel.OnButtonClick(2);
        // Switching the node off and on stands for closing and reopening the view, which must drop
        // the glow just earned.
        panel.Node.SetActive(false);
        panel.Node.SetActive(true);
        Assert.All(Lit(panel), Assert.False);
    }

    [Fact]
    public void A_skipped_circle_solving_completes_once_with_every_circle_on_its_mark()
    {
        using var bench = new Bench280();
        var host = bench.Solving("circles");
        var circles = bench.Start(host, new CircleRotateManager_280
        {
            SolvingManager = host,
            BaseLevelManager = bench.Level,
            gameObjects = [.. Enumerable.Range(0, 3).Select(circle => bench.Node($"circle {circle}"))],
        });
        var clicker = circles.gameObjects[0]!.Add(new CircleRotateSolving { rotationChecker = circles, Index = 0 });
        // A circle is pressed and the skip follows only a tenth of a second later, so the skip has
        // to reach the target angles whatever that press had set going.
        clicker.OnPress(new PointerEvent());
        bench.Run(.1f);
        host.OnSolvingSkipped.Invoke();
        Assert.Equal(1, bench.CompletionsAfter(1.5f));
        // Both sides are brought into the range from 0 up to 360 before they are compared, since
        // equal poses can carry different numbers: -90 becomes 270 and 450 becomes 90.
        Assert.Equal(Boards.CircleTargets.Select(static angle => (angle % 360 + 360) % 360), circles.gameObjects.Select(static circle => (circle!.Rotation % 360 + 360) % 360));
        host.OnSolvingSkipped.Invoke();
        Assert.Equal(0, bench.CompletionsAfter(1.5f));
    }

    [Fact]
    public void The_latch_opens_on_its_third_turn_once_and_takes_no_more_turns()
    {
        using var bench = new Bench280();
        var host = bench.Solving("latch");
        // The pose nodes lie 10 apart, so each has a position of its own and the check after every
        // press can tell them apart.
        var latch = bench.Start(host, new ObjectMove
        {
            SolvingManager = host,
            BaseLevelManager = bench.Level,
            gameObject1 = bench.Node("knob"),
            latch1 = bench.Node("latch"),
            WinPos = bench.Node("open latch").Hidden(),
            latches = [.. Boards.LatchPoses.Select((_, pose) => bench.Node($"latch pose {pose}", 10 * pose, 0))],
        });
        var knob = latch.gameObject1!.Add(new LatchSolving_280 { rotationChecker = latch });
        // The first press already takes the latch to pose 0, so three presses visit poses 0, 1 and
        // 2, each within 0.3 seconds.
        foreach (var pose in new[] { 0, 1, 2 })
        {
            knob.OnPress(new PointerEvent());
            bench.Run(.3f);
            Assert.Equal(latch.latches[pose]!.Position, latch.latch1!.Position);
        }

        Assert.True(latch.WinPos!.IsActive);
        Assert.Equal(1, bench.CompletionsAfter(1.2f));
        knob.OnPress(new PointerEvent());
        Assert.Equal(0, bench.CompletionsAfter(1.2f));
        // The knob must be at 90 after the third turn and the refused fourth press alike.
        Assert.Equal(90, latch.gameObject1.Rotation, .01f);
        // Its view shut and opened again, the knob still points to OPEN.
        latch.Node.SetActive(false);
        latch.Node.SetActive(true);
        Assert.Equal(90, latch.gameObject1.Rotation, .01f);
    }

    [Fact]
    public void A_skipped_latch_shows_its_knob_at_open()
    {
        using var bench = new Bench280();
        var host = bench.Solving("latch");
        // Only the knob is supplied here; the skip has to work without a latch, a win node or
        // poses.
        var latch = bench.Start(host, new ObjectMove { SolvingManager = host, BaseLevelManager = bench.Level, gameObject1 = bench.Node("knob") });
        host.OnSolvingSkipped.Invoke();
        // The angle is read after the view was shut and opened, so the skipped state has to
        // survive reopening.
        latch.Node.SetActive(false);
        latch.Node.SetActive(true);
        Assert.Equal(90, latch.gameObject1!.Rotation, .01f);
    }

    /// <summary>
    /// The points are 20 apart along one line, so a tile's position tells which point it is on. The
    /// handle lies away from them and is made to take hits, as the drags go through the game's
    /// input and not straight to the mover.
    /// </summary>
    private static (Bench280 Bench, BG3Solving3Manager Slide, L50_S3_Mover Handle) Slide()
    {
        var bench = new Bench280();
        var host = bench.Solving("slide");
        var slide = bench.Start(host, new BG3Solving3Manager
        {
            SolvingManager = host,
            BaseLevelManager = bench.Level,
            AllPoints = [.. Boards.SlidePoints.Select((_, point) => bench.Node($"point {point}", 20 * point, 0))],
            AllTiles = [.. Boards.SlideTiles.Select((_, tile) => bench.Node($"tile {tile}"))],
        });
        var handle = bench.Node("handle", 300, -200).Add(new L50_S3_Mover { BG3Solving3Manager = slide });
        handle.Node.EnsureTakesHits();
        return (bench, slide, handle);
    }

    /// <summary>
    /// The offset is counted from the spot where the handle can be reached at that moment. The 1.5
    /// seconds afterwards let the tiles come to rest, so that the next drag does not meet a moving
    /// board.
    /// </summary>
    private static void Drag(Bench280 bench, L50_S3_Mover handle, Vector2 by)
    {
        var from = bench.Game.Reach(handle.Node);
        bench.Game.Drag(from, from + by);
        bench.Run(1.5f);
    }

    /// <summary>
    /// The columns are the drag's x and y, the tile to look at and the point it must reach. The x
    /// of exactly 0 is the case of interest: 60 along y brings tile 1 to point 2, and -60 brings
    /// tile 0 to point 1.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 1, 2)]
    [InlineData(0, -60, 0, 1)]
    public void A_drag_straight_up_or_down_moves_the_tiles(float x, float y, int tile, int at)
    {
        var (bench, slide, handle) = Slide();
        using var _ = bench;
        Drag(bench, handle, new Vector2(x, y));
        Assert.Equal(at, slide.Core.PointOf(tile));
        // The board's own record and the node on screen are checked separately, as either could
        // move without the other.
        Assert.Equal(slide.AllPoints[at]!.Position, slide.AllTiles[tile]!.Position);
    }

    [Fact]
    public void The_recorded_swipes_solve_the_slide_save_its_flag_and_complete_once()
    {
        var (bench, slide, handle) = Slide();
        using var _ = bench;
        // The order of the swipes matters, because each starts from the tiles as the previous one
        // left them.
        foreach (var way in new[] { new Vector2(60, 0), new Vector2(0, -60), new Vector2(0, -60), new Vector2(0, -60), new Vector2(-60, 0), new Vector2(0, 60) })
            Drag(bench, handle, way);
        Assert.Equal(Boards.SlideTiles.Select(static tile => tile.Win), Enumerable.Range(0, 3).Select(slide.Core.PointOf));
        Assert.Equal(1, bench.CompletionsAfter(1.5f));
        Assert.Contains(BG3Solving3Manager.SolvedFlag, bench.Flags);
        // Skipping a slide that is already solved must not complete it a second time.
        slide.SolvingManager.OnSolvingSkipped.Invoke();
        Assert.Equal(0, bench.CompletionsAfter(2));
    }

    [Fact]
    public void Five_right_cards_do_not_win_the_track_and_the_sixth_pushed_last_does()
    {
        using var bench = new Bench280();
        var host = bench.Puzzle("cards");
        var track = new L87_P1_Manager { PuzzleManager = host, BaseLevelManager = bench.Level, movingSpeed = 40 };
        // Seven points for six cards leave one point free.
        track.points = [.. Enumerable.Range(0, 7).Select(point => bench.Node($"point {point}", 50 * point, 0).Add<L87_P1_Point>())];
        track.allCards = [.. Enumerable.Range(0, 6).Select(card =>
        {
            var node = bench.Node($"card {card}", 50 * card, -300);
            node.AddChild("light").Hidden();
            return node.Add(new L87_P1_Card { manager = track, Index = card });
        })];
        bench.Start(host, track);
        // Cards sorted from the highest target point to the lowest, so the first entry is the card
        // that goes farthest.
        var order = Enumerable.Range(0, 6).OrderByDescending(track.Core.TargetOf).ToArray();
        // Leaves out the card with the highest target and plays the other five, which all reach
        // their targets without winning.
        foreach (var card in order[1..])
        {
            track.allCards[card].OnPress(new PointerEvent());
            bench.Run(.5f);
        }

        Assert.All(order[1..], card => Assert.Equal(track.Core.TargetOf(card), track.Core.PointOf(card)));
        Assert.Equal(0, bench.CompletionsAfter(1.5f));
        // The five placed cards have to be cleared before the full run can start from the
        // beginning.
        track.resetGame();
        foreach (var card in order)
        {
            track.allCards[card].OnPress(new PointerEvent());
            // The second press comes with no time in between and must do no harm: the run still
            // has to end with all cards lit and a single completion.
            track.allCards[card].OnPress(new PointerEvent());
            bench.Run(.5f);
        }

        Assert.All(track.allCards, static card => Assert.True(card.Highlight!.IsActive));
        Assert.Equal(1, bench.CompletionsAfter(1.5f));
    }

    [Fact]
    public void A_disc_piece_fits_only_at_its_own_angle_and_then_turns_with_the_disc()
    {
        using var bench = new Bench280();
        var host = bench.Puzzle("disc");
        var disc = bench.Node("disc", 200, -200);
        var manager = disc.Add(new Managerrr { PuzzleManager = host, BaseLevelManager = bench.Level, PieceParent = bench.Node("tray") });
        // The place is 60 off the disc's centre, so turning the disc really moves it; a place at
        // the centre could not show whether a piece follows.
        var place = disc.AddChild("place 1").At(60, 0);
        var piece = bench.Node("piece 1", 500, -200).Add(new L20_P2_Drag { Manager = manager, Index = 1, TargetPosition = place, InitialPosition = bench.Node("rest 1", 500, -200) });
        bench.Game.Step();
        // The resting position is read after one step, once the manager and the piece have been
        // through a frame.
        var home = piece.Node.Position;

        // At 90 degrees the piece is dropped exactly on its place, so the angle alone can be the
        // reason it goes back to rest within 0.6 seconds.
        disc.Rotation = 90;
        manager.OnRelease(new PointerEvent());
        piece.Node.Position = place.Position;
        piece.OnDragEnd(new PointerEvent());
        bench.Run(.6f);
        Assert.True(Vector2.Distance(home, piece.Node.Position) < .001f);

        // Letting go of the disc at 232 must settle it at 230, the angle at which piece 1 is
        // accepted; a disc turned by hand need not be exact.
        disc.Rotation = 232;
        manager.OnRelease(new PointerEvent());
        Assert.Equal(230, (disc.Rotation % 360 + 360) % 360, .01f);
        piece.Node.Position = place.Position;
        piece.OnDragEnd(new PointerEvent());
        // The piece can no longer be dragged straight after the drop, with no time run, which
        // marks it as placed.
        Assert.False(piece.canDrag);
        // The place is a child of the disc and moves with this turn; the piece must still coincide
        // with it, so it has to be carried by the disc too.
        disc.Rotation += 90;
        Assert.True(Vector2.Distance(place.Position, piece.Node.Position) < .001f);
    }
}
