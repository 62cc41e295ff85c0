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

    // A backup that can't be written fails at every save; one line says so until one is written again.
    private static bool isBackupFailing;

    public static void Init() => persistentDataPath = Application.DataPath;

    public static string GetPersistentDataPath()
    {
        if (persistentDataPath == "")
            Init();
        return persistentDataPath;
    }

    /// <summary>
    /// A missing or unreadable file gives an empty save. A damaged one is kept aside and gives the backup, which also
    /// takes its place, when there is one and it is whole; else an empty save. Either carries its
    /// <see cref="GlobalSave.Recovery"/>.
    /// </summary>
    public static GlobalSave Deserialize(string fileName, bool logIfFileNotExists = true, string? backupName = null)
    {
        var path = PathOf(fileName);
        try
        {
            if (ReadWhole(path) is { } root)
                return root;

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
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // Damaged bytes surface as almost any kind of exception.
            var backup = backupName is null ? null : ReadBackup(PathOf(backupName));
            if (backup is null && failure is DamagedTextException { Save: var rest })
            {
                // Without a good copy, the records that are whole are worth more than a new game. The fetch of the
                // damaged one reports it, and keeps a copy of the file.
                Log.Warning(
                    $"[Save Controller]: {failure.Message} There is no good copy to go back to, so that object starts afresh when it is asked for."
                );
                return rest;
            }

            // With a good copy to take its place, the damaged file is copied aside rather than moved, so that a kill
            // in between still finds a save there.
            var aside = TrySetAside(path, leaveCopy: backup is not null);
            if (aside is not null && backup is { Content: var content })
                PutBack(path, content);
            var root = backup?.Root ?? new GlobalSave();
            root.Recovery = new SaveRecovery(aside ?? path, aside is not null, backup?.Root.LastExitTime);
            Log.Error($"[Save Controller]: The save file is damaged: {failure.Message} {root.Recovery.Outcome}");
            return root;
        }
    }

    /// <summary>
    /// Throws on failure, with a message that says whether the earlier file is still there. With a backup, the file
    /// is read back once it has landed, and only when it is whole does it become the backup too.
    /// </summary>
    public static void Serialize(GlobalSave objectToSerialize, string fileName, string? backupName = null)
    {
        var path = PathOf(fileName);
        EnsureWritable(path);
        var content = SaveFileWriter.Write(objectToSerialize);
        try
        {
            SafeFile.Replace(path, content);
        }
        catch (Exception failure) when (SafeFile.IsDiskFault(failure))
        {
            // What stands in a save's place, and is left as it is, is no save: the failure says what it is.
            var earlier =
                !File.Exists(path) ? $" There is no earlier save at {path}."
                : DataFile.IsPlainOrNothing(path) ? " The last save is kept."
                : "";
            throw new IOException(failure.Message + earlier, failure);
        }

        if (backupName is not null)
            RenewBackup(path, PathOf(backupName), content);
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

    /// <exception cref="IOException">Something else than a plain file is there, which is left as it is.</exception>
    public static void DeleteFileAtPath(string absolutePath)
    {
        SafeFile.CheckReplaceable(absolutePath, absolutePath);
        if (File.Exists(absolutePath))
            File.Delete(absolutePath);
    }

    private static string PathOf(string fileName) => Path.Join(GetPersistentDataPath(), fileName);

    /// <summary>The save in the file, or null when there is no file.</summary>
    private static GlobalSave? ReadWhole(string path) =>
        DataFile.Read(path, SaveFileReader.MaxFileBytes) is { } content
            ? SaveFileReader.Read(new MemoryStream(content, writable: false))
            : null;

    /// <summary>Null when there is no backup that loads whole; a damaged one is moved aside too.</summary>
    private static (GlobalSave Root, byte[] Content)? ReadBackup(string path)
    {
        try
        {
            return DataFile.Read(path, SaveFileReader.MaxFileBytes) is { } content
                ? (SaveFileReader.Read(new MemoryStream(content, writable: false)), content)
                : null;
        }
        catch (UnreadableFileException failure)
        {
            unreadable[path] = true;
            Log.Error($"[Save Controller]: {failure.Message} It is left as it is, and the game does not save over it.");
            return null;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            var outcome = TrySetAside(path, leaveCopy: false) is { } aside ? $"It was moved to {aside}." : "";
            Log.Error($"[Save Controller]: The last good copy of the save is damaged too: {failure.Message} {outcome}");
            return null;
        }
    }

    /// <summary>
    /// The good copy takes the damaged save's place at once: a crash before the next save would otherwise find the
    /// damage again, or no save, which is a new game.
    /// </summary>
    private static void PutBack(string path, byte[] content)
    {
        try
        {
            SafeFile.Replace(path, content);
        }
        catch (Exception failure) when (SafeFile.IsDiskFault(failure))
        {
            Log.Warning(
                $"[Save Controller]: The last good copy could not be put in the damaged save's place: {failure.Message}"
            );
        }
    }

    /// <summary>The backup only ever takes a save that is on the disk and reads back whole.</summary>
    /// <exception cref="IOException">The file just written reads back otherwise.</exception>
    private static void RenewBackup(string path, string backup, byte[] content)
    {
        try
        {
            var landed = DataFile.Read(path, SaveFileReader.MaxFileBytes);
            if (landed is null || !landed.AsSpan().SequenceEqual(content))
                throw new InvalidDataException("It reads back otherwise than it was written.");
            SaveFileReader.Read(new MemoryStream(landed, writable: false));
        }
        catch (DamagedTextException)
        {
            // Texts that were damaged in the file that the game loaded and that nobody has fetched since are
            // written back as they were: no worse a copy than the save itself.
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            throw new IOException(
                $"The save file {path} does not read back whole: {failure.Message} The last good copy stays at {backup}.",
                failure
            );
        }

        try
        {
            EnsureWritable(backup);
            SafeFile.Replace(backup, content);
            isBackupFailing = false;
        }
        catch (Exception failure) when (SafeFile.IsDiskFault(failure))
        {
            // The save itself has landed, so this is no reason to save again.
            if (!isBackupFailing)
                Log.Error(
                    $"[Save Controller]: The last good copy of the save could not be renewed: {failure.Message} It keeps the one before, and tries again at the next save."
                );
            isBackupFailing = true;
        }
    }

    /// <exception cref="IOException">The file may be whole but could not be read, or is damaged and cannot be moved.</exception>
    private static void EnsureWritable(string path)
    {
        if (unreadable.ContainsKey(path))
            throw new IOException($"The save file {path} could not be read, and so is not written over.");
        if (unrescued.ContainsKey(path) && File.Exists(path) && TrySetAside(path, leaveCopy: false) is null)
            throw new IOException($"The damaged file {path} cannot be moved out of the way.");
        unrescued.TryRemove(path, out _);
    }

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
