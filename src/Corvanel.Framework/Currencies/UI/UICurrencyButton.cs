/*
 * Ties a button to a price in one currency and keeps its look in step with the balance. Init sets
 * price and currency and may be called again to change them. While subscribed, each change of the
 * currency runs UpdateVisuals; disabling the component drops the subscription and enabling
 * restores it. A click checks the balance, takes the price and then raises Purchased.
 */
namespace Corvanel;

/// <summary>A button that shows a price, takes it when clicked, and greys out while it cannot be paid.</summary>
public sealed class UICurrencyButton : Component
{
    private const float UnaffordableAlpha = 0.6f;

    private int currentPrice;
    private Currency? currency;

    public enum DisableMode
    {
        Sprite,
        Color,
    }

    public event SimpleCallback? Purchased;

    public CurrencyType CurrencyType { get; set; }
    public DisableMode Mode { get; init; }
    public Sprite? ActiveButtonSprite { get; init; }
    public Sprite? DisabledButtonSprite { get; init; }
    public Color ActiveButtonColor { get; init; } = Color.White;
    public Color DisabledButtonColor { get; init; } = Color.White;
    public required Button Button { get; init; }
    public required Image ButtonImage { get; init; }
    public required Label ButtonText { get; init; }
    public required Image CurrencyImage { get; init; }
    public required CanvasGroup TextAndIconCanvasGroup { get; init; }

    public bool IsSpriteMode => Mode == DisableMode.Sprite;
    public bool IsColorMode => Mode == DisableMode.Color;

    public void Init(int price) => Init(price, CurrencyType);

    public void Init(int price, CurrencyType currencyType)
    {
        // Runs before the field is replaced, or the handler would stay on the previous currency.
        Unsubscribe();
        CurrencyType = currencyType;
        currency = CurrencyController.GetCurrency(currencyType);
        currentPrice = price;
        // Removing the handler first keeps a second Init from charging twice per click.
        Button.Clicked -= OnButtonClicked;
        Button.Clicked += OnButtonClicked;
        CurrencyImage.Sprite = currency.Icon;
        ButtonText.Text = CurrencyHelper.Format(price);
        Subscribe();
    }

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable() => Unsubscribe();

    private void Subscribe()
    {
        // OnEnable can come before the first Init, when there is no currency to follow yet.
        if (currency is null)
            return;

        Unsubscribe();
        currency.OnCurrencyChanged += OnCurrencyChanged;
        // Catches up with changes that were missed while the button was disabled.
        UpdateVisuals();
    }

    private void Unsubscribe() => currency?.OnCurrencyChanged -= OnCurrencyChanged;

    private void OnCurrencyChanged(Currency changed, int difference) => UpdateVisuals();

    private void UpdateVisuals()
    {
        var affordable = CurrencyController.HasAmount(CurrencyType, currentPrice);
        Button.Interactable = affordable;
        TextAndIconCanvasGroup.Alpha = affordable ? 1 : UnaffordableAlpha;
        if (IsSpriteMode)
            ButtonImage.Sprite = affordable ? ActiveButtonSprite : DisabledButtonSprite;
        else
            ButtonImage.Color = affordable ? ActiveButtonColor : DisabledButtonColor;
    }

    private void OnButtonClicked()
    {
        ButtonFeedback.Play();
        // Checked again at the click, so that the payment does not rely on the button's last drawn
        // state.
        if (!CurrencyController.HasAmount(CurrencyType, currentPrice))
            return;

        CurrencyController.Substract(CurrencyType, currentPrice);
        // Raised after the price is taken, so handlers see the reduced balance.
        Purchased?.Invoke();
    }
}
