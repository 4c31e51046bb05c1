/*
 * Answers whether a shape holds a point, overlaps another or is met by a ray, for Physics queries
 * and collider hit tests. Overlaps builds on Entry, and both build on Contains.
 */
namespace Zenu.Engine;

/// <summary>A circle, or a polygon when it has corners. The corners are its collider's buffer, good until that is asked again.</summary>
internal readonly record struct Outline(Vector2 Center, float Radius, Vector2[]? Corners = null)
{
    /// <summary>
    /// Fills the caller's buffer, which must hold four corners, going round the box so that
    /// neighbours share an edge.
    /// </summary>
    public static Outline Box(Rect box, Matrix3x2 space, Vector2[] corners)
    {
        (corners[0], corners[1], corners[2], corners[3]) = (box.Min, box.Max with { Y = box.Min.Y }, box.Max, box.Min with { Y = box.Max.Y });
        foreach (ref var corner in corners.AsSpan())
            corner = Vector2.Transform(corner, space);
        return new Outline(default, 0, corners);
    }

    public bool Contains(Vector2 point) => Corners is null ? Vector2.Distance(point, Center) <= Radius : Geometry.Encloses(Corners, point);

    public bool Overlaps(Outline other)
    {
        // A circle hands over to the polygon, so the code below can count on having corners.
        if (Corners is null)
            return other.Corners is null ? Vector2.Distance(Center, other.Center) <= Radius + other.Radius : other.Overlaps(this);
        // Finds another shape lying wholly inside this one, whose edges would meet nothing.
        if (Contains(other.Corners?[0] ?? other.Center))
            return true;

        for (var i = 0; i < Corners.Length; i++)
        {
            var edge = Edge(i);
            // An edge touches if the ray along it enters within its length: from (0, 0) to (4, 0),
            // a circle at (6, 0) of radius 2.5 is entered at 3.5. An edge starting inside gives 0.
            // Edges without length cannot be normalized and are skipped.
            if (edge != default && other.Entry(Corners[i], Vector2.Normalize(edge)) <= edge.Length())
                return true;
        }
        return false;
    }

    /// <summary>How far along a unit direction a ray first meets the shape: 0 from inside, infinity when it misses.</summary>
    public float Entry(Vector2 origin, Vector2 direction)
    {
        if (Contains(origin))
            return 0;
        if (Corners is null)
        {
            var (along, aside) = (Vector2.Dot(Center - origin, direction), Vector2.Cross(Center - origin, direction));
            return along < 0 || Math.Abs(aside) > Radius ? float.PositiveInfinity : along - MathF.Sqrt(Radius * Radius - aside * aside);
        }

        var nearest = float.PositiveInfinity;
        for (var i = 0; i < Corners.Length; i++)
        {
            // An edge parallel to the ray has a slant of 0; the divisions then give infinity or
            // NaN, which the range checks reject.
            var (toCorner, slant) = (Corners[i] - origin, Vector2.Cross(direction, Edge(i)));
            var (distance, share) = (Vector2.Cross(toCorner, Edge(i)) / slant, Vector2.Cross(toCorner, direction) / slant);
            if (distance >= 0 && share is >= 0 and <= 1)
                nearest = Math.Min(nearest, distance);
        }
        return nearest;
    }

    private Vector2 Edge(int index) => Corners![(index + 1) % Corners.Length] - Corners[index];
}
