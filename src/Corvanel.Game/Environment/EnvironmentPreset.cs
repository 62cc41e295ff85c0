namespace Corvanel;

/// <summary>Which parts of the day a place has, how they look, and which weathers come over it.</summary>
public sealed class EnvironmentPreset
{
    public required EnvironmentPresetType Type { get; init; }

    /// <summary>An empty set counts as <see cref="PartOfDay.Day"/>.</summary>
    public PartOfDay EnabledPartsOfDay
    {
        get;
        init => field = value == 0 ? PartOfDay.Day : value;
    } = PartOfDay.Day;

    /// <summary>Seconds of cross-fade between two parts.</summary>
    public float DayPartTransitionDuration { get; init; }
    public WeatherContainer[] Weather { get; init; } = [];

    /// <summary>Seconds of cross-fade between two weathers.</summary>
    public float WeatherTransitionDuration { get; init; }
    public PartOfDayPreset? DayPreset { get; init; }
    public PartOfDayPreset? NightPreset { get; init; }
    public PartOfDayPreset? MorningPreset { get; init; }
    public PartOfDayPreset? EveningPreset { get; init; }

    public bool DayEnabled => EnabledPartsOfDay.HasFlag(PartOfDay.Day);
    public bool NightEnabled => EnabledPartsOfDay.HasFlag(PartOfDay.Night);
    public bool MorningEnabled => EnabledPartsOfDay.HasFlag(PartOfDay.Morning);
    public bool EveningEnabled => EnabledPartsOfDay.HasFlag(PartOfDay.Evening);

    /// <summary>The enabled parts, in the order of the cycle.</summary>
    public List<PartOfDayPreset> GetCycle()
    {
        (bool Enabled, PartOfDayPreset? Preset)[] parts =
        [
            (DayEnabled, DayPreset),
            (EveningEnabled, EveningPreset),
            (NightEnabled, NightPreset),
            (MorningEnabled, MorningPreset),
        ];
        return
        [
            .. parts
                .Where(part => part.Enabled)
                .Select(part =>
                    part.Preset
                    ?? throw new InvalidOperationException(
                        $"{Type} enables a part of the day that it has no preset for."
                    )
                ),
        ];
    }

    /// <summary>Makes the next day day 1 again.</summary>
    public void Reset()
    {
        DayPreset?.Reset();
        NightPreset?.Reset();
        MorningPreset?.Reset();
        EveningPreset?.Reset();
    }
}
