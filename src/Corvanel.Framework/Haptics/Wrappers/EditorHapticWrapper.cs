/*
 * Formats each call's arguments for the inherited Log, so nothing is written unless
 * Haptic.VerboseLogging is on; patterns are not kept, and an unregistered ID is logged like any
 * other.
 */
namespace Corvanel;

/// <summary>Writes vibrations to the log in place of playing them.</summary>
public sealed class EditorHapticWrapper : BaseHapticWrapper
{
    public override void Init() => Log("Module is Initialized!");

    public override void Play(float duration, float intensity) =>
        Log($"Play method invoked (Duration: {duration}; Intensity: {intensity})!");

    public override void Play(string patternID) => Log($"Play method invoked (PatternID: {patternID})!");

    public override void RegisterPattern(HapticPattern pattern) => Log($"Pattern with ID: {pattern.ID} is registered!");
}
