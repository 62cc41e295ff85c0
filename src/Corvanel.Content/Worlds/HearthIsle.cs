using static Corvanel.Content.Goods;

namespace Corvanel.Content;

/// <summary>
/// The first island, where the player wakes beside a wreck.
/// <code>
///              woods
///  thicket  camp  meadow  claypit
///      grove   home   quarry ==== shoal
///  islet          dock
/// </code>
/// </summary>
public sealed partial class HearthIsle
{
    public const string ID = "world01";

    private readonly Isle isle = new(ID, Biome.Warm, EnvironmentPresetType.World1, Music.HearthIsle);

    public HearthIsle()
    {
        // A new save holds no energy.
        isle.World.RestoreHungerPointsOnFirstTimeLoad = true;

        var home = isle.Tile("home", at: (0, 0), capes: [(215, 1.2f)]);
        var quarry = isle.Tile("quarry", at: (1, 0), from: home, cost: [Wood(12)], capes: [(145, 1.6f)]);
        var grove = isle.Tile(
            "grove",
            at: (-1, 0),
            from: home,
            cost: [Wood(10), Planks(4)],
            capes: [(195, 2f), (265, 1.2f)]
        );
        var camp = isle.Tile("camp", at: (-0.5f, 1), from: grove, cost: [Stone(10), Planks(5)], capes: [(335, 1.2f)]);
        var meadow = isle.Tile("meadow", at: (0.5f, 1), from: camp, cost: [Wood(15), Stone(12)], capes: [(35, 1.5f)]);
        var claypit = isle.Tile(
            "claypit",
            at: (1.5f, 1),
            from: quarry,
            cost: [Planks(6), Rope(3)],
            capes: [(70, 1.5f)]
        );
        var dock = isle.Tile(
            "dock",
            at: (0.5f, -1),
            from: quarry,
            cost: [Planks(8), Bricks(6), Rope(4)],
            capes: [(120, 1.2f)]
        );
        var thicket = isle.Tile(
            "thicket",
            at: (-1.5f, 1),
            from: grove,
            cost: [Wood(20), Stone(10)],
            capes: [(350, 1.5f)]
        );
        var woods = isle.Tile(
            "woods",
            at: (0, 2),
            from: meadow,
            cost: [Stone(15), Planks(6)],
            capes: [(300, 1.6f), (50, 1f)]
        );
        var shoal = isle.Tile("shoal", at: (2.7f, 0), radius: 4.6f, capes: [(40, 1.6f), (160, 1.2f)]);
        var islet = isle.Tile("islet", at: (-2.05f, -1.45f), radius: 2.9f, capes: [(320, 1f)]);

        // Home: nothing tall stands south of the fire.
        isle.World.SpawnPoint.Position = home.Spot((-0.6f, -3.2f));
        home.BareEarth((0, 1.6f), 2.5f);
        home.Path((0, 0), (1.8f, 3), (3.2f, 6), (6.5f, 11.2f));
        home.Path((0, 0), (-0.4f, -2.6f), (-2.4f, -5), home.Shore(207));
        var fire = home.Spot((0, 2.4f));
        home.Put("Campfire", (0, 2.4f), CampFire.Build, room: 2.4f);
        var firstTree = home.Grow(Sources.Tree, at: (-4f, 2.9f));
        home.Scatter(Sources.Tree, count: 2, around: (-3.2f, 6));
        home.Scatter(Sources.Tree, count: 2, around: (5.4f, 4.2f));
        var berries = home.Scatter(Sources.BerryBush, count: 3, around: (3.8f, -3.8f));
        home.Dress(Scenery.Wreck, home.Shore(228, 1.1f), turn: 25, radius: 1f);
        home.Dress(Scenery.Barrel, home.Shore(243, -0.9f), radius: 0.35f);
        home.Dress(Scenery.Bench, (-0.2f, 5f), turn: -6);
        home.Ferns((-5.6f, -2.6f), (1.4f, 6.6f), (1.4f, -6.4f));
        home.SeaRocks(200);

        var boulders = quarry.Scatter(Sources.Boulder, count: 5, around: (2.6f, -4.6f));
        quarry.BareEarth((2.4f, -4.4f), 2.6f);
        quarry.Dress(Scenery.Signpost, (-3.9f, -2.1f), radius: 0.15f);
        quarry.Ferns((5.6f, 3.6f));
        quarry.SeaRocks(128);
        var bridge = quarry.Bridge(to: shoal, cost: [Planks(8), Rope(4)], hits: 10);

        grove.Scatter(Sources.Tree, count: 3, around: (0, 5.5f));
        grove.Scatter(Sources.Palm, count: 3, around: (0.5f, -7.5f));
        grove.Scatter(Sources.Tree, count: 1, around: (5f, -4.5f));
        grove.Ferns((-4.6f, -5.2f), (3.4f, -6f));
        grove.Reeds(232, 240);
        grove.SeaRocks(262);

        var tentRoom = FurnishTent();
        camp.Scatter(Sources.Tree, count: 2, around: (4f, 4.6f));
        camp.Scatter(Sources.BerryBush, count: 3, around: (-5.2f, 0));
        camp.Dress(Scenery.LanternPost, (2.4f, 1.7f), radius: 0.15f);
        camp.Dress(Scenery.Cargo, (-4.8f, 4f), radius: 0.6f);
        camp.Ferns((-3f, 7f));

        var fibre = meadow.Scatter(Sources.FibreGrass, count: 6, around: (1.6f, -3.2f));
        meadow.Scatter(Sources.FibreGrass, count: 3, around: (-4.6f, 2.6f));
        meadow.Fence((2.6f, 7f), spans: 4, turn: 8);
        meadow.Path((0, 0), (4, -0.8f), (9, -0.6f), (13, 0));

        claypit.BareEarth((5f, 0), 2.3f);
        claypit.Scatter(Sources.Boulder, count: 4, around: (5.4f, 0));
        claypit.Scatter(Sources.Tree, count: 1, around: (-4.6f, 5));
        claypit.Dress(Scenery.Cargo, (4f, 5.2f), turn: 20, radius: 0.6f);
        claypit.Reeds(105, 113, 15);
        claypit.SeaRocks(50, 345);

        var fishing = shoal.Fishing(bearing: 170);
        shoal.Fishing(bearing: 95);
        shoal.Fishing(bearing: 330);
        shoal.Scatter(Sources.Palm, count: 2, around: (3f, 4f));
        shoal.Dress(Scenery.Barrel, (0.4f, 1.8f), radius: 0.35f);
        shoal.Reeds(215, 128);
        shoal.SeaRocks(30);

        var jettyEnd = dock.Jetty(bearing: 180, length: 6f);
        dock.Dress(Scenery.Cargo, (2.4f, -5.6f), turn: -15, radius: 0.6f);
        dock.Dress(Scenery.LanternPost, (-2f, -6.4f), radius: 0.15f);
        dock.Dress(Scenery.Signpost, (-1.6f, 0.4f), radius: 0.15f);
        dock.Scatter(Sources.Palm, count: 2, around: (-5.5f, 0));
        dock.Scatter(Sources.Palm, count: 2, around: (6f, -1.5f));
        dock.Path((0, 0), (-2, 3), (-4, 7), (-6.5f, 11.2f));
        dock.Fishing(bearing: 235);
        dock.SeaRocks(125);

        // Off the path.
        thicket.Put("chest", (0.6f, 4.2f), (root, id) => Chests.Free(root, id, Coins(60), Planks(4)));
        for (var bearing = 0; bearing < 360; bearing += 45)
            thicket.Grow(
                Sources.Thicket,
                at: (0.6f + Solids.Polar(bearing, 2.5f).X, 4.2f + Solids.Polar(bearing, 2.5f).Z)
            );
        thicket.Path((0, 0), (-3.5f, -0.6f), thicket.Shore(275));
        thicket.Scatter(Sources.BerryBush, count: 2, around: (-2.5f, -4.5f));
        thicket.Scatter(Sources.Tree, count: 2, around: (-5, 4.5f));
        thicket.Ferns((5f, 0.5f), (-5.4f, -3f));
        thicket.Put(
            "stones_chest",
            thicket.SteppingStones(bearing: 275, turns: [0, 35, 30, 15]),
            (root, id) => Chests.Video(root, id, Coins(120))
        );

        woods.Dress(() => Scenery.StoneCircle(Biome.Warm, 2.6f), (0, 1.5f));
        woods.Put("chest", (0, 1.5f), (root, id) => Chests.Spawner(root, id, Coins(40), Rope(2)), room: 3f);
        woods.Scatter(Sources.Tree, count: 4, around: (-5.5f, 3.5f));
        woods.Scatter(Sources.Tree, count: 3, around: (4.6f, 4.5f));
        woods.Ferns((-3.6f, -2.4f), (4.8f, -0.8f), (0, 6.4f));
        woods.SeaRocks(10, 290);

        islet.Put(
            "chest",
            (0.4f, -0.4f),
            (root, id) => Chests.Priced(root, id, coins: 30, Planks(6), Rope(3), Bricks(3))
        );
        islet.Scatter(Sources.Palm, count: 1, around: (-1.4f, 2f));
        islet.SeaRocks(110, 230);

        isle.Pack(EnemyType.Deer, (home, (6.4f, -2.6f)));
        isle.Pack(EnemyType.Deer, (home, (-6.6f, 2.4f)));
        isle.Pack(EnemyType.Skeleton, (quarry, (3.8f, 2f)), (camp, (3.4f, -2.6f)));
        isle.Pack(EnemyType.Skeleton, (grove, (-2.4f, -4f)), (meadow, (-4.6f, -2.6f)));
        isle.Root.Child("Waking up").Add(new FirstAnimationEnabler { ID = ID });
        isle.Finish();
    }

    private Room FurnishTent()
    {
        var room = isle.Room(
            "tent_inside",
            EnvironmentPresetType.Tent,
            centre => new Outline(centre, 4.8f) { Roughness = 0 },
            Interiors.Tent
        );
        room.Put("chest", (0, 2.9f), (root, id) => Chests.Free(root, id, Coins(40), Planks(3)));
        room.Dress(Interiors.Bedroll, (-3.1f, 0.8f), turn: 14);
        Lights.Lamp(room.Dress(Interiors.Table, (3.1f, 1f), radius: 0.7f), new(0, 1.6f, 0), range: 8);
        room.Dress(Scenery.Cargo, (-2.6f, 3f), turn: -35, radius: 0.6f);
        room.Dress(Scenery.Barrel, (2.4f, 3.2f), radius: 0.35f);
        room.Dress(Scenery.Crate, (3.3f, -1.8f), turn: 25, radius: 0.4f);
        return room;
    }
}
