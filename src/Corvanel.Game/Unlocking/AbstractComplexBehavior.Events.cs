/*
 * Lets outside code follow a complex without knowing which of its points exist. Each subscribing
 * method returns false when the point it needs is absent, and the callback is then not stored
 * anywhere. The unsubscribing methods do nothing in that case.
 */
namespace Corvanel;

// Missions and helpers listen to a complex; the events themselves belong to its two points.
public abstract partial class AbstractComplexBehavior<T, K>
{
    public bool SubscribeOnPurchased(SimpleCallback callback)
    {
        Purchaser?.OnPurhcased += callback;
        return Purchaser is not null;
    }

    public bool SubscribeOnResourcePlaced(SimpleCallback callback)
    {
        Purchaser?.OnResourcePlaced += callback;
        return Purchaser is not null;
    }

    public bool SubscribeOnConstructed(SimpleCallback callback)
    {
        ConstructionPoint?.OnConstructed += callback;
        return ConstructionPoint is not null;
    }

    public bool SubscribeOnGotHit(SimpleCallback callback)
    {
        ConstructionPoint?.OnGotHit += callback;
        return ConstructionPoint is not null;
    }

    /// <summary>
    /// Construction comes after payment, so its event is preferred. With both points present only
    /// OnConstructed is used; with a purchaser alone, OnPurhcased is the last step.
    /// </summary>
    public bool SubscribeOnFullyUnlocked(SimpleCallback callback) =>
        SubscribeOnConstructed(callback) || SubscribeOnPurchased(callback);

    public void UnsubscribeOnPurchased(SimpleCallback callback) => Purchaser?.OnPurhcased -= callback;

    public void UnsubscribeOnResourcePlaced(SimpleCallback callback) => Purchaser?.OnResourcePlaced -= callback;

    public void UnsubscribeOnConstructed(SimpleCallback callback) => ConstructionPoint?.OnConstructed -= callback;

    public void UnsubscribeOnGotHit(SimpleCallback callback) => ConstructionPoint?.OnGotHit -= callback;

    public void UnsubscribeOnFullyUnlocked(SimpleCallback callback)
    {
        // Makes the same choice as SubscribeOnFullyUnlocked, judged by the points that exist now.
        if (ConstructionPoint is not null)
            UnsubscribeOnConstructed(callback);
        else
            UnsubscribeOnPurchased(callback);
    }
}
