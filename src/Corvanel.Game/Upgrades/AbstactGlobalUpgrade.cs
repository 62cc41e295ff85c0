/*
 * Tracks which stage of a table a perk has reached, with the index living directly in the save
 * object. SetSave must come before anything that reads the stage, and GlobalUpgradesController
 * calls it ahead of Initialise. Changes of stage pass through MoveTo, which saves and then
 * notifies; derived classes supply only the table.
 */
namespace Corvanel;

/// <summary>A permanent perk with a table of stages, whatever those hold.</summary>
public abstract class AbstactGlobalUpgrade : IUpgrade
{
    private UpgradeSavableObject save = null!;

    public event SimpleCallback? OnUpgraded;

    public required GlobalUpgradeType GlobalUpgradeType { get; init; }
    public string Title { get; init; } = "";
    public Sprite? Icon { get; init; }

    /// <summary>{0} is the current stage's value and {1} the next one's.</summary>
    public string DescriptionFormat { get; init; } = "";

    public bool IsHighlighted { get; set; }

    public UpgradeType Type => UpgradeType.Global;
    public int UpgradeIndex
    {
        get => save.upgradeIndex;
        set => save.upgradeIndex = value;
    }
    public int UpgradeLevel => UpgradeIndex + 1;
    public int UpgradesCount => Stages.Count;
    /// <summary>
    /// With three stages, index 2 is the last: 2 + 1 &gt;= 3.
    /// </summary>
    public bool IsMaxedOut => UpgradeIndex + 1 >= UpgradesCount;
    public GlobalUpgradeStage? NextStage => StageAt(UpgradeIndex + 1);

    public GlobalUpgradeStage CurrentStage => Stages[UpgradeIndex];

    protected abstract IReadOnlyList<GlobalUpgradeStage> Stages { get; }

    public virtual void Initialise() { }

    /// <summary>A level past the table, which may have been shortened since the save, is read as the last one.</summary>
    public virtual void SetSave(UpgradeSavableObject save)
    {
        this.save = save;
        // The corrected index is written back to the save object: with three stages, a saved 5
        // becomes 2. No event is raised.
        UpgradeIndex = SavedValue.Within(UpgradeIndex, 0, UpgradesCount - 1, "[Perks]: Perk level");
    }

    /// <summary>
    /// Takes no payment, so the caller must charge for the stage; at the last stage it does
    /// nothing.
    /// </summary>
    public virtual void UpgradeStage()
    {
        if (!IsMaxedOut)
            MoveTo(UpgradeIndex + 1);
    }

    public virtual void ResetUpgrade() => MoveTo(0);

    public void TestUpgrade() => UpgradeStage();

    /// <summary>
    /// Jumps straight to the end, so listeners hear one change and not one for each stage skipped.
    /// </summary>
    public void TestMaxUpgrade() => MoveTo(UpgradesCount - 1);

    /// <summary>
    /// An index outside the table costs 0 coins instead of throwing.
    /// </summary>
    public Resource GetUpgradeCost(int stageIndex) =>
        StageAt(stageIndex) is { } stage
            ? new Resource(stage.CurrencyType, stage.Price)
            : new Resource(CurrencyType.Coins, 0);

    public Sprite? GetPreviewImage(int stageIndex) => StageAt(stageIndex)?.PreviewSprite;

    /// <summary>
    /// Needs both this stage and the next, so the last stage yields an empty text.
    /// </summary>
    public virtual string GetUpgradeDescription(int stageIndex) =>
        (StageAt(stageIndex), StageAt(stageIndex + 1)) is ({ } now, { } next)
            ? UpgradeDescription.Format(DescriptionFormat, now.ShownValue, next.ShownValue)
            : "";

    protected GlobalUpgradeStage? StageAt(int index) => Stages.IsInRange(index) ? Stages[index] : null;

    /// <summary>
    /// The index changes first, so listeners already see the new stage. The shared event goes out
    /// before this upgrade's own, and both fire even if the index stays the same, as when resetting
    /// at 0.
    /// </summary>
    private void MoveTo(int stageIndex)
    {
        UpgradeIndex = stageIndex;
        SaveController.MarkAsSaveIsRequired();
        GlobalUpgradesEventsHandler.Events.OnUpgraded(GlobalUpgradeType, this);
        OnUpgraded?.Invoke();
    }
}
