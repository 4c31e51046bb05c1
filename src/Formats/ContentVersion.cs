using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Korvel_Brackle;

/// <summary>
/// The content version of a downloaded level: the document that the content server hands out beside the level's bundles, with
/// a line "name, tab, SHA-256" for each bundle that the level needs (its scenes, the common bundle, its texts). A bundle is taken
/// into the cache only when its bytes are the ones listed, so a bundle changed on its way or on the server is never kept.
/// </summary>
public static partial class ContentVersion
{
    /// <summary>The name of level <paramref name="level"/>'s document in the folders of its bundles and of its texts.</summary>
    public static string FileName(int level) => $"zenu1level{level}_content_version.txt";

    /// <summary>The level that a bundle or text bundle belongs to, by its file name; null for the common bundle and other names.</summary>
    public static int? LevelOf(string fileName) =>
        OwnName().Match(fileName) is { Success: true } match && int.TryParse(match.Groups["level"].Value, out var level) ? level : null;

    public static byte[] Write(IEnumerable<(string Name, string Hash)> bundles) =>
        Encoding.UTF8.GetBytes(string.Concat(bundles.Select(bundle => $"{bundle.Name}\t{bundle.Hash}\n")));

    /// <summary>The hashes by bundle name; null when the document is not of this form.</summary>
    public static Dictionary<string, string>? Read(byte[] document)
    {
        var listed = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var line in Encoding.UTF8.GetString(document).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split('\t') is not [var name, var hash] || hash.Length != 64 || !hash.All(char.IsAsciiHexDigitLower))
                return null;
            listed[name] = hash;
        }
        return listed.Count > 0 ? listed : null;
    }

    public static string HashOf(Stream bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public static string HashOf(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    [GeneratedRegex(@"^(zenu1level|localization_assetbundle_level_)(?<level>\d+)(_|$)")]
    private static partial Regex OwnName();
}
