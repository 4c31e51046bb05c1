using System.Xml.Linq;
using SkiaSharp;

namespace Zenu.Baker;

/// <summary>One level of a piece's content: a child piece, or unnamed elements that become one picture.</summary>
internal sealed class Stratum(XElement? piece)
{
    public XElement? Piece => piece;

    public List<XElement> Elements { get; } = [];

    public List<SKRect> Covered { get; } = [];
}

/// <summary>Sorts a piece's content into as few pictures as keep the drawing order wherever things overlap.</summary>
internal static class Stacking
{
    /// <summary>The empty area that is worth carrying in a picture to save another one.</summary>
    private const float TolerableWaste = 300 * 300;

    private static readonly string[] _groupEffects = ["filter", "opacity", "mask", "style"];

    /// <summary>Back to front. The first is the piece's own picture, and may be empty.</summary>
    public static List<Stratum> Of(XElement piece, Survey survey)
    {
        List<Stratum> strata = [new(null)];
        foreach (var part in Parts(piece, piece))
        {
            var covered = survey.ShapesIn(part).Where(shape => !IsArea(shape.Element)).Select(shape => shape.Painted).ToList();
            var isChild = part != piece && IsPiece(part);
            if (!isChild && covered.Count == 0)
                continue;

            var home = isChild ? null : LowestHome(strata, covered.Union());
            if (home is null)
                strata.Add(home = new Stratum(isChild ? part : null));
            home.Elements.Add(part);
            home.Covered.Add(covered.Union());
            home.Covered.RemoveAll(box => box.IsEmpty);
        }
        return strata;
    }

    public static bool IsPiece(XElement element) => element.Text(Drawing.PieceName) is not null;

    public static bool IsArea(XElement element) => element.AncestorsAndSelf().Any(holder => holder.Flag("data-area"));

    private static Stratum? LowestHome(List<Stratum> strata, SKRect box)
    {
        var floor = strata.FindLastIndex(stratum => stratum.Covered.Exists(box.IntersectsWith));
        return floor <= 0 ? strata[0] : strata.Skip(floor).FirstOrDefault(stratum => stratum.Piece is null && Fits(stratum.Covered.Union()));

        bool Fits(SKRect taken) => SKRect.Union(taken, box).Area() <= taken.Area() + box.Area() + TolerableWaste;
    }

    /// <summary>Child pieces, and the smallest unnamed elements that can be drawn apart, in document order.</summary>
    private static IEnumerable<XElement> Parts(XElement element, XElement piece)
    {
        var divisible = element.Kind is "g" or "svg" && (element == piece || !IsPiece(element))
            && (element.Descendants().Any(IsPiece) || _groupEffects.All(effect => element.Text(effect) is null));
        return divisible ? element.Elements().SelectMany(child => Parts(child, piece)) : [element];
    }
}
