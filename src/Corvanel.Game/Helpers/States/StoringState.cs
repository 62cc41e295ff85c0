/*
 * Tells the delivery base where the building takes goods, and ends the delivery once its storage
 * is full or the helper carries nothing that it stores.
 */
namespace Corvanel.AI;

/// <summary>Carries goods into a storage building.</summary>
public sealed class StoringState(HelperBehavior helper) : DeliveryState<StoreResourcesTask>(helper)
{
    protected override Vector3 TakingPoint => TargetStorage.Storage.ResourceTakingPoint!.Transform.Position;
    protected override bool HasMoreToDeliver =>
        !TargetStorage.Storage.IsFull() && Target.Inventory.HasResource(TargetStorage.StoredResources);

    private ResourceStorageBuildingBehavior TargetStorage => Task.StorageBuilding;
}
