/*
 * Drives two developer scenes, the ad demo and the remote settings panel, as a user would. The
 * services a scene needs are registered in the start-up delegate before the scene is returned, and
 * half a second is run before its objects are looked up. Clicks go through ModulesHost.ClickOn,
 * and results are read from labels and Preferences.
 */
using Corvanel.Desktop;

namespace Corvanel.Tests;

public sealed class DeveloperPanelTests
{
    [Fact]
    public void The_ad_demo_plays_a_video_and_shows_its_result_and_the_log()
    {
        using var network = new LocalMediation(TimeSpan.Zero);
        using var host = new HeadlessHost(() =>
        {
            Services.Register<IMediationService>(network);
            return DeveloperScenes.Ads;
        });
        host.Run(0.5f);
        var demo = Entity.FindFirst<AdsManagerExampleScript>()!;

        ModulesHost.ClickOn(host, demo.RewardVideoButtons[0].Entity);
        ModulesHost.ClickOn(host, demo.RewardVideoButtons[1].Entity);
        // The dummy ad is looked up after both demo buttons have been clicked, and its own reward
        // button then finishes the video.
        ModulesHost.ClickOn(host, Entity.FindFirst<AdDummyController>()!.RewardedVideoRewardButton);

        Assert.Contains(Entity.FindAll<Label>(), label => label.Text == "[AdsManager]: Reward is received");
        Assert.Contains("[AdsManager]: Reward received: True\n", demo.LogText.Text);
    }

    [Fact]
    public void The_remote_panel_stores_overrides_until_they_are_reset()
    {
        using var host = new HeadlessHost(() =>
        {
            Services.Register<IAnalyticsService>(new AnalyticsFile(Application.DataPath));
            Services.Register<IRemoteConfigService>(new RemoteConfigFile(Application.DataPath));
            return DeveloperScenes.RemoteConfig;
        });
        host.Run(0.5f);
        var panel = Entity.FindFirst<FirebaseDebugger>()!;

        ModulesHost.ClickOn(host, Entity.FindFirst<BoolRemoteParam>()!.ParamValue.Entity);
        Entity.FindFirst<IntRemoteParam>()!.ParamValue.Text = "25";
        Entity.FindFirst<StringRemoteParam>()!.ParamValue.Text = "pack";
        // The default of -1 tells a flag stored as 0 from one that was not stored at all.
        Assert.Equal(
            (0, 25, "pack"),
            (
                Preferences.GetInt("dev_is_quest_feature_enabled", -1),
                Preferences.GetInt("dev_ads_reward"),
                Preferences.GetString("dev_special_offer")
            )
        );

        ModulesHost.ClickOn(host, panel.ResetBtn.Entity);
        // Reset must remove the key itself; a stored zero would still count as an override.
        Assert.False(Preferences.HasKey("dev_ads_reward"));
        Assert.True(panel.InfoPanel.ActiveSelf);
    }
}
