namespace Zenu.Engine;

/// <summary>Points of a rectangle, for anchors, pivots and alignment.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, .5f), Center = new(.5f, .5f), Right = new(1, .5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(.5f, 0), BottomRight = new(1, 0);
}
