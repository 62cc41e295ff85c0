/*
 * Builds the tent and the cave, with the furniture and rocks that go in them. Both rooms are laid
 * around the origin, whatever the outline's centre, and are made alike: a local Ring gives points
 * around the room at a share of the height that WallHeight sets for the bearing, Loft joins such
 * rings into walls, and a floor and the dark Void go underneath. North is +z, so the low walls and
 * the tent's doorway lie towards -z. The tent is round and uses the outline's radius, while the
 * cave follows its bays and capes.
 */
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>Rooms seen as a doll's house is: walls tall at the back and cut low at the front, with darkness around.</summary>
public static class Interiors
{
    private static readonly Color Darkness = Color.Hex(0x141A30);
    private static readonly Color Crystal = Color.Hex(0x6FE3F0);

    public static Shape Tent(Outline room)
    {
        const int Panels = 20;
        var radius = room.Radius;
        // The canvas leans inward by 0.12 for each unit it rises: at the back, 3.6 high, the top
        // edge stands 0.43 further in than the foot. Shares above 1 carry on along the same slope.
        Vector3[] Ring(float share) =>
            [
                .. Enumerable
                    .Range(0, Panels)
                    .Select(i => 360f * i / Panels)
                    .Select(bearing =>
                        Polar(
                            bearing,
                            radius + 0.25f - 0.12f * share * WallHeight(bearing, 3.6f),
                            share * WallHeight(bearing, 3.6f)
                        )
                    ),
            ];

        // Without cuts the doorway, taking out southern faces whose centre lies within 1 of the
        // middle, before TwoSided adds the backs.
        var canvas = Loft([Ring(0), Ring(1)], capped: false)
            .Stripes(Palette.Panel, Palette.Roof)
            .Shaded(0.8f)
            .Glow(0.35f)
            .Without(face => face.Centre.Z < 0 && MathF.Abs(face.Centre.X) < 1)
            .TwoSided();
        // Odd corners get a pole. Corner 10, due south in the doorway, is even and so stays free.
        // The tops use a share of 1.08 and show above the canvas.
        var poles = Merge(
                Ring(0)
                    .Zip(Ring(1.08f), (foot, top) => Rod(foot * 0.985f, top * 0.985f, 0.07f, sides: 5))
                    .Where((_, i) => i % 2 == 1)
            )
            .Paint(Palette.Timber);
        var floor = Circle(Panels, radius + 0.45f, 0);
        // Rows are 0.6 apart: a radius of 5 gives 16 + 3 = 19 of them, from -5.6 to about 5.8,
        // past the floor's edge at 5.45. Clipping takes off what sticks out.
        var boards = Many((int)(radius * 2 / 0.6f) + 3, i => Many(5, j => Board(i, j)));
        // Each layer is smaller and a little higher than the one below, so no two tops share a
        // plane. Diamonds 0.72 wide measure 1.02 from corner to corner, the step of the row, so
        // they just touch.
        var rug =
            Box(3.9f, 0.02f, 2.8f).Paint(Palette.Roof.Shade(0.85f))
            + Box(3.5f, 0.03f, 2.4f).Paint(Palette.Sand)
            + Box(3.3f, 0.04f, 2.2f).Paint(Palette.Pine)
            + (Box(0.72f, 0.05f, 0.72f).Paint(Palette.Sand) + Box(0.36f, 0.06f, 0.36f).Paint(Palette.Roof))
                .Turn(y: 45)
                .Row(3, x: 1.02f);
        return canvas
            + poles
            + boards
            + rug.NoBottom()
            + Disc(radius + 0.6f, Panels).At(y: -0.08f).Paint(Palette.Timber)
            + Void(room, -0.2f);

        Shape Board(int row, int piece)
        {
            // Odd rows start 1.5 further right, which staggers the joints. Boards end 0.03 short
            // of their 0.6 by 3 space, and the timber disc below shows through the gaps.
            var (near, left) = (-radius - 0.6f + 0.6f * row, -radius - 2 + 3 * piece + row % 2 * 1.5f);
            var strip = Lattice.Clip(Lattice.Clip(floor, point => near - point.Z), point => point.Z - near - 0.57f);
            var board = Lattice.Clip(Lattice.Clip(strip, point => left - point.X), point => point.X - left - 2.97f);
            return new Shape([Face.Through(board)]).Paint(
                Palette.Plank.Shade(new Dice(row * 5 + piece).Range(0.82f, 0.98f))
            );
        }
    }

    public static Shape Bedroll() =>
        Box(1.15f, 0.2f, 2.2f, bevel: 0.07f).Paint(Palette.Sand)
        + Box(1.22f, 0.28f, 1.45f, bevel: 0.09f).At(z: -0.4f).Paint(Palette.DeepSea)
        + Box(1.24f, 0.31f, 0.3f, bevel: 0.08f).At(z: 0.3f).Paint(Palette.Shallows)
        + Box(0.8f, 0.2f, 0.45f, bevel: 0.09f).At(0, 0.18f, 0.78f).Paint(Palette.Panel);

    public static Shape Table() =>
        Cylinder(0.75f, 0.1f, sides: 10).At(y: 0.65f).Paint(Palette.Plank)
        + Rod(V(0.55f, 0, 0), V(0.3f, 0.66f, 0), 0.07f).Around(3).Paint(Palette.Timber)
        + Box(0.6f, 0.015f, 0.45f).Turn(y: 20).At(-0.2f, 0.75f, -0.2f).Paint(Palette.Panel)
        + Scenery.Lantern().At(0.3f, 0.75f, 0.25f);

    public static Shape Cave(Outline room)
    {
        const int Facets = 56;
        var stone = Color.Hex(0x76809C);
        Vector3[] Ring(float outside, float share) =>
            [
                .. Enumerable
                    .Range(0, Facets)
                    .Select(i => 360f * i / Facets)
                    .Select(bearing =>
                        (room.PointAt(bearing, outside) - room.Centre).OnGround(
                            share * WallHeight(bearing, 3.4f) - 0.2f
                        )
                    ),
            ];

        // Built and coloured at the room's true place, because the outline and the noise are
        // measured there, and moved to the origin last. Triangles with a corner less than 1.6
        // outside are kept, so the floor runs on under the walls.
        var floor = new Shape(
            Lattice
                .Triangles(room.Centre, room.Reach + 2, 1.3f)
                .Where(triangle => triangle.Min(room.DistanceTo) < 1.6f)
                .Select(triangle => Face.Through([.. triangle.Select(point => point.OnGround())]))
        )
            .PaintCorners(point =>
                Color.Lerp(
                    Color.Lerp(stone, Color.Hex(0x958AA0), Noise.At(point.XZ, 3.5f)),
                    Darkness,
                    0.5f * Scalar.SmoothStep(-2.5f, 1, room.DistanceTo(point.XZ))
                )
            )
            .Mottle(0.035f)
            .At(-room.Centre.OnGround());
        var face = Loft([Ring(0, 0), Ring(0.3f, 0.55f), Ring(0.75f, 1.1f)], capped: false).Paint(stone.Shade(0.9f));
        // Starts from the ring where the face ends, so the two meet. These points are already
        // relative to the centre, so it is added back before asking the outline.
        var roof = Loft([Ring(0.75f, 1.1f), Ring(2f, 1.3f), Ring(4f, 0.9f), Ring(6f, 0)], capped: false)
            .PaintCorners(point =>
                Color.Lerp(
                    stone.Shade(0.7f),
                    Darkness,
                    Scalar.SmoothStep(0.4f, 3f, room.DistanceTo(point.XZ + room.Centre))
                )
            );
        var walls = (face + roof).Flipped().Jitter(0.16f).Faceted().Mottle(0.07f);
        var grit = Merge(
            Lattice
                .Points(room.Centre, room.Reach, 1.9f, seed: 1)
                .Where(point => room.DistanceTo(point) < -0.4f)
                .Select(point =>
                    GroundCover
                        .Pebble(stone.Shade(1.1f), Dice.At(point.OnGround()))
                        .At((point - room.Centre).OnGround())
                )
        );
        return floor + walls + grit + Void(room, -0.25f);
    }

    public static Shape Crystals(int seed)
    {
        var dice = new Dice(seed);
        var color = dice.Pick(Crystal, Crystal, Color.Hex(0xC58BFF));
        return Many(
                5,
                i =>
                    Lathe(5, (0.13f, 0), (0.2f, 0.85f), (0, 1.2f))
                        .Scale(i == 0 ? 1.25f : dice.Range(0.5f, 0.85f))
                        .Turn(x: i == 0 ? 6 : dice.Range(22, 42), y: 85 * i)
            )
            .Paint(color.Shade(0.6f), color)
            .Mottle(0.14f)
            .Glow(0.75f);
    }

    /// <summary>
    /// Scales are 1, 0.73 and 0.46. The largest stands in the middle, and each step of the seed
    /// turns the other two around it by 70 degrees.
    /// </summary>
    public static Shape Stalagmites(int seed) =>
        Many(
                3,
                i =>
                    Lathe(6, (0.55f, 0), (0.3f, 0.7f), (0, 1.9f))
                        .Scale(1 - 0.27f * i)
                        .At(Polar(130 * i + 70 * seed, i == 0 ? 0 : 0.55f))
            )
            .Jitter(0.05f, seed)
            .Faceted()
            .Paint(Color.Hex(0x5F6884), Color.Hex(0x9AA3BD))
            .Mottle();

    /// <summary>A pool of daylight on the floor with an arrow that points south, to the way out.</summary>
    public static Shape WayOut() =>
        Disc(1.05f, 14).At(y: 0.03f).Paint(Color.Hex(0xFFE9AE)).Glow(0.8f)
        + Slab(0.02f, (0, -0.65f), (0.55f, 0), (0.22f, 0), (0.22f, 0.55f), (-0.22f, 0.55f), (-0.22f, 0), (-0.55f, 0))
            .At(y: 0.04f)
            .Paint(Palette.Go)
            .Glow(0.8f);

    /// <summary>
    /// Bearings up to 55 degrees from north get the full height and those past 135 get 0.6. With a
    /// tallest of 3.6, a wall at 95 degrees is halfway between, 2.1 high.
    /// </summary>
    private static float WallHeight(float bearing, float tallest) =>
        Scalar.Lerp(tallest, 0.6f, Scalar.SmoothStep(55, 135, MathF.Abs(Scalar.DeltaAngle(0, bearing))));

    /// <summary>In small pieces, because the world bends corner by corner.</summary>
    private static Shape Void(Outline room, float level) =>
        new Shape(
            Lattice
                .Triangles(Vector2.Zero, room.Reach + 36, 4.5f)
                .Select(triangle => Face.Through([.. triangle.Select(point => point.OnGround(level))]))
        )
            .Paint(Darkness)
            .Glow();
}
