namespace Zenu.Walkthroughs;

/// <summary>The frames of the game's loop in which nothing on the screen changes, taken headless, and what they allocate.</summary>
public static class IdleFrame
{
    private const int Frames = 90;
    private static readonly Vector2 Size = new(1280, 720);

    /// <summary>
    /// Of the next frames, how many were idle and the most that one of them allocated. A frame steps the world and takes the
    /// digest of what it would show, as the window's loop does before it decides not to draw. It is idle when it shows what
    /// the frame before it showed and the frame after it shows the same again, and it neither saves nor starts a sound: a
    /// frame that sets a change off (a slide, a page hidden) is the change's first, a save hands its bytes to the writer, and
    /// a sound is heard. Frames while a task or a picture is on its way are left out.
    /// </summary>
    public static (long Most, int Idle) Measure(GameDriver game)
    {
        var (world, seconds) = (game.World, game.Options.FrameSeconds);
        game.Step();
        var last = Renderer.Look(world, Size);
        var (most, idle, held) = (0L, 0, -1L);
        for (var frame = 0; frame < Frames; frame++)
        {
            // Work on its way (a task, a picture being decoded) arrives in some frame, and is not an idle frame's.
            if (world.HasBackgroundWork || PictureDecoder.IsBusy || Pictures.Asked.Value.Count > 0)
            {
                game.Step();
                (last, held) = (Renderer.Look(world, Size), -1);
                continue;
            }
            game.Platform.Pass(TimeSpan.FromSeconds(seconds));
            var (saves, voices) = (SaveQueue.Written, Mixer.Voices.Count);
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            world.Step(seconds);
            var look = Renderer.Look(world, Size);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (look == last && held >= 0)
                (most, idle) = (Math.Max(most, held), idle + 1);
            held = look == last && SaveQueue.Written == saves && Mixer.Voices.Count <= voices ? bytes : -1;
            last = look;
        }
        return (most, idle);
    }
}
