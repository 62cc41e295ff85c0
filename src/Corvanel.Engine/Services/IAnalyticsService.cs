namespace Corvanel.Engine;

/// <summary>The analytics and crash-log service. Every member may be called from any thread.</summary>
public interface IAnalyticsService
{
    /// <summary>The handle of the running application, once the dependencies are available.</summary>
    object Application { get; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void LogEvent(string name, params AnalyticsParameter[] parameters);

    void SetUserProperty(string name, string value);

    void WriteCrashLog(string line);
}

/// <summary>Whether the service has what it needs to run.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>A named value of an event: a text, a whole number or a fraction.</summary>
public sealed record AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}
