using System.Collections.Concurrent;

namespace Corvanel;

/// <summary>Reads and writes save files. A file that could not be read is never overwritten.</summary>
public static class Serializer
{
    /// <summary>Damaged files that could not be set aside yet, and so must not be written to.</summary>
    private static readonly ConcurrentDictionary<string, bool> unrescued = [];
    private static string persistentDataPath = "";

    public static void Init() => persistentDataPath = Application.DataPath;

    public static string GetPersistentDataPath()
    {
        if (persistentDataPath == "")
            Init();
        return persistentDataPath;
    }

    /// <summary>A missing or unreadable file gives an empty save.</summary>
    public static GlobalSave Deserialize(string fileName, bool logIfFileNotExists = true)
    {
        var path = PathOf(fileName);
        if (!File.Exists(path))
        {
            if (logIfFileNotExists)
                Log.Warning($"File at path : \"{path}\" does not exist.");
            return new GlobalSave();
        }

        try
        {
            using var stream = File.OpenRead(path);
            return SaveFileReader.Read(stream);
        }
        catch (Exception failure)
        {
            // Damaged bytes surface as almost any kind of exception.
            var outcome = TrySetAside(path, leaveCopy: false) is { } aside
                ? $"It was moved to {aside}"
                : "It stays untouched";
            Log.Error(
                $"[Save Controller]: The save file is unreadable: {failure.Message} {outcome}, and the game starts afresh."
            );
            return new GlobalSave();
        }
    }

    /// <summary>Throws on failure, and then the earlier file is still whole.</summary>
    public static void Serialize(GlobalSave objectToSerialize, string fileName)
    {
        var path = PathOf(fileName);
        if (unrescued.ContainsKey(path) && File.Exists(path) && TrySetAside(path, leaveCopy: false) is null)
            throw new IOException($"The damaged file {path} cannot be moved out of the way.");

        unrescued.TryRemove(path, out _);
        SafeFile.Replace(path, SaveFileWriter.Write(objectToSerialize));
    }

    public static string? KeepDamagedCopy(string fileName) => TrySetAside(PathOf(fileName), leaveCopy: true);

    public static bool FileExistsAtPDP(string fileName) => File.Exists(PathOf(fileName));

    public static bool FileExistsAtPath(string absolutePath) => File.Exists(absolutePath);

    public static bool FileExistsAtPath(string directoryPath, string fileName) =>
        File.Exists(Path.Join(directoryPath, fileName));

    public static void DeleteFileAtPDP(string fileName) => DeleteFileAtPath(PathOf(fileName));

    public static void DeleteFileAtPath(string directoryPath, string fileName) =>
        DeleteFileAtPath(Path.Join(directoryPath, fileName));

    public static void DeleteFileAtPath(string absolutePath)
    {
        if (File.Exists(absolutePath))
            File.Delete(absolutePath);
    }

    private static string PathOf(string fileName) => Path.Join(GetPersistentDataPath(), fileName);

    private static string? TrySetAside(string path, bool leaveCopy)
    {
        try
        {
            return SafeFile.SetAside(path, leaveCopy);
        }
        catch (Exception failure) when (SafeFile.IsDiskFault(failure))
        {
            if (File.Exists(path))
                unrescued[path] = true;
            return null;
        }
    }
}
