namespace Corvanel;

/// <summary>One playing effect, through which it is placed, timed or stopped. The setters chain.</summary>
public sealed class ParticleCase
{
    private float? disableTime;

    public ParticleCase(ParticleSystem particleSystem, bool isDelayed, bool resetParent)
    {
        ParticleSystem = particleSystem;
        ResetParent = resetParent;
        if (!particleSystem.Exists())
        {
            Log.Error(
                "ParticleCase constructor error: 'particleSystem' cannot be null. Please provide a valid ParticleSystem instance."
            );
            return;
        }

        // A pooled system must stay out of its pool for as long as this case has a say over it.
        if (resetParent)
            particleSystem.DeactivatesWhenDone = false;

        if (isDelayed)
            particleSystem.Stop(ParticleStop.StopAndClear);
        else
            particleSystem.Play();

        SpecialBehavior = particleSystem.Get<ParticleBehaviour>();
        SpecialBehavior?.OnParticleActivated();
    }

    public event SimpleCallback? Disabled;

    public ParticleSystem ParticleSystem { get; }
    public ParticleBehaviour? SpecialBehavior { get; }

    /// <summary>The system is pooled, so it leaves whatever it was attached to when it ends.</summary>
    public bool ResetParent { get; }
    public bool IsForceStopped { get; private set; }

    public ParticleCase SetPosition(Vector3 position)
    {
        ParticleSystem.Transform.Position = position;
        return this;
    }

    public ParticleCase SetScale(Vector3 scale)
    {
        ParticleSystem.Transform.LocalScale = scale;
        return this;
    }

    public ParticleCase SetRotation(Quaternion rotation)
    {
        ParticleSystem.Transform.LocalRotation = rotation;
        return this;
    }

    public ParticleCase SetDuration(float seconds)
    {
        disableTime = Time.Now + seconds;
        return this;
    }

    public ParticleCase SetTarget(Transform? followTarget, Vector3 localPosition)
    {
        ParticleSystem.Transform.SetParent(followTarget);
        ParticleSystem.Transform.LocalPosition = localPosition;
        return this;
    }

    /// <summary>Replaces every subscriber of <see cref="Disabled"/>.</summary>
    public ParticleCase SetOnDisabled(SimpleCallback? onDisabled)
    {
        Disabled = onDisabled;
        return this;
    }

    /// <summary>Runs the action on the system and on every one below it.</summary>
    public void ApplyToParticles(Action<ParticleSystem> action) =>
        ParticleSystem.GetAllInChildren<ParticleSystem>().ForEach(action);

    public bool IsForceDisabledRequired() => IsForceStopped || Time.Now > disableTime;

    public void ForceDisable(ParticleStop stopBehavior = ParticleStop.StopEmitting)
    {
        IsForceStopped = true;
        Stop(stopBehavior);
        Disabled?.Invoke();
    }

    /// <summary>Ends the effect and switches its entity off, which gives it back to its pool.</summary>
    public void Disable()
    {
        Stop(ParticleStop.StopAndClear);
        if (ParticleSystem.Exists())
            ParticleSystem.Entity.SetActive(false);

        SpecialBehavior?.OnParticleDisabled();
        Disabled?.Invoke();
    }

    /// <summary>A pooled system goes back by itself once its last particle has died.</summary>
    internal void Stop(ParticleStop stopBehavior)
    {
        if (!ParticleSystem.Exists())
            return;

        if (ResetParent)
        {
            ParticleSystem.Transform.SetParent(null);
            ParticleSystem.DeactivatesWhenDone = true;
        }

        ParticleSystem.Stop(stopBehavior);
    }
}
