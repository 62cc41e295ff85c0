/*
 * Adapts an external mediation service to the provider interface. InitProviderAsync finds the
 * service, subscribes to its events, starts it and returns a task that the success or failure
 * event completes. On success the banner and interstitial objects are created before the task
 * completes, so they exist once the provider counts as initialised. Rewarded videos belong to the
 * service itself and need no object here. A small component forwards focus changes to the service.
 */
using static Corvanel.MediationAdsContainer;

namespace Corvanel;

/// <summary>Drives the outside mediation client, whose notifications arrive on other threads.</summary>
public sealed partial class MediationAdsHandler() : AdProviderHandler(AdProvider.MediationAds)
{
    private const string Label = "Mediation";

    /// <summary>
    /// Assigned in InitProviderAsync; the rewarded video methods and OpenTestSuite use it without a
    /// null check, so they must wait until then.
    /// </summary>
    private IMediationService client = null!;
    private MediationPauseListener? eventsHolder;
    private IBannerAd? bannerAd;
    /// <summary>
    /// Null until the client has started, which makes earlier requests do nothing and
    /// IsInterstitialLoaded return false.
    /// </summary>
    private IInterstitialAd? interstitialAd;

    private MediationAdsContainer Container => AdsSettings.MediationAdsContainer;

    public string GetAppKey() => Container.AndroidAppKey;

    public string GetBannerID() => Container.AndroidBannerID;

    public string GetInterstitialID() => Container.AndroidInterstitialID;

    public void OpenTestSuite() => client.LaunchTestSuite();

    public override void ShowBanner()
    {
        bannerAd?.Show();
        ReportDisplayed(AdType.Banner);
    }

    public override void HideBanner()
    {
        bannerAd?.Hide();
        ReportClosed(AdType.Banner);
    }

    public override void DestroyBanner()
    {
        bannerAd?.Destroy();
        // Dropping the reference keeps later Show and Hide calls away from the destroyed ad.
        bannerAd = null;
        ReportClosed(AdType.Banner);
    }

    public override void RequestInterstitial() => interstitialAd?.Load();

    /// <summary>
    /// The callback is not passed on: the Closed handler answers through
    /// AdsManager.ExecuteInterstitialCallback.
    /// </summary>
    public override void ShowInterstitial(AdvertisementCallback? callback) => interstitialAd?.Show();

    public override bool IsInterstitialLoaded() => interstitialAd is { IsReady: true };

    /// <summary>The client loads rewarded videos by itself.</summary>
    public override void RequestRewardedVideo() { }

    public override void ShowRewardedVideo(AdvertisementCallback? callback) => client.RewardedVideo.Show();

    public override bool IsRewardedVideoLoaded() => client.RewardedVideo.IsAvailable;

    protected override Task<bool> InitProviderAsync()
    {
        Monetization.LogVerbose($"[AdsManager]: {Label} is trying to initialize!");
        // With no mediation service registered, the provider reports a failed start and stays
        // uninitialised.
        if (Services.Find<IMediationService>() is not { } service)
            return Task.FromResult(false);

        client = service;
        eventsHolder = Initializer.Root.Add(new MediationPauseListener());
        eventsHolder.Init(this);
        // Subscribed only when rewarded videos come from this provider, and before the client
        // starts, so an early event is not missed.
        if (AdsSettings.RewardedVideoType == AdProvider.MediationAds)
            ListenTo(client.RewardedVideo);

        // Turns the client's two events into one awaitable answer. TrySetResult ignores any answer
        // after the first, where SetResult would throw.
        var outcome = new TaskCompletionSource<bool>();
        client.InitSucceeded += OnMainThread(() =>
        {
            Monetization.LogVerbose($"[AdsManager]: {Label} is initialized!");
            if (Monetization.VerboseLogging)
                client.ValidateIntegration();
            // Must precede the result: once the task completes, InitAsync marks the provider ready
            // and AdsManager may request an interstitial, which needs the object created here.
            OnInitCompleted();
            outcome.TrySetResult(true);
        });
        client.InitFailed += OnMainThread(error =>
        {
            Log.Error($"[AdsManager]: {Label} failed to initialized! Error: #{error.Code} {error.Message}");
            outcome.TrySetResult(false);
        });

        // Set before Init, so the client already has the flag when it starts.
        if (Monetization.DebugMode)
            client.SetMetaData("is_test_suite", "enable");
        // Called after both outcome events have handlers; an answer raised earlier would be lost
        // and the task would stay incomplete.
        client.Init(GetAppKey(), userId: null, "rewarded");
        return outcome.Task;
    }

    private void OnInitCompleted()
    {
        // A placement type not listed here falls back to the standard size.
        var size = Container.BannerType switch
        {
            BannerPlacementType.Leaderboard => BannerSize.Leaderboard,
            BannerPlacementType.Rectangle => BannerSize.MediumRectangle,
            BannerPlacementType.Large => BannerSize.Large,
            _ => BannerSize.Standard,
        };
        var anchor =
            Container.BannerPosition == BannerPosition.Top ? BannerAnchor.TopCenter : BannerAnchor.BottomCenter;

        // Before the banner loads, or its first impression could be missed.
        client.ImpressionDataReady += ImpressionSuccessEvent;

        bannerAd = client.CreateBanner(
            new BannerRequest(
                GetBannerID(),
                size,
                anchor,
                PlacementName: null,
                ShowOnLoad: true,
                RespectSafeArea: false
            )
        );
        // Handlers are attached before Load, so a quick answer still reaches them.
        ListenTo(bannerAd);
        bannerAd.Load();

        // Only created here; its first load comes when AdsManager calls RequestInterstitial.
        interstitialAd = client.CreateInterstitial(GetInterstitialID());
        ListenTo(interstitialAd);
    }

    /// <summary>Tells the client when the application goes to the background and comes back.</summary>
    private sealed class MediationPauseListener : Component
    {
        private MediationAdsHandler? mediationHandler;

        public void Init(MediationAdsHandler handler) => mediationHandler = handler;

        /// <summary>
        /// The client expects the opposite flag: losing focus, hasFocus false, is sent as pause
        /// true. Before Init has linked a handler, nothing is sent.
        /// </summary>
        protected override void OnFocusChanged(bool hasFocus) => mediationHandler?.client.OnApplicationPause(!hasFocus);
    }
}
