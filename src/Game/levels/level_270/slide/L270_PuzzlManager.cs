using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_270_Puzzle;

/// <summary>A piece of the sliding puzzle: pressed, it asks the puzzle to slide it.</summary>
public sealed class L270_Piece : Component, IPressHandler
{
    public int CurrentPlace, WinPlace, OriginalPlace;
    public L270_PuzzlManager PuzzleManager = null!;

    /// <summary>Shown while the piece stands on its winning place.</summary>
    public Node? Glow;

    public void OnPress(PointerEvent pointer) => PuzzleManager.Press(this);
}

/// <summary>A place of the sliding puzzle: whether a piece stands on it, now and at the start.</summary>
public sealed class L270_Position : Component
{
    public bool isEquipped, OrriginalEquipped;
}

/// <summary>The paths that leave a place, in the order a pressed piece tries them.</summary>
public sealed class Points
{
    public MovePoints[] MovePoints = [];
}

/// <summary>A path: the place at its far end and its waypoint.</summary>
public sealed class MovePoints
{
    public int MovablePoints;
    public Node? MidPoint;
}

/// <summary>
/// The door's sliding puzzle: eight pieces on nine places joined by fixed paths. A pressed piece slides over its path's
/// waypoint onto the free place, turning once on the way, while the gears turn; each piece glows on its winning place, and
/// eight of them there win. The rules are <see cref="PlaceSlide"/>; this draws them and answers the host.
/// </summary>
public sealed class L270_PuzzlManager : Component
{
    public const float HalfSlideSeconds = .3f, WinDelay = .8f, GlideSeconds = .7f, GearTurnSeconds = .6f, GearTurnDegrees = 180;

    public PuzzleManager PuzzleManager = null!;
    public Points[] points = [];
    public Node[] PointsObj = [];
    public L270_Position[] positionScript = [];
    public L270_Piece[] PieceScript = [];
    public Node[] Pieces = [];
    public Node[] Gears = [];
    public AudioManager? AudioManager;

    /// <summary>The win has been taken; the puzzle never raises it again.</summary>
    public bool isWin;

    public bool canInteract = true;

    private PlaceSlide? _core;
    private readonly List<Tween> _motions = [];
    private bool _gliding;

    public bool canPlay => Core is { IsMoving: false } && !_gliding && !isWin;

    /// <summary>The rules over the scene's places, paths and pieces; made again if the scene sets its pieces after a first look.</summary>
    public PlaceSlide Core => _core is { } core && core.Pieces == PieceScript.Length && core.Places == points.Length ? core : _core = new PlaceSlide(
        [.. points.Select(static place => place.MovePoints.Select(static (path, index) => new PlacePath(path.MovablePoints, index)).ToArray())],
        [.. PieceScript.Select(static piece => piece.OriginalPlace)], [.. PieceScript.Select(static piece => piece.WinPlace)], PiecesToWin);

    /// <summary>Eight pieces on their places win, whatever the number of pieces.</summary>
    public const int PiecesToWin = 8;

    protected override void OnEnabled() => L270_ResetPuzzle();

    /// <summary>A close mid-slide stops every motion: the board comes back whole and free (a won board stays won).</summary>
    protected override void OnDisabled()
    {
        StopMotions();
        StopAllRoutines();
        L270_ResetPuzzle();
        _gliding = false;
    }

    protected override void OnStart()
    {
        PuzzleManager.OnPuzzleReset.AddListener(L270_ResetPuzzle);
        PuzzleManager.OnPuzzleSkipped.AddListener(L270_SkipPuzzle);
        PuzzleManager.OnPuzzleStop.AddListener(PausePuzzle);
        PuzzleManager.OnPuzzleContinue.AddListener(ResumePuzzle);
    }

    public void Press(L270_Piece piece)
    {
        if (!canPlay || Input.TouchCount > 1 || !canInteract)
            return;
        Move(piece.CurrentPlace, piece.Node);
    }

    /// <summary>Slides the piece standing on the place to its first free neighbour, over the path's waypoint.</summary>
    public void Move(int place, Node piece)
    {
        var index = Array.IndexOf(Pieces, piece);
        if (index < 0 || Core.PlaceOf(index) != place || Core.Press(index) is not { } path)
            return;
        var target = PointsObj[path.To].Position;
        var waypoint = points[place].MovePoints[path.Waypoint].MidPoint?.Position ?? target;
        AudioManager?.StartPlayingAudio(0);
        _motions.Add(Tween.Sequence(piece)
            .Then(piece.RotateBy(180, HalfSlideSeconds)).With(piece.MoveTo(waypoint, HalfSlideSeconds))
            .Then(piece.RotateBy(180, HalfSlideSeconds)).With(piece.MoveTo(target, HalfSlideSeconds))
            .OnComplete(() =>
            {
                piece.Rotation = 0;
                Core.Arrive();
            }));
        ShowPlaces();
        CheckWinCondition();
    }

    /// <summary>Lights the pieces on their winning places; eight of them win once.</summary>
    public void CheckWinCondition()
    {
        for (var piece = 0; piece < PieceScript.Length; piece++)
            PieceScript[piece].Glow?.SetActive(Core.IsHome(piece));
        if (!Core.IsSolved || isWin)
            return;
        isWin = true;
        After(WinDelay, L270_Win);
    }

    public void L270_ResetPuzzle()
    {
        LoopGearRotation();
        Core.Reset();
        for (var piece = 0; piece < Pieces.Length; piece++)
        {
            Pieces[piece].Position = PointsObj[Core.PlaceOf(piece)].Position;
            Pieces[piece].Rotation = 0;
        }

        ShowPlaces();
        CheckWinCondition();
    }

    /// <summary>The paid skip: every piece glides to its winning place, and the puzzle completes 0.8 s later.</summary>
    public void L270_SkipPuzzle()
    {
        if (isWin)
            return;
        isWin = true;
        StopMotions();
        Core.SolveAll();
        _gliding = true;
        for (var piece = 0; piece < Pieces.Length; piece++)
            _motions.Add(Pieces[piece].MoveTo(PointsObj[Core.WinPlaceOf(piece)].Position, GlideSeconds));
        ShowPlaces();
        After(GlideSeconds, () =>
        {
            _gliding = false;
            CheckWinCondition();
        });
        After(WinDelay, L270_Win);
    }

    public void L270_Win() => PuzzleManager.OnPuzzleCompleted.Invoke();

    /// <summary>The puzzle counts as won already: it never raises its win.</summary>
    public void L270_Save() => isWin = true;

    public void DisableGlow(L270_Piece piece) => piece.Glow?.SetActive(false);

    public void PausePuzzle() => canInteract = false;

    public void ResumePuzzle() => canInteract = true;

    /// <summary>The gears turn half a turn every 0.6 s, for as long as the puzzle shows; a gear already turning goes on.</summary>
    public void LoopGearRotation()
    {
        foreach (var gear in Gears)
        {
            if (_turning.Contains(gear))
                continue;
            _turning.Add(gear);
            Tween.Value(gear, 0, 2 * GearTurnDegrees, 2 * GearTurnSeconds, degrees => gear.Rotation = degrees).Eased(Ease.Linear).Looped();
        }
    }

    private readonly HashSet<Node> _turning = [];

    /// <summary>The places' marks and the pieces' own places, from the rules.</summary>
    private void ShowPlaces()
    {
        for (var place = 0; place < positionScript.Length; place++)
            positionScript[place].isEquipped = Core.IsTaken(place);
        for (var piece = 0; piece < PieceScript.Length; piece++)
            PieceScript[piece].CurrentPlace = Core.PlaceOf(piece);
    }

    private void StopMotions()
    {
        foreach (var motion in _motions)
            motion.Kill();
        _motions.Clear();
        Core.Arrive();
    }
}
