/*
 * A fishing place alternates between active and quiet. Spawn restores its health, activates its
 * task and plays the ripples; each GetHit takes some health and sends one catch flying to the
 * fisher. At zero health, or when its lifetime runs out, GoQuiet undoes this and FishingController
 * is asked to wake a place, after RespawnDuration in the first case and at once in the second. The
 * ground callbacks enter the place in the controller's list and take it out.
 */
namespace Corvanel;

/// <summary>Ripples on the water that give a fish for each cast, until they are fished out or move on.</summary>
public sealed class FishingPlaceBehavior : AbstractHitableBehavior, IWorldElement, IGroundOpenable
{
    public const float MaxHealth = 1f;

    private const float CatchDuration = 0.3f;
    private const float CatchArcHeight = 4f;

    /// <summary>
    /// Made on first use by InitialiseTask, then activated and disabled again with each turn of the
    /// place.
    /// </summary>
    private FishingTask? fishingTask;
    /// <summary>
    /// The delay after being fished out; until it completes, CanBeRespawn refuses this place.
    /// </summary>
    private TweenCase? respawnCase;
    /// <summary>
    /// The lifetime running out; stays null as long as no spawn has set a limit.
    /// </summary>
    private TweenCase? despawnTweenCase;
    private TweenCase? floatCase;

    /// <summary>The end of the fisher's line, which flies in with each catch.</summary>
    private Transform movingFishingPointTransform = null!;

    public int Id { get; init; }
    public bool IsHelperTaskActive { get; init; } = true;
    public int HitsToDestroy { get; init; } = 10;

    /// <summary>Seconds from being fished out to waking another place.</summary>
    public float RespawnDuration { get; init; } = 5f;

    /// <summary>Seconds for which it stays active if nobody comes; 0 is for ever.</summary>
    public DuoFloat Lifetime { get; init; }

    public required CurrencyType DropType { get; init; }

    /// <summary>Units in one catch.</summary>
    public int DropRate
    {
        get;
        init => field = Math.Max(1, value);
    } = 1;

    public AudioClip? HitAudioClip { get; init; }
    public required ParticleSystem VisualsParticleSystem { get; init; }
    public required ParticleSystem CatchParticleSystem { get; init; }
    public required Transform FishingPointTransform { get; init; }

    public float Health { get; private set; } = MaxHealth;
    /// <summary>
    /// The share of full health that one hit takes: with 4 hits to destroy it is 0.25, and health
    /// goes 1, 0.75, 0.5, 0.25, 0.
    /// </summary>
    public float DamagePerHit => 1f / HitsToDestroy;
    public Vector3 Position => Transform.Position;

    public override int HittableID => Id;
    public override bool IsMutlipleObjectsHitRestricted => true;
    public override Transform SnappingTransform => FishingPointTransform;

    public int InitialisationOrder => 0;
    public BaseWorldBehavior LinkedWorldBehavior { get; set; } = null!;

    public void Spawn(bool autoDespawn)
    {
        // A place that is already active keeps its remaining health and its running lifetime.
        if (IsActive)
            return;

        (Health, IsActive) = (MaxHealth, true);
        InitialiseTask().Activate();
        VisualsParticleSystem.Play();
        if (autoDespawn && Lifetime.Random() is > 0 and var seconds)
            despawnTweenCase = Tween.DelayedCall(seconds, Despawn);
    }

    /// <summary>
    /// Restarts the place whatever its state. IsActive is cleared first because Spawn returns at
    /// once for an active place, and the old lifetime is killed so that it cannot end the new turn,
    /// which has none.
    /// </summary>
    public void ForceSpawn()
    {
        IsActive = false;
        despawnTweenCase.KillActive();
        Spawn(autoDespawn: false);
    }

    public void Despawn()
    {
        // Quiet before the controller looks for a place, so this one is among the candidates and
        // may be woken again straight away.
        GoQuiet();
        FishingController.SpawnRandomFishingPlace();
    }

    public bool CanBeRespawn() => !IsActive && respawnCase is null or { IsCompleted: true };

    public FishingTask InitialiseTask()
    {
        // LinkedWorldBehavior should be set before the first call: the task is registered only
        // when it is made, and later calls just return it.
        if (fishingTask is null)
        {
            fishingTask = new FishingTask(this);
            if (LinkedWorldBehavior is { } world)
                fishingTask.Register(world.TaskHandler);
        }
        return fishingTask;
    }

    public override bool IsHittable() => UnlockableToolsController.IsToolUnlocked(InteractionAnimationType);

    public override void ActivateInteractionAnimation(Interaction interaction)
    {
        base.ActivateInteractionAnimation(interaction);
        (interaction.ActiveToolBehavior as FishingRodToolBehavior)?.SetTargetTransform(movingFishingPointTransform);
        // Removed before it is added, so that repeated activations leave a single subscription and
        // one splash per event.
        interaction.CustomEventInvoked -= OnToolCustomEventInvoked;
        interaction.CustomEventInvoked += OnToolCustomEventInvoked;
        // Someone is fishing here now, so the lifetime is reset, as it is again with each hit.
        despawnTweenCase?.Reset();
    }

    public override void GetHit(Vector3 hitSourcePosition, bool drop = true, IHitter? resourcePicked = null)
    {
        if (!IsActive)
            return;

        // Held at 0, so that an uneven last hit does not leave negative health.
        Health = MathF.Max(Health - DamagePerHit, 0);
        despawnTweenCase?.Reset();
        // A hitter that is no resource picker becomes null here, and the fish then lands without
        // one.
        ReelIn(hitSourcePosition, resourcePicked as IResourcePicker);
        CatchParticleSystem.Play();
        if (HitAudioClip is not null)
            AudioController.PlaySound(HitAudioClip, Position);

        if (Health > 0)
            return;

        // Going quiet also kills the lifetime, which could otherwise wake a second place through
        // Despawn.
        GoQuiet();
        // The delayed call wakes whichever place the controller finds, not necessarily this one.
        respawnCase = Tween.DelayedCall(RespawnDuration, FishingController.SpawnRandomFishingPlace);
    }

    public void OnGroundOpen(bool immediately = false)
    {
        // The entity goes on before the place joins the list, because joining may spawn it at
        // once.
        Entity.SetActive(true);
        FishingController.AddFishingPlace(this, spawnIfRequired: true);
    }

    public void OnGroundHidden(bool immediately = false)
    {
        Entity.SetActive(false);
        // Out of the list, the place neither counts towards the target nor can be picked until its
        // ground opens again.
        FishingController.RemoveFishingPlace(this);
    }

    public void OnWorldLoaded() { }

    public void OnWorldUnloaded() { }

    protected override void OnCreate()
    {
        movingFishingPointTransform = Entity.Child("[FISHING POINT]").Transform;
        movingFishingPointTransform.Position = FishingPointTransform.Position;
    }

    // Ripples die with a hidden place, as while the player is in a subworld.
    protected override void OnStart() => ShowRipples();

    protected override void OnEnable() => ShowRipples();

    protected override void OnDestroy()
    {
        // Both delayed calls are killed, so that neither wakes places on behalf of one that is
        // gone.
        respawnCase.KillActive();
        despawnTweenCase.KillActive();
    }

    private void ShowRipples()
    {
        if (IsActive)
            VisualsParticleSystem.Play();
        else
            VisualsParticleSystem.Stop();
    }

    private void GoQuiet()
    {
        // Cleared before ShowRipples, which reads it to choose between playing and stopping.
        IsActive = false;
        despawnTweenCase.KillActive();
        ShowRipples();
        InitialiseTask().Disable();
    }

    // The fish flies beside the line's end instead of hanging on it: as a child it would leave its pool with the world.
    private void ReelIn(Vector3 fisher, IResourcePicker? picker)
    {
        // One Resource stands for the whole catch: a DropRate of 3 gives one fish worth 3 units,
        // not three fish.
        var fish = ResourceDropBehavior.Take(new Resource(DropType, DropRate));
        var flight = Arc(fish.Transform)
            .OnComplete(() => fish.PerformPick(picker is { AutoPickResources: true } ? picker : null));
        // If the fish is picked up before it lands, its flight is stopped, so that landing does
        // not pick it a second time.
        fish.ResourcePicked += () => flight.KillActive();

        // A hit can come while the line's end is still flying; the old flight is killed, since two
        // would move the same transform.
        floatCase.KillActive();
        floatCase = Arc(movingFishingPointTransform)
            .OnComplete(() => movingFishingPointTransform.Position = FishingPointTransform.Position);

        // Starts both flights alike, from the fishing point to where the fisher stood at the hit.
        // The goal is a copied position, so a fisher who walks on is not followed.
        TweenCase Arc(Transform flier)
        {
            flier.Position = FishingPointTransform.Position;
            return flier.DOBezierMove(fisher, CatchArcHeight, 0, 0, CatchDuration);
        }
    }

    private void OnToolCustomEventInvoked(string eventName)
    {
        if (eventName == FishingRodToolBehavior.EVENT_ENABLE_FISHING_FLOAT)
            CatchParticleSystem.Play();
    }
}
