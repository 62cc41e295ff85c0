namespace Corvanel;

// What providers report, and the queue that carries it to the main thread.
public static partial class AdsManager
{
    /// <summary>The only state shared with other threads; it is its own lock.</summary>
    private static readonly Queue<SimpleCallback> mainThreadEvents = [];

    public delegate void AdsModuleCallback(AdProvider provider);

    public delegate void AdsEventsCallback(AdProvider provider, AdType adType);

    public static event AdsModuleCallback? AdProviderInitialized;
    public static event AdsEventsCallback? AdLoaded;
    public static event AdsEventsCallback? AdDisplayed;
    public static event AdsEventsCallback? AdClosed;

    /// <summary>Queues work for the next frame. Safe on any thread.</summary>
    public static void CallEventInMainThread(SimpleCallback? callback)
    {
        if (callback is null)
            return;

        lock (mainThreadEvents)
            mainThreadEvents.Enqueue(callback);
    }

    public static void OnProviderInitialized(AdProvider provider) => AdProviderInitialized?.Invoke(provider);

    public static void OnProviderAdLoaded(AdProvider provider, AdType adType) => AdLoaded?.Invoke(provider, adType);

    public static void OnProviderAdDisplayed(AdProvider provider, AdType adType)
    {
        AdDisplayed?.Invoke(provider, adType);
        if (adType != AdType.Banner)
            ResetInterstitialDelayTime();
    }

    public static void OnProviderAdClosed(AdProvider provider, AdType adType)
    {
        AdClosed?.Invoke(provider, adType);
        if (adType != AdType.Banner)
            ResetInterstitialDelayTime();
    }

    private static void Update()
    {
        while (TakeQueued() is { } callback)
            callback();

        if (Settings is { AutoShowInterstitial: true } && lastInterstitialTime < Time.Now)
        {
            ShowInterstitial(null);
            ResetInterstitialDelayTime();
        }
    }

    private static SimpleCallback? TakeQueued()
    {
        lock (mainThreadEvents)
            return mainThreadEvents.TryDequeue(out var callback) ? callback : null;
    }

    /// <summary>Gives the manager its turn in every frame.</summary>
    private sealed class AdEventExecutor : Component
    {
        protected override void OnUpdate() => Update();
    }
}
