/*
 * Runs requests for interstitials and rewarded videos and carries their results back to the
 * callers. A request stores its callback, checks that an ad can be shown, then passes the
 * handler's show call through ShowAfterLoadingPanel. Results enter through the two Execute
 * methods, which queue the callback for Update to run on the main thread. Each kind of ad has one
 * callback slot, so a newer request replaces the stored callback.
 */
using static Corvanel.AdProviderHandler;

namespace Corvanel;

// Interstitials and rewarded videos.
public static partial class AdsManager
{
    /// <summary>Despite its name, the game time from which the next interstitial is allowed.</summary>
    private static double lastInterstitialTime;

    private static AdvertisementCallback? interstitalCallback;
    private static AdvertisementCallback? rewardedVideoCallback;
    private static bool waitingForRewardVideoCallback;
    private static TweenCase? delayTweenCase;

    public delegate bool AdsBoolCallback();

    /// <summary>From the request of a rewarded video until its answer, which the page that asked waits for.</summary>
    public static bool IsRewardedVideoPending => waitingForRewardVideoCallback;

    /// <summary>Each subscriber may veto an interstitial by answering false.</summary>
    public static event AdsBoolCallback? InterstitialConditions;

    public static bool IsInterstitialLoaded() =>
        CheckRunning()
        && IsForcedAdEnabled()
        && GetAdProvider(Settings!.InterstitialType)?.IsInterstitialLoaded() == true;

    public static void RequestInterstitial()
    {
        if (!CheckRunning() || !IsForcedAdEnabled())
            return;

        if (ReadyHandler(Settings!.InterstitialType) is { } handler && !handler.IsInterstitialLoaded())
            handler.RequestInterstitial();
    }

    public static void ShowInterstitial(AdvertisementCallback? callback, bool ignoreConditions = false)
    {
        if (!CheckRunning())
        {
            // Nothing may be draining the queue, so the answer is given on the spot.
            callback?.Invoke(false);
            return;
        }

        // Stored before the checks because the refusal below answers through this same field.
        interstitalCallback = callback;
        // ignoreConditions skips only the delay and the subscribers' vetoes; the forced-ad flag
        // and a loaded ad are still required. The delay is tested first, so subscribers are not
        // asked while it runs.
        if (
            IsForcedAdEnabled()
            && GetAdProvider(Settings!.InterstitialType) is { } handler
            && (ignoreConditions || (CheckInterstitialTime() && CheckExtraInterstitialCondition()))
            && handler.IsInitialized
            && handler.IsInterstitialLoaded()
        )
            ShowAfterLoadingPanel(() => handler.ShowInterstitial(callback));
        else
            ExecuteInterstitialCallback(false);
    }

    public static void ExecuteInterstitialCallback(bool result)
    {
        if (interstitalCallback is { } callback)
            CallEventInMainThread(() => callback(result));
    }

    /// <summary>
    /// With Time.Now at 100, a delay of 30 stores 130, and CheckInterstitialTime passes only once
    /// the time is beyond 130. A new call replaces the earlier deadline rather than adding to it.
    /// </summary>
    public static void SetInterstitialDelayTime(float seconds) => lastInterstitialTime = Time.Now + seconds;

    public static void ResetInterstitialDelayTime() =>
        SetInterstitialDelayTime(Settings?.InterstitialShowingDelay ?? 0f);

    public static bool IsRewardBasedVideoLoaded() =>
        CheckRunning() && ReadyHandler(Settings!.RewardedVideoType)?.IsRewardedVideoLoaded() == true;

    public static void RequestRewardBasedVideo()
    {
        if (
            CheckRunning()
            && ReadyHandler(Settings!.RewardedVideoType) is { } handler
            && !handler.IsRewardedVideoLoaded()
        )
            handler.RequestRewardedVideo();
    }

    public static void ShowRewardBasedVideo(AdvertisementCallback? callback, bool showErrorMessage = true)
    {
        if (!CheckRunning())
        {
            callback?.Invoke(false);
            return;
        }

        rewardedVideoCallback = callback;
        // Must be set before the handler is tested, since ExecuteRewardVideoCallback drops an
        // answer when nothing is pending, and the refusal below would then never reach the caller.
        waitingForRewardVideoCallback = true;
        if (ReadyHandler(Settings!.RewardedVideoType) is { } handler && handler.IsRewardedVideoLoaded())
        {
            ShowAfterLoadingPanel(() => handler.ShowRewardedVideo(callback));
            return;
        }

        ExecuteRewardVideoCallback(false);
        if (showErrorMessage)
            SystemMessage.ShowMessage("Network error. Please try again later", 2.5f);
    }

    /// <summary>Answers the pending request; a second result for the same request is dropped.</summary>
    public static void ExecuteRewardVideoCallback(bool result)
    {
        if (!waitingForRewardVideoCallback || rewardedVideoCallback is not { } callback)
            return;

        // The lambda holds its own copy of the callback, so a new request made before the queue is
        // drained cannot redirect this answer.
        CallEventInMainThread(() => callback(result));
        waitingForRewardVideoCallback = false;
        Monetization.LogVerbose("[AdsManager]: Reward received: " + result);
    }

    private static bool CheckInterstitialTime()
    {
        Monetization.LogVerbose($"[AdsManager]: Interstitial Time: {lastInterstitialTime}; Time: {Time.Now}");
        return lastInterstitialTime < Time.Now;
    }

    private static bool CheckExtraInterstitialCondition()
    {
        var conditions = InterstitialConditions?.GetInvocationList() ?? [];
        // Stops at the first false, so later subscribers may not be called. With no subscribers
        // the list is empty and the result is true.
        var allowed = conditions.Cast<AdsBoolCallback>().All(condition => condition());
        Monetization.LogVerbose("[AdsManager]: Extra condition interstitial state: " + allowed);
        return allowed;
    }

    private static void ShowAfterLoadingPanel(SimpleCallback show)
    {
        // Cancels a show still waiting out its delay, so that two requests in quick succession do
        // not both open an ad.
        delayTweenCase.KillActive();
        if (Settings!.LoadingAdDuration <= 0f)
        {
            show();
            return;
        }

        SystemMessage.ShowLoadingPanel();
        SystemMessage.ChangeLoadingMessage(Settings.LoadingMessage);
        // The combined delegate runs in order: the ad is shown first, then the loading panel is
        // hidden.
        delayTweenCase = Tween
            .DelayedCall(Settings.LoadingAdDuration, show + SystemMessage.HideLoadingPanel)
            ?.SetPersistent();
    }
}
