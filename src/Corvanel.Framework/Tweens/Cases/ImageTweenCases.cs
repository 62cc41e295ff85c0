/*
 * Fills or empties an image over time: DOFillAmount starts an ImageFill, which blends from the
 * fill amount found when it is built to the given one and writes it in Apply.
 */
namespace Corvanel;

/// <summary>Tweens of an interface image.</summary>
public static class ImageTweenCases
{
    public static TweenCase DOFillAmount(
        this Image tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new ImageFill(tweenObject, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public sealed class ImageFill(Image target, float result) : FloatTweenCase<Image>(target, target.FillAmount, result)
    {
        protected override void Apply(float value) => tweenObject.FillAmount = value;
    }
}
