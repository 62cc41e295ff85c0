/*
 * Offers a fishing place as a job at the default priority and sends the helper that takes it into
 * the fishing state.
 */
using Corvanel.AI;

namespace Corvanel;

/// <summary>Fish at a fishing place.</summary>
public sealed class FishingTask(FishingPlaceBehavior fishingPlace)
    : BaseTask(HelperTaskType.Fishing, fishingPlace.Transform)
{
    public FishingPlaceBehavior FishingPlaceBehavior { get; } = fishingPlace;

    /// <summary>
    /// A full inventory rules the job out, as there is no room for a catch.
    /// </summary>
    public override bool Validate(HelperBehavior helper) =>
        FishingPlaceBehavior.IsHelperTaskActive && !helper.Inventory.IsFull;

    public override bool GetStateMachineState(out HelperStateMachine.State nextState)
    {
        nextState = HelperStateMachine.State.Fishing;
        return true;
    }
}
