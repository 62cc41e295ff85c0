/*
 * Keeps two lists: Storage, which is saved and grows when an item sets off, and displayedStorage,
 * which grows when it lands. Room and counts are worked out from Storage, so items in the air
 * already take up space, while HasResource asks displayedStorage, so they can't be given away yet.
 * Removals and direct additions pass through Change, which updates both lists, marks the save and
 * tells the listeners. A subclass has to call Init with its save key to load the stock.
 */
namespace Corvanel;

/// <summary>A building's saved stock. An item counts as stored when it sets off, and can be used once it has landed.</summary>
public abstract class ResourceStorageBehavior<T> : ResourceTaker<T>, IResourceGiver
    where T : ResourceCanvas
{
    private ResourceListSave save = new();
    private ResourcesList displayedStorage = [];

    public event SimpleCallback? OnResourcesChanged;

    public ResourceGivingPointBehavior? ResourceGivingPoint { get; init; }

    public ResourcesList Storage
    {
        get => save.Resources;
        private set => save.Resources = value;
    }
    public float LastTimeResourceGiven { get; private set; }
    public Vector3 FlyingResourceSpawnPosition => ResourceGivingPoint?.ResourceSpawnPosition ?? Transform.Position;
    public bool IsResourceGivingBlocked => false;
    public bool IsPlayer => false;

    public abstract bool IsFull();

    public bool IsEmpty() => Storage.Count == 0;

    public bool HasResources() => !IsEmpty();

    public bool HasResource(Resource resource) =>
        displayedStorage.Has(resource.currency) && displayedStorage.AmountOf(resource.currency) >= resource.amount;

    public bool HasResources(ResourcesList resources)
    {
        foreach (var resource in resources)
            if (!HasResource(resource))
                return false;
        return true;
    }

    public int GetResourceCount(CurrencyType currencyType) => Storage.AmountOf(currencyType);

    public override void TakeResource(FlyingResourceBehavior flyingResource, bool fromPlayer)
    {
        // Kind and amount are copied, since the item is back in its pool by the time the landing
        // code runs.
        var resource = new Resource(flyingResource.ResourceType, flyingResource.Amount);
        Storage += resource;
        SaveController.MarkAsSaveIsRequired();
        // The wanted kinds are renewed at take-off, so carriers stop sending once the flying items
        // fill the storage. The panel waits for the landing.
        PopulateRequiredResources();

        var flight = FlyIn(
            flyingResource,
            () =>
            {
                // What was paid back while in the air does not land as well.
                var unlanded = Storage.AmountOf(resource.currency) - displayedStorage.AmountOf(resource.currency);
                // With 2 stored, none displayed and a batch of 5 landing, 2 are added.
                if (unlanded > 0)
                    displayedStorage += new Resource(resource.currency, Math.Min(resource.amount, unlanded));
                UpdateCanvas();
            }
        );
        StorageSounds.PlayOnArrival(flight, Transform.Position);
        OnResourcesChanged?.Invoke();
    }

    public void GiveResource(Resource resource)
    {
        // Starts the cooldown of the transfer zones. RemoveResource and PayBack leave it alone.
        LastTimeResourceGiven = Time.Now;
        Change(Storage - resource, displayedStorage - resource);
    }

    public void AddResources(ResourcesList resources) => Change(Storage + resources, displayedStorage + resources);

    public void RemoveResource(ResourcesList resources) => Change(Storage - resources, displayedStorage - resources);

    /// <summary>Hands stored resources back to the player's purse and backpack.</summary>
    public void PayBack(ResourcesList resources)
    {
        // An empty list causes no save, refresh or event.
        if (resources.Count == 0)
            return;

        RemoveResource(resources);
        foreach (var resource in resources)
            CurrencyController.Add(resource.currency, resource.amount);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ResourceGivingPoint?.SetResourceGiver(this);
    }

    protected abstract void UpdateCanvas();

    protected void Init(string saveKey)
    {
        save = SaveController.GetSaveObject<ResourceListSave>(saveKey);
        save.Init();
        // A separate copy, as the two lists change at different times. Items that were in the air
        // when the stock was saved count as landed after loading.
        displayedStorage = [.. Storage];
        Refresh();
        // Raised last, so that listeners find both lists and the wanted kinds up to date.
        OnResourcesChanged?.Invoke();
    }

    protected void Refresh()
    {
        PopulateRequiredResources();
        UpdateCanvas();
    }

    private void Change(ResourcesList stored, ResourcesList displayed)
    {
        (Storage, displayedStorage) = (stored, displayed);
        SaveController.MarkAsSaveIsRequired();
        Refresh();
        OnResourcesChanged?.Invoke();
    }
}
