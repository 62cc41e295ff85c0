/*
 * Switches verbose logging on before Haptic.Init, so that whatever start-up itself logs is already
 * subject to the setting.
 */
namespace Corvanel;

/// <summary>Starts the vibration service.</summary>
public sealed class HapticInitModule : InitModule
{
    public override string ModuleName => "Haptic";

    public bool VerboseLogging { get; init; }

    public override void CreateComponent()
    {
        if (VerboseLogging)
            Haptic.EnableVerboseLogging();
        Haptic.Init();
    }
}
