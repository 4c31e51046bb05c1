namespace Zenu.Engine;

/// <summary>An orthographic view of the world, centred on its node. A <see cref="Canvas"/> chooses the camera it is seen through.</summary>
public sealed class Camera : Component
{
    /// <summary>Shows everything that names no other camera. It is put back to rest by every single scene load.</summary>
    public static Camera Main => World.Current.MainCamera;

    /// <summary>1 shows a canvas unit as a screen unit.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize
    {
        get => Screen.Size.Y / 2 / Screen.UnitsPerWorldUnit / Zoom;
        set => Zoom = Screen.Size.Y / 2 / Screen.UnitsPerWorldUnit / value;
    }

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Node.Position) * Matrix3x2.CreateScale(Screen.UnitsPerWorldUnit * Zoom) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>The camera that a node is seen through.</summary>
    public static Camera Of(Node? node) => node is null ? Main : node.Get<Canvas>() is { Camera.IsRunning: true } canvas ? canvas.Camera : Of(node.Parent);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) / (Screen.UnitsPerWorldUnit * Zoom) + Node.Position;

    /// <summary>From (0, 0) at the bottom left of the screen to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector2 point) => WorldToScreen(point) / Screen.Size;

    public Vector2 ViewportToWorld(Vector2 point) => ScreenToWorld(point * Screen.Size);

    public Vector2 ScreenToLocal(Vector2 point, Node space) => space.ToLocal(ScreenToWorld(point));

    internal void Reset() => (Zoom, Node.AnchoredPosition) = (1, Vector2.Zero);
}
