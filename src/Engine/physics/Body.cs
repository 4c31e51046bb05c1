namespace Zenu.Engine;

/// <summary>Told about the colliders that touch those of its node. Calls come after the frame's simulation steps.</summary>
public interface IContactHandler
{
    /// <summary>A dynamic body has struck a solid collider.</summary>
    void OnContactBegin(Collider other) { }

    /// <summary>One of the two is a trigger, and one of the two has a <see cref="Body"/>.</summary>
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>Makes a node report contacts. A dynamic body also falls and is stopped by solid colliders, including ones moved by code.</summary>
public sealed class Body : Component
{
    /// <summary>When false, only code moves it.</summary>
    public bool IsDynamic { get; set; } = true;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>The simulation leaves the world x position alone.</summary>
    public bool LockX { get; set; }

    public bool LockY { get; set; }

    public bool LockRotation { get; set; }
}
