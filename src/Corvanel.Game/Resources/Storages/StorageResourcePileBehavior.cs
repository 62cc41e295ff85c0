namespace Corvanel;

/// <summary>Whether a pile shows one model for each item, or how full its storage is.</summary>
public enum ResourcePileVisType
{
    OneToOne = 0,
    Relative = 1,
}

/// <summary>A pile that follows the contents of a storage.</summary>
public sealed class StorageResourcePileBehavior : ResourcePileBehaviour
{
    public SimpleResourceStorageBehavior? StorageReference { get; init; }
    public ResourcePileVisType VisualizationType { get; init; }

    protected override void OnEnable()
    {
        if (StorageReference is null)
        {
            Log.Error($"Storage pile is not referenced. Object name: {Entity.Name}");
            return;
        }

        StorageReference.OnResourcesChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable()
    {
        StorageReference?.OnResourcesChanged -= Refresh;
        Unload();
    }

    private void Refresh()
    {
        var target = StorageReference!.GetResourceCount(CurrencyToVisualise);
        if (VisualizationType == ResourcePileVisType.Relative && target > 0)
            target = (int)Math.Ceiling((double)target * PileCapacity / Math.Max(1, StorageReference.Capacity));

        if (target > Count)
            AddResources(target - Count);
        else
            RemoveResources(Count - target);
    }
}
