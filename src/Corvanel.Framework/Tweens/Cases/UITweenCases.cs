/*
 * Animates a layout element's preferred height and a canvas group's alpha, through extension
 * methods that build a case and start it. Both cases read their start value when built, before any
 * delay, and write the value back in Apply.
 */
namespace Corvanel;

/// <summary>Tweens of layout elements and canvas groups.</summary>
public static class UITweenCases
{
    public static TweenCase DOPreferredHeight(
        this LayoutElement tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new LayoutElementPrefferedHeight(tweenObject, resultValue).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Touches nothing but the alpha: a group faded to 0 is not switched off here, so a caller who
    /// wants that has to do it on completion.
    /// </summary>
    public static TweenCase DOFade(
        this CanvasGroup tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new CanvasGroupFade(tweenObject, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public sealed class LayoutElementPrefferedHeight(LayoutElement target, float result)
        : FloatTweenCase<LayoutElement>(target, target.PreferredHeight, result)
    {
        protected override void Apply(float value) => tweenObject.PreferredHeight = value;
    }

    public sealed class CanvasGroupFade(CanvasGroup target, float result)
        : FloatTweenCase<CanvasGroup>(target, target.Alpha, result)
    {
        protected override void Apply(float value) => tweenObject.Alpha = value;
    }
}
