/*
 * Connects the mediation client's events to AdsManager. The ListenTo overloads subscribe to one ad
 * object each, and OnMainThread wraps handlers so that their work is queued for the main thread
 * instead of running where the client raised the event. Full-screen ads pause the game's audio
 * while they are up, and their end delivers the result and asks for the next ad. Impression data
 * takes a separate path, straight to the analytics event.
 */
namespace Corvanel;

// What the handler does with each of the client's notifications.
public sealed partial class MediationAdsHandler
{
    /// <summary>Reports what an ad earned. Runs on the client's thread.</summary>
    public void ImpressionSuccessEvent(ImpressionData? data)
    {
        Log.Info($"[AdsManager]: Impression data: {data}");
        // Without data there is nothing to report beyond the log line.
        if (data is null)
            return;

        // Missing names are sent as empty text and missing revenue as 0, so an impression without
        // a price is still recorded.
        MonitoringActions.EventAchieved(
            MonitoringActions.AdImpression,
            new Dictionary<string, object?>
            {
                ["ad_platform"] = client.NetworkName,
                ["ad_source"] = data.AdNetwork ?? "",
                ["ad_unit_name"] = data.InstanceName ?? "",
                ["ad_format"] = data.AdUnit ?? "",
                ["currency"] = "USD",
                ["value"] = data.Revenue ?? 0d,
            }
        );
    }

    /// <summary>
    /// Returns a handler that only queues the work, so the client's thread is not held up by it.
    /// </summary>
    private static Action OnMainThread(SimpleCallback work) => () => AdsManager.CallEventInMainThread(work);

    /// <summary>
    /// The error is captured in the queued closure, so it is still at hand when the work runs
    /// later.
    /// </summary>
    private static Action<MediationError> OnMainThread(Action<MediationError> work) =>
        error => AdsManager.CallEventInMainThread(() => work(error));

    private static void LogEvent(string name) => Monetization.LogVerbose($"[AdsManager]: {name} event received");

    private void ListenTo(IBannerAd banner)
    {
        banner.Loaded += OnMainThread(() =>
        {
            LogEvent("BannerOnAdLoadedEvent");
            ReportLoaded(AdType.Banner);
        });
        banner.Displayed += () => ReportDisplayed(AdType.Banner);
    }

    private void ListenTo(IInterstitialAd interstitial)
    {
        interstitial.Loaded += OnMainThread(() =>
        {
            Monetization.LogVerbose("[AdsManager]: Interstitial ad loaded");
            // A successful load ends the run of failures, so the next failure waits 4 seconds
            // again.
            interstitialRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
            ReportLoaded(AdType.Interstitial);
        });
        interstitial.LoadFailed += OnMainThread(OnInterstitialFailed);
        // A failed display is treated like a failed load, so a new load is scheduled after the
        // delay.
        interstitial.DisplayFailed += OnMainThread(OnInterstitialFailed);
        interstitial.Displayed += OnMainThread(() => OnCovered(AdType.Interstitial, "InterstitialOnAdDisplayedEvent"));
        interstitial.Closed += OnMainThread(() =>
        {
            // Sound is restored and the closing reported before the callback runs, so the caller's
            // code resumes with the ad already gone. The next interstitial is requested last.
            OnUncovered(AdType.Interstitial, "InterstitialOnAdClosedEvent");
            AdsManager.ExecuteInterstitialCallback(true);
            AdsManager.RequestInterstitial();
        });
    }

    private void ListenTo(IRewardedVideoAds videos)
    {
        videos.Opened += OnMainThread(() => OnCovered(AdType.RewardedVideo, "RewardedVideoOnAdOpenedEvent"));
        videos.Closed += OnMainThread(() => OnUncovered(AdType.RewardedVideo, "RewardedVideoOnAdClosedEvent"));
        // The reward has its own event, apart from Closed, so the result is delivered here and
        // does not depend on the order of the two.
        videos.Rewarded += OnMainThread(() =>
        {
            AdsManager.ExecuteRewardVideoCallback(true);
            LogEvent("RewardedVideoOnAdRewardedEvent");
            // A rewarded video also resets the interstitial delay.
            AdsManager.ResetInterstitialDelayTime();
            AdsManager.RequestRewardBasedVideo();
        });
        videos.ShowFailed += OnMainThread(error =>
        {
            // The waiting caller is told first that no reward was earned; logging and retry
            // handling follow.
            AdsManager.ExecuteRewardVideoCallback(false);
            Monetization.LogVerbose(
                "[AdsManager]: RewardedVideoOnAdShowFailedEvent event received with message: " + error
            );
            HandleAdLoadFailure(AdType.RewardedVideo, error.Message, ref rewardedRetryAttempt, RequestRewardedVideo);
        });
    }

    private void OnInterstitialFailed(MediationError error)
    {
        Monetization.LogVerbose("[AdsManager]: Interstitial ad failed to load an ad with error: " + error.Message);
        HandleAdLoadFailure(AdType.Interstitial, error.Message, ref interstitialRetryAttempt, RequestInterstitial);
    }

    /// <summary>
    /// Used for full-screen ads, not banners. Its pause lasts until OnUncovered runs, so the two
    /// must stay paired.
    /// </summary>
    private void OnCovered(AdType adType, string eventName)
    {
        AudioListener.Pause = true;
        LogEvent(eventName);
        ReportDisplayed(adType);
    }

    private void OnUncovered(AdType adType, string eventName)
    {
        AudioListener.Pause = false;
        LogEvent(eventName);
        ReportClosed(adType);
    }
}
