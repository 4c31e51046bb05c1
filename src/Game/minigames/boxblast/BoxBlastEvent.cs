namespace Zenu_Common.ZavuZived;

public enum BoxBlastEventKind { Moved, Fell, Teleported, Destroyed, Burned, Crumbling, Crumbled, Trapped, MagnetOn, MagnetOff, Pulled, Exploded, LaserFired, LaserCleared, Lost, Won }

/// <summary>Something the view shows and sounds: a box that moved or went, a special that acted, the level lost or won.</summary>
public readonly record struct BoxBlastEvent(BoxBlastEventKind Kind, Box? Box, Box? By, int Row, int Col)
{
    /// <summary>The box's cell as it was when it happened.</summary>
    public BoxBlastEvent(BoxBlastEventKind kind, Box? box = null, Box? by = null) : this(kind, box, by, box?.i ?? -1, box?.j ?? -1) { }
}
