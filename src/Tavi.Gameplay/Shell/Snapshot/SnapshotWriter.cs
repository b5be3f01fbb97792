/*
 * Turns one PlayerData into a byte array of NRBF records. Write makes a fresh instance for each
 * call, because the id counter and the queue of pending collections belong to a single stream.
 * WriteStream puts out the header, the library and the root class with its values. WriteValues
 * writes scalars and strings in place, but gives a collection only an id and queues it. The queue
 * is then drained, each collection becoming a record under its promised id, before the end marker
 * closes the stream.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Tavi.Gameplay.Shell;

/// <summary>
/// Writes a snapshot in MS-NRBF. Lists and arrays are referred to where they belong, and follow the record that holds them.
/// </summary>
internal sealed class SnapshotWriter
{
    private const string LibraryName = "Tavi.Gameplay, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string StandardLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const byte JaggedArray = 1;

    private readonly BinaryWriter output;
    private readonly Queue<(int Id, IList Value)> referredTo = new();
    /// <summary>
    /// Starts at the library's id, so the first string or collection gets 3 and no id collides with
    /// the root or the library.
    /// </summary>
    private int lastId = LibraryId;

    private SnapshotWriter(Stream stream) => output = new BinaryWriter(stream);

    /// <summary>
    /// The numbers are written to the stream as the format's own type codes, so they must not be
    /// renumbered.
    /// </summary>
    private enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        PrimitiveArray = 7,
    }

    public static byte[] Write(SaveGame.PlayerData record)
    {
        using var stream = new MemoryStream();
        new SnapshotWriter(stream).WriteStream(record);
        return stream.ToArray();
    }

    private static byte CodeOf(Type primitive) => primitive == typeof(bool) ? (byte)1 : primitive == typeof(int) ? (byte)8 : (byte)11;

    /// <summary>
    /// An int[] is a PrimitiveArray, but an int[][] has int[] as its element type and so falls
    /// through to SystemClass, as lists do.
    /// </summary>
    private static Kind KindOf(Type type) =>
        type.IsPrimitive ? Kind.Primitive
        : type == typeof(string) ? Kind.String
        : type.GetElementType() is { IsPrimitive: true } ? Kind.PrimitiveArray
        : Kind.SystemClass;

    private static string NameOf(Type type) =>
        type.IsArray ? type.FullName! : $"System.Collections.Generic.List`1[[{type.GenericTypeArguments[0].FullName}, {StandardLibrary}]]";

    private void WriteStream(SaveGame.PlayerData record)
    {
        // The root, no header array, and version 1.0 of the format.
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryName);

        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        WriteClass(SnapshotFormat.ClassName, [.. SnapshotFormat.Members.Select(member => (member.Name, member.FieldType))]);
        output.Write(LibraryId);
        // Values carry no names: a reader matches them by position, so they must come in the same
        // member order as the class description above.
        WriteValues(SnapshotFormat.Members.Select(member => member.GetValue(record)));

        // Writing a collection can queue more. A List<int[]> of two rows queued as 3 adds its item
        // array as 4, which adds the rows as 5 and 6.
        while (referredTo.TryDequeue(out var next))
        {
            WriteCollection(next.Id, next.Value);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
        {
            output.Write(number);
        }
    }

    private void WriteClass(string name, List<(string Name, Type Type)> members)
    {
        output.Write(name);
        output.Write(members.Count);
        members.ForEach(member => output.Write(member.Name));
        // The format wants all names, then all kinds, then all details, so these passes cannot be
        // merged into one loop.
        members.ForEach(member => output.Write((byte)KindOf(member.Type)));
        members.ForEach(member => WriteTypeDetail(member.Type));
    }

    private void WriteTypeDetail(Type type)
    {
        // A string needs no detail, so nothing is written for it.
        switch (KindOf(type))
        {
            case Kind.Primitive or Kind.PrimitiveArray: output.Write(CodeOf(type.GetElementType() ?? type)); break;
            case Kind.SystemClass: output.Write(NameOf(type)); break;
        }
    }

    private void WriteCollection(int id, IList collection)
    {
        var type = collection.GetType();
        if (!type.IsArray)
        {
            WriteList(id, collection);
            return;
        }

        if (KindOf(type) == Kind.PrimitiveArray)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id, collection.Count);
        }
        else
        {
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(JaggedArray);
            output.Write(type.GetArrayRank());
            output.Write(collection.Count);
            output.Write((byte)Kind.PrimitiveArray);
        }

        // Gives the same code for both shapes: for int[] the element is int, and for int[][] it is
        // int[], whose own element is int.
        WriteTypeDetail(type.GetElementType()!);
        WriteValues(collection);
    }

    private void WriteList(int id, IList list)
    {
        // ToArray trims spare capacity, so the item array's length equals the size written below.
        Array items = list is List<bool[]> flags ? flags.ToArray() : ((List<int[]>)list).ToArray();
        Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);
        WriteClass(
            NameOf(list.GetType()),
            [(SnapshotFormat.ListItems, items.GetType()),
            (SnapshotFormat.ListSize, typeof(int)), (SnapshotFormat.ListVersion, typeof(int))]);
        WriteValues(new object[] { items, list.Count, list.Count });
    }

    private void WriteValues(IEnumerable values)
    {
        foreach (var value in values)
        {
            switch (value)
            {
                case int number: output.Write(number); break;
                case float number: output.Write(number); break;
                case bool flag: output.Write(flag); break;
                case string text:
                    Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                    output.Write(text);
                    break;
                case IList collection:
                    Begin(SerializationRecordType.MemberReference, ++lastId);
                    // The id must be the one just written in the reference, since the collection's
                    // record is later written under it.
                    referredTo.Enqueue((lastId, collection));
                    break;
                default: Begin(SerializationRecordType.ObjectNull); break;
            }
        }
    }
}
