namespace Corvanel;

/// <summary>The root of the save: a container for each key, the play time and the time of the last exit.</summary>
public sealed class GlobalSave
{
    private List<SavedDataContainer> saveObjectsList = [];

    /// <summary>The containers as of the last flush, which is what the file holds.</summary>
    internal SavedDataContainer[] SaveObjects { get; set; } = [];

    /// <summary>Seconds played as of the last flush.</summary>
    internal float FlushedGameTime { get; set; }
    internal float LastFlushTime { get; private set; }

    /// <summary>Set when the file was found damaged: what became of it, and whether this is its backup.</summary>
    internal SaveRecovery? Recovery { get; set; }

    /// <summary>Raised with the reason when a container's text cannot be decoded.</summary>
    internal event Action<string>? Damaged;

    /// <summary>The game clock as last reported.</summary>
    public float Time { get; set; }
    public float GameTime => FlushedGameTime + (Time - LastFlushTime);
    public DateTime LastExitTime { get; internal set; }

    public void Init(float time)
    {
        saveObjectsList = [.. SaveObjects];
        foreach (var container in saveObjectsList)
            container.Restored = false;
        LastFlushTime = Time = time;
    }

    public void Flush(bool updateLastExitTime)
    {
        if (SaveObjects.Length != saveObjectsList.Count)
            SaveObjects = new SavedDataContainer[saveObjectsList.Count];
        saveObjectsList.CopyTo(SaveObjects);
        foreach (var container in SaveObjects)
            container.Flush();

        FlushedGameTime = GameTime;
        LastFlushTime = Time;
        if (updateLastExitTime)
            LastExitTime = WallClock.Now;
    }

    public T GetSaveObject<T>(string uniqueName)
        where T : class, ISaveObject, new() => GetSaveObject<T>(NameHash.Of(uniqueName));

    public T GetSaveObject<T>(int hash)
        where T : class, ISaveObject, new()
    {
        var container = saveObjectsList.Find(candidate => candidate.Hash == hash);
        if (container is null)
            saveObjectsList.Add(container = new SavedDataContainer(hash, new T()));
        else if (!container.Restored && container.Restore<T>() is { } failure)
            Damaged?.Invoke($"The saved {typeof(T).FullName} ({hash}) is damaged and starts afresh: {failure.Message}");

        return (T)container.SaveObject!;
    }

    public void Info()
    {
        foreach (var container in saveObjectsList)
        {
            Log.Info($"Hash: {container.Hash}");
            Log.Info($"Save Object: {container.SaveObject}");
        }
    }

    /// <summary>The flushed state as a copy that shares nothing changeable, for the writing thread.</summary>
    /// <param name="into">A former snapshot that nobody uses any more, to be made over.</param>
    internal GlobalSave Snapshot(GlobalSave? into = null)
    {
        var copy = into ?? new GlobalSave();
        if (copy.SaveObjects.Length != SaveObjects.Length)
            copy.SaveObjects = Array.ConvertAll(SaveObjects, container => container.Snapshot());
        else
        {
            for (var i = 0; i < SaveObjects.Length; i++)
                copy.SaveObjects[i].CopyFrom(SaveObjects[i]);
        }

        (copy.FlushedGameTime, copy.LastFlushTime, copy.Time, copy.LastExitTime) = (
            FlushedGameTime,
            LastFlushTime,
            Time,
            LastExitTime
        );
        return copy;
    }
}
