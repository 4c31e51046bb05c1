using SkiaSharp;

namespace Zenu.Shell.Tests;

/// <summary>The stars that a coin game pays on its way, still flying to their counter when a run ends on the restart panel.</summary>
public sealed class StarFlightTests
{
    private const string Panel = MemoryWalk.Canvas + "/Restart Panel";

    [Fact]
    public void Stars_in_flight_when_the_flight_ends_fly_under_the_restart_panels_dimmer()
    {
        using var game = ShellGame.AtMenu();
        game.OpenFlying();
        var run = game.Flying().Run;
        game.Click("Flying Game/Start");
        game.FlyUntil(() => run.coinCount == 1, 40);

        // Left alone, the bird falls at once: its star is still on its way when the panel comes up.
        game.Until(() => game.Sees(Panel), 5);
        var star = Flying(game);
        Assert.True(star is not null, "no star was in flight when the panel came up");
        game.Picture("flying-stars-under-the-restart-panel");

        // Drawn under the dimmer, the star's middle changes as the panel goes; drawn over it, it stays as it was.
        var point = game.CenterOf(star!);
        var shaded = PixelAt(game, point);
        var panel = game.Find(Panel);
        panel.SetActive(false);
        var clear = PixelAt(game, point);
        panel.SetActive(true);
        Assert.True(Brightness(shaded) < Brightness(clear) * .8f, $"the star draws over the dimmer ({shaded} with the panel, {clear} without)");
    }

    /// <summary>A star of the effects under the shell's canvas that is on screen and grown to be seen.</summary>
    private static Node? Flying(GameDriver game) =>
        game.Find(MemoryWalk.Canvas).GetAllBelow<CollectEffect>().SelectMany(effect => effect.m_gameObject)
            .FirstOrDefault(icon => icon.IsActive && icon.Scale.X > .05f);

    private static SKColor PixelAt(GameDriver game, Vector2 point)
    {
        using var picture = SKBitmap.Decode(Screen.CapturePng(1280));
        var scale = picture.Width / Screen.Size.X;
        // The screen counts upwards from its bottom edge, the picture downwards from its top.
        return picture.GetPixel((int)(point.X * scale), (int)((Screen.Size.Y - point.Y) * scale));
    }

    private static float Brightness(SKColor colour) => colour.Red + colour.Green + colour.Blue;
}
