namespace Zenu.Engine;

/// <summary>The pointer's state during an event. The object is reused: copy what must outlast the call.</summary>
public sealed class PointerEvent
{
    /// <summary>A screen point.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The move since the previous event, in screen units.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches turned away from the player.</summary>
    public float Wheel { get; internal set; }

    /// <summary>The node under the pointer.</summary>
    public Node? Hit { get; internal set; }

    /// <summary>The node being dragged, once a drag has begun.</summary>
    public Node? Dragged { get; internal set; }

    /// <summary>The camera of the node that gets the event.</summary>
    public Camera Camera => Camera.Of(Receiver);

    public Vector2 WorldPosition => Camera.ScreenToWorld(Position);

    internal Node? Receiver { get; set; }

    /// <summary>The pointer in a node's own space.</summary>
    public Vector2 LocalPosition(Node space) => Camera.Of(space).ScreenToLocal(Position, space);
}
