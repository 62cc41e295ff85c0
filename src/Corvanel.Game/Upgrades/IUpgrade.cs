namespace Corvanel;

/// <summary>Anything that is bought stage by stage as a row of the upgrades page.</summary>
public interface IUpgrade
{
    UpgradeType Type { get; }
    string Title { get; }
    Sprite? Icon { get; }
    int UpgradeIndex { get; }
    bool IsMaxedOut { get; }
    bool IsHighlighted { get; set; }

    /// <summary>The stage as the player counts it, from 1.</summary>
    int UpgradeLevel { get; }

    /// <summary>The price of reaching that stage.</summary>
    Resource GetUpgradeCost(int stageIndex);

    /// <summary>What changes from that stage to the next; empty at the last.</summary>
    string GetUpgradeDescription(int stageIndex);

    void UpgradeStage();
}
