namespace Zenu.Engine;

/// <summary>
/// The pointer's events go to the nearest node, on or above the one that was hit, with a running component that
/// handles them; every such component on that node gets them.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler { void OnPress(PointerEvent pointer); }

/// <summary>Every frame while the pointer is down, on the node that was pressed.</summary>
public interface IHoldHandler : IPointerHandler { void OnHold(PointerEvent pointer); }

/// <summary>On the node that was pressed, wherever the pointer is; also when a drag on another node takes the pointer over.</summary>
public interface IReleaseHandler : IPointerHandler { void OnRelease(PointerEvent pointer); }

public interface IClickHandler : IPointerHandler
{
    /// <summary>Whether a click would do something now; decides the hand cursor.</summary>
    bool InvitesClick => true;

    void OnClick(PointerEvent pointer);
}

/// <summary>Sent to every node above the hit, not only the nearest.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerLeave(PointerEvent pointer);
}

/// <summary>A drag stays with its node to the end, even if the node is hidden or stops taking hits meanwhile.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Gets <see cref="PointerEvent.Dragged"/> before that node's drag ends.</summary>
public interface IDropHandler : IPointerHandler { void OnDrop(PointerEvent pointer); }

public interface IWheelHandler : IPointerHandler { void OnWheel(PointerEvent pointer); }

/// <summary>Takes typing while it is <see cref="Input.Focus"/>.</summary>
public interface IKeyboardHandler
{
    void OnText(string text);

    void OnKey(Key key);

    /// <summary>A key pressed with shift held, which moves a caret and drags the selection along; by default as without.</summary>
    void OnKey(Key key, bool shift) => OnKey(key);
}

/// <summary>The keys that pages and typing answer to. <see cref="SelectAll"/> is the key of selecting all (control and A).</summary>
public enum Key { Back, Enter, Backspace, Delete, Left, Right, Home, End, SelectAll }
