/*
 * Takes a world through its life, from loading to unloading, on static state that the shown static
 * methods share. LoadWorld notes the world and starts loading its scene; the scene's root then
 * calls SetWorld on its first frame, which initialises it, spawns the player and has the
 * navigation mesh calculated before OnWorldLoaded is raised. UnloadWorld puts away what the world
 * used and then unloads the scene named by CurrentWorld. Initialise must run first, since the
 * lookups go through the instance and the save that it stores.
 */
namespace Corvanel;

/// <summary>Loads, sets up and unloads worlds, one at a time, and remembers which one the player is in.</summary>
public sealed class WorldController : Component
{
    private static WorldController worldController = null!;
    private static PlayerBehavior playerBehavior = null!;
    private static WorldGlobalSave worldGlobalSave = null!;

    /// <summary>Raised once a world is set up and its ground can be navigated.</summary>
    public static event SimpleCallback? OnWorldLoaded;

    public required WorldsDatabase Database { get; init; }
    public required Template PlayerTemplate { get; init; }

    public static WorldData CurrentWorld { get; private set; } = null!;
    public static WorldBehavior WorldBehavior { get; private set; } = null!;

    public void Initialise()
    {
        worldController = this;
        worldGlobalSave = SaveController.GetSaveObject<WorldGlobalSave>("worldGlobal");
        if (
            worldGlobalSave.worldID is { Length: > 0 } id
            && !SavedValue.IsKnown(
                Array.Exists(Database.Worlds, world => world.ID == id),
                $"[World Controller]: World {id}"
            )
        )
            worldGlobalSave.worldID = "";
        // Stays off until SetWorld turns it on, and UnloadWorld turns it off again, so it is on
        // only between a world's set-up and its departure.
        SaveController.StampsExitTime = false;
    }

    /// <summary>
    /// An index out of range may give a different world at each call, so check it with
    /// IsWorldExists or keep the result.
    /// </summary>
    public static WorldData GetWorldData(int index) => worldController.Database.GetWorldByIndex(index);

    public static WorldData GetWorldData(string id) => worldController.Database.GetWorldByID(id);

    public static bool IsWorldExists(int index) => worldController.Database.IsWorldExists(index);

    public static void LoadCurrentWorld() => LoadWorld(GetWorldData(worldGlobalSave.worldID));

    /// <summary>Builds the current world unseen, so that entering it from the title screen only has to wake it.</summary>
    public static void PrepareCurrentWorld() => Scenes.Rehearse(GetWorldData(worldGlobalSave.worldID).Scene.Name);

    /// <summary>
    /// Writes the id into the save object before loading, so that LoadCurrentWorld returns to this
    /// world. The overload that takes a WorldData leaves the saved id alone.
    /// </summary>
    public static void LoadWorld(string worldID)
    {
        worldGlobalSave.worldID = worldID;
        LoadWorld(GetWorldData(worldID));
    }

    public static void LoadWorld(WorldData worldData)
    {
        CurrentWorld = worldData;
        WorldItemCollector.Initialise();
        Scenes.LoadAsync(worldData.Scene.Name, additive: true);
        Control.EnableMovementControl();
    }

    /// <summary>Called by a world's root on its first frame.</summary>
    public static void SetWorld(WorldBehavior world)
    {
        WorldBehavior = world;
        SaveController.StampsExitTime = true;
        world.Initialise();
        world.OnPlayerEntered();
        SpawnPlayer(world);
        world.OnWorldLoaded();
        GameController.OnWorldLoaded(world);
        // The callback runs a frame later at the earliest, so SetWorld returns before the next
        // mission is activated and OnWorldLoaded is raised.
        world.RegisterAndRecalculateNavMesh(() =>
        {
            MissionsController.ActivateNextMission();
            world.OnWorldNavMeshRecalculated();
            OnWorldLoaded?.Invoke();
        });
    }

    /// <summary>Comes after the save that marks the departure.</summary>
    public static void UnloadWorld(SimpleCallback? onWorldUnloaded)
    {
        SaveController.StampsExitTime = false;
        NavMeshController.Reset();
        PreviewCamera.Unload();
        playerBehavior.Unload();
        EnergyController.ForgetFoodInFlight();
        UIFlashLightController.Instance.OnWorldUnloaded();
        GlobalUpgradesController.ClearSimpleUpgrades();
        MissionsController.Unload();
        FloatingCloud.Unload();
        FloatingTextController.Unload();
        WorldItemCollector.Unload();
        foreach (var currency in CurrencyController.Currencies)
        {
            currency.Data.DropResPool?.ReturnToPoolEverything(resetParent: true);
            currency.Data.FlyingResPool?.ReturnToPoolEverything(resetParent: true);
        }

        WorldBehavior.Unload();
        // CurrentWorld must still name the world being left here; a LoadWorld for the next one
        // belongs in the callback, which runs once the scene is gone.
        Scenes.UnloadAsync(CurrentWorld.Scene.Name).Completed += () => onWorldUnloaded?.Invoke();
    }

    protected override void OnDestroy()
    {
        NavMeshController.Reset();
        MissionsController.Unload();
        FloatingCloud.Unload();
        WorldItemCollector.Destroy();
        foreach (var currency in CurrencyController.Currencies)
            currency.Data.Unload();
    }

    private static void SpawnPlayer(WorldBehavior world)
    {
        var player = worldController.PlayerTemplate.Instantiate(world.SpawnPoint.Position, world.SpawnPoint.Rotation);
        // In the world's own scene, the player goes when that scene is unloaded.
        player.MoveToScene(world.Entity.Scene!);
        playerBehavior = player.Require<PlayerBehavior>();
        playerBehavior.Initialise();
        DistanceToggle.Initialise(player.Transform);

        var preview = CameraRigController.GetCamera(CameraType.Preview).VirtualCamera;
        (preview.Follow, preview.LookAt) = (player.Transform, playerBehavior.POI);
        CameraRigController.EnableCamera(CameraType.Gameplay);
        CameraRigController.SetMainTarget(player.Transform, playerBehavior.POI);
    }
}
