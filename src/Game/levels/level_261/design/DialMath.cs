namespace Zenu_Common.Zenu_Level_261;

/// <summary>How a turned piece settles: it snaps to its step and is read in slots of 30 degrees, whatever the step.</summary>
public static class DialMath
{
    public const float SlotDegrees = 30;

    /// <summary>The angle in [0, 360) moved to the nearest multiple of the step; halves go to the even multiple.</summary>
    public static float Snap(float degrees, float snapAngle)
    {
        var angle = Normalize(degrees);
        return snapAngle * MathF.Round(angle / snapAngle, MidpointRounding.ToEven);
    }

    public static int Slot(float degrees) => (int)MathF.Floor(Normalize(degrees) / SlotDegrees);

    public static float Normalize(float degrees)
    {
        var angle = degrees % 360;
        return angle < 0 ? angle + 360 : angle;
    }
}
