/*
 * Flies a shot from Initialise until a hit, an obstacle or its timer ends it. Initialise stores
 * the damage, aims, and makes the shot ignore its owner's collider; OnFixedUpdate then moves it
 * and OnTriggerEnter settles what it touches. OnProjectileDisabled ends the flight by deactivating
 * the entity and clearing its state, and subclasses extend it. The static list lets
 * DisableActiveProjectiles reach shots in flight.
 */
namespace Corvanel;

/// <summary>A straight or homing shot that hurts the first living character it touches.</summary>
public class BaseProjectileBehaviour : Component, ITriggerEnter
{
    private static readonly List<BaseProjectileBehaviour> activeProjectiles = [];

    private DamageSource? damageSource;
    private float speed;
    private bool autoDisableOnHit;
    private TweenCase? disableTweenCase;
    private Collider? projectileCollider;

    /// <summary>The collider of the character behind the shot, which it passes through.</summary>
    private Collider? targetCollider;
    private ICharacter? currentTarget;
    private ICharacter? shooter;

    public static bool BotAutotargetActive { get; set; }
    public static bool PlayerAutotargetActive { get; set; }

    public static void DisableActiveProjectiles()
    {
        foreach (var projectile in activeProjectiles)
        {
            // Calls OnProjectileDisabled and not Retire, which would remove entries from the list
            // during this loop and make the enumeration throw.
            if (projectile.Exists())
                projectile.OnProjectileDisabled();
        }
    }

    public static void Clear() => activeProjectiles.Clear();

    /// <param name="autoDisableTime">Seconds of flight; 0 flies until it hits something.</param>
    public virtual void Initialise(
        DamageSource damageSource,
        float speed,
        ICharacter? currentTarget,
        ICharacter shooter,
        float autoDisableTime,
        bool autoDisableOnHit = true
    )
    {
        this.damageSource = damageSource;
        this.speed = speed;
        this.autoDisableOnHit = autoDisableOnHit;
        this.currentTarget = currentTarget;
        this.shooter = shooter;
        projectileCollider = Entity.Get<Collider>();
        targetCollider = damageSource.CharacterSource?.CharacterCollider;

        // Aims at the shot's own height, so that it starts out level even if the target's origin
        // lies higher or lower.
        if (currentTarget is not null)
            Transform.LookAt(currentTarget.Transform.Position with { Y = Transform.Position.Y });

        IgnoreOwner(true);
        if (autoDisableTime > 0f)
            disableTweenCase = Tween.DelayedCall(autoDisableTime, Retire);
        activeProjectiles.Add(this);
    }

    public void DisableProjectile() => OnProjectileDisabled();

    public void OnTriggerEnter(Collider other)
    {
        // A null source marks a shot that has already ended, so a late contact does no harm.
        if (damageSource is null)
            return;

        if (other.Entity.Layer != PhysicsHelper.LAYER_CHARACTER)
        {
            OnObstacleHitted();
            return;
        }

        // The collider may sit on a child, hence the search through parents. Dead characters don't
        // stop the shot.
        if (other.Entity.GetInParent<ICharacter>() is not { IsDead: false } character)
            return;

        disableTweenCase.KillActive();
        character.TakeDamage(damageSource, Transform.Position, shouldFlash: false);
        OnCharacterHitted(character);
        // Otherwise the shot keeps its damage source and can hurt further characters.
        if (autoDisableOnHit)
            Retire();
    }

    protected override void OnFixedUpdate()
    {
        if (speed == 0f)
            return;

        var isHoming = shooter is { IsPlayer: true } ? PlayerAutotargetActive : BotAutotargetActive;
        // Homing aims at the target's real height, unlike the level first aim, so the shot may
        // tilt up or down.
        if (isHoming && currentTarget is not null)
            Transform.LookAt(currentTarget.Transform.Position);
        // At speed 10 and a fixed step of 0.02 s, this moves the shot 0.2 units.
        Transform.Position += Transform.Forward * (speed * Time.FixedDelta);
    }

    protected virtual void OnProjectileDisabled()
    {
        disableTweenCase.KillActive();
        Entity.SetActive(false);
        // Has to run before the colliders are forgotten. The ignored pair would otherwise outlast
        // this flight, and a reused shot would still pass through its former owner.
        IgnoreOwner(false);
        targetCollider = projectileCollider = null;
        damageSource = null;
    }

    protected virtual void OnCharacterHitted(ICharacter character) { }

    protected virtual void OnObstacleHitted() => OnProjectileDisabled();

    protected override void OnDestroy() => disableTweenCase.KillActive();

    private void Retire()
    {
        OnProjectileDisabled();
        activeProjectiles.Remove(this);
    }

    private void IgnoreOwner(bool ignore)
    {
        if (targetCollider.Exists() && projectileCollider.Exists())
            Physics.IgnoreCollision(targetCollider, projectileCollider, ignore);
    }
}
