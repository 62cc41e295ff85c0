namespace Corvanel;

/// <summary>All that is kept of a helper: its load, place and job go with the world.</summary>
public sealed class HelperSave : ISaveObject
{
    public bool IsOpened;

    public void Flush() { }
}
