using System.Text.Json;

namespace Corvanel;

/// <summary>The iOS wrapper. It has no native side in this build, so it only checks patterns.</summary>
public sealed class IOSHapticWrapper : BaseHapticWrapper
{
    public override void Init() { }

    public override void Play(float duration, float intensity) { }

    public override void Play(string patternID) { }

    public override void RegisterPattern(HapticPattern pattern)
    {
        if (string.IsNullOrEmpty(JsonSerializer.Serialize(pattern)))
            Engine.Log.Warning($"[Haptic]: Failed to register pattern with ID: {pattern.ID}!");
    }
}
