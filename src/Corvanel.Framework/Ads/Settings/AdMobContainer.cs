namespace Corvanel;

/// <summary>Ad units and banner layout of a network that has no handler yet.</summary>
public sealed class AdMobContainer
{
    public enum BannerPlacementType
    {
        Banner = 0,
        MediumRectangle = 1,
        IABBanner = 2,
        Leaderboard = 3,
    }

    public string? AndroidAppId { get; init; }
    public string? IosAppId { get; init; }
    public string AndroidBannerID { get; init; } = "";
    public string IOSBannerID { get; init; } = "";
    public string AndroidInterstitialID { get; init; } = "";
    public string IOSInterstitialID { get; init; } = "";
    public string AndroidRewardedVideoID { get; init; } = "";
    public string IOSRewardedVideoID { get; init; } = "";
    public bool UseAppOpenAd { get; init; }
    public string AndroidAppOpenAdID { get; init; } = "";
    public string IOSAppOpenAdID { get; init; } = "";
    public int AppOpenAdExpirationHoursTime { get; init; } = 4;
    public BannerPlacementType BannerType { get; init; }
    public BannerPosition BannerPosition { get; init; }
}
