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
        anglecheck();
    }

    /// <summary>Picks the direction of the last drag and moves that way; a drag along a diagonal's edge picks none.</summary>
    public void anglecheck()
    {
        switch (Swipe.Of(endpos))
        {
            case SwipeDirection.Up: upmove(); break;
            case SwipeDirection.Right: rightmove(); break;
            case SwipeDirection.Left: leftmove(); break;
            case SwipeDirection.Down: downmove(); break;
        }
    }

    public void upmove() => Move(SwipeDirection.Up);

    public void rightmove() => Move(SwipeDirection.Right);

    public void leftmove() => Move(SwipeDirection.Left);

    public void downmove() => Move(SwipeDirection.Down);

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

    /// <summary>To the neighbour that way, if there is one and it is free; nothing while anything slides.</summary>
    private void Move(SwipeDirection direction)
    {
        if (Board.Slide(Index, direction) is not { } to || place.ElementAtOrDefault(to) is not { } target)
            return;
        movePlace = to;
        _slide = StartRoutine(delayfun(Piece, Piece.Position, target.Position, Board.SlideSeconds));
    }

    /// <summary>The slide: the piece glides from start to end in the given time, then stands on the target node.</summary>
    public IEnumerable<Wait> delayfun(Node moving, Vector2 start, Vector2 end, float duration)
    {
        SolvingManager.AudioManager?.StartPlayingAudio(0);
        SolvingManager.isMoving = ismoving = true;
        Block(true);
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            moving.Position = Vector2.Lerp(start, end, Math.Clamp(elapsed / duration, 0, 1));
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
