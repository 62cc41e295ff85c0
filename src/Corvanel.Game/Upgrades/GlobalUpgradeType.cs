namespace Corvanel;

/// <summary>The player's permanent perks. Save keys hold these names.</summary>
public enum GlobalUpgradeType
{
    None = -1,
    MovementSpeed = 0,
    Capacity = 1,
    Gathering = 2,
    SwimmingDuration = 3,
    Flashlight = 4,
}
