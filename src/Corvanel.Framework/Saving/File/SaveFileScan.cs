using System.Buffers.Binary;
using System.Formats.Nrbf;
using System.Text;
using static Corvanel.SaveFileNames;

namespace Corvanel;

/// <summary>
/// Finds the records of a save whose stream does not decode, such as one that a flipped bit in a length or an id has
/// broken: each record of a container is whole by itself, and is looked for by its own shape.
/// </summary>
internal static class SaveFileScan
{
    /// <summary>The containers that could be found, in the file's order; null and no text for those without.</summary>
    public static List<SavedDataContainer> Containers(byte[] bytes)
    {
        List<SavedDataContainer> found = [];
        if (FirstContainer(bytes) is not { } first)
            return found;
        var (metadataId, firstValues) = first;

        Dictionary<int, string> strings = [];
        var end = bytes.Length;
        TryAdd(firstValues);
        Span<byte> shape = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(shape, metadataId);
        for (var i = firstValues; i + 9 <= end; i++)
        {
            // A record of the same class by reference: its type, its own id, and the id of the first.
            if (bytes[i] == (byte)SerializationRecordType.ClassWithId && bytes.AsSpan(i + 5, 4).SequenceEqual(shape))
                TryAdd(i + 9);
        }
        return found;

        void TryAdd(int values)
        {
            try
            {
                using var reader = new BinaryReader(new MemoryStream(bytes, values, end - values), Encoding.UTF8);
                var hash = reader.ReadInt32();
                string? json = (SerializationRecordType)reader.ReadByte() switch
                {
                    SerializationRecordType.ObjectNull => null,
                    SerializationRecordType.BinaryObjectString => strings[reader.ReadInt32()] = reader.ReadString(),
                    SerializationRecordType.MemberReference => strings[reader.ReadInt32()],
                    _ => throw new InvalidDataException(),
                };
                if (reader.ReadByte() <= 1)
                    found.Add(new SavedDataContainer(hash, json));
            }
            catch (Exception failure) when (failure is not OutOfMemoryException) { }
        }
    }

    /// <summary>The id of the record that describes the container class, and where the first one's values begin.</summary>
    private static (int MetadataId, int Values)? FirstContainer(byte[] bytes)
    {
        // The class's name, then its three members' names, their kinds (a number, a string, a flag), their
        // primitive types, and the id of the library.
        // The name is given by the arrays too, where no record of its own comes before it.
        byte[] name = [(byte)ContainerClass.Length, .. Encoding.UTF8.GetBytes(ContainerClass)];
        var at = -1;
        for (var from = 0; at < 5 || bytes[at - 5] != (byte)SerializationRecordType.ClassWithMembersAndTypes; )
        {
            var next = bytes.AsSpan(from).IndexOf(name);
            if (next < 0)
                return null;
            at = from + next;
            from = at + 1;
        }
        var restored = Encoding.UTF8.GetBytes(Restored);
        var members = bytes.AsSpan(at).IndexOf((byte[])[(byte)restored.Length, .. restored, 0, 1, 0, 8, 1]);
        return members < 0
            ? null
            : (BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at - 4)), at + members + restored.Length + 6 + 4);
    }
}
