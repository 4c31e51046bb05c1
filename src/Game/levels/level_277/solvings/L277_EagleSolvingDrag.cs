namespace Zenu_Common.Zenu_Level_277.EagleSolving;

/// <summary>A piece of the torn eagle: held above the others while dragged, in place or home when let go.</summary>
public sealed class L277_EagleSolvingDrag : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public const float HomeSeconds = .5f, RestScale = .7f, GrowSeconds = .1f;

    /// <summary>How near its place the piece must be let go, in the units the scene places it in.</summary>
    public float SnapDistance = .2f;

    public Node? WinPoint, InitialPoint;
    public Vector2 CurrentPos;
    public L277_EagleSolvingManager Manager = null!;

    private bool _held;

    public bool canDrag => !isWin;

    public bool isWin => Manager.Core.IsPlaced(Array.IndexOf(Manager.PieceScript, this));

    public void OnPress(PointerEvent pointer)
    {
        if (!MayMove())
            return;
        _held = true;
        Manager.Picked();
        CurrentPos = pointer.WorldPosition;
        Node.KillTweens();
        Node.ScaleTo(1, GrowSeconds);
        if (Manager.TopOrder is { } top)
            Node.SetParent(top);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_held || !MayMove())
            return;
        CurrentPos = pointer.WorldPosition;
        Node.Position = CurrentPos;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!_held)
            return;
        _held = false;
        if (Manager.NormalOrder is { } normal)
            Node.SetParent(normal);
        var near = WinPoint is not null && Vector2.Distance(CurrentPos, WinPoint.Position) < SnapDistance;
        if (!Manager.Dropped(this, near))
            GoHome(instantly: false);
    }

    /// <summary>On its place, at the place's size.</summary>
    internal void Sit()
    {
        Node.KillTweens();
        if (WinPoint is null)
            return;
        Node.Position = WinPoint.Position;
        Node.Scale = WinPoint.Scale;
    }

    /// <summary>Back to its start at its resting size: at once (a reset), or gliding (a miss).</summary>
    internal void GoHome(bool instantly)
    {
        Node.KillTweens();
        if (Manager.NormalOrder is { } normal && Node.Parent != normal)
            Node.SetParent(normal);
        var home = InitialPoint?.Position ?? Node.Position;
        if (instantly)
        {
            Node.Position = home;
            Node.Scale = new Vector2(RestScale);
            return;
        }

        Node.MoveTo(home, HomeSeconds);
        Node.ScaleTo(RestScale, GrowSeconds);
    }

    private bool MayMove() => canDrag && Manager.CanPlay && Input.TouchCount <= 1;
}
