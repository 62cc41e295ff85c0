namespace Corvanel;

/// <summary>Announces every change of any global upgrade's stage.</summary>
public static class GlobalUpgradesEventsHandler
{
    public static event Events.OnUpgradedCallback? OnUpgraded;

    /// <summary>The side that upgrades call.</summary>
    public static class Events
    {
        public delegate void OnUpgradedCallback(GlobalUpgradeType upgradeType, AbstactGlobalUpgrade upgrade);

        public static void OnUpgraded(GlobalUpgradeType upgradeType, AbstactGlobalUpgrade upgrade) =>
            GlobalUpgradesEventsHandler.OnUpgraded?.Invoke(upgradeType, upgrade);
    }
}
