namespace Corvanel;

/// <summary>Hands out the live save objects by key, and writes them all to the save file.</summary>
/// <remarks>Writes happen one at a time and in order, each from a snapshot taken on the main thread.</remarks>
public static class SaveController
{
    public const string SAVE_FILE_NAME = "save";

    /// <summary>The last save that landed and read back whole, which a damaged save gives way to.</summary>
    public const string BACKUP_FILE_NAME = "save.backup";

    /// <summary>
    /// Every file in the data folder that holds the game, the backup first: a save that is gone is given back from
    /// its backup, so a death that the process did not outlive must not leave the backup behind alone.
    /// </summary>
    public static readonly IReadOnlyList<string> FileNames = [BACKUP_FILE_NAME, SAVE_FILE_NAME];

    public const string WorksAgainNotice = "Saving works again: your game is saved.";

    private static GlobalSave? globalSave;
    private static Task lastWrite = Task.CompletedTask;
    private static string? damagedCopy;

    // A snapshot whose write is over, to be taken again rather than made anew.
    private static GlobalSave? spareSnapshot;

    // The writing thread sets it again when a write fails.
    private static volatile bool isSaveRequired;

    // A full or locked disk fails every try; one line in the log, and one on screen, says so until a write
    // succeeds again. The writing thread sets the reason, and what the main thread is yet to tell.
    private static volatile string? failureReason;
    private static string? untoldNotice;

    /// <summary>Raised after the save was read from the file, but not for a clean start.</summary>
    public static event SimpleCallback? OnSaveLoaded;

    /// <summary>
    /// Raised on the main thread with what the player is to be told of saving in play: that it failed, once until it
    /// works again, and then that it does.
    /// </summary>
    public static event Action<string>? Notice;

    /// <summary>Why the last write failed; null while writes succeed.</summary>
    public static string? FailureReason => failureReason;

    /// <summary>Counts the times that writes began to fail, so that each time may be told apart.</summary>
    public static int Failings { get; private set; }

    /// <summary>What the player is to be told of a save that was found damaged at loading; null when it was whole.</summary>
    public static string? DamageNotice { get; private set; }

    public static bool IsSaveLoaded => globalSave is not null;
    public static bool IsSaveRequired => isSaveRequired;
    public static float GameTime => globalSave?.GameTime ?? 0;
    public static DateTime LastExitTime => globalSave?.LastExitTime ?? default;

    /// <summary>
    /// Whether a save marks the time of leaving play. Off while nothing is played, such as on a title screen, so that
    /// the time away still runs from when play stopped.
    /// </summary>
    public static bool StampsExitTime { get; set; } = true;

    private static BaseSaveWrapper Wrapper => BaseSaveWrapper.ActiveWrapper;

    /// <param name="autoSaveDelay">Seconds of game time between autosaves; 0 for none.</param>
    /// <param name="clearSave">Starts empty, without reading the file.</param>
    /// <param name="overrideTime">The clock value to start from; -1 for the game clock.</param>
    public static void Init(float autoSaveDelay = 0, bool clearSave = false, float overrideTime = -1)
    {
        Serializer.Init();

        var receiver = new Entity("[SAVE CALLBACK RECIEVER]");
        receiver.KeepAcrossScenes();
        receiver.Add(new ApplicationCallbackReceiver { AutoSaveDelay = autoSaveDelay });

        var time = overrideTime == -1 ? Time.Now : overrideTime;
        if (clearSave)
            InitClear(time);
        else
            Load(time);
    }

    public static void InitClear(float time)
    {
        globalSave = new GlobalSave();
        globalSave.Init(time);
        Log.Info("[Save Controller]: Created clear save!");
    }

    public static void Load(float time)
    {
        if (IsSaveLoaded)
            return;

        globalSave = Read(time);
        globalSave.Damaged += OnContainerDamaged;
        DamageNotice = globalSave.Recovery?.Sentence(WallClock.Now);
        Log.Info("[Save Controller]: Save is loaded!");
        OnSaveLoaded?.Invoke();
    }

    /// <summary>The live object for a key: keep it and change it in place. Null, with an error, only before start-up.</summary>
    public static T GetSaveObject<T>(string uniqueName)
        where T : class, ISaveObject, new() => GetSaveObject<T>(NameHash.Of(uniqueName));

    /// <inheritdoc cref="GetSaveObject{T}(string)"/>
    public static T GetSaveObject<T>(int hash)
        where T : class, ISaveObject, new()
    {
        if (globalSave is not null)
            return globalSave.GetSaveObject<T>(hash);

        Log.Error("Save controller has not been initialized");
        return null!;
    }

    public static void MarkAsSaveIsRequired() => isSaveRequired = true;

    public static void Save(bool forceSave = false, bool useThreads = true)
    {
        if (globalSave is null || !(forceSave || isSaveRequired))
            return;

        globalSave.Flush(updateLastExitTime: StampsExitTime);
        isSaveRequired = false;

        var (wrapper, snapshot) = (Wrapper, globalSave.Snapshot(Interlocked.Exchange(ref spareSnapshot, null)));
        if (useThreads && wrapper.UseThreads())
        {
            lastWrite = lastWrite.ContinueWith(
                _ =>
                {
                    WriteAndReport(wrapper, snapshot);
                    spareSnapshot = snapshot;
                },
                CancellationToken.None,
                TaskContinuationOptions.LongRunning,
                TaskScheduler.Default
            );
        }
        else
        {
            WaitForWrites();
            WriteAndReport(wrapper, snapshot);
        }
    }

    /// <summary>Tells the player what the writes since the last call came to, if it is news. Called every frame.</summary>
    public static void ReportWrites()
    {
        if (Interlocked.Exchange(ref untoldNotice, null) is { } notice)
            Tell(notice);
    }

    /// <summary>Puts a sentence of the saves' before the player, in the place of any that is yet to be told.</summary>
    public static void Tell(string notice)
    {
        Interlocked.Exchange(ref untoldNotice, null);
        Notice?.Invoke(notice);
    }

    /// <summary>Returns once every write that was asked for has succeeded or failed.</summary>
    public static void WaitForWrites() => lastWrite.Wait();

    /// <summary>Writes another root as the save file.</summary>
    public static void SaveCustom(GlobalSave? globalSave) => WriteNow(globalSave, SAVE_FILE_NAME);

    /// <summary>Writes the live root under another name in the persistent folder.</summary>
    public static void PresetsSave(string fullFileName) => WriteNow(globalSave, fullFileName);

    /// <summary>What the file holds now, as a root apart from the live one.</summary>
    public static GlobalSave GetGlobalSave() => Read(Time.Now);

    /// <summary>The live objects stay as they are, and the next save writes them again.</summary>
    public static void DeleteSaveFile()
    {
        WaitForWrites();
        foreach (var fileName in FileNames)
            Log.Guard(() => Wrapper.Delete(fileName), "[Save Controller]");
    }

    /// <summary>The file that keeps the last good copy of another; null for one that has none.</summary>
    public static string? BackupOf(string fileName) => fileName == SAVE_FILE_NAME ? BACKUP_FILE_NAME : null;

    public static void UpdateTime(float time) => globalSave?.Time = time;

    public static void Info() => globalSave?.Info();

    public static void UnloadStatic()
    {
        WaitForWrites();
        globalSave = null;
        spareSnapshot = null;
        damagedCopy = null;
        DamageNotice = null;
        isSaveRequired = false;
        failureReason = null;
        untoldNotice = null;
        Failings = 0;
        OnSaveLoaded = null;
        Notice = null;
    }

    private static GlobalSave Read(float time)
    {
        WaitForWrites();
        var root = Wrapper.Load(SAVE_FILE_NAME);
        root.Init(time);
        return root;
    }

    private static void WriteNow(GlobalSave? root, string fileName)
    {
        if (root is null)
            return;

        root.Flush(updateLastExitTime: false);
        WaitForWrites();
        Wrapper.Save(root, fileName);
    }

    private static void WriteAndReport(BaseSaveWrapper wrapper, GlobalSave snapshot)
    {
        try
        {
            wrapper.Save(snapshot, SAVE_FILE_NAME);
            Log.Info("[Save Controller]: Game is saved!");
            if (failureReason is null)
                return;

            failureReason = null;
            // A failure that the player was never shown needs no word that it is over.
            untoldNotice = untoldNotice is null ? WorksAgainNotice : null;
        }
        catch (Exception failure)
        {
            isSaveRequired = true;
            if (failureReason is not null)
                return;

            var sentence = $"The game could not be saved: {failure.Message} It plays on and tries again.";
            Log.Error($"[Save Controller]: {sentence}");
            (failureReason, untoldNotice) = (failure.Message, sentence);
            Failings++;
        }
    }

    private static void OnContainerDamaged(string reason)
    {
        // One copy holds the text of every damaged container.
        WaitForWrites();
        damagedCopy ??= Wrapper.KeepDamagedCopy(SAVE_FILE_NAME);
        Log.Error(
            $"[Save Controller]: {reason}{(damagedCopy is null ? "" : $" A copy of the file is kept as {damagedCopy}.")}"
        );
    }
}
