namespace Corvanel.AI;

/// <summary>Fishes at a fishing place.</summary>
public sealed class FishingState(HelperBehavior helper) : HarvestingState<FishingTask>(helper)
{
    protected override AbstractHitableBehavior Place => FishingPlace;

    // A place that goes quiet by its lifetime still has health.
    protected override bool IsExhausted => FishingPlace is { Health: <= 0f } or { IsActive: false };

    private FishingPlaceBehavior FishingPlace => Task.FishingPlaceBehavior;
}
