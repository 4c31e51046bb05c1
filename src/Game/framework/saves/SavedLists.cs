namespace Zenu_Common;

/// <summary>Edits of the lists in saved records. Those that return true changed something, so the caller should save.</summary>
public static class SavedLists
{
    public static bool AddOnce<T>(this List<T> list, T value)
    {
        if (list.Contains(value))
            return false;
        list.Add(value);
        return true;
    }

    public static bool AddOnce(this List<JSONIntKeyListValue> entries, int key, int value) => entries.EntryFor(key).values.AddOnce(value);

    public static TEntry? FindEntry<TEntry, TKey>(this List<TEntry> entries, TKey key) where TEntry : class, IKeyedEntry<TKey> =>
        entries.Find(entry => EqualityComparer<TKey>.Default.Equals(entry.Key, key));

    /// <summary>The first entry with that key; an empty one is appended when there is none.</summary>
    public static TEntry EntryFor<TEntry, TKey>(this List<TEntry> entries, TKey key) where TEntry : class, IKeyedEntry<TKey>, new()
    {
        if (entries.FindEntry(key) is not { } entry)
            entries.Add(entry = new TEntry { Key = key });
        return entry;
    }

    public static bool RemoveEntry<TEntry, TKey>(this List<TEntry> entries, TKey key) where TEntry : class, IKeyedEntry<TKey> =>
        entries.FindEntry(key) is { } entry && entries.Remove(entry);

    /// <summary>A saved index may name nothing once the level's content has been updated.</summary>
    public static bool HasIndex<T>(this IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;
}
