namespace Corvanel;

/// <summary>Builds the analytics pipeline and installs it.</summary>
public sealed class ApplicationAnalyticsInitializer : Component
{
    public void Init() => setupAnalyticsManager();

    public void setupAnalyticsManager() =>
        AnalyticsManager.GetInstance().Init(new AnalyticsImpl { Drivers = { new FireBaseDriver() } });
}
