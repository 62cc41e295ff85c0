namespace Corvanel;

/// <summary>How long the flashlight's battery lasts.</summary>
public sealed class FlashlightUpgrade : GlobalUpgrade<SwimmingDurationUpgrade.DurationStage>
{
    /// <summary>Not what the table holds: it shares its stage type with the swimming upgrade.</summary>
    public sealed class FlashlightStage : GlobalUpgradeStage
    {
        public float DurationinSeconds { get; init; }

        protected internal override float ShownValue => DurationinSeconds;
    }
}
