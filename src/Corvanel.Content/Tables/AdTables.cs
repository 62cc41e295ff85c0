namespace Corvanel.Content;

/// <summary>Which ads the game shows, and each network's keys and ad units.</summary>
public static class AdTables
{
    /// <summary>The test provider serves videos and interstitials; the banner is off.</summary>
    public static MonetizationInitModule Module() =>
        Module(banner: AdProvider.Disable, interstitials: AdProvider.Dummy);

    public static MonetizationInitModule Module(AdProvider banner, AdProvider interstitials, bool verbose = false) =>
        new()
        {
            Settings = new MonetizationSettings
            {
                VerboseLogging = verbose,
                AdsSettings = new AdsSettings
                {
                    BannerType = banner,
                    InterstitialType = interstitials,
                    RewardedVideoType = AdProvider.Dummy,
                    InterstitialFirstStartDelay = 300f,
                    InterstitialStartDelay = 120f,
                    InterstitialShowingDelay = 120f,
                    DummyContainer = new AdDummyContainer { Dress = TestAdPanels.Dress },
                    MediationAdsContainer = MediationTestUnits.Container,
                    AdMobContainer = SampleUnits.Container,
                },
            },
        };

    /// <summary>The mediation network's test values, until the game has its own.</summary>
    private static class MediationTestUnits
    {
        private const string ANDROID_OPEN_TEST_ID = "b3f7a912";
        private const string IOS_OPEN_TEST_ID = "e2c9b067";
        private const string ANDROID_BANNER_TEST_ID = "qk2rw7pzm4xa1ye6";
        private const string IOS_BANNER_TEST_ID = "ub5mz0tqk8jd2vc1";
        private const string ANDROID_INTERSTITIAL_TEST_ID = "gw4tn1ck7fz0jm5d";
        private const string IOS_INTERSTITIAL_TEST_ID = "rp6hx3bs9ky2ne7a";

        public static MediationAdsContainer Container =>
            new()
            {
                AndroidAppKey = ANDROID_OPEN_TEST_ID,
                IOSAppKey = IOS_OPEN_TEST_ID,
                AndroidBannerID = ANDROID_BANNER_TEST_ID,
                IOSBannerID = IOS_BANNER_TEST_ID,
                AndroidInterstitialID = ANDROID_INTERSTITIAL_TEST_ID,
                IOSInterstitialID = IOS_INTERSTITIAL_TEST_ID,
            };
    }

    /// <summary>Made-up units for the network that has no handler.</summary>
    private static class SampleUnits
    {
        private const string ANDROID_BANNER_TEST_ID = "sample-android-banner";
        private const string IOS_BANNER_TEST_ID = "sample-ios-banner";
        private const string ANDROID_INTERSTITIAL_TEST_ID = "sample-android-interstitial";
        private const string IOS_INTERSTITIAL_TEST_ID = "sample-ios-interstitial";
        private const string ANDROID_REWARDED_VIDEO_TEST_ID = "sample-android-rewarded";
        private const string IOS_REWARDED_VIDEO_TEST_ID = "sample-ios-rewarded";
        private const string ANDROID_OPEN_TEST_ID = "sample-android-open";
        private const string IOS_OPEN_TEST_ID = "sample-ios-open";

        public static AdMobContainer Container =>
            new()
            {
                AndroidBannerID = ANDROID_BANNER_TEST_ID,
                IOSBannerID = IOS_BANNER_TEST_ID,
                AndroidInterstitialID = ANDROID_INTERSTITIAL_TEST_ID,
                IOSInterstitialID = IOS_INTERSTITIAL_TEST_ID,
                AndroidRewardedVideoID = ANDROID_REWARDED_VIDEO_TEST_ID,
                IOSRewardedVideoID = IOS_REWARDED_VIDEO_TEST_ID,
                AndroidAppOpenAdID = ANDROID_OPEN_TEST_ID,
                IOSAppOpenAdID = IOS_OPEN_TEST_ID,
            };
    }
}
