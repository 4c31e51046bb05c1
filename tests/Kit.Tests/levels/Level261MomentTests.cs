/*
 * Drives a running Level 261 with the pointer and checks its delays, refusals, resets and
 * relaunches. Each test has a game of its own: those about the opening line start it directly and
 * wait for the scene, the others mostly take it from PlayUntil, which stops just before a named
 * move. A time limit is tested by looking shortly before and shortly after it, so the waits in a
 * test add up and can't be changed singly. Results are read from the screen, from Done for
 * animation steps, and from the level's flags and saved data.
 */
using Zenu.Scenes.Levels.Level261;
using Zenu_Common.Zenu_Level_261;
using Zenu_Common.Zenu_Level_261.HeightOrderClick;
using Zenu_Common.Zenu_Level_261.Puzzle1;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The level's timed moments, played with the pointer: the lever pulled too soon, a plug out of turn, the height blocks, the skull board's turns.</summary>
public sealed class Level261MomentTests
{
    /// <summary>
    /// Plays every move before the first one aimed at the target, which is itself left unplayed,
    /// then the extra moves in the order given. The caller owns the returned game and has to
    /// dispose of it.
    /// </summary>
    internal static (GameDriver Game, WalkthroughRunner Runner) PlayUntil(string target, params string[] also)
    {
        var game = RuinGame.Start();
        var runner = RuinGame.Runner(game);
        var moves = RuinGame.Walk.Moves;
        // A target that no move has gives index -1, and Take(-1) yields nothing, so the level
        // would simply stand at its start.
        foreach (var move in moves.Take(moves.FindIndex(move => move.Target == target)))
            runner.Play(move);
        // An extra move may come later in the walkthrough than the target: stopping at
        // "gear-drop-right" and adding "lever-drop" sets the lever while that gear is still out.
        // Unlike the target, an extra that no move has throws.
        foreach (var extra in also)
            runner.Play(moves.First(move => move.Target == extra));
        return (game, runner);
    }

    /// <summary>
    /// About 0.0177 s, a touch more than one frame at 60 a second. It serves as a short wait after
    /// a click and as the tolerance of the measured times.
    /// </summary>
    private const float Frame = 1 / 60f + .001f;

    /// <summary>
    /// The pattern also fails on null, so a step that isn't found counts as not done.
    /// </summary>
    private static bool Done(WalkthroughRunner runner, int sequence, int step) =>
        runner.State.Level!.AnimationManager.FindAnimationTypes(sequence, step) is { IsDone: true };

    [Fact]
    public void A_fresh_level_shows_its_opening_line_for_seven_seconds_then_raises_the_first_task()
    {
        using var game = RuinGame.Start();
        game.UntilScene(Ruin.Scene);
        _ = RuinGame.Runner(game);
        game.Wait(.5f);
        var strip = "Timed Text 0";
        var task = LocalizationManager.Localize("Zenu_L261_Task_0");
        Assert.Equal(LocalizationManager.Localize("Zenu_L261_Starting"), game.TextOf(strip));
        // With the half second above this makes 6.5 s, and the next wait makes 7.5 s, so the two
        // looks fall half a second either side of the seven.
        game.Wait(6);
        Assert.True(game.Sees(strip), "the opening line went before seven seconds");
        Assert.False(game.SeesText(task), "the task came up over the opening line");
        game.Wait(1);
        Assert.False(game.Sees(strip), "the opening line is still up after seven seconds");
        Assert.True(game.SeesText(task), "the first task did not come up after the opening line");
    }

    [Fact]
    public void A_remark_shown_with_the_opening_line_stands_clear_above_it_and_comes_back_down_after()
    {
        using var game = RuinGame.Start();
        game.UntilScene(Ruin.Scene);
        var runner = RuinGame.Runner(game);
        var strip = game.Find("Timed Text 0");
        // The remark is asked for at once, because the test needs both texts on the screen
        // together.
        runner.State.Level!.ShowAlphaText(Ruin.GateStuckText);
        var remark = game.Find("Remark");
        game.Wait(.6f);
        Assert.True(strip.IsActive, "the opening line went before the remark came up");
        var (line, plate) = (remark.WorldRect, strip.WorldRect);
        // A picture is taken only when the variable names a folder; unset or empty, the test runs
        // the same without it.
        if (Environment.GetEnvironmentVariable("ZENU_SHOTS") is { Length: > 0 } folder)
            game.Screenshot(Path.Combine(folder, "remark-over-timed-text.png"));
        Assert.False(line.Overlaps(plate), $"the remark {line} overlaps the strip {plate}");
        // The height is noted while the strip is still up, to be compared with the height after it
        // has gone.
        var raised = remark.AnchoredPosition.Y;
        game.Until(() => !strip.IsActive, 10, "the opening line to go");
        game.Wait(.1f);
        Assert.True(remark.AnchoredPosition.Y < raised, "the remark stayed up after the opening line had gone");
    }

    [Fact]
    public void The_opening_line_sinks_below_close_ups_opened_under_it_and_rises_back_when_they_close()
    {
        using var game = RuinGame.Start();
        game.UntilScene(Ruin.Scene);
        var runner = RuinGame.Runner(game);
        var strip = game.Find("Timed Text 0");
        // The resting height has to be read before the close-up opens, as it is what the strip
        // must return to.
        var home = strip.AnchoredPosition.Y;
        runner.GoTo("zs10");
        game.Wait(1);
        Assert.True(strip.IsActive, "the opening line went before the close-up was open");
        var frameNode = game.Find("Close-up Frame");
        var (plate, frame) = (strip.WorldRect, frameNode.WorldRect);
        if (Environment.GetEnvironmentVariable("ZENU_SHOTS") is { Length: > 0 } folder)
            game.Screenshot(Path.Combine(folder, "timed-text-under-close-up.png"));
        Assert.False(plate.Overlaps(frame), $"the strip {plate} overlaps the close-up {frame}");
        runner.GoTo(runner.State.Background);
        // The strip is measured only after the frame has gone, with a moment more for it to rise.
        game.Until(() => !frameNode.IsActive, 3, "the close-ups to close");
        game.Wait(.1f);
        Assert.True(strip.IsActive, "the opening line went before the close-up was closed");
        // The whole number 2 asks for equality to two decimals, not for a tolerance of 2.
        Assert.Equal(home, strip.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void The_lever_with_a_gear_missing_only_jolts_the_gate_and_frees_input_after_three_seconds()
    {
        // Stops with the right gear not yet placed and then sets the lever, so that it can be
        // pulled too soon.
        var (game, runner) = PlayUntil("gear-drop-right", "lever-drop");
        using var _ = game;
        runner.GoTo("zs10");
        game.Click("zs10/lever");
        game.Wait(1.6f);
        Assert.Equal(LocalizationManager.Localize(Ruin.GateStuckText), game.TextOf("Remark"));
        var blocker = runner.State.Level!.AnimationCanvasGameObject;
        // This makes 2.7 s since the click and the next wait 3.2 s, which puts the three-second
        // limit between the two checks.
        game.Wait(1.1f);
        Assert.True(blocker.IsActive, "input came back before three seconds");
        game.Wait(.5f);
        Assert.False(blocker.IsActive, "input is still held after three seconds");
        // Input coming back isn't enough: the gate's own step must remain undone, or the early
        // pull would have counted.
        Assert.False(Done(runner, 14, 0));
    }

    [Fact]
    public void A_plug_out_of_turn_flies_to_the_board_and_lies_back_within_a_little_over_half_a_second()
    {
        var (game, runner) = PlayUntil("plug-0");
        using var _ = game;
        runner.GoTo("zs30");
        game.Click("zs30/plug-2");
        game.Wait(.1f);
        var flying = game.Find("zs30/plug-flying-2");
        Assert.True(flying.IsActive);
        // Together with the 0.1 s above, the plug has had 0.7 s to fly out and back.
        game.Wait(.6f);
        Assert.False(flying.IsActive);
        Assert.False(Done(runner, 35, 2));
        // The right plug is pressed after the wrong one to show that the refusal leaves the board
        // working.
        game.Click("zs30/plug-0");
        runner.Settle();
        Assert.True(Done(runner, 35, 0));
    }

    /// <summary>The height blocks as the scene builds them, clicked: each shows the next of its faces, and the carving's order opens the niche.</summary>
    [Fact]
    public void The_height_blocks_start_wrong_turn_face_by_face_and_the_carving_s_order_shuts_the_tiles_and_opens_the_niche()
    {
        var (game, runner) = PlayUntil("tile-1");
        using var _ = game;
        runner.GoTo("zs28");
        var blocks = game.Find<HeightOrderSolving_L261>();
        var completed = 0;
        blocks.SolvingManager.OnSolvingCompleted.AddListener(() => completed++);
        // The face each block shows: the one of its drawn faces that is on.
        int[] Shown() => [.. blocks.ButtonScripts.Select(block => block.Images.FindIndex(face => face!.ActiveSelf))];
        // The short wait lets the click take effect before the faces are read again.
        void Turn(int block)
        {
            game.Click($"zs28/tile-{block}");
            game.Wait(Frame);
        }

        Assert.Equal(Codes.HeightStartFaces, Shown());
        var seen = new List<int>();
        // One full round of clicks on block 1 must show faces 0, 1 and 2 in that order, which
        // leaves it on face 2.
        for (var click = 0; click < Codes.HeightFaceCount; click++)
        {
            Turn(1);
            seen.Add(Shown()[1]);
        }

        Assert.Equal([0, 1, 2], seen);
        for (var block = 0; block < 3; block++)
        {
            // A block that already shows its winning face gets no click. The bound on clicks ends
            // the loop with a message if the face never comes up, and the flag is checked before
            // every click, so an early solution is caught too.
            for (var clicks = 0; Shown()[block] != Codes.HeightWinFaces[block]; clicks++)
            {
                Assert.False(runner.State.Level!.HasFlag(Flags.HeightSolved), $"solved before block {block} showed its face");
                Assert.True(clicks < Codes.HeightFaceCount, $"block {block} never shows face {Codes.HeightWinFaces[block]}");
                Turn(block);
            }
        }

        Assert.True(runner.State.Level!.HasFlag(Flags.HeightSolved));
        Assert.Contains(HeightOrderSolving_L261.HeightTilesZoomShot, SaveManager.LevelData.removeZoomShotClick);
        game.Wait(1);
        // The flag and the saved tile view are set with the last click, but the completion event
        // comes later: not yet after one second, and exactly once by the time the niche is open.
        Assert.Equal(0, completed);
        game.Until(() => runner.State.OpenViews.Contains("ip10"), 3, "the serpent niche to open");
        Assert.Equal(1, completed);
        Assert.Equal(Codes.HeightWinFaces, Shown());
    }

    [Fact]
    public void After_a_relaunch_that_follows_the_rock_and_the_drum_the_bottle_still_moves_and_the_carving_can_be_read()
    {
        var (game, runner) = PlayUntil("bottle");
        using var _ = game;
        // The relaunch has to happen with the alcove half done: step 1 finished, steps 2 and 3
        // still to play.
        Assert.True(Done(runner, Ruin.AlcoveSequence, 1));
        runner.Relaunch(kill: true);
        runner.Settle();
        var alcove = runner.State.Level!.AnimationManager.FindAnimations(Ruin.AlcoveSequence)!;
        // Were the whole sequence marked done on restore, the bottle and the carving could no
        // longer be played.
        Assert.False(alcove.IsDone, "the restore finished the alcove before the bottle was moved");
        runner.Play(RuinGame.Walk.Moves.First(move => move.Target == "bottle"));
        runner.Play(RuinGame.Walk.Moves.First(move => move.Target == "height-carving"));
        Assert.True(Done(runner, Ruin.AlcoveSequence, 2), "the bottle did not move");
        Assert.True(Done(runner, Ruin.AlcoveSequence, 3), "the carving could not be read");
    }

    [Fact]
    public void The_skull_board_starts_at_180_degrees_ignores_a_second_press_for_0_7_s_resets_by_its_button_and_when_left_and_seats_both_skulls_by_play()
    {
        var (game, runner) = PlayUntil("skull-board");
        using var _ = game;
        runner.GoTo("bg2");
        game.Click("bg2/skull-board");
        var host = Ruin.BoardHost;
        var board = game.Find($"{host}/board");
        var puzzle = game.Find<L1_P1_Manager>();
        Assert.Equal(180, board.Rotation, .01f);
        var right = game.Reach($"{host}/turn-right");

        // The same point is pressed twice, the second time 0.5 s later and inside the 0.7 s hold.
        // One turn takes the board from 180 to 90 degrees; had the second press counted, it would
        // go on towards 0.
        game.Click(right);
        var pressed = Time.Now;
        game.Wait(.5f);
        game.Click(right);
        game.Until(() => puzzle.TakesTurn, 2, "the board to answer again");
        var answered = Time.Now - pressed;
        Assert.Equal(90, board.Rotation, .01f);
        // 0.4 s of turn and 0.3 s of standing, to a frame either way.
        Assert.InRange(answered, .7f - Frame, .7f + Frame);
        game.Click($"{host}/turn-right");
        game.Until(() => puzzle.TakesTurn && Math.Abs(board.Rotation) < .01f, 2, "the second turn");

        // These places, taken after two turns, are compared further down to prove that the skulls
        // had really moved, without which finding them at their start would show nothing.
        var skulls = (puzzle.Skull_1.Position, puzzle.Skull_2.Position);
        game.Click($"{host}/Reset");
        Assert.Equal(180, board.Rotation, .01f);
        // A left turn adds 90 degrees, so 180 becomes 270. The board is then left in this turned
        // state to show that reopening it resets it as well.
        game.Click($"{host}/turn-left");
        game.Until(() => puzzle.TakesTurn && Math.Abs(board.Rotation - 270) < .01f, 2, "a turn after the reset");
        game.Click($"{host}/Back");
        game.Click("bg2/skull-board");
        Assert.Equal(180, board.Rotation, .01f);
        Assert.True(Vector2.Distance(puzzle.Skull_1_OgPosition.Position, puzzle.Skull_1.Position) < .01f, "skull 1 is not back at its start");
        Assert.True(Vector2.Distance(puzzle.Skull_2_OgPosition.Position, puzzle.Skull_2.Position) < .01f, "skull 2 is not back at its start");
        Assert.NotEqual(skulls, (puzzle.Skull_1.Position, puzzle.Skull_2.Position));

        // The recorded turns only work from the start position, which the reopening has just
        // restored. A negative turn is to the right.
        foreach (var turn in TiltBoard.RecordedSolution)
            game.Click($"{host}/{(turn < 0 ? "turn-right" : "turn-left")}");
        game.Until(() => puzzle.isWin is [true, true] && puzzle.WinSkull1!.IsActive && puzzle.WinSkull2!.IsActive, 5, "both skulls to be seated");
        game.Until(() => Done(runner, Ruin.BoardSequence, 0), 10, "the board to swing back");
        Assert.True(game.Find("bg2/sanctum-steps").IsActive);
    }

    [Fact]
    public void A_relaunch_does_not_speak_again_the_remarks_of_views_already_seen()
    {
        var (game, runner) = PlayUntil("key-drop-1");
        using var _ = game;
        // Nine seconds outlast the seven of the opening line, so it has run its course before the
        // relaunch.
        game.Wait(9);
        runner.Relaunch(kill: false);
        runner.Settle();
        Assert.All(Enumerable.Range(0, 4), line => Assert.False(game.Sees($"Timed Text {line}"), $"timed line {line} came up again"));
    }

    [Fact]
    public void The_offerings_are_saved_under_the_story_script_s_names_and_a_relaunch_keeps_the_one_crank()
    {
        var (game, runner) = PlayUntil("crank-drop");
        using var _ = game;
        var saved = SaveManager.LevelData.customSave;
        Assert.All(Enumerable.Range(0, 9), find => Assert.Contains($"H{find}", saved));
        Assert.Contains("HiddenObjectCompleted", saved);
        // A missing crank reads as 0, so both a lost and a doubled one fail here and again after
        // the relaunch.
        Assert.Equal(1, runner.State.Bag.GetValueOrDefault("crank"));
        runner.Relaunch(kill: false);
        runner.Settle();
        Assert.Equal(1, runner.State.Bag.GetValueOrDefault("crank"));
        Assert.False(game.Sees("bg2/heap-light"), "the heap can be searched again");
    }

    [Fact]
    public void The_hint_for_the_chest_s_first_wheel_lays_a_glow_over_its_place_for_two_seconds()
    {
        var (game, runner) = PlayUntil("wheel-drop-0");
        using var _ = game;
        runner.GoTo("zs14");
        runner.Settle();
        // The hint is drawn at once here, with no question before it.
        game.Click("HUD/Hint");
        var glow = game.Find("Hint Glow", .1f);
        if (Environment.GetEnvironmentVariable("ZENU_SHOTS") is { Length: > 0 } folder)
            game.Screenshot(Path.Combine(folder, "hint-glow.png"));
        var drop = game.Find("zs14/wheel-drop-0");
        // The centre of the wheel's rectangle is turned into world coordinates, the space in which
        // the glow's position is given.
        Assert.True(Vector2.Distance(drop.ToWorld(drop.Rect.Center), glow.Position) < .01f,
            $"the glow is at {glow.Position}, not over the wheel's place at {drop.ToWorld(drop.Rect.Center)} (clue {runner.State.Level!.BaseHintManager!.HintIndex})");
        // The clock starts here, so a step added above that lets game time pass would shorten the
        // measured two seconds beyond the one-frame tolerance.
        var shown = Time.Now;
        game.Until(() => !glow.IsActive, 4, "the glow to go");
        Assert.InRange(Time.Now - shown, 2 - Frame, 2 + Frame);
    }
}
