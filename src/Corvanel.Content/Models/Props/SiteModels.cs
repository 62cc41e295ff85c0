/*
 * Builds the markers for pads, digging spots, fishing spots and building plots, standing on or
 * near y = 0. Markers without a size are made on first read and kept in their property. Those that
 * depend on a building's size go through one cache, which picks pegs or a timber frame and hands
 * the builder half the size, so the builders work outwards from the centre. Callers that ask for
 * the same marker again get the same mesh object, so a change to it would show wherever it is
 * used.
 */
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>The marks on the ground and the water that show where something is to be done.</summary>
[Retained]
public static class SiteModels
{
    public const float PadSize = 1.7f;

    /// <summary>
    /// The key pairs the exact size with the scaffolded flag, so one building can have both its
    /// pegs and its frame here at once.
    /// </summary>
    private static readonly Dictionary<(Vector2, bool), Mesh> plots = [];

    /// <summary>A rounded plate. It is white, and takes a tint.</summary>
    public static Mesh PadPlate =>
        field ??= Loft([Rounded(PadSize / 2, -0.05f), Rounded(PadSize / 2, 0.03f), Rounded(PadSize / 2 - 0.04f, 0.05f)])
            .NoBottom()
            .Paint(new Color(0.72f, 0.72f, 0.76f))
            .PaintTop(Color.White, 10)
            .Glow(0.2f)
            .ToMesh();

    /// <summary>
    /// A flat strip from 0.77 to 0.67 out from the centre. Its height of 0.056 keeps it just clear
    /// of the plate's top at 0.05, so the two surfaces don't coincide.
    /// </summary>
    public static Mesh PadFrame =>
        field ??= Loft([Rounded(PadSize / 2 - 0.08f, 0.056f), Rounded(PadSize / 2 - 0.18f, 0.056f)], capped: false)
            .Glow(0.5f)
            .ToMesh();

    /// <summary>Turned earth with a red cross on it.</summary>
    public static Mesh DigMound =>
        field ??= (
            Lathe(9, (0.85f, -0.03f), (0.55f, 0.17f), (0, 0.21f))
                .Jitter(0.035f, 2)
                .Faceted()
                .Paint(Color.Hex(0x8F6040), Color.Hex(0xBF8B5E))
                .Mottle(0.06f)
            + Many(2, i => Box(0.95f, 0.05f, 0.17f).NoBottom().Turn(y: 45 + i * 90).At(y: 0.19f + i * 0.01f))
                .Paint(Palette.Danger)
                .Glow(0.25f)
            + Many(4, i => Cone(0.13f, 0.13f, 4).NoBottom().Paint(Palette.Earth).At(Polar(i * 97, 0.92f)))
        ).ToMesh();

    /// <summary>The dark shapes of three fish that circle just under the surface.</summary>
    public static Mesh Shoal =>
        field ??= Many(
                3,
                i =>
                    Polygon(
                            V(0, 0, 0.36f),
                            V(0.13f, 0, 0.14f),
                            V(0.04f, 0, -0.18f),
                            V(0.15f, 0, -0.38f),
                            V(-0.13f, 0, -0.34f),
                            V(-0.04f, 0, -0.18f),
                            V(-0.13f, 0, 0.14f)
                        )
                        .At(x: -0.55f - i * 0.1f)
                        .Turn(y: i * 120)
            )
            .Paint(Palette.Night.WithAlpha(0.5f))
            .ToMesh();

    /// <summary>Pegs and string around a building's ground.</summary>
    public static Mesh Plot(Vector2 size) => Cached(size, scaffolded: false);

    /// <summary>A timber frame, with materials lying ready.</summary>
    public static Mesh Scaffold(Vector2 size) => Cached(size, scaffolded: true);

    /// <summary>
    /// The assignment stores the new mesh and also yields it, so a miss builds once and later calls
    /// with an equal size and flag find it.
    /// </summary>
    private static Mesh Cached(Vector2 size, bool scaffolded) =>
        plots.TryGetValue((size, scaffolded), out var mesh)
            ? mesh
            : plots[(size, scaffolded)] = (scaffolded ? Frame(size / 2) : Pegs(size / 2)).ToMesh();

    private static Shape Pegs(Vector2 half)
    {
        var (x, z) = (half.X, half.Y);
        // A rectangle with its corners cut off 0.3 along each side. Both halves must be more than
        // 0.3, or the points would cross over. For a size of 4 by 3, the -x side runs from z =
        // -1.2 to 1.2.
        var soil = Slab(
                0.03f,
                (-x, 0.3f - z),
                (-x, z - 0.3f),
                (0.3f - x, z),
                (x - 0.3f, z),
                (x, z - 0.3f),
                (x, 0.3f - z),
                (x - 0.3f, -z),
                (0.3f - x, -z)
            )
            .NoBottom()
            .Paint(Color.Hex(0xCFA671));
        // The peg is made at the origin and moved last, because Sway reads X from the pole: 0
        // where the pennant is tied and 0.34 at its tip. Mirroring in x and then z turns the one
        // peg into four, one for each corner.
        var peg = (
            Cylinder(0.06f, 0.55f, 5, top: 0.085f).NoBottom().Paint(Palette.Plank).PaintTop(ItemModels.CutWood)
            + Polygon(V(0, 0.52f, 0), V(-0.34f, 0.42f, 0.04f), V(0, 0.3f, 0))
                .TwoSided()
                .Paint(Palette.Danger)
                .Sway(p => -p.X)
        ).At(x, 0, z);
        var strings =
            Rod(V(x, 0.27f, -z), V(x, 0.27f, z), 0.022f, sides: 3).MirrorX()
            + Rod(V(-x, 0.27f, z), V(x, 0.27f, z), 0.022f, sides: 3).MirrorZ();
        return soil + peg.MirrorX().MirrorZ() + strings.Paint(Palette.Panel);
    }

    private static Shape Frame(Vector2 half)
    {
        // The frame stands 0.12 inside the plot's edge.
        var (x, z) = (half.X - 0.12f, half.Y - 0.12f);
        // The count sets the pitch, and the floor then lays one board fewer, which leaves the last
        // slot at +x open. For a plot 4 wide, x is 1.88 and boards is 7: six are laid, 0.537
        // apart, each 0.04 narrower than its slot. The minimum of 3 gives a tiny plot two boards.
        var boards = Math.Max(3, (int)(x * 4));
        var floor = Many(
                boards - 1,
                i => Box(2 * x / boards - 0.04f, 0.08f, 2 * z).NoBottom().At((i + 0.5f) * 2 * x / boards - x, 0.14f)
            )
            .Paint(Palette.Plank)
            .Mottle(0.07f);
        var sills = Box(2 * x + 0.4f, 0.15f, 0.18f).NoBottom().At(z: z).MirrorZ();
        // The posts at +z are 1.7 tall and carry the top rail at about 1.5. Those at -z stop at
        // 1.05, just above the side rails that run at about 0.9.
        var posts =
            Box(0.16f, 1.7f, 0.16f).NoBottom().At(x, 0, z).MirrorX()
            + Box(0.16f, 1.05f, 0.16f).NoBottom().At(x, 0, -z).MirrorX();
        var rails =
            Beam(V(-x - 0.2f, 1.5f, z - 0.1f), V(x + 0.2f, 1.55f, z - 0.1f), 0.07f, 0.2f)
            + Beam(V(-x, 0.3f, z - 0.1f), V(x, 1.35f, z - 0.1f), 0.06f, 0.16f)
            + Beam(V(x + 0.1f, 0.9f, -z - 0.15f), V(x + 0.1f, 0.95f, z + 0.15f), 0.06f, 0.18f).MirrorX();
        // The offsets are fractions of x and z, so the materials stay over the floor whatever the
        // size of the plot. The floor's top is at 0.22.
        var stock =
            ItemModels.Of(CurrencyType.Planks).Scale(1.3f).Turn(y: 25).At(-x * 0.35f, 0.33f, -z * 0.3f)
            + ItemModels.Of(CurrencyType.Wood).Turn(y: -60).At(x * 0.4f, 0.39f, z * 0.3f);
        return floor
            + (sills + posts).Paint(Palette.Timber).PaintTop(ItemModels.CutWood.Shade(0.85f))
            + rails.Paint(Color.Hex(0xE8BB7A))
            + stock;
    }

    /// <summary>
    /// Gives a square ring with round corners, four points to a corner. The corner centres stay at
    /// 0.43 in x and z whatever half is, and only the arc's radius, half - Straight, changes: 0.42
    /// for the full pad, 0.24 for the frame's inner edge. So half must be greater than 0.43. The
    /// count of 16 is fixed, which lets Loft join one ring to the next point by point.
    /// </summary>
    private static Vector3[] Rounded(float half, float y)
    {
        const float Straight = PadSize / 2 - 0.42f;
        return
        [
            .. Enumerable
                .Range(0, 16)
                .Select(i =>
                    Polar(i / 4 * 90 + 45, Straight * MathF.Sqrt(2))
                    + Polar(i / 4 * 90 + i % 4 * 30, half - Straight, y)
                ),
        ];
    }
}
