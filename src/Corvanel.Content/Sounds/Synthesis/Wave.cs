namespace Corvanel.Content;

/// <summary>A stretch of mono sound. Waves never change: they add with +, and grow louder or softer with *.</summary>
public readonly record struct Wave(float[] Samples)
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Short enough to pass for a strike, long enough not to click.</summary>
    private const float Edge = 0.002f;

    public float Seconds => (float)Samples.Length / Rate;

    public static Wave operator +(Wave first, Wave second)
    {
        var sum = new float[Math.Max(first.Samples.Length, second.Samples.Length)];
        first.AddTo(sum);
        second.AddTo(sum);
        return new Wave(sum);
    }

    public static Wave operator *(Wave wave, float gain) => wave.Shaped(_ => gain);

    public static int Count(float seconds) => Scalar.RoundToInt(seconds * Rate);

    /// <summary>Starts that many seconds later.</summary>
    public Wave At(float seconds) => new([.. new float[Count(seconds)], .. Samples]);

    /// <summary>Follows a loudness over time, in seconds.</summary>
    public Wave Shaped(Func<float, float> gainAt)
    {
        var shaped = new float[Samples.Length];
        for (var i = 0; i < shaped.Length; i++)
            shaped[i] = Samples[i] * gainAt((float)i / Rate);
        return new Wave(shaped);
    }

    /// <summary>Rises from silence and sinks back into it.</summary>
    public Wave Faded(float attack, float release)
    {
        var end = Seconds - 1f / Rate;
        return Shaped(t => Scalar.SmoothStep(0f, attack, t) * Scalar.SmoothStep(end, end - release, t));
    }

    /// <summary>Loud at once, then dying away over its length, like anything that was hit.</summary>
    public Wave Struck(float attack = Edge)
    {
        var decay = 5.5f / Seconds;
        return Shaped(t => MathF.Exp(-decay * t)).Faded(attack, Seconds / 5f);
    }

    /// <summary>Rises over that share of its length and sinks over the rest.</summary>
    public Wave Swelled(float rise = 0.5f) => Faded(Seconds * rise, Seconds * (1f - rise));

    public Wave Fluttered(float perSecond, float depth = 1f) =>
        Shaped(t => 1f - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * perSecond * t)));

    public Wave LowPass(Glide hertz) => Filtered(hertz, 0.7f, new Vector3(1f, 0f, 0f));

    public Wave HighPass(Glide hertz) => Filtered(hertz, 0.7f, new Vector3(0f, 0f, 1f));

    /// <param name="sharpness">1 is a broad hiss, 10 nearly a pitch.</param>
    public Wave BandPass(Glide hertz, float sharpness = 1f) =>
        Filtered(hertz, sharpness, new Vector3(0f, 1f / MathF.Sqrt(sharpness), 0f));

    /// <summary>As heard in a space that rings for so many seconds.</summary>
    public Wave InRoom(float ringSeconds, float wetness) => this + Reverb.Of(this, ringSeconds) * wetness;

    internal void AddTo(float[] target, int start = 0, float gain = 1f)
    {
        var count = Math.Min(Samples.Length, target.Length - start);
        for (var i = 0; i < count; i++)
            target[start + i] += Samples[i] * gain;
    }

    /// <summary>Folds what rings past the end back onto the start, so that it repeats without a seam.</summary>
    internal Wave Wrapped(float seconds)
    {
        var loop = new float[Count(seconds)];
        for (var i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        return new Wave(loop);
    }

    /// <summary>A state-variable filter, which stays stable while its pitch moves; the mix is of low, band and high.</summary>
    private Wave Filtered(Glide hertz, float resonance, Vector3 mix)
    {
        var filtered = new float[Samples.Length];
        var damping = 1f / resonance;
        float bandState = 0f,
            lowState = 0f,
            step = 0f;
        for (var i = 0; i < filtered.Length; i++)
        {
            if (i % 16 == 0)
                step = MathF.Tan(MathF.PI * hertz.At((float)i / filtered.Length) / Rate);

            var high = (Samples[i] - (damping + step) * bandState - lowState) / (1f + step * (damping + step));
            var band = step * high + bandState;
            var low = step * band + lowState;
            bandState = step * high + band;
            lowState = step * band + low;
            filtered[i] = low * mix.X + band * mix.Y + high * mix.Z;
        }

        return new Wave(filtered);
    }
}
