/*
 * Plays out banners, interstitials and rewarded videos purely as sequences of events. Each ad
 * hands its events to the network's Notify, which runs them one after another on pool threads, so
 * the order of the Notify calls is the order that listeners hear. The ready and showing flags are
 * volatile because both callers and those threads use them.
 */
namespace Corvanel.Desktop;

// The three kinds of ad.
internal sealed partial class LocalMediation
{
    private static readonly MediationError NothingToShow = new(3, "No ad is ready");

    private sealed class Banner(LocalMediation network, BannerRequest request) : IBannerAd
    {
        public event Action? Loaded;
        public event Action? Displayed;

        public void Load() =>
            network.Notify(() =>
            {
                Loaded?.Invoke();
                if (!request.ShowOnLoad)
                    return;

                // Reached only with ShowOnLoad; a later Show writes a log line and raises neither
                // Displayed nor an impression.
                Displayed?.Invoke();
                network.ReportImpression(request.AdUnitId, "banner");
            });

        public void Show() => Note($"{request.Size} banner shown at {request.Anchor}");

        public void Hide() => Note("Banner hidden");

        public void Destroy() => Note("Banner destroyed");
    }

    private sealed class Interstitial(LocalMediation network, string adUnitId) : IInterstitialAd
    {
        private volatile bool isReady;

        public event Action? Loaded;
        public event Action<MediationError>? LoadFailed;
        public event Action? Displayed;
        public event Action<MediationError>? DisplayFailed;
        public event Action? Closed;

        public bool IsReady => isReady;

        public void Load() =>
            network.Notify(() =>
            {
                isReady = adUnitId.Length > 0;
                if (isReady)
                    Loaded?.Invoke();
                else
                    LoadFailed?.Invoke(new MediationError(2, "The ad unit is unknown"));
            });

        public void Show()
        {
            if (!isReady)
            {
                network.Notify(() => DisplayFailed?.Invoke(NothingToShow));
                return;
            }

            // Cleared at once rather than in a notification, so a second Show without another Load
            // reports DisplayFailed even while the first ad is still playing.
            isReady = false;
            network.Notify(() => Displayed?.Invoke());
            network.Notify(() => network.ReportImpression(adUnitId, "interstitial"));
            network.Notify(() => Closed?.Invoke(), after: network.adLength);
        }
    }

    private sealed class Videos(LocalMediation network) : IRewardedVideoAds
    {
        private volatile bool isShowing;

        public event Action? Opened;
        public event Action? Closed;
        public event Action<MediationError>? ShowFailed;
        public event Action? Rewarded;

        /// <summary>
        /// Videos need no Load: a successful Init is enough, and one video at a time can play.
        /// </summary>
        public bool IsAvailable => network.isInitialised && !isShowing;

        public void Show()
        {
            if (!IsAvailable)
            {
                network.Notify(() => ShowFailed?.Invoke(NothingToShow));
                return;
            }

            isShowing = true;
            network.Notify(() => Opened?.Invoke());
            network.Notify(() => network.ReportImpression("video", "rewarded_video"));
            // The delay stands for the video's length, and the reward comes at its end. Closed
            // needs no delay of its own, since it waits for this notification.
            network.Notify(() => Rewarded?.Invoke(), after: network.adLength);
            network.Notify(() =>
            {
                // Reset before Closed is raised, so a handler that shows the next video from there
                // finds it available.
                isShowing = false;
                Closed?.Invoke();
            });
        }
    }
}
