/*
 * Wears a source down in harvest stages, each with a health threshold and a share of the drop.
 * OnCreate collects the stages, adds an empty one and splits the drop; GetHit then lowers Health,
 * bursts the stages whose threshold is reached and throws their shares. Respawn, started by a
 * timer after destruction or by OnUpdate after a quiet spell, shows the stages again and restores
 * Health. IsActive decides whether hits count.
 */
namespace Corvanel;

/// <summary>A tree, rock or bush: hits burst it stage by stage into drops, and it grows back.</summary>
public sealed partial class ResourceSourceBehavior : AbstractHitableBehavior, IHitable, IWorldElement, IGroundOpenable
{
    public const float MaxHealth = 1f;

    private const float GrowDuration = 0.3f;

    /// <summary>Shares such as a fifth do not add up exactly, which must not cost an extra hit.</summary>
    private const float HealthTolerance = 1e-4f;

    private static readonly List<ResourceSourceBehavior> sources = [];

    /// <summary>
    /// Ordered from the last to burst to the first, with the empty stage at the end; PopulateDrop
    /// derives the thresholds from this order.
    /// </summary>
    private readonly List<ResourceVisualStage> harvestStages = [];
    private GatheringTask? gatheringTask;
    private GatheringUpgrade gatheringUpgrade = null!;
    private TweenCase? respawnCase;
    private float lastTimeGotHit;

    /// <summary>Raised by a hit on an intact source, before its damage, with whoever struck it.</summary>
    public static event Action<IHitter?>? OnFirstTimeHit;

    public int HittableId { private get; init; }
    public bool RestrictMultipleHit { get; init; }
    public int HitsToDestroy { get; init; } = 10;

    /// <summary>Seconds until a destroyed source returns, or a damaged one that is left alone heals.</summary>
    public float RespawnDuration { get; init; } = 5f;

    public bool IsHelperTaskActive { get; init; } = true;
    public HelperTaskType HelperTaskType { get; init; }
    public int HelperTaskPriority { get; init; }

    /// <summary>The yield of one whole harvest.</summary>
    public required ResourcesList Drop { get; init; }

    /// <summary>Units in one dropped item.</summary>
    public int DropRate
    {
        get;
        init => field = Math.Max(1, value);
    } = 1;
    public DropAnimation? DropAnimation { get; init; }

    /// <summary>One of these tools must be in the hand; empty means any.</summary>
    public string[] ToolIDs { get; init; } = [];

    public float Health { get; private set; } = MaxHealth;
    public float DamagePerHit { get; private set; }
    public Vector3 Position => Transform.Position;

    /// <summary>
    /// A string array does not match the interface's property type; without this line, callers
    /// through IHitable would get the default empty list, which means any tool.
    /// </summary>
    IReadOnlyList<string> IHitable.ToolIDs => ToolIDs;
    public override int HittableID => HittableId;
    public override bool IsMutlipleObjectsHitRestricted => RestrictMultipleHit;

    public int InitialisationOrder => 0;
    public BaseWorldBehavior LinkedWorldBehavior { get; set; } = null!;

    public static void RespawnAll()
    {
        foreach (var source in sources)
            source.Respawn();
    }

    public override bool IsHittable() =>
        ToolRequirement.IsMet(ToolIDs) && UnlockableToolsController.IsToolUnlocked(InteractionAnimationType);

    public override void GetHit(Vector3 hitSourcePosition, bool drop = true, IHitter? resourcePicked = null)
    {
        if (!IsActive)
            return;

        if (Health == MaxHealth)
            OnFirstTimeHit?.Invoke(resourcePicked);

        // Anything below the tolerance, overshoot included, becomes exactly 0, which the test for
        // destruction further down depends on.
        Health = Health - DamagePerHit < HealthTolerance ? 0 : Health - DamagePerHit;
        lastTimeGotHit = Time.Now;

        for (var i = harvestStages.Count - 1; i >= 0; i--)
        {
            var stage = harvestStages[i];
            // One hit may burst several stages. With three stages and a tenth lost per hit, the
            // thresholds 2/3, 1/3 and 0 are reached at the fourth, seventh and tenth hit.
            if (!stage.IsShown || stage.HealthThreshold + HealthTolerance < Health)
                continue;

            stage.Explode();
            if (drop)
                ThrowDrop(stage, new DropThrow(Transform, hitSourcePosition, DropAnimation, resourcePicked));
        }

        if (Health == 0)
        {
            IsActive = false;
            gatheringTask?.Disable();
            respawnCase = Tween.DelayedCall(RespawnDuration, Respawn);
        }

        ShowHit();
    }

    public void Respawn()
    {
        // Stops a pending return, so that a call from RespawnAll is not followed by a second one.
        respawnCase.KillActive();
        foreach (var stage in harvestStages)
            if (!stage.IsShown)
                stage.Show();

        Health = MaxHealth;
        respawnCase = Tween.DelayedCall(
            GrowDuration,
            () =>
            {
                IsActive = true;
                // While the ground is hidden the task stays off; OnGroundOpen turns it on.
                if (Entity.ActiveSelf)
                    gatheringTask?.Activate();
            }
        );
    }

    public void OnWorldLoaded()
    {
        if (LinkedWorldBehavior is { } world)
            gatheringTask?.Register(world.TaskHandler);
    }

    public void OnWorldUnloaded()
    {
        foreach (var stage in harvestStages)
            stage.Clear();
        KillTweens();
    }

    public void OnGroundOpen(bool immediately = false)
    {
        Entity.SetActive(true);
        rotatingParent.LocalScale = immediately ? Vector3.One : Vector3.Zero;
        if (!immediately)
            rotatingParent.DOScale(1f, GrowDuration).SetEasing(Ease.Type.SineOut);
        gatheringTask?.Activate();
    }

    public void OnGroundHidden(bool immediately = false)
    {
        if (immediately)
            Entity.SetActive(false);
        else
            rotatingParent
                .DOScale(0f, GrowDuration)
                .SetEasing(Ease.Type.SineOut)
                .OnComplete(() => Entity.SetActive(false));
        gatheringTask?.Disable();
    }

    protected override void OnCreate()
    {
        PrepareReactions();
        gatheringTask = new GatheringTask(HelperTaskType, this, HelperTaskPriority);

        // The empty stage yields the first share of the drop before anything visibly breaks.
        harvestStages.AddRange(Entity.GetAllInChildren<ResourceVisualStage>().OrderByDescending(stage => stage.Id));
        harvestStages.Add(new Entity("Empty Stage", Entity).Add(new ResourceVisualStage()));
        PopulateDrop();

        gatheringUpgrade = GlobalUpgradesController.GetUpgrade<GatheringUpgrade>(GlobalUpgradeType.Gathering)!;
        // OnDestroy must detach this again, or the upgrade would go on calling a destroyed source.
        gatheringUpgrade.OnUpgraded += CalculateDamagePerHit;
        CalculateDamagePerHit();

        IsActive = true;
        sources.Add(this);
    }

    protected override void OnUpdate()
    {
        // A destroyed source is inactive and waits for its timer instead. Healing also needs the
        // empty stage to have burst; smaller damage stays.
        if (
            Health != MaxHealth
            && IsActive
            && !harvestStages[^1].IsShown
            && Time.Now - lastTimeGotHit > RespawnDuration
        )
            Respawn();
    }

    protected override void OnDestroy()
    {
        sources.Remove(this);
        gatheringUpgrade.OnUpgraded -= CalculateDamagePerHit;
        KillTweens();
    }

    /// <summary>
    /// Ten hits at a multiplier of 2 give 0.2 per hit, so five hits destroy the source.
    /// </summary>
    private void CalculateDamagePerHit() =>
        DamagePerHit = 1f / HitsToDestroy * gatheringUpgrade.GetCurrentStage().DamageMultiplier;

    /// <summary>
    /// Seven units over three stages make a share of 2 and a rest of 1, which goes to index 0: the
    /// stages yield 2, 2 and 3 in the order they burst.
    /// </summary>
    private void PopulateDrop()
    {
        var count = harvestStages.Count;
        var share = Drop / count;
        // A kind too small for a share, such as 2 units over three stages, is missing from it and
        // stays whole in the rest.
        var rest = Drop - share * count;
        for (var i = 0; i < count; i++)
        {
            var leftovers = new ResourcesList(rest);
            leftovers.SetEveryResourceAmountTo(1);
            // Each stage takes one unit of each remaining kind, and a kind that reaches 0 drops
            // out.
            rest -= leftovers;

            harvestStages[i].Init((float)i / count);
            harvestStages[i].Drop.AddRange([.. share, .. leftovers]);
        }
    }

    private void ThrowDrop(ResourceVisualStage stage, DropThrow drops)
    {
        foreach (var entry in stage.Drop)
            drops.Scatter(entry, DropRate, stage.Transform.Position);
    }

    /// <summary>
    /// These tweens change the source and its transforms, so they must not outlive it or its world.
    /// </summary>
    private void KillTweens()
    {
        respawnCase.KillActive();
        bounceCase.KillActive();
        tiltCase.KillActive();
    }
}
