namespace Zenu_Common.Zenu_Extra_3;

/// <summary>A hub with a gate on either side, the two together a shallow cup that holds a ball until a gate opens.</summary>
public sealed class Wheel
{
    public const float ArmLength = .95f, ArmThickness = .12f, CupTilt = 30;

    public Wheel(GateBoard board, int index, WheelData data)
    {
        Index = index;
        Data = data;
        Leftgate = new Gate(board, this, isLeftGate: true, data.Left.Locked);
        Rightgate = new Gate(board, this, isLeftGate: false, data.Right.Locked);
        Position = data.At;
    }

    public int Index { get; }
    public WheelData Data { get; }
    public Gate Leftgate { get; }
    public Gate Rightgate { get; }
    public Vector2 Position { get; private set; }
    public bool canMoveX => Data.DriftTo is not null;

    /// <summary>The arm of one side, in the gate's own frame about the hub: tilted up from the hub by the cup's slope.</summary>
    public static SolidPart Arm(bool left)
    {
        var direction = left ? new Vector2(-float.CosPi(CupTilt / 180), float.SinPi(CupTilt / 180)) : new Vector2(float.CosPi(CupTilt / 180), float.SinPi(CupTilt / 180));
        return SolidPart.Box(direction * (ArmLength / 2 - ArmThickness / 2), new Vector2(ArmLength + ArmThickness, ArmThickness), left ? -CupTilt : CupTilt);
    }

    /// <summary>Constant speed to the far point and back, with half a second's rest at both ends.</summary>
    internal IEnumerable<float> Drift() => Data.DriftTo is { } end
        ? Zenu_Extra_3.Drift.Between(Data.At, end, () => Position, at => Position = at, (from, to) => Geometry.MoveTowards(from, to, Data.DriftSpeed * BallWorld.Step), restAtBothEnds: true)
        : [];

    internal void Reset()
    {
        Position = Data.At;
        Leftgate.Reset();
        Rightgate.Reset();
    }
}
