namespace Zenu_Common.HexBalls;

/// <summary>
/// Where a shot flies: between two wall marks, up to a top. <paramref name="TopHolds"/> says whether a ball that stops at the
/// top is held by it (a bar) or merely stops there (a height).
/// </summary>
public sealed record ShotField(float LeftWall, float RightWall, float Top, bool TopHolds, float Speed = 14, float BounceAngle = 30);

/// <summary>Why a flying ball stopped.</summary>
public enum FlightStop { None, Ball, Top }

/// <summary>
/// A ball in flight: it moves along its heading, turns at a wall mark to a fixed angle from the vertical whatever the angle it
/// came at, and stops where it touches a ball of the board or reaches the top. Steps are short next to a ball, so no contact
/// is missed.
/// </summary>
public sealed class BallFlight(BallColor ball, Vector2 from, float angle)
{
    public BallColor Ball { get; } = ball;
    public Vector2 Position { get; private set; } = from;
    public Vector2 Heading { get; private set; } = CannonAim.Heading(angle);

    /// <summary>Where the heading last changed: the start and each wall, for the aim line.</summary>
    public List<Vector2> Turns { get; } = [from];

    public FlightStop Step(float seconds, ShotField field, HexBallBoard board)
    {
        Position += Heading * field.Speed * seconds;
        var sin = MathF.Sin(field.BounceAngle * MathF.PI / 180);
        var cos = MathF.Cos(field.BounceAngle * MathF.PI / 180);
        if (Position.X > field.RightWall)
            Turn(new Vector2(-sin, cos));
        else if (Position.X < field.LeftWall)
            Turn(new Vector2(sin, cos));
        var touch = 2 * board.Grid.Radius;
        var balls = board.Balls;
        if (Position.Y + touch > board.LowestY)
            for (var index = 0; index < balls.Count; index++)
                if (Vector2.DistanceSquared(board.Grid.CenterOf(balls[index].Cell), Position) < touch * touch)
                    return FlightStop.Ball;
        var reach = field.TopHolds ? Position.Y + board.Grid.Radius : Position.Y;
        return reach >= field.Top ? FlightStop.Top : FlightStop.None;
    }

    private void Turn(Vector2 heading)
    {
        if (heading == Heading)
            return;
        Heading = heading;
        Turns.Add(Position);
    }

    /// <summary>
    /// A shot's whole path, flown on a copy of nothing but the board as it is: the turns, the point where it stops and the
    /// cell it would snap to.
    /// </summary>
    public static (List<Vector2> Path, BallCell Cell, FlightStop Stop) Predict(Vector2 from, float angle, ShotField field, HexBallBoard board, float step)
    {
        var flight = new BallFlight(new BallColor(-1, -1), from, angle);
        var stop = FlightStop.None;
        for (var steps = 0; stop == FlightStop.None && steps < 20000; steps++)
            stop = flight.Step(step, field, board);
        var path = new List<Vector2>(flight.Turns) { flight.Position };
        return (path, board.Snap(flight.Position), stop);
    }
}
