/*
 * Tweens one colour or one float of a material, picked by its property id. Each factory builds a
 * case that reads the property's present value as its start and writes the same property in Apply.
 * The value is set on the material object itself, so whatever draws with that object is affected.
 */
namespace Corvanel;

/// <summary>Tweens of a material's properties. A material belongs to no entity, so these are never dropped.</summary>
public static class MaterialTweenCases
{
    public static TweenCase DOColor(
        this Material tweenObject,
        int colorID,
        Color resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new MaterialColor(tweenObject, colorID, resultValue).Start(time, delay, unscaledTime, updateMethod);

    public static TweenCase DoFloat(
        this Material tweenObject,
        int floatId,
        float resultValue,
        float time,
        float delay = 0,
        bool unscaledTime = false,
        UpdateMethod updateMethod = UpdateMethod.Update
    ) => new MaterialFloat(tweenObject, floatId, resultValue).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The id serves twice, for reading the start and for each write, so it must name a colour
    /// property of this material.
    /// </summary>
    public sealed class MaterialColor(Material target, int colorID, Color result)
        : ColorTweenCase<Material>(target, target.GetColor(colorID), result)
    {
        protected override void Apply(Color value) => tweenObject.SetColor(colorID, value);
    }

    public sealed class MaterialFloat(Material target, int floatID, float result)
        : FloatTweenCase<Material>(target, target.GetFloat(floatID), result)
    {
        protected override void Apply(float value) => tweenObject.SetFloat(floatID, value);
    }
}
