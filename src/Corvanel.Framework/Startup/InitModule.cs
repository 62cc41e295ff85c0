namespace Corvanel;

/// <summary>One service that is started with the application, and its designer settings.</summary>
public abstract class InitModule
{
    public abstract string ModuleName { get; }

    /// <summary>Starts the service. Whatever must outlive the first scene goes on or under <see cref="Initializer.Root"/>.</summary>
    public abstract void CreateComponent();
}
