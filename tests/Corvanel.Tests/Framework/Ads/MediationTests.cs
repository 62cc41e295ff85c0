/*
 * Runs the ads module against LocalMediation, a network that works on its own threads and here
 * shows ads of zero length. Each test calls Launch, which registers the network as a service and
 * starts the host, and then Run, which waits for the network before every frame so that its
 * answers arrive at predictable game times. Callbacks write to the happenings list, which fixes
 * their order.
 */
using Corvanel.Desktop;

namespace Corvanel.Tests;

public sealed class MediationTests : IDisposable
{
    private readonly LocalMediation network = new(adLength: TimeSpan.Zero);
    private readonly List<string> happenings = [];
    /// <summary>
    /// Null until Launch sets it, so a test must call Launch before anything else; Dispose relies
    /// on that too.
    /// </summary>
    private ModulesHost host = null!;

    public void Dispose()
    {
        host.Dispose();
        network.Dispose();
    }

    [Fact]
    public void A_full_screen_ad_pauses_the_sound_answers_and_is_followed_by_the_next()
    {
        Launch(appKey: "key", interstitialId: "unit");
        // The pause state is read inside the callback, so the text records it at that very moment:
        // on while the ad shows, and off again before the result is given.
        AdsManager.AdDisplayed += (_, type) => happenings.Add($"{type} shown, paused {AudioListener.Pause}");
        AdsManager.AdClosed += (_, type) => happenings.Add($"{type} closed, paused {AudioListener.Pause}");

        AdsManager.ShowInterstitial(shown => happenings.Add($"result {shown}"), ignoreConditions: true);
        Run(0.1f);
        AdsManager.ShowRewardBasedVideo(rewarded => happenings.Add($"reward {rewarded}"));
        Run(0.1f);

        Assert.Equal(
            [
                "Interstitial shown, paused True",
                "Interstitial closed, paused False",
                "result True",
                "RewardedVideo shown, paused True",
                "RewardedVideo closed, paused False",
                "reward True",
            ],
            happenings
        );
        Assert.True(AdsManager.IsInterstitialLoaded());
        Assert.Contains(
            "sendFirebaseEvent:ad_impression, ad_platform=local_mediation, ad_source=local, ad_unit_name=unit, ad_format=interstitial, currency=USD, value=0, ",
            host.Messages
        );
    }

    [Fact]
    public void Failed_loads_are_retried_after_4_8_16_and_32_real_seconds_and_then_no_more()
    {
        // The key lets the network start, while the empty interstitial id makes every load fail.
        Launch(appKey: "key", interstitialId: "");
        host.ExpectError("[AdsManager]: Interstitial failed to load with error");
        host.ExpectError("[AdsManager]: Interstitial failed after 5 retries.");
        List<int> failures = [];
        Log.Written += (level, message) =>
        {
            // The closing message, "failed after 5 retries", lacks these words and so is not
            // counted.
            if (level == LogLevel.Error && message.Contains("failed to load"))
                failures.Add((int)Time.UnscaledNow);
        };

        // Neither a pause nor the sweep that comes with leaving a world stops them.
        Time.Scale = 0f;
        Tween.RemoveAll();
        // The failure at 1 second came before the listener was added. The rest follow at 1+4=5,
        // 5+8=13, 13+16=29 and 29+32=61. Another doubling would fall at 61+64=125, so 140 seconds
        // are long enough to show that none comes.
        Run(140f);

        // The first try failed a second after the launch.
        Assert.Equal([5, 13, 29, 61], failures);
    }

    [Fact]
    public void A_network_that_fails_to_start_has_its_ads_refused()
    {
        Launch(appKey: "", interstitialId: "unit");
        host.ExpectError("[AdsManager]: Mediation failed to initialized! Error: #1");
        host.ExpectError("[AdsManager]: MediationAds failed to initialize.");

        AdsManager.ShowRewardBasedVideo(rewarded => happenings.Add($"reward {rewarded}"));
        Run(0.1f);
        Assert.Equal(["reward False"], happenings);
    }

    private void Launch(string appKey, string interstitialId)
    {
        var ads = new AdsSettings
        {
            BannerType = AdProvider.MediationAds,
            InterstitialType = AdProvider.MediationAds,
            RewardedVideoType = AdProvider.MediationAds,
            MediationAdsContainer = new() { AndroidAppKey = appKey, AndroidInterstitialID = interstitialId },
        };
        host = new ModulesHost(() =>
        {
            Services.Register<IMediationService>(network);
            Services.Register<IAnalyticsService>(new AnalyticsFile(Application.DataPath));
            return
            [
                new MonetizationInitModule
                {
                    Settings = new() { AdsSettings = ads, VerboseLogging = true },
                },
            ];
        });
        Bootstrap.AddServices();
        // Long enough for the network to start and for a first load to finish or fail.
        Run(2f);
    }

    /// <summary>Lets the network's threads catch up before each frame, so that game time stays exact.</summary>
    private void Run(float seconds)
    {
        // Counts frames at 60 a second, so 2 seconds make 120 turns.
        for (var frame = 0; frame < seconds * 60f; frame++)
        {
            network.WhenIdle().Wait();
            host.Step();
        }
    }
}
