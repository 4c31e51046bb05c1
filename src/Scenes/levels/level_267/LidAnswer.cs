namespace Zenu.Scenes.Levels.Level267;

/// <summary>
/// A lid of the cupboard search that answers the player's first try: a click on it, or a drop anywhere but its mark, says
/// where it could go, for as long as it still lies where Pip left it.
/// </summary>
internal sealed class LidAnswer : Component, IClickHandler, IDragHandler
{
    public required Func<bool> Waits { get; init; }

    public required Action Say { get; init; }

    public bool InvitesClick => Waits();

    public void OnClick(PointerEvent pointer)
    {
        if (Waits())
            Say();
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    // The drop on its mark comes before the drag's end, so a lid still waiting here has flown back.
    public void OnDragEnd(PointerEvent pointer)
    {
        if (Waits())
            Say();
    }
}
