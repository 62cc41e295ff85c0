namespace Corvanel;

/// <summary>The length and the look of one part of the day.</summary>
public sealed record PartOfDayPreset
{
    /// <summary>Also the stem of the key under which <see cref="Count"/> is kept.</summary>
    public required string Name { get; init; }
    public required PartOfDay DayPart { get; init; }

    /// <summary>In seconds.</summary>
    public float PartOfDayDuration { get; init; } = 60f;
    public Color LightColor { get; init; } = Color.White;
    public float LightIntensity { get; init; } = 1f;
    public float ShadowsIntensity { get; init; } = 1f;
    public float RimIntensity { get; init; } = 1f;

    /// <summary>From the top of the screen to its bottom.</summary>
    public Gradient SkyGradient { get; init; } = new();
    public float WindMultiplier { get; init; } = 1f;
    public float CloudsInfluence1 { get; init; } = 1f;
    public float CloudsInfluence2 { get; init; } = 1f;

    /// <summary>Far more than anyone plays: a whole day outdoors takes some four minutes.</summary>
    public const int MaxCount = 1_000_000;

    /// <summary>The number of this part, from 1: day 3, night 3. Kept with the preferences, not in the save.</summary>
    public int Count
    {
        get => Preferences.GetInt(CountKey, 1);
        set => Preferences.SetInt(CountKey, value);
    }

    /// <summary>
    /// Whether this part has begun and not yet ended. A relaunch or a visit elsewhere cuts it short, and it ends when
    /// the cycle starts again. Kept with <see cref="Count"/>.
    /// </summary>
    public bool IsUnderWay
    {
        get => Preferences.GetInt(UnderWayKey) == 1;
        set
        {
            if (value)
                Preferences.SetInt(UnderWayKey, 1);
            else
                Preferences.DeleteKey(UnderWayKey);
        }
    }

    public string CountKey => Name + "_count";
    public string UnderWayKey => Name + "_under_way";

    public void Reset()
    {
        Preferences.DeleteKey(CountKey);
        IsUnderWay = false;
    }
}
