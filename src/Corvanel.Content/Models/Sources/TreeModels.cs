/*
 * Builds trees as a SourceModel, the part that remains first and then the chunks in the order they
 * burst. Broadleaf and pine lose their leaves first and their trunk last, and leave a stump whose
 * top, at 0.3, is where the trunk begins. The palm keeps its trunk and fronds and gives one nut
 * per stage. The seed picks colours and surface noise, while dice made from it vary angles and
 * sizes, so the order of the draws matters.
 */
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>The trees. Each seed gives another of its kind.</summary>
public static class TreeModels
{
    public static Color Foliage => Color.Hex(0x55B148);

    private static Color Bark => ItemModels.Bark;

    public static SourceModel Broadleaf(int seed)
    {
        var dice = new Dice(seed);
        var (dark, light) = (seed % 3) switch
        {
            0 => (Color.Hex(0x2E8C4B), Color.Hex(0x7FD055)),
            1 => (Color.Hex(0x3A9747), Color.Hex(0xA6DB55)),
            _ => (Color.Hex(0x27855A), Color.Hex(0x66C65E)),
        };

        // Expects a clump already at its place in the tree, because colour and sway both go by
        // height above the ground. Leaves are dark at 1.3 and light at 3.1, so 2.2 is halfway.
        Shape Leaves(Shape clump) =>
            clump
                .PaintCorners(p => Color.Lerp(dark, light, Scalar.InverseLerp(1.3f, 3.1f, p.Y)))
                .Mottle(0.055f, seed)
                .Sway(p => p.Y * 0.07f);

        // Kept as an array because both the leaf clumps and the limbs of the fork use these
        // points. Rolled twice, the limbs would miss their leaves.
        var boughs = Enumerable
            .Range(0, 3)
            .Select(i => Polar(i * 120 + dice.Spread(18), 0.68f, 1.85f + dice.Spread(0.16f)))
            .ToArray();
        // This query runs only when the result spreads it, and draws its dice then. It must be
        // read once, as a second pass would give other clumps.
        var clumps = boughs.Select(
            (at, i) =>
                Leaves(
                    Ball(0.62f + dice.Spread(0.05f), 6, 4)
                        .Jitter(0.06f, seed + i)
                        .Faceted()
                        .Scale(y: 0.85f)
                        .Turn(dice.Spread(20), dice.Spread(90))
                        .At(at)
                )
        );
        var crown = Leaves(Blob(0.92f, seed, 0.08f).Scale(y: 0.88f).At(y: 2.4f));

        // Limbs start at 1.05 on the trunk, so that height is taken off the target to get their
        // direction. A bough at 0.68 out and 1.85 up is 1.05 away, and the limb of 0.95 ends
        // inside its clump.
        var fork =
            Cone(0.17f, 1.3f, 5).Paint(Bark).At(y: 1)
            + Merge(boughs.Select(at => Cone(0.1f, 0.95f, 3).NoBottom().Towards(at - V(0, 1.05f, 0)).At(y: 1.05f)))
                .Paint(Bark);
        return new(Stump(0.25f), [.. clumps], [crown], [Trunk(0.3f, 0.75f, 0.24f, 0.17f), fork.Mottle()]);
    }

    public static SourceModel Pine(int seed)
    {
        var dice = new Dice(seed);
        var (dark, light) =
            seed % 2 == 0 ? (Color.Hex(0x1F7356), Color.Hex(0x4BB070)) : (Color.Hex(0x226F62), Color.Hex(0x55AD86));

        Shape Tier(float radius, float y, float height)
        {
            // The hem dips at every other point, like hanging branches.
            Vector3[] hem = [.. Circle(12, radius, 0).Select((p, i) => i % 2 == 0 ? p with { Y = -0.12f } : p * 0.78f)];
            // The rings at both ends have radius 0 but still 12 points, to match the hem. The
            // lower one sits at 0.1, so the underside rises to a point inside the tier. Sway comes
            // after the move, so higher tiers swing more.
            return Loft([Circle(12, 0, 0.1f), hem, Circle(12, 0, height)], capped: false)
                .Jitter(0.035f, seed)
                .Paint(light, dark)
                .Mottle(0.06f, seed)
                .Turn(dice.Spread(4), dice.Spread(180))
                .At(y: y)
                .Sway(p => p.Y * 0.05f);
        }

        // Tiers burst from the top down, two at a time. Each reaches up past the hem of the next:
        // the lowest spans 0.92 to 2.17, and the one above starts at 1.5.
        return new(
            Stump(0.22f),
            [Tier(0.58f, 2.7f, 0.95f), Tier(0.82f, 2.1f, 1.1f)],
            [Tier(1.03f, 1.5f, 1.2f), Tier(1.22f, 0.92f, 1.25f)],
            [Trunk(0.3f, 0.8f, 0.21f, 0.16f), Cone(0.16f, 1.7f, 6).Paint(Bark).Mottle().At(y: 1.1f)]
        );
    }

    /// <summary>Only the nuts come down.</summary>
    public static SourceModel Palm(int seed)
    {
        const int Rings = 5;
        var dice = new Dice(seed);
        var lean = 0.45f + dice.Spread(0.15f);
        // The trunk's curve, with t from 0 at the ground to 1 at the top. The lean grows with the
        // square of t, so the palm starts upright and bends more as it rises.
        Vector3 Spine(float t) => V(lean * t * t, 2.7f * t, 0);

        // Each ring points along the chord from its own spot on the curve to the next. It runs
        // from -0.05 to 0.58 while the chords are about 0.54 to 0.58 long, so the rings overlap at
        // the bends. The casts matter: whole-number division would give 0 for each start.
        var trunk = Many(
            Rings,
            i =>
                Lathe(5, (0.19f - i * 0.016f, -0.05f), (0.26f - i * 0.02f, 0.58f))
                    .Paint(Color.Hex(0xA87947), Color.Hex(0xD6AB70))
                    .Towards(Spine((i + 1f) / Rings) - Spine((float)i / Rings))
                    .At(Spine((float)i / Rings))
        );

        // Colour and sway go by p.Z, the distance from the stalk, so both must be set before the
        // turn.
        Shape Frond(float length, float rise, float bearing) =>
            Leaf(length, 0.78f, length * 0.72f, segments: 3, crease: 0.45f)
                .PaintCorners(p => Color.Lerp(Color.Hex(0x1C7043), Color.Hex(0x4CB04A), p.Z / length))
                .Mottle(0.07f, seed)
                .Sway(p => 0.1f + p.Z * 0.22f)
                .Turn(x: -rise, y: bearing + dice.Spread(10));

        // Six long fronds alternate between a rise of 34 and 48, and two short ones stand steeply
        // in the middle at 72.
        var fronds = Many(6, i => Frond(1.45f, 34 + i % 2 * 14, i * 60)) + Many(2, i => Frond(0.95f, 72, i * 180 + 30));
        var nut = Blob(0.25f, seed, 0.03f, detail: 1).Smooth().Paint(Color.Hex(0x6E4226), Color.Hex(0xA46C3E));
        return new(
            trunk + fronds.At(Spine(1.02f)),
            [.. Enumerable.Range(0, 3).Select(i => new[] { nut.At(Spine(0.88f) + Polar(i * 120 + 30, 0.36f)) })]
        );
    }

    private static Shape Stump(float radius)
    {
        // Odd points are drawn in to 0.66, which makes four root toes. With a radius of 0.25 the
        // toes reach 0.475 and the hollows 0.31.
        Vector3[] roots = [.. Circle(8, radius * 1.9f, -0.03f).Select((p, i) => i % 2 == 0 ? p : p * 0.66f)];
        return Loft([roots, Circle(8, radius, 0.3f)])
            .NoBottom()
            .Paint(Bark)
            .Shaded(0.8f)
            .Mottle()
            .PaintTop(ItemModels.CutWood, 10);
    }

    /// <summary>
    /// Both flat ends show cut wood, as the chunk tumbles once it has burst off.
    /// </summary>
    private static Shape Trunk(float y, float height, float radius, float top) =>
        Cylinder(radius, height, 6, top)
            .Paint(face => MathF.Abs(face.Normal.Y) > 0.9f ? ItemModels.CutWood : Bark)
            .Mottle()
            .At(y: y);
}
