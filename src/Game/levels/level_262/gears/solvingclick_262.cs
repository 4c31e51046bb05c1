using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_262;

/// <summary>
/// One loose gear of the clock works. A press keeps its point; while the pointer is held, the drag from there picks a
/// direction, and the gear slides to the next axle that way if it is free. Held on, it slides on from the new axle.
/// </summary>
public sealed class solvingclick_262 : Component, IPressHandler, IHoldHandler
{
    public List<Node> place = [];
    public Node? img;
    public int movePlace = -1, OriginalPlace, currentPlace;
    public WinCheck SolvingManager = null!;
    public bool CanClick = true;
    public Vector2 currentpos, endpos;
    public float angle;
    public bool ismoving;
    public Vector2 startpos;

    /// <summary>The gear's number on the board.</summary>
    public int Index;

    private Routine? _slide;

    private Node Piece => img ?? Node;

    private GraphSlide Board => SolvingManager.Core;

    public void OnPress(PointerEvent pointer)
    {
        if (ismoving || SolvingManager.isMoving)
            return;
        currentpos = pointer.Position;
    }

    public void OnHold(PointerEvent pointer)
    {
        if (ismoving || SolvingManager.isMoving || !SolvingManager.CanPlay)
            return;
        endpos = pointer.Position - currentpos;
        angle = Swipe.AngleFromUp(endpos);
        if (Board.Slide(Index, endpos) is not { } to || place.ElementAtOrDefault(to) is not { } target)
            return;
        movePlace = to;
        _slide = StartRoutine(Sliding(Piece.Position, target, Board.SlideSeconds));
    }

    /// <summary>Puts the gear on an axle at once, ending a slide under way.</summary>
    public void Settle(Node? node)
    {
        StopSlide();
        currentPlace = Board.NodeOf(Index);
        if (node is null)
            return;
        Piece.SetParent(node, keepWorldPosition: false);
        Piece.LocalPosition = Vector2.Zero;
    }

    public void wincheckfun() { }

    protected override void OnStart() => startpos = Piece.Position;

    // Closed in the middle of a slide, the gear arrives at once rather than leave the board waiting for it.
    protected override void OnDisabled()
    {
        if (!ismoving)
            return;
        StopSlide();
        Arrive();
    }

    private IEnumerable<Wait> Sliding(Vector2 from, Node target, float seconds)
    {
        SolvingManager.AudioManager?.StartPlayingAudio(0);
        SolvingManager.isMoving = ismoving = true;
        Block(true);
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            Piece.Position = Vector2.Lerp(from, target.Position, Math.Clamp(elapsed / seconds, 0, 1));
            yield return Wait.Frame;
        }

        Arrive();
    }

    private void Arrive()
    {
        ismoving = false;
        Block(false);
        _slide = null;
        currentPlace = movePlace;
        if (place.ElementAtOrDefault(movePlace) is { } node)
        {
            Piece.SetParent(node, keepWorldPosition: false);
            Piece.LocalPosition = Vector2.Zero;
        }

        Board.Arrive();
        SolvingManager.CheckWinCondition();
    }

    private void StopSlide()
    {
        _slide?.Stop();
        _slide = null;
        if (ismoving)
            Block(false);
        ismoving = false;
        SolvingManager.isMoving = false;
    }

    // Presses are ignored while a gear slides; the level's blocker says so to the pointer too.
    private void Block(bool on) => SolvingManager.BaseLevelManager?.SetAnimationCanvasState(on);
}
