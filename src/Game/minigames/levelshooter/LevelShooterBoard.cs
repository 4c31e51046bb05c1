using Zenu_Common.HexBalls;

namespace Zenu_Common.Zenu_Extra_4;

/// <summary>
/// The level ball shooter's rules for one level at a time. The board is laid out under a top bar; each level has so many
/// shots, and the balls come in the level's order. A group of three or more pops and whatever it cut off from the bar drops;
/// an empty board wins. The level is lost when its last shot lands without winning, or when a ball lies on the limit line as
/// a shot lands.
/// </summary>
public sealed class LevelShooterBoard : ShooterCore
{
    public const int Columns = 11;
    public const float TopLine = 4.15f, NextBallSeconds = .7f, PopSeconds = .2f, SkipSeconds = .5f, LimitRow = 14;

    /// <summary>Where the cannon stands, and the ball in it.</summary>
    public static readonly Vector2 CannonAt = new(0, -4.55f);

    public static readonly HexBallGrid Grid = new(new Vector2(-.65f * (Columns - .5f) / 2, TopLine), Columns);

    /// <summary>The lower edge of the top bar: a ball that reaches it is held by it.</summary>
    public static float TopBar => TopLine + Grid.Radius;

    public static float LimitLine => TopLine - LimitRow * Grid.RowPitch;

    private int _made;

    public LevelShooterBoard(ShooterLevel level)
        : base(Grid, new ShotField(Grid.LeftWall, Grid.RightWall, TopBar, TopHolds: true), CannonAt, -3.7f)
    {
        Level = level;
        LoadLevel(level);
    }

    public ShooterLevel Level { get; private set; }

    /// <summary>The level manager's switch: the game accepts aiming, shots and swaps.</summary>
    public bool CanPlay = true;

    public int maxBall => Level.MaxBall;

    /// <summary>Shots left; it falls as a ball leaves, and <see cref="ShotsShown"/> follows when the ball lands.</summary>
    public int ballCount { get; private set; }

    public int ShotsShown { get; private set; }

    public int ballIndex { get; private set; }

    /// <summary>A ball lies in the holder; clear while the next one is on its way.</summary>
    public bool isballSpawned { get; private set; }

    public bool Won { get; private set; }
    public bool Lost { get; private set; }

    protected override bool CanAim => CanPlay && isPlayable && isballSpawned;

    protected override bool CanLaunch => isballSpawned;

    protected override bool CanSwap => CanPlay && isballSpawned && isPlayable;

    /// <summary>A level laid out fresh, ready to play.</summary>
    public void LoadLevel(ShooterLevel level)
    {
        Level = level;
        Routines.StopAll();
        isballSpawned = true;
        Relayout();
        CanPlay = true;
        Won = Lost = false;
    }

    /// <summary>The shell's reset: the same level again, at once.</summary>
    public void StageReset() => LoadLevel(Level);

    /// <summary>The board's restart button; ignored while the next ball is on its way.</summary>
    public bool RestartBalls()
    {
        if (!isballSpawned)
            return false;
        Relayout();
        Lost = false;
        return true;
    }

    /// <summary>The board's skip button: the board empties and the next level comes half a second later. It costs nothing.</summary>
    public bool SkipBalls(Action loadNextLevel)
    {
        if (!isballSpawned)
            return false;
        isPlayable = false;
        Board.Clear();
        ballCount = ShotsShown = 0;
        Routines.Start(Skip(loadNextLevel));
        return true;
    }

    private static IEnumerable<float> Skip(Action loadNextLevel)
    {
        yield return SkipSeconds;
        loadNextLevel();
    }

    private void Relayout()
    {
        Board.Clear();
        foreach (var (col, row, color) in Level.Balls())
            Board.Place(new BallColor(_made++, color) { isTopConnected = row == 0 }, new BallCell(col, row));
        Holder = new BallColor(_made++, Level.Start);
        Spare = new BallColor(_made++, Level.Spare);
        ballIndex = 0;
        ballCount = ShotsShown = maxBall;
        isPlayable = true;
        Events.Add(new(ShotEventKind.Laid));
    }

    protected override void OnLaunched(BallColor ball)
    {
        ballCount--;
        Routines.Start(NextBall());
    }

    private IEnumerable<float> NextBall()
    {
        isballSpawned = false;
        var color = Level.Sequence[ballIndex];
        yield return NextBallSeconds;
        Holder = new BallColor(_made++, color);
        isballSpawned = true;
        ballIndex = ballIndex < Level.Sequence.Length - 1 ? ballIndex + 1 : 0;
    }

    protected override void OnLanded(BallColor ball, FlightStop stop)
    {
        if (stop == FlightStop.Top)
            ball.isTopConnected = true;
        ShotsShown = ballCount;
        Routines.Start(Pop(Board.CheckBubbleSequence(ball)));
        // The limit line is read as the shot lands, before its pop.
        if (Board.Reaches(LimitLine) && !Lost)
            Lose();
    }

    private IEnumerable<float> Pop(List<BallColor> group)
    {
        yield return PopSeconds;
        if (group.Count >= 3)
        {
            foreach (var ball in group)
            {
                Board.Remove(ball);
                Events.Add(new(ShotEventKind.Popped, ball));
            }
            foreach (var ball in Board.DetectDetachedBalls())
            {
                Board.Remove(ball);
                Events.Add(new(ShotEventKind.Dropped, ball));
            }
            if (Board.Count == 0 && !Lost)
            {
                Win();
                yield break;
            }
        }
        // Out of shots is decided after the last shot's pop, so that a shot that clears the board wins and only wins.
        if (ballCount < 1 && !Lost && !Won)
        {
            CanPlay = false;
            Lose();
        }
    }

    private void Win()
    {
        CanPlay = false;
        isPlayable = false;
        Won = true;
        Events.Add(new(ShotEventKind.Won));
    }

    private void Lose()
    {
        isPlayable = false;
        Lost = true;
        Events.Add(new(ShotEventKind.Lost));
    }
}
