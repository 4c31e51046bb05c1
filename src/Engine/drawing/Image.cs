/*
 * Draws a sprite or a flat colour over a rectangle, whole or in part. Draw skips an empty image
 * and clips the canvas for a partial one. DrawWhole then chooses between a plain rectangle, one
 * picture and nine slices, taking its paints and the sprite's pixels from the Painter. AddLook
 * hashes what these steps read from the image, because a window redraws only when the look
 * changes: a new property that affects drawing must be added there too.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zenu.Engine;

/// <summary>The way a partly filled <see cref="Image"/> grows.</summary>
public enum FillDirection { Right, Left, Up, Down, Clockwise }

/// <summary>A sprite stretched over the node's rectangle, or a flat colour without one. A sprite with a border is drawn in nine slices.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Adds its light to what lies behind, for glows.</summary>
    public bool Additive { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>A passing tint on top of <see cref="Graphic.Color"/>, as a button's state gives.</summary>
    internal Color Shade { get; set; } = Color.White;

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    internal override void Draw(Painter painter, SKRect rect, float opacity)
    {
        // Written as a negation so that NaN, which Math.Clamp lets through, draws nothing as well.
        if (!(FillAmount > 0))
            return;
        if (FillAmount == 1)
        {
            DrawWhole(painter, rect, opacity);
            return;
        }

        // The canvas is shared with the graphics drawn later; without the restore, this clip would
        // cut them too.
        painter.Canvas.Save();
        ClipToFill(painter.Canvas, rect);
        DrawWhole(painter, rect, opacity);
        painter.Canvas.Restore();
    }

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        // Hashed by identity, so putting another sprite object in its place counts as a change.
        look.Add(Sprite is null ? 0 : RuntimeHelpers.GetHashCode(Sprite));
        look.Add(Shade);
        look.Add(FillAmount);
        // The two flags take the lowest bits and the direction those above: Down with
        // PreserveAspect gives 3 * 4 + 2 = 14.
        look.Add(((int)FillDirection << 2) | (PreserveAspect ? 2 : 0) | (Additive ? 1 : 0));
    }

    private void DrawWhole(Painter painter, SKRect rect, float opacity)
    {
        var color = (Color * Shade).ToSkia(opacity);
        if (Sprite is null)
        {
            painter.Canvas.DrawRect(rect, painter.Fill(color));
            return;
        }
        var target = PreserveAspect ? rect.AspectFit(new SKSize(Sprite.Size.X, Sprite.Size.Y)) : rect;
        // Null leaves this frame without the picture, though the painter has already noted the
        // sprite as drawn.
        if (painter.PixelsOf(Sprite, target) is not { } pixels)
            return;

        painter.Tint(color, Additive);
        // PreserveAspect wins over a border: such a sprite is drawn in one piece.
        if (PreserveAspect || Sprite.Border == default)
            painter.Picture(pixels, target, Sprite.Reducible);
        else
            DrawSliced(painter, Sprite, pixels, rect);
    }

    private static void DrawSliced(Painter painter, Sprite sprite, SKImage pixels, SKRect rect)
    {
        var border = sprite.Border;
        // Image pixels per sprite unit, as the decoded image may differ in size from the sprite.
        // At 200 pixels for 100 units, a border of 10 cuts 20 pixels.
        var density = new Vector2(pixels.Width, pixels.Height) / sprite.Size;
        // Shrinks all borders alike when they don't fit: two of 20 in a width of 30 give 0.75, so
        // each takes 15 and the middle column vanishes.
        var squeeze = Math.Min(1, Math.Min(Room(rect.Width, border.Left + border.Right), Room(rect.Height, border.Top + border.Bottom)));
        ReadOnlySpan<float> fromX = [0, border.Left * density.X, pixels.Width - border.Right * density.X, pixels.Width];
        ReadOnlySpan<float> fromY = [0, border.Top * density.Y, pixels.Height - border.Bottom * density.Y, pixels.Height];
        ReadOnlySpan<float> toX = [rect.Left, rect.Left + border.Left * squeeze, rect.Right - border.Right * squeeze, rect.Right];
        ReadOnlySpan<float> toY = [rect.Top, rect.Top + border.Top * squeeze, rect.Bottom - border.Bottom * squeeze, rect.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                var target = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                // Missing borders and a vanished middle leave slices without area, which are
                // skipped.
                if (source.Width > 0 && source.Height > 0 && target.Width > 0 && target.Height > 0)
                    painter.Slice(pixels, source, target);
            }
        }

        static float Room(float length, float borders) => borders > 0 ? length / borders : 1;
    }

    private void ClipToFill(SKCanvas canvas, SKRect rect)
    {
        if (FillDirection == FillDirection.Clockwise)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(rect.MidX, rect.MidY);
            // The oval reaches well beyond the rectangle's corners, so only the wedge's straight
            // edges cut the image. It starts at the top: 0.25 sweeps 90 degrees and shows the
            // upper right quarter.
            builder.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), startAngle: -90, 360 * FillAmount, forceMoveTo: false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }

        var (width, height) = (rect.Width * FillAmount, rect.Height * FillAmount);
        // Y grows downwards here, so Up holds the bottom edge and moves the top: from 10 to 90, a
        // quarter filled starts at 70.
        canvas.ClipRect(FillDirection switch
        {
            FillDirection.Right => rect with { Right = rect.Left + width },
            FillDirection.Left => rect with { Left = rect.Right - width },
            FillDirection.Up => rect with { Top = rect.Bottom - height },
            _ => rect with { Bottom = rect.Top + height },
        });
    }
}
