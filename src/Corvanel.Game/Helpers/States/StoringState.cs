namespace Corvanel.AI;

/// <summary>Carries goods into a storage building.</summary>
public sealed class StoringState(HelperBehavior helper) : DeliveryState<StoreResourcesTask>(helper)
{
    protected override Vector3 TakingPoint => Task.StorageBuilding.Storage.ResourceTakingPoint!.Transform.Position;
    protected override bool HasMoreToDeliver =>
        !Task.StorageBuilding.Storage.IsFull() && Target.Inventory.HasResource(Task.StorageBuilding.StoredResources);
}
