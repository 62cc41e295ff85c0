namespace Corvanel.Content;

/// <summary>The ring of a space: echoes that feed each other and grow duller as they die.</summary>
internal static class Reverb
{
    private const float Brightness = 0.45f;

    /// <summary>Only the ring, without the sound itself. Two sizes of room make a stereo pair.</summary>
    public static Wave Of(Wave dry, float ringSeconds, float size = 1f)
    {
        var wet = new float[dry.Samples.Length + Wave.Count(ringSeconds)];
        dry.AddTo(wet);
        foreach (var seconds in (float[])[0.0043f, 0.0071f, 0.0113f, 0.0179f])
            Scatter(wet, Wave.Count(seconds * size));

        var spans = new Vector4(0.0437f, 0.0571f, 0.0719f, 0.0893f) * size;
        var keep = Vector4.Exp(spans * (MathF.Log(0.001f) / ringSeconds));
        float[][] lines = [.. Enumerable.Range(0, 4).Select(line => new float[Wave.Count(spans[line])])];
        var (a, b, c, d) = (lines[0], lines[1], lines[2], lines[3]);
        var echoes = Vector4.Zero;
        for (var i = 0; i < wet.Length; i++)
        {
            ref float first = ref a[i % a.Length],
                second = ref b[i % b.Length];
            ref float third = ref c[i % c.Length],
                fourth = ref d[i % d.Length];
            echoes += (new Vector4(first, second, third, fourth) * keep - echoes) * Brightness;

            // Reflecting the four about their mean passes each into all the others without adding energy.
            var mean = Vector4.Sum(echoes) / 2f;
            var fed = echoes + new Vector4(wet[i] - mean);
            (first, second, third, fourth) = (fed.X, fed.Y, fed.Z, fed.W);
            wet[i] = (echoes.X - echoes.Y + echoes.Z - echoes.W) / 2f;
        }

        return new Wave(wet).Faded(0.001f, ringSeconds / 4f);
    }

    /// <summary>Smears a sound in time without colouring it.</summary>
    private static void Scatter(float[] samples, int delay)
    {
        const float feedback = 0.6f;
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            var fed = line[i % delay] = samples[i] + delayed * feedback;
            samples[i] = delayed - fed * feedback;
        }
    }
}
