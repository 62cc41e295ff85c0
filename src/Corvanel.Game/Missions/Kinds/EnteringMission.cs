namespace Corvanel;

/// <summary>A mission to go through a door. Its reward is collected at once, before the player is somewhere else.</summary>
public abstract class EnteringMission : Mission
{
    public override MissionUICase.Type MissionUIType => MissionUICase.Type.Task;

    public override float GetProgress() => IsOver ? 1 : 0;

    protected void FinishAndCollect()
    {
        IsDirty = true;
        FinishMission();
        MissionsController.CompleteMission();
    }
}
