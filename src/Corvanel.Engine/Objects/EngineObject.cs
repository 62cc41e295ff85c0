using System.Diagnostics.CodeAnalysis;

namespace Corvanel.Engine;

/// <summary>What entities and components share: both can be destroyed while others still refer to them.</summary>
public abstract class EngineObject
{
    internal bool IsDestroyed { get; set; }

    /// <summary>Destroys this at the end of the frame; until then it carries on as usual.</summary>
    public void Destroy() => Lifecycle.ScheduleDestruction(this, 0f);

    /// <summary>Destroys this after some seconds of game time.</summary>
    public void Destroy(float delay) => Lifecycle.ScheduleDestruction(this, delay);

    internal abstract void DestroyNow();
}

/// <summary>The one test for "not null and not destroyed".</summary>
public static class Existence
{
    /// <summary>Takes any reference, so that it also serves for interfaces that components implement.</summary>
    public static bool Exists<T>([NotNullWhen(true)] this T? target)
        where T : class => target is not (null or EngineObject { IsDestroyed: true });
}
