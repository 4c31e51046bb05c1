/*
 * Builds the river run and the music box on a bare bench level, so both can be tested without
 * playing up to them. Screens starts the bench and hands out a function that yields the built
 * parts. Each test opens the screen it needs through that screen's host, steps the game, then
 * works it by the pointer and reads the state of the run or the box.
 */
using Zenu_Common.Level_19.Puzzle_03.Stillmarsh;
using Zenu_Common.Zenu_Level_19.MiniGame_1.BoatRun;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 279's river run and music box, built from their artwork on a bare level and played by the pointer.</summary>
public sealed class Level279ScreensTests
{
    /// <summary>
    /// The build callback cannot capture an out parameter, so it fills a local, and the function
    /// handed out reads that local.
    /// </summary>
    private static GameDriver Screens(out Func<(RiverStage Run, MiniGameManager Host, PianoStage Box, PuzzleManager BoxHost)> built)
    {
        (RiverStage, MiniGameManager, PianoStage, PuzzleManager)? parts = null;
        var game = Bench.Bench.Start("Zenu_279_Screens", level =>
        {
            Zenu.Scenes.Levels.Level279.Screens.KeepTexts(level);
            level.Background("river");
            var (frame, run) = Zenu.Scenes.Levels.Level279.Screens.River(level, 1, -1);
            var (boxHost, box) = Zenu.Scenes.Levels.Level279.Screens.MusicBox(level, 2);
            parts = (run, frame.Host, box, boxHost);
        }, artFolder: "levels/level_279", number: 279);
        // Waits for both the callback's parts and the loaded scene, so built() never unwraps a
        // null for a test.
        game.Until(() => parts is not null && SceneLoader.IsLoaded("Zenu_279_Screens"), 120);
        built = () => parts!.Value;
        return game;
    }

    [Fact]
    public void The_drawn_steering_buttons_move_the_boat_and_a_rock_ends_the_run_behind_a_panel_whose_button_rows_again()
    {
        using var game = Screens(out var built);
        var (run, host, _, _) = built();
        host.MiniGameOpen();
        game.Step(2);
        var start = run.Boat.Node.LocalPosition.X;
        // Holds the button down for .2 seconds instead of clicking it; the boat must travel more
        // than 100 units in that time.
        game.Press(game.CenterOf(run.Right.Node));
        game.Wait(.2f);
        game.Release();
        Assert.True(run.Boat.Node.LocalPosition.X > start + 100);
        game.Until(() => host.MiniGameLoseCanvas.IsActive, 8 + River.LeadIn, "a rock to strike the boat");
        Assert.True(game.Sees("Lost"));
        game.Click("Lost/Buttons/Again");
        game.Step(2);
        Assert.False(host.MiniGameLoseCanvas.IsActive);
        // The clock must have started anew: only two steps have passed since the button was
        // clicked.
        Assert.True(run.Controller.currentTime < .2f);
    }

    [Fact]
    public void Rowing_on_for_coins_after_a_hit_keeps_the_rocks_on_the_river_and_the_clock_where_it_stood()
    {
        using var game = Screens(out var built);
        var (run, host, _, _) = built();
        // Adds the difference to bring the purse to exactly 50: a player with 20 gets 30, one with
        // 80 gets -30. The price check at the end relies on this.
        DataManager.Instance.AddGoldCoinCount(50 - DataManager.Instance.GetGoldCoinCount(), 0);
        host.MiniGameOpen();
        game.Step(2);
        game.Click(game.CenterOf(run.Boat.Node));
        game.Until(() => host.MiniGameLoseCanvas.IsActive, 8 + River.LeadIn, "a rock to strike the boat");
        // Taken while the lose panel is up, to compare after rowing on: the same number of rocks,
        // and a clock that has not gone back.
        var (rocks, stood) = (run.Controller.SpwanedObstacles.Count, run.Controller.currentTime);
        // The button says its price before it is pressed, and the skip beside it says its own.
        var price = int.Parse(game.Find("Lost/Body/Buttons/Row On/Price/Count").Get<Text>()!.Value.TrimStart('-'));
        Assert.True(price > 0);
        Assert.StartsWith("-", game.Find("Lost/Body/Buttons/Skip/Price/Count").Get<Text>()!.Value);
        Assert.Equal(50, DataManager.Instance.GetGoldCoinCount());
        game.Click("Lost/Body/Buttons/Row On");
        game.Step(2);
        Assert.False(host.MiniGameLoseCanvas.IsActive);
        Assert.True(run.Controller.IsBlinking);
        Assert.Equal(rocks, run.Controller.SpwanedObstacles.Count);
        Assert.True(run.Controller.currentTime >= stood);
        // The label carries a minus sign, which is trimmed before parsing: "-10" gives a price of
        // 10 and must leave 40 coins.
        Assert.Equal(50 - price, DataManager.Instance.GetGoldCoinCount());
    }

    [Fact]
    public void Dragging_the_music_boxs_slider_lights_the_key_under_its_stop()
    {
        using var game = Screens(out var built);
        var (_, _, box, boxHost) = built();
        boxHost.PuzzleOpen();
        game.Step(2);
        Assert.True(box.Keys[Melody.StartStop].isOn);
        game.Drag(game.CenterOf(box.Slider.Node), game.CenterOf(box.Slider.Points[0]));
        Assert.True(box.Keys[0].isOn);
        // The key must not merely light up: it has to be the only one lit, so the key the slider
        // left goes dark.
        Assert.Single(box.Keys, static key => key.isOn);
    }

    [Fact]
    public void A_note_reaching_a_dark_key_is_said_on_the_box_with_the_restart_and_the_line_goes_later()
    {
        using var game = Screens(out var built);
        var (_, _, box, boxHost) = built();
        boxHost.PuzzleOpen();
        game.Step(2);
        Assert.False(game.Sees("Music Box/Missed"));
        // Until the first touch the box says how to start, and nothing comes down.
        const string Start = "Ready? Press a key or the slider to start the tune.";
        Assert.True(game.Sees("Music Box/Start"));
        Assert.Equal(Start, game.TextOf("Music Box/Start"));
        // The first note wants the middle key: the slider taken to the last one misses it.
        game.Drag(game.CenterOf(box.Slider.Node), game.CenterOf(box.Slider.Points[4]));
        Assert.False(game.Sees("Music Box/Start"));
        var startY = box.Roll.startPos.Y;
        game.Until(() => game.Sees("Music Box/Missed"), 30);
        Assert.Equal("Missed a note: the tune starts over from the top.", game.TextOf("Music Box/Missed"));
        Assert.False(game.Sees("Music Box/Start"));
        // The roll must be back near the height read before the miss, at most 5 units below it,
        // and no note may still count as played.
        Assert.True(box.Roll.Node.LocalPosition.Y > startY - 5);
        Assert.DoesNotContain(box.Notes, static note => note.isChecked);
        // Four seconds on, the missed line has given way to the starting line, so the box waits
        // for a touch again.
        game.Wait(4);
        Assert.False(game.Sees("Music Box/Missed"));
        Assert.True(game.Sees("Music Box/Start"));
    }
}
