/*
 * Shared course of the harvesting jobs: SetOut walks to the place, OnArrived starts the work
 * animation, and OnUpdate finishes when the place is gone or exhausted. Derived states say only
 * what the place is and when it is used up.
 */
namespace Corvanel.AI;

/// <summary>Walks up to something and works it until nothing is left.</summary>
public abstract class HarvestingState<TTask>(HelperBehavior helper) : TaskState<TTask>(helper)
    where TTask : BaseTask
{
    private const float WorkingDistance = 1f;
    private const float Reach = 2f;

    private bool isGathering;

    protected abstract AbstractHitableBehavior Place { get; }
    protected abstract bool IsExhausted { get; }

    public override void OnUpdate()
    {
        // Existence is tested first, as the later checks read the place. Neither working nor
        // walking means that the walk was broken off.
        if (!Place.Exists() || IsExhausted || !(isGathering || NavMeshAgent.IsMoving))
            InvokeOnFinished();
        else if (isGathering)
            Target.SnapToHittable(Place);
    }

    protected override void SetOut()
    {
        isGathering = false;
        Target.SetTargetHitableObject(Place);
        WalkTo(Target.GetApproach(Place.Transform.Position, WorkingDistance), OnArrived);
    }

    private void OnArrived()
    {
        if (IsExhausted || Vector3.Distance(Position, Place.Transform.Position) > Reach)
        {
            InvokeOnFinished();
            return;
        }

        isGathering = true;
        Place.ActivateInteractionAnimation(Target.Interaction);
    }
}
