/*
 * Builds the first island in one go when constructed. Tiles come first, as later ones are bought
 * from the edge of earlier ones, then buildings, helpers and the resources that missions point at.
 * After that the constructor calls the methods that dress the grounds, hide treasure, plan the
 * nights and write the missions, and ends with Finish. These share the readonly fields, so a field
 * must be assigned before the step that reads it.
 */
using static Corvanel.Content.Goods;

namespace Corvanel.Content;

/// <summary>
/// The first island, where the player wakes beside a wreck: what can be opened and built there, and at what price.
/// <code>
///              woods
///  thicket  camp  meadow  claypit
///      grove   home   quarry ==== shoal
///  islet          dock
/// </code>
/// </summary>
public sealed partial class HearthIsle
{
    /// <summary>
    /// Starts the world's save keys and also names its waking animation, so changing it cuts
    /// existing saves off from the island.
    /// </summary>
    public const string ID = "world01";

    private readonly Isle isle = new(ID, Biome.Warm, EnvironmentPresetType.World1, Music.HearthIsle);

    private readonly Tile home,
        quarry,
        grove,
        camp,
        meadow,
        claypit,
        dock,
        thicket,
        woods,
        shoal,
        islet;
    private readonly BuildingComplexBehavior bridge;
    private readonly BuildingComplexBehavior sawmill,
        woodStore,
        tent,
        ropewalk,
        kiln;
    private readonly SubworldEntrance tentDoor;
    private readonly WorldChangeZoneBehavior raft;
    private readonly HelperBehavior woodcutter;
    /// <summary>
    /// One fishing place of several on the shoal, kept for the mission that asks for fish.
    /// </summary>
    private readonly FishingPlaceBehavior fishing;

    // For missions to point at.
    private readonly Vector3 fire,
        firstTree,
        berries,
        boulders,
        fibre;

    public HearthIsle()
    {
        home = isle.Tile("home", at: (0, 0), capes: [(215, 1.4f), (325, 1.5f), (30, 0.8f), (140, 1f)]);
        quarry = isle.Tile("quarry", at: (1, 0), from: home, cost: [Wood(12)], capes: [(145, 2f), (340, 1.2f)]);
        grove = isle.Tile(
            "grove",
            at: (-1, 0),
            from: home,
            cost: [Wood(10), Planks(4)],
            capes: [(220, 2.4f), (275, 1.4f), (0, 1f)]
        );
        // Places are in columns and rows of 13 by 11.26. Half a column and one row from home gives
        // (-6.5, 11.26), again 13 from home's centre, so neighbours in shifted rows lie as close
        // as those in the same row.
        camp = isle.Tile(
            "camp",
            at: (-0.5f, 1),
            from: grove,
            cost: [Stone(10), Planks(5)],
            capes: [(335, 1.8f), (40, 1f)]
        );
        meadow = isle.Tile("meadow", at: (0.5f, 1), from: camp, cost: [Wood(15), Stone(12)], capes: [(35, 2f)]);
        claypit = isle.Tile(
            "claypit",
            at: (1.5f, 1),
            from: quarry,
            cost: [Planks(6), Rope(3)],
            capes: [(70, 1.8f), (350, 1.2f)]
        );
        dock = isle.Tile(
            "dock",
            at: (0.5f, -1),
            from: quarry,
            cost: [Planks(8), Bricks(6), Rope(4)],
            capes: [(120, 1.6f), (255, 0.8f)]
        );
        thicket = isle.Tile(
            "thicket",
            at: (-1.5f, 1),
            from: grove,
            cost: [Wood(20), Stone(10)],
            capes: [(350, 2f), (235, 1f)]
        );
        woods = isle.Tile(
            "woods",
            at: (0, 2),
            from: meadow,
            cost: [Stone(15), Planks(6)],
            capes: [(300, 2.8f), (0, 1.5f), (55, 2.6f)]
        );
        // Shoal and islet have no tile to be bought from and no price, so they are land from the
        // start. At 2.75 columns the shoal's centre is almost 23 from the quarry's, which leaves
        // open water for the bridge to cross.
        shoal = isle.Tile("shoal", at: (2.75f, -0.2f), radius: 4.6f, capes: [(50, 1.8f), (165, 1.2f)]);
        islet = isle.Tile("islet", at: (-2.15f, -1.5f), radius: 2.9f, capes: [(320, 1f)]);

        sawmill = quarry.Building(
            "sawmill",
            Converters.Sawmill,
            at: (-1.6f, 4.2f),
            cost: [Wood(10), Stone(6)],
            hits: 6
        );
        woodStore = grove.Building("wood_store", Stores.WoodStore, at: (0, 5.4f), cost: [Wood(15), Planks(4)], hits: 6);
        // The room has to exist before the tent, whose build function takes this subworld as an
        // extra argument and returns the entrance along with the building.
        var inside = FurnishTent().Subworld;
        (tent, tentDoor) = camp.Building(
            "tent",
            (root, id, cost, hits) => Shelters.Tent(root, id, cost, hits, inside),
            at: (-1f, 4f),
            cost: [Wood(12), Planks(6)],
            hits: 8
        );
        ropewalk = meadow.Building(
            "ropewalk",
            Converters.Ropewalk,
            at: (2.4f, 4.2f),
            cost: [Stone(8), Fiber(10), Planks(5)],
            hits: 8
        );
        kiln = claypit.Building("kiln", Converters.Kiln, at: (0, 4.2f), cost: [Stone(18), Planks(6)], hits: 10);
        bridge = quarry.Bridge(to: shoal, cost: [Planks(8), Rope(4)], hits: 10);
        // Jetty and raft share bearing 180, so the raft sails straight on from the jetty's end;
        // turn both together.
        var jettyEnd = dock.Jetty(bearing: 180, length: 5f);
        raft = dock.Put(
            "Raft",
            jettyEnd,
            root => Boats.Raft(root, WorldList.PineReachIndex, bearing: 180, distance: 3.2f)
        );
        // JoinsWith ties a helper to what brings him: the grove's opening here, the ropewalk and
        // the bridge below.
        woodcutter = grove.Helper("woodcutter", Helpers.Woodcutter, at: (1.4f, -2.6f)).JoinsWith(grove.Complex);
        meadow.Helper("roper", Helpers.Roper, at: (-2.2f, 0.8f)).JoinsWith(ropewalk);
        // The with expression makes a changed copy, so the shared Beachcomber keeps its own range.
        shoal.Helper("beachcomber", Helpers.Beachcomber with { Range = 10 }, at: (-0.6f, 1.6f)).JoinsWith(bridge);

        // Positions are read back from what was placed and kept for WriteMissions, which can then
        // point at them without repeating numbers.
        fire = home.Put("Campfire", (0, 2.4f), CampFire.Build, room: 2.4f).Transform.Position;
        firstTree = home.Grow(Sources.Tree, at: (-4f, 2.9f)).Position;
        berries = home.Scatter(Sources.BerryBush, count: 3, around: (3f, -3.6f));
        boulders = quarry.Scatter(Sources.Boulder, count: 5, around: (2.4f, -4.8f));
        fibre = meadow.Scatter(Sources.FibreGrass, count: 7, around: (1.4f, -3.2f));
        fishing = shoal.Fishing(bearing: 100);

        // WriteMissions measures from this point to the first tree, so it has to be set by then.
        isle.World.SpawnPoint.Position = home.Spot((-0.8f, -3f));
        isle.World.RestoreHungerPointsOnFirstTimeLoad = true;
        isle.Root.Child("Waking up").Add(new FirstAnimationEnabler { ID = ID });
        LayOutGrounds();
        HideTreasure();
        PlanNights();
        WriteMissions();
        // Must stay last: it finishes the tiles, then the landscape, and then has the world do its
        // saving step, so anything added later would miss all three.
        isle.Finish();
    }

    /// <summary>
    /// Hides one chest of each kind, with harder access for some. The name given to Put leads to
    /// the chest's save id, so the thicket's second chest has a name of its own.
    /// </summary>
    private void HideTreasure()
    {
        thicket.Put("chest", (0.6f, 4.6f), (root, id) => Chests.Free(root, id, Coins(60), Planks(4)));
        // Eight growths on a circle of radius 2.5 stand about 1.9 apart and close the chest in.
        thicket.Ring(Sources.Thicket, count: 8, around: (0.6f, 4.6f), radius: 2.5f);
        // Returns where the last stone lies, so the chest stays at the end of the row if bearing
        // or turns change.
        var lastStone = thicket.SteppingStones(bearing: 275, turns: [0, 35, 30, 15]);
        thicket.Put("stones_chest", lastStone, (root, id) => Chests.Video(root, id, Coins(120)));
        woods.Put("chest", (0, 2.2f), (root, id) => Chests.Spawner(root, id, Coins(40), Rope(2)), room: 2.6f);
        // The drop adds up to 12, so the chest gives single goods.
        islet.Put(
            "chest",
            (0.4f, -0.4f),
            (root, id) => Chests.Priced(root, id, coins: 30, Planks(6), Rope(3), Bricks(3))
        );
    }

    /// <summary>Deer come from home's own rim, since the first night may find nothing else open.</summary>
    private void PlanNights()
    {
        // Each deer is a pack of its own, whereas the skeleton packs below join two tiles.
        // Isle.Pack moves the members under one inactive object and files deer apart from other
        // enemies, for the night's story to wake.
        isle.Pack(EnemyType.Deer, (home, (6.4f, -3.6f)));
        isle.Pack(EnemyType.Deer, (home, (-6.2f, -3.8f)));
        isle.Pack(EnemyType.Deer, (home, (0.6f, -7f)));
        isle.Pack(EnemyType.Skeleton, (quarry, (4f, 2.6f)), (camp, (3.4f, -2.6f)));
        isle.Pack(EnemyType.Skeleton, (grove, (0.5f, -5.6f)), (meadow, (-4.6f, -2.6f)));
        isle.Pack(EnemyType.Skeleton, (quarry, (-1.4f, -5.6f)), (claypit, (1f, -3.6f)));
    }
}
