/*
 * Reports each collider on the hittable layer that has an IHitable to the player, repeatedly while
 * it stays in reach and once more when it leaves.
 */
namespace Corvanel;

/// <summary>Finds what the player can work on.</summary>
public sealed class PlayerHittableTrigger : PlayerTrigger, ITriggerExit
{
    public override void OnTriggerStay(Collider other)
    {
        if (HitableOf(other) is { } hitable)
            Player.OnResourceInRange(hitable);
    }

    public void OnTriggerExit(Collider other)
    {
        if (HitableOf(other) is { } hitable)
            Player.OnHittableOutsideRangeOrCompleted(hitable);
    }

    private static IHitable? HitableOf(Collider other) =>
        other.Entity.Layer == PhysicsHelper.LAYER_HITTABLE ? other.Get<IHitable>() : null;
}
