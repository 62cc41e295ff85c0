/*
 * Finishes when the campfire reports that it is lit, or at once on activation if the save or the
 * fire says so already. Activate subscribes to the fire and Deactivate unsubscribes.
 */
namespace Corvanel;

/// <summary>Light the campfire. A fire that is already burning counts.</summary>
public sealed class CampFireIntroMission : Mission
{
    private Save save = null!;
    private CampFireController? campFire;

    public override void Initialise() => save = LoadSave<Save>();

    public override void Activate()
    {
        IsDirty = true;
        StartMission();
        campFire = CampFireController.Instance;
        campFire.OnActivated += Activated;
        if (save.activated || campFire.IsActive())
            Activated();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // No fire is held if the mission was never activated.
        campFire?.OnActivated -= Activated;
    }

    public override void Reset()
    {
        save.activated = false;
        base.Reset();
    }

    /// <summary>
    /// The saved flag counts only in the active stage; a mission that is over gives 1 whatever the
    /// flag says.
    /// </summary>
    public override float GetProgress() => IsOver || MissionStage == Stage.Active && save.activated ? 1 : 0;

    private void Activated()
    {
        IsDirty = true;
        save.activated = true;
        FinishMission();
    }

    public sealed class Save : MissionSave
    {
        public bool activated;
    }
}
