using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>Hair, hats and other pieces that fit an <see cref="Outfit"/>.</summary>
public static class Wardrobe
{
    public static readonly Color FairSkin = Color.Hex(0xFFC596);
    public static readonly Color TanSkin = Color.Hex(0xE8A470);
    public static readonly Color DarkSkin = Color.Hex(0xB0744A);

    /// <summary>A body between a box and a barrel, from rings of a height, half a width and half a depth.</summary>
    public static Shape Rounded(int sides, params (float Y, float X, float Z)[] rings) =>
        Loft([.. rings.Select(ring => RoundedRing(sides, ring.Y, ring.X, ring.Z))]);

    /// <summary>A flat oval that faces forward: an eye, a button, a patch.</summary>
    public static Shape Spot(float halfWidth, float halfHeight, int sides = 8) =>
        Disc(1, sides).Scale(halfWidth, 1, halfHeight).Turn(x: 90);

    /// <summary>Covers the crown and the back of the head, down to the nape.</summary>
    public static Shape Hair(Color color, float nape = 0.12f)
    {
        var hairline = RoundedRing(12, 0, 0.355f, 0.325f)
            .Select(p => p with { Y = Scalar.Lerp(nape, 0.45f, Scalar.InverseLerp(-0.14f, 0.2f, p.Z)) });
        return Loft(
                [
                    [.. hairline],
                    RoundedRing(12, 0.49f, 0.36f, 0.335f),
                    RoundedRing(12, 0.62f, 0.26f, 0.245f),
                    RoundedRing(12, 0.67f, 0, 0),
                ],
                capped: false
            )
            .Paint(color.Shade(0.8f), color)
            .Mottle(0.05f);
    }

    /// <summary>Locks that fall over the forehead.</summary>
    public static Shape Fringe(Color color) =>
        Many(3, i => Rod(V(i * 0.17f - 0.19f, 0.57f, 0.25f), V(i * 0.2f - 0.16f, 0.4f, 0.35f), 0.11f, 0, 4))
            .Paint(color)
            .Mottle();

    /// <summary>A mop that sticks up from the crown.</summary>
    public static Shape Tufts(Color color) =>
        Many(
                7,
                i =>
                    i < 6
                        ? Rod(
                            Polar(i * 60 + 15, 0.15f, 0.56f),
                            Polar(i * 60 + 35, 0.36f, 0.74f + i % 2 * 0.04f),
                            0.14f,
                            0,
                            4
                        )
                        : Rod(V(0, 0.6f, -0.02f), V(0.04f, 0.86f, 0.1f), 0.14f, 0, 4)
            )
            .Paint(color, color.Shade(1.25f))
            .Mottle();

    public static Shape Braids(Color color, Color ribbon) =>
        (
            Tube(
                    5,
                    (V(0.29f, 0.3f, -0.17f), 0.085f),
                    (V(0.39f, 0.17f, -0.2f), 0.1f),
                    (V(0.41f, 0.04f, -0.22f), 0.05f),
                    (V(0.43f, -0.04f, -0.23f), 0.075f),
                    (V(0.44f, -0.15f, -0.24f), 0)
                )
                .Paint(color)
                .Mottle() + Ball(0.075f, 5, 2).Paint(ribbon).At(0.41f, 0.04f, -0.22f)
        ).MirrorX();

    public static Shape Beard(Color color) =>
        (
            Rounded(8, (-0.1f, 0.08f, 0.06f), (0.02f, 0.25f, 0.14f), (0.125f, 0.31f, 0.17f)).At(z: 0.16f)
            + Rod(V(0, 0.18f, 0.31f), V(0.19f, 0.14f, 0.31f), 0.045f, 0.01f, 4).MirrorX()
        )
            .Paint(color)
            .Mottle();

    /// <summary>Knotted at the back, where the camera mostly sees it.</summary>
    public static Shape Headband(Color color) =>
        (
            Rounded(12, (0.43f, 0.372f, 0.345f), (0.52f, 0.362f, 0.34f))
            + Ball(0.07f, 5, 2).At(0, 0.46f, -0.37f)
            + Leaf(0.3f, 0.13f, droop: 0.2f).Turn(x: 25, y: 150).At(0, 0.46f, -0.37f).MirrorX()
        ).Paint(color);

    /// <summary>A round hat, worn on the back of the head so that the face shows from above.</summary>
    public static Shape BrimmedHat(Color color, Color band, float brim = 0.52f, float crown = 0.26f) =>
        Lathe(10, (0.3f, 0), (brim, -0.02f), (0.37f, 0.05f), (0.36f, 0.12f), (0.29f, crown), (0, crown + 0.04f))
            .Paint(face => face.Centre.Y is > 0.06f and < 0.11f ? band : color)
            .Mottle(0.03f)
            .Turn(x: -14)
            .At(0, 0.52f, -0.03f);

    /// <summary>A close cap, or a helmet, with a peak.</summary>
    public static Shape Cap(Color color, Color peak) =>
        (
            Rounded(10, (0, 0.385f, 0.36f), (0.13f, 0.35f, 0.33f), (0.24f, 0.2f, 0.19f)).Paint(color).Mottle(0.03f)
            + Slab(0.03f, (-0.26f, 0.26f), (-0.18f, 0.5f), (0.18f, 0.5f), (0.26f, 0.26f)).Paint(peak)
        )
            .Turn(x: -12)
            .At(0, 0.48f, -0.01f);

    public static Shape Scarf(Color color) =>
        (
            Rounded(8, (0.36f, 0.22f, 0.195f), (0.46f, 0.2f, 0.175f))
            + Extrude(0.03f, (-0.11f, 0.38f), (0.11f, 0.38f), (0, 0.2f)).At(z: 0.18f)
        ).Paint(color);

    /// <summary>A strip down the front: an apron's bib, or the shirt under an open coat.</summary>
    public static Shape Bib(Color color, float width = 0.26f, float bottom = 0) =>
        Box(width, 0.33f - bottom, 0.03f).Paint(color).At(0, bottom, 0.175f);

    /// <summary>Over both shoulders, front and back.</summary>
    public static Shape Straps(Color color) =>
        (
            Beam(V(0.11f, 0, 0.17f), V(0.12f, 0.35f, 0.17f), 0.06f, 0.02f).MirrorZ()
            + Box(0.06f, 0.08f, 0.33f).At(0.135f, 0.33f)
        )
            .MirrorX()
            .Paint(color);

    public static Shape CoatTails(Color color) =>
        Loft([RoundedRing(8, -0.24f, 0.3f, 0.25f), RoundedRing(8, -0.02f, 0.24f, 0.185f)], capped: false)
            .Without(face => face.Normal.Z > 0.8f)
            .TwoSided()
            .Paint(color);

    private static Vector3[] RoundedRing(int sides, float y, float halfWidth, float halfDepth)
    {
        const float Squareness = 0.7f;
        var ring = Array.ConvertAll(Circle(sides, 1, 0), p => V(Swell(p.X), 0, Swell(p.Z)));
        var scale = V(halfWidth / ring.Max(p => p.X), 0, halfDepth / ring.Max(p => p.Z));
        return Array.ConvertAll(ring, p => p * scale + V(0, y, 0));

        static float Swell(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), Squareness), value);
    }
}
