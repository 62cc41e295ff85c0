/*
 * Gathers a preset's channels into one value, changes them by a weather and mixes two such values
 * channel by channel. EnvironmentController first mixes two parts of the day with Lerp. The
 * weather module then puts that result under the old and the new weather and mixes again, so both
 * fades can run at once.
 */
namespace Corvanel;

/// <summary>The channels that a part of the day sets and a weather changes, as one value that can be cross-faded.</summary>
public readonly record struct Atmosphere(
    Color LightColor,
    float LightIntensity,
    float Wind,
    float Shadows,
    float Rim,
    Vector2 Clouds
)
{
    public static Atmosphere Of(PartOfDayPreset part) =>
        new(
            part.LightColor,
            part.LightIntensity,
            part.WindMultiplier,
            part.ShadowsIntensity,
            part.RimIntensity,
            new(part.CloudsInfluence1, part.CloudsInfluence2)
        );

    public static Atmosphere Lerp(in Atmosphere from, in Atmosphere to, float t) =>
        new(
            Color.Lerp(from.LightColor, to.LightColor, t),
            Scalar.Lerp(from.LightIntensity, to.LightIntensity, t),
            Scalar.Lerp(from.Wind, to.Wind, t),
            Scalar.Lerp(from.Shadows, to.Shadows, t),
            Scalar.Lerp(from.Rim, to.Rim, t),
            Vector2.Lerp(from.Clouds, to.Clouds, t)
        );

    /// <summary>
    /// No weather changes the light's intensity, so it passes through; with no weather the whole
    /// value comes back as it is.
    /// </summary>
    public Atmosphere Under(EnvironmentWeatherPreset? weather) =>
        weather is null
            ? this
            : new(
                weather.GetLightColor(LightColor),
                LightIntensity,
                weather.GetWindMultiplier(Wind),
                weather.GetShadowsMultiplier(Shadows),
                weather.GetRimMultiplier(Rim),
                weather.GetCloudsInfluence(Clouds)
            );
}
