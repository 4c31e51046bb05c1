using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zenu.Baker;

/// <summary>
/// Close-ups and inner panels show their whole canvas in a frame about half as wide as the screen, so at any window up to
/// 1920 x 1080 half the pixels are all a player can see: their pictures are baked at half the scale that a background's get.
/// A level names them zsNN and ipNN; a view of another name is one when its root says <c>data-view="close-up"</c> or
/// <c>data-view="panel"</c>.
/// </summary>
internal static partial class Framed
{
    public const float Scale = .5f;

    /// <summary>How large the drawing at a path (without its extension) is shown against a full-screen view.</summary>
    public static float ScaleOf(string name, XElement root) =>
        Named().IsMatch(name[(name.LastIndexOf('/') + 1)..]) || root.Text("data-view") is "close-up" or "panel" ? Scale : 1;

    [GeneratedRegex("^(zs|ip)[0-9]+$")]
    private static partial Regex Named();
}
