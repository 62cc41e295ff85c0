/*
 * Builds splashes, wakes, fishing ripples and rain. Ripple, Spray and Bubbles wrap shared layers
 * and pin them to WaterLine, so the sea effects ignore the height of their parent. Splash waits to
 * be played, and the two wakes are loops with automatic play switched off; Ripples starts by
 * itself. Rain is a cached Template that puts a looping system straight on its root: its streaks
 * fall 20 units a second for 0.5 s, about 10 units, and its rings lie at 0.04, not at the water
 * line.
 */
namespace Corvanel.Content;

public static partial class Effects
{
    /// <summary>Just above the sea's surface: water effects appear there, however deep their owner wades.</summary>
    private const float WaterLine = -0.47f;

    /// <summary>
    /// Size scales speed, spread, foam and rings, but not the number of drops or their own size. At
    /// 2 the drops leave at 6 to 11 and the rings grow to 6 and 3.4. The smaller ring lives longer,
    /// 1.1 s against 0.9 s, so it remains after the large one has gone. Puffs knows nothing of
    /// water, so its height is set here.
    /// </summary>
    public static ParticleSystem Splash(Entity parent, Vector3 at = default, float size = 1f) =>
        Once(
            parent,
            "Splash",
            at,
            Spray(12) with
            {
                Speed = (3f * size, 5.5f * size),
                Radius = (0.1f, 0.45f * size),
            },
            Puffs(6, Palette.Foam, 0.4f * size) with
            {
                WorldHeight = WaterLine,
            },
            Ripple(3f * size, 0.9f),
            Ripple(1.7f * size, 1.1f)
        );

    /// <summary>A swimmer's wake. It waits to be played.</summary>
    public static ParticleSystem WaterTrail(Entity parent, Vector3 at = default)
    {
        // The ring's burst is cleared so that rings come only from the two rates: a slow one for a
        // swimmer who treads water, and one that grows with distance. Bubbles are given a rate
        // over distance alone, so they mark movement.
        var trail = Loop(
            parent,
            "Water trail",
            at,
            Ripple(2.2f, 1f) with
            {
                Burst = 0,
                Rate = 1.1f,
                RateOverDistance = 0.9f,
            },
            Bubbles() with
            {
                RateOverDistance = 6f,
            }
        );
        // Loop has switched automatic play on, so it must be switched off after the call; whoever
        // owns the trail starts it with Play.
        trail.PlaysOnEnable = false;
        return trail;
    }

    /// <summary>Rings and bubbles over a place where fish bite.</summary>
    public static ParticleSystem Ripples(Entity parent, Vector3 at = default) =>
        Loop(
            parent,
            "Ripples",
            at,
            Ripple(2.6f, 2f),
            Bubbles() with
            {
                Rate = 4f,
                Radius = (0f, 0.8f),
            },
            Spray(0) with
            {
                Rate = 1.5f,
                Speed = (2f, 3f),
                Outward = 0.3f,
            }
        );

    /// <summary>The foam behind a raft or a boat under way. It waits to be played.</summary>
    public static ParticleSystem BoatWake(Entity parent, Vector3 at = default)
    {
        // The rates are by time, not by distance, so the foam does not thin out at low speed; the
        // owner has to start and stop it with the boat. Bubbles live 0.8 s, so a rate of 30 keeps
        // about 24 in view. The inner radii of 0.6 and 0.9 leave the middle free.
        var wake = Loop(
            parent,
            "Wake",
            at,
            Ripple(4f, 1.2f) with
            {
                Rate = 2f,
            },
            Bubbles() with
            {
                Rate = 30f,
                Radius = (0.6f, 1.3f),
                Size = (0.3f, 0.6f),
            },
            Spray(8) with
            {
                Rate = 14f,
                Radius = (0.9f, 1.3f),
            }
        );
        // Overrides the automatic start that Loop sets, as in WaterTrail.
        wake.PlaysOnEnable = false;
        return wake;
    }

    /// <summary>Rain in front of the camera that carries it, with rings where it lands.</summary>
    public static Template Rain =>
        field ??= new(
            "Rain",
            root =>
                root.Add(
                    Looping(
                        new Emitter
                        {
                            Mesh = ParticleShapes.Streak,
                            Material = Materials.Bright,
                            Alignment = ParticleAlignment.Stretched,
                            Stretch = 30f,
                            Rate = 520f,
                            Offset = new(1f, 4f, 9f),
                            Box = new(19f, 8f, 9f),
                            Velocity = new(-3f, -20f, 0f),
                            Lifetime = 0.5f,
                            Size = (0.022f, 0.036f),
                            Colors = [Color.Hex(0xDCEEFF, 0.55f), Color.Hex(0xDCEEFF, 0.3f)],
                        },
                        Wave(0.5f, 0.35f) with
                        {
                            Mesh = ParticleShapes.SmallRing,
                            Burst = 0,
                            Rate = 90f,
                            Offset = new(0f, 1f, 17f),
                            Box = new(26f, 18f, 8f),
                            WorldHeight = 0.04f,
                            Colors = [Palette.Foam.WithAlpha(0.7f)],
                        }
                    )
                )
        );

    /// <summary>
    /// Keeps the single burst of Wave. A caller that wants rings only from a rate must set Burst to
    /// 0, as WaterTrail does.
    /// </summary>
    private static Emitter Ripple(float size, float seconds) => Wave(size, seconds) with { WorldHeight = WaterLine };

    /// <summary>
    /// Keeps the gravity and shrinking of Debris but makes small foam-coloured drops. With a count
    /// of 0 there is no burst, and the caller adds a rate, as Ripples does.
    /// </summary>
    private static Emitter Spray(int count) =>
        Debris(ParticleShapes.Drop, count, Palette.Foam, Color.Hex(0xBDF1F5)) with
        {
            WorldHeight = WaterLine,
            Outward = (0.6f, 1.8f),
            Size = (0.1f, 0.22f),
        };

    /// <summary>
    /// Starts from a ring to keep its flat alignment, foam colour and fade, then swaps the mesh for
    /// a dot and Widen for Pop. The burst is 0 and no rate is set, so each caller supplies one.
    /// </summary>
    private static Emitter Bubbles() =>
        Ripple(1f, 0.8f) with
        {
            Mesh = ParticleShapes.Dot,
            Burst = 0,
            Radius = (0.15f, 0.45f),
            Outward = 0.35f,
            Size = (0.14f, 0.34f),
            SizeOverLife = Pop,
        };
}
