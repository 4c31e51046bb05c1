namespace Zenu.Baker;

/// <summary>The assets folder. Paths are relative to it, use forward slashes and cannot lead out of it.</summary>
public sealed class SourceFolder(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The folder that ZENU_ASSETS names, or the nearest "assets" folder above the running program.</summary>
    public static string Locate()
    {
        if (Environment.GetEnvironmentVariable("ZENU_ASSETS") is { Length: > 0 } chosen)
            return chosen;
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "fonts")))
                return candidate;
        }
        throw new AssetException($"No assets folder was found above {AppContext.BaseDirectory}; set ZENU_ASSETS.");
    }

    public bool Exists(string path) => IsInside(path) && File.Exists(Path.Combine(Root, path));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Existing(path));

    public string ReadText(string path) => File.ReadAllText(Existing(path));

    /// <summary>Each file's path followed by its text, for a cache key of what something is read from.</summary>
    public IEnumerable<string> PathsAndTexts(IEnumerable<string> paths) => paths.SelectMany(path => new[] { path, ReadText(path) });

    /// <summary>A file's size and last change, which differ when it is written anew.</summary>
    public string Stamp(string path)
    {
        var file = new FileInfo(Existing(path));
        return $"{file.Length} {file.LastWriteTimeUtc.Ticks}";
    }

    /// <summary>The files in a folder and below it, in order; none when there is no such folder. "" is the whole.</summary>
    public IEnumerable<string> Files(string folder)
    {
        var full = Path.Combine(Root, folder);
        var files = IsInside(folder) && Directory.Exists(full) ? Directory.EnumerateFiles(full, "*", SearchOption.AllDirectories) : [];
        return files.Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/')).Order(StringComparer.Ordinal);
    }

    private static bool IsInside(string path) => !Path.IsPathRooted(path) && !path.Split('/', '\\').Contains("..");

    private string Existing(string path) => Exists(path) ? Path.Combine(Root, path) : throw new AssetException($"There is no file \"{path}\".");
}
