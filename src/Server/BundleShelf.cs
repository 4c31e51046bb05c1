using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Korvel_Brackle;
using Zenu.Baker;

namespace Zenu.Server;

/// <summary>
/// The bundles that the server hands out, packed from the assets folder when first asked for and kept on disk under a hash of
/// their sources, so that a changed level is packed again and an unchanged one never is.
/// </summary>
public sealed partial class BundleShelf
{
    public const string CommonBundle = "zenucommon_assets_all.bundle";
    public const string CommonFolder = "levels/common";

    /// <summary>The shares of the packing wait: listing cuts the drawings up, then the pictures are baked and the whole is packed.</summary>
    private const float ListingShare = .1f, BakingShare = .85f;

    private readonly Bakery _bakery;
    private readonly SourceFolder _sources;
    private readonly string _folder;
    private readonly ConcurrentDictionary<string, Lazy<Packing>> _packings = new();

    /// <param name="assetsFolder">The sources.</param>
    /// <param name="folder">Where packed bundles are kept.</param>
    public BundleShelf(string assetsFolder, string folder)
    {
        _sources = new SourceFolder(assetsFolder);
        _bakery = new Bakery(assetsFolder, BakeCache.DefaultFolder);
        _folder = folder;
    }

    /// <summary>The files of a bundle that has been packed or is being packed.</summary>
    public sealed class Packing
    {
        public Task<string> File { get; internal set; } = null!;

        /// <summary>From 0 to 1; written by the packing thread.</summary>
        public float Progress { get; internal set; }
    }

    /// <summary>Null when there is no such bundle.</summary>
    public Packing? Get(string name)
    {
        // "0262" and "262" name one level, and so one bundle: it is packed and kept once, under the plain spelling.
        name = Canonical(name);
        Packing packing;
        if (ContentVersion.LevelOf(name) is { } level && name == ContentVersion.FileName(level))
        {
            if (Get(LevelBundleName(level)) is not { } bundle)
                return null;
            packing = _packings.GetOrAdd(name, _ => new Lazy<Packing>(() => StartVersion(name, level, bundle))).Value;
        }
        else if (ContentOf(name) is { } content)
        {
            packing = _packings.GetOrAdd(name, _ => new Lazy<Packing>(() => Start(name, content))).Value;
        }
        else
        {
            return null;
        }
        // A packing that failed is tried again by the next request.
        if (packing.File.IsFaulted)
            _packings.TryRemove(name, out _);
        return packing;
    }

    /// <summary>The source files of a bundle, and how to list its baked files; null for a name that is not ours.</summary>
    private (IReadOnlyList<string> Sources, Func<Action<float>, IReadOnlyList<string>> Baked)? ContentOf(string name)
    {
        if (name == CommonBundle)
            return ([.. _sources.Files(CommonFolder)], progress => _bakery.List(CommonFolder, progress));
        if (LevelBundle().Match(name) is { Success: true } level && Folder(level) is { } folder && _sources.Files(folder).Any())
            return ([.. _sources.Files(folder)], progress => _bakery.List(folder, progress));
        if (LevelText().Match(name) is { Success: true } text && Folder(text) is { } textFolder
            && _bakery.Contains(TablePath(text)))
            return ([textFolder + "/text.csv", .. _sources.Files("text/translations")], _ => [TablePath(text)]);
        return null;

        static string? Folder(Match match) => int.TryParse(match.Groups["level"].Value, out var number) ? $"levels/level_{number}" : null;
        static string TablePath(Match match) => LocalizationScriptableObject.PathOf("Localization_Level_" + match.Groups["level"].Value);
    }

    private static string Canonical(string name)
    {
        foreach (var (pattern, form) in (ReadOnlySpan<(Regex, Func<int, string>)>)[(LevelBundle(), LevelBundleName), (LevelText(), LevelTextName), (LevelVersion(), ContentVersion.FileName)])
        {
            if (pattern.Match(name) is { Success: true } match && int.TryParse(match.Groups["level"].Value, out var level))
                return form(level);
        }
        return name;
    }

    private static string LevelBundleName(int level) => $"zenu1level{level}_scenes_all.bundle";

    private static string LevelTextName(int level) => $"localization_assetbundle_level_{level}";

    /// <summary>
    /// The level's content version: the hash of each bundle that it needs, written once they are all packed, and kept beside them
    /// under the names of the files it lists, so that it changes with any of them.
    /// </summary>
    private Packing StartVersion(string name, int level, Packing bundle)
    {
        var packings = new[] { (LevelBundleName(level), (Packing?)bundle), (CommonBundle, Get(CommonBundle)), (LevelTextName(level), Get(LevelTextName(level))) }
            .Where(part => part.Item2 is not null).Select(part => (Name: part.Item1, Packing: part.Item2!)).ToList();
        var packing = new Packing();
        packing.File = Task.Run(async () =>
        {
            var files = new List<(string Name, string File)>();
            foreach (var part in packings)
            {
                while (!part.Packing.File.IsCompleted)
                {
                    packing.Progress = packings.Average(each => each.Packing.File.IsCompleted ? 1 : each.Packing.Progress);
                    await Task.WhenAny(part.Packing.File, Task.Delay(100));
                }
                files.Add((part.Name, await part.Packing.File));
            }

            var file = Path.Combine(_folder, $"{name}.{NamesHash(files.Select(part => Path.GetFileName(part.File)))}");
            if (System.IO.File.Exists(file))
                return file;
            var document = ContentVersion.Write(files.Select(part =>
            {
                using var bytes = System.IO.File.OpenRead(part.File);
                return (part.Name, ContentVersion.HashOf(bytes));
            }));
            var draft = $"{file}.{Guid.NewGuid():N}";
            System.IO.File.WriteAllBytes(draft, document);
            System.IO.File.Move(draft, file, overwrite: true);
            return file;
        });
        return packing;
    }

    private Packing Start(string name, (IReadOnlyList<string> Sources, Func<Action<float>, IReadOnlyList<string>> Baked) content)
    {
        var packing = new Packing();
        packing.File = Task.Run(() =>
        {
            var file = Path.Combine(_folder, $"{name}.{HashOf(content.Sources)}");
            if (System.IO.File.Exists(file))
                return file;

            var paths = content.Baked(share => packing.Progress = share * ListingShare);
            _bakery.Bake([.. paths], share => packing.Progress = ListingShare + BakingShare * share);
            var bytes = BundleArchive.Pack(paths.Select(path => (path, _bakery.Read(path) ?? [])));
            Directory.CreateDirectory(_folder);
            var draft = $"{file}.{Guid.NewGuid():N}";
            System.IO.File.WriteAllBytes(draft, bytes);
            System.IO.File.Move(draft, file, overwrite: true);
            return file;
        });
        return packing;
    }

    private static string NamesHash(IEnumerable<string> names) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', names))), 0, 12);

    private string HashOf(IEnumerable<string> sources)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var source in sources.Where(_sources.Exists))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(source + "\0"));
            hash.AppendData(_sources.ReadBytes(source));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset(), 0, 12);
    }

    [GeneratedRegex(@"^zenu1level(?<level>\d+)_scenes_all\.bundle$")]
    private static partial Regex LevelBundle();

    [GeneratedRegex(@"^localization_assetbundle_level_(?<level>\d+)$")]
    private static partial Regex LevelText();

    [GeneratedRegex(@"^zenu1level(?<level>\d+)_content_version\.txt$")]
    private static partial Regex LevelVersion();
}
