/*
 * Starts the controllers on its own entity in a fixed order, then opens either the main menu or
 * the current world. Every later departure made through OpenMainMenu or LoadWorld takes the same
 * path: the overlay covers the screen, the game is saved, the old world and its services are
 * unloaded, the new place is put up, and the overlay lifts. Each step is passed as a callback to
 * the one before, so none begins before its predecessor reports back. The static methods work on
 * static fields that OnCreate fills, so they can be used only after it has run.
 */
namespace Corvanel;

/// <summary>Brings up the game scene's controllers, which share its entity, and leads from one world to the next.</summary>
public sealed class GameController : Component
{
    /// <summary>Seconds that the overlay takes to cover or uncover a change of place.</summary>
    public const float OverlayFade = 0.3f;

    private static GameController instance = null!;
    private static WorldController worldController = null!;
    private static GlobalUpgradesController globalUpgradesController = null!;
    private static MissionsController missionsController = null!;
    private static ParticlesController particlesController = null!;
    private static NavigationHelper navigationHelper = null!;
    private static FloatingTextController floatingTextController = null!;
    private static UnlockableToolsController unlockableToolsController = null!;
    private static FishingController fishingController = null!;
    private static DiggingController diggingController = null!;
    private static SkinController skinController = null!;
    private static EnergyController energyController = null!;
    private static EnvironmentController environmentController = null!;

    public required GameData GameData { get; init; }
    public required UIController UIController { get; init; }
    public required DefaultMusicController DefaultMusicController { get; init; }
    public required CameraRigController CameraController { get; init; }

    public static GameData Data => instance.GameData;

    public static void LoadCurrentWorld() => WorldController.LoadCurrentWorld();

    /// <summary>
    /// Starts the services that depend on the world's own data, and so needs a world that is
    /// already in place. A world without a missions holder passes null on to the missions
    /// controller. Fishing and digging are taken down again in UnloadWorldServices.
    /// </summary>
    public static void OnWorldLoaded(WorldBehavior worldBehavior)
    {
        UIController.ShowPage<UIGame>();
        FishingController.SpawnFishingPlaces();
        MissionsController.Initialise(worldBehavior.MissionsHolder?.Missions);
        diggingController.Activate(worldBehavior.DiggingSpawnSettings);
        DugChests.Restore(worldBehavior);
    }

    /// <summary>
    /// The menu page is put up while the screen is covered and before the world goes, and the
    /// overlay lifts only once the unloading has reported back, so the player never sees the
    /// half-removed world.
    /// </summary>
    public static void OpenMainMenu() =>
        SaveBehindOverlay(() =>
        {
            UIController.ShowPage<UIMainMenu>();
            UnloadWorld(() =>
            {
                DefaultMusicController.ActivateMusic();
                UIGamepadButton.EnableOnly(UIGamepadButtonTag.MainMenu);
                Overlay.Hide(OverlayFade, null);
            });
        });

    /// <summary>
    /// The two callbacks run at different moments: onWorldUnloaded between the two worlds with the
    /// screen still covered, onNewWorldLoaded only after the overlay has finished its 0.3 second
    /// fade. Work that the player must not see belongs in the first.
    /// </summary>
    public static void LoadWorld(
        string worldID,
        SimpleCallback? onWorldUnloaded = null,
        SimpleCallback? onNewWorldLoaded = null
    )
    {
        UIController.HidePage<UIGame>();
        SaveBehindOverlay(() =>
        {
            // A page may have been opened during the departure.
            UIController.ResetPages();
            UnloadWorld(() =>
            {
                onWorldUnloaded?.Invoke();
                WorldController.LoadWorld(worldID);
                Overlay.Hide(
                    OverlayFade,
                    () =>
                    {
                        UIController.ShowPage<UIGame>();
                        onNewWorldLoaded?.Invoke();
                    }
                );
            });
        });
    }

    /// <summary>
    /// Tweens go first, so that no running animation or delayed call reaches into objects that are
    /// about to disappear. The services follow while the world still exists, because they hold on
    /// to things in it, such as the objects registered with DistanceToggle.
    /// </summary>
    public static void UnloadWorld(SimpleCallback onUnloaded)
    {
        Tween.RemoveAll();
        UnloadWorldServices();
        WorldController.UnloadWorld(onUnloaded);
    }

    /// <summary>
    /// On failure the error is logged and component is null in spite of its non-nullable type, so a
    /// caller that can do without the component has to look at the result.
    /// </summary>
    public bool CacheComponent<T>(out T component)
        where T : Component
    {
        component = Get<T>()!;
        if (component is null)
            Log.Error($"Scripts Holder doesn't have {typeof(T).FullName} script added to it");
        return component is not null;
    }

    protected override void OnCreate()
    {
        instance = this;
        CacheComponent(out worldController);
        CacheComponent(out globalUpgradesController);
        CacheComponent(out missionsController);
        CacheComponent(out particlesController);
        CacheComponent(out navigationHelper);
        CacheComponent(out floatingTextController);
        CacheComponent(out unlockableToolsController);
        CacheComponent(out fishingController);
        CacheComponent(out diggingController);
        CacheComponent(out skinController);
        CacheComponent(out energyController);
        CacheComponent(out environmentController);

        // Each step relies on those before it.
        GameData.Init();
        DefaultMusicController.Initialise();
        UIController.Init();
        skinController.Init();
        unlockableToolsController.Initialise();
        energyController.Initialise();
        environmentController.Initialise();
        fishingController.Initialise();
        diggingController.Initialise();
        globalUpgradesController.Initialise();
        floatingTextController.Init();
        worldController.Initialise();
        UIController.InitPages();
        particlesController.Init();
        navigationHelper.Initialise();
    }

    /// <summary>
    /// The loading screen is released last in both cases, after the menu or the world has been
    /// asked for.
    /// </summary>
    protected override void OnStart()
    {
        if (GameData.UseMainMenu)
        {
            DefaultMusicController.ActivateMusic();
            UIController.ShowPage<UIMainMenu>();

            // Behind the loading screen, which stays up for a while in any case.
            WorldController.PrepareCurrentWorld();
        }
        else
        {
            LoadCurrentWorld();
        }

        GameLoading.MarkAsReadyToHide();
    }

    /// <summary>
    /// Does more than a change of world: the game data is unloaded too, and the navigation reset
    /// drops the listed surfaces together with callbacks still waiting for an answer, so none of
    /// them fires after the scene has gone.
    /// </summary>
    protected override void OnDestroy()
    {
        GameData.Unload();
        UnloadWorldServices();
        NavMeshController.Reset();
        Tween.RemoveAll();
    }

    /// <summary>
    /// Saving waits until the screen is covered and comes before the continuation, which unloads
    /// the world; the other way round there would be no world left to save from.
    /// </summary>
    private static void SaveBehindOverlay(SimpleCallback then) =>
        Overlay.Show(
            OverlayFade,
            () =>
            {
                SaveController.Save(forceSave: true, useThreads: true);
                then();
            },
            showLoadingAnimation: true
        );

    /// <summary>
    /// Can run twice in a row, once when the player goes to the main menu and again when the scene
    /// is destroyed, so whatever is added here must cope with having nothing left to unload.
    /// </summary>
    private static void UnloadWorldServices()
    {
        NavigationHelper.Unload();
        DistanceToggle.Unload();
        FishingController.Unload();
        diggingController.Disable();
        DiggingController.Unload();
    }
}
