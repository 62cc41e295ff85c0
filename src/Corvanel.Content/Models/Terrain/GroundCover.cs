/*
 * Chooses and builds the small plants, stones and shells for single points of ground. OnGrass,
 * OnSand and OnTrail each seed a Dice from the point, so the same point and biome give the same
 * result again, and return Shape.Empty where nothing lies. The dice then goes on to the builder,
 * which draws sizes and angles from it, so adding or reordering a draw changes what follows.
 * Shapes are made at the origin, and moving them to the point is left to the caller.
 */
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>The small things that are strewn over grass and sand, at a handful of triangles each.</summary>
public static class GroundCover
{
    /// <summary>What grows at a point of grass, if anything. Flowers and tufts come in drifts.</summary>
    public static Shape OnGrass(Vector2 point, Biome biome)
    {
        var dice = Dice.At(point.OnGround(), seed: 7);
        // The noise comes first, so flowers keep to patches where it exceeds 0.7 and fill about
        // three quarters of the points there. Petal colour follows a broader noise, so neighbours
        // tend to match: 0.62 * 9 is cut to 5, and with 4 colours 5 % 4 picks the second. Petals
        // must not be empty.
        if (Noise.At(point, 3.2f, seed: 8) > 0.7f && dice.Next() < 0.75f)
            return Flower(
                biome.Petals[(int)(Noise.At(point, 6f, seed: 9) * 9) % biome.Petals.Length],
                biome.Lush,
                dice
            );
        // Noise below 0.25 gives no tufts, 0.5 gives a chance of 0.425, and 0.75 or more gives
        // 0.85.
        if (dice.Next() < Scalar.SmoothStep(0.25f, 0.75f, Noise.At(point, 2.6f, seed: 10)) * 0.85f)
            return Tuft(biome.GrassAt(point), dice);
        return dice.Next() switch
        {
            < 0.03f => Pebble(biome.Rock.Shade(1.15f), dice),
            < 0.042f => Toadstool(dice),
            _ => Shape.Empty,
        };
    }

    public static Shape OnSand(Vector2 point, Biome biome)
    {
        var dice = Dice.At(point.OnGround(), seed: 11);
        // One draw is held against rising limits, so each chance is the gap to the limit before:
        // starfish 2.5%, shells 3.5%, pebbles 7%, nothing 87%.
        return dice.Next() switch
        {
            < 0.025f => Starfish().Turn(y: dice.Spread(180)),
            < 0.06f => Shell().Turn(y: dice.Spread(180)),
            < 0.13f => Pebble(Color.Lerp(biome.Rock, biome.Sand, 0.45f), dice).Scale(y: 0.7f),
            _ => Shape.Empty,
        };
    }

    public static Shape OnTrail(Vector2 point, Biome biome) =>
        Dice.At(point.OnGround(), seed: 12) is var dice && dice.Next() < 0.22f
            ? Pebble(biome.Trail.Shade(dice.Range(0.85f, 1.12f)), dice).Scale(0.8f, 0.5f, 0.8f)
            : Shape.Empty;

    /// <summary>The blades face south only, which is where the camera always is.</summary>
    public static Shape Tuft(Color grass, Dice dice)
    {
        var (height, blades) = (dice.Range(0.36f, 0.6f), dice.Pick(3, 3, 4, 5));
        var tuft = Many(
            blades,
            i =>
            {
                // Counted from the middle: three blades get -1, 0 and 1, four get -1.5 to 1.5.
                // Outer blades lean outward and are shorter, down to 0.66 of the height at 2.
                var side = i - (blades - 1) / 2f;
                var root = V(side * 0.075f, 0, dice.Spread(0.06f));
                var tip =
                    root
                    + V(
                        side * 0.11f + dice.Spread(0.05f),
                        height * (1 - 0.17f * MathF.Abs(side)),
                        dice.Range(0, 0.12f)
                    );
                return new Shape([Face.Through(root - V(0.075f, 0, 0), tip, root + V(0.075f, 0, 0))]);
            }
        );
        return tuft.Paint(grass.Shade(0.86f), Color.Lerp(grass, Color.Hex(0xEAF9A0), 0.62f))
            .Sway()
            .Turn(y: dice.Spread(25))
            .LitAs(Vector3.Up);
    }

    /// <summary>
    /// Stretched before it is turned, so that the long side points a different way from pebble to
    /// pebble.
    /// </summary>
    public static Shape Pebble(Color color, Dice dice) =>
        Cylinder(0.15f, 0.1f, sides: 5, top: 0.09f)
            .NoBottom()
            .Scale(dice.Range(0.7f, 1.4f), 1, dice.Range(0.7f, 1.1f))
            .Turn(y: dice.Spread(180))
            .Paint(color);

    private static Shape Flower(Color petal, Color leaf, Dice dice)
    {
        var height = dice.Range(0.24f, 0.42f);
        var stem = new Shape([
            Face.Through(V(-0.03f, 0, 0), V(0, height, 0), V(0.03f, 0, 0)),
            Face.Through(V(0, 0, 0), V(0.07f, 0.15f, 0), V(0.17f, 0.14f, 0)),
        ]);
        var petals = new Shape([Face.Through(Vector3.Zero, Polar(-27, 0.15f), Polar(27, 0.15f))])
            .Around(5)
            .Paint(petal);
        var heart = Disc(0.055f, sides: 4).At(y: 0.012f).Paint(petal == Palette.Coin ? Palette.Dusk : Palette.Coin);
        // The spin comes before the tilt, so the heads all lean the same way, and the lift comes
        // last to set them on the stem's tip.
        var head = (petals + heart).Scale(dice.Range(0.85f, 1.2f)).Turn(y: dice.Spread(180)).Turn(x: -20).At(y: height);
        return (stem.Paint(leaf.Shade(0.85f)) + head).Sway(point => 0.7f * point.Y / height).LitAs(Vector3.Up);
    }

    private static Shape Toadstool(Dice dice) =>
        (
            Cone(0.06f, 0.24f, sides: 4).NoBottom().Paint(Palette.Panel)
            + Lathe(6, (0.16f, 0.14f), (0.1f, 0.23f), (0, 0.26f)).Paint(dice.Pick(Palette.Roof, Palette.Plank))
        ).Scale(dice.Range(0.9f, 1.3f));

    /// <summary>
    /// Each half of an arm slopes from the ridge down to a notch 36 degrees away, so five arms of
    /// 72 degrees close the circle.
    /// </summary>
    private static Shape Starfish() =>
        new Shape([
            Face.Through(V(0, 0.07f, 0), Polar(-36, 0.09f), Polar(0, 0.24f)),
            Face.Through(V(0, 0.07f, 0), Polar(0, 0.24f), Polar(36, 0.09f)),
        ])
            .Around(5)
            .At(y: 0.03f)
            .Paint(Palette.Dusk);

    private static Shape Shell() =>
        Many(
                4,
                i =>
                    new([
                        Face.Through(
                            V(0, 0.08f, 0),
                            Polar(-56 + 28 * i, 0.22f, 0.03f),
                            Polar(-28 + 28 * i, 0.22f, 0.03f)
                        ),
                    ])
            )
            .Stripes(Palette.Panel, Color.Hex(0xFFC9C0));
}
