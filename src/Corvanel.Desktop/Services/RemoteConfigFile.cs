using System.Text.Json;

namespace Corvanel.Desktop;

/// <summary>Remote values from an optional JSON object in the data folder. Reading it is cheap, so nothing is cached.</summary>
internal sealed class RemoteConfigFile(string dataPath) : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

    // A handful of values; a file beyond this would only cost memory and time at every fetch.
    private const int MaxFileBytes = 1 << 20;

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public TimeSpan FetchTimeout { get; set; }
    public TimeSpan MinimumFetchInterval { get; set; }
    public FetchStatus LastFetchStatus { get; private set; }
    public DateTime LastFetchTime { get; private set; }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        this.defaults = defaults.ToDictionary(entry => entry.Key, entry => $"{entry.Value}");
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        var path = Path.Combine(dataPath, FileName);
        try
        {
            using var document = DataFile.ReadJson(path, MaxFileBytes);
            fetched = document is null ? [] : Parse(document.RootElement);
            LastFetchStatus = FetchStatus.Success;
            LastFetchTime = WallClock.Now;
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException or InvalidDataException
                || SafeFile.IsDiskFault(fault)
            )
        {
            Log.Warning($"[Remote Config]: Can't read {path}: {fault.Message}");
            LastFetchStatus = FetchStatus.Failure;
        }

        return Task.CompletedTask;
    }

    public Task ActivateAsync()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    public RemoteValue GetValue(string key) =>
        new(active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, ""));

    /// <summary>Every value becomes text; a nested object or list stays JSON. Of a key given twice, the last counts.</summary>
    private static Dictionary<string, string> Parse(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("It holds no object.");

        Dictionary<string, string> values = [];
        foreach (var entry in root.EnumerateObject())
            values[entry.Name] = entry.Value.ToString();
        return values;
    }
}
