using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_280;

/// <summary>
/// The disc and its nine pieces: the disc turns with the pointer and snaps to 5 degrees when let go; at each piece's own
/// angle that piece, dropped on its place, is fixed to the disc and turns with it. With all nine fixed the puzzle
/// completes two seconds later; the skip shows the finished disc and completes a second later.
/// </summary>
public sealed class Managerrr() : PuzzleLogic<DiscFit>(new DiscFit(Boards.DiscSnap, Boards.DiscAngles)), IPressHandler, IDragHandler, IReleaseHandler
{
    public const int TurnSound = 0, DropSound = 1;

    public Node? PieceParent;
    public L20_P2_Drag[] DragScript = [];

    /// <summary>The finished pieces, shown by the skip.</summary>
    public Node?[] WinPieces = [];

    public AudioManager? audioManager;

    private float _startAngle, _initialAngle;
    private bool _paused;

    public override bool CanPlay => base.CanPlay && !_paused;

    public void OnPress(PointerEvent pointer)
    {
        if (Input.TouchCount > 1 || !CanPlay)
            return;
        (_startAngle, _initialAngle) = (PointerAngle(pointer), Node.Rotation);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Input.TouchCount > 1 || !CanPlay)
            return;
        audioManager?.StartPlayingAudio(TurnSound);
        Node.Rotation = PointerAngle(pointer) - _startAngle + _initialAngle;
    }

    public void OnRelease(PointerEvent pointer) => Node.Rotation = Core.Snap(Node.Rotation);

    /// <summary>A piece let go near its place: fixed to the disc when the disc stands at its angle.</summary>
    /// <returns>Whether it was fixed.</returns>
    public bool Fit(L20_P2_Drag piece)
    {
        audioManager?.StartPlayingAudio(DropSound);
        if (!Core.Fit(piece.Index))
            return false;
        piece.Node.SetParent(Node);
        // A fixed piece is part of the disc: a drag that starts on it turns the disc.
        piece.TakesHits(false);
        CheckWin();
        return true;
    }

    public void Pause() => _paused = true;

    public void Resume() => _paused = false;

    public void ResetPuzzle() => OnHostReset();

    public void SkipPuzzle() => OnHostSkipped();

    protected override void OnCreated() => (WinDelay, SkipDelay) = (2, 1);

    protected override void OnHostReset()
    {
        // A finished disc stays as it is: the puzzle is over.
        if (IsWon)
            return;
        ResetGame();
        Node.Rotation = 0;
        foreach (var piece in DragScript)
            piece.GoHome(PieceParent);
    }

    protected override void OnHostSkipped()
    {
        SkipGame();
        foreach (var (index, piece) in DragScript.Index())
        {
            piece.Node.SetActive(false);
            WinPieces.ElementAtOrDefault(index)?.SetActive(true);
        }
    }

    /// <summary>The pointer's angle round the disc's centre, both in world units: the pointer's own position is a screen point.</summary>
    private float PointerAngle(PointerEvent pointer)
    {
        var offset = pointer.WorldPosition - Node.Position;
        return MathF.Atan2(offset.Y, offset.X) * 180 / MathF.PI;
    }
}

/// <summary>
/// A piece of the disc: dragged with the pointer; let go within <see cref="FitDistance"/> world units of its place it asks the disc to
/// fix it, and otherwise, or when the disc stands at another angle, it glides home.
/// </summary>
public sealed class L20_P2_Drag : Component, IDragHandler
{
    public const float FitDistance = .2f, HomeSeconds = .5f;

    public Managerrr Manager = null!;

    /// <summary>Which piece this is, in the disc's order of angles.</summary>
    public int Index;

    /// <summary>The piece's place on the disc, and where it rests before.</summary>
    public Node? TargetPosition, InitialPosition;

    public bool canDrag => !Manager.Core.IsFixed(Index);

    /// <summary>Where the pointer took the piece, from its centre, in world units.</summary>
    private Vector2 _grip;

    /// <summary>Takes the grip where the pointer went down: a drag begins only once the pointer has moved a little.</summary>
    public void OnDragBegin(PointerEvent pointer) => _grip = Node.Position - pointer.Camera.ScreenToWorld(pointer.PressPosition);

    /// <summary>The piece follows the pointer in world units; the pointer's delta is in screen units.</summary>
    public void OnDrag(PointerEvent pointer)
    {
        if (canDrag && Manager.CanPlay)
            Node.Position = pointer.WorldPosition + _grip;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!canDrag || !Manager.CanPlay || TargetPosition is null)
            return;
        var near = Vector2.Distance(Node.Position, TargetPosition.Position) < FitDistance;
        if (near && Manager.Fit(this))
            (Node.Position, Node.Rotation) = (TargetPosition.Position, TargetPosition.Rotation);
        else if (InitialPosition is not null)
            Node.MoveTo(InitialPosition.Position, HomeSeconds);
    }

    internal void TakesHits(bool takes)
    {
        if (Node.Get<Surface>() is { } surface)
            surface.TakesHits = takes;
    }

    internal void GoHome(Node? parent)
    {
        Node.KillTweens();
        TakesHits(true);
        if (parent is not null)
            Node.SetParent(parent);
        if (InitialPosition is not null)
            (Node.Position, Node.Rotation) = (InitialPosition.Position, InitialPosition.Rotation);
    }
}
