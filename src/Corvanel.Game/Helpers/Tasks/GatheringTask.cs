/*
 * Offers a resource source as a job whose priority depends on the helper that asks, so the board
 * can rank the same source differently for two helpers.
 */
using Corvanel.AI;

namespace Corvanel;

/// <summary>Harvest a resource source.</summary>
public sealed class GatheringTask(HelperTaskType type, ResourceSourceBehavior resourceSource, int defaultPriority)
    : BaseTask(type, resourceSource.Transform, defaultPriority)
{
    private const int SameGoodsBonus = 20;
    private const float NearnessBonus = 10f;
    private const float FarDistance = 50f;

    public ResourceSourceBehavior ResourceSource { get; } = resourceSource;

    public override bool Validate(HelperBehavior helper) =>
        ResourceSource.IsHelperTaskActive && !helper.Inventory.IsFull;

    public override bool GetStateMachineState(out HelperStateMachine.State nextState)
    {
        nextState = HelperStateMachine.State.Gathering;
        return true;
    }

    public override int GetPriority(HelperBehavior helper)
    {
        // Capped at 1, so a source 50 or more away gets no nearness bonus, but no penalty either.
        var remoteness = MathF.Min(
            Vector3.Distance(helper.Transform.Position, ResourceSource.Position) / FarDistance,
            1f
        );
        // With priority 0, the same goods in the bag and a distance of 25, this is 0 + 20 + (10 -
        // 5) = 25.
        return Priority
            + (helper.Inventory.HasResource(ResourceSource.Drop) ? SameGoodsBonus : 0)
            + Scalar.RoundToInt(NearnessBonus - NearnessBonus * remoteness);
    }
}
