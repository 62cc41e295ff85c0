namespace Corvanel;

/// <summary>An offer that has to be paid for in some way, and remembers that it was.</summary>
public abstract class ProductRewardsHolder : RewardsHolder
{
    private SimpleBoolSave save = null!;

    public required string RewardID { get; init; }
    public bool DisableAfterPurchase { get; init; }

    protected override void OnCreate()
    {
        InitializeComponents();
        save = SaveController.GetSaveObject<SimpleBoolSave>("CurrencyProduct_" + RewardID);
        if (DisableAfterPurchase && save.Value || IsAnyRewardDisabled)
            Entity.SetActive(false);
        else
            BindButton();
    }

    /// <summary>Makes the offer's button take the payment and then call <see cref="OnPurchased"/>.</summary>
    protected abstract void BindButton();

    protected void OnPurchased()
    {
        ApplyRewards();
        save.Value = true;
        if (DisableAfterPurchase)
            Entity.SetActive(false);
        SaveController.MarkAsSaveIsRequired();
    }
}
