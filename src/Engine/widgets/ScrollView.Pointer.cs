/*
 * Moves the content with the pointer and the wheel. OnDragBegin either hands the whole drag to the
 * outer scroll view or records the grab point, from which OnDrag works out each position afresh.
 * The wheel only adds to _wheelLeft, which Glide spends over later frames.
 */
namespace Zenu.Engine;

public partial class ScrollView : IDragHandler, IWheelHandler
{
    private Vector2 _grabPoint;
    private Vector2 _grabbedPosition;
    private Vector2 _wheelLeft;
    private ScrollView? _dragPassedTo;

    /// <summary>Canvas units for one notch of the wheel; 0 leaves the wheel to others.</summary>
    public float WheelStep { get; set; } = 140;

    public bool IsDragging { get; private set; }

    private ScrollView? Outer => Node.Parent?.GetAbove<ScrollView>();

    /// <summary>The drag calls may also be made from code, and repeated: the content follows the pointer, not the number of calls.</summary>
    public virtual void OnDragBegin(PointerEvent pointer)
    {
        var pull = Vector2.Abs(pointer.Position - pointer.PressPosition);
        // With no outer view the drag stays here, even along an axis that does not scroll.
        _dragPassedTo = (pull.X > pull.Y ? Horizontal : Vertical) ? null : Outer;
        if (_dragPassedTo is not null)
        {
            _dragPassedTo.OnDragBegin(pointer);
            return;
        }

        StopMovement();
        (IsDragging, _grabPoint, _grabbedPosition) = (true, pointer.LocalPosition(Viewport), Content.AnchoredPosition);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        _dragPassedTo?.OnDrag(pointer);
        if (!IsDragging)
            return;

        var wanted = _grabbedPosition + pointer.LocalPosition(Viewport) - _grabPoint;
        var back = WayBack(wanted - Content.AnchoredPosition);
        // Past an edge the content follows by half the pull at most, and by less than 150 units: a
        // pull of 300 shows 300 / (2 + 2) = 75.
        var stretch = Movement == ScrollMovement.Elastic ? back / (new Vector2(2) + Vector2.Abs(back) / 150) : Vector2.Zero;
        SetContentPosition(wanted + back - stretch);
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        _dragPassedTo?.OnDragEnd(pointer);
        (_dragPassedTo, IsDragging) = (null, false);
    }

    public virtual void OnWheel(PointerEvent pointer)
    {
        if ((WheelStep == 0 || !Vertical) && Outer is { } outer)
        {
            outer.OnWheel(pointer);
            return;
        }

        Velocity = Vector2.Zero;
        _wheelLeft += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.Wheel * WheelStep;
        // Cuts the queue at the edge: with 50 units left to go, a notch of 140 leaves 50, so a
        // turn back answers at once.
        _wheelLeft += WayBack(_wheelLeft);
    }
}
