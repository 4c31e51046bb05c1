namespace Zenu.Platform;

public enum WriteStep { Create, Write, Flush, Rename }

/// <summary>
/// The one way a file is written: into a temporary sibling that is flushed and then renamed over it. Disposing
/// without <see cref="Commit"/> leaves the old file as it was.
/// </summary>
public sealed class PendingFile : IDisposable
{
    internal const string Suffix = ".tmp";

    private readonly FileStorage _storage;
    private readonly string _path;
    private readonly string _temporaryPath;
    private readonly FileStream _stream;
    private bool _committed;

    internal PendingFile(FileStorage storage, string path)
    {
        // Two writers of one file must not share a temporary file.
        (_storage, _path, _temporaryPath) = (storage, path, $"{path}.{Guid.NewGuid():N}{Suffix}");
        storage.BeforeStep(WriteStep.Create, path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        _stream = new FileStream(_temporaryPath, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    public void Append(ReadOnlySpan<byte> bytes)
    {
        _storage.BeforeStep(WriteStep.Write, _path);
        _stream.Write(bytes);
    }

    public void Commit()
    {
        _storage.BeforeStep(WriteStep.Flush, _path);
        _stream.Flush(_storage.FlushesToDisk);
        _stream.Dispose();
        _storage.BeforeStep(WriteStep.Rename, _path);
        File.Move(_temporaryPath, _path, overwrite: true);
        _committed = true;
    }

    public void Dispose()
    {
        _stream.Dispose();
        if (!_committed && File.Exists(_temporaryPath))
            File.Delete(_temporaryPath);
    }
}
