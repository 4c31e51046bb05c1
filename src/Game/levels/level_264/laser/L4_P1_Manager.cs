using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_264_Puzzle1;

/// <summary>
/// The laser box: loose lenses dragged into the sockets of their shape, where each is swapped for its placed twin, and
/// mirrors whose tails step along fixed waypoints at a tap. When four tails have reached their last waypoint every glow
/// and beam lights, and the host hears of it two seconds later. The host's pause holds the lenses, not the tails.
/// </summary>
public sealed partial class L4_P1_Manager : PuzzleLogic<ClickCycle>
{
    public const int DragSound = 0, AttachSound = 1, WinSound = 2;
    public const int TailsToWin = 4;
    public const float WonSeconds = 2, SkippedSeconds = 1.5f;

    public List<Node> DraggingPiece = [], PuzzlePiece = [], Glow = [], LaserBeam = [];
    public bool isDrag;
    public List<Node> PuzzlePiecesOriginalPiece = [];
    public List<L4_P1_TailMovement> TailScript;
    public List<L4_P1_Drag> pieceScript;
    public AudioManager? audioclips;

    /// <param name="tails">The mirrors' tails, each with its waypoints in order.</param>
    /// <param name="pieces">The loose lenses, by piece index; each fits the slot of its own index.</param>
    public L4_P1_Manager(List<L4_P1_TailMovement> tails, List<L4_P1_Drag> pieces)
        : base(new ClickCycle([.. tails.Select(static tail => CycleDial.Steps(tail.points.Count))]) { DialsNeeded = Math.Min(TailsToWin, tails.Count) })
    {
        (TailScript, pieceScript) = (tails, pieces);
        Pieces = new SnapBoard([.. Enumerable.Range(0, pieces.Count)]);
        foreach (var (index, tail) in tails.Index())
            (tail.PuzzleManager, tail.TailIndex) = (this, index);
        foreach (var (index, piece) in pieces.Index())
            (piece.PuzzleManager, piece.Index) = (this, index);
        (WinDelay, SkipDelay) = (WonSeconds, SkippedSeconds);
    }

    /// <summary>The lenses in their sockets.</summary>
    public SnapBoard Pieces { get; }

    /// <summary>Tails that have reached their last waypoint.</summary>
    public int WinIndex => Core.Dials.Count(static tail => tail.IsAtEnd);

    /// <summary>No tail is moving and the box is not won.</summary>
    public override bool CanPlay => base.CanPlay && !TailScript.Any(static tail => tail.IsMoving);

    public void AttachPiece(int Index)
    {
        if (!Pieces.Drop(Index, Index))
            return;
        audioclips?.StartPlayingAudio(AttachSound);
        DraggingPiece.ElementAtOrDefault(Index)?.SetActive(false);
        PuzzlePiece.ElementAtOrDefault(Index)?.SetActive(true);
    }

    /// <summary>After a tail's last step: four finished tails light the box.</summary>
    public void CheckWinCondition() => CheckWin();

    public void L264_ResetPuzzle()
    {
        foreach (var tail in TailScript)
            tail.StopAllRoutines();
        Pieces.Reset();
        ResetGame();
        foreach (var (index, start) in PuzzlePiecesOriginalPiece.Index())
        {
            if (DraggingPiece.ElementAtOrDefault(index) is not { } piece)
                continue;
            piece.KillTweens();
            (piece.Position, piece.Scale) = (start.Position, start.Scale);
        }

        foreach (var piece in pieceScript)
            piece.Rest();
    }

    /// <summary>The host's skip: every lens in, every mirror on its last waypoint, the box lit.</summary>
    public void L264_SkipPuzzle()
    {
        foreach (var tail in TailScript)
            tail.StopAllRoutines();
        Pieces.SolveAll();
        SkipGame();
    }

    public void stop_fun() => isDrag = true;

    public void continue_fun() => isDrag = false;

    protected override void OnStart()
    {
        base.OnStart();
        PuzzleManager.OnPuzzleStop.AddListener(stop_fun);
        PuzzleManager.OnPuzzleContinue.AddListener(continue_fun);
    }

    protected override void OnHostReset() => L264_ResetPuzzle();

    protected override void OnHostSkipped() => L264_SkipPuzzle();

    /// <summary>The lenses as the sockets hold them; a mirror back at its start, or on its last waypoint when skipped.</summary>
    protected override void Show()
    {
        for (var piece = 0; piece < Pieces.Pieces; piece++)
        {
            DraggingPiece.ElementAtOrDefault(piece)?.SetActive(!Pieces.IsPlaced(piece));
            PuzzlePiece.ElementAtOrDefault(piece)?.SetActive(Pieces.IsPlaced(piece));
        }

        foreach (var tail in TailScript)
        {
            if (!tail.IsMoving)
                tail.StandAt(Core.Position(tail.TailIndex));
        }
    }

    protected override void OnWon()
    {
        foreach (var glow in Glow)
            glow.SetActive(true);
        audioclips?.StartPlayingAudio(WinSound);
        foreach (var beam in LaserBeam)
            beam.SetActive(true);
    }
}
