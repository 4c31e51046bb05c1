namespace Korvel_Brackle;

// The catalogue comes with the game and is never replaced from a server, so a check finds nothing to update.
public static partial class ContentSystem
{
    /// <summary>The cache folder of the key's own level bundle; null for a key without one, such as the built-in level's.</summary>
    public static string? LevelFolderOf(string key) =>
        ContentCatalog.Current.Locate(key)?.FirstOrDefault(location => location.Folder != ContentCatalog.CommonFolder)?.Folder;

    /// <summary>Readies the content system; it needs nothing, so the handle has succeeded already.</summary>
    public static ContentHandle InitializeAsync()
    {
        var handle = new ContentHandle();
        handle.Succeed();
        return handle;
    }

    /// <summary>The catalogues that a server holds newer than the game's: none.</summary>
    public static ContentHandle<List<string>> CheckForCatalogUpdates()
    {
        var handle = new ContentHandle<List<string>>();
        handle.Succeed([]);
        return handle;
    }

    /// <summary>Brings the named catalogues up to date, which asks nothing of a server, and gives the ones updated.</summary>
    public static ContentHandle<List<string>> UpdateCatalogs(IEnumerable<string> catalogs)
    {
        var handle = new ContentHandle<List<string>>();
        handle.Succeed([]);
        return handle;
    }
}
