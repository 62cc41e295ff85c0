/*
 * Translates clip event names into EnemyAnimationEventType values and hands them to Enemy, which
 * runs whatever callback it registered for that value. The handler decides nothing itself, so a
 * value without a callback has no effect.
 */
namespace Corvanel;

/// <summary>Sits beside an enemy's animator and passes the events of its clips on.</summary>
public sealed class EnemyAnimationHandler : Component, IAnimationEventReceiver
{
    public required BaseEnemyBehavior Enemy { get; init; }

    public void OnAnimationEvent(string name, string argument)
    {
        // The names come from the methods below and are matched exactly, including case. Renaming
        // a method therefore changes the event name that clips must carry, and a name that matches
        // none is dropped silently.
        switch (name)
        {
            case nameof(SpawnEnded):
                SpawnEnded();
                break;
            case nameof(Hit):
                Hit();
                break;
            case nameof(HitEnded):
                HitEnded();
                break;
            case nameof(PlaySpawnParticle):
                PlaySpawnParticle();
                break;
            case nameof(DropResourcesOnDeath):
                DropResourcesOnDeath();
                break;
            case nameof(PlayDeathParticle):
                PlayDeathParticle();
                break;
        }
    }

    public void SpawnEnded() => Enemy.ReceiveAnimationEvent(EnemyAnimationEventType.SpawnEnded);

    public void Hit() => Enemy.ReceiveAnimationEvent(EnemyAnimationEventType.Hit);

    public void HitEnded() => Enemy.ReceiveAnimationEvent(EnemyAnimationEventType.HitEnded);

    public void PlaySpawnParticle() => Enemy.ReceiveAnimationEvent(EnemyAnimationEventType.PlaySpawnParticle);

    public void DropResourcesOnDeath() => Enemy.ReceiveAnimationEvent(EnemyAnimationEventType.DropResourcesOnDeath);

    public void PlayDeathParticle() => Enemy.ReceiveAnimationEvent(EnemyAnimationEventType.PlayDeathParticle);
}
