/*
 * Stores the progress record as a single flat JSON object by way of reflection. One static list of
 * entries, built from the public fields of the two record types, drives both reading and writing,
 * so a public field added to either type is saved with no further code and renaming one changes
 * its key. Each entry pairs a key with its field and a function that finds the object holding it.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvel_Brackle;

/// <summary>Keeps <see cref="LevelData"/> as one flat object: its own fields, then each chapter's behind the chapter's name.</summary>
internal sealed class LevelDataConverter : JsonConverter<LevelData>
{
    private static readonly IReadOnlyList<Entry> Entries =
    [
        .. FieldsOf<LevelData>().Select(field => new Entry(field.Name, field, record => record)),
        .. from chapter in Chapter.All
           from field in FieldsOf<ChapterProgress>()
           select new Entry(chapter.Category + field.Name, field, record => record[chapter.Category]),
    ];

    public override LevelData Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var saved = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(ref reader, options)!;
        var record = new LevelData();
        foreach (var (key, field, owner) in Entries)
        {
            // A missing key, or one whose value deserializes to null, leaves the new record's
            // default in place.
            if (saved.TryGetValue(key, out var text) && text.Deserialize(field.FieldType, options) is { } value)
                field.SetValue(owner(record), value);
        }
        return record;
    }

    public override void Write(Utf8JsonWriter writer, LevelData record, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var (key, field, owner) in Entries)
        {
            writer.WritePropertyName(key);
            JsonSerializer.Serialize(writer, field.GetValue(owner(record)), field.FieldType, options);
        }
        writer.WriteEndObject();
    }

    /// <summary>
    /// GetFields promises no order, so sorting by token keeps the written keys in a steady one.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf<T>() => typeof(T).GetFields().OrderBy(field => field.MetadataToken);

    private sealed record Entry(string Key, FieldInfo Field, Func<LevelData, object> Owner);
}
