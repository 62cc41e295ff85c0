/*
 * Adds one item of a fixed kind to its storage when there is room and the interval since the last
 * item has passed. Init prepares the storage and switches production on; before that, and after
 * the world unloads, OnUpdate does nothing. OnUpdate also keeps IsAnimationRunning equal to
 * whether there is room, for visuals to read or to follow through the two events.
 */
namespace Corvanel;

/// <summary>Makes one item at a fixed interval while its storage has room.</summary>
public sealed class ResourceGeneratorBuildingBehavior : BuildingBehavior
{
    private bool isActive;
    /// <summary>
    /// The value of Time.Now at the last item. It starts at 0, so the first item has to wait until
    /// the clock itself has passed GenerationDuration.
    /// </summary>
    private float lastTimeResourceGenerated;

    public event SimpleCallback? OnAnimationStarted;
    public event SimpleCallback? OnAnimationStoped;

    public required CurrencyType ResourceType { get; init; }
    public required SimpleResourceStorageBehavior Storage { get; init; }
    public int StorageCapacity { get; set; } = 20;

    /// <summary>Seconds between two items.</summary>
    public float GenerationDuration { get; init; } = 5f;

    public bool IsAnimationRunning { get; private set; }
    public SimpleIntUpgrade? StorageCapacityUpgrade { get; private set; }

    public override void SpanwNotUnlocked()
    {
        base.SpanwNotUnlocked();
        isActive = false;
    }

    public override void OnWorldUnloaded() => isActive = false;

    protected override void Init()
    {
        base.Init();
        Storage.Init(ID + "_OutStorage", [ResourceType], StorageCapacity);
        isActive = true;
    }

    protected override void RegisterUpgrades()
    {
        StorageCapacityUpgrade = Register<SimpleIntUpgrade>(BuildingUpgradeType.StorageCapacity, OnCapacityUpgraded);
        StorageCapacity = StorageCapacityUpgrade?.CurrentStage.Value ?? StorageCapacity;
    }

    protected override void OnUpdate()
    {
        if (!isActive)
            return;

        var hasRoom = !Storage.IsFull();
        // Acting only on a change means that listeners hear each start or stop once, not every
        // frame.
        if (IsAnimationRunning != hasRoom)
        {
            IsAnimationRunning = hasRoom;
            (hasRoom ? OnAnimationStarted : OnAnimationStoped)?.Invoke();
        }

        // The interval keeps running while full, so freed room refills at once.
        if (!hasRoom || Time.Now - lastTimeResourceGenerated <= GenerationDuration)
            return;

        Storage.AddResources(ResourceType);
        // The time is set to now, not moved on by one interval, so a long full spell earns a
        // single item: after 60 seconds full at an interval of 5, freed room gets one at once and
        // the next more than 5 seconds later.
        lastTimeResourceGenerated = Time.Now;
    }

    private void OnCapacityUpgraded() =>
        Storage.SetCapacity(StorageCapacity = StorageCapacityUpgrade!.CurrentStage.Value);
}
