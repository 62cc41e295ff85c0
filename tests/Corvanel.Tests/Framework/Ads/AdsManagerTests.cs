/*
 * Tests AdsManager through the dummy ad panels: which requests are shown, refused or answered, and
 * when. Launch starts a host with the given ad settings and spends two seconds of game time, which
 * count toward the delays under test. ShowsInterstitial then lets time pass, makes a request and
 * closes the panel again. Callbacks add their answers to the results list, so its order and length
 * show that a request was answered once and not twice.
 */
namespace Corvanel.Tests;

public sealed class AdsManagerTests
{
    private readonly List<bool> results = [];

    /// <summary>
    /// Looked up on each use, so that after a relaunch no test holds on to a controller found
    /// before it.
    /// </summary>
    private static AdDummyController Panels => Entity.FindFirst<AdDummyController>()!;

    [Fact]
    public void Interstitials_are_locked_longer_on_the_very_first_launch()
    {
        using var host = Launch(new AdsSettings { InterstitialFirstStartDelay = 20f, InterstitialStartDelay = 5f });
        // Launch has used 2 of the 20 seconds. Another 17 make 19, still locked, and 2 more make
        // 21, which is past the delay.
        Assert.False(ShowsInterstitial(host, after: 17f));
        Assert.True(ShowsInterstitial(host, after: 2f));
        Assert.Equal([false, true], results);

        host.Relaunch();
        // The second launch goes by the shorter delay of 5 seconds: 4 are too few, 6 are enough.
        Assert.False(ShowsInterstitial(host, after: 4f));
        Assert.True(ShowsInterstitial(host, after: 2f));
    }

    [Fact]
    public void A_video_or_a_veto_holds_interstitials_back_unless_conditions_are_ignored()
    {
        using var host = Launch(new AdsSettings { InterstitialFirstStartDelay = 0f, InterstitialShowingDelay = 10f });
        AdsManager.ShowRewardBasedVideo(null);
        ModulesHost.ClickOn(host, Panels.RewardedVideoCloseButton);
        // The video starts the 10 second delay for interstitials too: 9 seconds later one is
        // refused, 11 seconds later one is shown.
        Assert.False(ShowsInterstitial(host, after: 9f));
        Assert.True(ShowsInterstitial(host, after: 2f));

        // One veto must be enough. The handler that agrees is added last because a plain call of a
        // multicast delegate returns only the last result, which would hide the veto.
        AdsManager.InterstitialConditions += () => false;
        AdsManager.InterstitialConditions += () => true;
        Assert.False(ShowsInterstitial(host, after: 11f));
        Assert.True(ShowsInterstitial(host, after: 0f, ignoreConditions: true));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_latest_video_request_is_answered_and_only_once(bool takesReward)
    {
        using var host = Launch(new AdsSettings());
        AdsManager.ShowRewardBasedVideo(_ => Assert.Fail("This request was replaced."));
        AdsManager.ShowRewardBasedVideo(results.Add);
        ModulesHost.ClickOn(host, takesReward ? Panels.RewardedVideoRewardButton : Panels.RewardedVideoCloseButton);
        // Sends the opposite answer after the real one. If it were accepted, results would hold
        // two entries.
        AdsManager.ExecuteRewardVideoCallback(!takesReward);
        host.Step();

        Assert.Equal([takesReward], results);
        Assert.False(Panels.RewardedVideoObject.ActiveSelf);
    }

    [Fact]
    public void Switching_forced_ads_off_lasts_and_leaves_only_videos()
    {
        using var host = Launch(new AdsSettings());
        Assert.True(Panels.BannerObject.ActiveSelf);
        AdsManager.DisableForcedAd();
        Assert.False(Panels.BannerObject.ActiveSelf);

        host.Relaunch();
        // The choice has to be saved to outlast the relaunch, and ignoring the conditions must not
        // override it.
        Assert.False(ShowsInterstitial(host, after: 2f, ignoreConditions: true));
        AdsManager.ShowRewardBasedVideo(null);
        Assert.Equal((false, true), (Panels.BannerObject.ActiveSelf, Panels.RewardedVideoObject.ActiveSelf));
    }

    [Fact]
    public void The_loading_panel_comes_before_the_ad_and_an_overdue_interstitial_shows_itself()
    {
        using var host = Launch(
            new AdsSettings
            {
                AutoShowInterstitial = true,
                InterstitialFirstStartDelay = 3f,
                LoadingAdDuration = 2f,
            }
        );
        // Launch ended at 2 seconds, so this reaches 4. The delay ran out at 3 and the loading
        // panel stays for 2 seconds, so the ad itself is due at about 5, within the next run.
        host.Run(2f);
        Assert.True(IsShown("Ad is loading.."));
        Assert.False(Panels.InterstitialObject.ActiveSelf);

        host.Run(2f);
        Assert.True(Panels.InterstitialObject.ActiveSelf);
        Assert.False(IsShown("Ad is loading.."));
    }

    [Fact]
    public void A_network_without_a_handler_refuses_videos_and_tells_the_player()
    {
        using var host = Launch(new AdsSettings { RewardedVideoType = AdProvider.AdMob });
        // The caller must get an answer of false and not silence, or it would wait for a reward
        // that can't come.
        AdsManager.ShowRewardBasedVideo(results.Add);
        host.Step(2);
        Assert.Equal([false], results);
        Assert.True(IsShown("Network error. Please try again later"));
    }

    [Theory]
    [InlineData("uninitialised")]
    [InlineData("off")]
    [InlineData("without settings")]
    public void When_ads_cannot_run_each_request_gets_its_own_no_and_nothing_fails(string state)
    {
        // "off" has ad settings in an inactive module, "without settings" has an active module
        // whose ad settings are left unset, and "uninitialised" passes no module at all.
        var settings =
            state == "off" ? new MonetizationSettings { IsModuleActive = false, AdsSettings = new() } : new();
        using var host = new ModulesHost(() =>
            state == "uninitialised" ? [] : [new MonetizationInitModule { Settings = settings }]
        );
        if (state == "without settings")
            host.ExpectError("[AdsManager]: Settings don't exist!");

        // These two requests take a callback, which gives the two refusals expected below. The
        // calls after them only have to return without throwing.
        AdsManager.ShowInterstitial(results.Add);
        AdsManager.ShowRewardBasedVideo(results.Add);
        AdsManager.RequestInterstitial();
        AdsManager.RequestRewardBasedVideo();
        AdsManager.EnableBanner();
        AdsManager.DisableForcedAd();
        AdsManager.ResetInterstitialDelayTime();
        host.Run(3f);

        Assert.Equal([false, false], results);
        Assert.False(
            AdsManager.IsInterstitialLoaded() || AdsManager.IsRewardBasedVideoLoaded() || AdsManager.CanRequestAds()
        );
    }

    [Fact]
    public void Work_queued_from_many_threads_all_runs_on_the_main_one_in_order()
    {
        const int each = 2000;
        using var host = Launch(new AdsSettings());
        var main = Environment.CurrentManagedThreadId;
        var done = new int[4];
        var threads = Enumerable
            .Range(0, done.Length)
            .Select(sender => new Thread(() =>
            {
                // The order is checked for each sender, not across senders: its action with a
                // given number must find its counter at that number. The counters need no lock,
                // because the increments run on the main thread, which the same assertion checks.
                foreach (var number in Enumerable.Range(0, each))
                    AdsManager.CallEventInMainThread(() =>
                        Assert.Equal((main, number), (Environment.CurrentManagedThreadId, done[sender]++))
                    );
            }))
            .ToList();

        threads.ForEach(thread => thread.Start());
        // Stepping while the senders still run makes adding to the queue and emptying it overlap.
        while (threads.Exists(thread => thread.IsAlive))
            host.Step();
        // The inner action is queued while the outer one runs, and the single step below has to
        // run both.
        AdsManager.CallEventInMainThread(() => AdsManager.CallEventInMainThread(() => results.Add(true)));
        host.Step();

        Assert.All(done, count => Assert.Equal(each, count));
        Assert.Equal([true], results);
    }

    [Fact]
    public void A_video_offer_pays_only_for_a_watched_video()
    {
        using var host = new ModulesHost(() => [Sounds.Module(), AdTables.Module()]);
        host.Run(2f);
        var offer = Elements.Screen("Store");
        var button = offer.Button(Plates.Gold, Place.Center(200, 100));
        offer
            .Add(
                new AdsRewardsHolder
                {
                    RewardID = "gift",
                    AdsButton = button,
                    DisableAfterPurchase = true,
                }
            )
            .RewardReceived += () => results.Add(true);

        // The same offer is tried twice. Closing the video pays nothing and leaves the offer
        // usable; taking the reward pays once and, with DisableAfterPurchase, hides the offer's
        // entity.
        button.Click();
        ModulesHost.ClickOn(host, Panels.RewardedVideoCloseButton);
        Assert.Empty(results);
        button.Click();
        ModulesHost.ClickOn(host, Panels.RewardedVideoRewardButton);
        Assert.Equal([true], results);
        Assert.False(offer.ActiveSelf);
    }

    /// <summary>
    /// Runs two seconds before handing over the host. A test that sets a first start delay of 20
    /// therefore has 18 left.
    /// </summary>
    private static ModulesHost Launch(AdsSettings ads)
    {
        var host = new ModulesHost(() => [new MonetizationInitModule { Settings = new() { AdsSettings = ads } }]);
        host.Run(2f);
        return host;
    }

    private static bool IsShown(string text) => Entity.FindAll<Label>().Exists(label => label.Text == text);

    /// <summary>
    /// Reads the panel right after the request, with no frame between, so it suits settings under
    /// which no loading panel comes first. The close button is clicked even after a refusal, so the
    /// next call starts with the panel closed.
    /// </summary>
    private bool ShowsInterstitial(HeadlessHost host, float after, bool ignoreConditions = false)
    {
        host.Run(after);
        AdsManager.ShowInterstitial(results.Add, ignoreConditions);
        var shown = Panels.InterstitialObject.ActiveSelf;
        ModulesHost.ClickOn(host, Panels.InterstitialCloseButton);
        return shown;
    }
}
