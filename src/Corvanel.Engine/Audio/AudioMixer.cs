namespace Corvanel.Engine;

/// <summary>Sums the voices into stereo. The frame steers it while the sound device's thread reads from it.</summary>
public sealed class AudioMixer
{
    /// <summary>The loudest sample that ever leaves the mixer.</summary>
    public const float Ceiling = 0.9f;

    /// <summary>After a peak the limiter lets go over about a fifth of a second.</summary>
    private const float LimiterRelease = 1f / (0.2f * AudioClip.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private float limiterGain = 1f;

    internal bool IsPaused { get; set; }

    /// <summary>Fills a block of interleaved stereo samples at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> block)
    {
        block.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(block, IsPaused))
                    voices.RemoveAt(i);
            }
        }

        Limit(block);
    }

    internal Voice Start(AudioClip clip, VoiceSettings settings)
    {
        // The voice stays silent until its samples exist, so that no frame waits for them.
        clip.Prepare();
        var voice = new Voice(clip, settings);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    internal void Adjust(Voice voice, VoiceSettings settings)
    {
        lock (gate)
            voice.Settings = settings;
    }

    internal void Stop(Voice voice)
    {
        lock (gate)
            voice.IsStopping = true;
    }

    /// <summary>Turns a pile-up of sounds down as a whole, which keeps their shape where clipping would not.</summary>
    private void Limit(Span<float> block)
    {
        for (var i = 0; i < block.Length; i += 2)
        {
            limiterGain += (1f - limiterGain) * LimiterRelease;
            var peak = MathF.Max(MathF.Abs(block[i]), MathF.Abs(block[i + 1]));
            if (peak > 0f)
                limiterGain = MathF.Min(limiterGain, Soften(peak) / peak);
            block[i] *= limiterGain;
            block[i + 1] *= limiterGain;
        }
    }

    private static float Soften(float level)
    {
        const float knee = 0.7f;
        const float room = Ceiling - knee;
        return level <= knee ? level : knee + room * MathF.Tanh((level - knee) / room);
    }
}
