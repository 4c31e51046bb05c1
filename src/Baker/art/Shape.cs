using System.Xml.Linq;
using SkiaSharp;

namespace Zenu.Baker;

/// <summary>Where one drawn element lies on the canvas, with y down as in its file.</summary>
/// <param name="Tight">Around its fill and stroke.</param>
/// <param name="Painted">Around all that it may paint once filters have run.</param>
/// <param name="IsSolid">False for glows, mist and shadows, which are no part of a hit area.</param>
internal sealed record Shape(XElement Element, SKRect Tight, SKRect Painted, SKPoint[] Points, bool IsSolid);

internal static class Boxes
{
    /// <summary>The box around all; empty when there are none.</summary>
    public static SKRect Union(this IEnumerable<SKRect> boxes) => boxes.DefaultIfEmpty().Aggregate(SKRect.Union);

    public static float Area(this SKRect box) => box.Width * box.Height;

    public static SKRect RoundedOut(this SKRect box) =>
        new(MathF.Floor(box.Left), MathF.Floor(box.Top), MathF.Ceiling(box.Right), MathF.Ceiling(box.Bottom));

    /// <summary>The smallest convex outline around some points.</summary>
    public static List<Vector2> Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        return [.. Chain(sorted), .. Chain(Enumerable.Reverse(sorted))];

        static IEnumerable<Vector2> Chain(IEnumerable<Vector2> along)
        {
            var chain = new List<Vector2>();
            foreach (var point in along)
            {
                while (chain.Count > 1 && Vector2.Cross(chain[^1] - chain[^2], point - chain[^2]) <= 0)
                    chain.RemoveAt(chain.Count - 1);
                chain.Add(point);
            }
            return chain.SkipLast(1);
        }
    }
}
