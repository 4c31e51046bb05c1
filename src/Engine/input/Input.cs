namespace Zenu.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>This frame's input, for components that poll. It is not blocked by anything on screen; prefer the handler interfaces.</summary>
public static class Input
{
    /// <summary>A screen point.</summary>
    public static Vector2 PointerPosition => Queue.Position;

    public static bool PointerDown => Queue.IsDown;

    public static bool PointerPressed => Queue.Pressed;

    public static bool PointerReleased => Queue.Released;

    /// <summary>Notches turned away from the player in this frame.</summary>
    public static float Wheel => Queue.WheelTurn;

    /// <summary>Whether Escape went down in this frame. The back key works only in landscape: in portrait it is never pressed.</summary>
    public static bool BackPressed => Queue.BackPressed && Screen.IsLandscape;

    /// <summary>The mouse is one touch from the frame of its press to that of its release.</summary>
    public static int TouchCount => (Queue.IsDown || Queue.Released ? 1 : 0) + (Queue.SecondTouch is null ? 0 : 1);

    /// <summary>Who gets what is typed.</summary>
    public static IKeyboardHandler? Focus { get => Queue.Focus; set => Queue.Focus = value; }

    /// <summary>Whether the pointer is over something that a click would work.</summary>
    public static bool PointerInvitesClick => World.Current.Pointer.InvitesClick;

    private static InputQueue Queue => World.Current.Input;

    public static Touch GetTouch(int index) => index > 0 && Queue.SecondTouch is { } second ? second : new Touch(
        Queue.Position,
        Queue.Delta,
        Queue.Pressed ? TouchPhase.Began : Queue.Released ? TouchPhase.Ended : Queue.Delta == default ? TouchPhase.Stationary : TouchPhase.Moved);

    /// <summary>The front-most node that takes hits at a screen point.</summary>
    public static Node? HitTest(Vector2 screenPoint) => World.Current.Surfaces.HitTest(World.Current, screenPoint)?.Node;

    /// <summary>The first of some screen points at which the pointer would hit a node or something below it.</summary>
    public static Vector2? FirstPointThatHits(Node node, IEnumerable<Vector2> screenPoints)
    {
        var surfaces = World.Current.Surfaces.Gather(World.Current);
        foreach (var point in screenPoints)
        {
            if (SurfaceList.HitTest(surfaces, point)?.Node.IsWithin(node) == true)
                return point;
        }
        return null;
    }

    /// <summary>The node that would get a <typeparamref name="T"/> event for a hit on <paramref name="node"/>.</summary>
    public static Node? HandlerOf<T>(Node? node) where T : IPointerHandler
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                if (component is T && component.IsRunning)
                    return node;
            }
        }
        return null;
    }
}
