/*
 * Treats any sound volume but zero as on, and writes 1 or 0.
 */
namespace Corvanel;

/// <summary>Switches the sounds.</summary>
public sealed class PauseSoundItem : PauseSwitchItem
{
    protected override bool IsActive
    {
        get => AudioController.GetVolume(AudioType.Sound) != 0;
        set => AudioController.SetVolume(AudioType.Sound, value ? 1 : 0);
    }
}
