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
    /// A save that is missing, unreadable or damaged gives way to its backup when that is whole; a missing or damaged
    /// one is also replaced by it. Without a good backup, a damaged save gives every record that reads whole, a
    /// missing one every record of its damaged backup that reads whole, and an unreadable one an empty save. Anything but a whole save carries its <see cref="GlobalSave.Recovery"/>,
    /// but for a first start, or one after a death, which leaves neither file.
    /// </summary>
    public static GlobalSave Deserialize(string fileName, bool logIfFileNotExists = true, string? backupName = null)
    {
        var path = PathOf(fileName);
        var copy = backupName is null ? null : new Backup(PathOf(backupName));
        SafeFile.ForgetHalfKept(path);
        try
        {
            if (ReadWhole(path) is { } root)
                return root;

            if (logIfFileNotExists)
                Log.Warning($"File at path : \"{path}\" does not exist.");
            return copy is null ? new GlobalSave() : Missing(path, copy);
        }
        catch (UnreadableFileException failure)
        {
            // Not damage: the file may be whole, so it is neither moved nor written over.
            unreadable[path] = true;
            Log.Error(
                $"[Save Controller]: The save file {failure.Path} cannot be read: {failure.Reason}. It is left as it is, and the game does not save over it."
            );
            if (copy?.Read() is not { } backup)
            {
                copy?.SetAside();
                return new GlobalSave();
            }
            backup.Root.Recovery = new SaveRecovery($"cannot be read ({failure.Reason})", null, false, backup.Time)
            {
                Afterword = $"the save at {path} is left as it is, and the game does not save over it",
            };
            return backup.Root;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // Damaged bytes surface as almost any kind of exception.
            var root = Damaged(path, copy, failure);
            Log.Error($"[Save Controller]: The save file is damaged: {failure.Message} {root.Recovery!.Outcome}");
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

    /// <summary>Keeps what the file holds now aside, as a damaged file is set aside, and says where; null when it can't.</summary>
    public static string? KeepDamagedCopy(string fileName)
    {
        var path = PathOf(fileName);
        try
        {
            return DataFile.Read(path, SaveFileReader.MaxFileBytes) is { } content
                ? SafeFile.KeepAside(path, content)
                : null;
        }
        catch (Exception failure) when (SafeFile.IsDiskFault(failure) || failure is InvalidDataException)
        {
            // The file is moved aside before the next save instead.
            unrescued[path] = true;
            return null;
        }
    }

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

    /// <summary>
    /// A save that has gone while its backup is there, which a player's hand, or a disk too full to put the backup
    /// back, leaves: the backup takes its place, or else what was whole in it. Neither is there after a death, nor
    /// at the first start, which start afresh.
    /// </summary>
    private static GlobalSave Missing(string path, Backup copy)
    {
        if (copy.Read() is not { } backup)
            return copy.Salvage is { } salvage
                ? FromDamagedCopy(path, copy, salvage)
                : new GlobalSave { Recovery = copy.HasFailed ? copy.Lost("was missing") : null };

        PutBack(path, backup.Content);
        backup.Root.Recovery = new SaveRecovery("was missing", null, false, backup.Time);
        Log.Warning($"[Save Controller]: The save file {path} is missing. {backup.Root.Recovery.Outcome}");
        return backup.Root;
    }

    /// <summary>
    /// Of a save that is gone, while its backup is damaged, what was whole in the backup takes the save's place, as a
    /// damaged save's would, and the backup is moved aside only then, so that a kill in between still finds what was
    /// kept. The next save that reads back whole becomes the backup again.
    /// </summary>
    private static GlobalSave FromDamagedCopy(string path, Backup copy, Salvage salvage)
    {
        var kept = salvage.Save.SaveObjects.Length;
        if (kept == 0 || SafeFile.TryReplace(path, SaveFileWriter.Write(salvage.Save), "[Save Controller]"))
            copy.SetAside();
        else
            // Moved now, it would leave neither file for the next launch; it goes before the next backup is written.
            unrescued[copy.Path] = true;
        salvage.Save.Recovery = copy.Lost("was missing") with { Records = (kept, salvage.Total) };
        Log.Warning($"[Save Controller]: The save file {path} is missing. {salvage.Save.Recovery.Outcome}");
        return salvage.Save;
    }

    /// <summary>
    /// The damaged file is moved aside, and the backup, or else what was whole in the file, takes its place. What was
    /// whole becomes the backup first, so that a kill before it has its place still finds it.
    /// </summary>
    private static GlobalSave Damaged(string path, Backup? copy, Exception failure)
    {
        if (copy?.Read() is { } backup)
        {
            var moved = TrySetAside(path);
            if (moved is not null)
                PutBack(path, backup.Content);
            backup.Root.Recovery = new SaveRecovery("was damaged", moved ?? path, moved is not null, backup.Time);
            return backup.Root;
        }

        // A damaged copy makes room for what was whole in the save.
        copy?.SetAside();

        var salvage = failure is DamagedSaveException { Salvage: var found } ? found : new(new GlobalSave(), 0);
        var kept = salvage.Save.SaveObjects.Length;
        var content = kept > 0 ? SaveFileWriter.Write(salvage.Save) : null;
        if (content is not null && copy is not null && !unreadable.ContainsKey(copy.Path))
            SafeFile.TryReplace(copy.Path, content, "[Save Controller]");
        var aside = TrySetAside(path);
        if (aside is not null && content is not null)
            PutBack(path, content);
        salvage.Save.Recovery = (copy?.Lost("was damaged") ?? new SaveRecovery("was damaged", null, false, null)) with
        {
            DamagedCopy = aside ?? path,
            IsKept = aside is not null,
            Records = (kept, salvage.Total),
        };
        return salvage.Save;
    }

    /// <summary>
    /// The good copy takes the save's place at once: a crash before the next save would otherwise find the damage
    /// again.
    /// </summary>
    private static void PutBack(string path, byte[] content)
    {
        if (!SafeFile.TryReplace(path, content, "[Save Controller]"))
            Log.Warning("[Save Controller]: The last good copy could not be put in the save's place yet.");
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
        if (unrescued.ContainsKey(path) && File.Exists(path) && TrySetAside(path) is null)
            throw new IOException($"The damaged file {path} cannot be moved out of the way.");
        unrescued.TryRemove(path, out _);
    }

    private static string? TrySetAside(string path)
    {
        try
        {
            return SafeFile.SetAside(path);
        }
        catch (Exception failure) when (SafeFile.IsDiskFault(failure))
        {
            if (File.Exists(path))
                unrescued[path] = true;
            return null;
        }
    }

    /// <summary>The last good copy of a save, as read once when the save can't serve.</summary>
    private sealed class Backup(string path)
    {
        // Why it could not be read; null when it was read, or was not there.
        private string? trouble;
        private bool isDamaged;

        public string Path => path;

        /// <summary>Of a copy found damaged, every record that reads whole; null for a copy that is whole, or not there.</summary>
        public Salvage? Salvage { get; private set; }

        /// <summary>Whether a file was there that could not serve.</summary>
        public bool HasFailed => trouble is not null;

        /// <summary>The copy that loads whole, with its bytes and when it was saved; null for none.</summary>
        public (GlobalSave Root, byte[] Content, DateTime Time)? Read()
        {
            try
            {
                if (DataFile.Read(path, SaveFileReader.MaxFileBytes) is not { } content)
                    return null;
                var root = SaveFileReader.Read(new MemoryStream(content, writable: false));
                return (root, content, root.LastExitTime);
            }
            catch (UnreadableFileException failure)
            {
                unreadable[path] = true;
                trouble = $"its last good copy at {path} cannot be read ({failure.Reason}), and is left as it is";
                Log.Error(
                    $"[Save Controller]: {failure.Message} It is left as it is, and the game does not save over it."
                );
                return null;
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                (isDamaged, trouble) = (true, "its last good copy is damaged too");
                Salvage = failure is DamagedSaveException { Salvage: var found } ? found : new(new GlobalSave(), 0);
                Log.Error($"[Save Controller]: The last good copy of the save is damaged too: {failure.Message}");
                return null;
            }
        }

        /// <summary>Moves a copy that was found damaged out of the way, once nothing needs it where it is.</summary>
        public void SetAside()
        {
            if (!isDamaged)
                return;
            isDamaged = false;
            if (TrySetAside(path) is not { } aside)
                return;
            trouble = $"its last good copy was damaged too, and is kept as {aside}";
            Log.Info($"[Save Controller]: The damaged copy of the save was moved to {aside}.");
        }

        /// <summary>What became of a save that this copy could not stand in for.</summary>
        public SaveRecovery Lost(string saveTrouble) =>
            new(saveTrouble, null, false, null) { NoCopy = trouble ?? "no good copy of it was left" };
    }
}
