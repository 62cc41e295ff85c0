/*
 * Gives each stage a damage multiplier, which descriptions show as it is; a stage that sets none
 * gets 1.
 */
namespace Corvanel;

/// <summary>How hard the player hits resource sources.</summary>
public sealed class GatheringUpgrade : GlobalUpgrade<GatheringUpgrade.GatheringUpgradeStage>
{
    public sealed class GatheringUpgradeStage : GlobalUpgradeStage
    {
        public float DamageMultiplier { get; init; } = 1;

        protected internal override float ShownValue => DamageMultiplier;
    }
}
