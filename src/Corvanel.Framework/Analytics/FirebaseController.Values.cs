/*
 * Reads remote configuration by key, converts the value to the type asked for and logs it. GetJSON
 * builds on GetStringValue, and GetJsonAsync reaches it through the static AppController.
 */
using System.Text.Json;

namespace Corvanel;

// Reading remote values.
public sealed partial class FirebaseController
{
    /// <summary>
    /// The serializer skips public fields unless told to include them.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>
    /// The work is done before the call returns: the task is already complete, and holds the
    /// default while no controller exists.
    /// </summary>
    public static Task<T?> GetJsonAsync<T>(string key) =>
        Task.FromResult(AppController is { } controller ? controller.GetJSON<T>(key) : default);

    public RemoteValue GetValue(string key) =>
        Services.Find<IRemoteConfigService>()?.GetValue(key) ?? new RemoteValue("");

    public string GetStringValue(string key) => Logged(key, GetValue(key).StringValue);

    public bool GetBooleanValue(string key) => Logged(key, GetValue(key).BooleanValue);

    public int GetInt(string key) => Logged(key, (int)GetValue(key).LongValue);

    public float GetFloat(string key) => Logged(key, (float)GetValue(key).DoubleValue);

    public T? GetJSON<T>(string key)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(GetStringValue(key), WithFields);
        }
        catch (JsonException)
        {
            // Text that does not parse as T counts as no value; other exceptions pass through to
            // the caller.
            return default;
        }
    }

    private static T Logged<T>(string key, T value)
    {
        Log.Info($"Getting remote value for '{key}': {value}");
        return value;
    }
}
