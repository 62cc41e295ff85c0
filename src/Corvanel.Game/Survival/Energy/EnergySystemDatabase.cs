namespace Corvanel;

/// <summary>How fast the player tires and starves, and what each food gives back.</summary>
public sealed class EnergySystemDatabase
{
    private Dictionary<CurrencyType, FoodItemData> typeToDataDict = [];

    public required float MaxEnergyPoints { get; init; }

    /// <summary>Points lost per second.</summary>
    public required float EnergyDecreaseRate { get; init; }

    /// <summary>Starvation hits per second.</summary>
    public required float HealthDecreaseRate { get; init; }

    /// <summary>The damage of one starvation hit.</summary>
    public required float HealthHit { get; init; }

    /// <summary>Paid at the first hit on an intact source.</summary>
    public float EnergyCostForHarvesting { get; init; }

    /// <summary>Paid at every hit on a construction point.</summary>
    public float EnergyCostForBuilding { get; init; }
    public float LowEnergySpeedMult { get; init; } = 1f;
    public float LowEnergyHarvestSpeedMult { get; init; } = 1f;
    public required List<FoodItemData> FoodItems { get; init; }

    public void Initialise() => typeToDataDict = FoodItems.ToDictionary(item => item.Type);

    public bool IsFoodItem(CurrencyType type) => typeToDataDict.ContainsKey(type);

    public FoodItemData GetItemData(CurrencyType type)
    {
        if (typeToDataDict.TryGetValue(type, out var item))
            return item;

        Log.Error($"Type {type} is not registered as an food item!");
        return new FoodItemData(type, 0);
    }
}
