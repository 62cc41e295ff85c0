namespace Corvanel;

/// <summary>Loads the global upgrades, finds them by type, and opens the upgrades page.</summary>
public sealed class GlobalUpgradesController : Component
{
    private static readonly Dictionary<GlobalUpgradeType, AbstactGlobalUpgrade> activeUpgradesLink = [];
    private static readonly List<IUpgrade> globalSimpleUpgrades = [];

    public static IReadOnlyList<AbstactGlobalUpgrade> ActiveUpgrades { get; private set; } = [];

    /// <summary>The upgrades of the open buildings in the current world.</summary>
    public static IReadOnlyList<IUpgrade> SimpleUpgrades => globalSimpleUpgrades;

    public required GlobalUpgradesDatabase UpgradesDatabase { get; init; }

    public void Initialise()
    {
        ActiveUpgrades = [.. UpgradesDatabase.Upgrades];
        activeUpgradesLink.Clear();
        foreach (var upgrade in ActiveUpgrades)
        {
            upgrade.SetSave(
                SaveController.GetSaveObject<UpgradeSavableObject>($"upgrades:{upgrade.GlobalUpgradeType}")
            );
            if (activeUpgradesLink.TryAdd(upgrade.GlobalUpgradeType, upgrade))
                upgrade.Initialise();
        }
    }

    /// <summary>Null only when the table lacks the type, which is logged, or holds another class for it.</summary>
    public static T GetUpgrade<T>(GlobalUpgradeType upgradeType)
        where T : class => (GetUpgradeByType(upgradeType) as T)!;

    public static AbstactGlobalUpgrade? GetUpgradeByType(GlobalUpgradeType upgradeType)
    {
        if (!activeUpgradesLink.TryGetValue(upgradeType, out var upgrade))
            Log.Error($"[Perks]: Upgrade with type {upgradeType} isn't registered!");
        return upgrade;
    }

    public static void RegisterSimpleUpgrade(IUpgrade upgrade)
    {
        if (!globalSimpleUpgrades.Contains(upgrade))
            globalSimpleUpgrades.Add(upgrade);
    }

    /// <summary>Forgets the building upgrades, when their world is left.</summary>
    public static void ClearSimpleUpgrades() => globalSimpleUpgrades.Clear();

    public static void OpenMainUpgradesPage() => OpenUpgradesPage([.. ActiveUpgrades, .. globalSimpleUpgrades]);

    public static void OpenUpgradesPage(List<IUpgrade> upgrades)
    {
        var page = UIController.GetPage<UIUpgrades>();
        page.ResetUpgrades();
        page.RegisterUpgrades(upgrades);
        UIController.ShowPage<UIUpgrades>();
    }
}
