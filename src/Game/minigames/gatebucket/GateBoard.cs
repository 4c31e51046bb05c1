using Zenu_Common.HexBalls;

namespace Zenu_Common.Zenu_Extra_3;

/// <summary>
/// One stage of the ball game, apart from the screen: the cannon drops a ball every few seconds, a ball rolls and bounces
/// through the wheels' cups, and the player picks a wheel and opens its left or its right gate. A ball of a bucket's colour
/// fills it, any other bucket or a hazard loses the stage, and every bucket full wins it. Time runs in fixed steps, so the
/// same presses at the same moments always play the same stage.
/// </summary>
public sealed class GateBoard
{
    public const string HazardTag = "Player";

    private enum Outcome { Playing, Lost, Won }

    private readonly HashSet<Ball> _lostBalls = [];
    private float _unspent;
    private Outcome _outcome;

    public GateBoard(GateStageData data, bool isLast = false)
    {
        Data = data;
        IsLast = isLast;
        allWheels = [.. data.Wheels.Select((wheel, index) => new Wheel(this, index, wheel))];
        foreach (var wheel in allWheels)
        {
            foreach (var (gate, own) in new[] { (wheel.Leftgate, wheel.Data.Left), (wheel.Rightgate, wheel.Data.Right) })
            {
                gate.linkedGates.AddRange((own.Links ?? []).Select(link => link.Left ? allWheels[link.Wheel].Leftgate : allWheels[link.Wheel].Rightgate));
                gate.Solid = new Solid("Gate", gate, Wheel.Arm(gate.isLeftGate)) { Bounciness = .2f, Friction = .45f };
                World.Solids.Add(gate.Solid);
            }
        }
        allBuckets = [.. data.Buckets.Select((bucket, index) => new Bucket(index, bucket))];
        foreach (var bucket in allBuckets)
        {
            bucket.Solid = new Solid("Bucket", bucket, SolidPart.Box(default, Bucket.Size));
            World.Solids.Add(bucket.Solid);
        }
        foreach (var block in data.Blocks)
        {
            var solid = new Solid(block.Hazard ? HazardTag : "Wall", block, SolidPart.Box(default, block.Size)) { Bounciness = .3f };
            solid.Place(block.At, block.Angle);
            World.Solids.Add(solid);
        }
        allBalls = [.. data.Balls.Select((color, index) => new Ball(index, color))];
        World.Marbles.AddRange(allBalls.Select(ball => ball.Marble));
        cannon = new Cannon(this, data.Cannon, allBalls);
        PlaceSolids(sweep: false);
        resetGame();
    }

    public GateStageData Data { get; }
    public bool IsLast { get; }
    public BallWorld World { get; } = new();
    public List<Wheel> allWheels { get; }
    public List<Bucket> allBuckets { get; }
    public List<Ball> allBalls { get; }
    public Cannon cannon { get; }
    public Timeline Routines { get; } = new();
    public List<GateNews> Events { get; } = [];

    public float movingSpeed => Data.MovingSpeed;
    public float gateWaitingTime => Data.GateWaitingTime;
    public float BallSpamDelayTime => Data.BallSpamDelayTime;
    public int stage => Data.Stage;

    public bool isMoving { get; internal set; }
    public bool canPlay { get; private set; }
    public Wheel? SelectedWheel { get; private set; }
    public int TotalSize { get; private set; } = 1;
    public string timerText { get; internal set; } = "";

    /// <summary>Losses since the stage was entered; a restart keeps them, the next stage starts again from none.</summary>
    public int resetCount { get; set; }

    /// <summary>Seconds of play since the stage was last set up or restarted.</summary>
    public float Clock { get; private set; }

    public bool IsWon => _outcome == Outcome.Won;
    public bool IsLost => _outcome == Outcome.Lost;

    /// <summary>The stage as it is entered: the first ball comes after half a second.</summary>
    public void resetGame()
    {
        Clear();
        TotalSize = 1;
        Routines.Start(FirstBall());
        (isMoving, canPlay) = (false, true);
    }

    /// <summary>The stage again after a loss, its first ball at once; the count of losses stays.</summary>
    public void stageReset()
    {
        Clear();
        (isMoving, canPlay) = (false, true);
        cannon.throwBall();
    }

    public void SelectWheel(Wheel wheel) => SelectedWheel = wheel;

    public void deSelectWheel() => SelectedWheel = null;

    /// <summary>The left or the right button: the chosen wheel's gate on that side opens, and its linked gates with it.</summary>
    public bool Press(bool left)
    {
        if (!canPlay || isMoving || SelectedWheel is not { } wheel)
            return false;
        var gate = left ? wheel.Leftgate : wheel.Rightgate;
        gate.open(left ? Gate.Opening : -Gate.Opening);
        gate.checkLinkedGates();
        deSelectWheel();
        return true;
    }

    /// <summary>Moves the cannon aside and stops play.</summary>
    public void skipGame() => canPlay = false;

    public void canPLay(bool value) => canPlay = value;

    public void resetCanonPos() { }

    /// <summary>Runs the stage on by whole fixed steps.</summary>
    public void Advance(float seconds)
    {
        for (_unspent += seconds; _unspent >= BallWorld.Step - 1e-6f; _unspent -= BallWorld.Step)
            StepOnce();
    }

    public void StepOnce()
    {
        Clock += BallWorld.Step;
        Routines.Advance(BallWorld.Step);
        foreach (var wheel in allWheels)
        {
            wheel.Leftgate.Advance(BallWorld.Step);
            wheel.Rightgate.Advance(BallWorld.Step);
        }
        PlaceSolids(sweep: true);
        World.Advance();
        foreach (var (marble, solid) in World.Began)
        {
            if (marble.Active && marble.Owner is Ball ball)
                Touched(ball, solid);
        }
    }

    internal void Tell(GateNewsKind kind, Ball? ball = null, Gate? gate = null, Bucket? bucket = null, Vector2 at = default, int coins = 0) =>
        Events.Add(new GateNews(kind, ball, gate, bucket, at, coins));

    private void Touched(Ball ball, Solid solid)
    {
        if (solid.Owner is Bucket bucket)
        {
            ball.Marble.Active = false;
            Tell(GateNewsKind.Burst, ball: ball, bucket: bucket, at: ball.Marble.Position);
            if (bucket.colorCode == ball.colorCode)
            {
                bucket.FilledSize++;
                Tell(GateNewsKind.Filled, ball: ball, bucket: bucket);
                winCheck();
            }
            else
                Lose(ball);
        }
        if (solid.Tag == HazardTag)
            Lose(ball);
    }

    /// <summary>
    /// A loss stops play and asks for the reset panel. A won stage is lost no more; a lost one counts each further ball that
    /// is lost, but a ball that bounces on the spikes is one loss, not one for every bounce.
    /// </summary>
    private void Lose(Ball ball)
    {
        if (_outcome == Outcome.Won || !_lostBalls.Add(ball))
            return;
        _outcome = Outcome.Lost;
        canPlay = false;
        resetCount++;
        Tell(GateNewsKind.Lost, ball: ball, at: ball.Marble.Position);
    }

    /// <summary>A bucket is full once it holds as many balls as fill it, so a further ball of its colour spoils nothing.</summary>
    public void winCheck()
    {
        if (_outcome != Outcome.Playing || allBuckets.Any(bucket => bucket.FilledSize < TotalSize))
            return;
        _outcome = Outcome.Won;
        if (stage != 0)
            win();
        else
            nextStage();
    }

    private void nextStage()
    {
        foreach (var bucket in allBuckets)
            bucket.FilledSize = 0;
        TotalSize = 1;
        Tell(GateNewsKind.Won, coins: resetCount switch { 0 => 3, 1 => 2, _ => 1 });
        if (IsLast)
            win();
    }

    /// <summary>The end of the game: the next run starts from the first stage.</summary>
    private void win()
    {
        canPlay = false;
        Tell(GateNewsKind.Finished);
    }

    private IEnumerable<float> FirstBall()
    {
        yield return .5f;
        cannon.throwBall();
    }

    private void Clear()
    {
        Routines.StopAll();
        _outcome = Outcome.Playing;
        _lostBalls.Clear();
        (_unspent, Clock, timerText) = (0, 0, "");
        foreach (var ball in allBalls)
            ball.Marble.Active = false;
        foreach (var bucket in allBuckets)
            (bucket.FilledSize, bucket.Position) = (0, bucket.Data.At);
        foreach (var wheel in allWheels)
            wheel.Reset();
        PlaceSolids(sweep: false);
        deSelectWheel();
        cannon.BallIndex = 0;
        foreach (var wheel in allWheels.Where(wheel => wheel.canMoveX))
            Routines.Start(wheel.Drift());
        foreach (var bucket in allBuckets.Where(bucket => bucket.canMoveX))
            Routines.Start(bucket.Drift());
        Events.Clear();
    }

    private void PlaceSolids(bool sweep)
    {
        foreach (var wheel in allWheels)
        {
            Move(wheel.Leftgate.Solid, wheel.Position, wheel.Leftgate.Angle, sweep);
            Move(wheel.Rightgate.Solid, wheel.Position, wheel.Rightgate.Angle, sweep);
        }
        foreach (var bucket in allBuckets)
            Move(bucket.Solid, bucket.Position, 0, sweep);
    }

    private static void Move(Solid solid, Vector2 position, float angle, bool sweep)
    {
        if (sweep)
            solid.MoveTo(position, angle);
        else
            solid.Place(position, angle);
    }
}
