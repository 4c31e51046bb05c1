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
    internal IEnumerable<float> Drift()
    {
        if (Data.DriftTo is not { } end)
            yield break;
        while (true)
        {
            foreach (var target in new[] { end, Data.At })
            {
                while (Vector2.Distance(Position, target) > .01f)
                {
                    Position = Vector2.Lerp(Position, target, Math.Clamp(Data.DriftSpeed * BallWorld.Step, 0, 1));
                    yield return BallWorld.Step;
                }
                Position = target;
            }
            yield return .5f;
        }
    }
}
