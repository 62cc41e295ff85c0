namespace Corvanel;

/// <summary>
/// Tweens of text: a label's size, and the size and colour of a text in the world. A label is a graphic, so
/// <see cref="GraphicTweenCases"/> colours and fades it.
/// </summary>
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

    /// <summary>Passes through whole sizes only.</summary>
    public static TweenCase DOFontSize(
        this TextMesh tweenObject,
        int resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new TextMeshFontSize(tweenObject, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOFade(
        this TextMesh tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new TextMeshFade(tweenObject, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOColor(
        this TextMesh tweenObject,
        Color resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new TextMeshColor(tweenObject, resultValue).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// A label's size towards a size that need not be whole; it still passes through whole sizes only, and a
    /// fraction of the result is dropped at the end. Built directly, as no factory takes such a size.
    /// </summary>
    public class StyledTextFontSize(Label target, float result) : FloatTweenCase<Label>(target, target.FontSize, result)
    {
        protected override void Apply(float value) => tweenObject.FontSize = MathF.Truncate(value);
    }

    public sealed class TextFontSize(Label target, int result) : StyledTextFontSize(target, result);

    public sealed class TextMeshFontSize(TextMesh target, int result)
        : FloatTweenCase<TextMesh>(target, target.FontSize, result)
    {
        // The cast drops the fraction toward zero, as a label's sizes do.
        protected override void Apply(float value) => tweenObject.FontSize = (int)value;
    }

    /// <summary>Alpha only: red, green and blue are read back at each step, so a colour tween may run alongside.</summary>
    public sealed class TextMeshFade(TextMesh target, float result)
        : FloatTweenCase<TextMesh>(target, target.Color.A, result)
    {
        protected override void Apply(float value) => tweenObject.Color = tweenObject.Color with { A = value };
    }

    public sealed class TextMeshColor(TextMesh target, Color result)
        : ColorTweenCase<TextMesh>(target, target.Color, result)
    {
        protected override void Apply(Color value) => tweenObject.Color = value;
    }
}
