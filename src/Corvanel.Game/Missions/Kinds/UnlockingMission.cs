namespace Corvanel;

/// <summary>A mission that finishes when a complex is fully unlocked.</summary>
/// <remarks>The complex's ground must be open by this mission's turn: a complex that is still asleep looks finished.</remarks>
public abstract class UnlockingMission : Mission, IUnlockingMission
{
    public abstract IUnlockableComplex LinkedBuilding { get; }

    public override MissionUICase.Type MissionUIType => MissionUICase.Type.Build;

    private bool IsUnlocked => !LinkedBuilding.CanBePurchased && !LinkedBuilding.CanBeConstructed;

    public override void Activate()
    {
        IsDirty = true;
        if (IsUnlocked)
        {
            FinishMission();
            return;
        }

        StartMission();
        LinkedBuilding.SubscribeOnFullyUnlocked(OnUnlocked);
        LinkedBuilding.SubscribeOnResourcePlaced(OnResourcePlaced);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        LinkedBuilding.UnsubscribeOnFullyUnlocked(OnUnlocked);
        LinkedBuilding.UnsubscribeOnResourcePlaced(OnResourcePlaced);
    }

    public override float GetProgress() => LinkedBuilding.CanBePurchased ? 0 : 1;

    public override Vector3 GetDefaultPreviewPosition() => LinkedBuilding.Position;

    private void OnUnlocked()
    {
        if (IsUnlocked)
            FinishMission();
    }

    private void OnResourcePlaced() => IsDirty = true;
}
