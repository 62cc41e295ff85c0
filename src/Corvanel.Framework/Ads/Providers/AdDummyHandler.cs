/*
 * Serves ad requests without a network by switching local panels on and off. Initialisation builds
 * the panel controller, requests merely set a flag and report a load at once, and the show methods
 * activate a panel and report it as displayed. The result of a full-screen ad comes back through
 * the controller's buttons, which call AdsManager directly.
 */
namespace Corvanel;

/// <summary>The test provider: plain panels stand in for ads, and once asked it is always ready.</summary>
public sealed class AdDummyHandler() : AdProviderHandler(AdProvider.Dummy)
{
    /// <summary>
    /// Assigned during initialisation, and then only if the dummy is enabled in the settings;
    /// showing and hiding depend on it.
    /// </summary>
    private AdDummyController dummyController = null!;
    private bool isInterstitialLoaded;
    private bool isRewardVideoLoaded;

    public override void ShowBanner()
    {
        dummyController.ShowBanner();
        ReportDisplayed(AdType.Banner);
    }

    public override void HideBanner()
    {
        dummyController.HideBanner();
        ReportClosed(AdType.Banner);
    }

    /// <summary>
    /// The panel is hidden rather than destroyed, so ShowBanner can bring it back.
    /// </summary>
    public override void DestroyBanner() => HideBanner();

    public override void RequestInterstitial()
    {
        isInterstitialLoaded = true;
        ReportLoaded(AdType.Interstitial);
    }

    /// <summary>
    /// The callback is not used here: the close button answers through
    /// AdsManager.ExecuteInterstitialCallback.
    /// </summary>
    public override void ShowInterstitial(AdvertisementCallback? callback)
    {
        dummyController.ShowInterstitial();
        ReportDisplayed(AdType.Interstitial);
    }

    public override bool IsInterstitialLoaded() => isInterstitialLoaded;

    public override void RequestRewardedVideo()
    {
        isRewardVideoLoaded = true;
        ReportLoaded(AdType.RewardedVideo);
    }

    public override void ShowRewardedVideo(AdvertisementCallback? callback)
    {
        dummyController.ShowRewardedVideo();
        ReportDisplayed(AdType.RewardedVideo);
    }

    public override bool IsRewardedVideoLoaded() => isRewardVideoLoaded;

    protected override Task<bool> InitProviderAsync()
    {
        Monetization.LogVerbose("[AdsManager]: Dummy Ads is trying to initialize!");
        if (AdsSettings.IsDummyEnabled())
        {
            dummyController = AdDummyController.CreateObject();
            dummyController.Init(AdsSettings);
        }

        Monetization.LogVerbose("[AdsManager]: Dummy Ads initialization complete");
        // No network has to answer, so the task is already complete when returned.
        return Task.FromResult(true);
    }
}
