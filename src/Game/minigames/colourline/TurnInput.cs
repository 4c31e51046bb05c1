namespace Zenu.ExtraPuzzle_2;

/// <summary>A turn button beside the box: it swells and turns the box by its quarter turn, or stands it upside down.</summary>
public sealed class Button : Component, IClickHandler
{
    public Manager manager = null!;
    public BoxTurn turn;

    public bool InvitesClick => manager.AcceptsTurn;

    public void OnClick(PointerEvent pointer)
    {
        if (!manager.AcceptsTurn)
            return;
        var rest = Node.Scale;
        Node.ScaleTo(1.12f, .1f).OnComplete(() => Node.ScaleTo(rest.X, .1f));
        manager.Turn(turn);
    }
}

/// <summary>
/// The swipe area over the box: a release after a sideways drag turns the box a quarter, counter-clockwise for a drag to the
/// right; an upright drag, or a tap, stands it upside down.
/// </summary>
public sealed class DragTouch : Component, IPressHandler, IReleaseHandler
{
    public Manager manager = null!;
    public Vector2 pointerDownPosition, pointerUpPosition;

    public void OnPress(PointerEvent pointer) => pointerDownPosition = pointer.Position;

    public void OnRelease(PointerEvent pointer)
    {
        pointerUpPosition = pointer.Position;
        DetectDragDirection();
    }

    public void DetectDragDirection()
    {
        var (dx, dy) = (pointerUpPosition.X - pointerDownPosition.X, pointerUpPosition.Y - pointerDownPosition.Y);
        manager.Turn(MathF.Abs(dx) > MathF.Abs(dy) ? dx > 0 ? BoxTurn.Left : BoxTurn.Right : BoxTurn.Flip);
    }
}
