namespace Zenu_Common.Zenu_Level_267;

/// <summary>
/// A road tile on its slot. Dragged onto another movable tile the two change slots; dropped where something else lies it
/// goes back to its own slot, and dropped where nothing lies it stays. While drags wait, a press puts it back on its slot; held on
/// until they are allowed, it is taken up and follows the drag.
/// </summary>
public sealed class RoadTile : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float DropRadius = 1;

    public bool canDrag = true;
    public MotorBikeMiniGameManager miniGameManager = null!;
    public Vector2 startPos, lastPos;
    public bool isHeld;
    public int CurrentIndex, startParentIndex;
    public float dropRadius = DropRadius;
    private bool _pressedWhileWaiting;

    protected override void OnStart()
    {
        startParentIndex = CurrentIndex;
        startPos = Node.Position;
    }

    public void OnPress(PointerEvent pointer)
    {
        if (!canDrag || Input.TouchCount > 1)
            return;
        if (!miniGameManager.canDrag)
        {
            SnapToSlot();
            _pressedWhileWaiting = true;
            return;
        }

        TakeUp(pointer);
    }

    // A press that came while drags waited is taken up as soon as they are allowed, so that a drag begun a moment too soon
    // still carries the tile instead of leaving it where it lies.
    public void OnDrag(PointerEvent pointer)
    {
        if (!canDrag || !miniGameManager.canDrag || Input.TouchCount > 1)
            return;
        if (!isHeld && _pressedWhileWaiting)
            TakeUp(pointer);
        if (isHeld)
            Node.Position = pointer.WorldPosition;
    }

    private void TakeUp(PointerEvent pointer)
    {
        _pressedWhileWaiting = false;
        isHeld = true;
        miniGameManager.FreezeBike();
        Node.Position = pointer.WorldPosition;
    }

    public void OnRelease(PointerEvent pointer)
    {
        _pressedWhileWaiting = false;
        if (!canDrag || !isHeld || !miniGameManager.canDrag)
            return;
        isHeld = false;
        lastPos = Node.Position;
        miniGameManager.ReleaseBike();
        foreach (var collider in Physics.InCircle(Node.Position, dropRadius))
        {
            if (collider.Node.IsWithin(Node))
                continue;
            if (collider.Node.GetAbove<RoadTile>() is { canDrag: true } other && other != this)
            {
                (CurrentIndex, other.CurrentIndex) = (other.CurrentIndex, CurrentIndex);
                other.SnapToSlot();
                SnapToSlot();
                return;
            }

            SnapToSlot();
        }
    }

    public void SnapToSlot()
    {
        if (miniGameManager.AllPoints.ElementAtOrDefault(CurrentIndex) is { } slot)
            Node.Position = slot.Position;
    }

    public void BackToStart()
    {
        CurrentIndex = startParentIndex;
        Node.Position = startPos;
    }
}
