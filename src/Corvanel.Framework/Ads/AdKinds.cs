namespace Corvanel;

/// <summary>The ad networks. Only the dummy and the mediation network have a handler.</summary>
public enum AdProvider
{
    Disable = 0,
    Dummy = 1,
    AdMob = 2,
    LegacyVideoAds = 3,
    MediationAds = 4,
}

/// <summary>The shapes that an ad takes.</summary>
public enum AdType
{
    Banner = 0,
    Interstitial = 1,
    RewardedVideo = 2,
}

/// <summary>The screen edge that a banner sits on.</summary>
public enum BannerPosition
{
    Bottom = 0,
    Top = 1,
}
