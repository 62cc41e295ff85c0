namespace Corvanel;

/// <summary>How long the flashlight's battery lasts.</summary>
public sealed class FlashlightUpgrade : GlobalUpgrade<SwimmingDurationUpgrade.DurationStage>;
