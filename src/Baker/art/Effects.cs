using System.Xml.Linq;

namespace Zenu.Baker;

/// <summary>What filters and gradients do to a shape's extent, judged from their text.</summary>
internal static class Effects
{
    private const float BlurReach = 2.6f;

    /// <summary>How far a filter may carry paint beyond the shape.</summary>
    public static float Reach(XElement filter) => filter.Elements().Sum(step => step.Kind switch
    {
        "feGaussianBlur" or "feOffset" or "feDropShadow" =>
            Largest(step, "stdDeviation") * BlurReach + Math.Max(Largest(step, "dx"), Largest(step, "dy")),
        "feDisplacementMap" => Largest(step, "scale") / 2,
        "feMorphology" => Largest(step, "radius"),
        _ => 0,
    });

    public static bool OnlyBlurs(XElement filter) => filter.Elements().All(step => step.Kind == "feGaussianBlur");

    /// <summary>Whether a shape is filled with a gradient that ends in nothing, as a glow is.</summary>
    public static bool FadesOut(XElement shape, Definitions definitions) =>
        shape.AncestorsAndSelf().FirstOrDefault(holder => holder.Text("fill") is not null)?.Link("fill") is { } id
        && definitions.Find(id)?.Elements().LastOrDefault()?.Numbers("stop-opacity") is [0];

    private static float Largest(XElement step, string attribute) => step.Numbers(attribute).Select(Math.Abs).DefaultIfEmpty().Max();
}
