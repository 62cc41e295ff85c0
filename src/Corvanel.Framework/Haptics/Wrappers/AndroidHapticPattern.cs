namespace Corvanel;

/// <summary>A pattern as the vibrator takes it: milliseconds, each with an amplitude that is 0 for a gap.</summary>
public sealed class AndroidHapticPattern
{
    public AndroidHapticPattern(HapticPattern pattern)
    {
        List<long> timings = [];
        List<int> amplitudes = [];
        var previousEnd = 0f;
        foreach (var pulse in pattern.Pattern)
        {
            if (pulse.StartTime > previousEnd)
            {
                timings.Add(ToMilliseconds(pulse.StartTime - previousEnd));
                amplitudes.Add(0);
            }

            timings.Add(ToMilliseconds(pulse.Duration));
            amplitudes.Add(ToAmplitude(pulse.Intensity));
            previousEnd = pulse.StartTime + pulse.Duration;
        }

        Pattern = [.. timings];
        Amplitudes = [.. amplitudes];
    }

    public long[] Pattern { get; }
    public int[] Amplitudes { get; }

    internal static long ToMilliseconds(float seconds) => (long)(seconds * 1000f);

    /// <summary>Intensity 0 is the faintest vibration, not silence.</summary>
    internal static int ToAmplitude(float intensity) => (int)(Scalar.Clamp01(intensity) * 254f + 1f);
}
