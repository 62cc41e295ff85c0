namespace Corvanel;

/// <summary>Holds the installed analytics. Events fired before there is one are dropped.</summary>
public sealed class AnalyticsManager
{
    private static AnalyticsManager? I;

    public Analytics? Analytics { get; private set; }

    /// <summary>Ad revenue is reported from the network's thread, so the first call may come from there.</summary>
    public static AnalyticsManager GetInstance() => LazyInitializer.EnsureInitialized(ref I);

    public void Init(Analytics analytics) => Analytics = analytics;

    public void fireEvent(AnalyticsEvent analyticsEvent) => Analytics?.track(analyticsEvent);
}
