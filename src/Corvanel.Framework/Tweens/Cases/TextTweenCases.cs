namespace Corvanel;

/// <summary>Tweens of a label's size. A label is a graphic, so <see cref="GraphicTweenCases"/> colours and fades it.</summary>
public static class TextTweenCases
{
    /// <summary>Passes through whole sizes only.</summary>
    public static TweenCase DOFontSize(
        this Label tweenObject,
        int resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new TextFontSize(tweenObject, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public sealed class TextFontSize(Label target, int result) : FloatTweenCase<Label>(target, target.FontSize, result)
    {
        protected override void Apply(float value) => tweenObject.FontSize = MathF.Truncate(value);
    }
}
