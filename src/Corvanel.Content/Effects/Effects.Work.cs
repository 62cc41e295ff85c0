/*
 * Builds the feedback for gathering, building and rewards by stacking shared layers. Hits, Unlock
 * and ChestOpen go through Once and wait for Play, while Sawdust and Sparkle are loops: they ask
 * for a burst of 0 and set a Rate instead. Optional colours fall back to the palette when null, so
 * a caller passes one only where the material differs. In Unlock and Sparkle the radius sets the
 * spread; Unlock also sizes its ring from it, so 1.5 gives a ring of 6.
 */
namespace Corvanel.Content;

public static partial class Effects
{
    /// <summary>Splinters from the trunk, and leaves shaken from a crown of the given colour above it.</summary>
    public static ParticleSystem WoodHit(Entity parent, Vector3 at = default, Color? crown = null) =>
        Once(
            parent,
            "Wood hit",
            at,
            Debris(ParticleShapes.Splinter, 7, Palette.Plank, Palette.Timber, Palette.Sand),
            Flutter(6, crown ?? Palette.Grass, (crown ?? Palette.Grass).Shade(1.2f)) with
            {
                Offset = new(0f, 1.4f, 0f),
                Radius = (0.7f, 1.1f),
                Speed = (0f, 1.5f),
            },
            Puffs(3, DustColor, 0.35f)
        );

    /// <summary>
    /// The colour reaches only the chips, half of the pair being a shade 1.25 times as bright so
    /// that they do not look uniform. Null means the palette's rock; dust and sparks stay the same
    /// for any ore.
    /// </summary>
    public static ParticleSystem StoneHit(Entity parent, Vector3 at = default, Color? color = null) =>
        Once(
            parent,
            "Stone hit",
            at,
            Debris(ParticleShapes.Chip, 8, color ?? Palette.Rock, (color ?? Palette.Rock).Shade(1.25f)),
            Sparks(5),
            Puffs(4, Color.Hex(0xE4E8EE), 0.42f)
        );

    /// <summary>For bushes, reeds and crops: leaves, and bits of the fruit where it has a colour.</summary>
    public static ParticleSystem PlantHit(Entity parent, Vector3 at = default, Color? fruit = null) =>
        Once(
            parent,
            "Plant hit",
            at,
            Flutter(10, Palette.Grass, Palette.Meadow, Palette.Pine),
            Debris(ParticleShapes.Drop, 4, fruit ?? Palette.Meadow) with
            {
                Size = (0.1f, 0.17f),
            }
        );

    /// <summary>
    /// The same earth and timber chips as in EnemySpawn, with sandy dust instead of gloom. It has
    /// no sparks or flash, which keeps a spade in soil apart from a tool on stone.
    /// </summary>
    public static ParticleSystem Dig(Entity parent, Vector3 at = default) =>
        Once(
            parent,
            "Dig",
            at,
            Debris(ParticleShapes.Chip, 10, Palette.Earth, Palette.Timber),
            Puffs(5, Color.Hex(0xD8B284), 0.45f)
        );

    /// <summary>
    /// Flash gives one star for 0.16 s, here at 1.1 against the 1.8 of EnemyHit, so steady
    /// hammering does not outshine a fight. There is no debris, since nothing is broken off.
    /// </summary>
    public static ParticleSystem HammerHit(Entity parent, Vector3 at = default) =>
        Once(parent, "Hammer hit", at, Flash(1.1f), Sparks(7), Puffs(3, DustColor, 0.3f));

    /// <summary>For a working saw.</summary>
    public static ParticleSystem Sawdust(Entity parent, Vector3 at = default) =>
        Loop(
            parent,
            "Sawdust",
            at,
            Debris(ParticleShapes.Chip, 0, Palette.Plank, Palette.Sand) with
            {
                Rate = 14f,
                Radius = 0f,
                Speed = (2f, 3f),
                Outward = (0.3f, 1.2f),
                Size = (0.07f, 0.12f),
            }
        );

    /// <summary>The cloud and stars in which a building, a tile or a helper appears.</summary>
    public static ParticleSystem Unlock(Entity parent, Vector3 at = default, float radius = 1.5f) =>
        Once(
            parent,
            "Unlock",
            at,
            Puffs(18, Color.White, 0.9f) with
            {
                Radius = (0.7f * radius, radius),
            },
            Stars(12, Palette.Coin, Color.White) with
            {
                Radius = (0.3f * radius, radius),
                Offset = Vector3.Up,
            },
            Wave(radius * 4f, 0.6f)
        );

    /// <summary>Glints that draw the eye to something worth taking.</summary>
    public static ParticleSystem Sparkle(Entity parent, Vector3 at = default, float radius = 0.7f) =>
        Loop(
            parent,
            "Sparkle",
            at,
            Stars(0, Palette.Coin, Color.White) with
            {
                Rate = 3f,
                Radius = (0.3f * radius, radius),
                Box = new(0f, 0.6f, 0f),
                Speed = 0.4f,
                Gravity = -1f,
                Size = (0.25f, 0.45f),
            }
        );

    /// <summary>
    /// Halo has no burst or lifetime of its own, so one glow of 0.8 s is asked for here. Stars are
    /// narrowed from a cone of 70 to 35 and sped up, so they leave the chest as a jet. The confetti
    /// starts at 6 to 10, but Flutter's drag of 3 soon slows it, and its longer life of up to 1.8 s
    /// lets it drift down after the glow and stars have gone.
    /// </summary>
    public static ParticleSystem ChestOpen(Entity parent, Vector3 at = default) =>
        Once(
            parent,
            "Chest open",
            at,
            Halo(Palette.Fire.WithAlpha(0.55f), 3f) with
            {
                Burst = 1,
                Lifetime = 0.8f,
                Offset = new(0f, 0.6f, 0f),
            },
            Stars(14, Palette.Coin, Color.White) with
            {
                Cone = 35f,
                Speed = (4f, 8f),
            },
            Flutter(22, Palette.Coin, Palette.Danger, Palette.Go, Palette.Shallows, Color.White) with
            {
                Speed = (6f, 10f),
                Lifetime = (1.2f, 1.8f),
            }
        );
}
