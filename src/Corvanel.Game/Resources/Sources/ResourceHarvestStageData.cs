namespace Corvanel;

/// <summary>How the chunks of a bursting stage fly and fade.</summary>
public sealed class ResourceHarvestStageData
{
    /// <summary>Mass per cubic unit.</summary>
    public float WeightMultiplier { get; init; } = 1f;
    public float Drag { get; init; } = 10f;
    public float AngularDrag { get; init; } = 0.5f;

    /// <summary>The world's gravity, on top of <see cref="CustomGravity"/>.</summary>
    public bool UseBildInGravity { get; init; } = true;
    public float CustomGravity { get; init; } = -40f;

    public DuoFloat ExplosionForce { get; init; } = new(16, 24);
    public float ExplosionRadius { get; init; }
    public float UpwardForceModifier { get; init; } = 0.01f;
    public DuoVector3 AngularForce { get; init; } = new(new(-10), new(10));

    /// <summary>Seconds before a chunk starts to shrink.</summary>
    public float ScaleDelay { get; init; } = 0.3f;
    public float ScaleDuration { get; init; } = 0.7f;
}
