using System.Formats.Nrbf;
using static Corvanel.SaveFileNames;

namespace Corvanel;

/// <summary>Reads an MS-NRBF save as plain records, so nothing that the file names is ever created.</summary>
internal static class SaveFileReader
{
    // A finished game holds a few hundred containers in some tens of kilobytes.
    public const int MaxFileBytes = 16 << 20;
    private const int MaxContainers = 100_000;

    /// <summary>Throws when the stream is anything but a whole save.</summary>
    public static GlobalSave Read(Stream stream)
    {
        if (stream.Length > MaxFileBytes)
            throw new InvalidDataException($"The file is too large for a save ({stream.Length} bytes).");

        var root = Expect(NrbfDecoder.Decode(stream, leaveOpen: true), RootClass);
        return new GlobalSave
        {
            SaveObjects = ReadContainers(root.GetArrayRecord(SaveObjects)),
            FlushedGameTime = root.GetSingle(GameTime),
            LastExitTime = root.GetDateTime(LastExitTime),
        };
    }

    private static SavedDataContainer[] ReadContainers(ArrayRecord? array)
    {
        if (array is null)
            return [];
        if (array is not SZArrayRecord<SerializationRecord> { Length: <= MaxContainers } records)
            throw new InvalidDataException("The list of save objects is malformed.");

        return Array.ConvertAll(
            records.GetArray(),
            record =>
            {
                var container = Expect(record, ContainerClass);
                return new SavedDataContainer(container.GetInt32(Hash), container.GetString(Json));
            }
        );
    }

    private static ClassRecord Expect(SerializationRecord? record, string className) =>
        record is ClassRecord found && found.TypeName.FullName == className
            ? found
            : throw new InvalidDataException($"A record is not the expected {className}.");
}
