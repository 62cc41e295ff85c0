namespace Corvanel;

/// <summary>A global upgrade that knows the type of its stages.</summary>
public abstract class GlobalUpgrade<TStage> : AbstactGlobalUpgrade
    where TStage : GlobalUpgradeStage
{
    /// <summary>At least one; the player starts at the first.</summary>
    public required TStage[] Upgrades { get; init; }

    protected override IReadOnlyList<GlobalUpgradeStage> Stages => Upgrades;

    public TStage GetCurrentStage() => (TStage)CurrentStage;

    public TStage? GetNextStage() => (TStage?)NextStage;

    public TStage? GetStage(int index) => (TStage?)StageAt(index);
}
