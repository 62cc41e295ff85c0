/*
 * Follows one building or tile from its cost to its last hammer blow. Activate takes it from the
 * mission and subscribes to its events; each delivery redraws the cost rows, and the purchase
 * swaps them for a counter of hits if SubscribeOnConstructed accepts the handler. Disable drops
 * the subscriptions, the reference and the rows, while Unload destroys the pool that Initialise
 * made.
 */
namespace Corvanel;

/// <summary>What is still owed for a building or tile, and then the hammer blows that it takes.</summary>
public sealed class MissionUnlockUICase : MissionUICase
{
    private const float TitleMargins = 80;

    private Pool? resourcePool;
    private IUnlockableComplex? complex;

    public override Type MissionType => Type.Build;

    /// <summary>Its width follows the title.</summary>
    public required RectTransform PanelRectTransform { get; init; }

    /// <summary>A row, with a <see cref="MissionBuildRequiredResource"/>.</summary>
    public required Template ResourceTemplate { get; init; }
    public required Transform ResourcesContainer { get; init; }
    public Color DefaultAmountColor { get; init; }
    public Color ActiveAmountColor { get; init; }
    public required Entity ConstructionProgressPanel { get; init; }
    public required Label ConstructionProgressText { get; init; }
    public required Image ConstructionIconImage { get; init; }

    public override void Initialise(MissionUIPanel panel)
    {
        base.Initialise(panel);
        // A second call keeps the pool; after Unload has set it to null, the next call builds a
        // new one.
        resourcePool ??= new Pool(ResourceTemplate, ParentObject.Name, ResourcesContainer);
    }

    public override void Activate(Mission mission)
    {
        base.Activate(mission);
        complex = ((IUnlockingMission)mission).LinkedBuilding;
        ConstructionProgressPanel.SetActive(false);
        // What is already bought goes straight to the construction stage and needs neither of the
        // subscriptions below.
        if (!complex.CanBePurchased)
        {
            OnPurchased();
            return;
        }

        RedrawResources();
        complex.SubscribeOnResourcePlaced(RedrawResources);
        complex.SubscribeOnPurchased(OnPurchased);
    }

    public override void UpdateUI()
    {
        RedrawResources();
        base.UpdateUI();
    }

    public override void SetTitle(string title)
    {
        base.SetTitle(title);
        // Only the width changes: a title 200 wide gives a panel of 280.
        PanelRectTransform.SizeDelta = PanelRectTransform.SizeDelta.SetX(TitleText.PreferredWidth + TitleMargins);
    }

    public override void Disable()
    {
        // Covers both stages, whichever was reached, and does nothing if no mission was activated.
        complex?.UnsubscribeOnPurchased(OnPurchased);
        complex?.UnsubscribeOnResourcePlaced(RedrawResources);
        complex?.UnsubscribeOnConstructed(OnConstructed);
        complex?.UnsubscribeOnGotHit(RedrawHits);
        complex = null;
        resourcePool?.ReturnToPoolEverything();
    }

    public override void Unload()
    {
        resourcePool?.Destroy();
        resourcePool = null;
        base.Unload();
    }

    private void RedrawResources()
    {
        resourcePool!.ReturnToPoolEverything();
        if (complex is not { CanBePurchased: true })
            return;

        // By the full cost, so that what has been delivered keeps its row and shows the mark.
        foreach (var currency in complex.Cost.Select(price => price.currency).Distinct())
        {
            // A currency that is no longer in CostLeft gives the default entry with amount 0, so
            // its row stays and shows nothing missing.
            var missing = complex.CostLeft.LastOrDefault(left => left.currency == currency).amount;
            resourcePool
                .GetPooledComponent<MissionBuildRequiredResource>()
                .Initialise(CurrencyController.GetCurrency(currency), Math.Max(missing, 0));
        }
    }

    private void OnPurchased()
    {
        // Without a construction point, the mission has heard the same event first and is over.
        if (complex is null || !complex.SubscribeOnConstructed(OnConstructed))
            return;

        // Called to clear the rows: it returns them to the pool first and adds none once
        // CanBePurchased is false.
        RedrawResources();
        ConstructionProgressPanel.SetActive(true);
        ConstructionIconImage.Sprite = complex.GetConstrutionIcon();
        complex.SubscribeOnGotHit(RedrawHits);
        // Drawn at once, because the event only brings later hits.
        RedrawHits();
    }

    private void RedrawHits() =>
        ConstructionProgressText.Text = $"{complex!.HitsMade}/{complex.ConstructionHitsRequired}";

    private void OnConstructed() => ConstructionProgressPanel.SetActive(false);
}
