using System.Globalization;

namespace Zenu.Platform;

/// <summary>Preferences that last as long as the object: for a simulator made without the device's own.</summary>
internal sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> _values = [];

    public bool Has(string key) => _values.ContainsKey(key);

    public T Get<T>(string key, T fallback) where T : IParsable<T> =>
        _values.TryGetValue(key, out var text) && T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void Set<T>(string key, T value) where T : IConvertible => _values[key] = value.ToString(CultureInfo.InvariantCulture);

    public void Delete(string key) => _values.Remove(key);
}
