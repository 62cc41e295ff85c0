namespace Corvanel;

/// <summary>A storage, purchase point or carrier that resources can be sent to.</summary>
public interface IResourceTaker
{
    /// <summary>The kinds it accepts at the moment.</summary>
    List<CurrencyType> RequiredResources { get; }
    Vector3 FlyingResourceDestination { get; }
    bool IsResourceTakingBlocked { get; }

    /// <summary>The item has already left its giver; the taker flies it in and returns it to its pool.</summary>
    void TakeResource(FlyingResourceBehavior flyingResource, bool fromPlayer);

    /// <summary>May lower the amount to what fits.</summary>
    bool CanTakeResource(ref Resource resource);

    int RequiredMaxAmount(CurrencyType currencyType);

    /// <summary>Something was on offer from the giver that it could not take.</summary>
    void Rejected(IResourceGiver giver);
}
