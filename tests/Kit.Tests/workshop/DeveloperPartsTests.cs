/*
 * Sets three components straight from the test, steps the game and reads the outcome: the
 * doorbell's rotation, the readout's text and the width that the camera sees. The graphics and
 * camera components are taken with Single, so a second one in the scene fails the test as well.
 * The tests share no fields, but the camera test turns the static Screen.Orientation and has to
 * put it back.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>The frame's parts that only a developer turns: the graphics switch, the frame-rate readout and the camera scale.</summary>
public sealed class DeveloperPartsTests
{
    [Fact]
    public void With_the_graphics_switched_off_the_bell_holds_still_and_the_level_still_answers_and_on_again_it_sways()
    {
        using var play = new Playing();
        play.Runner.GoTo("hall");
        var bell = play.Game.Find("hall/doorbell");
        var rest = bell.Rotation;
        var graphics = SceneLoader.FindAll<GraphicsManager>().Single();
        Assert.True(graphics.ShowGraphicalEffects);

        graphics.ShowGraphicalEffects = false;
        play.Game.Click("hall/doorbell");
        play.Game.Wait(.3f);
        Assert.Equal(rest, bell.Rotation, .01f);
        play.Game.Wait(1.5f);
        // Leaving for the yard shows that clicks still lead somewhere while the effects are off.
        play.Game.Click("hall/back");
        play.Game.Until(() => play.Game.Sees("yard/door"));
        play.Runner.GoTo("hall");

        graphics.ShowGraphicalEffects = true;
        play.Game.Click("hall/doorbell");
        play.Game.Wait(.3f);
        Assert.NotEqual(rest, bell.Rotation);
    }

    [Fact]
    public void The_frame_rate_readout_counts_the_frames_of_each_half_second_once_shown()
    {
        using var play = new Playing();
        var readout = play.Level.Node.Parent!.Find("Frame Rate")!;
        var text = readout.GetBelow<Text>(includeInactive: true)!;
        play.Game.Wait(1);
        Assert.Equal("", text.Value);

        // The readout stays empty while its node is inactive. Once it is shown, 1.2 seconds hold
        // two whole half-second counts. The expected rate comes from the driver's frame length:
        // with 1/60 second it is 60, and 56 to 64 pass.
        readout.SetActive(true);
        play.Game.Wait(1.2f);
        var shown = text.Value;
        Assert.Matches(@"^\d+ FPS$", shown);
        var rate = int.Parse(shown.Split(' ')[0]);
        var stepped = (int)MathF.Round(1 / play.Game.Options.FrameSeconds);
        Assert.InRange(rate, stepped - 4, stepped + 4);
        play.Game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", "frame-rate.png"));
    }

    [Fact]
    public void The_camera_scale_keeps_the_whole_width_of_the_scene_in_view_when_the_screen_stands_upright()
    {
        using var play = new Playing();
        var scale = SceneLoader.FindAll<ScaleCamera>().Single();
        Assert.False(scale.Enabled);
        try
        {
            scale.Enabled = true;
            foreach (var orientation in new[] { Orientation.Portrait, Orientation.LandscapeLeft })
            {
                Screen.Orientation = orientation;
                play.Game.Wait(.1f);
                // Camera.Main is static, so this game's world is made current before it is read.
                play.Game.World.MakeCurrent();
                var camera = Camera.Main;
                var left = camera.ScreenToWorld(Vector2.Zero).X;
                var right = camera.ScreenToWorld(new Vector2(Screen.Size.X, 0)).X;
                // Both orientations must give the same width: 1920 screen units turned into world
                // units.
                Assert.Equal(1920 / Screen.UnitsPerWorldUnit, right - left, .01f);
            }
        }
        finally
        {
            Screen.Orientation = Orientation.LandscapeLeft;
        }
    }
}
