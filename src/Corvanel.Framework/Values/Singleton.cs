namespace Corvanel;

/// <summary>Marks a singleton whose instance survives scene loads.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DontDestroyOnLoadAttribute : Attribute;

/// <summary>A component of which one is wanted: found in the scenes, or made, on first use.</summary>
/// <remarks>A subclass that overrides <see cref="OnCreate"/> calls the base.</remarks>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly Lock gate = new();
    private static T? instance;

    static Singleton() => Statics.Track(typeof(Singleton<T>));

    public static T Instance
    {
        get
        {
            lock (gate)
                return instance.Exists() ? instance : FindOrCreate();
        }
    }

    public static void ResetInstance() => instance = null;

    /// <summary>Runs once, when this becomes the instance.</summary>
    protected virtual void Setup() { }

    protected override void OnCreate() => Adopt((T)this);

    private static T FindOrCreate()
    {
        // By reflection, since a new() constraint would forbid required designer values.
        var found = Entity.FindFirst<T>() ?? new Entity($"[{typeof(T).FullName}]").Add(Activator.CreateInstance<T>());
        Adopt(found);
        return found;
    }

    private static void Adopt(T candidate)
    {
        if (instance.Exists())
            return;

        instance = candidate;
        if (typeof(T).IsDefined(typeof(DontDestroyOnLoadAttribute), inherit: true))
            candidate.Entity.KeepAcrossScenes();
        candidate.Setup();
    }
}
