/*
 * Narrows a single-template pool to one component type, and refuses at initialisation a template
 * that lacks it, so the fault shows in the log before any clone is made.
 */
namespace Corvanel;

/// <summary>A pool that hands out one component of its clones.</summary>
public sealed class PoolGeneric<T> : Pool
    where T : Component
{
    public PoolGeneric(Template template, Transform? container = null)
        : base(template, container) { }

    public PoolGeneric(Template template, string name, Transform? container = null)
        : base(template, name, container) { }

    /// <inheritdoc cref="IPool.GetPooledObject"/>
    public T GetPooledComponent() => GetPooledComponent<T>();

    /// <summary>
    /// The base check must come first: only when it returns null is Template known to be set, which
    /// the prototype lookup relies on.
    /// </summary>
    protected override string? FindFault() =>
        base.FindFault()
        ?? (
            Template!.Prototype.TryGet<T>(out _)
                ? null
                : $"[Pool] Pool initialization failed. There's no attached component ({typeof(T).Name}) to prefab at pool: {Name}."
        );
}
