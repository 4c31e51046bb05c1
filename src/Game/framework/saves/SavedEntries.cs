/*
 * Defines the entries that saved records keep in lists and look up by key, as a dictionary would
 * be. The extension methods in SavedLists reach them through IKeyedEntry, whose Key each class
 * maps onto its public key field. Nothing here keeps keys unique: a lookup returns the first
 * match, so entries should be added through EntryFor.
 */
namespace Zenu_Common;

/// <summary>An entry of a saved list that is looked up by its key.</summary>
public interface IKeyedEntry<TKey>
{
    /// <summary>
    /// The setter is needed by EntryFor, which creates an entry with new() and then gives it its
    /// key.
    /// </summary>
    TKey Key { get; set; }
}

public sealed class JSONIntKeyListValue : IKeyedEntry<int>
{
    public int key;
    /// <summary>
    /// Starts as an empty list so that AddOnce can add to an entry that EntryFor has just appended.
    /// </summary>
    public List<int> values = [];

    int IKeyedEntry<int>.Key { get => key; set => key = value; }
}

public sealed class JSONIntKeyIntValue : IKeyedEntry<int>
{
    public int key;
    public int value;

    int IKeyedEntry<int>.Key { get => key; set => key = value; }
}

public sealed class JSONIntKeyJSONListValue : IKeyedEntry<int>
{
    public int key;
    public List<JSONIntKeyIntValue> listValues = [];

    int IKeyedEntry<int>.Key { get => key; set => key = value; }
}

public sealed class JSONLevelTimer : IKeyedEntry<string>
{
    public string key = "";
    /// <summary>
    /// Seconds played in the level that the key names.
    /// </summary>
    public float value;

    string IKeyedEntry<string>.Key { get => key; set => key = value; }
}

public sealed class JSONHint : IKeyedEntry<string>
{
    public string key = "";
    public List<int> values = [];

    string IKeyedEntry<string>.Key { get => key; set => key = value; }
}

public sealed class JSONHiddenGameHintData : IKeyedEntry<string>
{
    public string key = "";
    public List<JSONIntKeyListValue> listValues = [];

    string IKeyedEntry<string>.Key { get => key; set => key = value; }
}

public sealed class JSONSilverManagerData : IKeyedEntry<string>
{
    public string key = "";
    public List<int> values = [];

    string IKeyedEntry<string>.Key { get => key; set => key = value; }
}
