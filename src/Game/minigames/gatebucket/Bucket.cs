namespace Zenu_Common.Zenu_Extra_3;

/// <summary>A bucket of one colour at the foot of the board: a ball of its colour fills it, any other loses the stage.</summary>
public sealed class Bucket(int index, BucketData data)
{
    public static readonly Vector2 Size = new(1.15f, .85f);

    public int Index { get; } = index;
    public BucketData Data { get; } = data;
    public int colorCode => Data.Color;
    public int FilledSize { get; internal set; }
    public Vector2 Position { get; internal set; } = data.At;
    public bool canMoveX => Data.DriftTo is not null;
    public Solid Solid { get; internal set; } = null!;

    /// <summary>
    /// Eases towards the far point by a share of the way each step, snaps there, eases back, snaps, and rests half a second.
    /// </summary>
    internal IEnumerable<float> Drift() => Data.DriftTo is { } end
        ? Zenu_Extra_3.Drift.Between(Data.At, end, () => Position, at => Position = at, (from, to) => Vector2.Lerp(from, to, Math.Clamp(Data.DriftSpeed * BallWorld.Step, 0, 1)), restAtBothEnds: false)
        : [];
}
