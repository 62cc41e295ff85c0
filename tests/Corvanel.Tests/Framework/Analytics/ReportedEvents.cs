namespace Corvanel.Tests;

/// <summary>An analytics service that keeps the names of the events sent to it, in their order.</summary>
internal sealed class ReportedEvents : IAnalyticsService
{
    private readonly List<string> names = [];

    public object Application => this;

    public IReadOnlyList<string> Names => names;

    /// <summary>For a host's services, so that it is found again after a relaunch.</summary>
    public void Register() => Services.Register<IAnalyticsService>(this);

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, params AnalyticsParameter[] parameters) => names.Add(name);

    public void SetUserProperty(string name, string value) { }

    public void WriteCrashLog(string line) { }
}
