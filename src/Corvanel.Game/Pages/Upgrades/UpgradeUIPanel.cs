/*
 * Shows one IUpgrade at a time and is reused for others. Initialise binds the upgrade and calls
 * Redraw, which fills the row and subscribes it to the currency of the next stage, so that a
 * change in the player's balance leads back to Redraw. Both purchase paths end in UpgradeStage and
 * another Redraw. Disable unbinds the row, after which Redraw must not run until the next
 * Initialise, since it reads Upgrade.
 */
namespace Corvanel;

/// <summary>One upgrade on the page: its level, what the next one brings, and the two ways to buy it.</summary>
public sealed class UpgradeUIPanel : ListRow
{
    public const string LEVEL = "LVL {0}";

    private const float FadeSeconds = 0.6f;
    private const float UnaffordableAlpha = 0.6f;

    private Currency? currency;
    private TweenCase? fadeCase;
    private bool isInitialised;

    public required Image BackgroundImage { get; init; }
    public required Image IconImage { get; init; }
    public required Image ButtonImage { get; init; }
    public required Button UpgradeButton { get; init; }
    public required Sprite ButtonActiveSprite { get; init; }
    public required Sprite ButtonDisableSprite { get; init; }

    /// <summary>Carries the button that buys for a video.</summary>
    public required Entity AdsButtonObject { get; init; }
    public required Entity MaxObject { get; init; }
    public required Label PriceText { get; init; }
    public required Label LevelText { get; init; }
    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }

    public IUpgrade Upgrade { get; private set; } = null!;
    public float Height => this.RectTransform.SizeDelta.Y;
    public CanvasGroup CanvasGroup => Entity.GetOrAdd<CanvasGroup>();

    private CanvasGroup PriceCanvasGroup => PriceText.Entity.GetOrAdd<CanvasGroup>();
    /// <summary>
    /// Worked out afresh on each read from the current index: at UpgradeIndex 1 it is the cost for
    /// index 2. Code here reads it only after ruling out IsMaxedOut.
    /// </summary>
    private Resource NextCost => Upgrade.GetUpgradeCost(Upgrade.UpgradeIndex + 1);
    private bool IsAffordable => CurrencyController.HasAmount(NextCost.currency, NextCost.amount);

    public void Initialise(IUpgrade upgrade)
    {
        Upgrade = upgrade;
        isInitialised = true;
        NameText.Text = upgrade.Title;
        IconImage.Sprite = upgrade.Icon;
        Redraw();
    }

    public void Redraw()
    {
        var isMaxedOut = Upgrade.IsMaxedOut;
        // Ends a fade-in that is still running, or it would go on changing the alpha set below.
        // FadeIn therefore has to follow Redraw, not precede it.
        fadeCase.KillActive();
        CanvasGroup.Alpha = 1;
        ButtonImage.Entity.SetActive(!isMaxedOut);
        AdsButtonObject.SetActive(!isMaxedOut);
        MaxObject.SetActive(isMaxedOut);
        // The index counts from zero, so index 0 reads "LVL 1".
        LevelText.Text = string.Format(LEVEL, Upgrade.UpgradeIndex + 1);
        DescriptionText.Text = isMaxedOut ? "" : Upgrade.GetUpgradeDescription(Upgrade.UpgradeIndex);

        // Each stage may be priced in another currency.
        Follow(isInitialised && !isMaxedOut ? CurrencyController.GetCurrency(NextCost.currency) : null);
        // Price and sprite stay as they were, behind a button that has just been switched off.
        if (isMaxedOut)
            return;

        ButtonImage.Sprite = IsAffordable ? ButtonActiveSprite : ButtonDisableSprite;
        PriceCanvasGroup.Alpha = IsAffordable ? 1 : UnaffordableAlpha;
        PriceText.Text = $"{CurrencyHelper.Format(NextCost.amount)} <sprite name={NextCost.currency}>";
    }

    public void FadeIn(float delay)
    {
        CanvasGroup.Alpha = 0;
        fadeCase = CanvasGroup.DOFade(1, FadeSeconds, delay).SetEasing(Ease.Type.SineOut);
    }

    public override void Click() => UpgradeButton.ClickButton();

    public void OnPurchaseButtonClicked()
    {
        // Checked again at the click, because an unaffordable row only changes its looks and its
        // button still raises Clicked.
        if (Upgrade.IsMaxedOut || !IsAffordable)
            return;

        ButtonFeedback.PlaySound();
        // Paid before UpgradeStage, because NextCost follows UpgradeIndex: once the index has
        // risen, this line would charge for the stage after the one bought.
        CurrencyController.Substract(NextCost.currency, NextCost.amount);
        Upgrade.UpgradeStage();
        Redraw();
    }

    public void OnPurchaseAdButtonClicked()
    {
        if (Upgrade.IsMaxedOut)
            return;

        // By the end of the video this row may show another upgrade.
        var wanted = Upgrade;
        ButtonFeedback.PlaySound();
        AdsManager.ShowRewardBasedVideo(isRewarded =>
        {
            if (!isRewarded)
                return;

            wanted.UpgradeStage();
            // A row disabled during the video has no Upgrade to draw, yet the upgrade that was
            // asked for has still gained its stage.
            if (isInitialised)
                Redraw();
        });
    }

    /// <summary>Also lets go of the upgrade: the row is pooled, and a building's upgrade belongs to its world.</summary>
    public void Disable()
    {
        isInitialised = false;
        // Unsubscribes before Upgrade is cleared, so that a currency change can't reach Redraw
        // without one. A second call, as when a closing sheet resets its helper, finds no currency
        // left to release.
        Follow(null);
        Upgrade = null!;
        OnDeselect();
    }

    public void OnSelect() => Select();

    public void OnDeselect() => Deselect();

    protected override void OnCreate()
    {
        base.OnCreate();
        UpgradeButton.Clicked += OnPurchaseButtonClicked;
        AdsButtonObject.Require<Button>().Clicked += OnPurchaseAdButtonClicked;
    }

    /// <summary>
    /// Holds at most one subscription: the old currency is released first, even when the new one is
    /// the same, so repeated redraws don't pile up handlers. Null only releases.
    /// </summary>
    private void Follow(Currency? priced)
    {
        currency?.OnCurrencyChanged -= OnCurrencyAmountChanged;
        currency = priced;
        currency?.OnCurrencyChanged += OnCurrencyAmountChanged;
    }

    private void OnCurrencyAmountChanged(Currency changed, int difference) => Redraw();
}
