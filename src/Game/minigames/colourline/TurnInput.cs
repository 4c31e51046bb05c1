namespace Zenu.ExtraPuzzle_2;

/// <summary>A turn button beside the box: it swells and turns the box by its quarter turn, or stands it upside down.</summary>
public sealed class Button : Component, IClickHandler
{
    public Manager manager = null!;
    public BoxTurn turn;

    /// <summary>The button's own size, to which each swell returns.</summary>
    public Vector2 startScale = Vector2.One;

    public bool InvitesClick => manager.AcceptsTurn;

    protected override void OnStart() => startScale = Node.Scale;

    public void OnClick(PointerEvent pointer)
    {
        if (!manager.AcceptsTurn)
            return;
        Node.ScaleTo(startScale.X * 1.12f, .1f).OnComplete(() => Node.ScaleTo(startScale.X, .1f));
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
