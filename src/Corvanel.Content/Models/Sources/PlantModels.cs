/*
 * Builds harvestable plants as a SourceModel: first the shape that remains, then the chunks of
 * each of three stages in the order they burst. One set of dice per plant is shared by its local
 * functions and drawn in call order, so adding, removing or moving a draw changes what a given
 * seed looks like. Parts are shaped about the origin and moved into place last, and some shapes
 * are placed several times, which relies on the transforms leaving their source unchanged.
 */
using static Corvanel.Content.Solids;

namespace Corvanel.Content;

/// <summary>Bushes, reeds and crops. Each seed gives another of its kind.</summary>
public static class PlantModels
{
    public static SourceModel BerryBush(int seed)
    {
        var dice = new Dice(seed);
        Shape Mound(float radius, Vector3 at, int sides) =>
            Dome(radius, sides, 3).Scale(y: 1.2f).Jitter(radius * 0.09f, seed).Faceted().At(at);

        // One large mound in the middle with two smaller ones, at bearings 80 and 250, sunk by
        // 0.03 so that their edges don't show above the ground.
        var bush = (Mound(0.66f, V(0, 0, 0), 8) + Many(2, i => Mound(0.4f, Polar(i * 170 + 80, 0.55f, -0.03f), 5)))
            .Paint(Color.Hex(0x1F7549), Color.Hex(0x4DB35A))
            .Mottle(0.07f, seed)
            .Sway(0.15f);

        var berry = Lathe(5, (0, -0.14f), (0.145f, -0.04f), (0.115f, 0.095f), (0, 0.145f))
            .Smooth(80)
            .Paint(ItemModels.Berry.Shade(0.85f), Color.Hex(0xFF6F9A))
            .Glow(0.12f)
            .Sway(0.1f, 0.1f);
        // The two berries of a stage are 60 degrees apart and the stages 120, so the bush is
        // stripped one side at a time: bearings near 0 and 60, then 120 and 180, then 240 and 300.
        // The last stage also takes the berry on top.
        Shape[] Bunch(int stage) =>
            [
                berry.At(Polar(stage * 120 + dice.Spread(15), 0.6f, 0.38f)),
                berry.At(Polar(stage * 120 + 60 + dice.Spread(15), 0.38f, 0.68f)),
            ];

        return new(bush, Bunch(0), Bunch(1), [.. Bunch(2), berry.At(y: 0.83f)]);
    }

    public static SourceModel FibreGrass(int seed)
    {
        var dice = new Dice(seed);

        Shape Tuft(Vector3 at)
        {
            var blades = Many(
                    4,
                    i =>
                    {
                        // The tip holds both the blade's height, in Y, and how far it leans, in X
                        // and Z. The cone is made that tall and then bent over by the lean.
                        var tip = Polar(i * 90 + dice.Spread(35), dice.Range(0.25f, 0.45f), dice.Range(0.75f, 1.05f));
                        return Cone(0.16f, tip.Y, 3).NoBottom().Turn(y: dice.Spread(60)).Bend(tip.X, tip.Z);
                    }
                )
                .Paint(Color.Hex(0x9DB83C), Color.Hex(0xFFF09A));
            var ear =
                Cone(0.035f, 1.05f, 3).NoBottom().Paint(Color.Hex(0xB5C95A))
                + Lathe(3, (0, 0.85f), (0.13f, 1.02f), (0, 1.42f)).Paint(Color.Hex(0xE8A93A), Color.Hex(0xFFDC78));
            return (blades + ear.Turn(dice.Spread(12), 0, dice.Spread(12)))
                .LitAs(Vector3.UnitY)
                .Mottle(0.08f)
                .Sway(0.7f)
                .At(at);
        }

        // The array fixes the positions once. A lazy query would roll the dice again for each use,
        // and the tufts would no longer stand on their stubble. The fifth root has radius 0, so it
        // is the centre whatever its bearing.
        Vector3[] roots = [.. Enumerable.Range(0, 5).Select(i => Polar(i * 90 + dice.Spread(20), i == 4 ? 0 : 0.42f))];
        var stubble = Merge(roots.Select(at => Cone(0.15f, 0.2f, 4).NoBottom().At(at)))
            .Paint(Color.Hex(0x6FA83A), Color.Hex(0xC9D670));
        // Tufts go in opposite pairs, and the middle one last. It stands at the origin, so scaling
        // it doesn't shift it.
        return new(
            stubble,
            [Tuft(roots[0]), Tuft(roots[2])],
            [Tuft(roots[1]), Tuft(roots[3])],
            [Tuft(roots[4]).Scale(1.1f)]
        );
    }

    public static SourceModel PumpkinPatch(int seed)
    {
        var dice = new Dice(seed);
        var bed = Lathe(9, (1.05f, -0.02f), (0.85f, 0.09f), (0, 0.12f))
            .Jitter(0.04f, seed)
            .Paint(Color.Hex(0x8A5B3B))
            .Mottle(0.06f);
        // Three bearings 120 degrees apart get two leaves each, one near and one far. For i = 0
        // the leaf is far out at 60, for i = 3 near in at 60. The undersides are dropped before
        // the tilt, while the normals still tell top from bottom.
        var leaves = Many(
            6,
            i =>
                Leaf(0.62f, 0.5f, 0.26f)
                    .Without(face => face.Normal.Y < 0)
                    .Paint(Color.Hex(0x2F8F4B), Color.Hex(0x63BE52))
                    .Sway(0.15f)
                    .Turn(x: -38)
                    .At(0, 0.1f, i % 2 == 0 ? 0.42f : 0.02f)
                    .Turn(y: i % 3 * 120 + 60 + dice.Spread(25))
        );

        // Fruits sit at 0, 120 and 240, between the bearings of the leaves, and grow larger from
        // stage to stage.
        Shape[] Fruit(int i, float radius) =>
            [
                ItemModels
                    .Pumpkin(radius, ribs: 5)
                    .Turn(dice.Spread(8), dice.Spread(90))
                    .At(Polar(i * 120, 0.52f, 0.06f)),
            ];
        return new(bed + leaves.Mottle(0.08f), Fruit(0, 0.27f), Fruit(1, 0.33f), Fruit(2, 0.4f));
    }

    /// <summary>Dark brambles with thorny canes; next to nothing remains.</summary>
    public static SourceModel Thicket(int seed)
    {
        var dice = new Dice(seed);

        Shape Bramble(float radius, Vector3 at)
        {
            // Adding the radius to the seed gives brambles of one thicket different lumps: 0.5
            // uses seed + 50, 0.46 uses seed + 46.
            var mass = Blob(radius, seed + (int)(radius * 100), 0.18f, detail: 1)
                .Paint(Color.Hex(0x2E3F4A), Color.Hex(0x4F7352))
                .Mottle(0.1f);
            // A thorn is raised before it is turned, so the turn swings it about the middle of the
            // mass. It starts at 0.75 of the radius, inside the mass, and its tip reaches 1.5.
            var thorns = Many(
                5,
                i =>
                    Cone(0.075f, radius * 0.75f, 3)
                        .NoBottom()
                        .At(y: radius * 0.75f)
                        .Turn(dice.Range(10, 85), i * 72 + dice.Spread(25))
            );
            // The height passed in is replaced: the middle sits at 0.6 of the radius, so the
            // underside sinks into the ground.
            return (mass + thorns.Paint(Color.Hex(0x7A4254), Color.Hex(0xF0C2A0)))
                .Sway(0.1f)
                .At(at with { Y = radius * 0.6f });
        }

        var cane = Tube(
                3,
                (V(-0.7f, 0, 0), 0.08f),
                (V(-0.45f, 1.15f, 0.1f), 0.07f),
                (V(0.2f, 1.45f, 0), 0.055f),
                (V(0.75f, 0.95f, -0.1f), 0)
            )
            .Paint(Color.Hex(0x74464C));
        var twigs = Many(3, i => Cone(0.07f, 0.2f, 3).NoBottom().Turn(x: 25).At(z: 0.4f).Turn(y: i * 120))
            .Paint(Palette.Timber);
        return new(
            twigs,
            [Bramble(0.5f, Polar(0, 0.65f)), Bramble(0.46f, Polar(180, 0.65f))],
            [Bramble(0.55f, Polar(90, 0.6f)), Bramble(0.48f, Polar(270, 0.65f))],
            [Bramble(0.75f, Vector3.Zero), cane]
        );
    }
}
