namespace Zenu.Engine;

/// <summary>Where the logical screen lies in a window: as large as fits, centred, with bars on two sides.</summary>
/// <param name="Offset">The picture's top left corner in window pixels.</param>
public readonly record struct Viewport(Vector2 Offset, float Scale, Vector2 ScreenSize)
{
    public static Viewport Fit(Vector2 windowSize)
    {
        var screen = Screen.Size;
        var scale = Math.Max(Math.Min(windowSize.X / screen.X, windowSize.Y / screen.Y), 1e-3f);
        return new Viewport(Vector2.Round((windowSize - screen * scale) / 2), scale, screen);
    }

    internal Matrix3x2 ScreenToWindow => new(Scale, 0, 0, -Scale, Offset.X, Offset.Y + ScreenSize.Y * Scale);

    /// <summary>The screen point under a window pixel, counted from the window's top left.</summary>
    public Vector2 ToScreen(Vector2 windowPoint)
    {
        var point = (windowPoint - Offset) / Scale;
        return point with { Y = ScreenSize.Y - point.Y };
    }
}
