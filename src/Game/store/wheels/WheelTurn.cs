namespace Korvel_Brackle;

/// <summary>One turn of a prize wheel: five full turns clockwise plus the target, four seconds, eased in and out.</summary>
public sealed class WheelTurn
{
    public const float Seconds = 4;
    private const float FullTurns = 1800;

    public bool IsStarted { get; private set; }

    /// <summary>Where the wheel rests between turns: 0 or a negative multiple of 45.</summary>
    public float StartAngle { get; private set; }

    public float FinalAngle { get; private set; }

    public float Elapsed { get; private set; }

    public void Begin(float target)
    {
        Elapsed = 0;
        IsStarted = true;
        FinalAngle = -(target + FullTurns);
    }

    /// <summary>Moves the turn on by a frame; true in the frame in which it ends.</summary>
    public bool Step(float delta, out float angle)
    {
        Elapsed += delta;
        var ends = Elapsed > Seconds;
        if (ends)
            Elapsed = Seconds;
        var s = Elapsed / Seconds;
        var eased = Math.Clamp(s * s * s * (s * (6 * s - 15) + 10), 0, 1);
        angle = ends ? FinalAngle : StartAngle + (FinalAngle - StartAngle) * eased;
        if (ends)
        {
            IsStarted = false;
            StartAngle = FinalAngle % 360;
        }
        return ends;
    }

    /// <summary>
    /// Moves a running turn on by a frame with the wheel following it; its spin button takes no press until the turn ends.
    /// True in the frame in which it ends.
    /// </summary>
    public bool Drive(float delta, Node wheel, Button spinButton)
    {
        if (!IsStarted)
            return false;
        spinButton.Interactable = false;
        var ends = Step(delta, out var angle);
        wheel.Rotation = angle;
        if (ends)
            spinButton.Interactable = true;
        return ends;
    }

    /// <summary>The rest angle as the prize tables read it, truncated toward zero.</summary>
    public int RestSlot => (int)StartAngle;
}
