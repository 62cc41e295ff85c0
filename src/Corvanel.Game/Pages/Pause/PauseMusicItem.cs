/*
 * Treats any music volume but zero as on, and writes 1 or 0.
 */
namespace Corvanel;

/// <summary>Switches the music.</summary>
public sealed class PauseMusicItem : PauseSwitchItem
{
    protected override bool IsActive
    {
        get => AudioController.GetVolume(AudioType.Music) != 0;
        set => AudioController.SetVolume(AudioType.Music, value ? 1 : 0);
    }
}
