/*
 * Keeps the registry through which pools are found by name, checked for duplicates, returned
 * together and destroyed. Pools add themselves from their Init, and leave through DestroyPool. The
 * list and the dictionary hold the same pools and must change together: one serves walks over the
 * pools, the other lookups by name hash.
 */
namespace Corvanel;

/// <summary>Knows every pool by the hash of its name.</summary>
public static class PoolManager
{
    public const string OBJECT_FORMAT = "{0} e{1}";

    private static readonly List<IPool> poolsList = [];
    private static readonly Dictionary<int, IPool> poolsDictionary = [];

    /// <summary>Where a pool without a container puts the clones that it takes back.</summary>
    public static Transform? DefaultContainer { get; set; }

    public static void AddPool(IPool? pool)
    {
        if (pool is null)
            Log.Error(
                "[Pool]: Attempted to add a null pool reference. Please ensure a valid IPool instance is provided."
            );
        else if (poolsDictionary.TryAdd(NameHash.Of(pool.Name), pool))
            poolsList.Add(pool);
        else
            Log.Error($"[Pool] Adding a new pool failed. Name \"{pool.Name}\" already exists.");
    }

    /// <summary>
    /// Compares hashes only, so two names with an equal hash count as the same pool.
    /// </summary>
    public static bool HasPool(string name) => poolsDictionary.ContainsKey(NameHash.Of(name));

    public static bool PoolExists(string name) => HasPool(name);

    /// <summary>
    /// Logs an error and returns null for an unknown name; ask HasPool first where a miss is
    /// normal.
    /// </summary>
    public static IPool? GetPoolByName(string name)
    {
        if (!poolsDictionary.TryGetValue(NameHash.Of(name), out var pool))
            Log.Error($"[Pool] Not found pool with name: '{name}'");
        return pool;
    }

    public static void DestroyPool(IPool? pool)
    {
        if (pool is null)
        {
            Log.Error(
                "[Pool]: Attempted to destroy a null pool reference. Please ensure a valid IPool instance is provided."
            );
            return;
        }

        // Clones are destroyed even for a pool that was never registered.
        pool.Clear();

        // A pool that was refused is not in the list, and its name belongs to another.
        if (poolsList.Remove(pool))
            poolsDictionary.Remove(NameHash.Of(pool.Name));
    }

    public static void ReturnToPool()
    {
        // Resets parents too, so clones leave whatever they were attached to and go back to their
        // pool's container or the default one.
        for (var i = 0; i < poolsList.Count; i++)
            poolsList[i].ReturnToPoolEverything(resetParent: true);
    }

    public static string FormatName(string name, int index) => string.Format(OBJECT_FORMAT, name, index);

    public static Transform? GetContainer(Transform? container) => container;

    public static void UnloadStatic()
    {
        // Only forgets the pools; their clones are not destroyed here.
        poolsList.Clear();
        poolsDictionary.Clear();
    }
}
