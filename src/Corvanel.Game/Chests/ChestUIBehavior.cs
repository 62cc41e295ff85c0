/*
 * Shows what a locked chest asks for and passes the player's answer back to the chest.
 * ChestBehavior calls Initialise to choose the button, then Activate and Disable as the player
 * comes and goes. Both fade through FadeTo, which keeps a single running tween, and both keep the
 * gamepad prompt in step. A click, or Interact from a gamepad, ends in UnlockChest or
 * UnlockByVideo.
 */
namespace Corvanel;

/// <summary>The panel over a locked chest, with its price button or its video button.</summary>
public sealed class ChestUIBehavior : Component, IGamepadInteraction
{
    private const float FadeDuration = 0.2f;
    private const float PricePadding = 50f;

    private ChestBehavior chestBehavior = null!;
    private TweenCase? stateTweenCase;

    public required Label PriceText { get; init; }
    public required Button PurchaseButton { get; init; }
    public required Button AdsButton { get; init; }

    public string Description => "Open Chest";

    private Canvas Canvas => Require<Canvas>();
    private CanvasGroup CanvasGroup => Require<CanvasGroup>();

    public void Initialise(ChestBehavior chest, ChestBehavior.UnlockType unlockType)
    {
        chestBehavior = chest;
        HideAtOnce();
        switch (unlockType)
        {
            case ChestBehavior.UnlockType.Unlocked:
                Entity.SetActive(false);
                break;
            case ChestBehavior.UnlockType.Purchase:
                PurchaseButton.Entity.SetActive(true);
                // Subscribes on every call, so Initialise is meant to run once per panel;
                // ChestBehavior sees to that.
                PurchaseButton.Clicked += OnPurchaseButtonClicked;
                // A chest with a Purchase lock must have its price by now, as a null one throws
                // here.
                PriceText.Text = chest.UnlockPrice!.Value.GetTextWithIcon();
                // A text 120 wide gives a button 170 wide; the height is kept.
                PurchaseButton.RectTransform.SizeDelta = PurchaseButton.RectTransform.SizeDelta.SetX(
                    PriceText.PreferredWidth + PricePadding
                );
                break;
            case ChestBehavior.UnlockType.Ad:
                AdsButton.Entity.SetActive(true);
                AdsButton.Clicked += OnAdButtonClicked;
                break;
        }
    }

    public void Activate()
    {
        Canvas.Enabled = true;
        FadeTo(1);
        GamepadIndicatorUI.AddGamepadInteractiopPoint(this);
    }

    public void Disable()
    {
        // The canvas stays on until the fade ends. If the player returns before that, FadeTo kills
        // this tween and HideAtOnce doesn't run.
        FadeTo(0).OnComplete(HideAtOnce);
        GamepadIndicatorUI.RemoveGamepadInteractiopPoint(this);
    }

    public void OnPurchaseButtonClicked()
    {
        // The pattern also covers a missing chest or price. A chest already unlocked takes no
        // second payment.
        if (chestBehavior is not { IsUnlocked: false, UnlockPrice: { } price } || !price.EnoughMoneyOnBalance())
            return;

        price.SubstractFromBalance();
        chestBehavior.UnlockChest();
        Disable();
    }

    public void OnAdButtonClicked()
    {
        if (!chestBehavior.IsUnlocked)
            chestBehavior.UnlockByVideo(Disable);
    }

    /// <summary>
    /// Initialise turned on the button that suits the lock, so its active state tells which one to
    /// press.
    /// </summary>
    public void Interact() => (AdsButton.Entity.ActiveInHierarchy ? AdsButton : PurchaseButton).ClickButton();

    protected override void OnCreate() => HideAtOnce();

    protected override void OnDestroy() => GamepadIndicatorUI.RemoveGamepadInteractiopPoint(this);

    private TweenCase FadeTo(float alpha)
    {
        stateTweenCase.KillActive();
        return stateTweenCase = CanvasGroup.DOFade(alpha, FadeDuration);
    }

    private void HideAtOnce() => (Canvas.Enabled, CanvasGroup.Alpha) = (false, 0);
}
