/*
 * Holds the ad unit IDs, banner shape and app-open options as plain values that can be set only
 * while the object is being built. A unit property left out of the initializer takes the matching
 * test ID, so a new instance has a unit for each format on both platforms.
 */
namespace Corvanel;

/// <summary>Ad units and banner layout of a network that has no handler yet. The units stand in until the game has its own.</summary>
public sealed class AdMobContainer
{
    public static readonly string ANDROID_BANNER_TEST_ID = "sample-android-banner";
    public static readonly string IOS_BANNER_TEST_ID = "sample-ios-banner";
    public static readonly string ANDROID_INTERSTITIAL_TEST_ID = "sample-android-interstitial";
    public static readonly string IOS_INTERSTITIAL_TEST_ID = "sample-ios-interstitial";
    public static readonly string ANDROID_REWARDED_VIDEO_TEST_ID = "sample-android-rewarded";
    public static readonly string IOS_REWARDED_VIDEO_TEST_ID = "sample-ios-rewarded";
    public static readonly string ANDROID_OPEN_TEST_ID = "sample-android-open";
    public static readonly string IOS_OPEN_TEST_ID = "sample-ios-open";

    public enum BannerPlacementType
    {
        Banner = 0,
        MediumRectangle = 1,
        IABBanner = 2,
        Leaderboard = 3,
    }

    /// <summary>
    /// The app IDs have no test fallback and stay null until set, unlike the ad units.
    /// </summary>
    public string? AndroidAppId { get; init; }
    public string? IosAppId { get; init; }
    public string AndroidBannerID { get; init; } = ANDROID_BANNER_TEST_ID;
    public string IOSBannerID { get; init; } = IOS_BANNER_TEST_ID;
    public string AndroidInterstitialID { get; init; } = ANDROID_INTERSTITIAL_TEST_ID;
    public string IOSInterstitialID { get; init; } = IOS_INTERSTITIAL_TEST_ID;
    public string AndroidRewardedVideoID { get; init; } = ANDROID_REWARDED_VIDEO_TEST_ID;
    public string IOSRewardedVideoID { get; init; } = IOS_REWARDED_VIDEO_TEST_ID;
    /// <summary>
    /// False unless set, although the app-open unit IDs below are filled in either way.
    /// </summary>
    public bool UseAppOpenAd { get; init; }
    public string AndroidAppOpenAdID { get; init; } = ANDROID_OPEN_TEST_ID;
    public string IOSAppOpenAdID { get; init; } = IOS_OPEN_TEST_ID;
    public int AppOpenAdExpirationHoursTime { get; init; } = 4;
    /// <summary>
    /// Left unset, this is the zero member, Banner.
    /// </summary>
    public BannerPlacementType BannerType { get; init; }
    public BannerPosition BannerPosition { get; init; }
}
