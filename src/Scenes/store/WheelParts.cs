namespace Zenu.Scenes.Store;

/// <summary>The wheel that both wheel pages turn: its face, the labels that turn with it, the hub and the pointer.</summary>
internal static class WheelParts
{
    public const float Size = 640;
    private const float LabelRadius = 200;

    /// <summary>Returns the turning node. Sector k lies k × 45 degrees clockwise from the pointer at rest.</summary>
    public static Node Add(Node parent, Vector2 at)
    {
        var stand = parent.AddChild("Wheel Stand").At(at).Sized(Size + 120, Size + 160);
        StoreArt.Picture(stand, "Stand", "wheel-stand", 460).Node.At(0, -230);
        var wheel = StoreArt.Picture(stand, "Wheel", "wheel-face", Size).Node.At(0, 20);
        StoreArt.Picture(stand, "Hub", "wheel-hub", 120).Node.At(0, 20);
        StoreArt.Picture(stand, "Pointer", "wheel-pointer", 110).Node.At(0, Size / 2 + 40);
        return wheel;
    }

    /// <summary>A node on sector k of the wheel, turned so that its top points outward.</summary>
    public static Node Sector(Node wheel, int k, float width = 150, float height = 150)
    {
        var angle = k * 45f;
        var radians = angle * MathF.PI / 180;
        var node = wheel.AddChild($"Sector {k}").Sized(width, height).At(MathF.Sin(radians) * LabelRadius, MathF.Cos(radians) * LabelRadius);
        node.Rotation = -angle;
        return node;
    }
}
