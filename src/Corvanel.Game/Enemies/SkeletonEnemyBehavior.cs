/*
 * Binds clip events to the actions of the base class and adds the strike, so the animation sets
 * the timing of damage, loot and the state machine's start.
 */
namespace Corvanel;

/// <summary>An enemy that strikes in melee. Deer and brutes are of this class too; their state machines differ.</summary>
public sealed class SkeletonEnemyBehavior : BaseEnemyBehavior
{
    public bool Blinded { get; private set; }

    public void OnBlinded(bool blinded) => Blinded = blinded;

    protected override void OnCreate()
    {
        base.OnCreate();
        AnimationCallbacks[EnemyAnimationEventType.SpawnEnded] = OnSpawnAnimationEnded;
        AnimationCallbacks[EnemyAnimationEventType.Hit] = OnHit;
        AnimationCallbacks[EnemyAnimationEventType.HitEnded] = HitEnded;
        AnimationCallbacks[EnemyAnimationEventType.PlaySpawnParticle] = PlaySpawnParticle;
        AnimationCallbacks[EnemyAnimationEventType.PlayDeathParticle] = PlayDeathAnimation;
        AnimationCallbacks[EnemyAnimationEventType.DropResourcesOnDeath] = SpawnDrop;
    }

    private void OnHit()
    {
        // Distance is measured when the blow lands, not when the attack starts, so a player who
        // has stepped back to 1 or more is missed.
        if (!IsDead && DistanceToPlayer < Reach)
            PlayerBehavior
                .GetBehavior()!
                .TakeDamage(new DamageSource(Damage, this), Transform.Position, shouldFlash: true);
    }
}
