/*
 * Moves resources between the player and the world: drops picked off the ground, items flown in by
 * givers and payments out of the player's holdings. A picked drop is credited at once, while
 * TakeResource only starts a flight and leaves the crediting to Receive on arrival. Until then the
 * item stands in incomingResources and its amount in resourcesYetToReachCounter; the two must
 * change together, because RequiredMaxAmount reserves room by the counter. When the backpack
 * becomes full or gets room again, the kinds it carries leave or rejoin RequiredResources.
 */
namespace Corvanel;

// Picking up, receiving and paying out resources.
public sealed partial class PlayerBehavior : IResourcePicker, IResourceTaker, IResourceGiver
{
    /// <summary>
    /// The fullness that RequiredResources was last adjusted to. It starts as false, which matches
    /// a list that begins with all kinds.
    /// </summary>
    private bool inventoryWasFull;

    /// <summary>Items that are in the air on their way here.</summary>
    private readonly List<FlyingResourceBehavior> incomingResources = [];
    /// <summary>
    /// Sum of the amounts in incomingResources, whatever their kind.
    /// </summary>
    private int resourcesYetToReachCounter;

    public delegate void ResorceReceivedCallback(FlyingResourceBehavior resource);

    public static event ResorceReceivedCallback? OnResourceWillBeReceived;

    public required PlayerResourcesTrigger ResourcesTrigger { get; init; }
    public FlyingResourceAnimation? CustomFlyingResourceAnimation { get; init; }

    /// <summary>The kinds that the player accepts from givers right now.</summary>
    public List<CurrencyType> RequiredResources { get; } = [.. Enum.GetValues<CurrencyType>()];
    public float LastTimeResourceGiven { get; private set; }

    public bool AutoPickResources => false;
    public Transform SnappingTransform => Transform;
    public Vector3 FlyingResourceDestination => Transform.Position + Vector3.Up;
    public Vector3 FlyingResourceSpawnPosition => Transform.Position + Vector3.Up * 2f;

    // A fallen body is no carrier: the restart would only take away again what it took.
    public bool IsResourceTakingBlocked => isRunning || IsDead;
    public bool IsResourceGivingBlocked => isRunning || IsDead;

    public void OnResourcePickPerformed(ResourceDropBehavior drop)
    {
        var (type, amount) = (drop.CurrencyType, drop.DropAmount);
        var data = CurrencyController.GetCurrency(type).Data;
        if (!data.UseInventory)
            CurrencyController.Add(type, amount);
        else if (Inventory.IsFull())
        {
            // Returning before OnObjectPicked leaves the drop unpicked on the ground, so the
            // trigger can offer it again once there is room.
            ShowFullFloatingText();
            return;
        }
        else
        {
            var left = amount;
            Inventory.TryToAdd(type, ref left);
        }

        // Marks the drop as picked, which stops further picks and ends its throw. The amount is
        // credited by now, so the flight that follows is only for show.
        drop.OnObjectPicked(this, true);
        ShowResourceIndicator(type, amount);
        if (data.PickUpSound is { } sound && AudioController.AudioClips.ResourcesPickUpFromStorageSound is not null)
            GameController.Data.StorageSoundHandler.Play(sound, Transform.Position);
    }

    public void TakeResource(FlyingResourceBehavior flyingResource, bool fromPlayer)
    {
        // Subscribers hear of the item before it is counted, so RequiredMaxAmount does not yet
        // include it for them.
        OnResourceWillBeReceived?.Invoke(flyingResource);

        flyingResource.SetCustomAnimation(CustomFlyingResourceAnimation);
        // Both records are made before the flight starts, because its callback calls Receive,
        // which takes them back.
        resourcesYetToReachCounter += flyingResource.Amount;
        incomingResources.Add(flyingResource);
        var flight = flyingResource.PlayAnimation(
            FlyingResourceDestination,
            () =>
            {
                Receive(flyingResource);
                ShowResourceIndicator(flyingResource.ResourceType, flyingResource.Amount);
            }
        );

        StorageSounds.PlayOnArrival(flight, Transform.Position);
    }

    public bool CanTakeResource(ref Resource resource) => Inventory.HasSpace(ref resource);

    /// <summary>
    /// Room for carried kinds is what neither the load nor items in the air take up: a capacity of
    /// 20 with 12 carried and 5 on the way leaves 3. Food outside the backpack is limited by
    /// appetite, and other kinds have no limit.
    /// </summary>
    public int RequiredMaxAmount(CurrencyType currency) =>
        PlayerInventory.Carries(currency)
            ? Inventory.MaxCapacity - (Inventory.CurrentCapacity + resourcesYetToReachCounter)
        : EnergyController.IsFoorResource(currency) ? EnergyController.AppetiteFor(currency)
        : int.MaxValue;

    /// <summary>
    /// Says why nothing was taken: "FULL!" where the backpack is why, and that hunger is at a food outlet. A player who
    /// waits for a dish to taste is hungry for it, and waits for the kitchen.
    /// </summary>
    public void Rejected(IResourceGiver giver)
    {
        // The backpack comes first, so a giver with both carried kinds and food shows only the
        // "FULL!" text.
        if (Inventory.IsFull() && Offers(giver, static currency => currency.Data.UseInventory))
            ShowFullFloatingText();
        else if (
            EnergyController.TastingDish is null
            && Offers(giver, static currency => EnergyController.IsFoorResource(currency.CurrencyType))
        )
            ShowNotHungryText();
    }

    private static bool Offers(IResourceGiver giver, Func<Currency, bool> kind)
    {
        foreach (var currency in CurrencyController.Currencies)
        {
            if (kind(currency) && giver.GetResourceCount(currency.CurrencyType) > 0)
                return true;
        }
        return false;
    }

    public bool HasResource(Resource resource) => CurrencyController.HasAmount(resource.currency, resource.amount);

    public int GetResourceCount(CurrencyType currency) => CurrencyController.Get(currency);

    public bool HasResources() => Inventory.CurrentCapacity > 0;

    public void GiveResource(Resource resource)
    {
        CurrencyController.Substract(resource.currency, resource.amount);
        LastTimeResourceGiven = Time.Now;
        // The load is recalculated after the subtraction, so that it reflects what is left.
        Inventory.RecalculateCapacity();
    }

    public void AddAcceptableResoruces(IReadOnlyList<CurrencyType> currencies)
    {
        for (var i = 0; i < currencies.Count; i++)
        {
            // Keeps each kind in the list once, so that the single Remove in
            // RemoveAcceptableResoruces is enough to take it out.
            if (!RequiredResources.Contains(currencies[i]))
                RequiredResources.Add(currencies[i]);
        }
    }

    public void RemoveAcceptableResoruces(IReadOnlyList<CurrencyType> currencies)
    {
        for (var i = 0; i < currencies.Count; i++)
            RequiredResources.Remove(currencies[i]);
    }

    private void OnInventoryCapacityChanged()
    {
        // Only a flip between full and not full matters; other changes of the load leave the list
        // as it is.
        if (Inventory.IsFull() == inventoryWasFull)
            return;

        inventoryWasFull = !inventoryWasFull;
        var carried = Array.FindAll(Enum.GetValues<CurrencyType>(), PlayerInventory.Carries);
        if (inventoryWasFull)
            RemoveAcceptableResoruces(carried);
        else
            AddAcceptableResoruces(carried);
    }

    private void Receive(FlyingResourceBehavior item)
    {
        incomingResources.Remove(item);
        item.Entity.SetActive(false);
        // The amount leaves the counter before it is credited, so it is not counted both as in the
        // air and as carried.
        resourcesYetToReachCounter -= item.Amount;
        CurrencyController.Add(item.ResourceType, item.Amount);
        Inventory.RecalculateCapacity();
    }

    /// <summary>What is in the air has already left its storage, and would be in no save.</summary>
    private void ReceiveEverythingInFlight()
    {
        // Takes the first item on each pass and ends only because Receive removes it from the
        // list. A foreach would fail on that removal.
        while (incomingResources is [var item, ..])
        {
            item.Unload();
            Receive(item);
        }
    }
}
