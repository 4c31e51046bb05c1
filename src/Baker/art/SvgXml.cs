/*
 * Loads SVG text into a tree of uniform elements and gives them short readers for their
 * attributes. Load drops comments and passes the elements to Normalise, which notes their place as
 * an annotation, moves them to the SVG namespace and folds the old link attribute into href. The
 * readers build on that: LinkIn knows only the plain href, and Fault takes its place from the
 * annotation.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Zenu.Baker;

/// <summary>Reading SVG as XML, with errors that name file, line and element.</summary>
internal static partial class SvgXml
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    private static readonly XName _oldHref = XNamespace.Get("http://www.w3.org/1999/xlink") + "href";

    private static readonly HashSet<string> _definitions =
        ["defs", "filter", "linearGradient", "radialGradient", "pattern", "clipPath", "mask", "symbol", "marker", "style", "title", "desc"];

    extension(XElement element)
    {
        public string Kind => element.Name.LocalName;

        public string? Id => element.Text("id");

        /// <summary>Whether it is only drawn when something refers to it.</summary>
        public bool IsDefinition => _definitions.Contains(element.Kind);

        public string? Text(string attribute) => element.Attribute(attribute)?.Value;

        public bool Flag(string attribute) => element.Text(attribute) == "true";

        /// <summary>The id in an attribute of the form "url(#id)" or "#id".</summary>
        public string? Link(string attribute) => element.Attribute(attribute) is { } link ? LinkIn(link) : null;

        public IEnumerable<string> Links() => element.Attributes().Select(LinkIn).OfType<string>();

        /// <summary>The numbers in an attribute; none when it is absent.</summary>
        public float[] Numbers(string attribute, int? count = null)
        {
            float[] numbers = [.. Number().Matches(element.Text(attribute) ?? "").Select(match => float.Parse(match.Value))];
            // The count binds only an attribute that is present: with a count of 1, "3 4" throws,
            // while a missing attribute still gives an empty array.
            return element.Text(attribute) is null || numbers.Length == (count ?? numbers.Length)
                ? numbers
                : throw element.Fault($"{attribute} needs {count} number(s)");
        }

        // Returns the exception for the caller to throw. An element made in code has no recorded
        // place and is named by its kind alone.
        public AssetException Fault(string problem) => new($"{element.Annotation<Origin>()?.Place ?? element.Kind}: {problem}.");

        /// <summary>A copy without children that remembers where it was written.</summary>
        public XElement Shell()
        {
            var copy = new XElement(element.Name, element.Attributes());
            // A new element starts without annotations, so faults in the copy would otherwise lose
            // their place.
            if (element.Annotation<Origin>() is { } origin)
                copy.AddAnnotation(origin);
            return copy;
        }
    }

    public static XElement Load(SourceFolder sources, string path)
    {
        try
        {
            var root = XElement.Parse(sources.ReadText(path), LoadOptions.SetLineInfo);
            root.DescendantNodes().OfType<XComment>().Remove();
            foreach (var element in root.DescendantsAndSelf())
                Normalise(element, path);
            return root;
        }
        catch (XmlException error)
        {
            throw new AssetException($"{path}: {error.Message}", error);
        }
    }

    private static void Normalise(XElement element, string path)
    {
        var id = element.Id is null ? "" : $" id=\"{element.Id}\"";
        // Reads like "a/b.svg(12) <path id="x">", and has to be set before the path check below,
        // whose Fault quotes it.
        element.AddAnnotation(new Origin($"{path}({((IXmlLineInfo)element).LineNumber}) <{element.Kind}{id}>"));
        element.Name = Namespace + element.Kind;
        // The plain href wins when both are present; with neither, the null adds no attribute.
        element.SetAttributeValue("href", element.Text("href") ?? element.Attribute(_oldHref)?.Value);
        element.SetAttributeValue(_oldHref, null);
        if (element.Kind == "path" && PathData.Problem(element.Text("d") ?? "") is { } problem)
            throw element.Fault($"d is not path data: {problem}");
    }

    /// <summary>
    /// An href counts only when it points within the document: "#a" gives a, "b.png" gives null. In
    /// other attributes the first url(#...) anywhere in the value counts, so "fill:url(#a)" in a
    /// style gives a.
    /// </summary>
    private static string? LinkIn(XAttribute attribute) => attribute.Name == "href"
        ? attribute.Value.StartsWith('#') ? attribute.Value[1..] : null
        : Url().Match(attribute.Value) is { Success: true } match ? match.Groups[1].Value : null;

    [GeneratedRegex(@"url\(\s*['""]?#([^)'""\s]+)")]
    private static partial Regex Url();

    /// <summary>
    /// A minus sign starts a new number, so "10-5" gives 10 and -5.
    /// </summary>
    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)(e-?\d+)?")]
    private static partial Regex Number();

    private sealed record Origin(string Place);
}
