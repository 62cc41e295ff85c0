/*
 * Assembles the workshops, each from a floor, a goods pallet at a common spot, its own fixed
 * equipment and one or more moving parts. Each public property builds its model on the first read
 * and keeps it. Fixed pieces are merged into one Shape, while anything that moves is turned into a
 * mesh built around its own pivot and placed by a separate position. Fixed pieces that seem to
 * touch a moving one agree with it only through matching numbers, so the two have to be changed
 * together.
 */
using static Corvanel.Content.Carpentry;
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>The buildings that make materials. Each keeps the right of its front free for its goods.</summary>
[Retained]
public static class WorkshopModels
{
    /// <summary>
    /// The y of 0.2 is the top of the pallet, whose boards are 0.2 thick; GoodsPallet uses the same
    /// point with y set to 0.
    /// </summary>
    public static readonly Vector3 GoodsAt = V(1.25f, 0.2f, -0.55f);
    /// <summary>
    /// The axle is 0.13 above the table top of 0.72, and the teeth reach out 0.72, so the blade
    /// stands well above the table and also passes down through it.
    /// </summary>
    public static readonly Vector3 BladeAt = V(-0.05f, 0.85f, -0.55f);
    /// <summary>
    /// Follows the arch in Kiln by hand: same x of -0.55, and a z close to the arch's front at
    /// -0.72 - 0.25 = -0.97.
    /// </summary>
    public static readonly Vector3 KilnMouthAt = V(-0.55f, 0.2f, -0.95f);
    /// <summary>
    /// Lies just above the soot disc at 2.925 that closes the flue. Kiln also takes the chimney's x
    /// and z from here, so both move together.
    /// </summary>
    public static readonly Vector3 ChimneyAt = V(0.55f, 3f, 0.6f);
    /// <summary>
    /// The height matches the cross strut at y = 1.15 in StoneCrusher, so the wheel looks as if it
    /// is carried by the frame.
    /// </summary>
    public static readonly Vector3 CrusherAt = V(-0.15f, 1.15f, -0.5f);

    private static readonly Color Brick = Color.Hex(0xD96A4A);

    /// <summary>
    /// The moving log has a radius of 0.24 and its axis at 0.95, so it rests on the table top of
    /// 0.72. It shares the blade's z, and its right end at x = -0.575 is already past the blade's
    /// left edge at -0.77, so the stroke along X runs it through the cut. The blade over the roof
    /// is the same shape made smaller, as a sign.
    /// </summary>
    public static BuildingModel Sawmill =>
        field ??= new(
            Boards(3.6f, 2.2f, 8)
                + Shed(3.4f, Palette.Roof)
                + SawBlade.Scale(0.62f).Turn(x: 25).At(0, 2.85f, 1.1f)
                + GoodsPallet
                + Table(2.4f, 0.72f, 0.75f).At(-0.55f, 0, -0.55f)
                + Woodpile(0.8f, 0.24f).At(-0.9f, 0.1f, 0.55f)
                + Many(
                    3,
                    i =>
                        Block(0.24f, 1.4f - i * 0.14f, 0.06f, ItemModels.CutWood)
                            .Turn(x: 14)
                            .At(0.6f + i * 0.28f, 0.1f, 0.6f)
                )
                + Cone(0.3f, 0.18f, 7).NoBottom().Paint(Palette.Sand).At(0.1f, 0.1f, -0.8f),
            new(SawBlade.ToMesh(), BladeAt, Spin: V(0, 0, -520)),
            new(Log(1.25f, 0.24f).ToMesh(), V(-1.2f, 0.95f, -0.55f), Stroke: V(0.17f, 0, 0))
        );

    /// <summary>
    /// The two cords run as tangents from wheel to bobbin. The rope on the wheel has radius 0.75
    /// around y = 1, hence the ends near 1.75 and 0.25; the bobbin's outer edge lies about 0.3 from
    /// y = 0.82, hence 1.1 and 0.55. Moving or resizing either part means moving the cord ends.
    /// Both spins have the same sign, as uncrossed cords would drive them, and the smaller bobbin
    /// turns faster.
    /// </summary>
    public static BuildingModel Ropewalk =>
        field ??= new(
            Boards(3.6f, 2.2f, 8)
                + Shed(3.4f, Color.Hex(0x3FA7A0))
                + Twist(0.3f, 0.11f, 10).Turn(x: 25).At(0, 2.88f, 1.1f)
                + GoodsPallet
                + Strut(V(-0.5f, 0.1f, 0), V(0, 1.05f, 0)).MirrorX().At(-1.05f, 0, -0.42f)
                + Strut(V(-0.5f, 0.1f, 0), V(0, 1.05f, 0), 0.1f).MirrorX().Scale(0.6f, 0.8f, 1).At(0.35f, 0, -0.3f)
                + Cord(V(-1.05f, 1.72f, -0.62f), V(0.35f, 1.1f, -0.62f), 0.045f)
                + Cord(V(-1.05f, 0.28f, -0.62f), V(0.35f, 0.55f, -0.62f), 0.045f)
                + Many(3, i => Hank.At(0.15f + i * 0.5f, 0.1f, 0.62f)),
            new(
                (
                    Wheel(0.68f, Palette.Roof, spokes: 4).Paint(Palette.Roof, face => face.Centre.Length() > 0.25f)
                    + Twist(0.75f, 0.06f, 12).At(z: -0.07f)
                ).ToMesh(),
                V(-1.05f, 1f, -0.6f),
                Spin: V(0, 0, -130)
            ),
            new(
                (
                    Twist(0.24f, 0.11f, 8).Row(2, z: 0.18f)
                    + Cylinder(0.13f, 0.55f, 5).Centred().Turn(x: 90).Paint(Palette.Roof)
                ).ToMesh(),
                V(0.35f, 0.82f, -0.62f),
                Spin: V(0, 0, -340)
            )
        );

    /// <summary>
    /// The glowing arch is set 0.24 in front of the stone arch's middle, which puts its face at
    /// 0.27 against 0.25, so it shows 0.02 proud of the stone. The bellows' lowest point is 0.36 -
    /// 0.16 = 0.2, so a drop of 0.07 still clears the paving at 0.1.
    /// </summary>
    public static BuildingModel Kiln =>
        field ??= new(
            Paving(3.6f, 2.2f)
                + GoodsPallet
                + Bricked(
                        Lathe(
                            14,
                            (1.08f, 0.1f),
                            (1.1f, 0.45f),
                            (1.05f, 0.8f),
                            (0.9f, 1.15f),
                            (0.66f, 1.45f),
                            (0.32f, 1.65f),
                            (0, 1.68f)
                        )
                    )
                    .At(-0.55f, 0, 0.1f)
                + (
                    Arch(1.15f, 1.05f, 0.5f).Paint(Color.Hex(0xE9DCC6)).Mottle()
                    + Arch(0.76f, 0.82f, 0.06f).Paint(Ember, Soot).Glow(0.8f).At(z: -0.24f)
                ).At(-0.55f, 0.1f, -0.72f)
                + Chimney.At(ChimneyAt with { Y = 0 })
                + Woodpile(0.7f, 0.17f).At(1.4f, 0.1f, 0.55f),
            new MovingPart(Bellows.ToMesh(), V(-1.5f, 0.36f, -0.78f), Stroke: V(0, 0.07f, 0))
        );

    /// <summary>Its one part is the crusher wheel.</summary>
    public static BuildingModel StoneCrusher =>
        field ??= new(
            Paving(3.6f, 2.2f)
                + GoodsPallet
                + (
                    Blob(1.05f, 3, 0.16f).Scale(0.75f, 1.2f, 0.85f).At(-1.15f, 0.55f, 0.25f)
                    + Blob(0.5f, 8, detail: 1).At(-1.35f, 0.25f, -0.65f)
                    + Blob(0.55f, 5, detail: 1).At(0.9f, 0.3f, 0.6f)
                )
                    .CutBelow()
                    .Paint(Palette.Rock.Shade(0.85f), Color.Hex(0xC9D3DF))
                    .Mottle()
                + Strut(V(-0.7f, 0.1f, 0), V(0, 2.3f, 0), 0.17f).MirrorX().At(-0.15f, 0, -0.15f)
                + Strut(V(-0.15f, 2.2f, -0.15f), V(0.2f, 0.1f, 0.95f), 0.17f)
                + Strut(V(-0.6f, 1.15f, -0.17f), V(0.3f, 1.15f, -0.17f), 0.18f)
                + Pennant(Palette.Coin).At(-0.15f, 2.95f, -0.15f)
                + Post(0.75f, 0.07f).At(-0.15f, 2.25f, -0.15f)
                + Block(0.8f, 0.07f, 0.55f, Iron).Turn(z: -22).At(0.5f, 0.42f, -0.55f),
            new MovingPart(
                (
                    (
                        Cylinder(0.66f, 0.22f, 8).Paint(Color.Hex(0xF2B63C))
                        + Cylinder(0.2f, 0.32f, 6).Paint(Iron)
                        + Disc(0.08f, 5).Paint(Iron).At(0, 0.225f, 0.43f).Around(4)
                    )
                        .At(y: -0.1f)
                        .Turn(x: -90)
                    + Many(8, i => Cone(0.17f, 0.34f, 4).NoBottom().Paint(Iron).At(y: 0.58f).Turn(z: i * 45))
                ).ToMesh(),
                CrusherAt
            )
        );

    private static Shape GoodsPallet => Pallet().At(GoodsAt with { Y = 0 });

    /// <summary>
    /// Even points lie on radius 0.55 and odd ones on 0.72, two for every 30 degrees: 0 degrees,
    /// 27, then 30 again on the inner radius. Each of the 12 teeth thus climbs over 27 degrees and
    /// drops back over 3. Integer division in i / 2 is what pairs the points. The bolts sit at
    /// 0.035, just outside the blade's half thickness of 0.03, and are turned together with the hub
    /// to face the front.
    /// </summary>
    private static Shape SawBlade =>
        Extrude(
                0.06f,
                [
                    .. Enumerable
                        .Range(0, 24)
                        .Select(i => Polar(i / 2 * 30 + i % 2 * 27, i % 2 == 0 ? 0.55f : 0.72f))
                        .Select(p => (p.X, p.Z)),
                ]
            )
            .Paint(Steel)
            .Glow(0.2f)
        + (
            Cylinder(0.15f, 0.2f, 6).Centred().Paint(Palette.Roof)
            + Disc(0.055f, 5).Paint(Iron).At(0, 0.035f, 0.36f).Around(3)
        ).Turn(x: -90);

    /// <summary>A bundle of fibre, stood up to dry.</summary>
    private static Shape Hank =>
        Lathe(5, (0.22f, 0), (0.11f, 0.5f), (0.11f, 0.6f), (0.24f, 0.95f), (0, 0.88f))
            .Paint(Color.Hex(0xC2CF52), Color.Hex(0xFFF2A0))
            .Mottle();

    /// <summary>
    /// Four sides make the flue square. It tapers evenly from 0.58 to 0.384 over a height of 2.73,
    /// yet uses eight rings, which split it into bands for Mottle to vary. The cap starts at 2.72,
    /// so it hides the open top.
    /// </summary>
    private static Shape Chimney =>
        Bricked(Lathe(4, [.. Enumerable.Range(0, 8).Select(i => (0.58f - i * 0.028f, i * 0.39f))]))
        + Block(0.74f, 0.2f, 0.74f, Color.Hex(0xE9DCC6)).At(y: 2.72f)
        + Disc(0.3f, 4).Paint(Soot).At(y: 2.925f);

    /// <summary>
    /// Rings alternate between 0.26 and 0.19 to form the folds, and the heights run to both sides
    /// of y = 0, so the part's position is the middle of the bag.
    /// </summary>
    private static Shape Bellows =>
        (
            Lathe(6, (0.26f, -0.16f), (0.19f, -0.08f), (0.26f, 0), (0.19f, 0.08f), (0.26f, 0.16f), (0, 0.17f))
                .Paint(Palette.Earth)
                .PaintTop(Palette.Plank)
            + Rod(V(0, 0, 0), V(0.5f, 0, 0.05f), 0.08f, 0.04f, 4).Paint(Iron)
            + Strut(V(0, 0.18f, 0), V(-0.4f, 0.3f, -0.1f), 0.07f)
        );

    /// <summary>
    /// A torus lies flat, so the quarter turn stands the coil up to face the front, the way the
    /// wheel and blade do.
    /// </summary>
    private static Shape Twist(float radius, float thickness, int sides) =>
        Torus(radius, thickness, sides, 4).Stripes(Hemp, Color.Hex(0xD3A95F)).Turn(x: 90);

    /// <summary>
    /// Paints over whatever colours the shape had, so differently coloured pieces are added after
    /// this call.
    /// </summary>
    private static Shape Bricked(Shape shape) => shape.Paint(Brick).Mottle(0.13f);
}
