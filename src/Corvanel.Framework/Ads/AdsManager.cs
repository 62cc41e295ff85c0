/*
 * Runs advertising for the game: it chooses which provider handlers take part, starts them and
 * sends the first ad requests. Init links settings to the enabled handlers, then passes the queued
 * consent tasks to the loading sequence one after another; when the last completes, the handlers
 * are initialised in turn by a routine on the executor. If loading at start is on, a second
 * routine keeps trying until the selected providers are ready and the first requests go out. State
 * is static, so UnloadStatic has to clear it before Init can run again.
 */
using System.Collections;

namespace Corvanel;

/// <summary>The one way to show ads: picks the provider for each kind, keeps the timing rules, delivers results.</summary>
public static partial class AdsManager
{
    /// <summary>
    /// Caps the wait between first-ad tries, in seconds; it does not limit how many tries are made.
    /// </summary>
    private const int INIT_ATTEMPTS_AMOUNT = 30;
    /// <summary>
    /// The stored key's presence means a first launch has already happened.
    /// </summary>
    public const string FirstLaunchKey = "FIRST_LAUNCH";

    /// <summary>
    /// Handlers that the settings use and that have their settings linked. Being in here does not
    /// mean a handler has finished initialising; ReadyHandler checks that.
    /// </summary>
    private static readonly Dictionary<AdProvider, AdProviderHandler> advertisingActiveModules = [];
    private static readonly Queue<LoadingTask> loadingTasks = [];
    private static AdProviderHandler[] AD_PROVIDERS = [];
    private static bool isModuleInitialized;
    /// <summary>
    /// Set once the first requests have been sent, without waiting for a network to deliver an ad.
    /// </summary>
    private static bool isFirstAdLoaded;
    private static AdSave? save;
    private static AdEventExecutor? executor;
    private static Routine? loadingCoroutine;

    public static AdsSettings? Settings { get; private set; }

    /// <summary>
    /// Monetization.IsActive is read afresh on each call, so Monetization.UpdateData can switch ads
    /// on or off after Init.
    /// </summary>
    private static bool IsRunning => Monetization.IsActive && isModuleInitialized && Settings is not null;

    public static void Init(MonetizationSettings monetizationSettings)
    {
        if (isModuleInitialized)
        {
            Log.Warning("[AdsManager]: Module already exists!");
            return;
        }

        // These fields come before provider activation because IsModuleEnabled goes through
        // IsRunning, which needs both the flag and Settings. Monetization.Init must have run
        // earlier for the same reason, or no handler would be activated.
        isFirstAdLoaded = false;
        isModuleInitialized = true;
        Settings = monetizationSettings.AdsSettings;
        save = SaveController.GetSaveObject<AdSave>("advertisement_forced_ad");
        if (Settings is not { } settings)
        {
            Log.Error("[AdsManager]: Settings don't exist!");
            return;
        }

        AD_PROVIDERS = GetProviders();
        LockInterstitialsAtStart(settings);
        executor = Initializer.Root.Add(new AdEventExecutor());
        ActivateProviders(monetizationSettings, settings);

        // The queue is first in, first out, so the UMP step completes before the IDFA step is
        // handed over.
        if (settings.IsUMPEnabled)
            loadingTasks.Enqueue(new UMPLoadingTask(monetizationSettings));
        if (settings.IsIDFAEnabled)
            loadingTasks.Enqueue(new IDFALoadingTask(monetizationSettings));
        // With no consent step queued, the providers start at once; otherwise LoadingTaskCompleted
        // starts them.
        if (!HandOverNextTask())
            InitializeModules(settings.LoadAdsOnStart);
    }

    /// <summary>
    /// Tells whether the settings use the provider, whatever its handler's state. Settings is
    /// non-null here because IsRunning is tested first.
    /// </summary>
    public static bool IsModuleEnabled(AdProvider provider) =>
        IsRunning && provider != AdProvider.Disable && Settings!.Uses(provider);

    public static bool IsModuleActive(AdProvider provider) => advertisingActiveModules.ContainsKey(provider);

    public static bool IsModuleInititalized(AdProvider provider) => ReadyHandler(provider) is not null;

    public static AdProviderHandler? GetAdProvider(AdProvider provider) =>
        advertisingActiveModules.GetValueOrDefault(provider);

    /// <summary>
    /// The routine handle is kept after the routine ends, so further calls do nothing until
    /// UnloadStatic clears it.
    /// </summary>
    public static void TryToLoadFirstAds()
    {
        if (loadingCoroutine is not null)
            return;

        Log.Info("[AdsManager]: Loading first ads..");
        loadingCoroutine = Tween.InvokeCoroutine(KeepTryingFirstAds());
    }

    public static void UnloadStatic()
    {
        if (loadingCoroutine is not null)
            Tween.StopCustomCoroutine(loadingCoroutine);
        if (executor.Exists())
            executor.Destroy();
        delayTweenCase.KillActive();
        // Provider notifications can queue work from other threads, so the queue is cleared under
        // its lock.
        lock (mainThreadEvents)
            mainThreadEvents.Clear();

        advertisingActiveModules.Clear();
        loadingTasks.Clear();
        AD_PROVIDERS = [];
        Settings = null;
        save = null;
        loadingCoroutine = null;
        isModuleInitialized = isFirstAdLoaded = waitingForRewardVideoCallback = false;
        // This flag goes back to true, unlike the others, which go back to false.
        isBannerActive = true;
        lastInterstitialTime = 0;
        interstitalCallback = rewardedVideoCallback = null;
        AdLoaded = AdDisplayed = AdClosed = null;
        AdProviderInitialized = null;
        ForcedAdDisabled = null;
        InterstitialConditions = null;
    }

    private static AdProviderHandler[] GetProviders() => [new AdDummyHandler(), new MediationAdsHandler()];

    private static AdProviderHandler? ReadyHandler(AdProvider provider) =>
        GetAdProvider(provider) is { IsInitialized: true } handler ? handler : null;

    /// <summary>The gate of every public operation; it says so when the module is off.</summary>
    private static bool CheckRunning()
    {
        if (!IsRunning)
            Log.Warning("[IAP Manager]: Mobile monetization is disabled!");
        return IsRunning;
    }

    private static void LockInterstitialsAtStart(AdsSettings settings)
    {
        // The key is read before it is written below, so the first launch gets
        // InterstitialFirstStartDelay and later launches get InterstitialStartDelay.
        var isFirstLaunch = !Preferences.HasKey(FirstLaunchKey);
        SetInterstitialDelayTime(
            isFirstLaunch ? settings.InterstitialFirstStartDelay : settings.InterstitialStartDelay
        );
        if (isFirstLaunch)
            Preferences.SetInt(FirstLaunchKey, 1);
    }

    private static void ActivateProviders(MonetizationSettings monetizationSettings, AdsSettings settings)
    {
        // Add throws on a duplicate key, so two handlers in AD_PROVIDERS must not share a
        // ProviderType.
        foreach (var handler in AD_PROVIDERS.Where(handler => IsModuleEnabled(handler.ProviderType)))
        {
            handler.LinkSettings(monetizationSettings);
            advertisingActiveModules.Add(handler.ProviderType, handler);
        }

        WarnIfInactive("Banner", settings.BannerType);
        WarnIfInactive("Interstitial", settings.InterstitialType);
        WarnIfInactive("Rewarded Video", settings.RewardedVideoType);
    }

    private static void WarnIfInactive(string kind, AdProvider provider)
    {
        if (Monetization.VerboseLogging && provider != AdProvider.Disable && !IsModuleActive(provider))
            Log.Warning($"[AdsManager]: {kind} type ({provider}) is selected, but isn't active!");
    }

    private static bool HandOverNextTask()
    {
        if (!loadingTasks.TryDequeue(out var task))
            return false;

        // Subscribed before the task is handed over, because a task may complete as soon as it is
        // activated, as the IDFA one does.
        task.OnTaskCompleted += LoadingTaskCompleted;
        GameLoading.AddTask(task);
        return true;
    }

    /// <summary>
    /// Any status but Failed, Skipped included, moves the sequence on; Failed ends it, and the
    /// providers are not started. With UMP and IDFA queued, UMP's completion hands over IDFA, and
    /// IDFA's finds the queue empty and starts the providers.
    /// </summary>
    private static void LoadingTaskCompleted(LoadingTask.CompleteStatus status)
    {
        // Without consent no provider may start.
        if (status != LoadingTask.CompleteStatus.Failed && !HandOverNextTask())
            CallEventInMainThread(() => InitializeModules(Settings!.LoadAdsOnStart));
    }

    private static void InitializeModules(bool loadAds) => executor!.StartRoutine(InitializeInTurn(loadAds));

    private static IEnumerator InitializeInTurn(bool loadAds)
    {
        // Each handler is waited for before the next begins, and one that fails does not stop the
        // rest. Nothing may be added to the dictionary meanwhile, as that would invalidate the
        // enumeration.
        foreach (var (provider, handler) in advertisingActiveModules)
        {
            Log.Info($"[AdsManager]: {provider} is trying to initialize!");
            yield return handler.InitAsync();
            if (handler.IsInitialized)
                Monetization.LogVerbose($"[AdsManager]: {provider} initialized successfully.");
            else
                Log.Error($"[AdsManager]: {provider} failed to initialize.");
        }

        // Checked again because the module may have been unloaded or switched off during the
        // waits.
        if (loadAds && IsRunning)
            TryToLoadFirstAds();
    }

    private static IEnumerator KeepTryingFirstAds()
    {
        // The first try comes after one second; failed tries are then followed by waits of 1, 2, 3
        // seconds and so on up to 30.
        yield return Wait.Seconds(1f);

        // A slow provider may still come up, so the tries never end; only the wait stops growing.
        for (var failedTries = 0; !LoadFirstAds(); failedTries++)
            yield return Wait.Seconds(Math.Min(failedTries + 1, INIT_ATTEMPTS_AMOUNT));

        Monetization.LogVerbose("[AdsManager]: First ads have loaded!");
    }

    private static bool LoadFirstAds()
    {
        // False means try again later, so missing settings or an unanswered tracking prompt
        // postpone the requests.
        if (Settings is not { } settings || (settings.IsIDFAEnabled && !IsIDFADetermined()))
            return false;
        if (isFirstAdLoaded)
            return true;

        AdProvider[] selected = [settings.BannerType, settings.InterstitialType, settings.RewardedVideoType];
        // One unready provider holds back all three kinds: with a Dummy banner ready and a
        // MediationAds interstitial still starting, nothing is requested yet.
        if (selected.Any(provider => provider != AdProvider.Disable && !IsModuleInititalized(provider)))
            return false;

        RequestRewardBasedVideo();
        RequestInterstitial();
        ShowBanner();
        return isFirstAdLoaded = true;
    }
}
