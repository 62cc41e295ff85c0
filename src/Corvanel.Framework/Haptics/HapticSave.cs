namespace Corvanel;

/// <summary>The stored vibration switch.</summary>
public sealed class HapticSave : ISaveObject
{
    public bool IsActive = true;

    public void Flush() { }
}
