namespace Corvanel;

/// <summary>How far a global upgrade has been bought.</summary>
public sealed class UpgradeSavableObject : ISaveObject
{
    public int upgradeIndex;

    public int UpgradeLevel
    {
        get => upgradeIndex;
        set => upgradeIndex = value;
    }

    public void Flush() { }
}
