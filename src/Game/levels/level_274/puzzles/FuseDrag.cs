namespace Zenu_Common.Zenu_Level_274;

/// <summary>One fuse: pressed it lifts off the board and follows the pointer; let go, the board keeps it or sends it back.</summary>
public sealed class FuseDrag : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float ReturnSeconds = .25f;

    public LightManager manager = null!;

    /// <summary>The fuse's number: short, long, upright.</summary>
    public int Index;

    /// <summary>Held: the fuse follows the pointer.</summary>
    public bool canDrag;

    /// <summary>Where the fuse lies before it is placed; taken on the first frame.</summary>
    public Vector2 initialPosition;

    /// <summary>The fuse's look at rest, and held or placed.</summary>
    public Node? initialSprite, dragSprite;

    private Vector2 _grip;

    protected override void OnStart() => initialPosition = Node.Position;

    public void OnPress(PointerEvent pointer)
    {
        if (!manager.CanPlay)
            return;
        (canDrag, _grip) = (true, Node.Position - pointer.WorldPosition);
        Look(held: true);
        manager.Lift(Index);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (canDrag)
            Node.Position = pointer.WorldPosition + _grip;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!canDrag)
            return;
        canDrag = false;
        manager.Release(Index);
    }

    /// <summary>Lays the fuse on the board at <paramref name="place"/>, or back where it lay when null.</summary>
    public void Lay(Vector2? place)
    {
        Look(held: place is not null);
        if (place is { } on)
            Node.Position = on;
        else if (Node.Position != initialPosition)
            Node.MoveTo(initialPosition, ReturnSeconds);
    }

    /// <summary>Back to where it lay, at once, as a reset or a closed box leaves it.</summary>
    public void GoBackToInitialPlace()
    {
        canDrag = false;
        Look(held: false);
        Node.Position = initialPosition;
    }

    private void Look(bool held)
    {
        initialSprite?.SetActive(!held);
        dragSprite?.SetActive(held);
    }
}
