using System.Xml.Linq;
using SkiaSharp;

namespace Zenu.Baker;

/// <summary>A self-contained SVG whose top left corner holds one picture.</summary>
internal sealed record Cutout(string Svg, SKSize Size, float Scale);

/// <summary>Cuts a drawing into its layout and one <see cref="Cutout"/> for each picture.</summary>
internal sealed class Cutter
{
    /// <summary>Pieces up to this size get double pixels, as they are also shown enlarged.</summary>
    private const float SmallPiece = 320;

    /// <summary>The least number of pixels along a small piece's longer side, as far as <see cref="FinestScale"/> allows.</summary>
    private const float IconPixels = 200;

    private const float FinestScale = 4;

    private readonly Drawing _drawing;
    private readonly Survey _survey;
    private readonly float _shown;

    /// <param name="shown">How large the drawing is shown against a full-screen view: what a piece gets unless it says its own scale.</param>
    public Cutter(Drawing drawing, SvgRenderer renderer, float shown)
    {
        (_drawing, _survey, _shown) = (drawing, new Survey(drawing, renderer), shown);
        var strata = Stacking.Of(drawing.Body, _survey);
        Layout = Picture(strata[0], drawing.Canvas, ScaleOf(drawing.Body) ?? shown) with { Children = Layers(drawing.Body, strata) };
    }

    public ArtLayout Layout { get; }

    /// <summary>By <see cref="ArtLayout.Picture"/>.</summary>
    public Dictionary<string, Cutout> Cutouts { get; } = [];

    private ArtLayout[] Layers(XElement piece, List<Stratum> strata) =>
    [
        .. from stratum in strata.Skip(1)
           let box = Limit(stratum.Covered.Union(), toCanvas: piece == _drawing.Body)
           where stratum.Piece is not null || box.Area() > 0
           select stratum.Piece is { } child ? Piece(child) : Picture(stratum, box, ScaleOf(piece) ?? (piece == _drawing.Body ? _shown : ScaleFor(box))),
    ];

    private ArtLayout Piece(XElement piece)
    {
        var strata = Stacking.Of(piece, _survey);
        var solid = HitShapes(piece);
        var hit = solid.Select(shape => shape.Tight).Union();
        SKRect? forced = piece.Numbers("data-box", 4) is [var x, var y, var width, var height] ? SKRect.Create(x, y, width, height) : null;
        var box = forced ?? (strata[0].Elements.Count > 0 ? Limit(strata[0].Covered.Union(), toCanvas: false) : hit);
        if (!(box.Area() > 0))
            throw piece.Fault("it has no shape, or lies far outside the canvas");

        var (hitBox, inner) = (solid.Count > 0 ? hit : box, forced ?? hit);
        return Picture(strata[0], box, ScaleOf(piece) ?? ScaleFor(box)) with
        {
            Id = piece.Text(Drawing.PieceName)!,
            Hidden = piece.Flag("data-hidden"),
            HitBox = ToCanvas(hitBox),
            Outline = [.. Boxes.Hull(solid.SelectMany(shape => shape.Points).Select(point => ToCanvas(point.X, point.Y)))],
            Pivot = piece.Numbers("data-pivot", 2) is [var pivotX, var pivotY] ? ToCanvas(pivotX, pivotY) : ToCanvas(box).Center,
            Border = piece.Numbers("data-slice", 4) is [var left, var top, var right, var bottom]
                ? new Insets(inner.Left - box.Left + left, inner.Top - box.Top + top, box.Right - inner.Right + right, box.Bottom - inner.Bottom + bottom)
                : default,
            Children = Layers(piece, strata),
        };
    }

    /// <summary>The solid shapes that show with the piece; failing those, whatever it has.</summary>
    private List<Shape> HitShapes(XElement piece)
    {
        var all = _survey.ShapesIn(piece).ToList();
        var shown = all.FindAll(shape => !shape.Element.AncestorsAndSelf().TakeWhile(holder => holder != piece)
            .Any(holder => holder.Flag("data-hidden") || holder.Flag("data-area")));
        return new[] { shown.FindAll(shape => shape.IsSolid), shown }.FirstOrDefault(shapes => shapes.Count > 0) ?? all;
    }

    private ArtLayout Picture(Stratum stratum, SKRect box, float scale)
    {
        var layout = new ArtLayout { Box = ToCanvas(box), HitBox = ToCanvas(box), Pivot = ToCanvas(box).Center };
        if (stratum.Elements.Count == 0)
            return layout;

        var kept = stratum.Elements.ToHashSet();
        var holders = stratum.Elements.SelectMany(element => element.Ancestors()).ToHashSet();
        var moved = new XElement(SvgXml.Namespace + "g", new XAttribute("transform", $"translate({-box.Left} {-box.Top})"), Prune(_drawing.Body));
        var viewport = new SKSize(Math.Max(box.Width, _drawing.Canvas.Width), Math.Max(box.Height, _drawing.Canvas.Height));
        var cutout = new Cutout(_drawing.Document(moved, viewport).ToString(SaveOptions.DisableFormatting), box.Size, scale);
        var key = BakeCache.Key(SvgRenderer.Version, cutout.Svg, $"{box.Width} {box.Height} {scale}");
        Cutouts[key] = cutout;
        return layout with { Picture = key };

        XElement? Prune(XElement element) =>
            kept.Contains(element) ? new XElement(element)
            : holders.Contains(element) ? new XElement(element.Name, element.Attributes(), Spacer(element), element.Elements().Select(Prune))
            : null;
    }

    /// <summary>An unseen rectangle that keeps a group's bounds, by which its effects are sized, when shapes are taken out of it.</summary>
    private XElement? Spacer(XElement group)
    {
        var bounds = _survey.LocalBounds(group);
        return (group.Text("filter") ?? group.Text("mask")) is null
            ? null
            : new XElement(SvgXml.Namespace + "path", new XAttribute("fill-opacity", 0), new XAttribute("fill", "#000"), new XAttribute("stroke", "none"),
                new XAttribute("d", $"M{bounds.Left} {bounds.Top}H{bounds.Right}V{bounds.Bottom}H{bounds.Left}z"));
    }

    /// <summary>Pieces may move, so they keep what lies up to a canvas away.</summary>
    private SKRect Limit(SKRect box, bool toCanvas)
    {
        var canvas = _drawing.Canvas;
        return SKRect.Intersect(box, toCanvas ? canvas : SKRect.Inflate(canvas, canvas.Width, canvas.Height)).RoundedOut();
    }

    private static float? ScaleOf(XElement piece) =>
        piece.AncestorsAndSelf().FirstOrDefault(holder => holder.Text("data-scale") is not null) is not { } chooser ? null
        : chooser.Numbers("data-scale", 1) is [> 0 and <= 8 and var scale] ? scale
        : throw chooser.Fault("data-scale must be above 0 and at most 8");

    private float ScaleFor(SKRect box)
    {
        var side = Math.Max(box.Width, box.Height);
        return _shown * (side > SmallPiece ? 1 : side * 2 < IconPixels ? FinestScale : 2);
    }

    private Vector2 ToCanvas(float x, float y) => new(x - _drawing.Canvas.MidX, _drawing.Canvas.MidY - y);

    private Rect ToCanvas(SKRect box) => new(ToCanvas(box.Left, box.Bottom), ToCanvas(box.Right, box.Top));
}
