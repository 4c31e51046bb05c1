using System.Globalization;
using System.Text;

namespace Korvel_Brackle;

/// <summary>
/// What a content server answers, with status 202, for a bundle that it is still packing: the share packed so far. The game
/// asks again and shows the share as progress; it never counts as a failed attempt.
/// </summary>
public static class PackingReply
{
    public const int Status = 202;

    private const string Prefix = "packing ";

    public static string Write(float share) => Prefix + Math.Clamp(share, 0, 1).ToString("0.000", CultureInfo.InvariantCulture);

    /// <summary>0 for a reply that is not of this form.</summary>
    public static float Read(byte[] body) =>
        Encoding.UTF8.GetString(body) is [.. var start, _] text && text.StartsWith(Prefix, StringComparison.Ordinal)
        && float.TryParse(text[Prefix.Length..], NumberStyles.Float, CultureInfo.InvariantCulture, out var share)
            ? Math.Clamp(share, 0, 1)
            : 0;
}
