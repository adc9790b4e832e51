/*
 * Turns a level save into a stream of NRBF records and back. Writing goes front to back in one
 * pass: header, library, the root class with its two maps as forward references, then each map
 * with its key and value arrays, and an end mark. Object ids tie these records together, so an id
 * must be unique within the file and match wherever it is referred to. Reading lets the decoder
 * resolve the references, then checks type names and array shapes before it builds a new save.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Pollaxe.Data.Saves;

/// <summary>
/// A <see cref="LevelSaveGame"/> in MS-NRBF, each of its maps as an array of keys and one of values. The names here are
/// in players' files. Reading only compares them: it makes no object that a file names.
/// </summary>
static class SaveFormat
{
    const string Library = "Pollaxe", SaveClass = "LevelSaveGame", MapClass = "LevelMap";
    const string Level = "CurrentLevel", Stars = "StarDictionary", Scores = "ScoreDictionary";
    const string Unlock = "UnlockNextLevel", Keys = "Keys", Values = "Values";
    const int SaveId = 1, LibraryId = 2, StarsId = 3, ScoresId = 4, FirstFreeId = 5;

    /// <summary>
    /// The numbers go into the file as they stand. A class lists the kinds of its members first,
    /// then further details for those that need them; a string array needs none.
    /// </summary>
    enum MemberKind : byte { Primitive = 0, Class = 4, StringArray = 6, PrimitiveArray = 7 }

    enum Primitive : byte { Boolean = 1, Int32 = 8 }

    /// <exception cref="SerializationException">The record is of a kind that has no format.</exception>
    public static void Write(Stream file, SaveGame record)
    {
        // A null map is refused as well. SaveGameSystem catches this exception and returns false
        // before it touches the file.
        if (record is not LevelSaveGame { StarDictionary: not null, ScoreDictionary: not null } save)
            throw new SerializationException($"A {record.GetType().Name} like this one cannot be saved.");

        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        // The writer is not disposed, since that would close the caller's stream.
        var (writer, freeId) = (new BinaryWriter(file), FirstFreeId);
        Put(SerializationRecordType.SerializedStreamHeader, SaveId, NoHeaders, MajorVersion, MinorVersion);
        Put(SerializationRecordType.BinaryLibrary, LibraryId, Library);

        PutClass(SaveId, SaveClass, Level, Stars, Scores, Unlock);
        Put(MemberKind.Primitive, MemberKind.Class, MemberKind.Class, MemberKind.Primitive);
        // Details in member order: a primitive gives its type, a class its name and library. The
        // last LibraryId belongs to the save class itself and ends its record.
        Put(Primitive.Int32, MapClass, LibraryId, MapClass, LibraryId, Primitive.Boolean, LibraryId);
        Put(save.CurrentLevel);
        PutReferences(StarsId, ScoresId);
        Put(save.UnlockNextLevel);

        PutMap(StarsId, save.StarDictionary);
        PutMap(ScoresId, save.ScoreDictionary);
        Put(SerializationRecordType.MessageEnd);

        void PutMap(int id, Dictionary<string, int> map)
        {
            // With two stars and one score, the star arrays take 5 and 6 and their keys 7 and 8;
            // the score arrays take 9 and 10 and the key 11.
            var (keysId, valuesId) = (freeId++, freeId++);
            PutClass(id, MapClass, Keys, Values);
            Put(MemberKind.StringArray, MemberKind.PrimitiveArray, Primitive.Int32, LibraryId);
            PutReferences(keysId, valuesId);

            Put(SerializationRecordType.ArraySingleString, keysId, map.Count);
            foreach (var key in map.Keys)
                Put(SerializationRecordType.BinaryObjectString, freeId++, key);
            // Keys and values of one dictionary enumerate in the same order, which is how ReadMap
            // pairs them again.
            Put([SerializationRecordType.ArraySinglePrimitive, valuesId, map.Count, Primitive.Int32, .. map.Values]);
        }

        void PutClass(int id, string name, params string[] members) =>
            Put([SerializationRecordType.ClassWithMembersAndTypes, id, name, members.Length, .. members]);

        void PutReferences(int first, int second) =>
            Put(SerializationRecordType.MemberReference, first, SerializationRecordType.MemberReference, second);

        void Put(params object[] fields)
        {
            foreach (var field in fields)
            {
                switch (field)
                {
                    case int number: writer.Write(number); break;
                    case string text: writer.Write(text); break;
                    // Enums land here, as a boxed enum does not match int, and so take one byte; a
                    // bool becomes 0 or 1.
                    default: writer.Write(Convert.ToByte(field)); break;
                }
            }
        }
    }

    /// <summary>Throws on whatever is not a whole save of ours.</summary>
    public static LevelSaveGame Read(Stream file)
    {
        var save = Expect(NrbfDecoder.DecodeClassRecord(file, leaveOpen: true), SaveClass);
        return new LevelSaveGame
        {
            CurrentLevel = save.GetInt32(Level),
            StarDictionary = ReadMap(Expect(save.GetClassRecord(Stars), MapClass)),
            ScoreDictionary = ReadMap(Expect(save.GetClassRecord(Scores), MapClass)),
            UnlockNextLevel = save.GetBoolean(Unlock),
        };
    }

    static ClassRecord Expect(ClassRecord? record, string name) =>
        record?.TypeName.FullName == name ? record : throw new SerializationException($"Not a {name}.");

    /// <summary>
    /// Lengths are compared because Zip would silently drop the surplus. A null or repeated key
    /// throws too.
    /// </summary>
    static Dictionary<string, int> ReadMap(ClassRecord map) =>
        (map.GetArrayRecord(Keys), map.GetArrayRecord(Values))
            is (SZArrayRecord<string> keys, SZArrayRecord<int> values)
        && keys.Length == values.Length
            ? keys.GetArray(allowNulls: false).OfType<string>().Zip(values.GetArray()).ToDictionary()
            : throw new SerializationException("A map is damaged.");
}
