/*
 * Builds the monetization settings in one place: the overload without arguments only picks
 * providers, and the other turns them into a module with fixed interstitial delays.
 */
namespace Corvanel.Content;

/// <summary>Which ads the game shows, and when.</summary>
public static class AdTables
{
    /// <summary>The test provider serves videos and interstitials; the banner is off.</summary>
    public static MonetizationInitModule Module() =>
        Module(banner: AdProvider.Disable, interstitials: AdProvider.Dummy);

    /// <summary>
    /// Only the banner and interstitial providers follow the arguments. Rewarded videos stay on the
    /// dummy provider whatever is passed, which is why its container is always filled in.
    /// </summary>
    public static MonetizationInitModule Module(AdProvider banner, AdProvider interstitials, bool verbose = false) =>
        new()
        {
            Settings = new MonetizationSettings
            {
                VerboseLogging = verbose,
                AdsSettings = new AdsSettings
                {
                    BannerType = banner,
                    InterstitialType = interstitials,
                    RewardedVideoType = AdProvider.Dummy,
                    InterstitialFirstStartDelay = 300f,
                    InterstitialStartDelay = 120f,
                    InterstitialShowingDelay = 120f,
                    DummyContainer = new AdDummyContainer { Dress = TestAdPanels.Dress },
                },
            },
        };
}
