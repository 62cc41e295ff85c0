/*
 * Turns a single hit into loot, then retires the spot. GetHit picks a chest or loose drops, plays
 * the burst and sound, hides the entity and reports to the linked spawn point, which later calls
 * Unload and destroys the spot. The particle system is moved out of the spot on creation, so it
 * has to be cleaned up separately.
 */
namespace Corvanel;

/// <summary>A mound that takes one dig, and gives either its drop or a chest.</summary>
public sealed class DiggingSpotBehavior : Component, IHitable
{
    /// <summary>
    /// Set when a spawn point takes hold of the spot, and cleared after the dig is reported.
    /// </summary>
    private DiggingSpawnPoint? linkedSpawnPoint;

    public Template? ChestTemplate { get; init; }
    public float ChestSpawnChance { get; init; }
    public Resource[] ChestDrop { get; init; } = [];
    public int ValueOfSingleDropItemInChest { get; init; } = 1;

    public required Resource[] Drop { get; init; }
    public int ValueOfSingleDropItem { get; init; } = 1;
    public DropAnimation? DropAnimation { get; init; }
    public required ParticleSystem HitParticle { get; init; }
    public AudioClip? HitAudioClip { get; init; }

    public InteractionAnimationType InteractionAnimationType => InteractionAnimationType.Digging;
    public Transform SnappingTransform => Transform;
    public bool IsActive => Entity.ActiveSelf;
    public bool IsMutlipleObjectsHitRestricted => true;
    public int HittableID => 0;
    public bool HasSnappingDistance => false;
    public float SnappingDistance => 0.5f;
    public float SnappingSpeedMultiplier => 10;
    public bool RotateBeforeHit => true;

    public void LinkSpawnPoint(DiggingSpawnPoint point) => linkedSpawnPoint = point;

    public void PlaySpawnAnimation()
    {
        // Starts from nothing, so each showing grows the mound to full size over 0.3 seconds.
        Transform.LocalScale = Vector3.Zero;
        this.DOScale(1f, 0.3f).SetEasing(Ease.Type.SineOut);
    }

    public bool IsHittable() => UnlockableToolsController.IsToolUnlocked(InteractionAnimationType);

    public void ActivateInteractionAnimation(Interaction interaction) => interaction.Activate(InteractionAnimationType);

    public void GetHit(Vector3 hitSourcePosition, bool drop = true, IHitter? resourcePicked = null)
    {
        // The first hit deactivates the entity, so another one before the spot is destroyed gives
        // no second drop.
        if (!IsActive)
            return;

        var position = Transform.Position;
        // The chest replaces the loose drop. Without a ChestTemplate no roll is made and the drop
        // is thrown in portions of ValueOfSingleDropItem.
        if (ChestTemplate is not null && Rng.Rules.Chance(ChestSpawnChance))
            DugChests.Reveal(this, ChestTemplate);
        else
            foreach (var portion in DropThrow.Split(Drop, ValueOfSingleDropItem))
                new DropThrow(Transform, hitSourcePosition, DropAnimation, resourcePicked).Throw(portion, position);

        // The burst is no longer a child of the spot, so it has to be brought to the mound by
        // hand.
        HitParticle.Transform.Position = position;
        HitParticle.Entity.SetActive(true);
        HitParticle.Play();
        if (HitAudioClip is not null)
            AudioController.PlaySound(HitAudioClip, position, 0.8f);

        Entity.SetActive(false);
        // Told after the spot is hidden, so that IsActive already reads false for the player.
        PlayerBehavior.GetBehavior()?.OnHittableOutsideRangeOrCompleted(this);
        linkedSpawnPoint?.OnPointCollected();
        linkedSpawnPoint = null;
    }

    /// <summary>
    /// Destroying the spot would leave the detached particle entity behind, so it is destroyed
    /// here, once its burst has ended.
    /// </summary>
    public void Unload() => HitParticle.WaitForEnd().OnComplete(() => HitParticle.Entity.Destroy());

    // The burst has to outlast the spot, which is hidden by the dig.
    protected override void OnCreate() => HitParticle.Transform.SetParent(Transform.Parent);
}
