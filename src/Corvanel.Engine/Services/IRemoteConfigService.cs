using System.Globalization;

namespace Corvanel.Engine;

/// <summary>Values that can be changed without a new build: fetched first, then activated.</summary>
public interface IRemoteConfigService
{
    TimeSpan FetchTimeout { get; set; }
    TimeSpan MinimumFetchInterval { get; set; }
    FetchStatus LastFetchStatus { get; }
    DateTime LastFetchTime { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Values younger than the expiration are served from the cache.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    Task ActivateAsync();

    /// <summary>The activated value, else the default, else an empty one.</summary>
    RemoteValue GetValue(string key);
}

/// <summary>How the last fetch of remote values went.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}

/// <summary>A remote value as text. Read as a kind that it is not, it is zero or false.</summary>
public readonly record struct RemoteValue(string StringValue)
{
    public bool BooleanValue => StringValue == "1" || (bool.TryParse(StringValue, out var value) && value);

    public long LongValue =>
        long.TryParse(StringValue, CultureInfo.InvariantCulture, out var value) ? value : (long)DoubleValue;

    public double DoubleValue =>
        double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
