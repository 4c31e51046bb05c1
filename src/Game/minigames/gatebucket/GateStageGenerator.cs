using Zenu_Common.Earn_Coins_P1;

namespace Zenu_Common.Zenu_Extra_3;

/// <summary>
/// Makes the ball game's stages from a seed. Wheels stand on a lattice, each one's two sides leading down to the cups of the
/// wheels below it or, from the lowest row, to the buckets and the spike pits. A stage is kept only if a player found by
/// search wins it under the game's own physics: for each ball in turn, it waits until the ball rests in a cup and all gates
/// are shut, then tries each open side (and, where something drifts, a short wait first) and keeps the first that still
/// leads to the ball's bucket. Its presses are the stage's recorded answer.
/// </summary>
public static class GateStageGenerator
{
    public const ulong Seed = 0x6A7E_B0C5;
    public const int Count = 20, Colours = 6;
    public const float Spacing = 1.6f, Drop = 1.8f, TopRow = 2.6f;

    public static List<GateStageData> Generate(ulong seed = Seed) => [.. Enumerable.Range(0, Count).Select(index => Make(index, seed))];

    private static GateStageData Make(int index, ulong seed)
    {
        for (var attempt = 0UL; ; attempt++)
        {
            var random = new SeededRandom(seed * 1_000_003 + (ulong)index * 7919 + attempt);
            var layout = Layout(index, random);
            if (GateStageSolver.Solve(layout) is { } solution)
                return layout with { Solution = solution };
        }
    }

    /// <summary>How deep the stage is and what it brings: a lock from the fourth, links from the seventh, drift later on.</summary>
    private static GateStageData Layout(int index, SeededRandom random)
    {
        var depth = index switch { < 2 => 1, < 8 => 2, _ => 3 };
        // A shallow board stands lower, so that every board fills the middle of the screen.
        var top = TopRow - (3 - depth) * .9f;
        Vector2 At(int row, int column) => new(column * Spacing, top - row * Drop);
        var wheels = new List<WheelData>();
        var places = new List<(int Row, int Column)>();
        for (var row = 0; row < depth; row++)
        {
            for (var column = -row; column <= row; column += 2)
            {
                places.Add((row, column));
                wheels.Add(new WheelData(At(row, column), new GateData(), new GateData()));
            }
        }

        var slots = Enumerable.Range(0, depth + 1).Select(slot => -depth + 2 * slot).ToList();
        var pits = index switch { < 4 => 0, < 12 => 1, _ => random.Below(2) + 1 };
        pits = Math.Min(pits, slots.Count - 2);
        var pitSlots = new HashSet<int>();
        while (pitSlots.Count < pits)
            pitSlots.Add(slots[random.Below(slots.Count)]);

        var colours = Enumerable.Range(0, Colours).ToList();
        random.Shuffle(colours);
        var buckets = new List<BucketData>();
        foreach (var slot in slots.Where(slot => !pitSlots.Contains(slot)))
            buckets.Add(new BucketData(At(depth, slot) + new Vector2(0, .35f), colours[buckets.Count]));

        if (index >= 3 && depth > 1)
        {
            var locked = random.Below(wheels.Count);
            var left = random.Below(2) == 0;
            wheels[locked] = wheels[locked] with { Left = new GateData(Locked: left), Right = new GateData(Locked: !left) };
        }
        if (index >= 6)
        {
            var (from, to) = (random.Below(wheels.Count), random.Below(wheels.Count));
            if (from != to && !wheels[from].Left.Locked)
                wheels[from] = wheels[from] with { Left = wheels[from].Left with { Links = [(to, random.Below(2) == 0)] } };
        }
        if (index >= 10 && random.Below(3) > 0)
        {
            var drifting = random.Below(buckets.Count);
            buckets[drifting] = buckets[drifting] with { DriftTo = buckets[drifting].At + new Vector2(random.Below(2) == 0 ? -.5f : .5f, 0), DriftSpeed = 1.5f };
        }
        if (index >= 14)
        {
            var drifting = wheels.Count - 1 - random.Below(depth);
            wheels[drifting] = wheels[drifting] with { DriftTo = wheels[drifting].At + new Vector2(random.Below(2) == 0 ? -.3f : .3f, 0), DriftSpeed = .4f };
        }

        var balls = buckets.Select(bucket => bucket.Color).ToList();
        random.Shuffle(balls);
        var width = depth * Spacing + 1.25f;
        var floor = At(depth, 0).Y - 1.3f;
        var blocks = new List<BlockData>
        {
            new(new Vector2(-width, (top + 1.6f + floor) / 2), new Vector2(.3f, top + 1.6f - floor), 0, false),
            new(new Vector2(width, (top + 1.6f + floor) / 2), new Vector2(.3f, top + 1.6f - floor), 0, false),
            new(new Vector2(0, floor), new Vector2(2 * width, .3f), 0, true),
        };
        blocks.AddRange(pitSlots.Select(slot => new BlockData(At(depth, slot) + new Vector2(0, .05f), new Vector2(1.1f, .4f), 0, true)));
        // The first stages leave time to read how to play before the second ball comes.
        var gap = index < 2 ? 9 : 2.5f + depth * 2;
        return new GateStageData(180, 1.2f, MathF.Round(gap * 2) / 2, new Vector2(0, top + 1.25f), wheels, buckets, balls, blocks, []);
    }
}
