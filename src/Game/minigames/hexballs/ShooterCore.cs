namespace Zenu_Common.HexBalls;

/// <summary>
/// What both ball shooters share, apart from the screen: the cannon's aim, the ball in the holder and the spare, the flight
/// of a shot and its landing on the board. The rules run in fixed steps of their own, so that the same input always gives
/// the same game; each game says when the player may aim, shoot and swap, and what a landing does.
/// </summary>
public abstract class ShooterCore(HexBallGrid grid, ShotField field, Vector2 cannon, float exchangeLimit)
{
    public const float Step = 1f / 120;

    private float _clock;

    public HexBallBoard Board { get; } = new(grid);
    public ShotField Field { get; } = field;
    public Vector2 Cannon { get; } = cannon;

    /// <summary>Releases at or below this height never shoot: the spare and the cannon lie there.</summary>
    public float ExchangeLimit { get; } = exchangeLimit;

    public BallColor? Holder { get; protected set; }
    public BallColor? Spare { get; protected set; }
    public BallFlight? Flying { get; private set; }
    public float AimAngle { get; private set; } = 90;

    /// <summary>The game lets the player aim, shoot and swap; cleared while the board moves or is replaced, and after an end.</summary>
    public bool isPlayable;

    public List<ShotEvent> Events { get; } = [];
    protected Timeline Routines { get; } = new();

    protected abstract bool CanAim { get; }

    /// <summary>The ball in the holder is ready to go.</summary>
    protected abstract bool CanLaunch { get; }

    protected abstract bool CanSwap { get; }

    protected abstract void OnLaunched(BallColor ball);

    protected abstract void OnLanded(BallColor ball, FlightStop stop);

    public void Update(float seconds)
    {
        _clock += seconds;
        while (_clock >= Step)
        {
            _clock -= Step;
            Tick();
        }
    }

    /// <summary>One fixed step: the flight, then the routines.</summary>
    public void Tick()
    {
        if (Flying is { } flight && flight.Step(Step, Field, Board) is var stop and not FlightStop.None)
        {
            Flying = null;
            Board.Place(flight.Ball, Board.Snap(flight.Position));
            Events.Add(new(ShotEventKind.Landed, flight.Ball));
            OnLanded(flight.Ball, stop);
        }
        Routines.Advance(Step);
    }

    public void AimAt(Vector2 pointer)
    {
        if (CanAim && float.IsFinite(pointer.X) && float.IsFinite(pointer.Y))
            AimAngle = CannonAim.Angle(Cannon, pointer);
    }

    /// <summary>Between the walls and above the spare: the only place where a release shoots.</summary>
    public bool PressedInsidePlaySpace(Vector2 pointer) => pointer.X > Field.LeftWall && pointer.X < Field.RightWall && pointer.Y > ExchangeLimit;

    /// <summary>A point of the play space on the line of an aim, midway along the stretch of it that lies there.</summary>
    public Vector2 PointerFor(float angle)
    {
        var heading = CannonAim.Heading(angle);
        var near = (ExchangeLimit + .2f - Cannon.Y) / heading.Y;
        var wall = heading.X switch { > 1e-4f => (Field.RightWall - .2f - Cannon.X) / heading.X, < -1e-4f => (Field.LeftWall + .2f - Cannon.X) / heading.X, _ => 8 };
        return Cannon + heading * (near + Math.Min(wall, 8)) / 2;
    }

    /// <summary>Whether a release now, at a point of the play space, would shoot.</summary>
    public bool Ready => CanAim && CanLaunch && Holder is not null && Flying is null;

    /// <summary>The pointer let go: a shot along the aim, if the game is ready and the release lies in the play space.</summary>
    public bool Release(Vector2 pointer)
    {
        AimAt(pointer);
        if (!Ready || !PressedInsidePlaySpace(pointer))
            return false;
        var ball = Holder!;
        Holder = null;
        Flying = new BallFlight(ball, Cannon, AimAngle);
        Events.Add(new(ShotEventKind.Shot, ball));
        OnLaunched(ball);
        return true;
    }

    /// <summary>A press on the spare: it and the ball in the holder change places.</summary>
    public bool Swap()
    {
        if (!CanSwap || Holder is null || Spare is null)
            return false;
        (Holder, Spare) = (Spare, Holder);
        Events.Add(new(ShotEventKind.Swapped, Holder));
        return true;
    }

    /// <summary>Where a shot at this angle would go on the board as it is now.</summary>
    public (List<Vector2> Path, BallCell Cell, FlightStop Stop) Predict(float angle) => BallFlight.Predict(Cannon, angle, Field, Board, Step);
}
