namespace Corvanel.AI;

/// <summary>Walks into a taking zone and waits there while the zone takes the goods.</summary>
public abstract class DeliveryState<TTask>(HelperBehavior helper) : TaskState<TTask>(helper)
    where TTask : BaseTask
{
    private bool storageReached;

    protected abstract Vector3 TakingPoint { get; }

    /// <summary>The storage has room for something that the helper carries.</summary>
    protected abstract bool HasMoreToDeliver { get; }

    public override void OnUpdate()
    {
        if (!HasMoreToDeliver || !(storageReached || NavMeshAgent.IsMoving))
            InvokeOnFinished();
    }

    protected override void SetOut()
    {
        storageReached = false;

        // Scattered, so that two helpers do not make for the same spot.
        WalkTo(TakingPoint + Rng.Rules.InsideUnitSphere.Flat, () => storageReached = true);
    }
}
