using System.Runtime;

namespace Corvanel.Playtest;

/// <summary>How far the heap has grown since the game was warm, with all garbage gone each time.</summary>
internal sealed class HeapGauge
{
    private long? warm;
    private long latest;

    public double GrowthMb => warm is { } start ? (latest - start) / (1024.0 * 1024) : 0;

    /// <summary>The first reading is the one that later ones are held against.</summary>
    public void Read()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        latest = GC.GetTotalMemory(forceFullCollection: false);
        warm ??= latest;
    }
}
