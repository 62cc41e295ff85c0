namespace Corvanel;

/// <summary>A record kept in the save file. Its public fields, and those marked [JsonInclude], are what is stored.</summary>
public interface ISaveObject
{
    /// <summary>Called just before the object is encoded, to copy live state into the stored fields.</summary>
    void Flush();
}
