namespace Corvanel.Content;

/// <summary>The developer tools, each launched in place of the game with only the modules that it needs.</summary>
public static class DeveloperScenes
{
    /// <summary>Interstitials come through the mediation client, so that both providers can be tried.</summary>
    public static GameDefinition Ads =>
        Tool(
            AdTables.Module(banner: AdProvider.Dummy, interstitials: AdProvider.MediationAds, verbose: true),
            () => AdsDemoScreen.Build(Elements.Screen("Ads Demo"))
        );

    public static GameDefinition RemoteConfig =>
        Tool(
            monetization: null,
            () =>
            {
                var screen = Elements.Screen("Remote Config");
                RemoteConfigScreen.Build(screen);
                screen.Add<SampleRemoteValues>();
            }
        );

    private static GameDefinition Tool(InitModule? monetization, Action buildScreen)
    {
        InitModule?[] modules =
        [
            new SaveInitModule(),
            new TweenInitModule(),
            new InitializerInitModule { SystemMessagesTemplate = SystemScreens.Messages },
            Sounds.Module(),
            monetization,
        ];
        var start = new SceneDefinition(
            "Start",
            () =>
            {
                Bootstrap.AddServices();
                new Entity("Initializer").Add(
                    new Initializer { Settings = new ProjectInitSettings { Modules = modules } }
                );
            }
        );
        return new GameDefinition([start, new SceneDefinition("Tool", buildScreen)], Bootstrap.BeforeFirstScene);
    }

    /// <summary>The game registers no remote defaults, which would leave the panel nothing to list.</summary>
    private sealed class SampleRemoteValues : Component
    {
        protected override void OnCreate()
        {
            var defaults = FirebaseController.AppController!.RemoteConfigDefaults;
            defaults[GameConstants.AdsReward] = 10;
            defaults[GameConstants.AdsRewardStoreCoins] = 50;
            defaults[GameConstants.InterstitialCooldown] = 120;
            defaults[GameConstants.SpecialOffer] = "none";
            defaults[GameConstants.IsQuestFeatureEnabled] = true;
            Services.Find<IRemoteConfigService>()?.SetDefaultsAsync(defaults);
        }
    }
}
