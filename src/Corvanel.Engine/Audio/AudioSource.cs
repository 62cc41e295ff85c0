namespace Corvanel.Engine;

/// <summary>An emitter that plays one clip at a time. Its play state follows the unscaled game clock.</summary>
public sealed class AudioSource : Component
{
    private AudioClip? playingClip;
    private float secondsPlayed;
    private Voice? voice;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1f;

    public float Pitch { get; set; } = 1f;
    public bool Loop { get; set; }

    /// <summary>Starts the clip whenever the source is switched on.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>0 is heard the same everywhere, 1 comes from the source's position.</summary>
    public float SpatialBlend { get; set; }

    public float MaxDistance { get; set; } = 30f;

    /// <summary>Degrees that a positioned sound fills: 0 pans fully to its side, 360 not at all.</summary>
    public float Spread { get; set; }

    /// <summary>Loudness over distance, both as 0..1; a straight fall when absent.</summary>
    public Curve? RolloffCurve { get; set; }

    public bool IsPlaying => playingClip is not null;

    private bool Repeats => Loop || playingClip is { IsEndless: true };

    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        playingClip = Clip;
        secondsPlayed = 0f;
        AudioWorld.Add(this);
    }

    public void Stop()
    {
        if (voice is not null)
            AudioWorld.Mixer?.Stop(voice);
        Release();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal void Advance(float seconds)
    {
        secondsPlayed += seconds * Pitch;

        // The sound card lags the clock a little, so the voice is left to ring out by itself.
        if (!Repeats && secondsPlayed >= playingClip!.Length)
            Release();
    }

    internal void SendTo(AudioMixer mixer, Transform? listener)
    {
        var settings = new VoiceSettings(GainsFor(listener), Pitch, Repeats);
        if (voice is null)
            voice = mixer.Start(playingClip!, settings);
        else
            mixer.Adjust(voice, settings);
    }

    private void Release()
    {
        if (IsPlaying)
            AudioWorld.Remove(this);
        playingClip = null;
        voice = null;
    }

    /// <summary>The left and right gain as the listener hears this source.</summary>
    private Vector2 GainsFor(Transform? listener)
    {
        if (listener is null || SpatialBlend <= 0f)
            return new Vector2(Volume);

        var offset = Transform.Position - listener.Position;
        var distance = offset.Length();
        var reach = Scalar.Clamp01(distance / MaxDistance);
        var loudness = Scalar.Clamp01(RolloffCurve?.Evaluate(reach) ?? 1f - reach);

        // Within arm's reach the direction flips with every step, so the pan eases towards the middle there.
        var pan = Vector3.Dot(offset, listener.Right) / MathF.Max(distance, 2f) * (1f - Spread / 360f);
        var positioned = loudness * new Vector2(MathF.Min(1f, 1f - pan), MathF.Min(1f, 1f + pan));
        return Volume * Vector2.Lerp(Vector2.One, positioned, Scalar.Clamp01(SpatialBlend));
    }
}
