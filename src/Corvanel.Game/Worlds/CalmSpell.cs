namespace Corvanel;

/// <summary>
/// Goes with a <see cref="WeatherDisabler"/>, which would otherwise hold on to whatever was drawn first: while the
/// weather is held, it is the place's clear one, also after a restart has drawn afresh. A held day runs out all the
/// same and would give way to dusk the moment it is let go, so the day's clock then starts over: however long a
/// newcomer takes over the fire, a whole day follows it, and it is still the same day.
/// </summary>
public sealed class CalmSpell : Component
{
    private Mission? hold;

    protected override void OnStart()
    {
        var id = Entity.Require<WeatherDisabler>().DisableWeatherUntillMissionWithIdCompleted;
        hold = MissionsController.GetMissionById(id);
        if (hold is not { MissionStage: not Mission.Stage.Collected })
        {
            // The disabler holds nothing either.
            hold = null;
            Enabled = false;
            return;
        }

        hold.OnStageChanged += OnStageChanged;
    }

    protected override void OnLateUpdate()
    {
        if (
            !EnvironmentController.WeatherEnabled
            && EnvironmentController.CurrentWeather is not { WeatherPreset.Weather: WeatherType.Clear }
            && Array.Find(EnvironmentController.CurrentPreset!.Weather, IsClear) is { } calm
        )
            EnvironmentController.SetWeather(calm);
    }

    protected override void OnDestroy() => Forget();

    // Comes with the disabler's own letting go, before the day can see that it is free to end.
    private void OnStageChanged(Mission.Stage previous, Mission.Stage current)
    {
        if (current != Mission.Stage.Collected)
            return;

        Forget();
        Enabled = false;
        EnvironmentController.RestartPartClock();
    }

    private void Forget()
    {
        hold?.OnStageChanged -= OnStageChanged;
        hold = null;
    }

    private static bool IsClear(WeatherContainer entry) => entry.WeatherPreset.Weather == WeatherType.Clear;
}
