using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Korvel_Brackle;

/// <summary>
/// The file format of a bundle: a zip archive of baked files (pictures, layouts, sounds, tables), and a manifest that gives each
/// entry's length and hash. A bundle holds data only; nothing in it is ever run.
/// </summary>
public static class BundleArchive
{
    public const string ManifestName = "bundle.manifest";

    /// <summary>Kept beside unpacked files: the SHA-256 of the bundle they came from, to be checked against its content version.</summary>
    public const string HashName = "bundle.sha256";

    /// <summary>
    /// The most that one bundle may unpack to, its manifest included. The largest level unpacks to about 30 MB; a bundle that claims
    /// more is refused before anything of it is read, so that a small download cannot fill the memory or the disk.
    /// </summary>
    public const long MostUnpackedBytes = 256L * 1024 * 1024;

    /// <summary>The most that a manifest may take: a line for each of some thousand files.</summary>
    private const int MostManifestBytes = 4 * 1024 * 1024;

    private const int ReadStep = 81920;

    private static readonly DateTimeOffset Stamp = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>The same files give the same bytes.</summary>
    public static byte[] Pack(IEnumerable<(string Path, byte[] Bytes)> files)
    {
        var ordered = files.OrderBy(file => file.Path, StringComparer.Ordinal).ToList();
        var manifest = new StringBuilder();
        var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (path, bytes) in ordered)
            {
                if (!IsSafeEntry(path))
                    throw new ArgumentException($"\"{path}\" cannot be a bundle entry.");
                Add(zip, path, bytes);
                manifest.Append(ManifestLine(path, bytes));
            }
            Add(zip, ManifestName, Encoding.UTF8.GetBytes(manifest.ToString()));
        }
        return stream.ToArray();
    }

    /// <summary>The manifest's line for one file.</summary>
    public static string ManifestLine(string path, byte[] bytes) => $"{path}\t{bytes.Length}\t{Hash(bytes)}\n";

    /// <summary>
    /// The manifest kept beside unpacked files: their <see cref="ManifestLine"/>s and a last line with their count, so that a copy
    /// cut short or emptied is told from the manifest of a smaller bundle.
    /// </summary>
    public static byte[] KeptManifest(IReadOnlyCollection<string> lines) => Encoding.UTF8.GetBytes(string.Concat(lines) + $"#{lines.Count}\n");

    /// <summary>
    /// Checks unpacked files against their <see cref="KeptManifest"/> under <see cref="ManifestName"/>: the name of the first file
    /// that is missing or differs, the manifest's own name when it is missing or unreadable, or null when every file is as packed.
    /// </summary>
    public static string? FirstDamaged(Func<string, byte[]?> read)
    {
        if (ReadKeptManifest(read(ManifestName)) is not { } listed)
            return ManifestName;
        foreach (var (path, expected) in listed)
        {
            if (read(path) is not { } bytes || bytes.Length != expected.Length || Hash(bytes) != expected.Hash)
                return path;
        }
        return null;
    }

    /// <summary>A relative path of plain names that stays inside the folder it is unpacked into.</summary>
    public static bool IsSafeEntry(string name) =>
        name.Length > 0 && !name.Contains('\\') && !name.Contains(':') && !name.StartsWith('/') && !Path.IsPathRooted(name)
        && name.Split('/').All(part => part is not ("" or "." or ".."));

    /// <summary>Checks every entry against the manifest and hands each file on, in order.</summary>
    /// <exception cref="InvalidDataException">The archive is damaged, cut short, unlisted or would leave its folder.</exception>
    public static IReadOnlyList<string> Unpack(Stream archive, Action<string, byte[]> take)
    {
        using var zip = new ZipArchive(archive, ZipArchiveMode.Read);
        var manifest = zip.GetEntry(ManifestName) ?? throw new InvalidDataException("The bundle has no manifest.");
        var listed = ReadManifest(BytesOf(manifest, MostManifestBytes));
        if (listed.Values.Sum(file => file.Length) is var total && (total > MostUnpackedBytes || listed.Values.Any(file => file.Length < 0)))
            throw new InvalidDataException($"The bundle would unpack to {total} bytes, more than a bundle may.");
        var names = new List<string>();
        foreach (var entry in zip.Entries.Where(entry => entry.FullName != ManifestName))
        {
            if (!IsSafeEntry(entry.FullName) || entry.FullName.EndsWith('/'))
                throw new InvalidDataException($"The bundle entry \"{entry.FullName}\" would leave its folder.");
            if (!listed.Remove(entry.FullName, out var expected))
                throw new InvalidDataException($"The bundle entry \"{entry.FullName}\" is not in its manifest.");
            var bytes = BytesOf(entry, expected.Length);
            if (bytes.Length != expected.Length || Hash(bytes) != expected.Hash)
                throw new InvalidDataException($"The bundle entry \"{entry.FullName}\" is damaged.");
            take(entry.FullName, bytes);
            names.Add(entry.FullName);
        }
        if (listed.Count > 0)
            throw new InvalidDataException($"The bundle lacks \"{listed.Keys.First()}\".");
        return names;
    }

    /// <summary>The files of a whole bundle in memory; null when it is damaged or unsafe.</summary>
    public static Dictionary<string, byte[]>? TryRead(byte[] bundle)
    {
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        try
        {
            Unpack(new MemoryStream(bundle), (name, bytes) => files[name] = bytes);
            return files;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or ArgumentException)
        {
            return null;
        }
    }

    private static void Add(ZipArchive zip, string path, byte[] bytes)
    {
        // Pictures are compressed already: deflating them again only costs time, at both ends.
        var entry = zip.CreateEntry(path, path.EndsWith(".webp", StringComparison.Ordinal) ? CompressionLevel.NoCompression : CompressionLevel.Fastest);
        entry.LastWriteTime = Stamp;
        using var body = entry.Open();
        body.Write(bytes);
    }

    /// <summary>
    /// The entry's bytes, read no further than its manifest allows: an entry that unpacks to more is damaged whatever its archive
    /// says, and is never unpacked whole.
    /// </summary>
    /// <exception cref="InvalidDataException">The entry unpacks to more than <paramref name="length"/> bytes.</exception>
    private static byte[] BytesOf(ZipArchiveEntry entry, long length)
    {
        using var body = entry.Open();
        using var copy = new MemoryStream((int)Math.Min(length, ReadStep));
        var buffer = new byte[ReadStep];
        for (int count; (count = body.Read(buffer)) > 0;)
        {
            if (copy.Length + count > length)
                throw new InvalidDataException($"The bundle entry \"{entry.FullName}\" is longer than its manifest says.");
            copy.Write(buffer, 0, count);
        }
        return copy.ToArray();
    }

    private static Dictionary<string, (long Length, string Hash)>? ReadKeptManifest(byte[]? bytes)
    {
        var text = bytes is null ? "" : Encoding.UTF8.GetString(bytes);
        var last = text.LastIndexOf('\n', Math.Max(text.Length - 2, 0)) + 1;
        if (!text.EndsWith('\n') || last >= text.Length - 1 || text[last] != '#' || !int.TryParse(text.AsSpan(last + 1, text.Length - last - 2), out var count))
            return null;
        try
        {
            var listed = ReadManifest(Encoding.UTF8.GetBytes(text[..last]));
            return listed.Count == count ? listed : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static Dictionary<string, (long Length, string Hash)> ReadManifest(byte[] bytes)
    {
        var listed = new Dictionary<string, (long, string)>(StringComparer.Ordinal);
        foreach (var line in Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Split('\t') is not [var path, var length, var hash] || !long.TryParse(length, out var size))
                throw new InvalidDataException("The bundle's manifest is unreadable.");
            listed[path] = (size, hash);
        }
        return listed;
    }

    private static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
