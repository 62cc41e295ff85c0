namespace Corvanel;

/// <summary>A hittable whose kind of work, and the way the hitter lines up with it, are set by the designer.</summary>
public abstract class AbstractHitableBehavior : Component, IHitable
{
    public InteractionAnimationType InteractionAnimationType { get; init; }
    public bool RotateBeforeHit { get; init; }
    public bool HasSnappingDistance { get; init; }
    public float SnappingDistance { get; init; }
    public float SnappingSpeedMultiplier { get; init; }

    public bool IsActive { get; set; }
    public virtual Transform SnappingTransform => Transform;
    public abstract bool IsMutlipleObjectsHitRestricted { get; }
    public abstract int HittableID { get; }

    public virtual void ActivateInteractionAnimation(Interaction interaction) =>
        interaction.Activate(InteractionAnimationType);

    public abstract void GetHit(Vector3 hitSourcePosition, bool drop = true, IHitter? resourcePicked = null);

    public abstract bool IsHittable();
}
