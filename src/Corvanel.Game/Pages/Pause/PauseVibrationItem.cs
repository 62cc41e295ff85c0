/*
 * Keeps its state in Haptic.IsActive, which the inherited click inverts before redrawing.
 */
namespace Corvanel;

/// <summary>Switches vibration.</summary>
public sealed class PauseVibrationItem : PauseSwitchItem
{
    protected override bool IsActive
    {
        get => Haptic.IsActive;
        set => Haptic.IsActive = value;
    }
}
