namespace Corvanel;

/// <summary>One level of the campfire: the fuel that it holds and the radius of its safe circle.</summary>
public sealed record ProgressInfo(int Capacity, float Range, float WorldRange = 0f);
