namespace Corvanel;

/// <summary>An opened chest never comes back, and one paid or watched for never asks again.</summary>
public sealed class ChestSave : ISaveObject
{
    public bool IsOpened;

    /// <summary>The price was paid or the video watched. Saves from before it was kept read as locked.</summary>
    public bool IsUnlocked;

    public void Flush() { }
}
