using System.Collections.Concurrent;

namespace Corvanel;

/// <summary>Reads and writes save files. A file that could not be read is never overwritten.</summary>
public static class Serializer
{
    /// <summary>Damaged files that could not be set aside yet, and so must not be written to.</summary>
    private static readonly ConcurrentDictionary<string, bool> unrescued = [];

    /// <summary>Files that could not be opened or read, which may be whole, and so must not be written over.</summary>
    private static readonly ConcurrentDictionary<string, bool> unreadable = [];
    private static string persistentDataPath = "";

    public static void Init() => persistentDataPath = Application.DataPath;

    public static string GetPersistentDataPath()
    {
        if (persistentDataPath == "")
            Init();
        return persistentDataPath;
    }

    /// <summary>A missing, damaged or unreadable file gives an empty save.</summary>
    public static GlobalSave Deserialize(string fileName, bool logIfFileNotExists = true)
    {
        var path = PathOf(fileName);
        try
        {
            if (DataFile.Read(path, SaveFileReader.MaxFileBytes) is { } content)
                return SaveFileReader.Read(new MemoryStream(content, writable: false));

            if (logIfFileNotExists)
                Log.Warning($"File at path : \"{path}\" does not exist.");
            return new GlobalSave();
        }
        catch (UnreadableFileException failure)
        {
            // Not damage: the file may be whole, so it is neither moved nor written over.
            unreadable[path] = true;
            Log.Error(
                $"[Save Controller]: The save file {failure.Path} cannot be read: {failure.Reason}. It is left as it is, and the game does not save over it."
            );
            return new GlobalSave();
        }
        catch (Exception failure)
        {
            // Damaged bytes surface as almost any kind of exception.
            var outcome = TrySetAside(path, leaveCopy: false) is { } aside
                ? $"It was moved to {aside}"
                : "It stays untouched";
            Log.Error(
                $"[Save Controller]: The save file is damaged: {failure.Message} {outcome}, and the game starts afresh."
            );
            return new GlobalSave();
        }
    }

    /// <summary>Throws on failure, with a message that says whether the earlier file is still there.</summary>
    public static void Serialize(GlobalSave objectToSerialize, string fileName)
    {
        var path = PathOf(fileName);
        if (unreadable.ContainsKey(path))
            throw new IOException($"The save file {path} could not be read, and so is not written over.");
        if (unrescued.ContainsKey(path) && File.Exists(path) && TrySetAside(path, leaveCopy: false) is null)
            throw new IOException($"The damaged file {path} cannot be moved out of the way.");

        unrescued.TryRemove(path, out _);
        try
        {
            SafeFile.Replace(path, SaveFileWriter.Write(objectToSerialize));
        }
        catch (Exception failure) when (SafeFile.IsDiskFault(failure))
        {
            var earlier = File.Exists(path) ? "The last save is kept." : $"There is no earlier save at {path}.";
            throw new IOException($"{failure.Message} {earlier}", failure);
        }
    }

    public static string? KeepDamagedCopy(string fileName) => TrySetAside(PathOf(fileName), leaveCopy: true);

    public static bool FileExistsAtPDP(string fileName) => File.Exists(PathOf(fileName));

    public static bool FileExistsAtPath(string absolutePath) => File.Exists(absolutePath);

    public static bool FileExistsAtPath(string directoryPath, string fileName) =>
        File.Exists(Path.Join(directoryPath, fileName));

    /// <summary>Of a link, the file that it leads to is deleted; the link stays, to lead to the next save.</summary>
    public static void DeleteFileAtPDP(string fileName) => DeleteFileAtPath(DataFile.Target(PathOf(fileName)));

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
