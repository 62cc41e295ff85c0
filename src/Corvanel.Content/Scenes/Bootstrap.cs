namespace Corvanel.Content;

/// <summary>The platform plumbing that starts before and beside the framework.</summary>
public static class Bootstrap
{
    /// <summary>The application's start hook.</summary>
    public static void BeforeFirstScene() =>
        AppInitializer.InitializeAsync(
            new Template(AppInitializer.AppInitializerPath, root => root.Add<AppInitializer>())
        );

    /// <summary>For the first scene: analytics and remote configuration, which stay for the whole run.</summary>
    public static void AddServices()
    {
        var services = new Entity("Services");
        services.KeepAcrossScenes();
        services.Add(
            new InitController { ApplicationAnalyticsInitializer = services.Add<ApplicationAnalyticsInitializer>() }
        );
        services.Add<FirebaseController>();
        services.Add(new PushNotificationsController { Manager = services.Add<GameNotificationsManager>() });
    }
}
