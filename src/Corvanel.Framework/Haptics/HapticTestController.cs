namespace Corvanel;

/// <summary>Lets a developer feel each kind of vibration: wire a button to each method.</summary>
public sealed class HapticTestController : Component
{
    public HapticHandler LongHaptic { get; init; } = new() { Duration = 1f, Intensity = 0.5f };

    public void PlayDefault() => Haptic.Play(0.3f, 1f);

    public void PlayLong() => LongHaptic.Play();

    public void PlayLight() => Haptic.Play(Haptic.HAPTIC_LIGHT);

    public void PlayMedium() => Haptic.Play(Haptic.HAPTIC_MEDIUM);

    public void PlayHard() => Haptic.Play(Haptic.HAPTIC_HARD);

    public void PlayPattern() => Haptic.Play(Haptic.PATTERN_LIGHT);
}
