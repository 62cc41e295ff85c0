/*
 * Builds the hearth meshes and the coals from a small set of pieces. Hearths adds a wall, a
 * woodpile and banners as the level rises. Each piece is shaped and coloured around an origin of
 * its own before Hearths moves it into place. The meshes are made on first read and kept.
 */
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>The campfire at each level: a ring of pebbles grows into a walled beacon with banners.</summary>
[Retained]
public static class CampFireModels
{
    private static readonly Color Ash = Color.Hex(0x4A4348);
    private static readonly Color Charred = Color.Hex(0x3A2B28);

    /// <summary>
    /// Ordered from the lowest level up. Bed and Stack get the same lift, 0.1 with one course of
    /// wall and 0.3 with two, so the logs stay on the ash.
    /// </summary>
    public static Mesh[] Hearths =>
        field ??= [
            (Bed(0.62f) + Pebbles(8, 0.66f, 0.2f) + Stack(3, 0.48f, 0.42f)).ToMesh(),
            (Bed(0.76f) + Pebbles(10, 0.8f, 0.23f) + Stack(5, 0.55f, 0.75f)).ToMesh(),
            (Wall(courses: 1) + Bed(0.8f).At(y: 0.1f) + Stack(6, 0.58f, 0.95f).At(y: 0.1f) + Woodpile()).ToMesh(),
            (
                Wall(courses: 2)
                + Bed(0.8f).At(y: 0.3f)
                + Stack(7, 0.6f, 1.1f).At(y: 0.3f)
                + Woodpile()
                + Banner().At(1.15f, 0, 0.85f).MirrorX()
            ).ToMesh(),
        ];

    /// <summary>Glowing coals, to lie in a hearth of radius 1.</summary>
    public static Mesh Embers =>
        field ??= Many(
                7,
                i =>
                    Blob(0.16f, i, detail: 1)
                        .CutBelow()
                        .Paint(i % 2 == 0 ? Palette.Fire : Palette.Roof)
                        .At(Polar(i * 137, 0.08f + i * 0.06f, 0.05f))
            )
            .Glow()
            .ToMesh();

    private static Shape Bed(float radius) =>
        Lathe(9, (radius, 0), (radius * 0.6f, 0.06f), (0, 0.07f)).Paint(Ash).Mottle(0.08f);

    /// <summary>
    /// Sizes cycle through 0.9, 1 and 1.1 times the given one. CutBelow follows At, so the cut is
    /// made at the hearth's ground and not through each pebble's middle.
    /// </summary>
    private static Shape Pebbles(int count, float ring, float size) =>
        Many(
                count,
                i =>
                    Blob(size * (0.9f + i % 3 * 0.1f), i, 0.16f, detail: 1)
                        .Scale(y: 0.85f)
                        .At(Polar(360f * i / count, ring, size * 0.4f))
                        .CutBelow()
            )
            .Paint(Palette.Rock.Shade(0.8f), Palette.Rock.Shade(1.2f))
            .Mottle();

    /// <summary>
    /// Ten blocks stand 36 degrees apart, and the second course is turned by 18, so its joints fall
    /// over the middle of the blocks below.
    /// </summary>
    private static Shape Wall(int courses) =>
        Many(
                courses,
                course =>
                    Box(0.58f, 0.25f, 0.28f, 0.04f)
                        .NoBottom()
                        .At(y: course * 0.24f, z: 0.88f)
                        .Around(10)
                        .Turn(y: course * 18)
            )
            .Paint(Palette.Rock)
            .PaintTop(Palette.Rock.Shade(1.18f))
            .Mottle(0.07f);

    /// <summary>
    /// Each log's top lies 90 degrees further round than its foot and 0.08 off the axis, so the
    /// logs lean past one another. With 3 logs, feet at 20, 140 and 260 have tops at 110, 230 and
    /// 350.
    /// </summary>
    private static Shape Stack(int logs, float spread, float height) =>
        Many(
                logs,
                i =>
                    Rod(
                        Polar(360f * i / logs + 20, spread, 0.08f),
                        Polar(360f * i / logs + 110, 0.08f, height),
                        0.11f,
                        0.08f,
                        sides: 5
                    )
            )
            .Paint(Palette.Timber.Shade(1.15f), Charred);

    private static Shape Woodpile()
    {
        // The cut ends are found by their normals along X, so they must be painted before the pile
        // is turned.
        var log = Rod(V(-0.45f, 0.12f, 0), V(0.45f, 0.12f, 0), 0.13f)
            .Paint(Palette.Timber)
            .Paint(ItemModels.CutWood, face => MathF.Abs(face.Normal.X) > 0.9f);
        return (log.Row(2, z: 0.25f) + log.At(0.05f, 0.21f, 0.125f)).Turn(y: 12).At(z: 1.25f);
    }

    /// <summary>
    /// Sway equals X, so the cloth is fixed at the pole and moves most at its tip, 0.7. It has to
    /// be set before Hearths shifts the banner sideways.
    /// </summary>
    private static Shape Banner() =>
        Cylinder(0.05f, 2.1f, 5).NoBottom().Paint(Palette.Timber)
        + Ball(0.09f, 5, 3).Paint(Palette.Coin).At(y: 2.15f)
        + Polygon(V(0, 2.02f, 0), V(0.7f, 1.8f, 0.05f), V(0, 1.55f, 0))
            .TwoSided()
            .Paint(Palette.Roof)
            .Sway(point => point.X);
}
