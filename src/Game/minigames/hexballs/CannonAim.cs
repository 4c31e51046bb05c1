namespace Zenu_Common.HexBalls;

/// <summary>The cannon's aim: the pointer's direction from the cannon, in degrees from +x, held between the two limits.</summary>
public static class CannonAim
{
    public const float MinAngle = 30, MaxAngle = 150, OFFSET_ANGLE = 90;

    public static float Angle(Vector2 cannon, Vector2 pointer, float min = MinAngle, float max = MaxAngle)
    {
        var d = pointer - cannon;
        d = d.Length() > 1e-5f ? Vector2.Normalize(d) : Vector2.Zero;
        return Math.Clamp(MathF.Atan2(d.Y, d.X) * 57.29578f, min, max);
    }

    /// <summary>The unit heading of an aim angle.</summary>
    public static Vector2 Heading(float degrees)
    {
        var radians = degrees * MathF.PI / 180;
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }

    /// <summary>The cannon's turn for an aim: its barrel points along its own up axis.</summary>
    public static float Rotation(float angle) => angle - OFFSET_ANGLE;
}
