namespace Zenu_Common.Zenu_Level_277.SteelDrag;

/// <summary>
/// A piece that slides only along its track: a drag that leaves the track stops, and the piece stays on the last point of
/// the drag that was still on it. A new press on the piece, where it lies on the track, takes it up again.
/// </summary>
public sealed class L277_SteelPieceDrag : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float ProbeLength = .2f;

    /// <summary>The way the track probe looks from a point.</summary>
    public static readonly Vector2 ProbeDirection = Vector2.Normalize(Vector2.One);

    public Vector2 CurrentPos;
    public int layerMask = Physics.AllLayers;
    public bool canDrag = true;

    public void OnPress(PointerEvent pointer)
    {
        var at = pointer.WorldPosition;
        canDrag = IsOnTrack(at);
        if (!canDrag)
            return;
        CurrentPos = at;
        Node.Position = at;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!canDrag)
            return;
        var at = pointer.WorldPosition;
        if (!IsOnTrack(at))
        {
            canDrag = false;
            return;
        }

        CurrentPos = at;
        Node.Position = at;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (canDrag && IsOnTrack(pointer.WorldPosition))
            CurrentPos = pointer.WorldPosition;
    }

    public bool IsOnTrack(Vector2 point) => Physics.Raycast(point, ProbeDirection, ProbeLength, layerMask) is not null;
}
