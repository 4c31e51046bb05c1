namespace Zenu_Common.Families;

/// <summary>
/// A part that turns in whole steps: a clock hand, a number ring, a dial plate. It has <see cref="Steps"/> positions a
/// full turn round, <see cref="StepDegrees"/> apart; position <see cref="Start"/> is the angle it is drawn at.
/// </summary>
public sealed class TurnDial(int steps, float stepDegrees, int start = 0, int target = 0)
{
    public int Steps { get; } = steps;

    public float StepDegrees { get; } = stepDegrees;

    public int Start { get; } = start;

    public int Target { get; } = target;

    public int Position { get; internal set; } = start;

    public bool IsOnTarget => Position == Target;

    /// <summary>Turned away from its drawing, counter-clockwise, from 0 up to 360.</summary>
    public float Angle => Normalise((Position - Start) * StepDegrees);

    /// <summary>The angle a turn to <paramref name="position"/> ends at, for the view's tween.</summary>
    public float AngleAt(int position) => Normalise((position - Start) * StepDegrees);

    internal void Turn(int by) => Position = ((Position + by) % Steps + Steps) % Steps;

    private static float Normalise(float degrees) => (degrees % 360 + 360) % 360;
}
