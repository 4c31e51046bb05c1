/*
 * Finds where drawn elements land on the canvas by compiling a simplified copy of the drawing and
 * reading the geometry of its scene. The constructor does the work: it numbers the copy's
 * elements, finds their scene nodes by number and lets Measure turn nodes into shapes. Measure
 * adds, in canvas units, the stroke width, filter reach and clipping. ShapesIn and LocalBounds
 * then only look up results.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Zenu.Baker;

/// <summary>Measures the elements of a drawing without painting any.</summary>
internal sealed class Survey
{
    private const string IdPrefix = "surveyed-";

    /// <summary>Attributes whose effect is allowed for here, and which would only slow the renderer's own measuring.</summary>
    private static readonly string[] _effects = ["filter", "mask"];

    /// <summary>
    /// Keys compare by reference, so look-ups need the elements of the drawing's own body; a copy
    /// of one finds nothing.
    /// </summary>
    private readonly Dictionary<XElement, Shape> _shapes = [];
    private readonly Dictionary<XElement, SKRect> _localBounds = [];
    private readonly Drawing _drawing;
    private readonly SkiaModel _model;

    public Survey(Drawing drawing, SvgRenderer renderer)
    {
        (_drawing, _model) = (drawing, renderer.Model);
        var plain = new XElement(drawing.Body);
        foreach (var (index, element) in plain.DescendantsAndSelf().Index())
        {
            element.SetAttributeValue("id", IdPrefix + index);
            element.Attributes().Where(attribute => _effects.Contains(attribute.Name.LocalName)).Remove();
            // Gradients and patterns do not alter an outline, but the attribute has to stay:
            // without its stroke an element would lose that width.
            foreach (var paint in element.Attributes().Where(at => at.Name.LocalName is "fill" or "stroke" && at.Value.StartsWith("url")))
                paint.Value = "#000";
        }

        var scene = renderer.Compile(drawing.Document(plain, drawing.Canvas.Size));
        var nodes = new Dictionary<XElement, SvgSceneNode>();
        // Both walks go in document order, so numbers match only while the copy keeps the same
        // elements. Parents come before children, which lets Measure find the nodes of an
        // element's holders.
        foreach (var (index, element) in drawing.Body.DescendantsAndSelf().Index())
        {
            if (element.Parent?.Kind is "text" or "tspan" || !scene.TryGetNodeById(IdPrefix + index, out var node) || node is null)
                continue;
            nodes[element] = node;
            _localBounds[element] = _model.ToSKRect(node.GeometryBounds);
            if (element.Kind is not ("g" or "svg") && Measure(element, nodes) is { } shape)
                _shapes[element] = shape;
        }
    }

    public IEnumerable<Shape> ShapesIn(XElement tree) => tree.DescendantsAndSelf().Select(_shapes.GetValueOrDefault).OfType<Shape>();

    /// <summary>An element's bounding box in its own coordinates.</summary>
    public SKRect LocalBounds(XElement element) => _localBounds.GetValueOrDefault(element);

    private Shape? Measure(XElement element, Dictionary<XElement, SvgSceneNode> nodes)
    {
        var node = nodes[element];
        var matrix = _model.ToSKMatrix(node.TotalTransform);
        using var path = node.HitTestPath is { } outline ? _model.ToSKPath(outline)
            : LocalBounds(element) is var bounds && bounds.Area() > 0 ? Rectangle(bounds) : null;

        // What draws nothing (a path of moves alone, a circle of no radius) has no place: its empty box would sit at the
        // origin of its space, and its stroke would give it an area that stretches the piece's box out to that origin.
        if (path is null || path.SegmentMasks == 0)
            return null;
        path.Transform(matrix);
        // Half the stroke lies outside the outline: a width of 4 under a scale of 3 adds 4 / 2 * 3
        // = 6.
        var stroke = node.Stroke is null ? 0 : node.StrokeWidth / 2 * Stretch(matrix);
        var tight = SKRect.Inflate(path.TightBounds, stroke, stroke);

        // Mitres, square caps and the overhang of letters reach past the measured box.
        var slack = 1 + (element.Kind == "text" ? tight.Height / 4 : stroke);
        var painted = SKRect.Inflate(tight, slack, slack);
        var solid = !Effects.FadesOut(element, _drawing.Definitions);
        // Goes from the element outwards and takes a holder's filter before its clip, as SVG
        // paints them: the clip cuts that filter's glow, while a filter further out spreads what
        // is left.
        foreach (var holder in element.AncestorsAndSelf().Where(nodes.ContainsKey))
        {
            var space = _model.ToSKMatrix(nodes[holder].TotalTransform);
            if (holder.Link("filter") is { } id)
            {
                var filter = _drawing.Definitions.Require(id, holder);
                var reach = Effects.Reach(filter) * Stretch(space);
                painted.Inflate(reach, reach);
                solid &= !Effects.OnlyBlurs(filter);
            }
            solid &= holder.Text("pointer-events") != "none";
            if (nodes[holder].ClipPath is { } clipPath && _model.ToSKPath(clipPath) is { } clip)
            {
                var window = space.MapRect(clip.Bounds);
                (tight, painted) = (SKRect.Intersect(tight, window), SKRect.Intersect(painted, window));
            }
        }
        // A shape clipped away entirely, or a level line without a stroke, has no area and is
        // dropped.
        return tight.Area() > 0 ? new Shape(element, tight, painted, Corners(path, stroke, tight), solid) : null;
    }

    /// <summary>
    /// The points include control points of curves, which can lie off the curve; the clamp brings
    /// them back to the measured box.
    /// </summary>
    private static SKPoint[] Corners(SKPath path, float stroke, SKRect limit) =>
    [
        .. from point in path.Points
           from offset in stroke > 0 ? new SKPoint[] { new(-stroke, 0), new(stroke, 0), new(0, -stroke), new(0, stroke) } : [default]
           select new SKPoint(Math.Clamp(point.X + offset.X, limit.Left, limit.Right), Math.Clamp(point.Y + offset.Y, limit.Top, limit.Bottom)),
    ];

    /// <summary>
    /// The caller owns the path and has to dispose it.
    /// </summary>
    private static SKPath Rectangle(SKRect box)
    {
        using var builder = new SKPathBuilder();
        builder.AddRect(box);
        return builder.Detach();
    }

    /// <summary>
    /// The longer image of the two unit axes: a scale of (2, 3) gives 3, so a box grows too much
    /// along x rather than too little along y.
    /// </summary>
    private static float Stretch(SKMatrix matrix) => Math.Max(matrix.MapVector(1, 0).Length, matrix.MapVector(0, 1).Length);
}
