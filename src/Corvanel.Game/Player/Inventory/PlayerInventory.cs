/*
 * Holds the backpack's limit and a cached sum of what counts against it, while the amounts
 * themselves stay in CurrencyController. Initialise subscribes to currency changes and upgrades
 * and makes the first count; Unload ends those subscriptions. A change in a carried currency leads
 * to RecalculateCapacity, and a capacity upgrade goes through RecalculateUpgrade first. Pickups
 * can be trimmed with HasSpace, then added with one of the TryToAdd overloads.
 */
namespace Corvanel;

/// <summary>The backpack: a limit on the sum of all currencies that take up room.</summary>
public sealed class PlayerInventory
{
    /// <summary>
    /// Chosen once in Initialise, so that Unload unsubscribes from the same currencies.
    /// </summary>
    private Currency[] currencies = [];
    private CapacityUpgrade characterCapacityUpgrade = null!;

    /// <summary>Raised after every recount.</summary>
    public event SimpleCallback? CapacityChanged;

    public int MaxCapacity { get; private set; }
    public int CurrentCapacity { get; private set; }
    public InventorySave InventorySave { get; private set; } = null!;
    public PlayerBehavior PlayerBehavior { get; private set; } = null!;

    /// <summary>
    /// Goes below zero when an ad's reward has overfilled the backpack, so callers check IsFull
    /// before using it as an amount.
    /// </summary>
    private int FreeRoom => MaxCapacity - CurrentCapacity;

    /// <summary>Whether a kind takes up room.</summary>
    public static bool Carries(CurrencyType type) => Find(type) is { Data.UseInventory: true };

    public void Initialise(PlayerBehavior playerBehavior)
    {
        PlayerBehavior = playerBehavior;
        InventorySave = SaveController.GetSaveObject<InventorySave>("inventorySave");
        // The save, upgrade and currency controllers must be ready by now, because the first count
        // below reads the upgrade's stage.
        characterCapacityUpgrade = GlobalUpgradesController.GetUpgrade<CapacityUpgrade>(GlobalUpgradeType.Capacity)!;

        currencies = [.. CurrencyController.Currencies.Where(currency => currency.Data.UseInventory)];
        foreach (var currency in currencies)
            currency.OnCurrencyChanged += OnCurrencyAmountChanged;
        GlobalUpgradesEventsHandler.OnUpgraded += OnInventoryUpgraded;
        RecalculateUpgrade();
    }

    public void Unload()
    {
        foreach (var currency in currencies)
            currency.OnCurrencyChanged -= OnCurrencyAmountChanged;
        GlobalUpgradesEventsHandler.OnUpgraded -= OnInventoryUpgraded;
    }

    public void RecalculateCapacity()
    {
        // Summed from scratch, not adjusted by a difference, so repeated calls give the same load.
        CurrentCapacity = 0;
        foreach (var currency in currencies)
            CurrentCapacity += currency.Amount;
        CapacityChanged?.Invoke();
    }

    public void RecalculateUpgrade()
    {
        MaxCapacity = characterCapacityUpgrade.GetCurrentStage().Capacity;
        RecalculateCapacity();
    }

    public bool IsFull() => CurrentCapacity >= MaxCapacity;

    /// <summary>Cuts the resource down to the free room when only part of it fits.</summary>
    public bool HasSpace(ref Resource resource)
    {
        if (!Carries(resource.currency) || resource.amount <= FreeRoom)
            return true;
        if (IsFull())
            return false;

        // With 20 of capacity and 17 carried, a resource of 5 is cut to 3. Nothing is added yet;
        // the caller sees the cut through the reference.
        resource.amount = FreeRoom;
        return true;
    }

    /// <summary>Adds all or nothing. An ad's reward may overfill the backpack.</summary>
    public bool TryToAdd(CurrencyType type, int amount, bool adsReward = false) =>
        CheckKind(type) && (adsReward || amount <= FreeRoom) && TryToAdd(type, ref amount, adsReward);

    /// <summary>Adds as much as fits and leaves the rest in the amount.</summary>
    public bool TryToAdd(CurrencyType type, ref int amount, bool adsReward = false)
    {
        var fitsWhole = adsReward || amount <= FreeRoom;
        if (!CheckKind(type) || (!fitsWhole && IsFull()))
            return false;

        // With room for 3, an amount of 5 adds 3 and leaves 2. The result is true for a partial
        // add too, so callers must look at the amount for the rest.
        var added = fitsWhole ? amount : FreeRoom;
        amount -= added;
        CurrencyController.Add(type, added);
        RecalculateCapacity();
        return true;
    }

    /// <summary>Death costs the coins as well as the load.</summary>
    public void Reset()
    {
        // ClearDev empties only the currencies that take up room, so the coins are taken
        // separately.
        CurrencyController.Substract(CurrencyType.Coins, CurrencyController.Get(CurrencyType.Coins));
        ClearDev();
    }

    public void ClearDev()
    {
        foreach (var currency in currencies)
        {
            if (currency.Amount != 0)
                CurrencyController.Substract(currency.CurrencyType, currency.Amount);
        }
        // Recounts even if nothing was carried, so listeners hear of each clearing.
        RecalculateCapacity();
    }

    /// <summary>
    /// Null for a kind that is not registered, which Carries turns into false and CheckKind reports
    /// as missing.
    /// </summary>
    private static Currency? Find(CurrencyType type)
    {
        foreach (var currency in CurrencyController.Currencies)
        {
            if (currency.CurrencyType == type)
                return currency;
        }
        return null;
    }

    private static bool CheckKind(CurrencyType type)
    {
        if (Carries(type))
            return true;

        Log.Error(
            Find(type) is null
                ? $"[Inventory]: Currency type - {type} is missing!"
                : "[Inventory]: For non-inventory currencies use default CurrencyController methods!"
        );
        return false;
    }

    private void OnCurrencyAmountChanged(Currency currency, int difference) => RecalculateCapacity();

    private void OnInventoryUpgraded(GlobalUpgradeType upgradeType, AbstactGlobalUpgrade upgrade)
    {
        if (upgradeType != GlobalUpgradeType.Capacity)
            return;

        RecalculateUpgrade();
        CapacityChanged?.Invoke();
    }
}
