namespace Corvanel.Engine;

/// <summary>The banner sizes that the mediation client serves.</summary>
public enum BannerSize
{
    Standard,
    Large,
    MediumRectangle,
    Leaderboard,
}

/// <summary>Where on the screen the mediation client puts a banner.</summary>
public enum BannerAnchor
{
    TopCenter,
    BottomCenter,
}

/// <summary>What kind of banner to create.</summary>
public sealed record BannerRequest(
    string AdUnitId,
    BannerSize Size,
    BannerAnchor Anchor,
    string? PlacementName,
    bool ShowOnLoad,
    bool RespectSafeArea
);

/// <summary>One banner of the mediation client.</summary>
public interface IBannerAd
{
    event Action? Loaded;
    event Action? Displayed;

    void Load();

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>One interstitial slot of the mediation client; it is loaded anew after every showing.</summary>
public interface IInterstitialAd
{
    event Action? Loaded;
    event Action<MediationError>? LoadFailed;
    event Action? Displayed;
    event Action<MediationError>? DisplayFailed;
    event Action? Closed;

    bool IsReady { get; }

    void Load();

    void Show();
}

/// <summary>The mediation client's rewarded videos, which it loads by itself.</summary>
public interface IRewardedVideoAds
{
    event Action? Opened;
    event Action? Closed;
    event Action<MediationError>? ShowFailed;
    event Action? Rewarded;

    bool IsAvailable { get; }

    void Show();
}
