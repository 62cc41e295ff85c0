namespace Corvanel;

/// <summary>Whether the player still sees the ads they did not choose: the banner and interstitials.</summary>
public sealed class AdSave : ISaveObject
{
    public bool IsForcedAdEnabled = true;

    public void Flush() { }
}
