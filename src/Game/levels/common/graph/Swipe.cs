namespace Zenu_Common.Families;

public enum SwipeDirection { None, Left, Right, Up, Down }

/// <summary>The direction of a drag across the screen (y up), read from its angle to straight up.</summary>
public static class Swipe
{
    /// <summary>A drag shorter than this, in screen units, is no swipe.</summary>
    public const float Shortest = 1e-3f;

    /// <summary>
    /// Up within 45 degrees of straight up, left from 45 up to 135 to the left, right from 45 up to 135 to the right, down
    /// within 45 degrees of straight down. Straight up and straight down count; the two diagonals at -45 and 135 are no swipe.
    /// </summary>
    public static SwipeDirection Of(Vector2 drag)
    {
        if (drag.Length() < Shortest)
            return SwipeDirection.None;
        var angle = AngleFromUp(drag);
        return angle switch
        {
            > -45 and < 45 => SwipeDirection.Up,
            >= -135 and < -45 => SwipeDirection.Right,
            >= 45 and < 135 => SwipeDirection.Left,
            > 135 or < -135 => SwipeDirection.Down,
            _ => SwipeDirection.None,
        };
    }

    /// <summary>Signed degrees from straight up to the drag, positive to the left; 180 straight down.</summary>
    public static float AngleFromUp(Vector2 drag)
    {
        // In double, so that a drag exactly along a diagonal reads exactly 45 or 135 degrees.
        return (float)(Math.Atan2(-(double)drag.X, drag.Y) * 180 / Math.PI);
    }

    /// <summary>
    /// A swipe read by its longer axis: sideways when it goes further across than up or down, otherwise (also on an even
    /// diagonal) up or down. A swipe shorter than <paramref name="shortest"/> screen units is none.
    /// </summary>
    public static SwipeDirection Axis(Vector2 drag, float shortest)
    {
        if (drag.Length() < shortest)
            return SwipeDirection.None;
        if (Math.Abs(drag.X) > Math.Abs(drag.Y))
            return drag.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        return drag.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
    }
}
