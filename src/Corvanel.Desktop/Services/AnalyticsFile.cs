/*
 * Serialises each event, user property and crash line to a JSON object that ends in a newline, and
 * appends it to a file under the data path. The public writers meet in Append, whose lock covers
 * the size check, the roll-over and the write, so lines from several threads cannot interleave.
 * Disk faults stop there: the line is lost and the caller is not told.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvanel.Desktop;

/// <summary>Analytics and the crash log as lines of JSON. A full file replaces the one older file that is kept.</summary>
internal sealed class AnalyticsFile(string dataPath, int maxBytes = 256 * 1024) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";

    /// <summary>
    /// Without the named literals a NaN or infinite number would make the serialiser throw. Nulls
    /// are left out, so a crash line carries no name and an event without parameters no value.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly Lock gate = new();
    private readonly string path = Path.Combine(dataPath, FileName);
    private bool hasComplained;

    public object Application => this;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    /// <summary>
    /// Two parameters of the same name make ToDictionary throw before anything is written.
    /// </summary>
    public void LogEvent(string name, params AnalyticsParameter[] parameters) =>
        Append(
            "event",
            name,
            parameters.Length == 0 ? null : parameters.ToDictionary(each => each.Name, each => each.Value)
        );

    public void SetUserProperty(string name, string value) => Append("user_property", name, value);

    public void WriteCrashLog(string line) => Append("crash_log", null, line);

    /// <summary>The full file becomes the older one. Behind links, their targets move, and the links stay.</summary>
    private void RollOver()
    {
        var (full, olderPath) = (DataFile.Target(path), Path.Combine(dataPath, OlderFileName));
        var older = DataFile.Target(olderPath);
        SafeFile.CheckReplaceable(path, full);
        SafeFile.CheckReplaceable(olderPath, older);
        File.Move(full, older, overwrite: true);
    }

    private void Append(string kind, string? name, object? value)
    {
        byte[] line =
        [
            .. JsonSerializer.SerializeToUtf8Bytes(
                new
                {
                    time = WallClock.UtcNow,
                    kind,
                    name,
                    value,
                },
                Json
            ),
            (byte)'\n',
        ];
        lock (gate)
        {
            try
            {
                // Rolls over before the write that would pass the limit: with 262,100 of 262,144
                // bytes used, a 60-byte line starts a new file. A line longer than the limit is
                // still written whole.
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
                    RollOver();
                DataFile.Append(path, line);
                hasComplained = false;
            }
            catch (Exception fault) when (SafeFile.IsDiskFault(fault))
            {
                // Warns once per run of failures; the next successful write arms the warning
                // again.
                if (!hasComplained)
                    Log.Warning($"[Analytics]: Events are being dropped: {fault.Message}");
                hasComplained = true;
            }
        }
    }
}
