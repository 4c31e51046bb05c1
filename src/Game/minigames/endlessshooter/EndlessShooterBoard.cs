using Zenu_Common.Earn_Coins_P1;
using Zenu_Common.HexBalls;

namespace Zenu_Common.Zenu_Extra_9;

/// <summary>
/// The endless ball shooter's rules. Six rows of nineteen hang from the top; a group of three or more of the shot's colour
/// pops and pays a coin, and the balls it cuts off from the top drop and pay one more. Every third shot in a row that pops
/// nothing lowers the board by one unit and hangs two new rows on top, as does a top row left with fewer than ten balls. A
/// ball that reaches the bottom line ends the run. All balls come from one pool and go back to it.
/// </summary>
public sealed class EndlessShooterBoard : ShooterCore
{
    public const int Columns = 19, StartRows = 6, NewRows = 2, MAX_CONSECUTIVE_BALLS = 3, MIN_BALL_IN_ROW = 10;
    public const int Colors = 6, amountToPool = 40;
    public const float TopLine = 4.15f, RowOffset = .5f, ColumnOffset = .65f, BottomRow = 15;

    /// <summary>New rows are placed a little right of each column's edge, so that every place snaps to one cell.</summary>
    public const float SpawnNudge = .1f;

    /// <summary>Where the cannon stands, and the ball in it.</summary>
    public static readonly Vector2 CannonAt = new(0, -4.55f);

    public static readonly HexBallGrid Grid = new(new Vector2(-ColumnOffset * (Columns - .5f) / 2, TopLine), Columns);

    private readonly SeededRandom _random;
    private readonly List<BallColor> _pool = [];
    private readonly List<bool> _inUse = [];

    public EndlessShooterBoard(ulong seed)
        : base(Grid, new ShotField(Grid.LeftWall, Grid.RightWall, TopLine, TopHolds: false), CannonAt, -3.7f)
    {
        _random = new SeededRandom(seed);
        for (var color = 0; color < Colors; color++)
            for (var copy = 0; copy < amountToPool; copy++)
                AddToPool(color);
        StartBallShooter();
    }

    /// <summary>The line of the top row: balls on it are held by the top, and it must keep ten balls.</summary>
    public static float TopLimit => TopLine;

    /// <summary>Balls on this line were the top row before the board came down; they are no longer held by the top.</summary>
    public static float SecondRowLimit => TopLine - 2 * RowOffset;

    public static float TopVisibleRow => TopLine;

    public static float BottomLimit => TopLine - BottomRow * RowOffset;

    /// <summary>The cannon's own switch, set by the game's play control.</summary>
    public bool canPlay;

    /// <summary>A ball is ready and nothing is under way: shots, swaps and restarts need it.</summary>
    public bool isballSpawned { get; private set; }

    /// <summary>Shots since the last pop or lowering of the board.</summary>
    public int ballCount { get; private set; }

    /// <summary>Coin payments in this run.</summary>
    public int damagedBallCount { get; private set; }

    public bool Lost { get; private set; }

    /// <summary>How far the board has come down in the lowering under way, for the screen.</summary>
    public float BoardDrop { get; private set; }

    public IReadOnlyList<BallColor> Pool => _pool;

    protected override bool CanAim => canPlay && isPlayable;

    protected override bool CanLaunch => isballSpawned;

    protected override bool CanSwap => isballSpawned && isPlayable;

    /// <summary>The start button: play begins half a second later.</summary>
    public void StartButton() => Routines.Start(Begin());

    private IEnumerable<float> Begin()
    {
        yield return .5f;
        isPlayable = true;
    }

    /// <summary>A new run, once no shot is under way: every ball back in the pool, new balls and six new rows.</summary>
    public bool RestartBallShooter()
    {
        if (!isballSpawned)
            return false;
        isPlayable = false;
        Routines.StopAll();
        for (var index = 0; index < _pool.Count; index++)
        {
            _inUse[index] = false;
            _pool[index].isTopConnected = false;
        }
        Board.Clear();
        (Holder, Spare) = (null, null);
        damagedBallCount = 0;
        BoardDrop = 0;
        Lost = false;
        StartBallShooter();
        isPlayable = true;
        return true;
    }

    private void StartBallShooter()
    {
        SpawnBallInHolder();
        Spare = GetBallFromPool();
        SpawnBallInTop(StartRows);
    }

    /// <summary>
    /// A free ball, drawn at random so that the colours come weighted by the free balls of each; when the draws find none, the
    /// first free one, and when there is none at all, a new ball for the pool. Its top mark from an earlier life is cleared.
    /// </summary>
    public BallColor GetBallFromPool()
    {
        var index = -1;
        for (var draw = 0; draw < _pool.Count && index < 0; draw++)
        {
            var drawn = _random.Below(_pool.Count);
            if (!_inUse[drawn])
                index = drawn;
        }
        if (index < 0)
            index = _inUse.IndexOf(false);
        if (index < 0)
            index = AddToPool(_random.Below(Colors));
        _inUse[index] = true;
        var ball = _pool[index];
        ball.isTopConnected = false;
        return ball;
    }

    private int AddToPool(int color)
    {
        _pool.Add(new BallColor(_pool.Count, color));
        _inUse.Add(false);
        return _pool.Count - 1;
    }

    private void Free(BallColor ball)
    {
        _inUse[ball.Id] = false;
        ball.isTopConnected = false;
    }

    private void SpawnBallInHolder()
    {
        Holder = GetBallFromPool();
        isballSpawned = true;
    }

    /// <summary>So many rows hung from the top line down, nineteen balls each; the top row is marked held a moment later.</summary>
    public void SpawnBallInTop(int rows)
    {
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < Columns; col++)
            {
                var at = new Vector2(Grid.Origin.X + col * ColumnOffset + SpawnNudge, TopLine - RowOffset * row);
                var cell = Grid.CellOf(at);
                if (Board.At(cell) is null)
                    Board.Place(GetBallFromPool(), cell);
            }
        Events.Add(new(ShotEventKind.Laid));
        Routines.Start(MarkTop());
    }

    private IEnumerable<float> MarkTop()
    {
        yield return .1f;
        TopLimitHited();
        RemoveIsTop();
    }

    private void TopLimitHited()
    {
        foreach (var ball in Board.Balls.Where(OnLine(TopLimit)))
            ball.isTopConnected = true;
    }

    private void RemoveIsTop()
    {
        foreach (var ball in Board.Balls.Where(OnLine(SecondRowLimit)))
            ball.isTopConnected = false;
    }

    private static Func<BallColor, bool> OnLine(float y) => ball => MathF.Abs(Grid.CenterOf(ball.Cell).Y - y) < Grid.Radius;

    protected override void OnLaunched(BallColor ball) => isballSpawned = false;

    protected override void OnLanded(BallColor ball, FlightStop stop)
    {
        SpawnBallInHolder();
        ballCount++;
        Routines.Start(CheckBall(ball, Board.CheckBubbleSequence(ball)));
    }

    private IEnumerable<float> CheckBall(BallColor shot, List<BallColor> group)
    {
        isballSpawned = false;
        yield return .2f;
        if (group.Count >= 3)
        {
            foreach (var ball in group)
            {
                Board.Remove(ball);
                Events.Add(new(ShotEventKind.Popped, ball));
            }
            Pay(shot);
            ballCount = 0;
            yield return .5f;
            group.ForEach(Free);
            var floating = Board.DetectDetachedBalls();
            foreach (var ball in floating)
            {
                Board.Remove(ball);
                Events.Add(new(ShotEventKind.Dropped, ball));
            }
            if (floating.Count > 0)
                Pay(floating[0]);
            yield return .5f;
            floating.ForEach(Free);
        }
        if (ballCount >= MAX_CONSECUTIVE_BALLS)
        {
            ballCount = 0;
            foreach (var wait in MoveBallsDownward())
                yield return wait;
            yield break;
        }
        foreach (var wait in Settle())
            yield return wait;
    }

    private void Pay(BallColor at)
    {
        damagedBallCount++;
        Events.Add(new(ShotEventKind.Coin, at));
    }

    /// <summary>A lowering of the board by one unit over a second, then two new rows on top.</summary>
    public void MoveBallDownfromRayPass() => Routines.Start(MoveBallsDownward());

    private IEnumerable<float> MoveBallsDownward()
    {
        isPlayable = false;
        Events.Add(new(ShotEventKind.Advancing));
        const float seconds = 1;
        for (var elapsed = 0f; elapsed < seconds - Step / 2; elapsed += Step)
        {
            BoardDrop = -(elapsed + Step) / seconds * (2 * RowOffset);
            yield return Step;
        }
        BoardDrop = 0;
        Board.Lower(2);
        isPlayable = true;
        SpawnBallInTop(NewRows);
        RemoveIsTop();
        foreach (var wait in Settle())
            yield return wait;
    }

    /// <summary>The check that ends every shot and every lowering, and then the holder is ready again.</summary>
    private IEnumerable<float> Settle()
    {
        yield return .1f;
        DownLimitDetect();
        isballSpawned = true;
    }

    /// <summary>A ball on the bottom line ends the run, and then nothing more moves; else a thin top row lowers the board.</summary>
    private void DownLimitDetect()
    {
        if (Board.Reaches(BottomLimit))
        {
            Lost = true;
            isPlayable = false;
            Events.Add(new(ShotEventKind.Lost));
            return;
        }
        if (Board.CountOnLine(TopVisibleRow) < MIN_BALL_IN_ROW)
            Routines.Start(MoveBallsDownward());
    }
}
