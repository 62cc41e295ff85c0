/*
 * Pops in the offers that are active when the page is shown, sizes the scrolled content to fit
 * them and lists those with a StoreOfferRow for selection. The offers' transforms are gathered
 * once in Init, which must run first. The page counts as opened only when the last offer's pop
 * ends, while hiding closes it at once, with no animation.
 */
namespace Corvanel;

/// <summary>The store: a list of offers that pop up one after another, and the coin balance.</summary>
public sealed class UIStore : ListPage<StoreOfferRow>
{
    public const float DEFAULT_STORE_HEIGHT_OFFSET = 300;

    private const float PopSeconds = 0.3f;
    private const float DelayPerOffer = 0.05f;
    private const float CloseButtonDelay = 0.2f;

    private readonly List<StoreOfferRow> rows = [];
    private RectTransform[] offersTransforms = [];
    private TweenCase[]? appearTweenCases;

    public required RectTransform SafeAreaTransform { get; init; }
    public required CurrencyUIPanelSimple CoinsUI { get; init; }

    /// <summary>The layout of the scrolled content, whose children are the offers.</summary>
    public required VerticalLayout Layout { get; init; }

    protected override IReadOnlyList<StoreOfferRow> Rows => rows;
    protected override UIGamepadButtonTag GamepadTag => UIGamepadButtonTag.Store;

    public override void Init()
    {
        base.Init();
        offersTransforms = [.. Layout.Transform.Children.ToArray().OfType<RectTransform>()];
        NotchSaveArea.RegisterRectTransform(SafeAreaTransform);
        CoinsUI.Init();
    }

    public override void PlayShowAnimation()
    {
        // Inactive offers are left out here, so they take up neither a delay nor any height below.
        var offers = Array.FindAll(offersTransforms, offer => offer.Entity.ActiveSelf);
        appearTweenCases.KillActive();
        // Three offers start at 0, 0.05 and 0.1 seconds, so the last one ends at 0.4.
        appearTweenCases = [.. offers.Select((offer, i) => Pop(offer, DelayPerOffer * i, Ease.Type.CircOut))];
        Pop(CloseButton.Transform, CloseButtonDelay, Ease.Type.BackOut);

        // With a total padding of 20, a spacing of 10 and two offers 200 high, this gives 20 + 300
        // + 2 * 210 = 740.
        var height =
            Layout.Padding.Total.Y
            + DEFAULT_STORE_HEIGHT_OFFSET
            + offers.Sum(offer => offer.SizeDelta.Y + Layout.Spacing);
        Layout.RectTransform.SizeDelta = new Vector2(0, height);
        ScrollToTop();

        rows.Clear();
        rows.AddRange(offers.Select(offer => offer.Get<StoreOfferRow>()).OfType<StoreOfferRow>());
        SelectFirstRow();

        // With no offers there is no last pop to wait for, and indexing it would throw.
        if (offers.Length == 0)
            UIController.OnPageOpened(this);
        else
            appearTweenCases[^1].OnComplete(() => UIController.OnPageOpened(this));
    }

    public override void PlayHideAnimation()
    {
        appearTweenCases.KillActive();
        DeselectRows();
        OnHidden();
    }

    public override void Hide() => UIController.HidePage<UIStore>();

    public void SpawnCurrencyCloud(
        RectTransform spawn,
        CurrencyType currencyType,
        int amount,
        SimpleCallback? onCompleted = null
    ) => FloatingCloud.SpawnCurrency(currencyType.ToString(), spawn, CoinsUI.RectTransform, amount, "", onCompleted);

    protected override void OnUpdate()
    {
        // An offer that can be bought only once hides itself.
        if (rows.RemoveAll(static row => !row.Entity.ActiveSelf) > 0)
            SelectRow(SelectedItemId);

        base.OnUpdate();
    }

    private static TweenCase Pop(Transform target, float delay, Ease.Type easing)
    {
        // Set at once, so that the target stays invisible through its delay.
        target.LocalScale = Vector3.Zero;
        return target.DOScale(1, PopSeconds, delay).SetEasing(easing);
    }
}
