/*
 * Brings the service up in a chain of routines. OnStart claims the static AppController and starts
 * StartService, which checks dependencies, counts the launch, starts the remote configuration and
 * then announces availability. The fetch runs as its own routine and ends with its own flag and
 * event, so the two announcements are separate. Other classes read the static state:
 * FireBaseDriver sends nothing while IsFirebaseAvailable is false.
 */
using System.Collections;

namespace Corvanel;

/// <summary>Starts the analytics service, counts the launch and fetches the remote configuration.</summary>
/// <remarks>The service answers on other threads; routines wait for it, so all state here stays on the main one.</remarks>
public sealed partial class FirebaseController : Component
{
    private static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(6);

    /// <summary>
    /// Neither event is replayed, so a late subscriber has to check IsFirebaseAvailable or
    /// RemoteConfigInitialized first.
    /// </summary>
    public static event Action? OnFirebaseAvailable;
    public static event Action? OnRemoteConfigInitialized;

    /// <summary>The one controller that started the service.</summary>
    public static FirebaseController? AppController { get; private set; }

    public static object? App { get; private set; }
    /// <summary>
    /// Set by OnStart even without a service: it says that start-up was tried, whereas
    /// IsFirebaseAvailable says that it succeeded.
    /// </summary>
    public static bool IsInitialized { get; private set; }
    public static bool IsFirebaseAvailable { get; private set; }

    public Dictionary<string, object> RemoteConfigDefaults { get; private set; } = [];
    public bool RemoteConfigInitialized { get; private set; }

    /// <summary>Does nothing until the service is usable.</summary>
    public static void WriteCrashLog(string line)
    {
        if (IsFirebaseAvailable)
            Services.Find<IAnalyticsService>()?.WriteCrashLog(line);
    }

    protected override void OnStart()
    {
        Log.Info("Performance Splash Firebase Start");
        // A later controller stops here; otherwise the service would be started and the launch
        // counted again.
        if (AppController is not null || IsInitialized)
            return;

        AppController = this;
        if (Services.Find<IAnalyticsService>() is { } service)
            StartRoutine(StartService(service));
        IsInitialized = true;
    }

    private static void CountLaunch(IAnalyticsService service)
    {
        GameConstants.GamePlayStartCount = 0;
        // The stored count starts at 0, so the first launch makes it 1 and goes on to set the user
        // property; from 2 upwards the method ends here.
        if (++GameConstants.SessionsCount != 1)
            return;

        var localSeconds = (long)(WallClock.Now - DateTime.UnixEpoch).TotalSeconds;
        Attempt(() => service.SetUserProperty("first_launch", localSeconds.ToString()));
    }

    /// <summary>
    /// Logs and swallows a failure, so that a step which throws cannot stop StartService before it
    /// sets IsFirebaseAvailable.
    /// </summary>
    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Error("Firebase initialize error: " + exception.Message);
        }
    }

    private IEnumerator StartService(IAnalyticsService service)
    {
        var check = service.CheckAndFixDependenciesAsync();
        if (!check.IsCompleted)
            yield return Wait.For(check);

        // Result is read only after success, as it would throw on a faulted or cancelled task.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        Log.Info("Performance AppInitializerLog CheckAndFixDependenciesAsync. dependencyStatus = " + status);
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            yield break;
        }

        App = service.Application;
        Log.Info("Performance AppInitializerLog IsFirebaseAvailable=" + IsFirebaseAvailable);
        CountLaunch(service);
        if (Services.Find<IRemoteConfigService>() is { } config)
            Attempt(() => StartRemoteConfig(config));

        IsFirebaseAvailable = true;
        OnFirebaseAvailable?.Invoke();
    }

    private void StartRemoteConfig(IRemoteConfigService config)
    {
        RemoteConfigDefaults = [];
        Log.Info("Performance FirebaseRemoteConfig Start");
        var defaults = config.SetDefaultsAsync(RemoteConfigDefaults);
        config.FetchTimeout = TimeSpan.FromMilliseconds(6000);
        config.MinimumFetchInterval = TimeSpan.Zero;
        StartRoutine(Fetch(config, defaults));
    }

    private IEnumerator Fetch(IRemoteConfigService config, Task defaults)
    {
        yield return Wait.For(defaults);
        if (!defaults.IsCompletedSuccessfully)
        {
            Log.Error("Performance Retrieval hasn't finished.");
            yield break;
        }

        Log.Info("Perfomance Fetching data...");
        var fetch = config.FetchAsync(CacheExpiration);
        yield return Wait.For(fetch);
        // A cancelled fetch ends the routine without raising the event. A faulted one goes on and
        // is judged by LastFetchStatus.
        if (fetch.IsCanceled)
        {
            Log.Error("Perfomance Retrieval hasn't finished.");
            yield break;
        }

        if (config.LastFetchStatus == FetchStatus.Success)
        {
            // Waits for activation so that listeners do not run before the fetched values have
            // been put in force.
            yield return Wait.For(config.ActivateAsync());
            Log.Info($"Remote data loaded and ready for use. Last fetch time {config.LastFetchTime}.");
            Log.Info("Performance   FirebaseRemoteConfig End");
        }
        else
        {
            Log.Error($"Performance FetchComplete was unsuccessful\nLastFetchStatus: {config.LastFetchStatus}");
        }

        // Listeners also run after a failed fetch, with the cached or default values.
        RemoteConfigInitialized = true;
        OnRemoteConfigInitialized?.Invoke();
    }
}
