namespace Corvanel;

/// <summary>The story of the days and nights; the first entry of each list is day or night 1.</summary>
public sealed class DayNightSettings
{
    public PartOfDayInfo[] DayInfos { get; init; } = [];
    public PartOfDayInfo[] NightInfos { get; init; } = [];
    public AudioClip[] DaySounds { get; init; } = [];
    public AudioClip[] NightSounds { get; init; } = [];
    public float DaySoundProbability { get; init; }
    public float NightSoundProbability { get; init; }

    /// <summary>Drawn anew at each reading; may be none.</summary>
    public AudioClip? DaySound => Draw(DaySounds, DaySoundProbability);

    /// <inheritdoc cref="DaySound"/>
    public AudioClip? NightSound => Draw(NightSounds, NightSoundProbability);

    private static AudioClip? Draw(AudioClip[] clips, float probability) =>
        clips.Length > 0 && Rng.Cosmetic.Chance(probability) ? Rng.Cosmetic.Pick(clips) : null;
}
