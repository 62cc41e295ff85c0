/*
 * Builds fires, smoke, steam and drifting lights, all as loops that start by themselves. Tongues
 * supplies the flames for both Fire and Flames, and Plume the rising clouds for Fire, Smoke and
 * Steam. Fire and Flames are laid out at size 1 and then scaled through the child's transform, so
 * lengths in their layers are not multiplied by size; only some rates and the wander are.
 */
namespace Corvanel.Content;

public static partial class Effects
{
    /// <summary>
    /// Ends at an alpha of 0.9, so it does not hide a particle by itself. Flames and embers vanish
    /// because their size curves, Pop and Shrink, reach 0.
    /// </summary>
    private static readonly Gradient Cooling = Gradient.Of(
        Color.Hex(0xFFC53D),
        Color.Hex(0xFF8A2B),
        Color.Hex(0xF0502A, 0.9f)
    );

    /// <summary>Flames, embers, smoke and glow. A size of 1 suits a new campfire, 1.8 the greatest, 0.35 a torch.</summary>
    public static ParticleSystem Fire(Entity parent, Vector3 at = default, float size = 1f)
    {
        // Held in a variable because two layers start from it: the solid flames and a fainter
        // glowing copy, which keeps the mesh, offset and lifetime.
        var flames = Tongues(size);
        // The glowing copy clears ColorOverLife so that its own pale yellow is not mixed with
        // Cooling. Ember rate follows size, from 2.1 for a torch of 0.35 to 10.8 for a fire of
        // 1.8, while the flame rate stays at 20 and bigger fires get bigger tongues, not more.
        var fire = Loop(
            parent,
            "Fire",
            at,
            flames,
            flames with
            {
                Material = Materials.Glow,
                Rate = 10f,
                Radius = (0f, 0.12f),
                Speed = (0.5f, 0.9f),
                Size = (0.45f, 0.6f),
                ColorOverLife = null,
                Colors = [Color.Hex(0xFFD970, 0.35f)],
            },
            Halo(Color.Hex(0xFF6A2B, 0.2f), 3.2f) with
            {
                Rate = 2.5f,
                Offset = new(0f, 0.75f, 0f),
            },
            new Emitter
            {
                Mesh = ParticleShapes.Diamond,
                Material = Materials.Bright,
                Rate = 6f * size,
                Radius = (0f, 0.35f),
                Speed = (1.2f, 2.2f),
                Cone = 20f,
                Drag = 0.4f,
                Wander = 0.7f * size,
                Lifetime = (1.2f, 2.2f),
                Size = (0.07f, 0.13f),
                SizeOverLife = Shrink,
                ColorOverLife = Cooling,
            },
            Plume(Color.Hex(0x9AA0AD, 0.3f)) with
            {
                Rate = 2f,
                Offset = new(0f, 1.3f, 0f),
            }
        );
        // Scales all five layers together, offsets included, so the smoke still starts above the
        // flames at any size. Multiplying a layer's Size by size as well would count it twice.
        fire.Transform.LocalScale = new Vector3(size);
        return fire;
    }

    /// <summary>Flames alone, for a fire that is shut in or under a pot.</summary>
    public static ParticleSystem Flames(Entity parent, Vector3 at, float size)
    {
        // The radius is nearly twice that of an open fire, 0.55 against 0.3, which spreads the
        // flames across a hearth or a pot's base.
        var flames = Loop(parent, "Flames", at, Tongues(size) with { Radius = (0.1f, 0.55f) });
        flames.Transform.LocalScale = new Vector3(size);
        return flames;
    }

    /// <summary>For a chimney.</summary>
    public static ParticleSystem Smoke(Entity parent, Vector3 at = default) =>
        Loop(parent, "Smoke", at, Plume(Color.Hex(0xE6E4E8, 0.85f)));

    /// <summary>For a cooking pot.</summary>
    public static ParticleSystem Steam(Entity parent, Vector3 at = default) =>
        Loop(
            parent,
            "Steam",
            at,
            Plume(Color.White.WithAlpha(0.6f)) with
            {
                Radius = (0f, 0.25f),
                Size = (0.35f, 0.55f),
                Lifetime = (1f, 1.5f),
            }
        );

    /// <summary>Specks of light that drift over an area: fireflies, or spores in a cave.</summary>
    public static ParticleSystem Glimmer(Entity parent, Vector3 at, float radius, Color color) =>
        Loop(
            parent,
            "Glimmer",
            at,
            Halo(color, 0.35f) with
            {
                Rate = radius * 0.6f,
                Radius = (0f, radius),
                Box = new(0f, 1.5f, 0f),
                Wander = 0.35f,
                Lifetime = (3f, 5f),
            }
        );

    /// <summary>
    /// The negative Outward draws the flames towards the middle as they rise, which gives the fire
    /// its point. Size affects only the wander here; callers scale the rest through the transform.
    /// </summary>
    private static Emitter Tongues(float size) =>
        new()
        {
            Mesh = ParticleShapes.Flame,
            Material = Materials.Bright,
            Rate = 20f,
            Offset = new(0f, 0.2f, 0f),
            Radius = (0.05f, 0.3f),
            Speed = (0.9f, 1.7f),
            Outward = -0.25f,
            Wander = 0.2f * size,
            Lifetime = (0.55f, 0.85f),
            Size = (0.55f, 0.85f),
            SizeOverLife = Pop,
            ColorOverLife = Cooling,
        };

    /// <summary>
    /// Widen never returns to 0, so FadeInOut must do the hiding at both ends of a cloud's life.
    /// The fixed sideways velocity gives smoke and steam the same drift, as from one light wind.
    /// Callers choose the colour and may thin or shorten the plume.
    /// </summary>
    private static Emitter Plume(Color color) =>
        new()
        {
            Mesh = ParticleShapes.Puff,
            Material = Materials.Translucent,
            Alignment = ParticleAlignment.Tumbling,
            Rate = 3.5f,
            Speed = (0.7f, 1f),
            Velocity = new(0.3f, 0f, 0.1f),
            Wander = 0.15f,
            Lifetime = (1.8f, 2.5f),
            Size = (0.7f, 1.05f),
            SizeOverLife = Widen,
            ColorOverLife = FadeInOut,
            Colors = [color],
        };
}
