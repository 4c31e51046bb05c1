/*
 * Scales a picture by the smaller of its width and height ratios, so that it fills the box without
 * overflowing: 200 by 100 in a 50 by 50 box becomes 50 by 25.
 */
namespace Zenu_Common;

/// <summary>Sizes a picture without changing its proportions.</summary>
public static class PictureFit
{
    public static void FitLongerSide(this Image image, float length) => image.FitInto(new Vector2(length));

    public static void FitInto(this Image image, Vector2 box)
    {
        if (image.Sprite is { Size: var size })
            image.Node.Size = size * Math.Min(box.X / size.X, box.Y / size.Y);
    }
}
