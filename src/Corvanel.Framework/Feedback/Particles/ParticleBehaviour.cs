namespace Corvanel;

/// <summary>Extra behaviour beside a particle system, told when its effect starts and ends.</summary>
public abstract class ParticleBehaviour : Component
{
    public abstract void OnParticleActivated();

    public abstract void OnParticleDisabled();
}
