namespace Corvanel;

/// <summary>A currency that is eaten on receipt.</summary>
public sealed record FoodItemData(CurrencyType Type, int EnergyPointsRestoring);
