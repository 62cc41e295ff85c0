/*
 * Holds the shared audio state: a pool of emitters, a volume for each audio type, the clips and
 * one listener. Init loads the stored volumes, creates the listener and fills the pool; the 3D
 * defaults have to be set before it, since an emitter takes them when it is built. One-shot sounds
 * borrow the first idle emitter, and the pool grows when none is idle. SetVolume updates the
 * playing emitters and the table, marks the save and then tells outside listeners through
 * VolumeChanged.
 */
namespace Corvanel;

/// <summary>Plays one-shot sounds on pooled emitters and keeps the listener and the saved volumes.</summary>
public static class AudioController
{
    internal const float DefaultMaxDistance = 30f;
    internal const float DefaultSpread = 180f;

    private static readonly List<AudioSourceCase> audioSourcesPool = [];
    private static readonly Dictionary<AudioType, float> volumeDictionary = [];
    private static AudioSave? save;
    private static float maxDistance = DefaultMaxDistance;
    private static float spread = DefaultSpread;
    private static Curve rolloffCurve = DefaultRolloffCurve;

    public delegate void OnVolumeChangedCallback(AudioType audioType, float volume);

    /// <summary>
    /// The event is static, so it holds on to a subscriber until that one unsubscribes or
    /// UnloadStatic clears the event.
    /// </summary>
    public static event OnVolumeChangedCallback? VolumeChanged;

    /// <summary>Every slot is empty until the controller is initialised.</summary>
    public static AudioClips AudioClips { get; private set; } = new();

    public static AudioListener? AudioListener { get; private set; }

    internal static Curve DefaultRolloffCurve => Curve.Eased((0f, 1f), (1f, 0f));

    public static void Init(AudioClips? audioClips, int audioSourcesPoolSize)
    {
        // Without clips nothing is set up: no volumes are loaded, no listener is made, and the
        // pool stays empty until a play adds to it.
        if (audioClips is null)
        {
            Log.Error(
                "[AudioController]: Audio Clips is NULL! Please assign audio clips scriptable on Audio Controller script."
            );
            return;
        }

        save = SaveController.GetSaveObject<AudioSave>("audio");
        foreach (var stored in save.VolumeDatas)
        {
            // Only entries that pass the type check reach the table. A type without an entry plays
            // at full volume, because GetVolume falls back to 1.
            if (
                SavedValue.IsKnown(
                    Enum.IsDefined(stored.AudioType),
                    $"[AudioController]: Audio type {stored.AudioType}"
                )
            )
                volumeDictionary[stored.AudioType] = SavedValue.Within(
                    stored.Volume,
                    0f,
                    1f,
                    otherwise: 1f,
                    $"[AudioController]: The {stored.AudioType} volume"
                );
        }

        CreateAudioListener();
        AudioClips = audioClips;
        for (var i = 0; i < audioSourcesPoolSize; i++)
            audioSourcesPool.Add(new AudioSourceCase());
    }

    /// <summary>
    /// Emitters already in the pool keep the values they were built with, as the AudioSourceCase
    /// constructor is what applies these.
    /// </summary>
    public static void OverrideDefault3DAudioSettings(float maxDistance, float spread, Curve rolloffCurve)
    {
        AudioController.maxDistance = maxDistance;
        AudioController.spread = spread;
        AudioController.rolloffCurve = rolloffCurve;
    }

    public static void ApplyDefaultSettings(AudioSource source)
    {
        source.MaxDistance = maxDistance;
        source.Spread = spread;
        source.RolloffCurve = rolloffCurve;
    }

    /// <summary>Plays a sound that is heard the same everywhere. Only a clip handler honours a minimum delay.</summary>
    public static AudioSourceCase? PlaySound(
        AudioClip? clip,
        float volumePercentage = 1f,
        float pitch = 1f,
        float minDelay = 0f
    ) => Play(clip, null, volumePercentage, pitch);

    /// <summary>Plays a sound that comes from a point in the world.</summary>
    public static AudioSourceCase? PlaySound(
        AudioClip? clip,
        Vector3 position,
        float volumePercentage = 1f,
        float pitch = 1f,
        float minDelay = 0f
    ) => Play(clip, position, volumePercentage, pitch);

    /// <summary>
    /// Takes the first emitter that is not playing and otherwise adds one, so no sound is dropped
    /// or cut for lack of room. The case comes back idle and is not reserved, so a second call
    /// before it plays would return the same one.
    /// </summary>
    public static AudioSourceCase GetAudioSource()
    {
        foreach (var sourceCase in audioSourcesPool)
        {
            if (!sourceCase.IsPlaying)
                return sourceCase;
        }

        var created = new AudioSourceCase();
        audioSourcesPool.Add(created);
        return created;
    }

    public static void ReleaseSources()
    {
        foreach (var sourceCase in audioSourcesPool)
            sourceCase.Stop();
    }

    public static float GetVolume(AudioType audioType) => volumeDictionary.GetValueOrDefault(audioType, 1f);

    public static bool IsAudioTypeActive(AudioType audioType) => GetVolume(audioType) == 1f;

    public static void SetVolume(AudioType audioType, float volume)
    {
        foreach (var sourceCase in audioSourcesPool)
            sourceCase.OverrideVolume(audioType, volume);

        // The table is written before the event is raised, because a listener such as MusicSource
        // reads GetVolume instead of the value passed to it.
        volumeDictionary[audioType] = volume;
        SaveController.MarkAsSaveIsRequired();
        VolumeChanged?.Invoke(audioType, volume);
    }

    public static AudioListener CreateAudioListener()
    {
        // Repeated calls, such as those from AttachAudioListener, reuse the listener while it
        // exists.
        if (AudioListener.Exists())
            return AudioListener;

        var entity = new Entity("[AUDIO LISTENER]");
        entity.KeepAcrossScenes();
        return AudioListener = entity.Add(new AudioListener());
    }

    public static Transform AttachAudioListener(Transform parent)
    {
        var listener = CreateAudioListener().Transform;
        listener.SetParent(parent);
        // A zero local pose puts the listener exactly on its parent, whatever pose it had before.
        listener.LocalPosition = Vector3.Zero;
        listener.LocalRotation = Quaternion.Identity;
        return listener;
    }

    public static void ResetAudioLisenerParent()
    {
        if (!AudioListener.Exists())
            return;

        // Off its parent, the listener is marked again to outlive the scene, so it does not depend
        // on the entity that carried it.
        AudioListener.Transform.SetParent(null);
        AudioListener.Entity.KeepAcrossScenes();
    }

    public static void UnloadStatic()
    {
        // Without this, a second Init would add its emitters on top of the old ones.
        audioSourcesPool.Clear();
        volumeDictionary.Clear();
        AudioClips = new AudioClips();
        AudioListener = null;
        save = null;
        VolumeChanged = null;
    }

    /// <summary>
    /// Both PlaySound overloads end here, and a null position means a sound without a place. The
    /// result is null only for a missing clip, which is logged.
    /// </summary>
    private static AudioSourceCase? Play(AudioClip? clip, Vector3? position, float clipVolume, float pitch)
    {
        if (clip is null)
        {
            Log.Error("[AudioController]: Audio clip is null");
            return null;
        }

        var sourceCase = GetAudioSource();
        var source = sourceCase.AudioSource;
        if (position is { } point)
            source.Transform.Position = point;
        // A pooled emitter still carries the settings of its last sound, so blend and pitch are
        // set at each play. An old position may stay, because a blend of 0 does not use it.
        source.SpatialBlend = position is null ? 0f : 1f;
        source.Pitch = pitch;
        sourceCase.Play(clip, clipVolume, AudioType.Sound);
        return sourceCase;
    }
}
