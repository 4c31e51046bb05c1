namespace Zenu_Common.Zenu_Level_274;

/// <summary>
/// One piece of the torn paper. A press shorter than <see cref="TapSeconds"/> turns it; held longer it jumps to the pointer
/// and follows it within the board, and on release it is tested against its place.
/// </summary>
public sealed class PaperRotate : Component, IPressHandler, IHoldHandler, IReleaseHandler
{
    public const float TapSeconds = .2f;

    /// <summary>How near its place a piece must be let go to snap there, as a share of the place's width.</summary>
    public const float SnapShare = .15f;

    public Node? WinPoint;
    public PaperManager manager = null!;

    /// <summary>The piece's number in the paper.</summary>
    public int Index;

    /// <summary>The board: a piece is never dragged outside it.</summary>
    public Node? imageRenderer;

    public float HoldTime;
    public Vector2 CurrentPos;
    private bool _held;

    public void OnPress(PointerEvent pointer)
    {
        if (manager.IsLocked(Index))
            return;
        (_held, HoldTime, CurrentPos) = (true, 0, pointer.WorldPosition);
    }

    public void OnHold(PointerEvent pointer)
    {
        if (!_held || manager.IsLocked(Index))
            return;
        if (HoldTime <= TapSeconds && HoldTime + Time.Delta > TapSeconds)
            manager.PlayDragSound();
        HoldTime += Time.Delta;
        CurrentPos = Clamped(pointer.WorldPosition);
        if (HoldTime > TapSeconds)
            Node.Position = CurrentPos;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!_held || manager.IsLocked(Index))
        {
            _held = false;
            return;
        }

        _held = false;
        if (HoldTime < TapSeconds)
            manager.RotateImage(Index);
        else
            manager.CheckEquipped(Index, WinPoint is { } place && IsNear(place));
        HoldTime = 0;
    }

    /// <summary>Measured in the world, where the view's scale has put the place: the same share of it at any size.</summary>
    private bool IsNear(Node place) => Vector2.Distance(Node.Position, place.Position) < place.WorldRect.Width * SnapShare;

    private Vector2 Clamped(Vector2 point)
    {
        if (imageRenderer is not { } board)
            return point;
        var (centre, half) = (board.Position, board.Size * board.Scale / 2);
        return Vector2.Clamp(point, centre - half, centre + half);
    }
}
