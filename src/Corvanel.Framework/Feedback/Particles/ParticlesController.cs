/*
 * Holds the static registry of effects and follows the ones playing. A play call takes a system
 * from the effect's pool, or uses one handed in, and wraps it in a ParticleCase, which joins the
 * active list at once or after its delay. A routine started by Init goes through that list every
 * few frames and retires what has ended. Effects can be registered and played without Init, but
 * nothing is retired until it runs.
 */
using System.Collections;

namespace Corvanel;

/// <summary>Plays pooled effects by name, and retires each once it has ended.</summary>
public sealed class ParticlesController : Component
{
    /// <summary>
    /// A finished effect can linger for up to this many frames, about 0.12 seconds at 60 frames a
    /// second, in return for fewer checks.
    /// </summary>
    private const int FramesBetweenChecks = 7;

    private static readonly Dictionary<int, Particle> registerParticles = [];
    private static readonly List<ParticleCase> activeParticles = [];
    /// <summary>
    /// Kept so that OnDestroy can cancel starts that are still waiting.
    /// </summary>
    private static readonly List<TweenCase> delayedParticles = [];

    public Particle[] Particles { get; init; } = [];

    public void Init()
    {
        foreach (var particle in Particles)
            RegisterParticle(particle);

        StartRoutine(Watch());
    }

    /// <inheritdoc cref="RegisterParticle(Particle)"/>
    public static int RegisterParticle(string name, Template? template) =>
        RegisterParticle(new Particle(name, template));

    /// <summary>Returns the hash of the name, or -1 on failure.</summary>
    public static int RegisterParticle(Particle particle)
    {
        var name = particle.ParticleName;
        if (string.IsNullOrEmpty(name))
            return Refuse("Particle can't be initialized with empty name!");
        if (particle.Template is null)
            return Refuse("Particle can't be initialized without a linked template!");
        // The name is claimed before Init builds the pool, so a refused duplicate creates none and
        // the first effect stays registered.
        if (!registerParticles.TryAdd(NameHash.Of(name), particle))
            return Refuse($"Particle with name {name} already register!");

        particle.Init();
        return NameHash.Of(name);

        static int Refuse(string reason)
        {
            Log.Error($"[Particle Controller]: {reason}");
            return -1;
        }
    }

    public static bool HasParticle(string name) => HasParticle(NameHash.Of(name));

    public static bool HasParticle(int hash) => registerParticles.ContainsKey(hash);

    public static ParticleCase? PlayParticle(string name, float delay = 0) =>
        registerParticles.TryGetValue(NameHash.Of(name), out var particle)
            ? PlayParticle(particle, delay)
            : Fail($"[Particles System]: Particle with type {name} is missing!");

    public static ParticleCase? PlayParticle(int hash, float delay = 0) =>
        registerParticles.TryGetValue(hash, out var particle)
            ? PlayParticle(particle, delay)
            : Fail($"[Particles System]: Particle with hash {hash} is missing!");

    public static ParticleCase? PlayParticle(Particle? particle, float delay = 0)
    {
        if (particle is null)
            return Fail("PlayParticle error: 'particle' cannot be null. Please provide a valid Particle instance.");

        // Covers effects that were never registered. If Init finds a fault the pool stays null,
        // and Activate then gets a null system, logs it and returns null.
        particle.Init();
        return Activate(particle.ParticlePool?.GetPooledComponent<ParticleSystem>(), delay, resetParent: true);
    }

    public static ParticleCase? PlayParticle(ParticleSystem? particleSystem, float delay = 0) =>
        Activate(particleSystem, delay, resetParent: false);

    protected override void OnDestroy()
    {
        // Waiting starts are cancelled before the lists are cleared, as a late one would add its
        // case to the emptied active list.
        delayedParticles.ForEach(static tween => tween.KillActive());
        delayedParticles.Clear();
        activeParticles.Clear();
        foreach (var particle in registerParticles.Values)
            particle.Destroy();
        registerParticles.Clear();
    }

    private static ParticleCase? Activate(ParticleSystem? system, float delay, bool resetParent)
    {
        if (!system.Exists())
            return Fail(
                "PlayParticle error: 'particleSystem' cannot be null. Please provide a valid ParticleSystem instance."
            );

        system.Entity.SetActive(true);
        // A delayed case is created stopped and cleared, yet returned right away, so the caller
        // can place it or stop it before it starts.
        var particleCase = new ParticleCase(system, delay > 0, resetParent);
        if (delay > 0)
            PlayLater(particleCase, delay);
        else
            activeParticles.Add(particleCase);
        return particleCase;
    }

    private static void PlayLater(ParticleCase particleCase, float delay)
    {
        // Drops the calls that have already run, so the list doesn't grow with every delayed
        // effect.
        delayedParticles.RemoveAll(static tween => !tween.IsActive);
        delayedParticles.Add(Tween.DelayedCall(delay, Play)!);

        void Play()
        {
            // The case may have been stopped by force, or its system destroyed, during the wait.
            // It still joins the active list, where the next check removes it without touching the
            // system.
            if (particleCase.ParticleSystem.Exists() && !particleCase.IsForceStopped)
            {
                particleCase.ParticleSystem.Entity.SetActive(true);
                particleCase.ParticleSystem.Play();
            }

            activeParticles.Add(particleCase);
        }
    }

    private static IEnumerator Watch()
    {
        while (true)
        {
            for (var frame = 0; frame < FramesBetweenChecks; frame++)
                yield return null;

            // Runs backwards so that RemoveAt shifts only entries already checked. A Disabled
            // callback that plays a new effect appends to the end, which leaves the current index
            // valid.
            for (var i = activeParticles.Count - 1; i >= 0; i--)
            {
                if (TryRetire(activeParticles[i]))
                    activeParticles.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Returns true when the case should leave the active list, after stopping or disabling its
    /// system where that is still due.
    /// </summary>
    private static bool TryRetire(ParticleCase particleCase)
    {
        // One that was stopped by force is left alone: its system may be playing for somebody else by now.
        var system = particleCase.ParticleSystem;
        if (!system.Exists() || particleCase.IsForceStopped)
            return true;

        // Force stops are ruled out above, so this means the set duration has passed:
        // SetDuration(2) called at time 10 takes effect at the first check after 12. Only emission
        // stops, and particles already in the air live out their time.
        if (particleCase.IsForceDisabledRequired())
            particleCase.Stop(ParticleStop.StopEmitting);
        else if (!system.IsAlive)
            particleCase.Disable();
        else
            return false;
        return true;
    }

    private static ParticleCase? Fail(string error)
    {
        Log.Error(error);
        return null;
    }
}
