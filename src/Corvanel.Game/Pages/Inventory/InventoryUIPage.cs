/*
 * Builds a row for each inventory currency the player holds at least one of whenever the page is
 * shown, and clears the rows once the page has slid out. Selling pays coins first and then sets
 * the currencies to zero. A row that runs out reports to OnCurrencyPanelDisabled, which drops it
 * from the list that the total, the selection and the empty state all read. Init must run before
 * the first showing, as it creates the pool and the static instance.
 */
namespace Corvanel;

/// <summary>The backpack's page, where what is carried is sold for coins. The world runs on behind it.</summary>
public sealed class InventoryUIPage : SlidingListPage<InventoryUIItem>
{
    public const int VideoMultiplier = 3;

    private static InventoryUIPage instance = null!;

    private readonly List<InventoryUIItem> items = [];
    private PoolGeneric<InventoryUIItem>? itemsPool;
    private Currency[] currencies = [];

    public static event SimpleCallback? OnItemSold;

    public required Entity TutorialObject { get; init; }
    public required Entity EmptyInventoryPanel { get; init; }
    public required Template ItemTemplate { get; init; }
    public required Transform ItemsParent { get; init; }
    public required Button SellAllButton { get; init; }
    public required Button SellAllAdButton { get; init; }

    protected override IReadOnlyList<InventoryUIItem> Rows => items;
    protected override UIGamepadButtonTag GamepadTag => UIGamepadButtonTag.Inventory;

    /// <summary>
    /// Reads the live amounts, so it must be taken before the currencies are set to zero. Three
    /// units at a rate of 5 and two at 10 give 35.
    /// </summary>
    private int TotalMoney => items.Sum(static item => item.Currency.Amount * item.Currency.Data.MoneyConversionRate);

    /// <summary>A row reports that nothing of its currency is left.</summary>
    public static void OnCurrencyPanelDisabled(InventoryUIItem item)
    {
        instance.items.Remove(item);
        // The same index now means the row that moved up. If the last of three rows was selected
        // and sold, index 2 is clamped to 1.
        instance.SelectRow(instance.SelectedItemId);
        instance.UpdateEmptyState();
    }

    public override void Init()
    {
        base.Init();
        instance = this;
        SellAllButton.Clicked += SellAll;
        SellAllAdButton.Clicked += SellAllForVideo;
        itemsPool = new PoolGeneric<InventoryUIItem>(ItemTemplate, "Inventory UI Item", ItemsParent);
        currencies = [.. CurrencyController.Currencies.Where(currency => currency.Data.UseInventory)];
    }

    public override void PlayShowAnimation()
    {
        ClearRows();
        foreach (var currency in currencies.Where(currency => currency.Amount >= 1))
        {
            var item = itemsPool!.GetPooledComponent();
            // Passes the subscribers present now; one that subscribes later is not reached through
            // this row.
            item.Init(currency, OnItemSold);
            items.Add(item);
        }

        SelectFirstRow();
        ScrollToTop();
        UpdateEmptyState();
        SlideIn(dimming: 0.35f);
        TakeControl();
        UIController.OnPageOpened(this);
    }

    public override void PlayHideAnimation() => SlideOut();

    public override void Hide() => UIController.HidePage<InventoryUIPage>();

    public void ActivateTutorial(bool isShown) => TutorialObject.SetActive(isShown);

    protected override void OnHidden()
    {
        ClearRows();
        Control.EnableMovementControl();
        base.OnHidden();
    }

    protected override void OnDestroy() => itemsPool?.Destroy();

    private void SellAll()
    {
        ActivateTutorial(false);
        if (items.Count == 0)
            return;

        Haptic.Play(Haptic.HAPTIC_MEDIUM);
        ButtonFeedback.PlaySound();
        // Pay comes before removal, since TotalMoney would be 0 afterwards.
        CurrencyController.Add(CurrencyType.Coins, TotalMoney);
        OnItemSold?.Invoke();
        RemoveAllCurrencies();
    }

    private void SellAllForVideo()
    {
        if (items.Count == 0)
            return;

        // The total is worked out when the video is answered, not at the click. A total of 35 then
        // pays 105.
        AdsManager.ShowRewardBasedVideo(isRewarded =>
        {
            if (!isRewarded)
                return;

            CurrencyController.Add(CurrencyType.Coins, TotalMoney * VideoMultiplier);
            RemoveAllCurrencies();
        });
    }

    // Each row leaves the list by itself as its currency runs out.
    private void RemoveAllCurrencies() =>
        Array.ForEach([.. items], static item => CurrencyController.Set(item.CurrencyType, 0));

    /// <summary>
    /// Switches the rows off rather than destroying them, since they belong to the pool.
    /// </summary>
    private void ClearRows()
    {
        items.ForEach(static item => item.Entity.SetActive(false));
        items.Clear();
    }

    private void UpdateEmptyState()
    {
        EmptyInventoryPanel.SetActive(items.Count == 0);
        SellAllButton.Entity.SetActive(items.Count > 0);
        SellAllAdButton.Entity.SetActive(items.Count > 0);
    }
}
