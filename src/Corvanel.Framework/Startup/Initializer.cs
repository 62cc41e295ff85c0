namespace Corvanel;

/// <summary>The first thing to run: starts the modules, then the loading sequence, and outlives every scene.</summary>
public sealed class Initializer : Component
{
    private bool manualActivation;

    public static Initializer Instance { get; private set; } = null!;

    /// <summary>Modules add their components to this entity and their own entities under it.</summary>
    public static Entity Root => Instance.Entity;
    public static ProjectInitSettings InitSettings => Instance.Settings;

    public required ProjectInitSettings Settings { get; init; }

    /// <summary>Leaves it to the caller to start loading, with <see cref="LoadGame"/>.</summary>
    public void EnableManualActivation() => manualActivation = true;

    /// <param name="loadingScene">False runs only the loading tasks.</param>
    public void LoadGame(bool loadingScene)
    {
        if (loadingScene)
            GameLoading.LoadGameScene();
        else
            GameLoading.SimpleLoad();
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
            return;

        Instance = this;
        manualActivation = false;
        Entity.KeepAcrossScenes();
        Settings.Init();
    }

    protected override void OnStart()
    {
        if (Instance == this && !manualActivation)
            LoadGame(loadingScene: true);
    }
}
