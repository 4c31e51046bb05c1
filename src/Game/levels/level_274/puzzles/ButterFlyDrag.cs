using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_274;

/// <summary>One butterfly: a press keeps its point, and the release reads the whole drag as a flick up or down.</summary>
public sealed class ButterFlyDrag : Component, IPressHandler, IHoldHandler, IReleaseHandler
{
    public Node? startPoint, endPoint;
    public ButterFlyManager manager = null!;

    /// <summary>The butterfly's number on the board, left to right.</summary>
    public int Index;

    public Vector2 CurrentPos, EndPos;
    public float angle;

    /// <summary>Where the butterfly rests now: its flower or its leaf.</summary>
    public Vector2 RestPoint => (manager.IsReachedEnd(Index) ? endPoint : startPoint)?.Position ?? Node.Position;

    public bool isReachedEnd => manager.IsReachedEnd(Index);

    /// <summary>A drag shorter than this, in screen units, is a tap: a hand never holds quite still.</summary>
    public const float ShortestFlick = 12;

    private bool _pressed;

    public void OnPress(PointerEvent pointer)
    {
        _pressed = manager.CanPlay;
        if (_pressed)
            (CurrentPos, EndPos, angle) = (pointer.Position, Vector2.Zero, 0);
    }

    public void OnHold(PointerEvent pointer)
    {
        if (!manager.CanPlay)
            return;
        EndPos = pointer.Position - CurrentPos;
        angle = Swipe.AngleFromUp(EndPos);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!_pressed)
            return;
        _pressed = false;
        EndPos = pointer.Position - CurrentPos;
        manager.Flick(Index, EndPos.Length() < ShortestFlick ? SwipeDirection.None : Swipe.Of(EndPos));
    }
}
