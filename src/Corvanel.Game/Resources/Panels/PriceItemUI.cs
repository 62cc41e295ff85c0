namespace Corvanel;

/// <summary>A price as a line of text that starts with its icon.</summary>
public sealed class PriceItemUI : Component
{
    public required Label PriceText { get; init; }

    public void SetData(Resource price) =>
        PriceText.Text = new CurrencyPrice(price.currency, price.amount).GetTextWithIcon();
}
