using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_268.Solving_2;

/// <summary>
/// The maze's ball: a press keeps its point, and the first frame of the drag that has a direction rolls it that way. A way
/// with no link leaves the press waiting, so the same drag may still find another.
/// </summary>
public sealed class L268_S3_Ball : Component, IPressHandler, IHoldHandler, IReleaseHandler
{
    public L268_S3_Manager Manager = null!;

    public bool IsDragging { get; private set; }

    public Vector2 fingerDown { get; private set; }

    public void OnPress(PointerEvent pointer)
    {
        fingerDown = pointer.Position;
        IsDragging = true;
    }

    public void OnHold(PointerEvent pointer)
    {
        if (!IsDragging || Input.TouchCount > 1 || Manager.isRotating)
            return;
        if (Manager.StartMoving(Swipe.Of(pointer.Position - fingerDown)))
            IsDragging = false;
    }

    public void OnRelease(PointerEvent pointer) => IsDragging = false;

    /// <summary>Puts the ball on a node at once; also while the ring carries it round.</summary>
    internal void SetAt(Node? node)
    {
        if (node is not null)
            Node.Position = node.Position;
    }
}
