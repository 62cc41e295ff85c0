namespace Corvanel;

/// <summary>Hands every event to each of its drivers in turn.</summary>
public sealed class AnalyticsImpl : Analytics
{
    public List<MonitoringDriver> Drivers { get; } = [];

    public override void action(AnalyticsEvent analyticsEvent)
    {
        foreach (var driver in Drivers)
            driver.action(analyticsEvent);
    }

    public override void track(AnalyticsEvent analyticsEvent) => action(analyticsEvent);
}
