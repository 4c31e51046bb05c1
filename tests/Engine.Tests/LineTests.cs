using SkiaSharp;

namespace Zenu.Engine.Tests;

public class LineTests : Stage
{
    /// <summary>A chain line reset to one spot between drags must leave no dot behind.</summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(2f, true)]
    public void ALineIsSeenOnlyWhereItHasLength(float length, bool seen)
    {
        Root.AddChild("line").Add(new Line { Color = Color.White, Width = 40, Points = { Vector2.Zero, new Vector2(length, 0) } });
        Step();
        using var picture = SKBitmap.Decode(Screen.CapturePng(480));
        var lit = picture.Pixels.Count(pixel => pixel.Red > 128);
        Assert.Equal(seen, lit > 0);
    }
}
