namespace Zenu.Scenes.Levels.Level266;

/// <summary>
/// A piece of a board that the pointer carries: asked at the press whether it may go, moved with the pointer, told at every
/// step where it is (it may be stopped there), and let go at the release. A stopped or refused piece glides home.
/// </summary>
internal sealed class Dragged : Component, IDragHandler
{
    private const float HomeSeconds = .25f;

    public Func<bool> Begins = () => true;

    /// <summary>Each step of the drag; true stops the drag and sends the piece home.</summary>
    public Func<bool> Moved = () => false;

    /// <summary>The release, with the pointer in the parent's space; false sends the piece home.</summary>
    public Func<Vector2, bool> Released = _ => false;

    private Vector2 _home, _grip;
    private bool _carrying;

    /// <summary>Where the piece rests, in its parent's space.</summary>
    public Vector2 Home
    {
        get => _home;
        set => _home = value;
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        _carrying = Begins();
        if (!_carrying)
            return;
        _grip = Node.LocalPosition - Local(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_carrying)
            return;
        Node.LocalPosition = Local(pointer) + _grip;
        if (!Moved())
            return;
        _carrying = false;
        GoHome();
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (!_carrying)
            return;
        _carrying = false;
        if (!Released(Local(pointer)))
            GoHome();
    }

    public void GoHome() => Node.MoveLocalTo(_home, HomeSeconds);

    private Vector2 Local(PointerEvent pointer) => pointer.LocalPosition(Node.Parent!);
}
