/*
 * Holds several kinds against one total and reports each arriving item to its listeners. While
 * there is space every stored kind is wanted, and once it is full none is. Init has to set the
 * kinds and the capacity before the base loads the stock, because the refresh there uses both.
 */
namespace Corvanel;

public delegate void SimpleResourceCallback(CurrencyType currencyType);

/// <summary>A storage whose kinds share one capacity.</summary>
public sealed class SimpleResourceStorageBehavior : ResourceStorageBehavior<ResourceCanvas>
{
    /// <summary>Raised when a carrier's item sets off towards the storage.</summary>
    public event SimpleResourceCallback? OnResourceAdded;
    public event Action<CurrencyType, int>? OnResourceAmountAdded;

    public int Capacity { get; private set; }
    public List<CurrencyType> StoredResourceTypes { get; private set; } = [];
    /// <summary>
    /// With a capacity of 20, 12 wood and 5 stone leave room for 3 of either kind. It is negative
    /// when the capacity drops below the stock.
    /// </summary>
    public int SpaceLeft => Capacity - Storage.Total;

    public void Init(string saveName, List<CurrencyType> storedResourceTypes, int capacity)
    {
        (StoredResourceTypes, Capacity) = (storedResourceTypes, capacity);
        Init(saveName);
    }

    public void SetCapacity(int newCapacity)
    {
        Capacity = newCapacity;
        Refresh();
    }

    public override bool IsFull() => SpaceLeft <= 0;

    /// <summary>
    /// A full storage wants no kinds, so a negative SpaceLeft does not get out here.
    /// </summary>
    public override int RequiredMaxAmount(CurrencyType currencyType) =>
        RequiredResources.Contains(currencyType) ? SpaceLeft : 0;

    public override void TakeResource(FlyingResourceBehavior flyingResource, bool fromPlayer)
    {
        base.TakeResource(flyingResource, fromPlayer);
        // Raised after the stock has grown, so a listener may take the item out again at once,
        // even while it is still flying.
        OnResourceAdded?.Invoke(flyingResource.ResourceType);
        OnResourceAmountAdded?.Invoke(flyingResource.ResourceType, flyingResource.Amount);
    }

    protected override void PopulateRequiredResources()
    {
        RequiredResources.Clear();
        if (!IsFull())
            RequiredResources.AddRange(StoredResourceTypes);
    }

    protected override void UpdateCanvas()
    {
        // Against the capacity goes all that is held, with what an earlier recipe of a converter made.
        if (StoredResourceTypes is [var onlyKind])
            ResourceCanvas?.SetData(new Resource(onlyKind, Storage.Total), new Resource(onlyKind, Capacity));
        else
            ResourceCanvas?.SetData(Storage);
        ResourceCanvas?.SetFullTextActive(IsFull());
    }
}
