/*
 * Supplies per-platform keys and units for banners and interstitials, with no rewarded-video unit;
 * a key or unit that the initializer leaves out comes from the static test fields.
 */
namespace Corvanel;

/// <summary>The mediation network's keys, ad units and banner layout. Until the game has its own, the network's test values serve.</summary>
public sealed class MediationAdsContainer
{
    public static readonly string ANDROID_OPEN_TEST_ID = "b3f7a912";
    public static readonly string IOS_OPEN_TEST_ID = "e2c9b067";
    public static readonly string ANDROID_BANNER_TEST_ID = "qk2rw7pzm4xa1ye6";
    public static readonly string IOS_BANNER_TEST_ID = "ub5mz0tqk8jd2vc1";
    public static readonly string ANDROID_INTERSTITIAL_TEST_ID = "gw4tn1ck7fz0jm5d";
    public static readonly string IOS_INTERSTITIAL_TEST_ID = "rp6hx3bs9ky2ne7a";

    /// <summary>
    /// The numbering is this class's own: 1 is Large here but MediumRectangle in AdMobContainer, so
    /// values cannot be cast from one enum to the other.
    /// </summary>
    public enum BannerPlacementType
    {
        Banner = 0,
        Large = 1,
        Rectangle = 2,
        Leaderboard = 3,
    }

    /// <summary>
    /// The app key defaults come from the fields named OPEN_TEST_ID, not from the banner or
    /// interstitial units.
    /// </summary>
    public string AndroidAppKey { get; init; } = ANDROID_OPEN_TEST_ID;
    public string IOSAppKey { get; init; } = IOS_OPEN_TEST_ID;
    public string AndroidBannerID { get; init; } = ANDROID_BANNER_TEST_ID;
    public string IOSBannerID { get; init; } = IOS_BANNER_TEST_ID;
    public string AndroidInterstitialID { get; init; } = ANDROID_INTERSTITIAL_TEST_ID;
    public string IOSInterstitialID { get; init; } = IOS_INTERSTITIAL_TEST_ID;
    public BannerPosition BannerPosition { get; init; }
    public BannerPlacementType BannerType { get; init; }
}
