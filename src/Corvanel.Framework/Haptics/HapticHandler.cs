namespace Corvanel;

/// <summary>A designer's vibration, with a least gap between repeats and a strength that climbs with them.</summary>
public sealed class HapticHandler
{
    private float lastPlayedTime = float.MinValue;
    private RepeatCounter currentIntensityStep;

    public float Duration { get; init; } = 0.1f;
    public float Intensity { get; init; }

    /// <summary>Without it every setting below is ignored.</summary>
    public bool AdvancedSettings { get; init; }

    /// <summary>Seconds within which a repeat is dropped.</summary>
    public float MinDelay { get; init; }

    public bool DynamicIntensity { get; init; }
    public DuoFloat IntensityRange { get; init; } = new(0.2f, 1f);
    public int IntensitySteps { get; init; } = 10;

    /// <summary>Seconds of quiet after which the strength starts at the bottom again.</summary>
    public float IntensityResetTime { get; init; } = 1f;

    public void Play()
    {
        var intensity = Intensity;
        if (AdvancedSettings)
        {
            if (Time.Now < lastPlayedTime + MinDelay)
                return;

            lastPlayedTime = Time.Now;
            if (DynamicIntensity)
                intensity = IntensityRange.Lerp(
                    currentIntensityStep.Next(Time.Now, IntensitySteps, IntensityResetTime)
                );
        }

        Haptic.Play(Duration, intensity);
    }
}
