namespace Korvel_Brackle;

public enum ContentResourceType { AssetBundle, Scene, Asset }

/// <summary>Where one bundle of a key lies: its address in the catalogue, its kind, its size and the cache folder it goes into.</summary>
/// <param name="InternalId">The address written in the catalogue; the process-wide transform may rewrite it when it is asked for.</param>
/// <param name="Size">In bytes, as the catalogue gives it.</param>
public sealed record ContentLocation(string InternalId, ContentResourceType ResourceType, long Size, string Folder)
{
    public bool IsRemote => InternalId.StartsWith("http", StringComparison.Ordinal);

    /// <summary>The part of the address after its last separator.</summary>
    public string FileName => InternalId[(InternalId.LastIndexOf('/') + 1)..];
}
