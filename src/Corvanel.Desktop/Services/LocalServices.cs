using System.Net.NetworkInformation;

namespace Corvanel.Desktop;

/// <summary>The desktop's clients for the outside services. All of them work locally; none opens a connection.</summary>
/// <param name="rumble">Shakes the gamepad at a strength of 0..1 for so many seconds.</param>
internal sealed class LocalServices(string dataPath, Action<float, float> rumble) : IDisposable
{
    private static readonly TimeSpan NetworkCheckPeriod = TimeSpan.FromSeconds(5);

    private readonly LocalMediation mediation = new(adLength: TimeSpan.FromSeconds(2));
    private readonly Vibrator vibrator = new(rumble);
    private Timer? networkCheck;

    /// <summary>Offers the clients to the running game. Call it after a launch.</summary>
    public void Register()
    {
        Services.Register<IAnalyticsService>(new AnalyticsFile(dataPath));
        Services.Register<IRemoteConfigService>(new RemoteConfigFile(dataPath));
        Services.Register<IMediationService>(mediation);
        Services.Register<IReviewService>(new LoggingReviewFlow());
        Services.Register<INotificationService>(new LoggingNotifications());
        Services.Register<IAndroidBridge>(new DesktopBridge(vibrator));

        // Listing the network adapters is too slow for a frame.
        networkCheck = new Timer(
            _ => Application.IsNetworkReachable = HasNetwork(),
            null,
            TimeSpan.Zero,
            NetworkCheckPeriod
        );
    }

    public void Step() => vibrator.Step();

    public void Dispose()
    {
        networkCheck?.Dispose();
        mediation.Dispose();
    }

    private static bool HasNetwork()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return false;
        }
    }
}
