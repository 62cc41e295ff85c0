namespace Corvanel;

/// <summary>A hammer that strikes sparks.</summary>
public sealed class HammerToolBehavior : ToolBehavior
{
    public required Transform HitParticleSpawnPoint { get; init; }
    public required ParticleSystem HitParticleSystem { get; init; }

    // Detached, the sparks stay where they were made while the hammer swings on.
    public override void OnToolEnabled()
    {
        if (HitParticleSystem.Exists())
            HitParticleSystem.Transform.SetParent(null);
    }

    public override void OnHitPerformed()
    {
        if (!HitParticleSystem.Exists())
            return;

        HitParticleSystem.Transform.Position = HitParticleSpawnPoint.Position;
        HitParticleSystem.Play();
    }

    public override void OnToolDisabled()
    {
        if (HitParticleSystem.Exists())
            HitParticleSystem.Entity.Destroy();
    }
}
