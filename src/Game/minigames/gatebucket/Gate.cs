using Zenu_Common.HexBalls;

namespace Zenu_Common.Zenu_Extra_3;

/// <summary>
/// One of a wheel's two arms. Closed it is one side of the wheel's cup; opened it turns 45 degrees down and lets the ball
/// roll off that side, and after a wait it turns back by the shortest way. Its linked gates open and close with it.
/// </summary>
public sealed class Gate(GateBoard board, Wheel wheel, bool isLeftGate, bool isLocked)
{
    public const float Opening = 45;

    public bool isLeftGate { get; } = isLeftGate;
    public bool isLocked { get; } = isLocked;
    public Wheel Wheel { get; } = wheel;
    public List<Gate> linkedGates { get; } = [];

    /// <summary>The gate's own turn, degrees in [0, 360); 0 is closed.</summary>
    public float Angle { get; private set; }

    public Solid Solid { get; internal set; } = null!;

    private readonly Timeline _routines = new();

    internal void Advance(float seconds) => _routines.Advance(seconds);

    internal void Reset()
    {
        _routines.StopAll();
        Angle = 0;
    }

    public void open(float degrees)
    {
        if (isLocked)
            return;
        board.Tell(GateNewsKind.GateOpened, gate: this);
        _routines.Start(Turn(degrees));
    }

    public void checkLinkedGates()
    {
        foreach (var linked in linkedGates)
            linked.open(isLeftGate ? Opening : -Opening);
    }

    /// <summary>Starts the closing turn at once.</summary>
    public void close() => _routines.Start(Closegate());

    public void CheckObj() { }

    private IEnumerable<float> Turn(float degrees)
    {
        board.isMoving = true;
        var target = Angle + degrees;
        var current = Angle;
        while (Math.Abs(target - current) > .01f)
        {
            current = MoveTowards(current, target, board.movingSpeed * BallWorld.Step);
            Angle = Geometry.NormalizeAngle(current);
            yield return BallWorld.Step;
        }
        Angle = Geometry.NormalizeAngle(target);
        _routines.Start(CloseDelay());
    }

    private IEnumerable<float> CloseDelay()
    {
        yield return board.gateWaitingTime;
        close();
        foreach (var linked in linkedGates)
            linked.close();
    }

    private IEnumerable<float> Closegate()
    {
        board.isMoving = true;
        var current = Angle;
        while (Math.Abs(Geometry.ShortestTurn(current, 0)) > .01f)
        {
            var way = Geometry.ShortestTurn(current, 0);
            current += Math.Clamp(way, -board.movingSpeed * BallWorld.Step, board.movingSpeed * BallWorld.Step);
            Angle = Geometry.NormalizeAngle(current);
            yield return BallWorld.Step;
        }
        Angle = 0;
        board.isMoving = false;
    }

    private static float MoveTowards(float from, float to, float step) => Math.Abs(to - from) <= step ? to : from + Math.Sign(to - from) * step;
}
