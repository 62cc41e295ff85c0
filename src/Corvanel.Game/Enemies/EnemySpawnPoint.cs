namespace Corvanel;

/// <summary>Brings out one enemy at a time when the player comes near.</summary>
public sealed class EnemySpawnPoint : Component, IWorldElement, IGroundOpenable
{
    private const int FramesPerCheck = 10;

    private float spawnAllowedTime;
    private int spawnCounter;

    public required EnemyType EnemyType { get; init; }

    /// <summary>Where the enemy is placed and which way it faces.</summary>
    public required Transform SpawnPoint { get; init; }
    public AudioClip? SpawnSound { get; init; }
    public float PlayerDetectionRadius { get; init; } = 10f;
    public bool ShouldRespawnAfterDeath { get; init; } = true;

    /// <summary>Seconds from one enemy's end to the next one's spawn.</summary>
    public float RespawnDuration { get; init; } = 10f;

    public BaseEnemyBehavior? Enemy { get; private set; }
    public int InitialisationOrder => 100;
    public BaseWorldBehavior LinkedWorldBehavior { get; set; } = null!;

    public bool IsActive
    {
        get => Enabled;
        set => Enabled = value;
    }

    /// <summary>Spawns as soon as the player is near, even if spent or still waiting.</summary>
    public void ForceSpawn() => (spawnCounter, spawnAllowedTime) = (0, Time.Now + 0.001f);

    public void OnEnemyDied() => OnEnemyDespawned();

    public void OnEnemyDespawned()
    {
        // Both, or the enemy's next life, at another point, would report here.
        Enemy?.OnDeath -= OnEnemyDied;
        Enemy?.OnDespawned -= OnEnemyDespawned;
        Enemy = null;
        spawnAllowedTime = Time.Now + RespawnDuration;
    }

    public void OnWorldLoaded() { }

    public void OnWorldUnloaded()
    {
        Enemy?.Unload();
        OnEnemyDespawned();
    }

    public void OnGroundHidden(bool immediately = false) => Entity.SetActive(false);

    public void OnGroundOpen(bool immediately = false)
    {
        if (!immediately)
        {
            Transform.LocalScale = Vector3.Zero;
            Transform.DOScale(1f, 0.3f).SetEasing(Ease.Type.BounceOut);
        }

        Entity.SetActive(true);
        Enabled = true;
    }

    protected override void OnUpdate()
    {
        var spent = !ShouldRespawnAfterDeath && spawnCounter > 0;
        if (spent || Time.Now < spawnAllowedTime || Time.FrameCount % FramesPerCheck != 0 || Enemy is not null)
            return;

        if (Vector3.Distance(Transform.Position, PlayerBehavior.Position) < PlayerDetectionRadius)
            Spawn();
    }

    private void Spawn()
    {
        Enemy = GameController.Data.EnemiesDatabase.GetEnemyBehavior(EnemyType);
        if (Enemy is null)
            return;

        Enemy.Spawn(SpawnPoint);
        Enemy.OnDeath += OnEnemyDied;
        Enemy.OnDespawned += OnEnemyDespawned;
        spawnAllowedTime = float.MaxValue;
        spawnCounter++;
        if (SpawnSound is not null)
            AudioController.PlaySound(SpawnSound, 0.7f);
    }
}
