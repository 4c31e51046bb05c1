using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Korvel_Brackle;

/// <summary>
/// A <see cref="LanguageData"/> in the MS-NRBF format. Reading walks the records as plain data and accepts this one shape, so no
/// type that a file names is ever created.
/// </summary>
public static partial class LanguageDocument
{
    private const string RootType = "Korvel_Brackle.LocalizationManager+LanguageData";
    private const string PairsMember = "KeyValuePairs";

    /// <summary>Null for anything else than such a document.</summary>
    public static LanguageData? Read(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            if (root.TypeName.FullName != RootType)
                return null;

            var data = new LanguageData();
            foreach (var language in PairsOf(root.GetClassRecord(nameof(LanguageData.DictionaryDictionary)), bytes.Length))
            {
                var table = new Dictionary<string, string>();
                foreach (var pair in PairsOf(language.GetClassRecord("value"), bytes.Length))
                    table[pair.GetString("key") ?? ""] = pair.GetString("value") ?? "";
                data.AddLanguageData(language.GetInt32("key"), table);
            }

            return data;
        }
        catch (Exception error) when (error is SerializationException or IOException or InvalidOperationException or InvalidCastException
            or KeyNotFoundException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }

    private static IEnumerable<ClassRecord> PairsOf(ClassRecord? dictionary, int documentSize)
    {
        if (dictionary is null || !dictionary.HasMember(PairsMember))
            return [];

        // A few bytes can claim billions of empty elements.
        return dictionary.GetArrayRecord(PairsMember) is SZArrayRecord<SerializationRecord> pairs && pairs.Length <= documentSize
            ? pairs.GetArray(allowNulls: false).Cast<ClassRecord>()
            : throw new SerializationException("The pairs of a table are not a list of records.");
    }
}
