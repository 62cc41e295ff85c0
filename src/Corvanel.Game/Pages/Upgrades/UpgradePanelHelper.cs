namespace Corvanel;

/// <summary>Pools, fills, orders and refreshes the upgrade rows of one page.</summary>
public sealed class UpgradePanelHelper(IUpgradePanel panel)
{
    private const float FirstRowDelay = 0.2f;
    private const float DelayPerRow = 0.09f;

    public Pool UpgradesUIPool { get; } = new(panel.UpgradeUITemplate, panel.ContentTransform);

    /// <summary>In the order in which they were added.</summary>
    public List<IUpgrade> Upgrades { get; } = [];

    /// <summary>In the order in which they are shown.</summary>
    public List<UpgradeUIPanel> UpgradeUIPanels { get; } = [];

    public void AddUpgrades(List<IUpgrade> upgrades) => upgrades.ForEach(AddUpgrade);

    public void AddUpgrade(IUpgrade upgrade)
    {
        var row = UpgradesUIPool.GetPooledComponent<UpgradeUIPanel>();

        // An earlier highlight may have moved this clone to the top.
        row.Transform.ResetLocal().SetAsLastSibling();
        row.Initialise(upgrade);
        UpgradeUIPanels.Add(row);
        Upgrades.Add(upgrade);
    }

    public void Reset()
    {
        UpgradeUIPanels.ForEach(static row => row.Disable());
        UpgradeUIPanels.Clear();
        Upgrades.Clear();
        UpgradesUIPool.ReturnToPoolEverything();
    }

    public void Unload()
    {
        Reset();
        UpgradesUIPool.Destroy();
    }

    /// <summary>Colours the rows, and lifts the highlighted ones to the top.</summary>
    public void Show()
    {
        for (var i = 0; i < UpgradeUIPanels.Count; i++)
        {
            var row = UpgradeUIPanels[i];
            Reveal(row, row.Upgrade.IsHighlighted ? panel.HighlightedColor : panel.DefaultColor);
            if (!row.Upgrade.IsHighlighted)
                continue;

            row.Transform.SetAsFirstSibling();
            UpgradeUIPanels.RemoveAt(i);
            UpgradeUIPanels.Insert(0, row);
        }
    }

    public void Redraw(bool animate)
    {
        foreach (var (i, row) in UpgradeUIPanels.Index())
        {
            row.Redraw();
            if (animate)
                row.FadeIn(FirstRowDelay + DelayPerRow * i);
        }
    }

    public void OnUpgraded(GlobalUpgradeType upgradeType, AbstactGlobalUpgrade upgrade)
    {
        if (panel.ShowAllAfterUpgrade)
            UpgradeUIPanels.ForEach(row => Reveal(row, panel.DefaultColor));

        panel.ShowAllAfterUpgrade = false;
        Redraw(animate: false);
    }

    private static void Reveal(UpgradeUIPanel row, Color color)
    {
        row.Entity.SetActive(true);
        row.BackgroundImage.Color = color;
    }
}
