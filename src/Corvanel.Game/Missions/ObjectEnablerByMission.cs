/*
 * Hides its entity a frame after it is enabled, as long as the mission with RequiredMissionId is
 * known and not Collected. The mission's stage event later shows it again. Showing it runs
 * OnEnable once more, but the stage is Collected by then, so the entity stays visible.
 */
namespace Corvanel;

/// <summary>Keeps its entity hidden until a mission's reward has been collected.</summary>
public sealed class ObjectEnablerByMission : Component
{
    private Mission? missionRef;
    private bool subscribedToTheMission;

    public required string RequiredMissionId { get; init; }

    // A world's missions are not known yet when its entities wake.
    protected override void OnEnable() => Tween.NextFrame(HideUntilCollected, unscaledTime: true);

    private void HideUntilCollected()
    {
        if (
            !Entity.ActiveSelf
            || MissionsController.GetMissionById(RequiredMissionId)
                is not { MissionStage: not Mission.Stage.Collected } mission
        )
            return;

        missionRef = mission;
        // The entity may be enabled again while it waits; a second subscription would call the
        // handler twice.
        if (!subscribedToTheMission)
            mission.OnStageChanged += OnStageChanged;
        subscribedToTheMission = true;
        Entity.SetActive(false);
    }

    private void OnStageChanged(Mission.Stage previousStage, Mission.Stage currentStage)
    {
        if (currentStage != Mission.Stage.Collected)
            return;

        missionRef!.OnStageChanged -= OnStageChanged;
        subscribedToTheMission = false;
        Entity.SetActive(true);
    }
}
