/*
 * Tweens the whole colour of a graphic, or its alpha alone. The factories build a GraphicColor or
 * a Fade, which takes its start from the graphic's colour at the call and writes back in Apply.
 */
namespace Corvanel;

/// <summary>Tweens of the colour of any interface graphic, labels included.</summary>
public static class GraphicTweenCases
{
    public static TweenCase DOColor(
        this Graphic tweenObject,
        Color resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new GraphicColor(tweenObject, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOFade(
        this Graphic tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new Fade(tweenObject, resultValue).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Writes alpha along with the other channels, so it competes with a Fade on the same graphic.
    /// </summary>
    public sealed class GraphicColor(Graphic target, Color result)
        : ColorTweenCase<Graphic>(target, target.Color, result)
    {
        protected override void Apply(Color value) => tweenObject.Color = value;
    }

    public sealed class Fade(Graphic target, float result) : FloatTweenCase<Graphic>(target, target.Color.A, result)
    {
        /// <summary>
        /// The colour is read afresh at each step, so red, green and blue set by others meanwhile
        /// are kept.
        /// </summary>
        protected override void Apply(float value) => tweenObject.Color = tweenObject.Color with { A = value };
    }
}
