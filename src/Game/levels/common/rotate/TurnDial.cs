namespace Zenu_Common.Families;

/// <summary>
/// A part that turns in whole steps: a clock hand, a number ring, a dial plate. It has <see cref="Steps"/> positions a
/// full turn round, <see cref="StepDegrees"/> apart; position <see cref="Dial.Start"/> is the angle it is drawn at.
/// </summary>
public sealed class TurnDial(int steps, float stepDegrees, int start = 0, int target = 0) : Dial(start, target)
{
    public int Steps { get; } = steps;

    public float StepDegrees { get; } = stepDegrees;

    /// <summary>Turned away from its drawing, counter-clockwise, from 0 up to 360.</summary>
    public float Angle => AngleAt(Position);

    /// <summary>The angle a turn to <paramref name="position"/> ends at, for the view's tween.</summary>
    public float AngleAt(int position) => ((position - Start) * StepDegrees % 360 + 360) % 360;

    internal void Turn(int by) => Position = ((Position + by) % Steps + Steps) % Steps;

    /// <summary>
    /// A dial drawn at 0 whose target is given as an angle, in any range (-144 is 216): the target is the position within
    /// <paramref name="threshold"/> degrees of it, so that a dial of 36-degree steps meets a mark drawn at 35.
    /// </summary>
    public static TurnDial ToAngle(int steps, float stepDegrees, float targetAngle, float threshold = 5)
    {
        var dial = new TurnDial(steps, stepDegrees);
        for (var position = 0; position < steps; position++)
        {
            if (Math.Abs(Difference(targetAngle, dial.AngleAt(position))) < threshold)
                return new TurnDial(steps, stepDegrees, 0, position);
        }

        throw new ArgumentException($"No step of {stepDegrees} degrees comes within {threshold} of {targetAngle}.", nameof(targetAngle));
    }

    /// <summary>The signed turn from <paramref name="from"/> to <paramref name="to"/>, the short way: -180 up to 180.</summary>
    public static float Difference(float to, float from)
    {
        var turn = ((to - from) % 360 + 360) % 360;
        return turn > 180 ? turn - 360 : turn;
    }
}
