namespace Zenu.Engine;

/// <summary>Angles are in degrees, counter-clockwise.</summary>
public static class Geometry
{
    /// <summary>The same direction in [0, 360).</summary>
    public static float NormalizeAngle(float degrees)
    {
        var angle = degrees % 360;
        angle = angle < 0 ? angle + 360 : angle;
        return angle is >= 360 or 0 ? 0 : angle;
    }

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float ShortestTurn(float from, float to)
    {
        var turn = NormalizeAngle(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The angle of a direction from the x axis, in [-180, 180].</summary>
    public static float Angle(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    /// <summary>Whether a point lies inside a closed outline, convex or not.</summary>
    public static bool Encloses(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }
}
