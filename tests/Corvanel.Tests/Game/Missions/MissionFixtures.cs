/*
 * The properties look up the current page, panel and world at each read, so they stay valid after
 * a relaunch or a change of world. The builders place their objects on an isle during launch,
 * while WalkInto and Pay drive the running game and return once the effects have had time to show.
 */
namespace Corvanel.Tests;

/// <summary>Small worlds with a mission chain, and the things that missions are about.</summary>
internal static class MissionFixtures
{
    public static UIGame Page => UIController.GetPage<UIGame>();
    public static MissionUIPanel Panel => Page.MissionUIPanel;
    public static Mission First => WorldController.WorldBehavior!.MissionsHolder!.Missions[0];
    public static int Purse => CurrencyController.Get(CurrencyType.Coins);

    public static TestGame Launch(Action<TestIsle, MissionChain> write) =>
        TestGame.Launch(isle => write(isle, new MissionChain(isle.World)));

    /// <summary>
    /// With the default of 0 hits, paying the cost is all the work there is; a higher number adds a
    /// construction stage.
    /// </summary>
    public static BuildingComplexBehavior Hut(TestIsle isle, ResourcesList cost, int hits = 0)
    {
        var root = isle.Place(0, 7);
        root.Add<PlacementHelper>();
        return new BuildingSite(root, new(2), Icons.House).Finish(new BridgeBuildingBehavior(), "hut", cost, hits);
    }

    public static GroundTileComplexBehavior Tile(TestIsle isle)
    {
        var root = isle.Place(0, 10);
        var opened = root.Child("Opened");
        // The pad lies 5 units before the tile's root, at z = 5, so the player can reach it while
        // the ground is still closed.
        return Sites.Tile(root, "tile", [Goods.Wood(2)], opened, opened.Child("Look"), padAt: new(0, 0, -5));
    }

    public static SubworldEntrance Cave(TestIsle isle)
    {
        // The room stands 300 units away, well apart from the main floor, so the way in and out is
        // through the doorways.
        var room = isle.Place(300, 0);
        room.Add<NavMeshSurface>();
        TestIsle.Floor(room, 10, 0);
        Doorway(room.Child("Exit", new(0, 0, -5))).Add<SubworldExit>();
        var cave = room.Add(
            new SubworldBehavior
            {
                WorldSaveName = "cave",
                EnvironmentPresetType = isle.World.EnvironmentPresetType,
                SpawnPoint = room.Transform,
            }
        );
        // This runs after the exit and the floor have been added to the room, and before the
        // entrance refers to the cave.
        cave.OnSceneSaving();
        return Doorway(isle.Place(0, 6))
            .Add(new SubworldEntrance { SubworldBehavior = cave, ExitSpawnPoint = isle.World.SpawnPoint });
    }

    public static Entity Doorway(Entity door) => door.Add(new BoxCollider { IsTrigger = true, Size = new(2) }).Entity;

    /// <summary>Steps into a <see cref="Doorway"/>, and waits for whatever that starts.</summary>
    public static void WalkInto<T>(TestGame game)
        where T : Component
    {
        var door = Entity.FindFirst<T>()!.Transform.Position;
        // The walk may stop 1.6 units from the centre, while the trigger reaches only 1 unit along
        // each axis, so the stick carries the player in. It is released after a quarter of a
        // second, before the wait for what follows.
        game.WalkTo(door, within: 1.6f);
        Gamepad.SetLeftStick((door - PlayerBehavior.Position).XZ.Normalized);
        game.Run(0.25f);
        Gamepad.SetLeftStick(Vector2.Zero);
        game.Run(1.2f);
    }

    /// <summary>
    /// Gives the goods and waits until none of that currency is left, so the player must not hold
    /// more than the point will take. It goes to the first purchase point found, which suits worlds
    /// with a single one.
    /// </summary>
    public static void Pay(TestGame game, Resource goods)
    {
        TestGame.Give(goods);
        game.WalkTo(Entity.FindFirst<PurchasePoint>()!.Transform.Position);
        game.RunUntil(() => CurrencyController.Get(goods.currency) == 0);
        game.Run(1);
    }
}
