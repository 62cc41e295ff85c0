/*
 * Builds decorations out of the primitives in Solids, each around its own origin so that the
 * caller can place it. Parts of different colours are painted before they are joined. Larger props
 * reuse smaller ones: Cargo stacks Crate and Barrel, and LanternPost hangs up a Lantern. SeaRocks,
 * Reeds and Fern draw their variety from the Dice they are given.
 */
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>Things that only dress an island. None may be mistaken for something to gather.</summary>
public static class Scenery
{
    public const float FenceSpan = 1.3f;

    /// <summary>Dark, weedy rocks that stand in the surf.</summary>
    public static Shape SeaRocks(Biome biome, Dice dice) =>
        Many(
                dice.Pick(2, 3),
                i =>
                    Blob(dice.Range(0.75f, 1.05f) / (1 + 0.55f * i), (int)(dice.Next() * 999), 0.16f, detail: 1)
                        .Scale(y: dice.Range(0.8f, 1.25f))
                        .CutBelow(-0.2f)
                        .At(Polar(dice.Spread(180), i == 0 ? 0 : 1f))
            )
            .Paint(biome.Rock.Shade(0.92f))
            .PaintTop(Color.Lerp(biome.Rock, biome.Lush, 0.55f), 28)
            .Mottle()
            .Shaded(0.7f);

    /// <summary>
    /// The second Paint goes over the first on the band between y 0.1 and 0.3, whose faces have
    /// their centre at 0.2.
    /// </summary>
    public static Shape Buoy() =>
        Lathe(6, (0.2f, -0.15f), (0.3f, 0.1f), (0.2f, 0.3f), (0, 0.62f))
            .Paint(Palette.Danger)
            .Paint(Palette.Foam, face => face.Centre.Y is > 0.1f and < 0.3f);

    public static Shape Reeds(Biome biome, Dice dice) =>
        Many(
            6,
            i =>
            {
                var (root, height) = (Polar(dice.Spread(180), dice.Range(0.1f, 0.45f)), dice.Range(0.7f, 1.15f));
                // The stalk is 0.2 taller than height, while a head ends at height + 0.02, so the
                // tip shows above it. Even numbers, three of the six, get a head.
                var stalk = Cone(0.05f, height + 0.2f, sides: 3).NoBottom().Paint(biome.Lush.Shade(0.8f), biome.Sunlit);
                var head =
                    i % 2 == 0
                        ? Cylinder(0.06f, 0.22f, sides: 4).NoBottom().At(y: height - 0.2f).Paint(Palette.Timber)
                        : Shape.Empty;
                // Each reed leans about its own foot first and moves to its root last; the other
                // way round, the lean would shift the root.
                return (stalk + head).Sway(0.6f).Turn(dice.Spread(10), 0, dice.Spread(10)).At(root);
            }
        );

    /// <summary>
    /// The undersides are dropped after the leaves are tilted, since the test depends on where each
    /// face points by then.
    /// </summary>
    public static Shape Fern(Biome biome, Dice dice) =>
        Many(
                5,
                i =>
                    Leaf(dice.Range(0.6f, 0.8f), 0.5f, droop: 0.42f, segments: 3, crease: -0.2f)
                        .Turn(x: -dice.Range(50, 68), y: 72 * i + dice.Spread(15))
            )
            .Without(face => face.Normal.Y < -0.2f)
            .Scale(1.2f)
            .Paint(Palette.Pine.Shade(0.8f), Color.Lerp(Palette.Pine, biome.Grass, 0.6f))
            .Mottle()
            .Sway(0.5f);

    /// <summary>A rail fence along x.</summary>
    public static Shape Fence(int spans)
    {
        var posts = Cylinder(0.09f, 0.85f, sides: 5, top: 0.075f)
            .NoBottom()
            .Row(spans + 1, x: FenceSpan)
            .Paint(Palette.Timber)
            .PaintTop(Palette.Plank);
        // Three spans give 4 posts and rails of 1.3 * 3 + 0.3 = 4.2, which is 0.3 more than the
        // distance between the outer posts.
        var rails = Box(FenceSpan * spans + 0.3f, 0.11f, 0.06f)
            .NoBottom()
            .At(y: 0.42f, z: -0.09f)
            .Row(2, y: 0.3f)
            .Paint(Palette.Plank);
        return (posts + rails).Jitter(0.025f).Mottle();
    }

    public static Shape Signpost()
    {
        var arrow = Extrude(0.07f, (-0.4f, -0.13f), (0.35f, -0.13f), (0.55f, 0), (0.35f, 0.13f), (-0.4f, 0.13f));
        // Both boards share one arrow, and the scale of -1 points the lower one the other way.
        return Cylinder(0.08f, 1.55f, sides: 5).NoBottom().Paint(Palette.Timber)
            + arrow.Turn(z: 6).At(y: 1.3f, z: -0.1f).Paint(Palette.Plank)
            + arrow.Scale(x: -1).Turn(z: 5).At(y: 0.95f, z: -0.1f).Paint(Palette.Roof);
    }

    /// <summary>
    /// The lantern is 0.5 high, so from 1.25 its tip reaches 1.75 and meets the beam.
    /// </summary>
    public static Shape LanternPost() =>
        (Cylinder(0.08f, 1.9f, sides: 5).NoBottom() + Beam(V(-0.1f, 1.78f, 0), V(0.55f, 1.78f, 0), 0.08f)).Paint(
            Palette.Timber
        ) + Lantern().At(0.42f, 1.25f);

    public static Shape Lantern() =>
        Cylinder(0.11f, 0.28f, sides: 4, top: 0.16f).At(y: 0.04f).Paint(Color.Hex(0xFFD980)).Glow()
        + (Cone(0.23f, 0.18f, sides: 4).At(y: 0.32f) + Cylinder(0.14f, 0.05f, sides: 4)).Paint(Palette.Ink);

    public static Shape Barrel() =>
        Lathe(8, (0.3f, 0), (0.38f, 0.25f), (0.38f, 0.55f), (0.3f, 0.8f)).Paint(Palette.Plank.Shade(0.9f)).Mottle(0.08f)
        + Disc(0.3f, 8).At(y: 0.77f).Paint(Palette.Timber)
        + Lathe(8, (0.395f, 0.36f), (0.395f, 0.43f)).Row(2, y: 0.32f).Paint(Palette.Ink);

    public static Shape Crate()
    {
        // A side has a single corner post, top rail and brace; the quarter turns of Around supply
        // the other three corners. The post reaches 0.37, so the frame stands 0.04 out from the
        // box.
        var side =
            Box(0.12f, 0.72f, 0.12f).At(0.31f, 0, 0.31f)
            + Box(0.6f, 0.11f, 0.1f).At(0, 0.61f, 0.32f)
            + Beam(V(-0.28f, 0.05f, 0.33f), V(0.28f, 0.62f, 0.33f), 0.06f, 0.1f);
        return (
            Box(0.66f, 0.68f, 0.66f).Paint(Palette.Plank) + side.Around(4).Paint(Palette.Timber.Shade(1.15f))
        ).NoBottom();
    }

    public static Shape Cargo() =>
        Crate().Turn(y: 14) + Barrel().At(0.85f, 0, 0.15f) + Crate().Scale(0.7f).Turn(y: -20).At(y: 0.7f);

    /// <summary>A split log to sit on, along x.</summary>
    public static Shape Bench() =>
        Rod(V(-0.8f, 0.2f, 0), V(0.8f, 0.2f, 0), 0.26f)
            .Paint(Palette.Timber)
            .Paint(Palette.Plank, face => MathF.Abs(face.Normal.X) > 0.9f)
            .Mottle(0.08f);

    /// <summary>The ribs of the boat that brought the player, half sunk in the sand.</summary>
    public static Shape Wreck()
    {
        var keel = Tube(
            4,
            (V(-1.9f, 0, 0), 0.12f),
            (V(1.2f, 0.08f, 0), 0.13f),
            (V(1.9f, 0.5f, 0), 0.12f),
            (V(2.1f, 1.15f, 0), 0.09f)
        );
        // The ribs grow towards +x, where the keel bends up: their tips are at 0.5 for the first
        // and 0.9 for the last.
        var ribs = Many(
            5,
            i =>
                Tube(4, (V(0, 0.05f, 0), 0.08f), (V(0, 0.2f, 0.6f), 0.08f), (V(0, 0.5f + 0.1f * i, 0.85f), 0.06f))
                    .MirrorZ()
                    .At(x: -1.4f + 0.62f * i)
        );
        // MirrorZ belongs to the first beam alone, so the lower plank is on both sides and the
        // upper one just on +z.
        var planks =
            Beam(V(-1.5f, 0.27f, 0.7f), V(1.3f, 0.3f, 0.7f), 0.07f, 0.24f).MirrorZ()
            + Beam(V(-0.4f, 0.56f, 0.86f), V(1.4f, 0.66f, 0.84f), 0.07f, 0.24f);
        var mast = Rod(V(0, 0, 0), V(-0.35f, 1.9f, 0.2f), 0.08f).Paint(Palette.Timber);
        // The sway grows from almost nothing along the mast to 0.95 * 0.6 = 0.57 at the far
        // corner, so the rag stays put where it hangs.
        var rag = Polygon(
                V(-0.33f, 1.8f, 0.1f),
                V(0.75f, 1.45f, 0.1f),
                V(0.3f, 1.3f, 0.1f),
                V(0.55f, 0.95f, 0.1f),
                V(-0.18f, 1f, 0.1f)
            )
            .TwoSided()
            .Paint(Palette.Panel)
            .Sway(point => Scalar.Clamp01(point.X + 0.2f) * 0.6f);
        return ((keel + ribs).Paint(Palette.Timber) + planks.Paint(Palette.Roof) + mast + rag).Mottle().Turn(x: -10);
    }

    /// <summary>
    /// Paint colours the whole stone, so PaintTop has to come after it.
    /// </summary>
    public static Shape StandingStone(Biome biome, float height) =>
        Box(0.8f, height, 0.5f, bevel: 0.12f)
            .NoBottom()
            .Taper(0.7f)
            .Jitter(0.05f)
            .Paint(biome.Rock.Shade(1.2f))
            .PaintTop(biome.Lush, 50)
            .Mottle()
            .Shaded();
}
