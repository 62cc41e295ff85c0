/*
 * Runs a chest from its first appearance to its removal. Initialise ties it to a save and either
 * hides it, if that save says it was opened, or plays it in and sets up its panel. A hand-placed
 * chest reaches Initialise through OnGroundOpen, and others are given a save by the code that
 * creates them. Once UnlockChest has run, the first GetHit records the opening, throws the drops
 * and shrinks the chest away.
 */
namespace Corvanel;

/// <summary>A chest, perhaps locked by a price or a video, that one hit opens for good.</summary>
public sealed partial class ChestBehavior : Component, IWorldElement, IHitable, IGroundOpenable
{
    public enum UnlockType
    {
        Unlocked = 0,
        Purchase = 1,
        Ad = 2,
    }

    public delegate void ChestCallback(ChestBehavior chest);

    private static readonly int SPAWN_HASH = NameHash.Of("Spawn");
    private static readonly int OPEN_HASH = NameHash.Of("Open");
    private static readonly List<ChestBehavior> standing = [];

    /// <summary>
    /// Null until Initialise has run, which also makes it the mark of an initialised chest: a
    /// second Initialise and an early GetHit both stop on it.
    /// </summary>
    private ChestSave? chestSave;
    private TweenCase? disableTweenCase;
    private TweenCase? colliderTweenCase;

    public event ChestCallback? ChestOpened;

    /// <summary>The chests that stand in the world, open or not.</summary>
    public static IReadOnlyList<ChestBehavior> Standing => standing;

    public required Animator AnimatorRef { get; init; }
    public ParticleSystem? OpenParticleSystem { get; init; }

    /// <summary>The centre and the size of the box in which drops appear.</summary>
    public required Transform ResourcesSpawnPoint { get; init; }
    public Vector3 SpawnZone { get; init; }

    /// <summary>A hand-placed chest loads its own save; any other is given one.</summary>
    public bool IsManuallyPlacedInWorld { get; init; }
    public string UniqueSaveID { get; init; } = "";

    public Resource[] Drop { get; set; } = [];
    public int ValueOfSingleDropItem { get; set; } = 1;
    public DropAnimation? DropAnimation { get; set; }

    public bool IsOpened { get; private set; }
    public BoxCollider BoxCollider => Require<BoxCollider>();

    public int InitialisationOrder => 0;
    public BaseWorldBehavior LinkedWorldBehavior { get; set; } = null!;

    public InteractionAnimationType InteractionAnimationType => InteractionAnimationType.Default;
    public Transform SnappingTransform => Transform;
    /// <summary>
    /// False while the chest is locked and again once it is open, so GetHit pays out between those
    /// two points alone.
    /// </summary>
    public bool IsActive => IsUnlocked && !IsOpened;
    public bool IsMutlipleObjectsHitRestricted => true;
    public int HittableID => 0;
    public bool HasSnappingDistance => false;
    public float SnappingDistance => 0;
    public float SnappingSpeedMultiplier => 10;
    public bool RotateBeforeHit => false;

    public void Initialise(ChestSave save)
    {
        // A hand-placed chest comes here each time its ground opens, and the repeat must not
        // subscribe the panel's buttons twice.
        if (chestSave is not null)
            return;

        // Stored before UnlockChest can run, which compares the lock with this save.
        chestSave = save;
        IsOpened = save.IsOpened;
        if (IsOpened)
        {
            // Raised for a chest opened in an earlier session too, so those already subscribed
            // learn of it without a hit.
            ChestOpened?.Invoke(this);
            Entity.SetActive(false);
            return;
        }

        // Paid for before the player stepped close enough to open it, and then left.
        if (Lock == UnlockType.Unlocked || save.IsUnlocked)
            UnlockChest();
        AnimatorRef.Play(SPAWN_HASH);
        ChestUI.Initialise(this, Lock);
        // Comes after the panel's Initialise, which hides the panel; the other way round, a player
        // already in range would not see it.
        if (DistanceToggle.IsInRange(this))
            PlayerEnteredZone();
    }

    public void SetDrop(Resource[] drop, int valueOfSingleDropItem) =>
        (Drop, ValueOfSingleDropItem) = (drop, valueOfSingleDropItem);

    public void SetDropAnimation(DropAnimation? animation) => DropAnimation = animation;

    public void ActivateColliderWithDelay(float delay)
    {
        BoxCollider.Enabled = false;
        colliderTweenCase = Tween.DelayedCall(delay, () => BoxCollider.Enabled = true);
    }

    public void PlayChestOpenParticle() => OpenParticleSystem?.Play();

    /// <summary>
    /// Not the gate for locked or opened chests: GetHit turns those away through IsActive.
    /// </summary>
    public bool IsHittable() => true;

    public void ActivateInteractionAnimation(Interaction interaction) => interaction.Activate(InteractionAnimationType);

    public void GetHit(Vector3 hitSourcePosition, bool drop = true, IHitter? resourcePicked = null)
    {
        if (!IsActive || chestSave is null)
            return;

        // Set before the drops and the event, so a further hit, even one made from a ChestOpened
        // handler, finds IsActive false and pays nothing.
        IsOpened = chestSave.IsOpened = true;
        SaveController.MarkAsSaveIsRequired();
        AnimatorRef.Play(OPEN_HASH);

        var drops = new DropThrow(Transform, hitSourcePosition, DropAnimation, resourcePicked);
        // Each portion gets its own random point in the box of SpawnZone's size around the spawn
        // point.
        foreach (var portion in DropThrow.Split(Drop, ValueOfSingleDropItem))
            drops.Throw(portion, new Bounds(ResourcesSpawnPoint.Position, SpawnZone).GetRandomPosition());

        ChestOpened?.Invoke(this);
        // The chest stands open for 2 seconds and shrinks for 0.3, so it is destroyed about 2.3
        // seconds after the hit.
        disableTweenCase = AnimatorRef
            .DOScale(0f, 0.3f, delay: 2f)
            .SetEasing(Ease.Type.BackIn)
            .OnComplete(() => Entity.Destroy());
        AudioController.PlaySound(AudioController.AudioClips.Reward);
    }

    public void OnGroundOpen(bool immediately = false)
    {
        Entity.SetActive(true);
        if (IsManuallyPlacedInWorld)
            Initialise(SaveController.GetSaveObject<ChestSave>(UniqueSaveID));
    }

    public void OnGroundHidden(bool immediately = false) => Entity.SetActive(false);

    public void OnWorldLoaded() { }

    public void OnWorldUnloaded()
    {
        // Stops the pending callbacks, which would otherwise destroy the chest or enable its
        // collider after the unload.
        disableTweenCase.KillActive();
        colliderTweenCase.KillActive();
    }

    protected override void OnCreate()
    {
        var listener = AnimatorRef.Require<AnimatorEventListener>();
        listener.Initialise(this);
        // The listener files the handler under its method name, so renaming PlayChestOpenParticle
        // means renaming the animation event too.
        listener.CacheMethods(PlayChestOpenParticle);
        AdsButton?.Clicked += () => UnlockByVideo(onUnlocked: null);
    }
}
