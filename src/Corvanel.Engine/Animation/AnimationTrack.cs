namespace Corvanel.Engine;

/// <summary>The part of a bone's rest pose that a track changes.</summary>
public enum BoneChannel
{
    /// <summary>Added to the local position.</summary>
    Offset,

    /// <summary>Euler degrees, applied within the local rotation.</summary>
    Turn,

    /// <summary>Multiplies the local scale.</summary>
    Scale,

    /// <summary>X switches the bone's entity on at 1 and off at -1.</summary>
    Visibility,
}

/// <summary>How a track arrives at a key from the one before.</summary>
public enum KeyEase
{
    Smooth,
    Linear,

    /// <summary>Fastest on arrival: a blow.</summary>
    In,

    /// <summary>Fastest on leaving: a rebound.</summary>
    Out,

    /// <summary>Holds the earlier value, then jumps.</summary>
    Step,
}

/// <summary>A track's value at a time, in seconds.</summary>
public readonly record struct AnimationKey(float Time, Vector3 Value, KeyEase Ease = KeyEase.Smooth);

/// <summary>The keys, in order of time, of one channel of one bone.</summary>
/// <param name="Bone">An entity's name below the animator; empty for the animator's own entity.</param>
public sealed record AnimationTrack(string Bone, BoneChannel Channel, params AnimationKey[] Keys)
{
    public Vector3 Sample(float time)
    {
        var keys = Keys;
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        ref readonly var from = ref keys[next - 1];
        ref readonly var to = ref keys[next];
        var t = (time - from.Time) / (to.Time - from.Time);
        t = to.Ease switch
        {
            KeyEase.Smooth => t * t * (3f - 2f * t),
            KeyEase.In => t * t,
            KeyEase.Out => t * (2f - t),
            KeyEase.Step => 0f,
            _ => t,
        };
        return from.Value + (to.Value - from.Value) * t;
    }
}
