/*
 * Gives each stage a whole-number capacity, which also serves as the number that upgrade
 * descriptions show.
 */
namespace Corvanel;

/// <summary>How much the backpack holds.</summary>
public sealed class CapacityUpgrade : GlobalUpgrade<CapacityUpgrade.CapacityUpgradeStage>
{
    public sealed class CapacityUpgradeStage : GlobalUpgradeStage
    {
        public int Capacity { get; init; }

        protected internal override float ShownValue => Capacity;
    }
}
