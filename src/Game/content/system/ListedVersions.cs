namespace Korvel_Brackle;

/// <summary>What the latest content versions fetched in this run list, so that a bundle cached before is checked before it opens.</summary>
public static class ListedVersions
{
    /// <summary>Bundle file name to hash.</summary>
    private static readonly WorldLocal<Dictionary<string, string>> Listed = new(() => []);

    public static void Learn(IReadOnlyDictionary<string, string> document)
    {
        foreach (var (name, hash) in document)
            Listed.Value[name] = hash;
    }

    /// <summary>The hash that the latest content version of this run lists for the bundle; null when none has listed it.</summary>
    public static string? HashOf(string bundle) => Listed.Value.GetValueOrDefault(bundle);
}
