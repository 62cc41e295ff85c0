/*
 * Packs the camera, sun, fog, foliage and lamps of a frame into one block of values for the
 * shaders. The constructor works in a fixed order: SetFog reads the ambient and sun colours that
 * SetSun stores, and SetLamp reads the time kept in eye.W. Spare components carry unrelated
 * numbers, such as the shadow map's texel size in weather.W. Fields not assigned stay zero, and
 * callers may pass at most MaxLamps lamps.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvanel.Desktop;

/// <summary>The Scene block of scene.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct SceneValues
{
    public const int MaxLamps = 4;

    /// <summary>The sky fills shadows with cool light and the sun adds warm; on level ground the two sum to white.</summary>
    private static readonly Vector3 SkyShare = new(0.64f, 0.71f, 0.8f);
    private static readonly Vector3 SunShare = new(0.48f, 0.38f, 0.23f);

    /// <summary>
    /// The order of the fields is their layout in memory, so a change here needs the same change in
    /// the shader's block.
    /// </summary>
    private Matrix4x4 viewProjection;
    private Matrix4x4 worldToShadow;
    private Vector4 eye;
    private Vector4 curvePlace;
    private Vector4 curveShape;
    private Vector4 toSun;
    private Vector4 sunColor;
    private Vector4 ambient;
    private Vector4 twilight;
    private Vector4 fogColor;
    private Vector4 fog;
    private Vector4 weather;
    private Vector4 sightWindow;
    private Vector4 sightBody;
    private InlineArray4<Vector4> lampPlace;
    private InlineArray4<Vector4> lampAim;
    private InlineArray4<Vector4> lampColor;
    private InlineArray11<Vector4> foliage;

    public SceneValues(Camera camera, Light? sun, ReadOnlySpan<Light> lamps, ShadowMap shadows, PlayerSight sight)
    {
        (sightWindow, sightBody) = (sight.Window, sight.Body);
        var curve = WorldCurve.SeenBy(camera);
        viewProjection = camera.ViewProjection;
        worldToShadow = shadows.WorldToShadow;
        eye = new Vector4(camera.Transform.Position, (float)Time.Now);
        curvePlace = new Vector4(curve.Centre, curve.Forward.X, curve.Forward.Y);
        curveShape = new Vector4(curve.Offset, curve.Power.X, curve.Power.Y);
        weather.W = shadows.TexelSize;

        SetSun(sun);
        SetFog();
        SetFoliage();
        for (var i = 0; i < lamps.Length; i++)
            SetLamp(i, lamps[i]);
    }

    private void SetSun(Light? sun)
    {
        var light = sun is null ? Vector3.One : sun.Color.ToVector().AsVector3() * sun.Intensity;
        toSun = new Vector4(
            sun is null ? Vector3.UnitY : -sun.Transform.Forward,
            Scalar.Clamp01(ShaderGlobals.GetFloat(ShaderIds.ShadowsIntensity, 1f))
        );

        // A warm sun leaves the sky's light cool, which turns the shadows of dusk violet; moonlight tints both.
        var warmth = MathF.Max(light.X - light.Z, 0f);
        // At most one of warmth and coolness is above zero. Light of (1, 0.8, 0.5) has a warmth of
        // 0.5, which makes sky (0.775, 0.725, 0.65).
        var coolness = MathF.Max(light.Z - light.X, 0f);
        var sky = light + new Vector3(-0.45f, -0.15f, 0.3f) * warmth - new Vector3(0.08f, 0.08f, 0.1f) * coolness;
        sunColor = new Vector4(
            light * SunShare + new Vector3(0.55f, 0.3f, -0.1f) * warmth + new Vector3(0.1f, 0.26f, 0.25f) * coolness,
            ShaderGlobals.GetFloat(ShaderIds.RimIntensity, 1f)
        );
        ambient = new Vector4(sky * SkyShare, ShaderGlobals.GetFloat(ShaderIds.WeatherWindMultiplier, 1f));
        // W rises as the light dims: a mean of red and green of 0.65 lies halfway from 0.95 to
        // 0.35 and gives 0.29.
        twilight = new Vector4(
            new Vector3(0.9f, 0.2f, 0.65f) * warmth,
            0.58f * Scalar.InverseLerp(0.95f, 0.35f, (light.X + light.Y) / 2f)
        );
        weather.X = sun?.CookieMaterial?.GetFloat(ShaderIds.CloudsInfluence1) ?? 0f;
        weather.Y = sun?.CookieMaterial?.GetFloat(ShaderIds.CloudsInfluence2) ?? 0f;
    }

    private void SetFog()
    {
        if (!Fog.Enabled)
            return;

        // Fog is lit like everything else, or it would glow at night.
        fogColor = Fog.Color.ToVector() * new Vector4(ambient.AsVector3() + sunColor.AsVector3() * 0.8f, 1f);
        // A linear fog from 10 to 30 gives (10, 0.05, 0, 0). The mode shows only in which
        // components are filled.
        fog = Fog.Mode switch
        {
            FogMode.Linear => new Vector4(
                Fog.StartDistance,
                1f / MathF.Max(Fog.EndDistance - Fog.StartDistance, 0.01f),
                0f,
                0f
            ),
            FogMode.Exponential => new Vector4(0f, 0f, Fog.Density, 0f),
            _ => new Vector4(0f, 0f, 0f, Fog.Density * Fog.Density),
        };
    }

    private void SetFoliage()
    {
        Span<Vector4> slots = foliage;
        var agents = ShaderGlobals.GetVectorArray(ShaderIds.FoliagePositions);
        // The count is cut to what the source holds and the 11 slots take, so the copy can't
        // overrun either.
        var count = Math.Min(
            ShaderGlobals.GetInt(ShaderIds.FoliagePositionsCount),
            Math.Min(agents.Length, slots.Length)
        );
        agents[..count].CopyTo(slots);
        weather.Z = count;
    }

    private void SetLamp(int slot, Light lamp)
    {
        // The weights sum to 1, so waver stays within -1 and 1, and a Flicker of 0.2 varies the
        // light between 0.8 and 1.2 times. Adding the slot puts the lamps out of step.
        var waver = MathF.Sin(eye.W * 11f + slot) * 0.6f + MathF.Sin(eye.W * 17.3f) * 0.4f;
        lampPlace[slot] = new Vector4(lamp.Transform.Position, 1f / (lamp.Range * lamp.Range));
        lampColor[slot] = lamp.Color.ToVector() * lamp.Intensity * (1f + lamp.Flicker * waver);
        lampAim[slot] = Vector4.UnitW;
        if (lamp.Type != LightType.Spot)
            return;

        var outer = MathF.Cos(lamp.SpotAngle * Scalar.DegToRad / 2f);
        var inner = MathF.Cos(MathF.Min(lamp.InnerSpotAngle, lamp.SpotAngle * 0.72f) * Scalar.DegToRad / 2f);
        // A dot product with xyz, plus w, is 0 at the outer edge of the cone and 1 at the inner
        // one. The UnitW of other lamps gives 1 in all directions.
        lampAim[slot] = new Vector4(lamp.Transform.Forward, -outer) / MathF.Max(inner - outer, 1e-4f);
    }
}
