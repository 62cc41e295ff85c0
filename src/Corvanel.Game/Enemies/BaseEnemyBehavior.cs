namespace Corvanel;

/// <summary>A pooled enemy: its life from spawn to despawn, and the orders that its states give it.</summary>
public abstract partial class BaseEnemyBehavior : Component, ICharacter
{
    /// <summary>How near the player must be for a strike.</summary>
    public const float Reach = 1f;

    private static readonly int MOVEMENT_NULTIPLIER_HASH = NameHash.Of("Movement Multiplier");
    private static readonly int ATTACK_TRIGGER = NameHash.Of("Attack");
    private static readonly int DIE_TRIGGER = NameHash.Of("Die");
    private static readonly int BLIND_TRIGGER = NameHash.Of("Blind");

    private IStateMachine stateMachine = null!;

    // Counts spawns, deaths and despawns: see CallLater.
    private int life;

    public event SimpleCallback? OnDeath;
    public event SimpleCallback? OnDespawned;
    public event SimpleCallback? OnHitEnded;

    public required Collider CharacterCollider { get; init; }
    public required Animator Animator { get; init; }
    public required NavMeshAgent Agent { get; init; }
    public ParticleSystem? SpawnParticle { get; init; }
    public ParticleSystem? DeathParticle { get; init; }
    public required float MaxHealth { get; init; }

    /// <summary>What one strike takes from the player.</summary>
    public float Damage { get; init; } = 10f;

    public bool IsDead { get; private set; }
    public bool IsPlayer => false;
    public Transform SpawnPoint { get; private set; } = null!;
    public HealthBehavior Health { get; private set; } = null!;
    public float DistanceToPlayer => Vector3.Distance(Transform.Position, PlayerBehavior.Position);

    protected Dictionary<EnemyAnimationEventType, SimpleCallback> AnimationCallbacks { get; } = [];

    public static void DespawnAll() => Entity.FindAll<BaseEnemyBehavior>().ForEach(enemy => enemy.Despawn());

    /// <summary>The state machine starts later, at the end of the spawn clip.</summary>
    public void Spawn(Transform spawnPoint)
    {
        life++;
        SpawnPoint = spawnPoint;
        Transform.SetPositionAndRotation(spawnPoint.Position, spawnPoint.Rotation);
        Transform.LocalScale = Vector3.One;
        Health.Restore();
        Health.Show();
        Agent.Warp(spawnPoint.Position);
        IsDead = false;
    }

    public void Despawn()
    {
        EndLife();
        Entity.SetActive(false);
        OnDespawned?.Invoke();
    }

    public void Unload()
    {
        EndLife();
        Health.ForceHide();
        Entity.SetActive(false);
    }

    /// <summary>A delayed call that lapses if the enemy dies or goes back to its pool first.</summary>
    public void CallLater(float seconds, SimpleCallback callback)
    {
        var scheduledIn = life;
        Tween.DelayedCall(
            seconds,
            () =>
            {
                if (life == scheduledIn)
                    callback();
            }
        );
    }

    public void StopMovement()
    {
        MoveTo(Transform.Position, 0f);
        Agent.Velocity = Vector3.Zero;
    }

    public void MoveToSpawn() => MoveTo(SpawnPoint.Position, 0f);

    public void MoveToPlayer() => MoveTo(PlayerBehavior.Position, Reach);

    public void Attack() => Animator.SetTrigger(ATTACK_TRIGGER);

    public void Blind() => Animator.SetTrigger(BLIND_TRIGGER);

    public void ReceiveAnimationEvent(EnemyAnimationEventType type) =>
        AnimationCallbacks.GetValueOrDefault(type)?.Invoke();

    public void OnSpawnAnimationEnded()
    {
        // It can be killed while it rises.
        if (!IsDead)
            stateMachine.StartMachine();
    }

    public void HitEnded() => OnHitEnded?.Invoke();

    public void PlaySpawnParticle() => SpawnParticle?.Play();

    public void PlayDeathAnimation() => DeathParticle?.Play();

    protected override void OnCreate()
    {
        stateMachine = Require<IStateMachine>();
        Health = Require<HealthBehavior>();
        Health.Initialise(MaxHealth);
    }

    protected override void OnUpdate() =>
        Animator.SetFloat(MOVEMENT_NULTIPLIER_HASH, Agent.Velocity.Length() / Agent.Speed);

    /// <summary>Back in the pool, which outlives the world: the next spawn may be in another.</summary>
    protected override void OnDisable() => SpawnPoint = null!;

    private void MoveTo(Vector3 destination, float stoppingDistance)
    {
        Agent.StoppingDistance = stoppingDistance;
        Agent.SetDestination(destination);
    }

    private void EndLife()
    {
        life++;
        IsDead = true;
        stateMachine.StopMachine();
        PlayerBehavior.GetBehavior()?.OnHittableOutsideRangeOrCompleted(this);
    }
}
