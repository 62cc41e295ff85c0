namespace Corvanel.Engine;

/// <summary>What an animator state plays: one clip, or a blend of other motions.</summary>
public abstract class Motion
{
    /// <summary>Adds the clips that make up this motion right now, sharing the weight between them.</summary>
    internal abstract void Collect(Animator animator, float weight, List<WeightedClip> clips);
}

internal readonly record struct WeightedClip(AnimationClip Clip, float Weight);
