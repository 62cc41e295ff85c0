/*
 * The key by which EnvironmentPresetsDatabase finds a place's preset.
 */
namespace Corvanel;

public enum EnvironmentPresetType
{
    World1 = 0,
    World2 = 1,
    Tent = 2,
    Cave = 3,
}
