/*
 * Supplies the harvesting base with the job's resource source, which counts as exhausted once its
 * health is down to zero.
 */
namespace Corvanel.AI;

/// <summary>Harvests a resource source.</summary>
public sealed class GatheringState(HelperBehavior helper) : HarvestingState<GatheringTask>(helper)
{
    protected override AbstractHitableBehavior Place => TargetResource;
    protected override bool IsExhausted => TargetResource.Health <= 0f;

    private ResourceSourceBehavior TargetResource => Task.ResourceSource;
}
