/*
 * Builds the whole second island in its constructor, which WorldList runs when the scene is made.
 * Tiles come first, each after the neighbour it is reached from, then the plateau, buildings,
 * helpers, cave and landmarks, and the fields keep what later steps refer to. LayOutGrounds,
 * PlanNights and WriteMissions then work from those fields. The call to isle.Finish closes the
 * work, so scattered sources, which are only queued until then, can keep clear of every path and
 * claim.
 */
using static Corvanel.Content.Goods;

namespace Corvanel.Content;

/// <summary>
/// The second island, cooler and crowned by a highland with a cave: what can be opened and built there, and at what price.
/// <code>
///               highland
///      village  foothill
///  pinewood  landing  garden
///                 cove  harbour
/// </code>
/// </summary>
public sealed partial class PineReach
{
    /// <summary>
    /// WorldList pairs this with the scene as the world's id in the save, so changing it would part
    /// existing saves from the island.
    /// </summary>
    public const string ID = "world02";

    private readonly Isle isle = new(ID, Biome.Cool, EnvironmentPresetType.World2, Music.PineReach);

    private readonly Tile landing,
        pinewood,
        foothill,
        highland,
        village,
        garden,
        cove,
        harbour;
    /// <summary>
    /// Kept because the miner joins with it and a mission points at its pad.
    /// </summary>
    private readonly BuildingComplexBehavior ramp;
    private readonly BuildingComplexBehavior sawmill,
        stoneStore,
        generator,
        hut,
        jamKitchen,
        soupKitchen,
        fishKitchen;
    private readonly BuildingComplexBehavior rowboat;
    /// <summary>
    /// Comes out of the same call as the rowboat, and is what the last mission points at.
    /// </summary>
    private readonly WorldChangeZoneBehavior wayBack;
    private readonly SubworldEntrance caveDoor;
    private readonly DiggingSpotBehavior firstDig;
    private readonly ChestBehavior caveChest;
    private readonly HelperBehavior builder,
        miner,
        forager,
        fisher;

    // For missions to point at.
    private readonly Vector3 fire,
        pines,
        boulders,
        fibre;

    public PineReach()
    {
        // Here at counts in steps of the tile grid, with neighbouring rows half a step apart,
        // whereas places on a tile are offsets from its middle. The landing has no from and no
        // cost: it is where the player starts.
        landing = isle.Tile("landing", at: (0, 0), capes: [(325, 1.8f), (160, 1.2f), (245, 0.8f)]);
        // Naming a neighbour in from wears a path between the two middles and puts the pad on the
        // neighbour's ground, 1.4 inside its radius: 6.15 from the middle for a radius of 7.55.
        // The neighbour must therefore exist already.
        pinewood = isle.Tile(
            "pinewood",
            at: (-1, 0),
            from: landing,
            cost: [Wood(15)],
            capes: [(280, 2.6f), (200, 1.4f)]
        );
        foothill = isle.Tile(
            "foothill",
            at: (0.5f, 1),
            from: landing,
            cost: [Stone(10), Planks(5)],
            capes: [(75, 2f), (320, 1f)]
        );
        // Wider than the usual 7.55, so it stands 2.3 rows up instead of 2. The garden, at 8.8, is
        // moved out to 1.1 for the same reason.
        highland = isle.Tile("highland", at: (0.5f, 2.3f), from: foothill, cost: [Wood(20), Stone(15)], radius: 9.6f);
        village = isle.Tile(
            "village",
            at: (-0.5f, 1),
            from: foothill,
            cost: [Stone(20), Planks(6)],
            capes: [(300, 2.2f)]
        );
        // The scissors in the price come from the cave chest below, which ties this tile to the
        // cave.
        garden = isle.Tile(
            "garden",
            at: (1.1f, 0),
            from: landing,
            cost: [Scissors(1), Planks(6)],
            radius: 8.8f,
            capes: [(60, 1.8f)]
        );
        // On the grid the cove borders the landing too, but from decides where its pad lies and
        // which tile it follows, and that is the garden.
        cove = isle.Tile(
            "cove",
            at: (0.5f, -1),
            from: garden,
            cost: [Wood(20), Fiber(10)],
            capes: [(235, 1.6f), (150, 1f)]
        );
        harbour = isle.Tile("harbour", at: (1.5f, -1), from: cove, cost: [Stone(20), Planks(8)], capes: [(100, 2f)]);

        // Raised before anything is placed on the highland, because Spot reads the ground height
        // at the moment of placing. The generator, the miner and the cave mouth all lie within 7
        // of (0, 1), so they belong on top, at 2.4.
        var plateau = highland.Highland(at: (0, 1f), radius: 7f, height: 2.4f, (65, 1.2f), (290, 1.3f));
        plateau.Ladder(bearing: 208);
        plateau.Ledge(bearing: 145);
        ramp = plateau.Ramp(bearing: 180, cost: [Wood(15), Stone(12)], hits: 12);
        // Building also wears a path from 2 south of the place to the tile's middle, here from
        // (0.4, 2.2) to (0, 0), and asks for 3 of room, which keeps scattered sources away.
        sawmill = pinewood.Building(
            "sawmill",
            Converters.Sawmill,
            at: (0.4f, 4.2f),
            cost: [Wood(14), Stone(8)],
            hits: 8
        );
        stoneStore = foothill.Building(
            "stone_store",
            Stores.StoneStore,
            at: (5.6f, 1.8f),
            cost: [Wood(15), Planks(5)],
            hits: 8
        );
        generator = highland.Building(
            "stone_generator",
            Stores.StoneGenerator,
            at: (-5f, 2.8f),
            cost: [Stone(15), Planks(8)],
            hits: 10
        );
        hut = village.Building(
            "upgrades_hut",
            Shelters.UpgradesHut,
            at: (-1f, 4.2f),
            cost: [Stone(15), Fiber(8), Planks(8)],
            hits: 12
        );
        jamKitchen = garden.Building(
            "jam_kitchen",
            Converters.JamKitchen,
            at: (-1.6f, 4.4f),
            cost: [Stone(12), Planks(6)],
            hits: 8
        );
        soupKitchen = garden.Building(
            "soup_kitchen",
            Converters.SoupKitchen,
            at: (5f, 4.4f),
            cost: [Stone(20), Planks(8)],
            hits: 10
        );
        fishKitchen = cove.Building(
            "fish_kitchen",
            Converters.FishKitchen,
            at: (-3.2f, 1.6f),
            cost: [Stone(15), Planks(6)],
            hits: 8
        );
        (rowboat, wayBack) = harbour.Put(
            "rowboat",
            harbour.Shore(95, -1.3f),
            (root, id) =>
                Boats.Rowboat(
                    root,
                    id,
                    [Wood(20), Fiber(12), Planks(12)],
                    hits: 14,
                    WorldList.HearthIsleIndex,
                    bearing: 95,
                    distance: 5.4f
                ),
            room: 2f
        );

        // JoinsWith ties a helper to the complex that brings them in: a tile, the ramp or a
        // kitchen. The missions that meet a helper point at that same complex's pad, so change
        // both together.
        builder = foothill.Helper("builder", Helpers.Builder, at: (1.6f, -2.8f)).JoinsWith(foothill.Complex);
        miner = highland.Helper("miner", Helpers.Miner, at: (2.2f, -2.6f)).JoinsWith(ramp);
        // The with expression makes a copy of the trade, so the range of 14 applies to this helper
        // and leaves Helpers.Forager as it was.
        forager = garden
            .Helper("forager", Helpers.Forager with { Range = 14 }, at: (2.2f, -1.6f))
            .JoinsWith(garden.Complex);
        garden.Helper("gardener", Helpers.Gardener with { Range = 14 }, at: (4.2f, -0.6f)).JoinsWith(soupKitchen);
        fisher = cove.Helper("fisher", Helpers.Fisher, at: (1.6f, -2.6f)).JoinsWith(cove.Complex);

        // The room has to exist before its mouth, which takes the room's Subworld as its
        // destination.
        var cave = DigCave();
        caveDoor = highland.CaveMouth(at: (0.4f, 4.6f), cave);
        // One pair of scissors is exactly the garden's price, and the 80 coins cover the 70 that
        // the cave mission asks for.
        caveChest = cave.Put("chest", (0, 11.2f), (root, id) => Chests.Free(root, id, Scissors(1), Coins(80)));
        // Sits on the chest's own place. Its Key and Lock repeat what the chest holds and what the
        // garden costs, so all three must change together.
        cave.Mark("Spare chest", (0, 11.2f))
            .Add(
                new KeyChestRestocker
                {
                    Subworld = cave.Subworld,
                    Original = caveChest,
                    ChestTemplate = Chests.Wooden,
                    Key = CurrencyType.Scissors,
                    Lock = garden.Complex,
                }
            );

        fire = landing.Put("Campfire", (-1f, 2.6f), CampFire.Build, room: 2.4f).Transform.Position;
        pines = landing.Scatter(Sources.Pine, count: 3, around: (-5f, 5.2f));
        boulders = landing.Scatter(Sources.Boulder, count: 3, around: (2.6f, -5.6f));
        fibre = pinewood.Scatter(Sources.FibreGrass, count: 7, around: (1.2f, -4.2f));
        // Unlike the spots made by Digs, this one passes its id on to DigSpots.Point. The mission
        // needs the digging point itself, which is nullable, hence the assertion.
        firstDig = landing.Put("first_dig", (2.2f, -2.4f), (root, id) => DigSpots.Point(root, id)).ManualDiggingPoint!;

        isle.World.SpawnPoint.Position = landing.Spot((-1.7f, -3.4f));
        isle.World.ResetCurrencyOnFirstTimeLoad = isle.World.RestoreHungerPointsOnFirstTimeLoad = true;
        // Paths and claims must be laid before isle.Finish, or sources could grow on top of them.
        LayOutGrounds();
        PlanNights();
        WriteMissions();
        isle.Finish();
    }

    /// <summary>Deer come from the landing's own rim, since the first night may find nothing else open.</summary>
    private void PlanNights()
    {
        isle.Pack(EnemyType.Deer, (landing, (6.4f, -2.8f)));
        isle.Pack(EnemyType.Deer, (landing, (-4.6f, -5.6f)));
        isle.Pack(EnemyType.Deer, (landing, (-0.4f, -7f)));
        // Each skeleton pack has two places, on tiles that the missions open at different times,
        // the earlier one first: pinewood before garden, foothill before cove, pinewood before
        // village.
        isle.Pack(EnemyType.Skeleton, (pinewood, (-2.4f, -0.4f)), (garden, (-4.6f, -2.6f)));
        isle.Pack(EnemyType.Skeleton, (foothill, (4f, -3.2f)), (cove, (3.6f, 2f)));
        isle.Pack(EnemyType.Skeleton, (pinewood, (-3f, -5f)), (village, (-3.6f, -3f)));
    }
}
