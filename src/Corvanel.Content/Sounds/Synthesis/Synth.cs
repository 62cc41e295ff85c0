using System.Runtime.CompilerServices;

namespace Corvanel.Content;

/// <summary>The raw materials of sound, and the step from a wave to a clip.</summary>
public static class Synth
{
    /// <summary>A pitch with its overtones, each as loud as given. Without any it is a pure whistle.</summary>
    public static Wave Tone(float seconds, Glide hertz, float[]? overtones = null, float vibrato = 0f)
    {
        var samples = new float[Wave.Count(seconds)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(phase);
            var (sum, below, current) = (sin, 0f, sin);
            foreach (var gain in overtones ?? [])
            {
                (below, current) = (current, 2f * cos * current - below);
                sum += current * gain;
            }

            samples[i] = sum;
            var wobble = vibrato == 0f ? 1f : 1f + vibrato * MathF.Sin(MathF.Tau * 5f * i / Wave.Rate);
            phase += MathF.Tau * hertz.At((float)i / samples.Length) * wobble / Wave.Rate;
            if (phase > MathF.PI)
                phase -= MathF.Tau;
        }

        return new Wave(samples);
    }

    /// <summary>A raw, reedy tone to filter into a voice.</summary>
    public static Wave Buzz(float seconds, Glide hertz, float vibrato = 0f) =>
        Tone(seconds, hertz, [.. Enumerable.Range(2, 18).Select(overtone => 1f / overtone)], vibrato);

    public static Wave Noise(float seconds, int seed = 1)
    {
        var dice = new Rng(seed);
        var samples = new float[Wave.Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = dice.Range(-1f, 1f);
        return new Wave(samples);
    }

    /// <summary>A struck body. Its higher modes, given as multiples of its pitch, die sooner.</summary>
    public static Wave Ring(float seconds, float hertz, params (float Multiple, float Gain)[] modes) =>
        modes.Aggregate(
            Tone(seconds, hertz).Struck(),
            (sum, mode) =>
                sum + Tone(seconds / MathF.Pow(mode.Multiple, 0.7f), hertz * mode.Multiple).Struck() * mode.Gain
        );

    /// <summary>The dull weight of a blow.</summary>
    public static Wave Thud(float seconds, float hertz) => Tone(seconds, (hertz * 1.5f, hertz * 0.6f), [0.3f]).Struck();

    /// <summary>A drop falling into water.</summary>
    public static Wave Bubble(float seconds, float hertz) => Tone(seconds, (hertz, hertz * 2.2f)).Struck(0.004f);

    /// <summary>A short burst of noise around a pitch.</summary>
    public static Wave Scuff(float seconds, Glide hertz, float sharpness = 1f, int seed = 1) =>
        Noise(seconds, seed).BandPass(hertz, sharpness).Struck();

    /// <summary>Many small sounds at random moments, and of random strength.</summary>
    public static Wave Scatter(int count, float seconds, Func<Rng, Wave> make, int seed = 1)
    {
        var dice = new Rng(seed);
        var grains = Enumerable.Range(0, count).Select(_ => make(dice)).ToList();
        var samples = new float[Wave.Count(seconds) + grains.Max(grain => grain.Samples.Length)];
        for (var i = 0; i < count; i++)
            grains[i].AddTo(samples, Wave.Count(seconds * (i + dice.Value) / count), dice.Range(0.3f, 1f));
        return new Wave(samples);
    }

    /// <summary>Notes such as "C5 E5 G5", one after another.</summary>
    public static Wave Run(Instrument instrument, string notes, float secondsEach) =>
        notes
            .Split(' ')
            .Select((note, index) => instrument(Notes.Hertz(Notes.Key(note)), secondsEach).At(index * secondsEach))
            .Aggregate((sum, note) => sum + note);

    /// <summary>A one-shot clip of that length, silent at both ends, whose loudest sample is the given peak.</summary>
    public static AudioClip Clip(float seconds, float peak, Func<Wave> make, [CallerMemberName] string name = "") =>
        new(
            name,
            seconds,
            () =>
            {
                var samples = new float[Wave.Count(seconds)];
                make().HighPass(35f).AddTo(samples);
                return Normalised(new Wave(samples).Faded(0.001f, seconds / 5f).Samples, peak);
            }
        );

    /// <summary>A steady sound that repeats until stopped. What lasts longer than the loop wraps around.</summary>
    public static AudioClip Loop(
        float seconds,
        float peak,
        Func<float, Wave> make,
        [CallerMemberName] string name = ""
    ) => new(name, seconds, () => Normalised(make(seconds).Wrapped(seconds).Samples, peak)) { IsEndless = true };

    /// <summary>Coloured noise whose end fades into its own start, as the ground of a <see cref="Loop"/>.</summary>
    public static Wave Bed(float seconds, Func<Wave, Wave> colour, int seed = 1) =>
        colour(Noise(seconds + 1f, seed))
            .Shaped(t => MathF.Sin(MathF.PI / 2f * Scalar.Clamp01(MathF.Min(t, seconds + 1f - t))));

    internal static float[] Normalised(float[] samples, float peak)
    {
        var gain = peak / MathF.Max(samples.Max(), -samples.Min());
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }
}
