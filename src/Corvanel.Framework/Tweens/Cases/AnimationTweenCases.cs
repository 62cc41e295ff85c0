/*
 * Fades the layer weights of an animator and waits for it to stop playing. The DOLayerWeight that
 * takes a name passes the index it finds to the other overload, which builds and starts an
 * AnimatorWeight. WaitForEnd starts a Wait with an endless duration, so IsOver decides when it
 * completes, not time.
 */
namespace Corvanel;

/// <summary>Tweens of an animator's layers, and a wait for its clip.</summary>
public static class AnimationTweenCases
{
    /// <summary>Completes once the animator has played its clip to the end.</summary>
    public static TweenCase WaitForEnd(
        this Animator animation,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new Wait(animation).Start(TweenCase.Endless, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The name is resolved once, at the call, so a delayed tween keeps the index found then.
    /// </summary>
    public static TweenCase DOLayerWeight(
        this Animator tweenObject,
        string layerName,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) =>
        tweenObject.DOLayerWeight(
            tweenObject.GetLayerIndex(layerName),
            resultValue,
            time,
            delay,
            unscaledTime,
            updateMethod
        );

    public static TweenCase DOLayerWeight(
        this Animator tweenObject,
        int layerID,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new AnimatorWeight(tweenObject, layerID, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public sealed class Wait(Animator animation) : WaitTweenCase(animation)
    {
        protected override bool IsOver() => !animation.IsPlaying;
    }

    /// <summary>
    /// The start weight is read at construction; a weight changed during the delay does not move
    /// the start.
    /// </summary>
    public sealed class AnimatorWeight(Animator target, int layerID, float result)
        : FloatTweenCase<Animator>(target, target.GetLayerWeight(layerID), result)
    {
        protected override void Apply(float value) => tweenObject.SetLayerWeight(layerID, value);
    }
}
