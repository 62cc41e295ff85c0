namespace Corvanel;

/// <summary>A wait for a particle effect.</summary>
public static class ParticleTweenCases
{
    /// <summary>Completes once the last particle has died.</summary>
    public static TweenCase WaitForEnd(
        this ParticleSystem particleSystem,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new Wait(particleSystem).Start(TweenCase.Endless, delay, unscaledTime, updateMethod);

    public sealed class Wait(ParticleSystem particleSystem) : WaitTweenCase(particleSystem)
    {
        protected override bool IsOver() => !particleSystem.IsAlive;
    }
}
