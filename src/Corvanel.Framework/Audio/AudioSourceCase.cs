/*
 * Wraps an entity with an emitter that AudioController reuses for one sound after another. Play
 * remembers the audio type and the clip's own volume, so that OverrideVolume can work out the
 * loudness again when the player changes a volume.
 */
namespace Corvanel;

/// <summary>One emitter of the audio controller's pool; it outlives every scene.</summary>
public sealed class AudioSourceCase
{
    private AudioType audioType;
    private float clipVolume;

    public AudioSourceCase()
    {
        Entity = new Entity("[AUDIO SOURCE OBJECT]");
        Entity.KeepAcrossScenes();
        AudioSource = Entity.Add(new AudioSource());
        AudioController.ApplyDefaultSettings(AudioSource);
    }

    public Entity Entity { get; }
    public AudioSource AudioSource { get; }
    public bool IsPlaying => AudioSource.IsPlaying;

    public void Play(AudioClip clip, float clipVolume, AudioType type = AudioType.Sound)
    {
        audioType = type;
        this.clipVolume = clipVolume;
        AudioSource.Clip = clip;
        AudioSource.Volume = AudioController.GetVolume(type) * clipVolume;
        AudioSource.Play();
    }

    public void Stop() => AudioSource.Stop();

    public void OverrideVolume(AudioType type, float volume)
    {
        // A clip volume of 0.5 and a new volume of 0.4 give 0.2. An idle emitter is passed over,
        // because Play reads the current volume itself.
        if (IsPlaying && audioType == type)
            AudioSource.Volume = clipVolume * volume;
    }
}
