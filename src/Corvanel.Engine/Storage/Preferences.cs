using System.Text.Json;

namespace Corvanel.Engine;

/// <summary>
/// Small values by key. They live in memory, cheap to write every frame, and reach the disk now and then. Each file
/// that lands and reads back whole becomes the last good copy too, which a damaged or missing file gives way to.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>The last file that was written and read back whole.</summary>
    public const string BackupFileName = FileName + ".backup";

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

    // Likewise for the copy, which is no reason to write the file again.
    private static bool isBackupFailing;

    // A copy that could not be read may be whole, and is not written over either.
    private static bool isBackupUnreadable;

    private static PreferenceSchema schema = PreferenceSchema.None;

    // Where a copy that was found damaged now is.
    private static string? damagedBackup;

    /// <summary>What the player is to be told of a file that was found damaged or missing; null when it was whole.</summary>
    public static string? DamageNotice { get; private set; }

    private static string FilePath => Path.Combine(Application.DataPath, FileName);
    private static string BackupPath => Path.Combine(Application.DataPath, BackupFileName);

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

    internal static void Load(PreferenceSchema given)
    {
        schema = given;
        Reading? found;
        try
        {
            found = Read(FilePath);
        }
        catch (UnreadableFileException failure)
        {
            // The file may be whole: it is neither moved nor written over.
            isUnreadable = true;
            Log.Error($"[Preferences]: {failure.Message} It is left as it is, and not written to.");
            return;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // No JSON of an object, or more than any of ours holds: no value in it can be told whole.
            Damaged(exception.Message, new([], 0, []));
            return;
        }

        if (found is null)
            Missing();
        else if (found.Damage.Count > 0)
            Damaged(string.Join(" ", found.Damage), found);
        else
            values = found.Values;
    }

    /// <summary>
    /// Nothing of the game's deletes the file, so one that is gone while its copy is there was lost, not cleared.
    /// </summary>
    private static void Missing()
    {
        if (ReadCopy() is { } copy)
        {
            TakeUp(copy.Values, copy.Content, putBack: true);
            DamageNotice =
                $"Your preferences, which keep {schema.Holds}, were missing, so the game went back to their last good copy.";
        }
        else if (damagedBackup is not null)
            DamageNotice =
                $"Your preferences, which keep {schema.Holds}, were missing and their last good copy was damaged, so they start afresh; the damaged copy is kept as {damagedBackup}.";
    }

    /// <summary>
    /// The damaged file is set aside, and the last good copy, or else what was whole in the file, takes its place. What
    /// was whole becomes the copy first, so that a kill before it has the file's place still finds it.
    /// </summary>
    private static void Damaged(string reason, Reading whole)
    {
        var copy = ReadCopy();
        var (taken, content) = copy ?? (whole.Values, Encode(whole.Values));
        if (copy is null && taken.Count > 0 && !isBackupUnreadable)
            SafeFile.TryReplace(BackupPath, content, "[Preferences]");

        var aside = SetAside(FilePath);
        if (taken.Count > 0)
            TakeUp(taken, content, putBack: aside is not null);
        var noCopy =
            isBackupUnreadable ? $" and their last good copy at {BackupPath} cannot be read, and is left as it is"
            : damagedBackup is not null ? $" and their last good copy was damaged too, and is kept as {damagedBackup}"
            : " and no good copy of them was left";
        var outcome =
            copy is not null ? ", so the game went back to their last good copy"
            : taken.Count == 0 ? $"{noCopy}, so they start afresh"
            : $"{noCopy}, so the game kept the {taken.Count} of their {whole.Total} values that read whole, and the others start afresh";
        var kept = aside is null
            ? $"the damaged file could not be moved from {FilePath}, and the next write replaces it"
            : $"the damaged file is kept as {aside}";
        DamageNotice = $"Your preferences, which keep {schema.Holds}, were damaged{outcome}; {kept}.";
        Log.Error($"[Preferences]: The file is damaged: {reason} {DamageNotice}");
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

    /// <summary>What a file holds, or null when nothing is there.</summary>
    /// <exception cref="UnreadableFileException">It is there, and may be whole, but can't be read.</exception>
    /// <exception cref="Exception">It is damaged beyond its values: no JSON, or no object of values.</exception>
    private static Reading? Read(string path)
    {
        using var document = DataFile.ReadJson(path, MaxFileBytes);
        return document is null ? null : Salvage(document.RootElement, schema);
    }

    /// <exception cref="Exception">
    /// The values are not whole: one is of the wrong kind, out of its bound, given twice, or under a key that the game
    /// does not keep.
    /// </exception>
    internal static Dictionary<string, (double Number, string? Text)> Decode(JsonElement root, PreferenceSchema kept)
    {
        var reading = Salvage(root, kept);
        return reading.Damage.Count == 0
            ? reading.Values
            : throw new InvalidDataException(string.Join(" ", reading.Damage));
    }

    /// <summary>Every value of the object that reads whole and within its bound; the others are left out, and said.</summary>
    /// <exception cref="JsonException">It holds no object of values.</exception>
    private static Reading Salvage(JsonElement root, PreferenceSchema kept)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("It holds no object of values.");

        Dictionary<string, (double, string?)> read = [];
        HashSet<string> seen = [];
        List<string> damage = [];
        foreach (var entry in root.EnumerateObject())
        {
            if (!seen.Add(entry.Name))
            {
                // Neither of the two can be told for the one that was meant.
                read.Remove(entry.Name);
                damage.Add($"{entry.Name} is given twice.");
            }
            else if (!kept.Knows(entry.Name))
                damage.Add($"{entry.Name} is no key that the game keeps.");
            else if (Decode(entry.Value) is not { } value)
                damage.Add($"{entry.Name} is {entry.Value.ValueKind}, neither a finite number nor a text.");
            else if (
                kept.Bounds.TryGetValue(entry.Name, out var bound) && !(value.Text is null && bound.Holds(value.Number))
            )
                damage.Add($"{entry.Name} is {entry.Value.GetRawText()}, not {bound}.");
            else
                read.Add(entry.Name, value);
        }
        return new(read, seen.Count, damage);
    }

    private static (double Number, string? Text)? Decode(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => (0, value.GetString()),
            JsonValueKind.Number when double.IsFinite(value.GetDouble()) => (value.GetDouble(), null),
            _ => null,
        };

    /// <summary>The last good copy's values and bytes; null when there is no good copy.</summary>
    private static (Dictionary<string, (double Number, string? Text)> Values, byte[] Content)? ReadCopy()
    {
        try
        {
            if (DataFile.Read(BackupPath, MaxFileBytes) is not { } read)
                return null;

            using var document = JsonDocument.Parse(read);
            return (Decode(document.RootElement, schema), read);
        }
        catch (UnreadableFileException failure)
        {
            isBackupUnreadable = true;
            Log.Error($"[Preferences]: {failure.Message} It is left as it is, and not written to.");
            return null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            damagedBackup = SetAside(BackupPath) ?? BackupPath;
            Log.Error(
                $"[Preferences]: The last good copy is damaged too: {exception.Message} It is at {damagedBackup}."
            );
            return null;
        }
    }

    /// <summary>The values take the place of the file's.</summary>
    /// <param name="putBack">Whether their bytes take the file's place on the disk too, which nothing else holds now.</param>
    private static void TakeUp(Dictionary<string, (double Number, string? Text)> taken, byte[] content, bool putBack)
    {
        values = taken;

        // At once, so that a crash before the next write does not find the damage, or nothing, again.
        changed = !putBack || !SafeFile.TryReplace(FilePath, content, "[Preferences]");
    }

    private static string? SetAside(string path)
    {
        try
        {
            return SafeFile.SetAside(path);
        }
        catch (Exception failure) when (SafeFile.IsDiskFault(failure))
        {
            return null;
        }
    }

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
            var content = Encode(snapshot);
            try
            {
                SafeFile.Replace(path, content);
                isFailing = false;
            }
            catch (Exception exception) when (SafeFile.IsDiskFault(exception))
            {
                if (!isFailing)
                    Log.Error($"[Preferences]: Could not write {path}: {exception.Message} It tries again.");
                isFailing = true;
                return false;
            }

            RenewBackup(path, content);
            return true;
        });

    private static byte[] Encode(Dictionary<string, (double Number, string? Text)> snapshot)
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
        return content.ToArray();
    }

    /// <summary>The copy only ever takes a file that is on the disk and reads back whole.</summary>
    private static void RenewBackup(string path, byte[] content)
    {
        if (isBackupUnreadable)
            return;

        try
        {
            var landed = DataFile.Read(path, MaxFileBytes);
            if (landed is null || !landed.AsSpan().SequenceEqual(content))
                throw new InvalidDataException($"{path} reads back otherwise than it was written.");
            using (var document = JsonDocument.Parse(landed))
                Decode(document.RootElement, schema);

            SafeFile.Replace(BackupPath, content);
            isBackupFailing = false;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            if (!isBackupFailing)
                Log.Error(
                    $"[Preferences]: The last good copy could not be renewed: {exception.Message} It keeps the one before, and tries again."
                );
            isBackupFailing = true;
        }
    }

    /// <summary>What of a file's object of values reads whole and within its bounds.</summary>
    /// <param name="Total">How many keys the object gives.</param>
    /// <param name="Damage">What is wrong with each of the others, for the log.</param>
    private sealed record Reading(
        Dictionary<string, (double Number, string? Text)> Values,
        int Total,
        IReadOnlyList<string> Damage
    );
}
