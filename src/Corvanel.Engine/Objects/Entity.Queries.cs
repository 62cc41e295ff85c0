using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Corvanel.Engine;

// Finding components and entities. T may be an interface; searches go parent first, in hierarchy order.
public sealed partial class Entity
{
    /// <summary>Without the transform, in the order they were added.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return Transform as T;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    /// <summary>For a component that the entity is built with: its absence is a fault in the content.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Looks here and below; children that are themselves switched off are passed over unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.Children)
        {
            if (
                (includeInactive || child.Entity.ActiveSelf)
                && child.Entity.GetInChildren<T>(includeInactive) is { } found
            )
                return found;
        }

        return null;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null)
        where T : class
    {
        into ??= [];
        if (Transform is T transform)
            into.Add(transform);
        foreach (var component in components)
        {
            if (component is T match)
                into.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Entity.ActiveSelf)
                child.Entity.GetAllInChildren(includeInactive, into);
        }

        return into;
    }

    /// <summary>Searches every loaded scene: not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Scenes.Loaded.SelectMany(loaded => loaded.Roots))
        {
            if (includeInactive || root.ActiveInHierarchy)
                root.GetAllInChildren(includeInactive, found);
        }

        return found;
    }

    /// <inheritdoc cref="FindAll"/>
    public static T? FindFirst<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <inheritdoc cref="FindAll"/>
    public static Entity? FindWithTag(string tag) =>
        FindAll<Transform>().Find(found => found.Entity.Tag == tag)?.Entity;
}
