/*
 * Checks BundleArchive.FirstDamaged, which compares an unpacked bundle's files with the manifest
 * kept beside them and names the first one that is wrong, or gives null. Everything happens in
 * memory: each case starts from a sound set of two files and a manifest, damages one thing, and
 * passes a lookup function in place of a folder.
 */
using System.Text;
using Korvel_Brackle;

namespace Zenu.Game.Tests.Content;

/// <summary>An unpacked bundle's files checked against the manifest kept beside them.</summary>
public sealed class KeptManifestTests
{
    /// <summary>
    /// The damaged case replaces A with "first fila", which has the same length, so only a check of
    /// the content can tell them apart.
    /// </summary>
    private static readonly byte[] A = Encoding.UTF8.GetBytes("first file"), B = Encoding.UTF8.GetBytes("second file");

    private static readonly string[] Lines = [BundleArchive.ManifestLine("a.txt", A), BundleArchive.ManifestLine("dir/b.txt", B)];

    /// <summary>
    /// The second value is the name that must be reported, null for a sound folder. Any damage to
    /// the manifest is reported under the manifest's own name.
    /// </summary>
    public static TheoryData<string, string?> Cases => new()
    {
        { "as kept", null },
        { "a bundle of no files, as kept", null },
        { "a file changed, its length the same", "a.txt" },
        { "a file gone", "dir/b.txt" },
        { "the manifest cut at the end of a line", BundleArchive.ManifestName },
        { "the manifest empty", BundleArchive.ManifestName },
        { "the manifest missing", BundleArchive.ManifestName },
        { "the manifest of the archive, without its count", BundleArchive.ManifestName },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_first_damaged_file_is_named_and_a_sound_folder_passes(string kind, string? damaged)
    {
        var files = new Dictionary<string, byte[]> { ["a.txt"] = A, ["dir/b.txt"] = B, [BundleArchive.ManifestName] = BundleArchive.KeptManifest(Lines) };
        switch (kind)
        {
            case "a bundle of no files, as kept": files = new() { [BundleArchive.ManifestName] = BundleArchive.KeptManifest([]) }; break;
            case "a file changed, its length the same": files["a.txt"] = Encoding.UTF8.GetBytes("first fila"); break;
            case "a file gone": files.Remove("dir/b.txt"); break;
            // What remains is a well-formed manifest of one file, and that file is sound. Only the
            // kept manifest's count reveals that a line is missing.
            case "the manifest cut at the end of a line": files[BundleArchive.ManifestName] = Encoding.UTF8.GetBytes(Lines[0]); break;
            case "the manifest empty": files[BundleArchive.ManifestName] = []; break;
            case "the manifest missing": files.Remove(BundleArchive.ManifestName); break;
            case "the manifest of the archive, without its count": files[BundleArchive.ManifestName] = Encoding.UTF8.GetBytes(string.Concat(Lines)); break;
        }

        // GetValueOrDefault gives null for a name that is not there, which is how FirstDamaged
        // learns of a missing file.
        Assert.Equal(damaged, BundleArchive.FirstDamaged(files.GetValueOrDefault));
    }
}
