/*
 * Lets a helper hold one task, strike one target and carry what falls from it. A hit in the
 * animation reaches OnResourceHit, which names the helper as picker only if its task types include
 * a delivery; picked drops go into the inventory, and GiveResource takes them out again. The task
 * and the target are kept apart, so changing one leaves the other as it was.
 */
namespace Corvanel;

public sealed partial class HelperBehavior : IHitter, IResourcePicker, IResourceGiver
{
    public BaseTask? ActiveTask { get; private set; }
    public IHitable? TtargetHitableBehavior { get; private set; }
    public CurrencyType ResourceType { get; init; }
    public float LastTimeResourceGiven { get; private set; }

    public bool AutoPickResources => true;
    public Transform SnappingTransform => Transform;
    public Vector3 FlyingResourceSpawnPosition => Transform.Position + Vector3.Up;
    /// <summary>
    /// Nothing is handed over while the helper walks, only once it has stopped.
    /// </summary>
    public bool IsResourceGivingBlocked => IsRunning;
    public bool IsPlayer => false;

    // Either job that delivers makes a carrier: one that only feeds a converter must still keep what it gathers.
    private bool IsStoringResourcesActive =>
        (AvailableTaskTypes & (HelperTaskType.Storing | HelperTaskType.ConverterStoring)) != 0;

    public BaseTask? FindAvailableTask() => LinkedWorldBehavior.TaskHandler.GetAvailableTask(this);

    public void SetActiveTask(BaseTask task)
    {
        // The old task is reset before the new one is taken, so that the helper never holds two.
        UnlinkActiveTask();
        ActiveTask = task;
        task.Take(this);
    }

    public void UnlinkActiveTask()
    {
        // Without a task this does nothing, so callers need not check first.
        ActiveTask?.Reset();
        ActiveTask = null;
    }

    public void SetTargetHitableObject(IHitable? hittable) => TtargetHitableBehavior = hittable;

    /// <summary>One frame's turn and slide into the place from which the target is worked.</summary>
    public void SnapToHittable(IHitable target)
    {
        // Takes the helper's own height, so that it turns and slides level even if the snapping
        // point lies higher or lower.
        var place = target.SnappingTransform.Position with { Y = Transform.Position.Y };
        var direction = (place - Transform.Position).Normalized;
        // A share of the way still left: 0.02 s at a multiplier of 10 covers 0.2 of it. The clamp
        // keeps a long frame from overshooting the place.
        var fraction = Scalar.Clamp01(Time.Delta * target.SnappingSpeedMultiplier);
        Transform.LookAlong(direction, fraction);
        if (target.HasSnappingDistance)
            Transform.Position = Vector3.Lerp(
                Transform.Position,
                place - direction * target.SnappingDistance,
                fraction
            );
    }

    public void OnResourceHit()
    {
        // The clip may strike after the target was let go or destroyed; such a hit does nothing.
        if (TtargetHitableBehavior is not { } target || !target.Exists())
            return;

        // A helper that does not carry leaves the drops on the ground for the player.
        target.GetHit(Transform.Position, drop: true, IsStoringResourcesActive ? this : null);
        // This hit may have used the target up; letting go makes later hits of the same clip
        // return early.
        if (!target.IsActive)
            TtargetHitableBehavior = null;
    }

    public void OnResourcePickPerformed(ResourceDropBehavior drop)
    {
        if (!Inventory.IsFull)
            Inventory.TryToAdd(drop.CurrencyType, drop.DropAmount);
        drop.OnObjectPicked(this, playAnimation: true);
    }

    public bool HasResource(Resource resource) => Inventory.HasResource(resource.currency, resource.amount);

    /// <summary>
    /// CurrentCapacity is the amount carried, not the limit.
    /// </summary>
    public bool HasResources() => Inventory.CurrentCapacity > 0;

    public int GetResourceCount(CurrencyType currencyType) => Inventory.GetResourceCount(currencyType);

    public void GiveResource(Resource resource)
    {
        // Stops at zero, so giving 5 out of 3 leaves 0; a kind without a slot is passed over.
        Inventory.GetResource(resource.currency)?.Substract(resource.amount);
        LastTimeResourceGiven = Time.Now;
    }
}
