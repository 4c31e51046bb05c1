/*
 * Holds the state of one pointer between events and sends those events to nodes. InputQueue calls
 * MoveTo before each press, release or wheel turn, and EndFrame once a frame. Press chooses which
 * nodes may be held, clicked or dragged; MoveTo turns a long enough move into a drag; Release ends
 * the press, then clicks, drops and ends the drag. It all goes out through Send with one shared
 * PointerEvent, whose fields must be set beforehand.
 */
namespace Zenu.Engine;

/// <summary>Turns the pointer's moves, presses and releases into events on the nodes it hits.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 10;

    /// <summary>Things move under a resting pointer too, so the hover is looked up again this often.</summary>
    private const int FramesBetweenHoverChecks = 12;

    /// <summary>
    /// Starts at the same point as InputQueue.Position, so nothing is hovered or sent until the
    /// pointer first moves.
    /// </summary>
    private readonly PointerEvent _event = new() { Position = new Vector2(-1, -1) };
    private readonly List<Node> _hovered = [];
    private Node? _pressed;
    private Node? _clickable;
    private Node? _draggable;
    private int _framesSinceHoverCheck;

    public bool InvitesClick
    {
        get
        {
            if (Input.HandlerOf<IClickHandler>(_event.Hit) is not { } node)
                return false;
            foreach (var component in node.ComponentList)
            {
                if (component is IClickHandler { InvitesClick: true } && component.IsRunning)
                    return true;
            }
            return false;
        }
    }

    public void MoveTo(Vector2 position)
    {
        // Dispatch often repeats a position; without this return a resting pointer would send
        // OnDrag again with each repeat.
        if (position == _event.Position)
            return;
        (_event.Delta, _event.Position) = (position - _event.Position, position);
        UpdateHover();

        // Distance is measured from the press, not from the last move: pressed at (100, 100), a
        // move to (106, 108) is exactly 10 away and begins the drag. OnDrag follows for that same
        // move.
        if (_draggable is { IsActive: true } && _event.Dragged is null && Vector2.Distance(position, _event.PressPosition) >= DragThreshold)
            BeginDrag(_draggable);
        Send<IDragHandler>(_event.Dragged, static (handler, pointer) => handler.OnDrag(pointer), evenIfHidden: true);
    }

    public void Press()
    {
        // Things may have moved under a resting pointer since the last lookup, so the hit is
        // refreshed before handlers are chosen from it.
        UpdateHover();
        (_event.PressPosition, _event.Delta) = (_event.Position, default);
        _clickable = Input.HandlerOf<IClickHandler>(_event.Hit);
        _draggable = Input.HandlerOf<IDragHandler>(_event.Hit);
        // A press handler further up wins over a nearer hold or release handler, and the later
        // hold and release events go to the chosen node alone.
        _pressed = Input.HandlerOf<IPressHandler>(_event.Hit) ?? Input.HandlerOf<IHoldHandler>(_event.Hit) ?? Input.HandlerOf<IReleaseHandler>(_event.Hit);
        // Done before OnPress and OnClick, so a handler that sets the focus there keeps it.
        if (Input.Focus is Component focus && focus.Node != _clickable)
            Input.Focus = null;
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    public void Release()
    {
        UpdateHover();
        var hit = _event.Hit;
        EndPress();
        // A click needs the same click handler node at press and release; the pointer may leave
        // and return in between.
        if (_clickable is not null && _clickable == Input.HandlerOf<IClickHandler>(hit))
            Send<IClickHandler>(_clickable, static (handler, pointer) => handler.OnClick(pointer));
        if (_event.Dragged is { } dragged)
        {
            // Dragged is cleared only below, so both the drop and the end of the drag can still
            // read it.
            Send<IDropHandler>(Input.HandlerOf<IDropHandler>(hit), static (handler, pointer) => handler.OnDrop(pointer));
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragEnd(pointer), evenIfHidden: true);
        }
        _clickable = _draggable = _event.Dragged = null;
    }

    public void Wheel(float notches)
    {
        UpdateHover();
        _event.Wheel = notches;
        Send<IWheelHandler>(Input.HandlerOf<IWheelHandler>(_event.Hit), static (handler, pointer) => handler.OnWheel(pointer));
        _event.Wheel = 0;
    }

    public void EndFrame()
    {
        // EndFrame runs after the frame's press or release, so the first hold comes in the frame
        // of the press and none in that of the release.
        Send<IHoldHandler>(_pressed, static (handler, pointer) => handler.OnHold(pointer));
        if (++_framesSinceHoverCheck >= FramesBetweenHoverChecks)
            UpdateHover();
    }

    private void BeginDrag(Node node)
    {
        // A drag on another node ends the press early: the pressed node gets its release now and
        // no more holds.
        if (_pressed != node)
            EndPress();
        // A node that is both dragged and clickable keeps its click, and gets it if released over
        // itself.
        if (_clickable != node)
            _clickable = null;
        _event.Dragged = node;
        Send<IDragHandler>(node, static (handler, pointer) => handler.OnDragBegin(pointer));
    }

    private void EndPress()
    {
        Send<IReleaseHandler>(_pressed, static (handler, pointer) => handler.OnRelease(pointer), evenIfHidden: true);
        _pressed = null;
    }

    private void UpdateHover()
    {
        _framesSinceHoverCheck = 0;
        var hit = _event.Hit = Input.HitTest(_event.Position);
        // Runs backwards because nodes are removed on the way.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var node = _hovered[i];
            if (hit is not null && hit.IsWithin(node))
                continue;
            _hovered.RemoveAt(i);
            Send<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerLeave(pointer), evenIfHidden: true);
        }

        for (var node = Input.HandlerOf<IHoverHandler>(hit); node is not null; node = Input.HandlerOf<IHoverHandler>(node.Parent))
        {
            if (_hovered.Contains(node))
                continue;
            _hovered.Add(node);
            Send<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> send, bool evenIfHidden = false)
    {
        // The node and its list are read afresh on each pass, since a handler may destroy the node
        // or change its components.
        for (var i = 0; node is { IsDestroyed: false } && i < node.ComponentList.Count; i++)
        {
            var component = node.ComponentList[i];
            if (component is not T handler || !(evenIfHidden ? component.Enabled : component.IsRunning))
                continue;
            try
            {
                _event.Receiver = node;
                send(handler, _event);
            }
            catch (Exception exception)
            {
                // Caught for each component, so one failing handler neither keeps the others from
                // the event nor stops the router halfway through its state changes.
                Log.Exception(exception, component);
            }
        }
    }
}
