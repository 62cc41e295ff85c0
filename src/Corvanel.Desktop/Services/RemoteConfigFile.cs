using System.Text.Json;

namespace Corvanel.Desktop;

/// <summary>Remote values from an optional JSON object in the data folder. Reading it is cheap, so nothing is cached.</summary>
internal sealed class RemoteConfigFile(string dataPath) : IRemoteConfigService
{
    public const string FileName = "remote-config.json";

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
            fetched = File.Exists(path) ? Parse(File.ReadAllText(path)) : [];
            LastFetchStatus = FetchStatus.Success;
            LastFetchTime = WallClock.Now;
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException || SafeFile.IsDiskFault(fault))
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

    /// <summary>Every value becomes text; a nested object or list stays JSON.</summary>
    private static Dictionary<string, string> Parse(string json) =>
        JsonSerializer
            .Deserialize<Dictionary<string, JsonElement>>(json)
            ?.ToDictionary(entry => entry.Key, entry => entry.Value.ToString())
        ?? throw new JsonException("It holds no object.");
}
