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
    /// The most that a frame drawn in a settled place allocates, of those in which no text changes (a ticking clock's new text
    /// is a change); a place that allocates is explained on the error stream.
    /// </summary>
    public static long Most(Window window, World world, GameLoop loop, string place)
    {
        // Pictures still on their way are not idle frames' work.
        for (var waited = 0; waited < 600 && (PictureDecoder.IsBusy || Pictures.Asked.Value.Count > 0); waited++)
            loop.Frame(FrameSeconds);
        Console.Error.WriteLine($"    {place}: {Resident.Now:0} MB held, {GC.GetTotalMemory(false) >> 20} MB of it managed; {Held(world)}");
        var texts = SceneLoader.FindAll<Text>().ToArray();
        var shown = texts.Select(text => text.Value).ToArray();
        loop.Frame(FrameSeconds);
        Changed(texts, shown);
        var most = 0L;
        for (var frame = 0; frame < Frames; frame++)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            loop.Frame(FrameSeconds);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (!Changed(texts, shown))
                most = Math.Max(most, bytes);
        }
        if (most > 0)
        {
            var types = AllocationSampler.Sample(() =>
            {
                for (var frame = 0; frame < 5 * Frames; frame++)
                    loop.Frame(FrameSeconds);
            }).Take(5).Select(type => $"{type.Type} ({type.Samples})");
            var (stepping, drawing) = (0L, 0L);
            for (var frame = 0; frame < Frames; frame++)
            {
                var bytes = GC.GetAllocatedBytesForCurrentThread();
                world.Step(FrameSeconds);
                stepping = Math.Max(stepping, GC.GetAllocatedBytesForCurrentThread() - bytes);
                bytes = GC.GetAllocatedBytesForCurrentThread();
                window.Target.Draw(world);
                drawing = Math.Max(drawing, GC.GetAllocatedBytesForCurrentThread() - bytes);
            }
            Console.Error.WriteLine($"    {place}: an idle frame allocates up to {most} bytes (stepping up to {stepping}, drawing up to {drawing}): {string.Join(", ", types)}");
            foreach (var text in RelaidTexts(texts, loop))
                Console.Error.WriteLine($"    {place}: laid out anew in an idle frame: {text}");
        }
        return most;
    }

    /// <summary>The pictures that a world's images hold now, decoded in memory or uploaded, in megabytes of pixels.</summary>
    private static string Held(World world)
    {
        var (decoded, uploaded) = (0.0, 0.0);
        foreach (var sprite in SceneLoader.FindAll<Image>(includeInactive: true).Select(image => image.Sprite).OfType<Sprite>().Distinct())
        {
            if (!sprite.IsDecoded)
                continue;
            var bytes = sprite.Pixels is { } pixels ? 4.0 * pixels.Width * pixels.Height / (1 << 20) : 0;
            (decoded, uploaded) = sprite.IsUploaded ? (decoded, uploaded + bytes) : (decoded + bytes, uploaded);
        }
        return $"the loaded scenes' pictures: {decoded:0} MB decoded in memory, {uploaded:0} MB uploaded";
    }

    /// <summary>The texts whose layout idle frames made anew, with what they asked for before and after, and the texts that came.</summary>
    private static IEnumerable<string> RelaidTexts(Text[] texts, GameLoop loop)
    {
        var field = typeof(Text).GetField("_layout", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!;
        var found = new List<string>();
        var before = texts.Select(field.GetValue).ToArray();
        for (var frame = 0; frame < 2 * Frames && found.Count < 8; frame++)
        {
            loop.Frame(FrameSeconds);
            for (var i = 0; i < texts.Length; i++)
            {
                var now = field.GetValue(texts[i]);
                if (!ReferenceEquals(before[i], now) && before[i] is not null)
                    found.Add($"{texts[i].Node.Path}: {(before[i] as TextLayout)?.Request} then {(now as TextLayout)?.Request}");
                before[i] = now;
            }
        }
        var known = texts.ToHashSet();
        found.AddRange(SceneLoader.FindAll<Text>().Where(text => !known.Contains(text)).Take(5).Select(text => $"{text.Node.Path}: came, \"{text.Value}\""));
        return found;
    }

    /// <summary>Whether any text shows another value than it showed at the last look, which this look becomes.</summary>
    private static bool Changed(Text[] texts, string[] shown)
    {
        var changed = false;
        for (var i = 0; i < texts.Length; i++)
        {
            changed |= !ReferenceEquals(shown[i], texts[i].Value);
            shown[i] = texts[i].Value;
        }
        return changed;
    }
}
