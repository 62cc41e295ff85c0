using System.Collections;

namespace Corvanel;

public sealed partial class EnvironmentController
{
    private static WeatherContainer[] weather = [];
    private static Routine? weatherRoutine;

    /// <summary>The last weather drawn. A place with fewer than two draws none, so outside it rains on.</summary>
    public static WeatherContainer? CurrentWeather { get; private set; }

    public static WeatherContainer GetNextWeather()
    {
        var draw = Rng.Rules.Value * weather.Sum(entry => entry.Chance);
        var total = 0f;
        return Array.Find(weather, entry => (total += entry.Chance) >= draw) ?? weather[^1];
    }

    /// <summary>
    /// Puts one of the place's own weathers in at once, as though it had been drawn: the fire and the look both go by
    /// it, and the draws carry on from it.
    /// </summary>
    public static void SetWeather(WeatherContainer entry)
    {
        CurrentWeather = entry;
        weatherModule.SetWeatherPreset(entry.WeatherPreset, 0f);
        ApplyDayPartPreset(CurrentPartOfDay!);
    }

    private static void StartWeather(EnvironmentPreset preset)
    {
        weather = preset.Weather;
        if (weather.Length > 1)
            weatherRoutine = instance.StartRoutine(CycleWeather(preset.WeatherTransitionDuration));
        else if (weather.Length == 1)
            weatherModule.SetWeatherPreset(weather[0].WeatherPreset, preset.WeatherTransitionDuration);
        else
            weatherModule.RemoveWeatherPreset(0f);
    }

    private static IEnumerator CycleWeather(float fadeSeconds)
    {
        while (true)
        {
            CurrentWeather = GetNextWeather();
            weatherModule.SetWeatherPreset(CurrentWeather.WeatherPreset, fadeSeconds);
            yield return Wait.Seconds(CurrentWeather.Duration.Random());
            while (!WeatherEnabled)
                yield return null;
        }
    }
}
