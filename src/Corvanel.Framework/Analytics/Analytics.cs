namespace Corvanel;

/// <summary>Where the analytics manager sends events.</summary>
public abstract class Analytics
{
    public abstract void action(AnalyticsEvent analyticsEvent);

    public abstract void track(AnalyticsEvent analyticsEvent);
}
