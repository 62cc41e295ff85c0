namespace Corvanel.Content;

/// <summary>
/// Goes with a <see cref="WeatherDisabler"/>, which would otherwise hold on to whatever was drawn first: while the
/// weather is held, it is the place's clear one, also after a restart has drawn afresh. A held day runs out all the
/// same and would give way to dusk the moment it is let go, so the place's day then starts over: however long a
/// newcomer takes over the fire, a whole day follows it.
/// </summary>
public sealed class CalmSpell : Component
{
    private bool held;

    protected override void OnLateUpdate()
    {
        if (!EnvironmentController.WeatherEnabled)
        {
            held = true;
            if (
                EnvironmentController.CurrentWeather is not { WeatherPreset.Weather: WeatherType.Clear }
                && Array.Find(EnvironmentController.CurrentPreset!.Weather, IsClear) is { } calm
            )
                EnvironmentController.SetWeather(calm);
        }
        else if (held)
        {
            // Its work is done once the hold is let go: the disabler never holds again.
            Enabled = false;
            EnvironmentController.Reset();
        }
    }

    private static bool IsClear(WeatherContainer entry) => entry.WeatherPreset.Weather == WeatherType.Clear;
}
