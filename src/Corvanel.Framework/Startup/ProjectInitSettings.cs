namespace Corvanel;

/// <summary>The application's modules, in the order they start.</summary>
public sealed class ProjectInitSettings
{
    public required InitModule?[] Modules { get; init; }

    public T? GetModule<T>()
        where T : InitModule => Modules.OfType<T>().FirstOrDefault();

    /// <summary>A module that fails to start is logged, and those after it start all the same.</summary>
    public void Init()
    {
        foreach (var module in Modules)
        {
            if (module is not null)
                Log.Guard(module.CreateComponent, $"[Initializer]: {module.ModuleName} could not start");
        }
    }
}
