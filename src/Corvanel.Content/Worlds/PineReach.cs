using static Corvanel.Content.Goods;

namespace Corvanel.Content;

/// <summary>
/// The second island: cooler, wetter, and crowned by a highland with a cave.
/// <code>
///               highland
///      village  foothill
///  pinewood  landing  garden
///                 cove  harbour
/// </code>
/// </summary>
public sealed partial class PineReach
{
    public const string ID = "world02";

    private readonly Isle isle = new(ID, Biome.Cool, EnvironmentPresetType.World2, Music.PineReach);

    public PineReach()
    {
        isle.World.ResetCurrencyOnFirstTimeLoad = isle.World.RestoreHungerPointsOnFirstTimeLoad = true;

        var landing = isle.Tile("landing", at: (0, 0));
        var pinewood = isle.Tile(
            "pinewood",
            at: (-1, 0),
            from: landing,
            cost: [Wood(15)],
            capes: [(270, 2f), (200, 1.4f)]
        );
        var foothill = isle.Tile(
            "foothill",
            at: (0.5f, 1),
            from: landing,
            cost: [Stone(10), Planks(5)],
            capes: [(85, 1.6f)]
        );
        var highland = isle.Tile(
            "highland",
            at: (0.5f, 2.3f),
            from: foothill,
            cost: [Wood(20), Stone(15)],
            radius: 9.6f
        );
        var village = isle.Tile(
            "village",
            at: (-0.5f, 1),
            from: foothill,
            cost: [Stone(20), Planks(6)],
            capes: [(300, 1.8f)]
        );
        var garden = isle.Tile(
            "garden",
            at: (1.1f, 0),
            from: landing,
            cost: [Scissors(1), Planks(6)],
            radius: 8.8f,
            capes: [(70, 1.6f)]
        );
        var cove = isle.Tile("cove", at: (0.5f, -1), from: garden, cost: [Wood(20), Fiber(10)], capes: [(235, 1.8f)]);
        var harbour = isle.Tile(
            "harbour",
            at: (1.5f, -1),
            from: cove,
            cost: [Stone(20), Planks(8)],
            capes: [(110, 1.5f)]
        );

        isle.World.SpawnPoint.Position = landing.Spot((-1.8f, -3.4f));
        landing.Jetty(bearing: 207, length: 4.5f);
        landing.BareEarth((-1f, 1.8f), 2.5f);
        var fire = landing.Spot((-1f, 2.6f));
        landing.Put("Campfire", (-1f, 2.6f), CampFire.Build, room: 2.4f);
        var pines = landing.Scatter(Sources.Pine, count: 3, around: (-4.8f, 4.6f));
        landing.Scatter(Sources.Pine, count: 1, around: (5.4f, 3.4f));
        var boulders = landing.Scatter(Sources.Boulder, count: 3, around: (2.4f, -5.6f));
        var berries = landing.Scatter(Sources.BerryBush, count: 2, around: (-5.4f, -3.2f));
        var firstDig = landing.Put("first_dig", (2f, -2.4f), (root, id) => DigSpots.Point(root, id));
        landing.Digs((3.4f, 2.2f), (0.6f, 6f));
        landing.Dress(Scenery.LanternPost, (-1.2f, -6.6f), turn: 180, radius: 0.15f);
        landing.Reeds(238);

        pinewood.Scatter(Sources.Pine, count: 6, around: (-6.4f, 1f));
        var fibre = pinewood.Scatter(Sources.FibreGrass, count: 6, around: (1.6f, -4.2f));
        pinewood.Digs((-2.2f, -2.6f));
        pinewood.Ferns((-3.6f, -6f), (4.6f, -3.6f), (-3.6f, 6f));
        pinewood.SeaRocks(190, 255, 315);

        foothill.Scatter(Sources.Boulder, count: 3, around: (-4f, 4f));
        foothill.Dress(Scenery.Signpost, (-3.2f, -1.9f), radius: 0.15f);
        foothill.Ferns((4.2f, 5.6f));

        var plateau = highland.Highland(at: (0, 1f), radius: 7f, height: 2.4f, (65, 1f), (290, 1.1f));
        var ramp = plateau.Ramp(bearing: 180, cost: [Wood(15), Stone(12)], hits: 12);
        plateau.Ladder(bearing: 150);
        plateau.Ledge(bearing: 215);
        var caveDoor = highland.CaveMouth(at: (0.4f, 4.6f), DigCave());
        highland.Path((0, 1f), (0.4f, 4.6f));
        highland.Scatter(Sources.Boulder, count: 4, around: (5.2f, 0.6f));
        highland.Scatter(Sources.Pine, count: 1, around: (5f, 5.6f));
        highland.Scatter(Sources.Pine, count: 1, around: (-4f, 6.6f));
        highland.Digs((-2.4f, -3.2f));
        highland.SeaRocks(80, 285, 20);

        village.Path((0, 0), (-2.4f, -4), (-2.4f, -8), (-4, -11.2f));
        village.Scatter(Sources.Pine, count: 3, around: (-6.4f, 2.6f));
        village.Scatter(Sources.BerryBush, count: 2, around: (4.2f, 3.6f));
        village.Dress(Scenery.LanternPost, (2.6f, 1.7f), radius: 0.15f);
        village.Dress(Scenery.Bench, (-4.2f, -1.4f), turn: 25);
        village.Digs((2.4f, -2.4f));
        village.SeaRocks(310);

        garden.BareEarth((6.2f, -2.4f), 2.4f);
        garden.Scatter(Sources.BerryBush, count: 4, around: (1.2f, -5f));
        foreach (var at in new[] { (5f, -1.2f), (7.4f, -1.2f), (5f, -3.6f), (7.4f, -3.6f) })
            garden.Grow(Sources.Pumpkins, at);
        garden.Fence((8.9f, -1.4f), spans: 3, turn: 90);
        garden.Fence((1.4f, 8f), spans: 4);
        garden.SeaRocks(50);

        var fishing = cove.Fishing(bearing: 185);
        cove.Fishing(bearing: 222);
        cove.Fishing(bearing: 255);
        cove.Scatter(Sources.Palm, count: 2, around: (5f, -5f));
        cove.Dress(Scenery.Barrel, (-1.6f, -3.6f), radius: 0.35f);
        cove.Reeds(163, 203);

        var jettyEnd = harbour.Jetty(bearing: 180, length: 5f);
        harbour.Dress(Scenery.Cargo, (-2.8f, -5.4f), turn: 10, radius: 0.6f);
        harbour.Dress(Scenery.LanternPost, (2f, -6.4f), turn: 180, radius: 0.15f);
        harbour.Scatter(Sources.Pine, count: 3, around: (6f, 1.5f));
        harbour.Scatter(Sources.FibreGrass, count: 4, around: (4.4f, -3.6f));
        harbour.Digs((0.6f, 2.4f));
        harbour.SeaRocks(120);

        isle.Pack(EnemyType.Deer, (landing, (6.2f, -2.8f)));
        isle.Pack(EnemyType.Deer, (landing, (5.6f, 5f)));
        isle.Pack(EnemyType.Skeleton, (pinewood, (-2.6f, -0.4f)), (garden, (-4.6f, -2.6f)));
        isle.Pack(EnemyType.Skeleton, (foothill, (3.6f, -3.6f)), (cove, (3.6f, 2f)));
        isle.Finish();
    }

    private Room DigCave()
    {
        var cave = isle.Room(
            "cave",
            EnvironmentPresetType.Cave,
            centre => new Outline(centre, 7f, (0, 6f), (180, 4f), (75, 2.5f), (290, 2f)),
            Interiors.Cave
        );
        cave.Root.AddMusic(Music.Cave);
        cave.Enemy(EnemyType.Skeleton, (-4.6f, 0.5f), senses: 7);
        cave.Enemy(EnemyType.Skeleton, (5f, 2.5f), senses: 6);
        cave.Enemy(EnemyType.Mob, (0, 8f), senses: 6);
        cave.Put("chest", (0, 11.2f), (root, id) => Chests.Free(root, id, Scissors(1), Coins(80)));

        (float X, float Z)[] crystals =
        [
            (-2.2f, 10.4f),
            (2.3f, 10f),
            (-7.6f, 2.6f),
            (8.2f, 2.6f),
            (-4.6f, -5f),
            (5.4f, -4.2f),
        ];
        foreach (var (seed, at) in crystals.Index())
        {
            var cluster = cave.Dress(() => Interiors.Crystals(seed), at, radius: 0.45f);
            if (seed > 0)
                Lights.Lamp(cluster, new(0, 1.8f, -0.6f), range: 6, Color.Hex(0x8FD8FF));
        }

        (float X, float Z)[] stalagmites =
        [
            (-4.4f, 5.4f),
            (4.2f, 6f),
            (0.8f, 1f),
            (-6.4f, -2f),
            (7f, -1f),
            (2.8f, -7f),
        ];
        foreach (var (seed, at) in stalagmites.Index())
            cave.Dress(() => Interiors.Stalagmites(seed), at, radius: 0.7f);
        return cave;
    }
}
