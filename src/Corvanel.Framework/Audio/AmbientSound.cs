namespace Corvanel;

/// <summary>Keeps an emitter looping, at the player's sound volume, for as long as it is switched on.</summary>
public sealed class AmbientSound : Component
{
    public required AudioSource Source { get; init; }

    protected override void OnEnable()
    {
        AudioController.VolumeChanged += OnVolumeChanged;
        Source.Volume = AudioController.GetVolume(AudioType.Sound);
        Source.Loop = true;
        Source.Play();
    }

    protected override void OnDisable()
    {
        AudioController.VolumeChanged -= OnVolumeChanged;
        Source.Stop();
    }

    private void OnVolumeChanged(AudioType type, float volume)
    {
        if (type == AudioType.Sound)
            Source.Volume = volume;
    }
}
