using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_277.BallPuzzle;

/// <summary>The places a ball on this place of the ring goes to when the ring turns left or right.</summary>
public sealed class CircularMovement
{
    public int left, right;
}

/// <summary>The exit path of one turn, through its points in order.</summary>
public sealed class Movement
{
    public Node?[] midPoints = [];
}

/// <summary>
/// The ball ring: two buttons turn the ring a place left or right, the push button rolls the ball at the push place out
/// along the exit path of the current turn. The ball whose turn it is stays in its slot; any other rolls away and is gone
/// until the reset. Every ball out in its turn wins two seconds later.
/// </summary>
public sealed class L17_P3_Manager : PuzzleLogic<RingExit>
{
    public const int PushSound = 0, TurnSound = 1;
    public const float TurnSeconds = .5f, PressSeconds = .2f, PressedScale = .8f, RestingScale = 1.25f;
    public const float StayScale = .9f, LeaveSeconds = .2f;

    public CircularMovement[] CirclePoints = [];
    public Movement[] Points = [];
    public Node?[] CirclePointsObj = [], WinBalls = [];
    public Node? PushButton, PuzzleBlockPanel;
    public List<L17_P3_Piece> OriginalPieceScript = [];
    public AudioManager? RollAudioManager;

    public L17_P3_Manager() : this(Boards.BallRing())
    {
    }

    public L17_P3_Manager(RingExit board) : base(board)
    {
        SaveFlag = Flags.BallRing;
        HintClue = LevelManager_277.BallClue;
        (WinDelay, SkipDelay) = (2, 1);
    }

    /// <summary>Not paused.</summary>
    public bool Playing { get; set; } = true;

    public bool canRotate => !Core.IsTurning;

    public bool canClick => Core.Rolling is null && !IsWon;

    public int ClikcIndex => Core.Turn;

    /// <summary>The balls still on the ring.</summary>
    public IEnumerable<L17_P3_Piece> PieceScript => OriginalPieceScript.Where((_, ball) => Core.IsOnRing(ball));

    public override bool CanPlay => base.CanPlay && Playing;

    public void RotateLeft() => Rotate(left: true);

    public void RotateRight() => Rotate(left: false);

    public void PushBall()
    {
        if (!CanPlay || Core.IsMoving)
            return;
        PuzzleManager.AudioManager?.StartPlayingAudio(PushSound);
        if (PushButton is { } button)
        {
            button.KillTweens();
            Tween.Sequence(button).Then(button.ScaleTo(PressedScale, PressSeconds)).Then(button.ScaleTo(RestingScale, PressSeconds));
        }

        if (Core.Push() is not { } push || OriginalPieceScript.ElementAtOrDefault(push.Ball) is not { } piece)
            return;
        PuzzleBlockPanelControl(true);
        RollAudioManager?.StartPlayingAudio(0);
        var path = Points.ElementAtOrDefault(push.Path)?.midPoints.OfType<Node>().Select(static point => point.Position).ToArray() ?? [];
        var seconds = push.Path - push.Path / 2 + 1;
        Tween.Sequence(piece.Node)
            .Then(piece.Node.MoveAlong(path, seconds))
            .Call(() =>
            {
                Core.Arrive();
                CheckWin();
            })
            .Then(piece.Node.ScaleTo(push.InTurn ? StayScale : 0, LeaveSeconds))
            .Call(() =>
            {
                RollAudioManager?.StopPlayingAudio();
                PuzzleBlockPanelControl(false);
                piece.Node.SetActive(push.InTurn);
            });
    }

    public void SkipPuzzle() => OnHostSkipped();

    public void ResetPuzzle() => OnHostReset();

    public void PuzzleBlockPanelControl(bool shown) => PuzzleBlockPanel?.SetActive(shown);

    protected override void OnStart()
    {
        base.OnStart();
        Show();
    }

    protected override void OnHostReset()
    {
        base.OnHostReset();
        Playing = true;
        foreach (var (ball, piece) in OriginalPieceScript.Index())
        {
            piece.Node.SetActive(true);
            piece.Node.ScaleTo(1, .1f);
            if (Place(Core.PlaceOf(ball)) is { } place)
                piece.Node.Position = place.Position;
        }
    }

    protected override void OnHostSkipped()
    {
        StopMotions();
        SkipGame();
        ShowSolvedPicture(OriginalPieceScript.Select(static piece => piece.Node), WinBalls);
    }

    protected override void Show()
    {
        foreach (var (ball, piece) in OriginalPieceScript.Index())
            piece.CurrentPlace = Core.PlaceOf(ball);
    }

    /// <summary>Turns, rolls and the rolling sound stop; the ring takes input again.</summary>
    protected override void StopMotions()
    {
        foreach (var piece in OriginalPieceScript)
            piece.Node.KillTweens();
        PushButton?.KillTweens();
        Node.KillTweens();
        RollAudioManager?.StopPlayingAudio();
        PuzzleBlockPanelControl(false);
    }

    private Node? Place(int place) => place == RingExit.Gone ? null : CirclePointsObj.ElementAtOrDefault(place);

    private void Rotate(bool left)
    {
        if (!CanPlay)
            return;
        var moves = Core.Rotate(left);
        if (moves.Count == 0)
            return;
        PuzzleManager.AudioManager?.StartPlayingAudio(TurnSound);
        PuzzleBlockPanelControl(true);
        Show();
        foreach (var (ball, to) in moves)
        {
            if (OriginalPieceScript.ElementAtOrDefault(ball) is { } piece && Place(to) is { } place)
                piece.Node.MoveTo(place.Position, TurnSeconds);
        }

        Tween.Sequence(Node).Pause(TurnSeconds).Call(() =>
        {
            Core.Settle();
            PuzzleBlockPanelControl(false);
        });
    }
}
