/*
 * Assembles the effects of characters from the shared layers, changing a layer with a `with` copy
 * where its defaults do not fit. Dust is a loop that follows its parent's movement; landing, hit,
 * spawn and death are built by Once, so the caller keeps the returned system and plays it at the
 * right moment.
 */
namespace Corvanel.Content;

public static partial class Effects
{
    /// <summary>
    /// Shared by spawn and death, so an enemy arrives and leaves in the same colour.
    /// </summary>
    private static readonly Color Gloom = Color.Hex(0x8B78B8);

    /// <summary>Kicked up by running feet, in step with the distance covered.</summary>
    public static ParticleSystem Dust(Entity parent, Vector3 at = default) =>
        Loop(
            parent,
            "Dust",
            at,
            Puffs(0, DustColor, 0.26f) with
            {
                RateOverDistance = 2.6f,
                Offset = new(0f, 0.08f, -0.15f),
                Outward = (0.1f, 0.6f),
            }
        );

    /// <summary>
    /// Outward replaces the 0.84 to 2.1 that Puffs would derive from a size of 0.42, so the dust
    /// shoots out flat and fast.
    /// </summary>
    public static ParticleSystem Landing(Entity parent, Vector3 at = default) =>
        Once(parent, "Landing", at, Puffs(10, DustColor, 0.42f) with { Outward = (2.5f, 3.5f) });

    /// <summary>
    /// The colour tints only the chips and falls back to the panel colour when null; flash and
    /// sparks look the same for every enemy.
    /// </summary>
    public static ParticleSystem EnemyHit(Entity parent, Vector3 at = default, Color? color = null) =>
        Once(parent, "Hit", at, Flash(1.8f), Sparks(6), Debris(ParticleShapes.Chip, 6, color ?? Palette.Panel));

    /// <summary>
    /// Wave is foam-coloured and translucent by default, so both material and colour are replaced
    /// to make a glowing ring.
    /// </summary>
    public static ParticleSystem EnemySpawn(Entity parent, Vector3 at = default) =>
        Once(
            parent,
            "Spawn",
            at,
            Debris(ParticleShapes.Chip, 12, Palette.Earth, Palette.Timber),
            Puffs(10, Gloom, 0.6f),
            Wave(3.2f, 0.7f) with
            {
                Material = Materials.Glow,
                Colors = [Gloom],
            }
        );

    /// <summary>
    /// The layers end in turn: puffs within 0.7 s, stars within 1.1 s, and the drifting halos after
    /// 1 to 1.5 s. Halo sets neither burst nor lifetime, so both are given here.
    /// </summary>
    public static ParticleSystem EnemyDeath(Entity parent, Vector3 at = default) =>
        Once(
            parent,
            "Death",
            at,
            Puffs(14, Color.Hex(0xD9D2EC), 0.7f) with
            {
                Box = new(0f, 0.8f, 0f),
            },
            Stars(7, Color.White, Gloom),
            Halo(Gloom, 0.9f) with
            {
                Burst = 5,
                Radius = (0f, 0.5f),
                Speed = (1f, 2f),
                Wander = 0.6f,
                Lifetime = (1f, 1.5f),
            }
        );
}
