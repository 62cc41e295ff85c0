/*
 * Builds the camp's buildings out of primitive solids and the timber pieces in Carpentry, with the
 * front towards negative z. Each public property assembles its BuildingModel on the first read and
 * keeps it in its backing field, so later reads hand out the same instance. A model is one
 * standing Shape, summed from placed and painted pieces, followed where needed by a MovingPart
 * with a mesh of its own. Pieces are built around the origin, then turned, mirrored and moved in
 * that order, so a changed order puts them elsewhere.
 */
using static Corvanel.Content.Carpentry;
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>The buildings that stand still: stores, the tent and the upgrades hut.</summary>
[Retained]
public static class CampModels
{
    /// <summary>The middle of a store's floor.</summary>
    public static readonly Vector3 StockAt = V(0, 0.1f, -0.25f);

    private static readonly Color Canvas = Color.Hex(0xF2803C);
    private static readonly Color Violet = Color.Hex(0x8F6BDB);

    /// <summary>
    /// The fence is made along X, so it needs the quarter turn before it can stand at the side. It
    /// then runs from z = -0.95 to 0.95, and the post closes its front end. MirrorX supplies the
    /// other side. The emblem stands at 2.54, just inside the shed's ridge beam, whose top is at
    /// 2.38 + 0.18 = 2.56.
    /// </summary>
    public static BuildingModel WoodStore =>
        field ??= new(
            Boards(3.4f, 2.2f, 8)
                + Shed(3.2f, Color.Hex(0x5DA548))
                + (Fence(1.9f, 0.8f, 4).Turn(y: 90) + Post(1f).At(z: -0.95f)).At(1.55f).MirrorX()
                + Item(CurrencyType.Wood, 2f).Turn(y: 20).At(0, 2.54f, 1.1f)
        );

    /// <summary>
    /// Integer division splits the five stones into two courses. Stones 0 to 2 lie at y = 0.08 with
    /// z = -0.78, -0.2 and 0.38; stones 3 and 4 lie one stone height up, at y = 0.44, with z =
    /// -0.48 and 0.1. The extra 0.3 is about half the 0.58 spacing, so the upper stones bridge the
    /// joints below.
    /// </summary>
    public static BuildingModel StoneStore =>
        field ??= new(
            Paving(3.4f, 2.2f)
                + Shed(3.2f, Color.Hex(0x5F7DB0))
                + Many(
                        5,
                        i =>
                            Box(0.3f, 0.36f, 0.56f)
                                .NoBottom()
                                .Jitter(0.03f, i)
                                .At(1.52f, 0.08f + i / 3 * 0.36f, i % 3 * 0.58f - 0.78f + i / 3 * 0.3f)
                    )
                    .MirrorX()
                    .Paint(Palette.Rock.Shade(1.12f))
                    .Mottle(0.08f)
                + Item(CurrencyType.Stone, 1.8f).At(0, 2.48f, 1.1f)
        );

    /// <summary>
    /// Five stripes of 0.5 start at z = -1.25 and end at 1.25, so a new count or depth also means
    /// moving the end sheets, flaps and poles. The dark sheet 0.2 behind the opening stands for the
    /// inside. It and the back sheet list their corners in opposite directions because they face
    /// opposite ways. The mirrored front struts cross at about y = 2.29, right under the ridge
    /// pole, and MirrorZ followed by MirrorX turns one cord and peg into four.
    /// </summary>
    public static BuildingModel Tent =>
        field ??= new(
            Many(5, i => TentWall(i * 0.5f - 1.25f).Paint(i % 2 == 0 ? Canvas : Palette.Panel)).MirrorX()
                + Polygon(V(0, 2.2f, -1.05f), V(1.4f, 0, -1.05f), V(-1.4f, 0, -1.05f))
                    .Paint(Color.Hex(0xC9793C), Soot)
                    .Glow(0.7f)
                + Polygon(V(0, 2.3f, 1.25f), V(-1.55f, 0, 1.25f), V(1.55f, 0, 1.25f)).Paint(Canvas)
                + (
                    Polygon(V(0, 2.3f, -1.25f), V(0.72f, 1.05f, -1.25f), V(0.8f, 0.6f, -1.42f), V(0.28f, 1.35f, -1.36f))
                        .Paint(Palette.Panel)
                    + Polygon(V(0.72f, 1.05f, -1.25f), V(1.55f, 0, -1.25f), V(0.72f, 0, -1.36f), V(0.8f, 0.6f, -1.42f))
                        .Paint(Palette.Panel.Shade(0.92f))
                    + Strut(V(1.5f, 0, -1.28f), V(-0.2f, 2.6f, -1.28f), 0.09f)
                    + (Cord(V(0.7f, 1.1f, 1.1f), V(2f, 0.1f, 1.2f)) + Post(0.28f, 0.09f).At(2f, 0, 1.2f)).MirrorZ()
                ).MirrorX()
                + Strut(V(0, 2.32f, -1.5f), V(0, 2.32f, 1.4f), 0.11f)
                + Post(1f, 0.07f).At(0, 2.3f, 1.2f)
                + Pennant(Palette.Coin).At(0, 3.28f, 1.2f)
        );

    /// <summary>
    /// The gable rises 0.85 over 1.1, about 38 degrees, which is the pitch given to Tiles; change
    /// one and the other must follow. Tiles falls to the front, so it is turned to fall sideways
    /// and then mirrored. In the doorway the violet arch is 0.04 deeper than the timber one, which
    /// keeps their faces out of one plane. The hut is shifted by x = -0.5 as a group, but the arrow
    /// is a separate part outside it and repeats that -0.5 in its own position.
    /// </summary>
    public static BuildingModel UpgradesHut =>
        field ??= new(
            Paving(3.6f, 2.2f)
                + (
                    Extrude(1.7f, (-1.1f, 0), (-1.1f, 1.6f), (0, 2.45f), (1.1f, 1.6f), (1.1f, 0))
                        .NoBottom()
                        .Paint(Palette.Panel)
                    + Tiles(2f, 1.7f, 38, Violet).Turn(y: 90).MirrorX().At(y: 2.55f)
                    + Block(0.2f, 0.16f, 2.15f, Palette.Timber).At(y: 2.52f)
                    + (Post(1.6f).At(1.05f) + Strut(V(1.3f, 1.45f, -0.1f), V(0, 2.46f, -0.1f))).MirrorX().At(z: -0.84f)
                    + Block(2.2f, 0.13f, 0.1f, Palette.Timber).At(0, 1.4f, -0.87f)
                    + (
                        Arch(0.85f, 1.25f, 0.1f).Paint(Palette.Timber)
                        + Arch(0.63f, 1.13f, 0.14f).Paint(Violet)
                        + Ball(0.05f, 4, 2).Paint(Palette.Coin).At(0.2f, 0.55f, -0.1f)
                    ).At(-0.4f, 0.1f, -0.86f)
                    + (
                        Block(0.56f, 0.56f, 0.08f, Palette.Timber)
                        + Block(0.18f, 0.18f, 0.1f, Color.Hex(0xFFD970))
                            .Glow()
                            .At(0.11f, 0.08f)
                            .MirrorX()
                            .Row(2, y: 0.22f)
                            .Centred()
                            .At(y: 0.28f)
                    ).At(0.52f, 0.65f, -0.87f)
                ).At(-0.5f, 0, 0.15f)
                + Anvil.At(1.25f, 0.1f, -0.5f)
                + Barrel(Palette.Shallows).At(1.3f, 0.1f, 0.5f),
            new MovingPart(
                Extrude(
                        0.2f,
                        (-0.17f, 0),
                        (-0.17f, 0.38f),
                        (-0.42f, 0.38f),
                        (0, 0.85f),
                        (0.42f, 0.38f),
                        (0.17f, 0.38f),
                        (0.17f, 0)
                    )
                    .Paint(Palette.Coin)
                    .Glow(0.5f)
                    .ToMesh(),
                V(-0.5f, 2.82f, -0.6f),
                Stroke: V(0, 0.08f, 0)
            )
        );

    /// <summary>
    /// Log lies along X, so the quarter turn stands it on end and Grounded brings its foot to y =
    /// 0. Its length of 0.4 is then its height, which is why the iron body is raised by 0.4.
    /// </summary>
    private static Shape Anvil =>
        Log(0.4f, 0.34f).Turn(z: 90).Grounded()
        + Extrude(
                0.26f,
                (-0.24f, 0),
                (-0.1f, 0.16f),
                (-0.48f, 0.38f),
                (0.32f, 0.38f),
                (0.32f, 0.24f),
                (0.1f, 0.16f),
                (0.24f, 0)
            )
            .Paint(Iron)
            .PaintTop(Steel, 15)
            .At(y: 0.4f);

    /// <summary>One stripe of the right-hand wall, sagging a little between ridge and ground.</summary>
    private static Shape TentWall(float z) =>
        Polygon(V(0, 2.3f, z), V(0, 2.3f, z + 0.5f), V(0.72f, 1.05f, z + 0.5f), V(0.72f, 1.05f, z))
        + Polygon(V(0.72f, 1.05f, z), V(0.72f, 1.05f, z + 0.5f), V(1.55f, 0, z + 0.5f), V(1.55f, 0, z));
}
