/*
 * Gathers app IDs, placement names and a banner position for Android and iOS, each with a default
 * that applies when the initializer leaves it out.
 */
namespace Corvanel;

/// <summary>Placements and banner layout of an older video network that has no handler.</summary>
public sealed class LegacyVideoAdsContainer
{
    public enum BannerPlacement
    {
        TOP_LEFT = 0,
        TOP_CENTER = 1,
        TOP_RIGHT = 2,
        BOTTOM_LEFT = 3,
        BOTTOM_CENTER = 4,
        BOTTOM_RIGHT = 5,
        CENTER = 6,
    }

    public string AndroidAppID { get; init; } = "1234567";
    public string IOSAppID { get; init; } = "1234567";
    public string AndroidBannerID { get; init; } = "banner";
    public string IOSBannerID { get; init; } = "banner";
    public string AndroidInterstitialID { get; init; } = "video";
    public string IOSInterstitialID { get; init; } = "video";
    public string AndroidRewardedVideoID { get; init; } = "rewardedVideo";
    public string IOSRewardedVideoID { get; init; } = "rewardedVideo";
    /// <summary>
    /// Set explicitly because an unset enum takes its zero member, which here is TOP_LEFT rather
    /// than BOTTOM_CENTER (4).
    /// </summary>
    public BannerPlacement BannerPosition { get; init; } = BannerPlacement.BOTTOM_CENTER;
}
