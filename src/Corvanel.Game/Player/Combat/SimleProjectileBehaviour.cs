namespace Corvanel;

/// <summary>A projectile with a trail and a burst where it hits.</summary>
public sealed class SimleProjectileBehaviour : BaseProjectileBehaviour
{
    private ParticleCase? trailParticleCase;

    public required string TrailParticleName { get; init; }
    public string HitParticleName { get; init; } = "";

    public override void Initialise(
        DamageSource damageSource,
        float speed,
        ICharacter? currentTarget,
        ICharacter shooter,
        float autoDisableTime,
        bool autoDisableOnHit = true
    )
    {
        base.Initialise(damageSource, speed, currentTarget, shooter, autoDisableTime, autoDisableOnHit);
        trailParticleCase = ParticlesController.PlayParticle(TrailParticleName)?.SetTarget(Transform, Vector3.Zero);
    }

    protected override void OnCharacterHitted(ICharacter character)
    {
        if (HitParticleName.Length > 0)
            ParticlesController.PlayParticle(HitParticleName)?.SetPosition(Transform.Position).SetDuration(1f);
    }

    protected override void OnProjectileDisabled()
    {
        // The trail is left behind, so that what it has already emitted fades out in the air.
        trailParticleCase?.SetTarget(null, Vector3.Zero).SetPosition(Transform.Position).ForceDisable();
        trailParticleCase = null;
        base.OnProjectileDisabled();
    }
}
