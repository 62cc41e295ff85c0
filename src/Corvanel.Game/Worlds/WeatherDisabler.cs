namespace Corvanel;

/// <summary>Holds the day and the weather still until a mission is collected. It must start after its world's root.</summary>
public sealed class WeatherDisabler : Component
{
    private Mission? missionRef;

    public required string DisableWeatherUntillMissionWithIdCompleted { get; init; }

    protected override void OnStart()
    {
        if (
            MissionsController.GetMissionById(DisableWeatherUntillMissionWithIdCompleted)
            is not { MissionStage: not Mission.Stage.Collected } mission
        )
            return;

        missionRef = mission;
        missionRef.OnStageChanged += OnStageChanged;
        EnvironmentController.DayNightEnabled = EnvironmentController.WeatherEnabled = false;
    }

    // The switches belong to the game scene: left off, they would stop the clock in the next world too.
    protected override void OnDestroy() => Release();

    private void OnStageChanged(Mission.Stage previous, Mission.Stage current)
    {
        if (current == Mission.Stage.Collected)
            Release();
    }

    private void Release()
    {
        if (missionRef is null)
            return;

        missionRef.OnStageChanged -= OnStageChanged;
        missionRef = null;
        EnvironmentController.DayNightEnabled = EnvironmentController.WeatherEnabled = true;
    }
}
