/*
 * Tweens the whole colour of a sprite, or its alpha alone. DOColor starts a ColorChange and DOFade
 * a Fade; both take their start from the sprite's colour when they are built.
 */
namespace Corvanel;

/// <summary>Tweens of the colour of a sprite in the world.</summary>
public static class SpriteRendererTweenCases
{
    public static TweenCase DOColor(
        this SpriteRenderer tweenObject,
        Color resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new ColorChange(tweenObject, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOFade(
        this SpriteRenderer tweenObject,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new Fade(tweenObject, resultValue).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Sets all the channels at each step, so a change that other code makes to the colour lasts
    /// only until the next one.
    /// </summary>
    public sealed class ColorChange(SpriteRenderer target, Color result)
        : ColorTweenCase<SpriteRenderer>(target, target.Color, result)
    {
        protected override void Apply(Color value) => tweenObject.Color = value;
    }

    public sealed class Fade(SpriteRenderer target, float result)
        : FloatTweenCase<SpriteRenderer>(target, target.Color.A, result)
    {
        /// <summary>
        /// Replaces alpha in the colour as it stands now, which lets other code tint the sprite
        /// during the fade.
        /// </summary>
        protected override void Apply(float value) => tweenObject.Color = tweenObject.Color with { A = value };
    }
}
