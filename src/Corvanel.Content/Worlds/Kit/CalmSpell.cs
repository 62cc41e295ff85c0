namespace Corvanel.Content;

/// <summary>
/// Goes after a <see cref="WeatherDisabler"/>, which would otherwise hold on to a rain that was drawn first: the held
/// weather is the place's clear one.
/// </summary>
public sealed class CalmSpell : Component
{
    protected override void OnStart()
    {
        if (
            !EnvironmentController.WeatherEnabled
            && Array.Find(EnvironmentController.CurrentPreset!.Weather, IsClear) is { } calm
        )
            EnvironmentController.SetWeather(calm);
    }

    private static bool IsClear(WeatherContainer entry) => entry.WeatherPreset.Weather == WeatherType.Clear;
}
