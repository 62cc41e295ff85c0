/*
 * Carries an event's kind, name and optional parameters to the drivers; null parameters mean that
 * there are none.
 */
namespace Corvanel;

/// <summary>Something to report. Parameter values are strings, doubles or 64-bit integers.</summary>
public sealed class AnalyticsEvent(AnalyticsEvent.Type type, string id, Dictionary<string, object?>? parameters)
{
    /// <summary>
    /// The cast picks the primary constructor, since a bare null would fit both dictionary
    /// overloads.
    /// </summary>
    public AnalyticsEvent(Type type, string id)
        : this(type, id, (Dictionary<string, object?>?)null) { }

    /// <summary>
    /// Copies the entries into a new dictionary with object values; null stays null.
    /// </summary>
    public AnalyticsEvent(Type type, string id, Dictionary<string, string>? parameters)
        : this(type, id, parameters?.ToDictionary(entry => entry.Key, object? (entry) => entry.Value)) { }

    public enum Type
    {
        SCREEN = 0,
        EVENT = 1,
        ACTION = 2,
    }

    public Type EventType { get; } = type;
    public string EventID { get; } = id;
    public Dictionary<string, object?>? Parameters { get; } = parameters;
}
