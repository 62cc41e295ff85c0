/*
 * Counts a helper's load in one slot per currency. Initialise builds the slots from
 * CurrencyController's list, and until then every lookup finds nothing. TryToAdd tests the total
 * limit, then the slot applies its own; the slot calls RecalculateCapacity, which renews the total
 * behind FreeSlotsCount and IsFull. OnCapacityChanged is raised by Initialise and by successful
 * adds, but not when resources are taken out.
 */
namespace Corvanel;

/// <summary>What a helper carries: one limit for everything together, and perhaps lower ones for single kinds.</summary>
public sealed partial class HelperInventory
{
    private Slot[] currencySlots = [];
    /// <summary>
    /// The same Slot objects as in the array, here for lookup by kind.
    /// </summary>
    private Dictionary<CurrencyType, Slot> currencySlotsLink = [];
    private HelperBehavior helperBehavior = null!;

    public event SimpleCallback? OnCapacityChanged;

    public required int MaxCapacity { get; init; }
    public CapacityOverride[] CapacityOverrides { get; init; } = [];

    /// <summary>
    /// The units carried at present, over all kinds; MaxCapacity is the limit.
    /// </summary>
    public int CurrentCapacity { get; private set; }
    /// <summary>
    /// Goes below zero after an add that ignored the limit: 12 carried with a maximum of 10 gives
    /// -2.
    /// </summary>
    public int FreeSlotsCount => MaxCapacity - CurrentCapacity;
    public bool IsFull => CurrentCapacity >= MaxCapacity;

    public void Initialise(HelperBehavior helper)
    {
        helperBehavior = helper;
        // The new slots start empty, so initialising again discards the load.
        currencySlots =
        [
            .. CurrencyController.Currencies.Select(currency => new Slot(
                currency,
                LimitOf(currency.CurrencyType),
                this
            )),
        ];
        // Each currency type may occur only once in the list, since a duplicate key throws here.
        currencySlotsLink = currencySlots.ToDictionary(slot => slot.Currency.CurrencyType);
        RecalculateCapacity();
        OnCapacityChanged?.Invoke();
    }

    /// <summary>All or nothing against the total limit; what is over a kind's own limit is dropped.</summary>
    public bool TryToAdd(CurrencyType type, int amount, bool ignoreMaxCapacity = false)
    {
        if (GetResource(type) is not { } slot)
        {
            Engine.Log.Error($"[Inventory]: Currency type - {type} is missing!");
            return false;
        }

        // Only the total is tested here. With 5 free, and 2 held of a kind limited to 3, adding 4
        // passes and returns true, but the slot ends at 3.
        if (!ignoreMaxCapacity && amount > FreeSlotsCount)
            return false;

        // Ignoring the limit lifts the kind's own limit too.
        slot.Add(amount, clampToMax: !ignoreMaxCapacity);
        OnCapacityChanged?.Invoke();
        return true;
    }

    /// <summary>Of an amount that does not fit, adds what does and leaves the rest in <paramref name="amount"/>.</summary>
    public bool TryToAdd(CurrencyType type, ref int amount, bool ignoreMaxCapacity = false)
    {
        var room = FreeSlotsCount;
        // With no room at all, the plain overload refuses and the amount stays whole.
        if (ignoreMaxCapacity || amount <= room || room <= 0)
            return TryToAdd(type, amount, ignoreMaxCapacity);
        // The room always fits the total, so this fails only for a kind without a slot. With 3
        // free and an amount of 5, 3 go in and 2 remain.
        if (!TryToAdd(type, room))
            return false;

        amount -= room;
        return true;
    }

    /// <summary>
    /// An amount of 0 is always met, even by a kind without a slot, which counts as 0.
    /// </summary>
    public bool HasResource(CurrencyType type, int amount = 1) => GetResourceCount(type) >= amount;

    /// <summary>Whether any of these kinds is carried.</summary>
    public bool HasResource(IReadOnlyList<CurrencyType> types)
    {
        for (var i = 0; i < types.Count; i++)
        {
            if (HasResource(types[i]))
                return true;
        }

        return false;
    }

    /// <summary>Whether any of these kinds is carried, whatever the listed amounts.</summary>
    public bool HasResource(List<Resource> resources)
    {
        foreach (var resource in resources)
        {
            if (HasResource(resource.currency))
                return true;
        }

        return false;
    }

    public int GetResourceCount(CurrencyType type) => GetResource(type)?.Amount ?? 0;

    public Slot? GetResource(CurrencyType type) => currencySlotsLink.GetValueOrDefault(type);

    /// <summary>
    /// Evaluated while it is enumerated, so it shows the amounts of that moment, not those at the
    /// call.
    /// </summary>
    public IEnumerable<Slot> GetResources() => currencySlots.Where(slot => slot.Amount > 0);

    /// <summary>
    /// Adds everything up afresh instead of applying differences, so clamped adds need no special
    /// care. Slot.Set calls it after each change.
    /// </summary>
    public void RecalculateCapacity()
    {
        CurrentCapacity = 0;
        foreach (var slot in currencySlots)
            CurrentCapacity += slot.Amount;
    }

    /// <summary>The load is simply lost with the world.</summary>
    public void Unload() { }

    /// <summary>
    /// Each Clear recounts the total, which ends at 0; OnCapacityChanged is not raised.
    /// </summary>
    public void ClearDev() => Array.ForEach(currencySlots, slot => slot.Clear());

    public string Log() =>
        $"Helper - {helperBehavior.Name}\nIsFull: {IsFull}\n=================\n"
        + string.Concat(
            currencySlots.Select(slot =>
                $"{helperBehavior.Name} - CUR:{slot.Currency.CurrencyType} - ({slot.Amount}/{slot.MaxCapacity})\n"
            )
        );

    /// <summary>
    /// The first override for the kind wins; without one the kind may fill the whole inventory.
    /// With a total of 10 and an override of 4, that kind stops at 4 and the others at 10.
    /// </summary>
    private int LimitOf(CurrencyType type) =>
        Array.Find(CapacityOverrides, limit => limit.CurrencyType == type)?.MaxCapacity ?? MaxCapacity;

    public sealed record CapacityOverride(CurrencyType CurrencyType, int MaxCapacity = 1);
}
