namespace Corvanel;

/// <summary>Picks up the drops that the player walks over.</summary>
public sealed class PlayerResourcesTrigger : PlayerTrigger
{
    public override void OnTriggerStay(Collider other)
    {
        if (
            !Player.IsDead
            && other.Entity.Layer == PhysicsHelper.LAYER_RESOURCE
            && other.Get<ResourceDropBehavior>() is { IsFlying: false, IsPicked: false, IsPickable: true } drop
        )
            drop.PerformPick(Player);
    }
}
