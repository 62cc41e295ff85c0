namespace Corvanel;

/// <summary>An opened chest never comes back.</summary>
public sealed class ChestSave : ISaveObject
{
    public bool IsOpened;

    public void Flush() { }
}
