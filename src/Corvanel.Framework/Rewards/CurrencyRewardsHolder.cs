namespace Corvanel;

/// <summary>An offer that is bought with a currency.</summary>
public sealed class CurrencyRewardsHolder : ProductRewardsHolder
{
    public required UICurrencyButton CurrencyButton { get; init; }
    public required CurrencyPrice Price { get; init; }

    protected override void BindButton()
    {
        CurrencyButton.Init(Price.Price, Price.CurrencyType);
        CurrencyButton.Purchased += OnPurchased;
    }
}
