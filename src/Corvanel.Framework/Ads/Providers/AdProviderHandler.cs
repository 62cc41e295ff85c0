/*
 * Defines what AdsManager needs from an ad provider and holds the parts that providers share.
 * LinkSettings must come first, then InitAsync, which waits for the subclass's InitProviderAsync
 * and announces success. After that AdsManager requests and shows ads through the abstract
 * methods, and subclasses send events back through the Report methods. Failed loads can be
 * repeated with growing delays through HandleAdLoadFailure.
 */
using System.Collections;

namespace Corvanel;

/// <summary>One ad network, translated into the ads manager's vocabulary.</summary>
public abstract class AdProviderHandler(AdProvider providerType)
{
    protected const int RETRY_ATTEMPT_DEFAULT_VALUE = 1;
    protected const int MAX_RETRY_ATTEMPTS = 5;

    /// <summary>
    /// Each ad kind has its own counter, so failures of one do not lengthen the delays of the
    /// other.
    /// </summary>
    protected int interstitialRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
    protected int rewardedRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;

    /// <summary>True when the ad was shown or, for a rewarded video, when the reward was earned.</summary>
    public delegate void AdvertisementCallback(bool result);

    public AdProvider ProviderType { get; } = providerType;
    public bool IsInitialized { get; private set; }

    protected MonetizationSettings MonetizationSettings { get; private set; } = null!;
    /// <summary>
    /// Usable only after LinkSettings, and only with settings that contain an AdsSettings.
    /// </summary>
    protected AdsSettings AdsSettings => MonetizationSettings.AdsSettings!;

    public void LinkSettings(MonetizationSettings settings) => MonetizationSettings = settings;

    /// <summary>A routine that ends when the network has answered; <see cref="IsInitialized"/> tells how.</summary>
    public IEnumerator InitAsync()
    {
        // A repeated call ends at once and does not announce the provider a second time.
        if (IsInitialized)
            yield break;

        var outcome = InitProviderAsync();
        yield return Wait.For(outcome);
        // The status is tested first because reading Result of a faulted or cancelled task would
        // throw. On failure IsInitialized stays false, so a later call can try again.
        if (!outcome.IsCompletedSuccessfully || !outcome.Result)
            yield break;

        // Set before the announcement, so listeners already find the provider ready.
        IsInitialized = true;
        AdsManager.OnProviderInitialized(ProviderType);
        Monetization.LogVerbose($"[AdsManager]: {ProviderType} is initialized!");
    }

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void DestroyBanner();

    public abstract void RequestInterstitial();

    public abstract void ShowInterstitial(AdvertisementCallback? callback);

    public abstract bool IsInterstitialLoaded();

    public abstract void RequestRewardedVideo();

    public abstract void ShowRewardedVideo(AdvertisementCallback? callback);

    public abstract bool IsRewardedVideoLoaded();

    /// <summary>
    /// The result is true when the provider is ready for use; false or an exception counts as a
    /// failed start.
    /// </summary>
    protected abstract Task<bool> InitProviderAsync();

    /// <summary>Tries again after 4, 8, 16 and 32 real seconds, then gives up until a load succeeds.</summary>
    protected static void HandleAdLoadFailure(
        AdType adType,
        string errorMessage,
        ref int retryAttempt,
        SimpleCallback retryAction
    )
    {
        if (Monetization.VerboseLogging)
            Log.Error($"[AdsManager]: {adType} failed to load with error: {errorMessage}");

        // The counter starts at 1 and doubles as the exponent: the first failure makes it 2 and
        // waits 1 << 2 = 4 seconds, the fourth makes it 5 and waits 32. The fifth makes it 6, past
        // the limit, and schedules nothing.
        if (++retryAttempt > MAX_RETRY_ATTEMPTS)
            Log.Error($"[AdsManager]: {adType} failed after {MAX_RETRY_ATTEMPTS} retries.");
        else
            Tween.DelayedCall(1 << retryAttempt, retryAction, unscaledTime: true)?.SetPersistent();
    }

    protected void ReportLoaded(AdType adType) => AdsManager.OnProviderAdLoaded(ProviderType, adType);

    protected void ReportDisplayed(AdType adType) => AdsManager.OnProviderAdDisplayed(ProviderType, adType);

    protected void ReportClosed(AdType adType) => AdsManager.OnProviderAdClosed(ProviderType, adType);
}
