namespace Corvanel.Content;

/// <summary>The places that enemies come from.</summary>
public static class EnemySpawns
{
    /// <summary>For a night's group: one enemy each time the group is opened, wherever on the island the player is.</summary>
    public static EnemySpawnPoint Night(Entity root, EnemyType type) =>
        Point(root, type, radius: 120f, respawnSeconds: null);

    /// <summary>A heap of bones from which an enemy rises when the player comes near, and again a while after its end.</summary>
    public static EnemySpawnPoint Lair(Entity root, EnemyType type)
    {
        root.Child("Bones").Add(new MeshRenderer { Mesh = MonsterModels.BonePile });
        return Point(root, type, radius: 5.5f, respawnSeconds: 120f);
    }

    private static EnemySpawnPoint Point(Entity root, EnemyType type, float radius, float? respawnSeconds) =>
        root.Add(
            new EnemySpawnPoint
            {
                EnemyType = type,
                SpawnPoint = root.Transform,
                SpawnSound = type switch
                {
                    EnemyType.Deer => Sounds.DeerSpawn,
                    EnemyType.Mob => Sounds.BruteSpawn,
                    _ => Sounds.SkeletonSpawn,
                },
                PlayerDetectionRadius = radius,
                ShouldRespawnAfterDeath = respawnSeconds is not null,
                RespawnDuration = respawnSeconds ?? 0f,
            }
        );
}
