/*
 * Keeps the currencies and a lookup from type to array position, and sends balance changes through
 * one method. Init runs once, when saves can already be read, and gives each currency its stored
 * or default amount. Set, Add and Substract all end in Change. Reading or changing a type that is
 * not in the lookup throws, which is also the case before Init and after UnloadStatic.
 */
namespace Corvanel;

/// <summary>The player's balance of every currency. Each change marks the save and is announced.</summary>
public static class CurrencyController
{
    private static readonly Dictionary<CurrencyType, int> currenciesLink = [];
    private static bool isInitialized;

    public static Currency[] Currencies { get; private set; } = [];

    public static void Init(CurrencyDatabase currenciesDatabase)
    {
        if (isInitialized)
            return;

        Currencies = currenciesDatabase.Currencies;
        foreach (var currency in Currencies)
            currency.Init();

        foreach (var (index, currency) in Currencies.Index())
        {
            // For a duplicate type the first entry keeps the lookup, and the later one can be
            // reached only through Currencies.
            if (!currenciesLink.TryAdd(currency.CurrencyType, index))
                Log.Error($"[Currency Syste]: Currency with type {currency.CurrencyType} added to database twice!");

            // The key holds the enum's number, so renaming a member keeps its balance, while
            // renumbering it would point to another entry.
            var save = SaveController.GetSaveObject<Currency.Save>($"currency:{(int)currency.CurrencyType}");
            var subject = $"[Currency Syste]: The amount of {currency.CurrencyType}";
            // A set amount goes through the check for stored values. An unset one that was read
            // from a save is treated as missing, with the default in its place. An unset one that
            // was not read from a save belongs to a new player and simply becomes the default.
            save.Amount =
                save.Amount != Currency.Save.NotSet ? SavedValue.Amount(save.Amount, subject)
                : save.IsStored ? SavedValue.Missing(currency.DefaultAmount, subject)
                : currency.DefaultAmount;
            currency.SetSave(save);
        }
        isInitialized = true;
    }

    public static Currency GetCurrency(CurrencyType currencyType) => Currencies[currenciesLink[currencyType]];

    public static int Get(CurrencyType currencyType) => GetCurrency(currencyType).Amount;

    public static bool HasAmount(CurrencyType currencyType, int amount) => Get(currencyType) >= amount;

    /// <summary>Listeners hear a difference of 0, so this never counts as collecting.</summary>
    public static void Set(CurrencyType currencyType, int amount) => Change(currencyType, amount, difference: 0);

    /// <summary>Stops at <see cref="Currency.MaxAmount"/>, where a sum of every kind is still far from wrapping round.</summary>
    public static void Add(CurrencyType currencyType, int amount) =>
        Change(
            currencyType,
            (int)Math.Clamp((long)Get(currencyType) + amount, int.MinValue, Currency.MaxAmount),
            amount
        );

    /// <summary>Does not check the balance: ask <see cref="HasAmount"/> first.</summary>
    public static void Substract(CurrencyType currencyType, int amount) => Add(currencyType, -amount);

    /// <summary>
    /// Reaches only the currencies present now, so a call before Init, when the array is empty,
    /// subscribes to nothing.
    /// </summary>
    public static void SubscribeGlobalCallback(CurrencyCallback callback)
    {
        foreach (var currency in Currencies)
            currency.OnCurrencyChanged += callback;
    }

    public static void UnsubscribeGlobalCallback(CurrencyCallback callback)
    {
        foreach (var currency in Currencies)
            currency.OnCurrencyChanged -= callback;
    }

    public static void UnloadStatic()
    {
        Currencies = [];
        // With the old entries left in, the next Init would report each type it already knew as a
        // duplicate.
        currenciesLink.Clear();
        isInitialized = false;
    }

    /// <summary>
    /// The difference is what the caller asked for, not what was stored: adding 10 to 9,999,995
    /// stores 10,000,000 and announces 10.
    /// </summary>
    private static void Change(CurrencyType currencyType, int newAmount, int difference)
    {
        var currency = GetCurrency(currencyType);
        currency.Amount = newAmount;
        SaveController.MarkAsSaveIsRequired();
        // Listeners come last, so one that reads Amount sees the new balance.
        currency.InvokeChangeEvent(difference);
    }
}
