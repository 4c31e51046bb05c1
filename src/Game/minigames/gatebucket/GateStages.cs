/*
 * Turns the ball game's stages into plain text and back. Write and Parse are two sides of one line
 * format, and Stored feeds Parse from a text built into the assembly. Parse holds one unfinished
 * stage at a time: a "stage" line starts it, the lines after it replace it with a fuller copy, and
 * "end" puts it in the result. The small helpers come in pairs, F with P, V with PV, G with PG and
 * Drift with ParseDrift, so a change to one side needs the same change to the other. Nothing is
 * kept between calls.
 */
using System.Globalization;

namespace Zenu_Common.Zenu_Extra_3;

/// <summary>
/// The stored stages, one block of lines each: the stage's speeds and cannon, a line per wheel, bucket and block, the balls
/// in their order, and the recorded presses.
/// </summary>
public static class GateStages
{
    /// <summary>
    /// Must equal the name under which the text is embedded in this assembly; with no such resource
    /// the lookup gives null and Stored throws.
    /// </summary>
    public const string ResourceName = "gatebucket-stages.txt";

    public static List<GateStageData> Stored()
    {
        using var stream = typeof(GateStages).Assembly.GetManifestResourceStream(ResourceName)!;
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }

    public static string Write(IEnumerable<GateStageData> stages)
    {
        // A fixed line end keeps the text the same on each platform.
        var text = new StringWriter { NewLine = "\n" };
        foreach (var stage in stages)
        {
            text.WriteLine($"stage speed={F(stage.MovingSpeed)} wait={F(stage.GateWaitingTime)} gap={F(stage.BallSpamDelayTime)} cannon={V(stage.Cannon)} flag={stage.Stage}");
            foreach (var wheel in stage.Wheels)
                text.WriteLine($"wheel {V(wheel.At)} {G(wheel.Left)} {G(wheel.Right)}{Drift(wheel.DriftTo, wheel.DriftSpeed)}");
            foreach (var bucket in stage.Buckets)
                text.WriteLine($"bucket {V(bucket.At)} {bucket.Color}{Drift(bucket.DriftTo, bucket.DriftSpeed)}");
            foreach (var block in stage.Blocks)
                text.WriteLine($"block {V(block.At)} {V(block.Size)} {F(block.Angle)} {(block.Hazard ? "hazard" : "wall")}");
            // With no balls the line is "balls" and a space, which Parse trims and reads back as
            // an empty list.
            text.WriteLine($"balls {string.Join(' ', stage.Balls)}");
            foreach (var press in stage.Solution)
                text.WriteLine($"press {F(press.Time)} {press.Wheel} {(press.Left ? 'L' : 'R')}");
            text.WriteLine("end");
        }
        return text.ToString();
    }

    public static List<GateStageData> Parse(string text)
    {
        var stages = new List<GateStageData>();
        GateStageData? stage = null;
        // Trimming also removes a carriage return, so text with Windows line ends reads the same.
        foreach (var line in text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var words = line.Split(' ');
            // Words with "=" are looked up by name, as "speed=180" gives "speed" and "180"; a name
            // given twice on a line throws. The other words are read by their place, so their
            // order matters.
            var settings = words.Skip(1).Where(word => word.Contains('=')).ToDictionary(word => word[..word.IndexOf('=')], word => word[(word.IndexOf('=') + 1)..]);
            switch (words[0])
            {
                case "stage":
                    stage = new GateStageData(P(settings["speed"]), P(settings["wait"]), P(settings["gap"]), PV(settings["cannon"]), [], [], [], [], [], int.Parse(settings["flag"], CultureInfo.InvariantCulture));
                    break;
                case "wheel":
                    var (wheelDrift, wheelSpeed) = ParseDrift(settings);
                    // The order of wheel lines is the wheels' numbering, which links and presses
                    // refer to; moving a line would point them at another wheel.
                    stage = stage! with { Wheels = [.. stage.Wheels, new WheelData(PV(words[1]), PG(words[2]), PG(words[3]), wheelDrift, wheelSpeed)] };
                    break;
                case "bucket":
                    var (bucketDrift, bucketSpeed) = ParseDrift(settings);
                    stage = stage! with { Buckets = [.. stage.Buckets, new BucketData(PV(words[1]), int.Parse(words[2], CultureInfo.InvariantCulture), bucketDrift, bucketSpeed)] };
                    break;
                case "block":
                    stage = stage! with { Blocks = [.. stage.Blocks, new BlockData(PV(words[1]), PV(words[2]), P(words[3]), words[4] == "hazard")] };
                    break;
                case "balls":
                    // Replaces the list where the other lines append, so all balls of a stage
                    // belong on one line.
                    stage = stage! with { Balls = [.. words.Skip(1).Select(word => int.Parse(word, CultureInfo.InvariantCulture))] };
                    break;
                case "press":
                    stage = stage! with { Solution = [.. stage.Solution, new GatePress(P(words[1]), int.Parse(words[2], CultureInfo.InvariantCulture), words[3] == "L")] };
                    break;
                case "end":
                    stages.Add(stage!);
                    stage = null;
                    break;
                default:
                    throw new FormatException($"The ball game's stages hold a line it does not know: \"{line}\".");
            }
        }
        return stages;
    }

    /// <summary>
    /// The invariant culture keeps the decimal sign a point, since a comma parts the two numbers of
    /// a position; "R" writes digits that read back to the same value.
    /// </summary>
    private static string F(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    private static string V(Vector2 value) => $"{F(value.X)},{F(value.Y)}";

    private static float P(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static Vector2 PV(string text) => text.Split(',') is [var x, var y] ? new(P(x), P(y)) : throw new FormatException($"\"{text}\" is not a point.");

    /// <summary>A gate as "open", "locked", or "open:" with its links, such as "open:2L,3R".</summary>
    private static string G(GateData gate) =>
        (gate.Locked ? "locked" : "open") + (gate.Links is { Count: > 0 } links ? ":" + string.Join(',', links.Select(link => $"{link.Wheel}{(link.Left ? 'L' : 'R')}")) : "");

    /// <summary>
    /// For "open:2L,3R" the part after the colon gives (2, true) and (3, false); without a colon
    /// the links are null.
    /// </summary>
    private static GateData PG(string text)
    {
        var parts = text.Split(':');
        var links = parts.Length > 1 ? parts[1].Split(',').Select(link => (int.Parse(link[..^1], CultureInfo.InvariantCulture), link[^1] == 'L')).ToList() : null;
        return new GateData(parts[0] == "locked", links);
    }

    /// <summary>
    /// Begins with its own space, because the callers join it straight to the word before. A speed
    /// without a target is not written and reads back as 0.
    /// </summary>
    private static string Drift(Vector2? to, float speed) => to is { } end ? $" drift={V(end)} speed={F(speed)}" : "";

    /// <summary>
    /// The speed is required only once a drift is named.
    /// </summary>
    private static (Vector2?, float) ParseDrift(Dictionary<string, string> settings) =>
        settings.TryGetValue("drift", out var to) ? (PV(to), P(settings["speed"])) : (null, 0);
}
