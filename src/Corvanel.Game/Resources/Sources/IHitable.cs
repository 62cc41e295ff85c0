namespace Corvanel;

/// <summary>Something that the player or a helper works on by standing beside it and swinging.</summary>
public interface IHitable
{
    InteractionAnimationType InteractionAnimationType { get; }
    Transform SnappingTransform { get; }
    bool IsActive { get; }

    /// <summary>Otherwise one swing also hits everything in range that has the same <see cref="HittableID"/>.</summary>
    bool IsMutlipleObjectsHitRestricted { get; }
    int HittableID { get; }

    bool HasSnappingDistance { get; }
    float SnappingDistance { get; }
    float SnappingSpeedMultiplier { get; }
    bool RotateBeforeHit { get; }

    void ActivateInteractionAnimation(Interaction interaction);

    void GetHit(Vector3 hitSourcePosition, bool drop = true, IHitter? resourcePicked = null);

    /// <summary>One of these tools must be in the hand; empty means any.</summary>
    IReadOnlyList<string> ToolIDs => [];

    /// <summary>Whether the player has the tool for it.</summary>
    bool IsHittable();
}
