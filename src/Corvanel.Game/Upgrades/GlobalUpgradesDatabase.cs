namespace Corvanel;

/// <summary>The global upgrades, in the order that the upgrades page lists them.</summary>
public sealed class GlobalUpgradesDatabase
{
    public required AbstactGlobalUpgrade[] Upgrades { get; init; }
}
