/*
 * Builds, in the constructor, a copy of an SVG tree in which each use has become a group around a
 * copy of its target. Expand copies an element and its children and hands a use to Inline, which
 * expands the target in turn, so the two recurse through nested uses. Links to paint and effects
 * stay in Body, and Document later supplies their definitions for whatever content is taken from
 * it.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Zenu.Baker;

/// <summary>A view's SVG made self-contained: every use replaced by what it shows, and ids kept as <see cref="PieceName"/>.</summary>
internal sealed class Drawing
{
    public const string PieceName = "data-piece";

    private const int DeepestUse = 32;

    private static readonly string[] _usePlacement = ["href", "x", "y", "width", "height"];

    public Drawing(XElement file, Definitions definitions)
    {
        Definitions = definitions;
        Canvas = file.Numbers("viewBox", 4) is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw file.Fault("a viewBox is needed");
        Body = Expand(file, keepsIds: true, depth: 0);
        Body.Name = SvgXml.Namespace + "g";
        Body.Attributes().Where(at => at.IsNamespaceDeclaration || at.Name.LocalName is "viewBox" or "width" or "height" or PieceName).Remove();

        var names = new HashSet<string>();
        if (Body.Descendants().FirstOrDefault(element => element.Text(PieceName) is { } name && !names.Add(name)) is { } twin)
            throw twin.Fault("another piece has this id");
    }

    public SKRect Canvas { get; }

    /// <summary>All that is drawn, as one group.</summary>
    public XElement Body { get; }

    public Definitions Definitions { get; }

    /// <summary>A whole document around some content, with the definitions that it needs and no others.</summary>
    public XElement Document(XElement content, SKSize viewport)
    {
        var defs = new XElement(SvgXml.Namespace + "defs");
        foreach (var definition in Definitions.UsedBy(content))
        {
            var copy = new XElement(definition);
            // A linked element inside a definition is listed by UsedBy in its own right, so its id
            // would occur twice if kept here. Working on a copy leaves the shared definitions
            // unchanged.
            copy.Descendants().Attributes("id").Remove();
            defs.Add(copy);
        }
        return new XElement(SvgXml.Namespace + "svg", new XAttribute("width", viewport.Width), new XAttribute("height", viewport.Height), defs, content);
    }

    private XElement Expand(XElement source, bool keepsIds, int depth)
    {
        var copy = source.Shell();
        copy.SetAttributeValue(PieceName, keepsIds ? source.Id : null);
        copy.SetAttributeValue("id", null);
        if (source.Kind == "use")
            return Inline(copy, depth);

        foreach (var node in source.Nodes())
        {
            if (node is XText text)
                copy.Add(text.Value);
            else if (node is XElement { IsDefinition: false } child)
                copy.Add(Expand(child, keepsIds && source.Kind != "text", depth));
        }
        return copy;
    }

    private XElement Inline(XElement use, int depth)
    {
        // Each use followed adds one to the depth: 0 to 32 pass, and 33 is taken for a loop, which
        // would otherwise recurse until the stack overflows.
        if (depth > DeepestUse)
            throw use.Fault("it shows itself");

        // Names inside the target are dropped, or showing it twice would give two pieces with one
        // name.
        var shown = Expand(Definitions.Require(use.Link("href") ?? throw use.Fault("href=\"#id\" is needed"), use), keepsIds: false, depth + 1);
        if (shown.Kind == "symbol")
        {
            shown.Name = SvgXml.Namespace + (shown.Text("viewBox") is null ? "g" : "svg");
            shown.SetAttributeValue("width", use.Text("width"));
            shown.SetAttributeValue("height", use.Text("height"));
        }
        // The offset goes after the use's own transform so that it is applied first: "scale(2)"
        // with x="10" gives "scale(2) translate(10 0)", a shift of 20. It must be read before x
        // and y are removed below.
        if ((use.Text("x") ?? use.Text("y")) is not null)
            use.SetAttributeValue("transform", $"{use.Text("transform")} translate({use.Text("x") ?? "0"} {use.Text("y") ?? "0"})".Trim());
        use.Attributes().Where(attribute => _usePlacement.Contains(attribute.Name.LocalName)).Remove();
        use.Name = SvgXml.Namespace + "g";
        use.Add(shown);
        return use;
    }
}
