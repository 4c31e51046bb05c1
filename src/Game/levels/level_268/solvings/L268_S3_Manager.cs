using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_268.Solving_2;

/// <summary>
/// The ball maze with the turning ring: a swipe on the ball rolls it one node along the link that way; the ring turns a
/// quarter at a press and rewires its three arms, carrying a ball that lies on one. The ring will not turn while the ball
/// sits on node 1, where an arm meets the start (the device buzzes instead). The ball on node 27 solves the maze: the
/// solving hides and completes 1.5 s later.
/// </summary>
public sealed class L268_S3_Manager() : SolvingLogic<GraphSlide>(new GraphSlide(Maze.Graph(), [Maze.Start], Maze.Goal) { SlideSeconds = MoveSeconds })
{
    public const float MoveSeconds = .5f, TurnSeconds = .5f, SolvedSeconds = 1.5f;
    public const int MoveSound = 1, TurnSound = 2;

    /// <summary>The nodes' places, by index; the ball rolls between them.</summary>
    public List<Node> allPoints = [];

    public L268_S3_Ball Ball = null!;

    /// <summary>The ring's angle in the first state, as the scene draws it.</summary>
    public float RingStartAngle = 270;

    /// <summary>The ring, turned about its centre; the arm nodes are its children.</summary>
    public Node? InnerCircle;

    public int CircleIndex { get; private set; }

    public bool isMoving => Core.IsMoving;

    public bool isRotating { get; private set; }

    /// <summary>The ball's node.</summary>
    public int BallNode => Core.NodeOf(0);

    public override bool CanPlay => base.CanPlay && !isRotating && !isMoving;

    protected override void OnCreated()
    {
        WinDelay = SolvedSeconds;
        SetState(0);
    }

    protected override void OnEnabled() => OnSolvingReset();

    protected override void OnStart()
    {
        base.OnStart();
        InnerCircle?.GetOrAdd<Button>().OnClick.AddListener(RotateCircle);
    }

    public void OnSolvingReset()
    {
        if (IsWon)
            return;
        StopAllRoutines();
        BaseLevelManager?.SetFullScreenCanvasState(false);
        isRotating = false;
        ResetGame();
        SetState(0);
        Show();
    }

    public void OnSolvingSkipped() => SkipGame();

    /// <summary>A swipe from the ball: it rolls to the neighbour that way, if there is one.</summary>
    public bool StartMoving(SwipeDirection direction)
    {
        if (!CanPlay || Core.Slide(0, direction) is not { } to)
            return false;
        SolvingManager.AudioManager?.StartPlayingAudio(MoveSound);
        BaseLevelManager.SetFullScreenCanvasState(true);
        StartRoutine(Roll(allPoints.ElementAtOrDefault(to)));
        return true;
    }

    public void RotateCircle()
    {
        if (isRotating || isMoving || IsWon)
            return;
        if (BallNode == Maze.LockedNode)
        {
            Korvel_Brackle.Device.Vibration.Vibrate();
            return;
        }

        SolvingManager.AudioManager?.StartPlayingAudio(TurnSound);
        SetState((CircleIndex + 1) % Maze.States);
        BaseLevelManager.SetFullScreenCanvasState(true);
        StartRoutine(Turn());
    }

    /// <summary>The ring's angle in a state: its start angle, a quarter more at each press.</summary>
    public float AngleOf(int state) => RingStartAngle + 90 * state;

    protected override void OnHostReset() => OnSolvingReset();

    protected override void OnHostSkipped()
    {
        StopAllRoutines();
        isRotating = false;
        SkipGame();
    }

    protected override void OnWon()
    {
        BaseLevelManager.SetFullScreenCanvasState(false);
        SolvingManager.Node.SetActive(false);
    }

    protected override void Show()
    {
        if (Core.IsMoving)
            return;
        InnerCircle?.Rotation = AngleOf(CircleIndex);
        Ball?.SetAt(allPoints.ElementAtOrDefault(BallNode));
    }

    private void SetState(int state)
    {
        CircleIndex = state;
        Maze.SetState(Core, state);
    }

    private IEnumerable<Wait> Roll(Node? target)
    {
        var from = Ball.Node.Position;
        for (var elapsed = 0f; elapsed < MoveSeconds; elapsed += Time.Delta)
        {
            if (target is not null)
                Ball.Node.Position = Vector2.Lerp(from, target.Position, elapsed / MoveSeconds);
            yield return Wait.Frame;
        }

        Core.Arrive();
        BaseLevelManager.SetFullScreenCanvasState(false);
        CheckWin();
    }

    private IEnumerable<Wait> Turn()
    {
        isRotating = true;
        var (from, to) = (InnerCircle?.Rotation ?? 0, AngleOf(CircleIndex));
        var step = Geometry.NormalizeAngle(to - from);
        for (var elapsed = 0f; elapsed < TurnSeconds; elapsed += Time.Delta)
        {
            InnerCircle?.Rotation = from + step * elapsed / TurnSeconds;
            Ball.SetAt(allPoints.ElementAtOrDefault(BallNode));
            yield return Wait.Frame;
        }

        InnerCircle?.Rotation = to;
        Ball.SetAt(allPoints.ElementAtOrDefault(BallNode));
        isRotating = false;
        BaseLevelManager.SetFullScreenCanvasState(false);
    }
}
