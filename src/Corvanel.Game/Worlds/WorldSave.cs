namespace Corvanel;

/// <summary>What one world remembers about itself.</summary>
public sealed class WorldSave : ISaveObject
{
    /// <summary>True once the first entry has been made.</summary>
    public bool IsFirstEnter;

    public void Flush() { }
}
