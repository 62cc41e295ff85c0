/*
 * Finishes when its helper raises HelperUnlocked, or at once in Activate when the helper is
 * already open.
 */
namespace Corvanel;

/// <summary>Have a helper join.</summary>
public sealed class HelperMission : Mission
{
    public required HelperBehavior HelperBehavior { get; init; }

    public override MissionUICase.Type MissionUIType => MissionUICase.Type.Task;

    public override void Initialise() => LoadSave<Save>();

    public override void Activate()
    {
        IsDirty = true;
        // Checked first, because a helper opened before this mission's turn would otherwise still
        // be waited for.
        if (HelperBehavior.IsOpened)
        {
            FinishMission();
            return;
        }

        HelperBehavior.HelperUnlocked += FinishMission;
        StartMission();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // FinishMission and Reset can come here without a subscription; removing an absent handler
        // does nothing.
        HelperBehavior.HelperUnlocked -= FinishMission;
    }

    public override float GetProgress() => HelperBehavior.IsOpened ? 1 : 0;

    public override Vector3 GetDefaultPreviewPosition() => HelperBehavior.Transform.Position;

    public sealed class Save : MissionSave;
}
