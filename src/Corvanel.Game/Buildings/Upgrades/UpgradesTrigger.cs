namespace Corvanel;

/// <summary>A place in the world that opens the upgrades page: with its building's upgrades, or else with all of them.</summary>
public abstract class UpgradesTrigger : Component
{
    private readonly List<IUpgrade> upgrades = [];

    public bool IsLocalTrigger => upgrades.Count > 0;

    public void RegisterUpgrade(IUpgrade upgrade) => upgrades.Add(upgrade);

    public void RegisterUpgrades(List<IUpgrade> upgrades) => this.upgrades.AddRange(upgrades);

    public virtual void ShowUpgradesPanel()
    {
        if (IsLocalTrigger)
            GlobalUpgradesController.OpenUpgradesPage(upgrades);
        else
            GlobalUpgradesController.OpenMainUpgradesPage();
    }
}
