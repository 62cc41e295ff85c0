/*
 * Sends helpers to a storage building's resource point while the building has room and they carry
 * a kind that it stores.
 */
using Corvanel.AI;

namespace Corvanel;

/// <summary>A helper's job of carrying its load to a storage building.</summary>
public sealed class StoreResourcesTask(ResourceStorageBuildingBehavior building)
    : BaseTask(
        HelperTaskType.Storing,
        building.Storage.ResourceTakingPoint!.Transform,
        priority: 5,
        skipIfTaken: false,
        offsetRadius: 0
    )
{
    public ResourceStorageBuildingBehavior StorageBuilding => building;

    /// <summary>
    /// The conditions are read afresh on each call, so the one task posted by the building's Init
    /// becomes valid again once room is freed.
    /// </summary>
    public override bool Validate(HelperBehavior helper) =>
        building.IsHelperTaskActive
        && building.Entity.ActiveSelf
        && !building.IsFull
        && helper.Inventory.HasResource(building.StoredResources);

    public override bool GetStateMachineState(out HelperStateMachine.State state)
    {
        state = HelperStateMachine.State.Storing;
        return true;
    }
}
