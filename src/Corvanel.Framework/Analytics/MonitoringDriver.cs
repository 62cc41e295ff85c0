namespace Corvanel;

/// <summary>Carries analytics events to one outside service.</summary>
public abstract class MonitoringDriver
{
    public abstract void action(AnalyticsEvent analyticsEvent);
}
