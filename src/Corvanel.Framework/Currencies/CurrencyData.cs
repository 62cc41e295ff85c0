namespace Corvanel;

/// <summary>How a currency behaves in the world and in the backpack, and the pools of its drops and flying pieces.</summary>
public sealed class CurrencyData
{
    /// <summary>Keeps its counter on screen even at zero.</summary>
    public bool DisplayAlways { get; init; }
    public Template? FlyingResTemplate { get; init; }
    public Template? DropResTemplate { get; init; }
    public AudioClip? PickUpSound { get; init; }

    /// <summary>Whether it takes up room in the backpack.</summary>
    public bool UseInventory { get; init; }

    /// <summary>Coins that one piece sells for.</summary>
    public int MoneyConversionRate { get; init; }

    public PoolGeneric<FlyingResourceBehavior>? FlyingResPool { get; private set; }
    public Pool? DropResPool { get; private set; }

    public void Init(Currency currency)
    {
        if (FlyingResTemplate is not null)
            FlyingResPool = new(FlyingResTemplate, $"Flying_{currency.CurrencyType}");
        if (DropResTemplate is not null)
            DropResPool = new(DropResTemplate, $"Drop_{currency.CurrencyType}");
    }

    public void Unload()
    {
        FlyingResPool?.Destroy();
        FlyingResPool = null;
        DropResPool?.Destroy();
        DropResPool = null;
    }
}
