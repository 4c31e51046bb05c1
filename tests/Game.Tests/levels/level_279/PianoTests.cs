using Zenu.Game.Tests.Levels.Common;
using Zenu_Common.Level_19.Puzzle_03.Stillmarsh;

namespace Zenu.Game.Tests.Levels.Level279;

/// <summary>The music box of level 279 in its puzzle host, its slider dragged by the pointer.</summary>
public sealed class PianoTests
{
    private sealed class Bench() : HostBench(279);

    /// <param name="setOff">Start the tune by a press on the key under the slider, as a player's first touch does.</param>
    private static (Bench Bench, PianoStage Piano) Piano(bool setOff = true)
    {
        var bench = new Bench();
        var host = bench.Puzzle("music box");
        var view = host.Node.AddChild("drawing");
        var piano = PianoStage.Build(host, view, static (_, _) => { });
        bench.Game.Step(2);
        if (setOff)
            bench.Game.Click(bench.Game.CenterOf(piano.Keys[Melody.StartStop].Node));
        return (bench, piano);
    }

    [Fact]
    public void The_roll_waits_for_the_first_touch_on_opening_and_again_after_a_miss()
    {
        var (bench, piano) = Piano(setOff: false);
        using var _ = bench;
        var startY = piano.Roll.startPos.Y;
        bench.Run(8);
        Assert.Equal(startY, piano.Roll.Node.LocalPosition.Y);
        Assert.True(piano.Manager.WaitsForPlayer);

        // Any touch sets it off: here the slider dragged off the first note's key, so that the note is missed.
        SlideTo(bench, piano, 4);
        bench.Run(.5f);
        Assert.True(piano.Roll.Node.LocalPosition.Y < startY);
        bench.Game.Until(() => piano.Manager.WaitsForPlayer, 30);
        bench.Run(4);
        Assert.Equal(startY, piano.Roll.Node.LocalPosition.Y);
        bench.Game.Click(bench.Game.CenterOf(piano.Keys[1].Node));
        bench.Run(.5f);
        Assert.True(piano.Roll.Node.LocalPosition.Y < startY);
    }

    /// <summary>Drags the slider by the pointer to a key's stop.</summary>
    private static void SlideTo(Bench bench, PianoStage piano, int key)
    {
        if (piano.Slider.index == key && piano.Keys[key].isOn)
            return;
        bench.Game.Drag(bench.Game.CenterOf(piano.Slider.Node), bench.Game.CenterOf(piano.Slider.Points[key]));
    }

    /// <summary>Rows of the roll, in canvas units, between a note and the rail where it is caught.</summary>
    private static float Above(PianoStage piano, int note) =>
        piano.Notes[note].Node.Position.Y * Zenu.Engine.Screen.UnitsPerWorldUnit - Melody.StopRow;

    [Fact]
    public void Sliding_to_each_notes_key_before_it_arrives_rings_the_whole_tune_and_completes_once()
    {
        var (bench, piano) = Piano();
        using var _ = bench;
        for (var note = 0; note < Melody.Notes.Length; note++)
        {
            var next = note;
            bench.Game.Until(() => Above(piano, next) < 80 || piano.Notes[next].isChecked, 30);
            SlideTo(bench, piano, Melody.Notes[note]);
            Assert.True(piano.Keys[Melody.Notes[note]].isOn);
            var climbed = piano.Line.movingPieace.LocalPosition.Y;
            bench.Game.Until(() => piano.Notes[next].isChecked || bench.Completions > 0, 10);
            Assert.Equal(note == Melody.Notes.Length - 1 ? 1 : 0, bench.Completions);
            if (bench.Completions > 0)
                break;
            Assert.True(piano.Notes[note].glow!.IsActive);
            Assert.True(piano.Line.movingPieace.LocalPosition.Y > climbed);
        }

        bench.Run(2);
        Assert.Equal(1, bench.Completions);
        Assert.Equal(Melody.Notes.Length % 4, piano.Line.count);
    }

    [Fact]
    public void A_note_on_a_dark_key_puts_back_the_roll_the_glows_the_marker_and_the_slider()
    {
        var (bench, piano) = Piano();
        using var _ = bench;
        bench.Game.Until(() => piano.Notes[0].isChecked, 30);
        SlideTo(bench, piano, 4);
        var startY = piano.Roll.startPos.Y;
        bench.Game.Until(() => piano.Roll.Node.LocalPosition.Y > startY - 5, 30);
        Assert.False(piano.Notes[0].isChecked);
        Assert.False(piano.Notes[0].glow!.IsActive);
        Assert.Equal(piano.Line.startPoint.LocalPosition, piano.Line.movingPieace.LocalPosition);
        Assert.Equal(Melody.StartStop, piano.Slider.index);
        Assert.True(piano.Keys[Melody.StartStop].isOn);
        Assert.Single(piano.Keys, static key => key.isOn);
        Assert.Equal(0, bench.Completions);
    }

    [Fact]
    public void A_note_is_judged_where_it_meets_the_slider_on_the_rail_not_down_at_the_keys()
    {
        var (bench, piano) = Piano();
        using var _ = bench;
        var game = bench.Game;
        // The first note wants the middle key, where the slider starts: caught on the rail, it rings there.
        game.Until(() => Above(piano, 0) <= 0, 30);
        game.Step();
        Assert.True(piano.Notes[0].isChecked);
        Assert.True(Above(piano, 0) > Melody.KeyRow - Melody.StopRow + PianoStage.KeySize.Y / 2);

        // The second note is let through the rail with the slider elsewhere: the miss is said at once, before the keys.
        var missed = 0;
        piano.Manager.missed += () => missed++;
        SlideTo(bench, piano, 4);
        game.Until(() => missed > 0, 30);
        Assert.Equal(1, missed);
        Assert.False(piano.Notes[0].isChecked);
    }

    /// <summary>Where a press is aimed: a key, the rail beside the slider, or the slider's own edge.</summary>
    public static TheoryData<string, int> Grips => new() { { "key", 0 }, { "key", 4 }, { "rail", 1 }, { "rail", 3 }, { "edge", 4 } };

    [Theory]
    [MemberData(nameof(Grips))]
    public void The_slider_comes_to_a_pressed_key_or_rail_stop_and_drags_from_any_part_of_it(string grip, int stop)
    {
        var (bench, piano) = Piano();
        using var _ = bench;
        var game = bench.Game;
        var slider = piano.Slider.Node;
        switch (grip)
        {
            case "key":
                game.Click(game.CenterOf(piano.Keys[stop].Node));
                break;
            case "rail":
                game.Click(game.CenterOf(piano.Slider.Points[stop]));
                break;
            default:
                // Pressed near its top corner, not its middle, and dragged to the stop.
                var corner = Zenu.Engine.Camera.Of(slider).WorldToScreen(slider.ToWorld(slider.Rect.Center + slider.Rect.Size * new Vector2(.4f, .4f)));
                var offset = corner - game.CenterOf(slider);
                game.Drag(corner, game.CenterOf(piano.Slider.Points[stop]) + offset);
                break;
        }

        Assert.Equal(stop, piano.Slider.index);
        Assert.Equal(piano.Slider.Points[stop].LocalPosition, slider.LocalPosition);
        Assert.True(piano.Keys[stop].isOn);
        Assert.Single(piano.Keys, static key => key.isOn);
    }

    [Fact]
    public void The_roll_scrolls_at_its_own_speed_after_any_number_of_pauses()
    {
        var (bench, piano) = Piano();
        using var _ = bench;
        var host = piano.Manager.PuzzleManager3;
        for (var pause = 0; pause < 4; pause++)
        {
            host.OnPuzzleStop.Invoke();
            bench.Game.Step();
            host.OnPuzzleContinue.Invoke();
            host.OnPuzzleContinue.Invoke();
            bench.Game.Step();
        }

        var from = piano.Roll.Node.LocalPosition.Y;
        bench.Run(1);
        Assert.Equal(Melody.ScrollSpeed * Zenu.Engine.Screen.UnitsPerWorldUnit, from - piano.Roll.Node.LocalPosition.Y, 3f);
    }

    [Fact]
    public void A_skip_hides_the_roll_and_completes_whatever_the_notes_are()
    {
        var (bench, piano) = Piano();
        using var _ = bench;
        piano.Manager.PuzzleManager3.OnPuzzleSkipped.Invoke();
        bench.Game.Step();
        Assert.Equal(1, bench.Completions);
        Assert.DoesNotContain(piano.Notes, static note => note.isChecked);
    }
}
