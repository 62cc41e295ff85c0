/*
 * Defers the building of the scene to a callback, which makes the cameras and the interface first
 * and then hangs the controllers on one holder entity. Cameras and screens are passed on as
 * references, so they must exist before GameController is made. The other controllers get their
 * data from static tables, apart from the list of worlds, which comes from the caller.
 */
namespace Corvanel.Content;

/// <summary>What stays while worlds come and go: the cameras, the interface and the controllers.</summary>
public static class GameScene
{
    /// <summary>
    /// Only captures the arguments; Build runs when the scene itself is built.
    /// </summary>
    public static SceneDefinition Definition(WorldData[] worlds, bool useMainMenu) =>
        new("Game", () => Build(worlds, useMainMenu));

    // Hierarchy order is start-up order: the controllers need the camera, and the tools manager the tools bar.
    private static void Build(WorldData[] worlds, bool useMainMenu)
    {
        // This default belongs to the class and not to the scene, so it is set before anything
        // here could throw a resource.
        FlyingResourceBehavior.SetDefaultFlyingAnimation(Throws.Arc);
        var cameras = CameraRig.Build();
        var screens = GameScreens.Build();

        var holder = new Entity("Scripts Holder");
        holder.AddMusic(Music.Menu);
        // The initializer is evaluated before the outer Add is called, so DefaultMusicController
        // joins the holder ahead of GameController and also precedes it in start-up order.
        holder.Add(
            new GameController
            {
                GameData = new()
                {
                    UseMainMenu = useMainMenu,
                    EnemiesDatabase = EnemyTable.Database,
                    StorageSoundHandler = Sounds.StorageHandler(),
                },
                UIController = screens,
                DefaultMusicController = holder.Add<DefaultMusicController>(),
                CameraController = cameras,
            }
        );
        // The array keeps the caller's order, which decides the world where a new game starts.
        holder.Add(
            new WorldController
            {
                Database = new() { Worlds = worlds },
                PlayerTemplate = PlayerTemplates.Player,
            }
        );
        holder.Add(new GlobalUpgradesController { UpgradesDatabase = UpgradeTable.Database });
        holder.Add<MissionsController>();
        holder.Add<ParticlesController>();
        holder.Add(Guides.Helper());
        holder.Add(new FloatingTextController { FloatingTextCases = FloatingTexts.Cases });
        holder.Add(new UnlockableToolsController { Database = UnlockableToolTable.Database });
        holder.Add<FishingController>();
        holder.Add<DiggingController>();
        holder.Add(SkinTable.Controller());
        holder.Add(new EnergyController { EnergySystemDatabase = SurvivalTables.Energy });
        holder.Add(new EnvironmentController { Database = Environments.Database });
        holder.Add(new CurvatureManager { Data = Environments.Horizon });
        holder.Add<FoliageController>();
        holder.Add(ToolTable.Manager());
        holder.Add<ReviewController>();
    }
}
