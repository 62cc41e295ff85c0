/*
 * Supplies the painted building pieces that the stores, kitchens and workshops add together, from
 * a single post up to a whole roof. The small helpers fix material and resting height, and the
 * larger ones combine them with mirrored or repeated copies. Pieces that stand have their foot at
 * y = 0 and are centred on the origin, so callers place them by the ground point below them.
 * Repeated pieces take their unevenness from arithmetic on the index, not from chance, so the same
 * arguments give the same shape.
 */
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>The timbers, roofs and furniture that buildings share; meant for <c>using static</c>.</summary>
public static class Carpentry
{
    public static readonly Color Iron = Color.Hex(0x55607A);
    public static readonly Color Steel = Color.Hex(0xDDE6F0);
    public static readonly Color Hemp = Color.Hex(0xEFD08E);
    public static readonly Color Ember = Color.Hex(0xFF9A32);
    public static readonly Color Soot = Color.Hex(0x3A2C2E);

    /// <summary>
    /// The foot is at y = 0, not the middle, so a block set at y = 0.4 starts there and grows
    /// upwards. The underside is left out, which suits pieces that stand on something; one that is
    /// tilted far enough to be seen from below has no face there.
    /// </summary>
    public static Shape Block(float width, float height, float depth, Color color) =>
        Box(width, height, depth).NoBottom().Paint(color);

    /// <summary>
    /// Square in section: width serves for both X and Z, so a post needs no turning to fit a
    /// corner.
    /// </summary>
    public static Shape Post(float height, float width = 0.18f) => Block(width, height, width, Palette.Timber);

    /// <summary>
    /// Takes two end points instead of a length and an angle, so a brace stays joined to its
    /// neighbours when its ends are written with their coordinates.
    /// </summary>
    public static Shape Strut(Vector3 from, Vector3 to, float width = 0.13f) =>
        Beam(from, to, width).Paint(Palette.Timber);

    /// <summary>
    /// Three sides are enough at this thickness and keep the face count low.
    /// </summary>
    public static Shape Cord(Vector3 from, Vector3 to, float radius = 0.03f) =>
        Rod(from, to, radius, sides: 3).Paint(Hemp);

    /// <summary>
    /// Grounded moves the lowest point to y = 0 at whatever scale is asked for, so callers pass the
    /// height of the surface below, such as 0.85 for goods on a table 0.85 high.
    /// </summary>
    public static Shape Item(CurrencyType kind, float scale = 1) => ItemModels.Of(kind).Scale(scale).Grounded();

    /// <summary>Boards that run from front to back, a little uneven in length and colour.</summary>
    public static Shape Boards(float width, float depth, int count, float thickness = 0.1f) =>
        Many(
            count,
            i =>
                Block(
                        width / count - 0.03f,
                        thickness,
                        depth - i % 3 * 0.05f,
                        Palette.Plank.Shade(0.9f + i * 7 % 4 * 0.045f)
                    )
                    .At((i + 0.5f) * width / count - width / 2)
        );

    /// <summary>Upright boards, standing on the ground.</summary>
    public static Shape Fence(float width, float height, int count) =>
        Many(
            count,
            i =>
                Block(
                        width / count - 0.02f,
                        height - i % 2 * 0.05f,
                        0.08f,
                        Palette.Plank.Shade(0.86f + i * 5 % 3 * 0.06f)
                    )
                    .At((i + 0.5f) * width / count - width / 2)
        );

    /// <summary>
    /// The box is 0.2 high but sunk by 0.1 and cut at the ground, so the walking surface lies at y
    /// = 0.1. That equals the default thickness of Boards, and it is why things that stand on
    /// either floor are placed at y = 0.1.
    /// </summary>
    public static Shape Paving(float width, float depth) =>
        Box(width, 0.2f, depth, 0.08f).At(y: -0.1f).CutBelow().NoBottom().Paint(Color.Hex(0xC9BFAE)).Mottle(0.03f);

    /// <summary>
    /// The top takes up the last 0.1 of the height and the legs end at its underside, so goods rest
    /// at exactly y = height. One leg becomes four through MirrorX and MirrorZ, so its offset must
    /// stay measured from the table's centre.
    /// </summary>
    public static Shape Table(float width, float height, float depth) =>
        Block(width, 0.1f, depth, Palette.Plank.Shade(1.08f)).At(y: height - 0.1f)
        + Post(height - 0.1f, 0.13f).At(width / 2 - 0.14f, 0, depth / 2 - 0.1f).MirrorX().MirrorZ();

    /// <summary>Where a building's goods are piled.</summary>
    public static Shape Pallet(float width = 1, float depth = 1) =>
        Boards(width, depth, 3, 0.2f).Paint(Palette.Timber).PaintTop(Palette.Timber.Shade(1.2f));

    /// <summary>Lies along X, centred.</summary>
    public static Shape Log(float length, float radius, int sides = 7) =>
        Cylinder(radius, length, sides)
            .Paint(face => MathF.Abs(face.Normal.Y) > 0.9f ? ItemModels.CutWood : ItemModels.Bark)
            .Mottle(0.07f)
            .Centred()
            .Turn(z: 90);

    /// <summary>Three logs with their cut ends to the front.</summary>
    public static Shape Woodpile(float length, float radius) =>
        (Log(length, radius, 6).At(z: radius).MirrorZ() + Log(length, radius, 6).At(y: radius * 1.7f))
            .Turn(y: 90)
            .At(y: radius);

    /// <summary>
    /// The second Paint must come after the first, as it recolours only part of it: the band
    /// between the rings at 0.24 and 0.34 has its centre at 0.29 and turns to iron. The disc of
    /// contents lies 0.005 under the rim, and its radius of 0.22 reaches beneath the 0.21 lip, so
    /// no gap shows round it.
    /// </summary>
    public static Shape Barrel(Color contents) =>
        Lathe(8, (0.25f, 0), (0.32f, 0.24f), (0.32f, 0.34f), (0.26f, 0.62f), (0.21f, 0.62f))
            .Paint(Palette.Plank.Shade(0.85f))
            .Mottle()
            .Paint(Iron, face => face.Centre.Y is > 0.24f and < 0.34f) + Disc(0.22f, 8).Paint(contents).At(y: 0.615f);

    /// <summary>One side of a tiled roof, falling to the front from a ridge along X at the origin.</summary>
    public static Shape Tiles(float width, float length, float pitch, Color color, int rows = 3)
    {
        // Rounds to tiles of about 0.6, then lets them share the width exactly: 3.4 gives 5.67, so
        // 6 columns of 0.567. A width of 0.3 or less rounds to no columns and a tile count of
        // zero.
        var columns = (int)MathF.Round(width / 0.6f);
        // Index i counts along a row first: with 6 columns, width 3.4, length 1.2 and 3 rows, tile
        // 7 is column 1 of row 1 and lands at x = -0.85, z = -0.6. Each tile is 1.12 or 1.24 times
        // as long as its row is deep, so rows overlap, and the tilt of 9 degrees keeps overlapping
        // tiles from lying in one plane. The face towards the ridge is picked by its normal while
        // the tile is still square to the axes, and the pitch is applied last, to the whole slope
        // at once.
        return Many(
                rows * columns,
                i =>
                    Block(
                            width / columns,
                            0.09f,
                            length / rows * (1.12f + i * 3 % 2 * 0.12f),
                            color.Shade(0.92f + i * 7 % 5 * 0.04f)
                        )
                        .Without(face => face.Normal.Z > 0.9f)
                        .Turn(x: 9)
                        .At(
                            (i % columns + 0.5f) * width / columns - width / 2,
                            0,
                            -(i / columns + 0.5f) * length / rows
                        )
            )
            .Turn(x: -pitch);
    }

    /// <summary>An open-fronted shelter for the back of a plot: it covers Z from 0.2 to 1.2, so the camera sees the work before it.</summary>
    public static Shape Shed(float width, Color roof) =>
        Fence(width - 0.3f, 2.1f, (int)(width * 2.2f)).At(z: 1.02f)
        + (Post(1.95f).At(z: 0.35f) + Post(2.35f).At(z: 1.02f) + Strut(V(0, 1.4f, 0.35f), V(-0.45f, 1.9f, 0.35f), 0.1f))
            .At(width / 2 - 0.2f)
            .MirrorX()
        + Tiles(width + 0.2f, 1.2f, 30, roof).At(0, 2.42f, 1.1f)
        + Block(width + 0.35f, 0.18f, 0.22f, Palette.Timber).At(0, 2.38f, 1.12f);

    /// <summary>Striped cloth with a scalloped hem on four poles, covering the same ground as a <see cref="Shed"/>.</summary>
    public static Shape Awning(float width, Color color)
    {
        // An odd count gives both outer stripes the main colour, as even indices take it.
        const int Stripes = 7;
        // Half of one stripe, not of the whole cloth: a width of 3.3 gives about 0.236.
        var half = width / Stripes / 2;
        (float Y, float Z)[] drape = [(2.45f, 1.15f), (2.15f, 0.65f), (2.02f, 0.15f), (1.84f, 0.1f)];
        // The four drape points make three sheets, each from point i to i + 1, so the count of 3
        // must stay one less than the number of points. The hem below starts at the last point,
        // written out again as 1.84 and 0.1, and narrows to half its width to make the scallop.
        var stripe =
            Many(
                3,
                i =>
                    Polygon(
                        V(-half, drape[i].Y, drape[i].Z),
                        V(half, drape[i].Y, drape[i].Z),
                        V(half, drape[i + 1].Y, drape[i + 1].Z),
                        V(-half, drape[i + 1].Y, drape[i + 1].Z)
                    )
            )
            + Polygon(
                V(-half, 1.84f, 0.1f),
                V(half, 1.84f, 0.1f),
                V(half / 2, 1.72f, 0.09f),
                V(-half / 2, 1.72f, 0.09f)
            );
        // Stripe centres lie at odd multiples of half: for width 3.3 the first is at -1.41 and the
        // fourth at 0. The front poles end at 2, just below the cloth, while the rear ones reach
        // 2.6 and pass the ridge strut at 2.46.
        return Many(Stripes, i => stripe.Paint(i % 2 == 0 ? color : Palette.Panel).At((2 * i + 1) * half - width / 2))
            + (Post(2f, 0.12f).At(z: 0.24f) + Post(2.6f, 0.12f).At(z: 1.12f)).At(width / 2 - 0.08f).MirrorX()
            + Strut(V(-width / 2 - 0.1f, 2.46f, 1.14f), V(width / 2 + 0.1f, 2.46f, 1.14f), 0.11f);
    }

    /// <summary>Upright and centred, facing the front.</summary>
    public static Shape Wheel(float radius, Color rim, int spokes = 3) =>
        (
            Torus(radius, radius * 0.12f, 12, 4).Paint(rim) + Cylinder(radius * 0.2f, 0.26f, 6).Centred().Paint(Iron)
        ).Turn(x: 90)
        + Many(spokes, i => Box(0.09f, radius * 2, 0.07f).Centred().Paint(Palette.Plank).Turn(z: 180f * i / spokes));

    /// <summary>An upright round-topped opening or door, facing the front.</summary>
    public static Shape Arch(float width, float height, float depth) =>
        Extrude(
                depth,
                [
                    (-width / 2, 0),
                    .. Enumerable
                        .Range(0, 5)
                        .Select(i => Polar(i * 45 - 90, width / 2))
                        .Select(p => (p.X, height - width / 2 + p.Z)),
                    (width / 2, 0),
                ]
            )
            .NoBottom();

    /// <summary>A flag that streams to the right of the origin.</summary>
    public static Shape Pennant(Color color) =>
        Polygon(V(0, 0, 0), V(0.6f, -0.14f, 0.05f), V(0, -0.34f, 0)).TwoSided().Paint(color).Sway(point => point.X * 2);
}
