using System.Formats.Nrbf;
using System.Text.Json;
using static Corvanel.SaveFileNames;

namespace Corvanel;

/// <summary>Reads an MS-NRBF save as plain records, so nothing that the file names is ever created.</summary>
/// <remarks>
/// The file gives its list of records twice, as the array and as the list with its size, and every writer makes the
/// two equal. A length that a flipped bit has cut would load a shorter game without a word, so the two are compared
/// and every record must be in the array. What the records and times hold is checked against the save's seal, when it
/// has one.
/// </remarks>
internal static class SaveFileReader
{
    // A finished game holds a few hundred containers in some tens of kilobytes.
    public const int MaxFileBytes = 16 << 20;
    private const int MaxContainers = 100_000;

    // A field named twice is never the game's own writing, and only one of its values could be read.
    private static readonly JsonDocumentOptions TextOptions = new() { AllowDuplicateProperties = false };

    /// <summary>Throws when the stream is anything but a whole save.</summary>
    /// <exception cref="DamagedSaveException">The stream is a save, but not a whole one.</exception>
    public static GlobalSave Read(Stream stream)
    {
        if (stream.Length > MaxFileBytes)
            throw new InvalidDataException($"The file is too large for a save ({stream.Length} bytes).");

        ClassRecord root;
        IReadOnlyDictionary<SerializationRecordId, SerializationRecord> records;
        try
        {
            root = Expect(NrbfDecoder.Decode(stream, out records, leaveOpen: true), RootClass);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            throw new DamagedSaveException(failure.Message, Scanned(stream));
        }

        try
        {
            return ReadWhole(stream, root, records);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            throw new DamagedSaveException(failure.Message, Salvage(root, records));
        }
    }

    private static GlobalSave ReadWhole(
        Stream stream,
        ClassRecord root,
        IReadOnlyDictionary<SerializationRecordId, SerializationRecord> records
    )
    {
        if (stream.Position != stream.Length)
            throw new InvalidDataException("Something follows the end of the save.");

        var array = Containers(root.GetArrayRecord(SaveObjects), "array");
        var list = Expect(root.GetClassRecord(SaveObjectsList), ListClass);
        var items = Containers(list.GetArrayRecord("_items"), "list");
        var size = list.GetInt32("_size");
        if (size != array.Length || size > items.Length)
            throw new InvalidDataException(
                $"The list of save objects holds {array.Length} in its array and {size} in its list."
            );
        for (var i = 0; i < items.Length; i++)
        {
            if (i < size ? !ReferenceEquals(items[i], array[i]) : items[i] is not null)
                throw new InvalidDataException($"The list of save objects differs from its array at {i}.");
        }

        var stored = records.Values.Count(record => record is ClassRecord { TypeName.FullName: ContainerClass });
        if (stored != array.Length)
            throw new InvalidDataException($"The file holds {stored} save objects, and its list {array.Length}.");
        var containers = Array.ConvertAll(array, Restore);
        if (containers.DistinctBy(container => container.Hash).Count() != containers.Length)
            throw new InvalidDataException("The file holds a key twice.");

        var (gameTime, lastExitTime) = (root.GetSingle(GameTime), root.GetDateTime(LastExitTime));
        var save = new GlobalSave
        {
            SaveObjects = SaveSeal.Open(containers, gameTime, lastExitTime),
            FlushedGameTime = gameTime,
            LastExitTime = lastExitTime,
        };
        return Array.Find(save.SaveObjects, container => !IsJson(container.Json)) is { } damaged
            ? throw new InvalidDataException($"The text of the save object {damaged.Hash} is no JSON.")
            : save;
    }

    /// <summary>
    /// Of a save that is not whole, every record that reads whole, in the file's order, without the seal: what is
    /// worth more than a new game when there is no good copy. Their values are brought into range by their readers.
    /// </summary>
    private static Salvage Salvage(
        ClassRecord root,
        IReadOnlyDictionary<SerializationRecordId, SerializationRecord> records
    )
    {
        List<SavedDataContainer> whole = [];
        var total = 0;
        foreach (var record in records.Values)
        {
            if (record is not ClassRecord { TypeName.FullName: ContainerClass })
                continue;
            var container = TryRestore(record);
            if (container?.Hash == SaveSeal.Hash)
                continue;
            total++;
            if (container is not null && IsJson(container.Json))
                whole.Add(container);
        }

        var save = new GlobalSave
        {
            SaveObjects = [.. whole.DistinctBy(container => container.Hash)],
            FlushedGameTime = Try(() => root.GetSingle(GameTime)),
            LastExitTime = Try(() => root.GetDateTime(LastExitTime)),
        };
        return new(save, total);
    }

    /// <summary>Of a stream that does not decode, the records that can be found whole by their shape.</summary>
    private static Salvage Scanned(Stream stream)
    {
        var bytes = new byte[stream.Length];
        stream.Position = 0;
        stream.ReadExactly(bytes);
        var found = SaveFileScan.Containers(bytes).Where(container => container.Hash != SaveSeal.Hash).ToList();
        var whole = found.Where(container => IsJson(container.Json)).DistinctBy(container => container.Hash);
        return new(new GlobalSave { SaveObjects = [.. whole] }, null);
    }

    private static SavedDataContainer? TryRestore(SerializationRecord record) => Try(() => Restore(record));

    private static T? Try<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            return default;
        }
    }

    private static SerializationRecord?[] Containers(ArrayRecord? array, string what) =>
        array is SZArrayRecord<SerializationRecord> { Length: <= MaxContainers } records
            ? records.GetArray()
            : throw new InvalidDataException($"The {what} of save objects is missing or malformed.");

    private static SavedDataContainer Restore(SerializationRecord? record)
    {
        var container = Expect(record, ContainerClass);
        return new SavedDataContainer(container.GetInt32(Hash), container.GetString(Json));
    }

    private static bool IsJson(string? text)
    {
        if (text is null)
            return true;
        try
        {
            using var _ = JsonDocument.Parse(text, TextOptions);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static ClassRecord Expect(SerializationRecord? record, string className) =>
        record is ClassRecord found && found.TypeName.FullName == className
            ? found
            : throw new InvalidDataException($"A record is not the expected {className}.");
}

/// <summary>What is left of a save that is not whole.</summary>
/// <param name="Save">The records that read whole.</param>
/// <param name="Total">How many records the file held, those that did not read whole among them; null when unknown.</param>
internal sealed record Salvage(GlobalSave Save, int? Total);

/// <summary>A save that is not whole: its stream, its list, its seal or a record is damaged.</summary>
internal sealed class DamagedSaveException(string message, Salvage salvage) : Exception(message)
{
    public Salvage Salvage { get; } = salvage;
}
