/*
 * Play applies the repeat gap and the climbing pitch, both only under the advanced settings, and
 * then picks the output: the handler's own emitter if there is one, otherwise a pooled one from
 * AudioController. Init subscribes to volume changes, and Unload ends that along with a running
 * volume tween, so the two calls belong in pairs. The own emitter's loudness is the player's
 * volume times ClipVolume.
 */
namespace Corvanel;

/// <summary>Plays clips with a designer's volume, a least gap between repeats and a pitch that climbs with them.</summary>
public sealed class AudioClipHandler
{
    /// <summary>
    /// The lowest float lets the first Play through, since adding an ordinary MinDelay still gives
    /// a time far in the past.
    /// </summary>
    private float lastPlayedTime = float.MinValue;
    private RepeatCounter currentPitchStep;
    private TweenCase? volumeCase;

    public AudioType AudioType { get; init; } = AudioType.Sound;
    public float ClipVolume { get; set; } = 1f;

    /// <summary>Without it every setting below is ignored.</summary>
    public bool AdvancedSettings { get; init; }

    /// <summary>Seconds within which a repeat is dropped.</summary>
    public float MinDelay { get; init; }

    public bool DynamicPitch { get; init; }
    public DuoFloat PitchRange { get; init; } = new(0.8f, 1.2f);
    public int PitchSteps { get; init; } = 10;

    /// <summary>Seconds of quiet after which the pitch starts at the bottom again.</summary>
    public float PitchResetTime { get; init; } = 1f;

    /// <summary>An emitter to use in place of the pool's.</summary>
    public AudioSource? CustomAudioSource { get; init; }

    /// <summary>
    /// Null sends Play to the pool and leaves DoVolume and OnVolumeChanged with nothing to do.
    /// </summary>
    private AudioSource? OwnSource => AdvancedSettings ? CustomAudioSource : null;

    public void Init()
    {
        AudioController.VolumeChanged += OnVolumeChanged;
        lastPlayedTime = float.MinValue;
    }

    public void Unload()
    {
        AudioController.VolumeChanged -= OnVolumeChanged;
        volumeCase.KillActive();
    }

    public void Play(AudioClip? clip, Vector3? position = null)
    {
        var pitch = 1f;
        if (AdvancedSettings)
        {
            // With a MinDelay of 0.1 and a last play at 5.0, a call at 5.05 is dropped. It leaves
            // the stored time alone, so the gap runs from the last sound that was let through.
            if (Time.Now < lastPlayedTime + MinDelay)
                return;

            lastPlayedTime = Time.Now;
            // With the default range and steps, the fourth quick play is at step 3, which is 0.3
            // of the way and gives a pitch of 0.8 + 0.3 * 0.4 = 0.92.
            if (DynamicPitch)
                pitch = PitchRange.Lerp(currentPitchStep.Next(Time.Now, PitchSteps, PitchResetTime));
        }

        if (OwnSource is { } source)
            PlayOn(source, clip, position, pitch);
        else if (position is { } point)
            AudioController.PlaySound(clip, point, ClipVolume, pitch);
        else
            AudioController.PlaySound(clip, ClipVolume, pitch);
    }

    public TweenCase? DoVolume(float volume, float duration)
    {
        if (OwnSource is not { } source)
            return null;

        // Two live tweens would both write ClipVolume, so the older one has to go first.
        volumeCase.KillActive();
        return volumeCase = Tween.DoFloat(
            ClipVolume,
            volume,
            duration,
            value =>
            {
                // ClipVolume moves along with the emitter, so a change of the player's volume
                // during the fade keeps the level reached so far.
                ClipVolume = value;
                source.Volume = AudioController.GetVolume(AudioType) * value;
            }
        );
    }

    public void StopPlaying() => CustomAudioSource?.Stop();

    public void OnVolumeChanged(AudioType type, float volume)
    {
        if (type == AudioType && OwnSource is { } source)
            source.Volume = ClipVolume * volume;
    }

    private void PlayOn(AudioSource source, AudioClip? clip, Vector3? position, float pitch)
    {
        if (position is { } point)
            source.Transform.Position = point;
        source.Clip = clip;
        source.Volume = AudioController.GetVolume(AudioType) * ClipVolume;
        source.Pitch = pitch;
        source.Play();
    }
}
