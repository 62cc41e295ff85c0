namespace Corvanel;

/// <summary>A page that hosts upgrade rows through an <see cref="UpgradePanelHelper"/>.</summary>
public interface IUpgradePanel
{
    Template UpgradeUITemplate { get; }
    Transform ContentTransform { get; }

    /// <summary>The next upgrade shows every row again, with no highlight.</summary>
    bool ShowAllAfterUpgrade { get; set; }
    Color DefaultColor { get; }
    Color HighlightedColor { get; }
}
