/*
 * Hands playback from one track to the next through the static ActiveMusicSource. Init has to run
 * before Activate, since it notes the designer's volume and starts listening for volume changes;
 * with ActivateAutomatically set, OnCreate does both. Activate cuts the former track at once and
 * fades the new one in from silence. SetVolume is where the player's volume, the fade level and
 * the designer's volume are multiplied together.
 */
namespace Corvanel;

/// <summary>Looping music on its entity's emitter. One music source plays at a time.</summary>
public sealed class MusicSource : Component
{
    public const float DEFAULT_FADE_DURATION = 0.3f;

    private static MusicSource? defaultMusicSource;

    private TweenCase? fadeTweenCase;
    /// <summary>
    /// Null until Init has run; SetVolume counts it as 1 until then.
    /// </summary>
    private float? volumeMultiplier;

    /// <summary>How far the music is faded in, apart from the player's and the designer's volume.</summary>
    private float level = 1f;

    public static MusicSource? ActiveMusicSource { get; private set; }

    public bool ActivateAutomatically { get; init; }
    public AudioSource AudioSource => field ??= Require<AudioSource>();

    public static void ActivateDefault()
    {
        if (defaultMusicSource.Exists())
            defaultMusicSource.Activate();
    }

    public static void UnloadStatic()
    {
        defaultMusicSource = null;
        ActiveMusicSource = null;
    }

    public void Init()
    {
        AudioSource.Loop = true;
        AudioSource.PlayOnEnable = false;

        // At a second call the emitter no longer holds the designer's volume.
        volumeMultiplier ??= AudioSource.Volume;
        SetVolume(1f);
        // Removing first keeps a single subscription when Init runs again; removing one that is
        // not there does nothing.
        AudioController.VolumeChanged -= OnVolumeChanged;
        AudioController.VolumeChanged += OnVolumeChanged;
    }

    public void Activate()
    {
        if (IsActive())
            return;

        if (ActiveMusicSource.Exists())
            ActiveMusicSource.Cut();

        // Fade starts from the current level, so the level has to be 0 before the fade is made.
        SetVolume(0f);
        AudioSource.Play();
        Fade(1f, DEFAULT_FADE_DURATION);
        ActiveMusicSource = this;
    }

    public void SetAsDefault() => defaultMusicSource = this;

    public bool IsActive() => ActiveMusicSource == this;

    public void Fade(float value, float duration, float delay = 0f, SimpleCallback? onComplete = null)
    {
        fadeTweenCase.KillActive();
        // Starting from the level reached so far means that a fade reversed halfway does not jump.
        fadeTweenCase = Tween.DoFloat(level, value, duration, SetVolume, delay);
        if (onComplete is not null)
            fadeTweenCase.OnComplete(onComplete);
    }

    /// <summary>
    /// A music volume of 0.5, a level of 0.5 and a designer's volume of 0.8 give the emitter 0.2.
    /// </summary>
    public void SetVolume(float volume)
    {
        level = volume;
        AudioSource.Volume = AudioController.GetVolume(AudioType.Music) * level * (volumeMultiplier ?? 1f);
    }

    public void Unload() => AudioController.VolumeChanged -= OnVolumeChanged;

    protected override void OnCreate()
    {
        if (!ActivateAutomatically)
            return;

        Init();
        Activate();
    }

    protected override void OnDestroy() => Unload();

    private void Cut()
    {
        // A fade still running would raise the volume again after the cut.
        fadeTweenCase.KillActive();
        SetVolume(0f);
        AudioSource.Stop();
    }

    private void OnVolumeChanged(AudioType type, float volume)
    {
        // The level stays as it is; SetVolume fetches the new player's volume from the controller.
        if (type == AudioType.Music)
            SetVolume(level);
    }
}
