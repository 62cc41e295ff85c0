/*
 * Links a taker to its zone and its panel and handles the flight of arriving items. OnCreate
 * registers it with the zone, which then reads RequiredResources and RequiredMaxAmount to choose
 * what to send. Subclasses fill that list in PopulateRequiredResources and call FlyIn from their
 * TakeResource.
 */
namespace Corvanel;

/// <summary>Something that takes resources through a zone into a saved list, and shows the count on a panel.</summary>
public abstract class ResourceTaker<T> : Component, IResourceTaker
    where T : ResourceCanvas
{
    public T? ResourceCanvas { get; init; }
    public ResourceTakingPointBehavior? ResourceTakingPoint { get; init; }
    public FlyingResourceAnimation? CustomFlyingResourceAnimation { get; init; }

    public List<CurrencyType> RequiredResources { get; } = [];
    public Vector3 FlyingResourceDestination => ResourceTakingPoint?.ResourceDestination ?? Transform.Position;
    public bool IsResourceTakingBlocked => false;

    public abstract void TakeResource(FlyingResourceBehavior flyingResource, bool fromPlayer);

    public abstract int RequiredMaxAmount(CurrencyType currencyType);

    public bool CanTakeResource(ref Resource resource) => true;

    public void Rejected(IResourceGiver giver) { }

    public void Enable()
    {
        ResourceCanvas?.Visible = true;
        PopulateRequiredResources();
    }

    public void Disable()
    {
        ResourceCanvas?.Visible = false;
        // With no wanted kinds the zone finds nothing to send. Enable fills the list again.
        RequiredResources.Clear();
    }

    protected override void OnCreate() => ResourceTakingPoint?.SetResourceTaker(this);

    protected abstract void PopulateRequiredResources();

    protected TweenCase FlyIn(FlyingResourceBehavior item, SimpleCallback onArrived)
    {
        item.SetCustomAnimation(CustomFlyingResourceAnimation);
        return item.PlayAnimation(
            FlyingResourceDestination,
            () =>
            {
                // The item goes back before the callback runs, so onArrived must not rely on its
                // contents.
                item.Entity.SetActive(false);
                onArrived();
            }
        );
    }
}
