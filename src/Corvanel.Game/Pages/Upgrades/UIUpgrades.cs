/*
 * Runs the upgrade sheet from opening to closing and leaves the rows to an UpgradePanelHelper,
 * which reads colours, template and content back through IUpgradePanel. Init builds the helper and
 * measures the sheet, so it comes before the other calls. RegisterUpgrades then supplies rows,
 * PlayShowAnimation orders and reveals them, and PlayHideAnimation slides them away until OnHidden
 * empties the helper. Upgrades therefore have to be registered again for each opening that should
 * list them.
 */
namespace Corvanel;

/// <summary>The sheet that slides up over the game and lists upgrades to buy.</summary>
public sealed class UIUpgrades : ListPage<UpgradeUIPanel>, IUpgradePanel
{
    private const float SlideSeconds = 0.5f;
    private const float FadeAlpha = 0.25f;

    private readonly Vector2 DEFAULT_POSITION = new(0, -100);
    private readonly Vector2 HIDE_POSITION = new(0, -2000);

    private UIGame? mainPage;
    private UpgradePanelHelper upgradeHelper = null!;
    private float panelHeight;
    private float viewportHeight;
    private TweenCase? fadeCase;
    private TweenCase? slideCase;

    public required VerticalLayout VerticalLayoutGroup { get; init; }
    public required Image FadeImage { get; init; }

    /// <summary>The sheet, at its greatest height.</summary>
    public required RectTransform PanelRectTransform { get; init; }

    /// <summary>Stretched inside the sheet.</summary>
    public required RectTransform ViewportRectTransform { get; init; }
    public required Color DefaultColor { get; init; }
    public required Color HighlightedColor { get; init; }
    public required Template UpgradeUITemplate { get; init; }
    public bool ShowAllAfterUpgrade { get; set; }

    public Transform ContentTransform => VerticalLayoutGroup.Transform;
    public List<UpgradeUIPanel> UpgradeUIPanels => upgradeHelper.UpgradeUIPanels;
    public Pool UpgradesUIPool => upgradeHelper.UpgradesUIPool;
    public List<IUpgrade> Upgrades => upgradeHelper.Upgrades;

    protected override IReadOnlyList<UpgradeUIPanel> Rows => UpgradeUIPanels;
    protected override UIGamepadButtonTag GamepadTag => UIGamepadButtonTag.Upgrades;

    public override void Init()
    {
        base.Init();
        upgradeHelper = new UpgradePanelHelper(this);
        mainPage = UIController.GetPage<UIGame>();
        // Measured once, before FitToRows changes SizeDelta; read later, it could give an already
        // shortened sheet instead of the greatest height.
        panelHeight = PanelRectTransform.SizeDelta.Y;
        // The SizeDelta of a stretched rect is its size minus its parent's, so a sheet of 1600
        // with a viewport at -200 gives 1400.
        viewportHeight = panelHeight + ViewportRectTransform.SizeDelta.Y;
    }

    public void ResetUpgrades() => upgradeHelper.Reset();

    public void RegisterUpgrades(List<IUpgrade> upgrades) => upgradeHelper.AddUpgrades(upgrades);

    public override void PlayShowAnimation()
    {
        GlobalUpgradesEventsHandler.OnUpgraded += upgradeHelper.OnUpgraded;
        mainPage?.Joystick.HideVisuals();
        FadeImage.Color = FadeImage.Color.WithAlpha(0);
        PanelRectTransform.AnchoredPosition = HIDE_POSITION;
        Slide(DEFAULT_POSITION, Ease.Type.CircOut, FadeAlpha);

        upgradeHelper.Show();
        // Comes after Show, which moves highlighted rows to the front: the delay of each fade
        // grows with the row's place in that final order.
        upgradeHelper.Redraw(animate: true);
        SelectFirstRow();
        ScrollToTop();
        FitToRows();
        TakeControl();
        UIController.OnPageOpened(this);
    }

    public override void PlayHideAnimation()
    {
        // Unsubscribed before the rows are disabled, because a refresh would read the Upgrade that
        // Disable sets to null.
        GlobalUpgradesEventsHandler.OnUpgraded -= upgradeHelper.OnUpgraded;
        mainPage?.Joystick.ShowVisuals();
        Slide(HIDE_POSITION, Ease.Type.CircIn, alpha: 0).OnComplete(OnHidden);
        UpgradeUIPanels.ForEach(static row => row.Disable());
        Control.EnableMovementControl();
    }

    public override void Hide() => UIController.HidePage<UIUpgrades>();

    /// <summary>A closed sheet keeps no rows: a building's upgrades belong to its world, which may be left next.</summary>
    protected override void OnHidden()
    {
        upgradeHelper.Reset();
        base.OnHidden();
    }

    protected override void OnDestroy()
    {
        // Without Init there is no helper, and nothing was subscribed.
        if (upgradeHelper is null)
            return;

        upgradeHelper.Unload();
        GlobalUpgradesEventsHandler.OnUpgraded -= upgradeHelper.OnUpgraded;
    }

    // Unscaled, so that the sheet can close while game time stands still for a player who has left the window.
    private TweenCase Slide(Vector2 position, Ease.Type easing, float alpha)
    {
        fadeCase.KillActive();
        slideCase.KillActive();
        fadeCase = FadeImage.DOFade(alpha, SlideSeconds, unscaledTime: true);
        return slideCase = PanelRectTransform
            .DOAnchoredPosition(position, SlideSeconds, unscaledTime: true)
            .SetEasing(easing);
    }

    /// <summary>
    /// Shortens the sheet by whatever the rows leave empty. With a sheet of 1600 and a viewport of
    /// 1400, rows adding up to 960 leave 440 spare and the sheet becomes 1160; rows adding up to
    /// 1920 leave nothing, so it stays at 1600 and the list scrolls.
    /// </summary>
    private void FitToRows()
    {
        var height = UpgradeUIPanels.Sum(row => row.Height + VerticalLayoutGroup.Spacing);
        var content = VerticalLayoutGroup.RectTransform;
        content.SizeDelta = content.SizeDelta with { Y = height };
        PanelRectTransform.SizeDelta = PanelRectTransform.SizeDelta with
        {
            Y = panelHeight - MathF.Max(0, viewportHeight - height),
        };
    }
}
