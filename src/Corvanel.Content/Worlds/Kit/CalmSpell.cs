namespace Corvanel.Content;

/// <summary>
/// Goes with a <see cref="WeatherDisabler"/>, which would otherwise hold on to whatever was drawn first: while the
/// weather is held, it is the place's clear one, also after a restart has drawn afresh.
/// </summary>
public sealed class CalmSpell : Component
{
    protected override void OnLateUpdate()
    {
        if (
            !EnvironmentController.WeatherEnabled
            && EnvironmentController.CurrentWeather is not { WeatherPreset.Weather: WeatherType.Clear }
            && Array.Find(EnvironmentController.CurrentPreset!.Weather, IsClear) is { } calm
        )
            EnvironmentController.SetWeather(calm);
    }

    private static bool IsClear(WeatherContainer entry) => entry.WeatherPreset.Weather == WeatherType.Clear;
}
