/*
 * Binds a label and an icon to one currency and redraws the label on each change, if
 * UpdateOnChange is set. Creation binds the preset type unless the owner has already called Init
 * with another. Subscribing passes through Disable first, so repeated calls leave one handler.
 */
namespace Corvanel;

/// <summary>A fixed panel that shows the balance of one currency.</summary>
public sealed class CurrencyUIPanelSimple : Component
{
    private Currency? currency;

    public CurrencyType CurrencyType { get; set; }
    public bool UpdateOnChange { get; init; } = true;
    public bool UseFormattedAmount { get; init; } = true;
    public required Label Text { get; init; }
    public required Image Icon { get; init; }

    /// <summary>For the page that owns the panel to bind.</summary>
    public Button? AddButton { get; init; }

    public void Init()
    {
        if (currency is null)
            Init(CurrencyType);
    }

    public void Init(CurrencyType type)
    {
        // Must precede the assignment below, while the field still points to the currency that was
        // subscribed to.
        Disable();
        CurrencyType = type;
        currency = CurrencyController.GetCurrency(type);
        Icon.Sprite = currency.Icon;
        Redraw();
        Activate();
    }

    public void Activate()
    {
        Disable();
        if (UpdateOnChange)
            currency?.OnCurrencyChanged += OnCurrencyAmountChanged;
    }

    public void Disable() => currency?.OnCurrencyChanged -= OnCurrencyAmountChanged;

    public void Redraw() => SetAmount(currency!.Amount, UseFormattedAmount);

    /// <summary>
    /// Changes only the label; the next Redraw puts the real balance back.
    /// </summary>
    public void SetAmount(int amount, bool formatted = true) =>
        Text.Text = formatted ? CurrencyHelper.Format(amount) : amount.ToString();

    protected override void OnCreate() => Init();

    protected override void OnDestroy() => Disable();

    private void OnCurrencyAmountChanged(Currency changed, int difference) => Redraw();
}
