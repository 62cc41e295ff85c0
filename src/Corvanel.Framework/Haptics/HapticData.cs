namespace Corvanel;

/// <summary>One vibration: seconds, and strength in 0..1.</summary>
public sealed record HapticData(float Duration = 0.05f, float Intensity = 0f);
