/*
 * Describes a box by two corners whose order is not enforced: Intersect returns a Max below Min
 * when the boxes lie apart, and IsEmpty recognises that.
 */
namespace Zenu.Engine;

/// <summary>An upright rectangle; y is up, so <see cref="Min"/> is the bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Boxes that merely share an edge do not overlap, as their intersection has no width or
    /// height, although Contains counts edges as inside.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(Insets by) => new(Min - new Vector2(by.Left, by.Bottom), Max + new Vector2(by.Right, by.Top));

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // A 4 by 2 box turned 90 degrees gives (0, 4) + (2, 0), an extent of (2, 4).
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), extent);
    }
}
