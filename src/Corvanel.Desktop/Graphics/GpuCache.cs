/*
 * Ties each engine object to a handle that the subclass creates, fills and deletes. Fetch does the
 * work on demand, and Sweep advances the frame count by which unused entries are judged.
 */
namespace Corvanel.Desktop;

/// <summary>Copies of engine objects on the graphics card: made on first use, renewed when stale, freed when long unused.</summary>
internal abstract class GpuCache<TSource, THandle>
    where TSource : class
{
    private const int FramesKept = 1800;

    private readonly Dictionary<TSource, Entry> entries = [];
    private int frame;

    /// <summary>Call once a frame.</summary>
    public void Sweep()
    {
        // Entries are looked over only every 1800 frames, so one goes between 1800 and 3599 frames
        // after its last use.
        if (++frame % FramesKept != 0)
            return;

        foreach (var (source, entry) in entries)
        {
            if (frame - entry.LastUsed < FramesKept)
                continue;

            Delete(entry.Handle);
            // A Dictionary allows removal while it is being enumerated.
            entries.Remove(source);
        }
    }

    protected THandle Fetch(TSource source, int version)
    {
        if (!entries.TryGetValue(source, out var entry))
            entries[source] = entry = new Entry(Create());

        // A new entry's version is null, which equals no number, so the first fetch uploads too.
        if (entry.Version != version)
            Upload(source, entry.Handle);

        (entry.Version, entry.LastUsed) = (version, frame);
        return entry.Handle;
    }

    protected abstract THandle Create();

    protected abstract void Upload(TSource source, THandle handle);

    protected abstract void Delete(THandle handle);

    private sealed class Entry(THandle handle)
    {
        public THandle Handle { get; } = handle;
        public int? Version { get; set; }
        public int LastUsed { get; set; }
    }
}
