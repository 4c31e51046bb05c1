namespace Zenu.Engine;

/// <summary>A component with a place in the drawing order, which the pointer may hit.</summary>
public abstract class Surface : Component
{
    /// <summary>Whether the pointer stops here. The event goes to the nearest handler on or above the node.</summary>
    public bool TakesHits { get; set; }

    /// <summary>Widens the hit rectangle; negative values narrow it.</summary>
    public Insets HitPadding { get; set; }

    /// <summary>Decides hits in place of the rectangle, given a point in the node's space.</summary>
    public Func<Vector2, bool>? HitShape { get; set; }

    /// <summary>Takes hits only inside the ellipse that the (padded) rectangle bounds: a round button's corners let clicks through.</summary>
    public bool Round { get; set; }

    internal virtual bool IsHit(Vector2 localPoint, Rect rect) =>
        TakesHits && (HitShape?.Invoke(localPoint) ?? Inside(rect.Grow(HitPadding), localPoint));

    private bool Inside(Rect rect, Vector2 point)
    {
        if (!Round)
            return rect.Contains(point);
        var offset = (point - rect.Center) / (rect.Size / 2);
        return offset.LengthSquared() <= 1;
    }
}

/// <summary>An unseen rectangle that takes hits. With no handler on or above its node it simply blocks the pointer.</summary>
public sealed class HitArea : Surface
{
    public HitArea() => TakesHits = true;
}

/// <summary>A surface that is drawn.</summary>
public abstract class Graphic : Surface
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether all it draws lies in or close to its rectangle, so that it can be skipped off screen.</summary>
    internal virtual bool StaysInRect => true;

    /// <param name="rect">The node's rectangle in the painter's space, where y points down.</param>
    internal abstract void Draw(Painter painter, SkiaSharp.SKRect rect, float opacity);

    /// <summary>
    /// Adds to <paramref name="look"/> everything of its own that decides what <see cref="Draw"/> shows, beyond its place,
    /// clip and opacity: a frame is drawn again only when the look of something on the screen changed.
    /// </summary>
    internal virtual void AddLook(ref HashCode look) => look.Add(Color);
}
