using System.Text.Json;

namespace Corvanel;

/// <summary>One key's entry in the save: its JSON text and, once somebody has asked for it, the live object.</summary>
public sealed class SavedDataContainer
{
    public SavedDataContainer(int hash, ISaveObject saveObject)
    {
        Hash = hash;
        SaveObject = saveObject;
        Restored = true;
    }

    internal SavedDataContainer(int hash, string? json, bool restored = false)
    {
        Hash = hash;
        Json = json;
        Restored = restored;
    }

    public int Hash { get; private set; }
    public string? Json { get; private set; }

    /// <summary>Whether this run has made a live object of the text.</summary>
    public bool Restored { get; internal set; }

    public ISaveObject? SaveObject { get; private set; }

    /// <summary>Decodes the text. Text that cannot be decoded gives a new object, and the reason.</summary>
    internal JsonException? Restore<T>()
        where T : class, ISaveObject, new()
    {
        Restored = true;
        try
        {
            SaveObject = string.IsNullOrEmpty(Json) ? new T() : SaveJson.Decode<T>(Json);
            return null;
        }
        catch (JsonException failure)
        {
            SaveObject = new T();
            return failure;
        }
    }

    internal void Flush()
    {
        if (SaveObject is null)
            return;

        try
        {
            SaveObject.Flush();
            if (Restored)
                Json = SaveJson.Encode(SaveObject, Json);
        }
        catch (Exception failure)
        {
            // One faulty object keeps its earlier text; it must not cost the player everything else.
            Log.Error($"[Save Controller]: {SaveObject.GetType().FullName} could not be stored: {failure}");
        }
    }

    internal SavedDataContainer Snapshot() => new(Hash, Json, Restored);

    /// <summary>Makes this a <see cref="Snapshot"/> of another.</summary>
    internal void CopyFrom(SavedDataContainer other) =>
        (Hash, Json, Restored, SaveObject) = (other.Hash, other.Json, other.Restored, null);
}
