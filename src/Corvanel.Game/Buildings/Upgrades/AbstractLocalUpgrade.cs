namespace Corvanel;

/// <summary>An upgrade of one building, bought stage by stage on the upgrades page.</summary>
public abstract class AbstractLocalUpgrade : Component, IUpgrade
{
    // Stage 0 until the building opens and names the real save.
    private SimpleIntSave save = new();

    public event SimpleCallback? OnUpgraded;

    public required string Title { get; init; }
    public Sprite? Icon { get; init; }

    /// <summary>{0} is the value now and {1} the next one.</summary>
    public string DescriptionFormat { get; init; } = "";

    public UpgradeType Type => UpgradeType.Local;
    public bool IsHighlighted { get; set; }
    public abstract int UpgradesCount { get; }
    public int UpgradeLevel => UpgradeIndex + 1;
    public bool IsMaxedOut => UpgradeLevel >= UpgradesCount;

    public int UpgradeIndex
    {
        get => save.Value;
        set
        {
            save.Value = value;
            SaveController.MarkAsSaveIsRequired();
            OnUpgraded?.Invoke();
        }
    }

    /// <summary>A stage past the table, which may have been shortened since the save, is read as the last one.</summary>
    public void Init(string saveKey)
    {
        save = SaveController.GetSaveObject<SimpleIntSave>(saveKey);
        save.Value = SavedValue.Within(save.Value, 0, UpgradesCount - 1, $"[Upgrades]: The stage of {saveKey}");
    }

    public void UpgradeStage()
    {
        if (!IsMaxedOut)
            UpgradeIndex++;
    }

    public abstract Resource GetUpgradeCost(int stageIndex);

    public abstract string GetUpgradeDescription(int stageIndex);
}
