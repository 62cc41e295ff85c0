namespace Corvanel.Engine;

/// <summary>Mixes the two motions whose thresholds, given in rising order, lie around a float parameter.</summary>
public sealed class MotionBlend(string parameter, params (float Threshold, Motion Motion)[] children) : Motion
{
    private readonly int parameterId = NameHash.Of(parameter);

    internal override void Collect(Animator animator, float weight, List<WeightedClip> clips)
    {
        var value = animator.GetFloat(parameterId);
        var upper = Math.Min(1, children.Length - 1);
        while (upper < children.Length - 1 && children[upper].Threshold < value)
            upper++;

        var (from, to) = (children[Math.Max(upper - 1, 0)], children[upper]);
        var share = Scalar.InverseLerp(from.Threshold, to.Threshold, value);

        // A parameter that decays toward zero never gets there, and would keep a second clip sampled for ever.
        const float Negligible = 0.001f;
        if (share < 1f - Negligible)
            from.Motion.Collect(animator, weight * (share > Negligible ? 1f - share : 1f), clips);
        if (share > Negligible)
            to.Motion.Collect(animator, weight * (share < 1f - Negligible ? share : 1f), clips);
    }
}
