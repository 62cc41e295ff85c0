/*
 * Simulates an ad network whose results arrive as callbacks on pool threads. Notify chains each
 * callback to the task of the one before it, so callbacks run one at a time in the order they were
 * requested, and the ad objects share that same chain. Init sets the flag that makes rewarded
 * videos available.
 */
namespace Corvanel.Desktop;

/// <summary>An ad network with nothing to show: its ads last a moment and earn nothing. It reports from other threads.</summary>
internal sealed partial class LocalMediation : IMediationService, IDisposable
{
    private readonly Lock gate = new();
    private readonly CancellationTokenSource closing = new();
    private readonly TimeSpan adLength;
    private Task lastNotification = Task.CompletedTask;
    private volatile bool isInitialised;

    public LocalMediation(TimeSpan adLength)
    {
        this.adLength = adLength;
        RewardedVideo = new Videos(this);
    }

    public event Action? InitSucceeded;
    public event Action<MediationError>? InitFailed;
    public event Action<ImpressionData?>? ImpressionDataReady;

    public string NetworkName => "local_mediation";
    public IRewardedVideoAds RewardedVideo { get; }

    public void Init(string appKey, string? userId, params string[] adFormats) =>
        Notify(() =>
        {
            // Set before the event, so a listener to InitSucceeded already finds rewarded videos
            // available. An empty key also withdraws an earlier success.
            isInitialised = appKey.Length > 0;
            if (isInitialised)
                InitSucceeded?.Invoke();
            else
                InitFailed?.Invoke(new MediationError(1, "The app key is missing"));
        });

    public IBannerAd CreateBanner(BannerRequest request) => new Banner(this, request);

    public IInterstitialAd CreateInterstitial(string adUnitId) => new Interstitial(this, adUnitId);

    public void SetMetaData(string key, string value) => Note($"Metadata {key} = {value}");

    public void ValidateIntegration() => Note("The integration is in order");

    public void OnApplicationPause(bool paused) => Note(paused ? "Paused" : "Resumed");

    public void LaunchTestSuite() => Note("The test suite was opened");

    /// <summary>
    /// Callbacks still waiting never run: the one in its delay is cancelled, and those behind it
    /// end the same way when they await it. A callback already running is not interrupted, and
    /// WhenIdle may then return a cancelled task.
    /// </summary>
    public void Dispose() => closing.Cancel();

    /// <summary>Completes when everything asked for so far has been reported.</summary>
    internal Task WhenIdle()
    {
        lock (gate)
            return lastNotification;
    }

    private static void Note(string what) => Log.Info($"[Local Mediation]: {what}.");

    /// <summary>Runs on a pool thread, after every notification before it.</summary>
    private void Notify(Action notification, TimeSpan after = default)
    {
        lock (gate)
        {
            // Copied to a local under the lock, because the lambda runs later: reading the field
            // there could find its own task and wait for itself forever.
            var earlier = lastNotification;
            lastNotification = Task.Run(async () =>
            {
                await earlier;
                // Counts from the end of the earlier notification, not from the call, so delays
                // add up along the chain: two requests of 2 seconds each finish after about 4.
                await Task.Delay(after, closing.Token);
                Log.Guard(notification);
            });
        }
    }

    private void ReportImpression(string adUnitId, string format) =>
        ImpressionDataReady?.Invoke(new ImpressionData("local", adUnitId, format, Revenue: null));
}
