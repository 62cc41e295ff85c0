namespace Corvanel.AI;

/// <summary>Harvests a resource source.</summary>
public sealed class GatheringState(HelperBehavior helper) : HarvestingState<GatheringTask>(helper)
{
    protected override AbstractHitableBehavior Place => Task.ResourceSource;
    protected override bool IsExhausted => Task.ResourceSource.Health <= 0f;
}
