namespace Corvanel.Engine;

/// <summary>An ad mediation client. It and its ads raise their events on threads of their own.</summary>
public interface IMediationService
{
    event Action? InitSucceeded;
    event Action<MediationError>? InitFailed;
    event Action<ImpressionData?>? ImpressionDataReady;

    /// <summary>The network's fixed name, as revenue reports spell it.</summary>
    string NetworkName { get; }

    IRewardedVideoAds RewardedVideo { get; }

    void SetMetaData(string key, string value);

    void Init(string appKey, string? userId, params string[] adFormats);

    void ValidateIntegration();

    IBannerAd CreateBanner(BannerRequest request);

    IInterstitialAd CreateInterstitial(string adUnitId);

    void OnApplicationPause(bool paused);

    void LaunchTestSuite();
}

/// <summary>Why the mediation client could not do something.</summary>
public sealed record MediationError(int Code, string Message)
{
    public override string ToString() => $"{Code} : {Message}";
}

/// <summary>Who served an ad and what it earned, in US dollars.</summary>
public sealed record ImpressionData(string? AdNetwork, string? InstanceName, string? AdUnit, double? Revenue);
