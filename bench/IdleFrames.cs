using Zenu.Desktop;

namespace Zenu.Bench;

/// <summary>What an idle frame allocates in the window, where a screen has settled.</summary>
internal static class IdleFrames
{
    private const float FrameSeconds = 1f / 60;
    private const int Frames = 90;

    /// <summary>Draws a frame in the window if it would show something new, as the game's loop does.</summary>
    public static void DrawIfChanged(Window window, World world)
    {
        if (!window.BeginFrame() || !window.Target.HasChanged(world))
            return;
        window.Target.Draw(world);
        window.EndFrame();
    }

    /// <summary>
    /// The most that an idle frame allocates in a settled place: a frame of the game's loop in which nothing on the screen
    /// changed, so that the loop draws nothing, nor in the frame after it, and that neither saves, starts a sound nor may take in
    /// finished background work (a ticking clock's new second, a torch's flame are changes, and drawn). How many
    /// of the frames were idle is given too; a place whose idle frames allocate is explained on the error stream.
    /// </summary>
    public static (long Most, int Idle) Most(Window window, World world, GameLoop loop, string place)
    {
        // Pictures still on their way are not idle frames' work.
        for (var waited = 0; waited < 600 && (PictureDecoder.IsBusy || Pictures.Asked.Value.Count > 0); waited++)
            loop.Frame(FrameSeconds);
        Console.Error.WriteLine($"    {place}: {Resident.Now:0} MB held ({Resident.Parts}), {GC.GetTotalMemory(false) >> 20} MB of it managed"
            + $" ({GC.GetGCMemoryInfo().TotalCommittedBytes >> 20} MB committed); {Held(world)}");
        loop.Frame(FrameSeconds);
        // A frame counts once the next one is known: one that sets a change off, drawn in the frame after it, is the change's
        // first; so is one that saves (its bytes go to the writer) or starts a sound.
        var (most, idle, held) = (0L, 0, -1L);
        for (var frame = 0; frame < Frames; frame++)
        {
            // A frame that may take in finished background work (a reply, a file read) is that work's, as in the tests.
            var (saves, voices, busy) = (Korvel_Brackle.SaveQueue.Written, Mixer.Voices.Count, world.HasBackgroundWork);
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var drawn = loop.Frame(FrameSeconds, always: false);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (!drawn && held >= 0)
                (most, idle) = (Math.Max(most, held), idle + 1);
            held = !drawn && !busy && Korvel_Brackle.SaveQueue.Written == saves && Mixer.Voices.Count <= voices ? bytes : -1;
        }
        if (most > 0)
        {
            var types = AllocationSampler.Sample(() =>
            {
                for (var frame = 0; frame < 5 * Frames; frame++)
                    loop.Frame(FrameSeconds, always: false);
            }).Take(5).Select(type => $"{type.Type} ({type.Samples})");
            var stepping = 0L;
            for (var frame = 0; frame < Frames; frame++)
            {
                var bytes = GC.GetAllocatedBytesForCurrentThread();
                world.Step(FrameSeconds);
                stepping = Math.Max(stepping, GC.GetAllocatedBytesForCurrentThread() - bytes);
            }
            Console.Error.WriteLine($"    {place}: an idle frame allocates up to {most} bytes (stepping alone up to {stepping}); sampled: {string.Join(", ", types)}");
        }
        return (most, idle);
    }

    /// <summary>
    /// The pictures that a world's images hold now, decoded in memory or uploaded, in megabytes of pixels: those the last frame
    /// drew, and those kept from the views before it until they have gone unseen long enough; the largest on show by name.
    /// </summary>
    private static string Held(World world)
    {
        var (decoded, shown, kept) = (0.0, 0.0, 0.0);
        var largest = new List<(string Name, double Bytes)>();
        var now = Environment.TickCount64;
        foreach (var sprite in SceneLoader.FindAll<Image>(includeInactive: true).Select(image => image.Sprite).OfType<Sprite>().Distinct())
        {
            if (!sprite.IsDecoded)
                continue;
            var bytes = sprite.Pixels is { } pixels ? 4.0 * pixels.Width * pixels.Height / (1 << 20) : 0;
            if (!sprite.IsUploaded)
                decoded += bytes;
            else if (now - sprite.LastDrawn < 200)
                (shown, largest) = (shown + bytes, [.. largest, (sprite.Name, bytes)]);
            else
                kept += bytes;
        }
        var names = string.Join(", ", largest.OrderByDescending(entry => entry.Bytes).Take(4).Select(entry => $"{entry.Name} {entry.Bytes:0.0}"));
        return $"the loaded scenes' pictures: {decoded:0} MB decoded in memory, {shown:0} MB uploaded and on show (largest: {names}), {kept:0} MB uploaded and kept";
    }
}
