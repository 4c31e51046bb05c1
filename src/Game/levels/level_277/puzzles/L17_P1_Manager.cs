using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_277.Puzzle1;

/// <summary>The path from a place to one of its neighbours, through its points in order.</summary>
public sealed class PointsData
{
    public int MovePoint;
    public Node?[] MidPoints = [];
}

/// <summary>The paths that leave one place, in the order a tapped piece tries them.</summary>
public sealed class MovabelPonts
{
    public PointsData[] MovePoints = [];
}

/// <summary>
/// The circus ring: a tapped animal walks along its path to the first free neighbouring place, one at a time. Every animal
/// on its own stand wins two seconds later. The rules are <see cref="PlaceSlide"/>; this walks them and answers the host.
/// </summary>
public sealed class L17_P1_Manager : PuzzleLogic<PlaceSlide>
{
    public const int TapSound = 1;
    public const float WalkSeconds = 1;

    public MovabelPonts[] Points = [];
    public Node?[] PointsObj = [], WinPieces = [];
    public L17_P1_Piece[] PieceScript = [];
    public Node? PuzzleBlockPanel;

    public L17_P1_Manager() : this(Boards.CircusBoard())
    {
    }

    public L17_P1_Manager(PlaceSlide board) : base(board)
    {
        SaveFlag = Flags.Circus;
        (WinDelay, SkipDelay) = (2, 1);
    }

    /// <summary>Not paused.</summary>
    public bool Playing { get; set; } = true;

    public bool canClick => !Core.IsMoving && !IsWon;

    public override bool CanPlay => base.CanPlay && Playing && !Core.IsMoving;

    /// <summary>A tap on an animal: the tap sounds, and the animal walks if a neighbouring place is free.</summary>
    public void Tapped(L17_P1_Piece piece)
    {
        if (!CanPlay)
            return;
        PuzzleManager.AudioManager?.StartPlayingAudio(TapSound);
        MoveToEmpty(piece.CurrentPlace, piece.Node);
    }

    public void MoveToEmpty(int place, Node piece)
    {
        var index = Array.FindIndex(PieceScript, each => each.Node == piece);
        if (!CanPlay || index < 0 || Core.PlaceOf(index) != place || Core.Press(index) is not { } path)
            return;
        PuzzleBlockPanelControl(true);
        var points = Points.ElementAtOrDefault(place)?.MovePoints.ElementAtOrDefault(path.Waypoint)?.MidPoints ?? [];
        var route = points.OfType<Node>().Select(static point => point.Position).ToList();
        if (PointsObj.ElementAtOrDefault(path.To) is { } end && (route.Count == 0 || route[^1] != end.Position))
            route.Add(end.Position);
        Tween.Sequence(piece).Then(piece.MoveAlong(route, WalkSeconds)).Call(() =>
        {
            Core.Arrive();
            PuzzleBlockPanelControl(false);
        });
        CheckWin();
    }

    public void SkipPuzzle() => OnHostSkipped();

    public void ResetPuzzle() => OnHostReset();

    public void PuzzleBlockPanelControl(bool shown) => PuzzleBlockPanel?.SetActive(shown);

    protected override void OnHostReset()
    {
        base.OnHostReset();
        PuzzleBlockPanelControl(false);
        foreach (var (index, piece) in PieceScript.Index())
        {
            if (PointsObj.ElementAtOrDefault(Core.PlaceOf(index)) is { } place)
                piece.Node.Position = place.Position;
        }
    }

    protected override void OnHostSkipped()
    {
        StopMotions();
        SkipGame();
        ShowSolvedPicture(PieceScript.Select(static piece => piece.Node), WinPieces);
    }

    protected override void Show()
    {
        foreach (var (index, piece) in PieceScript.Index())
            piece.CurrentPlace = Core.PlaceOf(index);
    }

    protected override void StopMotions()
    {
        foreach (var piece in PieceScript)
            piece.Node.KillTweens();
        PuzzleBlockPanelControl(false);
    }
}

/// <summary>An animal of the circus, tapped to walk.</summary>
public sealed class L17_P1_Piece : Component, IPressHandler
{
    /// <summary>Where it stands, as the board has it; its start and its stand are the board's.</summary>
    public int CurrentPlace;
    public L17_P1_Manager PuzzleManager = null!;

    public void OnPress(PointerEvent pointer) => PuzzleManager.Tapped(this);
}
