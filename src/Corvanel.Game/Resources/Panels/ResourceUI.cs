namespace Corvanel;

/// <summary>A row of a world panel: a kind's icon and an amount.</summary>
public class ResourceUI : Component
{
    public required Image ResourceIconImage { get; init; }
    public required Label ResourceAmountText { get; init; }

    public CurrencyType CurrencyType { get; private set; }

    public void SetData(CurrencyType currencyType, string text)
    {
        CurrencyType = currencyType;
        ResourceAmountText.Text = text;
        ResourceIconImage.Sprite = CurrencyController.GetCurrency(currencyType).Icon;
    }

    protected override void OnUpdate() => Transform.FaceGameplayCamera();
}
