/*
 * Turns a GlobalSave into the bytes of an MS-NRBF stream by emitting each record by hand. Write
 * builds a writer over a memory stream, and WriteGraph then fixes the order: header, library,
 * root, array, list, the list's own array, containers, end mark. Objects point to one another by
 * id, so the id constants, the counts and the record order must agree. SaveFileScan relies on the
 * same container layout to pick records out of a broken stream.
 */
using System.Formats.Nrbf;
using System.Text;
using static Corvanel.SaveFileNames;

namespace Corvanel;

/// <summary>Writes the save's fixed object graph as an MS-NRBF stream.</summary>
internal sealed class SaveFileWriter
{
    // Object ids. Containers follow from FirstContainerId, and their strings after them.
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int ArrayId = 3;
    private const int ListId = 4;
    private const int ListItemsId = 5;
    private const int FirstContainerId = 6;

    private readonly BinaryWriter output;
    private readonly GlobalSave save;

    /// <summary>The save's containers and, last, their seal.</summary>
    private readonly SavedDataContainer[] containers;

    private SaveFileWriter(BinaryWriter output, GlobalSave save)
    {
        this.output = output;
        this.save = save;
        // The seal goes last because SaveSeal.Open rejects it anywhere else. It covers the
        // containers, the flushed game time and the exit time, but not LastFlushTime or Time.
        containers = [.. save.SaveObjects, SaveSeal.Of(save.SaveObjects, save.FlushedGameTime, save.LastExitTime)];
    }

    /// <summary>
    /// These numbers go into the stream as they are, so changing one changes the format.
    /// </summary>
    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
    }

    private enum Primitive : byte
    {
        Boolean = 1,
        Int32 = 8,
        Single = 11,
        DateTime = 13,
    }

    /// <summary>
    /// Includes the seal, so it is at least 1 even for an empty save, and container 0, which
    /// describes the class, is always written.
    /// </summary>
    private int Count => containers.Length;

    public static byte[] Write(GlobalSave save)
    {
        using var bytes = new MemoryStream();
        // The inner using ends before ToArray, so the writer has flushed by then; leaveOpen keeps
        // the stream usable after it.
        using (var output = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
            new SaveFileWriter(output, save).WriteGraph();
        return bytes.ToArray();
    }

    private void WriteGraph()
    {
        const int noHeaders = -1,
            majorVersion = 1,
            minorVersion = 0;
        Record(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        Record(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(Library);

        WriteRoot();
        WriteArray(ArrayId);
        WriteList();
        WriteArray(ListItemsId);
        for (var i = 0; i < Count; i++)
            WriteContainer(i);

        Record(SerializationRecordType.MessageEnd);
    }

    private void WriteRoot()
    {
        DescribeClass(
            SerializationRecordType.ClassWithMembersAndTypes,
            RootId,
            RootClass,
            new(SaveObjects, BinaryType.Class, ArrayClass),
            new(SaveObjectsList, BinaryType.SystemClass, ListClass),
            new(GameTime, Primitive.Single),
            new(LastExitTime, Primitive.DateTime),
            new(LastFlushTime, Primitive.Single),
            new(SaveFileNames.Time, Primitive.Single)
        );
        // Values carry no names: they must follow the order of the members described above. Both
        // references point forward, to objects written later.
        Record(SerializationRecordType.MemberReference, ArrayId);
        Record(SerializationRecordType.MemberReference, ListId);
        output.Write(save.FlushedGameTime);
        // Ticks stay below 2^62, so the kind fits in the top two bits: Utc (1) sets bit 62, Local
        // (2) sets bit 63. SaveSeal packs the time in the same way.
        output.Write(save.LastExitTime.Ticks | (long)save.LastExitTime.Kind << 62);
        output.Write(save.LastFlushTime);
        output.Write(save.Time);
    }

    private void WriteList()
    {
        DescribeClass(
            SerializationRecordType.SystemClassWithMembersAndTypes,
            ListId,
            ListClass,
            new("_items", BinaryType.Class, ArrayClass),
            new("_size", Primitive.Int32),
            new("_version", Primitive.Int32)
        );
        Record(SerializationRecordType.MemberReference, ListItemsId);
        // The items array is written with exactly Count entries, so the list's size equals its
        // capacity.
        output.Write(Count);
        output.Write(0);
    }

    private void WriteArray(int id)
    {
        const byte singleDimension = 0;
        const int rank = 1;
        Record(SerializationRecordType.BinaryArray, id);
        output.Write(singleDimension);
        output.Write(rank);
        output.Write(Count);
        output.Write((byte)BinaryType.Class);
        output.Write(ContainerClass);
        output.Write(LibraryId);
        for (var i = 0; i < Count; i++)
            Record(SerializationRecordType.MemberReference, FirstContainerId + i);
    }

    private void WriteContainer(int index)
    {
        // Only the first describes the class; the others refer to it.
        if (index == 0)
            DescribeClass(
                SerializationRecordType.ClassWithMembersAndTypes,
                FirstContainerId,
                ContainerClass,
                new(Hash, Primitive.Int32),
                new(Json, BinaryType.String),
                new(Restored, Primitive.Boolean)
            );
        else
            Record(SerializationRecordType.ClassWithId, FirstContainerId + index, FirstContainerId);

        var container = containers[index];
        output.Write(container.Hash);
        if (container.Json is null)
        {
            Record(SerializationRecordType.ObjectNull);
        }
        else
        {
            // With three containers, their ids are 6 to 8 and their strings' 9 to 11. A null text
            // leaves its id unused, which keeps the others from shifting.
            Record(SerializationRecordType.BinaryObjectString, FirstContainerId + Count + index);
            output.Write(container.Json);
        }
        output.Write(container.Restored);
    }

    private void DescribeClass(SerializationRecordType type, int id, string name, params ReadOnlySpan<Member> members)
    {
        Record(type, id);
        output.Write(name);
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)member.Type);
        // What follows depends on the kind: a type byte for a primitive, nothing for a string, a
        // name for a system class, a name and library id for a class. A container's members thus
        // give kinds 0, 1, 0, then types 8, 1, the bytes SaveFileScan looks for.
        foreach (var member in members)
        {
            if (member.Type == BinaryType.Primitive)
                output.Write((byte)member.Primitive);
            if (member.ClassName is not null)
                output.Write(member.ClassName);
            if (member.Type == BinaryType.Class)
                output.Write(LibraryId);
        }
        if (type == SerializationRecordType.ClassWithMembersAndTypes)
            output.Write(LibraryId);
    }

    /// <summary>
    /// Writes one byte for the type and four, little-endian, for each number. The second
    /// container's ClassWithId record is so nine bytes before its values: type, 7, 6.
    /// </summary>
    private void Record(SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)type);
        foreach (var number in numbers)
            output.Write(number);
    }

    private readonly record struct Member(
        string Name,
        BinaryType Type,
        string? ClassName = null,
        Primitive Primitive = 0
    )
    {
        public Member(string name, Primitive primitive)
            : this(name, BinaryType.Primitive, null, primitive) { }
    }
}
