/*
 * Limits each kind by its own maximum and asks for those kinds that are still short of it. The
 * base class keeps the stock and calls back into PopulateRequiredResources and UpdateCanvas
 * whenever it refreshes.
 */
namespace Corvanel;

/// <summary>A storage with a maximum for each kind: the ingredients of a converter.</summary>
public sealed class ComplexResourceStorageBehavior : ResourceStorageBehavior<ResourceCanvas>
{
    private ResourcesList maxCapacity = [];

    public void Init(string saveKey, ResourcesList maxCapacity)
    {
        // Set before the base Init, which refreshes and so already reads the maxima.
        this.maxCapacity = [.. maxCapacity];
        Init(saveKey);
    }

    public void SetMaxCapacity(ResourcesList maxCapacity)
    {
        this.maxCapacity = [.. maxCapacity];
        Refresh();
    }

    /// <summary>
    /// With a maximum of 10 and 4 stored, 6 more fit. If the maximum then drops to 3, the result is
    /// 0 and not -1.
    /// </summary>
    public override int RequiredMaxAmount(CurrencyType currencyType) =>
        Math.Max(0, maxCapacity.AmountOf(currencyType) - Storage.AmountOf(currencyType));

    public override bool IsFull()
    {
        foreach (var maximum in maxCapacity)
            if (RequiredMaxAmount(maximum.currency) > 0)
                return false;
        // With no maxima set there is nothing to fill, so the storage counts as full.
        return true;
    }

    public void IsFullCheck() => Log.Info($"IsFull: {IsFull()}");

    protected override void PopulateRequiredResources()
    {
        RequiredResources.Clear();
        foreach (var maximum in maxCapacity)
            if (RequiredMaxAmount(maximum.currency) > 0)
                RequiredResources.Add(maximum.currency);
    }

    protected override void UpdateCanvas() => ResourceCanvas?.SetData(Storage, maxCapacity);
}
