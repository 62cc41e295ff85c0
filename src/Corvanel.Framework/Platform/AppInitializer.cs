namespace Corvanel;

/// <summary>Applies the application-wide settings, polls the network and reports low memory.</summary>
public sealed class AppInitializer : Singleton<AppInitializer>
{
    public const string AppInitializerPath = "AppInitializer";

    /// <summary>A warning came before the analytics service could take it.</summary>
    private static bool isLowMemory;

    private float timer;

    /// <summary>Raised after every poll, changed or not.</summary>
    public static event Action<bool>? OnInternetConnectionChanged;

    /// <summary>Seconds between two polls.</summary>
    public float CheckDelay { get; init; } = 1f;

    public bool InternetConnection { get; private set; }

    /// <summary>The start hook: runs once, before the first scene.</summary>
    public static void InitializeAsync(Template template)
    {
        Application.TargetFrameRate = 60;
        Application.LowMemory += OnLowMemory;
        FirebaseController.OnFirebaseAvailable += OnFirebaseAvailable;
        Screen.KeepAwake = true;

        var entity = template.Instantiate();
        entity.Name = AppInitializerPath;
        entity.KeepAcrossScenes();
        GameConstants.GameOverCount = 0;
        Pointers.MultiTouchEnabled = true;
        _ = PermissionChecker.Instance;
    }

    protected override void OnUpdate()
    {
        timer -= Time.Delta;
        if (timer > 0f)
            return;

        InternetConnection = Application.IsNetworkReachable;
        OnInternetConnectionChanged?.Invoke(InternetConnection);
        timer = CheckDelay;
    }

    protected override void OnDestroy()
    {
        Application.LowMemory -= OnLowMemory;
        FirebaseController.OnFirebaseAvailable -= OnFirebaseAvailable;
    }

    private static void OnLowMemory()
    {
        isLowMemory = true;
        if (FirebaseController.IsFirebaseAvailable)
            OnFirebaseAvailable();
    }

    private static void OnFirebaseAvailable()
    {
        if (!isLowMemory)
            return;

        isLowMemory = false;
        FirebaseController.WriteCrashLog("OnLowMemory");
        MonitoringActions.EventAchieved(MonitoringActions.ActionOnLowMemory);
    }
}
