/*
 * Turns an AnalyticsEvent into a named service call with typed parameters and writes a log line
 * for it. AnalyticsImpl calls action, which first checks the availability flag that
 * FirebaseController raises, then converts the parameters and passes them to SendEvent. The
 * EventType is not sent; the service gets just the ID and the parameters.
 */
using System.Text;

namespace Corvanel;

/// <summary>Sends events to the analytics service. Until that is usable they are lost, not queued.</summary>
public sealed class FireBaseDriver : MonitoringDriver
{
    public bool IsFirebaseAppInitialized { get; private set; }

    public void CheckAndFixDependencies(bool status) => IsFirebaseAppInitialized = status;

    public void AppInitializingOnInitialized(bool status) { }

    public override void action(AnalyticsEvent analyticsEvent)
    {
        if (!FirebaseController.IsFirebaseAvailable)
            return;

        // The gate above is FirebaseController's flag; this property merely records that an event
        // got past it.
        IsFirebaseAppInitialized = true;
        var name = analyticsEvent.EventID;
        // Null parameters take the short path; an empty dictionary goes on and is sent with an
        // empty array.
        if (analyticsEvent.Parameters is not { } values)
        {
            SendEvent(name);
            Log.Info("<color=#00FF00>sendFirebaseEvent: </color>" + name);
            return;
        }

        List<AnalyticsParameter> parameters = [];
        var text = new StringBuilder();
        foreach (var (key, value) in values)
        {
            parameters.Add(ToParameter(name, key, value));
            text.Append($"{key}={value}, ");
        }

        SendEvent(name, [.. parameters]);
        Log.Info($"sendFirebaseEvent:{name}, {text}");
    }

    public void SendEvent(string name, params AnalyticsParameter[] parameters) =>
        Services.Find<IAnalyticsService>()?.LogEvent(name, parameters);

    public void SendEvent(string name, string key, int value) => SendEvent(name, new AnalyticsParameter(key, value));

    public void SendEvent(string name, string key, double value) => SendEvent(name, new AnalyticsParameter(key, value));

    public void SendEvent(string name, string key, float value) => SendEvent(name, key, (double)value);

    public void SendEvent(string name, string key, string value) => SendEvent(name, new AnalyticsParameter(key, value));

    private static AnalyticsParameter ToParameter(string eventName, string key, object? value)
    {
        // Matches the boxed value's exact type with no numeric conversion, so an int does not
        // match long. Null and other types are logged and sent as the text "wrong type", which
        // keeps the rest of the event.
        switch (value)
        {
            case string text:
                return new AnalyticsParameter(key, text);
            case double fraction:
                return new AnalyticsParameter(key, fraction);
            case long whole:
                return new AnalyticsParameter(key, whole);
            default:
                Log.Info($"sendFirebaseEvent[{eventName}] - wrong parameter type:{value}");
                return new AnalyticsParameter(key, "wrong type");
        }
    }
}
