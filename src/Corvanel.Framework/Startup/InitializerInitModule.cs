namespace Corvanel;

/// <summary>Decides who hides the loading screen, and creates the system messages.</summary>
public sealed class InitializerInitModule : InitModule
{
    public override string ModuleName => "Initializer Settings";

    /// <summary>The loading screen stays until the game says that it may hide.</summary>
    public bool ManualControlMode { get; init; }
    public Template? SystemMessagesTemplate { get; init; }

    public override void CreateComponent()
    {
        if (ManualControlMode)
            GameLoading.EnableManualControlMode();

        if (SystemMessagesTemplate is null)
            Log.Warning(
                "The System Message prefab isn't linked. This may affect the user experience while playing your game."
            );
        else if (SystemMessagesTemplate.Prototype.Get<SystemMessage>() is null)
            Log.Error("The Linked System Message prefab doesn't have the SystemMessage component attached to it.");
        else
            SystemMessagesTemplate.Instantiate(Initializer.Root.Transform);
    }
}
