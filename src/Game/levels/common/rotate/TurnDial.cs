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
}
