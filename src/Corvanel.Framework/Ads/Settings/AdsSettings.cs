namespace Corvanel;

/// <summary>Which network serves which kind of ad, and when. Times are in seconds.</summary>
public sealed class AdsSettings
{
    public AdProvider BannerType { get; init; } = AdProvider.Dummy;
    public AdProvider InterstitialType { get; init; } = AdProvider.Dummy;
    public AdProvider RewardedVideoType { get; init; } = AdProvider.Dummy;
    public bool LoadAdsOnStart { get; init; } = true;

    /// <summary>No interstitial this long after the very first launch.</summary>
    public float InterstitialFirstStartDelay { get; init; } = 40f;

    /// <summary>No interstitial this long after every later launch.</summary>
    public float InterstitialStartDelay { get; init; } = 40f;

    /// <summary>No interstitial this long after another one or a rewarded video.</summary>
    public float InterstitialShowingDelay { get; init; } = 30f;

    public bool AutoShowInterstitial { get; init; }

    /// <summary>When above 0, the loading panel is shown this long before an ad.</summary>
    public float LoadingAdDuration { get; init; }

    public string LoadingMessage { get; init; } = "Ad is loading..";

    public bool IsUMPEnabled { get; init; } = true;
    public bool UMPTagForUnderAgeOfConsent { get; init; }
    public bool UMPDebugMode { get; init; }
    public DebugGeography UMPDebugGeography { get; init; }

    public bool IsIDFAEnabled { get; init; }
    public string TrackingDescription { get; init; } = "Your data will be used to deliver personalized ads to you.";

    public AdMobContainer AdMobContainer { get; init; } = new();
    public LegacyVideoAdsContainer LegacyVideoAdsContainer { get; init; } = new();
    public MediationAdsContainer MediationAdsContainer { get; init; } = new();
    public AdDummyContainer DummyContainer { get; init; } = new();

    public bool IsDummyEnabled() => Uses(AdProvider.Dummy);

    public bool Uses(AdProvider provider) =>
        BannerType == provider || InterstitialType == provider || RewardedVideoType == provider;
}
