namespace Zenu_Common.Zenu_Extra_3;

/// <summary>
/// Something the balls roll on and bounce off, moved only by code: a set of circles and convex polygons in its own frame,
/// placed by a position and an angle about that position. Code sets the pose for the end of each step; the world sweeps
/// the solid there over the step's substeps, so a turning gate carries and pushes what it touches.
/// </summary>
public sealed class Solid(string tag, object? owner, params SolidPart[] parts)
{
    public string Tag { get; } = tag;

    /// <summary>The game object it stands for: a gate, a bucket, a hazard.</summary>
    public object? Owner { get; } = owner;

    public IReadOnlyList<SolidPart> Parts { get; } = parts;

    public float Bounciness { get; init; } = .25f;

    public float Friction { get; init; } = .5f;

    /// <summary>A solid that is off neither stops nor reports anything.</summary>
    public bool Enabled { get; set; } = true;

    public Vector2 Position { get; private set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Angle { get; private set; }

    internal Vector2 From { get; private set; }

    internal float FromAngle { get; private set; }

    /// <summary>Where the solid ends this step.</summary>
    public void MoveTo(Vector2 position, float angle) => (Position, Angle) = (position, angle);

    /// <summary>Puts it there at once, with no sweep and no push.</summary>
    public void Place(Vector2 position, float angle) => (Position, Angle, From, FromAngle) = (position, angle, position, angle);

    internal void EndStep() => (From, FromAngle) = (Position, Angle);
}

/// <summary>A circle, or a convex polygon when it has corners, in its solid's frame.</summary>
public sealed record SolidPart(Vector2 Center, float Radius, Vector2[]? Corners = null)
{
    public static SolidPart Circle(Vector2 center, float radius) => new(center, radius);

    /// <summary>A box of the given size turned by an angle about its middle.</summary>
    public static SolidPart Box(Vector2 center, Vector2 size, float angle = 0)
    {
        var (along, across) = (Rotate(new Vector2(size.X / 2, 0), angle), Rotate(new Vector2(0, size.Y / 2), angle));
        return new(center, 0, [center - along - across, center + along - across, center + along + across, center - along + across]);
    }

    public static SolidPart Polygon(params Vector2[] corners) =>
        new(corners.Aggregate(Vector2.Zero, (sum, corner) => sum + corner) / corners.Length, 0, Winding(corners) < 0 ? [.. corners.Reverse()] : corners);

    /// <summary>Twice the signed area: above 0 for corners counter-clockwise.</summary>
    private static float Winding(Vector2[] corners)
    {
        var sum = 0f;
        for (var i = 0; i < corners.Length; i++)
            sum += Vector2.Cross(corners[i], corners[(i + 1) % corners.Length]);
        return sum;
    }

    internal static Vector2 Rotate(Vector2 point, float degrees)
    {
        var (cos, sin) = (float.CosPi(degrees / 180), float.SinPi(degrees / 180));
        return new(point.X * cos - point.Y * sin, point.X * sin + point.Y * cos);
    }
}
