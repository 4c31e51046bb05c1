using System.Buffers;
using System.Buffers.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvel_Brackle;

// A saved game holds tens of thousands of flags and small numbers, and it is saved after nearly every action. Written one
// token at a time they cost most of a save; these write each array as one piece of the same compact text.

internal sealed class IntArrayConverter : FlatArrayConverter<int>
{
    protected override int LongestEntry => 11;

    protected override int Format(int entry, Span<byte> into) => Utf8Formatter.TryFormat(entry, into, out var written) ? written : 0;

    protected override int ReadEntry(ref Utf8JsonReader reader) => reader.GetInt32();
}

internal sealed class BoolArrayConverter : FlatArrayConverter<bool>
{
    protected override int LongestEntry => 5;

    protected override int Format(bool entry, Span<byte> into)
    {
        var text = entry ? "true"u8 : "false"u8;
        text.CopyTo(into);
        return text.Length;
    }

    protected override bool ReadEntry(ref Utf8JsonReader reader) => reader.GetBoolean();
}

internal abstract class FlatArrayConverter<T> : JsonConverter<T[]>
{
    /// <summary>The most bytes that one entry takes.</summary>
    protected abstract int LongestEntry { get; }

    public override T[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException($"Expected an array of {typeof(T).Name}.");
        var entries = new List<T>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            entries.Add(ReadEntry(ref reader));
        return [.. entries];
    }

    public override void Write(Utf8JsonWriter writer, T[] value, JsonSerializerOptions options)
    {
        var text = ArrayPool<byte>.Shared.Rent(2 + value.Length * (LongestEntry + 1));
        try
        {
            var length = 0;
            text[length++] = (byte)'[';
            foreach (var entry in value)
            {
                length += Format(entry, text.AsSpan(length));
                text[length++] = (byte)',';
            }
            if (value.Length > 0)
                length--;
            text[length++] = (byte)']';
            writer.WriteRawValue(text.AsSpan(0, length), skipInputValidation: true);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(text);
        }
    }

    /// <returns>The bytes written.</returns>
    protected abstract int Format(T entry, Span<byte> into);

    protected abstract T ReadEntry(ref Utf8JsonReader reader);
}
