namespace Corvanel;

/// <summary>Whether an upgrade belongs to the player or to one building.</summary>
public enum UpgradeType
{
    Global = 0,
    Local = 1,
}
