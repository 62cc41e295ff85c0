namespace Corvanel.Engine;

/// <summary>How a voice should sound now: left and right gain, speed, and whether it starts over at its end.</summary>
internal readonly record struct VoiceSettings(Vector2 Gains, float Pitch, bool Repeats);

/// <summary>One playing of one clip inside the mixer.</summary>
internal sealed class Voice(AudioClip clip, VoiceSettings settings)
{
    /// <summary>A gain crosses its whole range in 10 ms: quick enough to seem instant, too slow to click.</summary>
    private const float GainStep = 1f / (0.01f * AudioClip.SampleRate);

    // A loop is already sounding at its first sample, so it has to be eased in.
    private Vector2 gains = settings.Repeats ? Vector2.Zero : settings.Gains;
    private double position;

    public VoiceSettings Settings { get; set; } = settings;
    public bool IsStopping { get; set; }

    /// <summary>Adds the next stretch to an interleaved stereo block; false once nothing is left to play.</summary>
    public bool MixInto(Span<float> block, bool paused)
    {
        if (!clip.IsReady)
            return !IsStopping;

        var held = paused || IsStopping;
        var target = held ? Vector2.Zero : Settings.Gains;
        var (_, pitch, repeats) = Settings;
        var samples = clip.Samples;
        var channels = clip.Channels;
        var frames = samples.Length / channels;
        if (frames == 0)
            return false;

        for (var i = 0; i < block.Length; i += 2)
        {
            if (held && gains == Vector2.Zero)
                return !IsStopping;

            if (position >= frames)
            {
                if (!repeats)
                    return false;
                position %= frames;
            }

            var frame = (int)position;
            var next = frame + 1 < frames ? frame + 1 : (repeats ? 0 : frame);
            var here = new Vector2(samples[frame * channels], samples[frame * channels + channels - 1]);
            var ahead = new Vector2(samples[next * channels], samples[next * channels + channels - 1]);

            gains.X = Scalar.MoveTowards(gains.X, target.X, GainStep);
            gains.Y = Scalar.MoveTowards(gains.Y, target.Y, GainStep);
            var heard = Vector2.Lerp(here, ahead, (float)(position - frame)) * gains;
            block[i] += heard.X;
            block[i + 1] += heard.Y;
            position += MathF.Max(pitch, 0f);
        }

        return true;
    }
}
