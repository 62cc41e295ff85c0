/*
 * Keeps a case with an expiry time for each registered item, and a coroutine that collects the
 * expired ones. The case is returned to the caller, who can mark it as disabled when the item goes
 * by itself; the next sweep then drops it without calling the item. Initialise starts the
 * coroutine, while Unload and Destroy both stop it and empty the list.
 */
using System.Collections;

namespace Corvanel;

/// <summary>Sweeps away dropped items that have lain too long. It goes by real time, so also through a pause.</summary>
public static class WorldItemCollector
{
    private const float GARBAGE_COLLECT_COOLDOWN = 10f;
    private const int FramesPerCheck = 10;

    private static readonly List<WorldItemCollectorCase> itemGarbageCollector = [];
    private static Routine? routine;

    public static void Initialise()
    {
        routine?.Stop();
        routine = Tween.InvokeCoroutine(SweepForever());
    }

    /// <summary>
    /// The time given is a minimum, since items go only in a sweep and sweeps are over 10 seconds
    /// apart. An item due at 35 survives a sweep at 31 and goes in the next, after 41.
    /// </summary>
    public static WorldItemCollectorCase RegisterWorldItem(IWorldItemCollector item, float seconds)
    {
        var itemCase = new WorldItemCollectorCase(item, Time.UnscaledNow + seconds);
        itemGarbageCollector.Add(itemCase);
        return itemCase;
    }

    public static void DisableObjects()
    {
        for (var i = 0; i < itemGarbageCollector.Count; i++)
            itemGarbageCollector[i].Disable();
        itemGarbageCollector.Clear();
    }

    public static void Unload()
    {
        routine?.Stop();
        DisableObjects();
    }

    /// <summary>Forgets the items without telling them: they are being destroyed too.</summary>
    public static void Destroy()
    {
        routine?.Stop();
        itemGarbageCollector.Clear();
    }

    private static IEnumerator SweepForever()
    {
        var next = Time.UnscaledNow + GARBAGE_COLLECT_COOLDOWN;
        while (true)
        {
            if (Time.FrameCount % FramesPerCheck == 0 && Time.UnscaledNow > next)
            {
                Sweep();
                next = Time.UnscaledNow + GARBAGE_COLLECT_COOLDOWN;
            }

            yield return null;
        }
    }

    private static void Sweep()
    {
        for (var i = 0; i < itemGarbageCollector.Count; i++)
        {
            if (itemGarbageCollector[i] is { IsDisabled: false } item && item.DisableTime < Time.UnscaledNow)
                item.Disable();
        }

        // Removal waits until the loop is over, so that indices stay valid while items are being
        // called. It also clears out cases that their owners marked.
        itemGarbageCollector.RemoveAll(static item => item.IsDisabled);
    }
}
