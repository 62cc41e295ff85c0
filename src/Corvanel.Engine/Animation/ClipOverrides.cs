namespace Corvanel.Engine;

/// <summary>Clips that one animator plays in place of its controller's clips of the given names.</summary>
public sealed class ClipOverrides
{
    private readonly Dictionary<string, AnimationClip?> clips = [];

    public AnimationClip? this[string slot]
    {
        get => clips.TryGetValue(slot, out var clip) ? clip : null;
        set => clips[slot] = value;
    }
}
