namespace Corvanel;

/// <summary>The browser wrapper. It has no native side in this build, so it plays nothing.</summary>
public sealed class WebGLHapticWrapper : BaseHapticWrapper
{
    /// <summary>Milliseconds that alternate between vibrating and pausing, as a browser takes them.</summary>
    public static int[] ConvertPattern(HapticPattern pattern)
    {
        List<int> lengths = [];
        var previousEnd = 0f;
        foreach (var pulse in pattern.Pattern)
        {
            // The list always opens with a vibration, so a late first pulse follows one of no length.
            if (lengths.Count == 0 && pulse.StartTime > 0f)
                lengths.Add(0);
            if (lengths.Count > 0)
                lengths.Add((int)(MathF.Max(pulse.StartTime - previousEnd, 0f) * 1000f));
            lengths.Add((int)(pulse.Duration * 1000f));
            previousEnd = pulse.StartTime + pulse.Duration;
        }

        return [.. lengths];
    }

    public override void Init() { }

    public override void Play(float duration, float intensity) { }

    public override void Play(string patternID) { }

    public override void RegisterPattern(HapticPattern pattern) { }
}
