using System.Text.Encodings.Web;
using System.Text.Json;

namespace Korvel_Brackle;

/// <summary>A text table in every language, as a data asset: the common table, and each downloaded level's.</summary>
public sealed class LocalizationScriptableObject
{
    public const string Extension = ".asset";

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public List<LanguageEntry> languages = [];

    /// <summary>Where the table of that name lies among the baked files.</summary>
    public static string PathOf(string name) => $"Localization/{name}{Extension}";

    public static LocalizationScriptableObject From(LanguageData data) => new()
    {
        languages = [.. data.DictionaryDictionary.Select(language => new LanguageEntry
        {
            languageCode = $"{language.Key}",
            keyValues = [.. language.Value.Select(pair => new KeyValue { key = pair.Key, value = pair.Value })],
        })],
    };

    /// <summary>Null when there are no bytes, or they hold no table.</summary>
    public static LocalizationScriptableObject? Read(byte[]? bytes)
    {
        try
        {
            return bytes is null ? null : JsonSerializer.Deserialize<LocalizationScriptableObject>(bytes, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Reads a table of one text, on any thread and without a world, so that the first table that the game reads finds the
    /// serializer ready and its code compiled.
    /// </summary>
    public static void Prepare() => Read("{\"languages\":[{\"languageCode\":\"1\",\"keyValues\":[{\"key\":\"k\",\"value\":\"v\"}]}]}"u8.ToArray());

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Format);

    /// <summary>A new map of the language's texts, in which the later of two equal keys wins; null for an unknown code.</summary>
    public Dictionary<string, string>? GetLanguageData(string languageCode)
    {
        if (languages.Find(language => language.languageCode == languageCode) is not { } entry)
            return null;

        var table = new Dictionary<string, string>(entry.keyValues.Count);
        foreach (var pair in entry.keyValues)
            table[pair.key] = pair.value;
        return table;
    }

    public sealed class LanguageEntry
    {
        /// <summary>The language's id in decimal.</summary>
        public string languageCode = "";
        public List<KeyValue> keyValues = [];
    }

    public sealed class KeyValue
    {
        public string key = "";
        public string value = "";
    }
}
