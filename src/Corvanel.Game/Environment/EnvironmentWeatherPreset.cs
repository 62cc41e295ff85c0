/*
 * Pairs each channel of the look with a Blending that says how the weather's own value meets the
 * plain one from the part of the day. Colours and cloud values are split into single numbers, so
 * every channel ends in the same scalar Blend. Atmosphere.Under asks for the light, wind, shadows,
 * rim and clouds, and the weather module samples the sky. Particles, fog and sound have no
 * Blending and are read by the weather module directly.
 */
namespace Corvanel;

/// <summary>What a weather does to each channel of the look, and the particles, fog and sound that it brings.</summary>
public sealed record EnvironmentWeatherPreset
{
    public WeatherType Weather { get; init; }

    /// <summary>
    /// At the default, None, the weather's own value is ignored and the channel stays as the part
    /// of the day set it.
    /// </summary>
    public Blending LightBlending { get; init; }
    public Color LightColor { get; init; } = Color.White;

    public Blending SkyBlending { get; init; }
    public Gradient SkyGradient { get; init; } = new();

    public Blending ShadowsBlending { get; init; }
    public float ShadowsIntensity { get; init; } = 1f;

    public Blending RimBlending { get; init; }
    public float RimIntensity { get; init; } = 1f;

    public Blending WindBlending { get; init; }
    public float WindMultiplier { get; init; } = 1f;

    public Blending CloudsBlending { get; init; }
    public float CloudsInfluence1 { get; init; } = 1f;
    public float CloudsInfluence2 { get; init; } = 1f;

    /// <summary>A particle system that is hung on the main camera.</summary>
    public Template? WeatherParticle { get; init; }

    /// <summary>
    /// When false, the density counts as 0 and the linear range as beyond the far plane, whatever
    /// the values below say.
    /// </summary>
    public bool FogEnabled { get; init; }
    public Color FogColor { get; init; }
    public float FogDensity { get; init; }
    public FogMode FogMode { get; init; } = FogMode.ExponentialSquared;

    /// <summary>Where linear fog starts and ends.</summary>
    public DuoFloat ForRange { get; init; }

    public AudioClip? WeatherSound { get; init; }
    public float WeatherSoundVolume { get; init; } = 1f;

    public Color GetLightColor(Color plain) => Blend(LightBlending, plain, LightColor);

    public Color SampleSkyGradient(Color plain, float time)
    {
        var blended = Blend(SkyBlending, plain, SkyGradient.Evaluate(time));
        // Adding or subtracting must not touch the sky's opacity: 1 minus an alpha of 1 would
        // leave it fully transparent.
        return SkyBlending is Blending.Additive or Blending.Subtract ? blended.WithAlpha(plain.A) : blended;
    }

    public float GetWindMultiplier(float plain) => Blend(WindBlending, plain, WindMultiplier);

    public float GetShadowsMultiplier(float plain) => Blend(ShadowsBlending, plain, ShadowsIntensity);

    public float GetRimMultiplier(float plain) => Blend(RimBlending, plain, RimIntensity);

    public Vector2 GetCloudsInfluence(Vector2 plain) =>
        new(Blend(CloudsBlending, plain.X, CloudsInfluence1), Blend(CloudsBlending, plain.Y, CloudsInfluence2));

    private static Color Blend(Blending how, Color plain, Color own) =>
        new(
            Blend(how, plain.R, own.R),
            Blend(how, plain.G, own.G),
            Blend(how, plain.B, own.B),
            Blend(how, plain.A, own.A)
        );

    /// <summary>
    /// From plain 0.8 and own 0.5, Override gives 0.5, Multiply 0.4, Additive 1.3 and Subtract 0.3.
    /// Nothing is clamped, so results can leave the range 0 to 1.
    /// </summary>
    private static float Blend(Blending how, float plain, float own) =>
        how switch
        {
            Blending.Override => own,
            Blending.Multiply => plain * own,
            Blending.Additive => plain + own,
            Blending.Subtract => plain - own,
            _ => plain,
        };
}
