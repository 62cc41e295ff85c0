/*
 * Init builds one pool per catalogue entry, GetEnemyBehavior draws from them, and Unload destroys
 * them.
 */
namespace Corvanel;

/// <summary>The catalogue of enemies, with a pool for each kind.</summary>
public sealed class EnemiesDatabase
{
    private readonly Dictionary<EnemyType, PoolGeneric<BaseEnemyBehavior>> enemyPools = [];

    public required EnemyData[] Enemies { get; init; }

    public void Init()
    {
        // Each type may be listed once: Add throws on a duplicate, or on a second Init without
        // Unload between.
        foreach (var (type, template) in Enemies)
            enemyPools.Add(type, new PoolGeneric<BaseEnemyBehavior>(template, $"Enemy_{type}"));
    }

    /// <summary>
    /// Null for a type that has no pool.
    /// </summary>
    public BaseEnemyBehavior? GetEnemyBehavior(EnemyType type) =>
        enemyPools.GetValueOrDefault(type)?.GetPooledComponent();

    public EnemyData GetEnemyData(EnemyType type)
    {
        if (Array.Find(Enemies, enemy => enemy.EnemyType == type) is { } data)
            return data;

        Log.Error($"[Enemies Database] Enemy of type {type} + is not found!");
        // Falls back to the first entry, so the catalogue must not be empty.
        return Enemies[0];
    }

    public void Unload()
    {
        foreach (var pool in enemyPools.Values)
            PoolManager.DestroyPool(pool);
        enemyPools.Clear();
    }
}
