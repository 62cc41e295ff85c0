/*
 * Walks to the edge of the construction point, starts the work animation there and finishes once
 * the point is built or the job is switched off.
 */
namespace Corvanel.AI;

/// <summary>Hammers at a construction point until it is built.</summary>
public sealed class BuildingState(HelperBehavior helper) : TaskState<ConstructionTask>(helper)
{
    private ConstructionPointBehavior TargetConstructionPoint => Task.ConstructionPoint;

    public override void OnUpdate()
    {
        if (Target.ActiveTask is not { IsActive: true } || TargetConstructionPoint.IsBuilt)
            InvokeOnFinished();
    }

    protected override void SetOut()
    {
        Target.SetTargetHitableObject(TargetConstructionPoint);
        // The distance is half the diagonal of the box on the ground: a 3 by 4 box gives 5 / 2 =
        // 2.5.
        WalkTo(
            Target.GetApproach(
                TargetConstructionPoint.Transform.Position,
                TargetConstructionPoint.BoxCollider.Size.XZ.Length() / 2f
            ),
            OnArrived
        );
    }

    private void OnArrived()
    {
        // The point may have been completed during the walk.
        if (!TargetConstructionPoint.IsBuilt)
            TargetConstructionPoint.ActivateInteractionAnimation(Target.Interaction);
        Target.Transform.LookAlong((TargetConstructionPoint.Transform.Position - Position).Flat);
    }
}
