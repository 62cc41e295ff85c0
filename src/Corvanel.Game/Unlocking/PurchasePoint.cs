/*
 * Takes a complex's price from flying items and reports the purchase. Init works out what is owed
 * from the saved payments, or destroys the point if nothing is. Each TakeResource then recomputes
 * CostLeft as the item sets off, and OnLanded lowers displayedCost as it arrives. So CostLeft
 * governs what may still be taken, while displayedCost governs the canvas and the moment of
 * purchase.
 */
namespace Corvanel;

/// <summary>What has been paid towards a complex.</summary>
public sealed class PurchasePointSave : ResourceListSave
{
    public bool isBought;
}

/// <summary>Takes a complex's cost in instalments. An item counts as paid when it sets off, and the last to land completes the purchase.</summary>
public sealed class PurchasePoint : ResourceTaker<ResourcesCanvas>, IPurchaser
{
    private PurchasePointSave? pointSave;
    /// <summary>
    /// Lags behind CostLeft by whatever is in the air. With 10 owed and a first item of 4 on its
    /// way, CostLeft is 6 while this stays 10 until the landing. It starts as a list of its own, so
    /// that the two can differ.
    /// </summary>
    private ResourcesList displayedCost = [];

    public event SimpleCallback? OnPurhcased;
    public event SimpleCallback? OnResourcePlaced;

    public IUnlockableComplex UnlockableComplex { get; private set; } = null!;
    public ResourcesList CostLeft { get; private set; } = [];

    /// <summary>
    /// False means that the complex was already paid for and this point has destroyed itself, so no
    /// purchase event will follow.
    /// </summary>
    public bool Init(IUnlockableComplex complex)
    {
        UnlockableComplex = complex;
        if (LookUpPurchased(complex))
        {
            Destroy();
            return false;
        }

        CostLeft = complex.Cost - SaveOf(complex).Resources;
        displayedCost = [.. CostLeft];
        ResourceTakingPoint?.Entity.SetActive(true);
        Entity.SetActive(true);
        ResourceCanvas?.SetData(displayedCost);
        PopulateRequiredResources();
        return true;
    }

    /// <summary>
    /// The flag is set only on the last landing, so the second test also accepts payments that
    /// already meet the cost without it.
    /// </summary>
    public bool LookUpPurchased(IUnlockableComplex complex) =>
        SaveOf(complex).isBought || (complex.Cost - SaveOf(complex).Resources).Count == 0;

    public override int RequiredMaxAmount(CurrencyType currencyType) => CostLeft.AmountOf(currencyType);

    public override void TakeResource(FlyingResourceBehavior flyingResource, bool fromPlayer)
    {
        // Type and amount are noted before the flight, so the landing takes off exactly what the
        // departure counted.
        var payment = new Resource(flyingResource.ResourceType, flyingResource.Amount);
        CostLeft = UnlockableComplex.Cost - (SaveOf(UnlockableComplex).Resources + payment);
        SaveController.MarkAsSaveIsRequired();
        PopulateRequiredResources();

        var flight = FlyIn(flyingResource, () => OnLanded(payment));
        if (fromPlayer)
            StorageSounds.PlayOnArrival(flight, Transform.Position);
    }

    /// <summary>
    /// Hides the inherited method instead of overriding it, so a call through a base class variable
    /// does not reach this one.
    /// </summary>
    public new void Destroy()
    {
        ResourceCanvas?.Entity.Destroy();
        Entity.Destroy();
    }

    protected override void PopulateRequiredResources()
    {
        RequiredResources.Clear();
        RequiredResources.AddRange(CostLeft.Select(entry => entry.currency).Distinct());
    }

    /// <summary>
    /// The first call fixes the save for good and later arguments are ignored, so one point can
    /// serve only one complex.
    /// </summary>
    private PurchasePointSave SaveOf(IUnlockableComplex complex) =>
        pointSave ??= SaveController.GetSaveObject<PurchasePointSave>(complex.ID + "_purchase_point");

    private void OnLanded(Resource payment)
    {
        displayedCost -= payment;
        if (displayedCost.Count > 0)
        {
            ResourceCanvas?.SetData(displayedCost);
        }
        else
        {
            // The flag is set before Purchase and the event, so whatever they call already finds
            // the complex bought.
            SaveOf(UnlockableComplex).isBought = true;
            UnlockableComplex.Purchase();
            OnPurhcased?.Invoke();
        }
        // Raised for the last item too, after OnPurhcased.
        OnResourcePlaced?.Invoke();
    }
}
