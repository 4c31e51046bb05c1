namespace Zenu_Common.Zenu_Extra_3;

/// <summary>One stage of the ball game as stored: its board, its balls in the order they drop, and a recorded way to win it.</summary>
public sealed record GateStageData(
    float MovingSpeed,
    float GateWaitingTime,
    float BallSpamDelayTime,
    Vector2 Cannon,
    IReadOnlyList<WheelData> Wheels,
    IReadOnlyList<BucketData> Buckets,
    IReadOnlyList<int> Balls,
    IReadOnlyList<BlockData> Blocks,
    IReadOnlyList<GatePress> Solution,
    int Stage = 0);

/// <summary>A wheel's hub and its two gates; a drifting wheel goes to <see cref="DriftTo"/> and back.</summary>
public sealed record WheelData(Vector2 At, GateData Left, GateData Right, Vector2? DriftTo = null, float DriftSpeed = 0);

/// <summary>A gate that never opens, or one that opens others with it: each link is a wheel's index and which of its gates.</summary>
public sealed record GateData(bool Locked = false, IReadOnlyList<(int Wheel, bool Left)>? Links = null);

public sealed record BucketData(Vector2 At, int Color, Vector2? DriftTo = null, float DriftSpeed = 0);

/// <summary>A fixed box of the board: a wall the balls roll on, or a hazard that loses the stage.</summary>
public sealed record BlockData(Vector2 At, Vector2 Size, float Angle, bool Hazard);

/// <summary>A wheel chosen and one of its buttons pressed, so many seconds after the stage was set up.</summary>
public sealed record GatePress(float Time, int Wheel, bool Left);
