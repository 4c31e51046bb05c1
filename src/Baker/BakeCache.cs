using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Zenu.Baker;

/// <summary>Baked files on disk, named by a hash of all that went into them. Several processes may share one folder.</summary>
public sealed class BakeCache(string folder)
{
    private readonly ConcurrentDictionary<string, Lazy<byte[]>> _baking = new();

    /// <summary>The folder that ZENU_CACHE names, or one in the user's cache folder.</summary>
    public static string DefaultFolder => Setting("ZENU_CACHE") ?? Path.Combine(UserCaches, "zenu", "baked");

    private static string UserCaches => OperatingSystem.IsLinux()
        ? Setting("XDG_CACHE_HOME") ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache")
        : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);

    public static string Key(params string[] ingredients) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', ingredients))), 0, 12);

    /// <summary>The stored file, baked first if need be. Threads that ask for the same one share the work.</summary>
    public byte[] Get(string key, Func<byte[]> bake)
    {
        var path = FileOf(key);
        try
        {
            return _baking.GetOrAdd(key, _ => new Lazy<byte[]>(() => TryRead(path) ?? Store(path, bake()))).Value;
        }
        finally
        {
            _baking.TryRemove(key, out _);
        }
    }

    /// <summary>A short text kept beside the baked files under a name of its own; null when there is none or it cannot be read.</summary>
    public string? ReadNote(string name)
    {
        try
        {
            return File.ReadAllText(NoteFile(name));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void WriteNote(string name, string text) => Store(NoteFile(name), Encoding.UTF8.GetBytes(text));

    private string NoteFile(string name) => Path.Combine(folder, "notes", name);

    /// <summary>The stored file's path, baked first if need be; null when the cache cannot keep it.</summary>
    public string? GetFile(string key, Func<byte[]> bake)
    {
        Get(key, bake);
        var path = FileOf(key);
        return File.Exists(path) ? path : null;
    }

    private string FileOf(string key) => Path.Combine(folder, key[..2], key);

    private static string? Setting(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    private static byte[]? TryRead(string path) => File.Exists(path) && File.ReadAllBytes(path) is { Length: > 0 } bytes ? bytes : null;

    private static byte[] Store(string path, byte[] bytes)
    {
        var draft = $"{path}.{Guid.NewGuid():N}";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(draft, bytes);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or read-only cache only costs time: the file is baked again at the next start.
            if (File.Exists(draft))
                File.Delete(draft);
        }
        return bytes;
    }
}
