namespace Corvanel;

/// <summary>The events of an enemy's clips, which name them as they are spelt here.</summary>
public enum EnemyAnimationEventType
{
    SpawnEnded = 0,
    Hit = 1,
    HitEnded = 2,
    PlaySpawnParticle = 3,
    DropResourcesOnDeath = 4,
    PlayDeathParticle = 5,
}
