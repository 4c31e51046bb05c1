namespace Zenu.Engine;

public enum Orientation { LandscapeLeft, LandscapeRight, Portrait }

/// <summary>The logical screen that the window scales and letterboxes. Screen points are canvas units from its bottom left.</summary>
public static class Screen
{
    public const float UnitsPerWorldUnit = 96;

    private static readonly WorldLocal<Orientation> CurrentOrientation = new();
    private static readonly WorldLocal<float> CurrentBrightness = new(() => 1);

    public static Orientation Orientation { get => CurrentOrientation.Value; set => CurrentOrientation.Value = value; }

    public static bool IsLandscape => Orientation != Orientation.Portrait;

    public static Vector2 Size => IsLandscape ? new Vector2(1920, 1080) : new Vector2(1080, 1920);

    /// <summary>1 shows the picture as it is; lower values dim it, never to black.</summary>
    public static float Brightness { get => CurrentBrightness.Value; set => CurrentBrightness.Value = Math.Clamp(value, 0, 1); }

    /// <summary>The scenes as they stand now, as a PNG file.</summary>
    public static byte[] CapturePng(int width = 1280) => Renderer.Capture(World.Current, width);
}
