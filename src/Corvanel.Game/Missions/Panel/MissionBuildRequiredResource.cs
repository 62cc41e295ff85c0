namespace Corvanel;

/// <summary>One currency of a cost on the mission panel: how much is missing, or a mark when nothing is.</summary>
public sealed class MissionBuildRequiredResource : Component
{
    private Currency currency = null!;
    private int currentAmount;

    public required Image IconImage { get; init; }
    public required Label AmountText { get; init; }
    public required Entity MarkObject { get; init; }

    public bool HasEnoughCurrency => currency.Amount >= currentAmount;

    public void Initialise(Currency currency, int amount)
    {
        this.currency = currency;
        IconImage.Sprite = currency.Icon;
        UpdateAmount(amount);
    }

    public void UpdateAmount(int amount)
    {
        currentAmount = amount;
        AmountText.Text = amount.ToString();
        AmountText.Entity.SetActive(amount > 0);
        MarkObject.SetActive(amount <= 0);
    }
}
