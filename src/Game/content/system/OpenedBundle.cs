using UTF;

namespace Korvel_Brackle;

/// <summary>A checked bundle held in memory, read as an asset source while it is mounted.</summary>
public sealed class OpenedBundle(IReadOnlyDictionary<string, byte[]> files) : IAssetSource
{
    /// <summary>The scenes of this build whose level pictures the bundle carries.</summary>
    public IEnumerable<string> SceneNames => files.Keys
        .Select(path => path.Split('/') is ["levels", var folder, ..] && folder.StartsWith("level_", StringComparison.Ordinal)
            && int.TryParse(folder["level_".Length..], out var level) ? UtilityClass.GetCurrentSceneName(level) : null)
        .OfType<string>().Distinct().Where(SceneLoader.Exists);

    public bool Contains(string path) => files.ContainsKey(path);

    public byte[]? Read(string path) => files.GetValueOrDefault(path);
}
