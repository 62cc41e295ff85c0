namespace Corvanel;

/// <summary>Plays a particle system that belongs to no pool.</summary>
public static class ParticlesExtensions
{
    public static ParticleCase? PlayCase(this ParticleSystem particleSystem, float delay = 0) =>
        ParticlesController.PlayParticle(particleSystem, delay);
}
