/*
 * Gives each stage a duration in seconds; FlashlightUpgrade uses the same stage type, so changing
 * it affects both.
 */
namespace Corvanel;

/// <summary>How long the player can swim.</summary>
public sealed class SwimmingDurationUpgrade : GlobalUpgrade<SwimmingDurationUpgrade.DurationStage>
{
    public sealed class DurationStage : GlobalUpgradeStage
    {
        public float DurationinSeconds { get; init; }

        protected internal override float ShownValue => DurationinSeconds;
    }
}
