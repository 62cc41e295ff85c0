namespace Corvanel.Engine;

/// <summary>A source of light. The newest sun casts the shadows and tints the ambient light; the nearest lamps add to it.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> active = [];

    /// <summary>Every enabled light, oldest first.</summary>
    public static ReadOnlySpan<Light> Active => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(active);

    public LightType Type { get; init; } = LightType.Point;
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1 a surface that faces the light shows about its own colour.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>The distance at which a lamp has faded to nothing.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>The whole opening of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 50f;

    /// <summary>The opening within which a spot is at full strength. Some soft edge always remains.</summary>
    public float InnerSpotAngle { get; set; } = 25f;

    /// <summary>The share by which a lamp wavers, like a flame.</summary>
    public float Flicker { get; init; }

    /// <summary>Generates the sun's cloud shadows from its two cloud influences.</summary>
    public Material? CookieMaterial { get; init; }

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);
}
