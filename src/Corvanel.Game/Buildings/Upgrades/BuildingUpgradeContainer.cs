namespace Corvanel;

/// <summary>What a building's upgrade improves. The names are part of the save keys.</summary>
public enum BuildingUpgradeType
{
    StorageCapacity = 1,
    ConversionDuration = 2,
    Recipe = 4,
}

/// <summary>One of a building's upgrades, with what it applies to.</summary>
public sealed record BuildingUpgradeContainer(BuildingUpgradeType UpgradeType, AbstractLocalUpgrade Upgrade);
