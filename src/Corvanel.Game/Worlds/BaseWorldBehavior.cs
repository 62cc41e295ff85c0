/*
 * Passes loading, navigation and unloading on to the elements listed beneath a world's root.
 * OnSceneSaving must fill the lists first, then Initialise links the elements to this world, and
 * OnWorldLoaded starts them and applies the environment. Unload tells the elements before it
 * clears up the curvature, music, environment and tasks.
 */
namespace Corvanel;

/// <summary>The root of a world or of a subworld: drives the life of the elements beneath it.</summary>
public abstract class BaseWorldBehavior : Component
{
    /// <summary>
    /// Empty until OnSceneSaving runs, and not refreshed by itself: an element added later gets no
    /// calls from here.
    /// </summary>
    private IWorldElement[] registredWorldElements = [];
    private INavMeshAgent[] registeredNavmeshElements = [];
    private BaseWorldBehavior? linkedWorld;

    public string WorldSaveName { get; init; } = "world01";
    public required EnvironmentPresetType EnvironmentPresetType { get; init; }
    public required Transform SpawnPoint { get; init; }
    public Transform? HelpersRestZone { get; init; }

    /// <summary>How far the rest zone reaches to either side, along x and z.</summary>
    public Vector2 HelpersRestZoneSize { get; init; } = new(2, 2);
    public CurvatureSceneOverride? CurveOverride { get; init; }

    public TaskHandler TaskHandler { get; } = new();
    public MusicSource? MusicSource { get; private set; }
    public virtual bool IsSubworld => linkedWorld is not null;

    /// <summary>Lists what lies beneath the root. Whoever builds the scene calls this last.</summary>
    public virtual void OnSceneSaving()
    {
        // Highest order first, so 10 comes before 0, and equal orders keep the order in which they
        // were found. Inactive elements are included.
        registredWorldElements =
        [
            .. GetAllInChildren<IWorldElement>(includeInactive: true)
                .OrderByDescending(element => element.InitialisationOrder),
        ];
        registeredNavmeshElements = [.. GetAllInChildren<INavMeshAgent>(includeInactive: true)];
    }

    public virtual void Initialise()
    {
        TaskHandler.Initialise();
        // Every element gets its world here, before any of them hears OnWorldLoaded.
        foreach (var element in registredWorldElements)
            element.LinkedWorldBehavior = this;

        MusicSource = Get<MusicSource>();
        MusicSource?.Init();
    }

    /// <summary>
    /// Linking a world is what makes IsSubworld true by default.
    /// </summary>
    public void SetLinkedWorld(BaseWorldBehavior world) => linkedWorld = world;

    /// <summary>
    /// A world without its own music source falls back to the default music.
    /// </summary>
    public void OnPlayerEntered()
    {
        if (MusicSource is null)
        {
            DefaultMusicController.ActivateMusic();
            return;
        }

        MusicSource.Activate();
        MusicSource.SetAsDefault();
    }

    public void OnWorldLoaded()
    {
        foreach (var element in registredWorldElements)
            element.OnWorldLoaded();
        // Applied after the elements have loaded, so the world's preset has the last word over one
        // set by them.
        ApplyEnvironment();
    }

    public void OnWorldNavMeshRecalculated()
    {
        foreach (var agent in registeredNavmeshElements)
            agent.OnNavMeshInitialised();
    }

    /// <summary>
    /// Elements are told in the same order as on loading, not in reverse. The task handler goes
    /// last, so it has not yet been unloaded when they are told.
    /// </summary>
    public virtual void Unload()
    {
        foreach (var element in registredWorldElements)
            element.OnWorldUnloaded();

        CurveOverride?.Clear();
        MusicSource?.Unload();
        EnvironmentController.OnWorldUnloaded();
        TaskHandler.Unload();
    }

    public Vector3 GetHelperRestPosition()
    {
        // The size's Y is the reach along z. The default (2, 2) gives a square 4 units wide around
        // the zone, or around the root if there is no zone, at the same height.
        var (x, z) = (HelpersRestZoneSize.X, HelpersRestZoneSize.Y);
        return (HelpersRestZone ?? Transform).Position + new Vector3(Rng.Rules.Range(-x, x), 0, Rng.Rules.Range(-z, z));
    }

    protected void ApplyEnvironment()
    {
        CurveOverride?.Apply();
        EnvironmentController.SetPreset(EnvironmentPresetType);
    }
}
