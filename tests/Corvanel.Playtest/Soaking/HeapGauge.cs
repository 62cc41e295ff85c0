using System.Runtime;

namespace Corvanel.Playtest;

/// <summary>How far the heap has grown since the game was warm, with all garbage gone at each reading.</summary>
internal sealed class HeapGauge
{
    private long? warm;
    private long? latest;

    /// <summary>Null where the game never got warm, met something new after, or the run broke off.</summary>
    public double? GrowthMb =>
        (warm, latest) is ({ } start, { } end) ? Math.Round((end - start) / (1024.0 * 1024), 2) : null;

    /// <summary>The reading that later ones are held against.</summary>
    public void TakeWarm() => warm = Read();

    /// <summary>What is made on a first meeting, like the art of a world, is no growth.</summary>
    public void Forget() => warm = null;

    public void TakeLast() => latest = Read();

    private static long Read()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: false);
    }
}
