namespace Corvanel;

/// <summary>A named series of vibrations.</summary>
public sealed record HapticPattern(string ID, HapticEvent[] Pattern);

/// <summary>One vibration of a pattern; times are seconds from the pattern's start.</summary>
public sealed record HapticEvent(float Intensity, float Sharpness, float StartTime, float Duration);
