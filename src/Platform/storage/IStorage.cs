namespace Zenu.Platform;

/// <summary>
/// The game's data folder. A path is relative to it, or a full path inside it; one that leads outside is refused with an
/// <see cref="UnauthorizedAccessException"/>. Usable from any thread.
/// </summary>
public interface IStorage
{
    /// <summary>The full path of the data folder.</summary>
    string Root { get; }

    bool Exists(string path);

    byte[] Read(string path);

    Stream OpenRead(string path);

    long SizeOf(string path);

    /// <summary>Replaces the file in one step, creating its folder: whatever goes wrong, it holds the old bytes or the new ones.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Like <see cref="Write"/>, for bytes that arrive in pieces.</summary>
    PendingFile BeginWrite(string path);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);

    /// <summary>Renames a file. A file already at the new path is never replaced: the move is refused with an <see cref="IOException"/>.</summary>
    void Move(string from, string to);

    bool FolderExists(string path);

    void CreateFolder(string path);

    /// <summary>Deletes a folder with everything in it; does nothing when there is none.</summary>
    void DeleteFolder(string path);

    void MoveFolder(string from, string to);

    /// <summary>The names of the files directly in a folder, sorted; none when the folder is missing.</summary>
    IReadOnlyList<string> FilesIn(string folder);

    /// <summary>When a file or folder was made, in UTC.</summary>
    DateTime CreatedAt(string path);

    /// <summary>The names of the folders directly in a folder, sorted; none when the folder is missing.</summary>
    IReadOnlyList<string> FoldersIn(string folder);
}
