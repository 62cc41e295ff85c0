namespace Corvanel;

/// <summary>A converter's room: recipes' worth of ingredients, and finished items.</summary>
public readonly record struct CapacityData(int InputStorageCapacity, int OutputStorageCapacity);
