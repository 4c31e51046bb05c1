using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Korvel_Brackle;

/// <summary>
/// A save file: a record's public fields as compact JSON, encrypted with AES-128 in CBC mode. Paths are relative to the
/// data folder. A failed read is thrown, for each owner of a record to log in its own words; a failed write is answered by
/// <see cref="SaveTrouble"/>.
/// </summary>
public static class RecordFile
{
    public const string DamagedSuffix = DamagedFile.Suffix;

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
        Converters = { new IntArrayConverter(), new BoolArrayConverter() },
    };

    /// <summary>
    /// Writes a record of a type with every field empty, and ciphers a block with a throwaway key, on any thread and without
    /// a world: the game's first save or load then finds the serializer's description of the type built, most of its code
    /// and the cipher's compiled and loaded. The start runs it beside the window's opening. The record is made without its
    /// constructor, which may need the world.
    /// </summary>
    public static void Prepare<T>()
    {
        JsonSerializer.SerializeToUtf8Bytes((T)RuntimeHelpers.GetUninitializedObject(typeof(T)), Json);
        // Arrays are written by converters of their own, which an empty record leaves unused.
        JsonSerializer.Deserialize<int[]>(JsonSerializer.SerializeToUtf8Bytes(new[] { 1 }, Json), Json);
        JsonSerializer.Deserialize<bool[]>(JsonSerializer.SerializeToUtf8Bytes(new[] { true }, Json), Json);
        using var cipher = Aes.Create();
        var block = new byte[cipher.BlockSize / 8];
        cipher.Key = new byte[cipher.KeySize / 8];
        cipher.DecryptCbc(cipher.EncryptCbc(block, block), block);
    }

    public static bool Exists(string path) => SaveQueue.Exists(path);

    /// <summary>Hands the record's bytes to <see cref="SaveQueue"/>; a failure is answered there, in the record's name.</summary>
    /// <param name="title">The record's name in the log.</param>
    public static void Save<T>(string path, T record, string title) => SaveQueue.Write(path, Encode(record), title);

    /// <summary>The record as last saved, written yet or not.</summary>
    public static byte[] Read(string path) => SaveQueue.Read(path);

    /// <summary>
    /// Before it reports an unreadable file it moves it aside, so that the record's next load or save starts it afresh. The exception's
    /// message names the file and the copy.
    /// </summary>
    public static T Load<T>(string path)
    {
        try
        {
            return Decode<T>(Read(path));
        }
        catch (Exception failure) when (Device.Storage.Exists(path))
        {
            var kept = DamagedFile.KeepAside(Device.Storage, path);
            throw new InvalidDataException($"{path} could not be read and is kept as {kept}: {DamagedFile.OneLine(failure.Message)}", failure);
        }
    }

    /// <summary>The record as the JSON text that a save file holds before it is encrypted.</summary>
    public static byte[] ToJson<T>(T record) => JsonSerializer.SerializeToUtf8Bytes(record, Json);

    /// <inheritdoc cref="ToJson"/>
    public static T FromJson<T>(ReadOnlySpan<byte> text) => JsonSerializer.Deserialize<T>(text, Json) ?? throw new JsonException("The text holds no record.");

    public static byte[] Encode<T>(T record)
    {
        using var cipher = NewCipher();
        return cipher.EncryptCbc(JsonSerializer.SerializeToUtf8Bytes(record, Json), BaseDataManager.iv);
    }

    public static T Decode<T>(byte[] file)
    {
        using var cipher = NewCipher();
        ReadOnlySpan<byte> text = cipher.DecryptCbc(file, BaseDataManager.iv);
        if (text.StartsWith(Encoding.UTF8.Preamble))
            text = text[Encoding.UTF8.Preamble.Length..];
        return JsonSerializer.Deserialize<T>(text, Json) ?? throw new JsonException("The file holds no record.");
    }

    private static Aes NewCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = BaseDataManager.encryptionKey;
        return cipher;
    }

    private static void KeepFieldsOnly(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is not System.Reflection.FieldInfo)
                type.Properties.RemoveAt(i);
        }
    }
}
