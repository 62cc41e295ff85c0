/*
 * Ties a storage to helpers, capacity upgrades, an empty sign and a saved list of the kinds
 * brought so far. Init subscribes to the storage before initialising it, posts the helper task and
 * then loads the list. SpawnUnlocked draws on that list to add random items in proportion to the
 * time away.
 */
namespace Corvanel;

/// <summary>Holds what carriers bring, and may fill up while the player is away.</summary>
public sealed class ResourceStorageBuildingBehavior : BuildingBehavior, IGroundOpenable
{
    /// <summary>
    /// An empty list stands in until Init fetches the saved one.
    /// </summary>
    private ResourcesSave save = new();

    public required List<CurrencyType> StoredResources { get; init; }
    public required int Capacity { get; set; }
    public required SimpleResourceStorageBehavior Storage { get; init; }
    public bool IsHelperTaskActive { get; init; } = true;
    public Entity? EmptyStorageIndicator { get; init; }
    public Label? EmptyStorageIndicatorText { get; init; }
    public bool FillUpOnGameStartap { get; init; }

    /// <summary>An absence of this length fills all the free room.</summary>
    public float MinAwayDurationInMinutes { get; init; } = 30f;

    public SimpleIntUpgrade? StorageCapacityUpgrade { get; private set; }
    public bool IsFull => Storage.IsFull();

    public override void SpawnUnlocked()
    {
        base.SpawnUnlocked();
        // With no kind brought yet there is nothing to pick from. A duration of 0 turns the
        // filling off, and must not reach the division below.
        if (!FillUpOnGameStartap || save.Resources.Count == 0 || MinAwayDurationInMinutes == 0)
            return;

        var minutesAway = (float)(WallClock.Now - SaveController.LastExitTime).TotalMinutes;
        // With a duration of 30, 10 minutes away and 12 free places, a third of the room is
        // filled, so 4 items. The clamp stops long absences at the free room and turns a clock
        // that was set back into 0 items.
        AddRandom(
            save.Resources,
            Scalar.RoundToInt(Scalar.Clamp01(minutesAway / MinAwayDurationInMinutes) * Storage.SpaceLeft)
        );
    }

    /// <summary>
    /// Picks from all the accepted kinds, not only from those brought before.
    /// </summary>
    public void MakeFull() => AddRandom(StoredResources, Storage.SpaceLeft);

    public void OnGroundOpen(bool immediately = false) => Entity.SetActive(true);

    public void OnGroundHidden(bool immediately = false) => Entity.SetActive(false);

    protected override void Init()
    {
        base.Init();
        Storage.OnResourcesChanged += OnStorageResourcesChanged;
        Storage.OnResourceAdded += OnResourceStored;
        Storage.Init(ID + "_Storage", StoredResources, Capacity);
        Post(new StoreResourcesTask(this));

        save = SaveController.GetSaveObject<ResourcesSave>(ID);
        save.Init();
    }

    protected override void RegisterUpgrades()
    {
        StorageCapacityUpgrade = Register<SimpleIntUpgrade>(BuildingUpgradeType.StorageCapacity, OnCapacityUpgraded);
        Capacity = StorageCapacityUpgrade?.CurrentStage.Value ?? Capacity;
    }

    private void AddRandom(List<CurrencyType> kinds, int count)
    {
        // Items go in one by one so that each gets its own random kind; a count of 0 adds nothing.
        for (var i = 0; i < count; i++)
            Storage.AddResources(kinds.GetRandomItem());
    }

    private void OnStorageResourcesChanged()
    {
        EmptyStorageIndicator?.SetActive(Storage.IsEmpty());
        EmptyStorageIndicatorText?.Text = $"0/{Capacity}";
    }

    private void OnResourceStored(CurrencyType kind)
    {
        // A kind is listed once however much of it arrives, so the filling picks among kinds with
        // equal chances and not by amount.
        if (!save.Resources.Contains(kind))
            save.Resources.Add(kind);
    }

    private void OnCapacityUpgraded()
    {
        Storage.SetCapacity(Capacity = StorageCapacityUpgrade!.CurrentStage.Value);
        // The sign's text contains the capacity, so it is refreshed even though the contents have
        // not changed.
        OnStorageResourcesChanged();
    }
}
