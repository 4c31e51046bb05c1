/*
 * Writes a LanguageData as the binary records that Read in the other half of this class accepts.
 * Write hands a memory stream to a RecordWriter, whose Document method emits the header, the root
 * object and then the nested dictionaries, depth first. The format has no closing marks for
 * objects, so the order of the writes is the structure itself: each class record must be followed
 * by exactly the member values it announced. Two fields carry state through one document, the last
 * object id and the ids of the class types already described.
 */
using System.Formats.Nrbf;

namespace Korvel_Brackle;

public static partial class LanguageDocument
{
    /// <summary>
    /// These type arguments are appended to the generic names below, and the joined text also
    /// serves as the key by which a described class is found again.
    /// </summary>
    private const string TextTypes = "[[System.String, mscorlib],[System.String, mscorlib]]";
    private const string DictionaryType = "System.Collections.Generic.Dictionary`2";
    private const string PairType = "System.Collections.Generic.KeyValuePair`2";
    private const string LanguageTypes = $"[[System.Int32, mscorlib],[{DictionaryType}{TextTypes}, mscorlib]]";

    /// <summary>
    /// The numeric values go into the document as they are, so they must not be renumbered.
    /// </summary>
    private enum MemberKind : byte { Primitive = 0, String = 1, SystemClass = 3 }

    public static byte[] Write(LanguageData data)
    {
        using var stream = new MemoryStream();
        // The writer is disposed first so that everything is flushed; ToArray still works on the
        // closed stream.
        using (var writer = new RecordWriter(stream))
            writer.Document(data);
        return stream.ToArray();
    }

    /// <summary>A member of a class record; without a type name it is a string or a 32-bit integer.</summary>
    private readonly record struct Member(string Name, MemberKind Kind, string? TypeName = null);

    private sealed class RecordWriter(Stream stream) : BinaryWriter(stream)
    {
        private const int RootId = 1, LibraryId = 2, NoHeaders = -1;
        /// <summary>
        /// Typed as byte so that Write picks its one-byte overload; an int here would add three
        /// bytes and shift all that follows.
        /// </summary>
        private const byte Int32Code = 8, SingleDimension = 0;

        private readonly Dictionary<string, int> _described = [];
        /// <summary>
        /// Starts at the library's id, so the first object after the root gets 3 and no id is used
        /// twice.
        /// </summary>
        private int _lastId = LibraryId;

        public void Document(LanguageData data)
        {
            // The header names the root's id, so the root record below must carry the same one.
            Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, 1, 0);
            Begin(SerializationRecordType.BinaryLibrary, LibraryId);
            Write("Game");
            Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
            Describe(RootType, [new(nameof(data.DictionaryDictionary), MemberKind.SystemClass, DictionaryType + LanguageTypes)]);
            // The root's class belongs to the library declared above, so its id follows the member
            // description; the system classes have no such field.
            Write(LibraryId);

            OpenDictionary(LanguageTypes, data.DictionaryDictionary.Count);
            foreach (var (id, table) in data.DictionaryDictionary)
            {
                // The key is a bare integer, while the value is a whole dictionary record written
                // in place by Table.
                OpenClass(PairType + LanguageTypes, new("key", MemberKind.Primitive), new("value", MemberKind.SystemClass, DictionaryType + TextTypes));
                Write(id);
                Table(table);
            }

            Begin(SerializationRecordType.MessageEnd);
        }

        private void Table(Dictionary<string, string> table)
        {
            OpenDictionary(TextTypes, table.Count);
            foreach (var (key, text) in table)
            {
                OpenClass(PairType + TextTypes, new("key", MemberKind.String), new("value", MemberKind.String));
                Text(key);
                Text(text);
            }
        }

        private void OpenDictionary(string types, int count)
        {
            OpenClass(DictionaryType + types, new("HashSize", MemberKind.Primitive), new(PairsMember, MemberKind.SystemClass, $"{PairType}{types}[]"));
            // Fills the HashSize member; the array record that follows is the second member's
            // value. The caller must then write exactly this many pairs, none for an empty table.
            Write(count);
            Begin(SerializationRecordType.BinaryArray, ++_lastId);
            Write(SingleDimension);
            Write(1);
            Write(count);
            Write((byte)MemberKind.SystemClass);
            Write(PairType + types);
        }

        private void OpenClass(string typeName, params Member[] members)
        {
            if (_described.TryGetValue(typeName, out var first))
            {
                // A repeated type refers to the first object that described it and leaves the
                // description out. The members argument is then ignored, so a type name must come
                // with the same members each time.
                Begin(SerializationRecordType.ClassWithId, ++_lastId, first);
                return;
            }

            Begin(SerializationRecordType.SystemClassWithMembersAndTypes, _described[typeName] = ++_lastId);
            Describe(typeName, members);
        }

        private void Describe(string typeName, Member[] members)
        {
            Write(typeName);
            Write(members.Length);
            // Names, kinds and extra type details are three separate runs, all in member order.
            Array.ForEach(members, member => Write(member.Name));
            Array.ForEach(members, member => Write((byte)member.Kind));
            foreach (var member in members)
            {
                // A string member matches neither branch, as its kind says everything.
                if (member.Kind == MemberKind.Primitive)
                    Write(Int32Code);
                else if (member.TypeName is { } name)
                    Write(name);
            }
        }

        private void Text(string text)
        {
            // Each text gets a record and an id of its own, even when the same text was written
            // before.
            Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
            Write(text);
        }

        private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
        {
            Write((byte)record);
            foreach (var number in numbers)
                Write(number);
        }
    }
}
