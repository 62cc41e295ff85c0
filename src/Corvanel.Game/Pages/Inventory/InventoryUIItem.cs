/*
 * Sells a chosen number of one currency for coins. Init ties the row to the currency, and the
 * slider, moved directly or by ReadGamepad, sets the count and so the price. Sell changes the
 * balances, and the currency's change event then redraws the row or, when less than one is left,
 * hides it. Hiding ends the subscription, so a row needs Init again before it is reused.
 */
namespace Corvanel;

/// <summary>One currency on the inventory page: a slider for how many to sell, and their price.</summary>
public sealed class InventoryUIItem : ListRow
{
    private const float RepeatAfterSeconds = 0.3f;

    public required Image CurrencyIcon { get; init; }
    public required Label CurrencyCountText { get; init; }
    public required Label MoneyCountText { get; init; }
    public required Button SellButton { get; init; }
    public required Slider CountSlider { get; init; }

    public Currency Currency { get; private set; } = null!;
    public CurrencyType CurrencyType => Currency.CurrencyType;
    public SimpleCallback? OnItemSold { get; private set; }

    /// <summary>How many a click sells: from one up to all that are held now.</summary>
    public int CurrencyCount => Scalar.RoundToInt(CountSlider.Value * (Currency.Amount - 1) + 1);
    /// <summary>
    /// With 11 held and the slider at 0.5, the count is 0.5 * 10 + 1 = 6, which at a rate of 3
    /// makes 18.
    /// </summary>
    public int MoneyCount => CurrencyCount * Currency.Data.MoneyConversionRate;

    public void Init(Currency currency, SimpleCallback? onItemSold)
    {
        Currency = currency;
        OnItemSold = onItemSold;
        currency.OnCurrencyChanged += OnCurrencyChanged;
        CurrencyIcon.Sprite = currency.Icon;
        CountSlider.Value = 0;
        // Needed even after the line above, as a slider already at 0 may report no change.
        Redraw();
    }

    public override void Click() => SellButton.ClickButton();

    public override void ReadGamepad()
    {
        var amount = Currency.Amount;
        // Held down, the D-pad runs through a large amount in about ten seconds, and a shoulder
        // button in about one.
        float ByDPad(GamepadButtonType button) => Push(button, 1, amount / 10f);
        float ByShoulder(GamepadButtonType button) => Push(button, 10, amount);

        var change =
            ByDPad(GamepadButtonType.DRight)
            - ByDPad(GamepadButtonType.DLeft)
            + ByShoulder(GamepadButtonType.RB)
            - ByShoulder(GamepadButtonType.LB);
        // The full amount overshoots the slider's range on purpose, so its limits leave it at one
        // item here and at all of them below.
        if (KeyShortcuts.WasPressed(GamepadButtonType.L3, UIGamepadButtonTag.None))
            change = -amount;
        if (KeyShortcuts.WasPressed(GamepadButtonType.R3, UIGamepadButtonTag.None))
            change = amount;

        // The slider spans one to all, so an item is a step of one over the amount less one.
        CountSlider.Value += change / Math.Max(1, amount - 1);
        base.ReadGamepad();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SellButton.Clicked += Sell;
        CountSlider.ValueChanged += _ => Redraw();
    }

    protected override void OnDisable()
    {
        // The row can be disabled before Init has given it a currency.
        Currency?.OnCurrencyChanged -= OnCurrencyChanged;
        Deselect();
    }

    /// <summary>The items that one button adds in this frame: a step when pressed, a stream while held.</summary>
    private static float Push(GamepadButtonType button, int step, float perSecond)
    {
        if (KeyShortcuts.WasPressed(button, UIGamepadButtonTag.None))
            return step;

        var since = KeyShortcuts.GetPressedTime(button, UIGamepadButtonTag.None);
        // A negative time means the button is not held. The stream starts after 0.3 seconds and
        // adds at least one item a frame, so small amounts move too.
        return since >= 0 && Time.Now - since > RepeatAfterSeconds ? MathF.Max(1, perSecond * Time.Delta) : 0;
    }

    private void Sell()
    {
        // Both are read first, because they depend on the amount held: after selling 6 of 11, the
        // same slider position would give 3.
        var (count, money) = (CurrencyCount, MoneyCount);
        ButtonFeedback.Play();
        CurrencyController.Add(CurrencyType.Coins, money);
        CurrencyController.Substract(CurrencyType, count);
        OnItemSold?.Invoke();
        CountSlider.Value = 0;
    }

    private void OnCurrencyChanged(Currency currency, int difference)
    {
        if (currency.Amount >= 1)
        {
            Redraw();
            return;
        }

        // This runs OnDisable, which unsubscribes and deselects the row before the page is told.
        Entity.SetActive(false);
        InventoryUIPage.OnCurrencyPanelDisabled(this);
    }

    private void Redraw()
    {
        CurrencyCountText.Text = $"{CurrencyCount}/{Currency.Amount}";
        MoneyCountText.Text = $"{MoneyCount}";
    }
}
