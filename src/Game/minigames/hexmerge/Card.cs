namespace Zenu_Common.ExtraHex;

/// <summary>One card of the hex merge puzzle. Only the card waiting at the spawn point can be dragged; one on the board stays.</summary>
public sealed class Card : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public int value;
    public Manager manager = null!;

    /// <summary>The point it stands on, or -1 while it waits or is dragged.</summary>
    public int CurrentPoint = -1;
    public bool isDragging;

    /// <summary>The card's way back to the spawn point; it cannot be taken again until it is there.</summary>
    public Tween? flight;

    private Vector2 offset;

    public void OnPress(PointerEvent pointer)
    {
        if (!manager.canPlay || CurrentPoint >= 0 || manager.SpwanedObject != this || flight is { IsDone: false })
            return;
        isDragging = true;
        Node.BringToFront();
        offset = Node.Position - pointer.WorldPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isDragging)
            Node.Position = pointer.WorldPosition + offset;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!isDragging)
            return;
        isDragging = false;
        Node.Position = pointer.WorldPosition + offset;
        manager.DetectObject(this);
    }
}
