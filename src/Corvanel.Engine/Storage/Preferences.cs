using System.Text.Json;

namespace Corvanel.Engine;

/// <summary>Small values by key. They live in memory, cheap to write every frame, and reach the disk now and then.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private const float SecondsBetweenWrites = 5f;

    // Counters of launches take some hundreds of bytes.
    private const int MaxFileBytes = 1 << 20;

    private static Dictionary<string, (double Number, string? Text)> values = [];
    private static Task<bool>? write;
    private static bool changed;
    private static float nextWriteTime;

    // A file that could not be read at launch may be whole, and is not written over.
    private static bool isUnreadable;

    // A full or locked disk fails every write; one line says so until a write succeeds again.
    private static bool isFailing;

    private static string FilePath => Path.Combine(Application.DataPath, FileName);

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => (int)GetNumber(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => (float)GetNumber(key, fallback);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (value, null));

    public static void SetFloat(string key, float value) => Set(key, (float.IsFinite(value) ? value : 0, null));

    public static void SetString(string key, string value) => Set(key, (0, value));

    public static void DeleteKey(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Starts writing what has changed, off the main thread.</summary>
    public static void Save()
    {
        FinishWrite();
        nextWriteTime = Time.UnscaledNow + SecondsBetweenWrites;
        if (!changed || isUnreadable)
            return;

        changed = false;
        write = StartWrite(FilePath, new(values));
    }

    internal static void Load()
    {
        try
        {
            using var document = DataFile.ReadJson(FilePath, MaxFileBytes);
            if (document is null)
                return;

            values = document
                .RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => Decode(entry.Value));
        }
        catch (UnreadableFileException failure)
        {
            // The file may be whole: it is neither moved nor written over.
            isUnreadable = true;
            Log.Error($"[Preferences]: {failure.Message} It is left as it is, and not written to.");
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Guard(() =>
                Log.Error(
                    $"[Preferences]: The file is damaged and was moved to {SafeFile.SetAside(FilePath)}: {exception.Message}"
                )
            );
        }
    }

    internal static void SaveIfDue()
    {
        if (Time.UnscaledNow >= nextWriteTime && write is not { IsCompleted: false })
            Save();
    }

    /// <summary>Waits for the write under way. If it failed, its values count as changed again.</summary>
    internal static void FinishWrite()
    {
        changed |= write?.Result == false;
        write = null;
    }

    private static (double, string?) Decode(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? (0, value.GetString())
        : double.IsFinite(value.GetDouble()) ? (value.GetDouble(), null)
        : throw new JsonException("A number is out of range.");

    private static double GetNumber(string key, double fallback) =>
        values.TryGetValue(key, out var value) && value.Text is null ? value.Number : fallback;

    private static void Set(string key, (double, string?) value)
    {
        changed |= !values.TryGetValue(key, out var former) || former != value;
        values[key] = value;
    }

    private static Task<bool> StartWrite(string path, Dictionary<string, (double Number, string? Text)> snapshot) =>
        Task.Run(() =>
        {
            var content = new MemoryStream();
            using (var json = new Utf8JsonWriter(content))
            {
                json.WriteStartObject();
                foreach (var (key, (number, text)) in snapshot)
                {
                    if (text is null)
                        json.WriteNumber(key, number);
                    else
                        json.WriteString(key, text);
                }

                json.WriteEndObject();
            }

            try
            {
                SafeFile.Replace(path, content.ToArray());
                isFailing = false;
                return true;
            }
            catch (Exception exception) when (SafeFile.IsDiskFault(exception))
            {
                if (!isFailing)
                    Log.Error($"[Preferences]: Could not write {path}: {exception.Message} It tries again.");
                isFailing = true;
                return false;
            }
        });
}
