namespace Corvanel;

/// <summary>The environment of every world and subworld.</summary>
public sealed class EnvironmentPresetsDatabase
{
    public required List<EnvironmentPreset> Presets { get; init; }

    public EnvironmentPreset? GetPreset(EnvironmentPresetType type) => Presets.Find(preset => preset.Type == type);
}
