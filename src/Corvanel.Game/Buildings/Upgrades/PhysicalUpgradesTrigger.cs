namespace Corvanel;

/// <summary>Opens the upgrades page when the player steps in.</summary>
public sealed class PhysicalUpgradesTrigger : UpgradesTrigger, ITriggerEnter
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Layer == PhysicsHelper.LAYER_CHARACTER)
            ShowUpgradesPanel();
    }
}
