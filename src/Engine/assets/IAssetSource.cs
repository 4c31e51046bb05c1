namespace Zenu.Engine;

/// <summary>A read-only tree of baked files: the built-in content, or a downloaded bundle.</summary>
/// <remarks>Paths use forward slashes. Implementations can be read from any thread.</remarks>
public interface IAssetSource
{
    bool Contains(string path);

    /// <summary>The file's bytes, or null when the source has no such file.</summary>
    byte[]? Read(string path);
}
