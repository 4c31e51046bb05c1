namespace Zenu_Common.ZavuZived;

/// <summary>
/// A box on screen. A press marks where a swipe starts; while the pointer stays down, each 0.7 units of drag (0.5 at the
/// least) sideways or down is one swipe of the box, and the start moves on to where the pointer is. There is no swipe up.
/// </summary>
public sealed class BoxView : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public Manager manager = null!;
    public Box box = null!;
    public Vector2 startTouchPosition, endTouchPosition;
    public float minSwipeDistance = .5f;

    /// <summary>A level object of the editor: it is dragged about by the editor and takes no swipes.</summary>
    public bool isForLevelArrange;
    public LevelCreatingManager? editor;

    /// <summary>The move on screen that is under way, if any.</summary>
    public Tween? Moving;

    private bool _pressed;

    public void OnPress(PointerEvent pointer)
    {
        _pressed = true;
        if (isForLevelArrange)
            editor?.Pick(this, pointer);
        else if (manager.AcceptsSwipe(box))
            startTouchPosition = pointer.WorldPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isForLevelArrange)
        {
            editor?.Move(pointer);
            return;
        }
        if (!_pressed || !manager.AcceptsSwipe(box))
            return;
        endTouchPosition = pointer.WorldPosition;
        DetectSwipeDirection();
    }

    public void OnRelease(PointerEvent pointer)
    {
        _pressed = false;
        if (isForLevelArrange)
            editor?.Release(this, pointer);
    }

    public void DetectSwipeDirection()
    {
        var d = endTouchPosition - startTouchPosition;
        if (d.Length() < minSwipeDistance || d.Length() < manager.thresholdDistance)
            return;
        if (MathF.Abs(d.X) > MathF.Abs(d.Y))
            manager.OnSwipe(box, d.X > 0 ? Swipe.Right : Swipe.Left);
        else if (d.Y < 0)
            manager.OnSwipe(box, Swipe.Down);
        startTouchPosition = endTouchPosition;
    }
}
