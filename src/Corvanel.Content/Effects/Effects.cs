/*
 * Holds the curves, colours, emitter layers and builders on which the other effects rest. An
 * effect calls Once or Loop with layers such as Debris or Puffs; either adds a new child to the
 * parent and returns its system. Callers adapt a layer with `with`, which replaces the whole value
 * of a property and leaves the shared recipe as it was. A change to a layer here therefore reaches
 * every effect that does not override that property.
 */
namespace Corvanel.Content;

/// <summary>
/// The game's particle effects. Each adds a child to an entity and returns its system. One-off effects wait for
/// <see cref="ParticleSystem.Play"/>; ambient loops play whenever they are active. This file holds the layers they share.
/// </summary>
public static partial class Effects
{
    /// <summary>
    /// Swells from 0.4 to full size in the first 18% of life and then shrinks to nothing, so no
    /// fade is needed. For the 0.16 s of Flash the peak comes after about 0.03 s.
    /// </summary>
    private static readonly Curve Pop = Curve.Eased((0f, 0.4f), (0.18f, 1f), (1f, 0f));
    /// <summary>
    /// Full size for 70% of life, then straight down to 0: a piece that lives 0.6 s starts to
    /// shrink at 0.42 s.
    /// </summary>
    private static readonly Curve Shrink = Curve.Linear((0f, 1f), (0.7f, 1f), (1f, 0f));
    /// <summary>
    /// Grows from 0.2 to 1, steeply at first (1.7) and almost level at the end (0.2). It ends at
    /// full size, so a layer that uses it needs a colour that fades to clear, or it would vanish
    /// with a jump.
    /// </summary>
    private static readonly Curve Widen = new(new(0f, 0.2f, 0f, 1.7f), new(1f, 1f, 0.2f));
    /// <summary>
    /// White throughout, so only the alpha changes and the hue is left to the layer's Colors.
    /// </summary>
    private static readonly Gradient FadeOut = Gradient.Of(
        Color.White,
        Color.White.WithAlpha(0.7f),
        Color.White.WithAlpha(0f)
    );
    /// <summary>
    /// Clear at both ends and full at a quarter of life: a speck that lives 4 s is brightest after
    /// 1 s. This hides the birth and death of layers that have no size curve, such as Halo.
    /// </summary>
    private static readonly Gradient FadeInOut = new(
        (0f, Color.White.WithAlpha(0f)),
        (0.25f, Color.White),
        (1f, Color.White.WithAlpha(0f))
    );
    private static readonly Color DustColor = Color.Hex(0xFFF3D6);

    /// <summary>
    /// Every call adds another child, so build the effect once for an owner, keep the system and
    /// replay it. Loops and PlaysOnEnable are left at their defaults.
    /// </summary>
    private static ParticleSystem Once(Entity parent, string name, Vector3 at, params Emitter[] layers) =>
        parent.Child(name, at).Add(new ParticleSystem { Emitters = layers });

    /// <summary>
    /// Also adds a child on each call. The system is set to start by itself; a caller that wants to
    /// start it later clears PlaysOnEnable on the result.
    /// </summary>
    private static ParticleSystem Loop(Entity parent, string name, Vector3 at, params Emitter[] layers) =>
        parent.Child(name, at).Add(Looping(layers));

    /// <summary>
    /// Kept apart from Loop because it touches no entity, which lets Rain add the system to a
    /// template's root.
    /// </summary>
    private static ParticleSystem Looping(params Emitter[] layers) =>
        new()
        {
            Emitters = layers,
            Loops = true,
            PlaysOnEnable = true,
            Duration = 1f,
        };

    /// <summary>Solid pieces that are knocked off and fall.</summary>
    private static Emitter Debris(Mesh mesh, int count, params Color[] colors) =>
        new()
        {
            Mesh = mesh,
            Material = Material.Default,
            Alignment = ParticleAlignment.Tumbling,
            Burst = count,
            Radius = (0.1f, 0.35f),
            Speed = (2.5f, 5f),
            Outward = (1.5f, 3.2f),
            Gravity = 16f,
            Lifetime = (0.45f, 0.7f),
            Size = (0.22f, 0.38f),
            Spin = (300f, 700f),
            SizeOverLife = Shrink,
            Colors = colors,
        };

    /// <summary>Light pieces that flutter down.</summary>
    private static Emitter Flutter(int count, params Color[] colors) =>
        Debris(ParticleShapes.Leaf, count, colors) with
        {
            Gravity = 6f,
            Drag = 3f,
            Wander = 0.6f,
            Lifetime = (0.8f, 1.3f),
            Size = (0.3f, 0.44f),
            Spin = (150f, 400f),
        };

    /// <summary>Round clouds that swell and shrink away.</summary>
    private static Emitter Puffs(int count, Color color, float size) =>
        new()
        {
            Mesh = ParticleShapes.Puff,
            Material = Material.Default,
            Alignment = ParticleAlignment.Tumbling,
            Burst = count,
            Radius = (0.3f * size, 0.8f * size),
            Speed = (0.3f, 1.2f),
            Outward = (2f * size, 5f * size),
            Drag = 4f,
            Gravity = -1.5f,
            Lifetime = (0.4f, 0.7f),
            Size = (0.9f * size, 1.5f * size),
            SizeOverLife = Pop,
            Colors = [color, color.Shade(0.94f)],
        };

    /// <summary>
    /// Thrown up in a wide cone, then braked by drag so that they hang before they fall. Count may
    /// be 0 when the caller sets a rate, as Sparkle does.
    /// </summary>
    private static Emitter Stars(int count, params Color[] colors) =>
        new()
        {
            Mesh = ParticleShapes.Star,
            Material = Materials.Bright,
            Burst = count,
            Radius = (0.1f, 0.5f),
            Speed = (2.5f, 5.5f),
            Cone = 70f,
            Drag = 2.5f,
            Gravity = 2f,
            Lifetime = (0.6f, 1.1f),
            Size = (0.35f, 0.65f),
            Spin = (40f, 160f),
            SizeOverLife = Pop,
            Colors = colors,
        };

    /// <summary>
    /// Stretched along their flight and gone within 0.38 s, so they read as streaks. The cone of 85
    /// sends them almost flat in all directions.
    /// </summary>
    private static Emitter Sparks(int count) =>
        new()
        {
            Mesh = ParticleShapes.Diamond,
            Material = Materials.Bright,
            Alignment = ParticleAlignment.Stretched,
            Stretch = 4f,
            Burst = count,
            Speed = (4f, 8f),
            Cone = 85f,
            Gravity = 12f,
            Drag = 2f,
            Lifetime = (0.2f, 0.38f),
            Size = (0.07f, 0.11f),
            SizeOverLife = Shrink,
            Colors = [Color.White, Color.Hex(0xFFE27A)],
        };

    /// <summary>The white star of an impact.</summary>
    private static Emitter Flash(float size) =>
        new()
        {
            Mesh = ParticleShapes.Star,
            Material = Materials.Bright,
            Burst = 1,
            Offset = new(0f, 0.2f, 0f),
            Lifetime = 0.16f,
            Size = size,
            Spin = 90f,
            SizeOverLife = Pop,
        };

    /// <summary>A ring that spreads over the ground or the water.</summary>
    private static Emitter Wave(float size, float seconds) =>
        new()
        {
            Mesh = ParticleShapes.Ring,
            Material = Materials.Translucent,
            Alignment = ParticleAlignment.Flat,
            Burst = 1,
            Offset = new(0f, 0.05f, 0f),
            Lifetime = seconds,
            Size = size,
            SizeOverLife = Widen,
            ColorOverLife = FadeOut,
            Colors = [Palette.Foam],
        };

    /// <summary>
    /// Sets no burst, rate or lifetime. The caller must choose how halos are emitted; Fire gives
    /// only a rate and so keeps the emitter's default lifetime.
    /// </summary>
    private static Emitter Halo(Color color, float size) =>
        new()
        {
            Mesh = ParticleShapes.Halo,
            Material = Materials.Glow,
            Size = size,
            ColorOverLife = FadeInOut,
            Colors = [color],
        };
}
