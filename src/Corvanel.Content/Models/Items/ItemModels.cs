/*
 * Models each currency as a small shape and hands out one shared mesh for each kind. MeshOf looks
 * in a dictionary and, on a miss, calls Of, converts the shape and stores it. Of picks the builder
 * and centres its result, so the private builders can place their parts about any handy origin.
 * Pumpkin and Coconut can also be called directly, and then come without that centring.
 */
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>One piece of each currency, about half a unit across and centred on the origin.</summary>
[Retained]
public static class ItemModels
{
    public static readonly Color Berry = Color.Hex(0xE23D72);
    public static readonly Color Leafy = Color.Hex(0x4FA845);
    public static readonly Color CutWood = Color.Hex(0xF3CF92);
    public static readonly Color Bark = Color.Hex(0x9C653A);

    private static readonly Color Cream = Color.Hex(0xFFEFC9);
    private static readonly Color Orange = Color.Hex(0xFF8F2E);
    private static readonly Color Sky = Color.Hex(0x4DB5F0);
    private static readonly Dictionary<CurrencyType, Mesh> meshes = [];

    /// <summary>
    /// The assignment also yields the new mesh. If Of throws for an unknown kind, nothing is
    /// stored.
    /// </summary>
    public static Mesh MeshOf(CurrencyType kind) =>
        meshes.TryGetValue(kind, out var mesh) ? mesh : meshes[kind] = Of(kind).ToMesh();

    /// <summary>
    /// Builds a new shape at each call. Turning and scaling come before the centring, so the final
    /// bounds are what gets centred.
    /// </summary>
    public static Shape Of(CurrencyType kind) =>
        (
            kind switch
            {
                CurrencyType.Coins => Coin(),
                CurrencyType.Wood => Log(),
                CurrencyType.Stone => Blob(0.27f, seed: 4, roughness: 0.16f, detail: 1)
                    .Scale(1.1f, 0.85f, 1)
                    .Paint(Palette.Rock, Color.Hex(0xC9D3DF))
                    .Mottle(),
                CurrencyType.Fiber => Sheaf(),
                CurrencyType.Planks => Planks(),
                CurrencyType.Bricks => Bricks(),
                CurrencyType.Rope => Coil(),
                CurrencyType.Berries => Berries(),
                CurrencyType.Coconut => Coconut(),
                CurrencyType.Pumpkin => Pumpkin(0.29f),
                CurrencyType.Fish => Fish(Sky, Palette.Foam, Palette.DeepSea).Turn(x: 35),
                CurrencyType.Jam => Jar(Berry, Palette.Foam),
                CurrencyType.BigJam => Jar(Color.Hex(0x9B72E8), Palette.Coin).Scale(1.45f, 1.25f, 1.45f),
                CurrencyType.CookedFish => GrilledFish(),
                CurrencyType.Soup => Soup(),
                CurrencyType.Scissors => Scissors(),
                _ => throw new ArgumentOutOfRangeException(nameof(kind)),
            }
        ).Centred();

    /// <summary>Stands on the ground.</summary>
    public static Shape Pumpkin(float radius, int ribs = 6)
    {
        // Every second point is drawn in to 0.84 of the width and lowered slightly, which makes
        // the grooves. Six ribs give twelve points: six ridges and six grooves.
        Vector3[] Ring(float width, float y) =>
            [.. Circle(ribs * 2, width, y).Select((point, i) => i % 2 == 0 ? point : point * V(0.84f, 0.96f, 0.84f))];

        // The lid starts from the same ring that ends the side, so the edges meet, and its closing
        // circle needs the same number of points. The underside is left open.
        var body =
            Loft([Ring(0.62f, 0), Ring(1.08f, 0.6f), Ring(0.82f, 1.3f)], capped: false)
            + Loft([Ring(0.82f, 1.3f), Circle(ribs * 2, 0, 1.36f)], capped: false);
        var stalk = Cylinder(0.2f, 0.5f, 4, top: 0.13f)
            .NoBottom()
            .Bend(x: 0.15f)
            .Paint(Color.Hex(0x4E8F3A))
            .At(y: 1.3f);
        // The parts are drawn for a radius of 1 and scaled last. With 0.29 the widest ridge, at
        // 1.08, comes out at about 0.31.
        return (body.Stripes(Orange, Color.Hex(0xF57A1F)).Shaded(0.85f) + stalk).Scale(radius);
    }

    /// <summary>
    /// Each spot is moved off the axis before being repeated around it; otherwise the three would
    /// coincide.
    /// </summary>
    public static Shape Coconut() =>
        Ball(0.23f, 6, 4).Scale(y: 1.08f).Faceted().Paint(Color.Hex(0x7A4A2B), Color.Hex(0xA46C3E)).Mottle(0.08f)
        + Disc(0.032f, 4).At(z: 0.075f).Around(3).Paint(Color.Hex(0x3B2416)).At(y: 0.232f);

    private static Shape Coin()
    {
        // Only one face is modelled, from the coin's middle plane at y = 0 up to a rim at 0.045.
        // The inner disc lies at 0.025 and the star at 0.035, so the star clears the disc but
        // stays below the rim.
        var disc =
            Lathe(10, (0.25f, 0), (0.25f, 0.045f), (0.19f, 0.045f), (0.18f, 0.025f)).Paint(Palette.Coin)
            + Disc(0.18f, 10).Paint(Color.Hex(0xF5A91F)).At(y: 0.025f);
        var star = Polygon([.. Star(5, 0.14f, 0.065f).Select(p => V(p.Item1, 0.035f, p.Item2))])
            .Paint(Color.Hex(0xFFF0A0));
        // The face is stood upright and then mirrored to make the back. The tilt comes last, so
        // both sides lean together.
        return (disc + star).Turn(x: -90).MirrorZ().Glow(0.7f).Turn(x: 25);
    }

    /// <summary>
    /// The cut ends are found by their vertical normals, so painting must come before the log is
    /// laid on its side.
    /// </summary>
    private static Shape Log() =>
        (
            Cylinder(0.17f, 0.66f, 7, bevel: 0.025f)
                .Paint(face => MathF.Abs(face.Normal.Y) > 0.9f ? CutWood : Bark)
                .Mottle(0.08f) + Rod(V(0.1f, 0.3f, 0), V(0.26f, 0.42f, 0), 0.06f, 0.05f, 4).Paint(Bark)
        ).Turn(z: 90);

    /// <summary>
    /// Each stalk narrows in towards the tie at y = 0 and spreads above it, turning 20 degrees on
    /// the way. Odd stalks end at 0.34 and even ones at 0.42.
    /// </summary>
    private static Shape Sheaf() =>
        (
            Many(
                    5,
                    i =>
                        Tube(
                            3,
                            (Polar(i * 72, 0.11f, -0.24f), 0.085f),
                            (Polar(i * 72, 0.04f), 0.075f),
                            (Polar(i * 72 + 20, 0.19f, 0.42f - i % 2 * 0.08f), 0)
                        )
                )
                .Paint(Color.Hex(0xC2CF52), Color.Hex(0xFFF2A0))
            + Lathe(6, (0.14f, -0.06f), (0.135f, 0.05f)).Paint(Color.Hex(0xD98E3A))
        ).Turn(z: 75);

    /// <summary>
    /// The planks are turned 7 degrees either way. A step of 0.085 for a thickness of 0.08 keeps
    /// their faces from touching.
    /// </summary>
    private static Shape Planks() =>
        Many(
            2,
            i =>
                Box(0.72f, 0.08f, 0.25f)
                    .Paint(Palette.Plank.Shade(0.85f))
                    .PaintTop(Color.Hex(i == 0 ? 0xE2AE6A : 0xF2C482))
                    .Turn(y: i * 14 - 7)
                    .At(y: i * 0.085f, z: i * 0.07f)
        );

    private static Shape Bricks()
    {
        // A spacing of 0.29 leaves a gap of 0.03 between the lower two, and the third rests on
        // them at exactly one brick's height.
        var brick = Box(0.26f, 0.15f, 0.36f).Paint(Color.Hex(0xCC4E36)).PaintTop(Color.Hex(0xEE7657));
        return (brick.Row(2, x: 0.29f) + brick.Turn(y: 14).At(y: 0.15f)).Mottle();
    }

    private static Shape Coil()
    {
        Color[] twist = [Color.Hex(0xEFD08E), Color.Hex(0xD3A95F)];
        return Torus(0.21f, 0.075f, 9, 3).Stripes(twist)
            + Torus(0.17f, 0.07f, 9, 3).Stripes(twist).Turn(x: 8).At(y: 0.11f)
            + Rod(V(0.2f, 0, -0.1f), V(0.4f, -0.02f, -0.24f), 0.055f, sides: 4).Paint(twist[0]);
    }

    /// <summary>
    /// The berries sit 0.13 from the middle with a radius of 0.145, so they press into each other.
    /// The index doubles as the seed.
    /// </summary>
    private static Shape Berries() =>
        Many(
            3,
            i =>
                Blob(0.145f, i, 0, detail: 1)
                    .Smooth()
                    .Paint(Berry.Shade(0.8f), Color.Hex(0xFF6F9A))
                    .At(Polar(i * 120 + 60, 0.13f))
        ) + Leaf(0.28f, 0.17f, 0.03f).Paint(Leafy).Turn(x: -25, y: 50).At(y: 0.11f).MirrorX();

    private static Shape Fish(Color back, Color belly, Color fins)
    {
        // The body is turned along x, nose forward, before the belly is painted, because the belly
        // test relies on the final up direction.
        var body = Lathe(6, (0, -0.24f), (0.13f, -0.06f), (0.16f, 0.12f), (0.1f, 0.27f), (0, 0.33f))
            .Scale(z: 0.6f)
            .Turn(z: -90)
            .Paint(back)
            .Paint(belly, face => face.Centre.Y < -0.06f);
        var tail = Polygon(V(-0.18f, 0, 0), V(-0.42f, -0.16f, 0), V(-0.35f, 0, 0), V(-0.42f, 0.16f, 0));
        var fin = Polygon(V(0.14f, 0.12f, 0), V(-0.1f, 0.08f, 0), V(-0.05f, 0.24f, 0));
        var eye = (Disc(0.042f, 5).Paint(Color.White) + Disc(0.024f, 4).Paint(Palette.Ink).At(y: 0.004f))
            .Turn(x: -90, y: -12)
            .At(0.2f, 0.03f, -0.078f);
        // The tail and fin are flat, so they need both sides to be seen from left and right.
        return body + (tail + fin).TwoSided().Paint(fins) + eye.MirrorZ();
    }

    /// <summary>
    /// The skewer runs from -0.55 to 0.5 and so sticks out beyond both the tail and the nose.
    /// </summary>
    private static Shape GrilledFish() =>
        (
            Fish(Color.Hex(0xE08F3F), Color.Hex(0xF2B866), Bark)
            + Box(0.025f, 0.17f, 0.165f).Centred().Turn(z: 18).Row(2, x: 0.1f).Paint(Palette.Timber).At(x: 0.05f)
            + Rod(V(-0.55f, 0, 0), V(0.5f, 0, 0), 0.02f, sides: 3).Paint(CutWood)
        ).Turn(x: 35, z: 20);

    /// <summary>
    /// The label's radius is 0.004 more than the glass, and it stays within the straight part of
    /// the wall, so it doesn't sink in.
    /// </summary>
    private static Shape Jar(Color jam, Color lid) =>
        Lathe(8, (0.14f, 0), (0.18f, 0.06f), (0.18f, 0.28f), (0.13f, 0.35f)).Paint(jam.Shade(0.85f), jam)
        + Cylinder(0.165f, 0.08f).NoBottom().Paint(lid).At(y: 0.34f)
        + Lathe(8, (0.184f, 0.11f), (0.184f, 0.23f)).Paint(Cream);

    /// <summary>
    /// The soup is slightly wider than the bowl's opening, 0.26 against 0.25, so its edge is tucked
    /// under the rim. The greens float 0.005 above it.
    /// </summary>
    private static Shape Soup() =>
        Lathe(9, (0.13f, 0), (0.26f, 0.1f), (0.3f, 0.24f), (0.25f, 0.24f)).Paint(Sky).PaintTop(Palette.Foam)
        + Disc(0.26f, 9).Paint(Orange).At(y: 0.225f)
        + Disc(0.035f, 4).At(0.03f, 0.23f, 0.11f).Around(3).Paint(Leafy)
        + Beam(V(0.1f, 0.2f, 0), V(0.36f, 0.42f, 0.05f), 0.06f, 0.03f).Paint(Bark);

    private static Shape Scissors()
    {
        var blade = Slab(0.03f, (-0.035f, -0.14f), (-0.06f, 0.14f), (0, 0.46f), (0.045f, 0.1f), (0.025f, -0.14f))
            .Paint(Color.Hex(0xDDE6F0));
        // The blade and its ring turn together about the origin, which is where the pin goes.
        var half = (blade + Torus(0.085f, 0.036f, 7, 3).Paint(Palette.Danger).At(-0.02f, 0.015f, -0.22f)).Turn(y: 20);
        // The other half is a mirror image, raised by 0.02 so that the crossed blades don't share
        // a plane.
        return (half + half.Scale(x: -1).At(y: 0.02f) + Cylinder(0.035f, 0.07f, 5).Paint(Palette.Coin)).Turn(x: -35);
    }
}
