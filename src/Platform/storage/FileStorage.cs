/*
 * Maps relative or full paths onto one root folder and does the file work there. Paths are made
 * absolute, then checked by Resolve, which admits the root itself, or by ResolveBelowRoot, which
 * does not; writes, moves and folder deletion go through the stricter check. Writing is left to
 * PendingFile, which calls back into BeforeStep and FlushesToDisk, so a subclass can step in at
 * each stage.
 */
namespace Zenu.Platform;

/// <summary>A data folder on disk.</summary>
public class FileStorage(string root) : IStorage
{
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Whether a write waits until the disk itself has the bytes.</summary>
    protected internal virtual bool FlushesToDisk => true;

    public bool Exists(string path) => File.Exists(Resolve(path));

    public byte[] Read(string path) => File.ReadAllBytes(Resolve(path));

    public Stream OpenRead(string path) => File.OpenRead(Resolve(path));

    public long SizeOf(string path) => new FileInfo(Resolve(path)).Length;

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // If Append or Commit throws, disposal removes the temporary file and the old file stays.
        using var file = BeginWrite(path);
        file.Append(bytes);
        file.Commit();
    }

    public PendingFile BeginWrite(string path) => new(this, ResolveBelowRoot(path));

    public void Delete(string path)
    {
        if (Exists(path))
            File.Delete(Resolve(path));
    }

    public void Move(string from, string to) => File.Move(ResolveBelowRoot(from), ResolveBelowRoot(to), overwrite: false);

    public bool FolderExists(string path) => Directory.Exists(Resolve(path));

    public void CreateFolder(string path) => Directory.CreateDirectory(Resolve(path));

    public void DeleteFolder(string path)
    {
        // The root passes this test but is then refused with an exception, so the whole data
        // folder cannot be deleted here.
        if (FolderExists(path))
            Directory.Delete(ResolveBelowRoot(path), recursive: true);
    }

    public void MoveFolder(string from, string to) => Directory.Move(ResolveBelowRoot(from), ResolveBelowRoot(to));

    public IReadOnlyList<string> FilesIn(string folder) => Names(folder, Directory.EnumerateFiles);

    public IReadOnlyList<string> FoldersIn(string folder) => Names(folder, Directory.EnumerateDirectories);

    public DateTime CreatedAt(string path) => FolderExists(path) ? Directory.GetCreationTimeUtc(Resolve(path)) : File.GetCreationTimeUtc(Resolve(path));

    /// <summary>Deletes the temporary files of writes that a crash cut short, sparing any that another game may be writing.</summary>
    public void SweepAbandonedWrites()
    {
        if (!Directory.Exists(Root))
            return;
        var leftovers = new DirectoryInfo(Root).EnumerateFiles("*" + PendingFile.Suffix, SearchOption.AllDirectories);
        // Age counts from the last write, so a long write that keeps appending is spared.
        foreach (var file in leftovers.Where(file => DateTime.UtcNow - file.LastWriteTimeUtc > TimeSpan.FromHours(1)))
            file.Delete();
    }

    /// <summary>Called before each step of a write to the file at a full path.</summary>
    protected internal virtual void BeforeStep(WriteStep step, string path) { }

    /// <summary>
    /// Ordinal order ignores the machine's culture: "B" comes before "a".
    /// </summary>
    private List<string> Names(string folder, Func<string, IEnumerable<string>> entries) =>
        FolderExists(folder) ? [.. entries(Resolve(folder)).Select(entry => Path.GetFileName(entry)).Order(StringComparer.Ordinal)] : [];

    private string Resolve(string path) => FullPath(path) == Root ? Root : ResolveBelowRoot(path);

    private string ResolveBelowRoot(string path)
    {
        var full = FullPath(path);
        // The added separator matters: with root /data, the sibling /data2/x would pass a bare
        // prefix test.
        return full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : throw new UnauthorizedAccessException($"'{path}' is not inside the data folder.");
    }

    /// <summary>
    /// Collapses ".." before the check, so "a/../../x" is judged by where it really leads; "saves/"
    /// and "saves" come out equal.
    /// </summary>
    private string FullPath(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path, Root));
}
