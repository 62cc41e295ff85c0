/*
 * Ties a name and a template to a pool that is built on demand. Play goes through
 * ParticlesController, which calls Init first, so an effect can be played without having been
 * registered.
 */
namespace Corvanel;

/// <summary>A named effect and the pool of its copies.</summary>
public sealed class Particle
{
    public Particle(string particleName, Template? template)
    {
        ParticleName = particleName;
        Template = template;
        ReportFault();
    }

    public string ParticleName { get; }
    public Template? Template { get; }

    /// <summary>The template carries a <see cref="ParticleBehaviour"/>.</summary>
    public bool SpecialBehaviour { get; private set; }

    /// <summary>Null until <see cref="Init"/>.</summary>
    public Pool? ParticlePool { get; private set; }

    /// <summary>
    /// Can be called repeatedly: an existing pool is kept. With a faulty name or template the pool
    /// stays null and the fault is logged again on each call.
    /// </summary>
    public void Init()
    {
        if (ParticlePool is not null || ReportFault())
            return;

        ParticlePool = new Pool(Template!, "Particle_" + ParticleName);
        SpecialBehaviour = Template!.Prototype.TryGet<ParticleBehaviour>(out _);
        if (!Template.Prototype.TryGet<ParticleSystem>(out _))
            Log.Error($"[Particles]: Particle ({ParticleName}) has no particle system in its template!");
    }

    public ParticleCase? Play(float delay = 0) => ParticlesController.PlayParticle(this, delay);

    public void Destroy()
    {
        // Clearing the field lets a later Init build a new pool.
        ParticlePool?.Destroy();
        ParticlePool = null;
    }

    /// <summary>
    /// Logs the first fault it finds and returns true; false means name and template are both
    /// present.
    /// </summary>
    private bool ReportFault()
    {
        if (string.IsNullOrEmpty(ParticleName))
            Log.Error("[Particles]: Particle name can't be empty!");
        else if (Template is null)
            Log.Error($"[Particles]: Particle ({ParticleName}) has no linked template!");
        else
            return false;
        return true;
    }
}
