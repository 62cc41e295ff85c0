namespace Corvanel;

/// <summary>The campfire's levels and how fast it burns. The level reached is kept with the preferences.</summary>
public sealed class CampFireSettings
{
    public const string LevelKey = "CampFireSettings_CurrentLevel";

    public required ProgressInfo[] ProgressInfos { get; init; }

    /// <summary>Fuel burnt per second.</summary>
    public required float DryBurnRate { get; init; }
    public required float BurnRateWhenRain { get; init; }
    public required float LightIntensity { get; init; }

    public int LevelsCount => ProgressInfos.Length;

    /// <summary>From 0. Clamped on reading, since the preference file is outside our control.</summary>
    public int CurrentLevel
    {
        get => Math.Clamp(Preferences.GetInt(LevelKey), 0, LevelsCount - 1);
        set => Preferences.SetInt(LevelKey, value);
    }

    public ProgressInfo Info => ProgressInfos[CurrentLevel];
    public bool IsMaxed => CurrentLevel >= LevelsCount - 1;
    public float BurnRate =>
        EnvironmentController.CurrentWeather?.WeatherPreset.Weather == WeatherType.Rain
            ? BurnRateWhenRain
            : DryBurnRate;

    public void Reset() => Preferences.DeleteKey(LevelKey);
}
