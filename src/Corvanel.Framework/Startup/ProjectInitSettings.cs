namespace Corvanel;

/// <summary>The application's modules, in the order they start.</summary>
public sealed class ProjectInitSettings
{
    public required InitModule?[] Modules { get; init; }

    public T? GetModule<T>()
        where T : InitModule => Modules.OfType<T>().FirstOrDefault();

    public void Init()
    {
        foreach (var module in Modules)
            module?.CreateComponent();
    }
}
