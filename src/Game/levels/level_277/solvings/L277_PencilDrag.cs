namespace Zenu_Common.Zenu_Level_277.PencilSolvingManager;

/// <summary>The pencil or the eraser of the pattern board: it follows the pointer and is let go over a point.</summary>
public sealed class L277_PencilDrag : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public Vector2 CurrentPos;
    public Node? InitialPosition;
    public L277_PencilSolvingManager Manager = null!;
    public bool isPencil, isEraser;
    public bool canDrag = true;

    /// <summary>The tool's picture, switched off while its drawing or rubbing plays in its place.</summary>
    public Graphic? Picture;

    private bool _held;

    public void OnPress(PointerEvent pointer)
    {
        if (!Manager.MayUse(this))
            return;
        _held = true;
        Manager.Picked();
        Node.KillTweens();
        Follow(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_held && Manager.MayUse(this))
            Follow(pointer);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!_held)
            return;
        _held = false;
        CurrentPos = pointer.WorldPosition;
        Manager.Dropped(this, CurrentPos);
    }

    internal void GoHome()
    {
        if (InitialPosition is not null)
            Node.MoveTo(InitialPosition.Position, L277_PencilSolvingManager.HomeSeconds);
    }

    internal void Home()
    {
        Node.KillTweens();
        if (InitialPosition is not null)
            Node.Position = InitialPosition.Position;
    }

    internal void ShowPicture(bool shown) => Picture?.Enabled = shown;

    private void Follow(PointerEvent pointer)
    {
        CurrentPos = pointer.WorldPosition;
        Node.Position = CurrentPos;
    }
}
