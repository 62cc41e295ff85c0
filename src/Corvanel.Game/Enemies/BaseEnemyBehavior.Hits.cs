/*
 * Takes an enemy from hit to death and loot. GetHit notes where the blow came from and passes it
 * to TakeDamage, which lowers Health and either flashes the body or calls Die. Die ends the life
 * at once but keeps the body for its clip before raising OnDeath. Loot is separate: SpawnDrop runs
 * when called and uses the last noted blow.
 */
namespace Corvanel;

public abstract partial class BaseEnemyBehavior : IHitable
{
    private const float DeathSeconds = 2f;

    /// <summary>
    /// Kept for SpawnDrop, which runs later than the hit. Damage that comes straight through
    /// TakeDamage leaves both as they were.
    /// </summary>
    private Vector3 lastHitSourcePosition;
    private IHitter? lastHitter;

    /// <summary>The ids of the tools that can hurt it.</summary>
    public required string[] Tools { get; init; }
    public AudioClip? HitSound { get; init; }
    public ParticleSystem? GotHitParticle { get; init; }

    /// <summary>Its material flashes.</summary>
    public required Renderer BodyRenderer { get; init; }
    public bool FlashesOnHit { get; init; }
    public Color FlashEmissionColor { get; init; } = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>Seconds, rise and fall together.</summary>
    public float FlashDuration { get; init; } = 0.2f;

    public bool DropsResOnDeath { get; init; }
    public ResourcesList Drop { get; init; } = [];

    /// <summary>Units in one dropped item.</summary>
    public int DropRate { get; init; } = 1;
    public DropAnimation? DropAnimation { get; init; }

    public InteractionAnimationType InteractionAnimationType => InteractionAnimationType.Chopping;
    public Transform SnappingTransform => Transform;
    public bool IsActive => !IsDead;
    public bool IsMutlipleObjectsHitRestricted => true;
    public int HittableID => -10;
    public bool HasSnappingDistance => false;
    public float SnappingDistance => 0f;
    public float SnappingSpeedMultiplier => 10f;
    public bool RotateBeforeHit => true;

    IReadOnlyList<string> IHitable.ToolIDs => Tools;

    public bool IsHittable() => ToolsManager.Instance.IsAnyToolSelected(Tools);

    public void ActivateInteractionAnimation(Interaction interaction) => interaction.Activate(InteractionAnimationType);

    public void GetHit(Vector3 hitSourcePosition, bool drop = true, IHitter? resourcePicked = null)
    {
        (lastHitSourcePosition, lastHitter) = (hitSourcePosition, resourcePicked);
        // A tool hit costs 1 health, whichever tool is used.
        TakeDamage(new DamageSource(1f, PlayerBehavior.GetBehavior()), PlayerBehavior.Position, shouldFlash: true);
    }

    public void TakeDamage(DamageSource source, Vector3 position, bool shouldFlash = false)
    {
        // A second death would drop the loot twice.
        if (IsDead)
            return;

        Health.Subtract(source.Damage);
        // A killing blow skips the flash but still gets the particle and the sound below.
        if (Health.IsDepleted)
            Die();
        else if (shouldFlash)
            FlashOnHit();

        GotHitParticle?.Play();
        if (HitSound is not null)
            AudioController.PlaySound(HitSound, 0.75f);
    }

    public void FlashOnHit()
    {
        // Enemies without FlashesOnHit ignore the request, so callers needn't check.
        if (FlashesOnHit)
            HitFlash.Play(BodyRenderer.Material, FlashEmissionColor, FlashDuration);
    }

    public void SpawnDrop()
    {
        if (!DropsResOnDeath)
            return;

        // Thrown relative to the last blow and credited to its hitter, which is null if no hitter
        // was given.
        var toss = new DropThrow(Transform, lastHitSourcePosition, DropAnimation, lastHitter);
        foreach (var resource in Drop)
            toss.Scatter(resource, DropRate, Transform.Position);
    }

    private void Die()
    {
        // Comes before CallLater, which remembers the current life count. EndLife raises that
        // count, so calling it afterwards would cancel the delayed step below.
        EndLife();
        StopMovement();
        Animator.SetTrigger(DIE_TRIGGER);
        // If the enemy is despawned or unloaded within these 2 seconds, the life count changes and
        // this step lapses, so OnDeath is not raised.
        CallLater(
            DeathSeconds,
            () =>
            {
                // Raises the life count again, so that calls scheduled during the death clip lapse
                // too.
                EndLife();
                Entity.SetActive(false);
                // Raised after the entity is inactive. EnemySpawnPoint lets go of the enemy here
                // and starts its respawn wait, which therefore begins 2 seconds after the fatal
                // blow.
                OnDeath?.Invoke();
            }
        );
    }
}
