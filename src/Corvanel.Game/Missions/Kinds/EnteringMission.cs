namespace Corvanel;

/// <summary>A mission to go through a door. Its reward is collected at once, before the player is somewhere else.</summary>
public abstract class EnteringMission : Mission
{
    public override MissionUICase.Type MissionUIType => MissionUICase.Type.Task;

    /// <summary>The door's own event.</summary>
    protected abstract event SimpleCallback Entered;

    public override void Activate()
    {
        StartMission();
        Entered += OnEntered;
    }

    public override void Deactivate()
    {
        base.Deactivate();
        Entered -= OnEntered;
    }

    public override float GetProgress() => IsOver ? 1 : 0;

    private void OnEntered()
    {
        IsDirty = true;
        FinishMission();
        MissionsController.CompleteMission();
    }
}
