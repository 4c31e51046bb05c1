/*
 * Drives the circle's dials, the statue and the gear wheel through their solving hosts and checks
 * turning, winning, skipping, pausing and resetting. Each board has a builder that makes a bench,
 * a host and the pieces, and returns them for the test to press. Manager and pieces refer to each
 * other, so the builders create the manager before the pieces that point to it. Tests then let
 * game time pass, since turns, moves and completions take time, and ask the bench how many
 * completions came.
 */
using Zenu_Common.Zenu_Level_276;

namespace Zenu.Game.Tests.Levels.Level276;

/// <summary>The circle's dials, the statue and the gear wheel in their hosts, played by presses on their pieces.</summary>
public sealed class SolvingTests
{
    /// <summary>Clockwise presses that bring each dial onto its mark: 36, 180, 108 and 144 degrees.</summary>
    private static readonly int[] DialPresses = [9, 5, 7, 6];

    /// <summary>
    /// The checker gets its four nodes and the lock button first; the dials are added to the same
    /// nodes afterwards, because each needs the checker and its own index.
    /// </summary>
    private static (Bench276 Bench, RotationChecker Checker, Rotate[] Dials, Button Lock) Circle()
    {
        var bench = new Bench276();
        var host = bench.Solving("circle");
        // Woken, as the sketch's first look does.
        host.CanShowSolvingCanvas = true;
        var nodes = Enumerable.Range(0, 4).Select(dial => bench.Node($"dial {dial}")).ToArray();
        var button = bench.Node("lock button").Add<Button>();
        var checker = bench.Start(host, new RotationChecker
        {
            SolvingManager = host,
            BaseLevelManager = bench.Level,
            gameObject1 = nodes[0],
            gameObject2 = nodes[1],
            gameObject3 = nodes[2],
            gameObject4 = nodes[3],
            Lock = button,
        });
        var dials = nodes.Select((node, index) => node.Add(new Rotate { rotationChecker = checker, Index = index })).ToArray();
        return (bench, checker, dials, button);
    }

    private static void Press(Bench276 bench, IPressHandler piece, int times = 1)
    {
        for (var press = 0; press < times; press++)
        {
            piece.OnPress(new PointerEvent());
            // Waits a little longer than one turn, so that the next press finds the dial at rest.
            bench.Run(RotationChecker.TurnSeconds + .05f);
        }
    }

    [Fact]
    public void Each_press_turns_a_dial_36_degrees_clockwise_and_a_press_during_a_turn_still_counts()
    {
        var (bench, checker, dials, _) = Circle();
        using var _ = bench;
        dials[0].OnPress(new PointerEvent());
        dials[1].OnPress(new PointerEvent());
        // Comes while the first turn of dial 0 is still running.
        dials[0].OnPress(new PointerEvent());
        bench.Run(RotationChecker.TurnSeconds + .05f);
        // Clockwise turns lower the angle: two presses give 360 - 72 = 288, one gives 324. The
        // wait covers a single turn, so the second press extends the running turn instead of
        // queueing behind it.
        Assert.Equal(288, checker.gameObject1!.Rotation, .01f);
        Assert.Equal(324, checker.gameObject2!.Rotation, .01f);
    }

    [Fact]
    public void Dials_on_their_marks_wait_for_the_lock_button_which_completes_once_at_once()
    {
        var (bench, checker, dials, button) = Circle();
        using var _ = bench;
        // Pressing the lock with the dials off their marks must do nothing.
        button.OnClick.Invoke();
        Assert.Equal(0, bench.CompletionsAfter(.1f));
        // The presses count down from 360 in steps of 36: nine give 36, five give 180, seven give
        // 108 and six give 144.
        foreach (var (dial, presses) in dials.Zip(DialPresses))
            Press(bench, dial, presses);
        Assert.True(checker.CheckWin);
        // Even a full second on the right marks completes nothing; only the lock button does.
        Assert.Equal(0, bench.CompletionsAfter(1));
        button.OnClick.Invoke();
        // The second press, and the skip after it, must not add another completion.
        button.OnClick.Invoke();
        Assert.Equal(1, bench.CompletionsAfter(.1f));
        checker.SolvingManager.OnSolvingSkipped.Invoke();
        Assert.Equal(0, bench.CompletionsAfter(1));
    }

    [Fact]
    public void The_skip_shows_every_dial_on_its_mark_and_completes_once()
    {
        var (bench, checker, _, _) = Circle();
        using var _ = bench;
        checker.SolvingManager.OnSolvingSkipped.Invoke();
        Assert.Equal(1, bench.CompletionsAfter(.5f));
        // Compared exactly and in dial order, so the skip has to set the angles themselves and not
        // stop near them.
        Assert.Equal(checker.TargetAngles, (float[])[checker.gameObject1!.Rotation, checker.gameObject2!.Rotation, checker.gameObject3!.Rotation, checker.gameObject4!.Rotation]);
    }

    [Fact]
    public void A_reset_in_the_middle_of_a_turn_stops_it_so_the_dial_stays_at_its_start()
    {
        var (bench, checker, dials, _) = Circle();
        using var _ = bench;
        dials[2].OnPress(new PointerEvent());
        bench.Run(.1f);
        checker.SolvingManager.OnSolvingReset.Invoke();
        // Long enough for the broken-off turn to have finished, had the reset not stopped it.
        bench.Run(.5f);
        Assert.Equal(0, checker.gameObject3!.Rotation, .01f);
        Assert.False(checker.isRotating);
        // The dial must still answer after the reset, and one press from 0 gives 324, with nothing
        // left over from the stopped turn.
        Press(bench, dials[2]);
        Assert.Equal(324, checker.gameObject3.Rotation, .01f);
    }

    /// <summary>
    /// A part gets as many child nodes as its board entry has looks, because a look is shown by
    /// switching a child on. The pieces must be in PieceScript before Start, which puts them in
    /// their starting looks.
    /// </summary>
    private static (Bench276 Bench, Statue Statue, ToggleChildren[] Parts) StatueBench()
    {
        var bench = new Bench276();
        var host = bench.Solving("statue");
        // Woken, as its four studs and the old drawing do.
        host.CanShowSolvingCanvas = true;
        var parts = Zenu_Common.Zenu_Level_276.Boards.StatueParts.Select((part, index) =>
        {
            var node = bench.Node($"part {index}");
            for (var look = 0; look < part.Looks; look++)
                node.AddChild($"look {look}");
            return node;
        }).ToArray();
        var statue = new Statue { SolvingManager = host, BaseLevelManager = bench.Level };
        statue.PieceScript = [.. parts.Select((node, index) => node.Add(new ToggleChildren { Manager = statue, Index = index }))];
        bench.Start(host, statue);
        return (bench, statue, statue.PieceScript);
    }

    /// <summary>
    /// A click is a press followed by a release on the same piece. Both are needed: the statue's
    /// completion comes with the release.
    /// </summary>
    private static void Click(IPressHandler part)
    {
        part.OnPress(new PointerEvent());
        ((IReleaseHandler)part).OnRelease(new PointerEvent());
    }

    [Fact]
    public void A_part_shows_one_look_at_a_time_and_comes_back_to_its_first_after_a_full_round()
    {
        var (bench, _, parts) = StatueBench();
        using var _ = bench;
        var (looks, start, _) = Zenu_Common.Zenu_Level_276.Boards.StatueParts[1];
        Assert.Equal(start, parts[1].Node.Children.ToList().FindIndex(static look => look.IsActive));
        // As many clicks as there are looks make a full round, so the part must end on the look it
        // began with.
        for (var click = 0; click < looks; click++)
            Click(parts[1]);
        Assert.Single(parts[1].Node.Children, static look => look.IsActive);
        Assert.Equal(start, parts[1].currentIndex);
    }

    [Fact]
    public void The_statue_completes_once_on_the_release_of_its_last_part_and_then_refuses_clicks_until_reset()
    {
        var (bench, statue, parts) = StatueBench();
        using var _ = bench;
        var board = Zenu_Common.Zenu_Level_276.Boards.StatueParts;
        // Guarantees that every part needs at least one click below, so the statue cannot be
        // finished before the last part is turned.
        Assert.All(board, static part => Assert.NotEqual(part.Start, part.Win));
        foreach (var (part, (looks, start, win)) in parts.Zip(board))
        {
            // Counts the forward clicks from start to win, going round when win lies before start.
            // With 4 looks, start 3 and win 1, (1 - 3 + 4) % 4 gives 2 clicks.
            for (var click = 0; click < (win - start + looks) % looks; click++)
                Click(part);
        }

        Assert.Equal(1, bench.CompletionsAfter(.1f));
        Click(parts[0]);
        Click(parts[0]);
        Assert.Equal(0, bench.CompletionsAfter(.1f));
        Assert.Equal(board[0].Win, parts[0].currentIndex);
        // Puts the part back on its starting look; one click from there must not land on the
        // winning one.
        statue.Reset();
        Click(parts[0]);
        Assert.NotEqual(board[0].Win, parts[0].currentIndex);
    }

    [Fact]
    public void A_paused_statue_takes_no_clicks()
    {
        var (bench, statue, parts) = StatueBench();
        using var _ = bench;
        // The click that follows must leave the part on its starting look.
        statue.PauseGame();
        Click(parts[0]);
        Assert.Equal(Zenu_Common.Zenu_Level_276.Boards.StatueParts[0].Start, parts[0].currentIndex);
    }

    /// <summary>
    /// Lays eight studs in a row, 100 units apart, and gives the wheel three pieces. The pieces
    /// need the wheel as their manager, so they are added after it, but before Start places them on
    /// their studs.
    /// </summary>
    private static (Bench276 Bench, L16_GearSolvingManager Wheel) Gears()
    {
        var bench = new Bench276();
        var host = bench.Solving("gears");
        var wheel = new L16_GearSolvingManager
        {
            SolvingManager = host,
            BaseLevelManager = bench.Level,
            PointsObj = [.. Enumerable.Range(0, 8).Select(stud => bench.Node($"stud {stud}", 100 * stud, 0))],
            GearObj = [bench.Node("gear")],
        };
        wheel.GearPiece = [.. Enumerable.Range(0, 3).Select(piece => bench.Node($"piece {piece}").Add(new L16_GearPiece { Manager = wheel, Index = piece }))];
        bench.Start(host, wheel);
        return (bench, wheel);
    }

    [Fact]
    public void The_recorded_moves_complete_the_wheel_two_seconds_after_the_last_move_once()
    {
        var (bench, wheel) = Gears();
        using var _ = bench;
        // Pieces 0, 1 and 2 move two, three and one times: from stud 0 to 3, from 2 to 7 and from
        // 5 to 1.
        foreach (var piece in (int[])[0, 0, 1, 1, 1, 2])
        {
            wheel.Move(piece);
            // Asked again with no time between, so this call meets a piece that is already moving.
            wheel.Move(piece);
            bench.Run(L16_GearSolvingManager.MoveSeconds + .05f);
        }

        Assert.Equal([3, 7, 1], wheel.GearPiece.Select(static piece => piece.CurrentIndex));
        Assert.Equal(wheel.PointsObj[1]!.Position, wheel.GearPiece[2].Node.Position);
        // The loop has already waited .05 seconds beyond the last move, so this reaches 1.85
        // seconds, still short of two. The next second passes the mark.
        Assert.Equal(0, bench.CompletionsAfter(1.8f));
        Assert.Equal(1, bench.CompletionsAfter(1));
        // Brings the angle into 0 to 360 before comparing, so -180 and 540 both count as 180.
        Assert.Equal(180, (wheel.GearObj[0]!.Rotation % 360 + 360) % 360, .01f);
    }

    [Fact]
    public void Closing_the_wheel_puts_the_pieces_back_on_their_first_studs()
    {
        var (bench, wheel) = Gears();
        using var _ = bench;
        wheel.Move(1);
        bench.Run(.2f);
        // Switching the node off and on stands for closing and reopening the wheel shortly after a
        // move was begun.
        wheel.Node.SetActive(false);
        wheel.Node.SetActive(true);
        bench.Run(1);
        Assert.Equal([0, 2, 5], wheel.GearPiece.Select(static piece => piece.CurrentIndex));
        Assert.Equal(wheel.PointsObj[2]!.Position, wheel.GearPiece[1].Node.Position);
        // The wheel must accept moves again; a move cut off by closing must not leave it locked.
        Assert.True(wheel.canClick);
    }
}
