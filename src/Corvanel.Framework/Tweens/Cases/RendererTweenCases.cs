/*
 * Tweens a colour or a float that a single renderer holds in a property block. The factories build
 * a case around a block supplied by the caller, and each step goes through Write, which sets one
 * value and hands the block back to the renderer. The block is overwritten at each step, so the
 * caller should keep nothing else in it.
 */
namespace Corvanel;

/// <summary>Tweens of one renderer's own shader values, which leave its shared material alone.</summary>
public static class RendererTweenCases
{
    public static TweenCase DOPropertyBlockColor(
        this Renderer tweenObject,
        int colorID,
        PropertyBlock materialPropertyBlock,
        Color resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) =>
        new PropertyBlockColor(tweenObject, colorID, materialPropertyBlock, resultValue).Start(
            time,
            delay,
            unscaledTime,
            updateMethod
        );

    public static TweenCase DOPropertyBlockFloat(
        this Renderer tweenObject,
        int floatID,
        PropertyBlock materialPropertyBlock,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) =>
        new PropertyBlockFloat(tweenObject, floatID, materialPropertyBlock, resultValue).Start(
            time,
            delay,
            unscaledTime,
            updateMethod
        );

    private static void Write(Renderer renderer, PropertyBlock block, int id, Vector4 value)
    {
        // Loading the renderer's present values first keeps its other properties from being lost
        // when the block is set.
        renderer.GetPropertyBlock(block);
        block.SetVector(id, value);
        renderer.SetPropertyBlock(block);
    }

    /// <summary>
    /// The start comes from the block, not the renderer, so the block must already hold the value
    /// the blend is to begin from.
    /// </summary>
    public sealed class PropertyBlockColor(Renderer target, int colorID, PropertyBlock block, Color result)
        : ColorTweenCase<Renderer>(target, block.GetColor(colorID), result)
    {
        protected override void Apply(Color value) => Write(tweenObject, block, colorID, value.ToVector());
    }

    public sealed class PropertyBlockFloat(Renderer target, int floatID, PropertyBlock block, float result)
        : FloatTweenCase<Renderer>(target, block.GetFloat(floatID), result)
    {
        /// <summary>
        /// Write takes a vector, so the float travels in X: 0.5 becomes (0.5, 0, 0, 0).
        /// </summary>
        protected override void Apply(float value) => Write(tweenObject, block, floatID, Vector4.UnitX * value);
    }
}
