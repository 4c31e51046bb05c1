using System.Globalization;
using System.Text.Json;

namespace Zenu.Platform;

/// <summary>Small values by key that outlive a run. A change is stored at once.</summary>
public interface IPreferences
{
    bool Has(string key);

    /// <summary>The text or number under the key; the fallback when there is none of that type.</summary>
    T Get<T>(string key, T fallback) where T : IParsable<T>;

    void Set<T>(string key, T value) where T : IConvertible;

    void Delete(string key);
}

/// <param name="report">Told, in one line, of a file that could not be read and was kept aside.</param>
public sealed class StoredPreferences(IStorage storage, Action<string>? report = null) : IPreferences
{
    private const string FileName = "Preferences.json";

    private Dictionary<string, string> Values => field ??= Load();

    public bool Has(string key) => Values.ContainsKey(key);

    public T Get<T>(string key, T fallback) where T : IParsable<T> =>
        Values.TryGetValue(key, out var text) && T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void Set<T>(string key, T value) where T : IConvertible
    {
        Values[key] = value.ToString(CultureInfo.InvariantCulture);
        Save();
    }

    public void Delete(string key)
    {
        if (Values.Remove(key))
            Save();
    }

    private bool _refusalReported;

    /// <summary>A disk that takes no writes leaves the values in memory for this run, and is reported once until it takes one again.</summary>
    private void Save()
    {
        try
        {
            storage.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(Values));
            _refusalReported = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!_refusalReported)
                report?.Invoke($"{FileName} could not be saved: {failure.Message}");
            _refusalReported = true;
        }
    }

    private Dictionary<string, string> Load()
    {
        try
        {
            return storage.Exists(FileName) ? JsonSerializer.Deserialize<Dictionary<string, string>>(storage.Read(FileName)) ?? [] : [];
        }
        catch (JsonException failure)
        {
            DamagedFile.KeepAside(storage, FileName, failure.Message, report);
            return [];
        }
    }
}
