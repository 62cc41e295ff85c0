namespace Corvanel;

/// <summary>The mediation network's keys, ad units and banner layout. The keys come with the designer's settings.</summary>
public sealed class MediationAdsContainer
{
    public enum BannerPlacementType
    {
        Banner = 0,
        Large = 1,
        Rectangle = 2,
        Leaderboard = 3,
    }

    public string AndroidAppKey { get; init; } = "";
    public string IOSAppKey { get; init; } = "";
    public string AndroidBannerID { get; init; } = "";
    public string IOSBannerID { get; init; } = "";
    public string AndroidInterstitialID { get; init; } = "";
    public string IOSInterstitialID { get; init; } = "";
    public BannerPosition BannerPosition { get; init; }
    public BannerPlacementType BannerType { get; init; }
}
